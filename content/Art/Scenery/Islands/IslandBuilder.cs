namespace Saucer.Content;

/// <summary>Puts an island into the scene: one mesh for its ground, and what stands on it merged by chunks that are culled apart.</summary>
internal static class IslandBuilder
{
    private const int Chunks = 3;

    private static readonly Vector2 ChunkSize = RegionPlan.CellSize / Chunks;

    public static void Build(SceneObject parent, Island island)
    {
        var root = parent.AddChild(island.Plan.Name, island.Plan.Center.OnGround());
        var cell = new Bounds(Vector3.Zero, RegionPlan.CellSize.OnGround(1.6f));
        root.AddModel("Land", cell, m => IslandGround.Model(m, island), castsShadows: false);
        root.AddModel("Surf", cell, island.Shore.ModelSurf, castsShadows: false);
        root.Loop(AnimationClip.Loop(4f).Scale("Surf", (0.5f, 0.984f, 1f, 0.98f), (1f, 1f, 1f, 1f)), reach: 50f);
        island.Shore.AddWalls(root);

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
        for (int i = 1; i < edge.Points.Length && island.Look.Shrubs.Length > 0; i += random.Range(1, 4))
        {
            var place = edge.Beside(i, -random.Range(1.5f, 2.2f));
            if (island.RoomAt(place) > 1.2f)
            {
                float yaw = Trail.YawOf(edge.Points[i] - edge.Points[i - 1]) + 90f;
                island.Landmarks.Add(Decor.Shrubs(random.Pick(island.Look.Shrubs), i).At(place.X, place.Y, yaw));
            }
        }
    }

    private static void AddChunk(SceneObject root, Island island, int chunk)
    {
        var corner = new Vector2(chunk % Chunks, chunk / Chunks) * ChunkSize - RegionPlan.CellSize / 2f;
        var area = Rect.FromCorners(corner, corner + ChunkSize);
        var strewn = new Bounds(area.Center.OnGround(), (ChunkSize + new Vector2(7f)).OnGround(1.5f));
        root.AddModel("Trimmings", strewn, m => Trimmings.Strew(m, island, area), castsShadows: false);

        var landmarks = island.Landmarks.FindAll(landmark => area.Contains(landmark.Place));
        if (landmarks.Count == 0)
            return;
        var bounds = landmarks[0].Bounds;
        foreach (var landmark in landmarks)
            bounds = bounds.Including(landmark.Bounds);
        root.AddModel("Landmarks", bounds, m => landmarks.ForEach(landmark => landmark.ModelInto(m)));
    }
}
