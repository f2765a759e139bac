namespace Mirvo.Testing;

/// <summary>Uses the UI as a player does: by real pointer input, which lands on whatever is on top.</summary>
public static class UIGestures
{
    extension(HeadlessHost host)
    {
        /// <summary>Clicks the middle of the rectangle that <paramref name="target"/> is, or sits on.</summary>
        public void Click(Component target) => host.Click(CenterOf(target));

        public void Hover(Component target) => host.MovePointer(CenterOf(target));

        public void Drag(Component target, Vector2 by, int frames = 10) =>
            host.Drag(CenterOf(target), CenterOf(target) + by, frames);

        public void Scroll(Component target, float notches)
        {
            Input.QueueScroll(new Vector2(0f, notches));
            host.Hover(target);
        }
    }

    private static Vector2 CenterOf(Component target)
    {
        UILayout.Flush();
        return target.Require<UIRect>().ScreenCenter;
    }
}
