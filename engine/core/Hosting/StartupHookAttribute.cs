namespace Mirvo.Engine;

/// <summary>The five stages of start-up, in order. The first four run before any object of the first scene is made.</summary>
public enum StartupStage
{
    Registration = 1,
    CodeLoaded,
    BeforeLogo,
    BeforeFirstScene,
    AfterFirstScene,
}

/// <summary>
/// Marks a static, parameterless method that runs once per start, as listed in its assembly's <see cref="HookTable"/>. It
/// must not rely on other hooks of its stage.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class StartupHookAttribute(StartupStage stage) : Attribute
{
    public StartupStage Stage { get; } = stage;
}
