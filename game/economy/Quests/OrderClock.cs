/*
 * Passes the remaining time to the display only in frames where it has changed, and sends 0
 * seconds for a negative time.
 */
namespace Saucer.Game;

/// <summary>Shows how long a timed category's order still stands.</summary>
public sealed class OrderClock : Component
{
    public TimingQuestsCategory category = null!;
    public TimerDisplayer display = null!;

    private TimeSpan? shown;

    protected override void OnFrame()
    {
        if (shown == category.GetRemainingTime())
            return;
        shown = category.GetRemainingTime();
        display.UpdateTime(Math.Max(0, shown.Value.TotalSeconds));
    }
}
