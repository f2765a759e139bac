namespace Mirvo.Engine.Desktop;

/// <summary>One renderer's part in a frame.</summary>
/// <param name="Depth">Metres from the camera to its middle.</param>
/// <param name="IsBackdrop">As wide as ground or water, which most other things stand in front of.</param>
internal record struct DrawItem(Mesh Mesh, Surface Surface, MeshInstance Instance, float Depth, int SortingOrder, bool IsBackdrop)
{
    private const float BackdropArea = 100f;

    public static DrawItem Of(Renderer renderer, Mesh mesh, in Bounds bounds, Vector4 depthPlane)
    {
        var material = renderer.material;
        var instance = new MeshInstance(renderer.MeshToWorld, material.color * renderer.color, renderer.overlayColor);
        var surface = (material.lit ? Surface.Lit : 0)
            | (material.doubleSided ? Surface.DoubleSided : 0)
            | (instance.MeshToWorld.GetDeterminant() < 0f ? Surface.Mirrored : 0)
            | (material.blend == BlendMode.Transparent ? Surface.Transparent : 0)
            | (material.blend == BlendMode.Additive ? Surface.Additive : 0);
        float depth = Vector4.Dot(depthPlane, new Vector4(bounds.Center, 1f));
        return new DrawItem(mesh, surface, instance, depth, renderer.sortingOrder, bounds.Size.X * bounds.Size.Z > BackdropArea);
    }

    /// <summary>Without what makes no difference to a shadow, so that more items share a batch.</summary>
    public readonly DrawItem AsShadowCaster() => this with
    {
        Surface = Surface & (Surface.DoubleSided | Surface.Mirrored),
        Instance = Instance with { Overlay = Color.Clear },
        IsBackdrop = false,
    };
}
