/*
 * Boots a small application in a TestHost, drives it by steps and compares what happened with one
 * line of text. Probes write their callbacks into the journal, and Take returns and empties it, so
 * an assertion covers only what came since the last Take; a Take whose result is dropped clears
 * away the set-up. The start-up hooks are static and write to Stages instead. Expected strings
 * therefore fix both which callbacks run and their exact order.
 */
namespace Mirvo.Engine.Tests;

public sealed class LifeCycleTests
{
    /// <summary>
    /// Static because the hooks are static methods without a test instance; the test that reads it
    /// has to clear it first.
    /// </summary>
    private static readonly List<string> Stages = [];

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so every test starts with an empty
    /// journal.
    /// </summary>
    private readonly Journal journal = new();

    [Fact]
    public void A_scene_wakes_only_when_built_early_types_first_and_first_frames_last()
    {
        using var host = Boot(() =>
        {
            Probe.Make("a", journal);
            Probe.Make("b", journal);
            // Added last but expected first, through its creation order of -1. Its callback counts
            // three probes, itself included, so a and b can already be found before they are
            // created.
            new SceneObject("early").Add(
                new EarlyProbe { journal = journal, whenCreated = () => journal.Write($"sees {Scenes.FindAll<Probe>().Count}") });
            // Runs at the end of the scene's build: adding components to active objects has called
            // nothing yet.
            Assert.Equal("", journal.Take());
        });

        // The early type is both created and enabled before the others begin, while a and b, which
        // share an order, are both created before either is enabled.
        Assert.Equal("early created, sees 3, early enabled, a created, b created, a enabled, b enabled", journal.Take());
        // Two steps, yet each "first" is expected once; plain frames go unwritten because
        // writesFrames is off.
        host.Step(2);
        Assert.Equal("early first, a first, b first", journal.Take());
    }

    [Fact]
    public void Start_up_hooks_run_by_stage_around_the_first_scene_and_can_keep_objects()
    {
        Stages.Clear();
        using var host = TestHost.Boot(new AppDefinition
        {
            Name = "Test",
            Assemblies = [typeof(LifeCycleTests).Assembly],
            Scenes = [new("First", () => Stages.Add("scene"))],
        });

        // "before First" shows that the scene has its name before it is built, and "loaded First
        // 0" comes from the listener that the Before hook adds.
        Assert.Equal(["registration in frame 0", "before First", "scene", "loaded First 0", "after"], Stages);
        // The scene builds no objects, so after loading it again the hook's object has to be the
        // only transform. Single would also fail if the reload ran the hook a second time and made
        // another.
        Scenes.Load(0);
        host.Step();
        Assert.Equal("Kept by a hook", Assert.Single(Scenes.FindAll<Transform>()).Name);
    }

    /// <summary>
    /// A frame of 0.05 seconds holds two physics steps of 0.02 and leaves 0.01 over. At time scale
    /// 0 there is no step, so the routine waiting for one stays silent, while the frame, the
    /// zero-second wait, the task and the end of the frame still come.
    /// </summary>
    [Theory]
    [InlineData(1f, "a first, a step 0.02, after step, a step 0.02, a frame, routine, task, a late, end")]
    [InlineData(0f, "a first, a frame, routine, task, a late, end")]
    public void A_frame_keeps_its_order_and_only_physics_stops_with_time(float timeScale, string expected)
    {
        using var host = TestHost.Boot();
        var probe = Probe.Make("a", journal);
        probe.writesFrames = true;
        // The routines start in the reverse of the order they should resume in, so the order
        // written comes from what each waits for.
        probe.StartRoutine(After(Wait.EndOfFrame, "end"));
        probe.StartRoutine(After(Wait.Seconds(0f), "routine"));
        probe.StartRoutine(After(Wait.PhysicsStep, "after step"));
        WriteNextFrame().Forget();
        journal.Take();

        Clock.TimeScale = timeScale;
        host.Runtime.RunFrame(0.05f);

        Assert.Equal(expected, journal.Take());

        // Writes one line when its wait is over and then ends, which is why "after step" appears
        // once although two steps run.
        IEnumerator<Wait> After(Wait wait, string line)
        {
            yield return wait;
            journal.Write(line);
        }

        async FrameTask WriteNextFrame()
        {
            await FrameTask.NextFrame();
            journal.Write("task");
        }
    }

