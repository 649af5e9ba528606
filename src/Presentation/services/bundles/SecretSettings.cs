using System.Text.Json;

namespace SlotKiosk.Presentation.Services;

/// <summary>
/// Settings that must not live in code or scenes: the environment variable "SLOTKIOSK_" + name wins, else the
/// same name (any case; the first of equal names) in "config.json" of the data folder, else empty. The file is read
/// once and again only when it changes. Values are never logged.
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
        lock (msLock)
        {
            var stamp = StampOf(file);
            if (msConfig is not { } config || config.File != file || config.Stamp != stamp)
                msConfig = config = (file, stamp, Read(file));
            return config.Values.GetValueOrDefault(name, "");
        }
    }

    // The file is parsed once per start and again only when its time or length changes.
    static readonly object msLock = new();
    static (string File, (DateTime Time, long Length)? Stamp, Dictionary<string, string> Values)? msConfig;

    static (DateTime, long)? StampOf(string file)
    {
        try
        {
            var info = new FileInfo(file);
            return info.Exists ? (info.LastWriteTimeUtc, info.Length) : null;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    static Dictionary<string, string> Read(string file)
    {
        var values = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        try
        {
            if (!File.Exists(file))
                return values;
            using var document = JsonDocument.Parse(File.ReadAllText(file));
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                return values;
            foreach (var property in document.RootElement.EnumerateObject())
            {
                if (property.Value.ValueKind == JsonValueKind.String)
                    values.TryAdd(property.Name, property.Value.GetString() ?? "");
            }
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or JsonException)
        {
            // A broken config file reads as empty; its content stays out of the log.
            EngineLog.Warning("The settings file " + ConfigFileName + " cannot be read.");
        }
        return values;
    }
}
