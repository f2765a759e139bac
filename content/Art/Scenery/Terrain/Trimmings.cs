/*
 * Scatters small decorations over one area of an island, in loose clusters of a single sort. Strew
 * sets the middles of the clusters on a jittered grid, and StrewCluster picks the sort and places
 * the pieces where the island has room. One random source, seeded by the area and the region, runs
 * through it all, so an added or dropped draw changes everything strewn after it.
 */
namespace Saucer.Content;

/// <summary>Tufts, flowers and pebbles: too small to be taken for anything to vacuum, or to need shadows.</summary>
internal static class Trimmings
{
    /// <summary>How far a cluster goes from its middle.</summary>
    public const float Reach = 1.6f;

    private const int Columns = 7;
    private const int Rows = 6;

    /// <summary>Strews clusters over the open ground of one piece of an island.</summary>
    public static void Strew(MeshBuilder m, Island island, Rect area)
    {
        var random = new RandomSource((int)(area.X * 31f + area.Y * 17f) + (int)island.Plan.Region);
        for (int i = 0; i < Columns * Rows; i++)
        {
            // Each box of the grid gets one middle, anywhere inside it: number 9 falls in column 2
            // of row 1.
            var share = new Vector2((i % Columns + random.Value) / Columns, (i / Columns + random.Value) / Rows);
            StrewCluster(m, island, area.Min + area.Size * share, random);
        }
    }

    public static MeshPart Tuft(MeshBuilder m, Color color) => m.Group(_ =>
    {
        // Three single triangles: the middle blade is taller, and the outer two spread to the
        // sides.
        for (int blade = -1; blade <= 1; blade++)
        {
            var tip = new Vector3(blade * 0.3f, blade == 0 ? 0.5f : 0.36f, 0.22f);
            m.Polygon(color, new(blade * 0.11f - 0.09f, 0f, 0f), tip, new(blade * 0.11f + 0.09f, 0f, 0f));
        }
    });

    public static MeshPart Flower(MeshBuilder m, Color color) => m.Group(_ =>
    {
        // Yellow petals get an orange heart, because gold would hardly show on them.
        m.Plate(0.11f, 0.11f, color == Palette.Yellow ? Palette.Orange : Palette.Gold).At(0f, 0.02f, 0f);
        m.Patch([new(0f, 0.2f), new(0.19f, 0.06f), new(0.12f, -0.16f), new(-0.12f, -0.16f), new(-0.19f, 0.06f)], color);
    }).Turn(-20f, 0f, 0f).At(0f, 0.16f, 0f);

    private static MeshPart Pebble(MeshBuilder m, Color color) =>
        m.Lathe([new(0.2f, 0f), new(0f, 0.11f)], color, 5).Scale(1.2f, 1f, 0.9f);

    private static void StrewCluster(MeshBuilder m, Island island, Vector2 middle, RandomSource random)
    {
        var look = island.Look;
        float sort = random.Value;
        var petals = random.Pick(look.Flowers);
        // One number decides the sort. With shares of 0.3 for flowers and 0.2 for pebbles, 0.25
        // gives flowers, 0.5 tufts and 0.9 pebbles. Flowers win if the shares overlap.
        bool blooms = sort < look.FlowerShare, isStony = sort > 1f - look.PebbleShare;
        for (int count = blooms ? random.Range(3, 6) : random.Range(2, 4); count > 0; count--)
        {
            var place = middle + random.InsideUnitCircle * 1.1f;
            // A place without room is given up, not tried again, so clusters thin out beside other
            // things.
            if (island.RoomAt(place) < 0.25f)
                continue;
            var part = blooms ? Flower(m, petals)
                : isStony ? Pebble(m, look.Pebble).Turn(0f, random.Range(0f, 360f), 0f)
                : Tuft(m, look.Tuft);
            part.Scale(random.Range(0.75f, 1.25f)).At(place.OnGround() + GroundLevel.Mark);
        }
    }
}
