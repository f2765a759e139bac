namespace Saucer.Game;

/// <summary>Lets any button open and close the scene's <see cref="SettingsPopup"/>.</summary>
public class SettingsPopupOpener : Component
{
    private SettingsPopup? settingsPopup;

    public void Open() => settingsPopup?.Open();

    public void Close() => settingsPopup?.Close();

    protected override void OnCreated() => settingsPopup = Scenes.Find<SettingsPopup>();
}
