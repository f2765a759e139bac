namespace Saucer.Game;

/// <summary>An armed ground unit: when it may move, who has frozen it, and the events of its coming and going.</summary>
public class Enemy : Component
{
    public Animator myAnimator = null!;

    /// <summary>Activates at the end of the frame in which it is enabled.</summary>
    public bool activateWhenEnabled = true;

    public bool isFlyingEnemy;
    public bool immuneToFreeze;
    public bool hasSpawnAnimation;
    public bool showOnScreenHealthBar;
    public string screenHealthBarDisplayName = "";

    public readonly EngineEvent OnSpawn = new();
    public readonly EngineEvent OnDespawn = new();
    public readonly IntEvent OnDamageChange = new();
    public readonly EngineEvent OnUnregister = new();

    private InfluenceReceiver<bool> freezeInfluenceReceiver = null!;
    private Healthy2.Healthy? playerHealthy;
    private NavCharacterMotor motor = null!;
    private HealthyTarget? healthy;
    private Collider? myCollider;
    private bool isActive;
    private bool isFrozen;
    private bool isTargetable = true;
    private string? poolId;

    public bool IsImmuneToFreeze => immuneToFreeze;

    public int Damage { get; private set; }

    public bool InvokesUnregisterEvent { get; private set; }

    public Animator GetAnimator() => myAnimator;

    public NavCharacterMotor GetMotor() => motor;

    public HealthyTarget GetHealthyTarget() => healthy ??= Require<HealthyTarget>();

    public bool IsFlyingEnemy() => isFlyingEnemy;

    public bool IsFrozen() => isFrozen;

    public bool HasSpawnAnimation() => hasSpawnAnimation;

    public bool DisplayHealthBarOnScreen() => showOnScreenHealthBar;

    public string GetDisplayName() => screenHealthBarDisplayName;

    public string? GetPoolId() => poolId;

    public void SetPoolId(string id) => poolId = id;

    public bool IsTargetable() => isTargetable;

    public void SetIsTargetable(bool value) => isTargetable = value;

    public void SetInvokeUnregisterEvent(bool value) => InvokesUnregisterEvent = value;

    public void SetDamage(int damage)
    {
        Damage = damage;
        OnDamageChange.Invoke(damage);
    }

    public void Freeze(string controllerID)
    {
        if (!immuneToFreeze && !GetHealthyTarget().IsDead())
            freezeInfluenceReceiver.AddInfluence(controllerID, true);
    }

    public void UnFreeze(string controllerID) => freezeInfluenceReceiver.RemoveInfluence(controllerID);

    public void SetActiveState(bool active)
    {
        if (active == isActive)
            return;
        isActive = active;
        if (active)
            OnActivated();
        else
            OnDeactivated();
    }

    public void Spawn()
    {
        if (hasSpawnAnimation)
            myAnimator.SetTrigger("Spawn");
        OnSpawn.Invoke();
    }

    public void Despawned() => OnDespawn.Invoke();

    public virtual void Alert() { }

    public virtual void RemoveAlert() { }

    protected override void OnCreated()
    {
        motor = Require<NavCharacterMotor>();
        myCollider = Get<Collider>();
        GetHealthyTarget().SetEnemy(this);
        motor.Initialize();
        freezeInfluenceReceiver = new InfluenceReceiver<bool>(
            static (frozen, active) => frozen != active, OnFreezeActiveInfluenceUpdated, null, OnAllInFreezeInfluencesCleared);
    }

    protected override void OnEnabled()
    {
        playerHealthy ??= SceneReferences.PlayerHealthy;
        playerHealthy?.OnDeath.AddListener(OnPlayerDeath);
        GetHealthyTarget().OnDeath.AddListener(OnDeath);
        GetHealthyTarget().OnRevive.AddListener(OnRevive);
        if (activateWhenEnabled)
            StartRoutine(ActivateAtEndOfFrame());
    }

    protected override void OnDisabled()
    {
        playerHealthy?.OnDeath.RemoveListener(OnPlayerDeath);
        GetHealthyTarget().OnDeath.RemoveListener(OnDeath);
        GetHealthyTarget().OnRevive.RemoveListener(OnRevive);
    }

    protected virtual void OnPlayerDeath() { }

    protected virtual void OnPlayerRevive() { }

    protected virtual void OnDeath()
    {
        SetSolid(false);
        OnDespawn.Invoke();
    }

    protected virtual void OnRevive()
    {
        SetSolid(true);
        isTargetable = true;
    }

    protected virtual void OnFreeze() => HoldMotor(true);

    protected virtual void OnUnFreeze() => HoldMotor(false);

    protected virtual void OnActivated() => motor.Restart();

    protected virtual void OnDeactivated() => motor.Stop(zeroOutVelocity: true);

    private void OnFreezeActiveInfluenceUpdated(bool frozen)
    {
        isFrozen = frozen;
        OnFreeze();
    }

    private void OnAllInFreezeInfluencesCleared()
    {
        isFrozen = false;
        OnUnFreeze();
    }

    private void HoldMotor(bool held)
    {
        motor.SetIsFrozen(held);
        motor.SetIsControllable(!held);
    }

    private void SetSolid(bool solid)
    {
        motor.Agent().Enabled = solid;
        myCollider?.Enabled = solid;
    }

    private IEnumerator<Wait> ActivateAtEndOfFrame()
    {
        yield return Yielders.EndOfFrame;
        SetActiveState(true);
    }
}
