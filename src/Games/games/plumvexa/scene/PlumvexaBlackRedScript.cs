using System.Collections;
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Gamble;
using SlotKiosk.Presentation.Widgets;
using zyq.server.gamingbase.model.game.risk.blackred;
using GameActionId = SlotKiosk.Presentation.Frontend.Slotgame.GameActionId;

/// <summary>
/// The Plumvexa black/red gamble screen: the peak, the next win and the stake, the card row, one game-server
/// action per press, fireworks while the peak-win sound plays, and FINISH_GAME at the end, giving the camera's
/// mask and the panel's receiver back. A request the game server refuses ends the gamble as a collect would.
/// </summary>
public sealed class PlumvexaBlackRedScript : Behaviour
{
    public const int PeakSum = 14000;
    public const int PollCount = 300;
    public const float PollTime = 0.1f;

    private static PlumvexaBlackRedScript? msSingleton;

    public GameObject? LadderRiskFireworks;
    public GameObject? DivideButton;
    public GameObject? PeakDigits;
    public GameObject? WinDigits;
    public GameObject? StakeDigits;
    public GameObject? AniPeak;
    public GameObject? AniLogo;
    public GameObject? Cards;
    public Vector2 CardsPosition;

    private int mMemCullingMask = Layers.All;
    private GameObject? mMemButtonMsgReceivingObject;
    private CardsScript? mCardsScript;
    private SpriteScript? mLeftMarginSprite;
    private GameObject? mLeftMargin;
    private DivideButtonScript? mDivideButtonScript;
    private SpriteDigitsScript? mPeakDigits;
    private SpriteDigitsScript? mWinDigits;
    private SpriteDigitsScript? mStakeDigits;
    private SpriteFrameAniScript? mAniPeak;
    private SpriteFrameAniScript? mAniLogo;
    private EnumPressedButtons mPressedButton = EnumPressedButtons.NONE;

    static PlumvexaBlackRedScript() => StaticResets.Register(() => msSingleton = null);

    public static PlumvexaBlackRedScript? Instance => IsAlive(msSingleton) ? msSingleton : null;

    public CardsScript? CardsDisplay => mCardsScript;

    public SpriteDigitsScript? PeakDisplay => mPeakDigits;

    public SpriteDigitsScript? WinDisplay => mWinDigits;

    public SpriteDigitsScript? StakeDisplay => mStakeDigits;

    public DivideButtonScript? DivideButtonDisplay => mDivideButtonScript;

    public GameObject? LeftMargin => mLeftMargin;

    public EnumPressedButtons PressedButton => mPressedButton;

    protected override void OnCreate()
    {
        if (Instance is not null)
        {
            throw new InvalidOperationException("BlackRedRiskScript is a Singleton");
        }
        msSingleton = this;
        Transform? root = Transform.Parent;
        if (DandBScript.GetTransform() is { } panel && root is not null)
        {
            root.LocalPosition = panel.LocalPosition;
            root.LocalRotation = panel.LocalRotation;
        }
        if (Camera.Main is { } camera)
        {
            mMemCullingMask = camera.CullingMask;
            camera.CullingMask = LayerManagerScript.GetLayerValue("Default") | LayerManagerScript.GetLayerValue(GameObject.Layer)
                | LayerManagerScript.GetLayerValue("Displays&Buttons");
        }
        mMemButtonMsgReceivingObject = DandBScript.ButtonMsgReceivingObject;
        DandBScript.ButtonMsgReceivingObject = GameObject;
        mDivideButtonScript = IsAlive(DivideButton) ? DivideButton!.GetComponent<DivideButtonScript>() : null;
        mPeakDigits = SpriteDigitsScript.Find(PeakDigits);
        mWinDigits = SpriteDigitsScript.Find(WinDigits);
        mStakeDigits = SpriteDigitsScript.Find(StakeDigits);
        mAniPeak = IsAlive(AniPeak) ? AniPeak!.GetComponent<SpriteFrameAniScript>() : null;
        mAniLogo = IsAlive(AniLogo) ? AniLogo!.GetComponent<SpriteFrameAniScript>() : null;
        if (IsAlive(Cards))
        {
            Cards!.Transform.LocalPosition = new Vector3(CardsPosition.X, CardsPosition.Y, -5);
            mCardsScript = Cards.GetComponent<CardsScript>();
        }
        createLeftMargin();
    }