    [Fact]
    public void A_component_that_skips_frames_is_passed_by_in_its_place_and_may_come_back_within_a_frame()
    {
        using var host = TestHost.Boot();
        var probes = "abcdef".Select(name => Probe.Make($"{name}", journal)).ToDictionary(probe => probe.Name);
        foreach (var probe in probes.Values)
            probe.eachFrame = () => journal.Write(probe.Name);
        // Gets the first frames over with, so that only eachFrame writes from here on.
        host.Step();
        journal.Take();

        // With two of six gone, the others are moved up, and what skips moves up with them.
        probes["b"].SkipFrames(true);
        probes["f"].SkipFrames(true);
        probes["a"].SceneObject.Destroy();
        probes["e"].SceneObject.Destroy();
        host.Step();
        // Destroying writes inside the call, before the step. Of the four left, b and f skip,
        // which leaves c and d.
        Assert.Equal("a disabled, a destroyed, e disabled, e destroyed, c, d", journal.Take());

        // c brings back one probe on either side of itself. f comes later in the order and still
        // runs in this frame; b's place has passed, so it waits for the next: "c, d, f", then "b,
        // c, d, f".
        probes["c"].eachFrame = () =>
        {
            journal.Write("c");
            probes["b"].SkipFrames(false);
            probes["f"].SkipFrames(false);
        };
        host.Step();
        host.Step();
        Assert.Equal("c, d, f, b, c, d, f", journal.Take());

        // Disabling and enabling again must not end the skipping, so d is missing from the frame
        // that follows.
        probes["d"].SkipFrames(true);
        probes["d"].Enabled = false;
        probes["d"].Enabled = true;
        host.Step();
        Assert.Equal("d disabled, d enabled, b, c, f", journal.Take());
    }

    /// <summary>
    /// Game time moves on by the longest frame allowed, while real time takes the full 5 seconds.
    /// </summary>
    [Fact]
    public void A_long_frame_is_clamped_in_game_time_only()
    {
        using var host = TestHost.Boot();
        host.Runtime.RunFrame(5f);
        Assert.Equal((Clock.LongestFrame, 5f), (Clock.Time, Clock.RealTime));
    }

    [Fact]
    public void Activating_deactivating_and_destroying_act_inside_the_call()
    {
        using var host = TestHost.Boot();
        var parent = new SceneObject("parent");
        // Inactive before the probe is added, so the probe is not even created until the parent is
        // activated.
        parent.SetActive(false);
        var probe = Probe.Make("a", journal, parent.Transform);
        host.Step();
        Assert.Equal("", journal.Take());

        parent.SetActive(true);
        Assert.Equal("a created, a enabled", journal.Take());
        host.Step();
        // Switched off and on after its first frame: the step that follows must not bring a second
        // "first".
        probe.Enabled = false;
        probe.Enabled = true;
        host.Step();
        Assert.Equal("a first, a disabled, a enabled", journal.Take());

        parent.Destroy();
        Assert.Equal("a disabled, a destroyed", journal.Take());
        // Seen as a plain object, so the answer cannot rest on the variable's declared type.
        Assert.False(((object)probe).IsAlive());
        Assert.Empty(Scenes.FindAll<Probe>(includeInactive: true));
    }

    /// <summary>
    /// The object goes while OnCreated is still running. As it was never enabled, no "disabled" is
    /// due before "destroyed", and the step adds no first frame.
    /// </summary>
    [Fact]
    public void An_object_that_destroys_itself_at_creation_is_never_enabled()
    {
        using var host = TestHost.Boot();
        var doomed = new SceneObject("a");
        doomed.Add(new Probe { journal = journal, whenCreated = doomed.Destroy });
        host.Step();
        Assert.Equal("a created, a destroyed", journal.Take());
    }

    [Fact]
    public void An_exception_is_logged_with_its_object_and_the_frame_goes_on()
    {
        using var host = TestHost.Boot();
        var faulty = Probe.Make("a", journal);
        faulty.eachFrame = () => throw new InvalidOperationException("boom");
        Probe.Make("b", journal).writesFrames = true;

        // The step throws, but only once the frame has run to its end: b comes after the faulty
        // probe and has still written its frame and its late frame.
        Assert.Throws<InvalidOperationException>(() => host.Step());

        // Only the end is compared, since the journal also holds the creation and first-frame
        // lines of both probes.
        Assert.EndsWith("b frame, b late", journal.Take());
        Assert.Same(faulty, Assert.Single(host.Logged).Context);
        host.ExpectLogged("boom");
    }

