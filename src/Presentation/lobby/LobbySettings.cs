using SlotKiosk.Presentation.Services;

namespace SlotKiosk.Presentation.Lobby;

/// <summary>
/// Where the lobby's online content lives: the setting "CONTENT_ADDRESS" (config.json of the data folder or
/// SLOTKIOSK_CONTENT_ADDRESS), empty by default, so a fresh install stays offline. Only https is accepted; plain http
/// only for a loopback host (local test servers).
/// </summary>
public static class LobbySettings
{
    public const string ContentAddressSetting = "CONTENT_ADDRESS";

    public const string FeedPath = "/feed/news.json";

    public const string GamesInfoFolder = "/plaxorium/gameData/";

    /// <summary>Folder of the game bundles on the content server.</summary>
    public const string BundleFolder = "/bundles";

    /// <summary>The configured content address; "" when none is set.</summary>
    public static string ContentAddress => SecretSettings.Get(ContentAddressSetting).Trim();

    /// <summary>The address with <paramref name="path"/> appended, or null when the address is empty or not allowed.</summary>
    public static string? Resolve(string address, string path)
    {
        if (!IsAllowedBase(address))
            return null;
        return address.TrimEnd('/') + path;
    }

    public static bool IsAllowedBase(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri)
        && (uri.Scheme == Uri.UriSchemeHttps || (uri.Scheme == Uri.UriSchemeHttp && uri.IsLoopback))
        && string.IsNullOrEmpty(uri.UserInfo);
}
