namespace SlotKiosk.Engine;

/// <summary>
/// The desktop needs no expansion file: the app is not on the phone platform, the folder is the data folder,
/// the main file counts as present (its path is the folder itself), and a fetch does nothing.
/// </summary>
public static class ExpansionFiles
{
    public static bool RunsOnPhonePlatform => SystemFacts.IsPhonePlatform;

    public static string? Folder => DataFolder.Current;

    public static string? MainFilePath(string? folder) => folder;

    public static void FetchMainFile()
    {
    }
}
