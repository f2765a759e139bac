/*
 * Runs currency bars in a booted scene and checks their text, visibility, sorting and allocations.
 * The scene builder makes one bar for each of two consumables and hands both to a pool. The tests
 * then change a consumable, or fetch and abandon its bar, and read the outcome from the coin bar.
 * Bars and assets are reached through static lookups, so the host has to be booted first, and it
 * is disposed after each test.
 */
namespace MirvoKit.Tests;

public sealed class BarTests : IDisposable
{
    private readonly TestHost host = new KitApp().Scene("Level", BuildPool).Boot();

    /// <summary>
    /// Each read calls Define again. The tests rely on getting the same asset back, because the bar
    /// lookup compares with == and a value set here has to reach the bar.
    /// </summary>
    private static Consumable Coins => Assets.Define(() => new Consumable { defaultValue = 1500f });
    private static Consumable Gems => Assets.Define(() => new Consumable());
    private static ConsumableUIBar CoinBar => Scenes.FindAll<ConsumableUIBar>().First(bar => bar.Consumable == Coins);
    private static bool CoinsAreShown => CoinBar.Require<UIElement>().IsVisible;

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_bar_follows_the_display_value_and_catches_up_after_being_disabled()
    {
        host.Step();
        // A hidden change moves Value but leaves the display value at 1500, so the bar still reads
        // 1.5K until SetDisplayValue hands it the 2.5.
        Coins.Set(2.5f, hidden: true);
        Assert.Equal("1.5K", CoinBar.AmountTXT.Text);

        Coins.SetDisplayValue(Coins.Value);
        Assert.Equal("2", CoinBar.AmountTXT.Text);

        // Disables the bar and turns compact text off in one assignment. The 1234 set meanwhile
        // must be picked up on enabling, and written out in full.
        CoinBar.Enabled = CoinBar.displayAsCompact = false;
        Coins.Set(1234f);
        CoinBar.Enabled = true;
        Assert.Equal("1234", CoinBar.AmountTXT.Text);

        CoinBar.AutoUpdate = false;
        Coins.Set(7f);
        Assert.Equal("1234", CoinBar.AmountTXT.Text);
    }

    [Fact]
    public void A_bar_is_shown_on_top_until_its_last_controller_abandons_it()
    {
        Assert.False(CoinsAreShown);
        var shop = new SceneObject("Shop").Add(new BarFetcherObject { consumablesToFetch = [Coins] });
        shop.Fetch();
        Assert.Same(CoinBar, ConsumablesBarFetcher.Fetch(Coins, "reward"));
        // The coin bar is built first, at index 0 of two siblings. Index 1 is the last, which is
        // drawn over the other.
        Assert.Equal(1, CoinBar.Transform.SiblingIndex);

        ConsumablesBarFetcher.Abandon(Coins, "reward");
        // This key did not fetch the bar, so abandoning with it must not release the hold that the
        // shop still has.
        ConsumablesBarFetcher.Abandon(Coins, "stranger");
        Assert.True(CoinsAreShown);

        shop.Enabled = false;
        Assert.False(CoinsAreShown);
        shop.Enabled = true;
        Assert.True(CoinsAreShown);
    }

    [Fact]
    public void A_bar_can_be_lifted_above_the_screens_and_a_missing_bar_is_only_reported()
    {
        var canvas = CoinBar.SceneObject.Add<Canvas>();
        ConsumablesBarFetcher.MarkBarAsSuperior(Coins);
        Assert.Equal((true, 49), (canvas.overrideSorting, canvas.sortingOrder));
        ConsumablesBarFetcher.RemoveBarSuperiority(Coins);
        Assert.False(canvas.overrideSorting);

        Assert.Null(ConsumablesBarFetcher.Fetch(new Consumable { id = "wood" }, "shop"));
        Assert.True(host.HasLogged("Couldn't find a bar for the given consumable"));
    }

    [Fact]
    public void A_saved_amount_that_changes_every_frame_allocates_nothing_on_its_way_to_the_bar()
    {
        var coins = Coins;
        CompactCouroutines.StartCompactRoutine(null, 0f, 100f, false, _ => coins.Add(7f));
        // These frames are left out of the measurement, so allocations made only while starting up
        // do not count.
        host.Step(60);

        Assert.Equal(0, host.AllocatedDuring(120));
        Assert.Equal(coins.ValueInt, CoinBar.DisplayedValue);
    }

    [Fact]
    public void The_monitor_reports_every_value_that_rounds_to_one()
    {
        List<string> heard = [];
        var monitor = new ScriptableFloatMonitor { scriptableFloat = Gems };
        monitor.OnIsOne.Bind(() => heard.Add("one"));
        monitor.OnIsZero.Bind(() => heard.Add("zero"));
        monitor.OnDecreased.Bind(() => heard.Add("down"));
        new SceneObject("Monitor").Add(monitor);

        // Gems starts at 0, so the step from 1.5 to 1.4 is the only fall and "down" is expected
        // once, at the end.
        foreach (float value in new[] { 0.6f, 1.5f, 1.4f })
            Gems.Set(value);

        Assert.Equal(["zero", "one", "one", "down"], heard);
    }

    private static void BuildPool()
    {
        var root = Canvas.CreateOverlay("Bars").Transform;
        root.SceneObject.Add(new ConsumableBarFetcherPool { barsPool = [Bar(Coins), Bar(Gems)] });

        ConsumableUIBar Bar(Consumable consumable)
        {
            var rect = UIRect.Create(consumable.Name, root);
            rect.Add(new UIElement { startsVisible = true });
            // The text is created while the initializer runs, before the bar itself is added, so
            // the bar has its text from the moment it joins the object.
            return rect.Add(new ConsumableUIBar { scriptableFloat = consumable, amountTXT = rect.Add<RichText>() });
        }
    }
}
