/*
 * Hands the kit the content's static resets, so that state kept in static members is cleared
 * through each class's own Reset.
 */
[assembly: HookTable<Saucer.Content.ContentHooks>]

namespace Saucer.Content;

/// <summary>The content's static resets.</summary>
internal sealed class ContentHooks : HookTable
{
    public override IReadOnlyList<(StartupStage Stage, Action Run)> StartupHooks { get; } = [];

    public override IReadOnlyList<Action> StaticResets { get; } =
    [
        ArrowOrbit.Reset,
        Cameras.Reset,
        HudSpace.Reset,
        StackedLabel.Reset,
    ];
}
