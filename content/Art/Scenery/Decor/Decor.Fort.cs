/*
 * Builds the fort's landmarks, from towers and sheds to flat ground marks. Most are fixed shapes,
 * while Crater takes a radius and Wall takes its two ends. Vault draws the curved shells of the
 * hangar, and the watchtower stands on Trestle, which it shares with the water tower and the
 * crane. Only the radar has a moving part, added through Life. The helipad and the crater are
 * marked as not solid and cast no shadows.
 */
namespace Saucer.Content;

internal static partial class Decor
{
    public static Landmark Watchtower() => new(new Vector3(2.4f, 5.2f, 2.4f), m =>
    {
        Trestle(m, 1.1f, 0.8f, 2.6f, Palette.Bark);
        // Starts at 2.5 although the legs reach 2.6, so the overlap hides the joint.
        m.Block(2.1f, 0.85f, 2.1f, Palette.Drab).Taper(1.12f, 1.12f).At(0f, 2.5f, 0f);
        m.Block(1.9f, 0.9f, 1.9f, Palette.Charcoal).At(0f, 3.35f, 0f);
        m.Spar(new(1.05f, 3.3f, 1.05f), new(1.05f, 4.3f, 1.05f), 0.1f, Palette.Timber).Ring(4);
        m.Lathe([new(1.8f, 4.25f), new(0f, 5.1f)], Palette.Crimson, 4);
    });

    public static Landmark Hangar() => new(new Vector3(9.4f, 4.2f, 5f), m =>
    {
        const float Front = -2.5f;
        Vault(m, 4.6f, 4f, 4.9f, Palette.Drab);
        // The ribs are 0.15 larger than the shell in width and height so that they stand out from
        // it. They lie at z -0.8, 0.75 and 2.3.
        Vault(m, 4.75f, 4.15f, 0.3f, Palette.Drab.Darker(0.2f)).At(0f, 0f, -0.8f).Row(3, Vector3.Forward * 1.55f);
        Vault(m, 4.75f, 4.15f, 0.3f, Palette.Cream).At(0f, 0f, Front + 0.15f);
        // The pane, the lights and the star sit 0.03 to 0.05 ahead of Front, which keeps them from
        // sharing a plane with the arch.
        m.Pane(5.6f, 2.7f, Palette.Ink).At(0f, 1.35f, Front - 0.03f);
        m.Block(1.7f, 2.7f, 0.15f, Palette.Steel).At(2f, 0f, Front - 0.1f).MirrorX();
        m.Pane(0.5f, 0.35f, Palette.Gold).At(-2.5f, 2.9f, Front - 0.05f).Row(6, Vector3.Right);
        m.Star(new Vector3(0f, 3.5f, Front - 0.03f), Vector3.Back, 0.42f, Palette.Red);
    });

    public static Landmark Barracks() => new(new Vector3(6.2f, 3.4f, 3.4f), m =>
    {
        m.House(new Vector3(6f, 2.1f, 3.2f), 1.1f, Palette.Cream, Palette.Drab);
        m.Door(0.9f, 1.5f, Palette.Crimson).At(0f, 0f, -1.6f);
        // Windows at x 1.25 and 2.3 are mirrored to make four, with the middle left free for the
        // door.
        m.Window(0.7f, Palette.Drab).At(1.25f, 1.15f, -1.6f).Row(2, Vector3.Right * 1.05f).MirrorX();
    });

    public static Landmark Radar() => new(new Vector3(3.4f, 3f, 3.4f), m =>
    {
        m.Block(3.4f, 1.6f, 3.4f, Palette.Concrete).Taper(0.85f, 0.85f);
        m.Door(0.8f, 1.15f, Palette.Slate).At(0f, 0f, -1.62f);
        m.Drum(0.8f, 1.3f, Palette.Slate, 6, 0.35f).At(0f, 1.6f, 0f);
    })
    {
        // The tilt of 42 degrees is part of the mesh and the spin is about the vertical, so the
        // leaning dish sweeps round.
        Life = holder => holder.AddModel("Dish", Vector3.Up * 3.4f, 2.6f, m => m.Group(_ =>
        {
            // Back, rim and bowl are three lathes that meet at (1.9, 0.6) and (1.6, 0.45). Change
            // a shared point in both or the dish opens at the seam.
            m.Lathe([new(0f, -0.25f), new(1.1f, 0f), new(1.9f, 0.6f)], Palette.Steel, 10);
            m.Lathe([new(1.9f, 0.6f), new(1.6f, 0.45f)], Palette.Red, 10);
            m.Lathe([new(1.6f, 0.45f), new(1f, 0.12f), new(0f, 0f)], Palette.White, 10);
            m.Spar(Vector3.Zero, Vector3.Up * 1.4f, 0.07f, Palette.Slate);
            m.Sphere(0.22f, Palette.Red, 5, 3).At(0f, 1.45f, 0f);
        }).Turn(-42f, 0f, 0f)).Spin(Vector3.Up * 40f),
    };

