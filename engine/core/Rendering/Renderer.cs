namespace Mirvo.Engine;

/// <summary>
/// Anything in the world that is drawn as a mesh. Renderers that share a mesh and a material are drawn in one batch.
/// </summary>
public abstract class Renderer : Component
{
    public const string OverlayColorProperty = "_OverlayColor";

    public Material material = Material.Lit;

    /// <summary>Multiplies the material's colour, for this renderer only.</summary>
    public Color color = Color.White;

    /// <summary>Laid over the lit surface by its alpha: the flash of a hit.</summary>
    public Color overlayColor = Color.Clear;

    /// <summary>Only opaque materials do. Level ground should not: its shadow falls on nothing and is costly to draw.</summary>
    public bool castsShadows = true;

    /// <summary>
    /// Among see-through renderers, lower orders are drawn first whatever their distance: give water a negative one.
    /// </summary>
    public int sortingOrder;

    /// <summary>The enabled renderers.</summary>
    public static Roster<Renderer> All { get; } = new();

    /// <summary>What to draw this frame, in the space of <see cref="MeshToWorld"/>; null for nothing.</summary>
    public abstract Mesh? DrawnMesh { get; }

    public virtual Matrix4x4 MeshToWorld => Transform.LocalToWorld;

    public virtual Bounds WorldBounds =>
        DrawnMesh?.Bounds.Transformed(MeshToWorld) ?? new Bounds(Transform.Position, Vector3.Zero);

    /// <summary>For content that names the colour to change. Any name but the overlay's means the main colour.</summary>
    public ref Color ColorNamed(string property) => ref property == OverlayColorProperty ? ref overlayColor : ref color;

    protected override void OnEnabled() => All.Add(this);

    protected override void OnDisabled() => All.Remove(this);

    [StaticReset]
    internal static void Reset() => All.Clear();
}
