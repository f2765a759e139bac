/*
 * Checks sound effects from single units up to the whole mix: timing, volume, IDs, stopping,
 * muting and the switched-off state. Tests either read a clip's volume at chosen moments or attach
 * a mixer and measure its peak, which also shows whether muting works. Play hands out increasing
 * IDs, starting at 0 and giving -1 when nothing can play. The beep lasts two seconds, and the run
 * times are set around that.
 */
using static MirvoKit.Tests.Sounds;

namespace MirvoKit.Tests;

public sealed class SFXPlayerTests
{
    private readonly AudioClip beep = Tone(2f);

    [Fact]
    public void An_effect_is_delayed_and_faded_in_in_real_time_and_its_unit_is_reused_under_a_new_id()
    {
        using var host = new KitApp().Settings(() => new SFXPlayerSettings { VolumeScale = 0.5f }).Boot();
        // Game time stands still from here on, so progress in delay, fade and playback must come
        // from real time.
        Clock.TimeScale = 0f;
        // Ranges with equal ends take the chance out of the values, which makes exact volumes
        // testable.
        var effect = new SFXClip(null, new(0.8f, 0.8f), new(0.5f, 0.5f))
        {
            clipContainer = new() { clip = beep },
            DelayRange = new(0.5f, 0.5f),
            FadeInDurationRange = new(1f, 1f),
        };

        Assert.Equal(0, SFXPlayer.Play(Copies.OfPlain(effect)));
        host.Run(0.4f);
        Assert.Null(VolumeOf(beep));
        host.Run(0.6f);
        // One second in, the 0.5 s delay is over and the 1 s fade is half done: 0.8 times the
        // scale 0.5 is 0.4, and half of that 0.2.
        Assert.Equal(0.2f, VolumeOf(beep));

        Scenes.Load(0);
        host.Run(3.4f);
        // At pitch 0.5 the 2 s clip lasts 4 s, so after the delay it ends at 4.5 s. This is 4.4 s,
        // after a scene load that must not cut it off.
        Assert.Equal((0.4f, true), (VolumeOf(beep), SFXPlayer.IsPlaying(0)));
        host.Run(0.2f);
        Assert.False(SFXPlayer.IsPlaying(0));

        int units = Scenes.FindAll<MirvoAudioSource>().Count;
        // The empty set returns -1 and uses up no ID, so the next effect gets 1. The unit count
        // must stay the same, as the finished unit is used again.
        Assert.Equal((-1, 1), (SFXPlayer.Play(new SFXClips()), SFXPlayer.Play(new SFXClips { Clips = [beep] })));
        Assert.Equal((0.5f, units), (VolumeOf(beep), Scenes.FindAll<MirvoAudioSource>().Count));
    }

    [Fact]
    public void A_stopped_effect_counts_as_playing_until_it_has_faded_out()
    {
        using var host = KitApp.BootEmpty();
        int hum = SFXPlayer.Play(beep, loop: true);
        // Longer than the clip, so the effect can only still be there because it loops.
        host.Run(3f);

        Assert.True(SFXPlayer.Stop(hum, 0.5f));
        host.Run(0.25f);
        Assert.Equal((0.5f, true), (VolumeOf(beep), SFXPlayer.IsPlaying(hum)));
        host.Run(0.3f);
        // The 0.5 s fade is over by now, so there is nothing left to stop.
        Assert.False(SFXPlayer.Stop(hum));

        for (int i = 0; i < 3; i++)
            SFXPlayer.Play(beep);
        Assert.Equal(3, Playing.Count);
        SFXPlayer.StopAll();
        Assert.Empty(Playing);
    }

    [Fact]
    public void Playing_again_cancels_a_fade_out_without_a_word_about_the_old_id()
    {
        using var host = KitApp.BootEmpty();
        var unit = new SceneObject("Speaker").Add<AudioSource>().SceneObject.Add<MirvoAudioSource>();
        List<string> heard = [];
        unit.OnStartedStopping.AddListener((id, seconds) => heard.Add($"stopping {id} in {seconds}"));
        unit.OnStopped.AddListener(id => heard.Add($"stopped {id}"));
        unit.OnCompleted.AddListener(id => heard.Add($"completed {id}"));

        unit.Play(beep, 1, false, 1f, 1f, 0f, 0f);
        unit.Stop(0.5f);
        // Comes during the fade of ID 1 and takes over the unit. The old ID gets neither a stopped
        // nor a completed event, so listeners must not count on one after the stopping event.
        unit.Play(beep, 2, false, 1f, 1f, 0f, 0f);
        host.Run(3f);

        Assert.Equal(["stopping 1 in 0.5", "completed 2"], heard);
    }

