namespace SlotKiosk.Presentation.Services;

/// <summary>One entry of the scene list: its name (a bundle's is the scene name + "ANDROID") and properties.</summary>
[Serializable]
public sealed class SceneItem(string name, SceneProperties sceneProperties)
{
    public string mName = name;
    public SceneProperties mSceneProperties = sceneProperties;

    public string Name => mName;

    public SceneProperties SceneProperties
    {
        get => mSceneProperties;
        set => mSceneProperties = value;
    }
}
