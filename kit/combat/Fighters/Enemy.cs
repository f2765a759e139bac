namespace MirvoKit;

/// <summary>What the kit's weapons aim at.</summary>
public class Enemy : EnemyActor
{
    /// <summary>The health on the enemy's own object.</summary>
    public Healthy? GetHealthyTarget() => ComponentProvider.GetComponent<Healthy>(SceneObject);
}
