/*
 * Checks the archives that the packing scripts produce for three platforms. Pack writes a few tiny
 * files as the published game, runs lay-out.sh and then archive.sh on them, and reads the result
 * back through TarEntries or ZipEntries into one shape, so that the tests need not care which
 * format it was. The theory compares names, owners, modes and the README for each platform, and
 * the fact looks into the mac app's Info.plist and icon. The work needs bash and Unix file modes,
 * hence the mark against Windows.
 */
using System.Buffers.Binary;
using System.Formats.Tar;
using System.IO;
using System.IO.Compression;
using System.Runtime.Versioning;
using System.Text;
using System.Xml.Linq;
using Mirvo.Engine.Desktop;
using SkiaSharp;

namespace Saucer.Tests;

/// <summary>
/// Each platform's archive, laid out and packed by the scripts that make the real ones, from a small stand-in for what the
/// build publishes: its files are of the kinds the build makes, and carry the modes that restored packages give them.
/// </summary>
[UnsupportedOSPlatform("windows")]
public sealed class ArchiveTests : IDisposable
{
    private const string Version = "1.2.3";
    private static readonly UnixFileMode Readable = Mode("644"), Runnable = Mode("755");
    private static readonly byte[] Elf = [0x7f, (byte)'E', (byte)'L', (byte)'F'], MachO = [0xcf, 0xfa, 0xed, 0xfe], PE = [(byte)'M', (byte)'Z'];

    /// <summary>
    /// xUnit makes a new instance for each test case, so each one packs in a folder of its own.
    /// </summary>
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Each row gives a platform, the paths expected with mode 755 and those expected with 644.
    /// Libraries fall on either side: libSDL3.so is among the first, SDL3.dll among the second.
    /// </summary>
    public static TheoryData<string, string[], string[]> Platforms => new()
    {
        {
            "linux-x64",
            ["Saucer", "createdump", "libSDL3.so"],
            ["README.txt", "Saucer.dll", "licences/NOTICES.txt", "licences/OpenSans/FONT-LICENSE.txt"]
        },
        {
            "win-x64",
            ["Saucer.exe"],
            ["README.txt", "Saucer.dll", "SDL3.dll", "licences/NOTICES.txt", "licences/OpenSans/FONT-LICENSE.txt"]
        },
        {
            "osx-arm64",
            ["Saucer.app/Contents/MacOS/Saucer", "Saucer.app/Contents/MacOS/createdump", "Saucer.app/Contents/MacOS/libSDL3.dylib"],
            ["README.txt", "Saucer.app/Contents/Info.plist", "Saucer.app/Contents/Resources/Saucer.icns",
                "Saucer.app/Contents/MacOS/Saucer.dll", "Saucer.app/Contents/Resources/licences/NOTICES.txt",
                "Saucer.app/Contents/Resources/licences/OpenSans/FONT-LICENSE.txt"]
        },
    };

    [Theory]
    [MemberData(nameof(Platforms))]
    public void An_archive_holds_the_game_as_its_platform_expects_with_text_readable_and_programs_runnable(
        string platform, string[] programs, string[] texts)
    {
        string name = $"Saucer-{Version}-{platform}";
        var entries = Pack(platform, name);

        // Both lists name files only, so the folders are worked out from them and expected as
        // entries too. The names are compared as whole sorted lists, which makes a surplus entry
        // fail as surely as a missing one.
        string[] folders = [.. programs.Concat(texts).SelectMany(Folders).Distinct()];
        Assert.Equal([.. programs.Concat(texts).Concat(folders).Select(path => $"{name}/{path}").Append($"{name}/").Order(StringComparer.Ordinal)],
            entries.Keys.Order(StringComparer.Ordinal));
        // A tar must not carry the account that built it: its ids are 0 and its names empty.
        Assert.All(entries, entry => Assert.Equal((0, 0, ""), (entry.Value.Uid, entry.Value.Gid, entry.Value.Owner)));
        Assert.All(programs, path => Assert.Equal(Runnable, entries[$"{name}/{path}"].Mode));
        Assert.All(folders, path => Assert.Equal(Runnable, entries[$"{name}/{path}"].Mode));
        Assert.All(texts, path => Assert.Equal(Readable, entries[$"{name}/{path}"].Mode));

        string readme = Encoding.UTF8.GetString(entries[$"{name}/README.txt"].Data);
        // Line ends are checked once and then evened out, so the later checks can be written with
        // plain line feeds for each platform.
        Assert.Equal(platform.StartsWith("win"), readme.Contains("\r\n"));
        readme = readme.Replace("\r\n", "\n");
        Assert.StartsWith($"Saucer {Version}\n", readme);
        Assert.Contains("\n\nNothing needs to be installed", readme);
        Assert.Contains(platform.StartsWith("osx") ? "Show Package Contents on Saucer.app\nand open Contents, Resources, licences."
            : "The licences of what the game contains are in the licences folder.", readme);
        string[] told = platform switch
        {
            "linux-x64" => ["run ./Saucer in this folder", "  ~/.local/share/Saucer\n", "  $XDG_DATA_HOME/Saucer\n"],
            "win-x64" => ["open Saucer.exe", "  %LOCALAPPDATA%\\Saucer\n"],
            _ => ["open Saucer.app", "  ~/Library/Application Support/Saucer\n", "macOS 13 and later, open System Settings, then Privacy & Security",
                "macOS 12, open System Preferences, then Security & Privacy", "xattr -dr com.apple.quarantine Saucer.app"],
        };
        Assert.All(told, line => Assert.Contains(line, readme));
        Assert.All(readme.Split('\n'), line => Assert.True(line.Length <= 76, $"README.txt has a line of {line.Length} letters: {line}"));
    }

