/*
 * Checks the arbiters that settle competing requests by ID: influences with a value, plain
 * controllers, the two time scalers and the touch blocker. LowerWins builds a receiver whose
 * callbacks write to told, so the order of entries is the order of notifications, with the ID
 * before its value. Twin wraps the static members of each time scaler in delegates, which lets one
 * theory run against both with the roles swapped.
 */
namespace MirvoKit.Tests;

public sealed class ArbiterTests : IDisposable
{
    /// <summary>
    /// Methods convert to delegates directly, while the preference flag needs a lambda each for
    /// reading and writing.
    /// </summary>
    private static readonly Twin Scaler = new(TimeScaler.SetTimeScale, TimeScaler.RemoveTimeScaleControl,
        () => TimeScaler.prioritizeLowerScale, on => TimeScaler.prioritizeLowerScale = on);
    private static readonly Twin Scalar = new(TimeScalar.SetTimeScale, TimeScalar.RemoveTimeScaleControl,
        () => TimeScalar.prioritizeLowerScale, on => TimeScalar.prioritizeLowerScale = on);

    private readonly TestHost host = KitApp.BootEmpty();
    private readonly List<string> told = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_lowest_influence_holds_and_hands_over_when_withdrawn()
    {
        var receiver = LowerWins();
        receiver.AddInfluence("A", 5);
        receiver.AddInfluence("B", 2);
        receiver.AddInfluence("C", 8);
        // Equals the active value without being lower, so B keeps its place and nothing is
        // reported.
        receiver.AddInfluence("D", 2);
        receiver.RemoveInfluence("D");
        Assert.True(receiver.IsActiveInfluence("B"));
        // Removing B hands over to A with 5, then A to C with 8; the unknown ID is ignored, and
        // removing C reports the first clearing.
        foreach (string id in new[] { "B", "A", "nobody", "C" })
            receiver.RemoveInfluence(id);
        // Reports clearing again although nothing is left, which accounts for the second entry.
        receiver.RemoveAllInfluences();

        Assert.Equal(["A", "5", "B", "2", "A", "5", "C", "8", "cleared", "cleared"], told);
    }

    [Fact]
    public void Of_equal_influences_the_one_added_last_is_chosen_even_after_removals()
    {
        var receiver = LowerWins();
        receiver.AddInfluence("gone", 3);
        receiver.AddInfluence("active", 0);
        receiver.AddInfluence("older", 1);
        // Frees a place before the next one is added. A store that refills gaps, as Dictionary
        // does, would list newer ahead of older, so enumeration order alone cannot decide which
        // came last.
        receiver.RemoveInfluence("gone");
        receiver.AddInfluence("newer", 1);
        receiver.RemoveInfluence("active");

        Assert.True(receiver.IsActiveInfluence("newer"));
    }

    [Fact]
    public void The_active_controller_keeps_its_place_with_the_same_value_and_loses_it_with_a_weaker_one()
    {
        var receiver = LowerWins();
        receiver.AddInfluence("A", 1);
        receiver.AddInfluence("B", 1);
        // Renewing the active influence repeats the value but not the ID, hence the lone second 1
        // in the list.
        receiver.AddInfluence("A", 1);
        Assert.True(receiver.IsActiveInfluence("A"));

        // At 9 the active A is now weaker than the waiting B with 1, so control passes without any
        // removal.
        receiver.AddInfluence("A", 9);
        Assert.Equal(["A", "1", "1", "B", "1"], told);
    }

    [Fact]
    public void A_party_that_asks_twice_counts_once()
    {
        var receiver = new ControlReceiver(() => told.Add("first"), told.Add, () => told.Add("cleared"));
        receiver.AddController("A");
        receiver.AddController("A");
        receiver.AddController("B");
        receiver.RemoveController("A");
        Assert.True(receiver.HasAnyController());
        receiver.RemoveController("B");
        // Unlike RemoveAllInfluences on an empty receiver, a repeated removal here is silent, so
        // clearing is reported once.
        receiver.RemoveController("B");

        Assert.Equal(["first", "A", "B", "cleared"], told);
    }

