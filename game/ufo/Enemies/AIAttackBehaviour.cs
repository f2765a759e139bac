/*
 * Times a series of attacks and leaves their content to subclasses. OnExecute sets the timers and
 * listens for the player's death; Tick then ends the behaviour early if the player is dead or too
 * far away, attacks whenever nextAttackTime has passed, and completes once the count is reached
 * and completionTime is over. Both ways of ending go through StandDown, which removes the
 * listener.
 */
using MirvoKit.AI2;

namespace Saucer.Game;

/// <summary>Attacks at a cadence while the player is alive and in range, and completes a cooldown after the last.</summary>
public abstract class AIAttackBehaviour : AIBehaviour
{
    public const int Unlimited = -1;

    public NavCharacterMotor navCharacterMotor = null!;
    public Animator myAnimator = null!;
    public AnimationClipEventRedirector? animationClipEventRedirector;
    public int attacksCount = 1;
    public FloatRange attackCooldown = new(2f, 2f);
    public FloatRange firstAttackDelay = new(0.25f, 0.25f);
    /// <summary>
    /// Compared with a squared distance: 2 means a reach of about 1.41 units.
    /// </summary>
    public float sqrAttackDistance = 2f;

    /// <summary>Leaves <see cref="EndAttack"/> to an animation event.</summary>
    public bool endAttackOnAnimationComplete;

    private float nextAttackTime;
    private float completionTime;
    private int curAttacks;

    protected Healthy2.Healthy playerHealthy { get; private set; } = null!;

    /// <summary>
    /// Cached so that the same delegate is added and later removed.
    /// </summary>
    private Action OnPlayerDeath => field ??= ForceTerminate;

    public override void Tick()
    {
        float sqrDistanceToPlayer = Vector3.DistanceSquared(brain.Transform.Position, playerHealthy.Transform.Position);
        if (playerHealthy.IsDead || sqrDistanceToPlayer > sqrAttackDistance)
        {
            ForceTerminate();
            return;
        }
        OnTick();

        if (attacksCount != Unlimited && curAttacks >= attacksCount)
        {
            if (Clock.Time > completionTime)
                CompleteGracefully();
        }
        else if (sqrDistanceToPlayer < sqrAttackDistance && Clock.Time > nextAttackTime)
        {
            Attack();
        }
    }

    /// <summary>For animation events.</summary>
    public void SendDamage()
    {
        OnSendDamage();
        if (!endAttackOnAnimationComplete)
            EndAttack();
    }

    /// <summary>For animation events. Ignored while the animator is changing state.</summary>
    public void EndAttack()
    {
        if (!myAnimator.IsInTransition())
            OnEndAttack();
    }

    protected override void OnInitialize() => playerHealthy = SceneReferences.PlayerHealthy!;

    protected override void OnExecute()
    {
        playerHealthy.OnDeath.AddListener(OnPlayerDeath);
        curAttacks = 0;
        nextAttackTime = Clock.Time + firstAttackDelay.GetRandomValue();
        // Attack sets this anew after the last attack. With a count of 0 there is none, and this
        // value lets the behaviour complete after one cooldown.
        completionTime = Clock.Time + attackCooldown.GetRandomValue();
    }

    protected override void OnCompleteGracefully() => StandDown();

    protected override void OnForceTerminate() => StandDown();

    /// <summary>However the behaviour ends.</summary>
    protected virtual void StandDown() => playerHealthy.OnDeath.RemoveListener(OnPlayerDeath);

    protected abstract void OnTick();

    protected abstract void OnEndAttack();

    protected abstract void OnSendDamage();

    protected abstract void OnAttack();

    private void Attack()
    {
        nextAttackTime = Clock.Time + attackCooldown.GetRandomValue();
        // Calls OnSendDamage, then OnEndAttack unless that is left to an animation event or the
        // animator is in transition; OnAttack comes last.
        SendDamage();
        OnAttack();
        // With Unlimited, −1, this holds at every attack, but Tick then does not read
        // completionTime.
        if (++curAttacks >= attacksCount)
            completionTime = Clock.Time + attackCooldown.GetRandomValue();
    }
}
