/*
 * Maps quest ids to sets of scene events and invokes the set of a quest whose state changes. The
 * manager's events arrive through Listen, and Replay sends the state that quests already have
 * through the same handlers, one frame after the first. A quest without an entry raises nothing
 * and has no focus camera.
 */
namespace Saucer.Game;

/// <summary>Raises scene events for quests by their id, and replays the quests' state a frame after the scene starts.</summary>
public class OldSceneQuestsTracker : Component
{
    public QuestActionsData[] questsActionData = [];

    private readonly Dictionary<string, QuestActionsData> QuestsDic = [];
    private QuestsManager? questsManager;

    public SceneObject? GetFocusCam(Quest quest) => DataOf(quest)?.focusCam.IfAlive();

    public void OnQuestFirstActivated(Quest quest) => DataOf(quest)?.onFirstActivated.Invoke();

    public void OnQuestActivated(Quest quest) => DataOf(quest)?.onActivated.Invoke();

    public void OnQuestCompleted(Quest quest) => DataOf(quest)?.onCompleted.Invoke();

    protected override void OnCreated()
    {
        questsManager = Scenes.Find<QuestsManager>();
        // Of entries with the same quest id, the first in the array is kept and the later ones are
        // ignored.
        foreach (var data in questsActionData)
            QuestsDic.TryAdd(data.quest.ID, data);
    }

    protected override void OnEnabled() => Listen(true);

    protected override void OnFirstFrame() => this.InNextFrame(Replay);

    protected override void OnDisabled() => Listen(false);

    private QuestActionsData? DataOf(Quest quest) => QuestsDic.GetValueOrDefault(quest.ID);

    private void Replay()
    {
        foreach (var quest in questsManager?.GetCategories().SelectMany(category => category.GetQuests()) ?? [])
        {
            if (quest.IsActivated)
                OnQuestActivated(quest);
            // An active quest with a count of 1 invokes onActivated and then onFirstActivated;
            // with a count of 2 it invokes onActivated alone.
            if (quest is { IsActivated: true, ActivationCount: 1 })
                OnQuestFirstActivated(quest);
            if (quest.IsCompleted)
                OnQuestCompleted(quest);
        }
    }

    private void Listen(bool on)
    {
        questsManager?.OnAnyQuestFirstActivated.SetListening(OnQuestFirstActivated, on);
        questsManager?.OnAnyQuestActivated.SetListening(OnQuestActivated, on);
        questsManager?.OnAnyQuestCompleted.SetListening(OnQuestCompleted, on);
    }

    public sealed class QuestActionsData
    {
        /// <summary>
        /// Its ID is read in OnCreated as the key, so it must be set by then.
        /// </summary>
        public Quest quest = null!;
        public SceneObject? focusCam;
        public readonly EngineEvent onFirstActivated = new();
        public readonly EngineEvent onActivated = new();
        public readonly EngineEvent onCompleted = new();
    }
}
