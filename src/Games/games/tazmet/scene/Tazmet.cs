/*
 * Advances the slot game one frame at a time and holds the state its steps share. OnCreate has to
 * run first, because it builds the counter behind the credit properties; OnStart then sets the
 * frame rate and starts the scene. OnFrame picks the mini game, the help slide or one game step,
 * then books and transfers credits, saves, updates the panel and draws. A game step either ages
 * the open popup or runs the method of the current animationState. Autoplay, the panel menu and
 * the collect state all ask canHandleInput before they act.
 */
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Frontend;
using zyq.server.backendadapter;
using static tazmet.TazmetSymbolTable;

namespace tazmet;

/// <summary>
/// The whole Tazmet game in one component: its own stop draw, lines, free games with the morph ladder and credit
/// counting, run by one frame loop; the facade holds the credits and runs the gambles, the panel shows and passes on.
/// </summary>
public sealed partial class Tazmet : TazmetSceneBase
{
    /// <summary>
    /// RunAnimationState maps each value to one update method. Spin and ReplaceTazmet block input
    /// outright; Evaluate and Morph leave that to morphStage and the other conditions of
    /// canHandleInput.
    /// </summary>
    public enum eAnimationState
    {
        None,
        Spin,
        ReplaceTazmet,
        Evaluate,
        Morph,
    }

    public enum eMorphStage
    {
        ReplaceTazmet,
        MorphTiles,
        MorphFinished,
        /// <summary>
        /// Also the resting value of morphStage: like MorphFinished, it does not block input, while
        /// the two stages before them do.
        /// </summary>
        NumMorphStages,
    }

    public enum ePopup
    {
        FreeGame,
        FreeGameWon,
        FreeGamePriceWon,
        FreeGameEnd,
        GameOver,
        /// <summary>
        /// Sizes popupVisible and is the starting value of popupToShowAfterTazmet, so it has to
        /// stay last when a popup is added.
        /// </summary>
        NumPopups,
    }

    /// <summary>A win from this amount on is the top of both gambles: it is collected, never gambled.</summary>
    public const float GambleLimit = 14000;

    /// <summary>The frame rate the game runs at; the app's own comes back when the scene ends.</summary>
    public const int GameFrameRate = 30;

    public const float PopupSeconds = 3;

    /// <summary>One rung for the whole process; every mode switch resets it and a restore sets it.</summary>
    public static eMorphState morphState;

