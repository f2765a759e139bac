/*
 * Keeps the date a calendar assigns to the cell and prints its day, for derived cells to build on.
 */
namespace MirvoKit;

/// <summary>One day's cell in a <see cref="MirvoCalendar"/>.</summary>
public class MirvoCalnderSlot : Component
{
    public RichText dayTXT = null!;

    protected int year;
    protected int month;
    protected int day;

    public virtual void SetDate(int year, int month, int day)
    {
        (this.year, this.month, this.day) = (year, month, day);
        dayTXT.Text = day.ToString();
    }
}
