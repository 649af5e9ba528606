using System.Globalization;
using System.Net.NetworkInformation;
using System.Reflection;

namespace SlotKiosk.Engine;

/// <summary>
/// Facts about the running app and machine. Desktop answers: never an editor or a phone; "userprofile" is the
/// home folder; reachability is true while a non-loopback network interface is up, unless a host overrides it.
/// </summary>
public static class SystemFacts
{
    static readonly Dictionary<string, DeviceLanguage> msLanguages = new(StringComparer.OrdinalIgnoreCase)
    {
        ["en"] = DeviceLanguage.English, ["de"] = DeviceLanguage.German, ["fr"] = DeviceLanguage.French,
        ["it"] = DeviceLanguage.Italian, ["es"] = DeviceLanguage.Spanish, ["pt"] = DeviceLanguage.Portuguese,
        ["nl"] = DeviceLanguage.Dutch, ["pl"] = DeviceLanguage.Polish, ["cs"] = DeviceLanguage.Czech,
        ["hu"] = DeviceLanguage.Hungarian, ["tr"] = DeviceLanguage.Turkish, ["ru"] = DeviceLanguage.Russian,
        ["da"] = DeviceLanguage.Danish, ["sv"] = DeviceLanguage.Swedish, ["nb"] = DeviceLanguage.Norwegian,
        ["nn"] = DeviceLanguage.Norwegian, ["no"] = DeviceLanguage.Norwegian, ["fi"] = DeviceLanguage.Finnish,
        ["el"] = DeviceLanguage.Greek,
    };

    static bool? msReachable;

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

    public static bool IsInternetReachable => msReachable ?? AnyNetworkUp();

    /// <summary>Overrides reachability for tests; null asks the network interfaces again.</summary>
    public static void SetReachable(bool? reachable) => msReachable = reachable;

    public static DeviceLanguage LanguageOf(CultureInfo culture) =>
        msLanguages.GetValueOrDefault(culture.TwoLetterISOLanguageName, DeviceLanguage.English);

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

    static bool AnyNetworkUp()
    {
        try
        {
            return NetworkInterface.GetAllNetworkInterfaces().Any(network =>
                network.OperationalStatus == OperationalStatus.Up && network.NetworkInterfaceType != NetworkInterfaceType.Loopback);
        }
        catch (NetworkInformationException)
        {
            return false;
        }
    }
}
