namespace Mirvo.Engine;

/// <summary>
/// Moves content behind its parent, the viewport, by drag and by wheel. It coasts, stretches past its ends and springs back,
/// in real time. It needs a hit-testable graphic to be grabbed by, and a <see cref="Mask"/> to hide the rest.
/// </summary>
public sealed class ScrollView : UIComponent, IPressable, IDraggable, IScrollable
{
    private const float RestingSpeed = 2f;
    private const float SpringTime = 1f / 14f;
    private const float BrakingTime = 1f / 30f;

    public UIRect content = null!;
    public bool horizontal;
    public bool vertical = true;
    public bool inertia = true;
    public bool overscroll = true;

    /// <summary>The share of its speed that coasting content keeps after a second.</summary>
    public float speedKept = 0.05f;

    /// <summary>Canvas units per notch of the wheel.</summary>
    public float wheelStep = 70f;

    private Vector2 grabOffset;
    private Vector2 lastPosition;
    private Vector2 wheelToGo;

    public UIRect Viewport => content.ParentRect!;

    public bool IsDragging { get; private set; }

    /// <summary>Of the content, in canvas units per second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>0 shows the content's left edge and 1 its right; beyond that in overscroll. Setting it stops the view.</summary>
    public float HorizontalPosition
    {
        get => PositionOn(0);
        set => MoveTo(0, value);
    }

    /// <summary>As <see cref="HorizontalPosition"/>, from the bottom to the top.</summary>
    public float VerticalPosition
    {
        get => PositionOn(1);
        set => MoveTo(1, value);
    }

    private Vector2 Axes => new(horizontal ? 1f : 0f, vertical ? 1f : 0f);

    /// <summary>
    /// The anchored positions at which the content covers the viewport. Smaller content has one, chosen by its pivot.
    /// </summary>
    private Rect Travel
    {
        get
        {
            var view = Viewport.LocalRect;
            var size = Vector2.Max(content.Size * content.LocalScale.XY, view.Size);
            var highest = view.Min + size * content.Pivot - (content.LocalPosition.XY - content.AnchoredPosition);
            return Engine.Rect.FromCorners(highest - (size - view.Size), highest);
        }
    }

    public void StopMovement() => Velocity = wheelToGo = default;

    public void OnPointerDown(PointerEvent pointer) => StopMovement();

    public void OnBeginDrag(PointerEvent pointer)
    {
        StopMovement();
        IsDragging = true;
        lastPosition = content.AnchoredPosition;
        grabOffset = lastPosition - Viewport.ScreenToLocal(pointer.PressPosition);
    }

    public void OnDrag(PointerEvent pointer)
    {
        var wanted = Viewport.ScreenToLocal(pointer.Position) + grabOffset;
        var excess = Excess(wanted);
        var reach = Vector2.Max(Viewport.Size * 0.5f, Vector2.One);
        var stretch = overscroll ? excess * reach / (Vector2.Abs(excess) + reach * 2f) : default;
        content.AnchoredPosition += (wanted - excess + stretch - content.AnchoredPosition) * Axes;
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        IsDragging = false;
        if (!inertia)
            StopMovement();
    }

    public void OnScroll(Vector2 notches)
    {
        var step = vertical ? -notches : new Vector2(notches.Y - notches.X, 0f);
        var wanted = wheelToGo + step * wheelStep * Axes;
        Velocity = default;
        wheelToGo = wanted - Excess(content.AnchoredPosition + wanted);
    }

    protected override void OnLateFrame()
    {
        float seconds = Clock.RealFrameTime;
        if (seconds <= 0f)
            return;
        var handVelocity = (content.AnchoredPosition - lastPosition) / seconds;
        if (IsDragging)
            Velocity = Vector2.Lerp(Velocity, handVelocity, Maths.Damping(BrakingTime, seconds));
        else
            Coast(seconds);
        lastPosition = content.AnchoredPosition;
    }

    protected override void OnDisabled()
    {
        IsDragging = false;
        StopMovement();
    }

    private static Vector2 StepOf(Vector2 gap, float seconds) =>
        gap.Length() < 0.1f ? gap : gap * Maths.Damping(SpringTime, seconds);

    private void Coast(float seconds)
    {
        var wheel = StepOf(wheelToGo, seconds);
        wheelToGo -= wheel;
        var position = content.AnchoredPosition + wheel + Velocity * seconds * Axes;
        var excess = Excess(position);
        content.AnchoredPosition = position - (overscroll ? StepOf(excess, seconds) : excess);

        float kept = MathF.Pow(speedKept, seconds), keptOutside = 1f - Maths.Damping(BrakingTime, seconds);
        Velocity *= new Vector2(excess.X == 0f ? kept : keptOutside, excess.Y == 0f ? kept : keptOutside);
        if (Velocity.Length() < RestingSpeed)
            Velocity = default;
    }

    private Vector2 Excess(Vector2 position)
    {
        var travel = Travel;
        return (position - Vector2.Clamp(position, travel.Min, travel.Max)) * Axes;
    }

    private float PositionOn(int axis) => Maths.Fraction(Travel.Max[axis] - content.AnchoredPosition[axis], Travel.Size[axis]);

    private void MoveTo(int axis, float normalized)
    {
        UILayout.Flush();
        StopMovement();
        content.AnchoredPosition = content.AnchoredPosition.WithElement(axis, Travel.Max[axis] - normalized * Travel.Size[axis]);
    }
}
