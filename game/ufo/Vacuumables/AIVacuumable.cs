using MirvoKit.AI2;

namespace Saucer.Game;

/// <summary>A creature: a vacuumable with a brain and a navigation motor, both of which stop when it is captured.</summary>
public class AIVacuumable : Vacuumable
{
    public readonly EngineEvent<AIVacuumable> OnDeathAISelf = new();

    private readonly ActiveState activeState;
    private Collider? myCollider;

    public AIVacuumable() => activeState = new(OnActivated, OnDeactivated);

    public AIBrain MyBrain { get; private set; } = null!;

    public NavCharacterMotor MyMotor { get; private set; } = null!;

    /// <summary>The middle of the group that its spawner put it in.</summary>
    public Vector3 GroupCenter { get; set; }

    public float GroupRadius { get; set; }

    public void SetActiveState(bool active) => activeState.Set(active);

    /// <summary>Brings a revived creature back to life. It must be able to walk before its brain starts.</summary>
    public void ResetState()
    {
        SetSolid(true);
        MyBrain.Activate();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        MyBrain = Require<AIBrain>();
        MyMotor = Require<NavCharacterMotor>();
        myCollider = Get<Collider>();
        MyMotor.Initialize();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (MyHealthy.IsDead)
            MyBrain.Deactivate();
    }

    protected override void OnHealthyDeath()
    {
        base.OnHealthyDeath();
        MyBrain.Deactivate();
        SetSolid(false);
        OnDeathAISelf.Invoke(this);
    }

    protected virtual void OnActivated()
    {
        MyBrain.Activate();
        MyMotor.Restart();
    }

    protected virtual void OnDeactivated()
    {
        MyBrain.Deactivate();
        MyMotor.Stop(zeroOutVelocity: true);
    }

    private void SetSolid(bool solid)
    {
        MyMotor.Agent().Enabled = solid;
        myCollider?.Enabled = solid;
    }
}
