namespace Saucer.Content;

/// <summary>Everything the UFO can vacuum, by home region.</summary>
public enum Kind
{
    // Sunny Farm
    Wheat,
    Pumpkin,
    HayBale,
    Chicken,
    Sheep,
    AppleTree,
    Cow,
    Tractor,

    // Whisper Woods
    Mushroom,
    Log,
    Pine,
    Beehive,
    Rabbit,
    Deer,
    Bear,
    Camper,

    // Red Canyon
    Rock,
    Cactus,
    Barrel,
    Crystal,
    Ostrich,
    Bison,
    Boulder,
    MineCart,

    // Gull Harbour
    Crate,
    FishBasket,
    Crab,
    Sailor,
    Car,
    Boat,
    Container,

    // Fort Hush
    AmmoBox,
    OilDrum,
    Recruit,
    Tent,
    Truck,
    Tank,
    Rocket,
}
