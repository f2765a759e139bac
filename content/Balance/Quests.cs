using MirvoKitExperimental.Quests;

namespace Saucer.Content;

/// <summary>
/// The errands of the three stations, each with its coins and experience. A station offers one at a time, in order.
/// </summary>
public static class Quests
{
    private const int OrderMinutes = 6;

    private static readonly QuestPlan[] Farmer =
    [
        new("Eggs", "Breakfast Rush", "My hens have hidden their eggs. Beam up the marked ones!", 40, 15, (Kind.Chicken, 4)),
        new("Wool", "Cosy Jumpers", "Nights are cold in space, I hear. Fetch me some wool.", 90, 30, (Kind.Sheep, 4)),
        new("Milk", "Moo-ving Day", "The cows ignore me. They will not ignore you.", 160, 55, (Kind.Cow, 3)),
        new("Pancakes", "Pancake Party", "The whole island is coming, and the larder is bare!", 320, 100,
            (Kind.Chicken, 8), (Kind.Cow, 3)),
        new("Omelette", "The Giant Omelette", "It needs mushrooms from Whisper Woods. Lots of them.", 650, 200,
            (Kind.Chicken, 10), (Kind.Mushroom, 8)),
        new("Fair", "The County Fair", "The best of everything, please. The honey is in the woods.", 1300, 380,
            (Kind.Sheep, 8), (Kind.Cow, 5), (Kind.Beehive, 5)),
        new("Wedding", "A Barn Wedding", "Cake, lace and a crystal or two from Red Canyon.", 3400, 800,
            (Kind.Chicken, 10), (Kind.Sheep, 6), (Kind.Crystal, 8)),
    ];

    private static readonly QuestPlan[] Ranger =
    [
        new("Soup", "Mushroom Soup", "The marked ones are the tasty ones. Probably.", 200, 60, (Kind.Mushroom, 10)),
        new("Honey", "Sticky Business", "Get the honey before the bears do.", 380, 110, (Kind.Beehive, 6)),
        new("Picnic", "Ranger Picnic", "A ranger marches on her stomach.", 750, 220, (Kind.Mushroom, 14), (Kind.Beehive, 6)),
        new("Lanterns", "Night Lights", "Crystals from Red Canyon would light up my trails.", 1700, 420, (Kind.Crystal, 8)),
        new("Winter", "Ready for Winter", "Blankets, light and something sweet.", 4200, 900,
            (Kind.Sheep, 8), (Kind.Crystal, 12), (Kind.Beehive, 6)),
        new("Stars", "The Stargazer", "I am building a telescope. I should like to see where you live.", 5200, 1100,
            (Kind.Crystal, 22)),
        new("Bears", "Bear Necessities", "The bears want fish from Gull Harbour. I would not argue.", 7500, 1900,
            (Kind.FishBasket, 14), (Kind.Beehive, 6)),
    ];

    private static readonly QuestPlan[] Harbourmaster =
    [
        new("Catch", "Catch of the Day", "The market opens soon. Bring fish!", 7, 1.6f,
            (Kind.FishBasket, 18)) { Repeats = true },
        new("Chowder", "Sailors' Chowder", "Fish, milk, and no questions.", 13, 2.8f,
            (Kind.FishBasket, 14), (Kind.Cow, 5)) { Repeats = true },
        new("Lighthouse", "A Brighter Beam", "The lighthouse is jealous of yours.", 13, 2.8f,
            (Kind.Crystal, 14)) { Repeats = true },
        new("Voyage", "Stores for a Voyage", "The ship sails with the tide.", 15, 3.2f,
            (Kind.Chicken, 8), (Kind.FishBasket, 12)) { Repeats = true },
        new("Parade", "Parade Day", "Borrow a few medals from Fort Hush. Quietly.", 14, 3f,
            (Kind.Recruit, 12)) { Repeats = true, Needs = Region.Fort },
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