    protected override void OnStart()
    {
        DandBScript.UnlightButtons();
        StartRoutine(nameof(MainCoR));
    }

    protected override void OnDestroying()
    {
        GambleArt.Release(mLeftMarginSprite);
        if (msSingleton == this)
        {
            msSingleton = null;
        }
    }

    public void OnButton(OnButtonScript button)
    {
        if (GamblePresses.Read(button, mDivideButtonScript) is { } pressed)
        {
            mPressedButton = pressed;
        }
    }

    /// <summary>The opaque black strip at the screen's left: a 64 x 64 texture made at run time, stretched to 100 x 457.</summary>
    private void createLeftMargin()
    {
        mLeftMargin = new GameObject("LeftMargin", GameObject) { Layer = GameObject.Layer };
        mLeftMargin.Transform.LocalRotation = Quaternion.Identity;
        mLeftMargin.Transform.LocalPosition = new Vector3(-402, 300, -90);
        mLeftMarginSprite = GambleArt.Backdrop(mLeftMargin, "LeftMargin", 64, _ => 1, 100, 457);
        mLeftMarginSprite.Origin = SpriteScript.Origins.ORIGIN_TOPRIGHT;
        // the atlas entry would size it to its 64 x 64 texture
        mLeftMarginSprite.LockWidthAndHeightFlag = true;
        mLeftMarginSprite.Apply();
    }

    private static void show(SpriteDigitsScript? digits, long value)
    {
        if (IsAlive(digits))
        {
            digits!.Value = value;
        }
    }

    private void enableDivide()
    {
        if (IsAlive(mDivideButtonScript))
        {
            mDivideButtonScript!.Enable(Slotgame.GetGameActionIdByButton(Slotgame.Button.DIVIDE) != GameActionId.UNDEFINED);
        }
    }

