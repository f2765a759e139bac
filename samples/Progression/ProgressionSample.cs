using MirvoKit;
using Saucer.Content;

namespace Saucer.Samples;

/// <summary>A small level-based game: a home scene, levels in waves, daily challenges, a wheel and test ads.</summary>
public static class ProgressionSample
{
    /// <summary>Has to be scene 1, where <see cref="ProgressManager.GoToHome"/> leads.</summary>
    public const string HomeName = "Progression";

    private static readonly Sample[] Challenges =
    [
        new("ChallengeWoods", () => ChallengeScene.Build(Kind.Rabbit)),
        new("ChallengeHarbour", () => ChallengeScene.Build(Kind.Crab)),
    ];

    private static readonly Sample[] Levels =
    [
        new("Level1", () => LevelScene.Build("Farm", withScreens: true, Kind.Chicken, Kind.Sheep)),
        new("Level2", () => LevelScene.Build("Pasture", withScreens: true, Kind.Pumpkin, Kind.Sheep, Kind.Cow)),
        new("Level3", () => LevelScene.Build("Woods", withScreens: false, Kind.Deer, Kind.Bear)),
    ];

    /// <summary>These have to end the scene list: every scene from the first level on counts as a level.</summary>
    public static IEnumerable<SceneDefinition> LastScenes => Challenges.Concat(Levels).Select(sample => sample.Scene);

    public static void RegisterAssets(AssetTable table)
    {
        table.AddSettings(() => new ProgressManagerSettings { Level1IndexInBuild = Scenes.IndexOf(Levels[0].Name) });
        table.AddSettings(() => new GameReviewPromptSettings { Enabled = true, Level = 2 });
        table.AddSettings(() => new MirvoAdsSettings
        {
            DefaultInterstitialAlert = AdBreakAlert.Template.Require<InterstitialAlert>(),
            NoAdsSF = Prizes.NoAds,
        });
        table.AddSettings(() => new DailyChallengesSettings
        {
            Enabled = true,
            ChallengeSceneIndicesRange = new IntRange(Scenes.IndexOf(Challenges[0].Name), Scenes.IndexOf(Challenges[^1].Name)),
            ExistSceneIndex = Scenes.IndexOf(HomeName),
            MonthRewardDays = [1, 7, 20],
            MonthRewards =
            [
                new() { group = [new(Prizes.Coins, 100)] },
                new() { group = [new(Prizes.Energy, 20)] },
                new() { group = [new(Prizes.Gems, 50)] },
            ],
        });
    }
}
