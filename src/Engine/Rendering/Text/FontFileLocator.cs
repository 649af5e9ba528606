namespace SlotKiosk.Engine;

/// <summary>Finds the typeface files on this machine; fails with a message that says what to install.</summary>
public static class FontFileLocator
{
    /// <summary>Optional folder that is searched first.</summary>
    public const string FolderVariable = "SLOTKIOSK_FONT_DIR";

    private static readonly string[] s_folders =
    [
        "/usr/share/fonts/truetype/dejavu",
        "/usr/share/fonts/dejavu",
        "/usr/share/fonts/TTF",
        "/usr/local/share/fonts",
    ];

    public static IReadOnlyList<string> SearchFolders()
    {
        var folders = new List<string>();
        string? own = Environment.GetEnvironmentVariable(FolderVariable);
        if (!string.IsNullOrEmpty(own))
            folders.Add(own);
        folders.AddRange(s_folders);
        return folders;
    }

    /// <summary>Full path of <paramref name="fileName"/> in the first search folder that has it.</summary>
    /// <exception cref="FileNotFoundException">No search folder has the file.</exception>
    public static string Locate(string fileName) => Locate(fileName, SearchFolders());

    /// <inheritdoc cref="Locate(string)"/>
    public static string Locate(string fileName, IReadOnlyList<string> folders)
    {
        foreach (string folder in folders)
        {
            string path = Path.Combine(folder, fileName);
            if (File.Exists(path))
                return path;
        }
        throw new FileNotFoundException(
            $"Font file {fileName} not found (looked in {string.Join(", ", folders)}). " +
            $"Install the DejaVu fonts (Debian: fonts-dejavu-core) or set {FolderVariable} to a folder that has it.",
            fileName);
    }
}
