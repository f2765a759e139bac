using System.Text;
using static MirvoKit.TimerDisplayer.TimerTypes;

namespace MirvoKit;

/// <summary>The text formats of both timer displayers.</summary>
internal static class TimerText
{
    private static readonly StringBuilder Buffer = new(32);

    /// <summary>A countdown rounds up and a stopwatch down, so that neither shows a second it has not reached.</summary>
    public static long WholeSeconds(double seconds, bool countingDown) =>
        (long)(countingDown ? MathF.Ceiling((float)seconds) : MathF.Floor((float)seconds));

    /// <summary>The formats in whole minutes and whole hours leave the label as it is.</summary>
    public static void Write(RichText label, TimerDisplayer.TimerTypes format, long wholeSeconds)
    {
        long total = Math.Abs(wholeSeconds);
        var text = Buffer.Clear().Append(wholeSeconds < 0 ? "-" : "");
        text = format switch
        {
            HoursMinutesSeconds => text.Padded(total / 3600).Append(':').Padded(total / 60 % 60).Append(':').Padded(total % 60),
            MinutesSeconds => text.Padded(total / 60).Append(':').Padded(total % 60),
            Seconds => text.Append(total),
            _ => null,
        };
        if (text is not null)
            label.SetText(text);
    }

    private static StringBuilder Padded(this StringBuilder text, long number) =>
        text.Append(number < 10 ? "0" : "").Append(number);
}