    public IEnumerator MainCoR()
    {
        SoundsScript.Play("BrRgLoop", true);
        BlackRedResult? result = Slotgame.GetBlackRedResult();
        show(mPeakDigits, PeakSum);
        show(mWinDigits, result?.NextWinSum ?? 0);
        show(mStakeDigits, Slotgame.GetWinSum());
        enableDivide();
        CrossFadeScript.FadeIn();
        while (CrossFadeScript.IsFadingFlag)
        {
            yield return null;
        }
        if (IsAlive(mCardsScript))
        {
            mCardsScript!.ShowCards();
            while (mCardsScript.IsShowingCards)
            {
                yield return null;
            }
        }
        bool collected = false;
        bool peak = false;
        DandBScript.LightActiveButtons(false, false);
        while (true)
        {
            while (IsAlive(mDivideButtonScript) && mDivideButtonScript!.IsTipActiveFlag)
            {
                yield return null;
            }
            enableDivide();
            GameActionId command = GameActionId.UNDEFINED;
            mPressedButton = EnumPressedButtons.NONE;
            for (int polls = 0; polls < PollCount && mPressedButton is EnumPressedButtons.NONE or EnumPressedButtons.SCREEN; polls++)
            {
                yield return new WaitSeconds(PollTime);
            }
            switch (mPressedButton)
            {
                case EnumPressedButtons.LEFT:
                    command = Slotgame.GetGameActionIdByButton(Slotgame.Button.LEFT);
                    break;
                case EnumPressedButtons.RIGHT:
                    command = Slotgame.GetGameActionIdByButton(Slotgame.Button.RIGHT);
                    break;
                case EnumPressedButtons.DIVIDE:
                    if (IsAlive(mDivideButtonScript))
                    {
                        mDivideButtonScript!.Tip();
                    }
                    command = Slotgame.GetGameActionIdByButton(Slotgame.Button.DIVIDE);
                    SoundsScript.Play("BrRgDivide");
                    break;
                default:
                    collected = true;
                    break;
            }
            DandBScript.UnlightButtons();
            mPressedButton = EnumPressedButtons.NONE;
            if (!collected)
            {
                if (command == GameActionId.UNDEFINED || !Slotgame.GetNextResponse(command))
                {
                    // a refused step ends the gamble as a collect does, so the game never waits for this screen
                    EngineLog.Warning("Plumvexa black/red: the step " + command + " was refused, collecting");
                    collected = true;
                    break;
                }
                result = Slotgame.GetBlackRedResult();
                if (IsAlive(mCardsScript))
                {
                    mCardsScript!.ShowResult();
                }
                if (IsAlive(DandBScript.WinningDigits))
                {
                    DandBScript.WinningDigits!.Value = Slotgame.GetWinSum();
                }
                peak = result?.PeakBetStep == true;
                if (peak)
                {
                    yield return PeakAniCoR();
                }
                else
                {
                    show(mWinDigits, result?.NextWinSum ?? 0);
                    show(mStakeDigits, result?.NextWagerStep ?? 0);
                }
            }
            while (IsAlive(mCardsScript) && mCardsScript!.IsShowingResult)
            {
                yield return null;
            }
            if (collected || result is null || peak || !result.Won)
            {
                break;
            }
            DandBScript.LightActiveButtons(false, false);
        }
        if (!peak)
        {
            SoundsScript.Stop("BrRgLoop");
            SoundsScript.Play("BrRgLoopEnd");
        }
        if (Slotgame.IsGameActionIdValid(GameActionId.FINISH_GAME))
        {
            Slotgame.GetNextResponse(GameActionId.FINISH_GAME);
        }
        DandBScript.UnlightButtons();
        if (!collected)
        {
            yield return new WaitSeconds(1);
        }
        CrossFadeScript.FadeOut();
        while (CrossFadeScript.IsFadingFlag)
        {
            yield return null;
        }
        if (Camera.Main is { } camera)
        {
            camera.CullingMask = mMemCullingMask;
        }
        DandBScript.ButtonMsgReceivingObject = mMemButtonMsgReceivingObject;
        (Transform.Parent?.GameObject ?? GameObject).SetActive(false);
    }

    public IEnumerator PeakAniCoR()
    {
        mPressedButton = EnumPressedButtons.NONE;
        SoundsScript.Stop("BrRgLoop");
        SoundsScript.Play("BrRgPeakWin");
        if (IsAlive(mDivideButtonScript))
        {
            mDivideButtonScript!.Enable(false);
        }
        StartRoutine(nameof(SubPeakAniCoR));
        while (SoundsScript.IsPlaying("BrRgPeakWin"))
        {
            if (mPressedButton == EnumPressedButtons.SCREEN)
            {
                SoundsScript.Stop("BrRgPeakWin", 0.5f);
                break;
            }
            if (IsAlive(LadderRiskFireworks))
            {
                GameObject burst = GameObject.Instantiate(LadderRiskFireworks!, Transform);
                burst.SetActive(true);
                burst.Layer = GameObject.Layer;
                burst.Transform.LocalRotation = Quaternion.Identity;
                burst.Transform.LocalPosition = new Vector3(RandomNumbers.Range(-150, 150),
                    RandomNumbers.Range(150, 250) - Transform.LocalPosition.Y, -30);
            }
            yield return new WaitSeconds(RandomNumbers.Range(0.1f, 0.5f));
        }
        StopRoutine(nameof(SubPeakAniCoR));
    }

    public IEnumerator SubPeakAniCoR()
    {
        runAnimation(AniPeak, mAniPeak);
        if (IsAlive(mPeakDigits))
        {
            mPeakDigits!.SetFrameOffset(0);
        }
        yield return new WaitSeconds(6.5f);
        runAnimation(AniLogo, mAniLogo);
    }

    private static void runAnimation(GameObject? obj, SpriteFrameAniScript? ani)
    {
        if (IsAlive(obj))
        {
            obj!.SetActive(true);
        }
        if (IsAlive(ani))
        {
            ani!.Run(SpriteFrameAniScript.EnumStartFrame.SF_NONE);
        }
    }
}
