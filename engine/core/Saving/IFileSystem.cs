using System.IO;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Mirvo.Engine;

/// <summary>
/// The few file operations that saving needs, so that tests can make each of them fail. Only reading and locking follow a
/// link at the name they are given; the others act on the name itself.
/// </summary>
public interface IFileSystem
{
    /// <summary>Whether anything stands at the name, be it a file, a folder, a special file or a link that leads nowhere.</summary>
    bool Exists(string path);

    /// <summary>Whether a folder stands at the name, or at the end of a link there.</summary>
    bool IsFolder(string path);

    /// <summary>
    /// The full name of the file that a link at the name leads to, through every link on the way; null when no link stands
    /// there, or when it leads to no file that tells a length.
    /// </summary>
    string? FileBehindLink(string path);

    /// <summary>
    /// The full name at the end of the links at the name, whether or not anything stands there; null when no link stands at
    /// the name.
    /// </summary>
    string? LinkEnd(string path);

    /// <summary>
    /// Whether the names in the folder can be looked up: one without the permission to seems empty. A missing folder hides
    /// nothing.
    /// </summary>
    bool CanLookInto(string folder);

    /// <summary>
    /// The file's bytes, but no more than <paramref name="mostBytes"/> + 1, so that a longer file shows itself. A link is read
    /// from the file it leads to, by that file's length. A file that tells no length reads as empty without being opened: it
    /// may be a pipe or a device, which can block or never end.
    /// </summary>
    /// <exception cref="FileNotFoundException">A link stands at the name and leads nowhere.</exception>
    byte[] Read(string path, int mostBytes);

    /// <summary>Makes a new file where nothing stands, and returns when the bytes are on the disk, not merely in a cache.</summary>
    void WriteDurably(string path, ReadOnlySpan<byte> bytes);

    /// <summary>Writes the bytes over those of the file that stands, and returns when they are on the disk.</summary>
    void Overwrite(string path, ReadOnlySpan<byte> bytes);

    /// <summary>Atomic, and replaces what stands at the destination unless that is a folder.</summary>
    void Rename(string from, string to);

    /// <summary>
    /// Moves <paramref name="from"/> over the file at <paramref name="to"/> in one step, so that the name never stands empty,
    /// and keeps what stood there at <paramref name="backup"/>, which is replaced: a second name of the file where the system
    /// allows it, a copy otherwise.
    /// </summary>
    void Replace(string from, string to, string backup);

    /// <summary>Removes a file, a special file or a link, never what a link leads to. Nothing at the name is no error.</summary>
    void Delete(string path);

    /// <summary>
    /// Opens the file and locks it for as long as the stream is open. For writing it is made where nothing stands, and the
    /// lock keeps every other lock out; for reading alone it is shared with other readers.
    /// </summary>
    /// <exception cref="IOException">Another holds a lock that keeps this one out, among other reasons.</exception>
    FileStream Lock(string path, FileAccess access);
}

public sealed class DiskFileSystem : IFileSystem
{
    /// <summary>Makes a lock readable by all; a test may make it fail.</summary>
    internal Action<SafeFileHandle> LetOthersRead { get; init; } =
        static file => OwnFiles.LetTheOwnerReadAndWrite(file, UnixFileMode.GroupRead | UnixFileMode.OtherRead);

    /// <summary>
    /// Locks an open file against every other opening of it, and answers 0 or the system's error number; a test may make it fail.
    /// </summary>
    internal Func<SafeFileHandle, int> LockAlone { get; init; } = FileLocks.LockAlone;

    public bool Exists(string path) => File.Exists(path) || Directory.Exists(path);

    public bool IsFolder(string path) => Directory.Exists(path);

    public string? FileBehindLink(string path)
    {
        if (new FileInfo(path).LinkTarget is null || File.ResolveLinkTarget(path, returnFinalTarget: true) is not { } target)
            return null;
        return target is FileInfo { Exists: true, Length: > 0 } ? target.FullName : null;
    }

