namespace MirvoKit;

/// <summary>
/// Flies to its target's point through anything, without turning. With no point to fly to, it ends where it is.
/// </summary>
public class StraightHomingProjectile : SingleProjectile
{
    private const float ArrivalDistance = 0.1f;

    public float speed = 30f;

    protected override void OnFrame()
    {
        if (!isActive)
            return;

        if (targetDamagePoint.IsAlive())
        {
            Transform.Position = Vector3.MoveTowards(Transform.Position, targetDamagePoint.Position, speed * Clock.FrameTime);
            if (Vector3.Distance(Transform.Position, targetDamagePoint.Position) >= ArrivalDistance)
                return;
        }

        FoundTarget(Target.IfAlive(), Transform.Position, -Transform.Forward);
    }
}
