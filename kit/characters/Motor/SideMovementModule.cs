/*
 * Eases the x component of the motor's input motion toward the speed that the input asks for.
 * ReceiveInput stores a direction; each FixedTick compares the motor's present speed with the
 * target, starts a timeline when the motion state changes, and writes the eased speed back. The
 * next tick measures from that written value, so the motor's vector is part of this module's
 * state.
 */
namespace MirvoKit.CharacterControls;

/// <summary>Moves along x with eased acceleration and deceleration.</summary>
public class SideMovementModule : CharacterMotorModule
{
    private const float Negligible = 0.001f;

    /// <summary>Must be positive.</summary>
    public float movmentSpeed = 5f;

    /// <summary>From rest to full speed; smaller changes take their share of it.</summary>
    public float accelerationDuration = 0.25f;

    public EasingType accelerationEasingType = new();
    public float decelerationDuration = 0.25f;
    public EasingType decelerationEasingType = new();

    private bool freezeMovement;
    private float inputDirection;
    private MotionState curMotionState;
    private float accelerationToSpeedPercent;
    private float decelerationToSpeedPercent;
    private Timeline motionStateChange;
    private float motionStateChangeSpeed;

    public enum MotionState
    {
        None,
        Accelerating,
        Decelerating,
    }

    public void ReceiveInput(float direction)
    {
        if (IsPlaying)
            inputDirection = direction;
    }

    public void SetFreezeMovement(bool freeze) => freezeMovement = freeze;

    public override void FixedTick()
    {
        if (characterMotor is null)
            return;
        float target = inputDirection * movmentSpeed;
        // Must run before the vector is overwritten, because it needs the speed that the motor
        // holds from before this tick.
        UpdateMotionState(characterMotor.InputMotionVector.X, target);
        characterMotor.RawInputMotionVector.X = target;
        characterMotor.InputMotionVector.X = freezeMovement ? 0f : SpeedTowards(target);
    }

    protected override void OnInitialize()
    {
        base.OnInitialize();
        // Seconds per unit of speed: 0.25 s for a speed of 5 gives 0.05, so a change of 2 takes
        // 0.1 s. Worked out once here, so later changes to the speed or the durations do not reach
        // it.
        accelerationToSpeedPercent = Maths.Fraction(accelerationDuration, movmentSpeed);
        decelerationToSpeedPercent = Maths.Fraction(decelerationDuration, movmentSpeed);
    }

    protected override void OnStop() => inputDirection = 0f;

    protected override void OnPause() => inputDirection = 0f;

    /// <summary>
    /// A change starts only when the state does: a new target in the same state keeps the old start and duration.
    /// </summary>
    private void UpdateMotionState(float speed, float target)
    {
        float gap = MathF.Abs(speed - target);
        // Speeding up means moving away from zero. Going from 3 to −5 therefore counts as
        // decelerating until the speed has passed zero, and then a new change starts with the
        // acceleration easing.
        bool speedsUp = (speed >= 0f && speed < target) || (speed <= 0f && speed > target);
        var state = gap <= Negligible ? MotionState.None : speedsUp ? MotionState.Accelerating : MotionState.Decelerating;
        if (state == curMotionState)
            return;
        curMotionState = state;
        motionStateChangeSpeed = speed;
        float duration = gap * (speedsUp ? accelerationToSpeedPercent : decelerationToSpeedPercent);
        motionStateChange = new Timeline(duration > Negligible ? duration : 0f);
    }

    private float SpeedTowards(float target)
    {
        // Returning the target itself removes the small gap that still counts as None.
        if (curMotionState == MotionState.None || motionStateChange.IsOver)
            return target;
        var easing = curMotionState == MotionState.Accelerating ? accelerationEasingType : decelerationEasingType;
        return Maths.Lerp(motionStateChangeSpeed, target, motionStateChange.Eased(easing));
    }
}
