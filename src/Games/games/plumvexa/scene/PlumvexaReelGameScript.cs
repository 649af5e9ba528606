using System.Collections;
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Services;
using SlotKiosk.Presentation.Widgets;
using zyq.server.gamingbase.slotmachine.line;
using zyq.server.gamingbase.slotmachine.win;
using static SlotKiosk.Presentation.Frontend.Slotgame;

/// <summary>
/// Runs the Plumvexa scene: the opening picture and intro, the main loop against the facade, spins with their
/// bells, line show and summary sound, the collect-or-gamble choice, and the gamble and pay-table screens. Every
/// result comes from the facade; a refused request leaves the game where it was.
/// </summary>
public sealed class PlumvexaReelGameScript : Behaviour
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
        SPIN = 9,
    }

    public const int CollectPolls = 200;
    public const float PollSeconds = 0.1f;
    public const int NeverSleep = -1;
    public const float SleepRefreshSeconds = 5;
    public const string Intro = "PXMV_Intro";

    private static PlumvexaReelGameScript? msSingleton;

    public GameObject? Paytable;
    public GameObject? LadderRiskGame;
    public GameObject? BlackRedRiskGame;
    public int SymbolHeight = 150;

    public EnumPressedButtons mPressedButton;
    public List<SlotLineWin> lastWinnings = [];
    public List<(int LineId, int Index)> LineIdNumber = [];

    static PlumvexaReelGameScript() => StaticResets.Register(() => msSingleton = null);

    public static int GetSymbolHeight() => msSingleton?.SymbolHeight ?? 0;

    public static List<(int LineId, int Index)> getLineIdNumber() => msSingleton?.LineIdNumber ?? [];

    /// <summary>The scene's game script, or null.</summary>
    public static PlumvexaReelGameScript? Instance => IsAlive(msSingleton) ? msSingleton : null;

    /// <summary>The bell a spin rings for odds (win sum over stake, rounded up); five Sevens ring "Bell3" whatever the odds.</summary>
    public static string BellOf(double odds, bool topSymbol5x) =>
        topSymbol5x ? "Bell3" : odds >= 100 ? "Bell2" : odds >= 20 ? "Bell1" : "";

    /// <summary>The summary sound for odds of a spin's win.</summary>
    public static string SummarySoundOf(double odds) => odds switch
    {
        <= 2 => "WinTiny",
        <= 5 => "WinSmall",
        <= 10 => "WinMediocre",
        <= 25 => "WinMedium",
        <= 50 => "WinBig",
        <= 100 => "WinXlarge",
        <= 250 => "WinHuge",
        _ => "WinTop",
    };

    protected override void OnCreate()
    {
        if (msSingleton is not null && IsAlive(msSingleton) && msSingleton != this)
        {
            throw new InvalidOperationException("ReelsScript is a Singleton");
        }
        msSingleton = this;
        StartRoutine(nameof(RefreshSleepTimeoutCoR));
    }

    protected override void OnStart()
    {
        if (GetReelMatrix() is { } opening)
        {
            PlumvexaReelsScript.InitReels(opening);
        }
        PlumvexaWinLinesScript.InitWinLines();
        SoundsScript.MasterVolume = CustomSettingsStore.GetFloat("volume", 0.5f);
        StartRoutine(nameof(MainCoR));
    }

    protected override void OnDestroying()
    {
        if (msSingleton == this)
        {
            msSingleton = null;
        }
    }

    public void OnButton(OnButtonScript button)
    {
        if (!button.ButtonPressedFlag || button.ButtonHeldFlag)
        {
            return;
        }
        EnumPressedButtons? pressed = button.ButtonName switch
        {
            "Start" => EnumPressedButtons.START,
            "Left" => EnumPressedButtons.LEFT,
            "Right" => EnumPressedButtons.RIGHT,
            "Paytable" => EnumPressedButtons.PAYTABLE,
            "Info" => EnumPressedButtons.INFO,
            "Screen" => EnumPressedButtons.SCREEN,
            "DropDownMenu" => EnumPressedButtons.DROPDOWNMENU,
            "Spin" => EnumPressedButtons.SPIN,
            _ => null,
        };
        if (pressed is { } name)
        {
            mPressedButton = name;
        }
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

    /// <summary>The pay-table entry of the drop-down counts as the "Paytable" button while the menu is open.</summary>
    public void OnMenuEntry(string buttonName)
    {
        if (buttonName == "Paytable" && DandBScript.IsDropDownMenuOpen)
        {
            mPressedButton = EnumPressedButtons.PAYTABLE;
        }
    }

    public static void ShowCredits(bool animateIfNecessaryFlag)
    {
        DandBScript.ToggleCreditsWinningDisp(true);
        if (DandBScript.CreditsDigits is not { } digits)
        {
            return;
        }
        long credits = Credits;
        if (animateIfNecessaryFlag && !IsCreditsAccountReplenished && digits.Value < credits)
        {
            digits.SetValue(credits, true);
        }
        else if (digits.Value != credits)
        {
            digits.SetValue(credits, false);
        }
        DandBScript.ShowHighscoreHint(true, credits);
    }

    /// <summary>Five Sevens from reel 1 to reel 5 on a line of the current result.</summary>
    public static bool isTopSymbol5xWinning()
    {
        foreach (SlotLineWin win in GetSlotLineWin())
        {
            List<Item> items = win.getItems();
            if (items.Count != 5)
            {
                continue;
            }
            int reel = 0;
            foreach (Item item in items)
            {
                if (item.getSymbol()?.Id != PlumvexaConfigration.Seven.Id || item.Point.X != reel++)
                {
                    break;
                }
            }
            if (reel == 5 && items[4].getSymbol()?.Id == PlumvexaConfigration.Seven.Id)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>The kiosk screen must never dim or sleep while a game runs.</summary>
    public IEnumerator RefreshSleepTimeoutCoR()
    {
        while (true)
        {
            Screen.SleepTimeout = NeverSleep;
            yield return new WaitSeconds(SleepRefreshSeconds);
        }
    }

    public IEnumerator MainCoR()
    {
        GlobalGameState.CurState = GlobalGameState.Type.GS_MAINGAME;
        ShowCredits(false);
        showStake();
        LineIdNumber.Clear();
        if (GetLineSet() is { } lineSet)
        {
            List<Line> lines = lineSet.GetLineSet().Lines;
            for (int i = 0; i < lines.Count; i++)
            {
                LineIdNumber.Add((lines[i].Id, i));
            }
        }
        if (IsGameRestored)
        {
            PlumvexaWinLinesScript.ShowWinLines(false);
        }
        else
        {
            SoundsScript.Play(Intro);
            while (mPressedButton == EnumPressedButtons.NONE && !DandBScript.IsAutostartActive)
            {
                DandBScript.LightActiveButtons(false, false);
                yield return null;
            }
        }
        SoundsScript.Stop(Intro, 0.3f);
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
                    enableDropDownUnlessAutostart();
                    yield return CheckButtonsCoR();
                    yield return null;
                    break;
                default:
                    GlobalGameState.CurState = GlobalGameState.Type.GS_MAINGAME;
                    DandBScript.LightActiveButtons(false, false);
                    ShowCredits(true);
                    enableDropDownUnlessAutostart();
                    yield return CheckButtonsCoR();
                    yield return null;
                    break;
            }
        }
    }

    private static void enableDropDownUnlessAutostart()
    {
        if (!DandBScript.IsAutostartActive && !DandBScript.IsAutostartUntilWinningActive)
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
        if (template is null)
        {
            EngineLog.Warning("Plumvexa: no gamble screen for " + GameState + ", collecting");
            GetNextResponse(GameActionId.FINISH_GAME);
        }
        else
        {
            if (crossFade)
            {
                yield return fade(false);
            }
            GameObject screen = GameObject.Instantiate(template);
            while (IsAlive(screen) && screen.ActiveSelf)
            {
                yield return null;
            }
            if ((DandBScript.WinningDigits?.Value ?? 0) == 0)
            {
                StartRoutine(resetWinningsDisplay());
            }
            Destroy(screen);
            if (crossFade)
            {
                yield return fade(true);
            }
        }
        mPressedButton = EnumPressedButtons.NONE;
        yield return null;
    }

    private static IEnumerator fade(bool fadeIn)
    {
        if (fadeIn)
        {
            CrossFadeScript.FadeIn();
        }
        else
        {
            CrossFadeScript.FadeOut();
        }
        while (CrossFadeScript.IsFadingFlag)
        {
            yield return null;
        }
    }

    private static bool isAutostart => DandBScript.IsAutostartActive || DandBScript.IsAutostartUntilWinningActive;

    public IEnumerator CheckButtonsCoR()
    {
        GameActionId cmd = GameActionId.UNDEFINED;
        if (isAutostart)
        {
            mPressedButton = EnumPressedButtons.NONE;
        }
        switch (mPressedButton)
        {
            case EnumPressedButtons.START:
                yield return resetWinningsDisplay();
                yield return PlayCoR(GetGameActionIdByButton(Button.START));
                break;
            case EnumPressedButtons.LEFT:
            case EnumPressedButtons.RIGHT:
                DandBScript.CreditsDigits?.SetValue(Credits, false);
                cmd = GetGameActionIdByButton(mPressedButton == EnumPressedButtons.LEFT ? Button.LEFT : Button.RIGHT);
                if (cmd != GameActionId.UNDEFINED && !GetNextResponse(cmd))
                {
                    cmd = GameActionId.UNDEFINED;
                }
                yield return resetWinningsDisplay();
                break;
            case EnumPressedButtons.DROPDOWNMENU:
                yield return dropDownMenuCoR();
                break;
            default:
                if (isAutostart && GameState is GlobalGameState.Type.GS_MAINGAME or GlobalGameState.Type.GS_FREEGAME
                    && !(DandBScript.CreditsDigits?.IsAnimatingFlag ?? false))
                {
                    yield return resetWinningsDisplay();
                    GameActionId start = GetGameActionIdByButton(Button.START);
                    if (start != GameActionId.UNDEFINED)
                    {
                        yield return new WaitSeconds(0.2f);
                        yield return PlayCoR(start);
                    }
                }
                break;
        }
        showStake();
        if (cmd == GameActionId.CHANGE_WAGER)
        {
            SoundsScript.Play("Bet1");
            PlumvexaWinLinesScript.ShowWinLines(true);
            if (GetWager() == GetMaxWager())
            {
                SoundsScript.Play("Maxbet_Button");
            }
        }
        else if (cmd == GameActionId.MAX_WAGER)
        {
            SoundsScript.Play("Maxbet_Button");
            PlumvexaWinLinesScript.ShowWinLines(true);
        }
        mPressedButton = EnumPressedButtons.NONE;
    }

    /// <summary>Keeps the menu open until it closes, is pressed again or its pay-table entry opens the pay table.</summary>
    private IEnumerator dropDownMenuCoR()
    {
        DandBScript.OpenDropDownMenu(true);
        mPressedButton = EnumPressedButtons.NONE;
        while (true)
        {
            if (mPressedButton == EnumPressedButtons.PAYTABLE)
            {
                DandBScript.EnableDropDownMenu(false);
                yield return new WaitSeconds(0.25f);
                if (Paytable is not null)
                {
                    yield return fade(false);
                    GameObject screen = GameObject.Instantiate(Paytable);
                    while (IsAlive(screen) && screen.ActiveSelf)
                    {
                        yield return null;
                    }
                    Destroy(screen);
                    yield return fade(true);
                }
                break;
            }
            if (mPressedButton == EnumPressedButtons.DROPDOWNMENU || !DandBScript.IsDropDownMenuOpen)
            {
                break;
            }
            yield return null;
        }
        DandBScript.OpenDropDownMenu(false);
    }

    public IEnumerator PlayCoR(GameActionId cmd)
    {
        if (cmd == GameActionId.UNDEFINED || !GetNextResponse(cmd))
        {
            // a refused request (no credit, a server fault) leaves the game where it was
            mPressedButton = EnumPressedButtons.NONE;
            yield break;
        }
        if (cmd != GameActionId.PLAY)
        {
            yield break;
        }
        PlumvexaWinLinesScript.ShowWinLines(false);
        DandBScript.UnlightButtons();
        DandBScript.EnableDropDownMenu(false);
        if (GlobalGameState.CurState == GlobalGameState.Type.GS_MAINGAME)
        {
            ShowCredits(true);
            DandBScript.WinningDigits?.SetValue(0, false);
        }
        PlumvexaWinLinesScript.ShowRedGlow(false);
        PlumvexaReelsScript.Run(GetReelMatrix()!);
        mPressedButton = EnumPressedButtons.NONE;
        while (PlumvexaReelsScript.IsRunning)
        {
            if (mPressedButton is EnumPressedButtons.START or EnumPressedButtons.SCREEN)
            {
                PlumvexaReelsScript.QuickStop(PlumvexaReelsScript.QuickStopVelocity, PlumvexaReelsScript.QuickStopInterval);
            }
            yield return null;
        }
        List<SlotLineWin> wins = GetSlotLineWin();
        lastWinnings = wins;
        if (DandBScript.IsAutostartActive && wins.Count == 0)
        {
            yield return new WaitSeconds(0.3f);
        }
        if (wins.Count > 0)
        {
            yield return showWins(wins);
        }
        if (IsGameActionIdValid(GameActionId.RISK_BLACKRED_CHOICE) || IsGameActionIdValid(GameActionId.RISK_LADDER_CHOICE)
            || IsGameActionIdValid(GameActionId.FINISH_GAME))
        {
            yield return CollectOrBet();
        }
    }

    private IEnumerator showWins(List<SlotLineWin> wins)
    {
        if (GlobalGameState.CurState == GlobalGameState.Type.GS_MAINGAME)
        {
            DandBScript.ToggleCreditsWinningDisp(false);
        }
        int wager = GetWager();
        double odds = wager > 0 ? Math.Ceiling((GetSlotGameResult()?.WinSum ?? 0) / (double)wager) : 0;
        string bell = BellOf(odds, isTopSymbol5xWinning());
        if (bell.Length > 0)
        {
            SoundsScript.Play(bell);
            for (float t = 0, length = SoundsScript.GetClipLength(bell); t < length; t += Time.DeltaTime)
            {
                yield return null;
            }
        }
        mPressedButton = EnumPressedButtons.NONE;
        PlumvexaWinLinesScript.AnimateWinningSymbols(wins, true);
        PlumvexaWinLinesScript.SoundNr = 0;
        long shown = DandBScript.WinningDigits?.Value ?? 0;
        bool skipped = false;
        foreach (SlotLineWin win in wins)
        {
            shown += win.WinSum;
            DandBScript.WinningDigits?.SetValue(shown, true);
            if (mPressedButton == EnumPressedButtons.SCREEN)
            {
                continue;
            }
            float showTime = PlumvexaWinLinesScript.ShowWinning(wins, win, true, true);
            for (float t = 0; t < showTime; t += Time.DeltaTime)
            {
                if (mPressedButton == EnumPressedButtons.SCREEN)
                {
                    skipped = true;
                    yield return new WaitSeconds(0.5f);
                    break;
                }
                yield return null;
            }
            if (win == wins[^1])
            {
                skipped = true;
            }
            if (!skipped && wins.Count >= 2)
            {
                PlumvexaWinLinesScript.ShowWinning(wins, win, false, true);
            }
        }
        PlumvexaWinLinesScript.ShowAllWinnings(wins, false);
        StartRoutine(PlumvexaWinLinesScript.ShowLoopWins(wins));
        string summary = SummarySoundOf(odds);
        SoundsScript.Play(summary);
        float summaryLength = SoundsScript.GetClipLength(summary);
        if (summaryLength > 0)
        {
            for (float t = 0; t < summaryLength; t += Time.DeltaTime)
            {
                if (mPressedButton == EnumPressedButtons.SCREEN)
                {
                    mPressedButton = EnumPressedButtons.NONE;
                    SoundsScript.Stop(summary);
                    break;
                }
                yield return null;
            }
            PlumvexaWinLinesScript.ShowAllLineTags(true);
        }
        if (mPressedButton == EnumPressedButtons.SCREEN)
        {
            mPressedButton = EnumPressedButtons.NONE;
        }
    }

    public IEnumerator CollectOrBet()
    {
        GlobalGameState.CurState = GlobalGameState.Type.GS_COLLECTORBET;
        DandBScript.LightActiveButtons(false, false);
        if (!IsGameActionIdValid(GameActionId.RISK_BLACKRED_CHOICE) && !IsGameActionIdValid(GameActionId.RISK_LADDER_CHOICE))
        {
            if (GameState is GlobalGameState.Type.GS_MAINGAME or GlobalGameState.Type.GS_COLLECTORBET)
            {
                GetNextResponse(GameActionId.FINISH_GAME);
            }
            yield break;
        }
        SoundsScript.Play("VorauswahlRisiko", true);
        mPressedButton = EnumPressedButtons.NONE;
        for (int poll = 0; poll < CollectPolls && !DandBScript.IsAutostartActive && !decided(); poll++)
        {
            yield return new WaitSeconds(PollSeconds);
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
        SoundsScript.Stop("VorauswahlRisiko");
    }

    private bool decided() => mPressedButton is EnumPressedButtons.START or EnumPressedButtons.LEFT or EnumPressedButtons.RIGHT;

    private IEnumerator resetWinningsDisplay()
    {
        if (lastWinnings.Count > 0)
        {
            PlumvexaWinLinesScript.StopAnimationOnSymbols(false);
            PlumvexaWinLinesScript.ShowRedGlow(false);
            PlumvexaWinLinesScript.ShowAllWinnings(lastWinnings, false);
            PlumvexaWinLinesScript.RestoreLineTags(true);
            lastWinnings.Clear();
        }
        yield return null;
    }

    private static void showStake() => DandBScript.StakeDigits?.SetValue(GetWager(), false);
}
