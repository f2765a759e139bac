/*
 * Moves a figure with a routine that walks out, waits 1.6 seconds and walks back, setting the
 * animator's walking flag as it goes. SetOff records the place and facing at that moment as home,
 * and does nothing while a walk is running, so home cannot become a point halfway.
 */
namespace Saucer.Samples;

/// <summary>Walks a figure to a point and home again.</summary>
internal sealed class SampleStroll : Component
{
    public const string IsWalking = nameof(IsWalking);

    private const float Speed = 3f;
    private const float DegreesPerSecond = 720f;

    public Vector3 turningPoint;

    private Routine? stroll;

    public void SetOff()
    {
        if (stroll is not { IsRunning: true })
            stroll = StartRoutine(ThereAndBack(Transform.Position, Transform.Rotation));
    }

    private IEnumerator<Wait> ThereAndBack(Vector3 home, Quaternion homeFacing)
    {
        yield return StartRoutine(WalkTo(turningPoint, homeFacing));
        yield return Wait.Seconds(1.6f);
        yield return StartRoutine(WalkTo(home, homeFacing));
    }

    private IEnumerator<Wait> WalkTo(Vector3 goal, Quaternion finalFacing)
    {
        var animator = Require<Animator>();
        // Comparing positions exactly works because MoveTowards stops on the goal without
        // overshooting. After arrival the loop goes on, standing, until the facing is within 1
        // degree.
        while (Transform.Position != goal || Quaternion.Angle(Transform.Rotation, finalFacing) > 1f)
        {
            bool hasArrived = Transform.Position == goal;
            var facing = hasArrived ? finalFacing : Quaternion.Look(goal - Transform.Position);
            animator.SetBool(IsWalking, !hasArrived);
            Transform.Place(
                Vector3.MoveTowards(Transform.Position, goal, Speed * Clock.FrameTime),
                Quaternion.RotateTowards(Transform.Rotation, facing, DegreesPerSecond * Clock.FrameTime));
            yield return Wait.NextFrame;
        }
        animator.SetBool(IsWalking, false);
    }
}
