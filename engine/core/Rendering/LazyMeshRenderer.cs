namespace Mirvo.Engine;

/// <summary>
/// Scenery whose mesh is modelled the first time it is asked for: by <see cref="ModelAll"/>, which the window calls as each
/// scene loads during play, or else when it is first drawn. A host that never draws never models it.
/// </summary>
public sealed class LazyMeshRenderer : Renderer
{
    public Action<MeshBuilder> model = null!;

    /// <summary>In the object's own space. They must hold the mesh, or it vanishes at the edge of the view.</summary>
    public Bounds bounds;

    private Mesh? mesh;

    public override Mesh DrawnMesh => mesh ??= MeshBuilder.Build(model);

    public override Bounds WorldBounds => bounds.Transformed(MeshToWorld);

    /// <summary>
    /// Models all scenery of the loaded scenes, active or not. Scenery modelled only as it came into view would cost the frames
    /// of a flight up to 20 ms each.
    /// </summary>
    public static void ModelAll()
    {
        foreach (var scenery in Scenes.FindAll<LazyMeshRenderer>(includeInactive: true))
            _ = scenery.DrawnMesh;
    }
}
