using SlotKiosk.Engine;

namespace murnival;

/// <summary>A loader scene's component: loads the scene whose build index the stored "levelToLoad" names, else 2.</summary>
public sealed class zyq_mrnv_loaderSceneMain : Behaviour
{
    public const string LevelKey = "levelToLoad";
    public const int DefaultLevel = 2;

    public int loadLevel;

    protected override void OnStart()
    {
        loadLevel = StoredSettings.HasKey(LevelKey) ? StoredSettings.GetInt(LevelKey) : DefaultLevel;
        SceneManager.LoadScene(loadLevel);
    }
}
