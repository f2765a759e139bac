/*
 * Checks the group spawners: catching up after an absence, returning captured units, saving, and
 * placing units on a path or in a wandering group. The spawner field is filled by the setup
 * callback given to Field, so a test may use it once the Field is constructed. Preferences for the
 * catch-up are written after that but before the first step, which reads them. Crate and Creature
 * are the factories that the spawners call for their units.
 */
using MirvoKit;
using MirvoKit.AI2;

namespace Saucer.Game.Tests;

public sealed class SpawnerTests
{
    private TimedGroupSpawner spawner = null!;

    /// <summary>
    /// A cycle lasts 7 s and a group holds 5. With 1 unit, 4 s remaining and 20 s away, units
    /// return at 4, 11 and 18 s, giving 4 units and the next at 25 - 20 = 5. A full group has no
    /// running timer, hence null. A clock set back, here -500, changes nothing, and a remaining
    /// time of "0" or "soon" starts a whole cycle.
    /// </summary>
    [Theory]
    [InlineData(1, "4", 20, 4, 5)]
    [InlineData(3, "4", 20, 5, null)]
    [InlineData(1, "4", 6, 2, 5)]
    [InlineData(2, "4", 1, 2, 3)]
    [InlineData(2, "4", -500, 2, 4)]
    [InlineData(2, "0", 20, 2, 7)]
    [InlineData(2, "soon", 20, 2, 7)]
    [InlineData(0, "4", 300_000_000, 5, null)]
    public void A_group_catches_up_on_the_time_away(int saved, string remaining, int secondsAway, int units, int? nextIn)
    {
        using var field = new Field(() => spawner = Field.Spawner(new(), Crate, Field.FarAway));
        // A short frame keeps the first step from eating noticeably into the remaining time, which
        // is rounded to whole seconds below.
        field.Host.FrameLength = 0.01f;
        Preferences.SetInt("Group_SPWNCount", saved);
        // The saved text is the moment of leaving, a bar, and the seconds then left on the timer.
        Preferences.SetString("Group_RSPWNTime", $"{Clock.Now.AddSeconds(-secondsAway)}|{remaining}");

        field.Host.Step();

        var timer = spawner.respawnTimer!;
        Assert.Equal(units, spawner.Spawns.Count);
        Assert.Equal(nextIn, timer.IsActive() ? Maths.RoundToInt((float)timer.GetTime()) : null);
    }

    [Fact]
    public void Captured_units_bring_the_spawners_resources_and_return_one_a_cycle()
    {
        using var field = new Field(() => spawner = Field.Spawner(
            new TimedGroupSpawner { maxSpawnsCount = 2, defaultResourcesPerUnit = [new(Field.Stone, 1f)] }, Crate));
        field.Host.Run(1.5f);
        // Each crate brings its own 2 wood plus the spawner's 1 stone, so two of them make 4 and
        // 2.
        Assert.Equal(("Wood 4, Stone 2", 0), (Field.Aboard, spawner.Spawns.Count));

        // The UFO leaves so that returning units are not captured again. By 8 s one cycle of 7 s
        // has passed, which gives one unit, and a further 7 s gives the second.
        field.MoveUfo(Field.FarAway, thenRun: 6.5f);
        Assert.Equal("Wood 2, Stone 1", Field.Describe(Assert.Single(spawner.Spawns).CurrentResources));
        field.Host.Run(7f);
        Assert.Equal(2, spawner.Spawns.Count);
    }

    [Fact]
    public void One_without_a_timer_can_still_save()
    {
        // The timer is removed during setup, before a frame has run, so the first step and the
        // save both have to cope with null.
        using var field = new Field(() =>
            Field.Spawner(new TimedGroupSpawner { enableRespawning = false }, Crate, Field.FarAway).respawnTimer = null);
        field.Host.Step();
        field.Host.Runtime.LoseFocus();
        Assert.EndsWith("|0", Preferences.GetString("Group_RSPWNTime"));
    }

