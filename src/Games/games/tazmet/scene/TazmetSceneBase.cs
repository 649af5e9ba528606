using SlotKiosk.Engine;

namespace tazmet;

/// <summary>
/// The base of the game's scene components: leaving a scene slides its camera down by the view's height in one
/// second before the next scene loads, and the screen's layout class is kept up to date.
/// </summary>
public abstract class TazmetSceneBase : Behaviour
{
    public enum eResolution
    {
        Resolution_3_2,
        Resolution_4_3,
        Resolution_16_9,
    }

    public const float ViewHeight = 600;

    public Camera? orthoCamera;
    public eResolution resolution = eResolution.Resolution_16_9;
    public string? nextScene;
    public float fadeOutTime;
    public float fadeInTime;

    /// <summary>Where the camera stands while no slide runs; the slide moves it from there.</summary>
    private Vector3? cameraRest;

    public void loadScene(string sceneName)
    {
        nextScene = sceneName;
        fadeOutTime = 1;
    }

    /// <summary>The slide-out, then the next scene; the layout class; the camera's half-height.</summary>
    public void updateResolution()
    {
        if (orthoCamera != null)
        {
            cameraRest ??= orthoCamera.Transform.LocalPosition;
        }
        if (fadeOutTime != 0)
        {
            fadeOutTime = Math.Max(0, fadeOutTime - Time.DeltaTime);
            if (orthoCamera != null)
            {
                orthoCamera.Transform.LocalPosition = cameraRest!.Value + new Vector3(0, 0, -ViewHeight * (1 - fadeOutTime));
            }
            if (fadeOutTime <= 0)
            {
                LoadNext();
            }
        }
        float aspect = (float)Screen.Width / Screen.Height;
        resolution = aspect < 1.4166667f ? eResolution.Resolution_4_3
            : aspect < 1.6388888f ? eResolution.Resolution_3_2
            : eResolution.Resolution_16_9;
        if (orthoCamera != null)
        {
            orthoCamera.OrthographicSize = ViewHeight / 2;
        }
        internalUpdate();
    }

    protected virtual void internalUpdate()
    {
    }

    /// <summary>A scene the app does not know is reported once and not asked for again, the camera back in place.</summary>
    private void LoadNext()
    {
        string target = nextScene ?? "";
        if (!SceneManager.CanLoad(target))
        {
            EngineLog.Warning(FormattableString.Invariant($"Tazmet cannot load the scene \"{target}\""));
            fadeOutTime = 0;
            if (orthoCamera != null && cameraRest is { } rest)
            {
                orthoCamera.Transform.LocalPosition = rest;
            }
            return;
        }
        // asked again each frame until the scene changes, as the load takes effect between frames
        fadeOutTime = -1;
        SceneManager.LoadScene(target);
    }
}
