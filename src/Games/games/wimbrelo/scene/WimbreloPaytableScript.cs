using System.Collections;
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Widgets;
using zyq.server.gamingbase.model.paytable;
using zyq.server.gamingbase.slotmachine.symbol;
using zyq.server.wimbrelo;
using static SlotKiosk.Presentation.Frontend.Slotgame;

/// <summary>
/// The pay-table page: every digit display under <see cref="Paytable"/> named key + "Digits" + occurrence shows
/// what that line win pays at the current stake; while open it owns the panel's buttons and the camera's mask.
/// </summary>
public sealed class WimbreloPaytableScript : Behaviour
{
    public const string DigitsMark = "Digits";
    public const int LinesPlayed = 10;

    public GameObject? Paytable;
    public Transform[] mPaytableDigitsTransform = [];
    public int mMemCullingMask = Layers.All;
    public bool mReelsButtonPressedFlag;
    public GameObject? mMemButtonMsgReceivingObject;

    private static WimbreloPaytableScript? msSingleton;
    private bool mTookOverFlag;

    static WimbreloPaytableScript() => StaticResets.Register(() => msSingleton = null);

    /// <summary>The open page, or null.</summary>
    public static WimbreloPaytableScript? Open => IsAlive(msSingleton) ? msSingleton : null;

    /// <summary>
    /// The value a display of that name shows at a stake: the line stake times the factor of the last symbol whose
    /// name without its first character the key holds ("Q" for "_Q", "orse" for "Horse").
    /// </summary>
    public static long ValueOf(string displayName, int stake, PayTable payTable)
    {
        int mark = displayName.IndexOf(DigitsMark, StringComparison.Ordinal);
        if (mark < 0)
        {
            return 0;
        }
        string key = displayName[..mark];
        int at = mark + DigitsMark.Length;
        int occurrence = at < displayName.Length && char.IsDigit(displayName[at]) ? displayName[at] - '0' : -1;
        long value = 0;
        foreach (ReelSymbol symbol in WimbreloConfiguration.SYMBOLS.Where(s => key.Contains(s.Name[1..], StringComparison.Ordinal)))
        {
            value = (long)(stake / LinesPlayed) * payTable.getWinFactor(symbol, occurrence);
        }
        return value;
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
            camera.CullingMask = LayerManagerScript.GetLayerValue("Default") | 1 << (GameObject.Layer % 32);
        }
        mMemButtonMsgReceivingObject = DandBScript.ButtonMsgReceivingObject;
        DandBScript.ButtonMsgReceivingObject = GameObject;
        mTookOverFlag = true;
        var collected = new List<Transform>();
        if (Paytable is not null)
        {
            Collect(Paytable.Transform, collected);
        }
        mPaytableDigitsTransform = [.. collected];
    }

    protected override void OnStart()
    {
        int stake = GetWager();
        if (GetPayTable() is { } payTable)
        {
            foreach (Transform transform in mPaytableDigitsTransform.Where(t => t.GameObject.Name.Contains("Digit", StringComparison.Ordinal)))
            {
                transform.GameObject.GetComponent<SpriteDigitsScript>()?.SetValue(ValueOf(transform.GameObject.Name, stake, payTable), false);
            }
        }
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

    private void LeavePage()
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

    private static void Collect(Transform parent, List<Transform> collected)
    {
        collected.Add(parent);
        for (int i = 0; i < parent.ChildCount; i++)
        {
            Collect(parent.GetChild(i), collected);
        }
    }
}
