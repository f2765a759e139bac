namespace MirvoKit;

/// <summary>Reports how far the pointer is dragged each frame, as a fraction of the screen. It starts switched off.</summary>
public sealed class DragMove : Component
{
    public float sensitivity = 1f;

    private bool isControlable;
    private bool active;
    private Vector2 lastPointerPos;

    public delegate void ValueChange(Vector3 value);

    public event ValueChange? OnValueChange;

    protected override void OnFrame()
    {
        // A drag whose release went unseen ends without a report.
        if (Input.WasPointerPressed || !(Input.IsPointerHeld || Input.WasPointerReleased))
            active = false;
        if (!isControlable)
            return;

        if (active)
            OnValueChange?.Invoke(((Input.PointerPosition - lastPointerPos) / Screen.Size * sensitivity).WithZ());
        else
            active = Input.WasPointerPressed && !KHelper.IsPointerOverUI();
        lastPointerPos = Input.PointerPosition;
    }

    protected override void OnDisabled() => active = false;

    public void ChangeControlableState(bool on) => isControlable = on;
}
