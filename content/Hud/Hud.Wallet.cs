/*
 * Builds the row of currency bars in the top right corner and the icons that fly into them.
 * Hud.Build hands the bars that AddWallet returns to AddFlyToBar, which prepares one flight per
 * bar on a separate canvas. HudWidgets.FlyToBar later looks the handler up in the scene, so no
 * reference to it is kept here.
 */
using MirvoKit;
using MirvoKit.Legacy;
using Saucer.Game;

namespace Saucer.Content;

public static partial class Hud
{
    /// <summary>
    /// Sets both the starting size of each currency's icon pool and the cap on icons for one gain;
    /// keep the two tied, or a large gain may want more icons than its pool begins with.
    /// </summary>
    private const int MostFlyingIcons = 10;

    private static ConsumableUIBar[] AddWallet(UIRect hud)
    {
        var row = hud.Row(10f, Anchor.Right).Named("Wallet").Pin(Anchor.TopRight, -Edge - 70f, -15f, 780f, 48f);
        return [.. Currencies.All.Select(AddBar)];

        // A currency takes no room before the island that it comes from is open.
        ConsumableUIBar AddBar(Consumable currency)
        {
            var (bar, level) = (row.CurrencyBar(currency).Kept(), PlayerLevels.Level);
            // The opening level is read once, when the bar is built, while the condition below
            // reads the current level at each check: a home that opens at level 3 shows its bar
            // from level 3 itself.
            int from = PlayerLevels.ToOpen(Currencies.HomeOf(currency));
            bar.Require<UIRect>().Element(UIAnimation.Pop).ShowWhile(() => level.Value >= from).collapses = true;
            return bar;
        }
    }

    /// <summary>The icons fly on a canvas of their own, over the rest of the HUD and under the screens.</summary>
    private static void AddFlyToBar(ConsumableUIBar[] bars, RichText cargoList)
    {
        var canvas = UISkin.Overlay("Flying icons", UIOrder.Hud + 2);
        canvas.Add(new ConsumableAnimationHandler
        {
            canvasRT = canvas,
            cargoListTxt = cargoList,
            consumableAnimationData = [.. bars.Select(bar => FlightInto(bar, canvas))],
        });
    }

    private static ConsumableAnimationHandler.ConsumableAnimationData FlightInto(ConsumableUIBar bar, UIRect canvas)
    {
        var currency = bar.Consumable!;
        var holder = canvas.Area($"{currency.Name} icons");
        // This query is lazy: the icons are created when the pool below spreads it, and
        // enumerating it a second time would create another ten.
        var icons = Enumerable.Range(0, MostFlyingIcons).Select(_ => holder.Icon(currency.Icon, 46f).Rect);
        return new()
        {
            consumable = currency,
            consumableBar = bar,
            iconsPool = { poolHolder = holder, pool = [.. icons] },
            animationData = new ConsumableIncreaseAnimationData
            {
                VisualsPer100Units = 40,
                MinimumVisualUnits = 3,
                MaximumVisualUnits = MostFlyingIcons,
                ShowingSignleUnitDuration = 0.35f,
                ShowingUnitsInterval = 0.05f,
                ShowingUnitsRadiusPercentage = 0.2f,
                ShowEasingType = new EasingType(MotionType.EaseOutBack),
                HidingUnitsMovementDuration = 0.55f,
                MoveEasingType = new EasingType(MotionType.EaseIn),
                HidingSignleUnitDuration = 0.08f,
                ReachBarUnitsScale = new Vector3(0.85f),
                BarUnitIconIncreaseScale = new Vector3(1.3f),
                SingleUnitShowAC = Sounds.Unload,
                SingleUnitHideAC = Sounds.CoinTick,
            },
        };
    }
}
