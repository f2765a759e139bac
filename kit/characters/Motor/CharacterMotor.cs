using MirvoKit.ModularSystem;

namespace MirvoKit.CharacterControls;

/// <summary>
/// Moves a rigid body by the sum of three motions that its <see cref="CharacterMotorModule"/>s write each physics step. Their
/// order matters: each reads what those before it wrote.
/// </summary>
public class CharacterMotor : ModularComponent
{
    /// <summary>A motion or an input whose squared length is no more than this counts as standing still.</summary>
    internal const float StillThreshold = 0.001f;

    public Body myRB = null!;

    /// <summary>The guide of a <see cref="MovementModule"/>, such as the head.</summary>
    public Transform? forwardTransform;

    /// <summary>The <see cref="ICharacterController"/>, or a scene object that carries it.</summary>
    public EngineObject? characterControllerObject;

    private Vector3 baseMotion;
    private Vector3 inputMotion;
    private Vector3 externalMotion;
    private Vector3 rawInputMotion;

    /// <summary>Gravity and jumps. Its y starts each step as the body's vertical velocity.</summary>
    public ref Vector3 BaseMotionVector => ref baseMotion;

    public ref Vector3 InputMotionVector => ref inputMotion;

    /// <summary>Forces from outside, summed anew each step.</summary>
    public ref Vector3 ExternalMotionVector => ref externalMotion;

    /// <summary>The input motion before smoothing, for animation.</summary>
    public ref Vector3 RawInputMotionVector => ref rawInputMotion;

    public bool HasMovementInput => inputMotion.LengthSquared() > StillThreshold;

    public ICharacterController? CharacterController { get; private set; }

    public Body GetMyRigidbody() => myRB;

    public Transform? GetForwardTransform() => forwardTransform;

    protected override void OnCreated() =>
        CharacterController = KHelper.ExtractClass<ICharacterController>(characterControllerObject);

    protected override void OnPhysicsStep()
    {
        if (!IsPlaying || IsPaused)
            return;
        baseMotion.Y = myRB.Velocity.Y;
        externalMotion = Vector3.Zero;
        base.OnPhysicsStep();
        myRB.Velocity = baseMotion + inputMotion + externalMotion;
    }

    protected override void OnPause() => myRB.Velocity = Vector3.Zero;

    protected override void OnStop() => myRB.Velocity = Vector3.Zero;
}
