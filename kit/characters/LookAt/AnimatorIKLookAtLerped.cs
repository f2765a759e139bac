namespace MirvoKit;

/// <summary>A look that always trails its target a little.</summary>
public class AnimatorIKLookAtLerped : AnimatorLookAtBase
{
    public float targetAimSpeed = 6f;

    private protected override Vector3 Follow(Vector3 aim, Vector3 target) =>
        Vector3.LerpClamped(aim, target, targetAimSpeed * Clock.FrameTime);
}