    public eGameMode gameMode;
    public eAnimationState animationState;
    /// <summary>
    /// The state at the end of the last frame that ran outside a gamble; during a step, a
    /// difference from animationState shows that the state has changed since.
    /// </summary>
    public eAnimationState prevAnimationState;
    public eMorphStage morphStage = eMorphStage.NumMorphStages;
    public eMorphState tazmetStartMorphState;
    public eSymbol symbolToMorph = eSymbol.NumSymbols;
    public int nItemToMorph;
    public int nPyramid;
    public int nTazmet;
    public int nScatter;
    public int nTotalFreeGames;
    public int nFreeGames;
    public int currentFreeGame;
    public int freeGameStartStage;
    public TazmetLinie.eLines lines = TazmetLinie.eLines.Ten;
    public int bet;
    /// <summary>
    /// Stored, not computed on reading: after a change of lines or bet, updateTotalBet has to run
    /// or the panel keeps showing the old stake.
    /// </summary>
    public float totalBet;
    public float[] positions = new float[5];
    public float[] targetPositions = new float[5];
    public float[] reelSteps = new float[5];
    public bool[] reelIsSpin = new bool[5];
    public bool[] reelIsWild = new bool[5];
    public int[] tazmetIndex = [-1, -1, -1, -1, -1];
    public bool[] reelStopSoundPlayed = [true, true, true, true, true];
    public float[] mSpringtimes = new float[5];
    public float spinTime;
    public float spinSpeed;
    public int nSpin;
    /// <summary>
    /// Five arrays of three symbols, one array per reel. NoOverride builds a new array on each
    /// call, so writing to one reel leaves the others alone.
    /// </summary>
    public readonly eSymbol[][] wheelTmpSymbols = [.. Enumerable.Range(0, 5).Select(_ => NoOverride())];
    public eSymbol[,] table = new eSymbol[5, 3];
    public TazmetAnimTable.eTileState[,] tableState = new TazmetAnimTable.eTileState[5, 3];
    public float[,] tableTimes = new float[5, 3];
    public float[] prices = new float[TazmetLinie.ResultLength];
    public float totalPrice;
    public int[]? liniesToShow;
    public int linieToShow;
    public float linieShowTime = -1;
    /// <summary>
    /// At 0, canHandleInput accepts only the start button; the initial -1 blocks nothing.
    /// </summary>
    public int nTimesLiniesShown = -1;
    public float cLinieShowTime = 0.4f;
    public bool creditTaken = true;
    public bool popupIsVisible;
    public bool[] popupVisible = new bool[(int)ePopup.NumPopups];
    public float popupVisibleTime;
    public ePopup popupToShowAfterTazmet = ePopup.NumPopups;
    public int soundToPlayAfterTazmet;
    public bool skipPopupHandle;
    /// <summary>
    /// Exactly -1 means no fade is running; any other value, 0 included, blocks input.
    /// </summary>
    public float coverFade = -1;
    public float corverFadout;
    public float tazmetAnimTime;
    public float TazmetTMBTime;
    public float morphAnimTime = -1;
    public float rflashTimes;
    public float autoPlayTime;
    public bool cAutoPlay;
    public bool cAutoPlayUntilWin;
    public bool spinPressed;
    public float timeToAutoPilot;
    /// <summary>
    /// Multiplies the frame time before it is handed on, so reels, popups, autoplay, credit
    /// counting and drawing speed up together. At 2, a popup stays for 1.5 seconds of real time.
    /// </summary>
    public float cTimeScale = 1;
    public bool introPlayed;
    public bool debugOn;
    public bool liniesChanged;
    /// <summary>
    /// While set, OnFrame skips the game step, the shown state and the panel update, but still
    /// books, transfers, saves and draws.
    /// </summary>
    public bool mRiskGameStartedFlag;
    public bool mFeatureGameIntroFlag;
    public string? mStoredSettingsPrefix;
    public TazmetSymbolTable symbolTable = new();
    /// <summary>
    /// Built in the first frame from the symbolTable of that moment; a symbolTable assigned later
    /// does not reach it.
    /// </summary>
    public TazmetLinie? linie;

    public float[] spintimes = [0.67f, 0.97f, 1.27f, 1.57f, 1.87f];
    public float cSpinTime = 0.5f;
    public float cSpringEndTime = 0.85f;
    public float cTileToSpring = 1;

    /// <summary>A whole number from the first bound up to, not including, the second: the stop draw.</summary>
    public Func<int, int, int> draw = Random.Shared.Next;

    public SoundPlayer? soundPlayer;
    public TazmetAnimTable? animTable;
    public TazmetView? view;
    /// <summary>
    /// Null until OnCreate; the credit properties and methods that forward to it throw before then.
    /// </summary>
    public TazmetCreditCounter counter = null!;
    public readonly TazmetMorphFrame morphFrame = new();

    private int appFrameRate;

    /// <summary>
    /// Switch modes through this property: writing gameMode directly leaves the rung, the pyramid
    /// count, the global state and the view as they were. A restore has to set morphState after the
    /// mode, since the setter puts it back to None.
    /// </summary>
    public eGameMode GameMode
    {
        get => gameMode;
        set
        {
            gameMode = value;
            morphState = eMorphState.None;
            GlobalGameState.CurState = value == eGameMode.Feature ? GlobalGameState.Type.GS_FREEGAME : GlobalGameState.Type.GS_MAINGAME;
            view?.ShowMode(value);
            nPyramid = 0;
            if (value == eGameMode.Feature)
            {
                // Runs after the rung and nPyramid are reset, so it works from the new values; the
                // zero step adds no time.
                updateInterfaceSymbols(0);
            }
        }
    }

