namespace MirvoKit;

public static class MirvoUIUtilities
{
    /// <summary>Puts one rectangle's pivot on the middle of an edge of another, which is taken to be upright and evenly scaled.</summary>
    public static void PlaceRectOnRectEdge(UIRect rectToPlace, UIRect rectToPlaceOn, Side side)
    {
        var outward = side switch
        {
            Side.Left => -Vector2.UnitX,
            Side.Right => Vector2.UnitX,
            Side.Top => Vector2.UnitY,
            Side.Bottom => -Vector2.UnitY,
            _ => Vector2.Zero,
        };
        float scale = rectToPlaceOn.WorldScale.X;
        rectToPlace.Position = (rectToPlaceOn.CenterAtScale(scale) + outward * rectToPlaceOn.Size * scale * 0.5f).WithZ();
    }
}
