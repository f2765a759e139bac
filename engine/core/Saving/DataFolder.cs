using System.IO;
using System.Text;

namespace Mirvo.Engine;

/// <summary>
/// The folder of a program's save and log, held by one running copy at a time through a locked file in it. Only the copy
/// that holds the folder may save there.
/// </summary>
public sealed class DataFolder : IDisposable
{
    private const string LockName = "running.lock";

    /// <summary>Room for the longest name that the folder holds, a save set aside under a number included.</summary>
    private const int MostNameBytes = 64;

    private readonly FileStream? claim;
    private readonly string lockFile;
    private readonly Unsaved? reasonNotHeld;

    private DataFolder(string path, FileStream? claim, Unsaved? reasonNotHeld)
    {
        (Path, this.claim, this.reasonNotHeld) = (path, claim, reasonNotHeld);
        lockFile = System.IO.Path.Combine(path, LockName);
    }

    public string Path { get; }

    /// <summary>Where the platform's convention keeps a user's data for the program.</summary>
    public static string DefaultPath(string appName) => System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        appName);

    /// <inheritdoc cref="Claim(string, IFileSystem)"/>
    public static DataFolder? Claim(string path) => Claim(path, new DiskFileSystem());

    /// <summary>
    /// Makes the folder and claims it until disposal or the end of the process; null when another copy holds it. A folder
    /// in which no lock can be made opens all the same, since the game can be played without saving.
    /// </summary>
    /// <exception cref="StartupException">
    /// There is no folder at the path, and none can be made; or whether another copy holds it cannot be told.
    /// </exception>
    public static DataFolder? Claim(string path, IFileSystem files)
    {
        path = FullPath(path);
        try
        {
            OwnFiles.MakeFolder(path);
        }
        catch (Exception error) when (SaveGenerations.IsDiskError(error))
        {
            throw new StartupException($"The data folder {path} cannot be made: {error.Message}");
        }
        if (IsFileLockingOff())
        {
            return new DataFolder(path, claim: null, new Unsaved(
                "file locking is turned off (DOTNET_SYSTEM_IO_DISABLEFILELOCKING), so another copy could save over this one.",
                "file locking is turned off"));
        }

        string lockFile = System.IO.Path.Combine(path, LockName);
        try
        {
            return Lock(files, lockFile) is { } claim ? new DataFolder(path, claim, reasonNotHeld: null) : null;
        }
        catch (Exception error) when (SaveGenerations.IsDiskError(error))
        {
            return new DataFolder(path, claim: null, Unsaved.From(error) with { Reason = $"No lock can be made in the folder: {error.Message}" });
        }
    }

    /// <summary>
    /// Null while this copy holds the folder. The folder can still be removed, or moved, and another copy can then make a
    /// new one under the old name and claim it; from then on the name is that copy's.
    /// </summary>
    public string? WhyNotHeld() => Problem()?.Reason;

    /// <inheritdoc cref="WhyNotHeld"/>
    internal Unsaved? Problem()
    {
        if (claim is null)
            return reasonNotHeld;
        return IsTheLockAtItsName(claim)
            ? null
            : new Unsaved($"The folder {Path} was removed or moved while the game ran, and may now be another copy's.", "the data folder was moved");
    }

    public void Dispose() => claim?.Dispose();

    /// <summary>
    /// A copy of the folder that keeps the times of its files, as a backup restored or a folder synced, holds another file at
    /// the lock's name, which another copy may hold: the file's identity tells, where its times would not.
    /// </summary>
    private bool IsTheLockAtItsName(FileStream held)
    {
        if (FileIdentity.Of(held.SafeFileHandle) is { } identity)
            return FileIdentity.Of(lockFile) == identity;
        return File.Exists(lockFile) && File.GetCreationTimeUtc(lockFile) == File.GetCreationTimeUtc(held.SafeFileHandle);
    }

    /// <summary>A name that would reach another folder, or none, stops the start.</summary>
    private static string FullPath(string path)
    {
        // The runtime reads a name that is not UTF-8 with stand-ins for the bytes it cannot read, which names another folder.
        if (path.Contains('\uFFFD'))
            throw new StartupException($"The data folder {path} is named in bytes that are not UTF-8 text, and cannot be reached by that name.");
        try
        {
            path = System.IO.Path.GetFullPath(path);
        }
        catch (Exception error) when (SaveGenerations.IsDiskError(error))
        {
            throw new StartupException($"The data folder {path} is named from the working folder, which cannot be found: {error.Message}");
        }
        int mostPathBytes = OperatingSystem.IsMacOS() ? 1023 : 4095;
        if (Encoding.UTF8.GetByteCount(path) + 1 + MostNameBytes > mostPathBytes)
            throw new StartupException($"The data folder {path} cannot be made: its name is too long for the names of the files in it.");
        return path;
    }

    /// <summary>As the runtime reads its setting: with it, a lock is no lock, and every copy would think the folder its own.</summary>
    private static bool IsFileLockingOff()
    {
        if (AppContext.TryGetSwitch("System.IO.DisableFileLocking", out bool isOff))
            return isOff;
        string? setting = Environment.GetEnvironmentVariable("DOTNET_SYSTEM_IO_DISABLEFILELOCKING");
        return setting is not null && (setting.Equals("true", StringComparison.OrdinalIgnoreCase) || setting == "1");
    }

    /// <summary>
    /// Null when another copy holds the lock. What cannot hold a lock, or could let two copies in, is set aside once and the
    /// lock made anew: a link, a folder, a pipe, a socket, a device, or another user's file that no copy holds.
    /// </summary>
    private static FileStream? Lock(IFileSystem files, string lockFile)
    {
        bool isInTheWay = new FileInfo(lockFile).LinkTarget is not null || files.IsFolder(lockFile);
        if (!isInTheWay)
        {
            try
            {
                var claim = files.Lock(lockFile, FileAccess.Write);
                if (claim.CanSeek)
                    return claim;
                claim.Dispose();
            }
            catch (IOException error) when (LockErrors.IsHeld(error))
            {
                return null;
            }
            catch (IOException error) when (LockErrors.IsNoFile(error) && files.Exists(lockFile))
            {
                // Set aside below.
            }
            catch (UnauthorizedAccessException) when (files.Exists(lockFile))
            {
                if (IsHeld(files, lockFile))
                    return null;
            }
        }
        OwnFiles.SetAside(files, lockFile);
        return files.Lock(lockFile, FileAccess.Write);
    }

    /// <summary>A lock that cannot be opened for writing can still be locked for reading, which its holder keeps out.</summary>
    private static bool IsHeld(IFileSystem files, string lockFile)
    {
        try
        {
            using var shared = files.Lock(lockFile, FileAccess.Read);
            return false;
        }
        catch (IOException error) when (LockErrors.IsHeld(error))
        {
            return true;
        }
        catch (UnauthorizedAccessException error)
        {
            throw new StartupException(
                $"The lock {lockFile} cannot be opened, so whether another copy runs on the folder cannot be told: remove the lock if none does. {error.Message}");
        }
    }
}

/// <summary>The errors of opening a lock, which the runtime gives as the system's error numbers.</summary>
internal static class LockErrors
{
    private const int WouldBlock = 11;
    private const int WouldBlockOnMacOS = 35;
    private const int SharingViolation = unchecked((int)0x80070020);
    private const int LockViolation = unchecked((int)0x80070021);
    private const int NoSuchDevice = 6;
    private const int NoDevice = 19;

    /// <summary>The lock is another's.</summary>
    public static bool IsHeld(IOException error) => error.HResult is WouldBlock or WouldBlockOnMacOS or SharingViolation or LockViolation;

    /// <summary>A socket, or a device without its driver, which cannot be opened as a file.</summary>
    public static bool IsNoFile(IOException error) => error.HResult is NoSuchDevice or NoDevice;
}
