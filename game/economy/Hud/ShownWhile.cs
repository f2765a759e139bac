namespace Saucer.Game;

/// <summary>Keeps the element on its object visible for as long as something is the case.</summary>
public sealed class ShownWhile : Component
{
    public UIElement element = null!;

    /// <summary>Asked in every frame, so it must not allocate.</summary>
    public Func<bool> condition = null!;

    protected override void OnFirstFrame() => element.SetVisible(condition(), immediate: true);

    protected override void OnLateFrame() => element.SetVisible(condition());
}
