/*
 * Puts small scene tools to work one at a time, each in an empty host. Uses maps a tool's name to
 * an action that builds the tool, drives it and asserts on the result; Tools turns the names into
 * theory cases, and Does_its_job_in_a_scene boots a host, steps it once and runs the action. A
 * further entry in Uses therefore becomes a test case without other changes.
 */
using MirvoKit;
using static Saucer.Game.Tests.EconomyParts;

namespace Saucer.Game.Tests;

/// <summary>The tools that a scene may use but the game's own scenes do not, each at work as a scene would put it.</summary>
public sealed class ToolboxTests
{
    /// <summary>
    /// Entries are set through the indexer, so a second entry with the same key would silently
    /// replace the first.
    /// </summary>
    private static readonly Dictionary<string, Action<TestHost>> Uses = new()
    {
        [nameof(XO)] = host =>
        {
            var xo = Place(new XO { X = "1\n2,5\n", Y = "3\n4\n" });
            host.Tap(Key.P);
            host.Tap(Key.O);
            xo.ConvertYToArray();
            // The comma in "2,5" is dropped, not read as a decimal point, which gives 25. X and Y
            // are paired line by line, and the trailing line break adds no point.
            Assert.Equal("(1, 3),(25, 4)", xo.ToPoints());
            Assert.Equal([3f, 4f], xo.convertedArray);
        },
        [nameof(KeboardActionsInvoker)] = host =>
        {
            var invoker = Place(new KeboardActionsInvoker { keyboardActions = [new() { key = Key.R }, new() { key = Key.T }] });
            int[] raised = [0, 0];
            invoker.keyboardActions[0].action.AddListener(() => raised[0]++);
            invoker.keyboardActions[1].action.AddListener(() => raised[1]++);
            host.Tap(Key.R);
            // T was not tapped, so its listener must stay silent.
            Assert.Equal([1, 0], raised);
        },
        [nameof(SizeUnifier)] = host =>
        {
            var model = new SceneObject("Model");
            var shape = model.Add(new LazyMeshRenderer { bounds = new Bounds(Vector3.Up, new Vector3(4f, 2f, 1f)), model = _ => { } });
            var preview = new SceneObject("Preview").Transform;
            model.Add(new SizeUnifier { renderers = [shape], preview = preview, maxSize = 2f });
            host.Step();
            // The preview takes the centre and size of the bounds. The model is scaled by 2 / 4 =
            // 0.5, the allowed size over its longest side.
            Assert.Equal((Vector3.Up, new Vector3(4f, 2f, 1f), new Vector3(0.5f)),
                (preview.Position, preview.LocalScale, model.Transform.LocalScale));
        },
        [nameof(CinematicsController)] = host =>
        {
            var controller = Place(new CinematicsController());
            controller.StartCinematicScene("Intro");
            controller.StartCinematicSceneInstant("Pan");
            controller.EndCinematicScene("Intro");
            // "Pan" is still running, so ending "Intro" alone must not report the end. The two are
            // counted by name, whichever way they were started.
            Assert.True(Cinematics.IsCinematicPlaying());
            controller.EndCinematicSceneInstant("Pan");
            Assert.False(Cinematics.IsCinematicPlaying());
        },
        [nameof(RBPositionSetter)] = host =>
        {
            // Without gravity the step cannot pull the body away from the point, so the positions
            // can be compared exactly.
            var body = Place(new Body { UseGravity = false });
            var point = new SceneObject("Point").Transform;
            point.Position = new Vector3(3f, 0f, -2f);
            Place(new RBPositionSetter { rb = body }).SetPosition(point);
            host.Step();
            Assert.Equal(point.Position, body.Transform.Position);
        },
        [nameof(ResettableComponent)] = _ =>
        {
            var counter = Place(new ResetCounter());
            counter.ResetData();
            Assert.Equal(1, counter.Resets);
        },
        [nameof(EquationScripatableFloat)] = _ =>
        {
            var level = Number("Level", 3f);
            var value = new EquationScripatableFloat
            {
                type = level,
                equation = new() { direction = Equation.Directions.Increasing, coefficient = 10f, startEvaluationAtX1 = false },
            };
            value.Initialize("Shop");
            value.Load();
            value.Save();
            level.Set(5f);
            // The value saved at level 3 is 3 * 10 = 30 and outlasts the change of level. Ignoring
            // it evaluates the equation afresh, 5 * 10 = 50, as does clearing it below.
            Assert.Equal((30f, 50f), (value.GetValue(), value.GetValue(ignoreSavedValue: true)));
            value.ClearSavedData();
            Assert.Equal(50f, value.GetValue());
        },
        [nameof(Billboard)] = host =>
        {
            new SceneObject("Camera").Add<Camera>().Transform.Euler = new Vector3(30f, 90f, 0f);
            var sign = Place(new Billboard { workInEditMode = true });
            host.Step();
            // The sign looks in the same direction as the camera, not towards the camera's
            // position.
            Assert.True(Vector3.Distance(Camera.Main!.Transform.Forward, sign.Transform.Forward) < 1e-5f);
        },
        [nameof(FollowTargetInAxis)] = host =>
        {
            var target = new SceneObject("Target").Transform;
            target.Position = new Vector3(1f, 2f, 3f);
            var follower = Place(new FollowTargetInAxis { target = target, followY = false });
            host.Step();
            target.Position = new Vector3(5f, 6f, 7f);
            host.Step();
            // The follower takes the target's X and Z as they are, with no starting offset kept,
            // which would have given 4 and 4. Its Y stays at 0 because followY is off.
            Assert.Equal(new Vector3(5f, 0f, 7f), follower.Transform.Position);
        },
        [nameof(AttackingStateCondition)] = _ =>
        {
            var attacker = Place(new AttackingStateCondition());
            Assert.Same(attacker, attacker.SceneObject.Get<AttackingStateCondition>());
        },
        [nameof(TimeElapsedCondition)] = host =>
        {
            var condition = new TimeElapsedCondition { time = 0.5f, activelyCheck = true };
            int satisfied = 0;
            condition.OnSatisfied = () => satisfied++;
            condition.Initialize();
            condition.Activate();
            // 0.4 s is short of the 0.5 s asked for; a further 0.2 s passes it, and the condition
            // may report once.
            host.Run(0.4f);
            Assert.Equal(0, satisfied);
            host.Run(0.2f);
            Assert.Equal(1, satisfied);
        },
        [nameof(VacuumableUnTargetedCondition)] = _ =>
        {
            var (beam, cow, sheep) = (new UFOVacuumingModule(), new Vacuumable(), new Vacuumable());
            var condition = new VacuumableUnTargetedCondition { vacuumable = cow, vacuumingModule = beam };
            int satisfied = 0;
            condition.OnSatisfied = () => satisfied++;
            condition.Activate();
            // Losing another object and gaining the watched one must both be ignored.
            beam.OnVacuumableNoLongerTargeted.Invoke(sheep);
            beam.OnVacuumableTargeted.Invoke(cow);
            Assert.Equal(0, satisfied);
            beam.OnVacuumableNoLongerTargeted.Invoke(cow);
            // The second loss of the same object must not raise OnSatisfied again.
            beam.OnVacuumableNoLongerTargeted.Invoke(cow);
            Assert.Equal((1, true), (satisfied, condition.IsSatisfied()));
        },
    };

    public static TheoryData<string> Tools => [.. Uses.Keys];

    [Theory]
    [MemberData(nameof(Tools))]
    public void Does_its_job_in_a_scene(string tool)
    {
        using var host = KitApp.BootEmpty();
        // The host has run a frame before the tool is placed, so tools start in a scene already
        // running.
        host.Step();
        Uses[tool](host);
    }

    /// <summary>
    /// OnDataReset is protected, so a subclass is needed to see that ResetData reaches it.
    /// </summary>
    private sealed class ResetCounter : ResettableComponent
    {
        public int Resets { get; private set; }

        protected override void OnDataReset() => Resets++;
    }
}
