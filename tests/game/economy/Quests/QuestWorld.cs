/*
 * Builds the shared world for the quest tests and gives them short ways to act in it and read it.
 * Boot passes Build to a Field, which creates the manager, camera, quarry, tracker, station,
 * screen and menu around one category, and then steps three frames so that they have started. The
 * properties search the current scene at each access instead of keeping references, so they still
 * work after a restart. Capture flies the UFO to collect units, and the order and pricing helpers
 * describe quests in one line.
 */
using MirvoKit;
using MirvoKit.Conditions;
using MirvoKitExperimental.Quests;
using static Saucer.Game.Tests.EconomyParts;

namespace Saucer.Game.Tests;

/// <summary>A field with a quarry whose units carry stone for quests, a station, the quest screen and the side menu.</summary>
internal static class QuestWorld
{
    public static readonly Vector3 QuarryPlace = new(-40f, 0f, 0f);
    public static readonly Vector3 StationPlace = new(0f, 0f, 40f);

    /// <summary>
    /// Quests and assertions reach this asset through separate calls, so each call has to lead to
    /// the same balance: a reward paid here is later read as Coins.Value.
    /// </summary>
    public static Consumable Coins => Assets.Define(() => new Consumable());
    public static ScriptableFloat Level => Assets.Define(() => new ScriptableFloat { defaultValue = 1f });

    /// <summary>
    /// Includes inactive objects because the station switches itself off before its category opens
    /// and after the last quest.
    /// </summary>
    public static QuestsAssigner Station => Scenes.Find<QuestsAssigner>(includeInactive: true)!;
    /// <summary>
    /// Taken from the station, so after a restart this is the category of the rebuilt scene.
    /// </summary>
    public static QuestsCategory Category => Station.targetQuestsCategory;
    public static QuestScreen QuestUI => Scenes.Find<QuestScreen>()!;
    public static SideMenuQuestsView Menu => Scenes.Find<SideMenuQuestsView>()!;
    public static TimedGroupSpawner Quarry => Scenes.Find<TimedGroupSpawner>()!;

    /// <summary>−1 when none is shown.</summary>
    public static int ShownIcon => Array.FindIndex(Station.questStateIcons, icon => icon.IsActiveSelf);

    public static int ActiveArrows => Scenes.FindAll<GuideArrow>().Count(arrow => arrow.IsActivated);

    /// <summary>
    /// Counts units whose "Mark" child, made in Rock, has been switched on by the highlighter.
    /// </summary>
    public static int MarkedUnits => Quarry.Spawns.Count(unit => unit.Highlighter!.sceneObjects[0].IsActiveSelf);

    /// <summary>
    /// Takes a function and not a category because the scene builder calls it, so each build of the
    /// scene gets fresh quest objects and their state has to come from the save.
    /// </summary>
    public static Field Boot(Func<QuestsCategory> category, Action<SceneQuestsTracker.QuestTargetData>? adjust = null)
    {
        var field = new Field(() => Build(category(), adjust));
        field.Host.Step(3);
        return field;
    }

    /// <summary>Asks for stone and pays 50 coins.</summary>
    public static ConsumablesQuest Order(string id, float stone) =>
        new() { id = id, displayName = id, targetConsumablesChange = [new(Field.Stone, stone)], awards = [Flat(Coins, 50f)] };

    /// <summary>
    /// Sets just the start value of the equation, so the change is that amount: Flat(Coins, 50f)
    /// pays 50.
    /// </summary>
    public static ScriptableFloatEquationChange Flat(ScriptableFloat of, float amount) =>
        new() { Float = of, xValue = Level, changeEquation = new() { startValue = amount } };

    /// <summary>
    /// Level starts at 1, so FromLevel(2f) is unmet at first and is met once the level rises by 1.
    /// </summary>
    public static ConditionsGroup FromLevel(float level) => new(new ScriptableFloatCondition
    {
        scriptableFloat = Level,
        value = level,
        relation = NumberRelation.GreaterThanOrEqual,
        activelyListen = true,
    });

    /// <summary>Hovers over the quarry until the hold has that many more units, and flies home.</summary>
    public static void Capture(this Field field, int units)
    {
        // A unit takes one space, so with 2 aboard and 1 more wanted the wait ends at 3. The
        // quarry holds 4 units and refills slowly, so larger requests take far longer.
        int wanted = Field.Cargo.CurrentCargoOccupiedSpace + units;
        field.MoveUfo(QuarryPlace);
        field.Host.RunUntil(() => Field.Cargo.CurrentCargoOccupiedSpace == wanted);
        // Leaves the quarry so that the UFO does not go on collecting beyond the number asked for.
        field.MoveUfo(Vector3.Zero);
    }

