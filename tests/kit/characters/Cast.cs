/*
 * Builds the objects that the character tests need and records events as text. Spawn() underlies
 * most builders: it assembles an object while inactive and then wakes it. Animator() and Walker()
 * instead add to a root that the caller is still building. Story gathers lines until Take() hands
 * them over and clears them.
 */
using MirvoKit.ModularSystem;

namespace MirvoKit.Tests.Characters;

/// <summary>The stage and the actors that the character tests share.</summary>
internal static class Cast
{
    public const int GroundLayer = 8;
    public const int WallLayer = 9;
    public const int TargetLayer = 10;

    /// <summary>Builds an object that wakes only when it is complete, as in a scene.</summary>
    public static T Spawn<T>(Func<SceneObject, T> build, Vector3 position = default)
    {
        var root = new SceneObject("Actor");
        // Inactive while it is built, so components wake with their fields and siblings in place.
        // The position is also set before build runs.
        root.SetActive(false);
        root.Transform.Position = position;
        var built = build(root);
        root.SetActive(true);
        return built;
    }

    public static Transform Point(float x, float y, float z) => Spawn(root => root.Transform, new Vector3(x, y, z));

    public static SceneObject Block(Vector3 center, Vector3 size, int layer = WallLayer) => Spawn(
        root =>
        {
            root.Layer = layer;
            return root.Add(new BoxCollider { Size = size }).SceneObject;
        },
        center);

    /// <summary>
    /// The box is one unit high and centred at -0.5, which puts its top at height zero.
    /// </summary>
    public static void Ground() => Block(Vector3.Down * 0.5f, new Vector3(100f, 1f, 100f), GroundLayer);

    public static SceneObject Target(float x, float z) => Block(new Vector3(x, 0f, z), Vector3.One, TargetLayer);

    /// <summary>
    /// Null entries are allowed, so a test can include an empty module slot.
    /// </summary>
    public static ModularComponent Host(params Module?[] modules) =>
        Spawn(root => root.Add(new ModularComponent { modules = modules }));

    public static Camera Camera(Vector3 position, float pitch, float yaw = 0f)
    {
        var camera = Spawn(root => root.Add<Camera>(), position);
        camera.Transform.Euler = new Vector3(pitch, yaw, 0f);
        camera.SceneObject.Add<SceneReferences>();
        return camera;
    }

    /// <summary>
    /// Starts from a controller with the state "Idle" and adds one parameter per name, in order.
    /// </summary>
    public static Animator Animator(SceneObject root, params string[] parameters) =>
        root.Add(new Animator
        {
            Controller = parameters.Aggregate(new AnimatorController().State("Idle"), (all, name) => all.Parameter(name)),
        });

    /// <summary>
    /// Call it from inside a Spawn() build; it neither creates nor wakes an object.
    /// </summary>
    public static NavCharacterMotor Walker(SceneObject root)
    {
        root.Add<NavAgent>();
        return root.Add(new NavCharacterMotor { movementSpeed = 5f });
    }

    /// <summary>
    /// The ground comes first, and the surface of 40 lies well within its 100 units.
    /// </summary>
    public static void WalkableGround()
    {
        Ground();
        Spawn(root => root.Add(new NavSurface { size = new Vector2(40f) }));
    }

    public static Transform Player(float x, float y, float z) =>
        Spawn(root => root.Add<PlayerReferences>(), new Vector3(x, y, z)).Transform;

    public static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.01f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, but was {actual}.");

    private sealed class PlayerReferences : SceneReferences
    {
        /// <summary>
        /// Set on creation, so a player spawned late becomes known as soon as it wakes.
        /// </summary>
        protected override void OnCreated() => playerTransform = Transform;
    }
}

/// <summary>What happened, in order.</summary>
internal sealed class Story
{
    private readonly List<string> lines = [];

    public void Add(string line) => lines.Add(line);

    /// <summary>
    /// The listener stays attached, so repeated events give repeated lines.
    /// </summary>
    public void Follow(EngineEvent happening, string line) => happening.AddListener(() => Add(line));

    /// <summary>Everything since the last call.</summary>
    public string Take()
    {
        // With nothing recorded this gives an empty string, which tests use to assert silence.
        string told = string.Join(", ", lines);
        lines.Clear();
        return told;
    }
}
