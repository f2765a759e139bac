/*
 * Checks how level numbers move through wins, losses, replays, restarts and bigger builds, and
 * which scene each number leads to. Game builds an app with a splash scene followed by the levels,
 * so level n has build index n until the numbers run past the last scene. Tests boot it at the
 * splash or inside a level, call the progress methods, and compare Numbers with the active scene.
 * Saved preferences survive Restart, which is how closing and reopening the game is played out.
 */
using static MirvoKit.ProgressManager;

namespace MirvoKit.Tests;

public sealed class LevelTests
{
    /// <summary>
    /// Opened is -1 while no level is open; the other two numbers keep their values then.
    /// </summary>
    private static (int Latest, int Opened, int LastOpened) Numbers =>
        (LatestLevelNumber, OpenedLevelNumber, LastOpenedLevelNumber);

    /// <summary>
    /// With 11 levels the plain loop gives (24 - 1) % 11 + 1 = 2. Looping from level 4 repeats the
    /// 8 scenes 4 to 11, so level 19 is 7 past level 12 and lands on 4 + 7 = 11, and level 20 is
    /// back at 4.
    /// </summary>
    [Theory]
    [InlineData(false, 11, 11)]
    [InlineData(false, 12, 1)]
    [InlineData(false, 24, 2)]
    [InlineData(true, 3, 3)]
    [InlineData(true, 12, 4)]
    [InlineData(true, 19, 11)]
    [InlineData(true, 20, 4)]
    public void Numbers_past_the_last_scene_run_through_the_loop(bool fromLevel4, int level, int sceneIndex)
    {
        using var host = Game(11, () => new() { ChangeLoopStartLevel = fromLevel4, LoopStartLevel = 4 }).Boot();
        Assert.Equal(sceneIndex, CalculateLevelBuildIndex(level));
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 1)]
    public void Closing_the_game_after_a_win_resumes_at_the_next_level_only_if_the_win_saves_it(bool increaseAtWin, int resumedAt)
    {
        using var host = Game(3, () => new() { IncreaseAtWinScreen = increaseAtWin }).Boot();
        host.Step();
        CompleteCurrentLevel();
        // A win closes the level at once. With the setting on, the latest number has already moved
        // to 2; with it off, it stays at 1 until the next level is loaded.
        Assert.Equal(((resumedAt, -1, resumedAt), -1), (Numbers, GetOpenedLevelIndexInBuild()));

        host.Restart();
        host.Step();
        Assert.Equal($"Level {resumedAt}", Scenes.Active.Name);
        Assert.Equal(resumedAt, Preferences.GetInt("MIRVOKIT_PROGRESSION_CUR_LEVEL_NUMBER", 1));

        CompleteCurrentLevel();
        LoadNextLevel();
        // Loading the next level moves on by exactly one in both modes, so a win that was already
        // counted is not counted twice.
        Assert.Equal((resumedAt + 1, resumedAt + 1, resumedAt + 1), Numbers);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_winning_the_last_level_completes_the_game(bool increaseAtWin)
    {
        // Booting in level 3 makes it the latest level, so winning levels 1 and 2 must not be
        // taken for finishing the game.
        using var host = Game(3, () => new() { LoopLevels = false, IncreaseAtWinScreen = increaseAtWin }).Boot("Level 3");
        List<string> told = [];
        OnGameCompleted.AddListener(() => told.Add("game"));
        // The listener still sees the number of the level just won, although it is cleared after
        // the win.
        OnLevelCompleted.AddListener(() => told.Add($"level {OpenedLevelNumber}"));

        LoadLevel(1);
        for (int i = 0; i < 3; i++)
        {
            CompleteCurrentLevel();
            LoadNextLevel();
        }
        // The game's completion is raised before the completion of its last level.
        Assert.Equal(["level 1", "level 2", "game", "level 3"], told);
        Assert.Equal((3, 3, 3), Numbers);
    }

    [Fact]
    public void Replaying_after_a_win_plays_the_won_level_and_skips_none()
    {
        using var host = Game(4, () => new()).Boot("Level 2");
        CompleteCurrentLevel();
        // The win has already moved the latest number to 3, so replaying must go by the level last
        // opened, which is 2.
        ReplayCurrentLevel();
        host.Step();
        Assert.Equal(("Level 2", (3, 2, 2)), (Scenes.Active.Name, Numbers));

        CompleteCurrentLevel();
        LoadNextLevel();
        Assert.Equal((3, 3, 3), Numbers);
    }

    /// <summary>
    /// A player at 7 has looped through all 3 old levels and goes to 4, the first new one. A player
    /// at 2 has not finished the old levels and stays.
    /// </summary>
    [Theory]
    [InlineData(7, 4)]
    [InlineData(2, 2)]
    public void A_build_with_more_levels_takes_a_looping_player_to_the_first_new_one(int reached, int resumedAt)
    {
        using var host = Game(3, () => new()).Boot();
        while (LatestLevelNumber < reached)
            UnlockNextLevel();
        Assert.Equal(3, Preferences.GetInt("MIRVOKIT_PROGERSSION_TOTAL_LEVELS"));

        // The restart boots this larger app with the old preferences, and the saved total of 3 is
        // what reveals the new levels.
        host.App = Game(5, () => new()).Define();
        host.Restart();
        Assert.Equal((resumedAt, resumedAt, resumedAt), Numbers);
    }

    /// <summary>
    /// Without the setting the level booted into becomes the latest. With it, the saved progress
    /// wins, which is still level 1 here.
    /// </summary>
    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 1)]
    public void Starting_in_a_level_adopts_it_unless_the_latest_is_forced(bool forced, int level)
    {
        using var host = Game(3, () => new() { EditorForceLoadLatestLevel = forced }).Boot("Level 3");
        host.Step();
        Assert.Equal(($"Level {level}", (level, level, level)), (Scenes.Active.Name, Numbers));
    }

    [Fact]
    public void Without_an_open_level_ending_and_replaying_only_warn()
    {
        using var host = Game(3, () => new() { AutoLoadAtSplash = false, OpenLevel1ByDefault = false }).Boot();
        CompleteCurrentLevel();
        FailCurrentLevel();
        ReplayCurrentLevel();
        host.Step();
        Assert.All(["complete", "fail", "replay"],
            verb => host.ExpectLogged($"Can't {verb} current level because no level is opened."));
        Assert.Equal(("Splash", (1, -1, 1)), (Scenes.Active.Name, Numbers));
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(1f)]
    public void Hidden_screens_move_on_by_themselves_and_leave_the_new_level_open(float delay)
    {
        // With two levels, level 3 loops to the scene "Level 1". The bonus must come on there
        // because activation goes by the level number and not by the scene.
        using var host = Game(2, () => new(), () =>
        {
            var level = new SceneObject("Level");
            var bonus = level.AddChild("Bonus").Add<ProgressControllerUtility>().SceneObject;
            bonus.SetActive(false);
            level.Add(new ActivateBasedOnLevel { activationElements = [new() { levelNumber = 3, target = bonus }] });
            level.Add(new HiddenLevelWinScreen { nextLevelDelay = delay });
            level.Add(new HiddenLevelLoseScreen { replayDelay = delay });
        }).Boot("Level 2");
        Assert.Null(Scenes.Find<ProgressControllerUtility>());

        // The win leads from level 2 to 3, and the loss then replays 3. Both end in a scene of the
        // same name, so the wait compares scene objects instead of names.
        foreach (var end in (Action[])[CompleteCurrentLevel, FailCurrentLevel])
        {
            var before = Scenes.Active;
            end();
            host.RunUntil(() => Scenes.Active != before, delay + 0.1f);
            Assert.Equal(("Level 1", 3), (Scenes.Active.Name, OpenedLevelNumber));
            Assert.NotNull(Scenes.Find<ProgressControllerUtility>());
        }
    }

    [Fact]
    public void The_review_prompt_is_due_at_every_win_from_its_level_on()
    {
        using var host = Game(3, () => new()).Settings(() => new GameReviewPromptSettings { Enabled = true, Level = 2 }).Boot();
        List<int> prompts = [];
        for (int i = 0; i < 3; i++)
        {
            host.Step();
            CompleteCurrentLevel();
            LoadNextLevel();
            // The count is cumulative: nothing after level 1, one after level 2 and two after
            // level 3.
            prompts.Add(host.Logged.Count(entry => entry.Message.Contains("should be displayed now.")));
        }
        Assert.Equal([0, 1, 2], prompts);
        Assert.Single(host.Logged, entry => entry.Message.Contains("This is the level where"));
    }

    /// <summary>
    /// The same build action serves each level scene, and the splash goes in first to take index 0.
    /// </summary>
    private static KitApp Game(int levels, Func<ProgressManagerSettings> settings, Action? buildLevel = null) =>
        Enumerable.Range(1, levels)
            .Aggregate(new KitApp().Settings(settings).Scene("Splash"), (app, n) => app.Scene($"Level {n}", buildLevel));
}
