namespace MirvoKit.Roguelike;

/// <summary>Grants the player an ability. When its usages are counted, every performance uses up a copy of the perk.</summary>
public class AbilityAcquirerPerk : Perk
{
    public CharacterCombatAbility ability = null!;
    public bool infiniteAbilityUsages = true;
    public int abilityUsages = 1;

    private CharacterCombatAbility? abilityInstance;

    public override string DisplayName => ability.DisplayName;
    public override string Description => ability.Description;
    public override Sprite? Icon => ability.Icon;

    protected override void OnActivated()
    {
        if (SceneReferences.PlayerCombat is not { } combat)
            return;

        // The perk outlives scenes, so the instance it listens to may be an earlier player's.
        StopListening();
        abilityInstance = combat.AddAbility(ability, infiniteAbilityUsages, abilityUsages);
        if (!infiniteAbilityUsages)
            abilityInstance.OnPerformed.AddListener(ConsumeOne);
    }

    protected override void OnConsumed() => StopListening();

    protected override void OnReset() => StopListening();

    private void StopListening() => abilityInstance?.OnPerformed.RemoveListener(ConsumeOne);
}
