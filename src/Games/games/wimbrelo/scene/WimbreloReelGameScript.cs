using System.Collections;
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Services;
using SlotKiosk.Presentation.Widgets;
using zyq.server.gamingbase.slotmachine.win;
using static SlotKiosk.Presentation.Frontend.Slotgame;

/// <summary>
/// Runs the Wimbrelo scene: waits for panel buttons, sends each action through the facade, spins the reels, plays
/// the cap morph when the round names a pair, rings the bell by the win's ratio to the stake, shows the line wins
/// and offers collect or gamble. Every result comes from the facade's last response.
/// </summary>
public sealed class WimbreloReelGameScript : Behaviour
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
    public const float SkipPauseSeconds = 0.5f;
    public const int NoBell = -1;

    private static WimbreloReelGameScript? msSingleton;

    public GameObject? Paytable;
    public GameObject? LadderRiskGame;
    public GameObject? BlackRedRiskGame;
    public EnumPressedButtons mPressedButton;
    public List<SlotLineWin> lastWinnings = [];
    public int curBellSndNr = NoBell;
    public float curBellSoundLength;

    static WimbreloReelGameScript() => StaticResets.Register(() => msSingleton = null);

    public static WimbreloReelGameScript? Instance => IsAlive(msSingleton) ? msSingleton : null;

    /// <summary>
    /// The bell of a win, or the empty name below the stake's threshold: from 50, 40, 35 or 30 stakes (by stake
    /// band) the bell lasts the win's multiple of that threshold, at most 2 or 3 s.
    /// </summary>
    public static string BellOf(int wager, long winSum)
    {
        (int threshold, float longest) = wager switch
        {
            <= 20 => (50, 2f),
            <= 40 => (40, 2f),
            <= 100 => (35, 3f),
            _ => (30, 3f),
        };
        if (wager <= 0 || winSum < (long)threshold * wager)
        {
            return "";
        }
        float d = Math.Clamp(winSum / (float)threshold / wager, 0, longest);
        return BellSound(d);
    }

    public static string BellSound(float duration) => duration switch
    {
        >= 0 and <= 0.5f => "Glocke05sec",
        > 0.5f and <= 1 => "Glocke10sec",
        > 1 and <= 1.5f => "Glocke15sec",
        > 1.5f and <= 2 => "Glocke20sec",
        > 2 and <= 3 => "Glocke30sec",
        > 3 and <= 4 => "Glocke40sec",
        _ => "",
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
            WimbreloReelsScript.InitReels(opening);
        }
        WimbreloWinLinesScript.InitWinLines();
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
            _ => null,
        };
        if (pressed is { } name)
        {
            mPressedButton = name;
        }
    }

    /// <summary>The menu opened by its own triangle counts as a press of the menu button.</summary>
    public void OnDropDownMenuOpen(bool openFlag)
    {
        if (openFlag && mPressedButton == EnumPressedButtons.NONE)
        {
            mPressedButton = EnumPressedButtons.DROPDOWNMENU;
        }
    }

    /// <summary>The pay-table entry of the drop-down menu.</summary>
    public void OnMenuEntry(string buttonName)
    {
        if (buttonName == "Paytable")
        {
            mPressedButton = EnumPressedButtons.PAYTABLE;
        }
    }

    public void OnNewScoreAdded(long score) => ResetCredits();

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

    public void resetWinningsDisplay()
    {
        if (lastWinnings.Count > 0)
        {
            WimbreloWinLinesScript.animateAll(lastWinnings, false);
            WimbreloWinLinesScript.StopLoopWinnings();
            lastWinnings = [];
        }
    }

    /// <summary>Rings the bell the win earns at that stake and holds its length until it has sounded.</summary>
    public IEnumerator InvokeBellSound(int wager, int winSum)
    {
        string bell = BellOf(wager, winSum);
        if (bell.Length > 0)
        {
            curBellSndNr = SoundsScript.GetSndNr(bell);
        }
        if (curBellSndNr != NoBell)
        {
            SoundsScript.Play(bell);
            curBellSoundLength = SoundsScript.GetClipLength(bell);
        }
        yield return new WaitSeconds(curBellSoundLength);
        curBellSndNr = NoBell;
        curBellSoundLength = 0;
    }

    private IEnumerator RefreshSleepTimeoutCoR()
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
        if (IsGameRestored)
        {
            WimbreloWinLinesScript.ShowWinLines(false);
        }
        else
        {
            WimbreloWinLinesScript.ShowWinLines(true);
            SoundsScript.Play(WimbreloSounds.Intro);
            while (mPressedButton == EnumPressedButtons.NONE && !IsAutostart)
            {
                DandBScript.LightActiveButtons(false, false);
                yield return null;
            }
        }
        SoundsScript.Stop(WimbreloSounds.Intro, 0.3f);
        while (true)
        {
            switch (GameState)
            {
                case GlobalGameState.Type.GS_LADDERRISK:
                    GlobalGameState.CurState = GlobalGameState.Type.GS_LADDERRISK;
                    yield return RunGambleScreen(LadderRiskGame, false);
                    break;
                case GlobalGameState.Type.GS_BLACKREDRISK:
                    GlobalGameState.CurState = GlobalGameState.Type.GS_BLACKREDRISK;
                    yield return RunGambleScreen(BlackRedRiskGame, true);
                    break;
                default:
                    GlobalGameState.CurState = GlobalGameState.Type.GS_MAINGAME;
                    DandBScript.LightActiveButtons(false, false);
                    ShowCredits(true);
                    if (!IsAutostart)
                    {
                        DandBScript.EnableDropDownMenu(true);
                    }
                    yield return CheckButtonsCoR();
                    break;
            }
            yield return null;
        }
    }

    private static bool IsAutostart => DandBScript.IsAutostartActive || DandBScript.IsAutostartUntilWinningActive;

    private static void ShowStake() => DandBScript.StakeDigits?.SetValue(GetWager(), false);

    /// <summary>A gamble screen until it deactivates itself; a scene without that screen collects instead.</summary>
    private IEnumerator RunGambleScreen(GameObject? template, bool crossFade)
    {
        if (template is null)
        {
            GetNextResponse(GameActionId.FINISH_GAME);
        }
        else
        {
            if (crossFade)
            {
                yield return Fade(false);
            }
            yield return RunScreen(template);
            if (crossFade)
            {
                yield return Fade(true);
            }
        }
        mPressedButton = EnumPressedButtons.NONE;
    }

    private static IEnumerator RunScreen(GameObject template)
    {
        GameObject screen = GameObject.Instantiate(template);
        while (IsAlive(screen) && screen.ActiveSelf)
        {
            yield return null;
        }
        Destroy(screen);
    }

    private static IEnumerator Fade(bool fadeIn)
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
        if (IsAutostart)
        {
            mPressedButton = EnumPressedButtons.NONE;
        }
        switch (mPressedButton)
        {
            case EnumPressedButtons.START:
                cmd = GetGameActionIdByButton(Button.START);
                if (cmd != GameActionId.UNDEFINED)
                {
                    yield return PlayCoR(cmd);
                }
                break;
            case EnumPressedButtons.LEFT:
            case EnumPressedButtons.RIGHT:
                cmd = GetGameActionIdByButton(mPressedButton == EnumPressedButtons.LEFT ? Button.LEFT : Button.RIGHT);
                if (cmd != GameActionId.UNDEFINED && !GetNextResponse(cmd))
                {
                    cmd = GameActionId.UNDEFINED;
                }
                resetWinningsDisplay();
                break;
            case EnumPressedButtons.DROPDOWNMENU:
                yield return DropDownMenuCoR();
                break;
            default:
                if (IsAutostart && GameState == GlobalGameState.Type.GS_MAINGAME && !(DandBScript.CreditsDigits?.IsAnimatingFlag ?? false))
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
        ShowStake();
        if (cmd == GameActionId.CHANGE_WAGER)
        {
            SoundsScript.Play("Bet");
            WimbreloWinLinesScript.ShowWinLines(true);
            if (GetWager() == GetMaxWager())
            {
                SoundsScript.Play("MaxBet", true, false, 0);
            }
        }
        else if (cmd == GameActionId.MAX_WAGER)
        {
            SoundsScript.Play("MaxBet");
            WimbreloWinLinesScript.ShowWinLines(true);
        }
        mPressedButton = EnumPressedButtons.NONE;
    }

    private IEnumerator DropDownMenuCoR()
    {
        DandBScript.OpenDropDownMenu(true);
        mPressedButton = EnumPressedButtons.NONE;
        WimbreloWinLinesScript.ShowWinLines(false);
        while (true)
        {
            if (mPressedButton == EnumPressedButtons.PAYTABLE)
            {
                DandBScript.EnableDropDownMenu(false);
                yield return new WaitSeconds(0.25f);
                if (Paytable is not null)
                {
                    yield return Fade(false);
                    yield return RunScreen(Paytable);
                    yield return Fade(true);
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
        resetWinningsDisplay();
        if (!GetNextResponse(cmd))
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
        WimbreloWinLinesScript.ShowWinLines(false);
        DandBScript.UnlightButtons();
        DandBScript.EnableDropDownMenu(false);
        ShowCredits(true);
        WimbreloReelsScript.Run(GetReelMatrix()!);
        mPressedButton = EnumPressedButtons.NONE;
        while (WimbreloReelsScript.IsRunning)
        {
            if (mPressedButton == EnumPressedButtons.START)
            {
                WimbreloReelsScript.QuickStop(WimbreloReelsScript.QuickStopVelocity, WimbreloReelsScript.QuickStopInterval);
                mPressedButton = EnumPressedButtons.NONE;
            }
            yield return null;
        }
        if (PairOf(GetSlotGameResult()?.getParameters()) is { } pair)
        {
            yield return WimbreloWinLinesScript.changeSelectedSymbols(pair);
        }
        List<SlotLineWin> winnings = [.. GetSlotLineWin()];
        lastWinnings = winnings;
        if (winnings.Count == 0)
        {
            yield break;
        }
        DandBScript.ToggleCreditsWinningDisp(false);
        DandBScript.WinningDigits?.SetValue(0, false);
        mPressedButton = EnumPressedButtons.NONE;
        WimbreloWinLinesScript.animateAll(winnings, true);
        yield return BellCoR();
        yield return LineByLineCoR(winnings);
        TakeScreenPress();
        float loop = WimbreloWinLinesScript.ShowLoopWinnings(winnings);
        yield return WaitUnlessScreenCoR(loop, SoundsScript.StopAll);
        TakeScreenPress();
        if (DandBScript.IsAutostartActive)
        {
            yield return new WaitSeconds(1);
        }
        yield return CollectOrBet();
    }

    /// <summary>The pair the round names, as the model wrote it, or null for a round without the cap.</summary>
    public static string[]? PairOf(Dictionary<string, object>? parameters) =>
        parameters is not null && parameters.TryGetValue(WimbreloMode.FIRST_REPLACED_SYMBOL.Name, out object? first) && first is not null
            ? [first.ToString()!, parameters.TryGetValue(WimbreloMode.SECOND_REPLACED_SYMBOL.Name, out object? second) ? second?.ToString() ?? "" : ""]
            : null;

    private IEnumerator BellCoR()
    {
        // the bell's first step chooses it and sets its length before this goes on
        StartRoutine(InvokeBellSound(GetWager(), (int)(GetSlotGameResult()?.WinSum ?? 0)));
        for (float t = 0; t < curBellSoundLength; t += Time.DeltaTime)
        {
            if (mPressedButton == EnumPressedButtons.SCREEN)
            {
                mPressedButton = EnumPressedButtons.NONE;
                SoundsScript.StopAll();
                yield return new WaitSeconds(SkipPauseSeconds);
                yield break;
            }
            yield return null;
        }
    }

    private IEnumerator LineByLineCoR(List<SlotLineWin> winnings)
    {
        foreach (SlotLineWin win in winnings)
        {
            if (DandBScript.WinningDigits is { } shown)
            {
                shown.SetValue(shown.Value + win.WinSum, false);
            }
            if (mPressedButton == EnumPressedButtons.SCREEN)
            {
                continue;
            }
            float t = WimbreloWinLinesScript.ShowWinning(win, winnings, true);
            yield return WaitUnlessScreenCoR(t, null);
            if (winnings.Count > 1)
            {
                WimbreloWinLinesScript.ShowWinning(win, winnings, false);
            }
        }
    }

    /// <summary>Waits up to <paramref name="seconds"/>; a "Screen" press (left recorded) cuts it short after a pause.</summary>
    private IEnumerator WaitUnlessScreenCoR(float seconds, Action? onCut)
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

    private void TakeScreenPress()
    {
        if (mPressedButton == EnumPressedButtons.SCREEN)
        {
            mPressedButton = EnumPressedButtons.NONE;
        }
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
        for (int poll = 0; poll < CollectPolls && !DandBScript.IsAutostartActive && !Decided(); poll++)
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

    private bool Decided() => mPressedButton is EnumPressedButtons.START or EnumPressedButtons.LEFT or EnumPressedButtons.RIGHT;
}
