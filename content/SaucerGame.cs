/*
 * Describes the whole application in one static definition: name, icon, assemblies, asset
 * registration and scenes. The registration and scene builders are passed as methods for the
 * framework to call, so nothing is built here.
 */
namespace Saucer.Content;

public static class SaucerGame
{
    public static AppDefinition Definition { get; } = new()
    {
        Name = "Saucer",
        Description = "Saucer, a casual game: fly a UFO over five islands and vacuum up everything from wheat to rockets.",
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
