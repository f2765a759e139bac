using MirvoKitExperimental.Quests;

namespace Saucer.Content;

/// <summary>
/// The errands of the four stations, each with its coins and experience. A station offers one at a time, in order.
/// </summary>
public static class Quests
{
    private const int OrderMinutes = 8;

    // Each station asks only for what lives on islands that are open by the time it is, and never for what another station
    // asks for: the balance counts toward every quest that wants it, so two stations would count the same items twice.
    // The farmer's errands are few and each wants one or two kinds, so that they are done while the farm is still the island
    // that one plays on: a newcomer who has gone on to the woods comes back seldom, and then only for a while. Only one asks
    // for cows, which are big, slow to lift and graze in the far corner.
    private static readonly QuestPlan[] Farmer =
    [
        new("Eggs", "Breakfast Rush", "My hens have hidden their eggs. Beam up the marked ones!", 40, 20, (Kind.Chicken, 3)),
        new("Wool", "Cosy Jumpers", "Nights are cold in space, I hear. Fetch me some wool.", 90, 40, (Kind.Sheep, 3)),
        new("Milk", "Moo-ving Day", "The cows ignore me. This one will not ignore you.", 160, 60, (Kind.Cow, 1)),
        new("Pancakes", "Pancake Party", "The whole island is coming, and the larder is bare!", 320, 100, (Kind.Chicken, 5)),
        new("Fair", "The County Fair", "The best eggs and the softest wool, please. The judges are fussy.", 700, 220,
            (Kind.Sheep, 3), (Kind.Chicken, 3)),
        new("Shearing", "Shearing Day", "The flock is woolly enough to hide a cow. Bring me a cow as well.", 900, 300,
            (Kind.Sheep, 3), (Kind.Cow, 1)),
    ];

    // No two errands in a row want only the same one or two things, and the ranger pays in wood too, which the shop asks for.
    private static readonly QuestPlan[] Ranger =
    [
        new("Soup", "Mushroom Soup", "The marked ones are the tasty ones. Probably.", 200, 60, (Kind.Mushroom, 6)),
        new("Cones", "Kindling", "Pine cones make the best kindling. The marked pines have plenty.", 300, 100, (Kind.Pine, 2))
            { Pays = [() => Amounts.Wood(15)] },
        new("Honey", "Sticky Business", "Get the honey before the bears do.", 420, 150, (Kind.Beehive, 5)),
        new("Picnic", "Ranger Picnic", "A ranger marches on her stomach.", 600, 250, (Kind.Mushroom, 8), (Kind.Beehive, 3)),
        new("Carving", "Woodcraft", "I carve little owls from pine cones. The visitors love them.", 800, 350, (Kind.Pine, 4))
            { Pays = [() => Amounts.Wood(25)] },
        new("Lanterns", "Night Lights", "The glowing caps would light up my trails after dark.", 1000, 450, (Kind.Mushroom, 6)),
        new("Winter", "Ready for Winter", "Cones for the stove, and something sweet for the long nights.", 2000, 600,
            (Kind.Pine, 3), (Kind.Beehive, 4)) { Pays = [() => Amounts.Wood(30)] },
        new("Stars", "The Stargazer", "Stargazing nights are long. Keep me in honey.", 4000, 750, (Kind.Beehive, 6)),
        new("Bears", "Bear Necessities", "The bears want honey, and mushrooms for afters. I would not argue.", 5000, 900,
            (Kind.Beehive, 4), (Kind.Mushroom, 8)) { Pays = [() => Amounts.Wood(30)] },
        new("Festival", "Forest Festival", "Lanterns, honey cakes and a bonfire of cones. The whole wood is invited.", 6000, 1000,
            (Kind.Mushroom, 8), (Kind.Beehive, 5), (Kind.Pine, 4)),
    ];

