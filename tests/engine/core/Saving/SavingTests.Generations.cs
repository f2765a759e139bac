/*
 * Tests what is left of a game when saving is cut short, when the save is a link whose target
 * changes, when values are odd, and while another thread reads. A test lays files in the test's
 * folder, some of them through Lay, runs sessions through Play, and looks at the disk with Read,
 * past the game's own loading. A session ends with its host and storage closed, so a second Play
 * loads what the first one left in files. KilledDisk and BlindDisk stand between the storage and
 * the real disk and refuse single operations.
 */
using System.IO;
using System.Text;
using System.Threading;

namespace Mirvo.Engine.Tests;

public sealed partial class SavingTests
{
    /// <summary>A game that the first start finds, at level 5.</summary>
    public enum Found
    {
        TwoSaves,
        OddValueInTheOnlySave,
        TextForANumberInTheOnlySave,
        /// <summary>
        /// No file stands at the save's own name here, so the game has to come from the previous
        /// one.
        /// </summary>
        OddValueInThePreviousAlone,
        NumberBeyondAFloatInTheOnlySave,
    }

    public enum LinkTrouble
    {
        TargetMovedAway,
        TargetEmptied,
        TargetsFolderGone,
        OddValueInTarget,
        DamagedTarget,
        LongTargetName,
    }

    private string Previous => Path.Combine(folder.Path, "preferences.previous.json");

    private string Temporary => Path.Combine(folder.Path, "preferences.tmp");

    [Theory]
    [InlineData(Found.TwoSaves)]
    [InlineData(Found.OddValueInTheOnlySave)]
    [InlineData(Found.TextForANumberInTheOnlySave)]
    [InlineData(Found.OddValueInThePreviousAlone)]
    public void A_game_cut_off_at_any_file_operation_of_its_first_save_keeps_the_found_game_or_the_new_one(Found found)
    {
        // Each round lets one more change through than the last, from 0 upward, and the loop ends
        // with the first round in which the disk was not killed. The number of changes that a save
        // takes is thus found by running and need not be known here.
        for (int survived = 0; ; survived++)
        {
            // A file set aside in the last round would otherwise be counted in this one.
            foreach (var entry in Directory.GetFileSystemEntries(folder.Path))
                File.Delete(entry);
            Lay(found);
            var disk = new KilledDisk(SaveFile, survived);
            Play(_ =>
            {
                // The text under "coins" comes to light only when a number is asked for, so this
                // read has to come before the save that writes over it.
                Preferences.GetFloat("coins");
                Store(6);
                Preferences.Flush();
            }, disk);

            // This session runs on the real disk, as the next start after the cut. A lost game
            // would read as 0, which is not among the accepted levels.
            Play(host => Assert.Contains(Preferences.GetInt("a"), new[] { 5, 6 }));
            if (!disk.IsKilled)
                break;
        }
        Assert.Equal(6, Read(SaveFile)!["a"].Int);
        // A 4 under "z" marks the found file, since Store(6) gives both keys 6. Single demands
        // that just one file was set aside under this first number.
        if (found != Found.TwoSaves)
            Assert.Equal(4, Read(Directory.GetFiles(folder.Path, "*.damaged-1").Single())!["z"].Int);
    }

    [Theory]
    [InlineData(Found.OddValueInTheOnlySave, PreferenceFile.FileName, "\"x\"")]
    [InlineData(Found.NumberBeyondAFloatInTheOnlySave, PreferenceFile.FileName, "\"far\"")]
    [InlineData(Found.OddValueInThePreviousAlone, "preferences.previous.json", "\"x\"")]
    public void The_save_with_an_odd_value_is_named_and_kept_aside_and_the_game_plays_on(Found found, string name, string key)
    {
        Lay(found);
        string laid = File.ReadAllText(Path.Combine(folder.Path, name));

        Play(host =>
        {
            // "far" holds 1e400 in one case and is absent in the others; both ways the caller gets
            // its own default of -1.
            Assert.Equal((5, -1f), (Preferences.GetInt("a"), Preferences.GetFloat("far", -1f)));
            Assert.StartsWith($"The save {Path.Combine(folder.Path, name)} holds values of no kind that the game keeps, at {key}",
                Assert.Single(host.Logged).Message);
            Store(6);
        });

        // The whole text is compared, so a copy written anew from the values that could be read
        // would not pass.
        Assert.Equal(laid, File.ReadAllText(Path.Combine(folder.Path, name + ".damaged-1")));
        Play(_ => Assert.Equal(6, Preferences.GetInt("a")));
    }

