/*
 * Shows two currencies side by side, each in a panel with a counter, a source icon and buttons to
 * add and spend. BuildPanel makes the panel, and Currency turns it and its data into a consumable
 * with a bar and a pool of flying icons. One ConsumablesManager holds both and finds them by ID,
 * so the strings in the button handlers must match those in the data. Coins are added through a
 * demo component, whereas gems are added by calling the manager directly.
 */
using MirvoKit.Legacy;
using Saucer.Content;
using ZIririrUduvAri;

namespace Saucer.Samples;

/// <summary>
/// The older consumables manager: coins whose fly-ins overlap, and capped gems whose fly-ins take each other over.
/// </summary>
public static class CoinsSample
{
    public static void Build()
    {
        Stage.Backdrop();
        var hud = Stage.Hud("Coins", "Add again, or spend, while the icons are still flying.");
        var (coinPanel, gemPanel) = (BuildPanel(hud, -230f, Icons.Gift), BuildPanel(hud, 230f, Icons.Trophy));
        // The starting 50 is less than the 250 that the spend button asks for, so the popup can be
        // seen straight away.
        var coins = Currency(
            coinPanel, new ConsumableData { ID = "coins", DisplayName = "Coins", Icon = Icons.Coin, StartingValue = 50f });
        var gems = Currency(gemPanel, new ConsumableData { ID = "gems", DisplayName = "Gems, up to 99", Icon = Icons.Gem });
        (gems.Data.IsCapped, gems.Data.MaximumAmount) = (true, 99f);
        // Both currencies share this one popup for when units run out.
        var manager = hud.Add(new ConsumablesManager { consumables = [coins, gems], defaultOutOfUnitsUIEG = BuildPopup() });

        // The braces after coinIncreaseAnim fill in the object that the demo already holds, so
        // settings not listed keep the demo's own values.
        var demo = hud.Add(new ConsumablesDemo
        {
            coinStartPoint = coinPanel.Source,
            coinIncreaseAnim =
            {
                SingleUnitHideAC = Sounds.CoinTick,
                GroupShowAC = Sounds.Collect,
                ShowingUnitsRadiusPercentage = 0.3f,
            },
        });
        coinPanel.Buttons.Button("Add 100", UIPalette.Green, 170f).onClick.Bind(demo.AddCoins);
        coinPanel.Buttons.Button("Spend 250", UIPalette.Orange, 170f).onClick
            .Bind(() => manager.DeductUnits("coins", 250f, displayOutOfUnitsUIEG: true));

        gems.ReusePreviousUnits = true;
        // A new object, unlike the coins' animation above, so settings not listed have the class's
        // defaults. The source's position is read once, here, and does not follow the panel if
        // that moves later.
        gems.DefaultIncreaseAnimationData = new ConsumableIncreaseAnimationData
        {
            VisualsPer100Units = 40,
            UnitsHideStartBehaviour = ConsumableIncreaseAnimationData.HideStartBehaviour.AfterAllShow,
            ShowingUnitsCustomPosition = gemPanel.Source.Position.XY,
            ShowingUnitsRadiusPercentage = 0.3f,
            ShowingSignleUnitDuration = 0.4f,
            BarInreasingColor = Palette.Cyan,
            SingleUnitHideAC = Sounds.CoinTick,
        };
        // No animation is passed, which leaves the gems' default one to apply.
        gemPanel.Buttons.Button("Add 20", UIPalette.Green, 170f).onClick.Bind(() => manager.AddUnits("gems", 20f));
        gemPanel.Buttons.Button("Spend 30", UIPalette.Orange, 170f).onClick.Bind(() => manager.DeductUnits("gems", 30f, true));
    }

    private static PanelParts BuildPanel(UIRect hud, float x, Sprite source)
    {
        var panel = hud.Panel().Pin(Anchor.Bottom, x, 44, 420, 540);
        return new PanelParts(
            panel, panel.Icon(source, 150f).At(Anchor.Center, 0, -30).Rect, panel.Row().Pin(Anchor.Bottom, 0, 36, 380, 64));
    }

    private static ConsumablesManager.Consumable Currency(PanelParts parts, ConsumableData data)
    {
        parts.Panel.Ribbon(data.DisplayName, UIPalette.Purple, 360f);
        var counter = parts.Panel.Counter(null, width: 190f);
        counter.Root.At(Anchor.Top, 0, -66);
        // The currency's icon is a child of the counter's own icon. Only the parent's image is
        // disabled, not its object, so the child still shows and can serve as the bar's icon.
        var barIcon = counter.Icon.Rect.Icon(data.Icon, 56f).Rect;
        counter.Icon.Enabled = false;

        // The pool starts with a single icon, and its holder is added after the ribbon and the
        // counter.
        var flying = parts.Panel.Area("Flying icons");
        return new ConsumablesManager.Consumable
        {
            Data = data,
            Bar = counter.Root.Add(new ConsumableBar { amountTXT = counter.Amount, iconRT = barIcon }),
            AnimationUnitsPool = { pool = [flying.Icon(data.Icon, 56f).Rect], poolHolder = flying },
        };
    }

    private static UIElementGroup BuildPopup()
    {
        var popup = UISkin.Overlay("Screens", UIOrder.Screens).Popup("Not enough", 460, 220, UIPalette.Red);
        popup.Body.Text("Add some more first.", UISkin.LargeText);
        // Closing only hides the group, so the manager can show the same popup again.
        popup.Close.onClick.Bind(popup.Group.Hide);
        return popup.Group;
    }

    /// <param name="Source">What the icons spring from.</param>
    private sealed record PanelParts(UIRect Panel, UIRect Source, UIRect Buttons);
}
