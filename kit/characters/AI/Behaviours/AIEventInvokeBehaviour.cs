namespace MirvoKit.AI2;

/// <summary>Raises an event and completes at once.</summary>
public class AIEventInvokeBehaviour : AIBehaviour
{
    public readonly EngineEvent OnBehaviourExcute = new();

    protected override void OnExecute()
    {
        OnBehaviourExcute.Invoke();
        CompleteGracefully();
    }
}
