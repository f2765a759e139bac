/*
 * Checks audio playback by reading samples and play state, with no sound device. Tests that need
 * the mix attach a MixerOutput, start sources, step the host and then pull samples through Listen,
 * whose successive calls return successive stretches of sound. Clicks are found as large jumps
 * between neighbouring samples, and pitch by counting zero crossings.
 */
namespace Mirvo.Engine.Tests;

public sealed class AudioTests : IDisposable
{
    private readonly TestHost host = TestHost.Boot();
    private readonly AudioClip tone = new(1f, synthesiser => synthesiser.Play(new Instrument(), 440f, 0f, 1f, 0.6f));

    public void Dispose() => host.Dispose();

    [Fact]
    public void Playing_follows_real_time_and_pitch_without_a_device()
    {
        // With engine time frozen, only real time can end the clip; at half pitch its one second
        // lasts two, so it plays at 1.9 s and has stopped at 2.1 s.
        Clock.TimeScale = 0f;
        var source = Play(pitch: 0.5f);
        host.Run(1.9f);
        Assert.True(source.IsPlaying);
        host.Run(0.2f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_component_that_wakes_before_the_source_beside_it_can_play_it()
    {
        var source = new AudioSource { clip = new AudioClip(1f, _ => { }) };
        var speaker = new SceneObject("Speaker");
        // Both components must be in place before either wakes. The probe was added first, so its
        // callback plays a source that has not woken yet.
        speaker.SetActive(false);
        speaker.Add(new Probe { journal = new Journal(), whenCreated = source.Play });
        speaker.Add(source);

        speaker.SetActive(true);

        Assert.True(source.IsPlaying);
    }

    [Fact]
    public void A_composition_that_throws_in_the_background_is_logged_and_stops_its_source()
    {
        Mixer.Attach();
        var clip = new AudioClip(1f, _ => throw new InvalidOperationException("Out of tune."));
        // Looping rules out a stop at the clip's end, so only the failed composition can stop this
        // source.
        var source = new SceneObject("Speaker").Add(new AudioSource { clip = clip, loop = true });
        source.Play();

        // The condition itself runs a frame at each poll, which gives the runtime the chance to
        // notice the background failure.
        Eventually.Holds(HasStoppedAfterAFrame, () => "The source plays on.");

        host.ExpectLogged("Out of tune.");

        bool HasStoppedAfterAFrame()
        {
            host.Runtime.RunFrame(host.FrameLength);
            return !source.IsPlaying;
        }
    }

    [Fact]
    public void The_mix_has_the_pitch_and_a_stop_fades_without_a_click()
    {
        var output = Mixer.Attach();
        var source = Play(pitch: 1.5f);
        host.Step();

        float[] playing = Listen(output, 0.4005f);
        source.Stop();
        float[] all = [.. playing, .. Listen(output, 0.1f)];

        // Upward zero crossings count the cycles: 440 Hz at pitch 1.5 is 660 Hz, about 264
        // crossings in 0.4 s.
        Assert.InRange(playing.Zip(playing.Skip(1)).Count(pair => pair.First <= 0f && pair.Second > 0f) / 0.4f, 655f, 665f);
        Assert.InRange(LargestJump(all), 0f, 0.07f);
        Assert.Equal(0f, all[^1]);
    }

    [Fact]
    public void Many_loud_sources_do_not_clip_and_muted_ones_are_silent()
    {
        var output = Mixer.Attach();
        var sources = Enumerable.Range(0, 8).Select(_ => Play()).ToList();
        host.Step();
        Assert.InRange(Listen(output, 0.1f).Max(), 0.9f, 0.999f);

        sources.ForEach(source => source.mute = true);
        host.Step();
        // The first 1000 samples are skipped, which leaves room for a fade after muting.
        Assert.Equal(0f, Listen(output, 0.1f)[1000..].Max());
    }

    [Fact]
    public void A_seamless_clip_carries_its_tail_into_its_start()
    {
        // The note starts at 0.3 s and lasts 0.4 s, so it runs 0.2 s past the clip's end and that
        // part has to sound at the start.
        float[] loop = new AudioClip(0.5f, synthesiser => synthesiser.Play(new Instrument(), 333f, 0.3f, 0.4f), seamless: true)
            .ReadSamples();
        Assert.True(loop[..1000].Max() > 0.4f);
        // Two copies end to end turn the loop's seam into an ordinary pair of neighbours for
        // LargestJump.
        Assert.InRange(LargestJump([.. loop, .. loop]), 0f, 0.03f);
    }

    private static float LargestJump(float[] samples) => samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(b - a)).Max();

    private static float[] Listen(MixerOutput output, float seconds)
    {
        // The cast drops a partial frame before multiplying by the channels, so the interleaved
        // buffer holds whole frames.
        var stereo = new float[(int)(seconds * Mixer.SampleRate) * MixerOutput.Channels];
        output.Fill(stereo);
        return [.. stereo.Where((_, i) => i % MixerOutput.Channels == 0)];
    }

    private AudioSource Play(float pitch = 1f)
    {
        Assert.NotEmpty(tone.ReadSamples()); // Synthesised here, so that the mix does not wait for the background.
        var source = new SceneObject("speaker").Add(new AudioSource { clip = tone, pitch = pitch });
        source.Play();
        return source;
    }
}
