namespace Mirvo.Engine;

/// <summary>
/// How a <see cref="UIElement"/> comes and goes, in real seconds. Start from a preset and change it with <c>with</c>.
/// </summary>
public readonly record struct UIAnimation
{
    public static readonly UIAnimation None;
    public static readonly UIAnimation Fade = new() { ShowSeconds = 0.2f, HideSeconds = 0.15f, Fades = true };

    /// <summary>For panels: swells a little past its size as it fades in.</summary>
    public static readonly UIAnimation Pop = Fade with { ShowSeconds = 0.3f, Shrink = 0.35f, Overshoot = 2.2f };

    /// <summary>For badges and marks: springs up from nothing.</summary>
    public static readonly UIAnimation Grow = Pop with { Shrink = 1f, Fades = false };

    public float ShowSeconds { get; init; }

    public float HideSeconds { get; init; }

    /// <summary>Waited before showing, to stagger the elements of a group.</summary>
    public float ShowDelay { get; init; }

    public bool Fades { get; init; }

    /// <summary>The share of its size that the element has lost when hidden.</summary>
    public float Shrink { get; init; }

    /// <summary>Where the element is when hidden, from its place and in its own units.</summary>
    public Vector2 Offset { get; init; }

    /// <summary>0 arrives softly; 1.7 swings a tenth of the way too far.</summary>
    public float Overshoot { get; init; }

    /// <summary>Comes in from an offset, fading.</summary>
    public static UIAnimation Slide(float x, float y) =>
        Fade with { ShowSeconds = 0.3f, HideSeconds = 0.2f, Offset = new Vector2(x, y), Overshoot = 1f };

    /// <summary>The eased share of the way after some seconds.</summary>
    internal float Progress(bool showing, float seconds)
    {
        float span = showing ? ShowSeconds : HideSeconds;
        float elapsed = showing ? seconds - ShowDelay : seconds;
        float t = elapsed >= span ? 1f : Maths.InverseLerp(0f, span, elapsed);
        float rest = 1f - t;
        return showing ? 1f + rest * rest * (Overshoot - (Overshoot + 1f) * rest) : t * t;
    }
}
