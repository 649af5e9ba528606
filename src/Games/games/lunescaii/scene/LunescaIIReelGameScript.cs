using zyq.server.lnsd;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.LunescaII;

/// <summary>
/// Runs the LunescaII scene on the framework's round: after a spin it rings the bell of a five of a kind, shows
/// the line wins one by one at the pace of their summary sounds, loops them, and in free games shows the special
/// symbols filling their reels (the chained child results) before the player may spin again.
/// </summary>
public sealed partial class LunescaIIReelGameScript : BaseReelGameScript<LunescaIIReelGameScript, LunescaIIReelsScript>
{
    public const float ScreenSkipSeconds = 0.5f;
    public const string SummaryTiny = "lqdx_standard_win_tiny", SummarySmall = "lqdx_standard_win_small";
    public const string SummaryTop = "lqdx_013_top_win", SummaryHuge = "lqdx_013_win_hv_huge", SummaryMiddle = "lqdx_013_win_hv_middle";
    public const string SummaryLowFive = "lqdx_standard_win_lv_5_of_a_kind";

    /// <summary>Set by every spin request, cleared when a newly drawn special symbol has been shown.</summary>
    public static bool isResponseGenerated;

    /// <summary>Set while the special symbols' wins are shown one by one: the win lines then play their line counters.</summary>
    public static bool childWinningSound;

    public List<SlotLineWin> winningList = [];
    public List<SlotLineWin>? winnings;
    public float mCurrentSoundLength;
    public int summarrySoundNumber = -1;
    public bool hasPressedStart;

    static LunescaIIReelGameScript() => StaticResets.Register(() => (isResponseGenerated, childWinningSound) = (false, false));

    protected override string IntroSound => LunescaIISounds.Intro;

    protected override string BetSound => LunescaIISounds.Bet;

    protected override string MaxBetSound => LunescaIISounds.MaxBet;

    protected override string PreselectSound => LunescaIISounds.Preselect;

    protected override void InitWinLines() => LunescaIIWinLinesScript.InitWinLines();

    protected override void ShowWinLines(bool showFlag) => LunescaIIWinLinesScript.ShowWinLines(showFlag);

    /// <summary>A series' last free game offers only FINISH_GAME while the model still names the free game.</summary>
    protected override bool FinishesWithoutChoiceIn(GlobalGameState.Type state) =>
        state is GlobalGameState.Type.GS_MAINGAME or GlobalGameState.Type.GS_FREEGAME or GlobalGameState.Type.GS_COLLECTORBET;

    protected override void OnOpening(bool restored)
    {
        LunescaIIWinLinesScript.showAllLineTags(true);
        if (!restored)
        {
            return;
        }
        DandBScript.ToggleCreditsWinningDisp(false);
        DandBScript.WinningDigits?.SetValue(GetWinSum(), false);
        if (GameState == GlobalGameState.Type.GS_FREEGAME)
        {
            LockButtons(true);
            StartRoutine(RestoreGame());
        }
    }

    protected override void OnSpinRequesting()
    {
        hasPressedStart = true;
        if (GlobalGameState.CurState == GlobalGameState.Type.GS_FREEGAME)
        {
            EndSpecialSymbolsLoop();
        }
    }

    /// <summary>The special symbols' golden look goes with the free games: the main game shows its symbols plain.</summary>
    protected override void OnFreeGamesLeft()
    {
        EndSpecialSymbolsLoop();
        foreach (LunescaIISymbolScript symbol in LunescaIIReelsScript.GetResultSymbols().SelectMany(reel => reel))
        {
            symbol.WearMainLook();
        }
    }

    private void EndSpecialSymbolsLoop()
    {
        if (lastLoopList is not { Count: > 0 } shown)
        {
            return;
        }
        StopLoopSymbols();
        LunescaIIWinLinesScript.breakLoopWinnings = true;
        LunescaIIWinLinesScript.animateAll(shown, false);
        LunescaIIWinLinesScript.ShowAllWinnings(shown, false);
        LunescaIIWinLinesScript.StopLoopWinnings();
        lastLoopList = null;
    }

    protected override void OnSpinStarting()
    {
        isResponseGenerated = true;
        int round = GetSlotGameResult()?.FreeGameRound ?? 0;
        FreeGameCounter?.SetRound(round == 0 ? 1 : round);
        if (GlobalGameState.CurState == GlobalGameState.Type.GS_MAINGAME)
        {
            ShowCredits(true);
            DandBScript.WinningDigits?.SetValue(0, false);
        }
    }

