/*
 * Ties an enemy actor to the health component on its object. It hands itself to that component on
 * creation, and listens for its death and revival only while enabled, with handlers inherited from
 * EnemyActor.
 */
namespace Saucer.Game;

/// <summary>An armed ground unit, which dies and revives with the <see cref="HealthyTarget"/> on its object.</summary>
public class Enemy : EnemyActor
{
    private HealthyTarget? healthy;

    protected override bool CanFreeze => base.CanFreeze && !GetHealthyTarget().IsDead();

    /// <summary>
    /// Found on first use and then cached, so callers need not wait for OnCreated.
    /// </summary>
    public HealthyTarget GetHealthyTarget() => healthy ??= Require<HealthyTarget>();

    protected override void OnCreated()
    {
        GetHealthyTarget().SetEnemy(this);
        base.OnCreated();
    }

    protected override void OnEnabled()
    {
        Listen(true);
        base.OnEnabled();
    }

    protected override void OnDisabled()
    {
        Listen(false);
        base.OnDisabled();
    }

    private void Listen(bool on)
    {
        GetHealthyTarget().OnDeath.SetListening(OnDeath, on);
        GetHealthyTarget().OnRevive.SetListening(OnRevive, on);
    }
}
