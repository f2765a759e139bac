namespace Mirvo.Engine;

/// <summary>Keeps the playing sources in step with real time, and with the output when one is attached.</summary>
public static class Mixer
{
    public const int SampleRate = 44100;

    private static MixerOutput? output;

    internal static Roster<AudioSource> Playing { get; } = new();

    /// <summary>Starts producing sound for this run. Until then nothing is synthesised or mixed.</summary>
    public static MixerOutput Attach() => output = new MixerOutput();

    internal static void EndFrame()
    {
        foreach (var source in Playing)
            source.Advance(output);
    }

    [StaticReset]
    internal static void Reset()
    {
        output = null;
        Playing.Clear();
    }
}
