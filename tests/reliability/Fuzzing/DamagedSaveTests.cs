/*
 * Starts the game on saves with chosen impossible values and checks what it makes of them: levels,
 * hull, stocks, position, quests and time left. Start gives each test a host already in the world
 * scene and two steps on, which the test disposes. The quest test also crashes and restarts its
 * host, and the last test plays two forms of one save and compares the results.
 */
using System.IO;
using MirvoKitExperimental.Quests;

namespace Saucer.Reliability;

/// <summary>What the game makes of particular values that it cannot have written.</summary>
public class DamagedSaveTests
{
    /// <summary>
    /// Each row gives the stored value, the level read back from storage and the level in use.
    /// Values that are not finite read as 1, while -3 and 500 stay as stored and only their use is
    /// limited.
    /// </summary>
    [Theory]
    [InlineData(float.NaN, 1, 1)]
    [InlineData(float.PositiveInfinity, 1, 1)]
    [InlineData(-3f, -3, 0)]
    [InlineData(500f, 500, 12)]
    public void A_level_loads_as_stored_and_the_hold_uses_shows_and_buys_from_one_in_its_range(
        float stored, int kept, int used)
    {
        using var host = Start(new() { ["HoldLevel_FLOAT_SV_VALUE"] = stored });
        var hold = Upgrades.Hold.Upgrade;
        var bar = Scenes.FindAll<UpgradeRow>().Single(row => row.TargetStat == hold).levelBar.progressText;
        // The 12 is cut to the real maximum, so the row still holds for a shorter track but not
        // for a longer one.
        used = Math.Min(used, hold.MaxLevel);

        Assert.Equal((kept, used), (hold.LevelSF.ValueInt, hold.Level));
        Assert.Equal(hold.Stats[0].GetValueAt(used), hold.CurrentValue);
        Assert.Equal(used == hold.MaxLevel, hold.IsReachedMaxLevel());
        Assert.Equal($"LEVEL {used}/{hold.MaxLevel}", bar.Text);

        // Buying counts from the level in use: a stored -3 goes to 1, not to -2, and a full track
        // stays full.
        int bought = Math.Min(used + 1, hold.MaxLevel);
        hold.Upgrade();
        host.Run(0.3f);
        Assert.Equal((bought, $"LEVEL {bought}/{hold.MaxLevel}"), (hold.Level, bar.Text));
    }

    [Fact]
    public void An_unreadable_hull_is_whole_and_a_stock_stays_within_its_store()
    {
        using var host = Start(new()
        {
            ["UFO_CURRENT_HEALTH"] = float.NaN,
            ["Windmill_RESFARMSAVE_STOCK"] = float.NaN,
            ["Quarry_RESFARMSAVE_STOCK"] = 1E+30f,
        });

        Assert.Equal(1f, RunningGame.Ufo.Healthy.HealthFraction);
        // Compares the whole sequence, so it expects exactly two farms, the windmill first. An
        // unreadable stock becomes 0 and an enormous one the capacity.
        Assert.Equal([0f, Farms.Quarry.Capacity.Value.Value], Scenes.FindAll<ResourcesFarm>().Select(farm => farm.Stock));
    }

