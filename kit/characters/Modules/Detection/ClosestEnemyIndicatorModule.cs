/*
 * Remembers two targets, one in sight and one in range, as the detection module's events report
 * them, and moves a single marker over them. The one in sight takes precedence. The events decide
 * visibility and colour, while the tick only sets the position, so the marker is hidden when an
 * event clears one target and the other is not alive.
 */
namespace MirvoKit.ModularSystem;

/// <summary>Keeps an indicator over the target in sight or, failing that, over the nearest target in range.</summary>
public class ClosestEnemyIndicatorModule : Module
{
    public SightDetectionModule sightDetectionModule = null!;

    /// <summary>The template.</summary>
    public ClosestEnemyIndicator indicator = null!;

    private Transform? inSightTarget;
    private Transform? outOfSightTarget;
    private ClosestEnemyIndicator? targetIndicator;

    public override void Tick()
    {
        // A destroyed target counts as none: the marker falls back to the other one, or stays put
        // if both are gone.
        if (targetIndicator.IsAlive() && (inSightTarget.IfAlive() ?? outOfSightTarget.IfAlive()) is { } target)
            targetIndicator.Transform.Position = target.Position;
    }

    protected override void OnInitialize()
    {
        targetIndicator = indicator.Instantiate();
        Show(false);
        sightDetectionModule.OnTargetFound.AddListener(OnTargetFound);
        sightDetectionModule.OnOutOfSight.AddListener(OnOutOfSight);
        sightDetectionModule.OnTargetBecomeInRange.AddListener(OnTargetInRange);
        sightDetectionModule.OnClosestTargetBecomeOutOfRange.AddListener(OnOutOfRange);
    }

    protected override void OnStop() => Show(false);

    protected override void OnPause()
    {
        if (IsPlaying)
            Show(false);
    }

    private void OnTargetFound(Transform target)
    {
        inSightTarget = target;
        Show(true);
        targetIndicator.IfAlive()?.InSight();
    }

    private void OnOutOfSight()
    {
        inSightTarget = null;
        // While a target in range remains, the marker stays up and only changes its colour.
        if (!outOfSightTarget.IsAlive())
            Show(false);
        targetIndicator.IfAlive()?.OutOfSight();
    }

    private void OnTargetInRange(Transform target)
    {
        outOfSightTarget = target;
        if (!inSightTarget.IsAlive())
            Show(true);
    }

    private void OnOutOfRange()
    {
        outOfSightTarget = null;
        if (!inSightTarget.IsAlive())
            Show(false);
    }

    private void Show(bool shown) => targetIndicator.IfAlive()?.SceneObject.SetActive(shown);
}
