using System.Collections;
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Widgets;
using zyq.server.gamingbase.model.paytable;
using zyq.server.gamingbase.slotmachine.symbol;
using static SlotKiosk.Presentation.Frontend.Slotgame;

/// <summary>
/// The pay-table screen: every digit display below it named symbol + "Digits" + run length shows what that line
/// win pays at the current stake; the drop-down's "Reels" entry closes it.
/// </summary>
public sealed class PlumvexaPayTableScript : Behaviour
{
    public const string DigitsMark = "Digits";
    public const int LinesPlayed = 5;

    private static PlumvexaPayTableScript? msSingleton;

    private readonly List<Transform> mPaytableDigitsTransform = [];
    private int mMemCullingMask = Layers.All;
    private bool mReelsButtonPressedFlag;
    private GameObject? mMemButtonMsgReceivingObject;
    private bool mTookOverFlag;

    static PlumvexaPayTableScript() => StaticResets.Register(() => msSingleton = null);

    protected override void OnCreate()
    {
        if (msSingleton is not null && IsAlive(msSingleton))
        {
            if (msSingleton == this)
            {
                return;
            }
            throw new InvalidOperationException("PaytableScript is a Singleton");
        }
        msSingleton = this;
        if (Camera.Main is { } camera)
        {
            mMemCullingMask = camera.CullingMask;
            camera.CullingMask = LayerManagerScript.GetLayerValue("Default") | LayerManagerScript.GetLayerValue(GameObject.Layer);
        }
        mMemButtonMsgReceivingObject = DandBScript.ButtonMsgReceivingObject;
        DandBScript.ButtonMsgReceivingObject = GameObject;
        mTookOverFlag = true;
        collect(Transform);
    }

    protected override void OnStart()
    {
        FillDigits();
        StartRoutine(nameof(MainCoR));
    }

    protected override void OnDestroying()
    {
        // a screen removed while open still gives the panel and the camera back
        giveBack();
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
            reelsPressed();
        }
    }

    /// <summary>The drop-down's entries reach the screen by name.</summary>
    public void OnMenuEntry(string buttonName)
    {
        if (buttonName == "Reels")
        {
            reelsPressed();
        }
    }

    public IEnumerator MainCoR()
    {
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
        giveBack();
        GameObject.SetActive(false);
    }

    /// <summary>Sets every display that names a symbol to the line stake times that symbol's factor for its run length.</summary>
    public void FillDigits()
    {
        int lineStake = GetWager() / LinesPlayed;
        PayTable? payTable = GetPayTable();
        foreach (Transform transform in mPaytableDigitsTransform)
        {
            string name = transform.GameObject.Name;
            int mark = name.IndexOf(DigitsMark, StringComparison.Ordinal);
            if (!name.Contains("Digit", StringComparison.Ordinal) || mark < 0 || SpriteDigitsScript.Find(transform.GameObject) is not { } digits)
            {
                continue;
            }
            string symbolPart = name[..mark];
            int at = mark + DigitsMark.Length;
            int run = at < name.Length && char.IsDigit(name[at]) ? name[at] - '0' : -1;
            foreach (ReelSymbol symbol in PlumvexaConfigration.SYMBOLS.Where(s => symbolPart.Contains(s.Name, StringComparison.Ordinal)))
            {
                int factor = payTable is null || run < 0 ? 0 : payTable.getWinFactor(symbol, run);
                digits.SetValue((long)lineStake * factor, false);
            }
        }
    }

    private void reelsPressed()
    {
        mReelsButtonPressedFlag = true;
        DandBScript.OpenDropDownMenu(false);
    }

    private void giveBack()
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

    private void collect(Transform parent)
    {
        for (int i = 0; i < parent.ChildCount; i++)
        {
            Transform child = parent.GetChild(i);
            mPaytableDigitsTransform.Add(child);
            collect(child);
        }
    }
}