    public float creditToWin
    {
        get => counter.creditToWin;
        set => counter.creditToWin = value;
    }

    public float targetCredit
    {
        get => counter.targetCredit;
        set => counter.targetCredit = value;
    }

    public float creditAddTime
    {
        get => counter.creditAddTime;
        set => counter.creditAddTime = value;
    }

    public float freeCredit
    {
        get => counter.freeCredit;
        set => counter.freeCredit = value;
    }

    public static eSymbol[] NoOverride() => [eSymbol.NumSymbols, eSymbol.NumSymbols, eSymbol.NumSymbols];

    /// <summary>
    /// The counter gets two delegates instead of a number, so it reads and writes the facade's
    /// credits at the moment of each call.
    /// </summary>
    protected override void OnCreate() => counter = new TazmetCreditCounter(() => Slotgame.Credits, c => Slotgame.Credits = c);

    protected override void OnStart()
    {
        // Has to be read before the next line overwrites it, or OnDestroying would give the app
        // the game's rate back.
        appFrameRate = Time.TargetFrameRate;
        Time.TargetFrameRate = GameFrameRate;
        StartScene();
    }

    protected override void OnDestroying()
    {
        // Saving comes first, while the facade still has its dependency.
        SaveAtLeave();
        Slotgame.ReleaseDependency();
        Time.TargetFrameRate = appFrameRate;
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
        {
            SaveAtPause();
        }
        else
        {
            Log("Tazmet resumed");
        }
    }

    /// <summary>
    /// Line choices other than five or ten give a stake of 0 without asking the bet table.
    /// </summary>
    public void updateTotalBet() => totalBet = lines is TazmetLinie.eLines.Ten or TazmetLinie.eLines.Five
        ? TazmetBetTable.TotalBet(lines, bet)
        : 0;

    /// <summary>
    /// Asks the bet table afresh and cuts off any fraction, so it does not depend on updateTotalBet
    /// having run.
    /// </summary>
    public int GetBet() => (int)TazmetBetTable.TotalBet(lines, bet);

    public long GetCredit() => counter.GetCredit();

    public string GetCreditText() => counter.GetCreditText();

    public bool WinningCreditDisplayed() => counter.WinningCreditDisplayed();

    public void addCredit(float creditToAdd) => counter.addCredit(creditToAdd, DandBScript.CreditsDigits != null);

    /// <summary>Books due credits, each booking logged with the credits it moves: a collected win or the credit button's.</summary>
    private void BookCredits(float step) => LogBooked(Slotgame.Credits, counter.Book(step, gameMode == eGameMode.Feature));

    /// <summary>Books what is queued at once: the free games' last win belongs to their total before they end.</summary>
    private void BookQueuedCredits() => LogBooked(Slotgame.Credits, counter.BookQueued(gameMode == eGameMode.Feature));

    /// <summary>A booking in the log; a win cut at the top of the credits is named there too and told the player.</summary>
    private void LogBooked(long before, WinAtTheTop booking)
    {
        // The credits in before are from ahead of the booking, because C# evaluates the callers'
        // arguments from left to right. An empty booking returns here and leaves winQueued set for
        // the one that moves the win.
        if (booking.Win == 0)
        {
            return;
        }
        if (booking.Cut)
        {
            EngineLog.Warning(booking.Warning("Tazmet"));
            CreditLimitNotice.ShowOverPanel(CreditLimitNotice.WinCut);
        }
        Log(FormattableString.Invariant($"Tazmet {(winQueued ? "win counted" : "credits added")}: {booking.Booked}, credits {before} -> {Slotgame.Credits}"));
        // Cleared only after the log text has used it to choose between a counted win and added
        // credits.
        winQueued = false;
    }

    public void addTotalCredit(int credit)
    {
        // The texts are redrawn only when the counter returns true.
        if (counter.addTotalCredit(credit, popupIsVisible, gameMode == eGameMode.Feature))
        {
            refreshTexts();
        }
    }

