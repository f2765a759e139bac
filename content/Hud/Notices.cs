using System.Text;
using MirvoKit;
using MirvoKitExperimental.Quests;
using Saucer.Game;

namespace Saucer.Content;

/// <summary>The lines of advice over the cargo bar. Between them they teach the game.</summary>
internal static class Notices
{
    private const float Width = 420f;
    private const float NewsSeconds = 4f;

    /// <summary>Longer than other news: it comes seldom, and it tells of a change that nothing else on the screen explains.</summary>
    private const float OrderNewsSeconds = 8f;

    private const float UnderFireSeconds = 5f;

    /// <summary>Seconds of play that the crash notice stays after the UFO is whole again.</summary>
    private const float CrashReadSeconds = 6f;

    // The most pressing first: only one notice shows at a time.
    // An order's news comes before other news: a quest that is ready keeps its gold arrow, and nothing else tells of an order
    // that ran out.
    private const int CrashRank = 0, FailingRank = 1, FireRank = 2, OrderNewsRank = 3, NewsRank = 4, NoSpaceRank = 5, LockedRank = 6,
        HintRank = 7;

    public static void Add(UIRect stack, Joystick joystick, MirvoKit.Healthy2.Healthy? hull)
    {
        var turns = new Turns();
        AddFirstSteps(stack, turns, joystick);
        AddQuestNews(stack, turns);
        AddOrderNews(stack, turns);
        AddHullWarnings(stack, turns, hull);
        AddNoSpace(stack, turns);

        var locked = Notice(stack, turns, LockedRank, "Region alert", Icons.Lock, "", "Beam things up to earn XP");
        stack.Add(new RegionLockedAlert
        {
            lockedRegionModule = UfoModules.LockedRegion,
            alertUIE = locked.Element,
            alertTXT = locked.Title,
        });
    }

    private static void AddFirstSteps(UIRect stack, Turns turns, Joystick joystick)
    {
        // Only for someone who has not played yet: whoever has earned experience knows how to fly.
        var (level, experience) = (PlayerLevels.Level, PlayerLevels.Experience);
        bool flown = false;
        joystick.OnPressed.Bind(() => flown = true);
        var flying = Notice(stack, turns, HintRank, "Flying hint", Icons.Hand, "Drag to fly", "Hold the mouse button and move");
        flying.Element.ShowWhile(() => !flown && level.Value == 1f && experience.Value == 0f);
        flying.Icon.Rect.Add(new EulerToEulerAxisMotion { eulerZStart = -16f, eulerZEnd = 16f, useUnscaledTime = true });

        Notice(stack, turns, HintRank, "Beam hint", Icons.BeamPower, "Beam things up", "Hold the circle over crops and animals").Element
            .ShowWhile(() => !flying.Element.IsVisible && level.Value == 1f && experience.Value == 0f);
    }

    private static void AddQuestNews(UIRect stack, Turns turns)
    {
        var ready = Notice(stack, turns, NewsRank, "Quest news", Icons.Quest, "Quest ready!", "");
        var news = stack.Add(new Announcement { element = ready.Element, label = ready.Advice, seconds = NewsSeconds });
        var advice = stack.Add(new ArrowAdvice { label = ready.Advice, notice = ready.Element });
        foreach (var category in Quests.Categories.categories)
        {
            var (following, otherwise) = ($"Follow the gold arrow to {category.DisplayName}", $"Hand it in to {category.DisplayName}, close by");
            foreach (var quest in category.quests)
            {
                quest.WhenReady(() =>
                {
                    news.Announce(following);
                    advice.Point(Scenes.FindAll<QuestsAssigner>().Find(station => station.targetQuestsCategory == category)?.Transform,
                        following, otherwise);
                });
            }
        }
    }

    /// <summary>
    /// An order whose time ran out makes way for another in the same tick. The notice counts game time, so that whoever was
    /// in the shop when it came still finds it on coming back.
    /// </summary>
    private static void AddOrderNews(UIRect stack, Turns turns)
    {
        foreach (var category in Quests.Categories.categories.OfType<TimingQuestsCategory>())
        {
            float showUntil = float.NegativeInfinity;
            Quest? ranOut = null;
            var news = Notice(stack, turns, OrderNewsRank, $"{category.DisplayName} order news", Icons.Clock, "", "");
            foreach (var quest in category.quests)
            {
                quest.OnDeactivated.Bind(() =>
                {
                    if (quest.IsCompleted || !category.IsActivated)
                        return;
                    ranOut = quest;
                    (news.Title.Text, news.Advice.Text) = ($"Time's up: {quest.DisplayName}", $"{category.DisplayName} has a new order soon");
                    showUntil = Clock.Time + OrderNewsSeconds;
                });

                // The next order begins in the same tick.
                quest.OnActivated.Bind(() =>
                {
                    if (ranOut is null)
                        return;
                    news.Advice.Text = quest == ranOut
                        ? $"{category.DisplayName} asks for it again, on a new clock"
                        : $"{category.DisplayName} now asks for {quest.DisplayName}";
                    ranOut = null;
                });
            }
            news.Element.ShowWhile(() => Clock.Time < showUntil);
        }
    }

