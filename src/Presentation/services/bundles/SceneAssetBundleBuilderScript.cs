/*
 * Finds the list of bundle scenes by a composed resource name and falls back to a new, empty list
 * where the caller's flags allow it. Instance and GetReleasedInstance both go through GetInstance
 * with different flags. Instance keeps its result in msInstance until the registered reset clears
 * it, while the released list is looked up on each call.
 */
namespace SlotKiosk.Presentation.Services;

/// <summary>
/// The list of scenes delivered as bundles, a data object among the built-in resources. The released list is
/// found under "SceneAssetBundleBuilderScript~Release~" in the resource registry; an app that registers none
/// ships no bundle games and gets an empty list.
/// </summary>
public sealed class SceneAssetBundleBuilderScript
{
    public const string mcScriptName = "SceneAssetBundleBuilderScript";
    public const string mcScriptFolder = "SceneAssetBundleBuilderResources/Resources";
    public const string mcScriptExtension = ".asset";
    public const string mcReleaseProjectName = "~Release~";

    static SceneAssetBundleBuilderScript? msInstance;

    public AssetBundleUtility.TargetPlatform mTargetPlatform = AssetBundleUtility.TargetPlatform.ANDROID;
    public List<SceneItem> mCurrentBuiltBundleScenesList = [];
    public string mApplicationVersion = "";

    static SceneAssetBundleBuilderScript()
    {
        StaticResets.Register(() => msInstance = null);
    }

    /// <summary>The released list's entries in their stored order.</summary>
    public static List<SceneItem> BuiltBundleScenes =>
        (GetReleasedInstance() ?? throw new InvalidOperationException("The released scene list is missing.")).mCurrentBuiltBundleScenesList;

    /// <summary>
    /// Not null in practice, because the create flag makes GetInstance build an empty list carrying
    /// the app version when the lookup finds none.
    /// </summary>
    public static SceneAssetBundleBuilderScript? Instance =>
        msInstance ??= GetInstance("", SystemFacts.AppVersion, "", "", true, false, false);

    public static SceneAssetBundleBuilderScript? GetReleasedInstance() => GetInstance("", "", "", "", false, false, true);

    /// <summary>
    /// The release flag drops the "Editor/" folder. An empty project with version "1.2" gives
    /// "Editor/SceneAssetBundleBuilderScript1.2" without the flag.
    /// </summary>
    public static string GetFullScriptFilename(string projectName, string version, bool releaseVersionFlag) =>
        (releaseVersionFlag ? "" : "Editor/") + mcScriptName + projectName + version;

    public static SceneAssetBundleBuilderScript? GetInstance(string projectName, string version, string copyFromProjectName,
        string copyFromVersion, bool createEnabledFlag, bool saveEnabledFlag, bool releaseVersionFlag)
    {
        // A release request overrides the caller's project and version, so there is one released
        // name whatever was passed in.
        if (releaseVersionFlag)
        {
            projectName = mcReleaseProjectName;
            version = "";
        }
        var name = GetFullScriptFilename(projectName, version, releaseVersionFlag);
        SceneAssetBundleBuilderScript? found = null;
        // Without a project or version there is nothing to tell lists apart, so no lookup is made.
        // A missing engine or registry counts as not found.
        if (projectName.Length > 0 || version.Length > 0)
            found = EngineCore.TryGetCurrent() is { } engine && engine.Services.TryGet<ResourceRegistry>(out var resources)
                ? resources!.Load<SceneAssetBundleBuilderScript>(name) : null;
        if (found is null && releaseVersionFlag)
            found = new SceneAssetBundleBuilderScript();
        if (found is null && createEnabledFlag)
            found = new SceneAssetBundleBuilderScript { mApplicationVersion = version };
        return found;
    }
}
