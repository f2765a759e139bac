namespace Mirvo.Engine;

/// <summary>
/// Something flat and unlit that stands in the world without a canvas, to be read by a camera that looks along its +z.
/// Solid things hide it, and world canvases are drawn over it.
/// </summary>
public abstract class WorldGraphic : Component
{
    public Color color = Color.White;

    /// <summary>Draws it turned to the camera, whatever the rotation of its transform.</summary>
    public bool facesCamera;

    /// <summary>A higher order is drawn over a lower one; within an order, near is drawn over far.</summary>
    public int sortingOrder;

    internal static Roster<WorldGraphic> All { get; } = new();

    internal Matrix4x4 ToWorld(Camera camera) => facesCamera
        ? Matrix4x4.CreateScale(Transform.WorldScale)
            * Matrix4x4.CreateFromQuaternion(camera.Transform.Rotation)
            * Matrix4x4.CreateTranslation(Transform.Position)
        : Transform.LocalToWorld;

    /// <summary>Adds quads in local space, in metres.</summary>
    internal abstract void Draw(UIDrawList list);

    protected override void OnEnabled() => All.Add(this);

    protected override void OnDisabled() => All.Remove(this);

    [StaticReset]
    internal static void Reset() => All.Clear();
}
