namespace SlotKiosk.Presentation.Frontend;

/// <summary>
/// A screen over the game takes the panel's presses and narrows the main camera to its own layers while it stands,
/// then gives both back as they were. A value, so a copied screen holds a takeover of its own.
/// </summary>
internal struct ScreenTakeover
{
    private int? mMemCullingMask;
    private GameObject? mMemButtonMsgReceivingObject;
    private bool mTookOverFlag;

    public void Take(GameObject screen, int cullingMask)
    {
        if (Camera.Main is { } camera)
        {
            mMemCullingMask = camera.CullingMask;
            camera.CullingMask = cullingMask;
        }
        mMemButtonMsgReceivingObject = DandBScript.ButtonMsgReceivingObject;
        DandBScript.ButtonMsgReceivingObject = screen;
        mTookOverFlag = true;
    }

    /// <summary>Gives back what was taken, once; a camera that came meanwhile sees every layer.</summary>
    public void GiveBack()
    {
        if (!mTookOverFlag)
            return;
        mTookOverFlag = false;
        DandBScript.ButtonMsgReceivingObject = mMemButtonMsgReceivingObject;
        if (Camera.Main is { } camera)
            camera.CullingMask = mMemCullingMask ?? Layers.All;
    }
}
