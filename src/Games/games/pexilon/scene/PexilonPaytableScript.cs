using System.Collections;
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Widgets;
using zyq.server.gamingbase.model.paytable;
using zyq.server.gamingbase.slotmachine.symbol;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace zyq.server.Pexilon;

/// <summary>
/// The pay-table screen: for Melon, Grape, Strawberry, Orange and Cherry, what each number of them on a line pays at
/// the current stake. It takes the panel's buttons and the camera while open; "Reels" in the menu closes it.
/// </summary>
public sealed class PexilonPaytableScript : Behaviour
{
    private static PexilonPaytableScript? msSingleton;

    public SpriteDigitsScript[] MelonDigitScript = [];
    public SpriteDigitsScript[] GrapeDigitScript = [];
    public SpriteDigitsScript[] StrawberryDigitScript = [];
    public SpriteDigitsScript[] OrangeDigitScript = [];
    public SpriteDigitsScript[] CherryDigitScript = [];

    private int mMemCullingMask = Layers.All;
    private GameObject? mMemButtonMsgReceivingObject;
    private bool mReelsButtonPressedFlag;
    private bool mTookOverFlag;

    static PexilonPaytableScript() => StaticResets.Register(() => msSingleton = null);

    /// <summary>The occurrence count in a display's name: its digits read as one number, -1 without any.</summary>
    public static int extractDigitFromString(string str)
    {
        string digits = new(str.Where(char.IsAsciiDigit).ToArray());
        return digits.Length == 0 ? -1 : int.Parse(digits, System.Globalization.CultureInfo.InvariantCulture);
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
            ReelsPressed();
        }
    }

    /// <summary>The reels entry of the drop-down returns to the game.</summary>
    public void OnMenuEntry(string buttonName)
    {
        if (buttonName == "Reels")
        {
            ReelsPressed();
        }
    }

    public void SetPaytableValues()
    {
        int unit = GetWager() / 5;
        PayTable? table = GetPayTable();
        if (table is null)
        {
            return;
        }
        (ReelSymbol Symbol, SpriteDigitsScript[] Displays)[] shown =
        [
            (PexilonConfiguration.Melon, MelonDigitScript), (PexilonConfiguration.Grape, GrapeDigitScript),
            (PexilonConfiguration.Strawberry, StrawberryDigitScript), (PexilonConfiguration.Orange, OrangeDigitScript),
            (PexilonConfiguration.Cherry, CherryDigitScript),
        ];
        foreach ((ReelSymbol symbol, SpriteDigitsScript[] displays) in shown)
        {
            foreach (SpriteDigitsScript display in displays)
            {
                int occurrence = extractDigitFromString(display.GameObject.Name);
                display.SetValue((long)unit * table.getWinFactor(symbol, occurrence), false);
            }
        }
    }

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
            camera.CullingMask = LayerManagerScript.GetLayerValue("Default") + (1 << GameObject.Layer);
        }
        mMemButtonMsgReceivingObject = DandBScript.ButtonMsgReceivingObject;
        DandBScript.ButtonMsgReceivingObject = GameObject;
        mTookOverFlag = true;
    }

    protected override void OnStart()
    {
        SetPaytableValues();
        StartRoutine(MainCoR());
    }

    protected override void OnDestroying()
    {
        // a screen removed while open still gives the panel and the camera back
        GiveBack();
        if (msSingleton == this)
        {
            msSingleton = null;
        }
    }

    private void ReelsPressed()
    {
        mReelsButtonPressedFlag = true;
        DandBScript.OpenDropDownMenu(false);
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
