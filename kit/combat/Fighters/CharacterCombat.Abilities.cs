namespace MirvoKit;

public partial class CharacterCombat
{
    private readonly HashSet<CharacterCombatAbility> activeAbilitiesSet = [];
    private readonly OrderedDictionary<string, CharacterCombatAbility> activeAbilityById = [];
    private readonly List<CharacterCombatAbility> finishingAbilities = [];

    public IReadOnlySet<CharacterCombatAbility> ActiveAbilitiesSet => activeAbilitiesSet;

    /// <summary>The live list of instances, in the order of adding.</summary>
    public IReadOnlyList<CharacterCombatAbility> ActiveAbilities => activeAbilityById.Values;

    public EngineEvent<CharacterCombatAbility> OnAbilityAdded { get; } = new();
    public EngineEvent<CharacterCombatAbility> OnAbilityRemoved { get; } = new();

    /// <summary>Gives the active instance. An ability that the character has already only gains the usages.</summary>
    public CharacterCombatAbility AddAbility(CharacterCombatAbility ability, bool infiniteUsages, int usages)
    {
        if (activeAbilityById.TryGetValue(ability.ID, out var instance))
        {
            instance.AddUsages(usages);
            return instance;
        }

        instance = (CharacterCombatAbility)ability.InstancableSO.GetOrCreateInstance();
        finishingAbilities.Remove(instance);
        instance.Activate(this, infiniteUsages, usages);
        instance.OnOutOfUsages.AddListener(RemoveAbility);
        activeAbilityById[ability.ID] = instance;
        activeAbilitiesSet.Add(instance);
        OnAbilityAdded.Invoke(instance);
        return instance;
    }

    /// <summary>
    /// Takes the asset or its instance. The instance is deactivated as soon as its last shot has run its course.
    /// </summary>
    public void RemoveAbility(CharacterCombatAbility ability)
    {
        if (!activeAbilityById.Remove(ability.ID, out var instance))
            return;

        instance.OnOutOfUsages.RemoveListener(RemoveAbility);
        instance.Retire();
        activeAbilitiesSet.Remove(instance);
        finishingAbilities.Add(instance);
        OnAbilityRemoved.Invoke(instance);
        DeactivateFinishedAbilities();
    }

    /// <summary>False when the instance is not active here, or refuses.</summary>
    public bool PerformAbility(CharacterCombatAbility abilityInstance) =>
        activeAbilitiesSet.Contains(abilityInstance) && abilityInstance.PerformAction();

    private IEnumerator<Wait> GrantDefaultAbilities()
    {
        yield return Wait.EndOfFrame;
        foreach (var ability in defaultAbilities)
            AddAbility(ability, infiniteUsages: true, usages: 1);
    }

    private void DeactivateFinishedAbilities()
    {
        while (finishingAbilities.Find(static ability => !ability.IsBusy) is { } finished)
        {
            finishingAbilities.Remove(finished);
            finished.Deactivate();
        }
    }
}
