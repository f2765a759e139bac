namespace Mirvo.Engine;

/// <summary>
/// The light of a scene. A lit surface shows its colour times the ambient light plus its share of the sun; the defaults add up to
/// about white on level ground, so that ground in the sun shows the colour it was given.
/// </summary>
public sealed class Lighting : Component
{
    private static readonly List<Lighting> Lightings = [];
    private static Lighting daylight = new();

    /// <summary>The way the light travels, in the world. It must point downward for shadows to fall.</summary>
    public Vector3 sunDirection = new(0.5f, -0.8f, 0.35f);

    public Color sunColor = new(0.50f, 0.38f, 0.20f);

    /// <summary>Ambient light on what faces up, and so the tint of shadows.</summary>
    public Color skyColor = new(0.62f, 0.71f, 0.84f);

    /// <summary>Ambient light on what faces down.</summary>
    public Color groundColor = new(0.55f, 0.53f, 0.52f);

    /// <summary>Without one, distant things fade into the camera's background.</summary>
    public Color? fogColor;

    /// <summary>Metres ahead of the camera at which the fog begins.</summary>
    public float fogStart = 70f;

    public float fogEnd = 180f;

    /// <summary>Metres ahead of the camera up to which shadows fall; 0 for none. The shorter, the sharper they are.</summary>
    public float shadowRange = 70f;

    /// <summary>
    /// The height below which nothing needs shadows. The closer under the ground it lies, the sharper they are.
    /// </summary>
    public float shadowFloor = -2f;

    /// <summary>The share of the sun that a shadow takes away.</summary>
    public float shadowStrength = 0.9f;

    /// <summary>The one enabled last, or plain daylight.</summary>
    public static Lighting Current => Lightings.Count > 0 ? Lightings[^1] : daylight;

    protected override void OnEnabled() => Lightings.Add(this);

    protected override void OnDisabled() => Lightings.Remove(this);

    [StaticReset]
    internal static void Reset()
    {
        Lightings.Clear();
        daylight = new Lighting();
    }
}