    /// <summary>Whether the game takes input now; Start is also taken before the last spin's lines were shown once.</summary>
    public bool canHandleInput(bool startButton) =>
        !popupIsVisible
        && animationState is not (eAnimationState.Spin or eAnimationState.ReplaceTazmet)
        && morphStage is not (eMorphStage.ReplaceTazmet or eMorphStage.MorphTiles)
        && coverFade == -1
        && !mRiskGameStartedFlag
        && !mFeatureGameIntroFlag
        && !HelpShown
        && !IntroShown
        && (nTimesLiniesShown != 0 || startButton);

    protected override void OnFrame()
    {
        float step = Time.DeltaTime * cTimeScale;
        cAutoPlay = DandBScript.IsAutostartActive;
        cAutoPlayUntilWin = DandBScript.IsAutostartUntilWinningActive;
        // Playing until a win counts as autoplay too, so updateAnimationNone has to test only
        // cAutoPlay.
        if (cAutoPlayUntilWin)
        {
            cAutoPlay = true;
        }
        UpdateLongPress();
        if (!introPlayed)
        {
            soundPlayer?.playOne(SoundPlayer.eSounds.Intro, true);
            introPlayed = true;
        }
        UpdateIntro(step);
        linie ??= new TazmetLinie(symbolTable);
        updateResolution();
        // Cleared ahead of the game step, so a skip set during one frame does not carry over into
        // the next.
        skipPopupHandle = false;
        if (!mRiskGameStartedFlag)
        {
            if (miniGameIsVisible)
            {
                updateMiniGame(step);
            }
            else if (helpSlideTime != 0)
            {
                updateHelpSlide(step);
            }
            // under its help screen the game stands still
            else if (!HelpShown)
            {
                RunGameStep(step);
            }
            UpdateShownState();
            // Set after the step; setting it earlier would hide a state change from the code that
            // runs in the step.
            prevAnimationState = animationState;
        }
        UpdateChoiceCovers();
        // Booking and transfer come before saving, so SaveWhenSettled sees the credits as this
        // frame leaves them.
        BookCredits(step);
        counter.Transfer(step);
        SaveWhenSettled();
        TakeStartPressedDuringHandOver();
        TakeStartKeptForPopup();
        if (DandBScript.CreditsDigits != null)
        {
            // The menu opens over a help screen that has stopped sliding, or in a game that would
            // accept Start, with no win waiting, no autoplay and the credit digits at rest.
            DandBScript.EnableDropDownMenu((HelpShown && helpSlideTime == 0) || (canHandleInput(true) && creditToWin == 0
                && !cAutoPlay && !cAutoPlayUntilWin && !DandBScript.CreditsDigits.IsAnimatingFlag));
        }
        if (!mRiskGameStartedFlag)
        {
            UpdatePanel();
        }
        view?.Draw(this, step);
    }

    private void RunAnimationState(float step)
    {
        // The state is read once per frame: if an update method changes it, the new state's method
        // first runs in the next frame, while the remaining calls of the old case still run.
        switch (animationState)
        {
            case eAnimationState.None:
                updateAnimationNone(step);
                break;
            case eAnimationState.Spin:
                updateAnimationSpin(step);
                break;
            case eAnimationState.ReplaceTazmet:
                updateAnimationReplaceTazmet(step);
                updateRahmenFlash(step);
                break;
            case eAnimationState.Evaluate:
                updateAnimationEvaluate(step);
                updateRahmenFlash(step);
                updateInterfaceSymbols(step);
                break;
            case eAnimationState.Morph:
                updateAnimationMorph(step);
                updateRahmenFlash(step);
                updateInterfaceSymbols(step);
                break;
        }
    }

    private void RunGameStep(float step)
    {
        // An open popup halts the animation state; the frame that ends the popup does not run it
        // either.
        if (!popupIsVisible)
        {
            RunAnimationState(step);
            return;
        }
        popupVisibleTime += step;
        if (popupVisibleTime >= PopupSeconds)
        {
            // Reset before onPopup, so a popup opened from there starts with its full time.
            popupVisibleTime = 0;
            onPopup();
        }
    }

