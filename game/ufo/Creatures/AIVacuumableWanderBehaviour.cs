using MirvoKit.AI2;

namespace Saucer.Game;

/// <summary>Strolls to a random place within the creature's group, or to one after another for a while.</summary>
public class AIVacuumableWanderBehaviour : AICreatureWalkBehaviour
{
    private static readonly int IsRunning = NameHash.Of("IsRunning");

    /// <summary>Complete at the first arrival after <see cref="wanderingDuration"/>, rather than at the first of all.</summary>
    public bool wanderForDuration;

    public float wanderingDuration;

    private float terminateTime;

    protected override Vector3 Fallback => vacuumable.Transform.Position;

    public override void Tick()
    {
        if (!HasArrived)
            return;
        if (wanderForDuration && Clock.Time < terminateTime)
            SetOff();
        else
            CompleteGracefully();
    }

    public override void OnEditorGizmosSelected(AIBrain aiBrain) =>
        DebugDraw.Sphere(vacuumable.GroupCenter, vacuumable.GroupRadius, Color.Green);

    protected override Vector3 DrawCandidate() => vacuumable.GroupCenter + Rng.InsideUnitSphere * vacuumable.GroupRadius;

    protected override void OnExecute()
    {
        terminateTime = Clock.Time + wanderingDuration;
        base.OnExecute();
    }

    protected override void ShowGait() => animator?.SetBool(IsRunning, running);

    protected override void StopMoving()
    {
        base.StopMoving();
        animator?.SetBool(IsRunning, false);
    }
}
