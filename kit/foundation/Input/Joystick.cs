namespace MirvoKit;

/// <summary>A floating stick: it appears where the pointer is pressed and reports how far it is dragged from there.</summary>
public sealed class Joystick : Component
{
    /// <summary>A press over the UI does not start the stick.</summary>
    public bool ignoreClicksOverObjects = true;

    public bool activateOnStart = true;

    /// <summary>The base is dragged along when the pointer goes beyond the stick's reach.</summary>
    public bool followInputPosition;

    public float joystickSizeToScreenWidth = 0.25f;
    public float stickSizeToJoystick = 0.5f;

    /// <summary>How far the knob may pass the rim of the base, in knob diameters.</summary>
    public float stickOutDistance;

    /// <summary>An overlay canvas, whose world positions are screen pixels.</summary>
    public Canvas myCanvas = null!;

    /// <summary>The base, which is shown only while the stick is held.</summary>
    public UIRect joystickRT = null!;

    /// <summary>The knob.</summary>
    public UIRect stickRT = null!;

    public readonly EngineEvent OnPressed = new();
    public readonly EngineEvent OnReleased = new();

    private Vector2 joystickStartPos;
    private float stickMaxDistance;

    public delegate void ValueChange(Vector3 value);

    /// <summary>Each frame while held, x to the right and y up with a length of at most 1; then zero, once, on release.</summary>
    public event ValueChange? OnValueChange;

    public bool IsActive { get; private set; }

    public bool BeingControlled
    {
        get;
        private set
        {
            if (field == value)
                return;
            field = value;
            (value ? OnPressed : OnReleased).Invoke();
        }
    }

    protected override void OnFirstFrame()
    {
        IsActive |= activateOnStart;
        joystickRT.SceneObject.SetActive(false);

        float baseDiameter = joystickSizeToScreenWidth * Screen.Width;
        float knobDiameter = stickSizeToJoystick * baseDiameter;
        Resize(joystickRT, baseDiameter);
        Resize(stickRT, knobDiameter);
        stickMaxDistance = (baseDiameter - knobDiameter) * 0.5f + knobDiameter * stickOutDistance;
    }

    protected override void OnFrame()
    {
        // The frame of a release can go unseen, so the state of the button decides; a new press proves a release too.
        if (BeingControlled && (!Input.IsPointerHeld || Input.WasPointerPressed))
            Release();

        if (BeingControlled)
            Drag(Input.PointerPosition);
        else if (IsActive && Input.WasPointerPressed && !(ignoreClicksOverObjects && KHelper.IsPointerOverUI()))
            Press(Input.PointerPosition);
    }

    public void Activate() => IsActive = true;

    /// <summary>Lets go of the stick, and ignores the pointer until <see cref="Activate"/>.</summary>
    public void Deactivate()
    {
        if (BeingControlled)
            Release();
        IsActive = false;
    }

    private void Resize(UIRect rect, float pixels)
    {
        rect.AnchorMin = rect.AnchorMax = Anchor.Center;
        rect.SizeDelta = new Vector2(pixels / myCanvas.ScaleFactor);
    }

    private void Press(Vector2 pointer)
    {
        BeingControlled = true;
        PlaceBase(pointer);
        stickRT.Position = pointer.WithZ();

        // A listener may have deactivated the joystick.
        joystickRT.SceneObject.SetActive(BeingControlled);
    }

    private void Drag(Vector2 pointer)
    {
        var offset = (pointer - joystickStartPos).ClampLength(stickMaxDistance);
        if (followInputPosition)
            PlaceBase(pointer - offset);
        stickRT.Position = (joystickStartPos + offset).WithZ();
        OnValueChange?.Invoke((offset / stickMaxDistance).WithZ());
    }

    private void Release()
    {
        BeingControlled = false;
        joystickRT.SceneObject.SetActive(false);
        OnValueChange?.Invoke(Vector3.Zero);
    }

    private void PlaceBase(Vector2 position)
    {
        joystickStartPos = position;
        joystickRT.Position = position.WithZ();
    }
}
