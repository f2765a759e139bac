using System.IO;
using System.Threading;

namespace Saucer.Reliability;

/// <summary>
/// The real program, with the bot aboard, started on a data folder that is spoilt in one of many ways, with a console that
/// may be full or closed, sometimes as several copies at once and sometimes stopped by a signal. It must never crash or hang,
/// say in one line why it does not start, let one copy at a time play, write nothing outside the folder, and leave the
/// player's progress loadable.
/// </summary>
internal static class FolderAbuse
{
    private const int MostBytes = PreferenceFile.MostBytes;

    private static readonly string[] Consoles = ["", "2>/dev/full", "2>&-"];

    private static readonly Spoil[] Spoils =
    [
        new("nothing", (_, _) => { }),
        new("garbage save", (data, _) => File.WriteAllText(Save(data), "garbage")),
        new("save too large", (data, _) => Sparse(Save(data), MostBytes + 1L)),
        new("string too long", (data, _) => File.WriteAllText(Save(data), $"{{ \"a\": \"{new string('a', MostBytes)}\" }}")),
        new("nested save", (data, _) => File.WriteAllText(Save(data), new string('[', 100_000))),
        new("invalid text", (data, _) => File.WriteAllBytes(Save(data), [(byte)'{', 0xff, 0xfe, (byte)'}'])),
        new("device at save", (data, _) => Link(Save(data), "/dev/zero")),
        new("pipe at save", (data, _) => Pipe(Save(data))),
        new("folder at save", (data, _) => Folder(Save(data))),
        new("folder at temporary", (data, _) => Folder(Path.Combine(data, "preferences.tmp"))),
        new("folder at previous", (data, _) => Folder(Path.Combine(data, "preferences.previous.json"))),
        new("link out at temporary", (data, outside) => Link(Path.Combine(data, "preferences.tmp"), outside)),
        new("link out at previous", (data, outside) => Link(Path.Combine(data, "preferences.previous.json"), outside)),
        new("folder at lock", (data, _) => Folder(Lock(data))),
        new("pipe at lock", (data, _) => Pipe(Lock(data))),
        new("link nowhere at lock", (data, _) => Link(Lock(data), "/gone/away")),
        new("link out at lock", (data, outside) => Link(Lock(data), outside)),
        new("save leads nowhere", (data, _) => Link(Save(data), "/gone/away"), StopsTheStart: true),
        new("folder is a file", (data, _) => { Directory.Delete(data, recursive: true); File.WriteAllText(data, ""); }, StopsTheStart: true),
    ];

    private enum Stop
    {
        None,
        Term,
        Kill,
    }

    /// <summary>Throws at the first promise broken. The tries of one seed repeat, but for the moments of the signals.</summary>
    public static string Run(int seed, int tries)
    {
        var chance = new RandomSource(seed);
        for (int attempt = 0; attempt < tries; attempt++)
        {
            var spoil = Spoils[attempt % Spoils.Length];
            int copies = chance.Value < 0.25f ? 3 : 1;
            string console = copies > 1 ? "" : Consoles[chance.Range(0, Consoles.Length)];
            var stop = copies > 1 ? Stop.None : (Stop)chance.Range(0, 3);
            string how = $"try {attempt} of seed {seed}: {spoil.Name}, console \"{console}\", {copies} copies, stop {stop}";
            Try(spoil, console, copies, stop, chance, how);
        }
        return $"abuse {seed}: {tries} tries held";
    }

