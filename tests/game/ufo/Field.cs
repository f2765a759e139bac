/*
 * Builds the small world in which the UFO tests run. The constructor boots a host with one scene,
 * whose function first builds the UFO with its modules and then calls the test's own function,
 * again at each start. Cargo, beam and consumables are shared definitions reached through static
 * properties, so that modules, scene objects and checks can all refer to the same ones. Ufo is
 * looked up through the scene references, so it gives the current player after a restart. Dispose
 * the field at the end of a test, as it owns the host.
 */
using MirvoKit;
using MirvoKit.CharacterControls;
using MirvoKit.ModularSystem;

namespace Saucer.Game.Tests;

/// <summary>A UFO at the origin with a hold of 5 and a beam of 10 a second, and what a test adds. It outlasts restarts.</summary>
public sealed class Field : IDisposable
{
    /// <summary>
    /// UFO and units need different layers: bases react to the first, the beam to the second, and
    /// collisions between the two are switched off.
    /// </summary>
    public const int UfoLayer = 5;
    public const int UnitLayer = 7;


    /// <summary>How many pixels push the joystick all the way.</summary>
    public const float StickReach = 80f;

    /// <summary>
    /// Out of reach of the beam and of the soldiers, who stand 8 from the origin.
    /// </summary>
    public static readonly Vector3 FarAway = new(40f, 0f, 0f);

    /// <param name="build">Adds to the scene, at every start.</param>
    /// <param name="modules">What the UFO plays besides its cargo and its beam.</param>
    public Field(Action? build = null, Func<Module[]>? modules = null) => Host = new KitApp()
        .Asset("Consumables/Wood", () => Wood)
        .Asset("Consumables/Stone", () => Stone)
        .Scene("Field", () =>
        {
            // The function for the modules runs before the UFO and the test's own objects exist,
            // so it may use the shared definitions but nothing that build creates.
            BuildUfo(modules?.Invoke() ?? []);
            build?.Invoke();
        })
        .Boot();

    public static Consumable Wood => Assets.Define(() => new Consumable());

    public static Consumable Stone => Assets.Define(() => new Consumable());

    /// <summary>
    /// The tests rely on repeated reads giving one and the same module: the one handed to a
    /// feedback module has to be the one that the UFO plays.
    /// </summary>
    public static UFOCargoContainerModule Cargo => Assets.Define(() => new UFOCargoContainerModule { saveLoadID = "UFO" });

    public static UFOVacuumingModule Beam =>
        Assets.Define(() => new UFOVacuumingModule { vacuumingSpeed = 10f, vacuumableLayer = LayerMask.Of(UnitLayer) });

    public static Player Ufo => SceneReferencesGame.Player!;

    /// <summary>What is aboard, as "Wood 2, Stone 1".</summary>
    public static string Aboard => Describe(Cargo.CurrentCargoResources);

    public TestHost Host { get; }

    /// <summary>
    /// Keeps the order of the list, and gives an empty string for an empty hold.
    /// </summary>
    public static string Describe(IEnumerable<ConsumableChange> resources) =>
        string.Join(", ", resources.Select(entry => $"{entry.consumable.Name} {entry.changeAmount}"));

    /// <summary>Takes half a second to lift, and carries 2 wood.</summary>
    public static T Unit<T>(T unit, Vector3 place = default, string name = "Unit", Action<SceneObject>? addParts = null)
        where T : Vacuumable
    {
        var root = new SceneObject(name) { Layer = UnitLayer, Transform = { Position = place } };
        root.Add(new SphereCollider { Radius = 0.5f });
        // The beam takes 10 a second from these 5, which makes the half second.
        root.Add(new MirvoKit.Healthy2.Healthy { maxHealth = 5f });
        // Runs before the unit itself is added, so the extra parts are there when it joins the
        // object.
        addParts?.Invoke(root);
        unit.visualsHolder = root.AddChild("Visuals").Transform;
        // Resources that the caller gave the unit stay and follow the wood.
        unit.resources = [new ConsumableChange(Wood, 2f), .. unit.resources];
        // Returned with its own type, so a test can keep a subclass without a cast.
        return root.Add(unit);
    }

