using System.Text.Json;
using SlotKiosk.Engine;

namespace SlotKiosk.Presentation.Services;

/// <summary>
/// Settings that must not live in code or scenes: the environment variable "SLOTKIOSK_" + name wins, else the
/// same name (any case) in "config.json" of the data folder, else empty. Values are never logged.
/// </summary>
public static class SecretSettings
{
    public const string ConfigFileName = "config.json";

    public const string ContentServerUser = "CONTENT_USER";

    public const string ContentServerPassword = "CONTENT_PASSWORD";

    public static string Get(string name)
    {
        var fromEnvironment = Environment.GetEnvironmentVariable("SLOTKIOSK_" + name);
        if (!string.IsNullOrEmpty(fromEnvironment))
            return fromEnvironment;
        return FromConfigFile(Path.Combine(DataFolder.Current, ConfigFileName), name);
    }

    static string FromConfigFile(string file, string name)
    {
        try
        {
            if (!File.Exists(file))
                return "";
            using var document = JsonDocument.Parse(File.ReadAllText(file));
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                return "";
            foreach (var property in document.RootElement.EnumerateObject())
            {
                if (string.Equals(property.Name, name, StringComparison.OrdinalIgnoreCase) && property.Value.ValueKind == JsonValueKind.String)
                    return property.Value.GetString() ?? "";
            }
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or JsonException)
        {
            // A broken config file reads as empty; its content stays out of the log.
            EngineLog.Warning("The settings file " + ConfigFileName + " cannot be read.");
        }
        return "";
    }
}
