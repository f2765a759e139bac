namespace Saucer.Game;

/// <summary>Tells a creature's animator whether it is walking. Of the speeds that controllers ask for, the lowest wins.</summary>
public class AIVacuumableAnimator : Component
{
    private static readonly int IsMoving = NameHash.Of("IsMoving");

    public NavCharacterMotor motor = null!;
    public Animator animator = null!;

    private Healthy? healthy;
    private InfluenceReceiver<float> animatorSpeedControlReceiver = null!;

    public void SetAnimatorSpeed(string controllerID, float speed) => animatorSpeedControlReceiver.AddInfluence(controllerID, speed);

    public void ResetAnimatorSpeed(string controllerID) => animatorSpeedControlReceiver.RemoveInfluence(controllerID);

    protected override void OnCreated()
    {
        healthy = Get<Healthy>();
        animatorSpeedControlReceiver = new InfluenceReceiver<float>(
            static (speed, active) => speed < active, speed => animator.Speed = speed, null, () => animator.Speed = 1f);
    }

    protected override void OnEnabled()
    {
        motor.OnStartedMoving.AddListener(OnStartedMoving);
        motor.OnStoppedMoving.AddListener(OnStoppedMoving);
        healthy?.OnDeathAnimation.AddListener(OnDeath);
        healthy?.OnRevive.AddListener(OnRevive);
    }

    protected override void OnDisabled()
    {
        motor.OnStartedMoving.RemoveListener(OnStartedMoving);
        motor.OnStoppedMoving.RemoveListener(OnStoppedMoving);
        healthy?.OnDeathAnimation.RemoveListener(OnDeath);
        healthy?.OnRevive.RemoveListener(OnRevive);
    }

    private void OnStartedMoving() => animator.SetBool(IsMoving, true);

    private void OnStoppedMoving() => animator.SetBool(IsMoving, false);

    private void OnDeath(bool byCritical) => OnStoppedMoving();

    private void OnRevive() => animator.SetBool(IsMoving, motor.IsMoving());
}