    [Fact]
    public void A_scene_change_waits_for_the_frame_boundary_and_keeps_its_order()
    {
        using var host = Boot(() => Probe.Make("old", journal), () => Probe.Make("new", journal));
        // Made outside a scene's build and kept, so it must write nothing at all during the
        // change.
        Probe.Make("kept", journal).SceneObject.KeepAcrossScenes();
        Scenes.OnUnloaded.AddListener(scene => journal.Write($"unloaded {scene.Index}"));
        Scenes.OnLoaded.AddListener(scene => journal.Write($"loaded {scene.Name}"));
        host.Step();
        journal.Take();

        Scenes.Load("Scene 1");
        // Load only asks for the change; the old scene stays untouched until the next step.
        Assert.Equal("", journal.Take());
        host.Step();

        // The old probe loses focus before it is disabled. Listeners to OnLoaded run when the new
        // objects are awake but have not had their first frame.
        Assert.Equal(
            "old unfocused, old disabled, old destroyed, unloaded 0, new created, new enabled, loaded Scene 1, new first",
            journal.Take());
    }

    /// <summary>
    /// The listener runs when the old scene is gone and the next is not yet built. The probe made
    /// there must survive the change and get its first frame in the same step.
    /// </summary>
    [Fact]
    public void What_is_made_between_two_scenes_wakes_with_the_next()
    {
        using var host = Boot(() => { }, () => { });
        Scenes.OnUnloaded.AddListener(_ => Probe.Make("a", journal));
        Scenes.Load(1);
        host.Step();
        Assert.Equal("a created, a enabled, a first", journal.Take());
    }

    /// <summary>
    /// The definition has no scenes, so the named one cannot be found. The second boot succeeds
    /// only if the failed one has let go of what a process can hold just once.
    /// </summary>
    [Fact]
    public void A_start_that_fails_leaves_the_process_free_for_the_next()
    {
        Assert.Throws<ArgumentException>(() => TestHost.Boot(new AppDefinition { Name = "Test" }, "No such scene"));
        TestHost.Boot().Dispose();
    }

    [Fact]
    public void Lookups_go_by_base_class_interface_and_name_and_finding_sees_only_what_is_active_or_kept()
    {
        using var host = TestHost.Boot();
        var button = UIRect.Create("kept").Add<Button>();
        button.SceneObject.KeepAcrossScenes();
        Probe.Make("off", journal).SceneObject.SetActive(false);

        // The same button is looked up by base class, by interface and by the name of its base
        // class as text.
        object?[] found = [button.Get<Selectable>(), button.Get<IClickable>(), button.SceneObject.Get("Selectable")];
        Assert.All([.. found, Scenes.Find<IClickable>()], each => Assert.Same(button, each));
        // The only probe sits on an inactive object, which a plain Find passes over.
        Assert.Null(Scenes.Find<Probe>());
        // Destroys the component alone; its object stays, but the interface lookup has to stop
        // finding it.
        button.Destroy();
        Assert.False(((IClickable)button).IsAlive());
        Assert.Null(Scenes.Find<IClickable>());
    }

    /// <summary>
    /// Each refused write must leave the old value whole: the matrix taken before the three writes
    /// has to equal the one after them.
    /// </summary>
    [Fact]
    public void A_transform_refuses_what_is_not_finite()
    {
        using var host = TestHost.Boot();
        var place = new SceneObject("a") { Transform = { Position = Vector3.One } }.Transform;
        var before = place.LocalToWorld;

        place.Position = Vector3.NaN;
        place.LocalScale = Vector3.PositiveInfinity;
        place.Euler = Vector3.NaN;

        Assert.Equal(before, place.LocalToWorld);
        host.ExpectLogged("cannot take");
    }

    /// <summary>
    /// Even a whole second of frames leaves a held load at 0.9 with the old scene active; once let
    /// go, one step completes it.
    /// </summary>
    [Fact]
    public void A_held_load_stops_at_nine_tenths_until_it_is_let_go()
    {
        using var host = Boot(() => { }, () => { });
        var load = Scenes.LoadAsync(1)!;
        load.AllowActivation = false;
        host.Run(1f);
        Assert.Equal((0.9f, 0), (load.Progress, Scenes.Active.Index));

        load.AllowActivation = true;
        host.Step();
        Assert.Equal((true, 1), (load.IsDone, Scenes.Active.Index));
    }

