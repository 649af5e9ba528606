namespace SlotKiosk.Engine;

/// <summary>
/// Settings kept in one file (by default "settings.json" in the data folder). The file is read once when the
/// store is made and replaced atomically on every <see cref="SettingsStore.Save"/>, so a crash or a kill while
/// saving leaves the previous file intact. A value that cannot be read (an int beyond 32 bits, a kind the format does
/// not know, a value nested too deep) costs only its key: the key is left out with a warning and named in
/// <see cref="SettingsStore.UnreadableKeys"/>, every other key is kept. A member of the file beside its format and
/// values that this version does not know is ignored with a warning naming it. A file that cannot be parsed, whatever is
/// wrong with it, is moved aside to
/// "&lt;file&gt;.corrupt-&lt;UTC time&gt;" with a warning and the store starts empty; the newest
/// <see cref="KeptAsideFiles"/> such files are kept; a file longer than <see cref="MaxFileLength"/> counts as
/// unreadable too. A temporary file left by an interrupted save is discarded.
/// </summary>
public sealed class FileSettingsStore : SettingsStore
{
    public const string DefaultFileName = "settings.json";

    public const string AsideMarker = ".corrupt-";

    public const int KeptAsideFiles = 5;

    /// <summary>
    /// The largest settings file read: 32 MiB, far above what the games store. A longer one is treated as
    /// unreadable (moved aside), so a planted file cannot fill the memory at start or be rewritten whole at every save.
    /// </summary>
    public const long MaxFileLength = 32L * 1024 * 1024;

    readonly Action<string> _warn;

    public FileSettingsStore(string filePath, Action<string>? warn = null)
    {
        FilePath = Path.GetFullPath(filePath);
        _warn = warn ?? EngineLog.Warning;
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
        try
        {
            if (File.Exists(leftover))
                File.Delete(leftover);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A read-only folder keeps it; it is never read, and the next save that can write replaces it.
        }
        if (!File.Exists(FilePath))
            return;
        try
        {
            using var stream = File.OpenRead(FilePath);
            if (stream.Length > MaxFileLength)
                throw new InvalidDataException($"it holds {stream.Length} bytes, more than the {MaxFileLength} a settings file may");
            var content = SettingsFileFormat.Read(stream);
            Replace(content.Values, content.Unreadable.Keys);
            foreach (var (key, problem) in content.Unreadable)
                _warn($"Settings file {FilePath}: the value of key {Shortened(key)} could not be read ({problem}); that key is left out, every other key is kept");
            foreach (var member in content.IgnoredMembers)
                _warn($"Settings file {FilePath}: member {Shortened(member)} is not one this version reads; it is ignored (the next save drops it), every key is kept");
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            // A file of any content must not stop the app from starting.
            MoveAside(error);
        }
    }

    void MoveAside(Exception error)
    {
        try
        {
            var aside = FreeAsidePath();
            File.Move(FilePath, aside);
            _warn($"Settings file {FilePath} could not be read ({error.Message}); moved to {aside}, starting empty");
            DropOldAsideFiles();
        }
        catch (Exception moveError) when (moveError is IOException or UnauthorizedAccessException)
        {
            _warn($"Settings file {FilePath} could not be read ({error.Message}) nor moved aside ({moveError.Message}); starting empty");
        }
    }

    string FreeAsidePath()
    {
        var stamp = DateTime.UtcNow.ToString("yyyyMMdd'T'HHmmssfff'Z'", System.Globalization.CultureInfo.InvariantCulture);
        // Within one stamp the numbers only grow, so a dropped older file never hands its name to a newer one.
        var taken = AsideFiles().Select(AsideStamp).Where(file => file.Time == stamp).Select(file => file.Number).DefaultIfEmpty(0).Max();
        return FilePath + AsideMarker + stamp + (taken == 0 ? "" : "-" + (taken + 1));
    }

    string[] AsideFiles() =>
        Directory.GetFiles(Path.GetDirectoryName(FilePath)!, Path.GetFileName(FilePath) + AsideMarker + "*");

    static (string Time, int Number) AsideStamp(string path)
    {
        var name = Path.GetFileName(path);
        var stamp = name[(name.LastIndexOf(AsideMarker, StringComparison.Ordinal) + AsideMarker.Length)..];
        var dash = stamp.IndexOf('-', StringComparison.Ordinal);
        return dash < 0 ? (stamp, 1)
            : (stamp[..dash], int.TryParse(stamp[(dash + 1)..], out var number) ? number : 1);
    }

    void DropOldAsideFiles()
    {
        // Newest first by the name's time stamp, then by its number within it (a move keeps the file's own time).
        var old = AsideFiles()
            .Select(path => (Path: path, Stamp: AsideStamp(path)))
            .OrderByDescending(file => file.Stamp.Time, StringComparer.Ordinal).ThenByDescending(file => file.Stamp.Number)
            .Skip(KeptAsideFiles)
            .Select(file => file.Path);
        foreach (var path in old)
        {
            try
            {
                File.Delete(path);
            }
            catch (Exception deleteError) when (deleteError is IOException or UnauthorizedAccessException)
            {
            }
        }
    }
}
