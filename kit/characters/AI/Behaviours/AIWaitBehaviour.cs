/*
 * Draws a new duration on each execution, and completes on the first tick after that time has
 * passed.
 */
namespace MirvoKit.AI2;

/// <summary>Does nothing for a random time.</summary>
public class AIWaitBehaviour : AIBehaviour
{
    public FloatRange duration = new(1f, 1.5f);

    private float endTime;

    public override void Tick()
    {
        if (Clock.Time > endTime)
            CompleteGracefully();
    }

    protected override void OnExecute() => endTime = Clock.Time + duration.GetRandomValue();
}
