namespace Mirvo.Engine;

/// <summary>Draws a mesh at its object's transform.</summary>
public sealed class MeshRenderer : Renderer
{
    public Mesh? mesh;

    public override Mesh? DrawnMesh => mesh;
}
