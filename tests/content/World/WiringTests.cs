/*
 * Boots the game's content and checks that its parts agree with each other: references, texts and
 * save ids first, then quests against islands, levels and the shop. The balance tests query for
 * offenders, describe each in a sentence and expect an empty list, so a failure names the
 * culprits. The helpers at the end reduce quests to items, islands to kinds and conditions to a
 * level, which lets the queries compare them.
 */
using MirvoKit;
using MirvoKit.Conditions;
using MirvoKitExperimental.Quests;
using Saucer.Game;

namespace Saucer.Content.Tests;

public sealed class WiringTests
{
    /// <summary>
    /// The names come from the game's definition, so a scene added there gets its own test case
    /// without a change here.
    /// </summary>
    public static TheoryData<string> SceneNames => [.. SaucerGame.Definition.Scenes.Select(scene => scene.Name)];

    [Theory]
    [MemberData(nameof(SceneNames))]
    public void Every_scene_and_template_is_wired_and_every_text_can_be_shown(string scene)
    {
        using var host = TestHost.Boot(SaucerGame.Definition, scene);
        host.Step(3);
        var audit = new ContentAudit();

        Assert.Empty(audit.Faults.Distinct());
        Assert.Empty(audit.All<IdentifiableAsset>()
            .SelectMany(asset => RichText.FindMissing(asset.DisplayName + asset.Description)));
        Assert.All(audit.All<Consumable>(), consumable =>
        {
            // A consumable's icon has to resolve both by its ID and by its singular display name,
            // since a text may name the sprite either way. The load below then ties the asset's
            // name to its path and demands the same instance, not an equal copy.
            Assert.Empty(RichText.FindMissing($"<sprite=\"{consumable.ID}\" index=0>"));
            Assert.Empty(RichText.FindMissing($"<sprite=\"{consumable.DisplayNameSingle}\" index=0>"));
            Assert.Same(consumable, Assets.Load<Consumable>($"Consumables/{consumable.Name}"));
        });
    }

    [Fact]
    public void The_audit_finds_a_missing_reference_inside_a_template_and_a_missing_letter()
    {
        // This tests the audit itself, because an audit that overlooked everything would let the
        // other tests pass. The host boots without the game's definition, and the two faults
        // expected are the unset target in the template's child and the letter that cannot be
        // shown.
        using var host = TestHost.Boot();
        Assets.Table.Add("Broken", () => new Template("Broken", root => root.AddChild("Part").Add<FollowTarget>()));
        Canvas.CreateOverlay("Canvas").Rect.Add(new RichText { Text = "☃" });
        Assert.Equal(2, new ContentAudit().Faults.Count);
    }

    [Fact]
    public void Nothing_shares_a_save_id()
    {
        using var host = TestHost.Boot(SaucerGame.Definition, WorldScene.Name);
        var audit = new ContentAudit();
        // Ids are compared within a family only, so a farm and a quest may share one.
        IEnumerable<string>[] families =
        [
            audit.All<ScriptableFloat>().Select(variable => variable.ID),
            audit.All<TimedGroupSpawner>().Select(spawner => spawner._id),
            audit.All<ResourcesFarm>().Select(farm => farm.id),
            audit.All<Quest>().Select(quest => quest.ID),
            audit.All<QuestsCategory>().Select(category => category.ID),
        ];

        Assert.All(families, ids =>
        {
            // An empty family would pass the checks below without testing anything, so it counts
            // as a failure.
            Assert.NotEmpty(ids);
            Assert.DoesNotContain("", ids);
            Assert.Distinct(ids);
        });
    }

    [Fact]
    public void Every_kind_fits_into_the_largest_hold()
    {
        using var host = TestHost.Boot();
        // A unit must take at least 1 space and at most what the last hold level offers; both
        // bounds are allowed.
        Assert.All(Enum.GetValues<Kind>(), kind => Assert.InRange(UnitStats.Of(kind).Space, 1, Upgrades.Hold.Levels[^1].Value));
    }

    /// <summary>
    /// The balance counts toward every quest that wants it, so two quests that ask for one item at the same time count the same
    /// items, and handing them in to one takes them from the other.
    /// </summary>
    [Fact]
    public void No_two_quests_that_can_run_at_once_want_the_same_item()
    {
        using var host = TestHost.Boot();
        var quests = Quests.Categories.categories
            .SelectMany(category => category.quests.Select(quest => (Category: category, Quest: (ConsumablesQuest)quest)))
            .ToList();
        // The ordinal comparison takes each pair once and never pairs a quest with itself: of A
        // and B, only A before B passes.
        var clashes =
            from first in quests
            from second in quests
            where string.CompareOrdinal(first.Quest.ID, second.Quest.ID) < 0 && CanRunTogether(first.Category, second.Category)
            from item in Items(first.Quest).Intersect(Items(second.Quest))
            select $"{first.Quest.ID} and {second.Quest.ID} both want {item.Name}";

        // Guards against an empty result that only means that hardly any quests were found.
        Assert.True(quests.Count > 10);
        Assert.Empty(clashes);
    }

    /// <summary>Whatever a quest asks for lives on an island that is open by the time the quest can be offered.</summary>
    [Fact]
    public void Every_quest_wants_only_what_the_islands_open_by_then_have()
    {
        using var host = TestHost.Boot();
        // A quest can be offered once both its category and its own conditions allow it, so the
        // higher of the two levels counts. With a category from level 2 and a quest from level 4,
        // an island that opens at 4 may supply the item, but one that opens at 5 may not.
        var unreachable =
            from category in Quests.Categories.categories
            from quest in category.quests.Cast<ConsumablesQuest>()
            let level = MathF.Max(OpeningLevel(category.conditionsGroup), OpeningLevel(quest.conditionsGroup))
            from item in Items(quest)
            where !RegionPlans.All.Any(island => PlayerLevels.ToOpen(island.Region) <= level && Carries(island, item))
            select $"{quest.ID} wants {item.Name} from level {level}";

        Assert.Empty(unreachable);
    }

