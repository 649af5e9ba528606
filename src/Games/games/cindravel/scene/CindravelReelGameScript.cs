using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Cindravel;

/// <summary>
/// Runs the Cindravel scene on the framework's round: a big win rings the bell before the line wins, which are
/// shown one by one with their pings and then together with the summary sound; four rockets on the first reel
/// start the rocket feature (the feature's own file).
/// </summary>
public sealed partial class CindravelReelGameScript : BaseReelGameScript<CindravelReelGameScript, CindravelReelsScript>
{
    /// <summary>A win of more than this many stakes rings the bell.</summary>
    public const int BellFactor = 40;

    public const float LoopPauseSeconds = 1;

    /// <summary>Sound number of the bell that rings, −1 when none.</summary>
    public int curBellSndNr = -1;

    /// <summary>Length of that bell; 0 when none rings.</summary>
    public float curBellSoundLength;

    /// <summary>The wins of the latest spin or feature being presented.</summary>
    public List<SlotLineWin> winnings = [];

    protected override string IntroSound => CindravelSounds.Intro;

    protected override string MaxBetSound => CindravelSounds.MaxBet;

    protected override void InitWinLines() => CindravelWinLinesScript.InitWinLines();

    protected override void ShowWinLines(bool showFlag) => CindravelWinLinesScript.ShowWinLines(showFlag);

    /// <summary>Where the ladder screen's lower strip stands in the screen: a little higher than the shared screen puts it.</summary>
    public static readonly Vector3 LadderStripPosition = new(0, -240, -16);

    protected override void OnGambleScreenMade(GameObject screen, GlobalGameState.Type state)
    {
        if (state == GlobalGameState.Type.GS_LADDERRISK
            && screen.Transform.Find(LadderRiskTemplates.ScriptObject + "/" + LadderRiskScript.Background2Name) is { } strip)
        {
            strip.LocalPosition = LadderStripPosition;
        }
    }

    /// <summary>The pay table opens from the drop-down menu only.</summary>
    protected override EnumPressedButtons? PressedButtonOf(string buttonName) =>
        buttonName == "Paytable" && !DandBScript.IsDropDownMenuOpen ? null : base.PressedButtonOf(buttonName);

    /// <summary>A feature win too large for the gamble leaves the model in the free state offering only FINISH_GAME.</summary>
    protected override bool FinishesWithoutChoiceIn(GlobalGameState.Type state) =>
        base.FinishesWithoutChoiceIn(state) || state == GlobalGameState.Type.GS_FREEGAME;

    /// <summary>Presses during the feature are not acted on: its reels cannot be quick-stopped.</summary>
    protected override bool QuickStopsOn(EnumPressedButtons pressed) => !featureRuns && base.QuickStopsOn(pressed);

    /// <summary>The bell's sound for a win of <paramref name="winSum"/> at a total stake of <paramref name="wager"/>: its number, or −1.</summary>
    public static int BellSoundNumber(int wager, long winSum) =>
        winSum > (long)BellFactor * wager ? SoundsScript.GetSndNr(CindravelSounds.Bell) : -1;

    protected override void HideWinnings(List<SlotLineWin> shown)
    {
        CindravelWinLinesScript.breakLoopWinnings = true;
        CindravelWinLinesScript.animateAll(shown, false);
        CindravelWinLinesScript.ShowAllWinnings(shown, false);
        CindravelWinLinesScript.StopLoopWinnings();
    }

    /// <summary>The next action also stops the fireworks left over from a feature.</summary>
    protected override IEnumerator resetWinningsDisplay()
    {
        StopAllAnimation(nonWinningRockets);
        return base.resetWinningsDisplay();
    }

    /// <summary>Stops the win animation of each symbol.</summary>
    public static void StopAllAnimation(List<CindravelSymbolScript> symbols)
    {
        foreach (CindravelSymbolScript symbol in symbols.Where(s => IsAlive(s)))
        {
            symbol.playWinAnimation(false, true);
        }
    }

    protected override void OnReelsStarted()
    {
        CindravelWinLinesScript.has5RocketsWin = false;
        if (curReelSpin == 0 && GameState == GlobalGameState.Type.GS_FREEGAME && GlobalGameState.CurState == GlobalGameState.Type.GS_MAINGAME)
        {
            nonWinningRockets.Clear();
            StartFeature();
        }
        else if (curReelSpin == 0)
        {
            nonWinningRockets.Clear();
        }
    }

