namespace SlotKiosk.Presentation.Services;

/// <summary>
/// The released scene list among the built-in resources. This build carries every one of its games inside the
/// app and delivers none as a bundle, so its list has no entries; a lobby that brings its own list keeps it.
/// </summary>
public static class ReleasedSceneList
{
    public static string ResourceName =>
        SceneAssetBundleBuilderScript.GetFullScriptFilename(SceneAssetBundleBuilderScript.mcReleaseProjectName, "", true);

    public static void Register(ResourceRegistry registry)
    {
        if (!registry.Exists<SceneAssetBundleBuilderScript>(ResourceName))
            registry.Register(ResourceName, () => new SceneAssetBundleBuilderScript());
    }
}
