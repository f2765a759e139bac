namespace MirvoKit;

/// <summary>Launches its children one after another, each from where the spawn point is by then.</summary>
public class BarrageProjectiles : GroupedProjectiles
{
    /// <summary>Seconds of real time.</summary>
    public float delayBetweenProjectiles = 0.1f;

    protected override void OnInitialize()
    {
        for (int i = 0; i < projectiles.Length; i++)
        {
            projectiles[i].SceneObject.SetActive(false);
            StartRoutine(LaunchAfter(i * delayBetweenProjectiles, projectiles[i]));
        }
    }

    private IEnumerator<Wait> LaunchAfter(float delay, Projectile child)
    {
        if (delay > CompactCouroutines.Instant)
            yield return Wait.RealSeconds(delay);
        Launch(child, (spawnPoint.IfAlive() ?? Transform).Position, Heading(flatten: true), Target);
    }
}
