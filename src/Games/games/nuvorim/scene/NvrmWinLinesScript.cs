using zyq.server.nuvorim;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Nuvorim;

/// <summary>
/// The ten Nuvorim win lines and the presentation of wins on the reel picture: one win with its numbered line
/// sound, all wins with the summary sound of the spin's odds, the loop of single wins until the next action, the
/// lamps of a trigger and the genies of the bought feature. Highlighting is by depth and colour: the others dimmed.
/// </summary>
public sealed class NvrmWinLinesScript : LaidOutWinLinesScript<NvrmWinLinesScript, NvrmWinLineScript>
{
    public const float LoopSeconds = 1;

    /// <summary>Upper odds of "QELM_Win1" to "QELM_Win8"; above the last, or for five Woman, "QELM_Topwin".</summary>
    public static readonly int[] SummaryOdds = [1, 2, 3, 6, 10, 20, 40, 100];

    public static bool breakLoopWins;

    /// <summary>Lines on show: 5 or 10.</summary>
    public int mActiveLines = 10;

    protected override IReadOnlyList<(int LineId, int Index)> LineIdNumber => NvrmReelGameScript.getLineIdNumber();

    protected override void InitLine(NvrmWinLineScript line, int index, TexAtlasScript atlas) => line.Init(WinLineTexWidth, atlas);

    /// <summary>The summary sound of a spin: five Woman, or odds (rounded up) above 100, "QELM_Topwin"; none below 1.</summary>
    public static string SummarySoundOf(long totalOdds, IEnumerable<SlotLineWin> winnings)
    {
        if (totalOdds > SummaryOdds[^1] || winnings.Any(w => w.Symbol?.Id == NvrmConfiguration.Frau.Id && w.getItems().Count == 5))
        {
            return NvrmSounds.Topwin;
        }
        int index = Array.FindIndex(SummaryOdds, odds => totalOdds <= odds);
        return totalOdds <= 0 ? "" : NvrmSounds.Win + (index + 1);
    }

    /// <summary>Shows the first <paramref name="count"/> lines' tags (5 or 10) and hides the rest.</summary>
    public static void SetWinLines(int count)
    {
        if (Instance is not { } lines)
        {
            return;
        }
        lines.mActiveLines = count;
        foreach (NvrmWinLineScript line in Lines)
        {
            line.ShowLineTag(line.LineNumber <= count);
            if (line.LineNumber > count)
            {
                line.ShowLine(false);
            }
        }
    }

    public static int ActiveLines => Instance?.mActiveLines ?? 0;

    /// <summary>Shows the played lines, or hides every line.</summary>
    public static void ShowPlayedLines(bool showFlag)
    {
        foreach (NvrmWinLineScript line in Lines)
        {
            line.ShowLine(showFlag && line.LineNumber <= ActiveLines);
        }
    }

    /// <summary>Shows or hides one win; with playSound the line sound of its place in the list. Returns that sound's length.</summary>
    public static float ShowWinning(List<SlotLineWin> winnings, SlotLineWin winning, bool showFlag, bool playSound)
    {
        if (Instance is not { } lines)
        {
            return 0;
        }
        lines.mCurrentSoundLength = 0;
        lines.mCurrentSoundName = "";
        ChangeAllSymbolsColor(showFlag);
        moveWinningSymbols(winning, showFlag);
        if (showFlag && playSound)
        {
            lines.PlayWinSound(NvrmSounds.LineSoundOf(winnings.IndexOf(winning) + 1));
        }
        return lines.mCurrentSoundLength;
    }

    /// <summary>Shows or hides all wins together; showing plays the summary sound and returns its length.</summary>
    public static float ShowAllWinnings(List<SlotLineWin> winnings, bool showFlag)
    {
        if (Instance is not { } lines)
        {
            return 0;
        }
        if (winnings.Count == 0)
        {
            return 0;
        }
        ChangeAllSymbolsColor(showFlag);
        foreach (SlotLineWin win in winnings)
        {
            moveWinningSymbols(win, showFlag);
        }
        if (!showFlag)
        {
            return lines.mCurrentSoundLength;
        }
        int wager = GetWager();
        long total = GetSlotGameResult()?.WinSum ?? 0;
        long odds = wager > 0 ? (total + wager - 1) / wager : 0;
        lines.PlayWinSound(SummarySoundOf(odds, winnings));
        return lines.mCurrentSoundLength;
    }

