/*
 * Hands Complete to the event listener at initialization, listens from activation to deactivation,
 * and leaves it to that callback to complete the quest.
 */
using MirvoKit;

namespace MirvoKitExperimental.Quests;

/// <summary>Completes when a named event of some object fires with an accepted argument.</summary>
public class QuestListenToEvent : Quest
{
    public ListenToEvent listenToEvent = new();

    protected override void OnInitialize() => listenToEvent.Initialize(Complete);

    protected override void OnActivate()
    {
        // Stopping first keeps a repeated activation from listening twice; a quest that is already
        // completed stays silent.
        listenToEvent.StopListening();
        if (!IsCompleted)
            listenToEvent.StartListening();
    }

    protected override void OnDeactivate() => listenToEvent.StopListening();

    protected override bool OnCheckFulfill() => IsCompleted;

    protected override void OnProgressUpdate(float progressValue) { }

    protected override void VerifyProgress() { }

    protected override void OnComplete() { }
}
