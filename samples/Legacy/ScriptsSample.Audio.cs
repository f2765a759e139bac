/*
 * Fills the Music and Sound tabs, using two looping clips that are composed in code. Each page
 * carries a demo component, and the buttons call its methods. Each page also carries a Tidy, which
 * puts the audio back in order when the page is disabled, because the players outlast the tab.
 * Both demos are MutingDemos, so BuildMuting serves them both.
 */
using MirvoKit;
using MirvoKit.Demos;
using Saucer.Content;

namespace Saucer.Samples;

public static partial class ScriptsSample
{
    private const float FadeSeconds = 1f;
    /// <summary>
    /// Eight of these, the 130-wide readout and eight gaps of 8 come to 1154, which just fits the
    /// music row's 1160.
    /// </summary>
    private const float NarrowButton = 120f;

    private static AudioClip MusicBox => Assets.Define(() => new AudioClip(4f, seamless: true, compose: sound =>
    {
        var tine = new Instrument { Decay = 0.3f, Sustain = 0f, Release = 0.3f, Modulation = (4f, 0.4f) };
        // Sixteen notes a quarter of a second apart: the last starts at 3.75 s, so the tune fills
        // the four-second loop.
        foreach (var (step, note) in ((int[])[72, 76, 79, 76, 69, 72, 76, 72, 65, 69, 72, 69, 67, 71, 74, 79]).Index())
            sound.Play(tine, Synthesiser.Hertz(note), step * 0.25f, 0.6f, 0.45f);
    }));

    private static AudioClip Heartbeat => Assets.Define(() => new AudioClip(1f, seamless: true, compose: sound =>
    {
        var thump = new Instrument { Decay = 0.07f, Sustain = 0f, Modulation = (1f, 1.5f) };
        // Two thumps, the second slightly lower, and the rest of the second is the pause before
        // the next beat.
        sound.Play(thump, 98f, 0f, 0.3f, 0.25f).Play(thump, 87f, 0.25f, 0.3f, 0.2f);
    }));

    private static void BuildMusic(UIRect page)
    {
        var demo = page.Add(new MusicPlayerDemo { track = MusicBox, overlayTrack = Heartbeat });
        var row = page.Explain("Tracks fade into each other. Under an overlay the main track plays on in silence.");
        row.Does("Play", UIPalette.Green, () => demo.Play(FadeSeconds), NarrowButton);
        row.Does("Default", UIPalette.Green, () => demo.PlayDefault(FadeSeconds), NarrowButton);
        row.Does("At once", UIPalette.Green, demo.PlayDefaultImmediate, NarrowButton);
        row.Does("Stop", UIPalette.Orange, () => demo.Stop(FadeSeconds), NarrowButton);
        row.Does("Overlay", UIPalette.Teal, () => demo.PlayOverlay(FadeSeconds), NarrowButton);
        row.Does("Lift it", UIPalette.Orange, () => demo.StopOverlay(FadeSeconds), NarrowButton);
        row.Does("Stop all", UIPalette.Red, () => demo.StopAll(FadeSeconds), NarrowButton);
        BuildMuting(row, demo);
        // The overlay goes first, so that it does not linger over the theme. The default track is
        // requested only if something other than the theme is playing, so a theme already under
        // way is not started again. Zero fades make both changes immediate.
        page.Add<Tidy>().OnLeft.Bind(() =>
        {
            demo.StopOverlay(0f);
            if (MusicPlayer.GetPlayingMainTrack() != Music.Theme)
                demo.PlayDefault(0f);
        });
    }

    private static void BuildSound(UIRect page)
    {
        var demo = page.Add(new SFXPlayerDemo { sfxClip = Sounds.Beam });
        var row = page.Explain("A looping effect is stopped by the id that playing it gave.");
        // Handlers run in the order they are bound, so Play first stops the old loop and then
        // starts a new one. Without the stop, a second press would add another loop and replace
        // the id needed to end the first. StopAudio therefore also runs before anything has
        // played.
        var play = row.Does("Play", UIPalette.Green, demo.StopAudio);
        play.onClick.Bind(demo.PlayAudio);
        row.Does("Stop", UIPalette.Orange, demo.StopAudio);
        BuildMuting(row, demo);
        page.Add<Tidy>().OnLeft.Bind(demo.StopAudio);
    }

    /// <summary>
    /// Adds the mute button and then the readout to the row, and hands both texts to the demo,
    /// which writes to them.
    /// </summary>
    private static void BuildMuting(UIRect row, MutingDemo demo) =>
        (demo.muteButtonTXT, demo.isMutedTXT) =
            (row.Does("Mute", UIPalette.Purple, demo.MuteSwitch, NarrowButton).Caption, row.Readout());
}
