namespace SlotKiosk.Engine;

/// <summary>
/// Key-value store of int, float and string settings. Keys are case-sensitive and compared ordinally.
/// Reading a key that was stored with another kind gives the default, as if it were missing.
/// Values live in memory; <see cref="Save"/> hands them to the subclass to persist. The engine saves at
/// the pause hook and at the end of the quit sequence; games call <see cref="Save"/> themselves as well.
/// A save that cannot be written (no rights, disk full, something in the way) never throws: the values stay in
/// memory, <see cref="IsFailing"/> turns true, <see cref="SaveFailing"/> is raised once for the run of failures,
/// and the next save tries again.
/// A key whose stored value could not be read is no key of the store (<see cref="HasKey"/> is false, a get gives the
/// default) but is named in <see cref="UnreadableKeys"/> until it is set or deleted, so its reader can tell a lost
/// value from one never stored. A reader that needs one kind asks <see cref="IsUnreadableAs"/>, which counts a value
/// of another kind as lost too and warns about it, naming the key.
/// </summary>
public abstract class SettingsStore
{
    readonly Dictionary<string, SettingValue> _values = new(StringComparer.Ordinal);
    readonly HashSet<string> _unreadable = new(StringComparer.Ordinal);
    readonly HashSet<string> _otherKindWarned = new(StringComparer.Ordinal);

    public IReadOnlyCollection<string> Keys => _values.Keys;

    /// <summary>Keys whose stored value could not be read, and that have not been set or deleted since.</summary>
    public IReadOnlyCollection<string> UnreadableKeys => _unreadable;

    public bool IsUnreadable(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        return _unreadable.Contains(key);
    }

    /// <summary>
    /// For a reader of <paramref name="kind"/>: true when the key is there but cannot be read as that kind, because
    /// the file could not read its value (which the file's reading warned about) or the value is of another kind. The
    /// latter is warned about here, naming the key, once until the key is set or deleted.
    /// </summary>
    public bool IsUnreadableAs(string key, SettingKind kind)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (_unreadable.Contains(key))
            return true;
        if (!_values.TryGetValue(key, out var value) || value.Kind == kind)
            return false;
        if (_otherKindWarned.Add(key))
            EngineLog.Warning($"Settings: key {Shortened(key)} holds {Named(value.Kind)} where {Named(kind)} is read; its value counts as unreadable");
        return true;
    }

    /// <summary>A planted key may be of any length; a log line gets a readable piece of it.</summary>
    protected static string Shortened(string key) => key.Length <= 200 ? key : key[..200] + "...";

    static string Named(SettingKind kind) => kind switch
    {
        SettingKind.Int => "an int",
        SettingKind.Float => "a float",
        _ => "a string",
    };

    /// <summary>The kind of the stored value; none for a missing key.</summary>
    public SettingKind? KindOf(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        return _values.TryGetValue(key, out var value) ? value.Kind : null;
    }

    public int GetInt(string key, int defaultValue = 0) =>
        TryGet(key, SettingKind.Int, out var value) ? value.Int : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) =>
        TryGet(key, SettingKind.Float, out var value) ? value.Float : defaultValue;

    public string GetString(string key, string defaultValue = "") =>
        TryGet(key, SettingKind.String, out var value) ? value.Text : defaultValue;

    public void SetInt(string key, int value) => Set(key, SettingValue.Of(value));

    public void SetFloat(string key, float value) => Set(key, SettingValue.Of(value));

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        Set(key, SettingValue.Of(value));
    }

    public bool HasKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        return _values.ContainsKey(key);
    }

    public void DeleteKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        _values.Remove(key);
        _unreadable.Remove(key);
        _otherKindWarned.Remove(key);
    }

    public void DeleteAll()
    {
        _values.Clear();
        _unreadable.Clear();
        _otherKindWarned.Clear();
    }

    /// <summary>True from a failed save until a save succeeds again.</summary>
    public bool IsFailing { get; private set; }

    /// <summary>Raised when a save fails after the previous one succeeded, with the failure.</summary>
    public event Action<Exception>? SaveFailing;

    /// <summary>Writes every value to where this store keeps them; see the class notes for a failure.</summary>
    public void Save()
    {
        try
        {
            Persist(new Dictionary<string, SettingValue>(_values, StringComparer.Ordinal));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            if (IsFailing)
                return;
            IsFailing = true;
            EngineLog.Warning($"Settings could not be saved ({error.Message}); they stay in memory and the next save tries again");
            SaveFailing?.Invoke(error);
            return;
        }
        if (IsFailing)
        {
            IsFailing = false;
            EngineLog.Info("Settings saved again after failed saves");
        }
    }

    protected abstract void Persist(IReadOnlyDictionary<string, SettingValue> values);

    /// <summary>Replaces the values in memory, for stores that read a saved copy, and the keys it could not read.</summary>
    protected void Replace(IEnumerable<KeyValuePair<string, SettingValue>> values, IEnumerable<string>? unreadableKeys = null)
    {
        _values.Clear();
        _unreadable.Clear();
        _otherKindWarned.Clear();
        foreach (var (key, value) in values)
            _values[key] = value;
        foreach (var key in unreadableKeys ?? [])
            _unreadable.Add(key);
    }

    void Set(string key, SettingValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        _values[key] = value;
        _unreadable.Remove(key);
        _otherKindWarned.Remove(key);
    }

    bool TryGet(string key, SettingKind kind, out SettingValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        return _values.TryGetValue(key, out value) && value.Kind == kind;
    }
}
