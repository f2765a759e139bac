namespace Mirvo.Engine;

/// <summary>The settings of the physical world, and the questions that can be put to it.</summary>
public static partial class Physics
{
    /// <summary>Colliders, bodies and agents wake before the components that use them.</summary>
    internal const int CreationOrder = -10_000;

    private static readonly Vector3 EarthGravity = new(0f, -9.81f, 0f);
    private static readonly LayerMask[] IgnoredLayers = new LayerMask[32];

    private static PhysicsWorld? world;

    public static Vector3 Gravity { get; set; } = EarthGravity;

    internal static PhysicsWorld World => world ??= new PhysicsWorld();

    /// <summary>The world if anything has needed it yet.</summary>
    internal static PhysicsWorld? WorldInUse => world;

    /// <summary>
    /// The layers that a layer collides with and enters the triggers of: all, until told otherwise. Queries ignore this.
    /// </summary>
    public static LayerMask LayersCollidingWith(int layer) => ~IgnoredLayers[layer];

    public static void SetLayersCollide(int first, int second, bool collide)
    {
        Set(ref IgnoredLayers[first], LayerMask.Of(second));
        Set(ref IgnoredLayers[second], LayerMask.Of(first));
        world?.ReconsiderAll();

        void Set(ref LayerMask ignored, LayerMask other) => ignored = collide ? ignored & ~other : ignored | other;
    }

    [StaticReset]
    internal static void Reset()
    {
        world?.Dispose();
        world = null;
        Gravity = EarthGravity;
        Array.Clear(IgnoredLayers);
    }
}
