/*
 * Builds the two daily challenge pages, which share one month grid and one play button. BuildMonth
 * makes the title, the turning arrows and the day slots, puts the calendar and the picker on the
 * page, and returns the free area on the right. Build fills that area with the month's progress
 * and animates the button, while BuildOlder puts a plain note there. The methods here only create
 * and connect objects. Later clicks go to the picker, which is asked for its displayed month each
 * time, so no state is kept in this class.
 */
using MirvoKit;
using MirvoKit.MotionFactory;
using Saucer.Content;

namespace Saucer.Samples;

/// <summary>The daily challenges: a month on the left, its progress and the play button on the right.</summary>
internal static class CalendarPage
{
    private const float CellWidth = 66f;
    private const float CellHeight = 64f;
    private const float Spacing = 6f;
    /// <summary>
    /// Seven columns of 66 with 6 beside each make 504, and 20 more leave a margin: 524 in all.
    /// </summary>
    private const float MonthWidth = 7 * (CellWidth + Spacing) + 20f;
    private const float SideWidth = 380f;

    /// <summary>Where the chests stand along the bar, however long the month.</summary>
    private static readonly float[] ChestPlaces = [0.16f, 0.5f, 0.84f];

    public static void Build(UIRect page)
    {
        var calendar = new MirvoCalendar();
        var panel = new DailyChallengesCalendarPanel { calendar = calendar, normalPlayBtnPrefix = "Free: " };
        // Turning the month needs no extra step here, unlike on the older page.
        var side = BuildMonth(page, calendar, panel, afterTurning: () => { });
        panel.monthPanel = BuildProgress(side);

        // The pop and the scale motion go on the seat around the button, not on the button itself.
        // The motion shrinks the seat from 1.1 to its normal size in 0.2 seconds, and does not
        // play by itself when enabled.
        var seat = BuildPlayButton(side, panel);
        panel.playBtnUIE = seat.Element(UIAnimation.Pop, visible: true);
        var settle = new TwoStatesScaleMotion
        {
            references = { transform = seat },
            stateA = new Vector3(1.1f),
            stateB = Vector3.One,
            duration = 0.2f,
        };
        panel.playBtnChangeMotion = seat.Add(new StateToStateMotion { playOnEnable = false, motionsContainer = new([settle]) });

        // Has to come after BuildProgress, because it reads panel.monthPanel as it is at this
        // moment.
        page.Add(new DCCompletedPanelAnimation
        {
            dailyChallengesCalendarPanel = panel,
            dailyChallengesMonthPanel = panel.monthPanel,
            completedAnimationCheckMark = page.Icon(Icons.Check, 72).Element(UIAnimation.Grow),
        });
    }

    public static void BuildOlder(UIRect page)
    {
        var calendar = new MirvoCalender { calenderDayOne = DayOfWeek.Sunday };
        var panel = new DailyChallengesPanel { calender = calendar };
        // After each turn of the month the panel is told to select again, at once and without
        // animation.
        var side = BuildMonth(page, calendar, panel, afterTurning: () => panel.SelectSlot(1, instant: true));
        side.Icon(Icons.Quest, 140).At(Anchor.Top, 0, -60);
        side.Text("The same challenges on the older panel, whose weeks start on Sunday.", 24)
            .Pin(Anchor.Center, 0, -10, 340, 120);
        BuildPlayButton(side, panel);
    }

    /// <summary>Returns the free side of the page.</summary>
    private static UIRect BuildMonth(UIRect page, MirvoCalendar calendar, ChallengePicker picker, Action afterTurning)
    {
        var month = page.Area("Month").Pin(Anchor.Left, 0, 0, MonthWidth, 548);
        calendar.monthNameTXT = month.Text("", UISkin.TitleText).Pin(Anchor.Top, 0, -4, 300, 52);
        foreach (var (step, anchor) in new[] { (-1, Anchor.TopLeft), (1, Anchor.TopRight) })
        {
            // Negating the step moves both buttons 40 inwards from their corners: +40 from the
            // left, -40 from the right.
            var turn = month.RoundButton(Icons.Arrow, UIPalette.Blue, 50).Named(step < 0 ? "Earlier" : "Later")
                .At(anchor, -step * 40, -4);
            // One arrow picture serves both ways: step 1 leaves it at 0 degrees, step -1 turns it
            // to 180.
            turn.Face.Rect.Child(0).LocalEuler = new Vector3(0f, 0f, 90f - step * 90f);
            turn.onClick.Bind(() =>
            {
                // The month is read at the click, so repeated clicks add up. AddMonths also
                // carries the year: December plus one gives January of the next year.
                var shown = picker.DisplayedMonth.AddMonths(step);
                picker.DisplayMonth(shown.Year, shown.Month);
                afterTurning();
            });
        }

        var weekdays = month.Grid(CellWidth, 28, 7, Spacing).Pin(Anchor.Top, 0, -70, MonthWidth, 28);
        // The remainder wraps the week round. If it starts on Monday (1), the last column is (1 +
        // 6) % 7 = 0, "Sun". The calendar's first day must therefore be set before BuildMonth is
        // called.
        for (int i = 0; i < 7; i++)
            weekdays.Text(((DayOfWeek)(((int)calendar.calenderDayOne + i) % 7)).ToString()[..3], 18, color: UIPalette.Muted);

        var grid = month.Well().Stretch(0, 102, 0, 0).Grid(CellWidth, CellHeight, 7, Spacing).Stretch(4, 16, 4, 10);
        // A month that starts in the last column needs six blanks before day 1, so they are added
        // ahead of the days. With 31 days that makes 37 cells, or six rows: 6 * 64 + 5 * 6 = 414
        // high, just within the 420 left inside the well.
        calendar.initialEmptyslots = [.. Enumerable.Range(0, 6).Select(_ => grid.AddChild("Blank").SceneObject)];
        picker.slots = [.. Enumerable.Range(0, 31).Select(_ => BuildSlot(grid.AddChild("Day")))];
        calendar.slots = [.. picker.slots];
        month.Add(calendar);
        page.Add(picker);
        return page.Area("Side").Pin(Anchor.Right, 0, 0, SideWidth, 548);
    }

