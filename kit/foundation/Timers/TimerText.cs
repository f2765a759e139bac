namespace MirvoKit;

/// <summary>The text formats of both timer displayers.</summary>
internal static class TimerText
{
    /// <summary>A countdown rounds up and a stopwatch down, so that neither shows a second it has not reached.</summary>
    public static long WholeSeconds(double seconds, bool countingDown) =>
        (long)(countingDown ? MathF.Ceiling((float)seconds) : MathF.Floor((float)seconds));

    /// <summary>The formats in whole minutes and whole hours leave the label as it is.</summary>
    public static void Write(RichText label, TimerDisplayer.TimerTypes format, long wholeSeconds)
    {
        string sign = wholeSeconds < 0 ? "-" : "";
        long total = Math.Abs(wholeSeconds);
        Span<char> text = stackalloc char[32];
        int length = 0;
        bool written = format switch
        {
            TimerDisplayer.TimerTypes.HoursMinutesSeconds =>
                text.TryWrite($"{sign}{total / 3600:00}:{total / 60 % 60:00}:{total % 60:00}", out length),
            TimerDisplayer.TimerTypes.MinutesSeconds => text.TryWrite($"{sign}{total / 60:00}:{total % 60:00}", out length),
            TimerDisplayer.TimerTypes.Seconds => wholeSeconds.TryFormat(text, out length),
            _ => false,
        };
        if (written)
            label.SetText(text[..length]);
    }
}
