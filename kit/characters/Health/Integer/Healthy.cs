namespace MirvoKit;

/// <summary>
/// The integer health that weapons hit: it has a defence, immunities, sounds, damage numbers and an optional bar, and is saved
/// under its id. See <see cref="Healthy2.Healthy"/> for health that drains smoothly.
/// </summary>
public partial class Healthy : Component, ITargetPoint, IResettable
{
    private const float NegligiblePush = 0.001f;
    private const int DeadLayer = 0;

    public MirvoFloat maxHealthFloat = new(100f);

    /// <summary>Rounded and subtracted from every hit, which still takes at least 1.</summary>
    public MirvoFloat defense = new(0f);

    public bool changeLayerOnDeath = true;

    /// <summary>How long a timed immunity lingers, without its effect, after its duration.</summary>
    public float extraImmunityTime;

    public ScriptableFloat? deathCountSF;
    public Healthbar? healthbar;

    /// <summary>Receives health ÷ maximum. Adding to it heals that share of the maximum.</summary>
    public ScriptableFloat? outHealthSF;

    public bool displayDamage = true;
    public SFXClip hitAudio = new();
    public SFXClip criticalHitAudio = new();
    public SFXClip deathAudio = new();

    /// <summary>Blank means that the health is not saved.</summary>
    public string id = "";

    /// <summary>Where to aim, and where damage numbers appear.</summary>
    public Transform? damageTarget;

    public ParticleEffect? immunityPS;
    public ParticleEffect? healVFX;

    public readonly EngineEvent<Healthy, float> OnHit = new();
    public readonly EngineEvent OnHitByPlayer = new();
    public readonly IntEvent OnHeal = new();
    public readonly EngineEvent OnDeath = new();

    /// <summary>Tells whether the killing hit was critical.</summary>
    public readonly BoolEvent OnDeathAnimation = new();

    /// <summary>The only event of an object that was saved dead.</summary>
    public readonly EngineEvent OnImmediateDeathAnimation = new();

    public readonly EngineEvent OnRevive = new();

    /// <summary>Direction, power and duration.</summary>
    public readonly EngineEvent<Vector3, float, float> OnShouldPushBack = new();

    protected bool dead;
    protected int curHealth;
    protected int curMaxHealth;

    private int originLayer;
    private bool deadByPlayer;
    private bool maxHealthChanged;

    public string ID => id;

    public virtual Transform? TargetPoint => damageTarget;

    private bool IsSaved => !string.IsNullOrWhiteSpace(id);

    private string HealthKey => id + "_health";

    protected override void OnCreated()
    {
        originLayer = SceneObject.Layer;
        if (!maxHealthChanged)
            curMaxHealth = maxHealthFloat.ValueInt;
        if (displayDamage)
            DamageDisplayer.RegisterHealthy(this);
    }

    protected override void OnEnabled()
    {
        outHealthSF?.OnValueAdd.AddListener(HealByShare);
        maxHealthFloat.ScriptableVariable?.OnValueChange.AddListener(FollowMaxHealth);
    }

    protected override void OnDisabled()
    {
        outHealthSF?.OnValueAdd.RemoveListener(HealByShare);
        maxHealthFloat.ScriptableVariable?.OnValueChange.RemoveListener(FollowMaxHealth);
    }

    protected override void OnFirstFrame()
    {
        originLayer = SceneObject.Layer;
        SetCurHealth(IsSaved ? Preferences.GetInt(HealthKey, curMaxHealth) : curMaxHealth, true);
        if (curHealth == 0)
            Die(trivial: true, Vector3.Zero, Vector3.Zero, byCriticalHit: false);
        if (dead)
            healthbar?.SceneObject.SetActive(false);
        else
            healthbar?.Initialize(this, curMaxHealth, curHealth);
    }

    public int GetCurHealth() => curHealth;

    public int GetMaxHealth() => curMaxHealth;

    public float GetCurHealthNormalized() => Maths.Fraction(curHealth, curMaxHealth);

    public bool IsDead() => dead;

    public bool IsDeadByPlayer() => deadByPlayer;

    /// <summary>Neither clamps nor saves.</summary>
    public void SetCurHealth(int val, bool updateOutHealthSF)
    {
        curHealth = val;
        if (updateOutHealthSF)
            outHealthSF?.Set(GetCurHealthNormalized());
    }