    [Fact]
    public void An_empty_id_is_refused()
    {
        var (influences, controls) = (LowerWins(), new ControlReceiver());
        influences.AddInfluence("", 1);
        // Null and the empty string are both refused with a logged message, not an exception.
        controls.AddController(null);

        Assert.False(influences.HasAnyInfluence() || controls.HasAnyController());
        host.ExpectLogged("Controller ID can not be null or empty.");
    }

    [Fact]
    public void Each_time_scaler_applies_its_own_lowest_request()
    {
        TimeScaler.SetTimeScale("slow", 0.5f);
        TimeScaler.SetTimeScale("fast", 2f);
        Assert.Equal(0.5f, Clock.TimeScale);
        TimeScaler.RemoveTimeScaleControl("slow");
        Assert.Equal(2f, Clock.TimeScale);

        TimeScalar.SetTimeScale("QuestPanel", 0f);
        Assert.Equal(0f, Clock.TimeScale);
        TimeScaler.RemoveTimeScaleControl("fast");
        // Each scaler keeps its own requests and writes the clock when they change. TimeScaler
        // running empty therefore sets 1, even though TimeScalar still holds the QuestPanel
        // request for 0.
        Assert.Equal(1f, Clock.TimeScale);
    }

    public static TheoryData<string> Twins => [nameof(TimeScaler), nameof(TimeScalar)];

    [Theory]
    [MemberData(nameof(Twins))]
    public void A_twin_told_to_prefer_the_higher_scale_does_so_from_its_next_comparison_until_the_run_ends(string name)
    {
        var (twin, other) = name == nameof(TimeScaler) ? (Scaler, Scalar) : (Scalar, Scaler);
        Assert.True(twin.PrefersLower() && other.PrefersLower());
        twin.Set("slow", 0.5f);
        twin.SetPrefersLower(false);
        twin.Set("fast", 2f);
        // With the higher scale preferred, 0 loses to 2 and only waits in line.
        twin.Set("pause", 0f);
        Assert.Equal(2f, Clock.TimeScale);

        other.Set("QuestPanel", 0.4f);
        other.Set("perksScren", 0.3f);
        // The other scaler still prefers the lower of 0.4 and 0.3, so the flag is not shared
        // between the two.
        Assert.Equal(0.3f, Clock.TimeScale);

        // Of the waiting 0.5 and 0 the higher one takes over.
        twin.Remove("fast");
        Assert.Equal(0.5f, Clock.TimeScale);
        twin.SetPrefersLower(true);
        twin.Remove("slow");
        Assert.Equal(0f, Clock.TimeScale);

        twin.SetPrefersLower(false);
        other.SetPrefersLower(false);
        // The flags are static and would outlive a run, so a restart has to put both back to true.
        host.Restart();
        Assert.True(twin.PrefersLower() && other.PrefersLower());
    }

    [Fact]
    public void Buttons_take_no_clicks_until_the_last_blocker_is_gone()
    {
        var rect = Canvas.CreateOverlay("UI").Rect.AddChild("Button");
        rect.Add<Image>();
        rect.Add<KButton>().onClick.AddListener(() => told.Add($"blocked: {InputBlocker.IsTouchBlocked}"));

        InputBlocker.BlockTouches("X");
        InputBlocker.BlockTouches("Y");
        InputBlocker.UnblockTouches("X");
        // Y still blocks, so this click must add nothing to told.
        host.Click(rect);
        InputBlocker.UnblockTouches("Y");
        host.Click(rect);

        Assert.Equal(["blocked: False"], told);
    }

    private InfluenceReceiver<int> LowerWins() =>
        new((next, old) => next < old, value => told.Add($"{value}"), (id, _) => told.Add(id), () => told.Add("cleared"));
}

/// <summary>One of the two time scalers, as a test drives it.</summary>
internal sealed record Twin(
    Action<string, float> Set, Action<string> Remove, Func<bool> PrefersLower, Action<bool> SetPrefersLower);