    [Fact]
    public void Effects_and_music_reach_the_mix_and_each_obeys_its_own_saved_mute_flag()
    {
        using var host = new KitApp().Settings(() => new SFXPlayerSettings { MutedByDefault = true }).Boot();
        var mix = Mixer.Attach();
        SFXPlayer.Play(beep);
        SFXPlayer.Play(beep);
        // The default mute is also written to the preferences, though nothing has set IsMuted yet.
        Assert.Equal((0f, 1), (mix.Peak(host), Preferences.GetInt("MIRVOKIT_SFXPLAYER_ISMUTED")));

        MusicPlayer.Play(beep);
        Assert.InRange(mix.Peak(host), 0.2f, 1f);
        MusicPlayer.IsMuted = true;
        Assert.Equal((0f, 1), (mix.Peak(host), Preferences.GetInt("MIRVOKIT_MUSICPLAYER_ISMUTED")));
        // No effect is started after this, so the sound must come from those begun while muted:
        // muting silences them but lets them run.
        SFXPlayer.IsMuted = false;
        Assert.InRange(mix.Peak(host), 0.2f, 1f);

        host.Restart();
        // The saved flag wins over MutedByDefault, which would otherwise mute effects again.
        Assert.Equal((false, true), (SFXPlayer.IsMuted, MusicPlayer.IsMuted));
    }

    [Fact]
    public void Switched_off_players_say_so_and_change_nothing()
    {
        using var host = new KitApp()
            .Settings(() => new SFXPlayerSettings { Enabled = false })
            .Settings(() => new MusicPlayerSettings { Enabled = false, DefaultTrack = beep })
            .Boot();

        SFXPlayer.IsMuted = true;
        Assert.Equal((-1, -1, false), (SFXPlayer.Play(beep), MusicPlayer.PlayDefault(), MusicPlayer.StopTrack(0)));

        // The refused assignment may not leave a saved flag behind, as that would take effect once
        // the player is enabled.
        Assert.False(Preferences.Has("MIRVOKIT_SFXPLAYER_ISMUTED"));
        host.ExpectLogged(
            "SFX Player is not enabled, please enable it from Mirvo Kit > Settings > SFX Player "
            + "to be able to play sound effects.");
        host.ExpectLogged("to be able to adjust its mute state.");
        host.ExpectLogged("Settings > Music Player to be able to play music.");
    }

    [Fact]
    public void Motion_sounds_higher_with_larger_steps_and_stops_after_a_short_quiet()
    {
        using var host = KitApp.BootEmpty();
        var source = new SceneObject("Dial").Add(new AudioSource { clip = Tone(1f), loop = true });
        var dial = source.SceneObject.Add(new MotionToSound { endClip = beep });
        (bool, float, float) After(float seconds, float reading)
        {
            host.Run(seconds);
            dial.RecordMotion(reading);
            return (source.IsPlaying, MathF.Round(source.pitch, 2), MathF.Round(source.volume, 2));
        }

        // Before Activate even a large reading leaves the source silent and unchanged.
        Assert.Equal((false, 1f, 1f), After(0f, 5f));
        dial.Activate();
        Assert.Equal((true, 1.5f, 1f), After(0f, 0.1f));
        Assert.Equal((true, 1.5f, 1f), After(0.05f, 0.12f));
        Assert.Equal((true, 1.2f, 0.58f), After(0.1f, 0.14f));
        // The step from 0.14 to 0 is large but comes only 0.05 s after the last change, so pitch
        // and volume hold.
        Assert.Equal((true, 1.2f, 0.58f), After(0.05f, 0f));
        // The reading did not move this time, and the source stops with its last pitch and volume
        // left in place.
        Assert.Equal((false, 1.2f, 0.58f), After(0.1f, 0f));

        dial.End(silent: false);
        Assert.Equal(1f, VolumeOf(beep));
    }
}
