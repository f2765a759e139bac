/*
 * Builds one template per kind and hands back its Vacuumable. Standing and Driving differ only in
 * the delegate they give Define, which registers the template under the kind's name. When the
 * template is built, Build adds the model, animator and health first, because AddBulk and
 * AddCreature look these up on the root. The delegate then adds colliders and behaviour, and Build
 * fills in the figures of the unit it returns.
 */
using MirvoKit;
using MirvoKit.AI2;
using Saucer.Game;

namespace Saucer.Content;

/// <summary>Turns a kind's model and figures into the template that its spawners copy.</summary>
internal static class UnitTemplates
{
    /// <summary>
    /// The first matching arm wins, so the order ranks the traits: a tumbling kind becomes a prop
    /// whatever its speed, and a large kind with speed 3 becomes a creature, without the obstacle
    /// that AddBulk gives.
    /// </summary>
    public static Vacuumable Standing(Kind kind) => Define(kind, (root, model, stats) => stats switch
    {
        { Tumbles: true } => AddProp(root, model),
        { Speed: > 0f } => AddCreature(root, model, stats),
        { IsLarge: true } => AddBulk(root, model),
        _ => AddFixture(root, model),
    });

    /// <summary>
    /// Tumbles and IsLarge don't affect the behaviour here, though Build still adds gauges to a
    /// large kind.
    /// </summary>
    public static Vacuumable Driving(Kind kind) => Define(kind, (root, model, stats) =>
    {
        var follower = root.Add(new PathFollower { speed = stats.Speed });
        var unit = AddFixture(root, model);
        root.Add(new BeamBrake { vacuumable = unit, follower = follower, vacuumingModule = UfoModules.Vacuuming });
        return unit;
    });

    private static Vacuumable Define(Kind kind, Func<SceneObject, UnitModel, UnitStats, Vacuumable> addBehaviour) =>
        Assets.Define(() => new Template($"{kind}", root => Build(root, kind, addBehaviour)), $"{kind}").Require<Vacuumable>();

    private static void Build(SceneObject root, Kind kind, Func<SceneObject, UnitModel, UnitStats, Vacuumable> addBehaviour)
    {
        var (model, stats) = (UnitModels.Of(kind), UnitStats.Of(kind));
        var visuals = root.AddChild("Visuals");
        model.Build(visuals);
        // AddCreature requires this Animator, so a kind with Speed above zero that doesn't tumble
        // needs a model with a Controller.
        if (model.Controller is not null)
            root.Add(new Animator { Controller = model.Controller });
        var health = root.Add(new MirvoKit.Healthy2.Healthy { maxHealth = stats.Health });

        var unit = addBehaviour(root, model, stats);
        unit.visualsHolder = visuals.Transform;
        // Has to follow model.Build, which fills the holder.
        unit.renderers = visuals.GetAllInChildren<Renderer>();
        unit.cargoSpaceToFill = stats.Space;
        unit.expReward = stats.Experience;
        unit.resources = [new ConsumableChange(Currencies.Coins, stats.Coins), .. stats.Extras];
        unit.autoHealAfter = UnitStats.BeamGrace;
        unit.healPercentageOvertime = UnitStats.HealPerSecond;
        unit.autoRegisterInComponentsProvider = true;

        if (stats.IsLarge)
            UnitSigns.AddGauges(unit, health, model.Height, stats.Space);
        // No mark is added when the kind carries no item or the item has no icon.
        if (QuestItems.CarriedBy(kind) is { Icon: { } icon })
            UnitSigns.AddQuestMark(root, icon, model);
    }

    /// <summary>The collider is smaller than the model, so that the beam catches what it is seen to be over.</summary>
    private static void AddTarget(SceneObject root, UnitModel model)
    {
        root.Layer = Layers.Vacuumable;
        root.Add(new SphereCollider { Radius = model.Radius * 0.6f, Center = Vector3.Up * 0.5f });
    }

    private static Vacuumable AddFixture(SceneObject root, UnitModel model)
    {
        AddTarget(root, model);
        return root.Add<Vacuumable>();
    }

    /// <summary>Walkers go round it for as long as it stands.</summary>
    private static Vacuumable AddBulk(SceneObject root, UnitModel model)
    {
        var obstacle = root.AddObstacle(Vector2.Zero, new Vector3(model.Radius * 1.3f, model.Height, model.Radius * 1.9f));
        var health = root.Require<MirvoKit.Healthy2.Healthy>();
        // Switched off, not removed, so that a respawned unit blocks the way again.
        health.OnDeath.Bind(() => obstacle.SetActive(false));
        health.OnRespawned.Bind(() => obstacle.SetActive(true));
        return AddFixture(root, model);
    }

    private static RBVacuumable AddProp(SceneObject root, UnitModel model)
    {
        root.Layer = Layers.Prop;
        root.Add(new Body { Friction = 0.9f, Drag = 1.5f, AngularDrag = 3f });
        float width = model.Radius * 1.4f;
        // Raised by half its height, the box stands on the root's origin: a height of 2 spans 0 to
        // 2.
        root.Add(new BoxCollider { Size = new Vector3(width, model.Height, width), Center = Vector3.Up * (model.Height / 2f) });
        return root.Add<RBVacuumable>();
    }

    private static AIVacuumable AddCreature(SceneObject root, UnitModel model, UnitStats stats)
    {
        AddTarget(root, model);
        root.Add(new NavAgent { radius = model.Radius * 1.05f, acceleration = 24f });
        var motor = root.Add(new NavCharacterMotor { movementSpeed = stats.Speed });
        root.Add(new AIVacuumableAnimator { motor = motor, animator = root.Require<Animator>() });
        var creature = root.Add<AIVacuumable>();
        // Comes last because its layers need the finished creature; enabling the object does not
        // activate the brain.
        root.Add(new AIBrain { activateOnEnable = false, layersContainer = Brains.Creature(creature, stats.Speed) });
        return creature;
    }
}