    /// <summary>One win a second, round and round, until the list is emptied or the loop is broken.</summary>
    public static IEnumerator ShowLoopWins(List<SlotLineWin> winnings)
    {
        breakLoopWins = false;
        for (int index = 0; winnings.Count > 0 && !breakLoopWins; index = (index + 1) % Math.Max(1, winnings.Count))
        {
            if (index >= winnings.Count)
            {
                index = 0;
            }
            SlotLineWin win = winnings[index];
            ShowWinning(winnings, win, true, false);
            for (float t = 0; t < LoopSeconds && !breakLoopWins && winnings.Count > 0; t += Time.DeltaTime)
            {
                yield return null;
            }
            if (winnings.Count == 0 || breakLoopWins)
            {
                yield break;
            }
            ShowWinning(winnings, win, false, false);
        }
    }

    /// <summary>Every visible symbol dimmed (true) or in its normal colour at rest.</summary>
    public static void ChangeAllSymbolsColor(bool showFlag)
    {
        foreach (NvrmSymbolScript symbol in VisibleSymbols)
        {
            symbol.MoveSymbol(false);
            symbol.ChangeSymbolColor(showFlag);
        }
    }

    public static void AnimateWinningSymbols(List<SlotLineWin> winnings, bool showFlag)
    {
        foreach (Item item in winnings.SelectMany(win => win.getItems()))
        {
            SymbolAt(item.Point.X, item.Point.Y)?.SymbolAnimation(showFlag);
        }
    }

    public static void StopAnimationOnSymbols()
    {
        foreach (NvrmSymbolScript symbol in VisibleSymbols)
        {
            symbol.SymbolAnimation(false);
        }
    }

    /// <summary>The visible symbols named <paramref name="symbolName"/>, reel by reel from the top.</summary>
    public static List<NvrmSymbolScript> SymbolsNamed(string symbolName) =>
        [.. VisibleSymbols.Where(s => s.SymbolName.Contains(symbolName, StringComparison.Ordinal))];

    /// <summary>
    /// The lamps in front in their scatter look (with <paramref name="isRetrigger"/> their glow), framed and animated,
    /// the rest dimmed; or all back at rest.
    /// </summary>
    public static void AnimateScatterWinningSymbols(bool showFlag, bool isRetrigger = false)
    {
        ChangeAllSymbolsColor(showFlag);
        foreach (NvrmLampSymbolScript lamp in SymbolsNamed(NvrmConfiguration.Lampe.Name).OfType<NvrmLampSymbolScript>())
        {
            if (showFlag)
            {
                lamp.SetScatterAnim(isRetrigger);
                lamp.FrameAnimation?.Stop(SpriteFrameAniScript.EnumStartFrame.SF_BEGIN);
            }
            lamp.MoveSymbol(showFlag);
            lamp.ShowScatterWinFrame(showFlag);
            lamp.SymbolAnimation(showFlag);
        }
    }

    /// <summary>The lamps as a retrigger's show leaves them: in their glow, at rest.</summary>
    public static void ShowRetriggerLampsAtRest()
    {
        foreach (NvrmLampSymbolScript lamp in SymbolsNamed(NvrmConfiguration.Lampe.Name).OfType<NvrmLampSymbolScript>())
        {
            lamp.SetScatterAnim(true);
            lamp.SymbolAnimation(false);
        }
    }

    /// <summary>The genies animated in front of the others while the offer stands, or all back at rest.</summary>
    public static void AnimateGenieSymbols(bool showFlag)
    {
        foreach (NvrmSymbolScript genie in SymbolsNamed(NvrmConfiguration.Genie.Name))
        {
            genie.SymbolAnimation(showFlag);
        }
    }

    public static NvrmSymbolScript? SymbolAt(int reel, int row)
    {
        if (!IsAlive(NvrmReelsScript.Instance))
        {
            return null;
        }
        List<List<NvrmSymbolScript>> shown = NvrmReelsScript.GetResultSymbols();
        return reel >= 0 && reel < shown.Count && row >= 0 && row < shown[reel].Count ? shown[reel][row] : null;
    }

    private static IEnumerable<NvrmSymbolScript> VisibleSymbols =>
        IsAlive(NvrmReelsScript.Instance) ? NvrmReelsScript.GetResultSymbols().SelectMany(reel => reel) : [];

    private static void moveWinningSymbols(SlotLineWin win, bool showFlag)
    {
        if (win.LineId > 0)
        {
            LineOf(win.LineId)?.ShowWinningFrames(win, showFlag);
        }
        foreach (Item item in win.getItems())
        {
            SymbolAt(item.Point.X, item.Point.Y)?.MoveSymbol(showFlag);
        }
    }
}
