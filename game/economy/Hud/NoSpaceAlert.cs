namespace Saucer.Game;

/// <summary>Shown while the UFO hovers over things that no longer fit in its hold.</summary>
public class NoSpaceAlert : Component
{
    public UFOVacuumingModule? vacuumingModule;
    public UIElement? alertUIE;

    public void ShowAlert() => SetAlertVisibilityAs(true);

    public void HideAlert() => SetAlertVisibilityAs(false);

    public void SetAlertVisibilityAs(bool state) => alertUIE?.SetVisible(state);

    protected override void OnEnabled() => Listen(true);

    protected override void OnDisabled() => Listen(false);

    private void Listen(bool on)
    {
        vacuumingModule?.OnOutOfStorageAlertStart.SetListening(ShowAlert, on);
        vacuumingModule?.OnOutOfStorageAlertEnd.SetListening(HideAlert, on);
    }
}
