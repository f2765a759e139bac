namespace Saucer.Content;

/// <summary>Places on the ground that notice the UFO hovering over them.</summary>
internal static class Areas
{
    public static LayerMask Visitors => LayerMask.Of(Layers.Ufo);

    /// <param name="reach">The UFO's own radius comes on top of it.</param>
    public static SceneObject Make(string name, Vector3 place, float reach)
    {
        var area = new SceneObject(name) { Layer = Layers.Area, Transform = { Position = place } };
        area.Add(new SphereCollider { IsTrigger = true, Radius = reach, Center = Vector3.Up * Flight.HoverHeight });
        return area;
    }
}
