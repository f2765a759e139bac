/*
 * Builds the harbour's landmarks. The lambda given to a Landmark draws what stands still, and
 * Life, where set, adds the rest: the beam and gulls of the lighthouse, the jib of the crane and
 * the spray of the fountain. ModelLight and ModelGulls are passed to AddModel by name and draw
 * round the axis that their holder spins about. TownHouse, Pier, Bunting and Parasol take
 * arguments, so one method serves many variants.
 */
namespace Saucer.Content;

internal static partial class Decor
{
    public static Landmark Lighthouse() => new(new Vector3(3.6f, 8.4f, 3.6f), m =>
    {
        m.Drum(2.1f, 0.5f, Palette.Stone, 10, 1.95f);
        // Each band starts at the radius and height where the last one ended, so the tower tapers
        // without steps. The fifth ends at radius 1 and height 5.75, just inside the gallery that
        // starts at 5.7.
        for (int band = 0; band < 5; band++)
        {
            m.Lathe([new(1.55f - band * 0.11f, 0.5f + band * 1.05f), new(1.44f - band * 0.11f, 1.55f + band * 1.05f)],
                band % 2 == 0 ? Palette.White : Palette.Red, 10);
        }
        m.Door(0.6f, 1f, Palette.Navy).At(0f, 0.5f, -1.4f);
        m.Drum(1.45f, 0.3f, Palette.Navy, 10).At(0f, 5.7f, 0f);
        m.Drum(0.75f, 1.2f, Palette.Yellow, 8).At(0f, 6f, 0f);
        m.Lathe([new(1.05f, 7.2f), new(0.3f, 7.9f), new(0f, 8.4f)], Palette.Red, 8);
    })
    {
        Life = holder =>
        {
            holder.AddFender(Vector2.Zero, 2f);
            // The beam starts at the height of the yellow lamp, which spans 6 to 7.2. It casts no
            // shadow, and the gulls circle the other way.
            holder.AddModel("Light", Vector3.Up * 6.6f, 7f, ModelLight, castsShadows: false, Material.Veil)
                .Spin(Vector3.Up * 35f);
            holder.AddModel("Gulls", new Vector3(6f, 8.5f, 0f), 8f, ModelGulls).Spin(Vector3.Up * -24f);
        },
    };

    public static Landmark TownHouse(Color wall, Color roof, float height = 3.2f) => new(
        new Vector3(3.8f, height + 1.7f, 4f), m =>
    {
        const float Front = -1.9f;
        m.House(new Vector3(3.6f, height, 3.8f), 1.5f, wall, roof, showsGable: true);
        m.Door(0.8f, 1.5f, Palette.Navy).At(-0.8f, 0f, Front);
        m.Window(1f, Palette.White).At(0.8f, 1.1f, Front);
        // The upper windows follow the height of the wall: at the default 3.2 these sit at 2.55
        // and the gable window at 3.65.
        m.Window(0.8f, Palette.White).At(0.8f, height - 0.65f, Front).MirrorX();
        m.Window(0.5f, Palette.White).At(0f, height + 0.45f, Front);
    });

    /// <summary>Reaches north over the water from its middle, and as far south.</summary>
    public static Landmark Pier(float length, float width = 2.4f) => new(new Vector3(width, 0.7f, length), m =>
    {
        // Both counts round down. A length of 10 gives 16 planks, and dividing the length by that
        // count again spreads them 0.625 apart with no remainder.
        int planks = (int)(length / 0.6f), piles = (int)(length / 3f) + 1;
        m.Plate(width, 0.53f, Palette.Timber).At(0f, 0.14f, 0.3f - length / 2f).Row(planks, Vector3.Forward * (length / planks))
            .Mottle(0.06f);
        m.Block(width - 0.1f, 0.25f, length, Palette.Bark).At(0f, -0.13f, 0f);
        // The piles start below the water line at the north end and step south. At length 10 there
        // are 4 pairs, from z 4.8 to -1.95.
        m.Drum(0.2f, 1.4f, Palette.Wood, 5).At(width / 2f, -0.8f, length / 2f - 0.2f)
            .Row(piles, Vector3.Back * ((length - 1f) / piles)).MirrorX();
    })
    { IsSolid = false };

