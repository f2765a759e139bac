/*
 * Pairs each active category with a pooled view, following the activations and deactivations that
 * the categories report. Opening sets the time scale to zero under the panel's own ID, and closing
 * withdraws that entry. Each completion or claim asks the quest's category whether rewards wait,
 * and adds or removes its ID in the receiver that switches the dot. A completion also shows a
 * timed hint, unless the panel is visible.
 */
using MirvoKit;

namespace MirvoKitExperimental.Quests.UI;

/// <summary>
/// Lists the quests of every active category and pauses the game while open. Closed, it announces completed quests with a
/// hint and a dot. It sits on the object of the <see cref="QuestsManager"/>.
/// </summary>
public sealed class QuestsPanel : Component
{
    private const string TimeScaleID = "QuestPanel";
    private const int LongestHint = 21;

    public DynamicPool<QuestsCategoryView> questCategoriesPool = new();
    public UIElementGroup questsPanelUIEG = null!;
    public UIElementGroup questCompletedUIEG = null!;

    /// <summary>In real seconds.</summary>
    public float questCompletedHintDuration = 3f;

    public RichText notifyQuestDesTxt = null!;
    public UIRect categoriesHolder = null!;
    public UIElement? notifyIconUIE;
    public SFXClip questsPanelOpenSFX = new();
    public SFXClip questsPanelCloseSFX = new();

    private readonly Dictionary<QuestsCategory, QuestsCategoryView> categoriesDic = [];

    /// <summary>Holds the ids of the categories in which rewards wait.</summary>
    private readonly ControlReceiver highlightControlReceiver;

    private QuestsManager questsManager = null!;
    private Routine? showingQuestCompletedHintIE;

    /// <summary>
    /// Built in the constructor because the callbacks use this instance, which a field initializer
    /// cannot refer to.
    /// </summary>
    public QuestsPanel() => highlightControlReceiver = new(() => ShowDot(true), null, () => ShowDot(false));

    public void OpenQuestsPanel()
    {
        TimeScalar.SetTimeScale(TimeScaleID, 0f);
        // Also stops the hint's routine, which has nothing left to do once the hint is gone.
        HideHint(immediate: false);
        questsPanelUIEG.Show();
        SFXPlayer.Play(questsPanelOpenSFX);
    }

    public void CloseQuestsPanel()
    {
        TimeScalar.RemoveTimeScaleControl(TimeScaleID);
        questsPanelUIEG.Hide();
        SFXPlayer.Play(questsPanelCloseSFX);
    }

    public void ShowCompletedQuestsIcon(string categoryID) => highlightControlReceiver.AddController(categoryID);

    public void HideCompletedQuestsIcon(string categoryID) => highlightControlReceiver.RemoveController(categoryID);

    public UIElementGroup GetPanelUIEG() => questsPanelUIEG;

    protected override void OnCreated()
    {
        questCategoriesPool.Initialize();
        // Listen reads the manager, so this has to be set before OnEnabled runs.
        questsManager = Require<QuestsManager>();
    }

    protected override void OnEnabled() => Listen(true);

    /// <summary>
    /// Picks up the categories that are active by the next frame. Those already added through
    /// OnActivated are skipped by AddView.
    /// </summary>
    protected override void OnFirstFrame() => this.InNextFrame(() =>
    {
        foreach (var category in questsManager.GetCategories().Where(category => category.IsActivated))
            AddView(category);
    });

    protected override void OnDisabled() => Listen(false);

    /// <summary>A panel that goes with its scene while open must not leave the next one paused.</summary>
    protected override void OnDestroyed() => TimeScalar.RemoveTimeScaleControl(TimeScaleID);

    private void Listen(bool on)
    {
        foreach (var category in questsManager.GetCategories())
        {
            category.OnActivated.SetListening(AddView, on);
            category.OnDeactivated.SetListening(RemoveView, on);
        }
        questsManager.OnAnyQuestCompleted.SetListening(OnQuestCompleted, on);
        questsManager.OnAnyQuestClaimed.SetListening(FollowRewardsOf, on);
    }

    private void AddView(QuestsCategory category)
    {
        // A category keeps the view it has; when the pool gives none, it stays unlisted and is not
        // followed here.
        if (categoriesDic.ContainsKey(category) || questCategoriesPool.RequestUnit(categoriesHolder) is not { } view)
            return;
        categoriesDic[category] = view;
        view.Populate(category);
        // Rewards may be waiting already when the category appears, without any new completion to
        // announce them.
        FollowRewards(category);
    }

    private void RemoveView(QuestsCategory category)
    {
        if (categoriesDic.Remove(category, out var view))
        {
            // Cleared before its release, so that the view stops listening and returns its rows
            // instead of taking them into the pool.
            view.Clear();
            questCategoriesPool.ReleaseUnit(view);
        }
        // Runs even when the category had no view, since a completion can have registered its ID
        // all the same.
        HideCompletedQuestsIcon(category.ID);
    }

    private void FollowRewardsOf(Quest quest) => FollowRewards(quest.Category!);

    private void FollowRewards(QuestsCategory category)
    {
        // Asks the whole category rather than the one quest: after one of two waiting rewards is
        // claimed, the ID has to stay.
        if (category.HasUnclaimedRewards())
            ShowCompletedQuestsIcon(category.ID);
        else
            HideCompletedQuestsIcon(category.ID);
    }

    /// <summary>
    /// The dot changes at once while the panel is hidden, and without the immediate flag while it
    /// is visible.
    /// </summary>
    private void ShowDot(bool shown) => notifyIconUIE.IfAlive()?.SetVisible(shown, immediate: !questsPanelUIEG.IsVisible);

    private void OnQuestCompleted(Quest quest)
    {
        FollowRewardsOf(quest);
        // Stops the previous hint's routine, whose end would otherwise hide the new hint too
        // early.
        HideHint(immediate: true);
        if (questsPanelUIEG.IsVisible)
            return;
        string text = quest.GetDisplayedDescription();
        // A text of 21 characters is shown whole; one of 22 is cut to its first 21 and gets three
        // dots.
        notifyQuestDesTxt.Text = text.Length > LongestHint ? $"\"{text[..LongestHint]}...\"" : $"\"{text}\"";
        questCompletedUIEG.Show();
        // The duration serves as the delay and the animated part has zero length, so the routine
        // only waits and then hides the hint.
        showingQuestCompletedHintIE = CompactCouroutines.StartCompactRoutine(
            this, questCompletedHintDuration, 0f, unscaledTime: true, onEnd: questCompletedUIEG.Hide);
    }

    private void HideHint(bool immediate)
    {
        showingQuestCompletedHintIE?.Stop();
        showingQuestCompletedHintIE = null;
        questCompletedUIEG.Hide(immediate);
    }
}
