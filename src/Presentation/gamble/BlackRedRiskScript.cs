using zyq.server.gamingbase.model.game.risk.blackred;
using GameActionId = SlotKiosk.Presentation.Frontend.Slotgame.GameActionId;

namespace SlotKiosk.Presentation.Gamble;

/// <summary>
/// The black/red gamble screen: the top sum, the next win and the stake, the card row, one game-server action
/// per press, and FINISH_GAME at the end, giving the camera's mask and the panel's receiver back. A request the
/// game server refuses ends the gamble as a collect would. A game's own screen derives from it where its peak looks
/// different.
/// </summary>
public class BlackRedRiskScript : Behaviour
{
    public const int PeakSum = 14000;
    public const int PollCount = 300;
    public const float PollTime = 0.1f;

    static readonly PerEngineSlot<BlackRedRiskScript, BlackRedRiskScript?> msInstance = new(() => null);

    public GameObject? DivideButton;
    public GameObject? PeakDigits;
    public GameObject? WinDigits;
    public GameObject? StakeDigits;
    public GameObject? AniPeak;
    public GameObject? AniLogo;
    public GameObject? Cards;
    public Vector2 CardsPosition;

    /// <summary>Whether the black left margin is drawn: a template whose table leaves it no place hides it.</summary>
    public bool LeftMarginDrawn = true;

    int mMemCullingMask = Layers.All;
    GameObject? mMemButtonMsgReceivingObject;
    GameObject? mLeftMargin;
    CardsScript? mCardsScript;
    DivideButtonScript? mDivideButtonScript;
    SpriteDigitsScript? mPeakDigits;
    SpriteDigitsScript? mWinDigits;
    SpriteDigitsScript? mStakeDigits;
    SpriteFrameAniScript? mAniPeak;
    SpriteFrameAniScript? mAniLogo;
    EnumPressedButtons mPressedButton = EnumPressedButtons.NONE;

    // the player's collect is pressed (or FINISH_GAME sent): a later Start belongs to the next round
    bool mPastTheGamble;

    public static BlackRedRiskScript? Instance => IsAlive(msInstance.Value) ? msInstance.Value : null;

    public CardsScript? CardsDisplay => mCardsScript;

    public SpriteDigitsScript? PeakDisplay => mPeakDigits;

    public SpriteDigitsScript? WinDisplay => mWinDigits;

    public SpriteDigitsScript? StakeDisplay => mStakeDigits;

    public DivideButtonScript? DivideButtonDisplay => mDivideButtonScript;

    public EnumPressedButtons PressedButton => mPressedButton;

