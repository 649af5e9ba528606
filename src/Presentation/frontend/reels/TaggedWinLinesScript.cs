using zyq.server.gamingbase.slotmachine.win;

namespace SlotKiosk.Presentation.Frontend;

/// <summary>
/// Laid-out win lines whose number tags the win show sets by themselves: every tag, none, only the shown win's
/// line's, or those of every winning line.
/// </summary>
public abstract class TaggedWinLinesScript<T, TLine> : LaidOutWinLinesScript<T, TLine>
    where T : TaggedWinLinesScript<T, TLine>
    where TLine : Behaviour, ITaggedWinLine
{
    public static void ShowAllLineTags() => ShowLineTags(_ => true);

    public static void DisableAllLineTags() => ShowLineTags(_ => false);

    public static void RestoreLineTags(bool bShowFlag) => ShowLineTags(_ => bShowFlag);

    /// <summary>Only the tags of the line at place <paramref name="lineNumber"/>; none where no line stands there.</summary>
    public static void ShowWinningLineTag(int lineNumber) => ShowLineTags(index => index == lineNumber);

    /// <summary>The tags of every line that one of the wins is on, the others left as they are.</summary>
    public static void ShowAllWinningLineTags(List<SlotLineWin> winnings)
    {
        foreach (SlotLineWin win in winnings.Where(w => w.LineId >= 1))
        {
            LineOf(win.LineId)?.ShowLineTag(true);
        }
    }

    /// <summary>
    /// Every win at once, or back: the game's symbols dimmed or restored, each win's symbols moved, then the tags of
    /// the winning lines shown, or, when the wins go, every tag.
    /// </summary>
    protected static void ShowWinsTogether(List<SlotLineWin> winnings, bool showFlag, Action<bool> changeSymbolsColor,
        Action<SlotLineWin, bool> moveWinningSymbols)
    {
        if (winnings.Count > 0)
        {
            changeSymbolsColor(showFlag);
            foreach (SlotLineWin win in winnings)
            {
                moveWinningSymbols(win, showFlag);
            }
        }
        if (showFlag)
        {
            ShowAllWinningLineTags(winnings);
        }
        else
        {
            ShowAllLineTags();
        }
    }

    private static void ShowLineTags(Func<int, bool> shown)
    {
        IReadOnlyList<TLine> lines = Lines;
        for (int i = 0; i < lines.Count; i++)
        {
            lines[i].ShowLineTag(shown(i));
        }
    }
}
