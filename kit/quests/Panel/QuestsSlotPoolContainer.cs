using MirvoKit;

namespace MirvoKitExperimental.Quests.UI;

/// <summary>The rows that all category views share.</summary>
public sealed class QuestsSlotPoolContainer : Component
{
    public DynamicPool<QuestSlot> pool = new();

    public DynamicPool<QuestSlot> Pool => pool;

    protected override void OnCreated() => pool.Initialize();
}
