using System.Globalization;
using System.Reflection;

namespace SlotKiosk.Engine;

/// <summary>
/// Facts about the running app and machine. Desktop answers: never an editor or a phone; "userprofile" is the
/// home folder; reachability comes from the current engine's <see cref="Reachability"/>.
/// </summary>
public static class SystemFacts
{
    static readonly Dictionary<string, DeviceLanguage> s_languages = new(StringComparer.OrdinalIgnoreCase)
    {
        ["en"] = DeviceLanguage.English, ["de"] = DeviceLanguage.German, ["fr"] = DeviceLanguage.French,
        ["it"] = DeviceLanguage.Italian, ["es"] = DeviceLanguage.Spanish, ["pt"] = DeviceLanguage.Portuguese,
        ["nl"] = DeviceLanguage.Dutch, ["pl"] = DeviceLanguage.Polish, ["cs"] = DeviceLanguage.Czech,
        ["hu"] = DeviceLanguage.Hungarian, ["tr"] = DeviceLanguage.Turkish, ["ru"] = DeviceLanguage.Russian,
        ["da"] = DeviceLanguage.Danish, ["sv"] = DeviceLanguage.Swedish, ["nb"] = DeviceLanguage.Norwegian,
        ["nn"] = DeviceLanguage.Norwegian, ["no"] = DeviceLanguage.Norwegian, ["fi"] = DeviceLanguage.Finnish,
        ["el"] = DeviceLanguage.Greek,
    };

    /// <summary>The current engine's development flag ("--dev" on the desktop); off by default.</summary>
    public static bool IsDevelopmentBuild => EngineLog.IsDevelopmentBuild;

    public static bool IsEditor => false;

    public static bool IsPhonePlatform => false;

    public static bool IsPhoneBuild => false;

    /// <summary>Stored only; the desktop always runs in the background.</summary>
    public static bool RunInBackground { get; set; }

    public static string AppVersion => VersionOf(Assembly.GetEntryAssembly() ?? typeof(SystemFacts).Assembly);

    public static string BuildId => AppVersion;

    public static int SystemMemoryMb => (int)Math.Min(int.MaxValue, GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / (1024 * 1024));

    public static DeviceLanguage Language => LanguageOf(CultureInfo.CurrentUICulture);

    public static bool IsInternetReachable => EngineCore.Current.Services.GetOrAdd(() => new Reachability()).IsReachable;

    public static DeviceLanguage LanguageOf(CultureInfo culture) =>
        s_languages.GetValueOrDefault(culture.TwoLetterISOLanguageName, DeviceLanguage.English);

    /// <summary>An environment variable; "userprofile" falls back to the home folder, which Linux has no variable for.</summary>
    public static string? EnvironmentVariable(string name)
    {
        var value = Environment.GetEnvironmentVariable(name);
        if (value is null && string.Equals(name, "userprofile", StringComparison.OrdinalIgnoreCase))
            return Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return value;
    }

    public static string NewGuid() => Guid.NewGuid().ToString();

    static string VersionOf(Assembly assembly) =>
        assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion.Split('+')[0]
        ?? assembly.GetName().Version?.ToString() ?? "0.0.0";
}
