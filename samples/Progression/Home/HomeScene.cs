/*
 * Builds the home scene: a column of tabs, a page for each of the first three, the wheel and the
 * wallet. Build makes all pages at once and shows the one named by the load parameters, so a tab
 * click only changes what is visible. The wheel is also built here, hidden behind its own tab.
 * Level buttons and the play button hand over to ProgressManager, which loads the scene.
 */
using MirvoKit;
using MirvoKit.Demos;
using Saucer.Content;

namespace Saucer.Samples;

/// <summary>Pages for the levels and for the two calendars, and the way to the wheel.</summary>
internal static class HomeScene
{
    private const int ListedLevels = 6;

    public static void Build()
    {
        Stage.Backdrop();
        var hud = Stage.Hud("Progression", "Win a level, play today's challenge, spin the wheel. All ads here are test ads.");
        var panel = hud.Panel().Pin(Anchor.BottomRight, -24, 22, 984, 596);
        var tabs = hud.Column(alignment: Anchor.Top).Pin(Anchor.TopLeft, 24, -104, 224, 340);

        // A challenge names the page to come back to by its index here.
        var parameters = MirvoSceneManager.GetLoadParameters();
        // A missing parameter, or one that is not an int, gives 0, the levels page. An index
        // outside 0 to 2 would match no page, and none would be shown until a tab is clicked.
        int first = parameters.GetValueOrDefault(DailyChallengeLevelDemo.HomeMenuParameter) as int? ?? 0;
        (string Name, Sprite Icon, Action<UIRect> Build)[] pages =
        [
            ("Levels", Icons.Ufo, BuildLevels),
            ("Classic", Icons.Quest, CalendarPage.BuildOlder),
            ("Daily", Icons.Trophy, CalendarPage.Build),
        ];
        List<(UIElement Page, UIElement Mark)> shown = [];
        foreach (var (index, (name, icon, build)) in pages.Index())
        {
            var page = panel.Area(name).Stretch(28, 20, 28, 28);
            build(page);
            var tab = tabs.Button(name, UIPalette.Blue, 208, 68, icon);
            var mark = tab.Rect.Icon(Icons.Arrow, 40).At(Anchor.Right, 30);
            shown.Add((page.Element(UIAnimation.Fade, index == first), mark.Element(UIAnimation.Grow, index == first)));
            // Looks up its own entry at the click, when the list is complete. The chosen page
            // fades in while the others vanish at once, so that two pages never overlap; the marks
            // animate both ways.
            tab.onClick.Bind(() => shown.ForEach(other =>
            {
                other.Page.SetVisible(other == shown[index], immediate: other != shown[index]);
                other.Mark.SetVisible(other == shown[index]);
            }));
        }

        // Build runs now, with the home scene, and only Show waits for the click.
        tabs.Button("Wheel", UIPalette.Gold, 208, 68, Icons.Gift).onClick.Bind(WheelScreen.Build().Show);
        // One order above the wheel's overlay, so the wallet stays in view while prizes are won.
        BuildWallet(UISkin.Overlay("Wallet", UIOrder.Screens + 1).Column(4).Pin(Anchor.BottomLeft, 24, 24, 224, 160));
    }

    private static void BuildWallet(UIRect column)
    {
        foreach (var prize in (Consumable[])[Prizes.Coins, Prizes.Gems, Prizes.Energy])
        {
            var counter = column.Counter(prize.Icon, width: 200);
            // The bar is given the prize object itself, the same one that the wheel and the month
            // rewards refer to.
            counter.Root.Add(new ScriptableFloatUIBar { scriptableFloat = prize, amountTXT = counter.Amount });
        }
    }

    private static void BuildLevels(UIRect page)
    {
        page.Text("Three scenes, looped for ever", UISkin.LargeText).Pin(Anchor.Top, 0, -10, 800, 44);
        var row = page.Well().Pin(Anchor.Top, 0, -74, 900, 200).Row(16);
        // Keeps the latest level fifth, with one locked level after it: latest 10 lists 6 to 11.
        // Below 5 the row starts at 1, so latest 3 lists 1 to 6.
        int lowest = Math.Max(ProgressManager.LatestLevelNumber - ListedLevels + 2, 1);
        for (int level = lowest; level < lowest + ListedLevels; level++)
            BuildLevelButton(row, level);

        // Read once, so the caption and the click agree on the level.
        int next = ProgressManager.LastOpenedLevelNumber;
        page.Button($"Play level {next}", UIPalette.Green, 380, 96).Named("Play level").At(Anchor.Center, 0, -80)
            .onClick.Bind(() => ProgressManager.LoadLevel(next));

        var extras = page.Row().Pin(Anchor.Bottom, 0, 0, 900, 60);
        extras.Button("Reload behind a bar", UIPalette.Purple, 280, 52)
            .onClick.Bind(() => MirvoSceneManager.LoadSceneAsync(Scenes.Active.Index));
        var ads = extras.Button(AdsCaption(), UIPalette.Purple, 280, 52).Named("Switch ads");
        ads.onClick.Bind(() =>
        {
            // Flips between 0 and 1. This is the value that the ad settings hold, and the caption
            // is read again only after it has changed.
            Prizes.NoAds.Set(1 - Prizes.NoAds.ValueInt);
            ads.Caption.Text = AdsCaption();
        });

        static string AdsCaption() => Prizes.NoAds.ValueInt > 0 ? "Ads in levels: off" : "Ads in levels: on";
    }

    /// <summary>
    /// With latest 3, levels 1 and 2 get a star, 3 the saucer, and 4 to 6 a lock and no clicks. The
    /// level is a parameter, so each click handler keeps its own number; the caller's loop variable
    /// would be shared.
    /// </summary>
    private static void BuildLevelButton(UIRect row, int level)
    {
        int latest = ProgressManager.LatestLevelNumber;
        var button = row.BlankButton(level < latest ? UIPalette.Blue : UIPalette.Green, 124, 148).Named($"Level {level}");
        button.Face.Rect.Label(level.ToString(), 52).Stretch(0, 4, 0, 64);
        var mark = level < latest ? Icons.Star : level == latest ? Icons.Ufo : Icons.Lock;
        button.Face.Rect.Icon(mark, 52).At(Anchor.Bottom, 0, 20);
        button.interactable = level <= latest;
        button.onClick.Bind(() => ProgressManager.LoadLevel(level));
    }
}
