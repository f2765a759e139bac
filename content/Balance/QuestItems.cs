using MirvoKit;

namespace Saucer.Content;

/// <summary>What quests ask for. Bases do not accept these, or they would be credited twice.</summary>
public static class QuestItems
{
    public static Consumable[] All => [.. Enum.GetValues<Kind>().Select(CarriedBy).OfType<Consumable>()];

    /// <summary>The item that a kind carries while a quest is asking for it; null for most kinds.</summary>
    public static Consumable? CarriedBy(Kind kind) => kind switch
    {
        Kind.Chicken => Currencies.Define("Egg", "Eggs", Icons.Egg),
        Kind.Sheep => Currencies.Define("Wool", "Wool", Icons.Wool),
        Kind.Cow => Currencies.Define("Milk", "Milk", Icons.Milk),
        Kind.Mushroom => Currencies.Define("Mushroom", "Mushrooms", Icons.Mushroom),
        Kind.Beehive => Currencies.Define("Honey", "Honey", Icons.Honey),
        Kind.Pine => Currencies.Define("Pine Cone", "Pine Cones", Icons.PineCone),
        Kind.Rock => Currencies.Define("Fossil", "Fossils", Icons.Fossil),
        Kind.Ostrich => Currencies.Define("Feather", "Feathers", Icons.Feather),
        Kind.Cactus => Currencies.Define("Cactus Flower", "Cactus Flowers", Icons.CactusFlower),
        Kind.Crystal => Currencies.Define("Crystal", "Crystals", Icons.Crystal),
        Kind.FishBasket => Currencies.Define("Fish", "Fish", Icons.Fish),
        Kind.Recruit => Currencies.Define("Medal", "Medals", Icons.Medal),
        _ => null,
    };
}
