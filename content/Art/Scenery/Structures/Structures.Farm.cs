/*
 * Builds the farm spot: a landing deck with an emblem and, 6.4 further north, a building that
 * depends on the region. Farm picks both by the same test, so the pickaxe goes with the quarry and
 * the wheat with the windmill. The two Add methods place the obstacle for walkers as well as the
 * models, in the building's own space.
 */
namespace Saucer.Content;

public static partial class Structures
{
    /// <summary>A landing spot with a quarry behind it in the canyon, and a windmill anywhere else.</summary>
    public static void Farm(Transform parent, Region region)
    {
        AddLanding(parent, Palette.Emerald, region == Region.Canyon ? PaintPickaxe : PaintWheat);
        var building = parent.SceneObject.AddChild("Building", Vector3.Forward * 6.4f);
        if (region == Region.Canyon)
            AddQuarry(building);
        else
            AddWindmill(building);
    }

    private static void PaintWheat(MeshBuilder m)
    {
        Vector2[] grain = [new(0f, 0f), new(-0.2f, 0.4f), new(0f, 0.8f), new(0.2f, 0.4f)];
        m.Plate(0.13f, 1.8f, Palette.White).At(0f, 0f, -0.4f);
        m.Patch(grain, Palette.White).At(0f, 0f, 0.55f);
        // Three grains up each side of the stalk, at z -0.8, -0.28 and 0.24, below the single one
        // at the tip.
        m.Patch(grain, Palette.White).Turn(0f, 48f, 0f).At(0.08f, 0f, -0.8f).Row(3, Vector3.Forward * 0.52f).MirrorX();
    }

    private static void PaintPickaxe(MeshBuilder m) => m.Group(_ =>
    {
        m.Plate(0.26f, 2.3f, Palette.White).At(0f, 0f, -0.1f);
        m.Patch([new(-1.15f, 0.35f), new(-0.55f, 0.9f), new(0.55f, 0.9f), new(1.15f, 0.35f), new(0.4f, 0.52f),
            new(-0.4f, 0.52f)], Palette.White);
    }).Turn(0f, 35f, 0f);

    private static void AddWindmill(SceneObject mill)
    {
        mill.AddObstacle(Vector2.Zero, new Vector3(4f, 5f, 4f));
        // The obstacle only turns walkers aside; the UFO needs this sphere at its hover height to
        // slide round the tower.
        mill.AddFender(new Vector2(0f, -0.4f), 2.8f);
        mill.AddModel("Tower", new Bounds(Vector3.Up * 3.3f, new Vector3(5f, 6.8f, 5.4f)), m =>
        {
            m.Drum(2.3f, 0.8f, Palette.Stone, 8, 2.2f).Mottle(0.05f);
            m.Drum(2.05f, 3.7f, Palette.Straw.Lighter(0.45f), 8, 1.4f).At(0f, 0.8f, 0f);
            m.Lathe([new(1.75f, 4.4f), new(1.45f, 5.3f), new(0.7f, 6.1f), new(0f, 6.5f)], Palette.Red);
            m.Block(1.3f, 1.75f, 0.6f, Palette.Stone).At(0f, 0f, -1.9f);
            m.Door(0.8f, 1.45f, Palette.Bark).At(0f, 0f, -2.15f);
            m.Spar(new(0f, 4.3f, -1f), new(0f, 4.7f, -2f), 0.25f, Palette.Bark, 6);
        });
        // The farthest cloth corner is about 3.41 from the hub, so a reach of 3.5 holds the sails
        // at any angle of their spin.
        var sails = mill.AddModel("Sails", new Vector3(0f, 4.7f, -2f), 3.5f, m => m.Group(_ =>
        {
            m.Block(0.2f, 3.3f, 0.16f, Palette.Bark);
            // The cloths are centred at y 1.1, 1.72, 2.34 and 2.96. The limit of 2.66 falls in the
            // gap between the third, which ends at 2.63, and the fourth, which starts at 2.67, so
            // only the outermost turns coral. This has to happen before Repeat turns the sail.
            m.Box(0.95f, 0.58f, 0.06f, Palette.White).At(0.55f, 1.1f, 0f).Row(4, Vector3.Up * 0.62f)
                .PaintFaces((center, _, cloth) => center.Y > 2.66f ? Palette.Coral : cloth);
        }).Repeat(4, (sail, i) => sail.Turn(0f, 0f, 90f * i)));
        sails.AddModel("Hub", Vector3.Zero, 0.5f, m => m.Sphere(0.38f, Palette.Gold, 6, 4));
        sails.Transform.LocalEuler = new Vector3(20f, 0f, 0f);
        sails.Spin(Vector3.Forward * -40f);
    }

    private static void AddQuarry(SceneObject quarry)
    {
        quarry.AddObstacle(Vector2.UnitY, new Vector3(7.6f, 4f, 5.4f));
        quarry.AddModel("Face", new Bounds(new Vector3(0f, 2.2f, 1f), new Vector3(8.6f, 4.6f, 7f)), m =>
        {
            // A fixed seed made inside the model gives the same rocks whenever it is built.
            var random = new RandomSource(3);
            for (int block = 0; block < 15; block++)
            {
                // Five columns from -2 to 2 in three rows. Block 7 is column 0, row 1, so it
                // stands 1.65 to 2.1 high; rows rise to the back and columns to the sides, which
                // hollows the face.
                int column = block % 5 - 2, row = block / 5;
                float height = 0.5f + row * 1.15f + Math.Abs(column) * 0.3f + random.Range(0f, 0.45f);
                m.BevelledBox(1.5f, height, 1.6f, 0.12f, Palette.Stone.Lighter(random.Range(0f, 0.4f))).WithoutUnderside()
                    .At(column * 1.5f, height / 2f, row * 1.6f - 0.4f);
            }
            m.Spar(new(1.1f, 0f, -1.9f), new(0.3f, 2.9f, -1.5f), 0.17f, Palette.Bark).MirrorX();
            m.Block(1.4f, 0.3f, 0.4f, Palette.Wood).At(0f, 2.8f, -1.5f);
        });
        // The blade is modelled lying flat and turned upright inside the mesh, so the object's own
        // z is its axle and the spin goes round that.
        quarry.AddModel("Saw", new Vector3(0f, 1.75f, -1.85f), 1.5f, m => m.Group(_ =>
        {
            m.Cylinder(1.1f, 0.14f, Palette.Gold, 10);
            m.Block(0.4f, 0.14f, 0.4f, Palette.Silver).Turn(0f, 45f, 0f).At(0f, -0.02f, 1.1f).Ring(10);
            m.Drum(0.35f, 0.3f, Palette.Red, 6);
        }).Turn(-90f, 0f, 0f)).Spin(Vector3.Forward * -110f);
    }
}
