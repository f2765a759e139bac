/*
 * Checks components that react to events: a watcher that finds an event by name, a poke counter,
 * and a redirector for animation events. Watchers are built by one helper against a shared source
 * component, and their callback raises a counter. A watcher has to be initialized with its
 * callback and then started before it reports anything.
 */
using static MirvoKit.ListenToEvent;

namespace MirvoKit.Tests;

public sealed class EventListeningTests : IDisposable
{
    private readonly TestHost host = KitApp.BootEmpty();
    /// <summary>
    /// Field initializers run in order, so the host above is booted before this creates a scene
    /// object.
    /// </summary>
    private readonly Source source = new SceneObject("Source").Add<Source>();
    private int reports;

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_watched_event_is_reported_while_listening_and_when_its_argument_fits()
    {
        var count = Watch("OnCount", AcceptedTypes.Int);
        (count.numberRelation, count.numberToCompareAgainst) = (NumberRelations.GreaterThan, 2f);
        Assert.True(count.Initialize(() => reports++));
        // Fits the condition but comes before StartListening, so it must not be counted. The 2
        // that follows is heard but is not greater than 2.
        source.OnCount.Invoke(3);
        count.StartListening();
        source.OnCount.Invoke(2);
        Assert.Equal(0, reports);

        source.OnCount.Invoke(3);
        count.StopListening();
        source.OnCount.Invoke(3);
        Assert.Equal(1, reports);
    }

    [Fact]
    public void A_private_event_of_a_base_class_is_found()
    {
        // The field is private to the base class, and reflection on a derived type does not return
        // such fields, so the lookup has to climb to the base types.
        var word = Watch("onWord", AcceptedTypes.String);
        (word.stringRelation, word.stringToCompareAgainst) = (StringRelations.EndsWith, "cow");
        word.Initialize(() => reports++);
        word.StartListening();
        source.Say("cowboy");
        source.Say("brown cow");

        Assert.Equal(1, reports);
    }

    [Theory]
    [InlineData("Nothing", AcceptedTypes.Void, nameof(Source))]
    [InlineData("OnCount", AcceptedTypes.Float, nameof(Source))]
    [InlineData("OnCount", AcceptedTypes.None, nameof(Source))]
    [InlineData("OnCount", AcceptedTypes.Int, "Elsewhere")]
    public void A_description_that_fits_no_event_fails(string eventName, AcceptedTypes type, string componentName) =>
        Assert.False(Watch(eventName, type, componentName).Initialize());

    [Theory]
    [InlineData(1, 3, "first 1 4 7")]
    [InlineData(2, 0, "first 2")]
    public void Pokes_are_counted_across_restarts(int first, int repeat, string expected)
    {
        List<string> told = [];
        // Every poke goes to a new component after a restart, so only the stored count links them.
        // With 1 and 3 the action comes at pokes 1, 4 and 7; with a repeat of 0 it comes once.
        for (int poke = 1; poke <= 8; poke++)
        {
            var action = new SceneObject("Rate")
                .Add(new RepetitivePokeAction { firstActionAfterPokes = first, repeatedActionAfterPokes = repeat });
            action.OnFirstAction.AddListener(() => told.Add("first"));
            // Writes down the stored count, which shows that a poke is saved before its action is
            // raised. The key ends with the name of the scene object.
            action.OnAction.AddListener(() => told.Add($"{Preferences.GetInt("POKES_Rate")}"));
            action.Poke();
            host.Restart();
        }

        Assert.Equal(expected, string.Join(' ', told));
    }

    [Fact]
    public void A_clip_raises_the_redirected_event_that_it_names()
    {
        var actor = new SceneObject("Actor");
        var redirector = actor.Add<AnimationClipEventRedirector>();
        List<int> raised = [];
        foreach (int number in Enumerable.Range(1, 10))
            redirector.GetEvent($"Event{number}")!.AddListener(() => raised.Add(number));
        // Event10 must not raise Event1, whose name it starts with. Half of the one-second loop is
        // played, so each event is passed once.
        var clip = AnimationClip.Loop(1f).Event(0.1f, "Event10").Event(0.2f, "Event3");
        actor.Add(new Animator { Controller = AnimatorController.Playing(clip) });

        host.Run(0.5f);
        Assert.Equal([10, 3], raised);
        Assert.Null(redirector.GetEvent("Event11"));
    }

    private ListenToEvent Watch(string eventName, AcceptedTypes type, string componentName = nameof(Source)) =>
        new() { Target = source.Transform, ComponentName = componentName, EventName = eventName, selectedType = type };

    private abstract class Speaker : Component
    {
        private readonly StringEvent onWord = new();

        public void Say(string word) => onWord.Invoke(word);
    }

    private sealed class Source : Speaker
    {
        public readonly IntEvent OnCount = new();
    }
}
