/*
 * Builds the win lines from a template and switches them, their tags and the result symbols as
 * wins are shown and hidden. Init makes one line per entry of WinLinePos and fills WinLinesList,
 * whose order the static show methods rely on when they turn a win's LineId into an index.
 * ShowWinning handles one win with the others greyed, ShowAllWinnings handles a whole list at once
 * without greying, and ShowLoopWins steps through ShowWinning as a coroutine. Without a live
 * instance or live reels the helpers at the end return empty lists, so the loops over them do
 * nothing.
 */
using SlotKiosk.Presentation.Services;

namespace SlotKiosk.Games.Quasmir;

/// <summary>
/// The five Quasmir lines over the reels and their win shows: a win's line, tags and cell frames, its symbols in
/// front in full colour while the rest are greyed, the win animations, and the loop over the last spin's wins.
/// It plays no sound; it moves the tower display's glow marker to the win it shows.
/// </summary>
public sealed class QuasmirWinLinesScript : BaseWinLinesScript<QuasmirWinLinesScript>
{
    public const float LoopShowSeconds = 1;

    /// <summary>Asks the win loop to end.</summary>
    public static bool bStopLoopWins;

    public GameObject? WinLine;
    public float XposOffset;
    public float YposOffset = 30;
    public Vector2[] WinLinePos = [];
    public int WinLineTexWidth = 500;
    public TexAtlasScript? WinLineTexAtlas;
    public TagsPositionHolder[] TagsPositions = [];
    /// <summary>
    /// A line's place here equals its zero-based index and its object name, so entries must not be
    /// reordered.
    /// </summary>
    public List<QuasmirWinLineScript> WinLinesList = [];
    public float mCurrentSoundLength;

    /// <summary>
    /// The flag is static and outlives the scene object, so its return to false is registered with
    /// the shared resets.
    /// </summary>
    static QuasmirWinLinesScript() => StaticResets.Register(() => bStopLoopWins = false);

    public static void InitWinLines() => Instance?.Init();

    /// <summary>
    /// Appends to WinLinesList without clearing it, so it is meant to run once per instance.
    /// Without a template it makes nothing; without an atlas the lines are listed but not dressed.
    /// </summary>
    public void Init()
    {
        if (WinLine is null)
        {
            return;
        }
        for (int i = 0; i < WinLinePos.Length; i++)
        {
            GameObject line = GameObject.Instantiate(WinLine);
            line.Transform.SetParent(Transform, keepWorldPose: false);
            line.Transform.LocalPosition = new Vector3(WinLinePos[i].X + XposOffset, WinLinePos[i].Y + YposOffset, -0.1f * i - 1);
            // Must come before script.Init, which parses this name to learn which line it is.
            line.Name = i.ToString(System.Globalization.CultureInfo.InvariantCulture);
            QuasmirWinLineScript script = line.GetComponent<QuasmirWinLineScript>()!;
            if (WinLineTexAtlas is not null)
            {
                script.Init(WinLineTexWidth, i < TagsPositions.Length ? TagsPositions[i] : null, WinLineTexAtlas);
            }
            WinLinesList.Add(script);
        }
    }

    public static void ShowWinLines(bool showFlag)
    {
        foreach (QuasmirWinLineScript line in Lines)
        {
            line.ShowLine(showFlag);
        }
    }

    public static void DisableAllLineTags()
    {
        foreach (QuasmirWinLineScript line in Lines)
        {
            line.ShowLineTag(false);
        }
    }

    public static void ShowAllLineTags()
    {
        foreach (QuasmirWinLineScript line in Lines)
        {
            line.ShowLineTag(true);
        }
    }

    public static void RestoreLineTags(bool bShowFlag)
    {
        if (bShowFlag)
        {
            ShowAllLineTags();
        }
        else
        {
            DisableAllLineTags();
        }
    }

    /// <summary>
    /// Leaves just this line's tag visible. An index out of range, such as the -1 of getLineNumber,
    /// leaves every tag hidden.
    /// </summary>
    public static void ShowWinningLineTag(int lineNumber)
    {
        DisableAllLineTags();
        if (lineNumber >= 0 && lineNumber < Lines.Count)
        {
            Lines[lineNumber].ShowLineTag(true);
        }
    }

    /// <summary>
    /// Only switches tags on and hides none, so tags that are already visible stay so.
    /// </summary>
    public static void ShowAllWinningLineTags(List<SlotLineWin> winnings)
    {
        foreach (SlotLineWin win in winnings)
        {
            int index = win.LineId >= 1 ? getLineNumber(win.LineId) : -1;
            if (index >= 0 && index < Lines.Count)
            {
                Lines[index].ShowLineTag(true);
            }
        }
    }

    /// <summary>
    /// Looks the server's line id up in the reel game script's id and index pairs; -1 means no
    /// match, and callers check for it before indexing Lines.
    /// </summary>
    public static int getLineNumber(int LineId)
    {
        foreach ((int id, int index) in QuasmirReelGameScript.getLineIdNumber())
        {
            if (id == LineId)
            {
                return index;
            }
        }
        return -1;
    }

    public static void ChangeSymbolsColor(bool showFlag)
    {
        foreach (List<QuasmirSymbolScript> reel in ResultSymbols())
        {
            foreach (QuasmirSymbolScript symbol in reel)
            {
                symbol.ChangeSymbolColor(showFlag);
            }
        }
    }

