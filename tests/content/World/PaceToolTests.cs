/*
 * Runs the pace tool as a child process and checks where it leaves its saved games. Seeds go in as
 * arguments and the save folder through the environment, under a temporary folder that is disposed
 * with the test.
 */
using System.IO;

namespace Saucer.Content.Tests;

public sealed class PaceToolTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_game_left_behind_by_one_seed_is_in_the_folder_named_and_by_several_in_a_folder_of_each_seed_in_it()
    {
        string one = Path.Combine(folder.Path, "one"), several = Path.Combine(folder.Path, "several");

        Assert.Equal(0, Pace(one, "--newcomer", "3"));
        Assert.Equal(0, Pace(several, "--newcomer", "1,2"));

        Assert.True(File.Exists(Path.Combine(one, PreferenceFile.FileName)));
        string[] saves = [.. new[] { 1, 2 }.Select(seed => File.ReadAllText(Path.Combine(several, $"seed-{seed}", PreferenceFile.FileName)))];
        // Different contents show that each seed left a game of its own, not one game written to
        // both folders.
        Assert.NotEqual(saves[0], saves[1]);
        // Listing the folder shows that nothing lies beside the two seed folders; it is sorted
        // because the listing order is not guaranteed.
        Assert.Equal(["seed-1", "seed-2"], Directory.GetFileSystemEntries(several).Select(Path.GetFileName).Order());
    }

    /// <summary>A few seconds of play, left in <paramref name="save"/>; returns the exit code.</summary>
    private static int Pace(string save, params string[] arguments)
    {
        var environment = new Dictionary<string, string?> { ["PACE_SAVE"] = save, ["PACE_UNTIL"] = "0.05", ["PACE_JOBS"] = "2" };
        using var pace = new ChildProcess("dotnet", [Path.Combine(AppContext.BaseDirectory, "Saucer.Pace.dll"), .. arguments], environment);
        return pace.WaitForExit();
    }
}
