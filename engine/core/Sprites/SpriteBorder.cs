namespace Mirvo.Engine;

/// <summary>The margins of a nine-slice sprite, in drawing units.</summary>
public readonly record struct SpriteBorder(float Left, float Bottom, float Right, float Top)
{
    public SpriteBorder(float all)
        : this(all, all, all, all)
    {
    }

    public bool IsEmpty => this == default;
}
