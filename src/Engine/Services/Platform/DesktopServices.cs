namespace SlotKiosk.Engine;

/// <summary>The services a desktop run keeps on disk, in the data folder: stored settings and the analytics log.</summary>
public static class DesktopServices
{
    public static void Configure(EngineOptions options)
    {
        options.Services.Set<SettingsStore>(FileSettingsStore.InDataFolder());
        options.Services.Set(Analytics.InDataFolder());
    }
}
