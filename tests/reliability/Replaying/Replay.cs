using System.Text;

namespace Saucer.Reliability;

/// <summary>
/// Plays one game in two processes, whose hash seeds, addresses and locales differ, and compares them as they go.
/// </summary>
internal static class Replay
{
    private const float MinutesBetweenLooks = 0.25f;

    /// <summary>The bot and the monkey take turns: first in a new game, then in a late one.</summary>
    public static void Trace(int seed, float minutes, Action<string> write)
    {
        foreach (var save in new[] { [], Saves.Late })
        {
            using var host = Saves.Start(save, seed: seed);
            var monkey = new Monkey(host, seed);
            for (float played = 0f; played < minutes / 2f; played += 2f * MinutesBetweenLooks)
            {
                monkey.PlayUntil(monkey.Minutes + MinutesBetweenLooks);
                write(Look());
                Soak.AssertPlayerGetsControlBack(host);
                new Playthrough(host).PlayUntil(MinutesBetweenLooks);
                write(Look());
            }
        }
    }

    public static string Compare(int seed, float minutes)
    {
        using var first = Start(seed, minutes, []);
        using var second = Start(seed, minutes, RunningGame.German);
        string[] trace = Finish(first);

        Assert.Equal(trace, Finish(second));
        Assert.True(trace.Length > 1 && trace.Distinct().Count() == trace.Length, "The state does not change.");
        return $"replay {seed}: {minutes} minutes, {trace.Length} states alike in two processes";
    }

    private static ChildProcess Start(int seed, float minutes, Dictionary<string, string?> environment) =>
        new("dotnet", [typeof(Replay).Assembly.Location, "trace", $"{seed}", $"{minutes}"], environment);

    /// <summary>Waits for as long as the process makes progress.</summary>
    private static string[] Finish(ChildProcess process)
    {
        while (!process.HasExited)
        {
            int lines = process.Output.Length;
            Eventually.Holds(() => process.HasExited || process.Output.Length > lines, () => "The game hangs.");
        }
        Assert.True(process.WaitForExit() == 0, string.Join('\n', process.Output.Concat(process.Errors)));
        return process.Output;
    }

    /// <summary>The save, the next random number, and every object's place to the last bit.</summary>
    private static string Look()
    {
        var scene = new StringBuilder();
        foreach (var part in Scenes.FindAll<Transform>(includeInactive: true))
            scene.Append($"{part.Name} {part.SceneObject.IsActive} {part.LocalToWorld}\n");
        string save = RunningGame.Digest(Saves.Describe(Saves.Current));
        return $"frame {Clock.Frame} save {save} scene {RunningGame.Digest(scene.ToString())} chance {Rng.Value}";
    }
}