    private static void Build(QuestsCategory category, Action<SceneQuestsTracker.QuestTargetData>? adjust)
    {
        Field.Stone.displayNamePlural = "Stones";
        var container = new QuestsCategoriesContainer { categories = [category] };
        // The manager and the side menu share this container, so the menu lists the same quests
        // that the manager runs.
        Place(new QuestsManager { unlockOnStart = true, categoriesContainer = container });
        Place(new DateTimeManager());
        var focus = new Template("Focus", root => root.Add<VirtualCamera>());
        Place(new FocusCamManager { focusCamTemplate = focus.Require<VirtualCamera>() });

        // The tiny spawn radius keeps the four units together, so the UFO can reach them from one
        // place without moving.
        var quarry = Field.Spawner(new() { maxSpawnsCount = 4, spawnRadius = 0.1f, respawnTime = 60f }, Rock, QuarryPlace);
        var tracker = Place(new SceneQuestsTracker
        {
            cargoModule = Field.Cargo,
            questsTargetData = Array.ConvertAll(category.quests, quest => new SceneQuestsTracker.QuestTargetData
            {
                quest = quest,
                consumableSpawnersData = [new() { targetConsumableChange = new(Field.Stone, 1f), targetGroupSpawner = quarry }],
            }),
        });
        // Lets a test change the tracker's data before the first frame, in which the tracker
        // starts to use it.
        Array.ForEach(tracker.questsTargetData, data => adjust?.Invoke(data));

        var station = BuildStation(category);
        // The station may be switched off when its category opens, so this event is what brings it
        // back.
        category.OnActivated.Bind(station.Reappear);
        // A press runs the same method as an arrival, so tests can take or fill a quest while the
        // UFO is elsewhere.
        station.questBtn.onClick.Bind(station.OnAreaTriggerEnter);
        BuildScreen();
        BuildMenu(container);
    }

    private static Vacuumable Rock() => Field.Unit(new Vacuumable(), addParts: root =>
    {
        var mark = root.AddChild("Mark");
        // Marks start switched off, so MarkedUnits does not count a unit before a quest needs it.
        mark.SetActive(false);
        root.Add(new ObjectHighlighter { sceneObjects = [mark] });
    });

    private static QuestsAssigner BuildStation(QuestsCategory category)
    {
        var root = new SceneObject("Station") { Transform = { Position = StationPlace } };
        var area = root.AddChild("Area");
        area.Add(new SphereCollider { IsTrigger = true, Radius = 3f });
        var arrow = new Template("Arrow", sign => sign.Add(new GuideArrow
        {
            arrowUIE = UIRect.Create("Picture", sign.Transform).Add<UIElement>(),
            distanceTxt = UIRect.Create("Distance", sign.Transform).Add<RichText>(),
        }));
        return root.Add(new QuestsAssigner
        {
            targetQuestsCategory = category,
            interactableArea =
                area.Add(new InteractableArea { interactorLayer = LayerMask.Of(Field.UfoLayer), loopInteraction = false }),
            questUIEG = Widget<UIElementGroup>(),
            questBtn = Widget<KButton>(),
            questStateIcons = [root.AddChild("New"), root.AddChild("Running"), root.AddChild("Ready")],
            ufoCargoModule = Field.Cargo,
            guideArrowTemplate = arrow.Require<GuideArrow>(),
        });
    }

    private static void BuildScreen() => Place(new QuestScreen
    {
        completeBtn = Widget<KButton>(),
        continueBtn = Widget<KButton>(),
        closeBtn = Widget<KButton>(),
        progressBar = Widget<Slider>(),
        progressBarTxt = Widget<RichText>(),
        questTitleTxt = Widget<RichText>(),
        questDescriptionTxt = Widget<RichText>(),
        questScreenUIEG = Widget<UIElementGroup>(),
        focusCamUIEG = Widget<UIElementGroup>(),
        questImage = Widget<Image>(),
        consumableSlots =
        [
            Place(new QuestConsumableSlot
            {
                progressTxt = Widget<RichText>(),
                iconImg = Widget<Image>(),
                findTargetBtn = Widget<KButton>(),
            }),
        ],
        rewardsSlots = [Place(new QuestRewardSlot { rewardImg = Widget<Image>(), rewardTxt = Widget<RichText>() })],
    });

    private static void BuildMenu(QuestsCategoriesContainer container)
    {
        var list = UIRect.Create("List");
        var row = list.AddChild("Row");
        var title = row.AddChild("Title").Add<RichText>();
        // One slot with two lines fills the pool, so an order for one item leaves the second line
        // unused and hidden.
        var slot = row.Add(new SideMenuQuestSlot { titleTxt = title, consumableSlots = [Line(), Line()] });
        Place(new SideMenuQuestsView
        {
            questsViewUIE = list.Add<UIElement>(),
            arrowUpUIE = Widget<UIElement>(),
            arrowDownUIE = Widget<UIElement>(),
            emptyTxtUIE = Widget<UIElement>(),
            categoriesContainer = container,
            questSlotsPool = { pool = [slot], poolHolder = list },
            questsBtn = Widget<KButton>(),
            notificationUIE = Widget<UIElement>(),
            questBtnRectTransform = UIRect.Create("Button"),
            questBtnNormalSizeRect = UIRect.Create("Normal").Pin(Anchor.Center, 0, 0, 60, 60),
            questBtnExpandedSizeRect = UIRect.Create("Expanded").Pin(Anchor.Center, 0, 0, 200, 60),
        });

        // Adds a line below the row, with the text on the line itself and the mark as its child,
        // so hiding the line hides both.
        SideMenuQuestSlot.ConsumableSlot Line()
        {
            var line = row.AddChild("Line");
            var mark = line.AddChild("Mark").Add<UIElement>();
            return new() { parent = line.SceneObject, descriptionTxt = line.Add<RichText>(), completedUIE = mark };
        }
    }
}
