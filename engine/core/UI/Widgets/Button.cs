/*
 * Turns a left click or a submit into onClick by way of Press, which ignores both while the button
 * is not usable.
 */
namespace Mirvo.Engine;

public class Button : Selectable, IClickable, ISubmittable
{
    public readonly EngineEvent onClick = new();

    public void OnPointerClick(PointerEvent pointer)
    {
        if (pointer.Button == PointerButton.Left)
            Press();
    }

    public void OnSubmit() => Press();

    /// <summary>Clicks the button, if it is usable.</summary>
    public void Press()
    {
        if (IsUsable)
            onClick.Invoke();
    }
}
