/*
 * Hands Satisfy to the tracked event at initialization, then listens from activation until
 * deactivation.
 */
namespace MirvoKit.Conditions;

/// <summary>Waits for an event of another object.</summary>
public class EventListenerCondition : Condition
{
    public ListenToEvent trackEvent = new();

    protected override void OnInitialize() => trackEvent.Initialize(Satisfy);

    protected override void OnActivate() => trackEvent.StartListening();

    protected override void OnDeactivate() => trackEvent.StopListening();
}
