using System.IO;

namespace Mirvo.Engine.Tests;

public sealed class SavingTests : IDisposable
{
    private readonly TempFolder folder = new();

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
            Preferences.SetString("half a \ud83d letter", "must not break the \ud83d file");
            Preferences.SetString("货物 <key>", "a \"b\"\n");
            for (int i = 0; i < floats.Length; i++)
                Preferences.SetFloat($"float{i}", floats[i]);
        });

        Assert.Contains("货物 <key>", File.ReadAllText(SaveFile));
        Play(_ =>
        {
            Assert.Equal(floats, floats.Select((_, i) => Preferences.GetFloat($"float{i}", 99f)));
            Assert.Equal((3, 99f), (Preferences.GetInt("int"), Preferences.GetFloat("int", 99f)));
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
            Preferences.SetInt("cargo", -Clock.Frame);
            Assert.Equal(0, stored.GetValueOrDefault("cargo").Int + stored.GetValueOrDefault("coins").Int);
            Preferences.SetInt("coins", Clock.Frame);
        };
        host.Step(200);
        Assert.InRange(stored["coins"].Int, 170, 200);
    }

    [Theory]
    [InlineData(Cut.Truncated)]
    [InlineData(Cut.Zeroed)]
    [InlineData(Cut.DiskFull)]
    public void A_save_cut_off_at_any_file_operation_loads_as_the_old_or_the_new_state(Cut cut)
    {
        for (int survived = 0; survived <= 3; survived++)
        {
            Play(_ => Store(0));
            Play(_ => Store(1));
            Play(_ => Store(2), new FailingDisk(cut, survived));

            int expected = survived == 3 ? 2 : 1;
            Play(_ => Assert.Equal((expected, expected), (Preferences.GetInt("a"), Preferences.GetInt("z"))));
        }
    }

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
            Store(3);
        });

        Assert.Equal(damage, File.ReadAllText(SaveFile + ".damaged-1"));
    }

    [Fact]
    public void A_full_disk_is_told_once_and_saving_goes_on_when_there_is_room_again()
    {
        var disk = new FailingDisk(Cut.DiskFull, 0);
        Play(host =>
        {
            for (int i = 1; i <= 3; i++)
            {
                Store(i);
                Preferences.Flush();
            }
            Assert.Contains("cannot be saved", Assert.Single(host.Logged).Message);
            disk.OperationsLeft = int.MaxValue;
        }, disk);

        Play(_ => Assert.Equal(3, Preferences.GetInt("a")));
    }

    [Fact]
    public void A_folder_is_held_by_one_copy_at_a_time()
    {
        using (DataFolder.Claim(folder.Path))
            Assert.Null(DataFolder.Claim(folder.Path));
        using var again = DataFolder.Claim(folder.Path);
        Assert.NotNull(again);
    }

    private static void Store(int generation)
    {
        Preferences.SetInt("a", generation);
        Preferences.SetInt("z", generation);
    }

    private void Play(Action<TestHost> play, IFileSystem? files = null)
    {
        using var storage = new PreferenceFile(folder.Path, files);
        using var host = new TestHost(new AppDefinition { Name = "Test" }) { Storage = storage };
        host.Start();
        play(host);
    }

    /// <summary>Lets some changes through; after that a write leaves wreckage and a rename does not happen.</summary>
    private sealed class FailingDisk(Cut cut, int operationsLeft) : IFileSystem
    {
        private readonly DiskFileSystem disk = new();

        public int OperationsLeft { get; set; } = operationsLeft;

        public bool Exists(string path) => disk.Exists(path);

        public byte[] Read(string path) => disk.Read(path);

        public void WriteDurably(string path, ReadOnlySpan<byte> bytes)
        {
            if (OperationsLeft-- > 0)
            {
                disk.WriteDurably(path, bytes);
                return;
            }
            disk.WriteDurably(
                path, cut switch { Cut.Truncated => bytes[..(bytes.Length / 2)], Cut.Zeroed => new byte[bytes.Length], _ => [] });
            throw new IOException("No space left on device");
        }

        public void Rename(string from, string to)
        {
            if (OperationsLeft-- <= 0)
                throw new IOException("Input/output error");
            disk.Rename(from, to);
        }
    }
}
