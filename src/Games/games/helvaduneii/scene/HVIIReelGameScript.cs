using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.HelvaduneII;

/// <summary>
/// Runs the HelvaduneII scene on the framework's round: after a spin it waits for the reel sounds, rings the bell
/// of a big win, shows the line wins one by one and together, and in the free games adds the expanded pair's wins
/// (the child result); the trigger switches into the free games, a retrigger adds ten, the last switches back before
/// collect or gamble.
/// </summary>
public sealed partial class HVIIReelGameScript : BaseReelGameScript<HVIIReelGameScript, HVIIReelsScript>
{
    /// <summary>The closing show waits this long after a trigger before the entry (half a second more unless skipped).</summary>
    public const float EntryPauseSeconds = 1, EntryExtraSeconds = 0.5f, RetriggerPauseSeconds = 0.5f;
    public const float FlashPeriod = 0.5f;

    /// <summary>The bells by stake: up to the stake bound, a win from that many stakes rings that bell.</summary>
    private static readonly (int MaxStake, int Stakes, string Bell)[] Bells =
    [
        (20, 50, HVIISounds.Bell20), (40, 40, HVIISounds.Bell20), (200, 35, HVIISounds.Bell30), (int.MaxValue, 30, HVIISounds.Bell40),
    ];

    public List<SlotLineWin> winnings = [];
    public List<SlotLineWin> winningList = [];
    public int curBellSndNr = -1;
    public float curBellSoundLength;

    /// <summary>The script waits for a button: no spin, show or restore runs and none is recorded.</summary>
    public bool IsWaiting => !IsSpinning && !IsButtonRecorded && !mRestorePending && !mRestoring;

    protected override string IntroSound => HVIISounds.Intro;

    protected override string MaxBetSound => "Maxbet_Button";

    protected override void InitWinLines() => HVIIWinLinesScript.InitWinLines();

    protected override void ShowWinLines(bool showFlag) => HVIIWinLinesScript.ShowWinLines(showFlag);

    /// <summary>"Paytable" counts only from the open drop-down menu, "Info" does nothing in the game.</summary>
    protected override EnumPressedButtons? PressedButtonOf(string buttonName) =>
        buttonName == "Paytable" && !DandBScript.IsDropDownMenuOpen ? null : base.PressedButtonOf(buttonName);

    /// <summary>The last free game offers FINISH_GAME while the model still names the free games.</summary>
    protected override bool FinishesWithoutChoiceIn(GlobalGameState.Type state) =>
        state is GlobalGameState.Type.GS_MAINGAME or GlobalGameState.Type.GS_FREEGAME or GlobalGameState.Type.GS_COLLECTORBET;

    /// <summary>The winnings display starts at 0 for a main spin and keeps adding up over the free games.</summary>
    protected override void OnSpinStarting()
    {
        if (GlobalGameState.CurState == GlobalGameState.Type.GS_MAINGAME)
        {
            ShowCredits(true);
            DandBScript.WinningDigits?.SetValue(0, false);
        }
    }

    protected override void OnReelsStarted() => winningList = [.. GetSlotLineWin()];

    protected override void OnFreeGamesLeft()
    {
        foreach (HVIISymbolScript symbol in HVIIReelsScript.GetResultSymbols().SelectMany(reel => reel))
        {
            symbol.WearMainLook();
        }
    }

    protected override void HideWinnings(List<SlotLineWin> shown) => hide(shown);

    /// <summary>A free game's pair wins leave the screen with the wins before them, also after a game without ordinary wins.</summary>
    protected override IEnumerator resetWinningsDisplay()
    {
        if (GlobalGameState.CurState == GlobalGameState.Type.GS_FREEGAME && childWinnings.Count > 0)
        {
            hide(childWinnings);
        }
        return base.resetWinningsDisplay();
    }

    protected override void OnStakeButton()
    {
        if (childWinnings.Count > 0)
        {
            hide(childWinnings);
        }
        hide(winningList);
    }

    /// <summary>Locks or unlocks the panel's autostart, start, left and right buttons.</summary>
    public static void LockButtons(bool isLocked)
    {
        foreach (ButtonScript? button in new[] { DandBScript.AutostartButton, DandBScript.StartButton, DandBScript.LeftButton, DandBScript.RightButton })
        {
            button?.Lock(isLocked, false);
        }
    }

    /// <summary>The free-game award among the wins: of the last win that carries one, its first.</summary>
    public static FreeGameWinExtension? GetWinExtension(List<SlotLineWin> thisWinnings)
    {
        FreeGameWinExtension? award = null;
        foreach (SlotLineWin win in thisWinnings)
        {
            if (win.getWinExtensions()?.OfType<FreeGameWinExtension>().FirstOrDefault() is { } own)
            {
                award = own;
            }
        }
        return award;
    }