    [Fact]
    public void Vehicles_drive_along_their_path()
    {
        using var field = new Field(() => spawner = Field.Spawner(
            new TimedPathGroupSpawner
            {
                maxSpawnsCount = 1,
                spawnRadius = 0f,
                spawnPath = new SceneObject("Road")
                    .Add(new BezierPath { Anchors = [Field.FarAway, Field.FarAway + Vector3.Forward * 50f] }),
            },
            () => Field.Unit(new Vacuumable(), addParts: root => root.Add(new PathFollower { speed = 5f }))));
        field.Host.Run(2f);
        // A speed of 5 for 2 s covers 10 of the road's 50 units.
        Assert.True(Vector3.Distance(Field.FarAway + Vector3.Forward * 10f, spawner.Spawns[0].Transform.Position) < 0.3f);
    }

    [Fact]
    public void A_creature_keeps_to_its_group_flees_the_beam_and_gets_its_own_speed_back()
    {
        using var field = new Field(() =>
        {
            new SceneObject("Ground").Add(new NavSurface { size = new Vector2(200f), obstacleLayers = LayerMask.None });
            spawner = Field.Spawner(new TimedAIGroupSpawner { maxSpawnsCount = 1, spawnRadius = 2f }, Creature, Field.FarAway);
        });
        // A slow drain keeps the creature alive long enough to be watched fleeing.
        Field.Beam.vacuumingSpeed = 0.1f;
        field.Host.Step();
        var creature = (AIVacuumable)spawner.Spawns[0];
        // Set from outside before the behaviours run, to show that they neither depend on it nor
        // leave their own speeds behind.
        creature.MyMotor.SetMovementSpeedMultiplier(2f);
        field.Host.Run(8f);
        Assert.InRange(Vector3.Distance(Field.FarAway, creature.Transform.Position), 0f, 2.3f);

        // The UFO comes down 2 units to the left, so fleeing means moving towards positive X.
        // Gaining more than 4 units in 1.5 s is beyond the wandering speed of 1, even doubled.
        field.MoveUfo(creature.Transform.Position + Vector3.Left * 2f, thenRun: 1.5f);
        Assert.True(creature.Transform.Position.X > Field.Ufo.Transform.Position.X + 6f);

        creature.SetActiveState(false);
        // The motor's own 3 must be back, not the 1 of wandering or the 4 of fleeing.
        Assert.Equal(3f, creature.MyMotor.GetNormalMovementSpeed());
    }

    private static Vacuumable Crate() => Field.Unit(new Vacuumable());

    private static Vacuumable Creature()
    {
        var creature = Field.Unit(new AIVacuumable(), addParts: root => root.Add<NavAgent>());
        var motor = creature.SceneObject.Add(new NavCharacterMotor { movementSpeed = 3f });
        // The transition's 1 is the index of the flee state in the statesContainer below, so
        // reordering the states would break it.
        var wander = new AIState
        {
            loop = true,
            behavioursContainer = new(
                new AIVacuumableWanderBehaviour { vacuumable = creature, navCharacterMotor = motor, movementSpeed = 1f }),
            transitionsContainer = new(new AIStateTransition(
                1, new VacuumableTargetedCondition { vacuumable = creature, vacuumingModule = Field.Beam })),
        };
        // Equal distances and a steering angle of zero leave the escape no range to vary in, which
        // keeps the result repeatable.
        var flee = new AIState
        {
            behavioursContainer = new(new AIVacuumableEscapeBehaviour
            {
                vacuumable = creature,
                myTransform = creature.Transform,
                navCharacterMotor = motor,
                movementSpeed = 4f,
                minEscapeDistance = 10f,
                maxEscapeDistance = 10f,
                maxSteeringAngle = 0f,
            }),
        };
        creature.SceneObject.Add(new AIBrain { layersContainer = new(new AILayer { statesContainer = new(wander, flee) }) });
        return creature;
    }
}
