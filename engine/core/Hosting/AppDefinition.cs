using System.Reflection;

namespace Mirvo.Engine;

/// <summary>Everything that makes one program: its code, its assets and its scenes.</summary>
public sealed record AppDefinition
{
    /// <summary>The window's title and the name of the save folder.</summary>
    public required string Name { get; init; }

    /// <summary>One line that says what the program is, which heads its help.</summary>
    public string? Description { get; init; }

    /// <summary>A square picture for the window.</summary>
    public Sprite? Icon { get; init; }

    /// <summary>Whose <see cref="HookTable"/>s run, lowest layer first. The engine's own need not be listed.</summary>
    public IReadOnlyList<Assembly> Assemblies { get; init; } = [];

    public Action<AssetTable>? RegisterAssets { get; init; }

    /// <summary>The program starts in the first.</summary>
    public IReadOnlyList<SceneDefinition> Scenes { get; init; } = [new("Empty", () => { })];
}
