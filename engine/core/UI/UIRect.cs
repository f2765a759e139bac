namespace Mirvo.Engine;

/// <summary>
/// The transform of a UI object: a rectangle with y up, held by two anchors given as fractions of its parent. Its size is the
/// span between the anchors plus <see cref="SizeDelta"/>, and its position is that of its <see cref="Pivot"/>.
/// </summary>
public sealed partial class UIRect : Transform
{
    [Authored] private Vector2 anchorMin = Anchor.Center;
    [Authored] private Vector2 anchorMax = Anchor.Center;
    [Authored] private Vector2 pivot = Anchor.Center;
    [Authored] private Vector2 sizeDelta = new(100f, 100f);
    [Authored] private Vector2 anchoredPosition;

    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Reshape(ref anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Reshape(ref anchorMax, value);
    }

    /// <summary>The point that the rectangle turns and grows about, as a fraction of itself.</summary>
    public Vector2 Pivot
    {
        get => pivot;
        set => Reshape(ref pivot, value);
    }

    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set => Reshape(ref sizeDelta, value);
    }

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition
    {
        get => anchoredPosition;
        set
        {
            if (anchoredPosition == value)
                return;
            anchoredPosition = value;
            Invalidate();
        }
    }

    public override Vector3 LocalPosition
    {
        get => (AnchorPoint + anchoredPosition).WithZ(base.LocalPosition.Z);
        set
        {
            AnchoredPosition = value.XY - AnchorPoint;
            base.LocalPosition = new Vector3(0f, 0f, value.Z);
        }
    }

    /// <summary>In local units. Setting it keeps the anchors and the pivot.</summary>
    public Vector2 Size
    {
        get => AnchorSpan + sizeDelta;
        set => SizeDelta = value - AnchorSpan;
    }

    public float Width
    {
        get => Size.X;
        set => SetSize(UIAxis.Horizontal, value);
    }

    public float Height
    {
        get => Size.Y;
        set => SetSize(UIAxis.Vertical, value);
    }

    /// <summary>The rectangle in its own space, where the pivot is the origin.</summary>
    public Rect LocalRect
    {
        get
        {
            var size = Size;
            return new Rect(-size.X * pivot.X, -size.Y * pivot.Y, size.X, size.Y);
        }
    }

    /// <summary>From the lower anchor to the bottom left corner. Setting it leaves the opposite corner where it is.</summary>
    public Vector2 OffsetMin
    {
        get => anchoredPosition - sizeDelta * pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>From the upper anchor to the top right corner.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + sizeDelta;
        set => SetOffsets(OffsetMin, value);
    }

    public UIRect? ParentRect => Parent as UIRect;

    private Vector2 AnchorSpan =>
        anchorMin == anchorMax || Parent is not UIRect parent ? default : parent.Size * (anchorMax - anchorMin);

    private Vector2 AnchorPoint =>
        Parent is UIRect parent ? parent.Size * (anchorMin + (anchorMax - anchorMin) * pivot - parent.pivot) : default;

    /// <summary>Makes a UI object of 100 by 100 in the middle of its parent.</summary>
    public static UIRect Create(string name, Transform? parent = null) =>
        (UIRect)new SceneObject(name, parent, new UIRect()).Transform;

    public UIRect AddChild(string name) => Create(name, this);

    public T Add<T>(T component) where T : Component => SceneObject.Add(component);

    public T Add<T>() where T : Component, new() => SceneObject.Add<T>();

    /// <summary>
    /// Puts both anchors and the pivot on one point, so that the offset is measured between like corners or edges.
    /// </summary>
    public UIRect Pin(Vector2 anchor, float x, float y, float width, float height)
    {
        AnchorMin = AnchorMax = Pivot = anchor;
        SizeDelta = new Vector2(width, height);
        AnchoredPosition = new Vector2(x, y);
        return this;
    }

    /// <summary>Fills the parent, but for a margin on every side.</summary>
    public UIRect Stretch(float margin = 0f) => Stretch(margin, margin, margin, margin);

    public UIRect Stretch(float left, float top, float right, float bottom)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        SetOffsets(new Vector2(left, bottom), new Vector2(-right, -top));
        return this;
    }

    public void SetSize(UIAxis axis, float size) => SizeDelta = sizeDelta.WithElement((int)axis, size - AnchorSpan[(int)axis]);

    protected override void OnEnabled() => UILayout.Invalidate(this);

    protected override void OnDisabled() => UILayout.Invalidate(this);

    private protected override void OnParentChanged() => AnnounceResize();

    private protected override void OnChildrenChanged() => UILayout.Invalidate(this);

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + sizeDelta * pivot;
    }

    private void Reshape(ref Vector2 slot, Vector2 value)
    {
        if (slot == value)
            return;
        slot = value;
        Invalidate();
        AnnounceResize();
    }

    private void AnnounceResize()
    {
        UILayout.Invalidate(this);
        for (int i = 0; i < ChildCount; i++)
        {
            if (Child(i) is UIRect child && child.anchorMin != child.anchorMax)
                child.AnnounceResize();
        }
    }
}
