using zyq.server.Miravunt;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Miravunt;

/// <summary>
/// Runs the Miravunt scene on the framework's round: after the reels it shows the line wins one by one with the
/// bell and the win sound of the spin's odds, and carries the free games: the trigger show with the pick of the
/// clone symbol's cell, the clone symbol turning the whole window when it stands on every reel, retriggers, the
/// end banner and the picture of a restored series.
/// </summary>
public sealed partial class MiravuntReelGameScript : BaseReelGameScript<MiravuntReelGameScript, MiravuntReelsScript>
{
    public const float CloneWinPause = 0.3f, TriggerSeconds = 1.25f, AfterRevealPause = 0.2f, FlashPeriod = 0.3f;
    public const int Bell1Odds = 20, Bell2Odds = 100;

    /// <summary>Upper bounds of the win over the stake for "Mrv_Win1" to "Mrv_Win7"; above the last "Mrv_Win8".</summary>
    public static readonly int[] WinSoundOdds = [4, 6, 10, 25, 50, 100, 250];

    public MiravuntFreegamesScript? FreegamesScript;
    public GameObject? TeaserFrame;
    public List<GameObject> scatterGOList = new(3);

    public ReelSymbol? mCloneSymbol;
    public bool mIsFreegameTriggered;
    public bool mIsReTriggeredFreegames;
    public bool mIsCloneSymbolTriggred;
    public bool mHasTeaser;
    public Point? mTeaserPoint;
    public string mReelSoundName = "";

    public ReelSymbol? CloneSymbol => mCloneSymbol;

    public bool HasTeaser => mHasTeaser;

    public string ReelSoundName => mReelSoundName;

    /// <summary>The script waits for a button: no spin or show runs and none is recorded.</summary>
    public bool IsWaiting => !IsSpinning && !IsButtonRecorded;

    protected override string IntroSound => MiravuntSounds.Intro;

    protected override string PreselectSound => MiravuntSounds.Preselect;

    protected override void InitWinLines() => MiravuntWinLinesScript.InitWinLines();

    protected override void ShowWinLines(bool showFlag) => MiravuntWinLinesScript.ShowWinLines(showFlag);

    protected override EnumPressedButtons? PressedButtonOf(string buttonName) =>
        buttonName == "Paytable" && !DandBScript.IsDropDownMenuOpen ? null : base.PressedButtonOf(buttonName);

    protected override bool QuickStopsOn(EnumPressedButtons pressed) => pressed is EnumPressedButtons.START or EnumPressedButtons.SCREEN;

    /// <summary>The last free game offers FINISH_GAME alone while the model still names the free game.</summary>
    protected override bool FinishesWithoutChoiceIn(GlobalGameState.Type state) =>
        state is GlobalGameState.Type.GS_MAINGAME or GlobalGameState.Type.GS_FREEGAME or GlobalGameState.Type.GS_COLLECTORBET;

    protected override void OnSpinRequesting() => mReelSoundName = GetReelSoundName();

    /// <summary>The clone symbol's marks go with the free games: the main game shows its cells plain.</summary>
    protected override void OnFreeGamesLeft()
    {
        foreach (MiravuntSymbolScript cell in MiravuntReelsScript.GetResultSymbols().SelectMany(reel => reel))
        {
            cell.ShowMark(false);
        }
    }

    protected override bool SendRequest(GameActionId cmd)
    {
        bool sent = base.SendRequest(cmd);
        if (sent)
        {
            GetValuesFromParameters();
        }
        return sent;
    }

    /// <summary>In the main game the credits and an empty winnings display; in the free games the round, the winnings adding up.</summary>
    protected override void OnSpinStarting()
    {
        MiravuntWinLinesScript.ShowAllLineTags();
        if (GlobalGameState.CurState == GlobalGameState.Type.GS_FREEGAME)
        {
            if (GetSlotGameResult() is { } result)
            {
                FreegamesScript?.UpdateRounds(result.FreeGameRound, result.FreeGamesTotal);
            }
            return;
        }
        ShowCredits(true);
        DandBScript.WinningDigits?.SetValue(0, false);
    }

