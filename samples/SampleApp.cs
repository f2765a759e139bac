/*
 * Describes the samples program to the engine: its name, icon, assemblies, assets and scenes.
 * Samples is the list from which the sample scenes are taken, and Definition puts the menu's scene
 * before them and the extra gallery pages and progression scenes after them. The menu therefore
 * has index 0 and the first sample index 1. The samples' icons are passed as functions, so
 * building the list does not yet ask for a sprite.
 */
using Saucer.Content;

namespace Saucer.Samples;

/// <summary>The program in which the kit's parts are run and seen. It opens on a menu of its scenes.</summary>
public static class SampleApp
{
    /// <summary>In the order of the menu. The first is scene 1, which the kit takes for the home scene.</summary>
    public static IReadOnlyList<Sample> Samples { get; } =
    [
        new(ProgressionSample.HomeName, HomeScene.Build, "Levels, challenges, a wheel and test ads", () => Icons.Trophy),
        new("Skin", SkinGallery.Build, "Every widget of the game's look", () => Icons.Star),
        new("Joystick", JoystickSample.Build, "The stick, a timer and the loading screen", () => Icons.Gem),
        new("Motions", MotionsSample.Build, "Motion controllers and the kit's widgets", () => Icons.Gift),
        new("Conversations", ConversationSample.Build, "Speech bubbles and a short cinematic", () => Icons.Exclamation),
        new("Characters", CharactersSample.Build, "Motors, senses, health and a guard's brain", () => Icons.Heart),
        new(ArenaSample.SceneName, ArenaSample.Build, "Weapons, abilities, loot and perks", () => GearIcons.Bow),
        new(WardrobeSample.SceneName, WardrobeSample.Build, "A bag, equipment and skinned outfits", () => GearIcons.Crown),
        new(ModelGallery.SceneName, ModelGallery.Build, "The saucer, its prey, enemies and effects"),
        new("Quests", QuestsSample.Build, "One quest of each kind, and their panel", () => Icons.Quest),
        new("Cameras", CamerasSample.Build, "Framed views, a shake and a flash", () => Icons.BeamRadius),
        new("Pages", PagesSample.Build, "Tabs, and a scroll view that snaps", () => Icons.Arrow),
        new("Coins", CoinsSample.Build, "The older currencies and their fly-in", () => Icons.Coin),
        new(TutorialSample.SceneName, TutorialSample.Build, "Guided steps that survive a restart", () => Icons.Hand),
        new("Shapes", ShapesSample.Build, "Blend shapes dialled by sliders", () => Icons.Mushroom),
        new("Scripts", ScriptsSample.Build, "Pools, tweens, time, music and sound", () => Icons.Gear),
    ];

    /// <summary>
    /// Static initialisers run in the order they are written, so this property has to stay below
    /// Samples: above it, Samples would still be null and the Select would throw. Another scene put
    /// before the samples would also move the home scene away from index 1.
    /// </summary>
    public static AppDefinition Definition { get; } = new()
    {
        Name = "Saucer Samples",
        Description = "Saucer Samples: the scenes that show what the game's kit does, one at a time, picked from a menu.",
        Icon = AppIcon.Sprite,
        Assemblies = [.. SaucerGame.Definition.Assemblies, typeof(SampleApp).Assembly],
        RegisterAssets = RegisterAssets,
        Scenes =
        [
            new(SampleMenu.SceneName, SampleMenu.Build),
            .. Samples.Select(sample => sample.Scene),
            .. ModelGallery.Pages,
            .. ProgressionSample.LastScenes,
        ],
    };

    /// <summary>The game's assets, then what only samples load by path.</summary>
    private static void RegisterAssets(AssetTable table)
    {
        // The game may have no registration of its own, in which case this step is skipped and the
        // samples' assets are still added.
        SaucerGame.Definition.RegisterAssets?.Invoke(table);
        ProgressionSample.RegisterAssets(table);
        WardrobeItems.RegisterAssets(table);
    }
}
