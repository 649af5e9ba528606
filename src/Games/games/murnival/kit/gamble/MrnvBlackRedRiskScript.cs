using System.Collections;
using SlotKiosk.Engine;

namespace murnival;

/// <summary>
/// The black/red gamble: fades in over the black picture, deals the row of recently drawn cards, and turns each
/// press into the engine's command (Left red, Right black, Divide, Start collects); at the end it fades out, gives
/// the camera and the panel's receiver back and deactivates its own object. The reels stay drawn in their own frame
/// behind it, dimmed by the template's veil, its captions and cards on the template's plate; it lays no black margin
/// bar at the left, which would only cover reel 0.
/// </summary>
public sealed class MrnvBlackRedRiskScript : MrnvGambleScreen
{
    public const int PeakValue = 14000;

    public GameObject? PeakDigits;
    public GameObject? WinDigits;
    public GameObject? StakeDigits;
    public GameObject? AniPeak;
    public GameObject? AniLogo;
    public GameObject? Cards;
    public Vector2 CardsPosition;

    public static MrnvBlackRedRiskScript? msSingleton;

    private int mMemCullingMask;
    private bool mCullingMaskChanged;
    private CardsScript? mCardsScript;
    private MrnvSpriteDigitsScript? mPeakDigits;
    private MrnvSpriteDigitsScript? mWinDigits;
    private MrnvSpriteDigitsScript? mStakeDigits;
    private MrnvSpriteFrameAniScript? mAniPeak;
    private MrnvSpriteFrameAniScript? mAniLogo;

    static MrnvBlackRedRiskScript() => StaticResets.Register(() => msSingleton = null);

    public CardsScript? CardTable => mCardsScript;

    private static BlackRedResult Current => Slotgame.blackRedRiskGame.currentResult!;

    protected override void OnCreate()
    {
        if (IsAlive(msSingleton) && !ReferenceEquals(msSingleton, this))
            throw new InvalidOperationException("BlackRedRiskScript is a Singleton");
        msSingleton = this;
        ShowOnlyScreenAndPanel();
        TakeReceiver();
        mPeakDigits = MrnvSpriteDigitsScript.Find(PeakDigits);
        mWinDigits = MrnvSpriteDigitsScript.Find(WinDigits);
        mStakeDigits = MrnvSpriteDigitsScript.Find(StakeDigits);
        mAniPeak = AniPeak?.GetComponent<MrnvSpriteFrameAniScript>();
        mAniLogo = AniLogo?.GetComponent<MrnvSpriteFrameAniScript>();
        if (IsAlive(Cards))
        {
            // placed first: the table puts the new card's holder in front of its row as it is created
            Cards!.Transform.LocalPosition = new Vector3(CardsPosition.X, CardsPosition.Y, -5);
            Cards.SetActive(true);
            mCardsScript = Cards.GetComponent<CardsScript>();
        }
    }

    protected override void OnStart()
    {
        MrnvDandBScript.UnlightButtons();
        StartRoutine(nameof(MainCoR));
    }

    protected override void OnDestroying()
    {
        if (ReferenceEquals(msSingleton, this))
            msSingleton = null;
    }

    protected override void OnDividePressed() => MrnvSoundsScript.Play("BrRgDivide");

    /// <summary>
    /// The camera draws only "Default", the screen's own layer and the panel's. The bits are joined, not added, so a
    /// screen on "Default" itself keeps a valid mask; without a layer manager the camera is left as it is.
    /// </summary>
    private void ShowOnlyScreenAndPanel()
    {
        Camera? camera = Camera.Main;
        if (!IsAlive(camera) || !IsAlive(MrnvLayerManagerScript.msSingleton))
            return;
        mMemCullingMask = camera!.CullingMask;
        mCullingMaskChanged = true;
        camera.CullingMask = MrnvLayerManagerScript.GetLayerValue("Default") | (1 << GameObject.Layer)
                             | MrnvLayerManagerScript.GetLayerValue("Displays&Buttons");
    }

    private void RestoreCamera()
    {
        if (mCullingMaskChanged && Camera.Main is { } camera)
            camera.CullingMask = mMemCullingMask;
    }

