/*
 * Runs a stay loop and a revert beside the show and hide of the base class, each with its own
 * cancellation source. A completed show starts the loop, whose id in additionalPlayingMotions
 * makes the base treat the next request as made in mid-animation. A starting hide cancels the loop
 * and eases the unpaired stay motions back; a completed hide or a disabled controller snaps them
 * back if they are still under way.
 */
namespace MirvoKit.MotionFactory;

/// <summary>
/// Also loops stay motions while the element is shown. At a hide, an out motion takes over the property of the stay motion
/// of its name, and the other stay motions glide back to where they began.
/// </summary>
public class InStayOutMotionController : InOutMotionController
{
    private const string StayMotionId = "stayMotoin";

    public float revertDuration = 0.25f;
    public EasingType revertEasing = new();
    public TargetedMotionFrames stayMotions = new();

    private readonly MotionTasks activeStayMotionTasks = new();
    private readonly MotionTasks activeRevertingMotionTasks = new();
    /// <summary>
    /// Worked out once at initialization, so motions added or renamed later are not taken into
    /// account.
    /// </summary>
    private List<TargetedMotion> stayMotionsNotFoundInOut = [];
    private CancellationTokenSource? stayMotionCTS;
    private CancellationTokenSource? revertMotionCTS;

    private bool IsStayMotionPlaying => additionalPlayingMotions.IsAController(StayMotionId);

    private bool IsRevertMotionPlaying => activeRevertingMotionTasks.IsAnyRunning;

    protected override void OnDisabled()
    {
        base.OnDisabled();
        // Asked before cancelling, which may end the very tasks that the answer depends on.
        if (IsStayMotionPlaying || IsRevertMotionPlaying)
            RevertAtOnce();
        CancelStayAndRevert();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        // Cancelled before the release, because disposing a source does not signal its token and
        // the loop would not learn of it.
        CancelStayAndRevert();
        Release(ref stayMotionCTS);
        Release(ref revertMotionCTS);
    }

    protected override void OnInitializeMotions()
    {
        base.OnInitializeMotions();
        stayMotions.CaptureInitialState();
        // Matched by name: a stay motion that shares its name with an out motion is left out, as
        // reverting it would fight the out motion over one property.
        stayMotionsNotFoundInOut = Unpaired(stayMotions.frames.SelectMany(static frame => frame.motions), outMotions);
    }

    protected override void OnShowCompleted()
    {
        // Renew doesn't cancel the old source, so without this an earlier loop would run on beside
        // the new one.
        stayMotionCTS?.Cancel();
        PlayingStayMotion(Renew(ref stayMotionCTS)).Forget();
    }

    protected override void OnHideStarted()
    {
        // A hide that comes before the loop has started has nothing to revert.
        if (!IsStayMotionPlaying)
            return;
        // The loop has to stop before the revert begins, or both would write the same properties.
        CancelStayAndRevert();
        var ct = Renew(ref revertMotionCTS);
        foreach (var motion in stayMotionsNotFoundInOut)
            activeRevertingMotionTasks.Add(motion.RevertToInitialState(revertDuration, revertEasing, useUnscaledTime, ct));
    }

    protected override void OnHideCompleted()
    {
        // Reached when the hide is shorter than the revert, say 0.1 against 0.25 seconds. The
        // glide is cancelled first so that it can't overwrite the final values.
        if (IsRevertMotionPlaying)
        {
            revertMotionCTS?.Cancel();
            RevertAtOnce();
        }
        activeRevertingMotionTasks.RemoveCompleted();
    }

    private async FrameTask PlayingStayMotion(CancellationToken ct)
    {
        additionalPlayingMotions.AddController(StayMotionId);
        while (!ct.IsCancellationRequested && !IsDestroyed)
        {
            int startFrame = Clock.Frame;
            await stayMotions.PlayAsync(activeStayMotionTasks, useUnscaledTime, instant: false, ct);
            // A pass that takes no time would otherwise repeat forever within one frame.
            if (Clock.Frame == startFrame)
                await FrameTask.NextFrame();
        }

        // A cancelled loop ends a frame late, when the id may belong to a newer one.
        if (stayMotionCTS?.Token == ct)
            additionalPlayingMotions.RemoveController(StayMotionId);
    }

    private void RevertAtOnce() => stayMotionsNotFoundInOut.ForEach(static motion => motion.RevertToInitialState());

    private void CancelStayAndRevert()
    {
        stayMotionCTS?.Cancel();
        revertMotionCTS?.Cancel();
    }
}
