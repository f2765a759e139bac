/*
 * Names the states of a Selectable and holds one value for each, looked up by state.
 */
namespace Mirvo.Engine;

public enum SelectableState
{
    Normal,
    Highlighted,
    Pressed,
    Selected,
    Disabled,
}

/// <summary>One value for each state of a <see cref="Selectable"/>.</summary>
public readonly record struct PerState<T>(T Normal, T Highlighted, T Pressed, T Selected, T Disabled)
{
    /// <summary>
    /// Normal also answers for a state that has no arm here.
    /// </summary>
    public T this[SelectableState state] => state switch
    {
        SelectableState.Highlighted => Highlighted,
        SelectableState.Pressed => Pressed,
        SelectableState.Selected => Selected,
        SelectableState.Disabled => Disabled,
        _ => Normal,
    };
}
