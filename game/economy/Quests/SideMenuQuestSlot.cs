/*
 * Shows one quest in a row and keeps the amounts current while the row is enabled. Populate binds
 * the row to a quest and fills it; from then on the quest's value event leads to RefreshQuestData,
 * which rewrites every line. A quest that is not a ConsumablesQuest gets its title only.
 */
using System.Text;

namespace Saucer.Game;

/// <summary>A row of the side menu: a quest's title, and a line for each resource with what the player has of it.</summary>
public class SideMenuQuestSlot : Component
{
    /// <summary>Of more targets than lines, the first are shown.</summary>
    public ConsumableSlot[] consumableSlots = [];

    public RichText titleTxt = null!;

    private readonly StringBuilder str = new();
    private ConsumablesQuest? targetQuest;

    public void Populate(Quest quest)
    {
        // Must come before targetQuest is replaced: a reused row would otherwise stay subscribed
        // to its previous quest, with no reference left to unsubscribe by.
        StopListeningToQuest();
        targetQuest = quest as ConsumablesQuest;
        titleTxt.Text = quest.DisplayName;
        RefreshQuestData();
        StartListeningToQuest();
    }

    public void RefreshQuestData()
    {
        var targets = targetQuest?.TargetConsumablesChange ?? [];
        for (int i = 0; i < consumableSlots.Length; i++)
        {
            if (i < targets.Length)
                Fill(consumableSlots[i], targetQuest!, targets[i]);
            consumableSlots[i].parent.SetActive(i < targets.Length);
        }
    }

    /// <summary>
    /// Does nothing before the first Populate, when an enabled row has no quest yet.
    /// </summary>
    public void StartListeningToQuest() =>
        targetQuest?.OnAnyConsumableValueChanged.SetListening(OnQuestAnyConsumableValueChanged, true);

    public void StopListeningToQuest() =>
        targetQuest?.OnAnyConsumableValueChanged.RemoveListener(OnQuestAnyConsumableValueChanged);

    public void OnQuestAnyConsumableValueChanged(Quest quest) => RefreshQuestData();

    protected override void OnEnabled() => StartListeningToQuest();

    protected override void OnDisabled() => StopListeningToQuest();

    private void Fill(ConsumableSlot line, ConsumablesQuest quest, ConsumableChange target)
    {
        float total = quest.GetTotalResourcesAmount(target.consumable);
        // A total of -1 is shown as 0, so a target of 5 then reads (0/5).
        str.Clear().Append($"{target.consumable.DisplayNamePlural}  ({(total == -1f ? 0f : total)}/{target.changeAmount})");
        line.descriptionTxt.SetText(str);
        bool isMet = quest.IsTotalResourcesFulfilled(target.consumable);
        // The completed mark animates when it appears but vanishes at once.
        line.completedUIE.SetVisible(isMet, immediate: !isMet);
        if (line.compass is { } compass)
            compass.Item = isMet ? null : target.consumable;
    }

    public struct ConsumableSlot
    {
        public SceneObject parent;
        public RichText descriptionTxt;
        public UIElement completedUIE;

        /// <summary>Points the way to what the line asks for; optional.</summary>
        public ObjectiveCompass? compass;
    }
}
