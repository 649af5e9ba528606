using zyq.server.gamingbase.slotmachine.win;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Presentation.Frontend;

/// <summary>The steps of a line-win show that the games whose show runs wins, summary and loop take alike.</summary>
public abstract partial class BaseReelGameScript<T, TReels>
{
    /// <summary>
    /// The spin's line wins as a list of our own, kept as the last winnings: emptying it on the next action also ends
    /// the win loop that shows it. Where there are wins, the winnings display takes the credits' place from 0.
    /// </summary>
    protected List<SlotLineWin> TakeLineWinsToShow()
    {
        List<SlotLineWin> winnings = [.. GetSlotLineWin()];
        lastWinnings = winnings;
        if (winnings.Count > 0)
        {
            DandBScript.ToggleCreditsWinningDisp(false);
            DandBScript.WinningDigits?.SetValue(0, false);
        }
        return winnings;
    }

    /// <summary>
    /// The summary of all wins shown for <paramref name="seconds"/>; a screen press cuts it short and stops the
    /// <paramref name="sound"/> then playing. <paramref name="hide"/> takes it off the screen.
    /// </summary>
    protected IEnumerator SummaryCoR(float seconds, Func<string> sound, Action hide)
    {
        yield return WaitUnlessScreenCoR(seconds, () => SoundsScript.Stop(sound()));
        TakeScreenPress();
        hide();
    }

    /// <summary>The round's win in stakes, rounded up; 0 without a stake.</summary>
    protected static long WinOdds()
    {
        long winSum = GetSlotGameResult()?.WinSum ?? 0;
        int wager = GetWager();
        return wager > 0 ? (winSum + wager - 1) / wager : 0;
    }

    /// <summary>Rings the bell of a big win; returns how long the show waits for it (0 without its clip).</summary>
    protected static float RingBell(string bell)
    {
        SoundsScript.Play(bell);
        return SoundsScript.GetClipLength(bell);
    }

    /// <summary>Starts the win loop, pauses a second in autostart, then offers collect or gamble.</summary>
    protected IEnumerator LoopThenCollectOrBet(IEnumerator loop)
    {
        StartRoutine(loop);
        if (DandBScript.IsAutostartActive)
        {
            yield return new WaitSeconds(1);
        }
        yield return CollectOrBet();
    }
}
