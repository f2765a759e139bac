/*
 * Tests the settings popup against the sound, music, vibration and pause state that it controls.
 * Boot builds a scene with one popup and four toggles and stores the popup in a field, which a
 * restart fills again with the new popup. The tests switch toggles, open and close the popup or
 * pass it an address, then read the global state and what SettingOff reported.
 */
using MirvoKit;
using static Saucer.Game.Tests.EconomyParts;

namespace Saucer.Game.Tests;

public sealed class SettingsPopupTests
{
    private SettingsPopup popup = null!;

    [Fact]
    public void Switched_off_settings_survive_a_restart_and_the_toggles_prewarm()
    {
        using var host = Boot();
        List<string> off = [];
        popup.SettingOff.AddListener(off.Add);

        foreach (var toggle in Toggles())
            toggle.Switch();
        Assert.Equal(["SFX", "Music", "Notification", "Vibration"], off);

        host.Restart();
        host.Step(2);
        Assert.Equal((true, true, false), (SFXPlayer.IsMuted, MusicPlayer.IsMuted, Haptics.Enabled));
        // The third toggle, notifications, reads as on again after the restart, while the other
        // three stay off.
        Assert.Equal([false, false, true, false], Toggles().Select(toggle => toggle.onUIEG.IsVisible));
        Assert.All(Toggles(), toggle => Assert.NotEqual(toggle.IsOn(), toggle.offUIEG.IsVisible));
    }

    [Theory]
    [InlineData(true, 0f)]
    [InlineData(false, 1f)]
    public void The_open_popup_pauses_the_game_and_reads_the_settings_again_the_first_time(bool pauses, float timeScale)
    {
        using var host = Boot();
        popup.pauseGame = pauses;
        var opener = Place(new SettingsPopupOpener());
        List<string> off = [];
        popup.SettingOff.AddListener(off.Add);
        // Set directly after the popup has started, so only a fresh reading of the settings can
        // report it.
        MusicPlayer.IsMuted = true;

        for (int visit = 0; visit < 2; visit++)
        {
            opener.Open();
            host.Step(2);
            Assert.Equal((true, timeScale), (popup.uieg.IsVisible, Clock.TimeScale));
            opener.Close();
            // Closing has to give back the normal time scale at once, without a frame in between.
            Assert.Equal((false, 1f), (popup.uieg.IsVisible, Clock.TimeScale));
        }

        // Two visits leave one entry, so the second opening must not report the setting again.
        Assert.Equal(["Music"], off);
    }

    [Theory]
    [InlineData("https://example.org/privacy", true)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("calc.exe", false)]
    public void Only_web_addresses_are_opened(string address, bool opened)
    {
        using var host = Boot();

        popup.OpenURL(address);

        Assert.Equal(opened, host.Device.OpenedAddresses.Count > 0);
    }

    private static SettingsToggle AddToggle() =>
        Place(new SettingsToggle { onUIEG = Widget<UIElementGroup>(), offUIEG = Widget<UIElementGroup>() });

    /// <summary>
    /// Reads the popup field at each call, so after a restart it returns the toggles of the new
    /// popup.
    /// </summary>
    private SettingsToggle[] Toggles() =>
        [popup.sfxToggle!, popup.musicToggle!, popup.notificationsToggle!, popup.vibrationToggle!];

    private TestHost Boot()
    {
        var host = new KitApp().Scene("World", () => popup = Place(new SettingsPopup
        {
            uieg = Widget<UIElementGroup>(),
            sfxToggle = AddToggle(),
            musicToggle = AddToggle(),
            notificationsToggle = AddToggle(),
            vibrationToggle = AddToggle(),
        })).Boot();
        host.Step();
        return host;
    }
}
