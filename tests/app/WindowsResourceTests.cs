/*
 * Reads the built Saucer.dll as a raw PE file and checks that its embedded manifest, version
 * resource and icon group agree with the version compiled into the assembly. Resources walks the
 * type, name and language directories through Entries and returns the bytes of each resource. The
 * test then takes the manifest as XML and passes the version resource to VersionStrings, which
 * descends its nested blocks through Block. Offsets in Entries count from the root directory,
 * those in Block from the start of the version resource.
 */
using System.Buffers.Binary;
using System.IO;
using System.Reflection;
using System.Reflection.PortableExecutable;
using System.Text;
using System.Xml.Linq;

namespace Saucer.Tests;

/// <summary>
/// The resources of the game's library, which the build copies into the Windows executable: what the file's properties,
/// the task manager and the system read of the program.
/// </summary>
public sealed class WindowsResourceTests
{
    private const int IconGroup = 14, VersionInfo = 16, Manifest = 24;

    [Fact]
    public void The_windows_program_names_itself_in_its_manifest_and_its_version_resource()
    {
        var resources = Resources(Path.Combine(AppContext.BaseDirectory, "Saucer.dll"));
        string version = typeof(Saucer.Content.SaucerGame).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()!.InformationalVersion;
        // The resource holds four numbers, so 1.2.3 must appear there as 1.2.3.0. An informational
        // version with a suffix would fail here, since the fixed part holds only numbers.
        string dotted = $"{version}.0";

        // The parser rejects a byte order mark at the start of a string, and GetString keeps it.
        var manifest = XDocument.Parse(Encoding.UTF8.GetString(resources[(Manifest, 1)]).TrimStart('\uFEFF'));
        // Only direct children of the root count, so the identity of a dependency, which is nested
        // deeper, does not break Single.
        var identity = manifest.Root!.Elements().Single(element => element.Name.LocalName == "assemblyIdentity");
        Assert.Equal(("Saucer", dotted), ((string?)identity.Attribute("name"), (string?)identity.Attribute("version")));

        var strings = VersionStrings(resources[(VersionInfo, 1)], out var fixedVersion);
        Assert.Equal(dotted, fixedVersion.ToString());
        Assert.Equivalent(new Dictionary<string, string>
        {
            ["FileDescription"] = "Saucer",
            ["FileVersion"] = dotted,
            ["InternalName"] = "Saucer.exe",
            ["LegalCopyright"] = "Copyright © 2026 the makers of Saucer",
            ["OriginalFilename"] = "Saucer.exe",
            ["ProductName"] = "Saucer",
            ["ProductVersion"] = version,
        }, strings, strict: true);
        Assert.Contains(resources.Keys, key => key.Type == IconGroup);
    }

    /// <summary>The texts of the version resource's first string table, and the file's version from its fixed part.</summary>
    private static Dictionary<string, string> VersionStrings(byte[] data, out Version fixedVersion)
    {
        var (key, value, children) = Block(data, 0);
        Assert.Equal("VS_VERSION_INFO", key);
        Assert.Equal(0xFEEF04BDu, BinaryPrimitives.ReadUInt32LittleEndian(value));
        uint high = BinaryPrimitives.ReadUInt32LittleEndian(value.AsSpan(8)), low = BinaryPrimitives.ReadUInt32LittleEndian(value.AsSpan(12));
        fixedVersion = new Version((int)(high >> 16), (int)(high & 0xFFFF), (int)(low >> 16), (int)(low & 0xFFFF));
        var table = Block(data, children.Select(child => Block(data, child)).Single(block => block.Key == "StringFileInfo").Children[0]);
        return table.Children.Select(child => Block(data, child))
            .ToDictionary(text => text.Key, text => Encoding.Unicode.GetString(text.Value).TrimEnd('\0'));
    }

