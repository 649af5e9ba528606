namespace SlotKiosk.Engine;

/// <summary>Settings kept only in memory, for tests: fill before a run, read after it.</summary>
public sealed class MemorySettingsStore : SettingsStore
{
    public MemorySettingsStore()
    {
    }

    public MemorySettingsStore(IEnumerable<KeyValuePair<string, SettingValue>> initial) => Replace(initial);

    /// <summary>A store as a file store reads one in which the values of <paramref name="unreadableKeys"/> could not be read.</summary>
    public MemorySettingsStore(IEnumerable<KeyValuePair<string, SettingValue>> initial, IEnumerable<string> unreadableKeys) =>
        Replace(initial, unreadableKeys);

    /// <summary>How many times <see cref="SettingsStore.Save"/> ran, so a test can see a flush happened.</summary>
    public int SaveCount { get; private set; }

    protected override void Persist(IReadOnlyDictionary<string, SettingValue> values) => SaveCount++;
}
