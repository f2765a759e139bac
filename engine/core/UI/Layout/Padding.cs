namespace Mirvo.Engine;

/// <summary>The room that a layout group keeps free inside its edges.</summary>
public readonly record struct Padding(int Left, int Top, int Right, int Bottom)
{
    public Padding(int all)
        : this(all, all, all, all)
    {
    }

    public int Along(UIAxis axis) => axis == UIAxis.Horizontal ? Left + Right : Top + Bottom;
}