    protected override void HideWinnings(List<SlotLineWin> winnings)
    {
        MiravuntWinLinesScript.StopAnimationOnSymbols(true);
        foreach (MiravuntSymbolScript symbol in MiravuntReelsScript.GetResultSymbols().SelectMany(reel => reel))
        {
            symbol.ChangeSymbolColor(false);
        }
        MiravuntWinLinesScript.ShowAllWinnings(winnings, false);
        MiravuntWinLinesScript.RestoreLineTags(true);
    }

    /// <summary>"KVQ_reelspin" and a number from 1 to 4 of the engine's random source: display only.</summary>
    public static string GetReelSoundName() => MiravuntSounds.ReelSpin + RandomNumbers.Range(1, MiravuntSounds.ReelSpins + 1);

    /// <summary>Reads the spin's flags, clone symbol and teaser from the current result; absent keys keep the defaults.</summary>
    public void GetValuesFromParameters()
    {
        mIsFreegameTriggered = false;
        mIsCloneSymbolTriggred = false;
        mHasTeaser = false;
        mTeaserPoint = null;
        if (GetSlotGameResult()?.getParameters() is not { } parameters)
        {
            return;
        }
        mIsFreegameTriggered = flag(parameters, nameof(MiravuntConfiguration.KEYS.FREEGAMES_TRIGGERED)) ?? false;
        mIsReTriggeredFreegames = flag(parameters, nameof(MiravuntConfiguration.KEYS.FREEGAMES_RETRIGGERED)) ?? mIsReTriggeredFreegames;
        if (parameters.TryGetValue(nameof(MiravuntConfiguration.KEYS.SELECTED_SYMBOL), out object? clone) && clone is ReelSymbol symbol)
        {
            // a restored symbol is a fresh object: the game's own one by id
            mCloneSymbol = MiravuntConfiguration.SYMBOLS.FirstOrDefault(s => s.Id == symbol.Id) ?? symbol;
        }
        mIsCloneSymbolTriggred = flag(parameters, nameof(MiravuntConfiguration.KEYS.MIRA_VUNT_TRIGGERED)) ?? false;
        mHasTeaser = flag(parameters, nameof(MiravuntConfiguration.KEYS.TEASER)) ?? false;
        mTeaserPoint = parameters.TryGetValue(nameof(MiravuntConfiguration.KEYS.TEASER_POINT), out object? point) ? point as Point : null;
    }

    private static bool? flag(Dictionary<string, object> parameters, string key) =>
        parameters.TryGetValue(key, out object? value) && value is not null ? (bool)value : null;

