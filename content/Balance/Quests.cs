using MirvoKitExperimental.Quests;

namespace Saucer.Content;

/// <summary>The errands of the three stations, each with its coins and experience. A station offers one at a time, in order.</summary>
public static class Quests
{
    private const int OrderMinutes = 6;

    private static readonly QuestPlan[] Farmer =
    [
        new("Eggs", "Breakfast Rush", "My hens have hidden their eggs. Beam up the marked ones!", 45, 15, (Kind.Chicken, 3)),
        new("Wool", "Cosy Jumpers", "Nights are cold in space, I hear. Fetch me some wool.", 110, 35, (Kind.Sheep, 3)),
        new("Milk", "Moo-ving Day", "The cows ignore me. They will not ignore you.", 200, 70, (Kind.Cow, 2)),
        new("Pancakes", "Pancake Party", "The whole island is coming, and the larder is bare!", 480, 150, (Kind.Chicken, 5), (Kind.Cow, 2)),
        new("Fair", "The County Fair", "One of everything, please, and only the best.", 1100, 320,
            (Kind.Sheep, 4), (Kind.Cow, 3), (Kind.Beehive, 3)),
    ];

    private static readonly QuestPlan[] Ranger =
    [
        new("Soup", "Mushroom Soup", "The marked ones are the tasty ones. Probably.", 220, 70, (Kind.Mushroom, 6)),
        new("Honey", "Sticky Business", "Get the honey before the bears do.", 420, 130, (Kind.Beehive, 4)),
        new("Picnic", "Ranger Picnic", "A ranger marches on her stomach.", 800, 240, (Kind.Mushroom, 8), (Kind.Beehive, 3)),
        new("Lanterns", "Night Lights", "Crystals from Red Canyon would light up my trails.", 1900, 520, (Kind.Crystal, 4)),
        new("Winter", "Ready for Winter", "Blankets, light and something sweet.", 3600, 900,
            (Kind.Sheep, 3), (Kind.Crystal, 5), (Kind.Beehive, 4)),
        new("Bears", "Bear Necessities", "The bears want fish from Gull Harbour. I would not argue.", 7500, 1900,
            (Kind.FishBasket, 8), (Kind.Beehive, 4)),
    ];

    private static readonly QuestPlan[] Harbourmaster =
    [
        new("Catch", "Catch of the Day", "The market opens soon. Bring fish!", 5, 1.6f, (Kind.FishBasket, 6)) { Repeats = true },
        new("Chowder", "Sailors' Chowder", "Fish, milk, and no questions.", 9, 2.8f, (Kind.FishBasket, 5), (Kind.Cow, 2)) { Repeats = true },
        new("Lighthouse", "A Brighter Beam", "The lighthouse is jealous of yours.", 9, 2.8f, (Kind.Crystal, 5)) { Repeats = true },
        new("Voyage", "Stores for a Voyage", "The ship sails with the tide.", 10, 3f, (Kind.Chicken, 4), (Kind.Sheep, 3)) { Repeats = true },
        new("Parade", "Parade Day", "Borrow a few medals from Fort Hush. Quietly.", 11, 3.2f, (Kind.Recruit, 4)) { Repeats = true, Needs = Region.Fort },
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
        _ => Assets.Define(() => Fill(HarbourOrders(), "Harbour Orders", Harbourmaster, region), "HarbourQuests"),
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
