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
        new("folder at previous", (data, _) => Folder(Previous(data))),
        new("link out at temporary", (data, outside) => Link(Path.Combine(data, "preferences.tmp"), outside)),
        new("link out at previous", (data, outside) => Link(Previous(data), outside)),
        new("folder at lock", (data, _) => Folder(Lock(data))),
        new("pipe at lock", (data, _) => Pipe(Lock(data))),
        new("link nowhere at lock", (data, _) => Link(Lock(data), "/gone/away")),
        new("link out at lock", (data, outside) => Link(Lock(data), outside)),
        new("save linked out", (data, _) => LinkOut(Save(data)), KeepsTheLink: true),
        new("pipe behind link at save", (data, _) => Link(Save(data), Pipe(Path.Combine(Path.GetDirectoryName(data)!, "pipe")))),
        new("garbage save, pipe behind link at previous", (data, _) =>
        {
            File.WriteAllText(Save(data), "garbage");
            Link(Previous(data), Pipe(Path.Combine(Path.GetDirectoryName(data)!, "pipe")));
        }, LosesTheGame: true),
        new("save leads nowhere", (data, _) => Link(Save(data), "/gone/away"), StopsTheStart: true),
        new("folder is a file", (data, _) => { Directory.Delete(data, recursive: true); File.WriteAllText(data, ""); }, StopsTheStart: true),
    ];

    /// <summary>
    /// An ordinary user, named by this variable, with whom a run as root also tries the folder shared between two users: a
    /// copy runs, and another user's copy starts on the same folder, which it may write.
    /// </summary>
    public const string SecondUserVariable = "ABUSE_SECOND_USER";

    private static readonly string? SecondUser = Environment.GetEnvironmentVariable(SecondUserVariable) is { Length: > 0 } name
        && Environment.UserName == "root" ? name : null;

    private static readonly Spoil[] SharedSpoils =
    [
        new("another user's copy runs", (data, _) => Share(data), Users: ("", SecondUser)),
        new("a copy under umask 0277 runs", (data, _) => Share(data), Users: (SecondUser, SecondUser), Umask: "0277"),
    ];

    private static readonly Spoil[] AllSpoils = SecondUser is null ? Spoils : [.. Spoils, .. SharedSpoils];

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
            var spoil = AllSpoils[attempt % AllSpoils.Length];
            if (spoil.Users is { } users)
            {
                TryTwoCopies(spoil, users, chance, $"try {attempt} of seed {seed}: {spoil.Name}");
                continue;
            }
            int copies = chance.Value < 0.25f ? 3 : 1;
            string console = copies > 1 ? "" : Consoles[chance.Range(0, Consoles.Length)];
            var stop = copies > 1 ? Stop.None : (Stop)chance.Range(0, 3);
            string how = $"try {attempt} of seed {seed}: {spoil.Name}, console \"{console}\", {copies} copies, stop {stop}";
            Try(spoil, console, copies, stop, chance, how);
        }
        return $"abuse {seed}: {tries} tries held{(SecondUser is null ? $", without a second user ({SecondUserVariable})" : "")}";
    }

    private static void Try(Spoil spoil, string console, int copies, Stop stop, RandomSource chance, string how)
    {
        using var root = new TempFolder();
        string data = Prepare(root.Path, spoil);
        string outside = Path.Combine(root.Path, "outside");
        var before = Ledger.Of(Saves.Late);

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

            if (spoil.KeepsTheLink)
                Assert.True(new FileInfo(Save(data)).LinkTarget is not null, $"The link at the save is gone. {said}");
            if (!spoil.LosesTheGame)
                AssertLoads(data, before, games, said);
        }
        finally
        {
            foreach (var game in games)
                game.Dispose();
        }
    }

    /// <summary>A copy runs; a second starts while it does, must say that the game is running, and leave the first one saving.</summary>
    private static void TryTwoCopies(Spoil spoil, (string? First, string? Second) users, RandomSource chance, string how)
    {
        using var root = new TempFolder();
        string data = Prepare(root.Path, spoil);
        var before = Ledger.Of(Saves.Late);
        var games = new List<ChildProcess>();
        try
        {
            games.Add(Start(data, root.Path, "", chance, frames: 1_000_000, users.First, spoil.Umask));
            Eventually.Holds(() => File.Exists(Path.Combine(data, "log.txt")) || games[0].HasExited, () => $"No start. {how}");
            games.Add(Start(data, root.Path, "", chance, frames: 60, users.Second, spoil.Umask));
            int second = games[1].WaitForExit();
            Thread.Sleep(chance.Range(0, 2000));
            games[0].Signal("TERM");
            int first = games[0].WaitForExit();
            var lines = games.SelectMany(game => game.Errors).ToList();
            string said = $"{how}\nexit codes {first} {second}\n{string.Join('\n', lines)}";

            Assert.True(first is 0 or 143 && second == 1, said);
            Assert.True(games[1].Errors is [var refusal] && refusal.Contains("already running"), said);
            Assert.True(games[0].Errors.Length == 0, $"The first copy complained. {said}");
            AssertLoads(data, before, games, said);
        }
        finally
        {
            foreach (var game in games)
                game.Dispose();
        }
    }

    private static void AssertLoads(string data, Ledger before, List<ChildProcess> games, string said)
    {
        var printed = games.SelectMany(game => game.Output).Where(line => line != Autopilot.InRealTime)
            .Select(line => Ledger.Parse(line.Split(' ')[1..])).ToHashSet();
        using var file = new PreferenceFile(data);
        var after = Ledger.Of(file.Load());
        Assert.True(after == before || printed.Contains(after), $"The progress was lost: {after}. {said}");
    }

    /// <summary>The folder with two generations of the same game, so that either one loads as it, then spoilt.</summary>
    private static string Prepare(string root, Spoil spoil)
    {
        string data = Path.Combine(root, "data");
        string outside = Path.Combine(root, "outside");
        File.WriteAllText(outside, "not a save");
        Directory.CreateDirectory(data);
        for (int generation = 0; generation < 2; generation++)
        {
            using var file = new PreferenceFile(data);
            file.Save(Saves.Late);
            file.WaitUntilSaved();
        }
        spoil.Apply(data, outside);
        return data;
    }

    /// <param name="user">Who runs the copy: ourselves when null or empty.</param>
    private static ChildProcess Start(
        string data, string root, string console, RandomSource chance, int? frames = null, string? user = null, string umask = "0022")
    {
        string program = Path.Combine(AppContext.BaseDirectory, $"{Autopilot.Program}.dll");
        string[] arguments =
        [
            program, data, Path.Combine(root, "never.png"), $"{chance.Range(0, 1000)}", $"{frames ?? chance.Range(60, 600)}",
        ];
        var environment = new Dictionary<string, string?>(ProgramRun.Offscreen) { ["SDL_AUDIO_DRIVER"] = "dummy" };
        string asUser = user is { Length: > 0 } ? $"setpriv --reuid={user} --regid={user} --clear-groups " : "";
        return new ChildProcess(
            "sh",
            ["-c", $"umask {umask} && exec {asUser}env --default-signal=INT dotnet \"$0\" --data-dir \"$1\" --screenshot \"$2\" --seed \"$3\" --frames \"$4\" {console}", .. arguments],
            environment);
    }

    private static string Save(string data) => Path.Combine(data, PreferenceFile.FileName);

    private static string Lock(string data) => Path.Combine(data, "running.lock");

    private static string Previous(string data) => Path.Combine(data, "preferences.previous.json");

    /// <summary>As a save kept in a synced folder: moved there, and a link left in its place.</summary>
    private static void LinkOut(string save)
    {
        string synced = Directory.CreateDirectory(Path.Combine(Path.GetDirectoryName(Path.GetDirectoryName(save))!, "synced")).FullName;
        File.Move(save, Path.Combine(synced, "save.json"));
        File.CreateSymbolicLink(save, Path.Combine("..", "synced", "save.json"));
    }

    /// <summary>Opens the folder, and all in it, to the second user as well.</summary>
    private static void Share(string data)
    {
        if (OperatingSystem.IsWindows())
            return;
        var everyone = (UnixFileMode)0b111_111_111;
        File.SetUnixFileMode(Path.GetDirectoryName(data)!, everyone);
        File.SetUnixFileMode(data, everyone);
        foreach (string file in Directory.GetFiles(data))
            File.SetUnixFileMode(file, everyone & ~(UnixFileMode.UserExecute | UnixFileMode.GroupExecute | UnixFileMode.OtherExecute));
    }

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

    private static string Pipe(string path)
    {
        File.Delete(path);
        using var make = new ChildProcess("mkfifo", [path]);
        Assert.Equal(0, make.WaitForExit());
        return path;
    }

    /// <param name="StopsTheStart">The program must say why in one line and end with 1, having changed nothing.</param>
    /// <param name="KeepsTheLink">A link at the save must still stand afterwards.</param>
    /// <param name="LosesTheGame">Neither save can be loaded, and a new game starts.</param>
    /// <param name="Users">Who runs the first copy and who the second, started while the first runs; null for the usual try.</param>
    private sealed record Spoil(
        string Name,
        Action<string, string> Apply,
        bool StopsTheStart = false,
        bool KeepsTheLink = false,
        bool LosesTheGame = false,
        (string? First, string? Second)? Users = null,
        string Umask = "0022");
}
