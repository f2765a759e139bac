namespace MirvoKit;

/// <summary>Drives the animator beside it from a <see cref="NavCharacterMotor"/> and, optionally, from that motor's health.</summary>
public class NavCharacterMotorAnimator : Component
{
    private static readonly int DeathIndex = NameHash.Of("Death Index");
    private static readonly int IsMoving = NameHash.Of("IsMoving");
    private static readonly int Die = NameHash.Of("Die");
    private static readonly int MoveAnimationSpeed = NameHash.Of("MoveAnimationSpeed");

    private static readonly int[] DeathSpeeds =
        [NameHash.Of("Death1AnimationSpeed"), NameHash.Of("Death2AnimationSpeed"), NameHash.Of("Death3AnimationSpeed")];

    public NavCharacterMotor motor = null!;
    public bool animateDeath;
    public float moveAnimationSpeed = 1f;

    /// <summary>From 1 to 3.</summary>
    public int deathAnimationsCount = 1;

    public float[] deathAnimationSpeed = [1f, 1f, 1f];

    /// <summary>Shown on a critical death.</summary>
    public SceneObject? criticalDeathObject;

    /// <summary>On a critical death, hide all children instead of playing a death.</summary>
    public bool disableMesh;

    /// <summary>The parameter that gets a random value, so that a crowd does not walk in step.</summary>
    public string cycleOffsetParamter = "MoveCycleOffset";

    private InfluenceReceiver<float> animatorSpeedControlReceiver = null!;
    private Animator animator = null!;
    private Healthy? healthy;

    protected override void OnCreated()
    {
        animator = Require<Animator>();
        animator.SetFloat(cycleOffsetParamter, Rng.Value);
        healthy = animateDeath ? motor.Get<Healthy>() : null;
        animatorSpeedControlReceiver = new InfluenceReceiver<float>(
            static (speed, active) => speed < active, speed => animator.Speed = speed, null, () => animator.Speed = 1f);
    }

    protected override void OnEnabled()
    {
        motor.OnStartedMoving.AddListener(OnStartedMoving);
        motor.OnStoppedMoving.AddListener(OnStoppedMoving);
        healthy?.OnDeathAnimation.AddListener(OnDeath);
        healthy?.OnRevive.AddListener(OnRevive);

        SetMovementSpeed(moveAnimationSpeed);
        for (int i = 0; i < DeathSpeeds.Length && i < deathAnimationsCount && i < deathAnimationSpeed.Length; i++)
            animator.SetFloat(DeathSpeeds[i], deathAnimationSpeed[i]);
    }

    protected override void OnDisabled()
    {
        motor.OnStartedMoving.RemoveListener(OnStartedMoving);
        motor.OnStoppedMoving.RemoveListener(OnStoppedMoving);
        healthy?.OnDeathAnimation.RemoveListener(OnDeath);
        healthy?.OnRevive.RemoveListener(OnRevive);
    }

    public void SetMovementSpeed(float value) => animator.SetFloat(MoveAnimationSpeed, value);

    /// <summary>The lowest speed that any controller asks for wins.</summary>
    public void SetAnimatorSpeed(string controllerID, float speed) => animatorSpeedControlReceiver.AddInfluence(controllerID, speed);

    public void ResetAnimatorSpeed(string controllerID) => animatorSpeedControlReceiver.RemoveInfluence(controllerID);

    private void OnStartedMoving() => animator.SetBool(IsMoving, true);

    private void OnStoppedMoving() => animator.SetBool(IsMoving, false);

    private void OnDeath(bool byCritical)
    {
        if (!animateDeath)
            return;
        if (byCritical)
            criticalDeathObject?.SetActive(true);
        if (byCritical && disableMesh)
        {
            SetChildrenActive(false);
            return;
        }
        if (deathAnimationsCount > 0)
            animator.SetInt(DeathIndex, Rng.Range(0, deathAnimationsCount));
        animator.SetTrigger(Die);
    }

    private void OnRevive()
    {
        criticalDeathObject?.SetActive(false);
        if (disableMesh)
            SetChildrenActive(true);
    }

    private void SetChildrenActive(bool active)
    {
        for (int i = 0; i < Transform.ChildCount; i++)
            Transform.Child(i).SceneObject.SetActive(active);
    }
}
