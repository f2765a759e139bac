/*
 * Tests upgrades from the price up to the screen that sells them. The shared Upgrade helper gives
 * a stat four levels with coin prices of 200, 400 and 800 and values of 20, 40, 80 and 160; extra
 * costs passed to it apply to the second purchase alone. The tests set balances, buy or force a
 * level, and read back balances, events or texts. Since most of the numbers follow from that
 * table, a change to the helper moves them all.
 */
using MirvoKit;
using static Saucer.Game.Tests.EconomyParts;

namespace Saucer.Game.Tests;

public sealed class UpgradeTests
{
    [Fact]
    public void Buying_charges_the_price_of_the_level_bought_and_the_level_outlasts_a_restart()
    {
        using var host = KitApp.BootEmpty();
        var (coins, wood) = (Currency("Coins", 1000f), Currency("Wood", 7f));
        var beam = Upgrade("Beam", coins, new ConsumableChange(wood, 5f));

        // The first purchase costs 200 coins and leaves the wood alone. The price then holds two
        // entries, coins and wood, for the next level.
        beam.Upgrade();
        Assert.Equal((800f, 7f, 2), (coins.Value, wood.Value, beam.GetUpgradeCost().group.Count));
        // Takes 400 coins and 5 wood, after which the price is a single entry of 800 coins.
        beam.Upgrade();
        Assert.Equal((400f, 2f), (coins.Value, wood.Value));
        Assert.Equal(800f, Assert.Single(beam.GetUpgradeCost().group).changeAmount);

        // The upgrade is defined anew and without the wood cost, so the level of 3 can come only
        // from what was saved.
        host.Restart();
        beam = Upgrade("Beam", Currency("Coins"));
        Assert.Equal((3, 80f, 160f), (beam.Level, beam.CurrentValue, beam.NextValue));
    }

    [Theory]
    [InlineData(449f, false)]
    [InlineData(450f, true)]
    public void A_currency_listed_twice_has_to_cover_the_sum(float balance, bool affordable)
    {
        using var host = KitApp.BootEmpty();
        var coins = Currency("Coins", balance);
        var beam = Upgrade("Beam", coins, new ConsumableChange(coins, 50f));

        // Level 2 is where the extra cost applies: 400 + 50 = 450 coins. A balance of 449 covers
        // either entry alone but not the sum. Forcing a level charges nothing.
        beam.ForceUpgrade(2);

        Assert.Equal(affordable, beam.IsUpgradeAffordable());
        Assert.Equal(balance, coins.Value);
    }

    [Fact]
    public void Every_change_of_a_currency_in_the_price_reports_affordability()
    {
        using var host = KitApp.BootEmpty();
        var (coins, wood) = (Currency("Coins", 5000f), Currency("Wood"));
        var beam = Upgrade("Beam", coins, new ConsumableChange(wood, 5f));
        string heard = "";
        beam.OnBecomeAffordable.AddListener(_ => heard += "+");
        beam.OnBecomeUnAffordable.AddListener(_ => heard += "-");

        // At level 1 the price has no wood in it, so a change of wood stays silent.
        wood.Add(1f);
        Assert.Equal("", heard);
        beam.ForceUpgrade(2);
        // Wood goes from 1 to 2, 5 and 6 against a price of 5, which gives minus, plus, plus. The
        // second plus shows that a change is reported even when the answer stays the same.
        foreach (float amount in (float[])[1f, 3f, 1f])
            wood.Add(amount);
        Assert.Equal("-++", heard);

        // Level 4 is the top. Getting there and changing both currencies adds one minus in all,
        // while IsUpgradeAffordable answers true, so do not take the event and the query as equal
        // here.
        beam.ForceUpgrade(4);
        wood.Add(1f);
        coins.Add(1f);
        Assert.Equal("-++-", heard);
        Assert.True(beam.IsUpgradeAffordable());
    }

    [Fact]
    public void A_row_follows_its_stat_up_to_the_maximum()
    {
        using var host = KitApp.BootEmpty();
        var (coins, wood, stone) = (Currency("Coins"), Currency("Wood", 5f), Currency("Stone", 2000f));
        var row = Row<UpgradeSlot>();
        row.Populate(Upgrade("Beam", coins, new(wood, 5f), new(stone, 1234.5f)));
        var lamp = row.buyBtnSpriteSwitcher.targetImages[0];

        Assert.Equal(
            "More\nfrom <size=30><color=white>20</color></size> to <size=30><color=#ADE343>40</color></size>",
            row.descriptionTxt.Text);
        Assert.Equal(("Beam", "<sprite=\"Coins\" index=0> 200"), (row.titleTxt.Text, row.defaultCostTxt.Text));
        Assert.Equal((false, Color.Black), (row.buyBtn.interactable, lamp.color));
        Assert.False(row.additionalCostTxt.SceneObject.IsActive);

        // Exactly enough for all three purchases, 200 + 400 + 800, so the coins end at 0.
        coins.Add(1400f);
        Assert.Equal(Color.White, lamp.color);
        row.buyBtn.Press();
        // The line for extra costs shows only now, because the first price had none; 1234.5 is
        // shortened to 1.23K.
        Assert.True(row.additionalCostTxt.SceneObject.IsActive);
        Assert.Equal("<sprite=\"Wood\" index=0>5 <sprite=\"Stone\" index=0>1.23K", row.additionalCostTxt.Text);

        row.buyBtn.Press();
        row.buyBtn.Press();
        host.Run(0.2f);
        Assert.Equal("More <color=#ADE343>(MAX)</color>", row.descriptionTxt.Text);
        Assert.Equal("LEVEL 4/4", row.levelBar.progressText.Text);
        Assert.Equal((false, 0f), (row.buyBtn.SceneObject.IsActive, coins.Value));
    }

    [Fact]
    public void The_screen_marks_what_can_be_bought_and_shows_only_the_currencies_asked_for()
    {
        using var host = KitApp.BootEmpty();
        var (coins, gems, wood) = (Currency("Coins", 200f), Currency("Gems", 200f), Currency("Wood"));
        var woodBar = new SceneObject("Wood bar");
        var screen = Place(new UpgradeScreen
        {
            upgrades = [Upgrade("Beam", coins, new ConsumableChange(wood, 5f)), Upgrade("Hull", gems)],
            upgradeCurrencies = [new(wood, woodBar)],
            slotsParent = new SceneObject("Rows").Transform,
            upgradeSlotsPool = { pool = [Row<UpgradeSlot>(), Row<UpgradeSlot>()] },
            openBtn = Widget<KButton>(),
            closeBtn = Widget<KButton>(),
            screenUIEG = Widget<UIElementGroup>(),
            notificationUIE = Widget<UIElement>(),
        });
        host.Step();
        var rows = screen.slotsParent.SceneObject.GetAllInChildren<UpgradeSlot>();
        Assert.Equal(["Beam", "Hull"], rows.Select(row => row.titleTxt.Text));
        Assert.Equal((true, false), (screen.notificationUIE.IsVisible, woodBar.IsActive));

        screen.openBtn.Press();
        // Beam now asks for 400 coins and 5 wood, which brings up the wood bar. The mark stays,
        // because Hull can still be bought with 200 gems.
        rows[0].buyBtn.Press();
        Assert.Equal((true, true, true), (screen.screenUIEG.IsVisible, screen.notificationUIE.IsVisible, woodBar.IsActive));

        rows[1].buyBtn.Press();
        screen.closeBtn.Press();
        Assert.Equal((false, false), (screen.screenUIEG.IsVisible, screen.notificationUIE.IsVisible));
    }
}
