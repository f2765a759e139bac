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

    private readonly HeldLock? claim;
    private readonly HeldLock? saveClaim;
    private readonly FileIdentity? identity;
    private readonly Unsaved? reasonNotHeld;

    private DataFolder(string path, HeldLock? claim, HeldLock? saveClaim, Unsaved? reasonNotHeld)
    {
        (Path, this.claim, this.saveClaim, this.reasonNotHeld) = (path, claim, saveClaim, reasonNotHeld);
        identity = FileIdentity.Of(path);
    }

    public string Path { get; }

    /// <summary>Where the platform's convention keeps a user's data for the program.</summary>
    public static string DefaultPath(string appName) => System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        appName);

    /// <inheritdoc cref="Claim(string, IFileSystem)"/>
    public static DataFolder? Claim(string path) => Claim(path, new DiskFileSystem());

    /// <summary>
    /// Makes the folder and claims it until disposal or the end of the process; null when another copy holds it. A save
    /// that a link leads to outside the folder is claimed too, by the lock beside it (see <see cref="LockOfSave"/>), so that
    /// two folders linked to one file are never both saved from. A folder in which no lock can be made, or whose file system
    /// takes no locks, opens all the same, since the game can be played without saving.
    /// </summary>
    /// <exception cref="StartupException">
    /// There is no folder at the path, and none can be made; whether another copy holds it cannot be told; or another copy
    /// holds the save that a link in it leads to.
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
            return new DataFolder(path, claim: null, saveClaim: null, new Unsaved(
                "file locking is turned off (DOTNET_SYSTEM_IO_DISABLEFILELOCKING), so another copy could save over this one.",
                Unsaved.LockingOff));
        }

        string lockFile = System.IO.Path.Combine(path, LockName);
        HeldLock claim;
        try
        {
            if (Lock(files, lockFile) is not { } stream)
                return null;
            claim = new HeldLock(lockFile, stream);
        }
        catch (NoFileLocksException error)
        {
            return new DataFolder(path, claim: null, saveClaim: null, NoLocks(error));
        }
        catch (Exception error) when (SaveGenerations.IsDiskError(error))
        {
            return new DataFolder(path, claim: null, saveClaim: null, Unsaved.From(error) with { Reason = $"No lock can be made in the folder: {error.Message}" });
        }
        return ClaimSave(path, files, claim);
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
        if (WhyNotAtItsName(claim) is { } fault)
        {
            return fault switch
            {
                NameFault.Denied => new Unsaved(
                    $"The folder {Path} may no longer be opened, so whether this copy still holds it cannot be told.", Unsaved.FolderNotOpenable),
                NameFault.Missing when identity is { } own && FileIdentity.Of(Path) == own => new Unsaved(
                    $"The lock {claim.Path} was removed while the game ran, so another copy may now hold the folder.", Unsaved.LockRemoved),
                _ => new Unsaved(
                    $"The folder {Path} was removed or moved while the game ran, and may now be another copy's.", Unsaved.FolderMoved),
            };
        }
        if (saveClaim is not null && WhyNotAtItsName(saveClaim) is not null)
        {
            return new Unsaved(
                $"The lock {saveClaim.Path} beside the linked save was removed or replaced while the game ran, so another copy may now hold the save.",
                Unsaved.LockRemoved);
        }
        return reasonNotHeld;
    }

    public void Dispose()
    {
        saveClaim?.Stream.Dispose();
        claim?.Stream.Dispose();
    }

    /// <summary>
    /// The lock of a save that a link leads to: <c>running.lock</c> beside a file named as the save, which is then another
    /// data folder's save and is held by that folder's lock, and <c>NAME.running.lock</c> (NAME cut short to fit) beside any
    /// other file NAME, even one in this folder, which another folder's save may lead to as well. Null where that is this
    /// folder's own lock, for none behind a link, or one behind a link to what is no file (a device, a pipe), which loading
    /// sets aside. A link to a name where nothing stands is claimed, since saving makes the file there.
    /// </summary>
    internal static string? LockOfSave(string folder)
    {
        string save = System.IO.Path.Combine(folder, PreferenceFile.FileName);
        string target;
        try
        {
            if (new FileInfo(save).LinkTarget is null || File.ResolveLinkTarget(save, returnFinalTarget: true) is not FileInfo file)
                return null;
            target = file.FullName;
        }
        catch (Exception error) when (SaveGenerations.IsDiskError(error))
        {
            // A loop of links, which loading tells of.
            return null;
        }
        if (System.IO.Path.GetDirectoryName(target) is not { } targetFolder || FileStatus.Of(target, out _) is { IsPlainFile: false })
            return null;
        string saveLock = System.IO.Path.GetFileName(target) == PreferenceFile.FileName
            ? System.IO.Path.Combine(targetFolder, LockName)
            : OwnFiles.NameBeside(target, "." + LockName);
        return saveLock == System.IO.Path.Combine(folder, LockName) ? null : saveLock;
    }

    /// <summary>Adds the claim of a linked save to that of the folder, or lets the folder go when another copy holds the save.</summary>
    private static DataFolder ClaimSave(string path, IFileSystem files, HeldLock claim)
    {
        if (LockOfSave(path) is not { } saveLock)
            return new DataFolder(path, claim, saveClaim: null, reasonNotHeld: null);
        string save = System.IO.Path.Combine(path, PreferenceFile.FileName);
        try
        {
            if (Lock(files, saveLock) is { } stream)
                return new DataFolder(path, claim, new HeldLock(saveLock, stream), reasonNotHeld: null);
        }
        catch (NoFileLocksException error)
        {
            return new DataFolder(path, claim, saveClaim: null, NoLocks(error));
        }
        catch (Exception error) when (SaveGenerations.IsDiskError(error) || error is StartupException)
        {
            return new DataFolder(path, claim, saveClaim: null, new Unsaved(
                $"No lock can be made beside the linked save, so another copy could save over this one: {error.Message}", Unsaved.LinkedSaveUnlocked));
        }
        claim.Stream.Dispose();
        throw new StartupException($"Another running copy plays the save that {save} leads to, and holds its lock {saveLock}.");
    }

    private static Unsaved NoLocks(NoFileLocksException error) =>
        new($"{error.Message} Another copy could save over this one.", Unsaved.NoFileLocks);

    /// <summary>
    /// Null while the held lock is the file at its name. A copy of the folder that keeps the times of its files, as a backup
    /// restored or a folder synced, holds another file at the lock's name, which another copy may hold: the file's identity
    /// tells, where its times would not.
    /// </summary>
    private static NameFault? WhyNotAtItsName(HeldLock held)
    {
        if (FileIdentity.Of(held.Stream.SafeFileHandle) is { } identity)
        {
            var named = FileIdentity.Of(held.Path, out var fault);
            return named == identity ? null : named is null ? fault : NameFault.None;
        }
        bool isAtItsName = File.Exists(held.Path) && File.GetCreationTimeUtc(held.Path) == File.GetCreationTimeUtc(held.Stream.SafeFileHandle);
        return isAtItsName ? null : NameFault.Other;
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
    /// lock made anew: a link, a folder, a pipe, a socket, a device, a file that stands under other names too (whose mode
    /// would change with the lock's), or another user's file that no copy holds.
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
            catch (SharedFileException)
            {
                // Set aside below, which leaves the file under its other names as it was.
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

/// <summary>A lock that this copy holds, and the name at which it was taken.</summary>
internal sealed record HeldLock(string Path, FileStream Stream);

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
