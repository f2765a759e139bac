/*
 * Builds a guard whose brain has one layer with three states. Seeing the hero, or being hit by
 * him, leads from patrol or search to the glare; the glare ends itself once the hero has been out
 * of sight for a while, and search then leads back to patrol. The sight cone is shared: the
 * transitions ask it when to start glaring, and the glare asks it whether to go on. Death switches
 * brain and cone off, and revival switches them on again.
 */
using MirvoKit;
using MirvoKit.AI2;
using MirvoKit.Conditions;
using Saucer.Content;

namespace Saucer.Samples;

/// <summary>
/// The character with a brain: patrols, glares at whoever he sees or is hit by, looks around for them, and goes on.
/// </summary>
public static class SampleGuard
{
    /// <summary>
    /// These three numbers are positions in the list of states that States returns. Reordering that
    /// list without them would send the transitions to the wrong state.
    /// </summary>
    private const int Patrol = 0;
    private const int Glare = 1;
    private const int Search = 2;
    private const float SightRange = 7f;

    /// <summary>
    /// The route needs at least one point, since the guard starts on the first.
    /// </summary>
    public static void Build(Vector3[] route)
    {
        var controller = new AnimatorController()
            .State("Stand", SampleFigure.Stand)
            .State("Walk", SampleFigure.Walk)
            .State("Fall", SampleFigure.Fall)
            .Toggle("Stand", "Walk", "IsMoving")
            .FromAny("Fall", When.Fired("Die"));
        var animator = SampleFigure.Build("Guard", route[0], CharactersSample.GuardLayer, UIPalette.Red, controller);
        var root = animator.SceneObject;
        root.Add<NavAgent>();
        var motor = root.Add(new NavCharacterMotor { lookAtTargetDirSpeed = 4f });
        root.Add(new NavCharacterMotorAnimator { motor = motor, animateDeath = true });

        var health = AddHealth(root);
        var cone = AddCone(root);
        var brain = root.Add(new AIBrain { layersContainer = new(new AILayer { statesContainer = States(motor, cone, route) }) });

        // A fallen guard must neither act nor see, so both are stopped before the routine that
        // later calls Revive is started.
        health.OnDeath.Bind(brain.Deactivate);
        health.OnDeath.Bind(cone.Deactivate);
        health.OnDeath.Bind(() => CompactCouroutines.StartCompactRoutine(health, 3f, 0f, false, null, null, health.Revive));
        // No transition leads out of "Fall", so it takes the rebind to get the figure up again.
        // The cone comes back before the brain, whose conditions depend on it.
        health.OnRevive.Bind(animator.Rebind);
        health.OnRevive.Bind(cone.Activate);
        health.OnRevive.Bind(brain.Activate);
    }

    private static AIStatesContainer States(NavCharacterMotor motor, KFieldOfView cone, Vector3[] route)
    {
        // Each waypoint is paired with the one after it, and the remainder closes the circle: with
        // four points the last has i = 3, and (3 + 1) % 4 = 0 pairs it with the first. Starting at
        // the nearest waypoint spares the guard a walk back to the first one after each
        // interruption.
        var patrol = new AIWaypointsBehaviour
        {
            navCharacterMotor = motor,
            movementSpeed = 2.5f,
            startAtNearestWaypoint = true,
            onPathEndAction = AIWaypointsBehaviour.OnReachingPathEndActions.Loop,
            waypoints = [.. route.Select((place, i) => Waypoint(place, route[(i + 1) % route.Length]))],
        };
        var glare = new GlareBehaviour
        {
            motor = motor,
            cone = cone,
            look = motor.SceneObject.Add(new AnimatorIKLookAt { weightBlendSpeed = 4f }),
        };
        var search = new AILookAroundBehaviour { navCharacterMotor = motor, lookingDelay = 1f };
        // The glare has no transitions, so an alarm can't restart it; it leaves for search only by
        // completing. Search can be cut short by a new alarm and otherwise falls through to
        // patrol.
        return new(
            new AIState { name = nameof(Patrol), behavioursContainer = new(patrol), transitionsContainer = Alarms() },
            new AIState { name = nameof(Glare), behavioursContainer = new(glare), nextStateIndex = Search },
            new AIState
            {
                name = nameof(Search),
                behavioursContainer = new(search),
                transitionsContainer = Alarms(),
                nextStateIndex = Patrol,
            });

        // Called once for each state that can be alarmed, so that each gets condition objects of
        // its own. Either condition is enough: the second one covers a zap from behind, where the
        // cone sees nothing.
        AIStateTransitionsContainer Alarms() =>
            new(new(Glare, new InSightCondition { fieldOfView = cone }), new(Glare, WasHit(motor)));
    }

