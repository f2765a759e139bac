namespace Saucer.Game;

/// <summary>Shown while the UFO hovers over things that no longer fit in its hold.</summary>
public class NoSpaceAlert : Component
{
    public UFOVacuumingModule? vacuumingModule;
    public UIElement? alertUIE;

    public void ShowAlert() => SetAlertVisibilityAs(true);

    public void HideAlert() => SetAlertVisibilityAs(false);

    public void SetAlertVisibilityAs(bool state) => alertUIE?.SetVisible(state);

    protected override void OnEnabled()
    {
        vacuumingModule?.OnOutOfStorageAlertStart.AddListener(ShowAlert);
        vacuumingModule?.OnOutOfStorageAlertEnd.AddListener(HideAlert);
    }

    protected override void OnDisabled()
    {
        vacuumingModule?.OnOutOfStorageAlertStart.RemoveListener(ShowAlert);
        vacuumingModule?.OnOutOfStorageAlertEnd.RemoveListener(HideAlert);
    }
}
