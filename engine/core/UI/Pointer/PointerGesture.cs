namespace Mirvo.Engine;

/// <summary>Follows the pointer from going down to going up, and decides whether that was a click or a drag.</summary>
internal sealed class PointerGesture
{
    /// <summary>In pixels; a hand that slips less still clicks.</summary>
    private const float DragThreshold = 8f;

    private SceneObject? pressed;
    private SceneObject? draggable;
    private bool isDragging;

    public Vector2 Start { get; private set; }

    public void Begin(Transform? hit, PointerEvent pointer)
    {
        Start = pointer.Position;
        pressed = PressTarget(hit);
        draggable = Handlers.Nearest<IDraggable>(hit);
        pressed?.Send(pointer with { PressPosition = Start }, static (IPressable it, PointerEvent e) => it.OnPointerDown(e));
    }

    public void Move(PointerEvent pointer)
    {
        if (draggable is not null && !isDragging && Vector2.Distance(pointer.Position, Start) >= DragThreshold)
        {
            isDragging = true;
            if (pressed != draggable)
                LetGo(pointer);
            draggable?.Send(pointer, static (IDraggable it, PointerEvent e) => it.OnBeginDrag(e));
        }
        if (isDragging)
            draggable?.Send(pointer, static (IDraggable it, PointerEvent e) => it.OnDrag(e));
    }

    /// <param name="hit">What the pointer was released over; null also for a cancelled gesture.</param>
    public void End(Transform? hit, PointerEvent pointer)
    {
        var clicked = !isDragging && pressed == PressTarget(hit) ? pressed : null;
        var dragged = isDragging ? draggable : null;
        (draggable, isDragging) = (null, false);
        LetGo(pointer);
        clicked?.Send(pointer, static (IClickable it, PointerEvent e) => it.OnPointerClick(e));
        dragged?.Send(pointer, static (IDraggable it, PointerEvent e) => it.OnEndDrag(e));
    }

    private static SceneObject? PressTarget(Transform? hit) => Handlers.Nearest<IPressable, IClickable>(hit);

    private void LetGo(PointerEvent pointer)
    {
        pressed?.Send(pointer, static (IPressable it, PointerEvent e) => it.OnPointerUp(e));
        pressed = null;
    }
}
