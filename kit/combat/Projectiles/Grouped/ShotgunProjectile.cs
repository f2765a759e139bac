namespace MirvoKit;

/// <summary>Scatters its children at random around its direction.</summary>
public class ShotgunProjectile : GroupedProjectiles
{
    /// <summary>The most degrees about the world's up axis.</summary>
    public float scatterSideAngle = 15f;
    /// <summary>The most degrees about the world's right axis.</summary>
    public float scatterUpAngle = 15f;
    public bool flattenYDirection = true;

    protected override void OnInitialize()
    {
        foreach (var child in projectiles)
        {
            var sideways = Quaternion.Around(Vector3.Up, Rng.Range(-scatterSideAngle, scatterSideAngle));
            var upward = Quaternion.Around(Vector3.Right, Rng.Range(-scatterUpAngle, scatterUpAngle));
            Launch(child, Transform.Position, upward * (sideways * Heading(flattenYDirection)));
        }
    }
}
