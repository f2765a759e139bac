/*
 * Gives the quest tests their vocabulary: shared currencies, factories for quests and conditions,
 * lookups by id and a host with one category. Boot registers the category as the asset "Jobs" and
 * builds a scene with a manager around it. The lookups then go through the manager found in the
 * open scene, so they keep working after a restart, provided that Boot came first.
 */
using MirvoKit;
using MirvoKit.Conditions;

namespace MirvoKitExperimental.Quests.Tests;

/// <summary>Shared values, short ways to write quests, and a scene that runs one category.</summary>
public static class QuestBook
{
    /// <summary>
    /// Defined through a property and not kept in a field, so each run gets its own asset while
    /// repeated reads within a run reach the same one.
    /// </summary>
    public static Consumable Wood => Assets.Define(() => new Consumable());
    public static Consumable Stone => Assets.Define(() => new Consumable());
    public static Consumable Coins => Assets.Define(() => new Consumable());
    public static ScriptableFloat Level => Assets.Define(() => new ScriptableFloat { defaultValue = 1f });

    public static QuestsManager Manager => Scenes.Find<QuestsManager>(includeInactive: true)!;
    public static QuestsCategory Category => Manager.GetCategories()[0];

    /// <summary>The ids of the listed quests, joined.</summary>
    public static string Listed => string.Concat(Category.GetActiveQuests().Select(quest => quest.ID));

    /// <summary>The category is made once for each run, as an asset is, and so outlives a reload of the scene.</summary>
    public static TestHost Boot(Func<QuestsCategory> make, bool unlocked = true, Action? beforeManager = null)
    {
        // The asset name becomes the prefix of the saved keys, as in "Jobs_A_ActivationCount". The
        // scene delegate runs whenever the scene is built, so beforeManager also runs again after
        // a restart.
        var host = new KitApp().Asset("Jobs", make).Scene("Level", () =>
        {
            beforeManager?.Invoke();
            var container = new QuestsCategoriesContainer { categories = [Assets.Load<QuestsCategory>("Jobs")!] };
            new SceneObject("Quests").Add(new QuestsManager { unlockOnStart = unlocked, categoriesContainer = container });
        }).Boot();
        host.Step();
        return host;
    }

    public static QuestsCategory Jobs(params Quest[] quests) => new() { quests = quests, autoActivateQuestsOnEmpty = true };

    /// <summary>
    /// Changes the object in place and returns that same object, so it can be chained inside an
    /// initializer.
    /// </summary>
    public static T With<T>(this T asset, Action<T> change)
    {
        change(asset);
        return asset;
    }

    /// <summary>Asks for 10 wood and pays 100 coins for each level.</summary>
    public static ConsumablesQuest Delivery(string id) =>
        new() { id = id, targetConsumablesChange = [new(Wood, 10f)], awards = [PerLevel(Coins, 100f)] };

    /// <summary>
    /// Start value and coefficient are equal, so the result is amount times Level: 100 gives 100 at
    /// level 1 and 200 at level 2. Changing startValue alone shifts the whole line.
    /// </summary>
    public static ScriptableFloatEquationChange PerLevel(ScriptableFloat of, float amount) => new()
    {
        Float = of,
        xValue = Level,
        changeEquation = new() { startValue = amount, coefficient = amount, direction = Equation.Directions.Increasing },
    };

    /// <summary>
    /// Listens actively, so a change of Level is noticed without anyone asking.
    /// </summary>
    public static ConditionsGroup FromLevel(float level) => new(new ScriptableFloatCondition
    {
        scriptableFloat = Level,
        value = level,
        relation = NumberRelation.GreaterThanOrEqual,
        activelyListen = true,
    });

    public static Quest Job(string id) => Job<Quest>(id);

    /// <summary>
    /// Searches all quests of the category, listed or not. Single makes a wrong or doubled id fail
    /// at once.
    /// </summary>
    public static T Job<T>(string id) where T : Quest => (T)Category.GetQuests().Single(quest => quest.ID == id);

    /// <summary>
    /// Complete does not look at the target, so a delivery can be finished without any wood. The
    /// awards are paid by the claim, not by the completion.
    /// </summary>
    public static void Finish(string id)
    {
        Job(id).Complete();
        Job(id).ClaimAwards(hidden: false);
    }
}
