namespace MirvoKit.Quests;

/// <summary>An event that scenes raise and a quest listens to, so that neither has to know the other.</summary>
public sealed class EventTrigger : Asset
{
    public readonly EngineEvent OnTriggered = new();

    public void TriggerEvent() => OnTriggered.Invoke();
}
