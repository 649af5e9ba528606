using GameActionId = SlotKiosk.Presentation.Frontend.Slotgame.GameActionId;

namespace SlotKiosk.Presentation.Gamble;

/// <summary>
/// What the ladder and the ladder-plus screens share: the levels read from the game server, the panel's button
/// receiver taken and given back, the backdrops, the press handling and the round loop with its named steps. The
/// two differ in how they wait (engine routines or a scheduler of their own) and in what they show between the
/// steps, which they give as the hooks below.
/// </summary>
public abstract class LadderScreenBase<TSegment> : Behaviour where TSegment : class, ILadderLamp
{
    public const int PollCount = 300;
    public const float PollTime = 0.1f;
    public const float PlayOffWait = 1.8f;

    protected GameObject? mMemButtonMsgReceivingObject;
    protected GameObject? mBackground;
    protected GameObject? mBackground2;
    protected List<TSegment> mLrsList = [];
    protected DivideButtonScript? mDivideButtonScript;
    protected int mLevel = -1;
    protected int mLossLevel = -1;
    protected int mWinLevel = -1;
    protected int mLastRoundLevel = -1;
    protected EnumPressedButtons mPressedButton = EnumPressedButtons.NONE;

    GameActionId mCommand = GameActionId.UNDEFINED;
    bool mCollected;

    // the player's collect is taken (or FINISH_GAME sent): a later Start belongs to the next round
    bool mPastTheGamble;

    /// <summary>The segments in level order.</summary>
    public IReadOnlyList<TSegment> LrsList => mLrsList;

    public int Level => mLevel;

    public int LossLevel => mLossLevel;

    public int WinLevel => mWinLevel;

    public EnumPressedButtons PressedButton => mPressedButton;

    /// <summary>True while the round waits for the player's press.</summary>
    public bool IsWaitingForPress { get; private set; }

    /// <summary>
    /// Records the press the round waits for. A Start that collects ends the gamble for the player at once: a Start
    /// after it, even before the collect's FINISH_GAME is sent, is the next round's. A tap on the screen (which cuts a
    /// show short, the collect's too) never takes the place of a press not yet read.
    /// </summary>
    public void OnButton(OnButtonScript button)
    {
        GamblePresses.Record(button, mDivideButtonScript, mMemButtonMsgReceivingObject, startCollects: IsWaitingForPress, ref mPressedButton, ref mPastTheGamble);
    }

    // ---- the hooks of the two screens ----

    /// <summary>A wait of <paramref name="seconds"/> of game time as the screen's routines understand it.</summary>
    protected abstract object Wait(float seconds);

    /// <summary>The wait of one second before the screen closes.</summary>
    protected abstract object EndWait();

    /// <summary>Runs <paramref name="routine"/> inside the yielding routine until it ends.</summary>
    protected abstract object Nested(Func<IEnumerator> routine);

    /// <summary>The server's latest ladder answer into the four levels.</summary>
    protected abstract void SetLevels();

    protected abstract bool IsPlayOff(int level);

    /// <summary>Places and lights the ladder for the round, until it stands still.</summary>
    protected abstract IEnumerator PlaceLadderCoR();

    /// <summary>The divide button may light only while this holds, beside the server offering the divide.</summary>
    protected virtual bool DivideAllowed => true;

    /// <summary>What the round shows once the ladder stands, before it ends or asks for a press.</summary>
    protected abstract IEnumerator ShowRoundCoR();

    /// <summary>Called at each round's start once the server's latest answer has been read into the levels.</summary>
    protected virtual void OnLevelsRead()
    {
    }

    /// <summary>Lights the panel for the choice, where the screen does it only after the end check.</summary>
    protected virtual void LightForChoice()
    {
    }

    /// <summary>What a collect shows before the gamble is finished.</summary>
    protected virtual IEnumerator CollectCoR()
    {
        yield break;
    }

    /// <summary>What the lamps do once the gamble is finished.</summary>
    protected virtual void ShowFinished(bool collectedFlag)
    {
    }

    /// <summary>Whether the gamble ended with a win worth "LrWon".</summary>
    protected abstract bool EndsWon { get; }

    /// <summary>The flash period of the two targets: fast while no level is held.</summary>
    protected abstract float FlashTime(bool fastFlag);

    /// <summary>The step of the running light above the play-off level.</summary>
    protected abstract float RunningLightStep { get; }

    /// <summary>The screen's class-wide flag that the loss target being flashed is level 0.</summary>
    protected abstract bool NullSegmentToggle { set; }

    public void AllSegmentsOff()
    {
        foreach (TSegment segment in mLrsList)
            segment.OnOff(false);
    }

    // ---- shared steps ----

    protected void TakeOverPanel()
    {
        mMemButtonMsgReceivingObject = DandBScript.ButtonMsgReceivingObject;
        DandBScript.ButtonMsgReceivingObject = GameObject;
        mDivideButtonScript = IsAlive(DivideButtonObject) ? DivideButtonObject!.GetComponent<DivideButtonScript>() : null;
    }

    /// <summary>The screen's divide button object.</summary>
    protected abstract GameObject? DivideButtonObject { get; }

    protected GameObject Backdrop(string name, Vector3 position, int texSize, Func<int, float> alphaOfRow, float width, float height)
    {
        var backdrop = new GameObject(name, GameObject) { Layer = GameObject.Layer };
        backdrop.Transform.LocalRotation = Quaternion.Identity;
        backdrop.Transform.LocalPosition = position;
        GambleArt.Backdrop(backdrop, name, texSize, alphaOfRow, width, height);
        return backdrop;
    }

