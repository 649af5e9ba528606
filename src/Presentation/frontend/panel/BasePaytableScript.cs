using System.Collections;
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Widgets;

namespace SlotKiosk.Presentation.Frontend;

/// <summary>
/// A framework game's pay-table page, made from its template by the game script's drop-down loop. While open it
/// owns the panel's buttons and the camera, which then draws only the default layer and the page's own; it fades
/// in, waits for the drop-down's "Reels" entry, fades out, gives both back and deactivates itself, which tells the
/// game script to destroy it. A game fills the page's values (<see cref="FillPage"/>).
/// </summary>
public abstract class BasePaytableScript<T> : Behaviour where T : BasePaytableScript<T>
{
    public int mMemCullingMask = Layers.All;
    public bool mReelsButtonPressedFlag;
    public GameObject? mMemButtonMsgReceivingObject;

    private static T? msSingleton;
    private bool mTookOverFlag;

    static BasePaytableScript() => StaticResets.Register(() => msSingleton = null);

    /// <summary>The open page, or null.</summary>
    public static T? Open => IsAlive(msSingleton) ? msSingleton : null;

    /// <summary>Shows the page's values at the current stake; called when the page starts, before it fades in.</summary>
    protected abstract void FillPage();

    /// <summary>Called once the page has taken the panel and the camera, when it is created.</summary>
    protected virtual void OnOpened()
    {
    }

    protected override void OnCreate()
    {
        if (IsAlive(msSingleton))
        {
            if (msSingleton == this)
            {
                return;
            }
            throw new InvalidOperationException("PaytableScript is a Singleton");
        }
        msSingleton = (T)this;
        if (Camera.Main is { } camera)
        {
            mMemCullingMask = camera.CullingMask;
            camera.CullingMask = LayerManagerScript.GetLayerValue("Default") | LayerManagerScript.GetLayerValue(GameObject.Layer);
        }
        mMemButtonMsgReceivingObject = DandBScript.ButtonMsgReceivingObject;
        DandBScript.ButtonMsgReceivingObject = GameObject;
        mTookOverFlag = true;
        OnOpened();
    }

    protected override void OnStart()
    {
        FillPage();
        StartRoutine(MainCoR());
    }

    protected override void OnDestroying()
    {
        // a page removed while open still gives the panel and the camera back
        GiveBack();
        if (msSingleton == this)
        {
            msSingleton = null;
        }
    }

    public void OnButton(OnButtonScript button)
    {
        if (!button.ButtonPressedFlag)
        {
            return;
        }
        if (button.ButtonName == "DropDownMenu")
        {
            DandBScript.ToggleDropDownMenu();
        }
        else if (button.ButtonName == "Reels")
        {
            LeavePage();
        }
    }

    /// <summary>The reels entry of the drop-down menu returns to the game.</summary>
    public void OnMenuEntry(string buttonName)
    {
        if (buttonName == "Reels")
        {
            LeavePage();
        }
    }

    /// <summary>Every transform below <paramref name="root"/>, depth first, with the root itself when asked.</summary>
    protected static List<Transform> TransformsBelow(Transform root, bool withRoot)
    {
        var found = new List<Transform>();
        if (withRoot)
        {
            found.Add(root);
        }
        for (int i = 0; i < root.ChildCount; i++)
        {
            found.AddRange(TransformsBelow(root.GetChild(i), true));
        }
        return found;
    }

    private void LeavePage()
    {
        mReelsButtonPressedFlag = true;
        DandBScript.OpenDropDownMenu(false);
    }

    private IEnumerator MainCoR()
    {
        // the game faded out before making the page
        CrossFadeScript.FadeIn();
        while (CrossFadeScript.IsFadingFlag)
        {
            yield return null;
        }
        DandBScript.EnableDropDownMenu(true);
        mReelsButtonPressedFlag = false;
        while (!mReelsButtonPressedFlag)
        {
            yield return null;
        }
        DandBScript.EnableDropDownMenu(false);
        yield return new WaitSeconds(0.25f);
        CrossFadeScript.FadeOut();
        while (CrossFadeScript.IsFadingFlag)
        {
            yield return null;
        }
        GiveBack();
        GameObject.SetActive(false);
    }

    private void GiveBack()
    {
        if (!mTookOverFlag)
        {
            return;
        }
        mTookOverFlag = false;
        DandBScript.ButtonMsgReceivingObject = mMemButtonMsgReceivingObject;
        if (Camera.Main is { } camera)
        {
            camera.CullingMask = mMemCullingMask;
        }
    }
}