    public static TimedGroupSpawner Spawner(TimedGroupSpawner spawner, Func<Vacuumable> unit, Vector3 place = default)
    {
        var holder = new SceneObject("Spawner") { Transform = { Position = place } };
        // The function runs inside the template, so the unit it makes serves as the pattern and is
        // not an object of the scene.
        spawner.unitTemplate = Assets.Define(() => new Template(() => unit().SceneObject)).Require<Vacuumable>();
        spawner.respawnTimer = holder.Add(new Timer { countdown = true });
        spawner._id = "Group";
        return holder.Add(spawner);
    }

    public static ResourcesBase Base(Vector3 place)
    {
        var pad = new SceneObject("Base") { Transform = { Position = place } };
        // A trigger, so the UFO can fly in; it begins 2 from the middle of the base.
        pad.Add(new SphereCollider { IsTrigger = true, Radius = 2f });
        return pad.Add(new ResourcesBase
        {
            visualTransform = pad.AddChild("Visual").Transform,
            consumeVFX = pad.Add(new ParticleEffect { playOnActivation = false }),
            layerMask = LayerMask.Of(UfoLayer),
        });
    }

    public static Module Clutter() => new UFOClutteringObjectsModule { vacuumingModule = Beam, cargoModule = Cargo };

    public static Module CaptureAnimation() => new UFOVacuumeAnimationModule
    {
        vacuumingModule = Beam,
        cargoModule = Cargo,
        vacuumeVFX = new Template("Puff", root => root.Add(new ParticleSystemBridge { ps = root.Add<ParticleEffect>() }))
            .Require<ParticleSystemBridge>(),
    };

    public static Joystick AddJoystick()
    {
        var canvas = Canvas.CreateOverlay("Stick");
        var ring = canvas.Rect.AddChild("Base");
        return canvas.Rect.Add(new Joystick { myCanvas = canvas, joystickRT = ring, stickRT = ring.AddChild("Knob") });
    }

    public void MoveUfo(Vector3 place, float thenRun = 0.1f)
    {
        // Moves the physics body and not the transform, then lets time pass so that the rest of
        // the scene can follow.
        Ufo.myRB.Position = place;
        Host.Run(thenRun);
    }

    public void Dispose() => Host.Dispose();

    private static void BuildUfo(Module[] modules)
    {
        new SceneObject("References").Add<SceneReferencesGame>();
        new SceneObject("Camera").Add<Camera>();
        var ufo = new SceneObject("UFO") { Layer = UfoLayer };
        // Without gravity and with its height frozen the UFO stays at height 0, so a test can
        // place things relative to the origin.
        var rigidBody = ufo.Add(new Body { UseGravity = false, FreezeRotation = true, FreezeHeight = true });
        ufo.Add(new SphereCollider { Radius = 0.5f });
        // Units often stand right where the UFO is. With collisions on, the two spheres would push
        // each other apart.
        Physics.SetLayersCollide(UfoLayer, UnitLayer, false);
        var body = ufo.AddChild("Body", Vector3.Up * 0.2f);
        ufo.Add(new UFOMotor { myRB = rigidBody, ufoBody = body.Transform });
        // This is the player of the UFO's modules, not the test host. Player gets it through its
        // controls category below.
        var host = ufo.Add(new PlayerUFO
        {
            suckingTransform = ufo.AddChild("Mouth", Vector3.Up * 6f).Transform,
            cargoContainerModule = Cargo,
            modules = [Cargo, Beam, .. modules],
        });
        var wreck = ufo.Add(new ParticleEffect { playOnActivation = false });
        ufo.Add(new Player
        {
            myRB = rigidBody,
            healthy = ufo.Add(new UFOHealthy { body = body, diePS = wreck, enableSaveLoad = true, saveLoadID = "Hull" }),
            characterControlsCategories = [new CharacterControlsCategory { Category = "All", MirvoPlayableObjects = [host] }],
        });
    }
}
