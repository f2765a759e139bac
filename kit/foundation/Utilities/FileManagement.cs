/*
 * Each public method goes through Names, which builds the full path, lists the entries and strips
 * them to bare names. The counts are the lengths of those lists, so 0 can mean an empty directory
 * or an unreadable one.
 */
using System.IO;

namespace MirvoKit.Files;

/// <summary>
/// Lists what lies directly in a directory. A relative path starts at the program's own folder. A directory that cannot be read
/// is logged and counts as empty.
/// </summary>
public static class FileManagement
{
    public static int GetFoldersCountInDirectory(string path, bool pathIsRelative = true) =>
        GetFolderNamesInDirectory(path, pathIsRelative).Count;

    public static int GetFilesCountInDirectory(string path, bool pathIsRelative = true, bool includeMetaFiles = false) =>
        GetFileNamesInDirectory(path, pathIsRelative, includeMetaFiles).Count;

    public static List<string> GetFolderNamesInDirectory(string path, bool pathIsRelative = true) =>
        Names(path, pathIsRelative, Directory.EnumerateDirectories);

    /// <summary>
    /// The comparison is case-sensitive: "a.meta" is dropped, "a.META" stays.
    /// </summary>
    public static List<string> GetFileNamesInDirectory(string path, bool pathIsRelative = true, bool includeMetaFiles = false) =>
        Names(path, pathIsRelative, Directory.EnumerateFiles)
            .FindAll(name => includeMetaFiles || !name.EndsWith(".meta", StringComparison.Ordinal));

    private static List<string> Names(string path, bool pathIsRelative, Func<string, IEnumerable<string>> list)
    {
        try
        {
            // Join, unlike Combine, keeps the base folder even if the path begins with a
            // separator.
            string directory = pathIsRelative ? Path.Join(AppContext.BaseDirectory, path) : path;
            // The entries are read lazily, so the list must be filled inside the try for errors
            // during the listing to be caught.
            return [.. list(directory).Select(entry => Path.GetFileName(entry))];
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            MirvoDebugger.Log("File Management", exception.Message, MirvoDebugger.LogType.Error);
            return [];
        }
    }
}
