namespace MirvoKit.Healthy2;

/// <summary>
/// A float health that takes damage, heals, dies once and is revived by <see cref="ResetObject"/>. It is 0 until the first frame,
/// when the saved value is loaded.
/// </summary>
public class Healthy : Component, IResettable
{
    /// <summary>When linked to a shared variable, the maximum follows it.</summary>
    public MirvoFloat maxHealth = new(100f);

    /// <summary>Subtracted from every damage; a defence above the damage heals.</summary>
    public MirvoFloat defense = new(0f);

    public bool outputCurrentHealthPercentage;
    public ScriptableFloat? currentHealthPercentageOutputSF;
    public bool enableSaveLoad;
    public string saveLoadID = "";

    public readonly EngineEvent onInitialize = new();
    public bool enableOnDeathEvent = true;
    public readonly EngineEvent onDeath = new();
    public bool enableOnDeathSelfEvent = true;
    public readonly EngineEvent<Healthy> onDeathSelf = new();
    public bool enableOnHitEvent = true;
    public readonly EngineEvent<Healthy, float> onTakenDamage = new();
    public bool enableOnHealEvent = true;
    public readonly EngineEvent<Healthy, float> onHeal = new();
    public bool enableOnMaxHealthChangeEvent = true;
    public readonly EngineEvent<float> onMaxHealthChanged = new();
    public bool enableOnRespawnEvent = true;
    public readonly EngineEvent onRespawned = new();

    private float curHealth;
    private float maxHealthAtCreation;

    public EngineEvent OnInitialize => onInitialize;
    public EngineEvent OnDeath => onDeath;
    public EngineEvent<Healthy> OnDeathSelf => onDeathSelf;
    public EngineEvent<Healthy, float> OnTakenDamage => onTakenDamage;
    public EngineEvent<Healthy, float> OnHeal => onHeal;
    public EngineEvent<float> OnMaxHealthChanged => onMaxHealthChanged;
    public EngineEvent OnRespawned => onRespawned;

    public bool IsInitialized { get; private set; }

    public bool IsDead { get; private set; }

    public float CurrentMaxHealth { get; private set; }

    /// <summary>Health ÷ maximum; 0 when the maximum is.</summary>
    public float HealthFraction => Maths.Fraction(curHealth, CurrentMaxHealth);

    /// <summary>Setting clamps to the maximum, but saves the value as it was passed.</summary>
    public float CurrentHealth
    {
        get => curHealth;
        protected set
        {
            curHealth = Maths.Clamp(value, 0f, CurrentMaxHealth);
            if (outputCurrentHealthPercentage)
                currentHealthPercentageOutputSF?.Set(HealthFraction);
            if (enableSaveLoad)
                Preferences.SetFloat(CurrentHealthPrefsKey, value);
        }
    }

    private string CurrentHealthPrefsKey => field ??= saveLoadID + "_CURRENT_HEALTH";

    protected override void OnCreated() => CurrentMaxHealth += maxHealthAtCreation = maxHealth.Value;

    protected override void OnEnabled()
    {
        if (maxHealth.ScriptableVariable is not { } shared)
            return;
        shared.OnValueChange.AddListener(SetMaxHealth);

        // A stats reader that is created after this component writes the variable before anyone listens.
        if (!IsInitialized && shared.Value != maxHealthAtCreation)
            SetMaxHealth(shared.Value);
    }

    protected override void OnDisabled() => maxHealth.ScriptableVariable?.OnValueChange.RemoveListener(SetMaxHealth);

    protected override void OnFirstFrame()
    {
        CurrentHealth = enableSaveLoad ? Preferences.FindFinite(CurrentHealthPrefsKey) ?? CurrentMaxHealth : CurrentMaxHealth;
        if (curHealth <= 0f)
            Die();
        IsInitialized = true;
        onInitialize.Invoke();
    }

    public void TakeDamage(float damage)
    {
        if (IsDead)
            return;
        float effective = damage - defense.Value;
        CurrentHealth = MathF.Max(curHealth - effective, 0f);
        if (enableOnHitEvent)
            onTakenDamage.Invoke(this, effective);
        if (curHealth <= 0f)
            Die();
    }

    /// <summary>Never kills. The event reports the amount asked for, not the amount restored.</summary>
    public void Heal(float healingAmount)
    {
        if (IsDead)
            return;
        CurrentHealth = MathF.Min(curHealth + healingAmount, CurrentMaxHealth);
        if (enableOnHealEvent)
            onHeal.Invoke(this, healingAmount);
    }

    /// <summary>
    /// A rise adds as much health, once the saved health is loaded. A fall leaves the health until it next changes.
    /// </summary>
    public void SetMaxHealth(float newMaxHealth)
    {
        float rise = newMaxHealth - CurrentMaxHealth;
        CurrentMaxHealth = newMaxHealth;
        if (rise > 0f && IsInitialized)
            CurrentHealth = curHealth + rise;
        if (enableOnMaxHealthChangeEvent)
            onMaxHealthChanged.Invoke(newMaxHealth);
    }

    /// <summary>Revives, and refills to the configured <see cref="maxHealth"/>.</summary>
    public virtual void ResetObject()
    {
        CurrentHealth = maxHealth.Value;
        IsDead = false;
        OnRespawn();
        if (enableOnRespawnEvent)
            onRespawned.Invoke();
    }

    protected void Die()
    {
        if (IsDead)
            return;
        IsDead = true;
        OnDie();
        if (enableOnDeathEvent)
            onDeath.Invoke();
        if (enableOnDeathSelfEvent)
            onDeathSelf.Invoke(this);
    }

    protected virtual void OnDie() { }

    protected virtual void OnRespawn() { }
}
