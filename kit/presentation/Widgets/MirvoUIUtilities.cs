namespace MirvoKit;

public static class MirvoUIUtilities
{
    /// <summary>Puts one rectangle's pivot on the middle of an edge of another, taken to be upright and evenly scaled.</summary>
    public static void PlaceRectOnRectEdge(UIRect rectToPlace, UIRect rectToPlaceOn, Side side) =>
        rectToPlace.Position = rectToPlaceOn.MiddleOfEdge(side).WithZ();

    /// <summary>In the world.</summary>
    internal static Vector2 MiddleOfEdge(this UIRect rect, Side side)
    {
        float scale = rect.WorldScale.X;
        return rect.CenterAtScale(scale) + side.Outward() * rect.Size * scale * 0.5f;
    }

    internal static Vector2 Outward(this Side side) => side switch
    {
        Side.Left => -Vector2.UnitX,
        Side.Right => Vector2.UnitX,
        Side.Top => Vector2.UnitY,
        Side.Bottom => -Vector2.UnitY,
        _ => Vector2.Zero,
    };
}
