using System.IO;

namespace Mirvo.Engine;

/// <summary>The few file operations that saving needs, so that tests can make each of them fail.</summary>
public interface IFileSystem
{
    bool Exists(string path);

    byte[] Read(string path);

    /// <summary>Returns when the bytes are on the disk, not merely in a cache.</summary>
    void WriteDurably(string path, ReadOnlySpan<byte> bytes);

    /// <summary>Atomic, and replaces what stands at the destination.</summary>
    void Rename(string from, string to);
}

public sealed class DiskFileSystem : IFileSystem
{
    public bool Exists(string path) => File.Exists(path);

    public byte[] Read(string path) => File.ReadAllBytes(path);

    public void WriteDurably(string path, ReadOnlySpan<byte> bytes)
    {
        using var file = File.OpenHandle(path, FileMode.Create, FileAccess.Write);
        RandomAccess.Write(file, bytes, 0);
        RandomAccess.FlushToDisk(file);
    }

    public void Rename(string from, string to) => File.Move(from, to, overwrite: true);
}
