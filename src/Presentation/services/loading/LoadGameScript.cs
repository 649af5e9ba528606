namespace SlotKiosk.Presentation.Services;

/// <summary>
/// A short scene between two scenes: plays the loading sound at the stored volume, loads the next scene in the
/// background and lets it in once the wait time has passed and the sound has ended.
/// </summary>
public sealed class LoadGameScript : Behaviour
{
    public string LoadSceneName = "";
    public SoundClip? LoadingSound;
    public float WaitTime = 2f;
    public ScreenOrientation ScrOrientation = ScreenOrientation.AutoRotation;
    public SoundSource? mAudioSource;

    protected override void OnCreate()
    {
        mAudioSource = GameObject.AddComponent<SoundSource>();
        if (LoadingSound is null)
            return;
        mAudioSource.Volume = StoredSettings.GetFloat("volume", 0.5f);
        mAudioSource.Clip = LoadingSound;
        mAudioSource.Loop = false;
        mAudioSource.Play();
    }

    protected override void OnStart() => StartRoutine(LoadCoR());

    IEnumerator LoadCoR()
    {
        Screen.Orientation = ScrOrientation;
        yield return null;
        var deadline = Time.RealTimeSinceStartup + WaitTime;
        while (!SceneManager.CanLoad(LoadSceneName))
            yield return null;
        var operation = SceneManager.LoadSceneInBackground(LoadSceneName);
        if (operation is null)
            yield break;
        operation.AllowActivation = false;
        while (Time.RealTimeSinceStartup < deadline)
            yield return null;
        while (IsAlive(mAudioSource) && mAudioSource!.IsPlaying)
            yield return null;
        operation.AllowActivation = true;
    }
}
