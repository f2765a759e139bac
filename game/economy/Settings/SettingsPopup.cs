/*
 * Connects the toggles to the sound, music and haptics state and reports each switch by name
 * through SettingOn or SettingOff. Current values are pushed into the toggles when the popup is
 * enabled and once more after its first opening; changes come back through the handlers. Opening
 * and closing also set and lift a zero time scale under the popup's own id.
 */
namespace Saucer.Game;

/// <summary>Switches sound effects, music, notifications and vibration, and pauses the game while it is open.</summary>
public class SettingsPopup : Component
{
    private const string ControllerID = "settingsPopup";
    private const string VibrationKey = "SETTINGS_VIBRATION_ENABLED";

    public bool pauseGame = true;
    public UIElementGroup uieg = null!;
    public SettingsToggle? sfxToggle;
    public SettingsToggle? musicToggle;

    /// <summary>Only reported, and not saved.</summary>
    public SettingsToggle? notificationsToggle;

    public SettingsToggle? vibrationToggle;

    /// <summary>Carries "SFX", "Music", "Notification" or "Vibration".</summary>
    public readonly StringEvent SettingOn = new();

    /// <inheritdoc cref="SettingOn"/>
    public readonly StringEvent SettingOff = new();

    private bool togglesAdjusted;

    public void Open()
    {
        uieg.Show();
        // Only until the first adjustment has run; later openings show the toggles as they stand.
        if (!togglesAdjusted)
            this.AtEndOfFrame(AdjustingToggles);
        if (pauseGame)
            TimeScaler.SetTimeScale(ControllerID, 0f);
    }

    public void Close()
    {
        uieg.Hide();
        // Lifts the hold that Open placed under the same id. pauseGame must not change while the
        // popup is open, or the two calls no longer pair up.
        if (pauseGame)
            TimeScaler.RemoveTimeScaleControl(ControllerID);
    }

    /// <summary>Opens http and https addresses only.</summary>
    public void OpenURL(string url) => Device.OpenInBrowser(url);

    /// <summary>
    /// With nothing stored the default of 1 applies, so vibration starts enabled. This runs before
    /// the toggles are filled from Haptics.Enabled.
    /// </summary>
    protected override void OnCreated() => Haptics.Enabled = Preferences.GetInt(VibrationKey, 1) == 1;

    protected override void OnEnabled()
    {
        // Comes before listening because SetValue raises its event even for an unchanged value,
        // which would announce every setting on each enable.
        ShowCurrentSettings();
        Listen(true);
    }

    protected override void OnDisabled() => Listen(false);

    private void Listen(bool on)
    {
        sfxToggle?.OnValueChanged.SetListening(OnSFXToggleSwitched, on);
        musicToggle?.OnValueChanged.SetListening(OnMusicToggleSwitched, on);
        notificationsToggle?.OnValueChanged.SetListening(OnNotificationsToggleSwitched, on);
        vibrationToggle?.OnValueChanged.SetListening(OnVibrationToggleSwitched, on);
    }

    private void AdjustingToggles()
    {
        // Opening twice within a frame can queue this twice; only the first call acts.
        if (togglesAdjusted)
            return;
        ShowCurrentSettings();
        togglesAdjusted = true;
    }

    /// <summary>
    /// The notifications toggle is left out because there is no stored state to read for it.
    /// </summary>
    private void ShowCurrentSettings()
    {
        sfxToggle?.SetValue(!SFXPlayer.IsMuted, immediate: true);
        musicToggle?.SetValue(!MusicPlayer.IsMuted, immediate: true);
        vibrationToggle?.SetValue(Haptics.Enabled, immediate: true);
    }

    private void OnSFXToggleSwitched(bool on)
    {
        // The toggle says on and the player stores muted, so the value is inverted here and in
        // ShowCurrentSettings.
        SFXPlayer.IsMuted = !on;
        Announce("SFX", on);
    }

    private void OnMusicToggleSwitched(bool on)
    {
        MusicPlayer.IsMuted = !on;
        Announce("Music", on);
    }

    private void OnNotificationsToggleSwitched(bool on) => Announce("Notification", on);

    private void OnVibrationToggleSwitched(bool on)
    {
        Haptics.Enabled = on;
        // Saved under the key that OnCreated reads, so the choice outlasts the session.
        Preferences.SetFlag(VibrationKey, on);
        Announce("Vibration", on);
    }

    private void Announce(string setting, bool on) => (on ? SettingOn : SettingOff).Invoke(setting);
}
