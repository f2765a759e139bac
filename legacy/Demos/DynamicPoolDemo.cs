namespace MirvoKit.Demos;

/// <summary>Shows how to take bodies from a pool and give them back.</summary>
public sealed class DynamicPoolDemo : Component
{
    public DynamicRigidbodyPool rigidbodyPool = new();
    public Transform spawnPoint = null!;

    private readonly Queue<Body> takenUnits = [];

    public void TakeUnit()
    {
        if (rigidbodyPool.RequestUnit() is not { } unit)
            return;
        takenUnits.Enqueue(unit);
        unit.Position = spawnPoint.Position;
    }

    /// <summary>Gives back the oldest.</summary>
    public void ReleaseUnit()
    {
        if (takenUnits.TryDequeue(out var unit))
            rigidbodyPool.ReleaseUnit(unit, reparent: true);
    }

    protected override void OnCreated() => rigidbodyPool.Initialize();

    public sealed class DynamicRigidbodyPool : DynamicPool<Body>;
}
