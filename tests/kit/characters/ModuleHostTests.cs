/*
 * Tests the life cycle of modules under their host, the sharing of control between several
 * togglers, and the exclusive character action. Small Teller modules write each callback into the
 * story, so the assertions compare both which callbacks ran and in what order. LateHeir covers
 * inheritance and OlderTeller covers the older CharacterComponent host, which follows a different
 * order.
 */
using MirvoKit.CharacterControls;
using MirvoKit.ModularSystem;

namespace MirvoKit.Tests.Characters;

public sealed class ModuleHostTests : IDisposable
{
    private readonly TestHost host = KitApp.BootEmpty();
    private readonly Story story = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Modules_start_one_by_one_and_a_stopped_host_only_pauses_them()
    {
        // The null entry between the two modules must be skipped. Each module is initialised and
        // played before the next one starts, and ticking begins after both are ready.
        var holder = Cast.Host(new Teller(story, "a"), null, new Teller(story, "b"));
        host.Step();
        Assert.Equal("a init, a play, b init, b play, a tick, b tick", story.Take());

        // Stopping the host pauses its modules rather than stopping them, so playing again resumes
        // them without a second init or play.
        holder.Stop();
        host.Step();
        Assert.Equal("a pause, b pause", story.Take());

        holder.Play();
        host.Step();
        Assert.Equal("a resume, b resume, a tick, b tick", story.Take());
    }

    [Fact]
    public void A_play_during_a_pause_waits_for_the_last_pauser()
    {
        var holder = Cast.Host(new Teller(story, "a"));
        host.Step();
        holder.Stop();
        // Playing lifts the stop but not the "menu" pause, so nothing may run until that name is
        // resumed. Taking the story first discards the start-up and pause entries.
        holder.Pause("menu");
        holder.Play();
        story.Take();

        host.Step();
        Assert.Equal("", story.Take());
        holder.Resume("menu");
        host.Step();
        Assert.Equal("a resume, a tick", story.Take());
    }

    [Fact]
    public void Disabling_a_host_stops_its_modules_until_someone_plays_them()
    {
        var module = new Teller(story, "a");
        var holder = Cast.Host(module);
        host.Step();
        story.Take();

        // Disabling truly stops the module, unlike the host's Stop. Enabling again does not
        // restart it; an explicit Play does, and without a second init.
        holder.Enabled = false;
        holder.Enabled = true;
        host.Step();
        Assert.Equal("a stop", story.Take());

        module.Play();
        host.Step();
        Assert.Equal("a play, a tick", story.Take());
    }

    [Fact]
    public void An_inherited_tick_is_not_ticked_and_a_subclass_is_not_found()
    {
        // LateHeir overrides LateTick alone. The Tick override it gets from Teller is not called,
        // so no "heir tick" appears, and lookup matches the exact type, so asking for Teller finds
        // nothing.
        var heir = new LateHeir(story);
        var holder = Cast.Host(heir);
        host.Step();

        Assert.Equal("heir init, heir play, heir late", story.Take());
        Assert.Null(holder.GetModule<Teller>());
        Assert.Same(heir, holder.GetModule<LateHeir>());
    }

    [Fact]
    public void Control_comes_back_only_when_every_toggler_has_let_go()
    {
        // The module is listed in the category but not in the host, so its pause and resume come
        // from the controller alone. The scene object leads to the host on it, while the null and
        // the bare point are passed over.
        var module = new Teller(story, "a");
        var holder = Cast.Host();
        var category = new CharacterControlsCategory
        {
            Category = new("Move"),
            MirvoPlayableObjects = [module, null, holder.SceneObject, Cast.Point(0, 0, 0)],
        };
        ICharacterController controller = new Controller().With(category);

        // Two names now hold "Move", so one release is not enough to resume it. The unknown
        // category is ignored. The second release works through the call for all categories,
        // although that name took hold through the single one.
        controller.ToggleAllControlCategories(false, "UFO_Healthy");
        controller.ToggleControlCategory("Move", false, "PlayerSpawner");
        controller.ToggleControlCategory("Unknown", true, "PlayerSpawner");
        controller.ToggleAllControlCategories(true, "UFO_Healthy");
        Assert.True(module.IsPaused && holder.IsPaused);

        controller.ToggleAllControlCategories(true, "PlayerSpawner");
        Assert.False(module.IsPaused || holder.IsPaused);
        Assert.Equal("a pause, a resume", story.Take());
    }

    [Fact]
    public void One_action_runs_at_a_time()
    {
        ICharacterController controller = new Controller();
        Assert.True(controller.PerformAction("A"));
        // Finishing an action that is not running must not free the slot; A alone can release what
        // A took.
        controller.FinishPerformingAction("B");
        Assert.False(controller.PerformAction("B"));
        controller.FinishPerformingAction("A");
        Assert.True(controller.PerformAction("B"));
    }

    [Fact]
    public void The_older_host_plays_before_initialising_and_ticks_only_what_plays()
    {
        // This host calls play before init, the reverse of the newer one. The waiting module is
        // initialised but not played, so one tick is recorded at first and two once it plays.
        var waiting = new OlderTeller(story) { playOnInitialization = false };
        Cast.Spawn(root => root.Add(new CharacterComponent { modules = [new OlderTeller(story), null, waiting] }));
        host.Step();
        Assert.Equal("play, init, init, tick", story.Take());

        waiting.Play();
        host.Step();
        Assert.Equal("play, tick, tick", story.Take());
    }

    /// <summary>
    /// Reports overridden callbacks under its name. It is left unsealed, and Tell is protected, so
    /// that LateHeir can build on it.
    /// </summary>
    private class Teller(Story story, string name) : Module
    {
        public override void Tick() => Tell("tick");

        protected void Tell(string what) => story.Add($"{name} {what}");

        protected override void OnInitialize() => Tell("init");

        protected override void OnPlay() => Tell("play");

        protected override void OnStop() => Tell("stop");

        protected override void OnPause() => Tell("pause");

        protected override void OnResume() => Tell("resume");
    }

    private sealed class LateHeir(Story story) : Teller(story, "heir")
    {
        public override void LateTick() => Tell("late");
    }

    /// <summary>
    /// Entries carry no name, so two of these are told apart just by how many entries appear.
    /// </summary>
    private sealed class OlderTeller(Story story) : CharacterModule
    {
        public override void Tick() => story.Add("tick");

        protected override void OnInitialize() => story.Add("init");

        protected override void OnPlay() => story.Add("play");
    }
}
