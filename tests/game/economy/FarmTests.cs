/*
 * Runs a resources farm in a test host and checks its stock while time passes, the app restarts or
 * loses focus, and a popup or progress bar shows it. Boot builds a scene with one farm and steps a
 * frame so that the farm has started. The scene builder assigns the shared farm field, so after a
 * restart the assertions read the newly built farm. A test therefore boots before it touches farm,
 * and steps again after a restart to let the save load.
 */
using static Saucer.Game.Tests.EconomyParts;

namespace Saucer.Game.Tests;

public sealed class FarmTests
{
    private ResourcesFarm farm = null!;

    /// <summary>
    /// The rate is per minute: 60 for 30 seconds adds 30 to the saved 40. A rate of 7.5 is rounded
    /// to 8, hence 48, and two minutes at 60 would reach 160 but stop at the capacity of 100.
    /// </summary>
    [Theory]
    [InlineData(60f, 30, 70f)]
    [InlineData(60f, 120, 100f)]
    [InlineData(7.5f, 60, 48f)]
    [InlineData(60f, -10, 40f)]
    [InlineData(60f, -3600, 40f)]
    public void Time_away_counts_at_the_rounded_rate_up_to_full_and_a_clock_set_back_changes_nothing(float rate, int secondsAway, float stock)
    {
        using var host = Boot(rate);
        farm.Stock = 40f;
        farm.Save();

        host.Restart(TimeSpan.FromSeconds(secondsAway));
        host.Step();

        Assert.Equal(stock, farm.Stock, 0.1f);
    }

    [Fact]
    public void An_unreadable_time_keeps_the_stock_and_losing_focus_before_loading_does_too()
    {
        using var host = Boot();
        Preferences.SetFloat("Mill_RESFARMSAVE_STOCK", 12f);
        Preferences.SetString("Mill_RESFARMSAVE_TIME", "harvest moon");

        // The second farm has the same id and so reads the keys set above. It has not run a frame
        // when the focus goes, so a save at that moment would replace the 12 with a stock that was
        // not loaded yet.
        var second = AddFarm(60f);
        farm.Destroy();
        host.Runtime.LoseFocus();
        host.Step();

        Assert.Equal(12f, second.Stock);
    }

    [Fact]
    public void Regaining_focus_catches_up()
    {
        using var host = Boot();
        host.Run(2.2f);

        host.Runtime.LoseFocus();
        host.Now += TimeSpan.FromSeconds(20);
        host.Runtime.GainFocus();

        // Two whole seconds of play give 2 and the 20 seconds without focus give 20, with no
        // restart in between.
        Assert.Equal(22f, farm.Stock, 1f);
    }

    [Fact]
    public void Production_stops_when_full_and_goes_on_with_more_capacity()
    {
        using var host = Boot(rate: 90f);
        int filled = 0;
        farm.OnStockFilled.AddListener(() => filled++);
        farm.Stock = 98f;

        // At 90 a minute the stock grows by 1.5 once a second, so 1.1 seconds hold exactly one
        // step, from 98 to 99.5.
        host.Run(1.1f);
        Assert.Equal(99.5f, farm.Stock);
        // The next step would reach 101 and is cut to 100. Further seconds pass at full stock, and
        // the count of 1 shows that they do not raise the event again.
        host.Run(5f);
        Assert.Equal((100f, 1), (farm.Stock, filled));

        farm.capacityStat.Set(150f);
        host.Run(1.1f);
        Assert.Equal(101.5f, farm.Stock);
    }

    [Fact]
    public void Collecting_pays_each_resource_in_full_and_a_crash_does_not_bring_the_stock_back()
    {
        using var host = Boot();
        farm.Stock = 37.5f;
        farm.Save();

        farm.Collect();
        // No Save follows Collect, so the 37.5 saved earlier would return after the crash unless
        // Collect had stored the emptied stock itself.
        Preferences.Flush();
        host.Crash();
        host.Start();
        host.Step();

        Assert.Equal([37.5f, 37.5f], farm.resources.Select(resource => resource.Value));
        Assert.Equal(0f, farm.Stock, 0.1f);
    }

    [Theory]
    [InlineData(5, "in out ")]
    [InlineData(6, "")]
    public void Only_the_player_layer_raises_the_area_events(int layer, string expected)
    {
        using var host = Boot();
        farm.SceneObject.Add(new SphereCollider { Radius = 3f, IsTrigger = true });
        string heard = "";
        farm.OnAreaEnter.AddListener(() => heard += "in ");
        farm.OnAreaExit.AddListener(() => heard += "out ");

        var visitor = new SceneObject("Visitor") { Layer = layer };
        visitor.Add<SphereCollider>();
        var body = visitor.Add(new Body { IsKinematic = true });
        host.Run(0.1f);
        // Twenty units away is well outside the trigger radius of 3, so this move causes the exit.
        body.Position = new Vector3(20f, 0f, 0f);
        host.Run(0.1f);

        Assert.Equal(expected, heard);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void The_popup_fills_as_many_rows_as_it_has_upgrades_for(int rows)
    {
        using var host = Boot();
        farm.upgradeableStats = [Upgrade("Rate", farm.resources[0]), Upgrade("Storage", farm.resources[0])];
        var popup = Place(new ResourcesFarmPopup
        {
            resourcesFarm = farm,
            displayNameTxt = Widget<RichText>(),
            resourceIcon = Widget<Image>(),
            statSlots = [.. Enumerable.Range(0, rows).Select(_ => Row<ResourcesFarmUpgradeSlot>())],
        });

        host.Step();

        Assert.Equal("Windmill", popup.displayNameTxt.Text);
        // With two upgrades, a single row shows just the first, and the third of three rows is
        // left with an empty title.
        Assert.Equal(((string[])["Rate", "Storage", ""])[..rows], popup.statSlots.Select(slot => slot.titleTxt.Text));
    }

    [Fact]
    public void The_progress_bar_writes_when_it_arrives_and_a_working_farm_allocates_nothing()
    {
        using var host = Boot();
        farm.capacityStat.Set(5000f);
        var view = Place(new ResourcesFarmProgressBar { resourcesFarm = farm, bar = Widget<Slider>(), txt = Widget<RichText>() });
        host.Step();

        farm.Stock = 1234.56f;
        host.Run(0.1f);
        // The bar glides towards 1234.56 / 5000, about 0.247, and is still below 0.2 here. The
        // text keeps its old value until the glide ends.
        Assert.Equal("0/5K", view.txt!.Text);
        Assert.InRange(view.bar.Value, 0.1f, 0.2f);
        host.Run(0.1f);
        Assert.Equal("1.23K/5K", view.txt.Text);

        host.Run(2f);
        Assert.Equal(0, host.AllocatedDuring(frames: 200));

        // A capacity of zero must give an empty bar and not the result of a division by zero.
        farm.capacityStat.Set(0f);
        host.Run(0.2f);
        Assert.Equal(0f, view.bar.Value);
    }

    private static ResourcesFarm AddFarm(float rate) => Place(new ResourcesFarm
    {
        id = "Mill",
        displayName = "Windmill",
        capacityStat = Number("Capacity", 100f),
        productionRateStat = Number("Rate", rate),
        resources = [Currency("Wheat"), Currency("Straw")],
        interactorlayerMask = LayerMask.Of(5),
    });

    private TestHost Boot(float rate = 60f)
    {
        var host = new KitApp().Scene("Field", () => farm = AddFarm(rate)).Boot();
        host.Step();
        return host;
    }
}
