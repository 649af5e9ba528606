namespace SlotKiosk.Presentation.Lobby;

/// <summary>
/// The bundle manager and the level loader as the lobby reaches them: by class and method name through the
/// <see cref="ScriptBridge"/>, each operation once here with its result type, so the lobby's code calls them by
/// name of the operation instead of by text.
/// </summary>
public static class BundleManagerBridge
{
    public const string BundleManager = "AssetBundleLoaderManagerScript";
    public const string LevelLoader = "LevelLoaderScript";

    public static bool IsBundleLoadedOrInApp(string scene) => ScriptBridge.BoolInvoke(BundleManager, "IsBundleLoadedOrInApp", scene);

    public static bool IsBundle(string scene) => ScriptBridge.BoolInvoke(BundleManager, "IsBundle", scene);

    public static bool IsBundleFileExistent(string scene) => ScriptBridge.BoolInvoke(BundleManager, "IsBundleFileExistent", scene);

    public static bool IsLoading(string scene) => ScriptBridge.BoolInvoke(BundleManager, "IsLoading", scene);

    public static float LoadingProgress(string scene) => ScriptBridge.FloatInvoke(BundleManager, "LoadingProgress", scene);

    public static string? GetVersion(string scene) => ScriptBridge.StringInvoke(BundleManager, "GetVersion", scene);

    public static string? GetBundleFile(string scene) => ScriptBridge.StringInvoke(BundleManager, "GetBundleFile", scene);

    public static string? GetBundleCrcFile(string scene) => ScriptBridge.StringInvoke(BundleManager, "GetBundleCrcFile", scene);

    public static uint Crc(string scene) => ScriptBridge.UintInvoke(BundleManager, "Crc", scene);

    public static long GetBundleSize(string scene) => ScriptBridge.LongInvoke(BundleManager, "GetBundleSize", scene);

    /// <summary>Starts the bundle's download; its result is not used.</summary>
    public static void Load(string scene) => ScriptBridge.BoolInvoke(BundleManager, "Load", scene);

    public static void AbortLoading(string scene) => ScriptBridge.VoidInvoke(BundleManager, "AbortLoading", scene);

    public static void DeleteFiles(string scene) => ScriptBridge.VoidInvoke(BundleManager, "DeleteFiles", scene);

    /// <summary>The level loader's load of a game scene, with the scene to fall back to and the bundle to open.</summary>
    public static void LoadLevel(string scene, string fallBack, string bundleFile, string version, uint crc, string crcFile, LoadMode mode) =>
        ScriptBridge.VoidInvoke(LevelLoader, "Load", scene, fallBack, bundleFile, version, crc, crcFile, mode);
}
