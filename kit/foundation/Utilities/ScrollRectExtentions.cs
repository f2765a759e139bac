namespace MirvoKit;

public static class ScrollRectExtentions
{
    public static void GoToElement(this ScrollView scrollRect, Transform element) =>
        scrollRect.content.Position = scrollRect.GetContentPositionToCenterElement(element);

    /// <summary>
    /// The content's world position that brings the element nearest to the middle while still covering the viewport.
    /// </summary>
    public static Vector3 GetContentPositionToCenterElement(this ScrollView scrollRect, Transform element)
    {
        var (content, viewport) = (scrollRect.content, scrollRect.Viewport);
        float scale = content.WorldScale.X;
        var middle = viewport.CenterAtScale(scale);
        var offCentre = content.CenterAtScale(scale) - middle;
        var wanted = offCentre + middle - element.Position.XY;
        var slack = (content.Size - viewport.Size) * scale * 0.5f;
        return content.Position + new Vector3(
            scrollRect.horizontal ? Maths.Clamp(wanted.X, -slack.X, slack.X) - offCentre.X : 0f,
            scrollRect.vertical ? Maths.Clamp(wanted.Y, -slack.Y, slack.Y) - offCentre.Y : 0f,
            0f);
    }
}
