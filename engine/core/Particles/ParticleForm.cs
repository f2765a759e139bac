namespace Mirvo.Engine;

/// <summary>What one particle looks like. Each form is as wide as the particle's size.</summary>
public enum ParticleForm
{
    /// <summary>A softly shaded ball: smoke, dust, drops.</summary>
    Puff,

    /// <summary>A flat, tumbling block: debris, leaves, confetti.</summary>
    Chip,

    /// <summary>A needle that points the way it flies.</summary>
    Spark,

    /// <summary>A flat spot that fades toward its rim: glows, mist, scorch marks.</summary>
    Disc,

    /// <summary>A flat band with soft edges: shock waves, ripples.</summary>
    Ring,

    /// <summary>A flat, four-pointed twinkle.</summary>
    Star,
}