    private static void AddHullWarnings(UIRect stack, Turns turns, MirvoKit.Healthy2.Healthy? hull)
    {
        Notice(stack, turns, FailingRank, "Hull warning", Icons.Hull, "Hull failing!", "Get to a base for repairs").Element
            .ShowWhile(() => SceneReferences.PlayerHealthy is { HealthFraction: > 0f and < Flight.FailingShare });

        // Every hit renews the warning, so that someone who stops among enemies hears of it at the first shot; at a base,
        // where nobody shoots, it is over.
        if (hull is null)
            return;
        float lastHit = float.NegativeInfinity;
        hull.OnTakenDamage.Bind(() => lastHit = Clock.Time);
        Notice(stack, turns, FireRank, "Fire warning", Icons.Hull, "Under fire!", "Keep moving, or rest safe at a base").Element
            .ShowWhile(() => Clock.Time - lastHit < UnderFireSeconds && hull is { IsDead: false, HealthFraction: >= Flight.FailingShare }
                && !Bases.IsSafe(hull.Transform.Position.XZ));

        // What the crash cost is what the respawner took, and the notice stays a while after the UFO is whole again, whatever
        // the pointer does, so that one who was dragging when it came still reads it.
        float readUntil = float.NegativeInfinity;
        var crash = Notice(stack, turns, CrashRank, "Crash notice", Icons.Heart, "Shot down!", "");
        UfoModules.Cargo.onCargoResourcesConsumedGeneric.Bind(() =>
        {
            if (hull.IsDead && Scenes.Find<UFOPlayerRespawner>() is { } respawner)
                crash.Advice.Text = Lost(respawner.Taken);
        });
        hull.OnRespawned.Bind(() => readUntil = Clock.Time + CrashReadSeconds);
        crash.Element.ShowWhile(() => IsShotDown || Clock.Time < readUntil);
    }

    private static string Lost(IReadOnlyList<ConsumableChange> taken)
    {
        var text = new StringBuilder("Lost ");
        foreach (var entry in taken)
        {
            if (entry.changeAmount > 0f)
                text.AppendAmount(entry).Append("  ");
        }
        return taken.Any(static entry => entry.changeAmount > 0f)
            ? text.Append("from the hold").ToString() : "The hold was empty. Keep moving under fire";
    }

    private static void AddNoSpace(UIRect stack, Turns turns)
    {
        // While the UFO is a wreck the crash notice has the turn, though the beam stands still and leaves the alert on.
        var (cargo, noSpace) = (UfoModules.Cargo, Notice(stack, turns, NoSpaceRank, "No-space alert", Icons.Cargo, "", ""));
        stack.Add(new NoSpaceAlert { vacuumingModule = UfoModules.Vacuuming, alertUIE = noSpace.Element });

        var advice = stack.Add(new ArrowAdvice { label = noSpace.Advice, notice = noSpace.Element });
        noSpace.Element.OnShowStarted.Bind(() =>
        {
            (noSpace.Title.Text, noSpace.Advice.Text) = NoSpaceAdvice(cargo);
            if (noSpace.Advice.Text == FollowToBase)
                advice.Point(Scenes.Find<ResourceBaseGuideArrowHandler>()?.guideArrow, FollowToBase, "Unload at the base close by");
            else
                advice.Stop();
        });
    }

    private const string FollowToBase = "Follow the blue arrow to a base";

    /// <summary>Names only what the player can do: a hold at its last level cannot be upgraded.</summary>
    private static (string Title, string Advice) NoSpaceAdvice(UFOCargoContainerModule cargo)
    {
        bool upgradable = !Upgrades.Hold.Upgrade.IsReachedMaxLevel();
        if (UnloadingCannotHelp())
            return upgradable ? ("Too big for your hold!", "Upgrade the Cargo Hold to lift it") : ("Too big for any hold!", "Beam up something smaller");
        if (cargo.CanAddToCargo(1))
            return ("No room for that!", upgradable ? "Unload at a base, or upgrade the hold" : "Unload at a base");
        return ("The hold is full!", FollowToBase);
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

    /// <summary>A plate that shows only while no more pressing notice would show.</summary>
    private static (UIElement Element, Image Icon, RichText Title, RichText Advice) Notice(
        UIRect stack, Turns turns, int rank, string name, Sprite icon, string title, string advice)
    {
        var turn = stack.Column(0f, Anchor.Bottom).Named($"{name} turn");
        var plate = turn.Plate(name).Sized(Width, 68f).Kept();
        var picture = plate.Icon(icon, 48f);
        picture.Rect.AnchoredPosition = new Vector2(40f - Width / 2f, 0f);
        var element = plate.Element(UIAnimation.Pop);
        element.collapses = true;
        turns.Add(rank, element);
        turn.Element(UIAnimation.Fade with { HideSeconds = 0f }).ShowWhile(() => turns.IsTurnOf(element)).collapses = true;
        return (element, picture,
            plate.Label(title, 23f, color: UIPalette.Gold).Stretch(68, 6, 18, 30),
            plate.Label(advice, 15f).Stretch(68, 37, 14, 9));
    }

    /// <summary>The notices that would show, of which the most pressing has the turn.</summary>
    private sealed class Turns
    {
        private readonly List<(int Rank, UIElement Notice)> notices = [];

        public void Add(int rank, UIElement notice)
        {
            notices.Add((rank, notice));
            notices.Sort(static (a, b) => a.Rank.CompareTo(b.Rank));
        }

        public bool IsTurnOf(UIElement notice)
        {
            foreach (var (_, each) in notices)
            {
                if (each.IsDrawn)
                    return each == notice;
            }
            return false;
        }
    }
}