    /// <summary>The games an award adds ("FREEGAMES"; a saved game reads it back as a 64-bit value).</summary>
    public static int FreeGamesOf(FreeGameWinExtension award) =>
        Convert.ToInt32(award.getParameters()[nameof(FreeGameExtender.Key.FREEGAMES)], System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The bell of a win of <paramref name="winSum"/> at a total stake of <paramref name="wager"/>, or null.</summary>
    public static string? BellOf(int wager, long winSum)
    {
        (int _, int stakes, string bell) = Bells.First(row => wager <= row.MaxStake);
        return winSum >= (long)stakes * wager ? bell : null;
    }

    /// <summary>The symbol shown at a point of the window.</summary>
    public static HVIISymbolScript GetGameObject(Point point) =>
        HVIIReelsScript.GetResultSymbols()[point.X][point.Y];

    /// <summary>
    /// Rings the bell of the win, if any, and waits its length; only a bell the set does not hold (number -1)
    /// means none, so a bell at sound number 0 rings and is waited for.
    /// </summary>
    public IEnumerator InvokeBellSound(int wager, long winSum)
    {
        curBellSndNr = BellOf(wager, winSum) is { } bell ? SoundsScript.GetSndNr(bell) : -1;
        curBellSoundLength = 0;
        if (curBellSndNr != -1)
        {
            curBellSoundLength = SoundsScript.GetClipLength(curBellSndNr);
            SoundsScript.Play(curBellSndNr);
        }
        for (float t = 0; t < curBellSoundLength; t += Time.DeltaTime)
        {
            yield return null;
        }
        curBellSoundLength = 0;
    }

    /// <summary>After the reels: the wins, then the entry, a retrigger, the pair's wins, the music and the end of the round.</summary>
    protected override IEnumerator PresentSpinCoR()
    {
        while (anySoundButLoops())
        {
            yield return null;
        }
        winnings = [.. GetSlotLineWin()];
        lastWinnings = winnings;
        SlotGameResult? result = GetSlotGameResult();
        FreeGameWinExtension? award = GetWinExtension(winnings);
        bool child = result?.ChildGameResult is not null;
        if (winnings.Count > 0)
        {
            yield return showWinnings(award, child, result?.WinSum ?? 0);
        }
        bool freeRound = GlobalGameState.CurState == GlobalGameState.Type.GS_FREEGAME;
        if (GameState == GlobalGameState.Type.GS_FREEGAME && !freeRound)
        {
            yield return enterFreeGames();
        }
        else if (freeRound && GameState == GlobalGameState.Type.GS_FREEGAME && award is not null)
        {
            DandBScript.EnableDropDownMenu(false);
            yield return new WaitSeconds(RetriggerPauseSeconds);
            HVIIWinLinesScript.ShowAllWinnings(winnings, false);
            HVIIWinLinesScript.showAllLineTags(false);
            LockButtons(true);
            yield return RetriggerFreeGame(FreeGamesOf(award));
        }
        if (freeRound && child)
        {
            if (winnings.Count > 0)
            {
                yield return new WaitSeconds(0.5f);
            }
            DandBScript.EnableDropDownMenu(false);
            yield return ShowChildWinnings();
        }
        if (freeRound)
        {
            if (!SoundsScript.IsPlaying(HVIISounds.FreeGameLoop))
            {
                SoundsScript.Play(HVIISounds.FreeGameLoop, true);
            }
            if (!DandBScript.IsAutostartActive)
            {
                DandBScript.StartButton?.FlashInv(FlashPeriod);
                DandBScript.EnableDropDownMenu(true);
            }
        }
        if (IsGameActionIdValid(GameActionId.RISK_BLACKRED_CHOICE) || IsGameActionIdValid(GameActionId.RISK_LADDER_CHOICE)
            || IsGameActionIdValid(GameActionId.FINISH_GAME))
        {
            if (freeRound)
            {
                yield return SwitchToMainGame();
            }
            yield return CollectOrBet();
        }
    }

    /// <summary>The spin's own wins: the bell, one by one, together, then the loop unless a feature follows.</summary>
    private IEnumerator showWinnings(FreeGameWinExtension? award, bool child, long winSum)
    {
        if (award is not null)
        {
            foreach (HVIISymbolScript symbol in HVIIReelsScript.GetResultSymbols().SelectMany(reel => reel)
                .Where(s => s.GameObject.Name.Contains("DRAGON", StringComparison.Ordinal)))
            {
                symbol.UseAnimation(Art.HVIIAtlasArt.DragonLong);
            }
        }
        if (SoundsScript.IsPlaying(HVIISounds.FreeGameLoop))
        {
            SoundsScript.Pause(HVIISounds.FreeGameLoop);
        }
        DandBScript.ToggleCreditsWinningDisp(false);
        HVIIWinLinesScript.breakLoopWinnings = false;
        mPressedButton = EnumPressedButtons.NONE;
        HVIIWinLinesScript.animateAll(winnings, true);
        if (!child)
        {
            yield return bellCoR(winSum);
        }
        yield return oneByOne(winnings);
        bool skipped = false;
        if (!child || winnings.Count == 1)
        {
            HVIIWinLinesScript.ShowAllWinnings(winnings, true);
            yield return WaitUnlessScreenCoR(HVIIWinLinesScript.CurrentSoundLength, () => SoundsScript.StopAll());
            skipped = mPressedButton == EnumPressedButtons.SCREEN;
        }
        else
        {
            if (GlobalGameState.CurState == GlobalGameState.Type.GS_FREEGAME && award is not null)
            {
                placeScatterFrames();
            }
            HVIIWinLinesScript.ShowAllWinnings(winnings, false);
            HVIIWinLinesScript.showAllLineTags(false);
        }
        if (award is not null || child)
        {
            if (skipped)
            {
                HVIIWinLinesScript.ShowAllWinnings(winnings, false);
                HVIIWinLinesScript.showAllLineTags(false);
            }
        }
        else
        {
            HVIIWinLinesScript.ShowLoopWinning(winnings);
        }
    }

    /// <summary>The trigger's switch into the free games, 1.5 s after the closing show (1 s when skipped).</summary>
    private IEnumerator enterFreeGames()
    {
        HVIIWinLinesScript.StopLoopWinnings(false);
        yield return new WaitSeconds(EntryPauseSeconds);
        HVIIWinLinesScript.ShowAllWinnings(winnings, false);
        HVIIWinLinesScript.StopLoopWinnings(false);
        DandBScript.EnableDropDownMenu(false);
        LockButtons(true);
        if (mPressedButton != EnumPressedButtons.SCREEN)
        {
            yield return new WaitSeconds(EntryExtraSeconds);
        }
        TakeScreenPress();
        yield return SwitchToFreeGame();
    }

    /// <summary>Waits for the bell, cut by "Screen": all sounds stop and the show goes on after half a second.</summary>
    private IEnumerator bellCoR(long winSum)
    {
        StartRoutine(InvokeBellSound(GetWager(), winSum));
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

    /// <summary>Each win added to the winnings display and held for its counting time; "Screen" adds the rest unshown.</summary>
    private IEnumerator oneByOne(List<SlotLineWin> shown)
    {
        bool skip = false;
        foreach (SlotLineWin win in shown)
        {
            DandBScript.WinningDigits?.SetValue((DandBScript.WinningDigits?.Value ?? 0) + win.WinSum, true);
            skip |= mPressedButton == EnumPressedButtons.SCREEN;
            if (skip)
            {
                continue;
            }
            float hold = HVIIWinLinesScript.ShowWinning(win, shown, true);
            yield return WaitUnlessScreenCoR(hold);
            if (shown.Count >= 2)
            {
                HVIIWinLinesScript.ShowWinning(win, shown, false);
            }
        }
        TakeScreenPress();
    }

    /// <summary>The trigger's dragons of the scatter win keep their frames through a retrigger's show.</summary>
    private void placeScatterFrames()
    {
        foreach (SlotLineWin win in winnings.Where(w => w.LineId == 0))
        {
            foreach (Item item in win.getItems().Where(i => i.getSymbol()?.Name.Contains("DRAGON", StringComparison.Ordinal) == true))
            {
                HVIIWinLinesScript.Instance?.PlaceScatterFrame(GetGameObject(item.Point).GameObject);
            }
        }
    }

    private static void hide(List<SlotLineWin> shown)
    {
        HVIIWinLinesScript.ShowAllWinnings(shown, false);
        HVIIWinLinesScript.StopLoopWinnings();
        HVIIWinLinesScript.animateAll(shown, false);
    }

    /// <summary>
    /// Whether a sound the spin waits for still plays: looping sounds (the free-game music, a loop paused and resumed)
    /// never end, so they are left out.
    /// </summary>
    private static bool anySoundButLoops() => SoundsScript.GetSndsPlaying().Any(number => !SoundsScript.IsLoop(number));
}
