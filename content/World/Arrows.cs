using Saucer.Game;

namespace Saucer.Content;

/// <summary>Guide arrows circle the saucer at its own height, where nothing hides them.</summary>
internal static class Arrows
{
    public static GuideArrow Build(string name, Color color, Sprite icon, float orbit = 4f)
    {
        var root = new SceneObject(name) { Transform = { Position = Vector3.Up * Flight.HoverHeight } };
        var board = WorldSigns.Board("Arrow", root.Transform, 100f, 100f, Vector3.Forward * orbit);
        board.LocalEuler = new Vector3(90f, 0f, 0f);
        var shown = board.Area("Shown");
        shown.Picture(Pointer(color)).Pin(Anchor.Center, 0f, 22f, 84f, 108f);

        var upright = shown.AddChild("Upright").Pin(Anchor.Center, 0f, 0f, 60f, 60f);
        upright.KeepFacing();
        upright.Icon(icon, 38f).At(Anchor.Center, 0f, 6f);
        var distance = upright.Label("", 17f).Pin(Anchor.Center, 0f, -19f, 90f, 24f);
        return root.Add(new GuideArrow { arrowUIE = shown.Element(UIAnimation.Pop), distanceTxt = distance, minShowDistance = 8f });
    }

    /// <summary>A drop that points up.</summary>
    private static Sprite Pointer(Color color) => Assets.Define(() => new Sprite(84f, 108f, drawing => drawing
        .Path("M42 6 L72 58 C84 82 66 103 42 103 C18 103 0 82 12 58 Z")
        .Fill(Paint.Vertical(color.Lighter(0.35f), color))
        .Outline(Icons.Ink, 4f)), $"Pointer {color.ToHex()}");
}
