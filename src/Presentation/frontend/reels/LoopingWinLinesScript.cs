using zyq.server.gamingbase.slotmachine.win;

namespace SlotKiosk.Presentation.Frontend;

/// <summary>
/// Laid-out win lines whose last wins go round in a loop after the show: the shown wins are taken off, then the
/// game's loop runs through them until <see cref="breakLoopWinnings"/> asks it to stop.
/// </summary>
public abstract class LoopingWinLinesScript<T, TLine> : LaidOutWinLinesScript<T, TLine>
    where T : LoopingWinLinesScript<T, TLine>
    where TLine : Behaviour, IWinLine
{
    /// <summary>The request to end the loop of wins, which the game's script and symbols share.</summary>
    public static bool breakLoopWinnings;

    /// <summary>Clears the shown wins and starts the loop through them.</summary>
    public static void ShowLoopWinning(List<SlotLineWin> winnings)
    {
        if (Instance is not { } lines)
        {
            return;
        }
        lines.ClearShownWinnings(winnings);
        breakLoopWinnings = false;
        lines.StartRoutine(lines.LoopWinsCoR(winnings));
    }

    /// <summary>Takes every shown win off the reels.</summary>
    protected abstract void ClearShownWinnings(List<SlotLineWin> winnings);

    /// <summary>The loop through the wins, until <see cref="breakLoopWinnings"/> is set.</summary>
    protected abstract IEnumerator LoopWinsCoR(List<SlotLineWin> winnings);
}
