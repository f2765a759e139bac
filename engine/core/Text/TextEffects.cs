namespace Mirvo.Engine;

/// <summary>What is drawn behind letters to set them off. Lengths are in ems, so they grow with the text.</summary>
public readonly record struct TextEffects(
    Color OutlineColor, float OutlineWidth, Color ShadowColor = default, Vector2 ShadowOffset = default)
{
    public const float MaxOutlineWidth = 0.2f;

    /// <summary>A thick rim that is heavier below, which reads on any background.</summary>
    public static TextEffects Embossed(Color color) => new(color, 0.1f, color, new Vector2(0f, -0.07f));
}
