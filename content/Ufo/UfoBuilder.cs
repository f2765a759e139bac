/*
 * Assembles the player from a root on the ground, a body hovering above it and a mouth for the
 * beam, then hands the shared modules to the components that run them. The order in Build matters:
 * the model has to exist before the health gathers its renderers, and the mouth before the beam
 * and the capture modules use it. Body and mouth are siblings, so when the motor moves the body,
 * the beam does not tilt with it. The modules come from UfoModules, and the joystick, the motor,
 * the beam and the experience labels must all meet the same instances.
 */
using MirvoKit;
using Saucer.Game;

namespace Saucer.Content;

/// <summary>
/// The player. Its object slides along the ground, under the beam; the body that is seen and hit hovers above it.
/// </summary>
internal static class UfoBuilder
{
    /// <summary>The underside of the saucer's body, where the beam seems to come from.</summary>
    private const float UndersideHeight = Flight.HoverHeight - 0.5f;
    private const float FlashTime = 0.3f;

    public static Player Build()
    {
        var ufo = new SceneObject("UFO") { Layer = Layers.Ufo };
        var rigidBody = ufo.Add(new Body { UseGravity = false, FreezeRotation = true, FreezeHeight = true, Friction = 0f });
        // The collider sits on the root but is centred at hover height, so hits land on the saucer
        // that is seen and not on the point that slides along the ground.
        ufo.Add(new SphereCollider { Radius = Flight.HullRadius, Center = Vector3.Up * Flight.HoverHeight });

        var body = ufo.AddChild("Body", Vector3.Up * Flight.HoverHeight);
        // The half turn has a child of its own, because the motor is given the body's transform to
        // move and would otherwise have to reckon with it.
        var model = body.AddChild("Turned to the camera");
        model.Transform.LocalEuler = new Vector3(0f, 180f, 0f);
        UfoModel.Build(model);
        model.Add(new ClearView { modelRadius = UfoModel.Radius, creatureLayers = LayerMask.Of(Layers.Vacuumable) });
        var mouth = ufo.AddChild("Mouth", MouthPlace());
        UfoBeam.Build(mouth);

        // Both stat lists are drawn from Upgrades.All in the same order, so an upgrade and its
        // output share an index.
        var player = ufo.Add(new Player
        {
            myRB = rigidBody,
            healthy = AddHealth(ufo, body),
            baseStatObjects = [.. Upgrades.All.Select(track => track.Upgrade)],
            statOutputs = [.. Upgrades.All.Select(track => track.Output)],
            characterControlsCategories =
            [
                new() { Category = "Movement", MirvoPlayableObjects = [AddMotor(ufo, rigidBody, body)] },
                new() { Category = "Interactions", MirvoPlayableObjects = [AddModules(ufo, mouth)] },
            ],
        });
        AddExperience(ufo);
        return player;
    }

    /// <summary>
    /// The same two modules go to the joystick receiver and to the motor: one passes them the
    /// input, the other runs them. A module added to just one of the lists would lack the other
    /// half.
    /// </summary>
    private static UFOMotor AddMotor(SceneObject ufo, Body rigidBody, SceneObject body)
    {
        ufo.Add(new JoystickInputReciever { inputRecieverObjects = [UfoModules.Movement, UfoModules.Banking] });
        return ufo.Add(new UFOMotor
        {
            myRB = rigidBody,
            ufoBody = body.Transform,
            modules = [UfoModules.Movement, UfoModules.Banking],
        });
    }

    /// <summary>
    /// Where the beam starts and catches rise to: <see cref="Flight.BeamAhead"/> ahead of the UFO, and down the line of sight
    /// through the body's underside, so that the camera sees it at the underside. The beam reaches straight down from it.
    /// </summary>
    private static Vector3 MouthPlace()
    {
        // Scaling the line of sight by BeamAhead over its forward part makes the mouth land
        // exactly that far ahead. With an eye at (0, 15, -10), an underside at height 5 and
        // BeamAhead 2, the sight is (0, -10, 10), the factor 0.2 and the mouth (0, 3, 2). The eye
        // must be behind the UFO, or the division has no usable result.
        var underside = Vector3.Up * UndersideHeight;
        var sight = underside - Cameras.HoveringEye;
        return underside + sight * (Flight.BeamAhead / Vector3.Dot(sight, Vector3.Forward));
    }

    private static PlayerUFO AddModules(SceneObject ufo, SceneObject mouth) => ufo.Add(new PlayerUFO
    {
        suckingTransform = mouth.Transform,
        cargoContainerModule = UfoModules.Cargo,
        modules =
        [
            UfoModules.Cargo, UfoModules.Vacuuming, UfoModules.CaptureAnimation, UfoModules.Tethers,
            UfoModules.Haptics, UfoModules.Sucking, UfoModules.LockedRegion,
        ],
    });

    private static UFOHealthy AddHealth(SceneObject ufo, SceneObject body)
    {
        var health = ufo.Add(new UFOHealthy
        {
            maxHealth = Upgrades.Hull.Value,
            enableSaveLoad = true,
            saveLoadID = "UFO",
            body = body,
            diePS = Effects.BulletBurst(ufo.AddChild("Wreck", Vector3.Up * Flight.HoverHeight)),
        });
        // Taken once, after the model is built: a renderer added to the body later would not
        // flash. The beam is under the mouth, so it is left out.
        var hull = body.GetAllInChildren<Renderer>();
        // The overlay starts at alpha 0.85 and falls in a straight line, 0.425 halfway, to nothing
        // at the end, so no red is left on the hull.
        health.OnTakenDamage.Bind(() => CompactCouroutines.StartCompactRoutine(health, 0f, FlashTime, execute: t =>
        {
            foreach (var part in hull)
                part.overlayColor = UIPalette.Red.WithAlpha(0.85f * (1f - t));
        }));
        return health;
    }

    private static void AddExperience(SceneObject ufo)
    {
        ufo.Add(new EXPHandler
        {
            exp = PlayerLevels.Experience,
            vacuumingModule = UfoModules.Vacuuming,
            textLabelTemplate = UfoTemplates.ExperienceLabel.Require<UIETextLabel>(),
            textLabelHideTime = 0.55f,
            textLabelOffset = new Vector3(1.7f, 2.2f, 0f),
        });
        // Made once and replayed at each level, from the UFO itself, so it does not tilt with the
        // body.
        var burst = Effects.LevelUpBurst(ufo.AddChild("LevelUp", Vector3.Up * Flight.HoverHeight));
        PlayerLevels.Link.OnLevelUp.Bind(() => burst.Play());
    }
}
