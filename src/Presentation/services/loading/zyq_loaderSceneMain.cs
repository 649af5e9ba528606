namespace SlotKiosk.Presentation.Services;

/// <summary>A start-scene loader that loads the scene of the build index stored as "levelToLoad" (2 when absent).</summary>
public sealed class zyq_loaderSceneMain : Behaviour
{
    public const string LevelKey = "levelToLoad";

    public int loadLevel;

    protected override void OnStart()
    {
        loadLevel = StoredSettings.HasKey(LevelKey) ? StoredSettings.GetInt(LevelKey) : 2;
        SceneManager.LoadScene(loadLevel);
    }
}
