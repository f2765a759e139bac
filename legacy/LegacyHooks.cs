/*
 * Registers a hook table for the assembly, with no startup hooks and four static resets, among
 * them the one that clears ConsumablesManager.Instance.
 */
using KUtilities;

[assembly: HookTable<ZIririrUduvAri.LegacyHooks>]

namespace ZIririrUduvAri;

/// <summary>The older kit's static resets.</summary>
internal sealed class LegacyHooks : HookTable
{
    public override IReadOnlyList<(StartupStage Stage, Action Run)> StartupHooks { get; } = [];

    public override IReadOnlyList<Action> StaticResets { get; } =
    [
        GlobalCamMan.Reset,
        ConsumablesManager.Reset,
        GuideBox.Reset,
        Highlighter.Reset,
    ];
}
