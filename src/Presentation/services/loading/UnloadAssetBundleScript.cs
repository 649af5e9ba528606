namespace SlotKiosk.Presentation.Services;

/// <summary>Placed in a scene, releases the bundle the level loader opened under the empty name when the scene is created.</summary>
public sealed class UnloadAssetBundleScript : Behaviour
{
    protected override void OnCreate()
    {
        LevelLoaderScript.UnloadCompressedFileData("", false);
        SceneManager.UnloadUnusedResources();
    }
}