    [Theory]
    [InlineData("{ \"a\": 5, \"z\": 5 }", 5)]
    [InlineData("{ \"a\": 5, \"z\"", 0)]
    public void A_whole_new_save_that_a_cut_left_at_the_temporary_name_loads_when_no_save_does(string left, int loaded)
    {
        File.WriteAllText(Temporary, left);

        Play(host =>
        {
            Assert.Equal(loaded, Preferences.GetInt("a"));
            Assert.Empty(host.Logged);
            Assert.Null(Preferences.Notice);
        });

        // Nothing is stored in this session, so a save that now stands is the temporary file
        // brought to the save's name, its text unchanged. The torn one loads as 0 and leaves no
        // save.
        Assert.Equal(loaded == 5 ? left : null, File.Exists(SaveFile) ? File.ReadAllText(SaveFile) : null);
    }

    [Fact]
    public void The_save_stays_whole_at_its_name_for_a_reader_that_polls_through_a_run_of_saves()
    {
        // The reader counts an absent file as a miss, so one save has to stand before it starts.
        Play(_ => Store(1));
        // Only the reader's thread changes these counts while it runs, and Join makes its last
        // ones visible here.
        var (reads, missed, torn) = (0, 0, 0);
        using var done = new ManualResetEventSlim();
        var reader = new Thread(() =>
        {
            while (!done.IsSet)
            {
                try
                {
                    torn += Read(SaveFile) is null ? 1 : 0;
                }
                catch (FileNotFoundException)
                {
                    missed++;
                }
                reads++;
            }
        });
        reader.Start();

        Play(_ =>
        {
            for (int generation = 2; generation < 300; generation++)
            {
                Store(generation);
                Preferences.Flush();
            }
        });
        done.Set();
        reader.Join();

        Assert.True((missed, torn) == (0, 0), $"Of {reads} reads, {missed} found no save and {torn} a torn one.");
        // The last generation stored is 299, so the one before it is 298. Closing the session must
        // not push it out by saving 299 a second time.
        Assert.Equal(298, Read(Previous)!["a"].Int);
    }

    [Theory]
    [InlineData(LinkTrouble.TargetMovedAway)]
    [InlineData(LinkTrouble.TargetEmptied)]
    [InlineData(LinkTrouble.TargetsFolderGone)]
    [InlineData(LinkTrouble.OddValueInTarget)]
    [InlineData(LinkTrouble.DamagedTarget)]
    [InlineData(LinkTrouble.LongTargetName)]
    public void A_linked_save_stays_a_link_whatever_becomes_of_the_file_it_leads_to(LinkTrouble trouble)
    {
        Play(_ => Store(1));
        Play(_ => Store(2));
        using var elsewhere = new TempFolder();
        string synced = Directory.CreateDirectory(Path.Combine(elsewhere.Path, "synced")).FullName;
        // The long name has 234 + 5 = 239 characters. File systems commonly allow 255, so a
        // temporary name made from it can add no more than 16.
        string kept = Path.Combine(synced, trouble == LinkTrouble.LongTargetName ? new string('g', 234) + ".json" : "game.json");
        File.Move(SaveFile, kept);
        File.CreateSymbolicLink(SaveFile, kept);
        string laid = trouble switch
        {
            LinkTrouble.OddValueInTarget => """{ "a": 2, "z": 2, "x": [1] }""",
            LinkTrouble.DamagedTarget => "garbage",
            _ => File.ReadAllText(kept),
        };
        File.WriteAllText(kept, laid);

        Play(host =>
        {
            // Garbage cannot load, so generation 1 comes from the previous save, which still lies
            // in the game's own folder.
            Assert.Equal(trouble == LinkTrouble.DamagedTarget ? 1 : 2, Preferences.GetInt("a"));
            // The trouble comes after loading, so the save has to cope with a target that is no
            // longer as the start found it.
            if (trouble == LinkTrouble.TargetMovedAway)
                File.Move(kept, kept + ".away");
            else if (trouble == LinkTrouble.TargetEmptied)
                File.WriteAllText(kept, "");
            else if (trouble == LinkTrouble.TargetsFolderGone)
                Directory.Delete(synced, recursive: true);
            Store(3);
            Preferences.Flush();
            Assert.Equal(trouble == LinkTrouble.TargetsFolderGone ? Unsaved.LinkedFolderGone : null, Preferences.WhyNotSaving);
        });

        Assert.NotNull(new FileInfo(SaveFile).LinkTarget);
        if (trouble == LinkTrouble.TargetsFolderGone)
            return;
        // Where the target was moved away, this shows that a new file was made at the place the
        // link leads to.
        Assert.Equal(3, Read(kept)!["a"].Int);
        Assert.DoesNotContain(Directory.GetFiles(synced), name => name.EndsWith(".saving", StringComparison.Ordinal));
        string aside = SaveFile + ".damaged-1";
        bool isKeptAside = trouble is LinkTrouble.OddValueInTarget or LinkTrouble.DamagedTarget;
        Assert.Equal(isKeptAside ? laid : null, File.Exists(aside) ? File.ReadAllText(aside) : null);
        // What is set aside has to be a plain file with the target's text, not the link itself.
        // LinkTarget is null as well where nothing was set aside.
        Assert.Null(new FileInfo(aside).LinkTarget);
    }

