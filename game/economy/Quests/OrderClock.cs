using MirvoKit;
using MirvoKitExperimental.Quests;

namespace Saucer.Content;

/// <summary>Shows how long a timed category's order still stands.</summary>
public sealed class OrderClock : Component
{
    public TimingQuestsCategory category = null!;
    public TimerDisplayer display = null!;

    private TimeSpan? shown;

    public static void AddTo(UIRect plate, TimingQuestsCategory category)
    {
        plate.Icon(Icons.Clock, 30f).At(Anchor.Left, 8f);
        var label = plate.Label("", 22f).Stretch(38, 0, 8, 2);
        var display = plate.Add(new TimerDisplayer { timeTXT = label, timerType = TimerDisplayer.TimerTypes.MinutesSeconds });
        plate.Add(new OrderClock { category = category, display = display });
    }

    protected override void OnFrame()
    {
        if (shown == category.GetRemainingTime())
            return;
        shown = category.GetRemainingTime();
        display.UpdateTime(Math.Max(0, shown.Value.TotalSeconds));
    }
}
