/*
 * Drives the scene manager from a headless host through synchronous and asynchronous loads,
 * registered transitions and the splash screen. Three scenes are declared in the order Splash,
 * One, Two, so index 1 is One and 2 is Two. A test requests a load, advances simulated time with
 * the host, then compares the active scene with the state of the curtain. The curtain takes 0.5
 * seconds to cover and 0.5 to uncover, and the run lengths are chosen around those figures.
 */
namespace MirvoKit.Tests;

public sealed class SceneChangeTests : IDisposable
{
    private readonly TestHost host = new KitApp()
        .Settings(() => new SceneManagerSettings { DefaultTransition = Curtain() })
        .Settings(() => new ProgressManagerSettings { AutoLoadAtSplash = false })
        .Scene("Splash").Scene("One").Scene("Two")
        .Boot();

    /// <summary>
    /// Looked up afresh at each use, because registering or unregistering a transition changes
    /// which one is active. The cast fails if the active transition is of another type.
    /// </summary>
    private static SceneTransitionUIEG Transition => (SceneTransitionUIEG)MirvoSceneManager.GetActiveTransition()!;

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_scene_changes_once_the_screen_is_covered_also_in_a_paused_game()
    {
        Clock.TimeScale = 0f;
        MirvoSceneManager.LoadScene("Two", ("key", 1), ("key", 2));
        // Stops at 0.45 of the 0.5 seconds of covering, so the old scene must still be open. Time
        // scale is zero, so the curtain has to run on unscaled time.
        host.Run(0.45f);
        Assert.Equal(("Splash", true), (Scenes.Active.Name, Transition.myUIEG.IsVisible));

        host.Run(0.1f);
        // At 0.55 seconds the scene has changed and uncovering has begun: IsVisible is already
        // false, while IsDrawn stays true until the hide animation ends.
        Assert.Equal(("Two", false, true), (Scenes.Active.Name, Transition.myUIEG.IsVisible, Transition.myUIEG.IsDrawn));
        Assert.Equal(1, MirvoSceneManager.GetLoadParameters()["key"]);

        // One frame of 2 seconds is longer than the whole uncovering, so counting it in full would
        // end the animation unseen.
        host.Runtime.RunFrame(2f);
        Assert.True(Transition.myUIEG.IsDrawn, "The long frame of a load must not swallow the uncovering.");
        MirvoSceneManager.ReloadOpenedScene();
        Assert.Empty(MirvoSceneManager.GetLoadParameters());
    }

    [Fact]
    public void An_asynchronous_load_fills_the_bar_at_its_own_pace_before_the_scene_opens()
    {
        MirvoSceneManager.LoadSceneAsync(2);
        // The bar starts at the curtain's minimumBarValue of 0.2, not at zero.
        Assert.Equal(0.2f, Transition.loadingBar!.Value);
        host.Run(1f);
        Assert.Equal(0.5f, Transition.loadingBar.Value, 0.04f);

        host.RunUntil(() => Scenes.Active.Name == "Two", 0.7f);
        Assert.Equal((1f, false), (Transition.loadingBar.Value, Transition.myUIEG.IsVisible));
    }

    [Fact]
    public void A_later_request_wins_over_an_asynchronous_one()
    {
        MirvoSceneManager.LoadSceneAsync(2);
        MirvoSceneManager.LoadScene(1);
        host.Run(3f);
        Assert.Equal(("One", false), (Scenes.Active.Name, Transition.myUIEG.IsDrawn));
    }

    [Fact]
    public void A_key_given_twice_to_an_asynchronous_load_changes_nothing()
    {
        MirvoSceneManager.LoadScene(1, ("old", 1));
        host.Run(1f);
        MirvoSceneManager.LoadSceneAsync(2, ("a", 1), ("b", 2), ("a", 3));
        host.Run(3f);
        // The repeated key rejects the whole request: neither the scene nor the parameters of the
        // earlier load are replaced. The synchronous load in the first test instead keeps the
        // first value, 1.
        host.ExpectLogged("\"a\" was given twice");
        Assert.Equal(("One", "old"), (Scenes.Active.Name, MirvoSceneManager.GetLoadParameters().Keys.Single()));
    }

    [Fact]
    public void The_newest_transition_is_the_active_one_and_without_any_the_scene_changes_directly()
    {
        var first = Transition;
        var second = MirvoSceneManager.RegisterSceneTransition(Curtain())!;
        Assert.Null(MirvoSceneManager.RegisterSceneTransition(null));
        Assert.Null(MirvoSceneManager.RegisterSceneTransition(new SceneObject("Bare")));
        MirvoSceneManager.UnregisterSceneTransition(5);
        Assert.All(["register is null.", "does not have a transition script", "(5) isn't in the range"], host.ExpectLogged);
        // The three rejected calls have left the list as it was, so the second curtain is still
        // the active one.
        Assert.Same(second, Transition);

        MirvoSceneManager.UnregisterSceneTransition(second);
        Assert.Same(first, Transition);
        // Removes the last curtain by index, so the next load has nothing to wait for and one step
        // is enough, even for an asynchronous request.
        MirvoSceneManager.UnregisterSceneTransition(0);
        MirvoSceneManager.LoadSceneAsync(2);
        host.Step();
        Assert.Equal("Two", Scenes.Active.Name);
        Assert.Null(Scenes.Find<UIElementGroup>());
    }

    [Theory]
    [InlineData(true, "Two")]
    [InlineData(false, "One")]
    public void The_splash_fills_its_bar_and_holds_the_scene_until_it_is_told_to_open(bool loadOpenedScene, string opened)
    {
        // Running once in Two makes it the scene opened last, which is what loadOpenedScene
        // chooses. With false the splash goes on to One.
        host.Restart(scene: "Two");
        host.Restart();
        var label = UIRect.Create("Splash").Add<RichText>();
        var splash = label.SceneObject.Add(new SplashScreen
        {
            loadingPercentTXT = label,
            loadSceneOnFinish = false,
            loadOpenedScene = loadOpenedScene,
        });
        int ready = 0;
        splash.OnReadyToOpen.AddListener(() => ready++);

        host.Run(1f);
        Assert.Equal("Loading...0%", label.Text);
        host.RunUntil(() => label.Text == "Loading...50%", 0.6f);
        // Asked at 50%, this has no effect, not even later: two seconds on the bar is full, yet
        // Splash is still open and ready was raised once.
        splash.OpenIfLoaded();
        host.Run(2f);
        Assert.Equal(("Splash", "Loading...100%", 1), (Scenes.Active.Name, label.Text, ready));

        splash.WaitUntilLoadedAndOpen();
        Assert.True(Transition.myUIEG.IsVisible);
        // Covering and uncovering take 1 second together, which leaves 0.2 to spare.
        host.Run(1.2f);
        Assert.Equal((opened, false), (Scenes.Active.Name, Transition.myUIEG.IsDrawn));
    }

    /// <summary>
    /// The template holds a factory, so each instantiation builds its own curtain and two can be
    /// registered side by side.
    /// </summary>
    private static Template Curtain() => new(() =>
    {
        var rect = UIRect.Create("Curtain");
        var group = rect.Add(new UIElementGroup { animation = new UIAnimation { ShowSeconds = 0.5f, HideSeconds = 0.5f } });
        return rect.Add(new SceneTransitionUIEG { myUIEG = group, loadingBar = rect.Add<Slider>(), minimumBarValue = 0.2f })
            .SceneObject;
    });
}