    /// <summary>After the reels: wins, trigger show, retrigger, clone window, the end of the series and collect or gamble.</summary>
    protected override IEnumerator PresentSpinCoR()
    {
        SlotGameResult? result = GetSlotGameResult();
        List<SlotLineWin> winnings = [.. GetSlotLineWin()];
        lastWinnings = winnings;
        if (DandBScript.IsAutostartActive && winnings.Count == 0)
        {
            yield return new WaitSeconds(CloneWinPause);
        }
        bool free = GlobalGameState.CurState == GlobalGameState.Type.GS_FREEGAME;
        List<SlotLineWin> scatter = [.. winnings.Where(w => w.Symbol.Id == MiravuntConfiguration.BONUS_SCATTER.Id).Take(1)];
        winnings.RemoveAll(scatter.Contains);
        bool retriggered = free && scatter.Count > 0;
        MiravuntWinLinesScript.SetSymbolBackground(scatter);
        if (free)
        {
            if (winnings.Count > 0 || scatter.Count > 0)
            {
                SoundsScript.Stop(MiravuntSounds.FreeGameLoop);
            }
            else if (!SoundsScript.IsPlaying(MiravuntSounds.FreeGameLoop))
            {
                SoundsScript.Play(MiravuntSounds.FreeGameLoop, true);
            }
        }
        if (retriggered && mIsCloneSymbolTriggred)
        {
            yield return RetriggerCor(winnings, scatter, true);
        }
        List<SlotLineWin> normal = winnings, clone = [];
        if (free && mIsCloneSymbolTriggred)
        {
            yield return new WaitSeconds(CloneWinPause);
            clone = [.. winnings.Where(w => w.Symbol.Id == mCloneSymbol?.Id)];
            normal = [.. winnings.Where(w => w.Symbol.Id != mCloneSymbol?.Id)];
        }
        if (winnings.Count > 0)
        {
            yield return showWinsCoR(result, winnings, normal, clone, free, retriggered);
        }
        if (mIsFreegameTriggered)
        {
            yield return TriggerShowCoR(winnings, scatter[0]);
        }
        if (retriggered && !mIsCloneSymbolTriggred)
        {
            yield return RetriggerCor(winnings, scatter, true);
            SoundsScript.Play(MiravuntSounds.FreeGameLoop, true);
        }
        if (free && isLastFreeGame(result, retriggered))
        {
            yield return EndOfSeriesCoR(winnings);
        }
        else if (free && result is { FreeGameRound: >= 1 })
        {
            lockStakeButtons(true);
            if (winnings.Count > 0)
            {
                SoundsScript.Play(MiravuntSounds.FreeGameLoop, true);
            }
            waitForFreeGame();
        }
        if (IsGameActionIdValid(GameActionId.RISK_BLACKRED_CHOICE) || IsGameActionIdValid(GameActionId.RISK_LADDER_CHOICE)
            || IsGameActionIdValid(GameActionId.FINISH_GAME))
        {
            yield return CollectOrBet();
        }
    }

    /// <summary>The series ends with this spin: its last round, unless a retrigger added more while FINISH_GAME is not offered.</summary>
    private static bool isLastFreeGame(SlotGameResult? result, bool retriggered) =>
        result is not null && result.FreeGameRound == result.FreeGamesTotal
        && (IsGameActionIdValid(GameActionId.FINISH_GAME) || !retriggered);

    private IEnumerator showWinsCoR(SlotGameResult? result, List<SlotLineWin> winnings, List<SlotLineWin> normal, List<SlotLineWin> clone,
        bool free, bool retriggered)
    {
        MiravuntWinLinesScript.SetSymbolBackground(winnings);
        if (!free)
        {
            DandBScript.ToggleCreditsWinningDisp(false);
        }
        int bet = GetWager();
        long win = result?.WinSum ?? 0;
        yield return ringBellCoR(bet > 0 ? (win + bet - 1) / bet : 0);
        List<SlotLineWin> shown = winnings;
        if (free && mIsCloneSymbolTriggred)
        {
            mPressedButton = EnumPressedButtons.NONE;
            MiravuntWinLinesScript.AnimateWinningSymbols(normal, true);
            yield return winByWinCoR(normal, normal.Count == 1);
            MiravuntWinLinesScript.AnimateWinningSymbols(normal, false);
            MiravuntWinLinesScript.ShowAllWinnings(normal, false);
            MiravuntWinLinesScript.RestoreLineTags(false);
            shown = clone;
            lastWinnings = clone;
            yield return new WaitSeconds(CloneWinPause);
            yield return MakeAllCloneSymbol(mCloneSymbol!, true, false);
            FeaturePhaseLog.Reached(FeaturePhaseLog.FreeGames, FeaturePhase.Middle);
            MiravuntWinLinesScript.SetSymbolBackground(clone);
        }
        mPressedButton = EnumPressedButtons.NONE;
        MiravuntWinLinesScript.AnimateWinningSymbols(shown, true);
        yield return winByWinCoR(shown, false);
        MiravuntWinLinesScript.ShowAllWinnings(shown, true);
        yield return winSoundCoR(win, bet);
        MiravuntWinLinesScript.ShowAllWinnings(shown, false);
        bool last = free && isLastFreeGame(result, retriggered);
        if (shown.Count == 0 || mIsFreegameTriggered || last || (retriggered && !mIsCloneSymbolTriggred))
        {
            MiravuntWinLinesScript.AnimateWinningSymbols(shown, false);
        }
        else
        {
            DebugScript.Log($"{GetGameName()} win loop of {shown.Count} wins");
            StartRoutine(MiravuntWinLinesScript.ShowLoopWins(shown));
        }
        TakeScreenPress();
    }

