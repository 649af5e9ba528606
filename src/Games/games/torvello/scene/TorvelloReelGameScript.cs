using System.Collections;
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Services;
using SlotKiosk.Presentation.Widgets;
using zyq.server.gamingbase.slotmachine.win;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Torvello;

/// <summary>
/// Runs the Torvello scene: waits for panel buttons, sends each action through the facade, spins the reels,
/// presents the line wins with their sounds and offers collect or gamble. It computes nothing of the game: every
/// result comes from the facade's last response, and a refused request leaves the game waiting for a button.
/// </summary>
public sealed class TorvelloReelGameScript : Behaviour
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
    }

    public const int CollectPolls = 200;
    public const float PollSeconds = 0.1f;
    public const int NeverSleep = -1;
    public const float SleepRefreshSeconds = 5;

    private static TorvelloReelGameScript? msSingleton;

    public GameObject? Paytable;
    public GameObject? LadderRiskGame;
    public GameObject? BlackRedRiskGame;
    public int SymbolHeight = 150;

    public EnumPressedButtons mPressedButton;
    public List<SlotLineWin> lastWinnings = [];
    public List<(int LineId, int Index)> LineIdNumber = [];

    static TorvelloReelGameScript() => StaticResets.Register(() => msSingleton = null);

    public static int GetSymbolHeight() => msSingleton?.SymbolHeight ?? 0;

    public static List<(int LineId, int Index)> getLineIdNumber() => msSingleton?.LineIdNumber ?? [];

    protected override void OnCreate()
    {
        if (msSingleton is not null && EngineObject.IsAlive(msSingleton) && msSingleton != this)
        {
            throw new InvalidOperationException("ReelsScript is a Singleton");
        }
        msSingleton = this;
    }

    protected override void OnStart()
    {
        if (GetReelMatrix() is { } opening)
        {
            TorvelloReelsScript.InitReels(opening);
        }
        TorvelloWinLinesScript.InitWinLines();
        SoundsScript.MasterVolume = CustomSettingsStore.GetFloat("volume", 0.5f);
        StartRoutine(RefreshSleepTimeoutCoR());
        StartRoutine(MainCoR());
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
            "Paytable" when DandBScript.IsDropDownMenuOpen => EnumPressedButtons.PAYTABLE,
            "Info" => EnumPressedButtons.INFO,
            "Screen" => EnumPressedButtons.SCREEN,
            "DropDownMenu" => EnumPressedButtons.DROPDOWNMENU,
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

    /// <summary>The pay-table entry counts only while the menu is open.</summary>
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
        showStake();
        LineIdNumber.Clear();
        if (GetLineSet() is { } lineSet)
        {
            List<zyq.server.gamingbase.slotmachine.line.Line> lines = lineSet.GetLineSet().Lines;
            for (int i = 0; i < lines.Count; i++)
            {
                LineIdNumber.Add((lines[i].Id, i));
            }
        }
        if (IsGameRestored)
        {
            TorvelloWinLinesScript.ShowWinLines(false);
        }
        else
        {
            TorvelloWinLinesScript.ShowWinLines(true);
            SoundsScript.Play("TorvelloIntro");
            while (mPressedButton == EnumPressedButtons.NONE && !DandBScript.IsAutostartActive)
            {
                DandBScript.LightActiveButtons(false, false);
                yield return null;
            }
        }
        SoundsScript.Stop("TorvelloIntro", 0.3f);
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
                default:
                    GlobalGameState.CurState = GlobalGameState.Type.GS_MAINGAME;
                    DandBScript.LightActiveButtons(false, false);
                    ShowCredits(true);
                    if (!DandBScript.IsAutostartActive && !DandBScript.IsAutostartUntilWinningActive)
                    {
                        DandBScript.EnableDropDownMenu(true);
                    }
                    yield return CheckButtonsCoR();
                    yield return null;
                    break;
            }
        }
    }

    /// <summary>
    /// Runs a gamble screen until it deactivates itself. A scene without that screen collects instead, so the
    /// game never waits for a screen that cannot come.
    /// </summary>
    private IEnumerator runGambleScreen(GameObject? template, bool crossFade)
    {
        if (template is null)
        {
            EngineLog.Warning("Torvello: no gamble screen for " + GameState + ", collecting");
            GetNextResponse(GameActionId.FINISH_GAME);
            mPressedButton = EnumPressedButtons.NONE;
            yield return null;
            yield break;
        }
        if (crossFade)
        {
            yield return fade(false);
        }
        yield return runScreen(template);
        if (crossFade)
        {
            yield return fade(true);
        }
        mPressedButton = EnumPressedButtons.NONE;
        yield return null;
    }

    /// <summary>Makes a screen from its template and waits until it deactivates itself, then destroys it.</summary>
    private static IEnumerator runScreen(GameObject template)
    {
        GameObject screen = GameObject.Instantiate(template);
        while (EngineObject.IsAlive(screen) && screen.ActiveSelf)
        {
            yield return null;
        }
        EngineObject.Destroy(screen);
    }

    /// <summary>Runs the scene's full-screen fade in (to clear) or out (to black) and waits for it.</summary>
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

    private IEnumerator CheckButtonsCoR()
    {
        GameActionId cmd = GameActionId.UNDEFINED;
        bool autostart = DandBScript.IsAutostartActive || DandBScript.IsAutostartUntilWinningActive;
        if (autostart)
        {
            mPressedButton = EnumPressedButtons.NONE;
        }
        switch (mPressedButton)
        {
            case EnumPressedButtons.START:
                yield return resetWinningsDisplay();
                cmd = GetGameActionIdByButton(Button.START);
                yield return PlayCoR(cmd);
                break;
            case EnumPressedButtons.LEFT:
            case EnumPressedButtons.RIGHT:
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
                if (autostart && GameState == GlobalGameState.Type.GS_MAINGAME
                    && !(DandBScript.CreditsDigits?.IsAnimatingFlag ?? false))
                {
                    yield return resetWinningsDisplay();
                    cmd = GetGameActionIdByButton(Button.START);
                    if (cmd != GameActionId.UNDEFINED)
                    {
                        yield return new WaitSeconds(0.2f);
                        yield return PlayCoR(cmd);
                    }
                }
                break;
        }
        showStake();
        if (cmd == GameActionId.CHANGE_WAGER)
        {
            SoundsScript.Play("Bet");
            TorvelloWinLinesScript.ShowWinLines(true);
            if (GetWager() == GetMaxWager())
            {
                SoundsScript.Play("MaxBet", true, false, 0);
            }
        }
        else if (cmd == GameActionId.MAX_WAGER)
        {
            SoundsScript.Play("MaxBet");
            TorvelloWinLinesScript.ShowWinLines(true);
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
                    yield return runScreen(Paytable);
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

    private IEnumerator PlayCoR(GameActionId cmd)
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
        TorvelloWinLinesScript.ShowWinLines(false);
        DandBScript.UnlightButtons();
        DandBScript.EnableDropDownMenu(false);
        ShowCredits(true);
        TorvelloReelsScript.Run(GetReelMatrix()!);
        mPressedButton = EnumPressedButtons.NONE;
        while (TorvelloReelsScript.IsRunning)
        {
            if (mPressedButton == EnumPressedButtons.START)
            {
                TorvelloReelsScript.QuickStop(TorvelloReelsScript.QuickStopVelocity, TorvelloReelsScript.QuickStopInterval);
                mPressedButton = EnumPressedButtons.NONE;
            }
            yield return null;
        }
        // a copy of our own: emptying it on the next action also ends the win loop that shows it
        List<SlotLineWin> winnings = [.. GetSlotLineWin()];
        lastWinnings = winnings;
        if (winnings.Count == 0)
        {
            yield break;
        }
        DandBScript.ToggleCreditsWinningDisp(false);
        DandBScript.WinningDigits?.SetValue(0, false);
        float bell = ringBellForBigWin();
        TorvelloWinLinesScript.AnimateWinningSymbols(winnings, true);
        if (bell > 0)
        {
            yield return new WaitSeconds(bell);
        }
        yield return showLineByLine(winnings);
        float summary = TorvelloWinLinesScript.ShowAllWinnings(winnings, true);
        for (float t = 0; t < summary; t += Time.DeltaTime)
        {
            if (mPressedButton == EnumPressedButtons.SCREEN)
            {
                SoundsScript.Stop(TorvelloWinLinesScript.GetmCurrentSoundName());
                yield return new WaitSeconds(0.5f);
                break;
            }
            yield return null;
        }
        if (mPressedButton == EnumPressedButtons.SCREEN)
        {
            mPressedButton = EnumPressedButtons.NONE;
        }
        TorvelloWinLinesScript.ShowAllWinnings(winnings, false);
        StartRoutine(TorvelloWinLinesScript.ShowLoopWins(winnings));
        if (DandBScript.IsAutostartActive)
        {
            yield return new WaitSeconds(1);
        }
        yield return CollectOrBet();
    }

    /// <summary>
    /// Adds each win to the winnings display and shows it for its sound's length; a screen press adds the rest
    /// without showing them and goes on to the summary.
    /// </summary>
    private IEnumerator showLineByLine(List<SlotLineWin> winnings)
    {
        mPressedButton = EnumPressedButtons.NONE;
        long shown = 0;
        SlotLineWin? skipped = null;
        foreach (SlotLineWin win in winnings)
        {
            if (win.LineId != 0)
            {
                shown += win.WinSum;
                DandBScript.WinningDigits?.SetValue(shown, true);
            }
            if (skipped is not null || mPressedButton == EnumPressedButtons.SCREEN)
            {
                continue;
            }
            float showTime = TorvelloWinLinesScript.ShowWinning(winnings, win, true, true);
            for (float t = 0; t < showTime; t += Time.DeltaTime)
            {
                if (mPressedButton == EnumPressedButtons.SCREEN)
                {
                    skipped = win;
                    yield return new WaitSeconds(0.5f);
                    break;
                }
                yield return null;
            }
            if (win == winnings[^1])
            {
                skipped = win;
            }
            else if (skipped is null && winnings.Count > 1)
            {
                TorvelloWinLinesScript.ShowWinning(winnings, win, false, true);
            }
        }
        if (winnings.Count > 1 && skipped is not null)
        {
            TorvelloWinLinesScript.ShowWinning(winnings, skipped, false, true);
        }
        if (mPressedButton == EnumPressedButtons.SCREEN)
        {
            mPressedButton = EnumPressedButtons.NONE;
        }
    }

    /// <summary>
    /// More than 39 times the stake (rounded up) rings the bell; returns how long the line show waits for it
    /// (0 without the bell or without its clip).
    /// </summary>
    private static float ringBellForBigWin()
    {
        long winSum = GetSlotGameResult()?.WinSum ?? 0;
        int wager = GetWager();
        long odds = wager > 0 ? (winSum + wager - 1) / wager : 0;
        if (odds <= 39)
        {
            return 0;
        }
        SoundsScript.Play(TorvelloSounds.Bell);
        return SoundsScript.GetClipLength(TorvelloSounds.Bell);
    }

    private IEnumerator CollectOrBet()
    {
        GlobalGameState.CurState = GlobalGameState.Type.GS_COLLECTORBET;
        DandBScript.LightActiveButtons(false, false);
        if (!IsGameActionIdValid(GameActionId.RISK_BLACKRED_CHOICE) && !IsGameActionIdValid(GameActionId.RISK_LADDER_CHOICE))
        {
            if (GameState == GlobalGameState.Type.GS_MAINGAME || GameState == GlobalGameState.Type.GS_COLLECTORBET)
            {
                GetNextResponse(GameActionId.FINISH_GAME);
            }
            yield break;
        }
        SoundsScript.Play("Vorauswahl", true);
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
        SoundsScript.Stop("Vorauswahl");
    }

    private bool decided() => mPressedButton is EnumPressedButtons.START or EnumPressedButtons.LEFT or EnumPressedButtons.RIGHT;

    private IEnumerator resetWinningsDisplay()
    {
        if (lastWinnings.Count > 0)
        {
            TorvelloWinLinesScript.StopAnimationOnSymbols(false);
            TorvelloWinLinesScript.ShowAllWinnings(lastWinnings, false);
            TorvelloWinLinesScript.RestoreLineTags(true);
            lastWinnings.Clear();
        }
        yield return null;
    }

    private static void showStake() => DandBScript.StakeDigits?.SetValue(GetWager(), false);
}
