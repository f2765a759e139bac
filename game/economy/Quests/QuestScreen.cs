namespace Saucer.Game;

/// <summary>
/// Shows one quest and hands it in. The first time an unfulfilled quest is closed, the camera visits its objective.
/// Of more targets or awards than there are rows, the first are shown.
/// </summary>
public class QuestScreen : Component
{
    private const string FocusID = "QuestScreen";

    public KButton completeBtn = null!;
    public KButton continueBtn = null!;
    public KButton closeBtn = null!;
    public ButtonSpritesSwitcher? completeBtnSwitcher;
    public Slider progressBar = null!;
    public RichText progressBarTxt = null!;
    public RichText questTitleTxt = null!;
    public RichText questDescriptionTxt = null!;
    public UIElementGroup questScreenUIEG = null!;

    /// <summary>Holds the continue button, and is shown while the camera looks at an objective.</summary>
    public UIElementGroup focusCamUIEG = null!;

    public Image questImage = null!;
    public QuestConsumableSlot[] consumableSlots = [];
    public QuestRewardSlot[] rewardsSlots = [];

    /// <summary>True for a quest whose objective is still to be shown.</summary>
    private readonly Dictionary<Quest, bool> firstFocusDic = [];

    private SceneQuestsTracker? sceneQuestsTracker;
    private Quest? selectedQuest;
    private Transform? firstFocusTarget;

    public Quest? SelectedQuest => selectedQuest;

    public void ShowQuest(Quest quest)
    {
        bool isReady = quest.IsFulfilled || quest.AwaitsClaim;
        if (!isReady)
            firstFocusDic.TryAdd(quest, true);
        (selectedQuest, firstFocusTarget) = (quest, null);

        questTitleTxt.Text = quest.DisplayName;
        questDescriptionTxt.Text = quest.GetDisplayedDescription();
        questImage.sprite = quest.Icon;
        completeBtn.interactable = isReady;
        completeBtnSwitcher?.Switch(isReady);

        ShowRewards(quest);
        foreach (var row in consumableSlots)
            row.SceneObject.SetActive(false);
        if (quest is ConsumablesQuest delivery)
            ShowTargets(delivery);
        questScreenUIEG.Show();
    }

    /// <summary>Pays once for each showing, and not for a quest that was withdrawn while the screen was open.</summary>
    public void CompleteSelectedQuest()
    {
        if (selectedQuest is not { } quest)
            return;
        selectedQuest = null;
        firstFocusDic.Remove(quest);
        if (quest.IsActivated)
            quest.Complete();
        if (quest.AwaitsClaim)
            quest.ClaimAwards(hidden: false);
        Close();
    }

    public void Close()
    {
        if (selectedQuest is not null && firstFocusDic.GetValueOrDefault(selectedQuest))
            StartFocusOnObjective(firstFocusTarget);
        questScreenUIEG.Hide();
    }

    /// <summary>Only closes the screen when the objective is missing or has left the world.</summary>
    public void StartFocusOnObjective(Transform? target)
    {
        if (selectedQuest is not null)
            firstFocusDic[selectedQuest] = false;
        Close();
        if (target.IfAlive() is not { SceneObject.IsActive: true } objective)
            return;
        focusCamUIEG.Show();
        FocusCamManager.Focus(FocusID, objective);
    }

    public void EndFocus()
    {
        Close();
        focusCamUIEG.Hide();
        FocusCamManager.End(FocusID);
    }

    protected override void OnCreated() => sceneQuestsTracker = Scenes.Find<SceneQuestsTracker>();

    protected override void OnEnabled() => Listen(true);

    protected override void OnDisabled() => Listen(false);

    private void Listen(bool on)
    {
        completeBtn.onClick.SetListening(CompleteSelectedQuest, on);
        continueBtn.onClick.SetListening(EndFocus, on);
        closeBtn.onClick.SetListening(Close, on);
    }

    private void ShowRewards(Quest quest)
    {
        foreach (var row in rewardsSlots)
            row.SceneObject.SetActive(false);
        foreach (var (row, award) in rewardsSlots.Zip(quest.GetAwards()))
        {
            var icon = (award.Float as Consumable)?.Icon ?? (award.Float as IdentifiableScriptableFloat)?.Icon;
            row.Populate(icon, award.GetSavedValue());
            row.SceneObject.SetActive(true);
        }
    }

    private void ShowTargets(ConsumablesQuest quest)
    {
        progressBar.Value = Maths.Fraction(quest.CurTotalValue, quest.TotalRequiredValue);
        progressBarTxt.Text = $"Items ({quest.CurTotalValue}/{quest.TotalRequiredValue})";
        foreach (var (row, target) in consumableSlots.Zip(quest.TargetConsumablesChange))
        {
            var objective = sceneQuestsTracker?.GetQuestObjectiveTarget(quest, target.consumable);
            if (row == consumableSlots[0])
                firstFocusTarget = objective;
            Action? find = objective is null || quest.IsFulfilled ? null : () => StartFocusOnObjective(objective);
            row.Populate(target.consumable, quest.GetConsumedResourcesAmount(target.consumable), target.changeAmount, find);
            row.SceneObject.SetActive(true);
        }
    }
}
