namespace Saucer.Content;

/// <summary>How one region is dressed. Places are (x, z) from the island's centre, as in its plan.</summary>
internal sealed class Island(Region region)
{
    /// <summary>Groups this wide, in which creatures roam, are overgrown like any other ground.</summary>
    private const float MeadowRadius = 4.5f;

    public RegionPlan Plan { get; } = RegionPlans.Of(region);

    public required IslandLook Look { get; init; }

    public required Shore Shore { get; init; }

    public Trail[] Paths { get; init; } = [];

    public Yard[] Yards { get; init; } = [];

    public List<Landmark> Landmarks { get; init; } = [];

    /// <summary>Paints whatever else lies flat on this island.</summary>
    public Action<MeshBuilder>? Markings { get; init; }

    /// <summary>One for each of the plan's routes.</summary>
    public Trail[] Routes => field ??= Array.ConvertAll(Plan.Routes, route => Trail.Through(route.Places, isClosed: true));

    /// <summary>Metres to the nearest thing that small growth must keep off, or to the shore; negative on it.</summary>
    public float RoomAt(Vector2 place)
    {
        float room = MathF.Min(Shore.DistanceInland(place), RoomBesidePlan(place));
        foreach (var path in Paths)
            room = MathF.Min(room, path.DistanceTo(place) - Roads.PathWidth / 2f);
        foreach (var yard in Yards)
            room = MathF.Min(room, DistanceToBox(place - yard.Place, yard.Size));
        foreach (var landmark in Landmarks)
            room = MathF.Min(room, DistanceToBox(landmark.ToLocal(place), landmark.Size.XZ));
        return room;
    }

    private float RoomBesidePlan(Vector2 place)
    {
        float room = Vector2.Distance(place, Plan.Base) - RegionPlans.BaseRadius - 0.8f;
        foreach (var group in Plan.Groups)
        {
            if (group.Radius < MeadowRadius)
                room = MathF.Min(room, Vector2.Distance(place, group.Place) - group.Radius - 0.7f);
        }
        foreach (var route in Routes)
            room = MathF.Min(room, route.DistanceTo(place) - Roads.Width / 2f);
        foreach (var spot in (ReadOnlySpan<Vector2?>)[Plan.Farm, Plan.Station, Plan.Ruin])
        {
            if (spot is { } landing)
                room = MathF.Min(room, Vector2.Distance(place, landing) - RegionPlans.LandingRadius);
        }
        return room;
    }

    private static float DistanceToBox(Vector2 offset, Vector2 size)
    {
        var beyond = Vector2.Abs(offset) - size / 2f;
        return MathF.Max(beyond.X, beyond.Y);
    }
}