    /// <summary>Odds from 20 ring "Bell1", from 100 "Bell2"; the bell is never cut short.</summary>
    private static IEnumerator ringBellCoR(long odds)
    {
        string bell = odds >= Bell2Odds ? MiravuntSounds.Bell2 : odds >= Bell1Odds ? MiravuntSounds.Bell1 : "";
        if (bell.Length == 0)
        {
            yield break;
        }
        SoundsScript.Play(bell);
        float length = SoundsScript.GetClipLength(bell);
        for (float t = 0; t < length; t += Time.DeltaTime)
        {
            yield return null;
        }
    }

    /// <summary>
    /// Adds each win to the winnings display and shows it for its step sound; a "Screen" press ends the current wait
    /// 0.5 s later and from then on only adds. <paramref name="singleStep"/>: a lone win plays "Mrv_WinStep1" and waits it.
    /// </summary>
    private IEnumerator winByWinCoR(List<SlotLineWin> wins, bool singleStep)
    {
        bool cut = false;
        foreach (SlotLineWin win in wins)
        {
            DandBScript.WinningDigits?.SetValue((DandBScript.WinningDigits?.Value ?? 0) + win.WinSum, true);
            if (mPressedButton == EnumPressedButtons.SCREEN)
            {
                cut = true;
                continue;
            }
            float wait = MiravuntWinLinesScript.ShowWinning(wins, win, true, true);
            if (singleStep)
            {
                SoundsScript.Play(MiravuntSounds.WinStep + 1);
                wait = SoundsScript.GetClipLength(MiravuntSounds.WinStep + 1);
            }
            yield return WaitUnlessScreenCoR(wait);
            cut |= mPressedButton == EnumPressedButtons.SCREEN;
            if (win != wins[^1] && !cut)
            {
                MiravuntWinLinesScript.ShowWinning(wins, win, false, true);
            }
        }
    }

    /// <summary>The sound of the win over the stake, waited for; a "Screen" press stops it.</summary>
    private IEnumerator winSoundCoR(long win, int bet)
    {
        string sound = WinSoundOf(win, bet);
        SoundsScript.Play(sound);
        float length = SoundsScript.GetClipLength(sound);
        for (float t = 0; t < length; t += Time.DeltaTime)
        {
            if (mPressedButton == EnumPressedButtons.SCREEN)
            {
                mPressedButton = EnumPressedButtons.NONE;
                SoundsScript.Stop(sound);
                yield break;
            }
            yield return null;
        }
    }

    /// <summary>"Mrv_Win1" up to 4 times the stake, ... "Mrv_Win7" up to 250 times, "Mrv_Win8" above.</summary>
    public static string WinSoundOf(long win, int bet)
    {
        int index = Array.FindIndex(WinSoundOdds, odds => win <= (long)odds * bet);
        return MiravuntSounds.Win + (index < 0 ? WinSoundOdds.Length + 1 : index + 1);
    }

    private static void lockStakeButtons(bool lockFlag)
    {
        DandBScript.LeftButton?.Lock(lockFlag, false);
        DandBScript.RightButton?.Lock(lockFlag, false);
    }

    /// <summary>Between free games: the panel dark, Start flashing.</summary>
    private static void waitForFreeGame()
    {
        DandBScript.UnlightButtons();
        DandBScript.StartButton?.Flash(FlashPeriod);
    }
}
