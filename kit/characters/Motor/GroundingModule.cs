namespace MirvoKit.CharacterControls;

/// <summary>Tells whether there is ground in a box around the lower half of the character's collider.</summary>
public class GroundingModule : CharacterMotorModule
{
    /// <summary>Must leave out the character's own layer.</summary>
    public LayerMask groundingLayers;

    /// <summary>How much narrower than the collider the box is, so that walls do not count as ground.</summary>
    public float detectionWidthCut = 0.1f;

    /// <summary>How far below the collider the box reaches.</summary>
    public float additionalDetectionHeight;

    public readonly EngineEvent OnGrounded = new();
    public readonly EngineEvent OnLeftGround = new();

    private bool isGrounded;
    private Vector3 groundingBoxLocalCenter;
    private Vector3 groundingBoxHalfSize;

    public bool IsGrounded() => isGrounded;

    public override void FixedTick()
    {
        if (characterMotor is null)
            return;
        var center = characterMotor.Transform.Position + groundingBoxLocalCenter;
        bool touches = Physics.AnyInBox(center, groundingBoxHalfSize, Quaternion.Identity, groundingLayers);
        if (touches == isGrounded)
            return;
        isGrounded = touches;
        (touches ? OnGrounded : OnLeftGround).Invoke();
    }

    protected override void OnInitialize()
    {
        base.OnInitialize();
        if (characterMotor is null)
            return;
        var bounds = characterMotor.Require<Collider>().Bounds;
        float halfHeight = bounds.Size.Y * 0.25f + additionalDetectionHeight * 0.5f;
        groundingBoxHalfSize = new Vector3((bounds.Size.X - detectionWidthCut) * 0.5f, halfHeight, bounds.Extents.Z);
        groundingBoxLocalCenter = bounds.Center - characterMotor.Transform.Position + Vector3.Down * halfHeight;
    }
}