    [Fact]
    public void The_mac_app_describes_itself_and_carries_the_icon_at_every_size_up_to_1024_pixels()
    {
        string name = $"Saucer-{Version}-osx-arm64";
        var entries = Pack("osx-arm64", name);

        var plist = XDocument.Parse(Encoding.UTF8.GetString(entries[$"{name}/Saucer.app/Contents/Info.plist"].Data));
        // A plist dict holds keys and values as alternating siblings, so even positions are keys
        // and odd ones values. A boolean is an empty element, and its tag name, such as true, is
        // taken as the value.
        var dict = plist.Root!.Element("dict")!.Elements().ToList();
        var keys = dict.Where((_, i) => i % 2 == 0).Select(key => key.Value).ToList();
        var values = dict.Where((_, i) => i % 2 == 1).Select(value => value.Name == "string" ? value.Value : value.Name.LocalName).ToList();
        var info = keys.Zip(values).ToDictionary();
        // Zip stops at the shorter list, so a last key without a value would drop out silently;
        // the count reveals it.
        Assert.Equal(keys.Count, info.Count);
        // Strict comparison makes an unexpected key fail, except those with the three prefixes
        // filtered out below.
        Assert.Equivalent(new Dictionary<string, string>
        {
            ["CFBundleIdentifier"] = "com.mirvo.saucer",
            ["CFBundleName"] = "Saucer",
            ["CFBundleDisplayName"] = "Saucer",
            ["CFBundleExecutable"] = "Saucer",
            ["CFBundleIconFile"] = "Saucer.icns",
            ["CFBundlePackageType"] = "APPL",
            ["CFBundleShortVersionString"] = Version,
            ["CFBundleVersion"] = Version,
            ["LSMinimumSystemVersion"] = "12.0",
            ["NSHighResolutionCapable"] = "true",
        }, info.Where(pair => !pair.Key.StartsWith("CFBundleInfo") && !pair.Key.StartsWith("CFBundleDev") && !pair.Key.StartsWith("LSApp"))
            .ToDictionary(), strict: true);
        Assert.True(entries.ContainsKey($"{name}/Saucer.app/Contents/MacOS/{info["CFBundleExecutable"]}"));

        var sizes = IcnsSizes(entries[$"{name}/Saucer.app/Contents/Resources/{info["CFBundleIconFile"]}"].Data);
        Assert.Equal([16, 32, 64, 128, 256, 512, 1024], sizes.Distinct().Order());
    }

