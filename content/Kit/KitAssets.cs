/*
 * Fills the asset table with what the kit looks up by path. Register first adds the settings
 * modules, each under a path made from its class name, and then three templates under paths that
 * their own loaders define. Entries are factories, not finished objects. AddSettings is public, so
 * other code can add a module or replace one registered here.
 */
using MirvoKit;

namespace Saucer.Content;

/// <summary>What the kit loads by path: one settings module for each service, and the templates that the services copy.</summary>
public static class KitAssets
{
    public static void Register(AssetTable table)
    {
        RegisterSettings(table);
        RegisterTemplates(table);
    }

    /// <summary>Registers a module under its class's name, replacing an earlier one of that class.</summary>
    public static AssetTable AddSettings<T>(this AssetTable table, Func<T> make) where T : SettingsModule =>
        table.Add($"{MirvoSettings.Folder}/{typeof(T).Name}", make);

    private static void RegisterSettings(AssetTable table)
    {
        // The class, and with it the path, is inferred from what the factory returns. A factory
        // typed as the base class would register under the base class's name, where a lookup by
        // the real one would miss it.
        table.AddSettings(() => new ProjectSetupSettings());
        table.AddSettings(() => new GlobalManagersSettings { Enabled = true });
        table.AddSettings(() => new SFXPlayerSettings());
        table.AddSettings(() => new MusicPlayerSettings
        {
            DefaultTrack = Music.Theme,
            DefaultTrackStartVolume = Music.Volume,
            DefaultTrackFadeInDuration = 1.5f,
        });
        table.AddSettings(() => new SafeAreaSettings());
        table.AddSettings(() => new ConsumablesSettings());
        // Require picks the component out of the template, so DamageNumber has to keep a
        // DamageText on it.
        table.AddSettings(() => new DamageDisplayerSettings { DamageTextTemplate = DamageNumber.Template.Require<DamageText>() });
        table.AddSettings(() => new CinematicsSettings { Enabled = true });
        // Given as a method; its return type makes the name InfoBubbleSettings.
        table.AddSettings(InfoBubbles.Settings);
        table.AddSettings(SpeechContainers.Settings);
        table.AddSettings(() => new SceneManagerSettings { DefaultTransition = CloudTransition.Template });
        // Registered although switched off, so that the service finds a module that says so. The
        // two ad modules below work the same way.
        table.AddSettings(() => new ProgressManagerSettings { Enabled = false, AutoLoadAtSplash = false });
        table.AddSettings(() => new PerformanceSettings());
        table.AddSettings(() => new MobileNotificationsSettings());
        table.AddSettings(() => new GameReviewPromptSettings());
        table.AddSettings(() => new DailyChallengesSettings());
        table.AddSettings(() => new MirvoAdsSettings { Enabled = false });
        table.AddSettings(() => new MediationAdsSocketSettings { Enabled = false });
        table.AddSettings(() => new EditorUtilitiesSettings());
        table.AddSettings(() => new MirvoDebuggerSettings { LogLevel = MirvoDebugger.LogLevel.Warning });
    }

    private static void RegisterTemplates(AssetTable table)
    {
        // This builder fills a root object that it is given, and the template is named for its
        // path; the two below return an object that they create themselves.
        table.Add(GlobalManagers.TemplatePath, () => new Template(GlobalManagers.TemplatePath, BuildGlobalManagers));
        table.Add(ScreenOverlayLoading.TemplatePath, () => new Template(LoadingOverlay.Build));
        table.Add(Cinematics.BarsTemplatePath, () => new Template(CinematicBars.Build));
    }

    /// <summary>Managers that every scene needs become children of this object.</summary>
    private static void BuildGlobalManagers(SceneObject root)
    {
        // One component is enough here, as the other managers are attached under it later.
        root.Add<GlobalManagers>();
    }
}
