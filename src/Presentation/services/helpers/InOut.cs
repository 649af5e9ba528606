/*
 * Lists files and folders and converts path separators. GetAllFiles walks the tree through
 * Collect, and GetFolders works on path strings alone without touching the disk. The flush and
 * write-cache calls return true and do nothing else.
 */
namespace HelperClasses;

/// <summary>File and folder helpers.</summary>
public static class InOut
{
    /// <summary>Files under the folder that match the pattern: the subfolders' first (depth first), then the folder's own.</summary>
    public static string[] GetAllFiles(string folder, string searchPattern)
    {
        var root = folder.Replace('\\', '/');
        // A missing folder gives an empty array, not an exception.
        if (!Directory.Exists(root))
            return [];
        var files = new List<string>();
        Collect(root, searchPattern, files);
        return files.ToArray();
    }

    /// <summary>The distinct, sorted folder parts of the paths, empty ones left out.</summary>
    public static string[] GetFolders(IEnumerable<string> files)
    {
        // Backslashes are converted before the split because not every platform takes them as
        // separators, and again afterwards because Windows returns them. "a\b\x.txt" gives "a/b";
        // "z.txt" has no folder and drops out.
        var folders = files
            .Select(file => Path.GetDirectoryName(file.Replace('\\', '/'))?.Replace('\\', '/') ?? "")
            .Where(folder => folder.Length > 0)
            .ToList();
        // Sorting puts equal folders side by side, so comparing with the last kept one is enough
        // to remove duplicates.
        folders.Sort(StringComparer.Ordinal);
        var distinct = new List<string>();
        foreach (var folder in folders)
        {
            if (distinct.Count == 0 || distinct[^1] != folder)
                distinct.Add(folder);
        }
        return distinct.ToArray();
    }

    public static List<string> ConvertSlashToBackslash(IEnumerable<string> files) => files.Select(file => file.Replace('/', '\\')).ToList();

    public static List<string> ConvertBackslashToSlash(IEnumerable<string> files) => files.Select(file => file.Replace('\\', '/')).ToList();

    public static bool FlushSystemDrive() => true;

    public static bool FlushDrive(string drive) => true;

    public static bool Flush(string file) => true;

    public static bool FlushFile(string file) => true;

    public static bool EnableWriteCache(string drive, bool enableFlag) => true;

    private static void Collect(string folder, string searchPattern, List<string> files)
    {
        // The pattern filters files only; subfolders are entered whatever their names.
        foreach (var subfolder in Directory.GetDirectories(folder))
            Collect(subfolder, searchPattern, files);
        files.AddRange(Directory.GetFiles(folder, searchPattern));
    }
}
