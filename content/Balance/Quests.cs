using MirvoKitExperimental.Quests;

namespace Saucer.Content;

/// <summary>
/// The errands of the three stations, each with its coins and experience. A station offers one at a time, in order.
/// </summary>
public static class Quests
{
    private const int OrderMinutes = 6;

    // Each station asks only for what lives on islands that are open by the time it is, and never for what another station
    // asks for: the balance counts toward every quest that wants it, so two stations would count the same items twice.
    // The farmer's errands are few and each wants one or two kinds, so that they are done while the farm is still the island
    // that one plays on: a newcomer who has gone on to the woods comes back seldom, and then only for a while. Only one asks
    // for cows, which are big, slow to lift and graze in the far corner.
    private static readonly QuestPlan[] Farmer =
    [
        new("Eggs", "Breakfast Rush", "My hens have hidden their eggs. Beam up the marked ones!", 40, 15, (Kind.Chicken, 4)),
        new("Wool", "Cosy Jumpers", "Nights are cold in space, I hear. Fetch me some wool.", 90, 30, (Kind.Sheep, 4)),
        new("Milk", "Moo-ving Day", "The cows ignore me. They will not ignore you.", 160, 55, (Kind.Cow, 2)),
        new("Pancakes", "Pancake Party", "The whole island is coming, and the larder is bare!", 320, 100, (Kind.Chicken, 5)),
        new("Fair", "The County Fair", "The best eggs and the softest wool, please. The judges are fussy.", 900, 260,
            (Kind.Sheep, 3), (Kind.Chicken, 3)),
    ];

    private static readonly QuestPlan[] Ranger =
    [
        new("Soup", "Mushroom Soup", "The marked ones are the tasty ones. Probably.", 200, 60, (Kind.Mushroom, 6)),
        new("Honey", "Sticky Business", "Get the honey before the bears do.", 380, 110, (Kind.Beehive, 6)),
        new("Picnic", "Ranger Picnic", "A ranger marches on her stomach.", 750, 220, (Kind.Mushroom, 12), (Kind.Beehive, 5)),
        new("Lanterns", "Night Lights", "The glowing caps would light up my trails after dark.", 1700, 420, (Kind.Mushroom, 12)),
        new("Winter", "Ready for Winter", "Dried mushrooms, and something sweet for the long nights.", 4200, 900,
            (Kind.Mushroom, 10), (Kind.Beehive, 5)),
        new("Stars", "The Stargazer", "Stargazing nights are long. Keep me in honey.", 5200, 1100, (Kind.Beehive, 6)),
        new("Bears", "Bear Necessities", "The bears want honey, and mushrooms for afters. I would not argue.", 7500, 1900,
            (Kind.Beehive, 4), (Kind.Mushroom, 8)),
    ];

    private static readonly QuestPlan[] Harbourmaster =
    [
        new("Catch", "Catch of the Day", "The market opens soon. Bring fish!", 7, 1.6f,
            (Kind.FishBasket, 12)) { Repeats = true },
        new("Chowder", "Sailors' Chowder", "Fish, more fish, and no questions.", 13, 2.8f,
            (Kind.FishBasket, 18)) { Repeats = true },
        new("Lighthouse", "A Brighter Beam", "The lighthouse is jealous of yours.", 13, 2.8f,
            (Kind.Crystal, 10)) { Repeats = true },
        new("Voyage", "Stores for a Voyage", "The ship sails with the tide, and crystals light its way.", 15, 3.2f,
            (Kind.Crystal, 6), (Kind.FishBasket, 8)) { Repeats = true },
        new("Parade", "Parade Day", "Borrow a few medals from Fort Hush. Quietly.", 14, 3f,
            (Kind.Recruit, 8)) { Repeats = true, Needs = Region.Fort },
    ];

    public static IEnumerable<QuestPlan> All => [.. Farmer, .. Ranger, .. Harbourmaster];

    public static QuestsCategoriesContainer Categories => Assets.Define(() => new QuestsCategoriesContainer
    {
        categories = [At(Region.Farm), At(Region.Forest), At(Region.Harbour)],
    });

    public static QuestsCategory At(Region region) => region switch
    {
        Region.Farm => Assets.Define(() => Fill(new QuestsCategory(), "Farmer Mae", Farmer, region), "FarmerQuests"),
        Region.Forest => Assets.Define(() => Fill(new QuestsCategory(), "Ranger Ada", Ranger, region), "RangerQuests"),
        _ => Assets.Define(() => Fill(HarbourOrders(), "Captain Bo", Harbourmaster, region), "HarbourQuests"),
    };

    /// <summary>Never runs out: an order that is not filled in time makes way for another.</summary>
    private static TimingQuestsCategory HarbourOrders() => new()
    {
        endlessQuests = true,
        shuffleQuests = true,
        resetTimerOnAllQuestsClaimed = true,
        categoryDuration = new() { minutes = OrderMinutes },
    };

    private static QuestsCategory Fill(QuestsCategory category, string name, QuestPlan[] plans, Region home)
    {
        category.displayName = name;
        category.icon = Icons.Quest;
        category.maxActiveQuestsCount = 1;
        category.autoActivateQuestsOnEmpty = true;
        category.conditionsGroup = PlayerLevels.OnceOpen(home);
        category.quests = [.. plans.Select(plan => plan.Quest)];
        return category;
    }
}
