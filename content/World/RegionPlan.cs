namespace Saucer.Content;

public enum Region
{
    Farm,
    Forest,
    Canyon,
    Harbour,
    Fort,
}

/// <summary>Where things stand on one island. Places are (x, z) from its centre; the scenery is dressed around them.</summary>
public sealed record RegionPlan(Region Region, string Name, Vector2 Center)
{
    /// <summary>The share of the map that each island has, with the channels around it.</summary>
    public static readonly Vector2 CellSize = new(72f, 60f);

    public required Vector2 Base { get; init; }

    public Vector2? Farm { get; init; }

    public Vector2? Station { get; init; }

    /// <summary>The building that comes apart in stages.</summary>
    public Vector2? Ruin { get; init; }

    public GroupPlan[] Groups { get; init; } = [];

    public RoutePlan[] Routes { get; init; } = [];

    /// <summary>Enemies that shoot straight at the UFO.</summary>
    public Vector2[] Guards { get; init; } = [];

    /// <summary>Enemies that aim with a line first.</summary>
    public Vector2[] Snipers { get; init; } = [];

    /// <summary>
    /// Where the UFO appears beside the base: off the pad, so that appearing there does not unload, and where a first
    /// beam reaches nothing, so that nothing is lifted before the player has moved. South of the pad where that is free.
    /// </summary>
    public Vector2 Doorstep
    {
        get
        {
            float beam = Upgrades.BeamRadius.Levels[0].Value + 0.6f;
            foreach (float distance in (ReadOnlySpan<float>)[6f, 7f, 8f, 9f, 10f, 11f])
            {
                foreach (float bearing in (ReadOnlySpan<float>)[180f, 225f, 135f, 270f, 90f, 315f, 45f, 0f])
                {
                    var place = Base + new Vector2(Maths.Sin(bearing), Maths.Cos(bearing)) * distance;
                    if (Array.TrueForAll(Groups, group => Vector2.Distance(place, group.Place) > group.Radius + beam))
                        return place;
                }
            }
            return Base + new Vector2(0f, -6f);
        }
    }

    public Vector3 ToWorld(Vector2 place, float height = 0f) => (Center + place).OnGround(height);
}

/// <summary>A circle that a spawner keeps filled.</summary>
public readonly record struct GroupPlan(Kind Kind, int Count, Vector2 Place, float Radius);

/// <summary>A closed, smooth route through some places, and the vehicles on it.</summary>
public readonly record struct RoutePlan(Kind Kind, int Count, Vector2[] Places, float Height = 0f);
