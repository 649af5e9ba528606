namespace SlotKiosk.Presentation.Frontend;

/// <summary>
/// A game's info screen, opened from the drop-down's info entry: while it is open it takes the panel's buttons and
/// shows only the "Default" layer, the "ReelsButton" layer and its own; it fades in, waits for a press of "Reels"
/// (its own button over the whole screen), fades out and deactivates itself, giving buttons and camera back. Its
/// texts follow the scene's ambient light while the screen fades. It leaves the drop-down menu alone.
/// </summary>
public abstract class BaseInfoScript<T> : Behaviour where T : BaseInfoScript<T>
{
    private static T? msSingleton;

    /// <summary>The material every text of the screen draws with.</summary>
    public Material? InfoFontMaterial;

    private bool mReelsButtonPressedFlag;
    private ScreenTakeover mTakeover;

    static BaseInfoScript() => StaticResets.Register(() => msSingleton = null);

    /// <summary>The open screen, or null.</summary>
    public static T? Instance => IsAlive(msSingleton) ? msSingleton : null;

    /// <summary>Whether the screen waits for "Reels", its fade-in done.</summary>
    public bool IsWaitingForReels { get; private set; }

    protected override void OnCreate()
    {
        if (Instance is not null && Instance != this)
        {
            throw new InvalidOperationException("InfoScript is a Singleton");
        }
        msSingleton = (T)this;
        mTakeover.Take(GameObject, LayerManagerScript.GetLayerValue("Default") | LayerManagerScript.GetLayerValue(GameObject.Layer)
            | LayerManagerScript.GetLayerValue(InfoScreenTemplate.ReelsButtonLayer));
    }

    protected override void OnStart() => StartRoutine(MainCoR());

    protected override void OnDestroying()
    {
        // a screen removed while open still gives the panel and the camera back
        GiveBack();
        if (msSingleton == this)
        {
            msSingleton = null;
        }
    }

    public void OnButton(OnButtonScript button)
    {
        if (button.ButtonPressedFlag && button.ButtonName == InfoScreenTemplate.ReelsButtonName)
        {
            mReelsButtonPressedFlag = true;
        }
    }

    private IEnumerator MainCoR()
    {
        // the game faded out before making the screen
        yield return FadeCoR(true);
        // a press during the fade-in is lost: only a press on the shown page closes it
        mReelsButtonPressedFlag = false;
        IsWaitingForReels = true;
        while (!mReelsButtonPressedFlag)
        {
            yield return null;
        }
        IsWaitingForReels = false;
        yield return FadeCoR(false);
        GiveBack();
        GameObject.SetActive(false);
    }

    private IEnumerator FadeCoR(bool inFlag)
    {
        if (inFlag)
        {
            CrossFadeScript.FadeIn();
        }
        else
        {
            CrossFadeScript.FadeOut();
        }
        yield return null;
        while (CrossFadeScript.IsFadingFlag)
        {
            if (InfoFontMaterial is not null)
            {
                InfoFontMaterial.Color = RenderSettings.AmbientColor;
            }
            yield return null;
        }
    }

    private void GiveBack() => mTakeover.GiveBack();
}
