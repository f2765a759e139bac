/*
 * Builds one island's scene objects under a root at its plan's centre, so what follows is placed
 * in island coordinates. Build models land and shore, plants shrubs into island.Landmarks, gives
 * landmarks their obstacles and moving parts, then merges the still meshes by chunk. That list is
 * the state the steps share, so their order matters.
 */
namespace Saucer.Content;

/// <summary>
/// Puts an island into the scene: one mesh for its ground, and what stands on it merged by chunks that are culled apart.
/// </summary>
internal static class IslandBuilder
{
    private const int Chunks = 3;

    private static readonly Vector2 ChunkSize = RegionPlan.CellSize / Chunks;

    public static void Build(SceneObject parent, Island island)
    {
        var root = parent.AddChild(island.Plan.Name, island.Plan.Center.OnGround());
        var land = Bounds.Around(Array.ConvertAll(island.Shore.Edge.Points, point => point.OnGround()))
            .Including(Vector3.Up * 0.2f);
        root.AddModel("Land", land, m => IslandGround.Model(m, island), castsShadows: false);
        island.Shore.AddCoast(root, island.Look);
        island.Shore.AddWalls(root);

        // Must precede both loops below, which read island.Landmarks; a shrub added after them
        // would get no mesh.
        PlantShrubs(island);
        foreach (var landmark in island.Landmarks)
            landmark.AddTo(root);
        for (int chunk = 0; chunk < Chunks * Chunks; chunk++)
            AddChunk(root, island, chunk);
    }

    private static void PlantShrubs(Island island)
    {
        var random = new RandomSource((int)island.Plan.Region);
        var edge = island.Shore.Edge;
        // Starts at 1 because the yaw needs the point before. With no shrub colours the loop ends
        // at once, so Pick is not called on an empty array.
        for (int i = 1; i < edge.Points.Length && island.Look.Shrubs.Length > 0; i += random.Range(1, 4))
        {
            var place = edge.Beside(i, -random.Range(1.5f, 2.2f));
            // RoomAt ignores groups of radius 4.5 or more, so they are tested here: radius 6 keeps
            // a shrub's centre at least 7 m away. RoomAt also counts shrubs already planted, which
            // spaces them out.
            if (island.RoomAt(place) > 1.2f
                && !Array.Exists(island.Plan.Groups, group => Vector2.Distance(place, group.Place) < group.Radius + 1f))
            {
                // YawOf lines up the z axis with the shore, but a clump is longest along x, hence
                // the quarter turn.
                float yaw = Trail.YawOf(edge.Points[i] - edge.Points[i - 1]) + 90f;
                island.Landmarks.Add(Decor.Shrubs(random.Pick(island.Look.Shrubs), i).At(place.X, place.Y, yaw));
            }
        }
    }

    private static void AddChunk(SceneObject root, Island island, int chunk)
    {
        // Chunk 5 is column 2, row 1, so its corner lies at +1/6 of the cell's width and -1/6 of
        // its depth from the centre.
        var corner = new Vector2(chunk % Chunks, chunk / Chunks) * ChunkSize - RegionPlan.CellSize / 2f;
        var area = Rect.FromCorners(corner, corner + ChunkSize);
        var strewn = new Bounds(area.Center.OnGround(0.4f), (ChunkSize + new Vector2(Trimmings.Reach * 2f)).OnGround(0.8f));
        root.AddModel("Trimmings", strewn, m => Trimmings.Strew(m, island, area), castsShadows: false);

        // Place alone picks the chunk. A landmark outside the whole cell would still get its
        // obstacle, but no mesh.
        var landmarks = island.Landmarks.FindAll(landmark => area.Contains(landmark.Place));
        AddMerged(root, landmarks.FindAll(landmark => landmark.CastsShadows), castsShadows: true);
        AddMerged(root, landmarks.FindAll(landmark => !landmark.CastsShadows), castsShadows: false);
    }

    private static void AddMerged(SceneObject root, List<Landmark> landmarks, bool castsShadows)
    {
        if (landmarks.Count == 0)
            return;
        // Starting from a real landmark keeps the box from stretching to the origin; the empty
        // list has returned above.
        var bounds = landmarks[0].Bounds;
        foreach (var landmark in landmarks)
            bounds = bounds.Including(landmark.Bounds);
        root.AddModel("Landmarks", bounds, m => landmarks.ForEach(landmark => landmark.ModelInto(m)), castsShadows);
    }
}
