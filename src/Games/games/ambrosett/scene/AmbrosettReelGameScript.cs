using System.Collections;
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Services;
using SlotKiosk.Presentation.Widgets;
using zyq.server.gamingbase.slotmachine.win;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Ambrosett;

/// <summary>
/// Runs the Ambrosett scene: waits for panel buttons, sends each action through the facade, spins the reels,
/// presents the line wins, stages the CableCar lottery on its banner and offers collect or gamble. It computes
/// nothing of the game: every result comes from the facade's last response, and a refused request leaves the
/// game waiting for a button.
/// </summary>
public sealed class AmbrosettReelGameScript : Behaviour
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
    public const float LotteryStepSeconds = 0.2f;
    public const int LotteryRunPlays = 3;
    public const string LotteryValuePrefix = "LotteryValue";
    public const string LotteryBannerName = "LotteryBanner";
    public const string PlainDigits = "Scatter_Digits_1000_0%";
    public const string LitDigits = "Scatter_Digits_1000_100%";

    private static AmbrosettReelGameScript? msSingleton;

    public GameObject? Paytable;
    public GameObject? LadderRiskGame;
    public GameObject? BlackRedRiskGame;
    public int SymbolHeight = 150;
    public GameObject? Lottery;
    public GameObject? Lottery_4;
    public GameObject? Lottery_3;

    public EnumPressedButtons mPressedButton;
    public List<SlotLineWin> lastWinnings = [];
    public List<(int LineId, int Index)> LineIdNumber = [];

    static AmbrosettReelGameScript() => StaticResets.Register(() => msSingleton = null);

    public static int GetSymbolHeight() => msSingleton?.SymbolHeight ?? 0;

    public static List<(int LineId, int Index)> getLineIdNumber() => msSingleton?.LineIdNumber ?? [];

    /// <summary>The lottery banner in view, or null outside the lottery show.</summary>
    public static GameObject? ShownLottery { get; private set; }

    protected override void OnCreate()
    {
        if (msSingleton is not null && EngineObject.IsAlive(msSingleton) && msSingleton != this)
        {
            throw new InvalidOperationException("ReelsScript is a Singleton");
        }
        msSingleton = this;
        StartRoutine(RefreshSleepTimeoutCoR());
    }

    protected override void OnStart()
    {
        if (GetReelMatrix() is { } opening)
        {
            AmbrosettReelsScript.InitReels(opening);
        }
        AmbrosettWinLinesScript.InitWinLines();
        SoundsScript.MasterVolume = CustomSettingsStore.GetFloat("volume", 0.5f);
        StartRoutine(MainCoR());
    }

    protected override void OnDestroying()
    {
        if (msSingleton == this)
        {
            msSingleton = null;
        }
        ShownLottery = null;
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

    /// <summary>The pay-table entry of the open menu.</summary>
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

    /// <summary>Sets the texture of every digit sprite of a display and redraws them.</summary>
    public static void changeDigitsTexture(SpriteDigitsScript? digitsScr, string textureName)
    {
        if (digitsScr is null)
        {
            return;
        }
        for (int i = 0; i < digitsScr.Transform.ChildCount; i++)
        {
            if (digitsScr.Transform.GetChild(i).GameObject.GetComponent<SpriteScript>() is { } sprite && sprite.TextureAtlas is not null)
            {
                sprite.TextureName = textureName;
                sprite.Apply();
            }
        }
        digitsScr.Apply();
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
        ShowStake();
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
            AmbrosettWinLinesScript.ShowWinLines(false);
        }
        else
        {
            AmbrosettWinLinesScript.ShowWinLines(true);
            SoundsScript.Play(AmbrosettSounds.Intro);
            while (mPressedButton == EnumPressedButtons.NONE && !DandBScript.IsAutostartActive)
            {
                DandBScript.LightActiveButtons(false, false);
                yield return null;
            }
        }
        SoundsScript.Stop(AmbrosettSounds.Intro, 0.3f);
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

    /// <summary>Runs a gamble screen until it deactivates itself; a scene without that screen collects instead.</summary>
    private IEnumerator RunGambleScreen(GameObject? template, bool crossFade)
    {
        if (template is null)
        {
            EngineLog.Warning("Ambrosett: no gamble screen for " + GameState + ", collecting");
            GetNextResponse(GameActionId.FINISH_GAME);
            mPressedButton = EnumPressedButtons.NONE;
            yield return null;
            yield break;
        }
        if (crossFade)
        {
            yield return Fade(false);
        }
        yield return RunScreen(template);
        if (crossFade)
        {
            yield return Fade(true);
        }
        mPressedButton = EnumPressedButtons.NONE;
        yield return null;
    }

    private static IEnumerator RunScreen(GameObject template)
    {
        GameObject screen = GameObject.Instantiate(template);
        while (EngineObject.IsAlive(screen) && screen.ActiveSelf)
        {
            yield return null;
        }
        EngineObject.Destroy(screen);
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
                yield return DropDownMenuCoR();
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
        ShowStake();
        if (cmd == GameActionId.CHANGE_WAGER)
        {
            SoundsScript.Play("Bet");
            AmbrosettWinLinesScript.ShowWinLines(true);
            if (GetWager() == GetMaxWager())
            {
                SoundsScript.Play("MaxBet", true, false, 0);
            }
        }
        else if (cmd == GameActionId.MAX_WAGER)
        {
            SoundsScript.Play("MaxBet");
            AmbrosettWinLinesScript.ShowWinLines(true);
        }
        mPressedButton = EnumPressedButtons.NONE;
    }

    /// <summary>Keeps the menu open until it closes, is pressed again or its pay-table entry opens the pay table.</summary>
    private IEnumerator DropDownMenuCoR()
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
        AmbrosettWinLinesScript.ShowWinLines(false);
        DandBScript.UnlightButtons();
        DandBScript.EnableDropDownMenu(false);
        ShowCredits(true);
        AmbrosettReelsScript.Run(GetReelMatrix()!);
        mPressedButton = EnumPressedButtons.NONE;
        while (AmbrosettReelsScript.IsRunning)
        {
            if (mPressedButton == EnumPressedButtons.START)
            {
                AmbrosettReelsScript.QuickStop(AmbrosettReelsScript.QuickStopVelocity, AmbrosettReelsScript.QuickStopInterval);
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
        (List<int> lotteryValues, int lotteryWin) = LotteryOf(GetSlotGameResult()?.getParameters());
        float bell = RingBellForBigWin(lotteryWin);
        AmbrosettWinLinesScript.AnimateWinningSymbols(winnings, true);
        if (bell > 0)
        {
            yield return new WaitSeconds(bell);
        }
        yield return ShowLineByLine(winnings);
        float summary = AmbrosettWinLinesScript.ShowAllWinnings(winnings, true);
        for (float t = 0; t < summary; t += Time.DeltaTime)
        {
            if (mPressedButton == EnumPressedButtons.SCREEN)
            {
                SoundsScript.Stop(AmbrosettWinLinesScript.GetmCurrentSoundName());
                yield return new WaitSeconds(0.5f);
                break;
            }
            yield return null;
        }
        if (mPressedButton == EnumPressedButtons.SCREEN)
        {
            mPressedButton = EnumPressedButtons.NONE;
        }
        AmbrosettWinLinesScript.ShowAllWinnings(winnings, false);
        if (lotteryWin > 0)
        {
            AmbrosettWinLinesScript.ShowScatterFrames(winnings, true);
            yield return repeatSound(AmbrosettSounds.ScatterWin, 1);
            AmbrosettWinLinesScript.ShowScatterFrames(winnings, false);
            yield return ShowLotteryWinning(lotteryValues, lotteryWin);
        }
        StartRoutine(AmbrosettWinLinesScript.ShowLoopWins(winnings));
        if (DandBScript.IsAutostartActive)
        {
            yield return new WaitSeconds(1);
        }
        yield return CollectOrBet();
    }

    /// <summary>The distinct prizes ascending (truncated to whole credits) and the drawn prize, 0 without a lottery.</summary>
    public static (List<int> Values, int Win) LotteryOf(Dictionary<string, object>? parameters)
    {
        if (parameters is null)
        {
            return ([], 0);
        }
        List<int> values = parameters.TryGetValue("LotteryValues", out object? list) && list is System.Collections.IEnumerable items
            ? items.Cast<object>().Select(v => (int)Convert.ToDouble(v, System.Globalization.CultureInfo.InvariantCulture)).Distinct().Order().ToList()
            : [];
        int win = parameters.TryGetValue("LotteryWin", out object? drawn) ? Convert.ToInt32(drawn, System.Globalization.CultureInfo.InvariantCulture) : 0;
        return (values, win);
    }

    /// <summary>Adds each line win to the winnings display and shows it for its sound's length; Screen skips the rest.</summary>
    private IEnumerator ShowLineByLine(List<SlotLineWin> winnings)
    {
        mPressedButton = EnumPressedButtons.NONE;
        long shown = 0;
        SlotLineWin? skipped = null;
        SlotLineWin? last = null;
        foreach (SlotLineWin win in winnings)
        {
            if (win.LineId != 0)
            {
                shown += win.WinSum;
                DandBScript.WinningDigits?.SetValue(shown, true);
            }
            if (mPressedButton == EnumPressedButtons.SCREEN)
            {
                continue;
            }
            float showTime = AmbrosettWinLinesScript.ShowWinning(winnings, win, true, true);
            last = win;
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
            if (win != winnings[^1] && skipped is null && winnings.Count > 1)
            {
                AmbrosettWinLinesScript.ShowWinning(winnings, win, false, true);
            }
        }
        if (mPressedButton == EnumPressedButtons.SCREEN)
        {
            mPressedButton = EnumPressedButtons.NONE;
        }
        if (winnings.Count > 1 && (skipped ?? last) is { } hide)
        {
            AmbrosettWinLinesScript.ShowWinning(winnings, hide, false, true);
        }
    }

    /// <summary>More than 40 times the stake without a lottery prize rings the bell; returns how long to wait for it.</summary>
    private static float RingBellForBigWin(int lotteryWin)
    {
        long winSum = GetSlotGameResult()?.WinSum ?? 0;
        int wager = GetWager();
        long odds = wager > 0 ? (winSum + wager - 1) / wager : 0;
        if (odds <= 40 || lotteryWin > 0)
        {
            return 0;
        }
        SoundsScript.Play(AmbrosettSounds.Bell);
        return SoundsScript.GetClipLength(AmbrosettSounds.Bell);
    }

    /// <summary>The banner of prizes whose light runs down from the largest and stops on the one drawn.</summary>
    private IEnumerator ShowLotteryWinning(List<int> lotteryValues, int winning)
    {
        AmbrosettWinLinesScript.FadeNonLotterySymbols(true);
        int n = lotteryValues.Count;
        GameObject? template = n switch { 5 => Lottery, 4 => Lottery_4, 3 => Lottery_3, _ => null };
        if (template is null)
        {
            EngineLog.Warning("Ambrosett: no lottery banner for " + n + " prizes");
            AmbrosettWinLinesScript.FadeNonLotterySymbols(false);
            yield break;
        }
        GameObject banner = GameObject.Instantiate(template);
        ShownLottery = banner;
        if (banner.Transform.Find(LotteryBannerName)?.GameObject.GetComponent<SpriteFrameAniScript>() is { } animation)
        {
            animation.Run(SpriteFrameAniScript.EnumStartFrame.SF_BEGIN);
        }
        for (int i = 1; i <= n; i++)
        {
            LotteryValue(banner, i)?.SetValue(lotteryValues[i - 1], false);
        }
        StartRoutine(repeatSound(AmbrosettSounds.LotteryRun, LotteryRunPlays));
        float runTime = LotteryRunPlays * SoundsScript.GetClipLength(AmbrosettSounds.LotteryRun);
        float elapsed = 0;
        int lit = n;
        while (elapsed < runTime)
        {
            if (lit == 0)
            {
                lit = n;
            }
            elapsed += Time.DeltaTime;
            changeDigitsTexture(LotteryValue(banner, lit), LitDigits);
            yield return new WaitSeconds(LotteryStepSeconds);
            elapsed += LotteryStepSeconds;
            changeDigitsTexture(LotteryValue(banner, lit), PlainDigits);
            lit--;
            if (mPressedButton == EnumPressedButtons.SCREEN)
            {
                SoundsScript.Stop(AmbrosettSounds.LotteryRun);
                yield return new WaitSeconds(0.5f);
                break;
            }
        }
        if (mPressedButton == EnumPressedButtons.SCREEN)
        {
            mPressedButton = EnumPressedButtons.NONE;
        }
        int k = lotteryValues.IndexOf(winning);
        changeDigitsTexture(LotteryValue(banner, k + 1), LitDigits);
        if (DandBScript.WinningDigits is { } winDigits)
        {
            winDigits.SetValue(winDigits.Value + winning, true);
        }
        yield return PlayLotterySound(n - k - 1);
        AmbrosettWinLinesScript.FadeNonLotterySymbols(false);
        ShownLottery = null;
        Destroy(banner);
    }

    private static SpriteDigitsScript? LotteryValue(GameObject banner, int number) =>
        banner.Transform.Find(LotteryValuePrefix + number)?.GameObject.GetComponent<SpriteDigitsScript>();

    private static IEnumerator PlayLotterySound(int winIndex)
    {
        string name = winIndex switch
        {
            0 => "AMBQ_WIN_7",
            1 => "AMBQ_WIN_6",
            2 => "AMBQ_FEATURE_JINGLE_4",
            _ => "AMBQ_WIN_4",
        };
        SoundsScript.Play(name);
        yield return new WaitSeconds(SoundsScript.GetClipLength(name));
    }

    /// <summary>Plays a sound n times back to back; Screen stops it.</summary>
    private IEnumerator repeatSound(string sndName, int n)
    {
        for (int i = 0; i < n; i++)
        {
            SoundsScript.Play(sndName);
            float length = SoundsScript.GetClipLength(sndName);
            for (float t = 0; t < length; t += Time.DeltaTime)
            {
                if (mPressedButton == EnumPressedButtons.SCREEN)
                {
                    SoundsScript.Stop(sndName);
                    yield return new WaitSeconds(0.5f);
                    yield break;
                }
                yield return null;
            }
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

    private IEnumerator resetWinningsDisplay()
    {
        if (lastWinnings.Count > 0)
        {
            AmbrosettWinLinesScript.StopAnimationOnSymbols(false);
            AmbrosettWinLinesScript.ShowAllWinnings(lastWinnings, false);
            AmbrosettWinLinesScript.RestoreLineTags(true);
            lastWinnings.Clear();
        }
        yield return null;
    }

    private static void ShowStake() => DandBScript.StakeDigits?.SetValue(GetWager(), false);
}
