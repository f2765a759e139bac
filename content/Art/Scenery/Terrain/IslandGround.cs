/*
 * Draws the flat ground of one island into a single mesh builder, from the markings on top down to
 * the land itself. Model sets the order, and Roads and Beds do the routes, paths and group beds.
 * The order here only saves shading; what covers what is decided by the GroundLevel heights, so
 * the two must be kept in step. Yards and dapples come last before the land, since they lie
 * lowest.
 */
namespace Saucer.Content;

/// <summary>Everything flat in an island's cell. The top layers come first, so that what they hide is never shaded.</summary>
internal static class IslandGround
{
    public static void Model(MeshBuilder m, Island island)
    {
        var (plan, look) = (island.Plan, island.Look);
        island.Markings?.Invoke(m);
        // The plan's routes and the island's trails are matched by index, so both arrays must keep
        // the same order.
        for (int i = 0; i < plan.Routes.Length; i++)
            Roads.ModelRoute(m, plan.Routes[i].Kind, island.Routes[i], look);
        foreach (var path in island.Paths)
            Roads.ModelPath(m, path, look);
        Apron(m, plan.Base, RegionPlans.BaseRadius + 0.7f, look);
        foreach (var spot in (Vector2?[])[plan.Farm, plan.Station, plan.Ruin])
        {
            if (spot is { } place)
                Apron(m, place, RegionPlans.LandingRadius - 0.2f, look);
        }
        foreach (var group in plan.Groups)
            Beds.Model(m, group, look);
        // Later yards lie higher, so they are drawn first. The ninth, index 8, tops out at step
        // 29, just under the borders of the beds at step 30.
        for (int i = island.Yards.Length - 1; i >= 0; i--)
            Pave(m, island.Yards[i], i, Array.FindIndex(island.Yards, other => other.Color == island.Yards[i].Color));
        Dapple(m, island);
        // The edge is closed and repeats its first point at the end, so the last one is dropped to
        // leave each corner in the outline once.
        m.Patch(island.Shore.Edge.Points.AsSpan(..^1), look.Land);
    }

    private static void Apron(MeshBuilder m, Vector2 place, float radius, IslandLook look)
    {
        m.Splotch(radius, look.Path, (int)place.X, 20, 0.04f).At(place.OnGround() + GroundLevel.Path);
        // The same seed gives both splotches a like outline, and the wider, lower one shows as a
        // rim.
        m.Splotch(radius + 0.25f, look.Verge, (int)place.X, 20, 0.04f).At(place.OnGround() + GroundLevel.Verge);
    }

    /// <param name="firstAlike">Yards of one colour have their kerbs under them all, and so run together.</param>
    private static void Pave(MeshBuilder m, Yard yard, int index, int firstAlike) => m.Group(_ =>
    {
        if (yard.Tile > 0f)
            m.Group(_ => LayFlagstones(m, yard)).At(GroundLevel.Yard(index, 2));
        m.Slab(yard.Size, yard.Rounding, yard.Color).At(GroundLevel.Yard(index, 1));
        var kerb = yard.Kerb ?? yard.Color.Darker(0.12f);
        // If yards 0 and 2 share a colour, the kerb of yard 2 lies at step 3, under the slab of
        // yard 0 at step 4, and so draws no line across it.
        m.Slab(yard.Size + new Vector2(0.5f), yard.Rounding + 0.25f, kerb).At(GroundLevel.Yard(firstAlike, 0));
    }).At(yard.Place.OnGround());

    private static void LayFlagstones(MeshBuilder m, Yard yard)
    {
        var random = new RandomSource((int)yard.Size.X);
        // One tile fewer than would fit leaves at least half a tile free along the edges: 6 metres
        // with tiles of 1 gives 5 columns, at -2 to 2.
        int columns = (int)(yard.Size.X / yard.Tile) - 1, rows = (int)(yard.Size.Y / yard.Tile) - 1;
        for (int i = 0; i < columns * rows; i++)
        {
            var place = new Vector2(i % columns - (columns - 1) / 2f, i / columns - (rows - 1) / 2f) * yard.Tile;
            // Measures how far a tile reaches into a rounded corner, and is zero away from the
            // corners. With size 6, rounding 2 and tile 1, the tile at (2, 2) gives (1.5, 1.5),
            // whose length of 2.12 is over 2, so it is left out.
            var corner = Vector2.Max(Vector2.Abs(place) - yard.Size / 2f + new Vector2(yard.Rounding + yard.Tile / 2f),
                Vector2.Zero);
            // About three tiles in ten are laid, so the paving looks scattered.
            if (random.Value > 0.3f || corner.Length() > yard.Rounding)
                continue;
            var shade = random.Value < 0.5f ? yard.Color.Lighter(0.22f) : yard.Color.Darker(0.05f);
            m.Plate(yard.Tile * 0.9f, yard.Tile * 0.9f, shade).At(place.OnGround());
        }
    }

    private static void Dapple(MeshBuilder m, Island island)
    {
        var random = new RandomSource((int)island.Plan.Region + 40);
        List<(Vector2 Place, float Radius)> patches = [];
        for (int attempt = 0; attempt < 170; attempt++)
        {
            var place = new Vector2(random.Range(-0.5f, 0.5f), random.Range(-0.5f, 0.5f)) * RegionPlan.CellSize;
            // The large patches are tried first, while there is still room. The radius falls from
            // 4 at the first attempt through 2.45 at the 60th to 0.9 at the 120th.
            float radius = Maths.Lerp(4f, 0.9f, attempt / 120f), reach = radius * 1.15f;
            if (patches.Exists(other => Vector2.Distance(other.Place, place) < other.Radius + reach)
                || island.Shore.DistanceInland(place) < reach || island.RoomAt(place) < -radius / 2f)
                continue;
            patches.Add((place, reach));
            // Tones alternate by patches laid, not by attempts, so a rejected place does not upset
            // the balance of light and dark.
            var tone = patches.Count % 2 == 0 ? island.Look.Patches.Light : island.Look.Patches.Dark;
            m.Splotch(radius, tone, attempt, radius > 2f ? 14 : 9, 0.2f).Scale(1f, 1f, 0.8f)
                .At(place.OnGround() + GroundLevel.Patch);
        }
    }
}
