/*
 * Builds the behaviour of creatures and enemies as one layer with two looping states, each with a
 * single transition to the other. Creature and Enemy choose the behaviours and the conditions,
 * State packs them and Mind puts them in order. Transitions name their target by index, so the
 * constants and the order in Mind must agree. The units' motor and animator have to exist before
 * either method is called, because the behaviours keep references to them.
 */
using MirvoKit;
using MirvoKit.AI2;
using MirvoKit.Conditions;
using Saucer.Game;

namespace Saucer.Content;

/// <summary>Two-state minds: calm until the UFO does something, then roused until it is gone.</summary>
internal static class Brains
{
    /// <summary>
    /// Positions in the layer's list of states, not mere labels: Mind has to pass the calm state
    /// first and the roused one second.
    /// </summary>
    private const int Calm = 0;
    private const int Roused = 1;

    /// <summary>Grazes in its group, and bolts when the beam finds it.</summary>
    public static AILayersContainer Creature(AIVacuumable creature, float fleeSpeed)
    {
        var (motor, animator) = (creature.Require<NavCharacterMotor>(), creature.Require<Animator>());
        var inBeam = new VacuumableTargetedCondition { vacuumable = creature, vacuumingModule = UfoModules.Vacuuming };
        // The wait comes before the stroll and has a random length, so creatures of one group do
        // not set off in step.
        var calm = State("Graze", Roused, inBeam,
            new AIWaitBehaviour { duration = new FloatRange(0.3f, 4f) },
            new AIVacuumableWanderBehaviour
            {
                vacuumable = creature,
                navCharacterMotor = motor,
                animator = animator,
                movementSpeed = fleeSpeed * UnitStats.StrollShare,
                stoppingDistance = 0.6f,
            });
        // Losing the beam is not enough to calm a creature: it runs on, with short random pauses,
        // until the UFO is farther away than SafeDistance.
        var roused = State("Flee", Calm, PlayerIs(NumberRelation.GreaterThan, UnitStats.SafeDistance, creature.Transform),
            new AIVacuumableEscapeBehaviour
            {
                vacuumable = creature,
                myTransform = creature.Transform,
                navCharacterMotor = motor,
                animator = animator,
                movementSpeed = fleeSpeed,
                running = true,
                stoppingDistance = 0.6f,
                minEscapeDistance = UnitStats.ShortestEscape,
                maxEscapeDistance = UnitStats.LongestEscape,
                maxSteeringAngle = 70f,
            },
            new AIWaitBehaviour { duration = new FloatRange(0.1f, 0.35f) });
        return Mind(calm, roused);
    }

    /// <summary>Patrols its post; in range it shoots and shifts position in turn.</summary>
    public static AILayersContainer Enemy(AIAttackBehaviour attack, float range)
    {
        // Motor and animator are taken from the attack, so the caller must have set both by now.
        var (motor, animator) = (attack.navCharacterMotor, attack.myAnimator);
        var calm = State("Patrol", Roused, new UfoInReach { enemy = motor.Transform, metres = range, within = true },
            new AIWanderBehaviour
            {
                navCharacterMotor = motor,
                animator = animator,
                movementSpeed = EnemyStats.WalkSpeed,
                searchSize = new Vector2(EnemyStats.PatrolWidth),
                attachedToCenterWanderingArea = true,
            },
            new AIWaitBehaviour { duration = new FloatRange(1f, 3f) });
        // The enemy gives up farther out than it starts, so a UFO on the edge does not flip it
        // between states. With a range of 10 and a persistence of 4 it begins below 10 and stops
        // at 14.
        var giveUp = new UfoInReach { enemy = motor.Transform, metres = range + EnemyStats.Persistence, within = false };
        var roused = State("Fight", Calm, giveUp,
            attack,
            new AIFindPointAroundPlayer
            {
                navCharacterMotor = motor,
                animator = animator,
                movementSpeed = EnemyStats.RunSpeed,
                stoppingDistance = 0.6f,
                playRunningAnimation = true,
                excludedAngle = 15f,
                pointAngleRange = 35f,
                randomBeforeDelay = new FloatRange(0.1f, 0.4f),
            });
        return Mind(calm, roused);
    }

    /// <summary>
    /// EnemyBuilder.Sniper picks the roused state as the last of the list, so a state added after
    /// it would take over the sniper's warning sound.
    /// </summary>
    private static AILayersContainer Mind(AIState calm, AIState roused) =>
        new(new AILayer { statesContainer = new(calm, roused) });

    private static AIState State(string name, int leadsTo, Condition when, params AIBehaviour[] behaviours) => new()
    {
        name = name,
        loop = true,
        behavioursContainer = new(behaviours),
        transitionsContainer = new(new AIStateTransition(leadsTo, when)),
    };

    /// <summary>
    /// Whether the UFO is within some metres of an enemy over the ground. A UFO at a base is out of every enemy's reach: a base is
    /// where the game sends the player to mend, so it must be a place to rest.
    /// </summary>
    private sealed class UfoInReach : TickingCondition
    {
        public Transform enemy = null!;
        public float metres;
        public bool within;

        /// <summary>
        /// Set here so that neither the starting nor the giving-up condition can forget it.
        /// </summary>
        public UfoInReach() => activelyCheck = true;

        public override void Check()
        {
            // Without a player neither condition is met, so the enemy stays in the state that it
            // is in.
            if (SceneReferencesGame.Player?.Transform is not { } ufo)
                return;
            var place = ufo.Position.XZ;
            // The brackets join distance and base into one answer, which is then compared with the
            // wanted one. With 10 metres and a UFO 6 away, 36 is below 100: on open ground that
            // starts a fight, while at a base it counts as out of reach and ends one. A distance
            // of exactly 10 is out of reach too.
            if ((Vector2.DistanceSquared(place, enemy.Position.XZ) < metres * metres && !Bases.IsSafe(place)) == within)
                Satisfy();
        }
    }

    /// <summary>
    /// Takes plain metres and hands over their square, 144 for 12, so callers must not square them
    /// first.
    /// </summary>
    private static PlayerHorizontalDistanceCondition PlayerIs(NumberRelation relation, float metres, Transform from) =>
        new() { myTransform = from, relation = relation, distance = metres * metres, activelyCheck = true };
}
