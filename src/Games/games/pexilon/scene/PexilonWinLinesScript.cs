namespace zyq.server.Pexilon;

/// <summary>
/// The five win lines over the reels and the presentation of wins: the visible symbols dimmed, the winning ones
/// brought forward at full colour with their line and frames. Keeps a re-spun reel's idle animation in step with
/// the others. The class-wide operations act on the scene's one instance and do nothing without it.
/// </summary>
public sealed class PexilonWinLinesScript : TaggedWinLinesScript<PexilonWinLinesScript, PexilonWinLineScript>
{
    public const float LoopShowSeconds = 1;

    public TagsPositionHolder[] TagsPositions = [];

    /// <summary>Dims every visible symbol and brings the win's symbols forward with its line and frames, or undoes it.</summary>
    public static float ShowWinning(List<SlotLineWin> winnings, SlotLineWin winning, bool showFlag, bool playSound)
    {
        ChangeSymbolsColor(showFlag);
        if (winning.LineId != 0)
        {
            MoveWinningSymbols(winning, showFlag);
        }
        return 0;
    }

    public static float ShowAllWinnings(List<SlotLineWin> winnings, bool showFlag, bool resetWinning)
    {
        ShowWinsTogether(winnings, showFlag, ChangeSymbolsColor, (win, shown) => MoveWinningSymbols(win, shown));
        return 0;
    }

    public static void AnimateWinningSymbols(List<SlotLineWin> winnings, bool showFlag)
    {
        List<List<PexilonSymbolScript>> symbols = VisibleSymbols();
        SetFrameIdleAnimation(symbols);
        foreach (SlotLineWin win in winnings)
        {
            foreach (Item item in win.getItems())
            {
                if (SymbolAt(symbols, item.Point) is { } symbol)
                {
                    symbol.SetWinningTexture();
                    symbol.SymbolAnimation(showFlag);
                }
            }
        }
    }

    public static void StopAnimationOnSymbols(bool bLastFrame)
    {
        foreach (PexilonSymbolScript symbol in VisibleSymbols().SelectMany(reel => reel))
        {
            symbol.SetNormalTexture();
        }
    }

    /// <summary>The symbols of a re-spun reel go on breathing from the frame and direction of a reel that stood still.</summary>
    public static void SetFrameIdleAnimation(List<List<PexilonSymbolScript>>? symbols)
    {
        symbols ??= VisibleSymbols();
        int chosen = PexilonReelGameScript.ChosenReel;
        if (chosen < 0 || chosen >= symbols.Count)
        {
            return;
        }
        int referenceReel = chosen == 0 ? 1 : 0;
        if (referenceReel >= symbols.Count || symbols[referenceReel].Count == 0)
        {
            return;
        }
        PexilonSymbolScript reference = symbols[referenceReel][0];
        int frame = reference.GetIdleFrameNo();
        bool decreasing = reference.GetDecFrameFlag();
        foreach (PexilonSymbolScript symbol in symbols[chosen])
        {
            symbol.SetIdleFrameNo(frame, decreasing);
        }
    }

    /// <summary>After the presentation: one win a second, round and round, until the win list is emptied.</summary>
    public static IEnumerator ShowLoopWins(List<SlotLineWin> winnings)
    {
        int i = 0;
        while (i < winnings.Count)
        {
            SlotLineWin win = winnings[i];
            ShowWinning(winnings, win, true, false);
            for (float t = 0; t < LoopShowSeconds; t += Time.DeltaTime)
            {
                yield return null;
            }
            if (i >= winnings.Count)
            {
                yield break;
            }
            ShowWinning(winnings, win, false, false);
            i = i + 1 < winnings.Count ? i + 1 : 0;
        }
    }

    /// <summary>Shows the win's line with its first frames and moves its symbols; returns the symbol of its first item.</summary>
    public static ReelSymbol? MoveWinningSymbols(SlotLineWin winning, bool showFlag)
    {
        if (winning.LineId != 0 && LineOf(winning.LineId) is { } line)
        {
            line.ShowWinningFrames(winning.size(), showFlag);
        }
        List<List<PexilonSymbolScript>> symbols = VisibleSymbols();
        foreach (Item item in winning.getItems())
        {
            SymbolAt(symbols, item.Point)?.MoveSymbol(showFlag);
        }
        return winning.getItems().Count > 0 ? winning.getItems()[0].Symbol : null;
    }

    public static void ChangeSymbolsColor(bool showFlag)
    {
        foreach (PexilonSymbolScript symbol in VisibleSymbols().SelectMany(reel => reel))
        {
            symbol.ChangeSymbolColor(showFlag);
        }
    }

    public static int GetLineNumber(int lineId) => getLineNumber(lineId);

    private static List<List<PexilonSymbolScript>> VisibleSymbols() =>
        IsAlive(PexilonReelsScript.Instance) ? PexilonReelsScript.GetResultSymbols() : [];

    private static PexilonSymbolScript? SymbolAt(List<List<PexilonSymbolScript>> symbols, Point point) =>
        point.X >= 0 && point.X < symbols.Count && point.Y >= 0 && point.Y < symbols[point.X].Count ? symbols[point.X][point.Y] : null;

    protected override IReadOnlyList<(int LineId, int Index)> LineIdNumber => PexilonReelGameScript.getLineIdNumber();

    protected override float LineDepth(int index) => -(index + 1) * 0.1f;

    protected override void InitLine(PexilonWinLineScript line, int index, TexAtlasScript atlas) =>
        line.Init(WinLineTexWidth, TagsPositions[index], atlas);
}
