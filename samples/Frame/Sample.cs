namespace Saucer.Samples;

/// <summary>A scene of the samples program, and its card in the menu.</summary>
/// <param name="Name">Also what <c>--scene</c> takes.</param>
/// <param name="Summary">About forty letters.</param>
public sealed record Sample(string Name, Action Build, string Summary = "", Func<Sprite>? Icon = null)
{
    public SceneDefinition Scene => new(Name, () =>
    {
        Build();
        BackToMenu.Build();
    });
}
