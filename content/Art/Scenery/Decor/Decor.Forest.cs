/*
 * Builds the forest's landmarks, with their fronts towards negative z. The first lambda of a
 * Landmark draws the part that stands still, and Life adds what moves: smoke for the cabin and a
 * flame for the campfire. StoneGate has no Life.
 */
namespace Saucer.Content;

internal static partial class Decor
{
    public static Landmark Cabin() => new(new Vector3(5.8f, 4.8f, 4.4f), m =>
    {
        const float Front = -2.1f;
        m.House(new Vector3(5.2f, 2.3f, 4.2f), 2f, Palette.Wood, Palette.Crimson, showsGable: true);
        // Four logs lie across the front at heights 0.45 to 1.95. The door and the lower windows
        // are set 0.2 or more ahead of Front to clear them.
        m.Rod(new(-2.9f, 0.45f, Front), new(2.9f, 0.45f, Front), 0.26f, Palette.Wood, 5).Row(4, Vector3.Up * 0.5f).Mottle(0.08f);
        m.Door(1f, 1.75f, Palette.Emerald).At(0f, 0f, Front - 0.2f);
        m.Window(0.9f, Palette.Cream).At(1.65f, 1.35f, Front - 0.27f).MirrorX();
        m.Window(0.75f, Palette.Cream).At(0f, 3f, Front);
        m.Block(0.8f, 2f, 0.8f, Palette.Stone).At(-1.5f, 2.6f, 0.6f);
        m.Plate(0.5f, 0.5f, Palette.Charcoal).At(-1.5f, 4.62f, 0.6f);
    })
    { Life = holder => holder.AddSmoke(new Vector3(-1.5f, 4.7f, 0.6f)) };

    public static Landmark Campfire() => new(new Vector3(2f, 1.4f, 2f), m =>
    {
        m.Splotch(1.7f, Palette.Dirt.Darker(0.15f), 5, 10).At(0f, 0.04f, 0f);
        m.Disc(0.9f, Palette.Cocoa, 8).At(0f, 0.05f, 0f);
        // At moves the stone out from the middle first, because Ring then turns copies round that
        // middle.
        m.Drum(0.32f, 0.28f, Palette.Stone, 5, 0.2f).At(0f, 0f, 0.95f).Ring(8).Mottle(0.08f);
    })
    {
        Life = holder =>
        {
            // The flame is a model of its own so that it can move. The clip below finds it by the
            // name "Flame", so rename both together.
            holder.AddModel("Flame", Vector3.Zero, 1.6f, m =>
            {
                m.Lathe([new(0.25f, 0f), new(0.5f, 0.4f), new(0f, 1.5f)], Palette.Gold, 5).Gradient(Palette.Yellow, Palette.Red);
                m.Lathe([new(0.28f, 0.1f), new(0f, 0.85f)], Palette.Gold, 4).Gradient(Palette.Gold, Palette.Orange)
                    .At(0f, 0f, 0.42f).Ring(3);
            }, castsShadows: false, Material.Unlit);
            // Five whole squashes and one full turn bring the flame back to its first pose, so the
            // loop has no jump.
            holder.Loop(AnimationClip.Loop(2f).Squash("Flame", 0.16f, cycles: 5f).Spin("Flame", yaw: 360f));
        },
    };

    /// <summary>Old standing stones round a glowing mark.</summary>
    public static Landmark StoneGate() => new(new Vector3(3.6f, 3.4f, 1.2f), m =>
    {
        m.Block(0.95f, 2.6f, 0.9f, Palette.Stone).Taper(0.8f, 0.8f).At(1.2f, 0f, 0f).MirrorX().Roughen(0.08f);
        // Only faces within about 26 degrees of straight up turn green, which allows for the
        // roughened top.
        m.BevelledBox(3.9f, 0.7f, 1.15f, 0.18f, Palette.Stone).At(0f, 2.9f, 0f).Roughen(0.08f)
            .PaintFaces((_, normal, stone) => normal.Y > 0.9f ? Palette.Meadow.Darker(0.12f) : stone);
        m.Pane(0.3f, 0.3f, Palette.Cyan).Turn(0f, 0f, 45f).At(1.2f, 1.5f, -0.52f).MirrorX();
    });
}
