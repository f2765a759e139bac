using System.IO;

namespace Mirvo.Engine;

/// <summary>
/// The folder of a program's save and log, held by one running copy at a time through a locked file in it. Only the copy
/// that holds the folder may save there.
/// </summary>
public sealed class DataFolder : IDisposable
{
    private const string LockName = "running.lock";

    private readonly FileStream? claim;
    private readonly string lockFile;
    private readonly string? reasonNotHeld;

    private DataFolder(string path, FileStream? claim, string? reasonNotHeld)
    {
        (Path, this.claim, this.reasonNotHeld) = (path, claim, reasonNotHeld);
        lockFile = System.IO.Path.Combine(path, LockName);
    }

    public string Path { get; }

    /// <summary>Where the platform's convention keeps a user's data for the program.</summary>
    public static string DefaultPath(string appName) => System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        appName);

    /// <summary>
    /// Makes the folder and claims it until disposal or the end of the process; null when another copy holds it. A folder
    /// in which no lock can be made opens all the same, since the game can be played without saving.
    /// </summary>
    /// <exception cref="StartupException">There is no folder at the path, and none can be made.</exception>
    public static DataFolder? Claim(string path)
    {
        path = System.IO.Path.GetFullPath(path);
        try
        {
            Directory.CreateDirectory(path);
        }
        catch (Exception error) when (SaveGenerations.IsDiskError(error))
        {
            throw new StartupException($"The data folder {path} cannot be made: {error.Message}");
        }

        string lockFile = System.IO.Path.Combine(path, LockName);
        try
        {
            return new DataFolder(path, Lock(lockFile), reasonNotHeld: null);
        }
        catch (IOException) when (IsLockedByAnother(lockFile))
        {
            return null;
        }
        catch (Exception error) when (SaveGenerations.IsDiskError(error))
        {
            return new DataFolder(path, claim: null, $"No lock can be made in the folder: {error.Message}");
        }
    }

    /// <summary>
    /// Null while this copy holds the folder. The folder can still be removed, or moved, and another copy can then make a
    /// new one under the old name and claim it; from then on the name is that copy's.
    /// </summary>
    public string? WhyNotHeld()
    {
        if (claim is null)
            return reasonNotHeld;
        return File.Exists(lockFile) && File.GetCreationTimeUtc(lockFile) == File.GetCreationTimeUtc(claim.SafeFileHandle)
            ? null
            : $"The folder {Path} was removed or moved while the game ran, and may now be another copy's.";
    }

    public void Dispose() => claim?.Dispose();

    /// <summary>
    /// A link, a folder, a pipe or another user's file at the lock's name would keep every copy out, or let two in, so it
    /// is set aside once.
    /// </summary>
    private static FileStream Lock(string lockFile)
    {
        bool isInTheWay = new FileInfo(lockFile).LinkTarget is not null || Directory.Exists(lockFile);
        if (!isInTheWay && TryLock(lockFile) is { } claim)
            return claim;
        SaveGenerations.SetAside(new DiskFileSystem(), lockFile);
        return Open(lockFile);
    }

    /// <summary>Null when the file there cannot hold a lock. Throws when another copy holds it.</summary>
    private static FileStream? TryLock(string lockFile)
    {
        try
        {
            var claim = Open(lockFile);
            if (claim.CanSeek)
                return claim;
            claim.Dispose();
            return null;
        }
        catch (UnauthorizedAccessException) when (File.Exists(lockFile))
        {
            return null;
        }
    }

    /// <summary>Opened for writing too, which does not wait for the other end of a pipe.</summary>
    private static FileStream Open(string lockFile) =>
        new(lockFile, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);

    /// <summary>
    /// Another copy's lock is the one reason for which opening without a lock of one's own fails too. Writing is tried first,
    /// which does not wait for the other end of a pipe; reading alone serves where nothing can be written.
    /// </summary>
    private static bool IsLockedByAnother(string lockFile)
    {
        foreach (var access in (ReadOnlySpan<FileAccess>)[FileAccess.ReadWrite, FileAccess.Read])
        {
            try
            {
                using var opened = new FileStream(lockFile, FileMode.Open, access, FileShare.ReadWrite);
                return false;
            }
            catch (UnauthorizedAccessException)
            {
                return false;
            }
            catch (IOException) when (File.Exists(lockFile))
            {
            }
        }
        return File.Exists(lockFile);
    }
}
