namespace SlotKiosk.Engine;

/// <summary>The desktop has no social network: never initialised, never logged in; every request fails.</summary>
public static class SocialNetwork
{
    public static bool IsInitialized => false;

    public static bool IsLoggedIn => false;

    /// <summary>Calls back at once with false.</summary>
    public static void Init(Action<bool> completed) => completed(false);

    /// <summary>Calls back at once with false.</summary>
    public static void RefreshAccessToken(Action<bool> completed) => completed(false);

    public static bool HasPermission(string permission) => false;
}
