/*
 * Builds the player's part of the HUD: the level badge with its experience bar, the health bar,
 * and the banners for a new level and a newly opened island. The bars are kept current by the
 * components added to them. The banners wait for an event instead, whose handler passes a text to
 * the banner's Announcement.
 */
using MirvoKit;
using Saucer.Game;

namespace Saucer.Content;

public static partial class Hud
{
    /// <summary>
    /// Shared by both banners; the region banner adds a delay to its own copy.
    /// </summary>
    private static UIAnimation Fanfare => UIAnimation.Grow with { Fades = true, ShowSeconds = 0.4f, HideSeconds = 0.25f };

    private static void AddLevel(UIRect hud, ScriptableFloatsEquationLink level)
    {
        var root = hud.AddChild("Level").Pin(Anchor.TopLeft, Edge - 4f, -4f, 304f, 76f).Kept();
        // The bar is 52 narrower than its root, and the badge reaches to 68 from the left, so it
        // covers the bar's first 16. The experience text starts at 22 to stay clear of it.
        var bar = root.Bar(UIPalette.Purple, 252f, 34f).TuckedUnder(9f).Named("Experience bar").At(Anchor.Right, 0f, 2f);
        var badge = root.Icon(UISprites.Disc(UIPalette.Purple), 64f).Named("Level badge").At(Anchor.Left, 4f, 0f).Rect;
        badge.Label("LV", UISkin.SmallestText, color: UIPalette.Gold).Pin(Anchor.Top, 0f, -4f, 40f, 20f);
        root.Add(new ScriptableFloatEquationLinkUIBar
        {
            equationLink = level,
            expBarAnimationEasing = new EasingType(MotionType.EaseOut),
            expBar = bar,
            expTxt = bar.Rect.Label("", 18f).Stretch(22, 0, 12, 3),
            levelTxt = badge.Label("", 28f).Stretch(8, 17, 8, 7),
        });
    }

    private static void AddHealth(UIRect hud)
    {
        var root = hud.AddChild("Health").Pin(Anchor.TopLeft, Edge + 10f, -78f, 290f, 44f).Kept();
        // Laid out like the experience bar: the heart is 44 wide and the bar starts at 28, so the
        // text's inset of 32 clears the 16 they share.
        var bar = root.Bar(UIPalette.Red, 262f, 30f).Named("Health bar").At(Anchor.Right);
        root.Icon(Icons.Heart, 44f).At(Anchor.Left);
        root.Add(new PlayerHealthBar
        {
            bar = bar,
            barTxt = bar.Rect.Label("", 17f).Stretch(32, 0, 12, 3),
            animationEasing = new EasingType(MotionType.EaseOut),
        });
    }

    private static void AddLevelUpBanner(UIRect hud, ScriptableFloatsEquationLink level)
    {
        var banner = hud.AddChild("Level-up banner").Sized(340f, 150f);
        banner.AnchoredPosition = new Vector2(0f, 236f);
        // Scales the whole banner, children included, so the 340 by 150 layout shows at about 279
        // by 123.
        banner.LocalScale = new Vector3(0.82f);
        banner.Sunburst(300f, UIPalette.Gold.WithAlpha(0.6f)).At(Anchor.Center, 0f, 16f);
        var star = banner.Icon(Icons.Star, 116f).At(Anchor.Top, 0f, 4f).Rect;
        var ribbon = banner.Picture(UISprites.Ribbon(UIPalette.Purple)).Pin(Anchor.Bottom, 0f, -26f, 320f, 76f).Rect;
        ribbon.Label("LEVEL UP!", UISkin.TitleText).Stretch(48, 2, 48, 20);
        // Only the number on the star changes; the ribbon's words are fixed.
        var news = banner.Add(new Announcement
        {
            element = banner.Element(Fanfare),
            label = star.Label("", 38f).Stretch(26, 34, 26, 28),
        });
        level.OnLevelUp.Bind(() => news.Announce($"{level.GetLevelScriptableFloat().ValueInt}"));
    }

    /// <summary>Names an island while the camera shows its fence coming down.</summary>
    private static void AddRegionBanner(UIRect hud, SceneRegion[] regions)
    {
        var ribbon = hud.Picture(UISprites.Ribbon(UIPalette.Green)).Named("Region banner").Sized(620f, 76f).Rect;
        ribbon.AnchoredPosition = new Vector2(0f, -140f);
        // One Announcement serves all the regions, so they share this label and its timing.
        var news = ribbon.Add(new Announcement
        {
            element = ribbon.Element(Fanfare with { ShowDelay = 0.9f }),
            label = ribbon.Label("", UISkin.TitleText).Stretch(48, 2, 48, 20),
            seconds = 7f,
        });
        // Each pass has its own region variable, so a handler names the island it was bound to.
        foreach (var region in regions)
            region.onFirstUnlocked.Bind(() => news.Announce($"{region.Name} is open!"));
    }
}
