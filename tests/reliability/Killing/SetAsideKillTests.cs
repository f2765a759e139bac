using System.Diagnostics;
using System.IO;

namespace Saucer.Reliability;

public class SetAsideKillTests
{
    /// <summary>
    /// The only save holds a value of the wrong kind, so the game keeps it aside before it first writes: a kill as soon as the
    /// kept copy shows must leave the game at the save's name.
    /// </summary>
    [Theory]
    [InlineData("\"x\": [1]")]
    [InlineData("\"Coins_FLOAT_SV_VALUE\": \"lots\"")]
    public void A_game_killed_as_its_odd_save_is_kept_aside_loads_that_game_again(string odd)
    {
        var late = Saves.Late;
        for (int kill = 0; kill < 3; kill++)
        {
            using var folder = new TempFolder();
            string save = Path.Combine(folder.Path, PreferenceFile.FileName);
            using (var file = new PreferenceFile(folder.Path))
            {
                file.Save(late);
                file.WaitUntilSaved();
            }
            string text = File.ReadAllText(save);
            File.WriteAllText(save, text.Remove(text.LastIndexOf('}')).TrimEnd() + $",\n  {odd}\n}}");

            using (var game = new ProgramRun(Autopilot.Program, folder.Path, ProgramRun.Offscreen,
                "--seed", "1", "--frames", $"{int.MaxValue}", "--screenshot", Path.Combine(folder.Path, "never.png")))
            {
                string kept = save + ".damaged-1";
                for (var watch = Stopwatch.StartNew(); !File.Exists(kept) && !game.Process.HasExited;)
                    Assert.True(watch.Elapsed < Eventually.Patience, $"No copy was kept aside.\n{game.Log}");
                game.Process.Kill();
                game.Process.WaitForExit();
            }

            using var again = new PreferenceFile(folder.Path);
            var loaded = again.Load();
            var levels = late.Where(entry => entry.Key.Contains("Level", StringComparison.OrdinalIgnoreCase)).ToArray();
            Assert.True(levels.Length > 0 && levels.All(entry => Number(loaded.GetValueOrDefault(entry.Key)) >= Number(entry.Value)),
                $"The late game was lost; the folder holds {string.Join(", ", Directory.GetFiles(folder.Path).Select(Path.GetFileName))}.");
        }
    }

    /// <summary>Levels only grow, even in the moment that the game played before the kill.</summary>
    private static float Number(PreferenceValue value) => value.Kind == PreferenceKind.Int ? value.Int : value.Float;
}
