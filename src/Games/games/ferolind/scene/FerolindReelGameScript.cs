using System.Collections;
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Services;
using SlotKiosk.Presentation.Widgets;
using zyq.server.gamingbase.slotmachine.win;
using static SlotKiosk.Presentation.Frontend.Slotgame;

/// <summary>
/// Plays Ferolind on the screen: one reel, the three ladders with their sounds and frames, the direct-win and
/// big-win shows, the jackpot button that collects (ACCEPT_WIN), the autostart limit that ends autostart once the
/// jackpot reaches it, and a stake that stays while a jackpot stands. Every value comes from the facade's last
/// response; a refused request leaves the game waiting for a button.
/// </summary>
public sealed partial class FerolindReelGameScript : Behaviour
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
        JACKPOTCOLLECT = 9,
        JACKPOTLIMITUP = 10,
        JACKPOTLIMITDOWN = 11,
    }

    public const string JackpotButtonName = "Jackpot";
    public const string LimitUpButtonName = "AutoRunLimitUp";
    public const string LimitDownButtonName = "AutoRunLimitDown";
    public const int CollectPolls = 200;
    public const float PollSeconds = 0.1f;
    public const int NeverSleep = -1;
    public const float SleepRefreshSeconds = 5;
    public const float AutostartDelay = 0.2f;
    public const float NoWinPause = 0.1f;
    public const float StillSymbolPause = 0.3f;
    public const float PlainWinShow = 0.75f;
    public const float SkipPause = 0.5f;

    public static readonly GameActionId SPLIT = new("SPLIT", GameActionId.PLAY);
    public static readonly GameActionId ACCEPT_WIN = new("ACCEPT_WIN", GameActionId.PLAY);

    private static FerolindReelGameScript? msSingleton;

    public GameObject? LadderRiskGame;
    public GameObject? BlackRedRiskGame;
    public int SymbolHeight = 240;
    public GameObject? DirectWinprefab;
    public SpriteFrameAniScript? BigWinBanner;

    public EnumPressedButtons mPressedButton;
    private bool playcorDone;
    private bool fs = true;
    private bool isAutoStartActive;

    static FerolindReelGameScript() => StaticResets.Register(() => msSingleton = null);

    public static FerolindReelGameScript? Instance => msSingleton is not null && IsAlive(msSingleton) ? msSingleton : null;

    public static int GetSymbolHeight() => msSingleton?.SymbolHeight ?? 0;

    /// <summary>True while a spin's routine runs, from the request to its end.</summary>
    public bool IsPlaying => playcorDone;

    protected override void OnCreate()
    {
        if (msSingleton is not null && IsAlive(msSingleton) && msSingleton != this)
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
            FerolindReelsScript.InitReels(opening);
        }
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
        isAutoStartActive = DandBScript.IsAutostartActive;
        GlobalGameState.Type state = GlobalGameState.CurState;
        bool busy = DandBScript.IsAutostartActive || playcorDone || button.ButtonHeldFlag
            || state is GlobalGameState.Type.GS_COLLECTORBET or GlobalGameState.Type.GS_LADDERRISK or GlobalGameState.Type.GS_BLACKREDRISK;
        string name = button.ButtonName ?? "";
        if (!busy)
        {
            if (button.ButtonPressedFlag && name is LimitDownButtonName or LimitUpButtonName)
            {
                ChangeLimit(button, name == LimitUpButtonName ? 1 : -1);
            }
            else if (name == JackpotButtonName && isJcackButtonActive && JackpotButton is not null)
            {
                JackpotButton.FrameNr = button.ButtonPressedFlag ? JackpotPressedFrame : JackpotActiveFrame;
                if (!button.ButtonPressedFlag)
                {
                    mPressedButton = EnumPressedButtons.JACKPOTCOLLECT;
                }
            }
            else if (!button.ButtonPressedFlag && name is LimitDownButtonName or LimitUpButtonName && SpriteScript.Find(button.GameObject) is { } face)
            {
                face.FrameNr = LimitRestingFrame;
            }
        }
        if (button.ButtonPressedFlag && !button.ButtonHeldFlag && PressedButtonOf(name) is { } pressed)
        {
            mPressedButton = pressed;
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

    public static void ShowCredits(bool animate)
    {
        DandBScript.ToggleCreditsWinningDisp(true);
        if (DandBScript.CreditsDigits is not { } digits)
        {
            return;
        }
        long credits = Credits;
        if (animate && !IsCreditsAccountReplenished && digits.Value < credits)
        {
            digits.SetValue(credits, true);
        }
        else if (digits.Value != credits)
        {
            digits.SetValue(credits, false);
        }
        DandBScript.ShowHighscoreHint(true, credits);
    }

    private static EnumPressedButtons? PressedButtonOf(string name) => name switch
    {
        "Start" => EnumPressedButtons.START,
        "Left" => EnumPressedButtons.LEFT,
        "Right" => EnumPressedButtons.RIGHT,
        "Paytable" => EnumPressedButtons.PAYTABLE,
        "Info" => EnumPressedButtons.INFO,
        "Screen" => EnumPressedButtons.SCREEN,
        "DropDownMenu" => EnumPressedButtons.DROPDOWNMENU,
        LimitUpButtonName => EnumPressedButtons.JACKPOTLIMITUP,
        LimitDownButtonName => EnumPressedButtons.JACKPOTLIMITDOWN,
        _ => null,
    };

    /// <summary>
    /// Steps the limit index; past either end it wraps to no limit (up) or to one past the top (down), so the next
    /// press down shows the top value.
    /// </summary>
    private void ChangeLimit(OnButtonScript button, int step)
    {
        WarningB()?.HideBanner();
        if (SpriteScript.Find(button.GameObject) is { } face)
        {
            face.FrameNr = LimitPressedFrame;
        }
        AutoRunLimitValue += step;
        DandBScript.CreditsDigits?.SetValue(Credits, false);
        SoundsScript.Play(FerolindSounds.LimitPress);
        RefreshAutoRunLimit();
        List<int> limit = FerolindAutoStartTable.GetASLimit(GetWager(), AutoRunLimitValue);
        if (limit[0] == 0)
        {
            AutoRunLimitValue = step > 0 ? 0 : limit[1];
        }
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
        DandBScript.HideReelsPaytableButton(true);
        ShowCredits(false);
        ShowStake();
        GetBackendValues();
        GetLadderValues();
        GetTarnexValueBackend();
        RedFramesForTopLadders();
        FerolindSymbolScript? shown = ResultSymbol();
        (bool DirectWin, string Ladder)[] directWins = [(_gluckDW, FerolindWinLinesScript.LuckLadder), (_coinDW, FerolindWinLinesScript.CoinLadder), (_ladybugDW, FerolindWinLinesScript.LadyLadder)];
        foreach ((bool directWin, string ladder) in directWins.Where(d => d.DirectWin))
        {
            SetLadderYellowFrames(ladder);
            FerolindWinLinesScript.AnimateWinningSymbols(shown, true, true);
        }
        RefreshAutoRunLimit();
        BigWinBanner?.Stop(SpriteFrameAniScript.EnumStartFrame.SF_BEGIN);
        ActivateJackpotButton(_jackpotVal > 0);
        FerolindPayTableScript.Instance?.ChangePaytableRates(GetWager());
        if (!IsGameRestored)
        {
            SoundsScript.Play(FerolindSounds.Intro);
            while (mPressedButton == EnumPressedButtons.NONE && !DandBScript.IsAutostartActive)
            {
                DandBScript.LightActiveButtons(_jackpotVal > 0, _jackpotVal > 0);
                yield return null;
            }
        }
        SoundsScript.Stop(FerolindSounds.Intro, 0.3f);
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
                    // the stake stays while a jackpot stands, so its two buttons stay dark
                    DandBScript.LightActiveButtons(_jackpotVal > 0, _jackpotVal > 0);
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

    /// <summary>Runs a gamble screen until it deactivates itself; the jackpot cannot be collected meanwhile.</summary>
    private IEnumerator RunGambleScreen(GameObject? template, bool crossFade)
    {
        if (template is null)
        {
            EngineLog.Warning("Ferolind: no gamble screen for " + GameState + ", collecting");
            GetNextResponse(GameActionId.FINISH_GAME);
        }
        else
        {
            if (crossFade)
            {
                yield return Fade(false);
            }
            GameObject screen = GameObject.Instantiate(template);
            while (IsAlive(screen) && screen.ActiveSelf)
            {
                ActivateJackpotButton(false);
                yield return null;
            }
            Destroy(screen);
            if (_jackpotVal > 0)
            {
                ActivateJackpotButton(true);
            }
            if (crossFade)
            {
                yield return Fade(true);
            }
        }
        mPressedButton = EnumPressedButtons.NONE;
        yield return null;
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
                cmd = GetGameActionIdByButton(Button.START);
                yield return PlayCoR(cmd);
                break;
            case EnumPressedButtons.LEFT:
            case EnumPressedButtons.RIGHT:
                cmd = GetGameActionIdByButton(mPressedButton == EnumPressedButtons.LEFT ? Button.LEFT : Button.RIGHT);
                GetLadderValues();
                bool stakeAction = cmd == GameActionId.CHANGE_WAGER || cmd == GameActionId.MAX_WAGER;
                if (cmd != GameActionId.UNDEFINED && !(stakeAction && _jackpotVal >= 1) && !GetNextResponse(cmd))
                {
                    cmd = GameActionId.UNDEFINED;
                }
                break;
            case EnumPressedButtons.DROPDOWNMENU:
                DandBScript.OpenDropDownMenu(true);
                mPressedButton = EnumPressedButtons.NONE;
                while (mPressedButton != EnumPressedButtons.DROPDOWNMENU && DandBScript.IsDropDownMenuOpen)
                {
                    yield return null;
                }
                DandBScript.OpenDropDownMenu(false);
                break;
            case EnumPressedButtons.JACKPOTCOLLECT:
                yield return PlayJackPotGameCoR();
                break;
            case EnumPressedButtons.JACKPOTLIMITUP:
            case EnumPressedButtons.JACKPOTLIMITDOWN:
                break;
            default:
                if (autostart && GameState == GlobalGameState.Type.GS_MAINGAME)
                {
                    yield return AutostartStepCoR();
                }
                else if (!autostart && (DandBScript.CreditsDigits?.IsAnimatingFlag ?? false) && !isJcackButtonActive && _jackpotVal >= 1)
                {
                    ActivateJackpotButton(true);
                }
                break;
        }
        ShowStake();
        if (cmd == GameActionId.CHANGE_WAGER || cmd == GameActionId.MAX_WAGER)
        {
            if (_jackpotVal < 1)
            {
                OnStakeChanged(cmd);
            }
            else
            {
                WarningB()?.ShowBanner();
            }
        }
        mPressedButton = EnumPressedButtons.NONE;
    }

    /// <summary>Autostart spins on until the jackpot reaches the limit; then it ends and the jackpot button lights.</summary>
    private IEnumerator AutostartStepCoR()
    {
        if (isJcackButtonActive)
        {
            ActivateJackpotButton(false);
        }
        if (AutoRunLimitValue < 1 || _jackpotVal < AutoRunLimitOfStake)
        {
            GameActionId start = GetGameActionIdByButton(Button.START);
            if (!(DandBScript.CreditsDigits?.IsAnimatingFlag ?? false) && start != GameActionId.UNDEFINED)
            {
                yield return new WaitSeconds(AutostartDelay);
                yield return PlayCoR(start);
            }
        }
        else
        {
            GlobalGameState.CurState = GlobalGameState.Type.GS_MAINGAME;
            EndAutostart();
        }
    }

    private void EndAutostart()
    {
        DandBScript.AutostartButton?.OnOff(false);
        DandBScript.AutostartButton?.PressButton();
        isAutoStartActive = false;
        ActivateJackpotButton(true);
    }

    private void OnStakeChanged(GameActionId cmd)
    {
        FerolindPayTableScript.Instance?.ChangePaytableRates(GetWager());
        if (AutoRunLimitOfStake == 0)
        {
            AutoRunLimitValue = 0;
        }
        RefreshAutoRunLimit();
        if (cmd == GameActionId.CHANGE_WAGER)
        {
            SoundsScript.Play(FerolindSounds.Bet);
            if (GetWager() == GetMaxWager())
            {
                SoundsScript.Play(FerolindSounds.MaxBet);
            }
        }
        else
        {
            SoundsScript.Play(FerolindSounds.MaxBet);
        }
    }

    private IEnumerator PlayCoR(GameActionId cmd)
    {
        WarningB()?.HideBanner();
        playcorDone = true;
        RedFramesForTopLadders();
        if (cmd == GameActionId.UNDEFINED || !GetNextResponse(cmd, new Dictionary<string, object> { ["AutoRunValue"] = AutoRunLimitValue }))
        {
            // a refused request (no credit, a server fault) leaves the game where it was
            playcorDone = false;
            mPressedButton = EnumPressedButtons.NONE;
            yield break;
        }
        if (cmd != GameActionId.PLAY)
        {
            playcorDone = false;
            yield break;
        }
        DandBScript.UnlightButtons();
        DandBScript.EnableDropDownMenu(false);
        BigWinBanner?.Stop(SpriteFrameAniScript.EnumStartFrame.SF_BEGIN);
        ShowCredits(true);
        FerolindReelsScript.Run(GetReelMatrix()!);
        DressComingBlank();
        ActivateJackpotButton(false);
        GetBackendValues();
        mPressedButton = EnumPressedButtons.NONE;
        while (FerolindReelsScript.IsRunning)
        {
            if (mPressedButton == EnumPressedButtons.START)
            {
                FerolindReelsScript.QuickStop(FerolindReelsScript.QuickStopVelocity, FerolindReelsScript.QuickStopInterval);
                mPressedButton = EnumPressedButtons.NONE;
            }
            yield return null;
        }
        yield return PresentStopCoR();
        if (!DandBScript.IsAutostartActive && _jackpotVal > 0)
        {
            ActivateJackpotButton(true);
        }
        playcorDone = false;
    }

    /// <summary>A blank rolling into the cell shows one of nine pairs of half pictures.</summary>
    private void DressComingBlank()
    {
        List<List<FerolindSymbolScript>> coming = fs ? FerolindReelsScript.GetResultSymbolsBSpinStopFS() : FerolindReelsScript.GetResultSymbolsBSpinStop();
        fs = false;
        foreach (FerolindSymbolScript symbol in coming.SelectMany(reel => reel))
        {
            if (symbol.GameObject.Name.Contains("BLANK", StringComparison.Ordinal) && symbol.GetComponent<FerolindBlankSymbol>() is { } blank)
            {
                blank.SelectSymbols(RandomNumbers.Range(1, 10));
            }
        }
    }

    /// <summary>The ladders' sounds and frames after the stop, then the win show and collect or gamble.</summary>
    private IEnumerator PresentStopCoR()
    {
        GetLadderValues();
        RedFramesForTopLadders();
        RefreshAutoRunLimit();
        FerolindSymbolScript? sym = ResultSymbol();
        string name = sym?.SymbolName ?? "";
        bool still = name is "DEVIL" or "BLANK";
        string ladderSound = LadderSoundOf(name);
        SoundsScript.Play(ladderSound);
        if (!still)
        {
            AnimateReelFire(true, false);
        }
        float delay = SoundsScript.GetClipLength(ladderSound);
        string topSound = BigWin ? "" : TopSoundOf(name);
        if (topSound.Length > 0)
        {
            yield return new WaitSeconds(delay);
            SoundsScript.Play(topSound);
        }
        yield return new WaitSeconds(still ? StillSymbolPause : delay);
        List<SlotLineWin> wins = GetSlotLineWin();
        bool anyDirectWin = _gluckDW || _coinDW || _ladybugDW;
        if (!anyDirectWin && wins.Count == 0)
        {
            sym?.SymbolAnimation(false, false);
            AnimateReelFire(false, false);
        }
        mPressedButton = EnumPressedButtons.NONE;
        if (wins.Count == 0 && !BigWin)
        {
            yield return new WaitSeconds(NoWinPause);
            yield break;
        }
        DandBScript.ToggleCreditsWinningDisp(false);
        DandBScript.WinningDigits?.SetValue(0, false);
        DandBScript.WinningDigits?.SetValue(GetWinSum(), true);
        mPressedButton = EnumPressedButtons.NONE;
        if (BigWin)
        {
            yield return BigWinShowCoR(sym, anyDirectWin);
        }
        else if (!still && anyDirectWin)
        {
            FerolindWinLinesScript.AnimateWinningSymbols(sym, true, true);
            GameObject? burst = DirectWinBurst();
            AnimateReelFire(true, true);
            yield return WaitUnlessScreenCoR(SoundsScript.GetClipLength(topSound) - SkipPause, () => SoundsScript.Stop(topSound));
            Destroy(burst);
        }
        else if (!still)
        {
            FerolindWinLinesScript.AnimateWinningSymbols(sym, true, false);
            AnimateReelFire(true, false);
            yield return WaitUnlessScreenCoR(PlainWinShow, null);
        }
        AnimateReelFire(false, false);
        if (AutoRunLimitValue >= 1 && DandBScript.IsAutostartActive && _jackpotVal >= AutoRunLimitOfStake)
        {
            EndAutostart();
        }
        if (DandBScript.IsAutostartActive)
        {
            yield return new WaitSeconds(1);
        }
        yield return CollectOrBet();
    }

    private IEnumerator BigWinShowCoR(FerolindSymbolScript? sym, bool anyDirectWin)
    {
        List<int> codes = [];
        if (_gluckDW)
        {
            codes.Add(3);
        }
        if (_coinDW)
        {
            codes.Add(2);
        }
        if (_ladybugDW)
        {
            codes.Add(1);
        }
        FerolindWinLinesScript.AnimateBigWin(BigWinBanner, Ladders, true, codes);
        AnimateReelFire(true, true);
        GameObject? burst = null;
        if (anyDirectWin)
        {
            FerolindWinLinesScript.AnimateWinningSymbols(sym, true, true);
            burst = DirectWinBurst();
        }
        SoundsScript.Play(FerolindSounds.BigWin);
        yield return WaitUnlessScreenCoR(SoundsScript.GetClipLength(FerolindSounds.BigWin), () => { }, stopAfterPause: FerolindSounds.BigWin);
        if (burst is not null)
        {
            Destroy(burst);
        }
        FerolindWinLinesScript.AnimateBigWin(BigWinBanner, Ladders, false, codes);
    }

    /// <summary>
    /// Waits frame by frame; a press on the screen cuts it short: <paramref name="onCut"/> runs, then a short pause
    /// (after which <paramref name="stopAfterPause"/> is stopped, when given).
    /// </summary>
    private IEnumerator WaitUnlessScreenCoR(float seconds, Action? onCut, string stopAfterPause = "")
    {
        for (float t = 0; t < seconds; t += Time.DeltaTime)
        {
            if (mPressedButton == EnumPressedButtons.SCREEN)
            {
                mPressedButton = EnumPressedButtons.NONE;
                onCut?.Invoke();
                yield return new WaitSeconds(SkipPause);
                if (stopAfterPause.Length > 0)
                {
                    SoundsScript.Stop(stopAfterPause);
                }
                yield break;
            }
            yield return null;
        }
    }

    private GameObject? DirectWinBurst()
    {
        if (!IsAlive(DirectWinprefab))
        {
            return null;
        }
        GameObject burst = GameObject.Instantiate(DirectWinprefab!);
        burst.GetComponent<SpriteFrameAniScript>()?.RunFromBegin();
        return burst;
    }

    private string LadderSoundOf(string symbol)
    {
        if (BigWin)
        {
            return "";
        }
        string Level(string prefix, int level) => prefix + level.ToString(System.Globalization.CultureInfo.InvariantCulture);
        switch (symbol)
        {
            case "GLUCK":
                ResultSymbol()?.SymbolAnimation(true, false);
                if (_gluckLevel == 6 && _gluckDW)
                {
                    SetLadderYellowFrames(FerolindWinLinesScript.LuckLadder);
                }
                return Level(FerolindSounds.LowLadder, _gluckLevel);
            case "COIN":
                ResultSymbol()?.SymbolAnimation(true, false);
                if (_coinLevel == 6 && _coinDW)
                {
                    SetLadderYellowFrames(FerolindWinLinesScript.CoinLadder);
                }
                return Level(FerolindSounds.MidLadder, _coinLevel);
            case "LADYBUG":
                ResultSymbol()?.SymbolAnimation(true, false);
                if (_ladybugLevel == 6 && _ladybugDW)
                {
                    SetLadderYellowFrames(FerolindWinLinesScript.LadyLadder);
                }
                return Level(FerolindSounds.HighLadder, _ladybugLevel);
            case "JOKER":
                ResultSymbol()?.SymbolAnimation(true, false);
                foreach ((bool directWin, string ladder) in new[] { (_gluckDW, FerolindWinLinesScript.LuckLadder), (_coinDW, FerolindWinLinesScript.CoinLadder), (_ladybugDW, FerolindWinLinesScript.LadyLadder) })
                {
                    if (directWin)
                    {
                        SetLadderYellowFrames(ladder);
                    }
                }
                return Level(FerolindSounds.HighLadder, _ladybugLevel);
            case "DEVIL" when devilforfirst && (_gluckLevel == 0 || _coinLevel == 0 || _ladybugLevel == 0):
                return FerolindSounds.Negative;
            default:
                return "";
        }
    }

    /// <summary>The top sound of the last ladder above 5 that the symbol (or the joker) hit, or none.</summary>
    private string TopSoundOf(string symbol)
    {
        string sound = "";
        (int Level, string Symbol)[] ladders = [(_gluckLevel, "GLUCK"), (_coinLevel, "COIN"), (_ladybugLevel, "LADYBUG")];
        for (int i = 0; i < ladders.Length; i++)
        {
            if (ladders[i].Level > 5 && (symbol == ladders[i].Symbol || symbol == "JOKER"))
            {
                sound = FerolindSounds.TopPrefix + (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
            }
        }
        return sound;
    }

    /// <summary>Collects the standing jackpot: the model pays it as one win and resets the ladders; the reel stands still.</summary>
    private IEnumerator PlayJackPotGameCoR()
    {
        if (!isJcackButtonActive)
        {
            yield break;
        }
        WarningB()?.HideBanner();
        ActivateJackpotButton(false);
        DandBScript.CreditsDigits?.SetValue(Credits, false);
        yield return new WaitSeconds(SkipPause);
        var parameters = new Dictionary<string, object> { ["CollectJackPot"] = _jackpotVal, ["AutoRunValue"] = AutoRunLimitValue };
        if (!GetNextResponse(ACCEPT_WIN, parameters))
        {
            ActivateJackpotButton(_jackpotVal > 0);
            yield break;
        }
        GetBackendValues();
        GetLadderValues();
        ActivateJackpotButton(false);
        DandBScript.EnableDropDownMenu(false);
        DandBScript.ToggleCreditsWinningDisp(false);
        DandBScript.WinningDigits?.SetValue(0, false);
        DandBScript.WinningDigits?.SetValue(GetWinSum(), true);
        yield return CollectOrBet();
    }

    private IEnumerator CollectOrBet()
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
        SoundsScript.Play(FerolindSounds.GambleChoice, true);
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
        SoundsScript.Stop(FerolindSounds.GambleChoice);
    }

    private bool Decided() => mPressedButton is EnumPressedButtons.START or EnumPressedButtons.LEFT or EnumPressedButtons.RIGHT;

    private static FerolindSymbolScript? ResultSymbol() => FerolindReelsScript.ShownSymbol();

    private FerolindWarningB? WarningB() => IsAlive(WarningBanner) ? WarningBanner!.GetComponent<FerolindWarningB>() : null;

    private static void ShowStake() => DandBScript.StakeDigits?.SetValue(GetWager(), false);
}
