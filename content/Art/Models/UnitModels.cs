/*
 * Picks the model for a kind of unit through one switch. The arm for a kind reads a static member
 * of the class that draws that family of things, so the shapes live with the families and only the
 * pairing lives here. The vehicle and wildlife properties are expression-bodied and start a new
 * model at each read, so a caller that needs one often does well to keep the result.
 */
namespace Saucer.Content;

/// <summary>The look of everything that can be vacuumed.</summary>
public static class UnitModels
{
    /// <summary>
    /// A new Kind needs its own arm. A value without one throws and carries that value along, so
    /// the gap shows at once and not as a wrong model.
    /// </summary>
    public static UnitModel Of(Kind kind) => kind switch
    {
        Kind.Wheat => PlantModels.Wheat,
        Kind.Pumpkin => PlantModels.Pumpkin,
        Kind.HayBale => GoodsModels.HayBale,
        Kind.Chicken => BirdModels.Chicken,
        Kind.Sheep => LivestockModels.Sheep,
        Kind.AppleTree => PlantModels.AppleTree,
        Kind.Cow => LivestockModels.Cow,
        Kind.Tractor => VehicleModels.Tractor,
        Kind.Mushroom => PlantModels.Mushroom,
        Kind.Log => GoodsModels.Log,
        Kind.Pine => PlantModels.Pine,
        Kind.Beehive => GoodsModels.Beehive,
        Kind.Rabbit => WildlifeModels.Rabbit,
        Kind.Deer => WildlifeModels.Deer,
        Kind.Bear => WildlifeModels.Bear,
        Kind.Camper => VehicleModels.Camper,
        Kind.Rock => MineralModels.Rock,
        Kind.Cactus => PlantModels.Cactus,
        Kind.Barrel => GoodsModels.Barrel,
        Kind.Crystal => MineralModels.Crystal,
        Kind.Ostrich => BirdModels.Ostrich,
        Kind.Bison => WildlifeModels.Bison,
        Kind.Boulder => MineralModels.Boulder,
        Kind.MineCart => VehicleModels.MineCart,
        Kind.Crate => GoodsModels.Crate,
        Kind.FishBasket => GoodsModels.FishBasket,
        Kind.Crab => WildlifeModels.Crab,
        Kind.Sailor => PeopleModels.Sailor,
        Kind.Car => VehicleModels.Car,
        Kind.Boat => VehicleModels.Boat,
        Kind.Container => GoodsModels.Container,
        Kind.AmmoBox => ArmyModels.AmmoBox,
        Kind.OilDrum => ArmyModels.OilDrum,
        Kind.Recruit => PeopleModels.Recruit,
        Kind.Tent => ArmyModels.Tent,
        Kind.Truck => ArmyModels.Truck,
        Kind.Tank => ArmyModels.Tank,
        Kind.Rocket => ArmyModels.Rocket,
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, null),
    };
}
