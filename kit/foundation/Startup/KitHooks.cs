using MirvoKitExperimental.Quests;

[assembly: HookTable<MirvoKit.KitHooks>]

namespace MirvoKit;

/// <summary>The kit's start-up hooks and static resets.</summary>
internal sealed class KitHooks : HookTable
{
    public override IReadOnlyList<(StartupStage Stage, Action Run)> StartupHooks { get; } =
    [
        (StartupStage.BeforeFirstScene, Cinematics.Initialize),
        (StartupStage.BeforeFirstScene, CompactCouroutines.Initialize),
        (StartupStage.BeforeFirstScene, ComponentProvider.Initialize),
        (StartupStage.BeforeFirstScene, ConsumableMerchant.Initialize),
        (StartupStage.AfterFirstScene, ConsumablesBarFetcher.FillPool),
        (StartupStage.BeforeLogo, DailyChallenges.Initialize),
        (StartupStage.BeforeFirstScene, DamageDisplayer.Initialize),
        (StartupStage.BeforeLogo, EditorUtilitiesSettings.Initialize),
        (StartupStage.BeforeFirstScene, GameReviewPrompt.Initialize),
        (StartupStage.BeforeFirstScene, GlobalManagers.SpawnManagers),
        (StartupStage.BeforeFirstScene, InfoBubbleHandler.Initialize),
        (StartupStage.BeforeFirstScene, KTweener.Initialize),
        (StartupStage.AfterFirstScene, Loot.LootHandler.Initialize),
        (StartupStage.BeforeFirstScene, MirvoAds.AttemptInitialization),
        (StartupStage.CodeLoaded, MirvoDateTime.Initialize),
        (StartupStage.CodeLoaded, MirvoDebugger.Initialize),
        (StartupStage.CodeLoaded, MirvoDebuggerSettings.Initialize),
        (StartupStage.BeforeFirstScene, MirvoPooler.Initialize),
        (StartupStage.BeforeFirstScene, MirvoSafeAreas.Initialize),
        (StartupStage.BeforeFirstScene, MirvoSceneManager.Initialize),
        (StartupStage.Registration, MirvoSettings.Initialize),
        (StartupStage.BeforeFirstScene, MusicPlayer.Initialize),
        (StartupStage.AfterFirstScene, Narrative.Conversation.Initialize),
        (StartupStage.BeforeFirstScene, PerformanceManager.Initialize),
        (StartupStage.BeforeLogo, ProgressManager.Initialize),
        (StartupStage.BeforeFirstScene, SFXPlayer.Initialize),
        (StartupStage.AfterFirstScene, ScreenOverlayLoading.Initialize),
    ];

    public override IReadOnlyList<Action> StaticResets { get; } =
    [
        Cinematics.Reset,
        CompactCouroutines.Reset,
        ComponentProvider.Reset,
        ConsumableMerchant.Reset,
        ConsumablesBarFetcher.Reset,
        DailyChallenges.Reset,
        DamageDisplayer.Reset,
        GameReviewPrompt.Reset,
        GlobalManagers.Reset,
        InfoBubbleHandler.Reset,
        InputBlocker.Reset,
        InputTransmitter.Reset,
        KTweener.Reset,
        Loot.LootHandler.Reset,
        MirvoAds.Reset,
        MirvoDateTime.Reset,
        MirvoDebugger.Reset,
        MirvoPooler.Reset,
        MirvoSafeAreas.Reset,
        MirvoSceneManager.Reset,
        MirvoSettings.Reset,
        MusicPlayer.Reset,
        Narrative.Conversation.Reset,
        ProgressManager.Reset,
        SFXPlayer.Reset,
        SceneReferences.Reset,
        ScreenOverlayLoading.Reset,
        TimeScaleArbiters.Reset,
        TimeScalar.Reset,
        TimeScaler.Reset,
        TimerInterstitialAlert.Reset,
        Timers.Reset,
        Yielders.Reset,
        TimeAway.Reset,
    ];
}