    // The canyon's first errands last until the harbour opens, and pay in stone too; the later ones carry on through the middle
    // hour beside the harbour's orders, and pay like them, in metal too.
    private static readonly QuestPlan[] Prospector =
    [
        new("Bones", "Old Bones", "Half the rocks out here hide a fossil. The marked half.", 900, 320, (Kind.Rock, 5))
            { Pays = [() => Amounts.Stone(10)] },
        new("Bloom", "Desert Bloom", "A cactus flowers once a year. Today is the day, for the marked ones.", 1100, 380,
            (Kind.Cactus, 4)),
        new("Plumes", "Fine Feathers", "An ostrich will not give up a feather. Take the ostrich.", 1300, 440, (Kind.Ostrich, 2)),
        new("Museum", "A Museum Piece", "My museum needs a fossil or two, and flowers for the opening.", 3000, 520,
            (Kind.Rock, 8), (Kind.Cactus, 5)) { Pays = [() => Amounts.Stone(15)] },
        new("Hat", "The Fanciest Hat", "Feathers and a flower: the hat that wins the rodeo.", 3500, 600,
            (Kind.Ostrich, 3), (Kind.Cactus, 6)),
        new("Dig", "The Big Dig", "One more cartload of fossils and the skeleton is whole.", 4000, 700, (Kind.Rock, 14))
            { Pays = [() => Amounts.Stone(20)] },
        new("Expedition", "The Long Expedition", "Feathers for my pen and fossils for my map, and I am off.", 4500, 800,
            (Kind.Ostrich, 4), (Kind.Rock, 10)) { Pays = [() => Amounts.Stone(20)] },
        new("Garden", "A Desert Garden", "Back already! Cactus flowers for my garden, and fossils to line the paths.", 6500, 1100,
            (Kind.Cactus, 12), (Kind.Rock, 10)) { Pays = [() => Amounts.Metal(5)] },
        new("Derby", "The Ostrich Derby", "The derby needs runners. Fast ones. Feathered ones.", 7000, 1300,
            (Kind.Ostrich, 8), (Kind.Cactus, 10)) { Pays = [() => Amounts.Metal(5)] },
        new("Gallery", "The Fossil Gallery", "The new wing of the museum is empty. Fill it, and find me a feather duster.", 8000, 1400,
            (Kind.Rock, 20), (Kind.Ostrich, 6)) { Pays = [() => Amounts.Metal(6)] },
        new("Rodeo", "The Canyon Rodeo", "Flowers for the crowd and feathers for the riders' hats.", 8500, 1500,
            (Kind.Cactus, 12), (Kind.Ostrich, 6)) { Pays = [() => Amounts.Metal(6)] },
        new("Map", "The Map of the Canyon", "Mark every fossil bed on my map, and bring me a flower for each corner.", 9000, 1600,
            (Kind.Rock, 16), (Kind.Cactus, 8)) { Pays = [() => Amounts.Metal(7)] },
        new("Bouquet", "A Desert Bouquet", "Flowers for the mayor's wedding, and fossils for the cake. Do not ask.", 9500, 1800,
            (Kind.Cactus, 14), (Kind.Rock, 6)) { Pays = [() => Amounts.Metal(7)] },
        new("Bazaar", "The Canyon Fair", "Cactus jam, feather fans and fossil rings: the whole canyon has a stall.", 10000, 1900,
            (Kind.Cactus, 14), (Kind.Ostrich, 6), (Kind.Rock, 8)) { Pays = [() => Amounts.Metal(7)] },
        new("Giant", "The Stone Giant", "A statue for the town square, made of fossils. A great many fossils.", 10000, 1900,
            (Kind.Rock, 22)) { Pays = [() => Amounts.Metal(8)] },
        new("Survey", "The Last Survey", "Fossils to date the rocks, and feathers to sign the report.", 10500, 2000,
            (Kind.Rock, 18), (Kind.Ostrich, 6)) { Pays = [() => Amounts.Metal(8)] },
        new("Farewell", "The Grand Farewell", "Flowers, feathers and fossils: the send-off of the century.", 10500, 2000,
            (Kind.Cactus, 12), (Kind.Ostrich, 8), (Kind.Rock, 12)) { Pays = [() => Amounts.Metal(8)] },
    ];

    private static readonly QuestPlan[] Harbourmaster =
    [
        new("Catch", "Catch of the Day", "The market opens soon. Bring fish!", 7, 1.6f,
            (Kind.FishBasket, 15)) { Repeats = true },
        new("Chowder", "Sailors' Chowder", "Fish, more fish, and no questions.", 13, 2.8f,
            (Kind.FishBasket, 20)) { Repeats = true },
        new("Lighthouse", "A Brighter Beam", "The lighthouse is jealous of yours.", 13, 2.8f,
            (Kind.Crystal, 12)) { Repeats = true },
        new("Voyage", "Stores for a Voyage", "The ship sails with the tide, and crystals light its way.", 15, 3.2f,
            (Kind.Crystal, 7), (Kind.FishBasket, 10)) { Repeats = true },
        new("Parade", "Parade Day", "Borrow a few medals from Fort Hush. Quietly.", 14, 3f,
            (Kind.Recruit, 8)) { Repeats = true, Needs = Region.Fort },
    ];

    public static IEnumerable<QuestPlan> All => [.. Farmer, .. Ranger, .. Prospector, .. Harbourmaster];

    public static QuestsCategoriesContainer Categories => Assets.Define(() => new QuestsCategoriesContainer
    {
        categories = [At(Region.Farm), At(Region.Forest), At(Region.Canyon), At(Region.Harbour)],
    });

    public static QuestsCategory At(Region region) => region switch
    {
        Region.Farm => Assets.Define(() => Fill(new QuestsCategory(), "Farmer Mae", Farmer, region), "FarmerQuests"),
        Region.Forest => Assets.Define(() => Fill(new QuestsCategory(), "Ranger Ada", Ranger, region), "RangerQuests"),
        Region.Canyon => Assets.Define(() => Fill(new QuestsCategory(), "Prospector Pip", Prospector, region), "ProspectorQuests"),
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
