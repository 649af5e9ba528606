/*
 * Stores int, float and string settings under a key, either in the engine's store or in a table
 * read from a JSON file. DestFile selects the mode: each access checks InFileMode, and setting a
 * path loads the table at once. Setters and deletes in file mode change memory only, so Save must
 * follow for them to reach the disk. Load and SaveToFile report failure by returning false for the
 * exceptions they expect.
 */
using Newtonsoft.Json;

namespace SlotKiosk.Presentation.Services;

/// <summary>
/// Key-value settings like the engine's stored settings. Without a destination file every operation goes to the
/// engine's store; with one, the file's items are kept in memory and <see cref="Save"/> rewrites the file as JSON,
/// through a temporary file renamed over it so a failed save never leaves half a file.
/// </summary>
public static class CustomSettingsStore
{
    /// <summary>
    /// The factory gives a State with an empty path and an empty table, so the store starts out in
    /// engine mode.
    /// </summary>
    static readonly PerEngineSlot<SettingsArray, State> msState = new(() => new State());

    static State Current => msState.Value;

    static bool InFileMode => Current.DestFile.Length > 0;

    /// <summary>Setting a path loads that file (its result ignored); an empty path goes back to the engine's store.</summary>
    public static string DestFile
    {
        get => Current.DestFile;
        set
        {
            // The path has to be set first because Load reads it. An empty path makes Load fail
            // harmlessly with false, and the table is then no longer consulted by the getters.
            Current.DestFile = value ?? "";
            Load();
        }
    }

    /// <summary>
    /// Builds a new table and swaps it in only after the whole file has been read, so a missing or
    /// malformed file leaves the current items as they were.
    /// </summary>
    public static bool Load()
    {
        try
        {
            var read = JsonRecordMapper.FromJson<SettingsArray>(File.ReadAllText(Current.DestFile));
            var table = new Dictionary<string, SettingsItem>(StringComparer.Ordinal);
            foreach (var item in read.mSettingsArray ?? [])
            {
                // Entries that are null or have no key are skipped. If a key occurs twice, the
                // later entry wins; keys differ by case.
                if (item?.mKey is not null)
                    table[item.mKey] = item;
            }
            Current.Items = table;
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException
            or NotSupportedException or JsonException)
        {
            return false;
        }
    }

    public static int GetInt(string key) => GetInt(key, 0);

    /// <summary>
    /// In file mode a missing item turns into null and so into the default: GetInt("a", 5) gives 5
    /// when there is no "a".
    /// </summary>
    public static int GetInt(string key, int defaultValue) =>
        !InFileMode ? StoredSettings.GetInt(key, defaultValue) : GetSettingsItem(key)?.mInt ?? defaultValue;

    public static float GetFloat(string key) => GetFloat(key, 0f);

    public static float GetFloat(string key, float defaultValue) =>
        !InFileMode ? StoredSettings.GetFloat(key, defaultValue) : GetSettingsItem(key)?.mFloat ?? defaultValue;

    public static string GetString(string key) => GetString(key, "");

    public static string GetString(string key, string defaultValue) =>
        !InFileMode ? StoredSettings.GetString(key, defaultValue) : GetSettingsItem(key)?.mString ?? defaultValue;

    /// <summary>
    /// An item has separate int, float and string fields, so setting one leaves the other two under
    /// that key unchanged.
    /// </summary>
    public static void SetInt(string key, int value)
    {
        if (InFileMode)
            ItemFor(key).mInt = value;
        else
            StoredSettings.SetInt(key, value);
    }

    public static void SetFloat(string key, float value)
    {
        if (InFileMode)
            ItemFor(key).mFloat = value;
        else
            StoredSettings.SetFloat(key, value);
    }

    public static void SetString(string key, string value)
    {
        // Null is stored as an empty string, so a later GetString returns that and not its
        // default.
        if (InFileMode)
            ItemFor(key).mString = value ?? "";
        else
            StoredSettings.SetString(key, value);
    }

    public static bool HasKey(string key) => InFileMode ? Current.Items.ContainsKey(key) : StoredSettings.HasKey(key);

    public static void DeleteKey(string key)
    {
        if (InFileMode)
            Current.Items.Remove(key);
        else
            StoredSettings.DeleteKey(key);
    }

    /// <summary>Empties the table; the file changes only at the next save.</summary>
    public static void DeleteAll()
    {
        if (InFileMode)
            Current.Items.Clear();
        else
            StoredSettings.DeleteAll();
    }

    /// <summary>
    /// The result of SaveToFile is dropped here; a caller that must know whether the file was
    /// written should call SaveToFile itself.
    /// </summary>
    public static void Save(bool flushFlag)
    {
        if (InFileMode)
            SaveToFile();
        else
            StoredSettings.Save();
    }

    /// <summary>
    /// Called in engine mode, the empty path makes GetFullPath throw, which ends in a logged error
    /// and false.
    /// </summary>
    public static bool SaveToFile()
    {
        var path = Current.DestFile;
        try
        {
            var json = JsonRecordMapper.ToJson(new SettingsArray { mSettingsArray = Current.Items.Values.ToArray() });
            // GetFullPath lets a bare file name resolve to the current folder, where
            // GetDirectoryName alone would give an empty string.
            var folder = Path.GetDirectoryName(Path.GetFullPath(path));
            if (!string.IsNullOrEmpty(folder))
                Directory.CreateDirectory(folder);
            var temp = path + ".tmp";
            // The inner scope closes the file before the move, as an open handle with
            // FileShare.None can block the rename. FileMode.Create overwrites a temporary file
            // left by an earlier failure.
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            using (var writer = new StreamWriter(stream))
            {
                writer.Write(json);
                writer.Flush();
                // Forces the data to disk before the rename, so that a power loss is less likely
                // to leave the final name on an incomplete file.
                stream.Flush(flushToDisk: true);
            }
            File.Move(temp, path, overwrite: true);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException
            or NotSupportedException or JsonException)
        {
            DebugScript.LogError("Saving the settings to " + path + " failed: " + error.Message);
            return false;
        }
    }

    public static void Flush()
    {
    }

    /// <summary>
    /// Returns the live item from the table, so changes made to it are written by the next save in
    /// file mode. An unknown key gives null.
    /// </summary>
    public static SettingsItem? GetSettingsItem(string key) => Current.Items.GetValueOrDefault(key);

    /// <summary>
    /// Adds the item on first use, so any setter makes HasKey true for its key.
    /// </summary>
    static SettingsItem ItemFor(string key)
    {
        if (!Current.Items.TryGetValue(key, out var item))
            Current.Items[key] = item = new SettingsItem { mKey = key };
        return item;
    }

    sealed class State
    {
        public string DestFile = "";
        public Dictionary<string, SettingsItem> Items = new(StringComparer.Ordinal);
    }
}
