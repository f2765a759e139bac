using Saucer.Content;

namespace Saucer.Samples;

public static class SampleApp
{
    public static AppDefinition Definition { get; } = new()
    {
        Name = "Saucer Samples",
        Icon = AppIcon.Sprite,
        Assemblies = [.. SaucerGame.Definition.Assemblies, typeof(SampleApp).Assembly],
        RegisterAssets = SaucerGame.Definition.RegisterAssets,
        Scenes =
        [
            new("Skin", SkinGallery.Build),
            new("Joystick", JoystickSample.Build),
            new("Characters", CharactersSample.Build),
        ],
    };
}
