namespace MirvoKit.Conditions;

/// <summary>
/// A condition that can check itself every frame. Subclasses that override the activation hooks call these too.
/// </summary>
public abstract class TickingCondition : Condition
{
    /// <summary>Without it the condition is checked only when it is activated.</summary>
    public bool activelyCheck;

    private FrameRepeater? checking;

    protected override void OnActivate()
    {
        if (activelyCheck)
            (checking ??= new FrameRepeater(Check)).Start();
    }

    protected override void OnDeactivate() => checking?.Stop();
}