    protected override void HideWinnings(List<SlotLineWin> shown)
    {
        LunescaIIWinLinesScript.breakLoopWinnings = true;
        LunescaIIWinLinesScript.animateAll(shown, false);
        LunescaIIWinLinesScript.ShowAllWinnings(shown, false);
        LunescaIIWinLinesScript.StopLoopWinnings();
        winnings = null;
    }

    protected override void OnStakeButton()
    {
        LunescaIIWinLinesScript.ShowAllWinnings(winningList, false);
        LunescaIIWinLinesScript.StopLoopWinnings();
        LunescaIIWinLinesScript.animateAll(winningList, false);
    }

    /// <summary>The current free-game display stays centred on its place whatever its digits; a three-digit total moves left.</summary>
    protected override void OnFrame()
    {
        if (CurrentFreeGame_Sprite is { } current)
        {
            float x = current.Value switch { < 10 => CurrentRoundX[0], < 100 => CurrentRoundX[1], _ => CurrentRoundX[2] };
            current.Transform.LocalPosition = new Vector3(x, CounterY, CounterZ);
        }
        if (TotalFreeGame_Sprite is { Value: >= 100 } total)
        {
            total.Transform.LocalPosition = new Vector3(TotalWideX, CounterY, CounterZ);
        }
    }

    /// <summary>Locks or unlocks the panel's autostart, start, left and right buttons.</summary>
    public static void LockButtons(bool isLocked)
    {
        foreach (ButtonScript? button in new[] { DandBScript.AutostartButton, DandBScript.StartButton, DandBScript.LeftButton, DandBScript.RightButton })
        {
            button?.Lock(isLocked, false);
        }
    }

    /// <summary>How often the five-of-a-kind bell rings: the last five of a kind decides, a later four WOMAN never lowers three.</summary>
    public static int BellCount(IEnumerable<SlotLineWin> wins)
    {
        int bells = 0;
        foreach (SlotLineWin win in wins)
        {
            int count = win.getItems().Count;
            string symbol = LunescaIIResult.PayingSymbol(win)?.Name ?? "";
            bells = (count, symbol) switch
            {
                (5, "WOMAN") => 3,
                (5, "UNICORN" or "ALTAR" or "RING") => 2,
                (5, "_A" or "_K" or "_Q" or "_J" or "_10") => 1,
                (4, "WOMAN") when bells != 3 => 1,
                _ => bells,
            };
        }
        return bells;
    }

    /// <summary>The summary sound of a line win by its length and symbol; null for a length without one.</summary>
    public static string? SummarySoundOf(int items, string symbol)
    {
        bool high = symbol is "WOMAN" or "UNICORN" or "RING" or "ALTAR";
        return (items, symbol) switch
        {
            (2, _) when high => SummaryTiny,
            (2, _) => LunescaIISounds.Bell,
            (_, "MIRROR") when items is >= 3 and <= 5 => LunescaIISounds.FeatureTrigger,
            (3, _) => high ? SummarySmall : SummaryTiny,
            (4 or 5, "WOMAN") => SummaryTop,
            (4 or 5, "UNICORN") => SummaryHuge,
            (4 or 5, "RING" or "ALTAR") => SummaryMiddle,
            (4, _) => SummarySmall,
            (5, _) => SummaryLowFive,
            _ => null,
        };
    }

    /// <summary>Plays the win's summary sound and returns its length; another length replays the last summary and returns 0.</summary>
    public float PlaySummarySound(SlotLineWin win, ReelSymbol? symbol)
    {
        string? sound = SummarySoundOf(win.getItems().Count, symbol?.Name ?? "");
        if (sound is null)
        {
            SoundsScript.Play(summarrySoundNumber);
            return 0;
        }
        summarrySoundNumber = SoundsScript.GetSndNr(sound);
        SoundsScript.Play(summarrySoundNumber);
        return SoundsScript.GetClipLength(sound);
    }

    protected override IEnumerator PresentSpinCoR()
    {
        winningList = [.. GetSlotLineWin()];
        winnings = [.. winningList];
        lastWinnings = winnings;
        int bells = BellCount(winnings);
        if (SoundsScript.IsPlaying(LunescaIISounds.BackgroundLoop))
        {
            SoundsScript.Pause(LunescaIISounds.BackgroundLoop);
        }
        if (winnings.Count > 0)
        {
            yield return ShowSpinWinsCoR(winnings, bells);
        }
        bool freeShown = GlobalGameState.CurState == GlobalGameState.Type.GS_FREEGAME;
        if (freeShown && GameState == GlobalGameState.Type.GS_FREEGAME)
        {
            DandBScript.EnableDropDownMenu(false);
            if (LunescaIIResult.GetWinExtension(winnings) is not null)
            {
                yield return RetriggerFanfareCoR();
            }
        }
        if (freeShown)
        {
            yield return AfterFreeGameCoR(winnings);
        }
        if (IsGameActionIdValid(GameActionId.RISK_BLACKRED_CHOICE) || IsGameActionIdValid(GameActionId.RISK_LADDER_CHOICE)
            || IsGameActionIdValid(GameActionId.FINISH_GAME))
        {
            if (GlobalGameState.CurState == GlobalGameState.Type.GS_FREEGAME)
            {
                DandBScript.EnableDropDownMenu(false);
                yield return SwitchToMainGame();
                DandBScript.EnableDropDownMenu(false);
                DandBScript.StartButton?.FrameAni?.Stop(SpriteFrameAniScript.EnumStartFrame.SF_BEGIN);
            }
            yield return CollectOrBet();
        }
    }

