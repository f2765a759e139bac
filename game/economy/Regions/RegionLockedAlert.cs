namespace Saucer.Game;

/// <summary>Tells the player which level opens the barrier that the UFO is near.</summary>
public class RegionLockedAlert : Component
{
    public UFOLockedRegionModule? lockedRegionModule;
    public UIElement? alertUIE;
    public RichText? alertTXT;

    /// <summary>A barrier that belongs to no region shows nothing.</summary>
    public void ShowAlert(SceneRegion? region)
    {
        if (region is null)
            return;
        alertTXT?.Text = $"Unlock at Level {region.UnlockLevel}";
        SetAlertVisibilityAs(true);
    }

    public void HideAlert() => SetAlertVisibilityAs(false);

    public void SetAlertVisibilityAs(bool state) => alertUIE?.SetVisible(state);

    protected override void OnEnabled() => Listen(true);

    protected override void OnDisabled() => Listen(false);

    private void Listen(bool on)
    {
        lockedRegionModule?.OnEnter.SetListening(ShowAlert, on);
        lockedRegionModule?.OnExit.SetListening(HideAlert, on);
    }
}
