/*
 * Gives each entry of the built scene list its own loader component and answers questions about
 * bundles by scene name. OnCreate sets up the loaders and then deletes files in the bundle folder
 * that belong to no current entry. The static methods find their loader through GetBundleLoader,
 * which throws when no manager is registered. Without a loader they return a neutral value, and
 * IsBundleLoadedOrInApp takes that case as a scene shipped with the app.
 */
using RestClient;

namespace SlotKiosk.Presentation.Services;

/// <summary>
/// Owns the downloadable game bundles: one downloader per entry of the released scene list, a purge of files of
/// older versions, and answers by scene name for the lobby. Scenes without an entry are part of the app.
/// The server login comes from the scene fields or, when those are empty, from the secret settings.
/// </summary>
public sealed class AssetBundleLoaderManagerScript : BaseSingletonScript<AssetBundleLoaderManagerScript>
{
    /// <summary>
    /// Purge keeps a file only when its name is a current stem plus one of these: the bundle, its
    /// CRC file and the side file of either.
    /// </summary>
    static readonly string[] msEndingsOfCurrentFiles =
    [
        AssetBundleUtility.ASSET_EXT,
        AssetBundleUtility.ASSET_CRC_EXT,
        ABundleLoadRequest.GetMetaFile(AssetBundleUtility.ASSET_EXT),
        ABundleLoadRequest.GetMetaFile(AssetBundleUtility.ASSET_CRC_EXT),
    ];

    public string SrcFolder = "";
    public string Username = "";
    public string Password = "";
    public bool LoadBundleInEditorFlag;

    /// <summary>
    /// Keyed by the entry name as listed, compared by case; GetBundleLoader has to build exactly
    /// the same text.
    /// </summary>
    readonly SortedDictionary<string, AssetBundleLoaderScript> mLoaderList = new(StringComparer.Ordinal);

    public static bool IsBundleLoadedOrInApp(string sceneName) => GetBundleLoader(sceneName) is not { } loader || loader.IsBundleLoaded;

    public static bool IsBundle(string sceneName) => GetBundleLoader(sceneName) is not null;

    /// <summary>
    /// True only tells that a loader exists; the loader itself ignores the call while it is busy.
    /// </summary>
    public static bool Load(string sceneName)
    {
        if (GetBundleLoader(sceneName) is not { } loader)
            return false;
        loader.Load();
        return true;
    }

    public static string GetVersion(string sceneName) => GetBundleLoader(sceneName)?.Version ?? "";

    public static float LoadingProgress(string sceneName) => GetBundleLoader(sceneName)?.LoadingProgress ?? 0f;

    public static bool IsLoading(string sceneName) => GetBundleLoader(sceneName)?.IsLoading ?? false;

    public static bool IsLoadingSucceeded(string sceneName) => GetBundleLoader(sceneName)?.LoadingSucceededFlag ?? false;

    public static bool IsBundleFileExistent(string sceneName) => GetBundleLoader(sceneName)?.CheckIfFileExists() ?? false;

    /// <summary>
    /// 0 stands for no loader, and ContentBundleCache.Open skips its check for 0. A loader whose
    /// CRC file is missing or unreadable gives 1 instead.
    /// </summary>
    public static uint Crc(string sceneName) => GetBundleLoader(sceneName)?.Crc ?? 0;

    public static void CheckForUpdate(string sceneName) => GetBundleLoader(sceneName)?.CheckForUpdate();

    public static bool IsCheckingForUpdate(string sceneName) => GetBundleLoader(sceneName)?.IsCheckingForUpdate ?? false;

    public static bool IsUpdateAvailable(string sceneName) => GetBundleLoader(sceneName)?.IsUpdateAvailable ?? false;

    public static void AbortLoading(string sceneName) => GetBundleLoader(sceneName)?.AbortLoading();

    public static void DeleteFiles(string sceneName) => GetBundleLoader(sceneName)?.Delete();

    public static string GetBundleFile(string sceneName) => GetBundleLoader(sceneName)?.GetBundleFile() ?? "";

    public static string GetBundleCrcFile(string sceneName) => GetBundleLoader(sceneName)?.GetBundleCrcFile() ?? "";

    /// <summary>
    /// The size stated in the scene list, not the length on disk; -1 without a loader.
    /// </summary>
    public static long GetBundleSize(string sceneName) => GetBundleLoader(sceneName)?.Size ?? -1;

    public static AssetBundleLoaderScript? GetBundleLoader(string sceneName)
    {
        var manager = Instance ?? throw new InvalidOperationException("No bundle manager is registered.");
        // In the editor, unless the flag is set, each scene counts as part of the app.
        if (SystemFacts.IsEditor && !manager.LoadBundleInEditorFlag)
            return null;
        // The key carries the platform but no version: scene "Game" is looked up as "GameANDROID",
        // so the entry name must already end that way.
        var key = AssetBundleUtility.GetFullFilename(sceneName, "", true, AssetBundleUtility.TargetPlatform.ANDROID);
        return manager.mLoaderList.TryGetValue(key, out var loader) && IsAlive(loader) ? loader : null;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // A second manager stops here, so it neither adds loaders nor purges files.
        if (!ReferenceEquals(Instance, this))
            return;
        // Name and password fall back separately, so a scene field can override just one of them.
        var username = Username.Length > 0 ? Username : SecretSettings.Get(SecretSettings.ContentServerUser);
        var password = Password.Length > 0 ? Password : SecretSettings.Get(SecretSettings.ContentServerPassword);
        var currentStems = new HashSet<string>(StringComparer.Ordinal);
        foreach (var entry in SceneAssetBundleBuilderScript.BuiltBundleScenes)
        {
            var loader = GameObject.AddComponent<AssetBundleLoaderScript>();
            mLoaderList[entry.Name] = loader;
            loader.Init(SrcFolder + "/" + entry.Name, username, password, entry.SceneProperties.Version, entry.SceneProperties.SceneSize);
            // Same stem as the loader builds for its files: "GameANDROID" with version "7" gives
            // "GameANDROID7".
            currentStems.Add(AssetBundleUtility.GetFullFilename(entry.Name, entry.SceneProperties.Version, true));
        }
        // Runs after the loop, because files of an entry whose stem is not collected yet would be
        // deleted.
        Purge(AssetBundleLoaderScript.GetDestFolder(), currentStems);
    }

    /// <summary>Deletes every file of the folder that is not exactly a current stem with one of the bundle endings.</summary>
    static void Purge(string folder, HashSet<string> currentStems)
    {
        string[] files;
        try
        {
            files = Directory.GetFiles(folder);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return;
        }
        foreach (var file in files)
        {
            var name = Path.GetFileName(file);
            // With "GameANDROID7" current, "GameANDROID6.tarvik3d" has a known ending but an
            // outdated stem and is deleted.
            if (msEndingsOfCurrentFiles.Any(ending => name.EndsWith(ending, StringComparison.Ordinal) && currentStems.Contains(name[..^ending.Length])))
                continue;
            try
            {
                File.Delete(file);
            }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
            {
                // Skipped; the next start tries again.
            }
        }
    }
}