    /// <summary>The trigger spin is presented while its reels turn: rockets launch as soon as the first reel rests.</summary>
    protected override IEnumerator? WhileReelsRunCoR()
    {
        if (!featureRuns || triggerShown)
        {
            return null;
        }
        triggerShown = true;
        return FeatureGame();
    }

    protected override IEnumerator PresentSpinCoR()
    {
        if (featureRuns)
        {
            yield return FeatureLoopCoR();
            yield break;
        }
        winnings = [.. GetSlotLineWin()];
        lastWinnings = winnings;
        if (winnings.Count == 0)
        {
            yield break;
        }
        DandBScript.ToggleCreditsWinningDisp(false);
        DandBScript.WinningDigits?.SetValue(0, false);
        yield return ShowWinsCoR(winnings);
        yield return CollectOrBet();
    }

    /// <summary>The bell, the wins one by one and together, a pause, and then the loop of wins.</summary>
    private IEnumerator ShowWinsCoR(List<SlotLineWin> shown)
    {
        mPressedButton = EnumPressedButtons.NONE;
        CindravelWinLinesScript.breakLoopWinnings = false;
        CindravelWinLinesScript.animateAll(shown, true);
        yield return InvokeBellSound(GetWager(), GetSlotGameResult()?.WinSum ?? 0);
        yield return DisplayWin(shown);
        yield return new WaitSeconds(LoopPauseSeconds);
        CindravelWinLinesScript.ShowLoopWinning(shown);
        if (DandBScript.IsAutostartActive)
        {
            CindravelWinLinesScript.ShowAllWinnings(shown, false);
            CindravelWinLinesScript.StopLoopWinnings();
            CindravelWinLinesScript.animateAll(shown, false);
            CindravelWinLinesScript.showAllLineTags(true);
        }
    }

    /// <summary>
    /// Rings the bell for a win of more than 40 stakes and waits its length; a screen press stops it. A bell of sound
    /// number 0 rings like any other: only −1 means the sound set has none.
    /// </summary>
    public IEnumerator InvokeBellSound(int wager, long winSum)
    {
        curBellSndNr = BellSoundNumber(wager, winSum);
        if (curBellSndNr >= 0)
        {
            curBellSoundLength = SoundsScript.GetClipLength(curBellSndNr);
            SoundsScript.Play(curBellSndNr);
            DebugScript.Log(GetGameName() + " bell rings");
        }
        TakeScreenPress();
        for (float t = 0; t < curBellSoundLength; t += Time.DeltaTime)
        {
            if (mPressedButton == EnumPressedButtons.SCREEN)
            {
                mPressedButton = EnumPressedButtons.NONE;
                SoundsScript.Stop(curBellSndNr);
                yield return new WaitSeconds(SkipPauseSeconds);
                break;
            }
            yield return null;
        }
        curBellSoundLength = 0;
    }

    /// <summary>
    /// Adds each win to the winnings display and shows each line win for its ping; a screen press adds the rest at
    /// once. Then all wins together for the summary sound, and the top-win sound after five rockets.
    /// </summary>
    public IEnumerator DisplayWin(List<SlotLineWin> thisWinnings)
    {
        foreach (SlotLineWin win in thisWinnings)
        {
            if (DandBScript.WinningDigits is { } digits)
            {
                digits.Value = Math.Max(0, digits.Value) + win.WinSum;
            }
            if (win.LineId == 0 || mPressedButton == EnumPressedButtons.SCREEN)
            {
                continue;
            }
            float t = CindravelWinLinesScript.ShowWinning(win, thisWinnings, true);
            yield return WaitUnlessScreenCoR(t);
            if (thisWinnings.Count > 1)
            {
                CindravelWinLinesScript.ShowWinning(win, thisWinnings, false);
            }
        }
        TakeScreenPress();
        CindravelWinLinesScript.ShowAllWinnings(thisWinnings, true);
        yield return WaitUnlessScreenCoR(CindravelWinLinesScript.CurrentSoundLength, () => SoundsScript.StopAll());
        if (CindravelWinLinesScript.has5RocketsWin)
        {
            SoundsScript.Play(CindravelSounds.TopWin);
            TakeScreenPress();
            yield return WaitUnlessScreenCoR(SoundsScript.GetClipLength(CindravelSounds.TopWin), () => SoundsScript.StopAll());
        }
        TakeScreenPress();
    }
}
