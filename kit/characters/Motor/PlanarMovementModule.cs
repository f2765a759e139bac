namespace MirvoKit.CharacterControls;

/// <summary>Walking and running over the ground, with smoothing. Subclasses say where the input points.</summary>
public abstract class PlanarMovementModule : CharacterMotorModule
{
    public float runSpeed = 10f;
    public float lerpSpeed = 5f;

    /// <summary>Never raised; listen to <see cref="OnMovementStateChanged"/>.</summary>
    public readonly EngineEvent OnStartedMoving = new();

    public readonly EngineEvent<MovementState> OnMovementStateChanged = new();

    private MovementState currentState;
    private bool freezeMovement;
    private bool isRunning;
    private bool isMoving;

    public enum MovementState
    {
        None,
        Walking,
        Running,
    }

    private MovementState Gait => isRunning ? MovementState.Running : MovementState.Walking;

    public MovementState GetMovementState() => currentState;

    /// <summary>A frozen character stands still, but its state and its raw input motion still follow the input.</summary>
    public void SetFreezeMovement(bool freeze) => freezeMovement = freeze;

    public void SetIsRunning(bool running)
    {
        isRunning = running;
        if (isMoving)
            SetState(Gait);
    }

    /// <param name="direction">In the world; its length is the share of the speed.</param>
    private protected void Move(Vector3 direction, float walkSpeed)
    {
        if (characterMotor is null)
            return;
        isMoving = direction.LengthSquared() > CharacterMotor.StillThreshold;
        SetState(isMoving ? Gait : MovementState.None);

        var target = direction.Flattened() * (isRunning ? runSpeed : walkSpeed);
        ref var motion = ref characterMotor.InputMotionVector;
        motion = freezeMovement ? Vector3.Zero : Vector3.LerpClamped(motion, target, lerpSpeed * Clock.FrameTime);
        characterMotor.RawInputMotionVector = target;
    }

    private void SetState(MovementState state)
    {
        if (state == currentState)
            return;
        currentState = state;
        OnMovementStateChanged.Invoke(state);
    }
}
