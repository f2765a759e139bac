using MirvoKit;
using Saucer.Game;

namespace Saucer.Content;

/// <summary>
/// A farm's interface: a sign over it with the stock, and a panel at the side of the screen while the UFO is there.
/// </summary>
public static class FarmPanel
{
    private const float CardWidth = 400f;
    private const float Margin = 16f;
    private const float StockHeight = 64f;
    private const float Spacing = 8f;

    /// <summary>The share of the capacity from which the sign shows.</summary>
    private const float WorthAVisit = 0.2f;

    /// <summary>
    /// Metres beyond the pad's area that the UFO may drift with the panel still open: about as far as the saucer still seems
    /// to be over the pad, and far enough for a short push that overshoots.
    /// </summary>
    private const float Drift = 4f;

    public static void Build(ResourcesFarm farm, UIElementGroup focus)
    {
        var panel = AddPanel(farm, focus);
        bool over = false;
        farm.OnAreaEnter.Bind(() => over = true);
        farm.OnAreaExit.Bind(() => over = false);
        // Once open, it stays while the UFO lingers by the pad or the pointer is on it, so that a click aimed at it lands.
        var area = farm.Require<CapsuleCollider>();
        panel.ShowWhile(() => over || panel.IsVisible && (IsNear(area) || panel.Rect.ScreenRect.Contains(Input.PointerPosition)));
        AddSign(farm).ShowWhile(() => !panel.IsVisible && farm.Stock >= farm.GetCapacity() * WorthAVisit);
    }

    private static bool IsNear(Collider area)
    {
        if (SceneReferences.PlayerTransform is not { } ufo || !ufo.IsAlive())
            return false;
        var level = ufo.Position with { Y = area.Transform.PointToWorld(area.Center).Y };
        float reach = Flight.HullRadius + Drift;
        return Vector3.DistanceSquared(area.ClosestPoint(level), level) < reach * reach;
    }

    private static UIElement AddSign(ResourcesFarm farm)
    {
        var sign = WorldSigns.Board("Stock sign", farm.Transform, 124f, 48f, new Vector3(0f, 2.4f, 0.6f));
        sign.Bubble();
        var bar = sign.Bar(UIPalette.Green).Stretch(46, 14, 12, 14);
        bar.Rect.Add(new ResourcesFarmProgressBar { resourcesFarm = farm, bar = bar });
        sign.Icon(farm.resources[0].Icon, 36f).At(Anchor.Left, 9f);
        return sign.Element(UIAnimation.Grow);
    }

    private static UIElement AddPanel(ResourcesFarm farm, UIElementGroup focus)
    {
        var canvas = HudWidgets.PlaceOverlay($"{farm.displayName} popup", focus);
        float height = 52f + StockHeight + farm.upgradeableStats.Length * (UpgradeCard.Height + Spacing) + 22f;
        var panel = canvas.Panel().Pin(Anchor.Right, -Hud.Edge, 4f, CardWidth + 2f * Margin, height).Kept();
        var rows = panel.Column(Spacing, Anchor.Top).Stretch(Margin, 52, Margin, 0);

        var header = rows.AddChild("Stock").Sized(CardWidth, StockHeight);
        var collect = header.Button("Collect", UIPalette.Gold, 150f, StockHeight).Named($"Collect {farm.id}").At(Anchor.Right);
        collect.m_OnClickSFX = Sounds.Collect;
        collect.Rect.Add(new CollectButton { farm = farm, button = collect });
        canvas.Add(new ResourcesFarmPopup
        {
            resourcesFarm = farm,
            displayNameTxt = panel.Ribbon("", UIPalette.Green, 380f),
            resourceIcon = AddStock(header.Area("Gauge").Stretch(0, 0, 160, 0), farm),
            statSlots =
                [.. farm.upgradeableStats.Select(stat => UpgradeCard.Add<ResourcesFarmUpgradeSlot>(rows, stat, CardWidth))],
        });
        return panel.Element(UIAnimation.Slide(480f, 0f));
    }

    /// <summary>Returns the icon at the bar's left end.</summary>
    private static Image AddStock(UIRect parent, ResourcesFarm farm)
    {
        var bar = parent.Bar(UIPalette.Green).TuckedUnder(16f).Named("Stock bar").Stretch(32, 12, 0, 12);
        var caption = bar.Rect.Label("", 22f).Stretch(28, 0, 10, 4);
        bar.Rect.Add(new ResourcesFarmProgressBar { resourcesFarm = farm, bar = bar, txt = caption });
        return parent.Icon(null, 60f).At(Anchor.Left);
    }
}
