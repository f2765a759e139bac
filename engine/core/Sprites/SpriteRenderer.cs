namespace Mirvo.Engine;

/// <summary>A sprite in the world, centred on its transform.</summary>
public sealed class SpriteRenderer : WorldGraphic
{
    public Sprite? sprite;

    /// <summary>In metres. The width follows from the sprite's shape.</summary>
    public float height = 1f;

    internal override void Draw(UIDrawList list)
    {
        if (sprite is null)
            return;
        var half = sprite.Size * Maths.Fraction(height / 2f, sprite.Size.Y);
        list.Add(Rect.FromCorners(-half, half), color, new UIPicture(sprite), UIDrawList.Whole);
    }
}
