namespace MirvoKit.MotionFactory;

/// <summary>
/// Shows with one set of motions and hides with another. What only the out motions animate is put back before every show.
/// The values that the properties have at initialization are the shown ones.
/// </summary>
public class InOutMotionController : VisibilityMotionController
{
    public VisibilityMotionContainer inMotions = new();
    public VisibilityMotionContainer outMotions = new();

    private List<VisibilityMotion> uniqueOutMotions = [];

    protected override void OnInitializeMotions()
    {
        inMotions.motions.ForEach(static motion => motion.SetVisibilityDirection(show: true));
        outMotions.motions.ForEach(static motion => motion.SetVisibilityDirection(show: false));
        uniqueOutMotions = Unpaired(outMotions.motions, inMotions);
        inMotions.CaptureInitialState();
        outMotions.CaptureInitialState();
    }

    protected override FrameTask OnShowRequest(bool instant, bool isMidAnimation, CancellationToken ct)
    {
        foreach (var motion in uniqueOutMotions)
        {
            // An instant hide leaves the flag set, and the seek would go to where some earlier play began.
            motion.SetInterruptedMotionFlag(false);
            motion.Seek(0f, inverted: false);
        }
        return PlayTogether(inMotions, instant, isMidAnimation, ct);
    }

    protected override FrameTask OnHideRequest(bool instant, bool isMidAnimation, CancellationToken ct) =>
        PlayTogether(outMotions, instant, isMidAnimation, ct);

    /// <summary>The motions whose name none of <paramref name="others"/> has.</summary>
    private protected static List<T> Unpaired<T>(IEnumerable<T> motions, VisibilityMotionContainer others) where T : Motion =>
        [.. motions.Where(motion => !others.motions.Exists(other => other.MotionName == motion.MotionName))];

    private FrameTask PlayTogether(VisibilityMotionContainer container, bool instant, bool isMidAnimation, CancellationToken ct)
    {
        foreach (var motion in container.motions)
        {
            motion.SetInterruptedMotionFlag(isMidAnimation);
            activeMotionTasks.Add(motion.PlayAsync(inverted: false, useUnscaledTime, instant, ct));
        }
        return activeMotionTasks.Join(ct);
    }
}
