namespace Saucer.Game;

/// <summary>Tells a creature's animator whether it is walking. One with an integer health stands still while dead.</summary>
public class AIVacuumableAnimator : MotorAnimator
{
    public Animator animator = null!;

    protected override Animator Animator => animator;

    protected override void OnCreated() => Health = Get<Healthy>();

    protected override void OnDeath(bool byCritical) => ShowMoving(false);

    protected override void OnRevive() => ShowMoving(motor.IsMoving());
}
