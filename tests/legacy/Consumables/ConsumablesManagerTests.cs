/*
 * Checks a consumables manager from both ends: the balance it keeps and saves, and the icons and
 * bar that show a change. The balance changes at once, while the bar follows only when flying
 * icons reach it, so tests compare the two at chosen moments. Most of them finish with
 * AssertComesToRestOn, which lets the animations run out. The scene is built by a static method
 * that the host can run again, so a restart yields a new manager that reads the saved units.
 */
using ZIririrUduvAri;

namespace MirvoKit.Legacy.Tests;

public sealed class ConsumablesManagerTests : IDisposable
{
    private const string Id = "coins";

    private readonly TestHost host = new KitApp().Scene("Shop", Build).Boot();

    /// <summary>
    /// Looked up on each use, because a restart replaces the manager and a stored reference would
    /// point to the old one.
    /// </summary>
    private static ConsumablesManager Manager => ConsumablesManager.Instance!;
    private static ConsumablesManager.Consumable Coins => Manager.consumables[0];
    private static List<UIRect> Flying => Coins.AnimationUnitsPool.GetAllTakenUnits();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Units_are_saved_refused_when_short_and_shown_unless_hidden()
    {
        Assert.Equal((20f, "20"), (Manager.GetConsumableUnits(Id), Coins.Bar.AmountTXT().Text));
        // The starting value of 20 is not written to the preferences until the units change.
        Assert.False(Preferences.Has("CONSUMABLE_coins_UNITS"));
        Assert.Equal((-1f, false), (Manager.GetConsumableUnits("gems"), Manager.DeductUnits("gems", 0f)));

        Assert.False(Manager.DeductUnits(Id, 21f));
        Assert.False(Manager.defaultOutOfUnitsUIEG!.IsVisible);
        Assert.False(Manager.DeductUnits(Id, 21f, displayOutOfUnitsUIEG: true));
        Assert.True(Manager.defaultOutOfUnitsUIEG.IsVisible);
        // Spending exactly what is there is allowed: 20 of 20 leaves 0.
        Assert.True(Manager.DeductUnits(Id, 20f));

        Manager.AddUnits(Id, 2.5f, disableAnimation: true);
        Manager.AddUnits(Id, 5f, hidden: true);
        // The hidden 5 are in the balance but not on the bar, which stays at 2.5 until the restart
        // shows 7.5.
        Assert.Equal("2.5", Coins.Bar.AmountTXT().Text);
        Assert.Empty(Flying);

        host.Restart();
        Assert.Equal((7.5f, 7.5f), (Preferences.GetFloat("CONSUMABLE_coins_UNITS"), Coins.Bar.Amount));
    }

    [Fact]
    public void A_second_manager_stays_inert()
    {
        var first = Manager;
        var second = first.Instantiate();

        Assert.Same(first, Manager);
        // The copy answers −1, as for an unknown id, although its list holds the coins: it has
        // loaded nothing.
        Assert.Equal(-1f, second.GetConsumableUnits(Id));
    }

    [Theory]
    [InlineData(250f, 0, 1000f, 25, 270f)]
    [InlineData(1f, 0, 1000f, 1, 21f)]
    [InlineData(250f, 8, 1000f, 8, 270f)]
    [InlineData(250f, 0, 50f, 3, 50f)]
    [InlineData(250f, 0, 10f, 1, 10f)]
    public void As_many_icons_fly_as_the_units_under_the_cap_call_for(
        float added, int mostIcons, float cap, int icons, float total)
    {
        (Coins.Data.IsCapped, Coins.Data.MaximumAmount) = (true, cap);
        Manager.AddUnits(Id, added, new ConsumableIncreaseAnimationData { MaximumVisualUnits = mostIcons });
        // One icon stands for ten units, with at least one icon: 250 give 25 and 1 gives 1. A
        // limit of 0 does not restrict the number. Under a cap of 50 only 30 units fit on top of
        // the starting 20, hence 3 icons.
        Assert.Equal((icons, total), (Flying.Count, Coins.Units));

        AssertComesToRestOn(total);
    }

