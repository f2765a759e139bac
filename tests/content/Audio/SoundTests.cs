/*
 * Reads the samples of the theme and of each sound and judges peak, loudness, pitch and ends by
 * arithmetic, with loops and one-shot sounds held to different rules.
 */
using MirvoKit;

namespace Saucer.Content.Tests;

public sealed class SoundTests
{
    private const int Window = Mixer.SampleRate / 10;

    public static TheoryData<string> Names =>
        [nameof(Music.Theme), .. typeof(Sounds).GetProperties().Select(sound => sound.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_sound_sits_in_the_mix_without_clipping_harshness_or_clicks(string name)
    {
        using var host = TestHost.Boot(SaucerGame.Definition with { Scenes = [new("Empty", () => { })] });
        var sound = name == nameof(Music.Theme)
            ? new SFXClip { Clip = MusicPlayer.GetPlayingMainTrack(), VolumeRange = new FloatRange(Music.Volume, Music.Volume) }
            : (SFXClip)typeof(Sounds).GetProperty(name)!.GetValue(null)!;
        float[] samples = sound.Clip!.ReadSamples();
        float[] steps = [.. samples.Zip(samples.Skip(1), (a, b) => b - a)];

        Assert.InRange(samples.Max(MathF.Abs), 0.3f, 0.95f);
        // The loudest tenth of a second in decibels, after the clip's volume.
        Assert.InRange(20f * MathF.Log10(samples.Chunk(Window).Max(Level) * sound.GetVolume()), -32f, -12f);
        // For a sine, the level of the steps over that of the samples is about Tau * hertz /
        // sample rate; solving for hertz gives a typical pitch.
        float typicalHertz = Level(steps) / Level(samples) * Mixer.SampleRate / MathF.Tau;
        Assert.InRange(typicalHertz, 100f, 2000f);

        if (name is nameof(Music.Theme) or nameof(Sounds.Beam))
        {
            // The jump from the last sample back to the first must continue the last step, or the
            // loop clicks.
            Assert.Equal(steps[^1], samples[0] - samples[^1], 0.002f);
            Assert.True(samples.Chunk(Window * 5).Min(Level) > 0.02f, "A loop has no holes.");
        }
        else
        {
            Assert.Equal(0f, samples[0], 0.001f);
            Assert.True(Level(samples[^(Window / 10)..]) < 0.005f, "The sound has died away before its clip ends.");
        }
    }

    private static float Level(float[] samples) => MathF.Sqrt(samples.Average(sample => sample * sample));
}
