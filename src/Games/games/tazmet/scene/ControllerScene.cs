namespace tazmet;

/// <summary>The switcher between the game's scenes: each entry slides the camera away and loads its scene.</summary>
public sealed class ControllerScene : TazmetSceneBase
{
    public const string IntroScene = "Intro", GameScene = "Tazmet", MiniScene = "Mini";

    public void onIntro() => loadScene(IntroScene);

    public void onGame() => loadScene(GameScene);

    public void onMiniGame() => loadScene(MiniScene);

    protected override void OnStart() => updateResolution();

    protected override void OnFrame() => updateResolution();
}