    public IEnumerator MainCoR()
    {
        MrnvSoundsScript.Play("BrRgLoop", true);
        BlackRedResult first = Current;
        SetDigits(mPeakDigits, PeakValue);
        SetDigits(mWinDigits, first.nextWinSum);
        SetDigits(mStakeDigits, Slotgame.creditMeter.Winning);
        EnableDivideByOffer();
        MrnvCrossFadeScript.FadeIn();
        while (MrnvCrossFadeScript.IsFadingFlag)
            yield return null;
        mCardsScript?.ShowCards();
        while (mCardsScript is { IsShowingCards: true })
            yield return null;
        mCollectedFlag = false;
        while (Slotgame.stateMachine.currentState.type == State.Type.PLAYING_BLACKREDRISK)
        {
            MrnvDandBScript.LightActiveButtons();
            while (DivideTips)
                yield return null;
            EnableDivideByOffer();
            EngineLog.Info(Slotgame.gameName + " black/red waits for a press");
            yield return ChooseCommandCoR();
            MrnvDandBScript.UnlightButtons();
            DispatchChosenCommand(State.Type.PLAYING_BLACKREDRISK);
            mPressedButton = EnumPressedButtons.NONE;
            if (!mCollectedFlag)
            {
                BlackRedResult result = Current;
                mCardsScript?.ShowResult();
                if (MrnvDandBScript.WinningDigits is { } winnings)
                    winnings.Value = result.winSum;
                if (result.blackRedState == BlackRedResult.BlackRedState.PEAK)
                {
                    yield return PeakAniCoR();
                }
                else
                {
                    SetDigits(mWinDigits, result.nextWinSum);
                    SetDigits(mStakeDigits, result.nextStake);
                }
            }
            while (mCardsScript is { IsShowingResult: true })
                yield return null;
            if (mCollectedFlag)
                break;
            EngineLog.Info(Slotgame.gameName + " black/red card shown" + (Current.blackRedState == BlackRedResult.BlackRedState.LOSS ? ", gamble lost" : ""));
        }
        HandBackPresses();
        if (Current.blackRedState != BlackRedResult.BlackRedState.PEAK)
        {
            MrnvSoundsScript.Stop("BrRgLoop");
            MrnvSoundsScript.Play("BrRgLoopEnd");
        }
        MrnvDandBScript.UnlightButtons();
        if (!mCollectedFlag)
            yield return new WaitSeconds(1);
        MrnvCrossFadeScript.FadeOut();
        while (MrnvCrossFadeScript.IsFadingFlag)
            yield return null;
        RestoreCamera();
        GameObject.SetActive(false);
    }

    public IEnumerator PeakAniCoR()
    {
        mPressedButton = EnumPressedButtons.NONE;
        MrnvSoundsScript.Stop("BrRgLoop");
        MrnvSoundsScript.Play("BrRgPeakWin");
        mDivideButtonScript?.Enable(false);
        StartRoutine(nameof(SubPeakAniCoR));
        bool fading = false;
        while (MrnvSoundsScript.IsPlaying("BrRgPeakWin"))
        {
            if (mPressedButton == EnumPressedButtons.SCREEN && !fading)
            {
                MrnvSoundsScript.Stop("BrRgPeakWin", 0.5f);
                fading = true;
            }
            yield return null;
        }
        StopRoutine(nameof(SubPeakAniCoR));
    }

    public IEnumerator SubPeakAniCoR()
    {
        if (mAniPeak?.DestSpriteScript is { } peakSprite)
            peakSprite.VisibleFlag = true;
        mPeakDigits?.SetFrameOffset(0);
        mAniPeak?.Run();
        yield return new WaitSeconds(6.5f);
        if (mAniLogo?.DestSpriteScript is { } logoSprite)
            logoSprite.VisibleFlag = true;
        mAniLogo?.Run();
    }

    private static void SetDigits(MrnvSpriteDigitsScript? digits, long value)
    {
        if (digits is not null)
            digits.Value = value;
    }
}
