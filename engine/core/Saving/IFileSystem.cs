using System.IO;

namespace Mirvo.Engine;

/// <summary>
/// The few file operations that saving needs, so that tests can make each of them fail. Only reading follows a link at the
/// name it is given; the others act on the name itself.
/// </summary>
public interface IFileSystem
{
    /// <summary>Whether anything stands at the name, be it a file, a folder, a special file or a link that leads nowhere.</summary>
    bool Exists(string path);

    /// <summary>Whether a folder stands at the name, or at the end of a link there.</summary>
    bool IsFolder(string path);

    /// <summary>
    /// The file's bytes, but no more than <paramref name="mostBytes"/> + 1, so that a longer file shows itself. A file that
    /// tells no length reads as empty without being opened: it may be a pipe or a device, which can block or never end.
    /// </summary>
    byte[] Read(string path, int mostBytes);

    /// <summary>Makes a new file where nothing stands, and returns when the bytes are on the disk, not merely in a cache.</summary>
    void WriteDurably(string path, ReadOnlySpan<byte> bytes);

    /// <summary>Atomic, and replaces what stands at the destination unless that is a folder.</summary>
    void Rename(string from, string to);

    /// <summary>Removes a file, a special file or a link, never what a link leads to. Nothing at the name is no error.</summary>
    void Delete(string path);
}

public sealed class DiskFileSystem : IFileSystem
{
    public bool Exists(string path) => File.Exists(path) || Directory.Exists(path);

    public bool IsFolder(string path) => Directory.Exists(path);

    public byte[] Read(string path, int mostBytes)
    {
        long length = new FileInfo(path).Length;
        if (length == 0)
            return [];
        using var file = File.OpenHandle(path, FileMode.Open, FileAccess.Read);
        var bytes = new byte[Math.Min(length, mostBytes + 1L)];
        int total = 0;
        while (total < bytes.Length && RandomAccess.Read(file, bytes.AsSpan(total), total) is > 0 and int count)
            total += count;
        return total == bytes.Length ? bytes : bytes[..total];
    }

    public void WriteDurably(string path, ReadOnlySpan<byte> bytes)
    {
        // A new file, not one opened by name: a link placed at the name must not lead the save elsewhere.
        using var file = File.OpenHandle(path, FileMode.CreateNew, FileAccess.Write);
        RandomAccess.Write(file, bytes, 0);
        RandomAccess.FlushToDisk(file);
    }

    public void Rename(string from, string to)
    {
        if (Directory.Exists(from))
            Directory.Move(from, to);
        else
            File.Move(from, to, overwrite: true);
    }

    public void Delete(string path) => File.Delete(path);
}