    public static Landmark Helipad() => new(new Vector3(7f, 0.2f, 7f), m =>
    {
        // The layers lie 0.01 apart, at 0.19, 0.18 and 0.17 above a base that ends at 0.16, so
        // none flickers through another. The crossbar ends at x 0.6, just where the uprights
        // begin.
        m.Group(_ =>
        {
            m.Plate(0.5f, 2.8f, Palette.White).At(0.85f, 0f, 0f).MirrorX();
            m.Plate(1.2f, 0.5f, Palette.White);
            m.Slab(new Vector2(5.4f), 0.5f, Palette.Slate).At(0f, -0.01f, 0f);
            m.Slab(new Vector2(5.9f), 0.7f, Palette.Gold).At(0f, -0.02f, 0f);
        }).At(0f, 0.19f, 0f);
        m.BevelledBox(6.9f, 0.16f, 6.9f, 0.1f, Palette.Slate).At(0f, 0.08f, 0f);
        m.Drum(0.16f, 0.4f, Palette.Red, 5).At(3.15f, 0f, 3.15f).Ring(4);
    })
    { IsSolid = false, CastsShadows = false };

    public static Landmark Crater(float radius) => new(new Vector3(radius * 2f, 0.3f, radius * 2f), m =>
    {
        // Drawn with radius 1 and then scaled in x and z only, so the rim stays 0.24 high at any
        // radius.
        m.Lathe([new(1f, 0.04f), new(0.72f, 0.24f)], Palette.Khaki.Lighter(0.2f), 9).Scale(radius, 1f, radius).Mottle(0.05f);
        m.Lathe([new(0.72f, 0.24f), new(0.4f, 0.06f), new(0f, 0.05f)], Palette.Soil, 9).Scale(radius, 1f, radius)
            .Gradient(Palette.Cocoa, Palette.Wood);
    })
    { IsSolid = false, CastsShadows = false };

    /// <summary>A low rampart with battlements.</summary>
    public static Landmark Wall(Vector2 from, Vector2 to)
    {
        float length = Vector2.Distance(from, to);
        var middle = (from + to) / 2f;
        // The wall is drawn along its own z round zero, then moved to the midpoint and turned to
        // face from one end to the other.
        return new Landmark(new Vector3(0.9f, 1.5f, length), m =>
        {
            int teeth = (int)(length / 1.9f);
            m.Block(0.9f, 0.95f, length, Palette.Stone).Taper(0.75f, 1f);
            // Centres the row: a length of 10 gives 5 teeth, which start at -3.8 and step by 1.9
            // to 3.8.
            m.Block(0.7f, 0.4f, 0.95f, Palette.Stone.Lighter(0.25f)).At(0f, 0.95f, (1 - teeth) * 0.95f)
                .Row(teeth, Vector3.Forward * 1.9f);
            m.Block(1.15f, 1.5f, 1.15f, Palette.Stone.Lighter(0.12f)).Taper(0.85f, 0.85f).At(0f, 0f, length / 2f).MirrorZ();
        }).At(middle.X, middle.Y, Trail.YawOf(to - from));
    }

    public static Landmark Bunker() => new(new Vector3(3.6f, 1.9f, 3.6f), m =>
    {
        m.Drum(2.1f, 0.8f, Palette.Concrete, 6, 1.85f);
        // The dark drum is narrower than what lies above and below it, which makes the slit. It
        // reaches 1.25, just into the roof that starts at 1.2.
        m.Drum(1.6f, 0.45f, Palette.Ink, 6).At(0f, 0.8f, 0f);
        m.Lathe([new(1.9f, 1.2f), new(1.85f, 1.45f), new(1.1f, 1.85f), new(0f, 1.9f)], Palette.Drab, 6).Mottle(0.12f);
    });

    private static MeshPart Vault(MeshBuilder m, float halfWidth, float height, float depth, Color color)
    {
        // Nine points cover half an ellipse in steps of 22.5 degrees: the first is (halfWidth, 0),
        // the fifth (0, height) and the last (-halfWidth, 0).
        var arc = Enumerable.Range(0, 9)
            .Select(i => new Vector2(Maths.Cos(i * 22.5f) * halfWidth, Maths.Sin(i * 22.5f) * height));
        return m.ExtrudeAlongZ([.. arc], depth, color).WithoutUnderside();
    }
}
