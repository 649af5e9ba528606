using System.Globalization;
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Frontend;

namespace tazmet;

/// <summary>
/// The game's stored state under its own keys: the game name and "_" before every member name, flags as "true" and
/// "false", lists element by element, and a versioned marker without which a save does not count.
/// </summary>
public sealed class TazmetStoredSettings
{
    public const string saveDataVersion = "v_1";

    private readonly SettingsStore settings;

    public TazmetStoredSettings(SettingsStore settings, string gameName)
    {
        this.settings = settings;
        Prefix = gameName + "_";
    }

    public string Prefix { get; }

    public string MarkerKey => Prefix + "SaveData_" + saveDataVersion;

    public string ResetKey => Prefix + "Reset";

    public string CreditsKey => Prefix + "SlotgameCredits";

    /// <summary>A complete save waits (its marker holds "true"), and the lobby has not asked for a reset.</summary>
    public bool HasSave => !settings.HasKey(ResetKey) && settings.GetString(MarkerKey) == "true";

    /// <summary>The lobby has asked for a new game.</summary>
    public bool HasReset => settings.HasKey(ResetKey);

    public bool HasCredits => settings.HasKey(CreditsKey);

    public void MarkSaved() => settings.SetString(MarkerKey, "true");

    /// <summary>Every start takes the marker and the reset request away: a save is restored at most once.</summary>
    public void ForgetMarkerAndReset()
    {
        settings.DeleteKey(MarkerKey);
        settings.DeleteKey(ResetKey);
    }

    public void WriteInt(string member, int value) => settings.SetInt(Key(member), value);

    public int ReadInt(string member) => settings.GetInt(Key(member));

    public void WriteFloat(string member, float value) => settings.SetFloat(Key(member), value);

    public float ReadFloat(string member) => settings.GetFloat(Key(member));

    public void WriteFlag(string member, bool value) => WriteFlagKey(Key(member), value);

    /// <summary>True only for exactly "true".</summary>
    public bool ReadFlag(string member) => ReadFlagKey(Key(member));

    public void WriteFloats(string member, float[] values)
    {
        for (int i = 0; i < values.Length; i++)
        {
            settings.SetFloat(Key(member, i), values[i]);
        }
    }

    public void ReadFloats(string member, float[] values)
    {
        for (int i = 0; i < values.Length; i++)
        {
            values[i] = settings.GetFloat(Key(member, i));
        }
    }

    public void WriteFlags(string member, bool[] values)
    {
        for (int i = 0; i < values.Length; i++)
        {
            WriteFlagKey(Key(member, i), values[i]);
        }
    }

    public void ReadFlags(string member, bool[] values)
    {
        for (int i = 0; i < values.Length; i++)
        {
            values[i] = ReadFlagKey(Key(member, i));
        }
    }

    /// <summary>A list that exists: its length and elements, the plain key gone. None: the plain key as 0.</summary>
    public void WriteInts(string member, int[]? values)
    {
        if (values == null)
        {
            settings.SetInt(Key(member), 0);
            return;
        }
        settings.SetInt(Key(member) + "Length", values.Length);
        settings.DeleteKey(Key(member));
        for (int i = 0; i < values.Length; i++)
        {
            settings.SetInt(Key(member, i), values[i]);
        }
    }

    /// <summary>None when the plain key is there; else <paramref name="existing"/>, or a list of the stored length, filled.</summary>
    public int[]? ReadInts(string member, int[]? existing)
    {
        if (settings.HasKey(Key(member)))
        {
            return null;
        }
        int[] values = existing ?? new int[Math.Max(0, settings.GetInt(Key(member) + "Length"))];
        for (int i = 0; i < values.Length; i++)
        {
            values[i] = settings.GetInt(Key(member, i));
        }
        return values;
    }

    /// <summary>Key of a window cell's grid entry: the grid's name, the reel, a blank, the row.</summary>
    public string CellKey(string grid, int reel, int row) =>
        Prefix + grid + reel.ToString(CultureInfo.InvariantCulture) + " " + row.ToString(CultureInfo.InvariantCulture);

    public void WriteCell(string grid, int reel, int row, int value) => settings.SetInt(CellKey(grid, reel, row), value);

    public int ReadCell(string grid, int reel, int row) => settings.GetInt(CellKey(grid, reel, row));

    /// <summary>The facade's credits, an int where they fit and decimal text where they do not.</summary>
    public void WriteCredits(long credits) => StoredCredits.Write(settings, CreditsKey, credits);

    public long ReadCredits(long initialCredits) => StoredCredits.Read(settings, CreditsKey) ?? initialCredits;

    /// <summary>A stored int, or none when the key is missing or holds another kind.</summary>
    public int? IntOrNone(string member) => IntAt(Key(member));

    public int? IntOrNone(string member, int index) => IntAt(Key(member, index));

    public int? CellOrNone(string grid, int reel, int row) => IntAt(CellKey(grid, reel, row));

    /// <summary>A stored float, or none when the key is missing, holds another kind or no number (NaN).</summary>
    public float? FloatOrNone(string member) => FloatAt(Key(member));

    public float? FloatOrNone(string member, int index) => FloatAt(Key(member, index));

    /// <summary>A stored flag, or none when the key is missing or holds anything but "true" or "false".</summary>
    public bool? FlagOrNone(string member) => FlagAt(Key(member));

    public bool? FlagOrNone(string member, int index) => FlagAt(Key(member, index));

    /// <summary>The line-win list is stored as absent: its plain key is there.</summary>
    public bool IsAbsentList(string member) => settings.HasKey(Key(member));

    // A key of another kind reads as the default, so two defaults tell a stored value apart.
    private int? IntAt(string key) => settings.GetInt(key, 0) == settings.GetInt(key, 1) ? settings.GetInt(key) : null;

    private float? FloatAt(string key) => settings.GetFloat(key, 0) == settings.GetFloat(key, 1) ? settings.GetFloat(key) : null;

    private bool? FlagAt(string key) => settings.GetString(key, "") switch
    {
        "true" => true,
        "false" => false,
        _ => null,
    };

    private string Key(string member) => Prefix + member;

    private string Key(string member, int index) => Key(member) + index.ToString(CultureInfo.InvariantCulture);

    private void WriteFlagKey(string key, bool value) => settings.SetString(key, value ? "true" : "false");

    private bool ReadFlagKey(string key) => settings.GetString(key) == "true";
}
