namespace Saucer.Content;

/// <summary>Places on the ground that notice the UFO hovering over them.</summary>
internal static class Areas
{
    public static LayerMask Visitors => LayerMask.Of(Layers.Ufo);

    /// <summary>
    /// Metres beyond a base's rim at which the middle of the saucer may be seen and the base still take the cargo: one who parks
    /// the saucer with its middle over the rim has it over the pad.
    /// </summary>
    public const float PadMargin = 1f;

    /// <summary>
    /// The same for a stall's or a farm's pad, which only opens a panel: a player who sees any good part of the saucer's body
    /// over the pad takes it to be there, and its body is as wide as this.
    /// </summary>
    public const float PanelPadMargin = Flight.HullRadius;

    /// <summary>
    /// Answers while the beam's circle is on a round pad, or the middle of the saucer's body is seen over it, or anywhere between,
    /// to less than the margin beyond its rim. The body hovers high and the camera looks down at a slant, so the saucer is seen
    /// over ground well beyond the circle under it: one player watches the circle and another the saucer.
    /// </summary>
    public static SceneObject Pad(string name, Vector3 place, float radius, float margin = PadMargin)
    {
        float reach = radius + margin - Flight.HullRadius;
        var area = new SceneObject(name) { Layer = Layers.Area, Transform = { Position = place } };
        area.Add(new CapsuleCollider
        {
            IsTrigger = true,
            Radius = reach,
            Height = Cameras.SeenAhead + reach * 2f,
            Direction = CapsuleCollider.Axis.Z,
            Center = Vector3.Up * Flight.HoverHeight + Vector3.Back * (Cameras.SeenAhead / 2f),
        });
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
