using System.Formats.Tar;
using System.IO;
using System.IO.Compression;
using System.Runtime.Versioning;

namespace Saucer.Tests;

[UnsupportedOSPlatform("windows")]
public sealed class ArchiveTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_tar_archive_tells_nothing_of_who_packed_it_and_keeps_the_game_runnable()
    {
        string game = Directory.CreateDirectory(Path.Combine(folder.Path, "Saucer-1.0.0-linux-x64", "licences")).Parent!.FullName;
        File.WriteAllText(Path.Combine(game, "licences", "NOTICES.txt"), "");
        File.WriteAllText(Path.Combine(game, "Saucer"), "");
        File.SetUnixFileMode(Path.Combine(game, "Saucer"), (UnixFileMode)Convert.ToInt32("755", 8));
        string archive = Path.Combine(folder.Path, "Saucer.tar.gz");

        using (var packing = new ChildProcess("bash", [Path.Combine(AppContext.BaseDirectory, "archive.sh"), game, archive]))
            Assert.Equal(0, packing.WaitForExit());

        var entries = Entries(archive);
        Assert.Equal(["Saucer-1.0.0-linux-x64/", "Saucer-1.0.0-linux-x64/Saucer", "Saucer-1.0.0-linux-x64/licences/",
            "Saucer-1.0.0-linux-x64/licences/NOTICES.txt"], entries.Select(entry => entry.Name).Order(StringComparer.Ordinal));
        Assert.All(entries, entry => Assert.Equal((0, 0, "", ""), (entry.Uid, entry.Gid, entry.UserName, entry.GroupName)));
        Assert.True(entries.Single(entry => entry.Name.EndsWith("/Saucer")).Mode.HasFlag(UnixFileMode.UserExecute));
    }

    private static List<(string Name, int Uid, int Gid, string UserName, string GroupName, UnixFileMode Mode)> Entries(string archive)
    {
        using var reader = new TarReader(new GZipStream(File.OpenRead(archive), CompressionMode.Decompress));
        List<(string, int, int, string, string, UnixFileMode)> entries = [];
        while (reader.GetNextEntry() is { } entry)
        {
            var posix = entry as PosixTarEntry;
            entries.Add((entry.Name, entry.Uid, entry.Gid, posix?.UserName ?? "", posix?.GroupName ?? "", entry.Mode));
        }
        return entries;
    }
}