    private void UpdateShownState()
    {
        // Passing false makes the collect state wait until the winning lines have been shown once.
        if (canHandleInput(false) && creditToWin != 0 && !creditTaken && gameMode == eGameMode.Base)
        {
            // Collect is entered only from the main game state; the return below keeps whatever
            // state is set, so the fallback at the end cannot overwrite it.
            if (GlobalGameState.CurState == GlobalGameState.Type.GS_MAINGAME && !mFeatureGameIntroFlag)
            {
                GlobalGameState.CurState = GlobalGameState.Type.GS_COLLECTORBET;
            }
            return;
        }
        GlobalGameState.CurState = gameMode == eGameMode.Feature ? GlobalGameState.Type.GS_FREEGAME : GlobalGameState.Type.GS_MAINGAME;
    }

    /// <summary>The panel bridge: lights, the credit or win display and the stake.</summary>
    private void UpdatePanel()
    {
        // Starts again whenever all sounds have ended, so it repeats for as long as the player has
        // not decided.
        if (GlobalGameState.CurState == GlobalGameState.Type.GS_COLLECTORBET && soundPlayer is { } sounds && !sounds.anySoundIsPlaying())
        {
            sounds.playOne(SoundPlayer.eSounds.CollectOrBet, false);
        }
        // The controller lights the panel with the game's own lights; putting it out here first would restart its blink every frame.
        if ((!canHandleInput(true) || DandBScript.IsDropDownMenuOpen) && !PanelLitByButtonLights)
        {
            DandBScript.UnlightButtons();
        }
        else
        {
            DandBScript.LightActiveButtons(false, false);
        }
        if (creditToWin > 0)
        {
            DandBScript.ToggleCreditsWinningDisp(false);
            // The cast drops fractions: a win of 12.5 shows as 12.
            DandBScript.WinningDigits?.SetValue((long)creditToWin, false);
        }
        else
        {
            DandBScript.ToggleCreditsWinningDisp(true);
            if (DandBScript.CreditsDigits is { } credits)
            {
                long now = Slotgame.Credits;
                // A rise counts up with the collect sound, and a count under way is not restarted;
                // a fall is set at once. From 100 to 150 the digits run, from 150 to 140 they
                // jump.
                if (credits.Value < now && !credits.IsAnimatingFlag)
                {
                    soundPlayer?.stopSounds();
                    soundPlayer?.playOne(SoundPlayer.eSounds.Collect, false);
                    credits.SetValue(now, true);
                }
                else if (credits.Value > now)
                {
                    credits.SetValue(now, false);
                }
                DandBScript.ShowHighscoreHint(true, now);
            }
        }
        DandBScript.StakeDigits?.SetValue((long)totalBet, false);
    }

    private void updateAnimationNone(float step)
    {
        updateWheels(positions);
        updateIdleButtonFlash();
        // Runs down without autoplay as well, so switching autoplay on after a second or more of
        // rest spins as soon as input is allowed.
        autoPlayTime -= step;
        if (cAutoPlay && autoPlayTime <= 0 && canHandleInput(true))
        {
            autoPlayTime = 1;
            onSpinButton();
        }
    }

    private void Play(SoundPlayer.eSounds sound, bool unlessPlaying = true) => soundPlayer?.playOne(sound, unlessPlaying);

    private void Stop(SoundPlayer.eSounds sound) => soundPlayer?.stop(sound);

    /// <summary>
    /// Without a sound player this is false, so code waiting for silence goes on at once.
    /// </summary>
    private bool AnySoundPlaying => soundPlayer?.anySoundIsPlaying() ?? false;

    private bool Plays(SoundPlayer.eSounds sound) => soundPlayer?.soundIsPlaying(sound) ?? false;

    private void refreshTexts() => view?.RefreshTexts(this);

    private static void Log(string text) => DebugScript.Log(text);
}
