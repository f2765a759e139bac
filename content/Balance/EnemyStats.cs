namespace Saucer.Content;

/// <summary>How an enemy fights. Distances are over the ground.</summary>
/// <param name="WindUp">Seconds from taking aim to the shot.</param>
public sealed record EnemyStats(int Damage, float Range, float WindUp, float Cooldown, float BulletSpeed)
{
    /// <summary>The share of a sniper's wind-up for which its line follows the UFO. The rest is the time to dodge.</summary>
    public const float TrackingShare = 0.62f;

    public const int GuardSalvo = 2;

    /// <summary>How far beyond its range an enemy keeps up a fight that has begun.</summary>
    public const float Persistence = 2f;

    public const float PatrolWidth = 8f;
    public const float WalkSpeed = 2f;
    public const float RunSpeed = 3.6f;

    /// <summary>Slow shots at where the UFO is: keep moving.</summary>
    public static EnemyStats Guard(Region region) => new(ByRegion(region, 4, 6, 6), 11f, 0.7f, 2.2f, 9.5f);

    /// <summary>One fast, hard shot along a line that locks first: step off it.</summary>
    public static EnemyStats Sniper(Region region) => new(ByRegion(region, 8, 11, 11), 14f, 2.2f, 3.2f, 34f);

    private static int ByRegion(Region region, int canyon, int harbour, int fort) =>
        region switch { Region.Fort => fort, Region.Harbour => harbour, _ => canyon };
}
