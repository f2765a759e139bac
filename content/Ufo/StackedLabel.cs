namespace Saucer.Content;

/// <summary>
/// Lifts a floating label that comes up where another still shows until the two no longer run into each other, as when
/// several catches land at once.
/// </summary>
public sealed class StackedLabel : Component
{
    private const int Highest = 6;

    private static readonly List<StackedLabel> shown = [];

    private UIRect board = null!;
    private bool placed;

    protected override void OnCreated() => board = (UIRect)Transform;

    protected override void OnEnabled() => placed = false;

    protected override void OnDisabled() => shown.Remove(this);

    /// <summary>After the frame's updates, when whoever took the label from its pool has put it in place.</summary>
    protected override void OnLateFrame()
    {
        if (placed)
            return;
        placed = true;
        for (int step = 0; step < Highest && RunsIntoAnother(); step++)
            board.Position += board.Up * (board.Height * WorldSigns.MetresPerUnit);
        shown.Add(this);
    }

    private bool RunsIntoAnother()
    {
        var mine = board.ScreenRect;
        foreach (var other in shown)
        {
            if (other.board.ScreenRect.Overlaps(mine))
                return true;
        }
        return false;
    }

    [StaticReset]
    private static void Reset() => shown.Clear();
}
