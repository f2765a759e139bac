/*
 * Follows objects from the beam to the cargo and on to the base, and checks the neighbouring rules
 * for tethers, buildings, multipliers and experience. Most tests build a Field with units near the
 * UFO, run the host for long enough to capture them, and read the cargo or the events raised. What
 * the cargo saves is checked by restarting or by writing Preferences before the first step. A unit
 * brings 2 wood by default, which explains many of the totals.
 */
using MirvoKit;

namespace Saucer.Game.Tests;

public sealed class VacuumingTests
{
    [Fact]
    public void One_object_is_targeted_drained_stored_and_let_go_in_order()
    {
        using var field = new Field(() => Field.Unit(new Vacuumable { cargoSpaceToFill = 5 }));
        List<string> story = [];
        // The order of this array is the expected order of the events, because its names are
        // compared with the story as recorded. Moving an entry changes what the test demands.
        var (beam, cargo) = (Field.Beam, Field.Cargo);
        (string, EngineEventBase)[] events =
        [
            ("targeted", beam.onVacuumableTargeted),
            ("first", beam.onFirstVacuumableTargeted),
            ("space", cargo.onCargoSpaceChanged),
            ("added", cargo.onCargoResourcesAdded),
            ("filled", cargo.onCargoSpaceFilled),
            ("generic", beam.onVacuumableCapturedGeneric),
            ("captured", beam.onVacuumableCaptured),
            ("untargeted", beam.onVacuumableNoLongerTargeted),
            ("last", beam.onLastVacuumableNoLongerTargeted),
        ];
        foreach (var (name, happening) in events)
            happening.Bind(() => story.Add(name));

        field.Host.Run(1f);

        Assert.Equal(events.Select(entry => entry.Item1), story);
        Assert.Equal("Wood 2", Field.Aboard);
    }

    [Fact]
    public void Two_that_die_together_with_room_for_one_are_both_captured_and_the_third_raises_the_alert_once()
    {
        using var field = new Field(() =>
        {
            // Each unit takes 3 spaces. Both of the first two are captured, but the cargo has room
            // for one load, hence 2 wood and not 4.
            for (int i = 0; i < 3; i++)
                Field.Unit(new Vacuumable { cargoSpaceToFill = 3 });
            Field.Beam.parallelVacuumingCount = 2f;
        });
        int captures = 0, alerts = 0, ends = 0;
        Field.Beam.OnVacuumableCaptured.Bind(() => captures++);
        Field.Beam.OnOutOfStorageAlertStart.Bind(() => alerts++);
        Field.Beam.OnOutOfStorageAlertEnd.Bind(() => ends++);

        field.Host.Run(2f);
        Assert.Equal((2, "Wood 2", 1, 0), (captures, Field.Aboard, alerts, ends));

        // The alert stays on while the UFO remains over the third unit; moving away ends it, once,
        // without starting another.
        field.MoveUfo(Field.FarAway);
        Assert.Equal((1, 1), (alerts, ends));
    }

    [Fact]
    public void What_the_beam_leaves_heals_and_draining_allocates_nothing()
    {
        Vacuumable unit = null!;
        using var field = new Field(() => unit = Field.Unit(new Vacuumable()), () => [Field.CaptureAnimation()]);
        Field.Beam.vacuumingSpeed = 1f;
        field.Host.Run(1f);
        // The beam has already been draining for a second, so the cost of starting up falls
        // outside the measurement.
        Assert.Equal(0, field.Host.AllocatedDuring(60));
        // One unit of health a second, over the first second and the measured frames, takes 5 down
        // to about 3.
        Assert.Equal(3f, unit.MyHealthy.CurrentHealth, 0.1f);

        field.MoveUfo(Field.FarAway, thenRun: 1.6f);
        // Both health and the size changed by the capture animation must be fully back, not merely
        // on their way.
        Assert.Equal((5f, Vector3.One), (unit.MyHealthy.CurrentHealth, unit.VisualsHolder.LocalScale));
    }

