/*
 * Opens the harbour in a freshly booted world and checks what the clocks and notices say as timed
 * orders start, run out and are handed in. Orders and Order read the game's live state, so a test
 * keeps an order's name in a local before making it run out. Clocks and ShownTexts then read the
 * labels to compare with it.
 */
using MirvoKitExperimental.Quests;
using Saucer.Bot;
using MirvoKit;

namespace Saucer.Content.Tests;

/// <summary>What the player is shown of the harbour's timed orders.</summary>
public sealed class OrderNewsTests : IDisposable
{
    private readonly TestHost host = TestHost.Boot(SaucerGame.Definition);
    private readonly Hand hand = new();

    public OrderNewsTests()
    {
        host.RunUntil(() => Scenes.Active.Name == WorldScene.Name);
        host.Run(1f);
        // Nothing is stepped after the level is set, so that a test can catch the first order in
        // its first frame.
        PlayerLevels.Level.Set(PlayerLevels.ToOpen(Region.Harbour));
    }

    private static TimingQuestsCategory Orders => (TimingQuestsCategory)Quests.At(Region.Harbour);

    /// <summary>
    /// Single throws unless exactly one order is active, so reading the name also checks that.
    /// </summary>
    private static string Order => Orders.GetActiveQuests().Single().DisplayName;

    /// <summary>What a clock shows in the first seconds of an order: its whole time, less a few seconds at most.</summary>
    private static (string From, string To) WholeTime => ($"{Orders.categoryDuration.minutes - 1:00}:5", $"{Orders.categoryDuration.minutes:00}:00");

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_first_order_shows_its_whole_time_from_its_first_frame_and_is_not_swapped_at_the_first_tick()
    {
        host.RunUntil(() => Orders.GetActiveQuests().Count > 0, withinSeconds: 1f);
        string first = Order;
        for (float end = Clock.RealTime + 3f; Clock.RealTime < end;)
        {
            host.Step();
            Assert.Equal(first, Order);
            // The clocks are compared as text. For a duration of 5 minutes the range runs from
            // "04:5" to "05:00", which lets in 04:50 and later.
            Assert.All(Clocks(), clock => Assert.InRange(clock, WholeTime.From, WholeTime.To));
        }
    }

    [Fact]
    public void An_order_that_runs_out_is_announced_with_the_next_one_also_to_whoever_was_in_the_shop_where_its_clock_runs_on()
    {
        host.RunUntil(() => Orders.GetActiveQuests().Count > 0, withinSeconds: 1f);
        string first = Order;
        Do(hand.Click(new WorldView().Button("Upgrades button")));
        Assert.Contains("Captain Bo's order runs on:", ShownTexts());
        string before = Clocks().First();
        host.Run(2f);
        // With minutes and seconds padded to two digits, text order is time order: "04:51" sorts
        // before "04:53".
        Assert.True(string.CompareOrdinal(Clocks().First(), before) < 0, "The clock stood still in the shop.");

        // The order runs out while the shop is still open. The news has to outlast the six seconds
        // there and show once Escape closes it.
        Orders.RunOutOfTime();
        host.Run(6f);
        string next = Order;
        host.Tap(Key.Escape);
        host.Run(0.5f);
        Assert.Contains($"Time's up: {first}", ShownTexts());
        Assert.Contains(next == first ? "Captain Bo asks for it again, on a new clock" : $"Captain Bo now asks for {next}", ShownTexts());
        Assert.All(Clocks(), clock => Assert.InRange(clock, WholeTime.From, WholeTime.To));

        // A quest that comes ready meanwhile does not push the news aside.
        QuestItems.CarriedBy(Kind.Chicken)!.Add(Quests.All.First().Wants[0].Count);
        host.Run(1f);
        Assert.True(Quests.At(Region.Farm).GetActiveQuests().Single().IsFulfilled);
        Assert.Contains($"Time's up: {first}", ShownTexts());
        host.Run(4f);
        Assert.Contains($"Time's up: {first}", ShownTexts());
        // The news was still up 5.5 s after the shop closed, and has to be gone 3 s later.
        host.Run(3f);
        Assert.DoesNotContain($"Time's up: {first}", ShownTexts());

        // A shuffled order may come round again at once.
        for (int round = 0; round < 6; round++)
        {
            // Taken before the order runs out, because Order names the new one afterwards.
            string gone = Order;
            Orders.RunOutOfTime();
            host.Run(1.5f);
            Assert.Contains($"Time's up: {gone}", ShownTexts());
            Assert.Contains(Order == gone ? "Captain Bo asks for it again, on a new clock" : $"Captain Bo now asks for {Order}", ShownTexts());
        }
        // Lets the last round's news go, or the final check would find it.
        host.Run(8f);

        // An order handed in makes way for another, and that is no news.
        var quest = Orders.GetActiveQuests().Single();
        quest.Complete();
        quest.ClaimAwards(hidden: false);
        host.Run(1f);
        Assert.DoesNotContain(ShownTexts(), text => text.StartsWith("Time's up"));
    }

    private static IEnumerable<string> Clocks() => Scenes.FindAll<TimerDisplayer>().Select(display => display.timeTXT.Text);

    private static IEnumerable<string> ShownTexts() =>
        Scenes.FindAll<RichText>().Where(label => !UIElement.IsInHiddenBranch(label.Transform)).Select(label => label.Text);

    /// <summary>
    /// Steps the host once for each frame the hand yields, and once more so that the last input
    /// takes effect.
    /// </summary>
    private void Do(IEnumerable<bool> frames)
    {
        foreach (bool _ in frames)
            host.Step();
        host.Step();
    }
}
