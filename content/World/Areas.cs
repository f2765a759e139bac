namespace Saucer.Content;

/// <summary>Places on the ground that notice the UFO hovering over them.</summary>
internal static class Areas
{
    /// <summary>
    /// Metres toward the camera by which a pad's area reaches out. The saucer's body hovers high and is seen about 4.7 m beyond the
    /// ground under it, so a player who sits the body on a pad has its circle this much short of it.
    /// </summary>
    private const float Parallax = 2.5f;

    public static LayerMask Visitors => LayerMask.Of(Layers.Ufo);

    /// <summary>
    /// Covers a round pad, and reaches on toward the camera to where the saucer only looks as if it were over the pad.
    /// </summary>
    public static SceneObject Pad(string name, Vector3 place, float radius)
    {
        var area = Make(name, place, radius - Flight.HullRadius + Parallax);
        area.Require<SphereCollider>().Center += Vector3.Back * Parallax;
        return area;
    }

    /// <param name="reach">The UFO's own radius comes on top of it.</param>
    public static SceneObject Make(string name, Vector3 place, float reach)
    {
        var area = new SceneObject(name) { Layer = Layers.Area, Transform = { Position = place } };
        area.Add(new SphereCollider { IsTrigger = true, Radius = reach, Center = Vector3.Up * Flight.HoverHeight });
        return area;
    }
}
