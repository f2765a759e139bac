namespace Mirvo.Engine;

public enum CanvasMode
{
    /// <summary>Covers the screen, over the world. Its world units are screen pixels.</summary>
    Overlay,

    /// <summary>Stands in the world, to be read by a camera that looks along its +z.</summary>
    World,
}

/// <summary>
/// The root of a piece of UI. A canvas inside another is part of it, unless it overrides the sorting to lift its branch.
/// Disabling a canvas hides its branch. The pointer only meets canvases that have a <see cref="HitTester"/>.
/// </summary>
[CreationOrder(-1000)]
public sealed class Canvas : UIComponent
{
    /// <summary>Only a root's counts.</summary>
    public CanvasMode mode;

    /// <summary>A higher order is drawn over a lower one, and hit before it.</summary>
    public int sortingOrder;

    /// <summary>Makes a nested canvas use its own order, and frees it of the masks above it.</summary>
    public bool overrideSorting;

    public Canvas Root => RootOf(Transform)!;

    public bool IsRoot => RootOf(Transform.Parent) is null;

    /// <summary>Screen pixels per canvas unit, on an overlay.</summary>
    public float ScaleFactor => Root.Get<CanvasScaler>() is { Enabled: true } scaler ? scaler.ScaleFactor : 1f;

    public Rect PixelRect => Screen.Area;

    internal static Roster<Canvas> All { get; } = new();

    /// <summary>Makes an overlay that takes the pointer.</summary>
    public static Canvas CreateOverlay(string name, int sortingOrder = 0, Transform? parent = null)
    {
        var canvas = UIRect.Create(name, parent).Add(new Canvas { sortingOrder = sortingOrder });
        canvas.SceneObject.Add<HitTester>();
        canvas.FitScreen();
        return canvas;
    }

    /// <summary>
    /// Makes a canvas in the world, sized in its own units. It lets the pointer through until given a <see cref="HitTester"/>.
    /// </summary>
    public static Canvas CreateInWorld(string name, Transform? parent, Vector2 size, float metresPerUnit = 0.01f)
    {
        var rect = UIRect.Create(name, parent);
        rect.Size = size;
        rect.LocalScale = new Vector3(metresPerUnit);
        return rect.Add(new Canvas { mode = CanvasMode.World });
    }

    /// <summary>The outermost canvas at or above a transform.</summary>
    public static Canvas? RootOf(Transform? transform) =>
        transform is null ? null : RootOf(transform.Parent) ?? transform.Get<Canvas>();

    internal void FitScreen()
    {
        if (mode != CanvasMode.Overlay || !IsRoot)
            return;
        float scale = ScaleFactor;
        Rect.Size = Screen.Size / scale;
        Rect.LocalScale = new Vector3(scale) / (Transform.Parent?.WorldScale ?? Vector3.One);
        Rect.Place((Screen.Size * Rect.Pivot).WithZ(), Quaternion.Identity);
    }

    internal override bool PassOn(ref InheritedLook look)
    {
        if (overrideSorting)
            (look.Order, look.Clip) = (sortingOrder, Screen.Area);
        return Enabled;
    }

    protected override void OnEnabled()
    {
        FitScreen();
        All.Add(this);
    }

    protected override void OnDisabled() => All.Remove(this);

    [StaticReset]
    internal static void Reset() => All.Clear();
}