    /// <summary>
    /// Stacks a picture for each state of a day and hands them to the slot, which gets one number
    /// colour per state to go with them. The day and the number are the same text object, so
    /// writing either changes both.
    /// </summary>
    private static DailyChallengesSlot BuildSlot(UIRect cell)
    {
        cell.Add(new Image { color = Color.Clear });
        var selected = cell.Picture(UISprites.Rounded, UIPalette.Orange).Stretch(-5).Element(UIAnimation.Pop);
        var ahead = cell.Picture(UISprites.Rounded, UIPalette.Ink.WithAlpha(0.07f));
        var card = cell.Picture(UISprites.Card);
        var today = cell.Picture(UISprites.Face(UIPalette.Gold));
        var done = cell.Picture(UISprites.Face(UIPalette.Green));
        done.Rect.Icon(Icons.Check, 30).At(Anchor.BottomRight, 5, -4);
        var number = cell.Text("", 24).Stretch(0, 0, 0, 5);
        cell.Add(new KButton { m_OnClickSFX = Sounds.Click });
        return cell.Add(new DailyChallengesSlot
        {
            dayTXT = number,
            numberTXT = number,
            selectedUIE = selected,
            activeGO = card.SceneObject,
            todayActiveGO = today.SceneObject,
            notAvailableGO = ahead.SceneObject,
            completedUIE = done.Element(UIAnimation.Grow),
            activeNumberColor = UIPalette.Ink,
            todayNumberColor = UIPalette.Ink,
            completedNumberColor = Color.White,
            notAvailableNumberColor = UIPalette.Muted.WithAlpha(0.55f),
        });
    }

    private static DailyChallengesMonthPanel BuildProgress(UIRect side)
    {
        side.Sunburst(UIPalette.Gold, 240).At(Anchor.Top, 0, 20).Icon(Icons.Trophy, 130);
        var count = side.Label("", 44, color: UIPalette.Gold).Pin(Anchor.Center, 0, 72, 240, 60);
        var bar = side.Bar(UIPalette.Green, SideWidth - 10, 32).At(Anchor.Center, 0, -66);
        // The chests, their counts and the bar's separators are parallel lists in the order of
        // ChestPlaces. The index also picks the reward, so the number of places has to match the
        // three month rewards in the settings.
        var chests = ChestPlaces.Select((place, index) => BuildChest(bar.Rect, place, index)).ToArray();
        return side.Add(new DailyChallengesMonthPanel
        {
            monthProgressTXT = count,
            monthProgressSlider = bar.Rect.Add(new SectionedSlider
            {
                useVisualPlacement = true,
                separators = [.. ChestPlaces.Select(place => new SectionedSlider.Separator(place, 0.06f, place))],
            }),
            closedChests = [.. chests.Select(chest => chest.Closed)],
            openedChests = [.. chests.Select(chest => chest.Opened)],
            chestsRequiredCount = [.. chests.Select(chest => chest.Required)],
            motionProgressEasing = new EasingType(MotionType.EaseOut),
        });
    }

    private static (SceneObject Closed, SceneObject Opened, RichText Required) BuildChest(UIRect bar, float place, int index)
    {
        // Turns a fraction of the bar into an offset from its centre. On a bar 370 wide, 0.16
        // gives -125.8, 0.5 gives 0 and 0.84 gives 125.8.
        var stop = bar.Icon(UISprites.Disc(UIPalette.Purple), 42).At(Anchor.Center, (place - 0.5f) * bar.Width).Rect;
        var reward = DailyChallenges.GetMonthDayReward(index)[0];
        var shown = stop.Row(2).Pin(Anchor.Center, 0, -42, 100, 30);
        shown.Icon(reward.consumable.Icon, 28);
        shown.Text($"{reward.changeAmount}").Wrap = false;
        // Both chests stand on the same spot, and the month panel receives them as a closed and an
        // opened list.
        return (Chest(open: false), Chest(open: true), stop.Label("", 18).Stretch(0, 0, 0, 3));

        SceneObject Chest(bool open) => stop.Icon(Prizes.Chest(open), 68).At(Anchor.Center, 0, 58).SceneObject;
    }

    /// <summary>Returns the centred rectangle that the button sits on.</summary>
    private static UIRect BuildPlayButton(UIRect side, ChallengePicker picker)
    {
        var seat = side.AddChild("Seat").At(Anchor.Center, 0, -218);
        var play = seat.Button("", UIPalette.Green, 350, 84).Named("Play challenge");
        play.Caption.Sprites = Prizes.AdSprites;
        play.onClick.Bind(picker.PlaySelectedChallenge);
        picker.playBtnText = play.Caption;
        return seat;
    }
}
