namespace MirvoKit;

/// <summary>The older, plainer daily-challenge panel. It opens on today, whatever today's state.</summary>
public sealed class DailyChallengesPanel : ChallengePicker
{
    public MirvoCalender calender = null!;

    protected override void OnFirstFrame()
    {
        var (year, month, day) = MirvoDateTime.Today;
        DisplayMonth(year, month);
        SelectSlot(day, instant: true);
    }

    /// <summary>Selects nothing: follow it with <see cref="SelectSlot"/>.</summary>
    public override void DisplayMonth(int year, int month)
    {
        calender.DisplayMonth(year, month);
        ShowStates(year, month);
    }

    public override void SelectSlot(int slotDay, bool instant) => MoveSelection(slotDay, instant, freePrefix: "");
}
