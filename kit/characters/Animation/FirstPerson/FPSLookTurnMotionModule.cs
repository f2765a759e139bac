namespace MirvoKit.CharacterControls;

/// <summary>Watches how far the head is turned from the body. It moves nothing itself.</summary>
public class FPSLookTurnMotionModule : FPSCharacterAnimatorModule
{
    /// <summary>The largest horizontal angle between head and body before the body should turn.</summary>
    public float maxHeadAngle = 60f;

    public bool IsHeadBeyondLimit { get; private set; }

    public override void LateTick() => IsHeadBeyondLimit =
        head.IsAlive() && body.IsAlive() && Vector3.Angle(head.Forward.Flattened(), body.Forward.Flattened()) > maxHeadAngle;
}
