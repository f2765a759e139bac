namespace MirvoKit;

/// <summary>
/// Drives the animator beside it from a <see cref="NavCharacterMotor"/> and, optionally, from that motor's health.
/// </summary>
public class NavCharacterMotorAnimator : MotorAnimator
{
    private static readonly int DeathIndex = NameHash.Of("Death Index");
    private static readonly int Die = NameHash.Of("Die");
    private static readonly int MoveAnimationSpeed = NameHash.Of("MoveAnimationSpeed");

    private static readonly int[] DeathSpeeds =
        [NameHash.Of("Death1AnimationSpeed"), NameHash.Of("Death2AnimationSpeed"), NameHash.Of("Death3AnimationSpeed")];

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

    protected override Animator Animator => field ??= Require<Animator>();

    protected override void OnCreated()
    {
        Animator.SetFloat(cycleOffsetParamter, Rng.Value);
        Health = animateDeath ? motor.Get<Healthy>() : null;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        SetMovementSpeed(moveAnimationSpeed);
        for (int i = 0; i < DeathSpeeds.Length && i < deathAnimationsCount && i < deathAnimationSpeed.Length; i++)
            Animator.SetFloat(DeathSpeeds[i], deathAnimationSpeed[i]);
    }

    public void SetMovementSpeed(float value) => Animator.SetFloat(MoveAnimationSpeed, value);

    protected override void OnDeath(bool byCritical)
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
            Animator.SetInt(DeathIndex, Rng.Range(0, deathAnimationsCount));
        Animator.SetTrigger(Die);
    }

    protected override void OnRevive()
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
