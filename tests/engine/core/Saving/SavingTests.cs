/*
 * Tests the saving of preferences and the claiming of the data folder against real files in a
 * temporary folder. A typical test plays a session or two to lay a save, spoils something on the
 * disk, and plays again to see what loads, what is logged and what was set aside. Play starts a
 * host on a PreferenceFile and closes both, which writes what is still unsaved, so tests without a
 * Flush depend on that closing. Sessions with Store(1) and then Store(2) leave 2 at the save's
 * name and 1 in the previous file. The disks derived from OnDisk make chosen operations fail.
 */
using System.IO;
using System.Net.Sockets;

namespace Mirvo.Engine.Tests;

public sealed partial class SavingTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so a case does not see the files
    /// of another.
    /// </summary>
    private readonly TempFolder folder = new();

    public enum Obstacle
    {
        Folder,
        Pipe,
        LinkToDevice,
        LinkToNowhere,
        LinkToFileElsewhere,
        LinkToPipe,
        Socket,
    }

    public enum LockFault
    {
        NotWritable,
        NoDriver,
        NotOpenable,
    }

    /// <summary>
    /// What a failing write leaves in its file: the first half, zeros in the full length, or
    /// nothing. It makes no difference to a rename, which fails the same way for each.
    /// </summary>
    public enum Cut
    {
        Truncated,
        Zeroed,
        DiskFull,
    }

    private string SaveFile => Path.Combine(folder.Path, PreferenceFile.FileName);

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Every_kind_of_value_comes_back_as_it_went_in()
    {
        float[] floats = [3f, -0.1f, 1e30f, float.NaN, float.NegativeInfinity];
        Play(_ =>
        {
            Preferences.SetInt("int", 3);
            Preferences.SetString("empty", "");
            // Half of a surrogate pair is not valid text. No value is expected back for it; the
            // test asks only that the other keys survive in the same file.
            Preferences.SetString("half a \ud83d letter", "must not break the \ud83d file");
            Preferences.SetString("货物 <key>", "a \"b\"\n");
            for (int i = 0; i < floats.Length; i++)
                Preferences.SetFloat($"float{i}", floats[i]);
        });

        // The key has to stand in the file as its own characters and not as escapes.
        Assert.Contains("货物 <key>", File.ReadAllText(SaveFile));
        Play(_ =>
        {
            // A lost value would show as 99. The comparison goes by float.Equals, for which NaN
            // equals NaN.
            Assert.Equal(floats, floats.Select((_, i) => Preferences.GetFloat($"float{i}", 99f)));
            Assert.Equal((3, 3f), (Preferences.GetInt("int"), Preferences.GetFloat("int", 99f)));
            Assert.Equal(("", "a \"b\"\n"), (Preferences.GetString("empty", "absent"), Preferences.GetString("货物 <key>")));
        });
    }

    [Fact]
    public void What_one_frame_changes_is_stored_together_and_within_a_second()
    {
        using var host = TestHost.Boot();
        var stored = ((MemoryStorage)host.Storage).Values;
        Probe.Make("a", new Journal()).eachFrame = () =>
        {
            // The two keys are set on either side of the check, so a store of one without the
            // other shows: "cargo" at -7 with "coins" still at 6 gives -1. Stored together they
            // cancel out, and before the first store both read as 0.
            Preferences.SetInt("cargo", -Clock.Frame);
            Assert.Equal(0, stored.GetValueOrDefault("cargo").Int + stored.GetValueOrDefault("coins").Int);
            Preferences.SetInt("coins", Clock.Frame);
        };
        host.Step(200);
        // After 200 frames, no more than the last 30 may still be waiting to be stored.
        Assert.InRange(stored["coins"].Int, 170, 200);
    }

    [Theory]
    [InlineData(Cut.Truncated)]
    [InlineData(Cut.Zeroed)]
    [InlineData(Cut.DiskFull)]
    public void A_save_cut_off_at_any_file_operation_loads_as_the_old_or_the_new_state(Cut cut)
    {
        // The save takes two changes to the disk: 0 stops the first, 1 stops the second, and 2
        // lets the save finish.
        for (int survived = 0; survived <= 2; survived++)
        {
            Play(_ => Store(0));
            Play(_ => Store(1));
            Play(_ => Store(2), new FailingDisk(cut, survived));

            int expected = survived == 2 ? 2 : 1;
            // Both keys have to be of the same generation; a 1 beside a 2 would be a mixture of
            // two saves.
            Play(_ => Assert.Equal((expected, expected), (Preferences.GetInt("a"), Preferences.GetInt("z"))));
        }
    }

    /// <summary>
    /// The last case is valid JSON but an array, where a save has to be an object. The others are
    /// empty, zeroed and cut short.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("\0\0\0\0")]
    [InlineData("{ \"a\": 2,")]
    [InlineData("[2]")]
    public void A_damaged_file_is_set_aside_and_the_one_before_it_loads(string damage)
    {
        Play(_ => Store(1));
        Play(_ => Store(2));
        File.WriteAllText(SaveFile, damage);

        Play(host =>
        {
            Assert.Equal(1, Preferences.GetInt("a"));
            Assert.Contains("damaged", Assert.Single(host.Logged).Message);
            // A further save must neither write over the file set aside nor change its text, which
            // is compared below.
            Store(3);
        });

        Assert.Equal(damage, File.ReadAllText(SaveFile + ".damaged-1"));
    }

    [Fact]
    public void A_damaged_save_that_cannot_be_moved_aside_is_not_said_to_be_kept()
    {
        Play(_ => Store(1));
        File.WriteAllText(SaveFile, "garbage");

        // One session came before, so there is no previous save to load. With no operation left,
        // the rename that would set the file aside fails too, and the message must not promise a
        // kept copy.
        Play(host =>
        {
            Assert.Contains("is damaged and cannot be moved aside (Input/output error); starting a new game", host.Logged[0].Message);
            Assert.Equal("The save could not be read\nnor moved aside", Preferences.Notice);
        }, new FailingDisk(Cut.DiskFull, 0));
    }

    [Theory]
    [InlineData(Obstacle.Folder)]
    [InlineData(Obstacle.Pipe)]
    [InlineData(Obstacle.LinkToDevice)]
    [InlineData(Obstacle.LinkToPipe)]
    public void A_save_that_is_no_file_is_set_aside_without_being_opened_and_the_one_before_it_loads(Obstacle obstacle)
    {
        Play(_ => Store(1));
        Play(_ => Store(2));
        File.Delete(SaveFile);
        Place(obstacle, SaveFile);

        // Opening a pipe to read waits until something writes to it, and /dev/zero has no end, so
        // a start that opened one of them would hang or read on without limit.
        Play(host =>
        {
            Assert.Equal(1, Preferences.GetInt("a"));
            Assert.Contains("is kept under another name; loaded the save before it", Assert.Single(host.Logged).Message);
            Store(3);
        });

        // File.Exists says no for a folder, so the file system under test is asked instead.
        Assert.True(new DiskFileSystem().Exists(SaveFile + ".damaged-1"));
        Play(_ => Assert.Equal(3, Preferences.GetInt("a")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_save_kept_elsewhere_through_a_link_is_read_whole_and_written_there_with_the_previous_one_kept(bool isRelative)
    {
        Play(_ => Store(1));
        Play(_ =>
        {
            Store(2);
            // The padding makes the file far longer than the path that the link holds, so a read
            // sized by the link itself would come back cut.
            Preferences.SetString("padding", new string('p', 4000));
        });
        using var elsewhere = new TempFolder();
        string synced = Directory.CreateDirectory(Path.Combine(elsewhere.Path, "synced")).FullName;
        string kept = Path.Combine(synced, "save.json");
        File.Move(SaveFile, kept);
        // A relative target is resolved from the folder that holds the link, not from the working
        // directory.
        File.CreateSymbolicLink(SaveFile, isRelative ? Path.GetRelativePath(folder.Path, kept) : kept);
        string precious = Path.Combine(elsewhere.Path, "precious");
        File.WriteAllText(precious, "mine");
        // A temporary file written at this name would go through the link and replace "mine" in a
        // file that is not the game's.
        File.CreateSymbolicLink(kept + ".tmp", precious);

        Play(host =>
        {
            Assert.Equal((2, 4000), (Preferences.GetInt("a"), Preferences.GetString("padding").Length));
            Assert.Empty(host.Logged);
            Store(3);
        });

        Assert.NotNull(new FileInfo(SaveFile).LinkTarget);
        Assert.Contains("\"a\": 3", File.ReadAllText(kept));
        Assert.Equal("mine", File.ReadAllText(precious));
        // The generation before is kept in the game's own folder, so nothing new may remain beside
        // the target.
        Assert.Equal(["save.json", "save.json.tmp"], Directory.GetFileSystemEntries(synced).Select(Path.GetFileName).Order());
        Play(_ => Assert.Equal(3, Preferences.GetInt("a")));
        // With the target spoiled, generation 2 can only come from the previous file.
        File.WriteAllText(kept, "garbage");
        Play(_ => Assert.Equal(2, Preferences.GetInt("a")));
    }

    [Fact]
    public void A_link_to_a_pipe_at_the_previous_name_is_set_aside_without_being_opened()
    {
        Play(_ => Store(1));
        Play(_ => Store(2));
        // The save is spoiled so that loading has to turn to the previous one, which is about to
        // become the link.
        File.WriteAllText(SaveFile, "garbage");
        string previous = Path.Combine(folder.Path, "preferences.previous.json");
        File.Delete(previous);
        Place(Obstacle.LinkToPipe, previous);

        Play(host =>
        {
            Assert.Equal(0, Preferences.GetInt("a"));
            Assert.Contains("starting a new game", Assert.Single(host.Logged).Message);
            Store(3);
        });

        Assert.True(File.Exists(previous + ".damaged-1") && File.Exists(SaveFile + ".damaged-1"));
        Play(_ => Assert.Equal(3, Preferences.GetInt("a")));
    }

    [Fact]
    public void A_save_larger_than_can_be_stored_again_is_set_aside_and_a_larger_one_is_not_written()
    {
        const int most = 4096;
        Play(_ => Store(1), most);
        Play(_ => Store(2), most);
        // The 400 pairs take 3380 characters, with 399 commas and 2 braces 3781, which is within
        // 4096. The game writes a space after each colon, which alone adds 400 and makes 4181, so
        // this file can be read but not stored again.
        string compact = $"{{{string.Join(',', Enumerable.Range(0, 400).Select(i => $"\"{i}\":{i}"))}}}";
        Assert.InRange(compact.Length, 1, most);
        File.WriteAllText(SaveFile, compact);

        Play(host =>
        {
            Assert.Equal(1, Preferences.GetInt("a"));
            Assert.Contains("is too large", Assert.Single(host.Logged).Message);
            // The value alone is as long as the limit, so with its key and the braces the file has
            // to pass it.
            Preferences.SetString("long", new string('x', most));
            Preferences.Flush();
            Assert.Contains("cannot be saved", host.Logged[^1].Message);
        }, most);

        Assert.Equal(compact, File.ReadAllText(SaveFile + ".damaged-1"));
        // The refused save must leave no trace: generation 1 still loads, and the long value is in
        // no save that does.
        Play(_ => Assert.Equal((1, false), (Preferences.GetInt("a"), Preferences.Has("long"))), most);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_save_that_cannot_be_read_is_left_alone_and_no_game_starts_on_top_of_it(bool isLinkToNowhere)
    {
        Play(_ => Store(1));
        Play(_ => Store(2));
        if (isLinkToNowhere)
        {
            File.Delete(SaveFile);
            Place(Obstacle.LinkToNowhere, SaveFile);
        }
        var before = Directory.GetFiles(folder.Path).Order().ToArray();

        // Generation 1 lies whole beside it, but a save that cannot be read is not a damaged one:
        // falling back would put an older game over a newer one that still exists. The start is
        // refused instead, and the folder has to stay as it was.
        var refusal = Assert.Throws<StartupException>(
            () => Play(_ => Store(3), isLinkToNowhere ? new DiskFileSystem() : new UnreadableDisk(SaveFile)));

        Assert.Contains($"The save {SaveFile} cannot be read", refusal.Message);
        Assert.Equal(before, Directory.GetFiles(folder.Path).Order());
        if (!isLinkToNowhere)
            Play(_ => Assert.Equal(2, Preferences.GetInt("a")));
    }

    [Theory]
    [InlineData("preferences.tmp", Obstacle.Folder)]
    [InlineData("preferences.tmp", Obstacle.LinkToFileElsewhere)]
    [InlineData("preferences.tmp", Obstacle.Pipe)]
    [InlineData("preferences.previous.json", Obstacle.Folder)]
    [InlineData("preferences.previous.json", Obstacle.LinkToFileElsewhere)]
    public void Saving_goes_past_what_stands_at_a_name_and_writes_nothing_outside_the_folder(string name, Obstacle obstacle)
    {
        Play(_ => Store(1));
        using var elsewhere = new TempFolder();
        string outside = Path.Combine(elsewhere.Path, "precious");
        // This is a whole save, so a game that read it through the link would show 7, and a write
        // through the link would change its text.
        File.WriteAllText(outside, "{ \"a\": 7, \"z\": 7 }");
        // After one session nothing need stand at the name, and File.Delete passes over a file
        // that is missing.
        File.Delete(Path.Combine(folder.Path, name));
        Place(obstacle, Path.Combine(folder.Path, name), outside);

        Play(host =>
        {
            Store(2);
            Preferences.Flush();
            Assert.DoesNotContain(host.Logged, entry => entry.Message.Contains("cannot be saved"));
        });

        Play(_ => Assert.Equal(2, Preferences.GetInt("a")));
        Assert.Equal("{ \"a\": 7, \"z\": 7 }", File.ReadAllText(outside));
        // A folder with something in it cannot be replaced by a rename, so it has to move to
        // another name before the save can use this one.
        if (obstacle == Obstacle.Folder)
            Assert.True(Directory.Exists(Path.Combine(folder.Path, name + ".damaged-1")));
    }

    [Fact]
    public void A_number_reads_as_either_kind_it_can_be_and_a_value_of_no_use_keeps_its_save_aside_before_it_is_written_over()
    {
        Play(_ => Store(1));
        Play(_ => Store(2));
        // "level" has a decimal point but is whole, so it reads as 26. "big" is whole but beyond
        // 2147483647, the most an int holds, so it reads only as a float. An array and a boolean
        // are of no kind that the game keeps.
        string written = """{ "coins": 3068, "level": 26.0, "big": 3e9, "half": 2.5, "name": 7, "count": "seven", "flags": [1], "on": true }""";
        File.WriteAllText(SaveFile, written);

        Play(host =>
        {
            Assert.Equal((3068f, 26, 26f), (Preferences.GetFloat("coins"), Preferences.GetInt("level"), Preferences.GetFloat("level")));
            // The start names only the keys whose values fit no kind. A number or text of the
            // wrong kind is logged when it is asked for.
            Assert.Contains($"The save {SaveFile} holds values of no kind that the game keeps, at \"flags\", \"on\"", Assert.Single(host.Logged).Message);
            Assert.Equal((-1, -1, "none", -1f, -1), (Preferences.GetInt("big", -1), Preferences.GetInt("half", -1),
                Preferences.GetString("name", "none"), Preferences.GetFloat("count", -1f), Preferences.GetInt("flags", -1)));
            // Asked a second time, "half" must log nothing new, and the list below has it once.
            Assert.Equal(-1, Preferences.GetInt("half", -1));
            // "flags" was asked for too but is not in this list, since the start has already named
            // it. The messages are cut after " belongs", so their endings are not compared.
            Assert.Equal(
                [$"The save {SaveFile} holds the number 3E+09 at \"big\", where a whole number belongs",
                    $"The save {SaveFile} holds the number 2.5 at \"half\", where a whole number belongs",
                    $"The save {SaveFile} holds the number 7 at \"name\", where text belongs",
                    $"The save {SaveFile} holds text at \"count\", where a number belongs"],
                host.Logged.Skip(1).Select(entry => entry.Message[..entry.Message.IndexOf(" belongs", StringComparison.Ordinal)] + " belongs"));
            Store(3);
        });

        Assert.Equal(written, File.ReadAllText(SaveFile + ".damaged-1"));
        // Odd values were met at the start and again on reading, yet the file is set aside just
        // once.
        Assert.False(File.Exists(SaveFile + ".damaged-2"));
        // The odd save went aside and not into the previous file, which therefore still holds
        // generation 1.
        Assert.Contains("\"a\": 1", File.ReadAllText(Path.Combine(folder.Path, "preferences.previous.json")));
        // "coins" was not stored in this test's sessions, so it was carried over from the odd save
        // into the new one.
        Play(_ => Assert.Equal((3, 3068f), (Preferences.GetInt("a"), Preferences.GetFloat("coins"))));
    }

    [Fact]
    public void Both_saves_set_aside_are_named()
    {
        Play(_ => Store(1));
        Play(_ => Store(2));
        File.WriteAllText(SaveFile, "garbage");
        string previous = Path.Combine(folder.Path, "preferences.previous.json");
        File.WriteAllText(previous, "{ \"a\": ");

        // Two files are at fault, but a single message has to name both.
        Play(host => Assert.Equal(
            $"The save {SaveFile} is damaged, and the one before it, {previous}, is damaged; both are kept under other names; starting a new game.",
            Assert.Single(host.Logged).Message));

        Assert.Equal(["garbage", "{ \"a\": "], new[] { SaveFile, previous }.Select(path => File.ReadAllText(path + ".damaged-1")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_linked_save_leaves_every_file_of_the_players_beside_it_alone(bool doesTheFolderTakeNewFiles)
    {
        Play(_ => Store(1));
        using var elsewhere = new TempFolder();
        string kept = Path.Combine(elsewhere.Path, "mine.json");
        File.Move(SaveFile, kept);
        File.CreateSymbolicLink(SaveFile, kept);
        File.WriteAllText(kept + ".tmp", "my notes");
        // This folder blocks a name that a temporary file beside the target could take. Saving has
        // to get past it without moving or removing it.
        Directory.CreateDirectory(kept + ".saving");
        // With the folder closed, no new file can be made beside the target, so the save has to be
        // written into the file that already stands there.
        var disk = new ClosedFolderDisk(doesTheFolderTakeNewFiles ? "" : elsewhere.Path);

        Play(host =>
        {
            Store(2);
            Preferences.Flush();
            Assert.Empty(host.Logged);
            Assert.Null(Preferences.WhyNotSaving);
        }, disk);

        Assert.Equal("my notes", File.ReadAllText(kept + ".tmp"));
        Assert.Equal(["mine.json", "mine.json.saving", "mine.json.tmp"], Directory.GetFileSystemEntries(elsewhere.Path).Select(Path.GetFileName).Order());
        Assert.NotNull(new FileInfo(SaveFile).LinkTarget);
        Play(_ => Assert.Equal(2, Preferences.GetInt("a")));
        Assert.Contains("\"a\": 1", File.ReadAllText(Path.Combine(folder.Path, "preferences.previous.json")));
    }

    [Fact]
    public void Why_the_game_is_not_saved_is_told_in_a_few_words_until_it_saves_again()
    {
        var disk = new FailingDisk(Cut.DiskFull, 0);
        Play(host =>
        {
            Assert.Null(Preferences.WhyNotSaving);
            Store(1);
            Preferences.Flush();
            Assert.Equal("the disk is full", Preferences.WhyNotSaving);
            // The count is below zero after the failures, so it is set outright; from here on
            // changes go through.
            disk.OperationsLeft = int.MaxValue;
            Store(2);
            Preferences.Flush();
            Assert.Null(Preferences.WhyNotSaving);
        }, disk);
    }

    [Fact]
    public void A_lock_whose_permissions_cannot_be_set_is_let_go_and_keeps_no_later_copy_out()
    {
        var disk = new DiskFileSystem { LetOthersRead = _ => throw new IOException("Input/output error") };
        using var first = DataFolder.Claim(folder.Path, disk)!;
        // Claim returns an object even when no lock could be made, and WhyNotHeld tells the
        // reason. Null from Claim means that another copy holds the folder.
        Assert.Contains("No lock can be made in the folder", first.WhyNotHeld());

        // The first claim is not disposed yet, so this one succeeds only because the lock was let
        // go when its permissions could not be set.
        using var second = DataFolder.Claim(folder.Path);
        Assert.Null(Assert.IsType<DataFolder>(second).WhyNotHeld());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_write_that_fails_for_any_reason_is_told_and_ends_nothing(bool isDiskError)
    {
        Play(_ => Store(1));
        // With no Failure given, the disk reports that it is full. An ArgumentException is no disk
        // error at all, and must be told in the same way without ending the game.
        var disk = new FailingDisk(Cut.DiskFull, 0) { Failure = isDiskError ? null : new ArgumentException("no such value") };
        Play(host =>
        {
            Store(2);
            Preferences.Flush();
            Assert.Contains("cannot be saved", Assert.Single(host.Logged).Message);
        }, disk);

        Play(_ => Assert.Equal(1, Preferences.GetInt("a")));
    }

    [Fact]
    public void A_full_disk_is_told_once_and_saving_goes_on_when_there_is_room_again()
    {
        var disk = new FailingDisk(Cut.DiskFull, 0);
        Play(host =>
        {
            // Three saves fail in a row, and one message is expected for the three.
            for (int i = 1; i <= 3; i++)
            {
                Store(i);
                Preferences.Flush();
            }
            Assert.Contains("cannot be saved", Assert.Single(host.Logged).Message);
            // No Store follows, so generation 3 is still unsaved here and is written when the
            // session closes.
            disk.OperationsLeft = int.MaxValue;
        }, disk);

        Play(_ => Assert.Equal(3, Preferences.GetInt("a")));
    }

    [Theory]
    [InlineData(null)]
    [InlineData(Obstacle.Folder)]
    [InlineData(Obstacle.Pipe)]
    [InlineData(Obstacle.LinkToNowhere)]
    [InlineData(Obstacle.LinkToFileElsewhere)]
    [InlineData(Obstacle.Socket)]
    public void A_folder_is_held_by_one_copy_at_a_time_whatever_stands_at_the_lock(Obstacle? obstacle)
    {
        using var elsewhere = new TempFolder();
        string outside = Path.Combine(elsewhere.Path, "lock");
        File.WriteAllText(outside, "");
        // With null, nothing stands at the lock's name, which is the plain case to compare the
        // others with.
        if (obstacle is { } kind)
            Place(kind, Path.Combine(folder.Path, "running.lock"), outside);

        using (var first = DataFolder.Claim(folder.Path))
        {
            Assert.Null(Assert.IsType<DataFolder>(first).WhyNotHeld());
            // The first claim is still open, so a second one is turned away with null, even within
            // the same process.
            Assert.Null(DataFolder.Claim(folder.Path));
        }
        // Disposing the first claim is enough to free the folder, whatever had to be cleared from
        // the lock's name before.
        using var again = DataFolder.Claim(folder.Path);
        Assert.Null(Assert.IsType<DataFolder>(again).WhyNotHeld());
    }

    [Theory]
    [InlineData(LockFault.NotWritable)]
    [InlineData(LockFault.NoDriver)]
    [InlineData(LockFault.NotOpenable)]
    public void A_lock_that_cannot_be_opened_is_set_aside_only_when_it_is_known_that_no_copy_holds_it(LockFault fault)
    {
        string lockFile = Path.Combine(folder.Path, "running.lock");
        // The fault depends on the access asked for: NotWritable fails only for writing, so the
        // lock can still be opened to read, while the other two fail either way. Each call makes a
        // new disk, which has seen no rename yet.
        LockDisk Disk() => new(lockFile, access => fault switch
        {
            LockFault.NotWritable when access == FileAccess.Write => new UnauthorizedAccessException("Access is denied."),
            LockFault.NoDriver => new IOException("No such device or address", 6),
            LockFault.NotOpenable => new UnauthorizedAccessException("Access is denied."),
            _ => null,
        });

        using (var first = DataFolder.Claim(folder.Path)!)
        {
            // Opening the lock to read is enough to find that the first copy holds it, so it must
            // not be set aside.
            if (fault == LockFault.NotWritable)
                Assert.Null(DataFolder.Claim(folder.Path, Disk()));
            Assert.Null(first.WhyNotHeld());
        }

        if (fault == LockFault.NotOpenable)
        {
            // No opening succeeds, so nothing can be learnt about a holder. The start is refused
            // and the lock stays in place, even though the first copy has let go by now.
            Assert.Contains($"The lock {lockFile} cannot be opened", Assert.Throws<StartupException>(() => DataFolder.Claim(folder.Path, Disk())).Message);
            Assert.Equal([lockFile], Directory.GetFileSystemEntries(folder.Path));
            return;
        }
        using var second = DataFolder.Claim(folder.Path, Disk());
        Assert.Null(Assert.IsType<DataFolder>(second).WhyNotHeld());
        Assert.True(File.Exists(lockFile + ".damaged-1"));
    }

    [Fact]
    public void A_copy_whose_folder_was_removed_does_not_save_over_the_next_copys_game()
    {
        string path = Path.Combine(folder.Path, "data");
        using var first = DataFolder.Claim(path)!;
        using (var firstSaves = new PreferenceFile(first))
            Play(_ => Store(1), firstSaves);
        // The first claim stays open while its folder goes. The next copy then makes a folder and
        // a lock of its own at the same path.
        Directory.Delete(path, recursive: true);

        using var second = DataFolder.Claim(path)!;
        using (var secondSaves = new PreferenceFile(second))
            Play(_ => Store(2), secondSaves);
        // The path is the same as before, so a check that looked only for a folder at that name
        // would let generation 3 write over generation 2.
        using (var firstSaves = new PreferenceFile(first))
        {
            Play(host =>
            {
                Store(3);
                Preferences.Flush();
                Assert.Contains("was removed or moved while the game ran", Assert.Single(host.Logged).Message);
                Assert.Equal("the data folder was moved", Preferences.WhyNotSaving);
            }, firstSaves);
        }

        // The failed save of the first copy must not have taken the lock from the second.
        Assert.Null(second.WhyNotHeld());
        using var check = new PreferenceFile(path);
        Play(_ => Assert.Equal(2, Preferences.GetInt("a")), check);
    }

    [Theory]
    [InlineData("a file")]
    [InlineData("a name too long")]
    [InlineData("a path too long for the names in it")]
    public void A_data_folder_that_cannot_be_made_stops_the_start(string what)
    {
        string path = Path.Combine(folder.Path, "data");
        if (what == "a file")
            File.WriteAllText(path, "");
        else if (what == "a name too long")
            path = Path.Combine(folder.Path, new string('x', 300));
        else
        {
            // Long enough for the folder and its lock, not for the previous save beside the save.
            while (path.Length < 4095 - 200)
                path = Path.Combine(path, new string('x', 199));
            // The last name brings the path to 4075 characters. The lock adds 13 with its
            // separator and ends at 4088, within the 4095 that Linux allows; the previous save
            // adds 26 and would end at 4101.
            path = Path.Combine(path, new string('y', 4095 - 20 - path.Length - 1));
        }

        Assert.Contains($"The data folder {path} cannot be made", Assert.Throws<StartupException>(() => DataFolder.Claim(path)).Message);
    }

    private static void Store(int generation)
    {
        // The same number under two keys lets a test see a save made of two generations, which one
        // key could not show.
        Preferences.SetInt("a", generation);
        Preferences.SetInt("z", generation);
    }

    /// <param name="outside">Where a link that leads to a file leads.</param>
    private static void Place(Obstacle obstacle, string path, string outside = "")
    {
        switch (obstacle)
        {
            case Obstacle.Folder:
                // The inner folder keeps the outer one from being empty, so neither a plain delete
                // nor a rename over it can clear it away.
                Directory.CreateDirectory(Path.Combine(path, "inside"));
                break;
            case Obstacle.Pipe:
                using (var make = new ChildProcess("mkfifo", [path]))
                    Assert.Equal(0, make.WaitForExit());
                break;
            case Obstacle.LinkToDevice:
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case Obstacle.LinkToNowhere:
                // The folder of the target is missing too, so a write through the link could not
                // create the file.
                File.CreateSymbolicLink(path, Path.Combine(path + ".gone", "nowhere"));
                break;
            case Obstacle.LinkToFileElsewhere:
                File.CreateSymbolicLink(path, outside);
                break;
            case Obstacle.LinkToPipe:
                // The pipe lies beside the link under a name of its own and stays there when the
                // link is moved.
                Place(Obstacle.Pipe, path + ".pipe");
                File.CreateSymbolicLink(path, path + ".pipe");
                break;
            case Obstacle.Socket:
                // Moved from where it was bound, since a socket removes its own name when it is closed.
                using (var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified))
                {
                    socket.Bind(new UnixDomainSocketEndPoint(path + ".bound"));
                    File.Move(path + ".bound", path);
                }
                break;
        }
    }

    private void Play(Action<TestHost> play, IFileSystem? files = null)
    {
        // A new storage is opened for the session, so what the game loads comes from the files.
        // The inner Play closes the host first, and the storage closes after it.
        using var storage = new PreferenceFile(folder.Path, files);
        Play(play, storage);
    }

    private void Play(Action<TestHost> play, int mostBytes)
    {
        using var storage = new PreferenceFile(folder.Path, new DiskFileSystem(), mostBytes);
        Play(play, storage);
    }

    /// <summary>
    /// The caller owns the storage and closes it, so a test can pass one made from a folder that it
    /// claimed itself.
    /// </summary>
    private static void Play(Action<TestHost> play, PreferenceFile storage)
    {
        using var host = new TestHost(new AppDefinition { Name = "Test" }) { Storage = storage };
        host.Start();
        play(host);
    }

    /// <summary>The disk itself, for a test to change one operation of.</summary>
    private class OnDisk : IFileSystem
    {
        /// <summary>
        /// The members below hand each call on to this real disk. A derived disk overrides a
        /// virtual one and calls base where the operation is to happen.
        /// </summary>
        private readonly DiskFileSystem disk = new();

        public bool Exists(string path) => disk.Exists(path);

        public bool IsFolder(string path) => disk.IsFolder(path);

        public string? FileBehindLink(string path) => disk.FileBehindLink(path);

        public string? LinkEnd(string path) => disk.LinkEnd(path);

        public virtual bool CanLookInto(string folder) => disk.CanLookInto(folder);

        public virtual byte[] Read(string path, int mostBytes) => disk.Read(path, mostBytes);

        public virtual void WriteDurably(string path, ReadOnlySpan<byte> bytes) => disk.WriteDurably(path, bytes);

        public void Overwrite(string path, ReadOnlySpan<byte> bytes) => disk.Overwrite(path, bytes);

        public virtual void Rename(string from, string to) => disk.Rename(from, to);

        public virtual void Replace(string from, string to, string backup) => disk.Replace(from, to, backup);

        public void Delete(string path) => disk.Delete(path);

        public virtual FileStream Lock(string path, FileAccess access) => disk.Lock(path, access);
    }

    /// <summary>As a folder that is not this user's to add files to, which root could not otherwise be kept out of.</summary>
    private sealed class ClosedFolderDisk(string closed) : OnDisk
    {
        public override void WriteDurably(string path, ReadOnlySpan<byte> bytes)
        {
            // Only the making of files through WriteDurably is refused. Overwrite still passes, so
            // a file that stands in the closed folder can be written in place.
            if (closed != "" && Path.GetDirectoryName(path) == closed)
                throw new UnauthorizedAccessException($"Access to the path '{path}' is denied.");
            base.WriteDurably(path, bytes);
        }
    }

    /// <summary>As a save left behind by another user, whose permissions let nobody else read it.</summary>
    private sealed class UnreadableDisk(string unreadable) : OnDisk
    {
        public override byte[] Read(string path, int mostBytes) =>
            path == unreadable ? throw new UnauthorizedAccessException($"Access to the path '{path}' is denied.") : base.Read(path, mostBytes);
    }

    /// <summary>
    /// As a lock that stands already and is not this user's to write, or a device without its driver: the fault is thrown
    /// for each opening of the file that stood before, and a lock made anew opens as usual.
    /// </summary>
    private sealed class LockDisk(string standing, Func<FileAccess, Exception?> fault) : OnDisk
    {
        /// <summary>
        /// Tells the lock that stood before from a new one at the same path, which the path alone
        /// cannot do.
        /// </summary>
        private bool isMoved;

        public override FileStream Lock(string path, FileAccess access) =>
            path == standing && !isMoved && fault(access) is { } error ? throw error : base.Lock(path, access);

        public override void Rename(string from, string to)
        {
            base.Rename(from, to);
            // Set after the rename has gone through, so a rename that fails leaves the old lock
            // faulty.
            isMoved |= from == standing;
        }
    }

    /// <summary>Lets some changes through; after that a write leaves wreckage and a rename does not happen.</summary>
    private sealed class FailingDisk(Cut cut, int operationsLeft) : OnDisk
    {
        /// <summary>The system's error number, which the runtime gives as the exception's result.</summary>
        private const int NoSpace = 28;

        /// <summary>
        /// Writes, renames and replaces draw on this one count. A test may set it while the game
        /// runs, to fill the disk or make room.
        /// </summary>
        public int OperationsLeft { get; set; } = operationsLeft;

        /// <summary>Thrown in place of the disk's error.</summary>
        public Exception? Failure { get; init; }

        public override void WriteDurably(string path, ReadOnlySpan<byte> bytes)
        {
            // The count is compared before it falls: with 1 left this write passes and leaves 0,
            // and the next change fails and leaves -1.
            if (OperationsLeft-- > 0)
            {
                base.WriteDurably(path, bytes);
                return;
            }
            // The wreckage really reaches the file before the error is thrown. Of 10 bytes,
            // Truncated leaves the first 5, Zeroed leaves 10 zeros and DiskFull an empty file.
            base.WriteDurably(
                path, cut switch { Cut.Truncated => bytes[..(bytes.Length / 2)], Cut.Zeroed => new byte[bytes.Length], _ => [] });
            throw Failure ?? new IOException("No space left on device", NoSpace);
        }

        public override void Rename(string from, string to)
        {
            // The error comes before the disk is touched, so both names stay as they were.
            if (OperationsLeft-- <= 0)
                throw new IOException("Input/output error");
            base.Rename(from, to);
        }

        public override void Replace(string from, string to, string backup)
        {
            // Counts as one change, though it moves two files, so no state between the two moves
            // is tried here.
            if (OperationsLeft-- <= 0)
                throw new IOException("Input/output error");
            base.Replace(from, to, backup);
        }
    }
}
