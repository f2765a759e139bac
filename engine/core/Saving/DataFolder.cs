using System.IO;

namespace Mirvo.Engine;

/// <summary>The folder of a program's save and log, held by one running copy at a time.</summary>
public sealed class DataFolder : IDisposable
{
    private readonly FileStream? claim;

    private DataFolder(string path, FileStream? claim) => (Path, this.claim) = (path, claim);

    public string Path { get; }

    /// <summary>Where the platform's convention keeps a user's data for the program.</summary>
    public static string DefaultPath(string appName) => System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        appName);

    /// <summary>
    /// Makes the folder and claims it until disposal or the end of the process; null when another copy holds it.
    /// A folder that cannot be written opens all the same, since the game can be played without saving.
    /// </summary>
    public static DataFolder? Claim(string path)
    {
        path = System.IO.Path.GetFullPath(path);
        string lockFile = System.IO.Path.Combine(path, "running.lock");
        try
        {
            Directory.CreateDirectory(path);
            return new DataFolder(path, new FileStream(lockFile, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
        }
        catch (IOException) when (File.Exists(lockFile))
        {
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return new DataFolder(path, null);
        }
    }

    public void Dispose() => claim?.Dispose();
}