    /// <summary>One block: its key, its value, and where its children start.</summary>
    private static (string Key, byte[] Value, List<int> Children) Block(byte[] data, int at)
    {
        int length = BinaryPrimitives.ReadUInt16LittleEndian(data.AsSpan(at));
        int valueLength = BinaryPrimitives.ReadUInt16LittleEndian(data.AsSpan(at + 2));
        bool isText = BinaryPrimitives.ReadUInt16LittleEndian(data.AsSpan(at + 4)) == 1;
        int keyEnd = at + 6;
        while (BinaryPrimitives.ReadUInt16LittleEndian(data.AsSpan(keyEnd)) != 0)
            keyEnd += 2;
        string key = Encoding.Unicode.GetString(data, at + 6, keyEnd - at - 6);
        int valueAt = Aligned(keyEnd + 2);
        // The length of a text value counts UTF-16 units, that of a binary value counts bytes.
        int valueBytes = isText ? valueLength * 2 : valueLength;
        List<int> children = [];
        // A block's length leaves out the padding after it, so each step is rounded up to reach
        // the next sibling. The offsets are absolute in data and can go straight back into Block.
        for (int child = Aligned(valueAt + valueBytes); child < at + length; child = Aligned(child + BinaryPrimitives.ReadUInt16LittleEndian(data.AsSpan(child))))
            children.Add(child);
        return (key, data[valueAt..(valueAt + valueBytes)], children);
    }

    /// <summary>
    /// Rounds up to a multiple of four: 38 becomes 40, and 40 stays.
    /// </summary>
    private static int Aligned(int offset) => (offset + 3) & ~3;

    /// <summary>Every resource of a library by its type and numbered name, read through its three levels of directories.</summary>
    private static Dictionary<(int Type, int Name), byte[]> Resources(string path)
    {
        using var reader = new PEReader(File.OpenRead(path));
        var directory = reader.PEHeaders.PEHeader!.ResourceTableDirectory;
        // Single throws if the library has no resources, as no section then holds the directory.
        var section = reader.PEHeaders.SectionHeaders.Single(header =>
            directory.RelativeVirtualAddress >= header.VirtualAddress && directory.RelativeVirtualAddress < header.VirtualAddress + header.VirtualSize);
        byte[] image = [.. reader.GetSectionData(section.VirtualAddress).GetContent()];
        int root = directory.RelativeVirtualAddress - section.VirtualAddress;

        Dictionary<(int, int), byte[]> found = [];
        foreach (var (type, names) in Entries(image, root, root))
        {
            foreach (var (name, languages) in Entries(image, root, names))
            {
                // Only the first language of each resource is kept.
                var (_, leaf) = Entries(image, root, languages).First();
                int rva = BinaryPrimitives.ReadInt32LittleEndian(image.AsSpan(leaf)), size = BinaryPrimitives.ReadInt32LittleEndian(image.AsSpan(leaf + 4));
                // Unlike directory offsets, a data entry's address is relative to the loaded
                // image: 0x40A0 in a section at 0x4000 starts at 0xA0.
                int start = rva - section.VirtualAddress;
                found[(type, name)] = image[start..(start + size)];
            }
        }
        return found;
    }

    /// <summary>A directory's numbered entries, each with where its subdirectory or its data entry lies.</summary>
    private static List<(int Id, int At)> Entries(byte[] image, int root, int at)
    {
        var bytes = image.AsSpan();
        int named = BinaryPrimitives.ReadUInt16LittleEndian(bytes[(at + 12)..]), numbered = BinaryPrimitives.ReadUInt16LittleEndian(bytes[(at + 14)..]);
        List<(int, int)> entries = [];
        // Named entries come before numbered ones and are skipped: with one named and two
        // numbered, the entries read are at 24 and 32 bytes past the directory's start.
        for (int i = named; i < named + numbered; i++)
        {
            int entry = at + 16 + 8 * i;
            int id = BinaryPrimitives.ReadInt32LittleEndian(bytes[entry..]), offset = BinaryPrimitives.ReadInt32LittleEndian(bytes[(entry + 4)..]);
            // The top bit only marks a subdirectory, so it is masked off; the caller knows from
            // the level which kind it has.
            entries.Add((id, root + (offset & 0x7FFFFFFF)));
        }
        return entries;
    }
}