    /// <summary>The bells, then each line win with its summary sound (a screen tap adds the rest at once), then the loop.</summary>
    private IEnumerator ShowSpinWinsCoR(List<SlotLineWin> wins, int bells)
    {
        DandBScript.ToggleCreditsWinningDisp(false);
        LunescaIIWinLinesScript.breakLoopWinnings = false;
        mPressedButton = EnumPressedButtons.NONE;
        if (!(wins.Count == 1 && LunescaIIResult.GetWinExtension(wins) is not null))
        {
            LunescaIIWinLinesScript.animateAll(wins, true);
        }
        for (int i = 0; i < bells; i++)
        {
            SoundsScript.Play(LunescaIISounds.Bell);
            yield return new WaitSeconds(SoundsScript.GetClipLength(LunescaIISounds.Bell));
        }
        foreach (SlotLineWin win in wins)
        {
            DandBScript.WinningDigits?.SetValue((DandBScript.WinningDigits?.Value ?? 0) + win.WinSum, false);
            if (win.LineId <= 0 || mPressedButton == EnumPressedButtons.SCREEN)
            {
                continue;
            }
            LunescaIIWinLinesScript.ShowWinning(win, wins, true);
            float length = PlaySummarySound(win, LunescaIIResult.PayingSymbol(win));
            for (float t = 0; t < length; t += Time.DeltaTime)
            {
                if (mPressedButton == EnumPressedButtons.SCREEN)
                {
                    SoundsScript.Stop(summarrySoundNumber);
                    yield return new WaitSeconds(ScreenSkipSeconds);
                    break;
                }
                yield return null;
            }
            if (wins.Count > 1)
            {
                LunescaIIWinLinesScript.ShowWinning(win, wins, false);
            }
        }
        TakeScreenPress();
        if (IsAutostart)
        {
            LunescaIIWinLinesScript.ShowAllWinnings(wins, false);
            LunescaIIWinLinesScript.StopLoopWinnings();
            LunescaIIWinLinesScript.animateAll(wins, false);
            if (wins.Count > 1)
            {
                LunescaIIWinLinesScript.showAllLineTags(false);
            }
        }
        else if (!LunescaIIResult.HasChildResult)
        {
            LunescaIIWinLinesScript.ShowLoopWinning(wins);
        }
        if (GameState == GlobalGameState.Type.GS_FREEGAME && GlobalGameState.CurState == GlobalGameState.Type.GS_MAINGAME)
        {
            LunescaIIWinLinesScript.ShowAllWinnings(wins, false);
            LunescaIIWinLinesScript.StopLoopWinnings();
            LunescaIIWinLinesScript.animateAll(wins, true);
            DandBScript.EnableDropDownMenu(false);
            yield return SwitchToFreeGame();
        }
    }

    /// <summary>Every free game: the special symbols' wins, the background again, then a retrigger's banner and draw.</summary>
    private IEnumerator AfterFreeGameCoR(List<SlotLineWin> wins)
    {
        if (LunescaIIResult.HasChildResult)
        {
            yield return ShowChildWinnings();
        }
        if (!SoundsScript.IsPlaying(LunescaIISounds.BackgroundLoop))
        {
            SoundsScript.Play(LunescaIISounds.BackgroundLoop, true);
        }
        if (!DandBScript.IsAutostartActive)
        {
            DandBScript.StartButton?.FlashInv(0.5f);
        }
        foreach (SlotLineWin win in wins)
        {
            if (win.getWinExtensions().OfType<zyq.server.gamingbase.slotmachine.win.extension.FreeGameWinExtension>().FirstOrDefault() is { } extension)
            {
                yield return FreeGameRetrigger(LunescaIIResult.FreeGamesOf(extension));
            }
        }
        DandBScript.EnableDropDownMenu(true);
    }
}
