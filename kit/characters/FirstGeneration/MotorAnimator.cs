namespace MirvoKit;

/// <summary>Tells an animator whether a <see cref="NavCharacterMotor"/> is walking, and settles the animator's speed.</summary>
public abstract class MotorAnimator : Component
{
    private static readonly int IsMoving = NameHash.Of("IsMoving");

    public NavCharacterMotor motor = null!;

    private readonly InfluenceReceiver<float> animatorSpeedControlReceiver;

    protected MotorAnimator() => animatorSpeedControlReceiver = new(
        static (speed, active) => speed < active, speed => Animator.Speed = speed, null, () => Animator.Speed = 1f);

    protected abstract Animator Animator { get; }

    /// <summary>The health whose death and revival are shown, if any. Set at creation.</summary>
    protected Healthy? Health { get; set; }

    /// <summary>The lowest speed that any controller asks for wins.</summary>
    public void SetAnimatorSpeed(string controllerID, float speed) =>
        animatorSpeedControlReceiver.AddInfluence(controllerID, speed);

    public void ResetAnimatorSpeed(string controllerID) => animatorSpeedControlReceiver.RemoveInfluence(controllerID);

    protected override void OnEnabled() => Listen(true);

    protected override void OnDisabled() => Listen(false);

    protected abstract void OnDeath(bool byCritical);

    protected abstract void OnRevive();

    protected void ShowMoving(bool moving) => Animator.SetBool(IsMoving, moving);

    private void Listen(bool on)
    {
        motor.OnStartedMoving.SetListening(OnStartedMoving, on);
        motor.OnStoppedMoving.SetListening(OnStoppedMoving, on);
        Health?.OnDeathAnimation.SetListening(OnDeath, on);
        Health?.OnRevive.SetListening(OnRevive, on);
    }

    private void OnStartedMoving() => ShowMoving(true);

    private void OnStoppedMoving() => ShowMoving(false);
}
