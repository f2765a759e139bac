using System.Text;

namespace Saucer.Game;

/// <summary>Lays resources out as lines of sprites and amounts.</summary>
public abstract class ResourcesList : Component
{
    /// <summary>Entries to a line: 0 for a single line, −1 for a line each.</summary>
    public int columns = 3;

    /// <summary>In ems.</summary>
    public float itemSpacing = 2f;

    private readonly StringBuilder stringBuilder = new();

    public abstract void UpdateVisuals();

    protected void Write(RichText label, List<ConsumableChange> resources)
    {
        stringBuilder.Clear();
        for (int i = 0; i < resources.Count; i++)
        {
            if (i > 0 && columns != 0 && i % columns == 0)
                stringBuilder.Append('\n');
            else if (i > 0)
                stringBuilder.Append("<space=").Append(itemSpacing).Append("em>");
            stringBuilder.AppendAmount(resources[i]);
        }
        label.SetText(stringBuilder);
    }
}
