/*
 * Draws routes and footpaths as flat bands along a Trail, choosing rails, a street or a dirt track
 * by the vehicle that runs there. Each kind stacks a narrow surface over a wider edge, so that the
 * edge shows on both sides. Verges lie below the surfaces of paths and roads alike, so where two
 * lines cross, no verge cuts over the other's surface.
 */
namespace Saucer.Content;

/// <summary>What the routes and footpaths look like.</summary>
internal static class Roads
{
    public const float Width = 3f;
    public const float PathWidth = 1.7f;

    public static void ModelRoute(MeshBuilder m, Kind vehicle, Trail trail, IslandLook look)
    {
        switch (vehicle)
        {
            // Boats run on water, so their route leaves no trace on the ground.
            case Kind.Boat:
                break;
            case Kind.MineCart:
                ModelRails(m, trail);
                break;
            case Kind.Car or Kind.Truck:
                ModelStreet(m, trail, vehicle == Kind.Car ? Palette.White : Palette.Yellow);
                break;
            default:
                ModelTrack(m, trail, look);
                break;
        }
    }

    public static void ModelPath(MeshBuilder m, Trail trail, IslandLook look)
    {
        trail.Band(m, PathWidth, look.Path, raggedness: 0.12f).At(GroundLevel.Path);
        // The disc is wider than the band, 1.05 against 0.85 from the middle, and so hides its
        // square end.
        m.Disc(PathWidth * 0.62f, look.Path, 10).At(trail.Points[^1].OnGround() + GroundLevel.Path);
        trail.Band(m, PathWidth + 0.45f, look.Verge, raggedness: 0.16f).At(GroundLevel.Verge);
    }

    public static void ModelRails(MeshBuilder m, Trail trail)
    {
        // The rails stand at real heights above the sleepers, which lie at about 0.04: slate at
        // 0.07, with the narrower silver on top at 0.12.
        foreach (float side in (float[])[-0.55f, 0.55f])
        {
            trail.Band(m, 0.14f, Palette.Silver, side).At(0f, 0.12f, 0f);
            trail.Band(m, 0.24f, Palette.Slate, side).At(0f, 0.07f, 0f);
        }
        foreach (var (place, yaw) in trail.Every(0.85f))
            m.Plate(1.8f, 0.36f, Palette.Bark).Turn(0f, yaw, 0f).At(place.OnGround() + GroundLevel.Mark).Mottle(0.1f);
        trail.Band(m, 2.5f, Color.Hex(0xC99670), raggedness: 0.15f).At(GroundLevel.Road);
    }

    private static void ModelStreet(MeshBuilder m, Trail trail, Color lines)
    {
        // Dashes of 1.1 every 2.4 metres leave gaps of 1.3.
        foreach (var (place, yaw) in trail.Every(2.4f))
            m.Plate(0.16f, 1.1f, lines).Turn(0f, yaw, 0f).At(place.OnGround() + GroundLevel.Mark);
        trail.Band(m, Width - 0.2f, Palette.Asphalt).At(GroundLevel.Road);
        // This band is half a metre wider than the asphalt, so a kerb of 0.25 shows on each side.
        trail.Band(m, Width + 0.3f, Palette.White.Darker(0.05f)).At(GroundLevel.Kerb);
    }

    private static void ModelTrack(MeshBuilder m, Trail trail, IslandLook look)
    {
        foreach (float side in (float[])[-0.7f, 0.7f])
            trail.Band(m, 0.4f, look.Path.Darker(0.08f), side, raggedness: 0.05f).At(GroundLevel.Mark);
        trail.Band(m, Width - 0.3f, look.Path, raggedness: 0.1f).At(GroundLevel.Road);
        trail.Band(m, Width + 0.15f, look.Verge, raggedness: 0.16f).At(GroundLevel.Verge);
    }
}
