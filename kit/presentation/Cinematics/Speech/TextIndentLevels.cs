using System.Globalization;
using System.Text;

namespace MirvoKit;

/// <summary>Indents each line of a label by how far down it stands, so that the text follows a bubble's outline.</summary>
public class TextIndentLevels : Component
{
    /// <summary>Ascending by descent. A line between two entries gets an indent between theirs.</summary>
    public List<Indent> indentLevels = [];

    public RichText textLabel = null!;
    public UIRect myRT = null!;

    private readonly StringBuilder messageConstructionSB = new();
    private float? fullFontSize;

    /// <summary>Fits the message into the label, then fixes its lines where they broke and indents each.</summary>
    public void AdaptTextToIndentLevels(string message)
    {
        FitAndWrap(message);
        var area = myRT.LocalRect;
        var topLeft = new Vector2(area.Min.X, area.Max.Y);

        var shaped = messageConstructionSB.Clear();
        var lines = textLabel.Lines;
        int copied = 0;
        for (int i = 0; i < lines.Length; i++)
        {
            float descent = Vector2.Distance(textLabel.Characters[lines[i].FirstCharacter].BottomLeft, topLeft) / area.Height;
            shaped.Append(message, copied, lines[i].SourceIndex - copied);
            copied = lines[i].SourceIndex;
            if (i > 0)
                shaped.Append('\n');
            shaped.Append(CultureInfo.InvariantCulture, $"<pos={Maths.RoundToInt(IndentAt(descent) * 100f)}%>");
        }
        shaped.Append(message, copied, message.Length - copied);

        textLabel.Wrap = false;
        textLabel.SetText(shaped);
    }

    private void FitAndWrap(string message)
    {
        // The size found for one message stays on the label, and must not be the limit for the next.
        textLabel.FontSize = fullFontSize ??= textLabel.FontSize;
        textLabel.AutoSize = textLabel.Wrap = true;
        textLabel.Text = message;
        _ = textLabel.Lines;
        textLabel.AutoSize = false;
    }

    private float IndentAt(float descent)
    {
        int last = indentLevels.FindLastIndex(level => level.DescentLevel <= descent);
        if (last < 0)
            return 0f;
        var (from, to) = (indentLevels[last], indentLevels[Math.Min(last + 1, indentLevels.Count - 1)]);
        return Maths.Lerp(from.IndentLevel, to.IndentLevel, Maths.InverseLerp(from.DescentLevel, to.DescentLevel, descent));
    }

    /// <param name="DescentLevel">How far down, as a fraction of the height.</param>
    /// <param name="IndentLevel">Where a line there starts, as a fraction of the width.</param>
    public record struct Indent(float DescentLevel, float IndentLevel);
}
