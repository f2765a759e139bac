namespace Mirvo.Engine;

/// <summary>Hands the pointer, the wheel and the submit key to the UI, before any component's frame.</summary>
public static class UIInput
{
    /// <summary>Under a resting pointer the UI is only looked at this often, in frames.</summary>
    private const int RestingInterval = 12;

    private static PointerGesture gesture = new();
    private static SceneObject? hovered;
    private static Selectable? selected;
    private static Vector2 lastPosition;
    private static UIGraphic? hit;
    private static int hitFrame = -1;

    /// <summary>The gate: while closed the UI gets no input, and a press or drag under way is cancelled.</summary>
    public static bool IsBlocked { get; set; }

    /// <summary>Whether a hit-testable graphic is under the pointer, gate open or not. It holds still within a frame.</summary>
    public static bool IsPointerOverUI => Hit is not null;

    /// <summary>What was pressed last, and gets the submit key.</summary>
    public static Selectable? Selected
    {
        get => selected.IfAlive();
        set
        {
            var former = selected;
            selected = value;
            former?.RefreshState();
            value?.RefreshState();
        }
    }

    private static UIGraphic? Hit
    {
        get
        {
            if (hitFrame != Clock.Frame)
                (hit, hitFrame) = (HitTester.GraphicAt(Input.PointerPosition), Clock.Frame);
            return hit;
        }
    }

    internal static void Dispatch()
    {
        var pointer = new PointerEvent(Input.PointerPosition, Input.PointerPosition - lastPosition, gesture.Start);
        (lastPosition, hitFrame) = (pointer.Position, -1);
        if (IsBlocked || Input.WasPointerCancelled)
        {
            gesture.End(null, pointer);
            Hover(null, pointer);
            return;
        }

        bool isBusy = pointer.Delta != default || Input.WasPointerPressed || Input.WasPointerReleased || Input.Scroll != default;
        if (isBusy || Clock.Frame % RestingInterval == 0)
            DispatchPointer(Hit?.Transform, pointer);
        if (Input.WasPressed(Key.Enter) || Input.WasPressed(Key.KeypadEnter))
            Submit();
    }

    private static void DispatchPointer(Transform? target, PointerEvent pointer)
    {
        Hover(Handlers.Nearest<IHoverable>(target), pointer);
        if (Input.WasPointerPressed)
        {
            Selected = null;
            gesture.Begin(target, pointer);
        }
        else if (pointer.Delta != default)
        {
            gesture.Move(pointer);
        }
        if (Input.WasPointerReleased)
            gesture.End(target, pointer with { PressPosition = gesture.Start });
        if (Input.Scroll != default)
            Handlers.Nearest<IScrollable>(target)?.Send(Input.Scroll, static (IScrollable it, Vector2 by) => it.OnScroll(by));
    }

    private static void Hover(SceneObject? target, PointerEvent pointer)
    {
        if (target == hovered)
            return;
        hovered?.Send(pointer, static (IHoverable it, PointerEvent e) => it.OnPointerExit(e));
        hovered = target;
        hovered?.Send(pointer, static (IHoverable it, PointerEvent e) => it.OnPointerEnter(e));
    }

    private static void Submit()
    {
        if (Selected is { } target && !UIElement.IsInHiddenBranch(target.Transform))
            target.SceneObject.Send(0, static (ISubmittable it, int _) => it.OnSubmit());
    }

    [StaticReset]
    internal static void Reset()
    {
        gesture = new PointerGesture();
        (hovered, hit, hitFrame, lastPosition) = (null, null, -1, default);
        IsBlocked = false;
        selected = null;
    }
}