    /// <summary>
    /// An empty filter takes everything, and an amount of -1 takes all of that resource. A request
    /// for 20 yields the 10 that are there. A space of -1 frees the whole cargo, even with wood
    /// left in it, while 0 leaves the occupied 1 as it was.
    /// </summary>
    [Theory]
    [InlineData(null, -1, "Wood 2, Stone 10", "", 0)]
    [InlineData(-1f, -1, "Stone 10", "Wood 2", 0)]
    [InlineData(3f, 0, "Stone 3", "Wood 2, Stone 7", 1)]
    [InlineData(20f, 0, "Stone 10", "Wood 2", 1)]
    public void A_take_out_follows_its_filter_and_is_saved(float? stoneWanted, int space, string taken, string left, int occupied)
    {
        using var field = new Field(() => Field.Unit(new Vacuumable { resources = [new(Field.Stone, 10f)] }));
        field.Host.Run(1f);
        // The list starts with a stale entry that must be gone afterwards, so the method has to
        // clear what it is given before filling it.
        List<ConsumableChange> handedOver = [new(Field.Wood, 99f)];

        List<ConsumableChange> filter = stoneWanted is { } amount ? [new(Field.Stone, amount)] : [];
        Field.Cargo.ConsumeCargoResources(Field.Ufo.Transform, null, handedOver, space, filter);
        Assert.Equal(taken, Field.Describe(handedOver));

        // After the restart the cargo can come only from what was saved, so this checks the save
        // as well as the take-out.
        field.Host.Restart();
        field.Host.Step();
        Assert.Equal((left, occupied), (Field.Aboard, Field.Cargo.CurrentCargoOccupiedSpace));
    }

