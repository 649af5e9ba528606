using SlotKiosk.Engine.Tests.Services.Settings;

/// <summary>
/// Lets a test run this assembly as a child process: with DOTNET_STARTUP_HOOKS pointing here and
/// <see cref="SettingsWriterChild.FileVariable"/> set, the process saves settings in a loop until killed.
/// </summary>
internal static class StartupHook
{
    public static void Initialize()
    {
        var file = Environment.GetEnvironmentVariable(SettingsWriterChild.FileVariable);
        if (!string.IsNullOrEmpty(file))
            SettingsWriterChild.WriteForever(file);
    }
}
