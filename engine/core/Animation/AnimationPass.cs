namespace Mirvo.Engine;

/// <summary>A frame's posing: the clips, the look-at on top of them, and the aim rigs on top of that.</summary>
internal static class AnimationPass
{
    public static void Run(float seconds)
    {
        BoneAiming.Undo();
        if (Animator.All.Count > 0)
            StepAnimators(seconds);
        foreach (var rig in AimRig.All)
            rig.Step(seconds);
    }

    private static void StepAnimators(float seconds)
    {
        Frustum? sight = Camera.Shown is { } camera ? new Frustum(camera.View * camera.Projection) : null;
        foreach (var animator in Animator.All)
            animator.Step(seconds, poses: animator.IsIn(sight));
    }
}