    private static void Try(Spoil spoil, string console, int copies, Stop stop, RandomSource chance, string how)
    {
        using var root = new TempFolder();
        string data = Path.Combine(root.Path, "data");
        string outside = Path.Combine(root.Path, "outside");
        File.WriteAllText(outside, "not a save");
        var before = Ledger.Of(Saves.Late);
        Directory.CreateDirectory(data);
        for (int generation = 0; generation < 2; generation++)
        {
            // Two generations of the same game, so that either one loads as it.
            using var file = new PreferenceFile(data);
            file.Save(Saves.Late);
            file.WaitUntilSaved();
        }
        spoil.Apply(data, outside);

        var games = Enumerable.Range(0, copies).Select(_ => Start(data, root.Path, console, chance)).ToList();
        try
        {
            if (stop != Stop.None)
            {
                Thread.Sleep(chance.Range(0, 6000));
                if (stop == Stop.Kill)
                    games[0].Kill();
                else
                    games[0].Signal("TERM");
            }
            var codes = games.Select(game => game.WaitForExit()).ToList();
            var lines = games.SelectMany(game => game.Errors).ToList();
            string said = $"{how}\nexit codes {string.Join(' ', codes)}\n{string.Join('\n', lines)}";

            Assert.DoesNotContain(134, codes);
            Assert.True(!File.Exists(Path.Combine(data, "log.txt")) || !File.ReadAllText(Path.Combine(data, "log.txt")).Contains("[Crash]"), said);
            Assert.True(File.ReadAllText(outside) == "not a save", $"Written outside the folder. {said}");
            if (spoil.StopsTheStart)
            {
                Assert.True(codes.TrueForAll(code => code == 1 || (stop != Stop.None && code is 137 or 143)), said);
                if (console == "" && stop == Stop.None)
                    Assert.True(lines.Count == copies, said);
                return;
            }
            int unsaved = lines.Count(line => line.Contains("cannot be saved"));
            Assert.True(codes.Count(code => code == 0) - unsaved <= 1, $"Two copies saved. {said}");
            Assert.True(codes.TrueForAll(code => code is 0 or 1 or 143 or 137), said);

            var printed = games.SelectMany(game => game.Output).Where(line => line != Autopilot.InRealTime)
                .Select(line => Ledger.Parse(line.Split(' ')[1..])).ToHashSet();
            using var file = new PreferenceFile(data);
            var after = Ledger.Of(file.Load());
            Assert.True(after == before || printed.Contains(after), $"The progress was lost: {after}. {said}");
        }
        finally
        {
            foreach (var game in games)
                game.Dispose();
        }
    }

    private static ChildProcess Start(string data, string root, string console, RandomSource chance)
    {
        string program = Path.Combine(AppContext.BaseDirectory, $"{Autopilot.Program}.dll");
        string[] arguments = [program, data, Path.Combine(root, "never.png"), $"{chance.Range(0, 1000)}", $"{chance.Range(60, 600)}"];
        var environment = new Dictionary<string, string?>(ProgramRun.Offscreen) { ["SDL_AUDIO_DRIVER"] = "dummy" };
        return new ChildProcess(
            "sh",
            ["-c", $"exec env --default-signal=INT dotnet \"$0\" --data-dir \"$1\" --screenshot \"$2\" --seed \"$3\" --frames \"$4\" {console}", .. arguments],
            environment);
    }

    private static string Save(string data) => Path.Combine(data, PreferenceFile.FileName);

    private static string Lock(string data) => Path.Combine(data, "running.lock");

    private static void Sparse(string path, long length)
    {
        using var file = new FileStream(path, FileMode.Create);
        file.SetLength(length);
    }

    private static void Link(string path, string target)
    {
        File.Delete(path);
        File.CreateSymbolicLink(path, target);
    }

    private static void Folder(string path)
    {
        File.Delete(path);
        Directory.CreateDirectory(Path.Combine(path, "inside"));
    }

    private static void Pipe(string path)
    {
        File.Delete(path);
        using var make = new ChildProcess("mkfifo", [path]);
        Assert.Equal(0, make.WaitForExit());
    }

    /// <param name="StopsTheStart">The program must say why in one line and end with 1, having changed nothing.</param>
    private sealed record Spoil(string Name, Action<string, string> Apply, bool StopsTheStart = false);
}