    [Fact]
    public void The_bar_counts_and_pulses_from_the_first_arrival()
    {
        Manager.AddUnits(Id, 50f);
        host.Run(1.2f);
        // At 1.2 seconds the balance is already 70, but no icon has landed, so the bar still shows
        // the starting 20.
        Assert.Equal((20f, Vector3.One), (Coins.Bar.Amount, Coins.Bar.IconRect().LocalScale));

        host.Run(0.25f);
        Assert.InRange(Coins.Bar.Amount, 36f, 40f);
        Assert.True(Coins.Bar.IconRect().LocalScale.X > 1f);
        Assert.NotEqual(Color.White, Coins.Bar.AmountTXT().color);
        Assert.Equal(Coins.Bar.IconRect().Position, Flying[0].Position);
    }

    [Theory]
    [InlineData(false, 30f, 8)]
    [InlineData(true, 30f, 3)]
    [InlineData(true, 70f, 7)]
    public void A_second_add_flies_beside_the_first_or_takes_its_icons(bool reuse, float added, int icons)
    {
        Coins.ReusePreviousUnits = reuse;
        Manager.AddUnits(Id, 50f);
        host.Run(1f);
        Manager.AddUnits(Id, added);
        // The first 50 units send 5 icons. Without reuse 3 more join them, making 8; with reuse
        // the count becomes what the second add alone calls for, 3 or 7.
        Assert.Equal(icons, Flying.Count);
        host.Run(0.7f);
        // By 1.7 seconds the first five have landed if they were left alone. Reused icons began a
        // new flight at 1 second, so all of them are still on their way.
        Assert.Equal(reuse ? icons : 3, Flying.Count);

        AssertComesToRestOn(70f + added);
    }

    [Theory]
    [InlineData(0.5f, false)]
    [InlineData(1.4f, false)]
    [InlineData(1.4f, true)]
    public void Spending_during_a_fly_in_is_not_overwritten(float after, bool hidden)
    {
        Manager.AddUnits(Id, 100f);
        host.Run(after);
        Manager.DeductUnits(Id, 110f, hidden: hidden);

        // The balance is 20 + 100 − 110 = 10. A count-up that still aimed at 120 would leave the
        // bar too high.
        AssertComesToRestOn(10f);
    }

    [Fact]
    public void A_slow_count_up_gives_way_to_a_later_quick_one()
    {
        Manager.AddUnits(Id, 300f);
        host.Run(1.5f);
        Manager.AddUnits(Id, 1f);
        host.Run(1.3f);
        Assert.Equal(321f, Coins.Bar.Amount);

        AssertComesToRestOn(321f);
    }

    [Fact]
    public void Icons_that_never_reach_the_bar_do_not_block_later_pulses()
    {
        Manager.AddUnits(Id, 10f, new ConsumableIncreaseAnimationData { MoveToBar = false });
        AssertComesToRestOn(30f);

        Manager.AddUnits(Id, 10f, new ConsumableIncreaseAnimationData { BarUnitIconIncreaseScale = new Vector3(3f) });
        // The first add kept its icons away from the bar, so no arrival ended it. The second one
        // must still be able to swell the icon towards a scale of 3.
        host.RunUntil(() => Coins.Bar.IconRect().LocalScale.X > 2f, 2f);
    }

    private static void Build()
    {
        var canvas = Canvas.CreateOverlay("Canvas").Rect;
        var bar = canvas.AddChild("Bar").Pin(Anchor.TopLeft, 0, 0, 100, 40);
        canvas.Add(new ConsumablesManager
        {
            defaultOutOfUnitsUIEG = canvas.AddChild("Popup").Add<UIElementGroup>(),
            consumables =
            [
                new()
                {
                    Data = new ConsumableData { ID = Id, StartingValue = 20f },
                    Bar = bar.Add(new ConsumableBar { amountTXT = bar.Add<RichText>(), iconRT = bar.AddChild("Icon") }),
                    AnimationUnitsPool = { pool = [canvas.AddChild("Coin")], poolHolder = canvas },
                },
            ],
        });
    }

    private void AssertComesToRestOn(float amount)
    {
        host.Run(5f);
        // No taken units means that every icon has gone back to the pool, not just out of sight.
        Assert.Empty(Flying);
        Assert.Equal(
            (amount, Vector3.One, Color.White), (Coins.Bar.Amount, Coins.Bar.IconRect().LocalScale, Coins.Bar.AmountTXT().color));
    }
}
