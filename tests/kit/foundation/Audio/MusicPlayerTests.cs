/*
 * Checks when music starts, how tracks fade into each other and how overlays silence the main
 * track. Tests boot their own host because the settings differ, then step it to moments inside or
 * just past a fade and compare volumes. VolumeOf gives null for a clip that is not sounding, which
 * the tests keep apart from 0, a track that plays silently. The clips last one second, and the
 * timings are chosen around that.
 */
using static MirvoKit.MusicPlayerSettings;
using static MirvoKit.Tests.Sounds;

namespace MirvoKit.Tests;

public sealed class MusicPlayerTests
{
    private readonly AudioClip theme = Tone(1f), battle = Tone(1f), jingle = Tone(1f);

    /// <summary>
    /// Scenes count from 0. Nothing comes before scene 0, so that row expects no start, and a
    /// centre of -2 never starts, though a plain index comparison would let scene 0 through.
    /// </summary>
    [Theory]
    [InlineData(-1, PlayPoint.After, 0)]
    [InlineData(-2, PlayPoint.AtOrAfter, null)]
    [InlineData(0, PlayPoint.Before, null)]
    [InlineData(0, PlayPoint.BeforeOrAt, 0)]
    [InlineData(1, PlayPoint.At, 1)]
    [InlineData(1, PlayPoint.AtOrAfter, 1)]
    [InlineData(1, PlayPoint.After, 2)]
    public void The_default_track_starts_once_in_the_first_scene_that_qualifies(int centre, PlayPoint point, int? firstScene)
    {
        using var host = new KitApp()
            .Settings(() => new MusicPlayerSettings
            {
                DefaultTrack = theme,
                DefaultTrackCenterScene = centre,
                DefaultTackPlayPointAroundScene = point,
            })
            .Scene("Splash").Scene("Meadow").Scene("Desert")
            .Boot();

        for (int scene = 0; scene < 3; scene++)
        {
            // Comparing with a null firstScene gives false, so those rows expect silence
            // throughout. Asking for ID 0 in each scene also catches a track that restarts under a
            // new ID.
            Assert.Equal(scene >= firstScene, MusicPlayer.IsPlayingMain(0));
            Scenes.Load((scene + 1) % 3);
            host.Step();
        }
    }

    [Theory]
    [InlineData(true, null)]
    [InlineData(false, 0.3f)]
    public void A_new_track_waits_for_the_old_one_to_fade_or_starts_over_it(bool waits, float? volumeHalfway)
    {
        using var host =
            new KitApp().Settings(() => new MusicPlayerSettings { DefaultTrack = battle, VolumeScale = 0.6f }).Boot();
        int old = new SceneObject("Radio").Add(new MusicTrackPlayer { track = theme }).TrackID;

        MusicPlayer.PlayDefault(2f, waits, defaultVolumeOverride: 0.5f);
        host.Run(1f);
        // Half of a two second fade takes the old track from 0.6 to 0.3. The new one aims at 0.5
        // times the scale 0.6, also 0.3, and has that at once unless it waits. Stopping a track
        // that is already fading returns false.
        Assert.Equal((0.3f, volumeHalfway, false), (VolumeOf(theme), VolumeOf(battle), MusicPlayer.StopTrack(old)));

        host.Run(1.1f);
        Assert.Equal((null, 0.3f, battle), (VolumeOf(theme), VolumeOf(battle), MusicPlayer.GetPlayingMainTrack()));
    }

    [Fact]
    public void The_main_track_is_silent_under_an_overlay_and_returns_when_that_ends()
    {
        using var host = KitApp.BootEmpty();
        MusicPlayer.Play(theme, 0.8f);

        MusicPlayer.PlayOverlay(jingle, 1f, 0f, 0.5f, waitPreviousTrackFade: false, loop: false);
        host.Run(0.9f);
        Assert.Equal((0f, 1f), (VolumeOf(theme), VolumeOf(jingle)));

        // The jingle does not loop and ends after 1 s, which leaves about 0.6 s for the main track
        // to return.
        host.Run(0.7f);
        Assert.Equal((0.8f, null), (VolumeOf(theme), VolumeOf(jingle)));
    }

    [Fact]
    public void Tracks_changed_under_an_overlay_stay_silent_until_the_last_overlay_has_faded()
    {
        using var host = KitApp.BootEmpty();
        MusicPlayer.PlayOverlay(jingle);
        MusicPlayer.Play(theme, fadeInDuration: 0.2f);
        // The new main track plays at volume 0, not null: it runs, but the overlay holds it
        // silent.
        Assert.Equal(0f, VolumeOf(theme));
        int overlay = MusicPlayer.PlayOverlay(battle, previousTrackFadeOutDuration: 0.2f);
        host.Run(2f);

        Assert.True(MusicPlayer.StopTrack(overlay, 1f));
        host.Run(0.9f);
        // The fade lasts 1 s, so at 0.9 s the overlay still counts and the main track may not come
        // back yet.
        Assert.Equal(0f, VolumeOf(theme));
        host.Run(0.7f);
        Assert.Equal(1f, VolumeOf(theme));

        MusicPlayer.PlayOverlay(jingle);
        MusicPlayer.StopAll();
        Assert.Empty(Playing);
        Assert.Null(MusicPlayer.GetPlayingMainTrack());
    }

    [Fact]
    public void Every_setting_of_the_mute_state_is_announced()
    {
        using var host = KitApp.BootEmpty();
        List<bool> heard = [];
        MusicPlayer.OnToggled.AddListener(heard.Add);

        // Music is unmuted after a fresh boot, so this assignment changes nothing and is still
        // announced.
        MusicPlayer.IsMuted = false;
        MusicPlayer.IsMuted = true;

        Assert.Equal([false, true], heard);
    }
}
