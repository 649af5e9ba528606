namespace SlotKiosk.Presentation.Services;

/// <summary>
/// Starts a game scene by name; a scene that is not part of the app is loaded from its downloaded bundle. Every
/// failure ends on the caller's fall-back scene, and a bundle that cannot be opened or holds no scenes is deleted
/// together with its CRC file.
/// </summary>
public sealed class LevelLoaderScript : BaseSingletonScript<LevelLoaderScript>
{
    public string SceneLoaderName = "";
    public int CacheStorageSpaceInMB = 300;

    static readonly PerEngineSlot<LevelLoaderScript, Dictionary<string, ContentBundle?>> msAssetBundleList = new(() => []);

    readonly CoroutineScheduler mCors = CoroutineScheduler.Create();

    static Dictionary<string, ContentBundle?> Registry => msAssetBundleList.Value;

    /// <summary>False when a load of this loader already runs (the call is then ignored).</summary>
    public static bool Load(string sceneName, string failedSceneName, string sceneAssetBundleFile, string version, uint crc,
        string crc_file, LoadMode loadSceneMode)
    {
        var loader = Instance ?? throw new InvalidOperationException("No level loader is registered.");
        var corp = loader.mCors.StartCoroutine(() => loader.LoadCoR(sceneName, failedSceneName, sceneAssetBundleFile, version, crc, crc_file, loadSceneMode));
        return corp is not null && corp.IsActive;
    }

    public static bool UnloadCompressedFileData(string sceneLoaderName, bool unloadAllLoadedObjects)
    {
        if (!Registry.Remove(sceneLoaderName, out var bundle))
            return false;
        bundle?.Unload(unloadAllLoadedObjects);
        return true;
    }

    public static ContentBundle? GetAssetBundle(string sceneLoaderName) => Registry.GetValueOrDefault(sceneLoaderName);

    public void CleanCache() => ContentBundleCache.ClearCache();

    protected override void OnCreate()
    {
        KeepOnSceneLoadFlag = false;
        DestroyWholeObjectFlag = false;
        base.OnCreate();
    }

    protected override void OnFrame() => mCors.Update(CoroutineScheduler.UpdateType.NORMAL);

    protected override void OnDestroying()
    {
        mCors.Dispose();
        base.OnDestroying();
    }

    IEnumerator LoadCoR(string sceneName, string failedSceneName, string sceneAssetBundleFile, string version, uint crc,
        string crc_file, LoadMode loadSceneMode)
    {
        yield return new YIBreakIfBusy("LoadCoR", false, null, false);
        if (UnloadCompressedFileData(SceneLoaderName, false))
            SceneManager.UnloadUnusedResources();
        if (SceneManager.CanLoad(sceneName))
            SceneManager.LoadScene(sceneName, loadSceneMode);
        yield return null;
        yield return null;
        if (sceneAssetBundleFile.Length == 0)
        {
            SceneManager.LoadScene(failedSceneName, loadSceneMode);
            yield break;
        }
        while (!ContentBundleCache.IsReady)
            yield return null;
        ContentBundleCache.SizeLimit = CacheStorageSpaceInMB * 1048576;
        var versionNumber = version.Length == 0 ? 0 : int.Parse(version, NumberStyles.Integer, CultureInfo.InvariantCulture);
        var opening = ContentBundleCache.Open(ContentBundleCache.FileScheme + sceneAssetBundleFile, versionNumber, crc);
        while (!opening.IsDone)
            yield return null;
        if (opening.Error is not null)
        {
            DebugScript.Log(opening.Error);
            DeleteQuietly(crc_file);
            DeleteQuietly(sceneAssetBundleFile);
            SceneManager.LoadScene(failedSceneName, loadSceneMode);
            yield break;
        }
        Registry[SceneLoaderName] = opening.AssetBundle;
        if (opening.AssetBundle is { HoldsScenes: true })
        {
            // A scene the bundle does not enable is not requested; the fall-back below follows.
            if (SceneManager.CanLoad(sceneName))
                SceneManager.LoadScene(sceneName, loadSceneMode);
        }
        else
        {
            UnloadCompressedFileData(SceneLoaderName, true);
            DebugScript.Log("wrong format bundle or no bundle");
            DeleteQuietly(crc_file);
            DeleteQuietly(sceneAssetBundleFile);
            SceneManager.LoadScene(failedSceneName, loadSceneMode);
            yield break;
        }
        yield return null;
        yield return null;
        SceneManager.LoadScene(failedSceneName, loadSceneMode);
    }

    static void DeleteQuietly(string file)
    {
        if (file.Length == 0)
            return;
        try
        {
            File.Delete(file);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            // A file that cannot be deleted now is purged with the next version of the list.
        }
    }
}