    /// <summary>
    /// The greying has to come first: it colours all symbols, and MoveSymbol then returns the
    /// winning ones to full colour and lifts them. In the other order the winners would end up grey
    /// too.
    /// </summary>
    public static ReelSymbol? MoveWinningSymbols(SlotLineWin winning, bool showFlag)
    {
        ChangeSymbolsColor(showFlag);
        return MoveFullHouseWinningSymbols(winning, showFlag);
    }

    /// <summary>Shows or hides one win without greying the other symbols.</summary>
    public static ReelSymbol? MoveFullHouseWinningSymbols(SlotLineWin winning, bool showFlag)
    {
        int index = getLineNumber(winning.LineId);
        if (winning.LineId != 0 && index >= 0 && index < Lines.Count)
        {
            Lines[index].ShowWinningFrames(winning.size(), showFlag);
        }
        // This runs on hiding as well, so the win's tag stays the only visible one until a caller
        // restores the others.
        if (winning.LineId > 0)
        {
            ShowWinningLineTag(index);
        }
        List<List<QuasmirSymbolScript>> symbols = ResultSymbols();
        foreach (var item in winning.getItems())
        {
            Point point = item.Point;
            // Point.X picks the reel and Point.Y the symbol on it; cells beyond the result symbols
            // are skipped.
            if (point.X < symbols.Count && point.Y < symbols[point.X].Count)
            {
                symbols[point.X][point.Y].MoveSymbol(showFlag);
            }
        }
        return winning.getItems().Count > 0 ? winning.getItems()[0].Symbol : null;
    }

    public static void AnimateWinningSymbols(List<SlotLineWin> winnings, bool showFlag)
    {
        List<List<QuasmirSymbolScript>> symbols = ResultSymbols();
        foreach (SlotLineWin win in winnings)
        {
            foreach (var item in win.getItems())
            {
                if (item.Point.X < symbols.Count && item.Point.Y < symbols[item.Point.X].Count)
                {
                    symbols[item.Point.X][item.Point.Y].SymbolAnimation(showFlag);
                }
            }
        }
    }

    /// <summary>
    /// Goes over all result symbols and not just the winners, so it needs no list of wins.
    /// </summary>
    public static void StopAnimationOnSymbols(bool bLastFrame)
    {
        foreach (List<QuasmirSymbolScript> reel in ResultSymbols())
        {
            foreach (QuasmirSymbolScript symbol in reel)
            {
                symbol.SymbolAnimation(false, bLastFrame);
            }
        }
    }

    public static float ShowWinning(List<SlotLineWin> winnings, SlotLineWin winning, bool showFlag, bool playSound)
    {
        ChangeSymbolsColor(showFlag);
        if (winning.LineId != 0)
        {
            MoveWinningSymbols(winning, showFlag);
        }
        // Nothing is played here; the length is just a show time for the caller. It is 0.6 when
        // showing without sound or with a single win, and 0 when hiding or when sound is asked for
        // with several wins.
        float length = showFlag && (!playSound || winnings.Count == 1) ? 0.6f : 0;
        QuasmirPaytableScript.ToggleTableGlow(winning.Symbol?.Name ?? "", winning.size());
        if (winning.LineId > 0)
        {
            ShowWinningLineTag(getLineNumber(winning.LineId));
        }
        if (Instance is { } lines)
        {
            lines.mCurrentSoundLength = length;
        }
        return length;
    }

    public static float ShowAllWinnings(List<SlotLineWin> winnings, bool showFlag)
    {
        foreach (SlotLineWin win in winnings)
        {
            MoveFullHouseWinningSymbols(win, showFlag);
        }
        if (showFlag)
        {
            ShowAllWinningLineTags(winnings);
            return 2;
        }
        ShowAllLineTags();
        return 0;
    }

    /// <summary>Shows the wins one after another, a second each, until the list is emptied or the loop is asked to stop.</summary>
    public static IEnumerator ShowLoopWins(List<SlotLineWin> winnings)
    {
        int i = 0;
        if (winnings.Count == 0)
        {
            yield break;
        }
        while (true)
        {
            SlotLineWin win = winnings[i];
            ShowWinning(winnings, win, true, false);
            for (float t = 0; t < LoopShowSeconds && !bStopLoopWins; t += Time.DeltaTime)
            {
                yield return null;
            }
            ShowWinning(winnings, win, false, false);
            // The list can change while the coroutine waits. Leaving once the shown win is gone
            // ensures that the list is not empty for the modulo below, and clearing the flag lets
            // the next loop run.
            if (bStopLoopWins || !winnings.Contains(win))
            {
                bStopLoopWins = false;
                yield break;
            }
            // Wraps to the first win after the last: with three wins i runs 0, 1, 2, 0. No frame
            // passes between hiding one win and showing the next.
            i = (i + 1) % winnings.Count;
        }
    }

    private static List<QuasmirWinLineScript> Lines => Instance?.WinLinesList ?? [];

    private static List<List<QuasmirSymbolScript>> ResultSymbols() =>
        IsAlive(QuasmirReelsScript.Instance) ? QuasmirReelsScript.GetResultSymbols() : [];
}
