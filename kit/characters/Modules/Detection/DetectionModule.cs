namespace MirvoKit.ModularSystem;

/// <summary>
/// Reports the colliders that come within a radius of the host and leave it. A destroyed one drops out unreported.
/// </summary>
public class DetectionModule : RadiusDetectionModule
{
    /// <summary>Raise <see cref="OnTargetStay"/> for every target on every physics step.</summary>
    public bool frameByFrameReporting = true;

    public readonly SceneObjectEvent OnTargetEnter = new();
    public readonly SceneObjectEvent OnTargetStay = new();
    public readonly SceneObjectEvent OnTargetExit = new();

    private List<Collider> targets = [];
    private List<Collider> tempTargets = [];

    public override void FixedTick()
    {
        if (IsDetectionDue)
            Detect();
        if (frameByFrameReporting)
            Report(OnTargetStay, targets, except: null);
    }

    private static void Report(SceneObjectEvent report, List<Collider> colliders, List<Collider>? except)
    {
        foreach (var collider in colliders)
        {
            if (collider.IsAlive() && except?.Contains(collider) != true)
                report.Invoke(collider.SceneObject);
        }
    }

    private void Detect()
    {
        tempTargets.Clear();
        tempTargets.AddRange(FindAround(modularComponent.Transform.Position));
        Report(OnTargetEnter, tempTargets, except: targets);
        Report(OnTargetExit, targets, except: tempTargets);
        (targets, tempTargets) = (tempTargets, targets);
        ScheduleNextDetection();
    }
}