    /// <summary>
    /// Names and amounts are paired by position. "12" leaves Stone without an amount, so it is
    /// dropped. In the last case the first two names are not accepted, Stone's NaN is no amount and
    /// the 5 has no name, which leaves Wood with 4.
    /// </summary>
    [Theory]
    [InlineData("Wood,Stone", "12,3.5", "Wood 12, Stone 3.5")]
    [InlineData("Wood,Stone", "12", "Wood 12")]
    [InlineData("../Wood,Gold,Stone,Wood", "1,2,NaN,4,5", "Wood 4")]
    public void What_cannot_be_read_of_a_saved_cargo_counts_as_absent(string names, string amounts, string expected)
    {
        using var field = new Field();
        Preferences.SetString("UFO_CARGO_RESOURCE_NAMES", names);
        Preferences.SetString("UFO_CARGO_RESOURCE_AMOUNTS", amounts);
        field.Host.Step();
        Assert.Equal(expected, Field.Aboard);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Objects_fly_to_the_base_once_however_hastily_it_is_entered_and_come_back_as_new(bool cluttered)
    {
        TimedGroupSpawner spawner = null!;
        using var field = new Field(() =>
        {
            Field.Base(Field.FarAway);
            spawner = Field.Spawner(new TimedGroupSpawner { maxSpawnsCount = 3, respawnTime = 3f, spawnRadius = 2f },
                () => Field.Unit(
                    new RBVacuumable(), addParts: root => root.Add(new Body { UseGravity = false, FreezeRotation = true })));
            Field.Beam.parallelVacuumingCount = 3f;
        }, () => [cluttered ? Field.Clutter() : Field.CaptureAnimation()]);
        field.Host.Step(2);
        // The units are copied now because Spawns empties as they are captured. The released list
        // keeps duplicates, so a unit let go twice would show in its count.
        List<Vacuumable> units = [.. spawner.Spawns], released = [];
        units.ForEach(unit => unit.OnReleasedFromUFO.AddListener(released.Add));
        field.Host.RunUntil(() => spawner.Spawns.Count == 0);

        // The UFO enters the base for 0.05 s, leaves for as long and returns, which interrupts the
        // handover just after it begins. The final 10 s cover both the handover and three respawn
        // cycles of 3 s.
        field.MoveUfo(Field.FarAway, 0.05f);
        field.MoveUfo(Field.FarAway * 2f, 0.05f);
        field.MoveUfo(Field.FarAway, 10f);

        Assert.Equal(6f, Field.Wood.Value); // Credited, although the scene has no fly-to-bar handler.
        Assert.Equal(units.ToHashSet(), released.ToHashSet());
        Assert.Equal(3, released.Count);
        // The very same objects must return to the group, not replacements.
        Assert.Equal(units.ToHashSet(), spawner.Spawns.ToHashSet());
        // Whatever capture and flight did to a unit has to be undone: it is active, its body is no
        // longer kinematic, and scale and rotation are back to their defaults.
        Assert.All(units, unit => Assert.Equal(
            (true, false, Vector3.One, Quaternion.Identity),
            (unit.SceneObject.IsActive, unit.Require<Body>().IsKinematic, unit.Transform.LocalScale, unit.Transform.Rotation)));
    }

    [Fact]
    public void Tethers_follow_the_targets_and_a_pause_removes_them()
    {
        using var field = new Field(() => Field.Unit(new Vacuumable(), Vector3.Right), () =>
        [
            new UFOCapturingBeamsCasterModule
            {
                vacuumingModule = Field.Beam,
                vacuumBeamTemplate = new Template("Line", root => root.Add<LineRenderer>()).Require<LineRenderer>(),
            },
        ]);
        field.Host.Step(3);
        // The second point of the line is the target's end, here one unit to the right.
        Assert.Equal(Vector3.Right, Assert.Single(Scenes.FindAll<LineRenderer>()).points[1]);

        Field.Ufo.Require<PlayerUFO>().Pause("test");
        // There is no step after the pause, so the lines have to go at once.
        Assert.Empty(Scenes.FindAll<LineRenderer>());
    }

    [Fact]
    public void A_building_gives_up_all_but_its_first_stage_to_a_UFO_of_its_level()
    {
        var sucking =
            new UFOSuckingModule { suckableLayer = LayerMask.Of(9), suckingAnimationDuration = 0.2f, suckingRadius = 1f };
        SuckableY building = null!;
        using var field = new Field(() =>
        {
            // The layer must match the module's suckableLayer for the building to be noticed.
            var site = new SceneObject("Building") { Layer = 9, Transform = { Position = Vector3.Up * 2f } };
            site.Add<BoxCollider>();
            building = site.Add(new SuckableY { level = 2 });
            building.stages = [.. Enumerable.Range(0, 3).Select(_ => site.AddChild("Stage").Transform)];
            building.stages.ForEach(stage => stage.SceneObject.AddChild("Piece"));
        }, () => [sucking]);

        field.Host.Run(1f);
        // The UFO's level is still below the building's 2, so a full second over it takes nothing.
        Assert.Equal([1, 1, 1], building.stages.Select(stage => stage.ChildCount));
        sucking.ufoLevel = 2;
        field.Host.Run(1f);
        // One second leaves time for two animations of 0.2 s. The first stage keeps its piece
        // however long the UFO stays.
        Assert.Equal([1, 0, 0], building.stages.Select(stage => stage.ChildCount));
    }

    [Fact]
    public void A_multiplier_finds_its_entries_after_others_were_removed()
    {
        using var field = new Field();
        var multiplier = new ScriptableFloat { id = "Boost", defaultValue = 1f };
        var unit = Field.Unit(
            new Vacuumable { resourcesMultiplier = multiplier, resources = [new(Field.Stone, 3f)] }, Field.FarAway);
        // Taking wood out shifts the position of the stone entry. The multiplier must still find
        // it and turn 3 into 6.
        unit.RemoveResource(Field.Wood);
        multiplier.Set(2f);
        Assert.Equal("Stone 6", Field.Describe(unit.CurrentResources));
    }

    /// <summary>
    /// Starting from 5, a gain of 30 makes 35. Carrying over pays 10 for level 2 and 20 for level
    /// 3, leaving 5; otherwise one level is bought and the rest is lost. A gain of 5 reaches
    /// exactly 10, which is enough.
    /// </summary>
    [Theory]
    [InlineData(true, 30f, 3, 5f)]
    [InlineData(false, 30f, 2, 0f)]
    [InlineData(true, 5f, 2, 0f)]
    public void Experience_buys_levels_and_announces_each_gain_once(bool carriesOver, float gained, int level, float left)
    {
        using var field = new Field();
        var link = Assets.Define(() => new ScriptableFloatsEquationLink
        {
            level = new ScriptableFloat { id = "Level", defaultValue = 1f },
            experience = new ScriptableFloat { id = "XP", defaultValue = 5f },
            moveRemainderToNextLvl = carriesOver,
            linkingEquation = new Equation { useManualValues = true, manualEquationValues = [0, 0, 10, 20, 40] },
        });
        int gains = 0;
        link.OnLevelUp.Bind(() => gains++);
        // Levels 2 and 3 cost 10 + 20 = 30, less the 5 already held.
        Assert.Equal(25, link.GetRequiredExpTo(3));

        link.experience.Add(gained);

        // A gain worth two levels still raises OnLevelUp once.
        Assert.Equal((level, left, 1), (link.level.ValueInt, link.experience.Value, gains));
    }
}
