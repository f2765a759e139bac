/*
 * Builds the farm's landmarks, each as a new Landmark with a size and a lambda that draws it.
 * Their fronts face negative z, so doors and windows sit at negative z. The farmhouse also sets
 * Life, which adds smoke to the finished object.
 */
namespace Saucer.Content;

internal static partial class Decor
{
    public static Landmark Farmhouse() => new(new Vector3(6.2f, 5f, 4f), m =>
    {
        m.House(new Vector3(6f, 2.7f, 3.8f), 1.7f, Palette.Cream, Palette.Coral);
        m.House(new Vector3(2.3f, 2.7f, 2.4f), 1.1f, Palette.White, Palette.Coral, showsGable: true).At(0f, 0f, -1.2f);
        m.Door(0.95f, 1.7f, Palette.Teal).At(0f, 0f, -2.4f);
        m.Window(0.6f, Palette.Teal).At(0f, 2.55f, -2.4f);
        m.Window(1f, Palette.Teal).At(2.1f, 1.4f, -1.9f).MirrorX();
        // The chimney ends at 3.4 + 1.6 = 5. The dark plate at 5.02 and the smoke at 5.1 rest on
        // that figure, so all three move together.
        m.Block(0.7f, 1.6f, 0.7f, Palette.Stone).At(2f, 3.4f, 0.5f);
        m.Plate(0.42f, 0.42f, Palette.Charcoal).At(2f, 5.02f, 0.5f);
    })
    { Life = holder => holder.AddSmoke(new Vector3(2f, 5.1f, 0.5f)) };

    public static Landmark Barn() => new(new Vector3(5.6f, 5f, 4.8f), m =>
    {
        // Half the depth of 4.6, so it marks the front wall.
        const float Front = -2.3f;
        m.House(new Vector3(5.4f, 2.9f, 4.6f), 2f, Palette.Red.Darker(0.08f), Palette.Slate, showsGable: true);
        m.Door(2.5f, 2.2f, Palette.Crimson).At(0f, 0f, Front);
        m.Pane(0.16f, 3.2f, Palette.White).Turn(0f, 0f, 48f).At(0f, 1.1f, Front - 0.16f).MirrorX();
        m.Window(0.9f, Palette.White).At(0f, 3.35f, Front);
        m.Block(0.25f, 2.9f, 0.25f, Palette.White).At(2.65f, 0f, Front).MirrorX();
    });

    public static Landmark Silo() => new(new Vector3(2.8f, 5.6f, 2.8f), m =>
    {
        // Four rings of 1.05 end at 4.2, which is where the dome starts.
        for (int ring = 0; ring < 4; ring++)
            m.Lathe([new(1.45f, ring * 1.05f), new(1.45f, ring * 1.05f + 1.05f)], ring % 2 == 0 ? Palette.Silver : Palette.White,
                10);
        m.Dome(1.6f, Palette.Blue, 10).Scale(1f, 0.8f, 1f).At(0f, 4.2f, 0f);
        m.Block(0.5f, 4.2f, 0.2f, Palette.Steel).At(0f, 0f, -1.45f);
    });

    public static Landmark Coop() => new(new Vector3(2.6f, 2.8f, 2.6f), m =>
    {
        m.House(new Vector3(2.4f, 1.6f, 2.4f), 1.1f, Palette.Gold, Palette.Teal, showsGable: true);
        m.Door(0.7f, 0.95f, Palette.Cocoa).At(0f, 0.3f, -1.2f);
        m.Box(0.8f, 0.08f, 0.8f, Palette.Wood).Turn(-22f, 0f, 0f).At(0f, 0.17f, -1.6f);
    });
}