    protected override void OnCreate()
    {
        if (Instance is not null)
            throw new InvalidOperationException("BlackRedRiskScript is a Singleton");
        msInstance.Value = this;
        Transform? root = Transform.Parent;
        if (DandBScript.GetTransform() is { } panel && root is not null)
        {
            root.LocalPosition = panel.LocalPosition;
            root.LocalRotation = panel.LocalRotation;
        }
        if (Camera.Main is { } camera)
        {
            mMemCullingMask = camera.CullingMask;
            // the panel beside "Displays&Buttons" too, wherever a game draws it: its displays and the buttons that
            // choose and collect stay in view and take their presses
            camera.CullingMask = LayerManagerScript.GetLayerValue("Default")
                | LayerManagerScript.GetLayerValue(GameObject.Layer)
                | LayerManagerScript.GetLayerValue("Displays&Buttons")
                | DandBScript.PanelLayers;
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
        CreateLeftMargin();
    }

    // A refused second screen stays idle: only the registered one talks to the game server.
    protected override void OnStart()
    {
        if (!ReferenceEquals(Instance, this))
            return;
        GambleParts.KeepScreenButtonBehindPanel(Transform);
        DandBScript.UnlightButtons();
        if (IsAlive(mPeakDigits))
            ShowPeakUnlit(mPeakDigits!);
        StartRoutine("MainCoR");
    }

    protected override void OnDestroying()
    {
        GambleArt.Release(SpriteScript.Find(mLeftMargin));
        if (ReferenceEquals(msInstance.Value, this))
            msInstance.Value = null;
    }

    /// <summary>Until the peak is reached its display shows the unlit digits.</summary>
    protected virtual void ShowPeakUnlit(SpriteDigitsScript peakDigits) => peakDigits.SetFrameOffset(10);

    /// <summary>What the peak animation waits for before it looks at the peak-win sound again: the next frame.</summary>
    protected virtual object? WhileThePeakWinSounds() => null;

    /// <summary>A drawn card is being turned up in the row: a screen with its own place for the drawn card shows it there.</summary>
    protected virtual void ShowDrawnCard(BlackRedResult result)
    {
    }

    /// <summary>
    /// Records the press the round waits for. A Start collects (pressed while the table is dealt or a card turns too):
    /// a Start after it, even before the collect's FINISH_GAME is sent, is the next round's. A tap on the screen (which
    /// cuts the peak's show short) never takes the place of a press not yet read.
    /// </summary>
    public void OnButton(OnButtonScript button)
    {
        GamblePresses.Record(button, mDivideButtonScript, mMemButtonMsgReceivingObject, startCollects: true, ref mPressedButton, ref mPastTheGamble);
    }

    void CreateLeftMargin()
    {
        mLeftMargin = new GameObject("LeftMargin", GameObject) { Layer = GameObject.Layer };
        mLeftMargin.Transform.LocalRotation = Quaternion.Identity;
        mLeftMargin.Transform.LocalPosition = new Vector3(-402, 300, -90);
        SpriteScript sprite = GambleArt.Backdrop(mLeftMargin, "LeftMargin", 64, _ => 1, 100, 457);
        sprite.Origin = SpriteScript.Origins.ORIGIN_TOPRIGHT;
        sprite.Apply();
        mLeftMargin.SetActive(LeftMarginDrawn);
    }

    static void Show(SpriteDigitsScript? digits, long value)
    {
        if (IsAlive(digits))
            digits!.Value = value;
    }

    void EnableDivide()
    {
        if (IsAlive(mDivideButtonScript))
            mDivideButtonScript!.Enable(Slotgame.GetGameActionIdByButton(Slotgame.Button.DIVIDE) != GameActionId.UNDEFINED);
    }

    IEnumerator MainCoR()
    {
        SoundsScript.Play("BrRgLoop", true);
        BlackRedResult? result = Slotgame.GetBlackRedResult();
        Show(mPeakDigits, PeakSum);
        Show(mWinDigits, result?.NextWinSum ?? 0);
        Show(mStakeDigits, Slotgame.GetWinSum());
        GambleParts.ShowWinSumOnPanel();
        EnableDivide();
        CrossFadeScript.FadeIn();
        while (CrossFadeScript.IsFadingFlag)
            yield return null;
        if (IsAlive(mCardsScript))
        {
            mCardsScript!.ShowCards();
            while (mCardsScript.IsShowingCards)
                yield return null;
        }

        bool collected = false;
        DandBScript.LightActiveButtons(false, false);
        while (true)
        {
            while (IsAlive(mDivideButtonScript) && mDivideButtonScript!.IsTipActiveFlag)
                yield return null;
            EnableDivide();
            GameActionId command = GameActionId.UNDEFINED;
            // a press made while the table was dealt or a card turned counts: the colour buttons look pressable then
            for (int waits = 0; waits < PollCount && mPressedButton is EnumPressedButtons.NONE or EnumPressedButtons.SCREEN; waits++)
                yield return new WaitSeconds(PollTime);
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
                        mDivideButtonScript!.Tip();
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
                    EngineLog.Warning("Black/red gamble: the step " + command + " was refused, collecting");
                    collected = true;
                    break;
                }
                result = Slotgame.GetBlackRedResult();
                // "Teilen" stays lit only while the server offers the divide: a lost card leaves nothing to share
                if (!IsAlive(mDivideButtonScript) || !mDivideButtonScript!.IsTipActiveFlag)
                    EnableDivide();
                if (IsAlive(mCardsScript))
                    mCardsScript!.ShowResult();
                if (result is not null)
                    ShowDrawnCard(result);
                GambleParts.ShowWinSumOnPanel();
                if (result?.PeakBetStep == true)
                {
                    yield return PeakAniCoR();
                }
                else
                {
                    Show(mWinDigits, result?.NextWinSum ?? 0);
                    Show(mStakeDigits, result?.NextWagerStep ?? 0);
                }
            }
            while (IsAlive(mCardsScript) && mCardsScript!.IsShowingResult)
                yield return null;
            if (!collected)
                DebugScript.Log(Slotgame.GetGameName() + " black/red card shown");
            if (collected || result is null || result.PeakBetStep || !result.Won)
                break;
            DandBScript.LightActiveButtons(false, false);
        }

        if (result?.PeakBetStep != true)
        {
            SoundsScript.Stop("BrRgLoop");
            SoundsScript.Play("BrRgLoopEnd");
        }
        if (Slotgame.IsGameActionIdValid(GameActionId.FINISH_GAME))
            Slotgame.GetNextResponse(GameActionId.FINISH_GAME);
        mPastTheGamble = true;
        DandBScript.UnlightButtons();
        if (!collected)
            yield return new WaitSeconds(1);
        CrossFadeScript.FadeOut();
        while (CrossFadeScript.IsFadingFlag)
            yield return null;
        if (Camera.Main is { } camera)
            camera.CullingMask = mMemCullingMask;
        DandBScript.ButtonMsgReceivingObject = mMemButtonMsgReceivingObject;
        (Transform.Parent?.GameObject ?? GameObject).SetActive(false);
    }

    IEnumerator PeakAniCoR()
    {
        mPressedButton = EnumPressedButtons.NONE;
        SoundsScript.Stop("BrRgLoop");
        SoundsScript.Play("BrRgPeakWin");
        if (IsAlive(mDivideButtonScript))
            mDivideButtonScript!.Enable(false);
        StartRoutine("SubPeakAniCoR");
        while (SoundsScript.IsPlaying("BrRgPeakWin"))
        {
            if (mPressedButton == EnumPressedButtons.SCREEN)
            {
                SoundsScript.Stop("BrRgPeakWin", 0.5f);
                break;
            }
            yield return WhileThePeakWinSounds();
        }
        StopRoutine("SubPeakAniCoR");
    }

    IEnumerator SubPeakAniCoR()
    {
        RunAnimation(AniPeak, mAniPeak);
        if (IsAlive(mPeakDigits))
            mPeakDigits!.SetFrameOffset(0);
        yield return new WaitSeconds(6.5f);
        RunAnimation(AniLogo, mAniLogo);
    }

    static void RunAnimation(GameObject? obj, SpriteFrameAniScript? ani)
    {
        if (IsAlive(obj))
            obj!.SetActive(true);
        if (IsAlive(ani))
            ani!.Run(SpriteFrameAniScript.EnumStartFrame.SF_NONE);
    }
}
