using MirvoKit.ModularSystem;

namespace Saucer.Game;

/// <summary>Hosts the UFO's modules, and is the cargo holder that a base finds on the UFO's collider.</summary>
public class PlayerUFO : ModularComponent, ICargoHolder
{
    /// <summary>The point under the UFO from which it vacuums.</summary>
    public Transform suckingTransform = null!;

    /// <summary>Must also be listed among the modules, or it never loads its save.</summary>
    public UFOCargoContainerModule? cargoContainerModule;

    public Transform SuckingTransform => suckingTransform;

    public UFOCargoContainerModule? CargoContainerModule => cargoContainerModule;

    public ConsumableChange? CargoResources => cargoContainerModule?.CargoResources;

    public void ConsumeCargoResources(
        Transform baseTransform, ResourcesBase? resourceBase, List<ConsumableChange> toFill,
        int cargoSpaceToConsume, List<ConsumableChange>? validConsumables)
    {
        toFill.Clear();
        cargoContainerModule?.ConsumeCargoResources(baseTransform, resourceBase, toFill, cargoSpaceToConsume, validConsumables);
    }
}
