namespace Mirvo.Engine;

/// <summary>
/// An element that takes others along, each with its own animation: a screen with its dimmer and its panel. It has no animation
/// of its own unless given one, and is done when the slowest is. Elements beneath it that it does not list keep their own state.
/// </summary>
[CreationOrder(-900)]
public sealed class UIElementGroup : UIElement
{
    public List<UIElement> elements = [];

    public UIElementGroup() => animation = UIAnimation.None;

    public override float ShowDuration => Longest(base.ShowDuration, static element => element.ShowDuration);

    public override float HideDuration => Longest(base.HideDuration, static element => element.HideDuration);

    public override void SetVisible(bool show, bool immediate = false)
    {
        foreach (var element in elements)
            element.IfAlive()?.SetVisible(show, immediate);
        base.SetVisible(show, immediate);
    }

    internal override void StartAs(bool shown)
    {
        base.StartAs(shown);
        foreach (var element in elements)
            element.StartAs(shown);
    }

    protected override void OnCreated() => StartAs(IsVisible);

    private float Longest(float longest, Func<UIElement, float> duration)
    {
        foreach (var element in elements)
            longest = MathF.Max(longest, duration(element));
        return longest;
    }
}
