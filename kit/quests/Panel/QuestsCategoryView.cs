/*
 * Keeps a row for each quest of one category that is running or awaits its claim, and follows the
 * quests' events to add, move and remove rows. A removed row passes from questsDic to closingRows,
 * and goes back to the pool when it has finished hiding or when the whole panel has. Populate
 * starts with Clear, so it can be repeated for the same category or another one.
 */
using MirvoKit;

namespace MirvoKitExperimental.Quests.UI;

/// <summary>The rows of one category: first the quests that wait for their claim, then the running ones.</summary>
public sealed class QuestsCategoryView : Component
{
    public QuestsSlotPoolContainer questSlotsPoolContainer = null!;
    public RichText categoryTitleTxt = null!;
    public UIRect questsParent = null!;

    /// <summary>Shown while there is no row.</summary>
    public UIElement emptyUIE = null!;

    public SFXClip questCompletedSFX = new();
    public SFXClip questClaimSFX = new();

    /// <summary>
    /// A quest leaves this as soon as its row starts closing, so it can get a new row while the old
    /// one still collapses.
    /// </summary>
    private readonly Dictionary<Quest, QuestSlot> questsDic = [];

    /// <summary>The rows that are closing, each with its listener for the end of that.</summary>
    private readonly Dictionary<QuestSlot, Action> closingRows = [];

    private Quest[] quests = [];
    private QuestsPanel? questsPanel;
    private QuestsCategory? targetCategory;

    public void Populate(QuestsCategory category)
    {
        // Detaches from the old quests while their array is still known; after the assignment
        // below they could no longer be reached.
        Clear();
        (targetCategory, quests) = (category, category.GetQuests());
        categoryTitleTxt.Text = category.DisplayName;
        foreach (var quest in quests.Where(quest => quest.IsActivated || quest.AwaitsClaim))
            AddRow(quest);
        Listen(true);
        emptyUIE.SetVisible(questsDic.Count == 0, immediate: true);
    }

    /// <summary>Forgets the category and gives all rows back.</summary>
    internal void Clear()
    {
        Listen(false);
        ReleaseClosingRows();
        foreach (var row in questsDic.Values)
            questSlotsPoolContainer.Pool.ReleaseUnit(row);
        questsDic.Clear();
        (targetCategory, quests) = (null, []);
    }

    protected override void OnCreated() => questsPanel = Scenes.Find<QuestsPanel>();

    protected override void OnEnabled()
    {
        // Quests may have changed while the view was disabled and not listening, so the rows are
        // built anew.
        if (targetCategory is not null)
            Populate(targetCategory);
    }

    protected override void OnDisabled() => Listen(false);

    private void Listen(bool on)
    {
        foreach (var quest in quests)
        {
            quest.OnActivated.SetListening(AddRow, on);
            quest.OnDeactivated.SetListening(OnQuestDeactivated, on);
            quest.OnCompleted.SetListening(OnQuestCompleted, on);
            quest.OnAwardsClaimed.SetListening(OnQuestClaimed, on);
        }
        // Once the panel is hidden, rows still closing are given back without waiting for their
        // own end.
        questsPanel?.GetPanelUIEG().OnHideCompleted.SetListening(ReleaseClosingRows, on);
    }

    private void OnQuestDeactivated(Quest quest)
    {
        // A quest that ends with its awards unclaimed keeps its row, which holds the claim button.
        if (!quest.AwaitsClaim)
            RemoveRow(quest, immediate: true);
    }

    private void OnQuestCompleted(Quest quest)
    {
        questsDic.GetValueOrDefault(quest)?.Transform.MakeFirstSibling();
        SFXPlayer.Play(questCompletedSFX);
    }

    private void OnQuestClaimed(Quest quest)
    {
        RemoveRow(quest, immediate: false);
        SFXPlayer.Play(questClaimSFX);
    }

    private void AddRow(Quest quest)
    {
        // A quest that has a row keeps it, and when the pool gives none the quest goes without.
        if (questsDic.ContainsKey(quest) || questSlotsPoolContainer.Pool.RequestUnit(questsParent) is not { } row)
            return;
        emptyUIE.Hide(immediate: true);
        questsDic[quest] = row;
        row.Populate(quest);
        if (quest.AwaitsClaim)
            row.Transform.MakeFirstSibling();
        UILayout.Flush();
    }

    private void RemoveRow(Quest quest, bool immediate)
    {
        if (!questsDic.Remove(quest, out var row))
            return;
        // Added before CloseSlot, because an inactive row hides within that call. The same
        // delegate is stored so that Release can remove it.
        row.OnHideCompleted.AddListener(closingRows[row] = () => Release(row));
        row.CloseSlot(immediate);
        UILayout.Flush();
    }

    private void ReleaseClosingRows()
    {
        // Loops over a copy, since Release takes entries out of the dictionary.
        foreach (var row in closingRows.Keys.ToArray())
            Release(row);
    }

    private void Release(QuestSlot row)
    {
        // The end of the row's hiding and that of the panel can both lead here; only the first
        // gives the row back.
        if (!closingRows.Remove(row, out var listener))
            return;
        row.OnHideCompleted.RemoveListener(listener);
        questSlotsPoolContainer.Pool.ReleaseUnit(row);
        // Closing rows still take up space, so the empty notice waits for the last of them.
        if (questsDic.Count + closingRows.Count == 0)
            emptyUIE.Show();
    }
}
