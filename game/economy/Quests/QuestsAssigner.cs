namespace Saucer.Game;

/// <summary>
/// The station of one quest category. It takes what its quests need from the cargo of a UFO that enters, opens the quest
/// screen, and keeps a guide arrow on itself while a quest is ready to be handed in.
/// </summary>
public partial class QuestsAssigner : Component
{
    private const int NoIcon = -1;
    private const int NewIcon = 0;
    private const int RunningIcon = 1;
    private const int ReadyIcon = 2;

    public QuestsCategory targetQuestsCategory = null!;
    public InteractableArea interactableArea = null!;

    /// <summary>Holds the quest button, and is shown while the UFO is in the area.</summary>
    public UIElementGroup questUIEG = null!;

    public KButton questBtn = null!;

    /// <summary>Activated with the category.</summary>
    public SceneObject[] activatedGos = [];

    /// <summary>For a category with no quest yet, a quest under way, and a quest to hand in.</summary>
    public SceneObject[] questStateIcons = [];

    public UFOCargoContainerModule ufoCargoModule = null!;

    /// <summary>Stations whose templates have the same name share a pool.</summary>
    public GuideArrow guideArrowTemplate = null!;

    private readonly List<ConsumableChange> validConsumables = [];
    private readonly List<ConsumableChange> tempResources = [];
    private readonly List<Quest> activeQuests = [];

    /// <summary>Holds the ids of the fulfilled quests.</summary>
    private readonly ControlReceiver guideArrowControlReceiver;

    private Quest[] quests = [];
    private QuestScreen? questsScreen;
    private DynamicPool<GuideArrow>? guideArrowsPool;
    private GuideArrow? activeGuideArrow;
    private bool isStarted;

    public QuestsAssigner() =>
        guideArrowControlReceiver = new(OnFirstGuideArrowControlAdded, null, OnAllGuideArrowsControlsCleared);

    public void ShowQuest()
    {
        if (targetQuestsCategory.GetActiveQuests().Count == 0)
            targetQuestsCategory.ActivateNewQuests();
        if (targetQuestsCategory.GetActiveQuests() is [var first, ..])
            questsScreen?.ShowQuest(first);
    }

    /// <summary>An index without an icon shows none.</summary>
    public void SwitchQuestStateIcon(int index)
    {
        for (int i = 0; i < questStateIcons.Length; i++)
            questStateIcons[i].SetActive(i == index);
    }

    public void ShowQuestUIEG() => questUIEG.Show();

    public void HideQuestUIEG() => questUIEG.Hide();

    /// <summary>A station that hid itself hears nothing: content binds this to its category's activation.</summary>
    public void Reappear() => SceneObject.SetActive(true);

    protected override void OnCreated()
    {
        questsScreen = Scenes.Find<QuestScreen>();
        quests = targetQuestsCategory.GetQuests();
        guideArrowsPool = MirvoPooler.CreateOrGetPool(guideArrowTemplate.Name, guideArrowTemplate);
    }

    protected override void OnEnabled()
    {
        Listen(true);
        if (isStarted && targetQuestsCategory.IsActivated)
            OnCategoryActivated(targetQuestsCategory);
    }

    protected override void OnFirstFrame()
    {
        isStarted = true;
        if (targetQuestsCategory.IsActivated)
            OnCategoryActivated(targetQuestsCategory);
        else
            OnCategoryDeactivated(targetQuestsCategory);
    }

    protected override void OnDisabled() => Listen(false);

    private void Deliver(ConsumablesQuest quest)
    {
        validConsumables.Clear();
        tempResources.Clear();
        foreach (var target in quest.TargetConsumablesChange)
        {
            if (!quest.IsConsumedResourcesFulfilled(target.consumable))
                validConsumables.Add(new(target.consumable, quest.GetRemainingResourcesAmount(target.consumable)));
        }

        // An empty filter would take everything. The captured objects stay aboard, so no space is freed.
        if (validConsumables.Count > 0)
            ufoCargoModule.ConsumeCargoResources(Transform, null, tempResources, cargoSpaceToConsume: 0, validConsumables);
        foreach (var handed in tempResources)
            quest.ConsumeResources(handed.consumable, handed.changeAmount);
    }
}
