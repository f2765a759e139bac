/*
 * Describes what beasts drop and holds the two shared numbers that drops feed. Table lists layers,
 * each with its own probability and kinds of loot. Coins and hearts add to a ScriptableFloat, so
 * the HUD or the hero can react without knowing about loot, while finds go to the inventory.
 * Layer, Chime and Piece assemble the parts.
 */
using MirvoKit;
using MirvoKit.Loot;
using Saucer.Content;

namespace Saucer.Samples;

/// <summary>What beasts leave behind: coins, now and then a heart, and rarely something for the wardrobe's bag.</summary>
internal static class ArenaLoot
{
    /// <summary>
    /// Starts at 40, enough for two perks at 20. Listeners are added and removed through separate
    /// reads of this property, so it must yield the same object each time.
    /// </summary>
    public static ScriptableFloat Coins => Assets.Define(() => new ScriptableFloat { id = "ArenaCoins", defaultValue = 40f });

    /// <summary>The hero's share of full health. Adding to it heals.</summary>
    public static ScriptableFloat HeroHealth => Assets.Define(() => new ScriptableFloat { autoSave = false });

    /// <summary>
    /// The curve peaks at 0.3, lands at 0.6, hops again to 0.3 of the height at 0.8, and ends at 0
    /// so that the piece comes to rest on the ground.
    /// </summary>
    public static DropLootAnimationData Toss => Assets.Define(() => new DropLootAnimationData
    {
        throwRadius = 2.2f,
        throwDuration = 0.55f,
        bounceCurve = Curve.Eased((0f, 0f), (0.3f, 1f), (0.6f, 0f), (0.8f, 0.3f), (1f, 0f)),
    });

    /// <summary>
    /// Layers carry separate chances: coins have probability 1, hearts 0.15, and the gem and the
    /// crown share one layer of 0.12.
    /// </summary>
    public static LootLayersData Table => Assets.Define(() => new LootLayersData
    {
        layers =
        [
            Layer(1f, 3, Coin),
            Layer(0.15f, 1, Heart),
            Layer(0.12f, 1, Find("Gem", Icons.Gem), Find("Crown", GearIcons.Crown)),
        ],
    });

    private static LootData Coin => Assets.Define(() => new LootData
    {
        lootTemplate = Piece("Coin", Icons.Coin, 0.8f),
        scriptableFloatChange = new(Coins, 1f),
        collectSFX = Chime(Sounds.CoinTick),
    });

    /// <summary>
    /// HeroHealth is a share of the full bar, so 0.25 gives back a quarter whatever the hero's
    /// maximum is.
    /// </summary>
    private static LootData Heart => Assets.Define(() => new LootData
    {
        lootTemplate = Piece("Heart", Icons.Heart, 1.1f),
        scriptableFloatChange = new(HeroHealth, 0.25f),
        collectSFX = Chime(Sounds.Repair),
    });

    /// <summary>
    /// One method makes several assets, so the item's name is passed to Define to keep the gem and
    /// the crown apart.
    /// </summary>
    private static LootData Find(string item, Sprite icon) => Assets.Define(
        () => new LootData
        {
            lootTemplate = Piece(item, icon, 1.2f),
            rewardType = LootData.LootRewardType.AddToInventory,
            item = WardrobeItems.Named(item),
            collectSFX = Chime(Sounds.Collect),
        },
        item);

    private static LootLayer Layer(float probability, int most, params LootData[] kinds) => new()
    {
        probability = probability,
        items = [.. kinds.Select(kind => new LootItem { lootData = kind, amount = new(1, most) })],
    };

    private static SFXClips Chime(SFXClip sound) => new([sound.Clip!], sound.VolumeRange, sound.PitchRange);

    private static Template Piece(string name, Sprite icon, float size) => new(name, root =>
    {
        root.Layer = ArenaSample.LootLayer;
        root.Add(new SphereCollider { Radius = 0.3f, IsTrigger = true });
        // The picture sits on a child, so the hop moves it while the trigger on the root stays
        // put. The animation finds this child by the name "Look", so both strings must match.
        root.AddChild("Look", Vector3.Up * size * 0.6f)
            .Add(new SpriteRenderer { sprite = icon, height = size, facesCamera = true });
        root.Add(new Animator { Controller = AnimatorController.Playing(AnimationClip.Loop(0.9f).Hop("Look", 0.2f)) });
    });
}
