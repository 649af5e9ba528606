using SlotKiosk.Presentation.Gamble;
using SlotKiosk.Presentation.Services;
using zyq.server.gamingbase.slotmachine.reel;
using zyq.server.gamingbase.slotmachine.win;
using zyq.server.gamingbase.slotmachine.result;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Presentation.Frontend;

/// <summary>
/// The round every framework game's reel-game script plays: the opening picture and intro, the main loop on the
/// model's state, the panel buttons, the stake change, the spin with its quick stop, the collect-or-gamble choice
/// and the gamble and pay-table screens. It computes nothing of the game: every result comes from the facade's last
/// response, and a refused request leaves the game waiting for a button.
/// A game supplies its win lines (<see cref="InitWinLines"/>, <see cref="ShowWinLines"/>), its intro sound and what
/// follows a stopped spin (<see cref="PresentSpinCoR"/>); the other virtual members change one step where it differs.
/// </summary>
public abstract partial class BaseReelGameScript<T, TReels> : Behaviour
    where T : BaseReelGameScript<T, TReels>
    where TReels : BaseReelsScript<TReels>
{
    public enum EnumPressedButtons
    {
        NONE = 0,
        START = 1,
        LEFT = 2,
        RIGHT = 3,
        AUTOSTART = 4,
        PAYTABLE = 5,
        INFO = 6,
        SCREEN = 7,
        DROPDOWNMENU = 8,

        /// <summary>A spin button of its own, where a game's panel has one.</summary>
        SPIN = 9,
    }

    public const int CollectPolls = 200;
    public const float PollSeconds = 0.1f;
    public const int NeverSleep = -1;
    public const float SleepRefreshSeconds = 5;

    /// <summary>How long a win show lingers after the "Screen" button cut it short.</summary>
    public const float SkipPauseSeconds = 0.5f;

    private static T? msSingleton;

    public GameObject? Paytable;
    /// <summary>The game's info screen, opened from the drop-down's info entry; a game without one offers no entry.</summary>
    public GameObject? InfoScreen;
    public GameObject? LadderRiskGame;
    public GameObject? BlackRedRiskGame;
    public int SymbolHeight = 150;

    /// <summary>
    /// The symbols' height and the screens the round opens: the framework's ladder, that black/red screen and the
    /// pay table, each a template of that name.
    /// </summary>
    public void UseScreens(float cell, string blackRedTemplate, string paytableTemplate)
    {
        SymbolHeight = (int)cell;
        LadderRiskGame = SceneManager.Template(LadderRiskTemplates.Screen);
        BlackRedRiskGame = SceneManager.Template(blackRedTemplate);
        Paytable = SceneManager.Template(paytableTemplate);
    }

    /// <summary>The button waiting to be handled.</summary>
    public EnumPressedButtons mPressedButton { get; set; }
    public List<SlotLineWin> lastWinnings = [];
    public List<(int LineId, int Index)> LineIdNumber = [];

    static BaseReelGameScript() => StaticResets.Register(() => msSingleton = null);

    /// <summary>The scene's game script, or null.</summary>
    public static T? Instance => IsAlive(msSingleton) ? msSingleton : null;

    public static int GetSymbolHeight() => msSingleton?.SymbolHeight ?? 0;

    public static List<(int LineId, int Index)> getLineIdNumber() => msSingleton?.LineIdNumber ?? [];

    protected static bool IsAutostart => DandBScript.IsAutostartActive || DandBScript.IsAutostartUntilWinningActive;

    /// <summary>Played on a new game's opening until the first button.</summary>
    protected abstract string IntroSound { get; }

    /// <summary>Looped while the collect-or-gamble choice waits.</summary>
    protected virtual string PreselectSound => "Vorauswahl";

    protected virtual string BetSound => "Bet";

    protected virtual string MaxBetSound => "MaxBet";

    /// <summary>Whether a new game's opening shows every win line under the intro.</summary>
    protected virtual bool ShowsWinLinesAtOpening => true;

    protected abstract void InitWinLines();

    protected abstract void ShowWinLines(bool showFlag);

    /// <summary>
    /// Runs after the reels of a spin have stopped: the game's win show, ending in <see cref="CollectOrBet"/> where
    /// the round offers it. It runs inside <see cref="PlayCoR"/>, so a game without wins to show loses no frame.
    /// </summary>
    protected abstract IEnumerator PresentSpinCoR();

    /// <summary>
    /// Whether the wins of a spin stay on screen until the next action (<see cref="lastWinnings"/>), which that action
    /// clears, taking a frame; a game whose win show clears itself says false.
    /// </summary>
    protected virtual bool KeepsLastWinnings => true;

    /// <summary>Takes the wins of the last spin off the screen (<see cref="lastWinnings"/> is not empty).</summary>
    protected virtual void HideWinnings(List<SlotLineWin> winnings)
    {
    }

    /// <summary>Whether the loop of wins is still winding down after <see cref="HideWinnings"/>; the reset waits for it.</summary>
    protected virtual bool WinLoopStopping => false;

    /// <summary>The button a panel name stands for, or null for a name the game ignores.</summary>
    protected virtual EnumPressedButtons? PressedButtonOf(string buttonName) => buttonName switch
    {
        "Start" => EnumPressedButtons.START,
        "Left" => EnumPressedButtons.LEFT,
        "Right" => EnumPressedButtons.RIGHT,
        "Paytable" => EnumPressedButtons.PAYTABLE,
        "Info" => EnumPressedButtons.INFO,
        "Screen" => EnumPressedButtons.SCREEN,
        "DropDownMenu" => EnumPressedButtons.DROPDOWNMENU,
        _ => null,
    };

    /// <summary>Whether a press stops the running reels at once.</summary>
    protected virtual bool QuickStopsOn(EnumPressedButtons pressed) => pressed == EnumPressedButtons.START;

    /// <summary>The displays as a spin starts; the win lines are already hidden.</summary>
    protected virtual void OnSpinStarting() => ShowCredits(true);

    /// <summary>Called when a gamble screen has closed itself, before the main loop goes on.</summary>
    protected virtual void OnGambleScreenClosed()
    {
    }

    /// <summary>
    /// Called once a gamble is over and the scene has faded back in; the panel's presses made meanwhile are dropped,
    /// but for a Start given once the gamble was finished, which starts the next round.
    /// </summary>
    protected virtual void OnGambleOver()
    {
    }

    /// <summary>Called as a gamble screen opens.</summary>
    protected virtual void OnGambleScreenOpening()
    {
    }

    /// <summary>
    /// Called once the gamble screen of <paramref name="state"/> has been made (it has taken the panel's place), before
    /// its first frame: a game that places or stretches the screen in its own layout does it here.
    /// </summary>
    protected virtual void OnGambleScreenMade(GameObject screen, GlobalGameState.Type state)
    {
    }

    /// <summary>The fade before the black/red screen opens: by default the cross-fade, waited for to its end.</summary>
    protected virtual IEnumerator GambleFadeOutCoR() => CrossFadeScript.Fade(false);

    /// <summary>Whether the stake buttons stay dark while the game waits for a button.</summary>
    protected virtual bool StakeButtonsDark => false;

    /// <summary>The pause before each automatic spin.</summary>
    protected virtual float AutostartPause => 0.2f;

    /// <summary>Whether the stake may change now; a refused change sends nothing and calls <see cref="OnStakeRefused"/>.</summary>
    protected virtual bool MayChangeStake => true;

    /// <summary>Called after a stake button whose change <see cref="MayChangeStake"/> refused.</summary>
    protected virtual void OnStakeRefused()
    {
    }

    /// <summary>
    /// A routine of the game's own that the main loop plays before any recorded panel button, or null: a game's own
    /// control (recorded by the game) runs in place of the panel's.
    /// </summary>
    protected virtual IEnumerator? OwnButtonCoR() => null;

    /// <summary>Asked before each autostart spin: false ends the step without a spin (the game may end autostart).</summary>
    protected virtual bool AutostartGoesOn() => true;

    /// <summary>Called in each main-loop step that waits without autostart and without a recorded button.</summary>
    protected virtual void OnIdleStep()
    {
    }

    /// <summary>Called as a Start press or an automatic spin is about to be sent.</summary>
    protected virtual void OnSpinRequesting()
    {
    }

    /// <summary>True from a Start press's or an automatic spin's request to the end of its show.</summary>
    protected bool IsSpinning { get; private set; }

    // free games have been shown since the last pass of the main game
    private bool mFreeGamesShown;

    protected virtual void PlayStakeSound(GameActionId cmd)
    {
        if (cmd == GameActionId.MAX_WAGER)
        {
            SoundsScript.Play(MaxBetSound);
            return;
        }
        SoundsScript.Play(BetSound);
        if (GetWager() == GetMaxWager())
        {
            SoundsScript.Play(MaxBetSound, true, false, 0);
        }
    }

    protected override void OnCreate()
    {
        if (msSingleton is not null && IsAlive(msSingleton) && msSingleton != this)
        {
            throw new InvalidOperationException("ReelsScript is a Singleton");
        }
        msSingleton = (T)this;
        StartRoutine(RefreshSleepTimeoutCoR());
    }

    protected override void OnStart()
    {
        if (OpeningMatrix() is { } opening)
        {
            BaseReelsScript<TReels>.InitReels(opening);
        }
        InitWinLines();
        SoundsScript.MasterVolume = CustomSettingsStore.GetFloat("volume", 0.5f);
        StartRoutine(MainCoR());
    }

    protected override void OnDestroying()
    {
        if (msSingleton == this)
        {
            msSingleton = null;
        }
    }

    /// <summary>
    /// How long (real time) after a gamble offer ran out a stake button's press is dropped: a finger on its way to
    /// "Leiter" or "Karte" lands on the stake buttons the covers have just left.
    /// </summary>
    public const float TimedOutOfferGuardSeconds = 1;

    private float mOfferTimedOutAt = float.NegativeInfinity;

    /// <summary>Records a panel press; a game whose own controls act on their release too overrides it.</summary>
    public virtual void OnButton(OnButtonScript button)
    {
        if (!button.ButtonPressedFlag || button.ButtonHeldFlag)
        {
            return;
        }
        if (PressedButtonOf(button.ButtonName ?? "") is { } pressed)
        {
            if (pressed is EnumPressedButtons.LEFT or EnumPressedButtons.RIGHT
                && Time.RealTimeSinceStartup - mOfferTimedOutAt < TimedOutOfferGuardSeconds)
            {
                DebugScript.Log(GetGameName() + " stake press dropped just after the gamble offer ran out");
                return;
            }
            mPressedButton = pressed;
        }
        else
        {
            OnOwnButton(button);
        }
    }

    /// <summary>A press of a button that is not one of the panel's: a game's own controls on the screen.</summary>
    protected virtual void OnOwnButton(OnButtonScript button)
    {
    }

    public void OnNewScoreAdded(long score) => ResetCredits();

    /// <summary>The menu opened by its own triangle counts as a press of the menu button.</summary>
    public void OnDropDownMenuOpen(bool openFlag)
    {
        if (openFlag && mPressedButton == EnumPressedButtons.NONE)
        {
            mPressedButton = EnumPressedButtons.DROPDOWNMENU;
        }
    }

    /// <summary>The pay-table and info entries count only while the menu is open.</summary>
    public void OnMenuEntry(string buttonName)
    {
        if (!DandBScript.IsDropDownMenuOpen)
        {
            return;
        }
        if (buttonName == "Paytable")
        {
            mPressedButton = EnumPressedButtons.PAYTABLE;
        }
        else if (buttonName == "Info" && InfoScreen is not null)
        {
            mPressedButton = EnumPressedButtons.INFO;
        }
    }

    public static void ShowCredits(bool animateIfNecessaryFlag)
    {
        DandBScript.ToggleCreditsWinningDisp(true);
        long credits = Credits;
        if (DandBScript.CreditsDigits is { } digits)
        {
            if (animateIfNecessaryFlag && !IsCreditsAccountReplenished && digits.Value < credits)
            {
                digits.SetValue(credits, true);
            }
            else if (digits.Value != credits)
            {
                digits.SetValue(credits, false);
            }
            if (digits.IsAnimatingFlag)
            {
                Instance?.OnCreditsCountingUp();
            }
        }
        DandBScript.ShowHighscoreHint(true, credits);
    }

    /// <summary>
    /// A Start press while the credits count up shows them at once, and the press goes on to start the next spin: a
    /// player who collected and pressed again at once meant to play on.
    /// </summary>
    private static void EndCreditsCount()
    {
        if (DandBScript.CreditsDigits is { IsAnimatingFlag: true } digits)
        {
            digits.SetValue(digits.Value, false);
        }
    }

    /// <summary>Called when the credits display starts counting up to the credits (after a collect).</summary>
    protected virtual void OnCreditsCountingUp()
    {
    }

    protected static void ShowStake() => DandBScript.StakeDigits?.SetValue(GetWager(), false);

    /// <summary>The kiosk screen must never dim or sleep while a game runs.</summary>
    private static IEnumerator RefreshSleepTimeoutCoR()
    {
        while (true)
        {
            Screen.SleepTimeout = NeverSleep;
            yield return new WaitSeconds(SleepRefreshSeconds);
        }
    }

    private IEnumerator MainCoR()
    {
        GlobalGameState.CurState = GlobalGameState.Type.GS_MAINGAME;
        ShowCredits(false);
        ShowStake();
        fillLineIdNumber();
        OnOpening(IsGameRestored);
        if (IsGameRestored)
        {
            ShowWinLines(false);
            if (ResumedShowCoR() is { } resumed)
            {
                // the rest of a spin's show keeps the menu shut, as the spin did
                DandBScript.EnableDropDownMenu(false);
                IsSpinning = true;
                try
                {
                    yield return resumed;
                }
                finally
                {
                    IsSpinning = false;
                }
            }
            else if (SettledOutcome.IsPending(GetSlotGameResult(), GameState == GlobalGameState.Type.GS_MAINGAME))
            {
                yield return settledOutcomeCoR(GetSlotGameResult()!);
            }
            else
            {
                SettledOutcome.End(GetSlotGameResult());
            }
            if (GameState == GlobalGameState.Type.GS_FREEGAME)
            {
                // a restored series waits for its Start with no free game's end before it to light the panel
                GlobalGameState.CurState = GlobalGameState.Type.GS_FREEGAME;
                DandBScript.LightActiveButtons(false, false);
            }
        }
        else
        {
            if (ShowsWinLinesAtOpening)
            {
                ShowWinLines(true);
            }
            SoundsScript.Play(IntroSound);
            while (!IsButtonRecorded && !DandBScript.IsAutostartActive)
            {
                DandBScript.LightActiveButtons(StakeButtonsDark, StakeButtonsDark);
                yield return null;
            }
        }
        SoundsScript.Stop(IntroSound, 0.3f);
        while (true)
        {
            switch (GameState)
            {
                case GlobalGameState.Type.GS_LADDERRISK:
                    GlobalGameState.CurState = GlobalGameState.Type.GS_LADDERRISK;
                    yield return runGambleScreen(LadderRiskGame, false);
                    break;
                case GlobalGameState.Type.GS_BLACKREDRISK:
                    GlobalGameState.CurState = GlobalGameState.Type.GS_BLACKREDRISK;
                    yield return runGambleScreen(BlackRedRiskGame, true);
                    break;
                case GlobalGameState.Type.GS_FREEGAME:
                    GlobalGameState.CurState = GlobalGameState.Type.GS_FREEGAME;
                    mFreeGamesShown = true;
                    enableDropDownUnlessAutostart();
                    yield return CheckButtonsCoR();
                    yield return null;
                    break;
                default:
                    if (mFreeGamesShown)
                    {
                        mFreeGamesShown = false;
                        OnFreeGamesLeft();
                    }
                    OnMainGamePass();
                    enableDropDownUnlessAutostart();
                    yield return CheckButtonsCoR();
                    yield return null;
                    break;
            }
        }
    }

    /// <summary>Whether a button waits to be handled (a game with buttons of its own records them beside the panel's).</summary>
    protected virtual bool IsButtonRecorded => mPressedButton != EnumPressedButtons.NONE;

    /// <summary>
    /// Called at the first pass of the main loop in the main game after free games (their end shown, the win
    /// collected or gambled): the reels drop the looks the free games gave their cells, which would otherwise stand
    /// until the next spin.
    /// </summary>
    protected virtual void OnFreeGamesLeft()
    {
    }

    /// <summary>Each pass of the main loop in the main game, before the buttons are read: the shown state, the panel and the credits.</summary>
    protected virtual void OnMainGamePass()
    {
        GlobalGameState.CurState = GlobalGameState.Type.GS_MAINGAME;
        DandBScript.LightActiveButtons(StakeButtonsDark, StakeButtonsDark);
        ShowCredits(true);
    }

    /// <summary>Called each frame of a spin after a quick stop was asked for.</summary>
    protected virtual void OnQuickStop()
    {
    }

    /// <summary>A routine run in a frame of a spin while the reels roll (a feature that holds the spin), or null.</summary>
    protected virtual IEnumerator? WhileReelsRunCoR() => null;

    /// <summary>Called as the collect-or-gamble choice is offered.</summary>
    protected virtual void OnChoiceOffered()
    {
    }

    /// <summary>Called when the player collects in the collect-or-gamble choice.</summary>
    protected virtual void OnCollectChosen()
    {
    }

    /// <summary>The picture the reels open on: the last result's, unless the game keeps the one the player last saw apart.</summary>
    protected virtual Matrix? OpeningMatrix() => GetReelMatrix();

    /// <summary>Called once as the game opens, before the intro of a new game; restored tells a saved game.</summary>
    protected virtual void OnOpening(bool restored)
    {
    }

    /// <summary>
    /// The rest of a show the quit left in its middle, played before the restored game waits for Start; null where
    /// nothing was left. The round itself was settled at the quit.
    /// </summary>
    protected virtual IEnumerator? ResumedShowCoR() => null;

    /// <summary>
    /// The final picture of a feature whose show a quit cut short (<see cref="SettledOutcome"/>), drawn on the
    /// restored reels; the base shows the round's win beside it.
    /// </summary>
    protected virtual void ShowSettledOutcome(SlotGameResult result)
    {
    }

    /// <summary>
    /// A round's outcome the quit settled, shown as its show would have ended: a feature's final picture and the win
    /// the quit collected (else the round's win) on the winnings display, until the first press; the credits then count
    /// the win in, as after a collect.
    /// </summary>
    private IEnumerator settledOutcomeCoR(SlotGameResult result)
    {
        long collected = SettledOutcome.CollectedWin(result), win = collected > 0 ? collected : result.WinSum;
        bool cut = SettledOutcome.WasCut(result);
        SettledOutcome.End(result);
        // the outcome stands in the state the round settled into, whatever look the game's restore took
        GlobalGameState.CurState = GameState;
        if (cut)
        {
            ShowSettledOutcome(result);
        }
        if (GetWinSum() == 0)
        {
            DandBScript.CreditsDigits?.SetValue(Credits - win, false);
        }
        DandBScript.ToggleCreditsWinningDisp(false);
        DandBScript.WinningDigits?.SetValue(win, false);
        DebugScript.Log($"{GetGameName()} settled outcome shown: win {win}");
        while (!IsButtonRecorded && !DandBScript.IsAutostartActive)
        {
            DandBScript.LightActiveButtons(StakeButtonsDark, StakeButtonsDark);
            yield return null;
        }
    }

    private void fillLineIdNumber()
    {
        LineIdNumber.Clear();
        if (GetLineSet() is { } lineSet)
        {
            List<zyq.server.gamingbase.slotmachine.line.Line> lines = lineSet.GetLineSet().Lines;
            for (int i = 0; i < lines.Count; i++)
            {
                LineIdNumber.Add((lines[i].Id, i));
            }
        }
    }

    /// <summary>Whether the main loop may enable the drop-down menu this pass (a game holds it off while an offer stands).</summary>
    protected virtual bool MayEnableDropDownMenu => true;

    private void enableDropDownUnlessAutostart()
    {
        if (!IsAutostart && MayEnableDropDownMenu)
        {
            DandBScript.EnableDropDownMenu(true);
        }
    }

    /// <summary>
    /// Runs a gamble screen until it deactivates itself. A scene without that screen collects instead, so the game
    /// never waits for a screen that cannot come.
    /// </summary>
    private IEnumerator runGambleScreen(GameObject? template, bool crossFade)
    {
        OnGambleScreenOpening();
        if (template is null)
        {
            EngineLog.Warning(GetType().Name + ": no gamble screen for " + GameState + ", collecting");
            GetNextResponse(GameActionId.FINISH_GAME);
        }
        else
        {
            if (crossFade)
            {
                yield return GambleFadeOutCoR();
            }
            GlobalGameState.Type state = GameState;
            // a press made before the screen stood is no part of the gamble, nor of the round after it
            mPressedButton = EnumPressedButtons.NONE;
            yield return RunScreen(template, screen => OnGambleScreenMade(screen, state));
            OnGambleScreenClosed();
            if (crossFade)
            {
                yield return CrossFadeScript.Fade(true);
            }
        }
        // a Start given once the gamble was finished (passed on by the closing screen, or during the fade back in)
        // is the player's next round: the main loop takes it
        if (mPressedButton != EnumPressedButtons.START)
        {
            mPressedButton = EnumPressedButtons.NONE;
        }
        OnGambleOver();
        yield return null;
    }

    /// <summary>
    /// Makes a screen from its template, hands it to <paramref name="made"/>, waits until it deactivates itself, then
    /// destroys it.
    /// </summary>
    protected static IEnumerator RunScreen(GameObject template, Action<GameObject>? made = null)
    {
        GameObject screen = GameObject.Instantiate(template);
        made?.Invoke(screen);
        while (IsAlive(screen) && screen.ActiveSelf)
        {
            yield return null;
        }
        Destroy(screen);
    }

    /// <summary>One pass over the recorded button (or an autostart step); the main loop runs it again after each.</summary>
    protected virtual IEnumerator CheckButtonsCoR()
    {
        GameActionId cmd = GameActionId.UNDEFINED;
        bool keptStart = false;
        bool autostart = IsAutostart;
        if (autostart)
        {
            mPressedButton = EnumPressedButtons.NONE;
        }
        if (OwnButtonCoR() is { } own)
        {
            yield return own;
            mPressedButton = EnumPressedButtons.NONE;
            yield break;
        }
        switch (mPressedButton)
        {
            case EnumPressedButtons.START:
                EndCreditsCount();
                if (KeepsLastWinnings)
                {
                    yield return resetWinningsDisplay();
                }
                cmd = StartAction();
                yield return PlayCoR(cmd);
                keptStart = StartPressedDuringFreeShow;
                break;
            case EnumPressedButtons.LEFT:
            case EnumPressedButtons.RIGHT:
                OnStakeButton();
                cmd = GetGameActionIdByButton(mPressedButton == EnumPressedButtons.LEFT ? Button.LEFT : Button.RIGHT);
                if (cmd != GameActionId.UNDEFINED && !MayChangeStake)
                {
                    OnStakeRefused();
                    cmd = GameActionId.UNDEFINED;
                }
                if (cmd != GameActionId.UNDEFINED && !GetNextResponse(cmd))
                {
                    cmd = GameActionId.UNDEFINED;
                }
                else if (cmd != GameActionId.UNDEFINED)
                {
                    OnStakeChanged();
                }
                if (KeepsLastWinnings)
                {
                    yield return resetWinningsDisplay();
                }
                break;
            case EnumPressedButtons.DROPDOWNMENU:
                yield return DropDownMenuCoR();
                keptStart = mPressedButton == EnumPressedButtons.START;
                break;
            default:
                if (!autostart)
                {
                    OnIdleStep();
                }
                else if (GameState is GlobalGameState.Type.GS_MAINGAME or GlobalGameState.Type.GS_FREEGAME
                    && AutostartGoesOn() && !(DandBScript.CreditsDigits?.IsAnimatingFlag ?? false))
                {
                    if (KeepsLastWinnings)
                    {
                        yield return resetWinningsDisplay();
                    }
                    cmd = GetGameActionIdByButton(Button.START);
                    if (cmd != GameActionId.UNDEFINED)
                    {
                        yield return new WaitSeconds(AutostartPause);
                        yield return PlayCoR(cmd);
                    }
                }
                break;
        }
        ShowStake();
        if (cmd == GameActionId.CHANGE_WAGER || cmd == GameActionId.MAX_WAGER)
        {
            PlayStakeSound(cmd);
            ShowWinLines(true);
        }
        mPressedButton = keptStart ? EnumPressedButtons.START : EnumPressedButtons.NONE;
    }

    /// <summary>
    /// A Start press made during a free game's show, the series going on: it starts the next free game, as a press
    /// during the count after a collect starts the next spin.
    /// </summary>
    private bool StartPressedDuringFreeShow => mPressedButton == EnumPressedButtons.START
        && GameState == GlobalGameState.Type.GS_FREEGAME && GlobalGameState.CurState == GlobalGameState.Type.GS_FREEGAME;

    /// <summary>Called as a stake button is taken, before the stake changes.</summary>
    protected virtual void OnStakeButton()
    {
    }

    /// <summary>Called after a stake button changed the stake.</summary>
    protected virtual void OnStakeChanged()
    {
    }

    /// <summary>The action of a plain Start press in the main loop.</summary>
    protected virtual GameActionId StartAction() => GetGameActionIdByButton(Button.START);

    /// <summary>Sends the action of a Start press or an automatic spin; false when the server refused it.</summary>
    protected virtual bool SendRequest(GameActionId cmd) => GetNextResponse(cmd);

    /// <summary>Whether the action spins the reels; a game's own spins are actions of the PLAY family.</summary>
    protected virtual bool IsSpin(GameActionId cmd) => cmd == GameActionId.PLAY;

    /// <summary>Called right after the reels of a spin started.</summary>
    protected virtual void OnReelsStarted()
    {
    }

    /// <summary>
    /// Keeps the menu open until it closes, is pressed again or an entry opens the pay table or the info screen. A
    /// Start given while the game fades back in after a screen stands as the next press.
    /// </summary>
    protected IEnumerator DropDownMenuCoR()
    {
        DandBScript.OfferInfoButton(InfoScreen is not null);
        DandBScript.OpenDropDownMenu(true);
        mPressedButton = EnumPressedButtons.NONE;
        OnDropDownMenuOpened();
        DebugScript.Log(GetGameName() + " drop-down menu open");
        while (true)
        {
            if (mPressedButton == EnumPressedButtons.PAYTABLE)
            {
                DandBScript.EnableDropDownMenu(false);
                yield return new WaitSeconds(0.25f);
                if (Paytable is not null)
                {
                    yield return CrossFadeScript.Fade(false);
                    OnPaytableOpening();
                    DebugScript.Log(GetGameName() + " pay table open");
                    yield return RunScreen(Paytable);
                    // closed by its own button or a tap, not only by the menu's reels entry: the menu offers the table again
                    DandBScript.HideReelsPaytableButton(false);
                    mPressedButton = EnumPressedButtons.NONE;
                    yield return CrossFadeScript.Fade(true);
                    DebugScript.Log(GetGameName() + " pay table closed");
                }
                break;
            }
            if (mPressedButton == EnumPressedButtons.INFO && InfoScreen is not null)
            {
                DandBScript.EnableDropDownMenu(false);
                yield return new WaitSeconds(0.25f);
                yield return CrossFadeScript.Fade(false);
                OnInfoScreenOpening();
                DebugScript.Log(GetGameName() + " info screen open");
                yield return RunScreen(InfoScreen);
                OnInfoScreenClosed();
                mPressedButton = EnumPressedButtons.NONE;
                yield return CrossFadeScript.Fade(true);
                DebugScript.Log(GetGameName() + " info screen closed");
                break;
            }
            if (mPressedButton == EnumPressedButtons.DROPDOWNMENU || !DandBScript.IsDropDownMenuOpen)
            {
                mPressedButton = EnumPressedButtons.NONE;
                break;
            }
            yield return null;
        }
        DandBScript.OpenDropDownMenu(false);
    }

    /// <summary>Called as the pay-table screen is about to be made, the screen faded out.</summary>
    protected virtual void OnPaytableOpening()
    {
    }

    /// <summary>Called as the info screen is about to be made, the screen faded out: hide what would stand over it.</summary>
    protected virtual void OnInfoScreenOpening()
    {
    }

    /// <summary>Called when the info screen has gone, before the reels fade back in.</summary>
    protected virtual void OnInfoScreenClosed()
    {
    }

    /// <summary>Called when the drop-down menu has opened from the main loop.</summary>
    protected virtual void OnDropDownMenuOpened()
    {
    }

    /// <summary>Sends the action; a spin runs the reels (a start press stops them at once) and then the game's show.</summary>
    protected IEnumerator PlayCoR(GameActionId cmd)
    {
        IsSpinning = true;
        try
        {
            IEnumerator spin = spinCoR(cmd);
            while (spin.MoveNext())
            {
                yield return spin.Current;
            }
        }
        finally
        {
            IsSpinning = false;
        }
    }

    private IEnumerator spinCoR(GameActionId cmd)
    {
        OnSpinRequesting();
        if (cmd == GameActionId.UNDEFINED || !SendRequest(cmd))
        {
            // a refused request (no credit, a server fault) leaves the game where it was
            mPressedButton = EnumPressedButtons.NONE;
            yield break;
        }
        if (!IsSpin(cmd))
        {
            // a restored win is collected without spinning the reels
            ShowCredits(true);
            yield break;
        }
        ShowWinLines(false);
        DandBScript.UnlightButtons();
        DandBScript.EnableDropDownMenu(false);
        OnSpinStarting();
        BaseReelsScript<TReels>.Run(GetReelMatrix()!);
        mPressedButton = EnumPressedButtons.NONE;
        OnReelsStarted();
        while (BaseReelsScript<TReels>.IsRunning)
        {
            if (QuickStopsOn(mPressedButton))
            {
                BaseReelsScript<TReels>.QuickStop(BaseReelsScript<TReels>.QuickStopVelocity, BaseReelsScript<TReels>.QuickStopInterval);
                mPressedButton = EnumPressedButtons.NONE;
                OnQuickStop();
            }
            if (WhileReelsRunCoR() is { } hold)
            {
                yield return hold;
            }
            yield return null;
        }
        DebugScript.Log(GetGameName() + " reels stopped");
        IEnumerator show = PresentSpinCoR();
        while (show.MoveNext())
        {
            yield return show.Current;
        }
        // a developer run tells when the show is over, so a driven run knows the spin's win stands
        DebugScript.Log(GetGameName() + " spin shown");
    }

    /// <summary>
    /// Waits up to <paramref name="seconds"/>, cut short by the "Screen" button, which is left recorded for the
    /// caller; a cut runs <paramref name="onCut"/> (to stop a sound) and lingers <see cref="SkipPauseSeconds"/>.
    /// </summary>
    protected IEnumerator WaitUnlessScreenCoR(float seconds, Action? onCut = null)
    {
        for (float t = 0; t < seconds; t += Time.DeltaTime)
        {
            if (mPressedButton == EnumPressedButtons.SCREEN)
            {
                onCut?.Invoke();
                yield return new WaitSeconds(SkipPauseSeconds);
                yield break;
            }
            yield return null;
        }
    }

    /// <summary>Clears a "Screen" press that a win show has taken.</summary>
    protected void TakeScreenPress()
    {
        if (mPressedButton == EnumPressedButtons.SCREEN)
        {
            mPressedButton = EnumPressedButtons.NONE;
        }
    }

    /// <summary>
    /// Offers the gamble for the round's win until a button decides or the polls run out (then it collects); a round
    /// without a gamble on offer is finished at once.
    /// </summary>
    protected IEnumerator CollectOrBet()
    {
        GlobalGameState.CurState = GlobalGameState.Type.GS_COLLECTORBET;
        DandBScript.LightActiveButtons(false, false);
        OnChoiceOffered();
        if (!IsGameActionIdValid(GameActionId.RISK_BLACKRED_CHOICE) && !IsGameActionIdValid(GameActionId.RISK_LADDER_CHOICE))
        {
            if (FinishesWithoutChoiceIn(GameState))
            {
                GetNextResponse(GameActionId.FINISH_GAME);
            }
            yield break;
        }
        SoundsScript.Play(PreselectSound, true);
        mPressedButton = EnumPressedButtons.NONE;
        GameObject covers = GambleChoiceCovers.Show();
        for (int poll = 0; poll < CollectPolls && !DandBScript.IsAutostartActive && !decided(); poll++)
        {
            yield return new WaitSeconds(PollSeconds);
        }
        if (!decided() && !DandBScript.IsAutostartActive)
        {
            mOfferTimedOutAt = Time.RealTimeSinceStartup;
        }
        Destroy(covers);
        if (mPressedButton == EnumPressedButtons.START)
        {
            OnCollectChosen();
        }
        GameActionId cmd = mPressedButton switch
        {
            EnumPressedButtons.START => GetGameActionIdByButton(Button.START),
            EnumPressedButtons.LEFT => GetGameActionIdByButton(Button.LEFT),
            EnumPressedButtons.RIGHT => GetGameActionIdByButton(Button.RIGHT),
            _ => GameActionId.FINISH_GAME,
        };
        if (cmd == GameActionId.UNDEFINED || !GetNextResponse(cmd))
        {
            GetNextResponse(GameActionId.FINISH_GAME);
        }
        mPressedButton = EnumPressedButtons.NONE;
        DandBScript.UnlightButtons();
        SoundsScript.Stop(PreselectSound);
    }

    /// <summary>
    /// Whether a round without a gamble on offer is finished in this state of the model; a game whose free series
    /// ends in the free state (its last spin offering only FINISH_GAME) finishes there too.
    /// </summary>
    protected virtual bool FinishesWithoutChoiceIn(GlobalGameState.Type state) =>
        state is GlobalGameState.Type.GS_MAINGAME or GlobalGameState.Type.GS_COLLECTORBET;

    private bool decided() => mPressedButton is EnumPressedButtons.START or EnumPressedButtons.LEFT or EnumPressedButtons.RIGHT;

    protected virtual IEnumerator resetWinningsDisplay()
    {
        if (lastWinnings.Count > 0)
        {
            HideWinnings(lastWinnings);
            while (WinLoopStopping)
            {
                yield return null;
            }
            lastWinnings.Clear();
        }
        yield return null;
    }
}
