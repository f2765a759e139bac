namespace Mirvo.Engine;

/// <summary>The walkable ground of the scene, and the agents on it.</summary>
public static class Navigation
{
    /// <summary>The area mask of ordinary ground, which is the only area there is.</summary>
    public const int WalkableMask = 1;

    private static Crowd? crowd;

    internal static NavSurface? Surface { get; set; }

    /// <summary>Null in a scene without a <see cref="NavSurface"/>, where nothing is in an agent's way.</summary>
    internal static NavGrid? Grid => Surface?.Grid;

    internal static Crowd Crowd => crowd ??= new Crowd();

    /// <summary>The bit that stands for an area in a mask; −1 for an unknown name.</summary>
    public static int AreaIndex(string name) => name == "Walkable" ? 0 : -1;

    /// <summary>
    /// The nearest walkable point no farther than <paramref name="radius"/>; the zero point when there is none.
    /// </summary>
    public static bool TryFindNearest(Vector3 point, float radius, int areaMask, out Vector3 nearest)
    {
        nearest = default;
        if ((areaMask & WalkableMask) == 0 || Grid is not { } grid)
            return false;
        float rise = point.Y - grid.Height;
        if (MathF.Abs(rise) > radius || grid.Nearest(point.XZ, MathF.Sqrt(radius * radius - rise * rise)) is not { } found)
            return false;
        nearest = found.OnGround(grid.Height);
        return true;
    }

    internal static void MoveAgents() => crowd?.Move(Clock.FrameTime);

    [StaticReset]
    internal static void Reset()
    {
        crowd = null;
        Surface = null;
    }
}
