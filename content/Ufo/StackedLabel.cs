namespace Saucer.Content;

/// <summary>
/// Lifts a floating label that comes up where another still shows until the two no longer run into each other, as when
/// several catches land at once.
/// </summary>
public sealed class StackedLabel : Component
{
    private const int Highest = 6;

    private static readonly List<StackedLabel> all = [];

    /// <summary>The label's own showing and hiding; only labels that show count.</summary>
    public UIElement element = null!;

    private UIRect board = null!;
    private bool placed;

    protected override void OnCreated() => board = (UIRect)Transform;

    protected override void OnEnabled()
    {
        placed = false;
        all.Add(this);
    }

    protected override void OnDisabled() => all.Remove(this);

    /// <summary>After the frame's updates, when whoever took the label from its pool has put it in place.</summary>
    protected override void OnLateFrame()
    {
        if (placed)
            return;
        placed = true;
        for (int step = 0; step < Highest && RunsIntoAnother(); step++)
            board.Position += board.Up * (board.Height * WorldSigns.MetresPerUnit);
    }

    private bool RunsIntoAnother()
    {
        var mine = board.ScreenRect;
        foreach (var other in all)
        {
            if (other != this && other.placed && other.element.IsVisible && other.board.ScreenRect.Overlaps(mine))
                return true;
        }
        return false;
    }

    [StaticReset]
    internal static void Reset() => all.Clear();
}
