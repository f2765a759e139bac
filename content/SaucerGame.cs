namespace Saucer.Content;

public static class SaucerGame
{
    public static AppDefinition Definition { get; } = new()
    {
        Name = "Saucer",
        Icon = AppIcon.Sprite,
        Assemblies =
            [
                typeof(MirvoKit.SceneReferences).Assembly, typeof(ZIririrUduvAri.ConsumablesManager).Assembly,
                typeof(Saucer.Game.PlayerUFO).Assembly, typeof(SaucerGame).Assembly,
            ],
        RegisterAssets = GameAssets.Register,
        Scenes = [new("Splash", SplashScene.Build), new(WorldScene.Name, WorldScene.Build)],
    };
}
