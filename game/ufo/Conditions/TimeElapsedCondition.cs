/*
 * Sums frame time check by check until it reaches the limit, starting from zero at each
 * activation.
 */
using MirvoKit.Conditions;

namespace Saucer.Game;

/// <summary>Satisfied at the first check after its time has passed.</summary>
public class TimeElapsedCondition : TickingCondition
{
    public float time;
    public bool useUnscaledTime;

    private float timeElapsed;

    public override void Check()
    {
        // The check whose addition reaches the limit does not satisfy yet; the next one does.
        if (timeElapsed < time)
            timeElapsed += useUnscaledTime ? Clock.RealFrameTime : Clock.FrameTime;
        else
            Satisfy();
    }

    protected override void OnActivate()
    {
        timeElapsed = 0f;
        base.OnActivate();
    }
}
