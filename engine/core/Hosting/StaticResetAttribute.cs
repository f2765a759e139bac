namespace Mirvo.Engine;

/// <summary>
/// Marks the static, parameterless method that puts its class's static state back to how a new process finds it. The engine
/// runs those of each assembly's <see cref="HookTable"/> when a run ends, so that one process can start the game many times.
/// A reset touches nothing but its own class.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class StaticResetAttribute : Attribute;
