namespace Mirvo.Engine;

/// <summary>Vibration. No desktop has it, but the player's choice is kept and pulses are announced.</summary>
public static class Haptics
{
    /// <summary>False unless a host says otherwise.</summary>
    public static bool IsSupported { get; set; }

    public static bool Enabled { get; set; } = true;

    /// <summary>Amplitude and frequency of each pulse asked for while enabled.</summary>
    public static EngineEvent<float, float> OnPulse { get; private set; } = new();

    public static void Pulse(float amplitude, float frequency)
    {
        if (Enabled)
            OnPulse.Invoke(amplitude, frequency);
    }

    [StaticReset]
    internal static void Reset()
    {
        IsSupported = false;
        Enabled = true;
        OnPulse = new EngineEvent<float, float>();
    }
}
