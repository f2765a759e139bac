/*
 * Boots the game and checks that the splash leads into one load of the world, under a cover that
 * is gone a second later.
 */
using MirvoKit;

namespace Saucer.Content.Tests;

public sealed class SplashTests
{
    [Fact]
    public void The_game_boots_through_the_splash_into_the_world_loading_it_once_and_uncovers_it()
    {
        using var host = TestHost.Boot(SaucerGame.Definition);
        List<string> loaded = [Scenes.Active.Name];
        Scenes.OnLoaded.AddListener(scene => loaded.Add(scene.Name));
        // Kept from the start, so the same cover can be checked after the scene has changed.
        var clouds = ((SceneTransitionUIEG)MirvoSceneManager.GetActiveTransition()!).myUIEG;

        host.RunUntil(() => loaded.Count > 1, 1.7f);
        Assert.True(clouds.IsDrawn);
        host.Run(1f);
        Assert.Equal(["Splash", "World"], loaded);
        Assert.Equal((false, 60), (clouds.IsDrawn, Device.TargetFrameRate));
    }
}
