namespace MirvoKit.Loot;

/// <summary>How loot is thrown out of its source and bounces to rest, in seconds and metres.</summary>
public class DropLootAnimationData : Asset
{
    /// <summary>For a scene's own use; the kit does not read it.</summary>
    public float preSpawnDelay;
    /// <summary>The height of the arc's control point: the loot rises half as far.</summary>
    public float throwForce = 5f;
    public float throwRadius = 1.5f;
    public float throwDuration = 0.8f;
    /// <summary>For a scene's own use; the kit does not read it.</summary>
    public float spawnOffsetY;
    public float betweenSpawnsDelay = 0.05f;
    /// <summary>The height over the bounce, from 0 to 1, in units of <see cref="bouncePower"/>.</summary>
    public Curve bounceCurve = Curve.Constant(0f);
    public float bouncePower = 0.5f;
    public float bounceDuration = 0.5f;

    public float PreSpawnDelay => preSpawnDelay;
    public float ThrowForce => throwForce;
    public float ThrowRadius => throwRadius;
    public float ThrowDuration => throwDuration;
    public float SpawnOffsetY => spawnOffsetY;
    public float BetweenSpawnsDelay => betweenSpawnsDelay;
    public Curve BounceCurve => bounceCurve;
    public float BouncePower => bouncePower;
    public float BounceDuration => bounceDuration;
}
