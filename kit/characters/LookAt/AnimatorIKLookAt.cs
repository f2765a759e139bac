/*
 * Puts the inherited aim point straight onto the target in each late frame. When the target
 * changes while the look is visible, a routine moves the point instead, easing it toward the new
 * target's current position. At its end the base class takes over again.
 */
namespace MirvoKit;

/// <summary>A look that follows its target exactly, and glides from one target to the next.</summary>
public class AnimatorIKLookAt : AnimatorLookAtBase
{
    /// <summary>Below this weight nobody sees the aim point jump.</summary>
    private const float VisibleWeight = 0.001f;

    public float targetShiftDuration = 0.5f;
    public EasingType targetShiftEasing = new();

    private Routine? switchingTargetEnum;

    public bool IsSwitchingTargets => switchingTargetEnum is { IsRunning: true };

    public override void SetLookAtTarget(Transform? target)
    {
        switchingTargetEnum?.Stop();
        base.SetLookAtTarget(target);
        if (target.IsAlive() && AppliedWeight > VisibleWeight)
            GlideTo(target);
    }

    private protected override Vector3 Follow(Vector3 aim, Vector3 target) => target;

    private void GlideTo(Transform target)
    {
        var start = aimPoint!.Position;
        // While this is null, the late frame leaves the aim point to the glide. The weight target
        // set by the base call stays, so the look does not fade.
        lookAtTarget = null;
        switchingTargetEnum = CompactCouroutines.StartCompactRoutine(
            this, 0f, targetShiftDuration, execute: Glide, onEnd: () => lookAtTarget = target);

        void Glide(float t)
        {
            if (target.IsAlive())
                aimPoint.Position = Vector3.Lerp(start, target.Position, MotionEquations.GetEaseFloat(t, targetShiftEasing));
        }
    }
}