    [Theory]
    [InlineData("garbage", true, "Unreadable save, kept as\npreferences.json.damaged-1")]
    [InlineData("\xFF\xFE{\0}\0", true, "Unreadable save, kept as\npreferences.json.damaged-1")]
    [InlineData("garbage", false, null)]
    [InlineData(null, true, "The data folder cannot be read")]
    public void A_new_game_in_place_of_a_save_that_cannot_be_read_says_so_in_a_few_words(string? save, bool isAlone, string? notice)
    {
        // Two sessions leave a previous save to fall back on, and then the player gets no notice.
        if (!isAlone)
        {
            Play(_ => Store(1));
            Play(_ => Store(2));
        }
        // Latin1 writes each of these characters as one byte, so the FF and FE of the second case
        // reach the file as they are.
        if (save is not null)
            File.WriteAllText(SaveFile, save, Encoding.Latin1);

        Play(_ => Assert.Equal(notice, Preferences.Notice), new BlindDisk(isBlind: save is null));
    }

    /// <summary>Lays the game at level 5 that <paramref name="found"/> names, over one at level 4 where there are two.</summary>
    private void Lay(Found found)
    {
        // The object is left open, and a case that uses it adds the odd value and the closing
        // brace. "z" is 4 where "a" is 5, by which a test can tell this file later.
        const string Game = """{ "a": 5, "z": 4 """;
        switch (found)
        {
            case Found.TwoSaves:
                File.WriteAllText(Previous, """{ "a": 4, "z": 4 }""");
                File.WriteAllText(SaveFile, """{ "a": 5, "z": 5 }""");
                break;
            case Found.OddValueInTheOnlySave:
                File.WriteAllText(SaveFile, Game + """, "x": [1] }""");
                break;
            case Found.TextForANumberInTheOnlySave:
                File.WriteAllText(SaveFile, Game + """, "coins": "lots" }""");
                break;
            case Found.OddValueInThePreviousAlone:
                File.WriteAllText(Previous, Game + """, "x": [1] }""");
                break;
            case Found.NumberBeyondAFloatInTheOnlySave:
                File.WriteAllText(SaveFile, Game + """, "far": 1e400 }""");
                break;
        }
    }

    /// <summary>What the file holds, if it is one whole save.</summary>
    private static Dictionary<string, PreferenceValue>? Read(string path) => PreferenceFormat.Read(File.ReadAllBytes(path));

    /// <summary>
    /// As a process killed after some changes to the disk: nothing after them reaches it. After each change, the save's
    /// name holds a whole save once it has held one, and until then the previous or the temporary file does.
    /// </summary>
    private sealed class KilledDisk(string save, int changesLeft) : OnDisk
    {
        /// <summary>
        /// Once set it stays set, and from then on a whole previous or temporary file no longer
        /// makes up for a missing save.
        /// </summary>
        private bool hasSave;

        public bool IsKilled { get; private set; }

        public override void WriteDurably(string path, ReadOnlySpan<byte> bytes)
        {
            // The refusal comes before the disk is touched, so a cut falls between two operations
            // and not inside one.
            Change();
            base.WriteDurably(path, bytes);
            Check();
        }

        public override void Rename(string from, string to)
        {
            Change();
            base.Rename(from, to);
            Check();
        }

        public override void Replace(string from, string to, string backup)
        {
            Change();
            base.Replace(from, to, backup);
            Check();
        }

        private void Change()
        {
            // The count falls with each try: with 0 left the first change is refused, with 2 the
            // third. IsKilled then stays true, so later tries are refused too.
            IsKilled |= changesLeft-- <= 0;
            if (IsKilled)
                throw new IOException("Killed");
        }

        private void Check()
        {
            string? folder = Path.GetDirectoryName(save);
            bool isWhole = Loads(save);
            Assert.True(isWhole || (!hasSave && (Loads(Path.Combine(folder!, "preferences.previous.json")) || Loads(Path.Combine(folder!, "preferences.tmp")))),
                $"No whole save stands at {save}: {string.Join(", ", Directory.GetFiles(folder!).Select(Path.GetFileName))}");
            hasSave |= isWhole;
        }

        /// <summary>
        /// A file that parses but lacks "a" does not count, since the level would be lost with it.
        /// </summary>
        private static bool Loads(string path) => File.Exists(path) && SavingTests.Read(path) is { } values && values.ContainsKey("a");
    }

    /// <summary>As a folder whose names cannot be looked up, which root could not otherwise be kept out of.</summary>
    private sealed class BlindDisk(bool isBlind) : OnDisk
    {
        public override bool CanLookInto(string folder) => !isBlind && base.CanLookInto(folder);
    }
}
