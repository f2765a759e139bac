namespace Saucer.Game;

/// <summary>Something whose cargo can be taken out.</summary>
public interface ICargoHolder
{
    /// <summary>The resource that has been aboard longest; null for an empty hold.</summary>
    ConsumableChange? CargoResources { get; }

    /// <summary>Empties <paramref name="toFill"/> and moves resources into it.</summary>
    /// <param name="baseTransform">The place that takes them.</param>
    /// <param name="resourceBase">Null when the taker is not a base.</param>
    /// <param name="cargoSpaceToConsume">The space to free; all of it when negative, whatever stays aboard.</param>
    /// <param name="validConsumables">What to take, a negative amount meaning all of it; everything when null or empty.</param>
    void ConsumeCargoResources(
        Transform baseTransform, ResourcesBase? resourceBase, List<ConsumableChange> toFill,
        int cargoSpaceToConsume, List<ConsumableChange>? validConsumables);
}