    public static Landmark Crane() => new(new Vector3(2.6f, 3.4f, 2.6f), m =>
    {
        m.Block(2.6f, 0.3f, 2.6f, Palette.Slate);
        Trestle(m, 1f, 0.6f, 3f, Palette.Gold);
        m.Drum(1.05f, 0.3f, Palette.Charcoal).At(0f, 2.9f, 0f);
    })
    {
        Life = holder =>
        {
            // The jib is a separate model because the clip below swings it by name. It sits at
            // 3.2, the top of the drum at 2.9 + 0.3.
            holder.AddModel("Jib", Vector3.Up * 3.2f, 6f, m =>
            {
                // The boom, the cables, the rope and the hook all take their ends from these two
                // points, so the crane can be reshaped here without coming apart.
                Vector3 tip = new(-5.4f, 2.6f, 0f), mast = new(0.5f, 2.5f, 0f);
                m.BevelledBox(2.2f, 1.3f, 1.6f, 0.15f, Palette.Gold).At(0.2f, 0.65f, 0f);
                m.Window(0.8f, Palette.Charcoal).At(-0.25f, 0.7f, -0.8f);
                m.Block(0.8f, 0.9f, 1.3f, Palette.Slate).At(1.6f, 0.1f, 0f);
                m.Spar(new(-0.8f, 0.4f, 0.45f), tip, 0.17f, Palette.Orange).MirrorZ();
                m.Spar(new(0.5f, 1f, 0f), mast, 0.13f, Palette.Orange);
                m.Spar(mast, tip, 0.05f, Palette.Charcoal, 3);
                // Keeps the x and z of the tip, so the rope hangs plumb down to y 0, and the hook
                // is placed under it in the same way.
                m.Spar(tip with { Y = 0f }, tip, 0.05f, Palette.Charcoal, 3);
                m.Box(0.4f, 0.5f, 0.3f, Palette.Red).At(tip with { Y = -0.2f });
            });
            holder.Loop(AnimationClip.Loop(14f).Swing("Jib", yaw: 28f));
        },
    };

    public static Landmark StreetLamp() => new(new Vector3(0.3f, 3f, 0.3f), m =>
    {
        m.Lathe([new(0.24f, 0f), new(0.08f, 0.45f), new(0.08f, 2.2f)], Palette.Navy, 4);
        m.Lathe([new(0f, 2.15f), new(0.34f, 2.45f), new(0.28f, 2.8f), new(0f, 2.95f)], Palette.Yellow.Lighter(0.35f), 6);
    });

    /// <summary>A string of pennants, hung between two street lamps that stand so far apart along x.</summary>
    public static Landmark Bunting(float span) => new(new Vector3(span, 2.4f, 0.1f), m =>
    {
        Color[] colors = [Palette.Red, Palette.Yellow, Palette.Blue, Palette.White];
        int count = (int)(span / 0.6f);
        // A span of 5 gives 8 pennants, each 0.625 wide. The top corners lie on the string, and
        // the tip hangs 0.5 below the string's midpoint between them.
        for (int i = 0; i < count; i++)
            m.Polygon(colors[i % colors.Length], At(i), At(i + 1), At(i + 0.5f) + new Vector3(0f, -0.5f, -0.3f));

        // Runs from 0 to count. Both ends lie at 2.2 and the middle sags to 1.7. A fractional flag
        // is allowed, which the tips rely on.
        Vector3 At(float flag) => new(span * (flag / count - 0.5f), 2.2f - 0.5f * Maths.Sin(flag / count * 180f), 0f);
    })
    { IsSolid = false };

