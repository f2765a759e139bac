/*
 * Builds the sea around the islands: still water, drifting wave crests and a scatter of rocks.
 * Build hangs it all on one object at water level, so the heights in the models count from the
 * water's surface. OpenCells yields the grid cells that hold no island, and both the water and the
 * crests are laid over those. An island's own cell gets its water from Shore.
 */
namespace Saucer.Content;

/// <summary>The open water round the islands' cells, as far as the camera can see from any of them.</summary>
internal static class Sea
{
    /// <summary>
    /// Cells of water added on each side of the map, so a map of 3 by 2 cells gets water over 7 by
    /// 6. Crests go only one cell out.
    /// </summary>
    private const int CellsAround = 2;

    /// <summary>Rocks out of the UFO's reach, so that the view out to sea is not bare.</summary>
    private static readonly Vector2[] Skerries =
    [
        new(-47f, -9f), new(-51f, 17f), new(-78f, 21f), new(-101f, 23f), new(-14f, -37f), new(38f, -36f), new(88f, -37f),
        new(117f, -8f), new(119f, 34f), new(116f, 72f), new(92f, 101f), new(56f, 99f), new(17f, 102f), new(-24f, 104f),
        new(-60f, 100f), new(-94f, 102f), new(-118f, 76f), new(-117f, 46f),
    ];

    public static void Build(SceneObject root, Rect map)
    {
        var sea = root.AddChild("Sea", Vector3.Up * RegionPlans.WaterLevel);
        var size = RegionPlan.CellSize;
        var area = Rect.FromCorners(map.Min - size * CellsAround, map.Max + size * CellsAround);
        var bounds = new Bounds(area.Center.OnGround(), area.Size.OnGround(0.2f));
        sea.AddModel("Water", bounds, m => ModelWater(m, area), castsShadows: false);

        // The crests hang on a child of their own because the clip finds it by the name "Waves".
        // Only they sway, while the water stays put and keeps meeting the islands' cells without
        // gaps.
        var waves = sea.AddChild("Waves");
        foreach (var cell in OpenCells(Rect.FromCorners(map.Min - size, map.Max + size)))
        {
            var cellBounds = new Bounds(cell.OnGround(), size.OnGround(0.2f));
            waves.AddModel("Crests", cellBounds, m => ModelCrests(m, cell), castsShadows: false);
        }
        sea.Loop(AnimationClip.Loop(7f).Sway("Waves", x: 0.7f, z: 0.25f), reach: float.PositiveInfinity);

        foreach (var place in Skerries)
        {
            // The seed comes from the place, so the rocks differ from one another but keep their
            // shape between builds.
            int seed = (int)(place.X * 7f + place.Y);
            sea.AddModel("Skerry", place.OnGround(), 6f, m => ModelSkerry(m, seed), castsShadows: false);
        }
    }

    private static IEnumerable<Vector2> OpenCells(Rect area)
    {
        var size = RegionPlan.CellSize;
        // Starting half a cell in makes these the middles of the cells.
        for (float z = area.Y + size.Y / 2f; z < area.Max.Y; z += size.Y)
        {
            for (float x = area.X + size.X / 2f; x < area.Max.X; x += size.X)
            {
                var cell = new Vector2(x, z);
                // The centres are compared exactly, so the map must line up with the cells of the
                // plans. Otherwise water would also be laid where the islands are.
                if (RegionPlans.All.All(plan => plan.Center != cell))
                    yield return cell;
            }
        }
    }

    private static void ModelWater(MeshBuilder m, Rect area)
    {
        foreach (var cell in OpenCells(area))
            m.Plate(RegionPlan.CellSize.X, RegionPlan.CellSize.Y, Palette.DeepSea).At(cell.OnGround());
    }

    private static void ModelCrests(MeshBuilder m, Vector2 cell)
    {
        var random = new RandomSource((int)(cell.X * 3f + cell.Y));
        for (int i = 0; i < 80; i++)
        {
            // Spreads the 80 crests over 8 columns and 10 rows, with some play inside each box.
            // Number 13 falls in column 5 and row 1, so its share is 0.65 to 0.725 across and 0.11
            // to 0.19 along.
            var share = new Vector2((i % 8 + random.Range(0.2f, 0.8f)) / 8f, (i / 8 + random.Range(0.1f, 0.9f)) / 10f);
            var color = Color.Lerp(Palette.DeepSea, Palette.Foam, random.Range(0.18f, 0.5f));
            m.Polygon(color, new(0f, 0f, 0.08f), new(-1f, 0f, 0f), new(0f, 0f, 0.3f), new(1f, 0f, 0f))
                .Scale(random.Range(0.7f, 1.5f)).At((cell + (share - new Vector2(0.5f)) * RegionPlan.CellSize).OnGround(0.02f));
        }
    }

    private static void ModelSkerry(MeshBuilder m, int seed)
    {
        var random = new RandomSource(seed);
        // Only the point in the middle takes the colour of the shallows. The rim keeps that of the
        // sea, so the patch has no visible edge.
        m.Splotch(5.2f, Palette.DeepSea, seed).Paint((point, rim) => point.Length() < 0.1f ? Palette.Shallows : rim)
            .At(0f, 0.04f, 0f);
        for (int i = 0; i < 3; i++)
        {
            // The radii are 1.8, 1.25 and 0.7. The largest rock stands in the middle and the
            // others 2.3 metres from it.
            float radius = 1.8f - i * 0.55f;
            var place = (random.OnUnitCircle * (i == 0 ? 0f : 2.3f)).OnGround();
            m.Splotch(radius + 0.4f, Palette.Foam, seed + i, 9).At(place with { Y = 0.06f });
            // The outline starts below the water so that no gap shows at the foot. Only the
            // largest rock gets grass, on faces that are nearly level.
            m.Lathe([new(1f, -0.2f), new(0.85f, 0.7f), new(0.55f, 1.15f), new(0f, 1.25f)], Palette.Stone, 6)
                .Roughen(0.16f, seed + i)
                .PaintFaces((_, normal, rock) => i == 0 && normal.Y > 0.85f ? Palette.Grass : rock).Scale(radius).At(place);
        }
    }
}
