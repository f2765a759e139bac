namespace Saucer.Content;

/// <summary>Places on the ground that notice the UFO hovering over them.</summary>
internal static class Areas
{
    public static LayerMask Visitors => LayerMask.Of(Layers.Ufo);

    /// <summary>
    /// Metres beyond a pad's rim at which the middle of the saucer may be seen and the pad still answer: one who parks the
    /// saucer with its middle over the rim has it over the pad.
    /// </summary>
    public const float PadMargin = 1f;

    /// <summary>
    /// Answers while the middle of the saucer's body is seen over a round pad, or less than <see cref="PadMargin"/> beyond its
    /// rim. The body hovers high and the camera looks down at a slant, so the saucer is seen over ground well beyond the ground
    /// under it, and the area lies that much toward the camera.
    /// </summary>
    public static SceneObject Pad(string name, Vector3 place, float radius)
    {
        var area = Make(name, place, radius + PadMargin - Flight.HullRadius);
        area.Require<SphereCollider>().Center += Vector3.Back * Cameras.SeenAhead;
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