    /// <summary>A rise adds as much health; a fall only clamps it.</summary>
    public void SetMaxHealth(int health)
    {
        curHealth = Maths.Clamp(curHealth + Math.Max(health - curMaxHealth, 0), 0, health);
        curMaxHealth = health;
        healthbar?.UpdateHealthValues(health, curHealth);
        maxHealthChanged = true;
    }

    public void SetHealthBar(Healthbar targetHealthBar)
    {
        healthbar = targetHealthBar;
        if (!dead)
            targetHealthBar.Initialize(this, curMaxHealth, curHealth);
    }

    public void TakeDamage(
        int damage,
        bool hitByPlayer = false,
        Vector3 impactPosition = default,
        Vector3 impactDirection = default,
        float pushBackPower = 0f,
        float pushDuration = 0f,
        bool isCritical = false)
    {
        if (dead || immuneToDamage)
            return;
        int effective = Math.Max(damage - defense.ValueInt, 1);
        SetCurHealth(Math.Max(curHealth - effective, 0), true);
        Save(curHealth);
        healthbar?.Damage(effective);
        GotHit(effective, isCritical);
        OnHit.Invoke(this, effective);
        if (hitByPlayer)
            OnHitByPlayer.Invoke();
        if (pushBackPower > NegligiblePush)
            OnShouldPushBack.Invoke(impactDirection, pushBackPower, pushDuration);
        if (curHealth != 0 || dead)
            return;
        deadByPlayer |= hitByPlayer;
        Die(trivial: false, impactPosition, impactDirection, isCritical);
    }

    /// <summary>Plays the hit sound, except for the killing hit.</summary>
    public virtual void GotHit(int damage, bool isCritical)
    {
        if (damage > 0 && curHealth > 0)
            Play(isCritical && criticalHitAudio.Clip is not null ? criticalHitAudio : hitAudio);
    }

    /// <param name="trivial">The object was dead already when it was loaded: no sound, and no <see cref="OnDeath"/>.</param>
    public virtual void Die(bool trivial, Vector3 impactPosition, Vector3 impactDirection, bool byCriticalHit)
    {
        dead = true;
        if (changeLayerOnDeath)
            SceneObject.Layer = DeadLayer;
        deathCountSF?.Add(1f, false);
        if (trivial)
        {
            OnImmediateDeathAnimation.Invoke();
            return;
        }
        Play(deathAudio);
        OnDeath.Invoke();
        OnDeathAnimation.Invoke(byCriticalHit);
    }

    public void Heal(int healingAmount, bool updateHealthSF = true)
    {
        int applied = Math.Min(healingAmount, curMaxHealth - curHealth);
        SetCurHealth(curHealth + applied, updateHealthSF);
        Save(curHealth);
        Show(healVFX);
        OnHeal.Invoke(applied);
    }

    public virtual void Revive()
    {
        Refill();
        Save(curHealth);
        healthbar?.Heal(curMaxHealth, false);
        if (changeLayerOnDeath)
            SceneObject.Layer = originLayer;
        OnRevive.Invoke();
    }

    public void Respawn() => Revive();

    /// <summary>Refills and forgets the saved health, quietly: the layer stays as it is and no event is raised.</summary>
    public virtual void ResetObject()
    {
        Refill();
        if (IsSaved)
            Preferences.Delete(HealthKey);
        healthbar?.Heal(curMaxHealth, false);
    }

    /// <summary>Saves a full health for the next start.</summary>
    public void ClearSavedData() => Save(curMaxHealth);

    private static void Play(SFXClip sound)
    {
        if (sound.Clip is not null)
            SFXPlayer.Play(sound, loop: false);
    }

    private static void Show(ParticleEffect? effect)
    {
        effect?.SceneObject.SetActive(true);
        effect?.Play();
    }

    private void Refill()
    {
        dead = deadByPlayer = false;
        SetCurHealth(curMaxHealth, true);
    }

    private void Save(int health)
    {
        if (IsSaved)
            Preferences.SetInt(HealthKey, health);
    }

    private void HealByShare(float share) => Heal((int)(curMaxHealth * share), updateHealthSF: false);

    private void FollowMaxHealth(float value) => SetMaxHealth(maxHealthFloat.ValueInt);
}
