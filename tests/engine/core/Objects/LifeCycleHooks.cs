/*
 * Hands the assembly's start-up hooks from LifeCycleTests to the engine, listed in the reverse of
 * the order the test expects, so that list order alone cannot make it pass.
 */
[assembly: HookTable<Mirvo.Engine.Tests.LifeCycleHooks>]

namespace Mirvo.Engine.Tests;

/// <summary>The start-up hooks whose order the life-cycle tests watch.</summary>
internal sealed class LifeCycleHooks : HookTable
{
    public override IReadOnlyList<(StartupStage Stage, Action Run)> StartupHooks { get; } =
    [
        (StartupStage.AfterFirstScene, LifeCycleTests.After),
        (StartupStage.BeforeFirstScene, LifeCycleTests.Before),
        (StartupStage.Registration, LifeCycleTests.Register),
    ];

    public override IReadOnlyList<Action> StaticResets { get; } = [];
}
