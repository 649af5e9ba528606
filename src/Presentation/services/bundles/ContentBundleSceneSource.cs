namespace SlotKiosk.Presentation.Services;

/// <summary>Scenes of the open content bundles: a scene an open bundle enables, built by the app's builder of that name.</summary>
public sealed class ContentBundleSceneSource : ISceneSource
{
    public SceneDefinition? Find(string name) =>
        ContentBundleCache.OpenBundles.Any(bundle => bundle.SceneNames.Contains(name, StringComparer.Ordinal))
            ? BundleSceneBuilders.Find(name) : null;
}
