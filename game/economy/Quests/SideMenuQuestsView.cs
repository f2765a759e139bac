/*
 * Gives each resource quest that is active or awaits its claim a pooled row, and handles the
 * button that folds the list. Quest events add and drop rows through slotsDic, which holds one row
 * per quest and also decides when the empty text shows. OnCreated gathers the quests that Listen
 * subscribes to, and a catch-up after the first frame adds those already under way. The
 * notification is raised only while the list is closed, and opening the list clears it.
 */
namespace Saucer.Game;

/// <summary>The HUD's folding list of the resource quests that are under way.</summary>
public class SideMenuQuestsView : Component
{
    private const float ResizeSeconds = 0.2f;

    public UIElement questsViewUIE = null!;
    public UIElement arrowUpUIE = null!;
    public UIElement arrowDownUIE = null!;
    public UIElement emptyTxtUIE = null!;
    public QuestsCategoriesContainer categoriesContainer = null!;

    /// <summary>Rows are never moved, so the pool's holder is the list itself.</summary>
    public DynamicPool<SideMenuQuestSlot> questSlotsPool = new();

    public KButton questsBtn = null!;
    public UIElement notificationUIE = null!;

    /// <summary>Takes the size of one of the two rectangles below.</summary>
    public UIRect questBtnRectTransform = null!;

    public UIRect questBtnNormalSizeRect = null!;
    public UIRect questBtnExpandedSizeRect = null!;

    private readonly Dictionary<Quest, SideMenuQuestSlot> slotsDic = [];
    private List<ConsumablesQuest> quests = [];
    private Routine? resizing;

    public void ShrinkQuestButton(bool immediate) => ResizeButton(questBtnNormalSizeRect.Size, immediate);

    public void ExpandQuestButton(bool immediate) => ResizeButton(questBtnExpandedSizeRect.Size, immediate);

    public void OnQuestsButtonPressed()
    {
        // Visibility is read after the switch, so isOpen is the new state.
        questsViewUIE.Switch();
        bool isOpen = questsViewUIE.IsVisible;
        if (isOpen)
        {
            notificationUIE.Hide();
            ExpandQuestButton(immediate: false);
        }
        else
        {
            ShrinkQuestButton(immediate: false);
        }
        // The arrow that appears animates and the other goes at once, so the two don't overlap.
        arrowDownUIE.SetVisible(isOpen, immediate: !isOpen);
        arrowUpUIE.SetVisible(!isOpen, immediate: isOpen);
    }

    /// <summary>Only a resource quest gets a row, and only one.</summary>
    public void AddQuestSlot(Quest quest)
    {
        // The pool is asked last, so a quest that is refused takes no row from it. If the pool
        // gives none, the quest stays unlisted.
        if (quest is not ConsumablesQuest || slotsDic.ContainsKey(quest) || questSlotsPool.RequestUnit() is not { } row)
            return;
        row.Populate(quest);
        slotsDic[quest] = row;
        emptyTxtUIE.Hide(immediate: true);
    }

    public void RemoveQuestSlot(Quest quest)
    {
        // A quest without a row releases nothing, so dropping one twice is harmless.
        if (slotsDic.Remove(quest, out var row))
            questSlotsPool.ReleaseUnit(row);
        if (slotsDic.Count == 0)
            emptyTxtUIE.Show();
    }

    public void OnQuestActivated(Quest quest)
    {
        AddQuestSlot(quest);
        // The row check keeps quests that got no row from raising the notification.
        if (!questsViewUIE.IsVisible && slotsDic.ContainsKey(quest))
            notificationUIE.Show();
    }

    public void OnQuestAwardsClaimed(Quest quest) => Drop(quest);

    public void OnQuestDeactivated(Quest quest)
    {
        // A finished quest whose awards are unclaimed keeps its row; OnQuestAwardsClaimed drops it
        // later.
        if (!quest.AwaitsClaim)
            Drop(quest);
    }

    protected override void OnCreated()
    {
        questSlotsPool.Initialize();
        // Listen walks this list, so it has to be filled before listening starts. Quests that a
        // category gains afterwards are not followed.
        quests = [.. categoriesContainer.Categories.SelectMany(category => category.GetQuests()).OfType<ConsumablesQuest>()];
        ShrinkQuestButton(immediate: true);
    }

    protected override void OnEnabled() => Listen(true);

    protected override void OnFirstFrame()
    {
        arrowDownUIE.SetVisible(questsViewUIE.IsVisible, immediate: true);
        arrowUpUIE.SetVisible(!questsViewUIE.IsVisible, immediate: true);
        emptyTxtUIE.SetVisible(slotsDic.Count == 0, immediate: true);
        // Quests that became active before this view listened raised no event here, so they go
        // through the same handler now. One that already has a row is not added again.
        this.InNextFrame(() => quests.FindAll(quest => quest.IsActivated || quest.AwaitsClaim).ForEach(OnQuestActivated));
    }

    protected override void OnDisabled() => Listen(false);

    private void Drop(Quest quest)
    {
        RemoveQuestSlot(quest);
        // The notification stays while any row is left, even if the dropped quest was the one that
        // raised it.
        if (slotsDic.Count == 0)
            notificationUIE.Hide();
    }

    private void ResizeButton(Vector2 size, bool immediate)
    {
        // The current size is the starting point, so a press during a resize carries on from there
        // without a jump. The running routine is stopped first, or two would write the size in
        // turn.
        var start = questBtnRectTransform.Size;
        resizing?.Stop();
        if (immediate)
            questBtnRectTransform.Size = size;
        else
            resizing = CompactCouroutines.StartCompactRoutine(this, 0f, ResizeSeconds, execute: Step);

        void Step(float t) => questBtnRectTransform.Size = Vector2.Lerp(start, size, MotionEquations.EaseOut(t));
    }

    private void Listen(bool on)
    {
        foreach (var quest in quests)
        {
            quest.OnActivated.SetListening(OnQuestActivated, on);
            quest.OnAwardsClaimed.SetListening(OnQuestAwardsClaimed, on);
            quest.OnDeactivated.SetListening(OnQuestDeactivated, on);
        }
        questsBtn.onClick.SetListening(OnQuestsButtonPressed, on);
    }
}
