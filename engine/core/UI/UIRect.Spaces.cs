namespace Mirvo.Engine;

// An overlay canvas's world is the screen; a world canvas reaches the screen through the main camera.
public sealed partial class UIRect
{
    public Vector3 WorldCenter => PointToWorld(LocalRect.Center.WithZ());

    public Vector2 ScreenCenter => LocalToScreen(LocalRect.Center);

    /// <summary>The upright rectangle around this one on the screen.</summary>
    public Rect ScreenRect => ScreenRectAfter(Matrix4x4.Identity);

    private Camera? Viewer => Canvas.RootOf(this) is { mode: CanvasMode.World } ? Camera.Main : null;

    public Vector2 LocalToScreen(Vector2 local) => ToScreen(PointToWorld(local.WithZ()), Viewer);

    /// <summary>False when the camera's ray misses the rectangle's plane.</summary>
    public bool TryScreenToLocal(Vector2 screen, out Vector2 local)
    {
        var world = screen.WithZ(Position.Z);
        bool meets = true;
        if (Viewer is { } camera)
        {
            var ray = camera.RayThrough(screen);
            meets = ray.Hits(Plane.Through(Position, Forward), out float distance);
            world = ray.PointAt(distance);
        }
        local = PointToLocal(world).XY;
        return meets;
    }

    /// <summary>The origin when the camera's ray misses the rectangle's plane.</summary>
    public Vector2 ScreenToLocal(Vector2 screen) => TryScreenToLocal(screen, out var local) ? local : default;

    public bool ContainsScreenPoint(Vector2 screen) =>
        WorldScale is { X: not 0f, Y: not 0f } && TryScreenToLocal(screen, out var local) && LocalRect.Contains(local);

    internal Rect ScreenRectAfter(in Matrix4x4 motion)
    {
        var (area, viewer, toWorld) = (LocalRect, Viewer, LocalToWorld * motion);
        Vector2 min = Vector2.PositiveInfinity, max = Vector2.NegativeInfinity;
        for (int corner = 0; corner < 4; corner++)
        {
            var local = area.Min + area.Size * new Vector2(corner & 1, corner >> 1);
            var screen = ToScreen(Vector3.Transform(local.WithZ(), toWorld), viewer);
            (min, max) = (Vector2.Min(min, screen), Vector2.Max(max, screen));
        }
        return Rect.FromCorners(min, max);
    }

    private static Vector2 ToScreen(Vector3 world, Camera? viewer) => (viewer?.WorldToScreen(world) ?? world).XY;
}