    /// <summary>
    /// In the second row, gaining focus while minimised does nothing; the first restore resumes and
    /// then focuses, and the second finds nothing to do. In the third, quitting sends "unfocused"
    /// again before "paused" and "quit". In the last, quitting while minimised adds no line.
    /// </summary>
    [Theory]
    [InlineData("lose gain", "a unfocused, a focused")]
    [InlineData("minimise gain restore restore", "a unfocused, a paused, a resumed, a focused")]
    [InlineData("lose quit", "a unfocused, a unfocused, a paused, a quit, a disabled, newborn disabled")]
    [InlineData("minimise quit", "a unfocused, a paused")]
    public void Application_events_reach_only_components_past_their_first_frame(string happenings, string expected)
    {
        using var host = Boot(() => Probe.Make("a", journal));
        host.Step();
        // Made after the step, so it has had no first frame: it hears none of the application
        // events, only the disabling at quit.
        Probe.Make("newborn", journal);
        journal.Take();
        var run = host.Runtime;
        // Inline data has to be constant, so the rows name the calls by word.
        Dictionary<string, Action> actions = new()
        {
            ["lose"] = run.LoseFocus,
            ["gain"] = run.GainFocus,
            ["minimise"] = run.Minimise,
            ["restore"] = run.Restore,
            ["quit"] = run.Quit,
        };

        foreach (string happening in happenings.Split(' '))
            actions[happening]();

        Assert.Equal(expected, journal.Take());
    }

    /// <summary>
    /// The parent sits at x = 10, turned 90 degrees about Y and scaled by 2. The local point (0, 0,
    /// 1) scales to (0, 0, 2), turns to (2, 0, 0) and lands at (12, 0, 0); with the parent back at
    /// zero it is (2, 0, 0).
    /// </summary>
    [Fact]
    public void Reparenting_keeps_the_world_or_the_local_placement_as_asked()
    {
        using var host = TestHost.Boot();
        var parent = new SceneObject("parent").Transform;
        (parent.Position, parent.Euler, parent.LocalScale) = (new(10, 0, 0), new(0, 90, 0), new(2));
        var stays = new SceneObject("stays") { Transform = { Position = new(0, 0, 1) } }.Transform;
        // Copied before either has a parent, so both start from the same placement and differ only
        // in keepWorld.
        var follows = stays.Instantiate();

        stays.SetParent(parent);
        follows.SetParent(parent, keepWorld: false);

        Assert.Equal([stays, follows], parent.Children);
        Assert.True(Vector3.Distance(new(0, 0, 1), stays.Position) < 1e-4f && stays.WorldScale == Vector3.One);
        Assert.True(Vector3.Distance(new(12, 0, 0), follows.Position) < 1e-4f);
        parent.Position = Vector3.Zero;
        Assert.True(Vector3.Distance(new(2, 0, 0), follows.Position) < 1e-4f);
    }

    /// <summary>
    /// All four events are queued before the first step. Press and release at one point show up
    /// together in one frame, and the second click is held back, so the position reads 10 and then
    /// 50.
    /// </summary>
    [Fact]
    public void An_instant_click_is_seen_whole_and_a_second_one_waits_a_frame()
    {
        using var host = TestHost.Boot();
        foreach (var at in (Vector2[])[new(10, 10), new(50, 50)])
        {
            Input.QueuePointerButton(true, at);
            Input.QueuePointerButton(false, at);
        }

        host.Step();
        Assert.Equal((true, true, 10f), (Input.WasPointerPressed, Input.WasPointerReleased, Input.PointerPosition.X));
        host.Step();
        Assert.Equal((true, true, 50f), (Input.WasPointerPressed, Input.WasPointerReleased, Input.PointerPosition.X));
    }

    [StartupHook(StartupStage.AfterFirstScene)]
    internal static void After() => Stages.Add("after");

    /// <summary>
    /// Runs when the first scene is named but not built. The listener has to be added here to hear
    /// that scene's own loading.
    /// </summary>
    [StartupHook(StartupStage.BeforeFirstScene)]
    internal static void Before()
    {
        Stages.Add($"before {Scenes.Active.Name}");
        new SceneObject("Kept by a hook").KeepAcrossScenes();
        Scenes.OnLoaded.AddListener(static scene => Stages.Add($"loaded {scene.Name} {scene.Index}"));
    }

    [StartupHook(StartupStage.Registration)]
    internal static void Register() => Stages.Add($"registration in frame {Clock.Frame}");

    /// <summary>
    /// Names the scenes by position, so the second can be loaded as 1 or as "Scene 1".
    /// </summary>
    private static TestHost Boot(params Action[] scenes) =>
        TestHost.Boot(new AppDefinition
        {
            Name = "Test",
            Scenes = [.. scenes.Select((build, i) => new SceneDefinition($"Scene {i}", build))],
        });

    [CreationOrder(-1)]
    private sealed class EarlyProbe : Probe;
}
