using System.Reflection;

namespace Saucer.Content;

public static class SaucerGame
{
    public static AppDefinition Definition { get; } = new()
    {
        Name = "Saucer",
        Icon = AppIcon.Sprite,
        Assemblies =
            [
                Assembly.Load("MirvoKit"), Assembly.Load("MirvoKit.Legacy"), Assembly.Load("Saucer.Game"),
                typeof(SaucerGame).Assembly,
            ],
        RegisterAssets = GameAssets.Register,
        Scenes = [new("Splash", SplashScene.Build), new(WorldScene.Name, WorldScene.Build)],
    };
}
