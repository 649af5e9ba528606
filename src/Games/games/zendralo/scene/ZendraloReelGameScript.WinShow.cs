using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Zendralo;

/// <summary>
/// The win show of one group of wins: the bell of a big win, each win for the length of its step sound (hidden
/// before the next, the last one staying), then all together under the summary sound; "Screen" cuts it short.
/// </summary>
public sealed partial class ZendraloReelGameScript
{
    /// <summary>The bell of a group of wins worth <paramref name="ratio"/> total stakes; five men on a line ring "Bell3".</summary>
    public static string BellOf(double ratio, bool fiveMen) => fiveMen ? "Bell3" : ratio >= 100 ? "Bell2" : ratio >= 20 ? "Bell1" : "";

    /// <summary>The summary sound of a group of wins worth <paramref name="ratio"/> total stakes; none for nothing.</summary>
    public static string SummaryOf(double ratio) => ratio switch
    {
        <= 0 => "",
        <= 1 => "Book_Win1",
        <= 2 => "Book_Win2",
        <= 4 => "Book_Win3",
        <= 6 => "Book_Win4",
        <= 10 => "Book_Win5",
        <= 25 => "Book_Win6",
        <= 50 => "Book_Win7",
        <= 100 => "Book_Win8",
        <= 250 => "Book_Win9",
        _ => "Book_Win10",
    };

    public IEnumerator ShowWinnings(List<SlotLineWin> winnings)
    {
        bool free = (GetSlotGameResult()?.FreeGamesTotal ?? 0) > 0;
        if (free)
        {
            SoundsScript.Pause(ZendraloSounds.FreeGameMusic);
        }
        int stake = GetWager();
        double ratio = stake > 0 ? winnings.Sum(w => w.WinSum) / (double)stake : 0;
        string bell = BellOf(ratio, IsTopSymbol5xWinning(winnings));
        if (bell.Length > 0)
        {
            SoundsScript.Play(bell);
            yield return new WaitSeconds(SoundsScript.GetClipLength(bell));
        }
        ZendraloWinLinesScript.AnimateWinningSymbols(winnings, true);
        mPressedButton = EnumPressedButtons.NONE;
        bool skipped = false;
        foreach (SlotLineWin win in winnings)
        {
            DandBScript.WinningDigits?.SetValue((DandBScript.WinningDigits?.Value ?? 0) + win.WinSum, false);
            if (mPressedButton == EnumPressedButtons.SCREEN)
            {
                continue;
            }
            float wait = ZendraloWinLinesScript.ShowWinning(winnings, win, true, true);
            ZendraloWinLinesScript.ShowAllWinningLineTags(winnings);
            for (float t = 0; t < wait; t += Time.DeltaTime)
            {
                if (mPressedButton == EnumPressedButtons.SCREEN)
                {
                    skipped = true;
                    yield return new WaitSeconds(SkipPauseSeconds);
                    break;
                }
                yield return null;
            }
            if (win != winnings[^1] && !skipped && winnings.Count > 1)
            {
                ZendraloWinLinesScript.ShowWinning(winnings, win, false, true);
            }
        }
        TakeScreenPress();
        ZendraloWinLinesScript.ShowAllWinnings(winnings, true);
        string summary = SummaryOf(ratio);
        if (summary.Length > 0)
        {
            SoundsScript.Play(summary);
            for (float t = 0, length = SoundsScript.GetClipLength(summary); t < length; t += Time.DeltaTime)
            {
                if (mPressedButton == EnumPressedButtons.SCREEN)
                {
                    mPressedButton = EnumPressedButtons.NONE;
                    SoundsScript.Stop(summary);
                    break;
                }
                yield return null;
            }
        }
        ZendraloWinLinesScript.ShowAllWinnings(winnings, false);
        if (free)
        {
            SoundsScript.Play(ZendraloSounds.FreeGameMusic, false, true, 0.7f);
        }
    }
}
