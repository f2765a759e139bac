namespace MirvoKit;

/// <summary>
/// Lays a month out on a grid of seven columns, with blank cells in front so that day 1 falls under its weekday.
/// </summary>
public class MirvoCalendar : Component
{
    public RichText monthNameTXT = null!;

    /// <summary>31, in the order of the days.</summary>
    public List<MirvoCalnderSlot> slots = [];

    /// <summary>Six blank cells before the slots.</summary>
    public List<SceneObject> initialEmptyslots = [];

    public bool autoDisplayCurrentMonthOnAwake = true;

    /// <summary>The weekday of the first column.</summary>
    public DayOfWeek calenderDayOne = DayOfWeek.Monday;

    protected override void OnCreated()
    {
        if (autoDisplayCurrentMonthOnAwake)
            DisplayMonth(MirvoDateTime.Today.Year, MirvoDateTime.Today.Month);
    }

    public void DisplayMonth(int year, int month)
    {
        var first = new DateTime(year, month, 1);
        monthNameTXT.Text = first.ToString("MMMM");

        int days = DateTime.DaysInMonth(year, month);
        foreach (var (index, slot) in slots.Index())
        {
            if (index < days)
                slot.SetDate(year, month, index + 1);
            slot.SceneObject.SetActive(index < days);
        }

        int blanks = (first.DayOfWeek - calenderDayOne + 7) % 7;
        foreach (var (index, blank) in initialEmptyslots.Index())
            blank.SetActive(index < blanks);
    }
}
