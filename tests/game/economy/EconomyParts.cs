/*
 * Makes the pieces that the economy's tests put together: currencies, numbers, upgrades, the
 * widgets of an upgrade row and a player. Widget and Place give a component an object of its own,
 * named after its type, and CapBar and Row use them to fill each reference they set. No canvas or
 * layout is involved, so the widgets stand alone and are not children of the row.
 */
using MirvoKit;
using MirvoKit.RPGElements;
using Equation = MirvoKit.Mathematics.Equation;

namespace Saucer.Game.Tests;

/// <summary>Bare widgets and small assets for the economy's tests.</summary>
internal static class EconomyParts
{
    public static T Widget<T>() where T : Component, new() => UIRect.Create(typeof(T).Name).Add(new T());

    /// <summary>
    /// The argument is built before the call, so a component given here with an initialiser already
    /// has its fields set when it joins its object.
    /// </summary>
    public static T Place<T>(T component) where T : Component => new SceneObject(typeof(T).Name).Add(component);

    public static Consumable Currency(string name, float balance = 0f) => new() { Name = name, defaultValue = balance };

    /// <summary>
    /// A cap of zero or less means no cap: Number("Gold", 5f) is uncapped, while a cap of 4 sets
    /// both capped and cap.
    /// </summary>
    public static ScriptableFloat Number(string name, float value, float cap = 0f) =>
        new() { Name = name, defaultValue = value, capped = cap > 0f, cap = cap };

    /// <summary>At level x, up to 4, it is worth 10 · 2^x and has cost 100 · 2^(x − 1), plus the extras for level 3.</summary>
    public static UpgradableStat Upgrade(string name, Consumable currency, params ConsumableChange[] extras) =>
        Assets.Define(
            () => new UpgradableStat
            {
                displayName = name,
                description = "More",
                statLevelSF = Number($"{name}Level", 1f, cap: 4f),
                stats = [new Stat { statData = new StatData(), upgradeEquation = new Equation { a = 10f, b = 2f } }],
                defaultCurrency = currency,
                costEquation = new Equation { a = 100f, b = 2f, c = 1f },
                additionalCosts = [new() { level = 3, changeGroup = new() { group = [.. extras] } }],
            },
            name);

    public static ScriptableFloatCapBar CapBar() => Place(new ScriptableFloatCapBar
    {
        slider = Widget<Slider>(),
        progressText = Widget<RichText>(),
        fullIndicator = new SceneObject("Full"),
    });

    /// <summary>
    /// Every text, bar, button and image is made anew for each row, so two rows in one test never
    /// write to the same widget.
    /// </summary>
    public static T Row<T>() where T : UpgradeRow, new() => Place(new T
    {
        titleTxt = Widget<RichText>(),
        descriptionTxt = Widget<RichText>(),
        defaultCostTxt = Widget<RichText>(),
        additionalCostTxt = Widget<RichText>(),
        levelBar = CapBar(),
        buyBtn = Widget<KButton>(),
        buyBtnSpriteSwitcher = Place(new ButtonSpritesSwitcher
        {
            targetImages = [Widget<Image>()],
            onStateSprites = [Color.White],
            offStateSprites = [Color.Black],
        }),
        image = Widget<Image>(),
    });

    /// <summary>A player at the origin, and the scene references that find it.</summary>
    public static Player AddPlayer()
    {
        var root = new SceneObject("Player");
        // The initialiser runs first, so the health component is on the object before the player
        // is. The scene references come last, when there is a player to find.
        var player = root.Add(new Player { healthy = root.Add<MirvoKit.Healthy2.Healthy>(), loadPositionOnStart = false });
        Place(new SceneReferencesGame());
        return player;
    }
}
