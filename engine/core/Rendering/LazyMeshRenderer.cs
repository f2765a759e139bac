namespace Mirvo.Engine;

/// <summary>Models its mesh when it is first drawn, so that scenery nobody has seen yet costs nothing.</summary>
public sealed class LazyMeshRenderer : Renderer
{
    public Action<MeshBuilder> model = null!;

    /// <summary>In the object's own space. They must hold the mesh, or it vanishes at the edge of the view.</summary>
    public Bounds bounds;

    private Mesh? mesh;

    public override Mesh DrawnMesh => mesh ??= MeshBuilder.Build(model);

    public override Bounds WorldBounds => bounds.Transformed(MeshToWorld);
}
