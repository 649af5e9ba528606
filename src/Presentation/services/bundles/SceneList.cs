namespace SlotKiosk.Presentation.Services;

/// <summary>The build tool's working list of scenes with a cursor, and the grouping of bundle scenes into bundles.</summary>
[Serializable]
public sealed class SceneList
{
    public List<SceneItem> mScenes = [];
    public int mIndex;

    /// <summary>Filled by the build tool from the project's scenes; the app has none to add.</summary>
    public void Init()
    {
    }

    public void Clear() => mScenes.Clear();

    public SceneItem? GetFirstItem()
    {
        mIndex = 0;
        return mScenes.Count > 0 ? mScenes[0] : null;
    }

    public SceneItem? GetNextItem()
    {
        if (mScenes.Count == 0 || mIndex >= mScenes.Count - 1)
            return null;
        mIndex++;
        return mScenes[mIndex];
    }

    public void SetCurrentItem(SceneType type, string version, AssetBundleUtility.TargetPlatform targetPlatform, long sceneSize)
    {
        if (mIndex >= 0 && mIndex < mScenes.Count)
            mScenes[mIndex].SceneProperties = new SceneProperties(type, version, sceneSize, targetPlatform);
    }

    public List<string> GetAppList() => NamesOf(SceneType.APP);

    public List<string> GetBundleList() => NamesOf(SceneType.BUNDLE);

    public SceneProperties? GetProperties(string name) => mScenes.FirstOrDefault(item => item.Name == name)?.SceneProperties;

    /// <summary>The name without a bracketed suffix and without trailing digits: "Game[2]" and "Game12" give "Game".</summary>
    public static string Trim(string origStr)
    {
        var bracket = origStr.LastIndexOf('[');
        var text = bracket < 0 ? origStr : origStr[..bracket];
        return text.TrimEnd('0', '1', '2', '3', '4', '5', '6', '7', '8', '9');
    }

    /// <summary>
    /// Bundle name to the scene paths it holds, ordered by name. With combining, consecutive paths of one folder
    /// whose trimmed names agree go into the bundle of the first of them.
    /// </summary>
    public SortedDictionary<string, List<string>> GetBuildBundleList(bool combineScenesWithSameNameFlag)
    {
        var bundles = new SortedDictionary<string, List<string>>(StringComparer.Ordinal);
        var paths = GetBundleList();
        var index = 0;
        while (index < paths.Count)
        {
            var path = paths[index];
            var key = Path.GetFileNameWithoutExtension(path);
            var stem = StemOf(path);
            if (bundles.ContainsKey(key))
                SlotKiosk.Engine.EngineLog.Error("SceneAssetBundleBuilder: Bundle name already exists!");
            var list = new List<string> { path };
            bundles[key] = list;
            index++;
            while (combineScenesWithSameNameFlag && index < paths.Count && StemOf(paths[index]) == stem)
                list.Add(paths[index++]);
        }
        return bundles;
    }

    static string StemOf(string path) =>
        (Path.GetDirectoryName(path) ?? "").Replace('\\', '/') + "/" + Trim(Path.GetFileNameWithoutExtension(path));

    List<string> NamesOf(SceneType type) => mScenes.Where(item => item.SceneProperties.SceneType == type).Select(item => item.Name).ToList();
}