    /// <summary>
    /// The event is looked up by component and event name on the guard. The hero's zap passes
    /// hitByPlayer: true, which is what marks a hit as the player's.
    /// </summary>
    private static EventListenerCondition WasHit(Component guard) => new()
    {
        trackEvent = new ListenToEvent
        {
            Target = guard,
            ComponentName = nameof(Healthy),
            EventName = nameof(Healthy.OnHitByPlayer),
            selectedType = ListenToEvent.AcceptedTypes.Void,
        },
    };

    /// <summary>
    /// The point is an object without a parent, so it stays put while the guard walks. Its forward
    /// is the way to the next point, for example (14, 0, 0) for the first leg, so two neighbouring
    /// points must not coincide.
    /// </summary>
    private static AIWaypointsBehaviour.Waypoint Waypoint(Vector3 place, Vector3 next) => new()
    {
        point = new SceneObject("Waypoint") { Transform = { Position = place, Forward = next - place } }.Transform,
        delayAtPoint = 1f,
    };

    private static Healthy AddHealth(SceneObject root)
    {
        var health = root.Add(new Healthy { damageTarget = root.AddChild("Damage Target", Vector3.Up * 1.5f).Transform });
        SampleFigure.AddHealthbar(health, UIPalette.Red).alwaysShow = true;
        return health;
    }

    private static KFieldOfView AddCone(SceneObject root)
    {
        // At 0.3 above the ground the cone starts well below the top of the lowest walls, which
        // are 1 high. As a child of the guard it turns with him.
        var eyes = root.AddChild("Sight", Vector3.Up * 0.3f);
        eyes.Add(new MeshRenderer { material = Material.Veil, color = UIPalette.Gold.WithAlpha(0.45f), castsShadows = false });
        // The 60 rays share 70 degrees, which puts them a little over one degree apart, or about
        // 0.14 m at the full range of 7. Walls block them, so the hero can hide behind a crate.
        return eyes.Add(new KFieldOfView
        {
            handleActivation = true,
            isActiveByDefault = true,
            fov = 70f,
            rays = 60,
            distance = SightRange,
            detectables = LayerMask.Of(CharactersSample.HeroLayer),
            blocksVision = LayerMask.Of(CharactersSample.WallLayer),
        });
    }

    /// <summary>Faces the player and drains their health while they are in sight; gives up a while after losing them.</summary>
    private sealed class GlareBehaviour : AIBehaviour
    {
        private const float DamagePerSecond = 12f;
        private const float Patience = 1.5f;

        public NavCharacterMotor motor = null!;
        public KFieldOfView cone = null!;
        public AnimatorIKLookAt look = null!;

        /// <summary>
        /// The clock time after which the glare ends unless the hero is seen again.
        /// </summary>
        private float giveUpTime;

        /// <summary>
        /// Damage is scaled by the frame time, so it comes to 12 per second at any frame rate; a
        /// frame of 0.02 s takes 0.24, which calls for a float health. Each sighting also moves the
        /// deadline: if the hero is last seen at 10 s, the glare completes on the first unsighted
        /// frame after 11.5 s.
        /// </summary>
        public override void Tick()
        {
            if (cone.IsSomeoneSighted())
            {
                giveUpTime = Clock.Time + Patience;
                SceneReferences.PlayerHealthy?.TakeDamage(DamagePerSecond * Clock.FrameTime);
            }
            else if (Clock.Time > giveUpTime)
            {
                CompleteGracefully();
            }
        }

        protected override void OnExecute()
        {
            // A hit can start the glare while the cone sees nobody. Without a fresh deadline, the
            // one left from an earlier glare would end it on the first tick.
            giveUpTime = Clock.Time + Patience;
            cone.FlashColor(UIPalette.Red.WithAlpha(0.7f), 2f);
            motor.SetLookType(CharacterMotor.LookType.TargetPoint);
            motor.LookAtFixedPoint(SceneReferences.PlayerTransform);
            // The path must match the parts made by SampleFigure.Build. With no player, null is
            // passed on as the target.
            look.SetLookAtTarget(SceneReferences.PlayerTransform?.Find("Body/Head"));
        }

        /// <summary>
        /// Released here and on a forced end alike, or the guard's head would keep following the
        /// hero into the next state.
        /// </summary>
        protected override void OnCompleteGracefully() => look.RemoveLookAtTarget();

        protected override void OnForceTerminate() => look.RemoveLookAtTarget();
    }
}
