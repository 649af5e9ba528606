using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Torvello;

/// <summary>
/// Runs the Torvello scene on the framework's round: after a spin it rings the bell of a big win, presents the line
/// wins with their sounds and the summary, loops them and offers collect or gamble.
/// </summary>
public sealed class TorvelloReelGameScript : BaseReelGameScript<TorvelloReelGameScript, TorvelloReelsScript>
{
    protected override string IntroSound => "TorvelloIntro";

    protected override void InitWinLines() => TorvelloWinLinesScript.InitWinLines();

    protected override void ShowWinLines(bool showFlag) => TorvelloWinLinesScript.ShowWinLines(showFlag);

    protected override EnumPressedButtons? PressedButtonOf(string buttonName) =>
        buttonName == "Paytable" && !DandBScript.IsDropDownMenuOpen ? null : base.PressedButtonOf(buttonName);

    protected override void HideWinnings(List<SlotLineWin> winnings)
    {
        TorvelloWinLinesScript.StopAnimationOnSymbols(false);
        TorvelloWinLinesScript.ShowAllWinnings(winnings, false);
        TorvelloWinLinesScript.RestoreLineTags(true);
    }

    protected override IEnumerator PresentSpinCoR()
    {
        List<SlotLineWin> winnings = TakeLineWinsToShow();
        if (winnings.Count == 0)
        {
            yield break;
        }
        float bell = ringBellForBigWin();
        TorvelloWinLinesScript.AnimateWinningSymbols(winnings, true);
        if (bell > 0)
        {
            yield return new WaitSeconds(bell);
        }
        yield return showLineByLine(winnings);
        yield return SummaryCoR(TorvelloWinLinesScript.ShowAllWinnings(winnings, true), TorvelloWinLinesScript.GetmCurrentSoundName,
            () => TorvelloWinLinesScript.ShowAllWinnings(winnings, false));
        yield return LoopThenCollectOrBet(TorvelloWinLinesScript.ShowLoopWins(winnings));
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
            yield return WaitUnlessScreenCoR(showTime);
            if (mPressedButton == EnumPressedButtons.SCREEN || win == winnings[^1])
            {
                skipped = win;
            }
            else if (winnings.Count > 1)
            {
                TorvelloWinLinesScript.ShowWinning(winnings, win, false, true);
            }
        }
        if (winnings.Count > 1 && skipped is not null)
        {
            TorvelloWinLinesScript.ShowWinning(winnings, skipped, false, true);
        }
        TakeScreenPress();
    }

    /// <summary>
    /// More than 39 times the stake (rounded up) rings the bell; returns how long the line show waits for it
    /// (0 without the bell or without its clip).
    /// </summary>
    private static float ringBellForBigWin() => WinOdds() > 39 ? RingBell(TorvelloSounds.Bell) : 0;
}
