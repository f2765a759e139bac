using MirvoKit;
using Saucer.Game;

namespace Saucer.Content;

/// <summary>The lines of advice over the cargo bar. Between them they teach the game.</summary>
internal static class Notices
{
    private const float Width = 420f;
    private const float NewsSeconds = 4f;

    public static void Add(UIRect stack, Joystick joystick)
    {
        AddFirstSteps(stack, joystick);
        AddQuestNews(stack);
        AddHullWarnings(stack);
        AddNoSpace(stack);

        var locked = Notice(stack, "Region alert", Icons.Lock, "", "Beam things up to earn XP");
        stack.Add(new RegionLockedAlert
        {
            lockedRegionModule = UfoModules.LockedRegion,
            alertUIE = locked.Element,
            alertTXT = locked.Title,
        });
    }

    private static void AddFirstSteps(UIRect stack, Joystick joystick)
    {
        // Only for someone who has not played yet: whoever has earned experience knows how to fly.
        var (level, experience) = (PlayerLevels.Level, PlayerLevels.Experience);
        bool flown = false;
        joystick.OnPressed.Bind(() => flown = true);
        var flying = Notice(stack, "Flying hint", Icons.Hand, "Drag to fly", "Hold the mouse button and move");
        flying.Element.ShowWhile(() => !flown && level.Value == 1f && experience.Value == 0f);
        flying.Icon.Rect.Add(new EulerToEulerAxisMotion { eulerZStart = -16f, eulerZEnd = 16f, useUnscaledTime = true });

        Notice(stack, "Beam hint", Icons.BeamPower, "Beam things up", "Hold the circle over crops and animals").Element
            .ShowWhile(() => !flying.Element.IsVisible && level.Value == 1f && experience.Value == 0f);
    }

    private static void AddQuestNews(UIRect stack)
    {
        var ready = Notice(stack, "Quest news", Icons.Quest, "Quest ready!", "");
        var news = stack.Add(new Announcement { element = ready.Element, label = ready.Advice, seconds = NewsSeconds });
        foreach (var category in Quests.Categories.categories)
        {
            foreach (var quest in category.quests)
                quest.WhenReady(() => news.Announce($"Follow the gold arrow to {category.DisplayName}"));
        }
    }

    private static void AddHullWarnings(UIRect stack)
    {
        Notice(stack, "Hull warning", Icons.Hull, "Hull failing!", "Get to a base for repairs").Element
            .ShowWhile(() => SceneReferences.PlayerHealthy is { HealthFraction: > 0f and < Flight.FailingShare });
        Notice(stack, "Crash notice", Icons.Heart, "Shot down!", "The cargo is lost. Keep moving under fire").Element
            .ShowWhile(() => IsShotDown);
    }

    private static void AddNoSpace(UIRect stack)
    {
        // The beam stands still in a wreck, and would leave the alert up until the respawn.
        var whileFlying = stack.Column(0f, Anchor.Bottom).Named("While flying");
        var (cargo, noSpace) = (UfoModules.Cargo, Notice(whileFlying, "No-space alert", Icons.Cargo, "", ""));
        whileFlying.Element(UIAnimation.Fade with { HideSeconds = 0f })
            .ShowWhile(() => noSpace.Element.IsDrawn && !IsShotDown).collapses = true;
        stack.Add(new NoSpaceAlert { vacuumingModule = UfoModules.Vacuuming, alertUIE = noSpace.Element });

        noSpace.Element.OnShowStarted.Bind(() => (noSpace.Title.Text, noSpace.Advice.Text) =
            UnloadingCannotHelp() ? ("Too big for your hold!", "Upgrade the Cargo Hold to lift it")
            : cargo.CanAddToCargo(1) ? ("No room for that!", "Unload at a base, or upgrade the hold")
            : ("The hold is full!", "Follow the blue arrow to a base"));
    }

    /// <summary>Whether all that the beam cannot take needs more room than the whole hold has.</summary>
    private static bool UnloadingCannotHelp()
    {
        var left = UfoModules.Vacuuming.VacuumablesWithoutRoom;
        for (int i = 0; i < left.Count; i++)
        {
            if (left[i].CargoSpaceToFill <= UfoModules.Cargo.cargoCapacity.Value)
                return false;
        }
        return left.Count > 0;
    }

    private static bool IsShotDown => SceneReferences.PlayerHealthy is { IsDead: true };

    private static (UIElement Element, Image Icon, RichText Title, RichText Advice) Notice(
        UIRect stack, string name, Sprite icon, string title, string advice)
    {
        var plate = stack.Plate(name).Sized(Width, 68f);
        var picture = plate.Icon(icon, 48f);
        picture.Rect.AnchoredPosition = new Vector2(40f - Width / 2f, 0f);
        var element = plate.Element(UIAnimation.Pop);
        element.collapses = true;
        return (element, picture,
            plate.Label(title, 23f, color: UIPalette.Gold).Stretch(68, 6, 18, 30),
            plate.Label(advice, 15f).Stretch(68, 37, 14, 9));
    }
}
