namespace MirvoKit;

/// <summary>Carries a buffer of colliders and the number of its entries that are valid.</summary>
public sealed class ColliderArrayIntEvent : EngineEvent<Collider[], int>;
