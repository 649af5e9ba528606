using System.Collections;
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Widgets;
using zyq.server.gamingbase.model.paytable;
using zyq.server.gamingbase.slotmachine.symbol;
using zyq.server.Torvello;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Torvello;

/// <summary>
/// The pay-table screen: every digit display under <see cref="Paytable"/> named symbol + "Digits" + occurrence
/// shows what that line win pays at the current stake.
/// </summary>
public sealed class TorvelloPaytableScript : Behaviour
{
    public const string DigitsMark = "Digits";
    public const int LinesPlayed = 5;

    public GameObject? Paytable;

    private static TorvelloPaytableScript? msSingleton;

    private readonly List<Transform> mPaytableDigitsTransform = [];
    private GameObject? mMemButtonMsgReceivingObject;
    private bool mReelsButtonPressedFlag;
    private int mMemCullingMask = Layers.All;
    private bool mTookOverFlag;

    static TorvelloPaytableScript() => StaticResets.Register(() => msSingleton = null);

    protected override void OnCreate()
    {
        if (msSingleton is not null && IsAlive(msSingleton) && msSingleton != this)
        {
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
        if (Paytable is not null)
        {
            collect(Paytable.Transform);
        }
    }

    protected override void OnStart()
    {
        FillDigits();
        StartRoutine(MainCoR());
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
        if (button.ButtonPressedFlag && button.ButtonName == "DropDownMenu")
        {
            DandBScript.ToggleDropDownMenu();
        }
    }

    /// <summary>The reels entry of the drop-down returns to the game.</summary>
    public void OnMenuEntry(string buttonName)
    {
        if (buttonName == "Reels")
        {
            mReelsButtonPressedFlag = true;
            DandBScript.OpenDropDownMenu(false);
        }
    }

    private IEnumerator MainCoR()
    {
        // the game faded out before making the screen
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

    /// <summary>Sets every display whose name names a symbol to the line stake times that symbol's factor.</summary>
    public void FillDigits()
    {
        int lineStake = GetWager() / LinesPlayed;
        PayTable? payTable = GetPayTable();
        if (payTable is null)
        {
            return;
        }
        foreach (Transform transform in mPaytableDigitsTransform)
        {
            string name = transform.GameObject.Name;
            int mark = name.IndexOf(DigitsMark, StringComparison.Ordinal);
            if (mark < 0 || transform.GameObject.GetComponent<SpriteDigitsScript>() is not { } digits)
            {
                continue;
            }
            string symbolPart = name[..mark];
            int at = mark + DigitsMark.Length;
            int occurrence = at < name.Length && char.IsDigit(name[at]) ? name[at] - '0' : -1;
            foreach (ReelSymbol symbol in TorvelloConfiguration.SYMBOLS.Where(s => symbolPart.Contains(s.Name, StringComparison.Ordinal)))
            {
                digits.SetValue((long)lineStake * payTable.getWinFactor(symbol, occurrence), false);
            }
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
