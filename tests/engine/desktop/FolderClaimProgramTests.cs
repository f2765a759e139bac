/*
 * Runs real copies of the probe program to check that one save is played by one copy at a time,
 * and that a copy which loses its claim says what was lost. The tests start a copy through the
 * shell, wait for its ready line in the log, disturb it, and end it with a TERM signal so that it
 * quits in an orderly way. Exit codes, console lines and the files left behind are then compared.
 */
using System.IO;
using System.Runtime.Versioning;
using Mirvo.Engine.Probe;

namespace Mirvo.Engine.Desktop.Tests;

[UnsupportedOSPlatform("windows")]
public sealed class FolderClaimProgramTests : IDisposable
{
    /// <summary>
    /// A numeric id, used for both user and group, so no account of a certain name has to exist.
    /// </summary>
    private const string Nobody = "65534";

    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_second_copy_on_another_folder_linked_to_the_same_save_is_refused_and_the_first_goes_on_saving()
    {
        string synced = Directory.CreateDirectory(Path.Combine(folder.Path, "synced")).FullName;
        string save = Path.Combine(synced, "save.json");
        File.WriteAllText(save, "{}");
        string[] data = [Path.Combine(folder.Path, "a"), Path.Combine(folder.Path, "b")];
        // The two data folders differ, and only the save inside each is a link to the same file,
        // so a claim on the folder alone would let both copies in.
        foreach (string path in data)
            File.CreateSymbolicLink(Path.Combine(Directory.CreateDirectory(path).FullName, PreferenceFile.FileName), save);

        using var first = Start(data[0], "--scene", "Witness");
        WaitForReady(first, data[0]);
        using var second = Start(data[1], "--frames", "1");
        Assert.Equal(1, second.WaitForExit());
        Assert.Contains("Another running copy plays the save", Assert.Single(second.Errors));

        first.Signal("TERM");
        Assert.Equal(0, first.WaitForExit());
        Assert.Contains("quit", File.ReadAllText(save));
        // The refused copy must leave its link a link, not put a plain file in its place.
        Assert.True(new FileInfo(Path.Combine(data[1], PreferenceFile.FileName)).LinkTarget is not null);
    }

    [Theory]
    [InlineData("the lock removed", "was removed while the game ran")]
    [InlineData("the folder closed", "may no longer be opened")]
    public void A_claim_lost_while_playing_is_told_by_what_was_lost(string spoil, string told)
    {
        // Root may open any folder, so the copy is another user's, as a player's would be.
        string data = Directory.CreateDirectory(Path.Combine(folder.Path, "data")).FullName;
        bool isRoot = Environment.IsPrivilegedProcess;
        if (isRoot)
        {
            // Mode 755 lets the other user pass through the parent folder, while the chown gives
            // that user the data folder itself.
            File.SetUnixFileMode(folder.Path, (UnixFileMode)0b111_101_101);
            using var own = new ChildProcess("chown", [$"{Nobody}:{Nobody}", data]);
            Assert.Equal(0, own.WaitForExit());
        }

        using var copy = StartAs(isRoot ? Nobody : null, data, "--scene", "Witness");
        WaitForReady(copy, data);
        if (spoil == "the lock removed")
            File.Delete(Path.Combine(data, "running.lock"));
        else
            File.SetUnixFileMode(data, UnixFileMode.None);
        copy.Signal("TERM");

        Assert.Equal(0, copy.WaitForExit());
        Assert.Contains(copy.Errors, line => line.Contains(told));
    }

    private static void WaitForReady(ChildProcess copy, string data)
    {
        string log = Path.Combine(data, "log.txt");
        // An early exit ends the wait too, so a copy that failed to start is reported at once with
        // its own error lines by the assertion below.
        Eventually.Holds(() => copy.HasExited || (File.Exists(log) && File.ReadAllText(log).Contains(Witness.Ready)), () => string.Join('\n', copy.Errors));
        Assert.False(copy.HasExited, string.Join('\n', copy.Errors));
    }

    private static ChildProcess Start(string data, params string[] arguments) => StartAs(null, data, arguments);

    /// <param name="user">Who runs the copy: ourselves when null.</param>
    private static ChildProcess StartAs(string? user, string data, params string[] arguments)
    {
        string program = Path.Combine(AppContext.BaseDirectory, $"{ProbeApp.AssemblyName}.dll");
        string asUser = user is null ? "" : $"setpriv --reuid={user} --regid={user} --clear-groups ";
        // In the shell line $0 is the program and "$@" is the data folder followed by the
        // arguments, so paths with spaces survive. The exec leaves no shell in between, so a
        // signal sent to the child reaches the program. env restores the default handling of INT,
        // which a parent may have set to be ignored.
        return new ChildProcess(
            "sh",
            ["-c", $"exec {asUser}env --default-signal=INT dotnet \"$0\" --data-dir \"$@\"", program, data, .. arguments],
            new Dictionary<string, string?>(ProgramRun.Offscreen) { ["SDL_AUDIO_DRIVER"] = "dummy" });
    }
}
