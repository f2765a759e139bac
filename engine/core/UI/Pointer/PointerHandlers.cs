namespace Mirvo.Engine;

// An event climbs from the graphic under the pointer to the nearest object that handles it, and reaches every
// enabled handler there.

public interface IHoverable
{
    void OnPointerEnter(PointerEvent pointer);

    void OnPointerExit(PointerEvent pointer);
}

public interface IPressable
{
    void OnPointerDown(PointerEvent pointer);

    /// <summary>
    /// Ends every press: on release anywhere, when an ancestor takes over with a drag, or when the press is cancelled.
    /// </summary>
    void OnPointerUp(PointerEvent pointer) { }
}

public interface IClickable
{
    /// <summary>The pointer went down and up on this object, with no drag between.</summary>
    void OnPointerClick(PointerEvent pointer);
}

public interface IDraggable
{
    void OnBeginDrag(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer) { }

    void OnEndDrag(PointerEvent pointer) { }
}

public interface IScrollable
{
    /// <summary>The mouse wheel turned; away from the player is positive y.</summary>
    void OnScroll(Vector2 notches);
}

public interface ISubmittable
{
    /// <summary>Enter was pressed while this object was <see cref="UIInput.Selected"/>.</summary>
    void OnSubmit();
}
