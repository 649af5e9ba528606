using System.Collections;
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Widgets;
using zyq.server.gamingbase.model.paytable;
using zyq.server.gamingbase.slotmachine.symbol;
using zyq.server.gamingbase.utils;
using zyq.server.oberquint;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Oberquint;

/// <summary>The pay table: what three of each symbol on one line pay at the current stake, until "Reels" is pressed.</summary>
public sealed class PaytableScript : Behaviour
{
    public const int LinesPlayed = 5;

    public GameObject? SunDigitsObj, SevenDigitsObj, LemonDigitsObj, CherryDigitsObj, PlumDigitsObj, OrangeDigitsObj, BellDigitsObj, RhombDigitsObj;

    private SpriteDigitsScript? mSunDigits, mSevenDigits, mLemonDigits, mCherryDigits, mPlumDigits, mOrangeDigits, mBellDigits, mRhombDigits;

    private static PaytableScript? msSingleton;

    private int mMemCullingMask = Layers.All;
    private bool mReelsButtonPressedFlag;
    private GameObject? mMemButtonMsgReceivingObject;
    private bool mTookOverFlag;

    static PaytableScript() => StaticResets.Register(() => msSingleton = null);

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
        mSunDigits = SpriteDigitsScript.Find(SunDigitsObj);
        mSevenDigits = SpriteDigitsScript.Find(SevenDigitsObj);
        mLemonDigits = SpriteDigitsScript.Find(LemonDigitsObj);
        mCherryDigits = SpriteDigitsScript.Find(CherryDigitsObj);
        mPlumDigits = SpriteDigitsScript.Find(PlumDigitsObj);
        mOrangeDigits = SpriteDigitsScript.Find(OrangeDigitsObj);
        mBellDigits = SpriteDigitsScript.Find(BellDigitsObj);
        mRhombDigits = SpriteDigitsScript.Find(RhombDigitsObj);
    }

    protected override void OnStart()
    {
        setValues();
        StartRoutine(MainCoR());
    }

    protected override void OnDestroying()
    {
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
            reels();
        }
    }

    /// <summary>The drop-down's reels entry returns to the game.</summary>
    public void OnMenuEntry(string buttonName)
    {
        if (buttonName == "Reels")
        {
            reels();
        }
    }

    private void reels()
    {
        mReelsButtonPressedFlag = true;
        DandBScript.OpenDropDownMenu(false);
    }

    private void setValues()
    {
        if (GetPayTable() is not { } payTable)
        {
            return;
        }
        long lineWager = GetWager() / LinesPlayed;
        (SpriteDigitsScript? Digits, ReelSymbol Symbol)[] displays =
        [
            (mSunDigits, OberquintConfiguration.QUENORSUN), (mSevenDigits, OberquintConfiguration.SEVEN),
            (mLemonDigits, OberquintConfiguration.LEMON), (mCherryDigits, OberquintConfiguration.CHERRY),
            (mPlumDigits, OberquintConfiguration.PLUM), (mOrangeDigits, OberquintConfiguration.ORANGE),
            (mBellDigits, OberquintConfiguration.BELL), (mRhombDigits, OberquintConfiguration.RHOMB),
        ];
        foreach ((SpriteDigitsScript? digits, ReelSymbol symbol) in displays)
        {
            digits?.SetValue(lineWager * payTable.getWinFactor(symbol, (int)Occurrence.THREE), false);
        }
    }

    private IEnumerator MainCoR()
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
}
