namespace MirvoKit;

/// <summary>An authored duration. A field may exceed its natural range: 90 minutes is an hour and a half.</summary>
public sealed class TimeSpanSimple
{
    public int Seconds;
    public int Minutes;
    public int Hours;
    public int Days;

    public TimeSpan TimeSpan() => new(Days, Hours, Minutes, Seconds);
}