    protected void ReleaseBackdrops()
    {
        GambleArt.Release(SpriteScript.Find(mBackground));
        GambleArt.Release(SpriteScript.Find(mBackground2));
    }

    protected bool AtPlayOff => mLevel >= 0 && mLevel < mLrsList.Count && IsPlayOff(mLevel);

    protected void EnableDivide(bool enableFlag)
    {
        if (IsAlive(mDivideButtonScript))
            mDivideButtonScript!.Enable(enableFlag);
    }

    /// <summary>
    /// The lamps of the round: all off, then the held level lit and its loss and win targets flashing in opposite
    /// phase, or at the play-off level that level lit and a light running up the levels above it to
    /// <paramref name="runningLightTop"/> until the next round stops it.
    /// </summary>
    protected IEnumerator LightLevelsCoR(TSegment? playoff, int runningLightTop)
    {
        AllSegmentsOff();
        NullSegmentToggle = false;
        if (!AtPlayOff || playoff is null)
        {
            LightTargets();
            yield break;
        }
        playoff.OnOff(true);
        int first = mLrsList.IndexOf(playoff) + 1;
        while (true)
        {
            for (int n = first; n <= runningLightTop; n++)
            {
                mLrsList[n].OnOff(true);
                yield return Wait(RunningLightStep);
                mLrsList[n].OnOff(false);
            }
        }
    }

    void LightTargets()
    {
        if (mLevel >= 0)
            mLrsList[mLevel].OnOff(true);
        if (mLossLevel < 0 || mWinLevel < 0)
            return;
        float time = FlashTime(mLevel < 0);
        mLrsList[mLossLevel].FlashLow(time);
        mLrsList[mWinLevel].FlashHigh(time);
        NullSegmentToggle = mLossLevel == 0;
    }

    /// <summary>The round loop: one game-server action per round until the gamble ends, then FINISH_GAME.</summary>
    protected IEnumerator MainCoR()
    {
        SoundsScript.Play("LrLoop", true);
        mCommand = GameActionId.UNDEFINED;
        mCollected = false;
        while (true)
        {
            StartRound();
            while (IsAlive(mDivideButtonScript) && mDivideButtonScript!.IsTipActiveFlag)
                yield return null;
            EnableDivide(false);
            yield return Nested(PlaceLadderCoR);
            EnableDivide(DivideAllowed && Slotgame.GetGameActionIdByButton(Slotgame.Button.DIVIDE) != GameActionId.UNDEFINED);
            yield return Nested(ShowRoundCoR);
            if (mLevel == 0 || mWinLevel == -1)
                break;
            LightForChoice();
            yield return Nested(ChooseCommandCoR);
            if (mCollected)
            {
                yield return Nested(CollectCoR);
                break;
            }
            Slotgame.GetNextResponse(mCommand);
        }
        yield return Nested(FinishCoR);
    }

    /// <summary>The winnings, the levels of the latest answer, the step's sound and the panel dark.</summary>
    void StartRound()
    {
        GambleParts.ShowWinSumOnPanel();
        SetLevels();
        OnLevelsRead();
        if (mCommand == GameActionId.PLAY && mLevel > 0 && mWinLevel > 0 && !AtPlayOff)
            LadderLevels.PlayStepSound(mLevel, mLastRoundLevel);
        DandBScript.UnlightButtons();
    }

    /// <summary>
    /// The play-off level plays by itself after its wait; elsewhere the press of the player, or a collect after
    /// <see cref="PollCount"/> polls; "Screen" taps do not count.
    /// </summary>
    IEnumerator ChooseCommandCoR()
    {
        mCommand = GameActionId.UNDEFINED;
        mPressedButton = EnumPressedButtons.NONE;
        if (AtPlayOff)
        {
            DandBScript.UnlightButtons();
            SoundsScript.Play("LrAusspielung");
            yield return Wait(PlayOffWait);
            mCommand = GameActionId.PLAY;
        }
        else
        {
            IsWaitingForPress = true;
            for (int waits = 0; waits < PollCount && mPressedButton is EnumPressedButtons.NONE or EnumPressedButtons.SCREEN; waits++)
                yield return Wait(PollTime);
            IsWaitingForPress = false;
            mCollected = !GamblePresses.PlaysLadderOn(mPressedButton);
            mPastTheGamble |= mCollected;
            mCommand = GamblePresses.LadderCommand(mPressedButton, mDivideButtonScript);
        }
        mPressedButton = EnumPressedButtons.NONE;
    }

    /// <summary>FINISH_GAME, the end sound, the panel given back and the root deactivated.</summary>
    IEnumerator FinishCoR()
    {
        Slotgame.GetNextResponse(GameActionId.FINISH_GAME);
        mPastTheGamble = true;
        ShowFinished(mCollected);
        SoundsScript.Stop("LrLoop");
        if (mLevel == 0)
            SoundsScript.Play("LrLost");
        else if (EndsWon)
            SoundsScript.Play("LrWon");
        DandBScript.UnlightButtons();
        yield return EndWait();
        DandBScript.ButtonMsgReceivingObject = mMemButtonMsgReceivingObject;
        (Transform.Parent?.GameObject ?? GameObject).SetActive(false);
    }
}
