namespace Saucer.Game;

/// <summary>Anything the UFO can capture. It needs a float health on its object, which heals when the beam moves on.</summary>
public class Vacuumable : Component
{
    /// <summary>The child that wiggles and shrinks. It rests unturned and unscaled.</summary>
    public Transform visualsHolder = null!;

    public List<Renderer> renderers = [];
    public int cargoSpaceToFill = 1;
    public int expReward = 1;
    public ConsumableChange[] resources = [];
    public ScriptableFloat? resourcesMultiplier;
    public bool autoRegisterInComponentsProvider;
    public bool autoHeal = true;
    public float autoHealAfter = 0.05f;

    /// <summary>Per cent of the maximum health per second.</summary>
    public float healPercentageOvertime = 30f;

    public readonly EngineEvent<Vacuumable> onDeathSelf = new();
    public readonly EngineEvent<Vacuumable> onReleasedFromUFO = new();
    public readonly EngineEvent onResourcesChange = new();

    private float healingStartTime;
    private float? longestSide;
    private Quaternion restingRotation = Quaternion.Identity;

    public List<Renderer> Renderers
    {
        get => renderers;
        set => renderers = value;
    }

    public Transform VisualsHolder => visualsHolder;
    public int CargoSpaceToFill => cargoSpaceToFill;
    public int EXP => expReward;
    public EngineEvent<Vacuumable> OnDeathSelf => onDeathSelf;
    public EngineEvent<Vacuumable> OnReleasedFromUFO => onReleasedFromUFO;
    public EngineEvent OnResourcesChange => onResourcesChange;

    public Healthy2.Healthy MyHealthy { get; private set; } = null!;

    /// <summary>Only a vacuumable that heals has anything to do in a frame.</summary>
    private bool IsHealing
    {
        get => !SkipsFrames;
        set => SkipsFrames = !value;
    }

    public ObjectHighlighter? Highlighter { get; private set; }

    /// <summary>What the object carries now: its own resources and whatever its spawner added.</summary>
    public List<ConsumableChange> CurrentResources { get; } = [];

    public void AddResources(Consumable resource, float amount)
    {
        CurrentResources.AddAmount(resource, amount);
        onResourcesChange.Invoke();
    }

    public void RemoveResource(Consumable resource)
    {
        CurrentResources.RemoveAllOf(resource);
        onResourcesChange.Invoke();
    }

    /// <summary>Undoes what the trip did to the object, and tells its spawner that it can be used again.</summary>
    public virtual void SetAsReleasedFromUFO()
    {
        Transform.LocalScale = Vector3.One;
        Transform.Rotation = restingRotation;
        ResetVisualSize();
        onReleasedFromUFO.Invoke(this);
    }

    /// <summary>Shrinks the visuals until their longest side fits. They are measured at the first call only.</summary>
    public void ClampVisualsSize(float maxSize)
    {
        longestSide ??= VisualBounds.Of(Transform, renderers).LongestSide;
        if (maxSize <= longestSide)
            visualsHolder.LocalScale = new Vector3(maxSize / longestSide.Value);
    }

    public void ResetVisualSize() => visualsHolder.LocalScale = Vector3.One;

    protected override void OnCreated()
    {
        IsHealing = false;
        Highlighter = Get<ObjectHighlighter>();
        MyHealthy = Require<Healthy2.Healthy>();
        restingRotation = Transform.Rotation;
        foreach (var resource in resources)
            CurrentResources.Add(new(resource.consumable, resource.changeAmount * (resourcesMultiplier?.Value ?? 1f)));
        if (autoRegisterInComponentsProvider)
            ComponentProvider.RegisterComponent<Vacuumable>(this);
    }

    protected override void OnEnabled()
    {
        resourcesMultiplier?.OnValueChange.AddListener(OnResourcesMultiplierValueChange);
        if (MyHealthy.IsDead)
            onDeathSelf.Invoke(this);
        MyHealthy.OnDeath.AddListener(OnHealthyDeath);
        MyHealthy.OnTakenDamage.AddListener(OnHealthyTakenDamage);
    }

    protected override void OnFrame()
    {
        if (!IsHealing || Clock.Time <= healingStartTime)
            return;
        MyHealthy.Heal(healPercentageOvertime / 100f * MyHealthy.CurrentMaxHealth * Clock.FrameTime);
        IsHealing = MyHealthy.CurrentHealth < MyHealthy.CurrentMaxHealth;
    }

    protected override void OnDisabled()
    {
        resourcesMultiplier?.OnValueChange.RemoveListener(OnResourcesMultiplierValueChange);
        MyHealthy.OnDeath.RemoveListener(OnHealthyDeath);
        MyHealthy.OnTakenDamage.RemoveListener(OnHealthyTakenDamage);
    }

    protected virtual void OnHealthyDeath()
    {
        IsHealing = false;
        Highlighter?.Hide(immediate: false);
        onDeathSelf.Invoke(this);
    }

    protected virtual void OnHealthyTakenDamage(Healthy2.Healthy health, float damage)
    {
        IsHealing = autoHeal && !health.IsDead;
        healingStartTime = Clock.Time + autoHealAfter;
    }

    private void OnResourcesMultiplierValueChange(float newMultiplier)
    {
        foreach (var resource in resources)
            CurrentResources.EntryOf(resource.consumable)?.changeAmount = resource.changeAmount * newMultiplier;
    }
}
