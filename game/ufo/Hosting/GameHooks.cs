/*
 * Declares, through the assembly attribute, the table of what the game runs at start-up and which
 * classes have their static state reset; AnalyticsManager and JoystickLock appear in both lists.
 */
[assembly: HookTable<Saucer.Game.GameHooks>]

namespace Saucer.Game;

/// <summary>The game's start-up hooks and static resets.</summary>
internal sealed class GameHooks : HookTable
{
    public override IReadOnlyList<(StartupStage Stage, Action Run)> StartupHooks { get; } =
    [
        (StartupStage.BeforeFirstScene, AnalyticsManager.Initialize),
        (StartupStage.BeforeFirstScene, JoystickLock.Initialize),
    ];

    public override IReadOnlyList<Action> StaticResets { get; } =
    [
        AnalyticsManager.Reset,
        DateTimeManager.Reset,
        FocusCamManager.Reset,
        JoystickLock.Reset,
        SceneReferencesGame.Reset,
    ];
}
