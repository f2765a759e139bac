namespace Mirvo.Engine;

/// <summary>Its number indexes a <see cref="Vector2"/>.</summary>
public enum UIAxis
{
    Horizontal,
    Vertical,
}

/// <summary>The room that something asks for along one axis. A negative number is "not set".</summary>
/// <param name="Flexible">Its share of the room that is left when all have their preferred size.</param>
public readonly record struct LayoutSize(float Min, float Preferred, float Flexible)
{
    public static readonly LayoutSize NotSet = new(-1f, -1f, -1f);

    public static LayoutSize Preferring(float size) => NotSet with { Preferred = size };
}

/// <summary>
/// A component that tells layouts how large its rectangle should be. It invalidates the layout when the answer changes.
/// </summary>
public interface ILayoutSize
{
    /// <summary>Widths are settled before any height is asked for, so a height may depend on the rectangle's width.</summary>
    LayoutSize Measure(UIAxis axis);
}
