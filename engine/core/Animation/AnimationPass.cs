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
        ViewCone? view = Camera.Shown is { orthographic: false } camera ? new ViewCone(camera) : null;
        foreach (var animator in Animator.All)
            animator.Step(seconds, poses: view?.Touches(animator.Transform.Position, animator.visibleRadius) ?? true);
    }

    /// <summary>The cone through the corners of the screen.</summary>
    private readonly struct ViewCone(Camera camera)
    {
        private readonly Vector3 tip = camera.Transform.Position;
        private readonly Vector3 axis = camera.Transform.Forward;

        private readonly (float Sin, float Cos) opening = MathF.SinCos(MathF.Atan(
            MathF.Tan(camera.fieldOfView * 0.5f * Maths.DegreesToRadians) * new Vector2(Screen.Aspect, 1f).Length()));

        public bool Touches(Vector3 center, float radius)
        {
            float ahead = Vector3.Dot(center - tip, axis);
            float aside = Vector3.Distance(center, tip + axis * ahead);
            return aside * opening.Cos - ahead * opening.Sin <= radius;
        }
    }
}
