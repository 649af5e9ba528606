namespace SlotKiosk.Games.LunescaII;

/// <summary>
/// The info screen: while its object is active it takes the panel's buttons and narrows the main camera to the
/// "Default" and "ReelsButton" layers and its own; it fades in, waits for "Reels", fades out and hands both back.
/// Its texts take the scene's ambient light while the screen fades.
/// </summary>
public sealed class LunescaIIInfoScript : Behaviour
{
    public const string ReelsButtonLayer = "ReelsButton";

    private static LunescaIIInfoScript? msSingleton;

    public Material? InfoFontMaterial;
    public int mMemCullingMask;
    public GameObject? mMemButtonMsgReceivingObject;
    public bool mReelsButtonPressedFlag;

    static LunescaIIInfoScript() => StaticResets.Register(() => msSingleton = null);

    /// <summary>The scene's info screen, or null.</summary>
    public static LunescaIIInfoScript? Instance => IsAlive(msSingleton) ? msSingleton : null;

    protected override void OnCreate()
    {
        if (Instance is not null && Instance != this)
        {
            throw new InvalidOperationException("InfoScript is a Singleton");
        }
        msSingleton = this;
        if (Camera.Main is { } camera)
        {
            mMemCullingMask = camera.CullingMask;
            camera.CullingMask = LayerManagerScript.GetLayerValue("Default") + LayerManagerScript.GetLayerValue(ReelsButtonLayer)
                + (1 << GameObject.Layer);
        }
        mMemButtonMsgReceivingObject = DandBScript.ButtonMsgReceivingObject;
        DandBScript.ButtonMsgReceivingObject = GameObject;
    }

    protected override void OnStart() => StartRoutine(MainCoR());

    protected override void OnDestroying()
    {
        if (msSingleton == this)
        {
            msSingleton = null;
        }
    }

    public void OnButton(OnButtonScript button)
    {
        if (button.ButtonPressedFlag && button.ButtonName == "Reels")
        {
            mReelsButtonPressedFlag = true;
        }
    }

    private IEnumerator MainCoR()
    {
        CrossFadeScript.FadeIn();
        yield return null;
        while (CrossFadeScript.IsFadingFlag)
        {
            LightTexts();
            yield return null;
        }
        mReelsButtonPressedFlag = false;
        while (!mReelsButtonPressedFlag)
        {
            yield return null;
        }
        CrossFadeScript.FadeOut();
        yield return null;
        while (CrossFadeScript.IsFadingFlag)
        {
            LightTexts();
            yield return null;
        }
        DandBScript.ButtonMsgReceivingObject = mMemButtonMsgReceivingObject;
        if (Camera.Main is { } camera)
        {
            camera.CullingMask = mMemCullingMask;
        }
        GameObject.SetActive(false);
    }

    private void LightTexts()
    {
        if (InfoFontMaterial is not null)
        {
            InfoFontMaterial.Color = RenderSettings.AmbientColor;
        }
    }
}
