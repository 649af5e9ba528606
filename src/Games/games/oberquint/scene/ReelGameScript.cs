using System.Collections;
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Services;
using SlotKiosk.Presentation.Widgets;
using zyq.server.gamingbase.slotmachine.win;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Oberquint;

/// <summary>
/// Runs the Oberquint scene: waits for panel buttons, sends spins and stake changes through the facade, runs the
/// reels, presents the line wins one by one, opens the re-win screen after a full screen, offers collect or gamble
/// and opens the gamble screens. Every result comes from the facade's last response; a refused request leaves
/// the game waiting for a button.
/// </summary>
public sealed class ReelGameScript : Behaviour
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
    public const float RewinDelaySeconds = 2;
    public const int NeverSleep = -1;
    public const float SleepRefreshSeconds = 5;

    /// <summary>A full screen's result holds its five line wins and the re-win.</summary>
    public const int WinsWithRewin = 6;

    public GameObject? Paytable;
    public GameObject? BonusGame;
    public GameObject? LadderRiskGame;
    public GameObject? BlackRedRiskGame;

    public EnumPressedButtons mPressedButton;

    private static ReelGameScript? msSingleton;

    static ReelGameScript() => StaticResets.Register(() => msSingleton = null);

    public static ReelGameScript? Instance => IsAlive(msSingleton) ? msSingleton : null;

    protected override void OnCreate()
    {
        if (msSingleton is not null && IsAlive(msSingleton) && msSingleton != this)
        {
            throw new InvalidOperationException("ReelsScript is a Singleton");
        }
        msSingleton = this;
        PieceScript.ResetRedPieces();
        StartRoutine(RefreshSleepTimeoutCoR());
    }

    protected override void OnStart()
    {
        if (GetReelMatrix() is { } opening)
        {
            ReelsScript.InitReels(opening);
        }
        WinLinesScript.InitWinLines();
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

    /// <summary>The menu's pay-table entry counts while the menu is open.</summary>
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
        SndNames sounds = SndNames.This!;
        GlobalGameState.CurState = GlobalGameState.Type.GS_MAINGAME;
        ShowCredits(false);
        showStake();
        if (IsGameRestored)
        {
            WinLinesScript.ShowWinLines(false);
        }
        else
        {
            WinLinesScript.ShowWinLines(true);
            SoundsScript.Play(sounds.ObqIntro);
            while (mPressedButton == EnumPressedButtons.NONE && !DandBScript.IsAutostartActive)
            {
                DandBScript.LightActiveButtons(false, false);
                yield return null;
            }
        }
        SoundsScript.Stop(sounds.ObqIntro, 0.3f);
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

    /// <summary>Runs a gamble screen until it deactivates itself; a scene without one collects instead.</summary>
    private IEnumerator runGambleScreen(GameObject? template, bool crossFade)
    {
        if (template is null)
        {
            EngineLog.Warning("Oberquint: no gamble screen for " + GameState + ", collecting");
            GetNextResponse(GameActionId.FINISH_GAME);
        }
        else
        {
            if (crossFade)
            {
                yield return fade(false);
            }
            yield return runScreen(template);
            if (crossFade)
            {
                yield return fade(true);
            }
        }
        mPressedButton = EnumPressedButtons.NONE;
        yield return null;
    }

    /// <summary>Makes a screen from its template and waits until it deactivates itself, then destroys it.</summary>
    private static IEnumerator runScreen(GameObject template)
    {
        GameObject screen = GameObject.Instantiate(template);
        while (IsAlive(screen) && screen.ActiveSelf)
        {
            yield return null;
        }
        Destroy(screen);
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
                break;
            case EnumPressedButtons.DROPDOWNMENU:
                yield return dropDownMenuCoR();
                break;
            default:
                if (autostart && GameState == GlobalGameState.Type.GS_MAINGAME
                    && !(DandBScript.CreditsDigits?.IsAnimatingFlag ?? false))
                {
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
        SndNames sounds = SndNames.This!;
        if (cmd == GameActionId.CHANGE_WAGER)
        {
            SoundsScript.Play(sounds.Bet);
            WinLinesScript.ShowWinLines(true);
            if (GetWager() == GetMaxWager())
            {
                SoundsScript.Play(sounds.MaxBet, true, false, 0);
            }
        }
        else if (cmd == GameActionId.MAX_WAGER)
        {
            SoundsScript.Play(sounds.MaxBet);
            WinLinesScript.ShowWinLines(true);
        }
        mPressedButton = EnumPressedButtons.NONE;
    }

    /// <summary>Keeps the menu open until it closes, is pressed again or its pay-table entry opens the pay table.</summary>
    private IEnumerator dropDownMenuCoR()
    {
        DandBScript.OpenDropDownMenu(true);
        mPressedButton = EnumPressedButtons.NONE;
        WinLinesScript.ShowWinLines(false);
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
            yield break;
        }
        if (cmd != GameActionId.PLAY)
        {
            // a restored win is collected without spinning the reels
            ShowCredits(true);
            yield break;
        }
        WinLinesScript.ShowWinLines(false);
        DandBScript.UnlightButtons();
        DandBScript.EnableDropDownMenu(false);
        ShowCredits(true);
        ReelsScript.Run(GetReelMatrix()!);
        mPressedButton = EnumPressedButtons.NONE;
        while (ReelsScript.IsRunning)
        {
            if (mPressedButton == EnumPressedButtons.START)
            {
                ReelsScript.QuickStop(ReelsScript.QuickStopVelocity, ReelsScript.QuickStopInterval);
                mPressedButton = EnumPressedButtons.NONE;
            }
            yield return null;
        }
        List<SlotLineWin> winnings = GetSlotLineWin();
        if (winnings.Count == 0)
        {
            yield break;
        }
        DandBScript.ToggleCreditsWinningDisp(false);
        DandBScript.WinningDigits?.SetValue(0, false);
        mPressedButton = EnumPressedButtons.NONE;
        yield return showLineByLine(winnings);
        WinLinesScript.ShowAllWinnings(winnings, true);
        if (GetWinnings()?.Count == WinsWithRewin)
        {
            yield return new WaitSeconds(RewinDelaySeconds);
            yield return PlayRewinGameCoR();
        }
        else
        {
            if (DandBScript.IsAutostartActive)
            {
                yield return new WaitSeconds(1);
            }
            yield return CollectOrBet();
        }
        WinLinesScript.ShowAllWinnings(winnings, false);
    }

    /// <summary>Adds each win to the winnings display and shows it for its sound's length; "Screen" skips the rest.</summary>
    private IEnumerator showLineByLine(List<SlotLineWin> winnings)
    {
        long shown = 0;
        foreach (SlotLineWin win in winnings)
        {
            shown += win.WinSum;
            DandBScript.WinningDigits?.SetValue(shown, true);
            if (mPressedButton == EnumPressedButtons.SCREEN)
            {
                continue;
            }
            float showTime = WinLinesScript.ShowWinning(win, true);
            for (float t = 0; t < showTime; t += Time.DeltaTime)
            {
                if (mPressedButton == EnumPressedButtons.SCREEN)
                {
                    yield return new WaitSeconds(0.5f);
                    break;
                }
                yield return null;
            }
            if (winnings.Count >= 2)
            {
                WinLinesScript.ShowWinning(win, false);
            }
        }
    }

    private IEnumerator PlayRewinGameCoR()
    {
        GlobalGameState.CurState = GlobalGameState.Type.GS_ADDONGAME;
        yield return fade(false);
        if (BonusGame is not null)
        {
            yield return runScreen(BonusGame);
        }
        DandBScript.ToggleCreditsWinningDisp(false);
        DandBScript.WinningDigits?.SetValue(GetWinSum(), false);
        yield return fade(true);
        yield return CollectOrBet();
    }

    private IEnumerator CollectOrBet()
    {
        GlobalGameState.CurState = GlobalGameState.Type.GS_COLLECTORBET;
        DandBScript.LightActiveButtons(false, false);
        if (!IsGameActionIdValid(GameActionId.RISK_BLACKRED_CHOICE) && !IsGameActionIdValid(GameActionId.RISK_LADDER_CHOICE))
        {
            if (GameState == GlobalGameState.Type.GS_MAINGAME)
            {
                GetNextResponse(GameActionId.FINISH_GAME);
            }
            yield break;
        }
        SndNames sounds = SndNames.This!;
        SoundsScript.Play(sounds.Vorauswahl, true);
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
        SoundsScript.Stop(sounds.Vorauswahl);
    }

    private bool decided() => mPressedButton is EnumPressedButtons.START or EnumPressedButtons.LEFT or EnumPressedButtons.RIGHT;

    private static void showStake() => DandBScript.StakeDigits?.SetValue(GetWager(), false);
}
