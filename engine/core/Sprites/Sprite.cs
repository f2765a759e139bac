namespace Mirvo.Engine;

/// <summary>
/// A vector picture: <c>new Sprite(64, 64, d => d.Circle(32, 32, 28).Fill(0xFFC928).Outline(0x402A10, 3))</c>. It is drawn
/// when something first shows it, at the resolution it is shown at.
/// </summary>
public sealed class Sprite(float width, float height, Action<Drawing> draw) : DataAsset
{
    /// <summary>In drawing units, which a canvas shows as its own units.</summary>
    public Vector2 Size { get; } = new(width, height);

    /// <summary>The margins that keep their size when the sprite is sliced.</summary>
    public SpriteBorder Border { get; init; }

    public Drawing Drawing => field ??= new Drawing(Size, draw);
}
