namespace MirvoKit;

/// <summary>The ability bar: a pooled slot for each of a character's active abilities. Passive ones get none.</summary>
public class AbilitySlotsGroup : Component
{
    public DynamicPool<AbilityUISlot> slotsPool = new();
    public CharacterCombat? characterCombat;

    private readonly Dictionary<CharacterCombatAbility, AbilityUISlot> slotByAbility = [];

    /// <summary>Removals are heard for good, so that a hidden bar keeps no slot for an ability that is gone.</summary>
    protected override void OnCreated()
    {
        slotsPool.Initialize();
        characterCombat?.OnAbilityRemoved.AddListener(OnAbilityRemoved);
    }

    protected override void OnEnabled()
    {
        characterCombat?.OnAbilityAdded.AddListener(OnAbilityAdded);
        foreach (var ability in characterCombat?.ActiveAbilities ?? [])
            OnAbilityAdded(ability);
    }

    protected override void OnDisabled() => characterCombat?.OnAbilityAdded.RemoveListener(OnAbilityAdded);

    protected override void OnDestroyed() => characterCombat?.OnAbilityRemoved.RemoveListener(OnAbilityRemoved);

    private void OnAbilityAdded(CharacterCombatAbility ability)
    {
        if (!ability.IsActiveAbility || slotByAbility.ContainsKey(ability) || slotsPool.RequestUnit() is not { } slot)
            return;

        slot.Transform.MakeLastSibling();
        slot.Initialize(ability);
        slot.OnUseRequest.AddListener(OnUseRequest);
        slotByAbility[ability] = slot;
    }

    private void OnAbilityRemoved(CharacterCombatAbility ability)
    {
        if (!slotByAbility.Remove(ability, out var slot))
            return;

        slot.Uninitialize();
        slot.OnUseRequest.RemoveListener(OnUseRequest);
        slotsPool.ReleaseUnit(slot);
    }

    private void OnUseRequest(CharacterCombatAbility ability) => characterCombat?.PerformAbility(ability);
}