    [Fact]
    public void A_start_inside_a_region_that_is_locked_moves_to_the_first_one()
    {
        // Without its level key the late save no longer opens the Fort, yet the spawn position
        // still lies at that region's centre.
        var save = Saves.Late;
        save.Remove("Level_FLOAT_SV_VALUE");
        save["PLAYER_SPAWN_POSITION"] = MirvoKit.StoredText.Of(RegionPlans.Of(Region.Fort).ToWorld(Vector2.Zero));
        using var host = Start(save);

        Assert.InRange(Hand.UfoPlace.Length(), 0f, 5f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(int.MaxValue)]
    public void A_running_quest_survives_a_damaged_list_and_keeps_the_reward_it_showed(int count)
    {
        // The negated reward differs from the one first shown, so finding it after the restart
        // proves that it was read from storage and not made anew.
        using var host = Start([]);
        var quest = Quests.At(Region.Farm).GetActiveQuests().Single();
        var (id, coins) = (quest.ID, quest.GetAwards()[0].GetSavedValue());
        Preferences.SetFloat($"FarmerQuests_{id}_Award_0_Level", -coins);
        Preferences.SetInt("FarmerQuests_QuestCount", count);
        Preferences.Flush();
        host.Crash();
        host.Start(WorldScene.Name);

        // The quest is fetched again, because the earlier object belongs to the run that crashed.
        quest = Quests.At(Region.Farm).GetActiveQuests().Single();
        Assert.Equal((id, -coins), (quest.ID, quest.GetAwards()[0].GetSavedValue()));
    }

    [Fact]
    public void An_order_never_has_more_time_than_a_new_one()
    {
        var save = Saves.Late;
        save["HarbourQuests_RemainingTime"] = $"{TimeSpan.MaxValue}";
        using var host = Start(save);

        // The lower bound shows that the order is still running, not merely cut to nothing.
        var orders = (TimingQuestsCategory)Quests.At(Region.Harbour);
        Assert.InRange(orders.GetRemainingTime().TotalSeconds, 1, orders.GetTimerDuration().TotalSeconds());
    }

    /// <summary>The rewrite that tools of other languages make, which keep no point in a whole number.</summary>
    private const string WholeNumbersWithoutAPoint =
        "import json,sys;s=json.load(open(sys.argv[1]));" +
        "json.dump({k:int(v) if isinstance(v,float) and v.is_integer() else v for k,v in s.items()},open(sys.argv[1],'w'))";

    [Fact]
    public void A_save_rewritten_by_a_tool_that_writes_whole_numbers_without_a_point_is_the_same_game()
    {
        using var data = new TempFolder();
        var late = Saves.Late;
        // The file is closed before the tool rewrites it, and opened anew afterwards to load the
        // result.
        using (var file = new PreferenceFile(data.Path))
        {
            file.Save(late);
            file.WaitUntilSaved();
        }
        using (var tool = new ChildProcess("python3", ["-c", WholeNumbersWithoutAPoint, Path.Combine(data.Path, PreferenceFile.FileName)]))
            Assert.Equal(0, tool.WaitForExit());
        Save rewritten;
        using (var file = new PreferenceFile(data.Path))
            rewritten = file.Load();
        // Makes sure that the tool changed something: at least one value such as 3.0 must have
        // come back as the whole number 3, or the comparison below would prove nothing.
        Assert.Contains(rewritten, entry => entry.Value.Kind == PreferenceKind.Int && late[entry.Key].Kind == PreferenceKind.Float);

        var (level, coins, played) = Play(late);
        // Rules out that both saves load as a new game and are equal only for that reason.
        Assert.True(level > 1 && coins > 0, $"The late game is at level {level} with {coins} coins.");
        Assert.Equal((level, coins, played), Play(rewritten));

        // Every figure, each key of every kind as the game stores it after it ran; nothing is said about any.
        static (float, float, string) Play(Save save)
        {
            using var host = Start(save);
            host.Run(0.5f);
            // Quitting comes before the storage is read, so that what is stored on the way out is
            // compared too. The text leaves out the kind, so a whole 3 and a float 3 print alike.
            host.Runtime.Quit();
            Assert.Empty(host.Logged);
            return (PlayerLevels.Level.Value, Currencies.Coins.Value, string.Join('\n', host.Storage.Load()
                .OrderBy(entry => entry.Key, StringComparer.Ordinal)
                .Select(entry => $"{entry.Key} {(entry.Value.Kind == PreferenceKind.Int ? entry.Value.Int : entry.Value.Kind == PreferenceKind.Float ? entry.Value.Float : entry.Value.Text)}")));
        }
    }

    private static TestHost Start(Save save)
    {
        var host = Saves.Start(save, scene: WorldScene.Name);
        host.Step(2);
        return host;
    }
}
