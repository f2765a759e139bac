/*
 * Registers itself through the assembly attribute and has TestAdsSocket.Install run at the
 * AfterFirstScene stage, with no statics to reset.
 */
[assembly: HookTable<Saucer.Samples.SampleHooks>]

namespace Saucer.Samples;

/// <summary>The samples' start-up hook.</summary>
internal sealed class SampleHooks : HookTable
{
    public override IReadOnlyList<(StartupStage Stage, Action Run)> StartupHooks { get; } =
    [
        (StartupStage.AfterFirstScene, TestAdsSocket.Install),
    ];

    public override IReadOnlyList<Action> StaticResets { get; } = [];
}
