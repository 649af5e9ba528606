namespace SlotKiosk.Engine;

/// <summary>
/// Settings kept in one file (by default "settings.json" in the data folder). The file is read once when the
/// store is made and replaced atomically on every <see cref="SettingsStore.Save"/>, so a crash or a kill while
/// saving leaves the previous file intact. A file that cannot be read is moved aside to "&lt;file&gt;.corrupt"
/// with a warning and the store starts empty; a temporary file left by an interrupted save is discarded.
/// </summary>
public sealed class FileSettingsStore : SettingsStore
{
    public const string DefaultFileName = "settings.json";

    readonly Action<string> mWarn;

    public FileSettingsStore(string filePath, Action<string>? warn = null)
    {
        FilePath = Path.GetFullPath(filePath);
        mWarn = warn ?? EngineLog.Warning;
        Load();
    }

    public string FilePath { get; }

    /// <summary>The store in the user's data folder.</summary>
    public static FileSettingsStore InDataFolder(Action<string>? warn = null) =>
        new(Path.Combine(DataFolder.Current, DefaultFileName), warn);

    protected override void Persist(IReadOnlyDictionary<string, SettingValue> values) =>
        AtomicFile.Write(FilePath, stream => SettingsFileFormat.Write(stream, values));

    void Load()
    {
        var leftover = AtomicFile.TempPathFor(FilePath);
        if (File.Exists(leftover))
            File.Delete(leftover);
        if (!File.Exists(FilePath))
            return;
        try
        {
            using var stream = File.OpenRead(FilePath);
            Replace(SettingsFileFormat.Read(stream));
        }
        catch (Exception error) when (error is FormatException or OverflowException or IOException or UnauthorizedAccessException)
        {
            var aside = FilePath + ".corrupt";
            try
            {
                File.Move(FilePath, aside, overwrite: true);
                mWarn($"Settings file {FilePath} could not be read ({error.Message}); moved to {aside}, starting empty");
            }
            catch (Exception moveError) when (moveError is IOException or UnauthorizedAccessException)
            {
                mWarn($"Settings file {FilePath} could not be read ({error.Message}) nor moved aside ({moveError.Message}); starting empty");
            }
        }
    }
}
