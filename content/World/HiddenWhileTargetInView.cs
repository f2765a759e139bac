using Saucer.Game;

namespace Saucer.Content;

/// <summary>Fades a guide arrow away while the place it points at is well inside the screen, where the player sees it.</summary>
public sealed class HiddenWhileTargetInView : Component
{
    public GuideArrow arrow = null!;

    /// <summary>Pixels inside the screen's edge that the target has to be.</summary>
    public float inset = 90f;

    public float fadeSeconds = 0.2f;

    private CanvasGroup group = null!;

    protected override void OnFirstFrame() => group = SceneObject.Add(new CanvasGroup());

    protected override void OnLateFrame()
    {
        bool seen = arrow.Target is { } target && Camera.Main is { } camera && camera.WorldToScreen(target.Position) is var point
            && point.Z > 0f && point.X > inset && point.X < Screen.Width - inset && point.Y > inset
            && point.Y < Screen.Height - inset;
        group.alpha = Maths.MoveTowards(group.alpha, seen ? 0f : 1f, Clock.RealFrameTime / MathF.Max(fadeSeconds, 0.001f));
    }
}