    /// <summary>Each entry's picture, decoded, is as wide and high as its kind says.</summary>
    private static List<int> IcnsSizes(byte[] file)
    {
        Assert.Equal("icns", Encoding.ASCII.GetString(file, 0, 4));
        // The header is 8 bytes: the mark and the big-endian length of the whole file.
        Assert.Equal(file.Length, BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(4)));
        List<int> sizes = [];
        for (int at = 8; at < file.Length;)
        {
            string kind = Encoding.ASCII.GetString(file, at, 4);
            // An entry's length counts its own 8 bytes of kind and length: one of 108 holds 100
            // bytes of picture, and the next begins 108 further on.
            int length = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at + 4));
            using var picture = SKBitmap.Decode(file.AsSpan(at + 8, length - 8).ToArray());
            Assert.NotNull(picture);
            // Single throws on a kind that IcnsFile does not list, so that fails the test as well.
            int expected = IcnsFile.Entries.Single(entry => entry.Kind == kind).Pixels;
            Assert.Equal((expected, expected), (picture.Width, picture.Height));
            sizes.Add(expected);
            at += length;
        }
        return sizes;
    }

    /// <summary>Lays out and packs a stand-in for the published game, and returns the archive's entries by name.</summary>
    private Dictionary<string, (int Uid, int Gid, string Owner, UnixFileMode Mode, byte[] Data)> Pack(string platform, string name)
    {
        string game = Path.Combine(folder.Path, name);
        bool isMac = platform.StartsWith("osx"), isWindows = platform.StartsWith("win");
        var native = isMac ? MachO : Elf;
        (string Path, byte[] Data)[] published = isWindows
            ? [("Saucer.exe", PE), ("Saucer.dll", PE), ("SDL3.dll", PE)]
            : [("Saucer", native), ("createdump", native), ("Saucer.dll", PE), (isMac ? "libSDL3.dylib" : "libSDL3.so", native)];
        foreach (var (path, data) in published.Concat([("licences/NOTICES.txt", "Notices"u8.ToArray()), ("licences/OpenSans/FONT-LICENSE.txt", "Licence"u8.ToArray())]))
        {
            string file = Path.Combine(game, path);
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllBytes(file, data);
            // This is neither 755 nor 644, so the modes that the tests expect must have been set
            // by the scripts.
            File.SetUnixFileMode(file, Mode("744"));
        }
        string archive = Path.Combine(folder.Path, isWindows ? $"{name}.zip" : $"{name}.tar.gz");

        // The layout has to be finished before packing starts, as both scripts work on the same
        // folder. A failing script ends the test with its error output as the message.
        using (var laying = new ChildProcess("bash", [Script("lay-out.sh"), platform, Version, game]))
            Assert.True(laying.WaitForExit() == 0, string.Join('\n', laying.Errors));
        using (var packing = new ChildProcess("bash", [Script("archive.sh"), game, archive]))
            Assert.True(packing.WaitForExit() == 0, string.Join('\n', packing.Errors));
        return isWindows ? ZipEntries(archive) : TarEntries(archive);
    }

    private static string Script(string name) => Path.Combine(AppContext.BaseDirectory, "scripts", name);

    /// <summary>
    /// Yields the parents of a path from the innermost out, with the closing slash that folder
    /// entries have in an archive: licences/OpenSans/FONT-LICENSE.txt gives licences/OpenSans/ and
    /// licences/. A path without a slash gives none.
    /// </summary>
    private static IEnumerable<string> Folders(string path)
    {
        for (int end = path.LastIndexOf('/'); end > 0; end = path.LastIndexOf('/', end - 1))
            yield return path[..(end + 1)];
    }

    /// <summary>
    /// Reads the digits in base 8: 755 becomes 493, which is read, write and execute for the owner
    /// and read and execute for the rest.
    /// </summary>
    private static UnixFileMode Mode(string octal) => (UnixFileMode)Convert.ToInt32(octal, 8);

    private static Dictionary<string, (int, int, string, UnixFileMode, byte[])> TarEntries(string archive)
    {
        using var reader = new TarReader(new GZipStream(File.OpenRead(archive), CompressionMode.Decompress));
        Dictionary<string, (int, int, string, UnixFileMode, byte[])> entries = [];
        while (reader.GetNextEntry() is { } entry)
        {
            // Owner names exist only in the POSIX kinds of tar entry; for another kind both are
            // null and the text comes out empty.
            var posix = entry as PosixTarEntry;
            var data = new MemoryStream();
            // A folder has no data stream and ends up with empty data.
            entry.DataStream?.CopyTo(data);
            entries.Add(entry.Name, (entry.Uid, entry.Gid, $"{posix?.UserName}{posix?.GroupName}", entry.Mode, data.ToArray()));
        }
        return entries;
    }

    /// <summary>A zip entry made on a Unix system keeps its mode in the high half of its external attributes.</summary>
    private static Dictionary<string, (int, int, string, UnixFileMode, byte[])> ZipEntries(string archive)
    {
        using var zip = ZipFile.OpenRead(archive);
        return zip.Entries.ToDictionary(entry => entry.FullName, entry =>
        {
            var data = new MemoryStream();
            using (var stream = entry.Open())
                stream.CopyTo(data);
            // Shifting by 16 brings the mode down, and the mask keeps its 12 permission bits
            // without the file type: 0x81A4 becomes 0x1A4, which is 644 in octal. No owner is read
            // from a zip, so those fields are filled with the values that the test expects of a
            // tar.
            return (0, 0, "", (UnixFileMode)((entry.ExternalAttributes >> 16) & 0xFFF), data.ToArray());
        });
    }
}
