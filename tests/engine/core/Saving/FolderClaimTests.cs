/*
 * Checks how DataFolder.Claim keeps two running copies from playing the same save, and what is
 * told when a claim or a write fails. A claim holds a lock file in the data folder and, when the
 * save there is a link, another beside the file it leads to. Claim gives null when the folder is
 * taken, and a claim that could not lock still comes back but explains itself through Problem and
 * WhyNotHeld. Further tests check the file status records, identities and Windows path forms
 * underneath. Each test works in a temporary folder of its own.
 */
using System.IO;
using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Mirvo.Engine.Tests;

public sealed class FolderClaimTests : IDisposable
{
    /// <summary>
    /// The error number that the replaced LockAlone gives back instead of taking a lock. It has
    /// nothing to do with the equal number in ByteLock, which is a command.
    /// </summary>
    private const int NoLocks = 37;

    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void A_lock_that_stands_under_a_second_name_is_set_aside_and_the_file_under_the_other_name_keeps_its_mode()
    {
        using var elsewhere = new TempFolder();
        string outside = Path.Combine(elsewhere.Path, "O");
        File.WriteAllText(outside, "s\n");
        File.SetUnixFileMode(outside, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        string lockFile = Path.Combine(folder.Path, "running.lock");
        // A hard link makes the lock and the outside file one file under two names, so that
        // changing the mode or content of one would change the other.
        using (var link = new ChildProcess("ln", [outside, lockFile]))
            Assert.Equal(0, link.WaitForExit());

        using (var first = DataFolder.Claim(folder.Path)!)
        {
            Assert.Null(first.WhyNotHeld());
            // A second claim is refused even within the same process.
            Assert.Null(DataFolder.Claim(folder.Path));
        }

        Assert.Equal((UnixFileMode.UserRead | UnixFileMode.UserWrite, "s\n"), (File.GetUnixFileMode(outside), File.ReadAllText(outside)));
        // Two links remain because the claim renamed the lock instead of deleting it: the outside
        // name and the one ending in .damaged-1.
        Assert.Equal(2u, FileStatus.Of(outside, out _)?.Links);
        Assert.Equal(FileIdentity.Of(outside), FileIdentity.Of(lockFile + ".damaged-1"));
    }

    [Fact]
    public void A_folder_whose_file_system_takes_no_locks_is_played_unsaved_and_keeps_no_later_copy_out()
    {
        var noLocks = new DiskFileSystem { LockAlone = _ => NoLocks };
        // The claim is not null although nothing is locked, so play can go on. The preference file
        // loads through it and gives the same reason for not saving.
        using (var first = DataFolder.Claim(folder.Path, noLocks)!)
        {
            Assert.Equal(Unsaved.NoFileLocks, first.Problem()?.Brief);
            Assert.Contains("cannot be locked", first.WhyNotHeld());
            using var storage = new PreferenceFile(first);
            storage.Load();
            Assert.Equal(Unsaved.NoFileLocks, storage.WhyNotSaving);
        }

        // Made after the first claim is disposed and with the real file system, so it has to get
        // its lock.
        using var second = DataFolder.Claim(folder.Path);
        Assert.Null(Assert.IsType<DataFolder>(second).WhyNotHeld());
    }

    [Fact]
    public void A_lock_of_the_first_byte_alone_as_the_windows_build_under_wine_takes_keeps_a_second_copy_out()
    {
        string lockFile = Path.Combine(folder.Path, "running.lock");
        // The lock covers one byte, yet the claim must give null. Once the block has released it,
        // the same folder can be claimed.
        using (var wine = ByteLock.Hold(lockFile))
            Assert.Null(DataFolder.Claim(folder.Path));
        using var claimed = DataFolder.Claim(folder.Path)!;
        Assert.Null(claimed.WhyNotHeld());
    }

    /// <summary>
    /// Where the file lies that both data folders end up using as their save.
    /// </summary>
    public enum Target
    {
        SyncedFile,
        LongNamedFile,
        OtherFoldersSave,
        FileInOtherFolder,
    }

    [Theory]
    [InlineData(Target.SyncedFile)]
    [InlineData(Target.LongNamedFile)]
    [InlineData(Target.OtherFoldersSave)]
    [InlineData(Target.FileInOtherFolder)]
    public void Two_folders_linked_to_one_save_are_never_both_held(Target target)
    {
        // The first folder links to the save by its full path and the second by a relative one, so
        // both forms must lead to the same lock.
        string[] data = [Path.Combine(folder.Path, "a"), Path.Combine(folder.Path, "b")];
        string synced = Directory.CreateDirectory(Path.Combine(folder.Path, "synced")).FullName;
        string save = target switch
        {
            Target.SyncedFile => Path.Combine(synced, "save.json"),
            Target.LongNamedFile => Path.Combine(synced, new string('g', 245) + ".json"),
            Target.OtherFoldersSave => Path.Combine(data[1], PreferenceFile.FileName),
            _ => Path.Combine(data[1], "game.json"),
        };
        Directory.CreateDirectory(data[0]);
        Directory.CreateDirectory(data[1]);
        File.WriteAllText(save, "{}");
        File.CreateSymbolicLink(Path.Combine(data[0], PreferenceFile.FileName), save);
        // In this case the save lies in the second folder itself, which needs no link.
        if (target != Target.OtherFoldersSave)
            File.CreateSymbolicLink(Path.Combine(data[1], PreferenceFile.FileName), Path.GetRelativePath(data[1], save));

        // Both orders are tried, since one folder may hold the save itself while the other reaches
        // it through a link. Claiming the second after the first is released shows that no lock
        // outlives its holder.
        foreach (var (first, second) in new[] { (data[0], data[1]), (data[1], data[0]) })
        {
            using (var held = DataFolder.Claim(first)!)
            {
                Assert.Null(held.WhyNotHeld());
                Assert.True(IsRefused(second));
            }
            using var next = DataFolder.Claim(second)!;
            Assert.Null(next.WhyNotHeld());
        }
        // Lock files stay behind after release, so the folder holds the save and one lock. In the
        // other two cases the save lies elsewhere and nothing may appear here.
        string[] beside = target switch
        {
            Target.SyncedFile => ["save.json", "save.json.running.lock"],
            Target.LongNamedFile => [Path.GetFileName(save), new string('g', 242) + ".running.lock"],
            _ => [],
        };
        Assert.Equal(beside.Order(), Directory.GetFiles(synced).Select(Path.GetFileName).Order());

        // The folder whose save the other's link leads to is held by its own lock, which the other then holds as well.
        static bool IsRefused(string path)
        {
            try
            {
                using var claimed = DataFolder.Claim(path);
                // A claim that succeeds against expectation is released on return, after which the
                // result is false.
                return claimed is null;
            }
            catch (StartupException refusal) when (refusal.Message.Contains("Another running copy plays the save"))
            {
                return true;
            }
        }
    }

    [Theory]
    [InlineData("the lock", Unsaved.LockRemoved)]
    [InlineData("the linked save's lock", Unsaved.LockRemoved)]
    [InlineData("the folder", Unsaved.FolderMoved)]
    public void A_lost_claim_says_what_was_lost(string removed, string brief)
    {
        // The save is a link, so the claim holds two locks, one in the data folder and one beside
        // the linked file. Either can be lost on its own.
        string data = Path.Combine(folder.Path, "data");
        string synced = Directory.CreateDirectory(Path.Combine(folder.Path, "synced")).FullName;
        File.WriteAllText(Path.Combine(synced, "save.json"), "{}");
        Directory.CreateDirectory(data);
        File.CreateSymbolicLink(Path.Combine(data, PreferenceFile.FileName), Path.Combine(synced, "save.json"));

        using var held = DataFolder.Claim(data)!;
        // The claim is sound before the removal, so the problem found below comes from the
        // removal.
        Assert.Null(held.WhyNotHeld());
        if (removed == "the folder")
            Directory.Move(data, data + ".old");
        else
            File.Delete(removed == "the lock" ? Path.Combine(data, "running.lock") : Path.Combine(synced, "save.json.running.lock"));

        Assert.Equal(brief, held.Problem()?.Brief);
    }

    [Theory]
    [InlineData(122, Unsaved.QuotaUsedUp)]
    [InlineData(unchecked((int)0x8007050F), Unsaved.QuotaUsedUp)]
    [InlineData(unchecked((int)0x80070013), Unsaved.DiskWriteProtected)]
    [InlineData(30, Unsaved.DiskReadOnly)]
    [InlineData(28, Unsaved.DiskFull)]
    [InlineData(5, Unsaved.DiskFails)]
    public void A_failed_write_is_told_by_its_own_reason(int error, string brief)
    {
        Assert.Equal(brief, Unsaved.From(new IOException("The system's words", error)).Brief);
        // Each reason must also be in the list of briefs, so a new one has to be added there too.
        Assert.Contains(brief, Unsaved.Briefs);
    }

    [Fact]
    public void The_status_records_are_laid_out_as_the_systems_fill_them()
    {
        // The first number is the size of the record and the others are field offsets. The system
        // writes by position, so a field added, removed or resized would put later values into the
        // wrong fields without an error.
        Assert.Equal(
            (256, 16, 32, 136, 140),
            (Marshal.SizeOf<StatxRecord>(), Offset<StatxRecord>("Links"), Offset<StatxRecord>("Node"), Offset<StatxRecord>("DeviceMajor"), Offset<StatxRecord>("DeviceMinor")));
        Assert.Equal(
            (144, 6, 8, 32, 96),
            (Marshal.SizeOf<MacStat>(), Offset<MacStat>("Links"), Offset<MacStat>("Node"), Offset<MacStat>("Accessed"), Offset<MacStat>("Size")));
        Assert.Equal(
            (52, 28, 40, 44, 48),
            (Marshal.SizeOf<WindowsFileInformation>(), Offset<WindowsFileInformation>("VolumeSerialNumber"),
                Offset<WindowsFileInformation>("Links"), Offset<WindowsFileInformation>("IndexHigh"), Offset<WindowsFileInformation>("IndexLow")));
        // On macOS the x64 system library has separate $INODE64 entry points for the status calls,
        // while the Arm64 one has just the plain names.
        Assert.Equal(
            [true, false],
            new[] { Architecture.X64, Architecture.Arm64 }.Select(FileStatusCalls.HasInode64Names));

        static int Offset<T>(string field) => (int)Marshal.OffsetOf<T>(field);
    }

    [Fact]
    public void A_files_node_and_names_are_those_the_system_tells()
    {
        string file = Path.Combine(folder.Path, "file");
        File.WriteAllText(file, "");
        // A symbolic link is a file of its own and leaves the link count alone; the hard link
        // below raises it to 2.
        File.CreateSymbolicLink(file + ".soft", file);
        using (var link = new ChildProcess("ln", [file, file + ".hard"]))
            Assert.Equal(0, link.WaitForExit());
        // GNU stat prints the inode number and the count of hard links, in the same form as the
        // string it is compared with.
        using var stat = new ChildProcess("stat", ["-c", "%i %h", file]);
        Assert.Equal(0, stat.WaitForExit());

        var status = FileStatus.Of(file, out _)!.Value;
        Assert.Equal(Assert.Single(stat.Output), $"{status.Identity.Node} {status.Links}");
        // Opening follows the symbolic link, so the handle must give the status of the file
        // itself.
        using var opened = File.OpenHandle(file + ".soft");
        Assert.Equal(status, FileStatus.Of(opened));
        Assert.Equal(status.Identity, FileIdentity.Of(file + ".hard"));
        Assert.NotEqual(status.Identity, FileIdentity.Of(folder.Path));
        // A folder and a device both have a status, but neither is a plain file.
        Assert.Equal([true, false, false], new[] { file, folder.Path, "/dev/null" }.Select(path => FileStatus.Of(path, out _)?.IsPlainFile));

        // Loading sets such a save aside, and a lock beside a device would be made among the system's devices.
        File.CreateSymbolicLink(Path.Combine(folder.Path, PreferenceFile.FileName), "/dev/zero");
        Assert.Null(DataFolder.LockOfSave(folder.Path));
    }

    [Theory]
    [InlineData(@"C:\Users\a\AppData\Local\Saucer\running.lock", @"\\?\C:\Users\a\AppData\Local\Saucer\running.lock")]
    [InlineData(@"C:/Users/a/running.lock", @"\\?\C:\Users\a\running.lock")]
    [InlineData(@"\\server\share\Saucer\running.lock", @"\\?\UNC\server\share\Saucer\running.lock")]
    [InlineData(@"\\?\C:\a\running.lock", @"\\?\C:\a\running.lock")]
    [InlineData(@"\\.\pipe\a", @"\\.\pipe\a")]
    [InlineData(@"running.lock", @"running.lock")]
    public void A_windows_name_of_any_length_is_given_as_the_wide_calls_take_it(string path, string given) =>
        Assert.Equal(given, FileStatusCalls.LongPath(path));

    /// <summary>
    /// A lock of a file's first byte alone, taken on an opening of the system's own, and no lock of the whole file. It belongs to
    /// the opening rather than to the process, so that it keeps out the locks of this process as another process's would.
    /// </summary>
    private sealed class ByteLock : IDisposable
    {
        /// <summary>
        /// Values of open and fcntl on Linux. The lock command is the one for locks that belong to
        /// an opening.
        /// </summary>
        private const int ReadAndWrite = 2, Create = 0x40, LockOfOpening = 37, WriteLock = 1;

        private readonly int fd;

        private ByteLock(int fd) => this.fd = fd;

        public static ByteLock Hold(string path)
        {
            // The binary number is the mode for a newly made file: its owner may read and write,
            // others may read.
            int fd = Open(path, ReadAndWrite | Create, 0b110_100_100);
            // Whence and Start stay zero, which means the beginning of the file, so a length of 1
            // covers the first byte alone.
            var range = new Range { Type = WriteLock, Length = 1 };
            if (fd < 0 || Fcntl(fd, LockOfOpening, ref range) != 0)
                throw new InvalidOperationException($"{path} cannot be locked: {Marshal.GetLastPInvokeErrorMessage()}");
            return new ByteLock(fd);
        }

        /// <summary>
        /// Closing the descriptor also releases the lock, because the lock belongs to this opening.
        /// </summary>
        public void Dispose() => Close(fd);

        [DllImport("libc", EntryPoint = "open", SetLastError = true)]
        private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, int mode);

        [DllImport("libc", EntryPoint = "fcntl", SetLastError = true)]
        private static extern int Fcntl(int fd, int command, ref Range range);

        [DllImport("libc", EntryPoint = "close")]
        private static extern int Close(int fd);

        /// <summary>
        /// Matches the native flock of 64-bit Linux: the order and widths of the fields must stay,
        /// and sequential layout adds the 4 bytes of padding before Start.
        /// </summary>
        [StructLayout(LayoutKind.Sequential)]
        private struct Range
        {
            public short Type;
            public short Whence;
            public long Start;
            public long Length;
            /// <summary>
            /// Must be zero for locks that belong to an opening, or the call fails.
            /// </summary>
            public int Process;
        }
    }
}
