/*
 * Builds the pausing popup in which upgrades are bought: a row of currency balances above a
 * two-column grid of cards. The caller supplies the upgrades, the currencies and the button that
 * opens the screen, which also gets the notification badge. UpgradeCard.Add makes each card, and
 * one UpgradeScreen component receives them as a pool of fixed size.
 */
using MirvoKit;
using Saucer.Game;

namespace Saucer.Content;

/// <summary>Six upgrades in two columns, under the balances that they draw on.</summary>
internal static class UpgradesScreen
{
    /// <summary>
    /// Two cards, the gap and the frame give the popup its width: 2 × 540 + 10 + 48 = 1138.
    /// </summary>
    private const float CardWidth = 540f;
    private const float Spacing = 10f;

    public static void Build(KButton open, UpgradableStat[] upgrades, Consumable[] currencies)
    {
        var canvas = UISkin.Overlay("Upgrade screen", UIOrder.Screens);
        var popup = canvas.Popup("UFO Upgrades", 2f * CardWidth + Spacing + 48f, 566f, UIPalette.Orange);
        popup.Panel.AnchoredPosition = new Vector2(0f, -34f);
        popup.MakeDismissable();
        popup.MakePausing();
        foreach (var timed in Quests.Categories.categories.OfType<MirvoKitExperimental.Quests.TimingQuestsCategory>())
            popup.Panel.AddRunningOrderNote(timed);

        var wallet = popup.Body.Row(14f, Anchor.Center).Named("Balances").Pin(Anchor.Top, 0f, 4f, 800f, 48f);
        var grid = popup.Body.Grid(CardWidth, UpgradeCard.Height, columns: 2, Spacing).Named("Rows").Stretch(0, 54, 0, 0);
        // Lazy: the cards are made when the pool below spreads this sequence. Enumerating it a
        // second time would add a second set to the grid.
        var rows = upgrades.Select(stat => UpgradeCard.Add<UpgradeSlot>(grid, stat, CardWidth));
        canvas.Add(new UpgradeScreen
        {
            upgrades = upgrades,
            upgradeCurrencies = [.. currencies.Select(currency => Balance(wallet, currency))],
            slotsParent = grid,
            upgradeSlotsPool = { flexibleSize = false, pool = [.. rows] },
            openBtn = open,
            closeBtn = popup.Close.Named("Close upgrades"),
            screenUIEG = popup.Group,
            notificationUIE = open.Face.Rect.BeatingBadge(),
        });
    }

    private static UpgradeScreen.UpgradeCurrencyData Balance(UIRect wallet, Consumable currency) =>
        new(currency, wallet.CurrencyBar(currency).SceneObject);
}