    public string? LinkEnd(string path) =>
        new FileInfo(path).LinkTarget is null ? null : File.ResolveLinkTarget(path, returnFinalTarget: true)?.FullName;

    public bool CanLookInto(string folder)
    {
        try
        {
            using var names = Directory.EnumerateFileSystemEntries(folder).GetEnumerator();
            names.MoveNext();
            return true;
        }
        catch (DirectoryNotFoundException)
        {
            // Nothing is hidden where there is no folder.
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    public byte[] Read(string path, int mostBytes)
    {
        // The length of a link is that of the name it holds, not of the file it leads to.
        var file = new FileInfo(path);
        if (file.LinkTarget is not null)
            file = File.ResolveLinkTarget(path, returnFinalTarget: true) as FileInfo ?? file;
        if (!file.Exists && !Directory.Exists(file.FullName))
            throw new FileNotFoundException($"The link {path} leads to nothing at {file.FullName}.", path);
        long length = file.Length;
        if (length == 0)
            return [];
        using var opened = File.OpenHandle(file.FullName, FileMode.Open, FileAccess.Read);
        var bytes = new byte[Math.Min(length, mostBytes + 1L)];
        int total = 0;
        while (total < bytes.Length && RandomAccess.Read(opened, bytes.AsSpan(total), total) is > 0 and int count)
            total += count;
        return total == bytes.Length ? bytes : bytes[..total];
    }

    public void WriteDurably(string path, ReadOnlySpan<byte> bytes)
    {
        // A new file, not one opened by name: a link placed at the name must not lead the save elsewhere.
        using var file = File.OpenHandle(path, FileMode.CreateNew, FileAccess.Write);
        OwnFiles.LetTheOwnerReadAndWrite(file);
        RandomAccess.Write(file, bytes, 0);
        RandomAccess.FlushToDisk(file);
    }

    public void Overwrite(string path, ReadOnlySpan<byte> bytes)
    {
        using var file = File.OpenHandle(path, FileMode.Open, FileAccess.Write);
        RandomAccess.Write(file, bytes, 0);
        RandomAccess.SetLength(file, bytes.Length);
        RandomAccess.FlushToDisk(file);
    }

    public void Rename(string from, string to)
    {
        if (Directory.Exists(from))
            Directory.Move(from, to);
        else
            File.Move(from, to, overwrite: true);
    }

    public void Replace(string from, string to, string backup) => File.Replace(from, to, backup, ignoreMetadataErrors: true);

    public void Delete(string path) => File.Delete(path);

    /// <summary>
    /// A lock for writing that does not hold, because the file system takes no locks (as some network file systems, with
    /// ENOLCK), is not opened.
    /// </summary>
    /// <exception cref="SharedFileException">The file has more than one name, and one may be outside the folder.</exception>
    /// <exception cref="NoFileLocksException">The file system takes no locks.</exception>
    public FileStream Lock(string path, FileAccess access)
    {
        if (access == FileAccess.Read)
            return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var claim = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        try
        {
            // The runtime locks the file, but goes on as if it had when the file system refuses.
            if (LockAlone(claim.SafeFileHandle) is var error and not 0)
                throw new NoFileLocksException($"Files in the folder of {path} cannot be locked: {Marshal.GetPInvokeErrorMessage(error)}.");
            FileLocks.LockFirstByte(claim);
            if (FileStatus.Of(claim.SafeFileHandle) is { Links: > 1 and var links })
                throw new SharedFileException($"The file {path} stands under {links} names, and the others may be outside the folder.");
            // It holds nothing, and whoever may start the game on the folder must be able to tell that it is held.
            LetOthersRead(claim.SafeFileHandle);
        }
        catch (UnauthorizedAccessException)
        {
            // Another user's file that this one may write keeps the permissions its owner gave it.
        }
        catch
        {
            // A lock left open by a copy that then plays unsaved would keep every other copy out.
            claim.Dispose();
            throw;
        }
        return claim;
    }
}
