namespace Mirvo.Engine;

/// <summary>
/// One assembly's start-up hooks and static resets, each named where it is called, in the order they run. An assembly points
/// to its table with <see cref="HookTableAttribute"/>, and every method it marks <see cref="StartupHookAttribute"/> or
/// <see cref="StaticResetAttribute"/> is listed there.
/// </summary>
public abstract class HookTable
{
    public abstract IReadOnlyList<(StartupStage Stage, Action Run)> StartupHooks { get; }

    public abstract IReadOnlyList<Action> StaticResets { get; }
}

/// <summary>Names the <see cref="HookTable"/> of the assembly.</summary>
[AttributeUsage(AttributeTargets.Assembly)]
public abstract class HookTableAttribute : Attribute
{
    public abstract HookTable Create();
}

/// <inheritdoc cref="HookTableAttribute"/>
public sealed class HookTableAttribute<T> : HookTableAttribute where T : HookTable, new()
{
    public override HookTable Create() => new T();
}
