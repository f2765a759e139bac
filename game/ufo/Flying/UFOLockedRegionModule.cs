using MirvoKit.ModularSystem;

namespace Saucer.Game;

/// <summary>Reports when the UFO comes near a locked region's barrier, and when it leaves.</summary>
public class UFOLockedRegionModule : UFOInteractionModule
{
    public LayerMask layerMask;
    public float detectRadius;

    /// <summary>Carries the region on the barrier's collider, if it has one.</summary>
    public readonly EngineEvent<SceneRegion?> OnEnter = new();

    public readonly EngineEvent OnExit = new();

    private readonly Collider[] detectedTargets = new Collider[1];
    private bool regionDetected;

    public override void Tick()
    {
        var center = ufoInteractions.SuckingTransform.Position;
        bool isNear = Physics.OverlapSphere(center, detectRadius, detectedTargets, layerMask) > 0;
        if (isNear == regionDetected)
            return;
        regionDetected = isNear;
        if (isNear)
            OnEnter.Invoke(detectedTargets[0].Get<SceneRegion>());
        else
            OnExit.Invoke();
    }

    public override void OnModuleDrawGizmosSelected(ModularComponent modComp)
    {
        if (modComp is PlayerUFO ufo)
            DebugDraw.Sphere(ufo.SuckingTransform.Position, detectRadius, Color.Red);
    }
}
