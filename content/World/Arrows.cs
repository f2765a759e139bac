using Saucer.Game;

namespace Saucer.Content;

/// <summary>
/// Guide arrows circle the saucer at its own height, where nothing hides them, clear of the beam's circle and of each other.
/// </summary>
internal static class Arrows
{
    /// <summary>
    /// Within this many metres of the saucer a target is on the screen, whichever way it lies, and the arrow gives way to it.
    /// The screen's bottom edge is the nearest, under 10 m off, for the camera looks down ahead of the saucer.
    /// </summary>
    public const float ShownFrom = 9f;

    public static GuideArrow Build(string name, Color color, Sprite icon, float orbit = 4.2f)
    {
        var root = new SceneObject(name) { Transform = { Position = Vector3.Up * Flight.HoverHeight } };
        var board = WorldSigns.Board("Arrow", root.Transform, 100f, 100f, Vector3.Forward * orbit);
        board.LocalEuler = new Vector3(90f, 0f, 0f);
        var shown = board.Area("Shown");
        var head = shown.Picture(Pointer(color)).Pin(Anchor.Center, 0f, 54f, 72f, 76f).Rect;

        var upright = shown.Picture(UISprites.Disc(color)).Named("Upright").Pin(Anchor.Center, 0f, 0f, 72f, 72f).Rect;
        upright.KeepFacing();
        upright.Icon(icon, 34f).At(Anchor.Center, 0f, 12f);
        var distance = upright.Label("", 16f).Pin(Anchor.Center, 0f, -14f, 60f, 24f);
        var element = shown.Element(UIAnimation.Pop);
        var arrow = root.Add(new GuideArrow { arrowUIE = element, distanceTxt = distance, minShowDistance = ShownFrom });
        board.Add(new ArrowOrbit
        {
            nearest = orbit,
            beamRadius = Upgrades.BeamRadius.Value,
            shown = element,
            disc = upright,
            head = head,
            arrow = arrow,
        });
        return arrow;
    }

    /// <summary>An arrowhead that points up.</summary>
    private static Sprite Pointer(Color color) => Assets.Define(() => new Sprite(64f, 72f, drawing => drawing
        .Polygon(32f, 5f, 60f, 66f, 4f, 66f).Round(4f)
        .Fill(Paint.Vertical(color.Lighter(0.35f), color))
        .Outline(Icons.Ink, 4f)), $"Pointer {color.ToHex()}");
}
