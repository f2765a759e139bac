/*
 * Checks which perks are offered, how applied copies reach a later player, and what a reset
 * clears. The scene builder creates a PerksHandler on each load of the level and stores it in
 * handler, so after a reload or restart the tests talk to the new one. Perks and their assets are
 * looked up by property, and those property names are the IDs found in offers and saved
 * preferences. Offer refreshes the handler's list before drawing from it.
 */
using MirvoKit.Conditions;
using MirvoKit.Roguelike;
using MirvoKit.RPGElements;

namespace MirvoKit.Tests.Combat;

public sealed class PerkTests : IDisposable
{
    private const string AppliedKey = "APPLIED_PERKS";

    private readonly TestHost host;
    /// <summary>
    /// Set by BuildLevel while the constructor boots the host, hence the suppressed null.
    /// </summary>
    private PerksHandler handler = null!;

    /// <summary>
    /// Boots here and not in a field initializer, because C# does not let an initializer refer to
    /// the instance method BuildLevel.
    /// </summary>
    public PerkTests() => host = new KitApp().Scene("Level", BuildLevel).Boot();

    private static ScriptableFloat Fame => Assets.Define(() => new ScriptableFloat());
    private static StatData Luck => Assets.Define(() => new StatData());

    private static Perk Lucky => Assets.Define(() =>
        new StatsPerk { stats = [new Stat { statData = Luck, upgradeEquation = { a = 7f, b = 2f } }] });

    private static Perk Bolt => Assets.Define(() =>
        new AbilityAcquirerPerk { ability = AbilityTests.Shot("Bolt"), infiniteAbilityUsages = false, maxUsages = 2 });

    private static Perk Famous => Assets.Define(() => new ScriptableFloatPerk
    {
        conditions = new(new ScriptableFloatCondition
        {
            scriptableFloat = Fame,
            relation = NumberRelation.GreaterThan,
            value = 5f,
            activelyListen = true,
        }),
    });

    public void Dispose() => host.Dispose();

    [Fact]
    public void Offers_hold_only_perks_whose_conditions_are_met_and_that_have_usages_left()
    {
        Assert.Equal(["Bolt", "Lucky"], Offer());

        Fame.Set(6f);
        handler.ActivatePerk(Lucky);
        Assert.Equal(["Bolt", "Famous"], Offer());
        host.Restart();
        Assert.Equal(["Bolt", "Famous"], Offer());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Copies_are_applied_to_the_next_player_and_used_up_by_performing(bool restart)
    {
        Fighter.Enter();
        Array.ForEach([Bolt, Lucky, Bolt], handler.ActivatePerk);
        // Adds an ID that matches no perk to the saved list; loading has to pass over it, and it
        // is gone from the list checked at the end.
        Preferences.SetString(AppliedKey, Preferences.GetString(AppliedKey) + ",Withdrawn");
        if (restart)
            host.Restart();
        else
            Scenes.Load("Level");
        // A restart satisfies this at once; after a mere scene load it waits until the old player
        // is gone, so that Enter brings in the next one.
        host.RunUntil(() => restart || !SceneReferences.PlayerCombat.IsAlive());

        var combat = Fighter.Enter().Combat;
        host.Step(3);
        var bolt = Assert.Single(combat.ActiveAbilities);
        // Two copies of Bolt become one ability with two usages, not two abilities.
        Assert.Equal((2, 7f), (bolt.RemainingUsages, combat.statsReader.GetStatSum(Luck)));

        combat.PerformAbility(bolt);
        host.Run(1.1f);
        Assert.Equal(1, Preferences.GetInt("PERK_COPIES_Bolt"));
        combat.PerformAbility(bolt);
        Assert.Equal("Lucky", Preferences.GetString(AppliedKey));
        // Nothing is left: Lucky is still applied, Bolt has spent its two usages, and Fame never
        // rose above 5 for Famous.
        Assert.Empty(Offer());
    }

    [Fact]
    public void A_reset_forgets_the_applied_perks_for_good()
    {
        handler.ActivatePerk(Lucky);
        handler.ResetObject();
        handler.ActivatePerk(Bolt);

        Assert.Equal("Bolt", Preferences.GetString(AppliedKey));
        Assert.Equal([Bolt], handler.GetActivePerks());
        Assert.Contains("Lucky", Offer());
    }

    private void BuildLevel() =>
        handler = new SceneObject("Perks")
            .Add(new PerksHandler { selectablePerks = [Lucky, Bolt, Famous], allPossiblePerks = [Lucky, Bolt, Famous] });

    private string[] Offer()
    {
        List<Perk> offer = [];
        handler.RefreshAvailablePerksList();
        handler.GetRandomPerks(3, offer);
        // Sorted because the draw is random. Asking for three yields fewer when fewer qualify.
        return [.. offer.Select(perk => perk.ID).Order()];
    }
}
