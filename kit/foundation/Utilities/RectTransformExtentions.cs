namespace MirvoKit;

public static class RectTransformExtentions
{
    /// <summary>Changes the anchors and stays in place. The size is kept when both anchors lie on one point.</summary>
    public static void SetAnchorsSoft(this UIRect rt, Vector2 anchorMin, Vector2 anchorMax)
    {
        var (size, position) = (rt.Size, rt.Position);
        rt.AnchorMin = anchorMin;
        rt.AnchorMax = anchorMax;
        rt.SizeDelta = size;
        rt.Position = position;
    }

    /// <summary>Takes the target's anchors, size and placement, but not its pivot.</summary>
    public static void AdaptRect(this UIRect rt, UIRect target)
    {
        rt.AnchorMin = target.AnchorMin;
        rt.AnchorMax = target.AnchorMax;
        rt.SizeDelta = target.SizeDelta;
        rt.Position = target.Position;
        rt.LocalScale = target.LocalScale;
        rt.Rotation = target.Rotation;
    }

    /// <summary>The world centre of an upright rectangle at a uniform world scale.</summary>
    internal static Vector2 CenterAtScale(this UIRect rt, float scale) => rt.Position.XY + rt.LocalRect.Center * scale;
}