    /// <summary>
    /// A giver that offers its errands in order never asks three times running for no more than two kinds of item, and no
    /// reward, at whatever level it is claimed, brings more than one level. Nor does a single catch, from its island's
    /// opening on.
    /// </summary>
    [Fact]
    public void Errands_in_a_row_vary_and_no_reward_skips_a_level()
    {
        using var host = TestHost.Boot();
        // Slides a window of three over each fixed order: five quests give the starts 0, 1 and 2.
        // Math.Max keeps the count from going negative for fewer than two quests, which Range
        // would reject. Shuffled categories are left out because their order is not fixed.
        var samey =
            from category in Quests.Categories.categories.Where(category => !category.shuffleQuests)
            let quests = category.quests.Cast<ConsumablesQuest>().ToList()
            from start in Enumerable.Range(0, Math.Max(0, quests.Count - 2))
            let run = quests.GetRange(start, 3)
            where run.SelectMany(Items).Distinct().Count() <= 2
            select $"{string.Join(", ", run.Select(quest => quest.ID))} want only {string.Join(" and ", run.SelectMany(Items).Distinct().Select(item => item.Name))}";
        // Single also demands that every quest awards experience exactly once. The levels end one
        // below the highest, so that level + 1 is still a level.
        var skipping =
            from quest in Quests.All.Select(plan => plan.Quest)
            let experience = quest.GetAwards().Single(award => award.scriptableFloat == PlayerLevels.Experience)
            from level in Enumerable.Range(1, PlayerLevels.Highest - 1)
            where experience.changeEquation.Evaluate(level) > PlayerLevels.Link.GetRequiredExpAt(level + 1)
            select $"{quest.ID} at level {level}";

        // Starts at the level that opens the island, since its units cannot be caught earlier. If
        // an island opens at 4 and the highest level is 10, levels 4 to 9 are checked.
        var bigCatches =
            from island in RegionPlans.All
            from kind in Kinds(island)
            let opening = PlayerLevels.ToOpen(island.Region)
            from level in Enumerable.Range(opening, PlayerLevels.Highest - opening)
            where UnitStats.Of(kind).Experience > PlayerLevels.Link.GetRequiredExpAt(level + 1)
            select $"a {kind} at level {level}";

        Assert.Empty(samey);
        Assert.Empty(skipping);
        Assert.Empty(bigCatches);
    }

    /// <summary>
    /// No reward, at whatever level it is claimed, pays more coins than the dearest step in the shop, and the endless orders pay
    /// metal too, which the last steps want, from their opening on.
    /// </summary>
    [Fact]
    public void No_reward_outgrows_the_shop_and_the_endless_orders_pay_in_metal()
    {
        using var host = TestHost.Boot();
        float dearest = Upgrades.All.SelectMany(track => track.Levels).Max(level => level.Coins);
        // Evaluates every award of every quest at every level, keyed by the variable it pays into.
        // ToDictionary throws if a quest awards the same variable twice.
        var rewards =
            from plan in Quests.All
            from level in Enumerable.Range(1, PlayerLevels.Highest)
            select (plan, level, Pays: plan.Quest.GetAwards().ToDictionary(
                award => award.scriptableFloat, award => award.changeEquation.Evaluate(level)));
        var rewardsList = rewards.ToList();

        // The indexer makes coins compulsory, as a quest without a coin award throws here. Metal
        // is optional and read with GetValueOrDefault, which gives 0 where it is missing.
        Assert.Empty(rewardsList.Where(reward => reward.Pays[Currencies.Coins] > dearest)
            .Select(reward => $"{reward.plan.Id} pays {reward.Pays[Currencies.Coins]} at level {reward.level}"));
        Assert.Empty(rewardsList.Where(reward => reward.plan.Repeats && reward.Pays.GetValueOrDefault(Currencies.Metal) < 1f)
            .Select(reward => $"{reward.plan.Id} pays no metal at level {reward.level}").Take(5));
        // Without this, rewards that stay at a token 1 metal would pass.
        Assert.Contains(rewardsList, reward => reward.Pays.GetValueOrDefault(Currencies.Metal) >= 10f);
    }

    /// <summary>
    /// Quests of different categories can always overlap; two of the same category can, unless it
    /// allows only one active quest.
    /// </summary>
    private static bool CanRunTogether(QuestsCategory first, QuestsCategory second) =>
        first != second || first.maxActiveQuestsCount != 1;

    private static IEnumerable<Consumable> Items(ConsumablesQuest quest) =>
        quest.targetConsumablesChange.Select(target => target.consumable).Distinct();

    private static bool Carries(RegionPlan island, Consumable item) =>
        Kinds(island).Any(kind => QuestItems.CarriedBy(kind) == item);

    private static IEnumerable<Kind> Kinds(RegionPlan island) =>
        island.Groups.Select(group => group.Kind).Concat(island.Routes.Select(route => route.Kind)).Distinct();

    /// <summary>
    /// Looks only at conditions on the player's level and takes the highest value, so 3 and 5 give
    /// 5. Without such a condition the quest is open from level 1.
    /// </summary>
    private static float OpeningLevel(ConditionsGroup conditions) => conditions.Conditions
        .OfType<ScriptableFloatCondition>()
        .Where(condition => condition.scriptableFloat == PlayerLevels.Level)
        .Select(condition => condition.value)
        .DefaultIfEmpty(1f)
        .Max();
}