    public static Landmark Fountain() => new(new Vector3(3.2f, 2f, 3.2f), m =>
    {
        m.Lathe([new(1.85f, 0f), new(1.8f, 0.5f), new(1.5f, 0.5f), new(1.5f, 0.3f)], Palette.White, 10);
        // Only the point in the middle turns to foam. Paint must come before At, since a height of
        // 0.32 alone would make the length exceed 0.1.
        m.Disc(1.5f, Palette.Lagoon, 10).Paint((point, rim) => point.Length() < 0.1f ? Palette.Foam : rim).At(0f, 0.32f, 0f);
        m.Lathe([new(0.3f, 0.3f), new(0.18f, 0.9f), new(0.7f, 1.2f), new(0.55f, 1.2f)], Palette.White);
        m.Disc(0.55f, Palette.Lagoon, 8).At(0f, 1.2f, 0f);
    })
    {
        // The spray starts level with the water in the upper bowl. At 14 particles a second that
        // live 0.9 seconds, about 13 are in the air at once.
        Life = holder => holder.AddChild("Spray", Vector3.Up * 1.2f).Add(new ParticleEffect
        {
            loops = true,
            rate = 14f,
            lifetime = 0.9f,
            shape = EmitterShape.Cone,
            coneAngle = 20f,
            startSpeed = 3.6f,
            gravity = 9f,
            startSize = 0.3f,
            colors = [Palette.Foam, Palette.Cyan],
        }),
    };

    public static Landmark Parasol(Color color) => new(new Vector3(0.3f, 2.3f, 0.3f), m =>
    {
        // The towel stays outside the group so that it lies flat while the parasol leans by 8
        // degrees.
        m.Plate(0.9f, 1.8f, color).Turn(0f, 15f, 0f).At(1.1f, 0.05f, -0.5f);
        m.Group(_ =>
        {
            m.Spar(Vector3.Zero, Vector3.Up * 2f, 0.06f, Palette.White, 3);
            // Colours change every 45 degrees: yaw 0 gives 22.5 and the given colour, yaw 45 gives
            // 67.5 and white. The lean comes later, so yaw is still measured round the pole.
            m.Lathe([new(1.3f, 1.7f), new(0.8f, 2.05f), new(0f, 2.25f)], color)
                .PaintFaces((center, _, _) => Maths.Repeat(Trail.YawOf(center.XZ) + 22.5f, 90f) < 45f ? color : Palette.White);
        }).Turn(0f, 0f, 8f);
    })
    { Overhang = 1.8f };

    /// <summary>
    /// The cone is drawn standing up and fades from alpha 0.4 to nothing at its wide end. Turn then
    /// lays it flat, and the mirror adds a second beam the opposite way.
    /// </summary>
    private static void ModelLight(MeshBuilder m) => m.Lathe([new(0.3f, 0.6f), new(1.1f, 6.5f)], Palette.Yellow, 6)
        .Gradient(Palette.Yellow.WithAlpha(0.4f), Palette.Cream.WithAlpha(0f)).Turn(90f, 0f, 0f).MirrorZ();

    /// <summary>
    /// Half a gull is mirrored while centred, then moved 5 out from the axis it will circle. Copies
    /// get offsets in x and y before their turn. Squaring i gives 0, 22, 88 and 198 degrees, so the
    /// flock is unevenly spaced.
    /// </summary>
    private static void ModelGulls(MeshBuilder m) => m.Group(_ =>
    {
        m.Polygon(Palette.White, new(0f, 0f, -0.45f), new(0f, 0f, 0.45f), new(0.14f, 0f, 0f));
        m.Polygon(Palette.White, new(0f, 0f, -0.12f), new(0f, 0f, 0.2f), new(0.45f, 0.18f, 0.26f), new(0.45f, 0.18f, 0f));
        m.Polygon(Palette.Silver, new(0.45f, 0.18f, 0f), new(0.45f, 0.18f, 0.26f), new(1f, 0.05f, -0.15f));
    }).MirrorX().At(5f, 0f, 0f).Repeat(4, (gull, i) => gull.At(i % 3 * 0.7f, i % 2 * 0.6f, 0f).Turn(0f, i * i * 22f, 0f));
}
