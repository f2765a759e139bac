namespace MirvoKit;

/// <summary>Where the content of a <see cref="KSelectable"/> sits in each state, and how it gets there.</summary>
public struct NodgeBlock()
{
    public Vector2 normalNodge;
    public Vector2 highlightedNodge;
    public Vector2 pressedNodge;
    public Vector2 selectedNodge;
    public Vector2 disabledNodge;
    public float defaultNodgeDuration;
    public EasingType defaultNodgeEasing = new();

    /// <summary>The pressed state has a duration and an easing of its own.</summary>
    public bool customPressedNodgeProperties;

    public float pressedNodgeDuration;
    public EasingType pressedNodgeEasing = new();

    internal readonly Vector2 OffsetFor(SelectableState state) => state switch
    {
        SelectableState.Normal => normalNodge,
        SelectableState.Highlighted => highlightedNodge,
        SelectableState.Pressed => pressedNodge,
        SelectableState.Selected => selectedNodge,
        SelectableState.Disabled => disabledNodge,
        _ => Vector2.Zero,
    };

    internal readonly (float Duration, EasingType Easing) TimingFor(SelectableState state) =>
        state == SelectableState.Pressed && customPressedNodgeProperties
            ? (pressedNodgeDuration, pressedNodgeEasing)
            : (defaultNodgeDuration, defaultNodgeEasing);
}
