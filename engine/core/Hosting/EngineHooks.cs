/*
 * Lists the engine's own static resets, and names the table on the assembly so that Hooks can find
 * and create it. Hooks.ResetStatics then calls the entries from top to bottom.
 */
[assembly: HookTable<Mirvo.Engine.EngineHooks>]

namespace Mirvo.Engine;

/// <summary>The engine's static resets.</summary>
internal sealed class EngineHooks : HookTable
{
    public override IReadOnlyList<(StartupStage Stage, Action Run)> StartupHooks { get; } = [];

    /// <summary>
    /// A reset method runs only if it is listed here. The calls are not guarded, so an exception in
    /// one keeps those below it from running.
    /// </summary>
    public override IReadOnlyList<Action> StaticResets { get; } =
    [
        AimRig.Reset,
        Animator.Reset,
        AppEvents.Reset,
        Asset.Reset,
        Assets.Reset,
        BoneAiming.Reset,
        Camera.Reset,
        CameraDirector.Reset,
        Canvas.Reset,
        Clock.Reset,
        DebugDraw.Reset,
        Device.Reset,
        FrameTasks.Reset,
        Haptics.Reset,
        HitTester.Reset,
        Input.Reset,
        LifeCycle.Reset,
        Lighting.Reset,
        Log.Reset,
        Mixer.Reset,
        Navigation.Reset,
        ParticleEffect.Reset,
        Physics.Reset,
        Preferences.Reset,
        Renderer.Reset,
        RichText.Reset,
        Rng.Reset,
        Routines.Reset,
        Scenes.Reset,
        Screen.Reset,
        Sequencer.Reset,
        UIElement.Reset,
        UIInput.Reset,
        UILayout.Reset,
        WorldGraphic.Reset,
    ];
}
