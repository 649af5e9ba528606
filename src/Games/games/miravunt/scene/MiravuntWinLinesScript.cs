namespace SlotKiosk.Games.Miravunt;

/// <summary>
/// The five Miravunt win lines over the 3x3 window: one win shown with the others dimmed and its step sound when
/// the spin has more, all wins together (without dimming, 2 s), the wins in a loop until the next spin, and the
/// symbols' animations and background cells that go with them.
/// </summary>
public sealed class MiravuntWinLinesScript : TaggedWinLinesScript<MiravuntWinLinesScript, MiravuntWinLineScript>
{
    public const float SummarySeconds = 2, LoopSeconds = 1;

    public TagsPositionHolder[] TagsPositions = [];

    /// <summary>Stays −1: the step sound is never stopped by number, so it plays to its end.</summary>
    private readonly int mCurrentSoundNr = -1;

    public static bool bStopLoopWins;

    protected override IReadOnlyList<(int LineId, int Index)> LineIdNumber => MiravuntReelGameScript.getLineIdNumber();

    protected override void InitLine(MiravuntWinLineScript line, int index, TexAtlasScript atlas) =>
        line.Init(WinLineTexWidth, index < TagsPositions.Length ? TagsPositions[index] : new TagsPositionHolder(), atlas);

    protected override float LineDepth(int index) => -0.1f * (index + 1);

    /// <summary>Every visible symbol dimmed (true) or in its normal colour.</summary>
    public static void ChangeSymbolsColor(bool showFlag)
    {
        foreach (MiravuntSymbolScript symbol in visibleSymbols())
        {
            symbol.ChangeSymbolColor(showFlag);
        }
    }

    public static MiravuntSymbolScript? MoveWinningSymbols(SlotLineWin winning, bool showFlag)
    {
        ChangeSymbolsColor(showFlag);
        return MoveFullHouseWinningSymbols(winning, showFlag);
    }

    /// <summary>Lifts (or puts back) the win's symbols with its line picture and frames, the others' colour kept.</summary>
    public static MiravuntSymbolScript? MoveFullHouseWinningSymbols(SlotLineWin winning, bool showFlag)
    {
        if (winning.LineId != 0)
        {
            LineOf(winning.LineId)?.ShowWinningFrames(winning.getItems().Count, showFlag);
        }
        if (winning.LineId >= 1)
        {
            ShowWinningLineTag(getLineNumber(winning.LineId));
        }
        List<List<MiravuntSymbolScript>> cells = MiravuntReelsScript.GetResultSymbols();
        MiravuntSymbolScript? first = null;
        foreach (Item item in winning.getItems())
        {
            MiravuntSymbolScript symbol = cells[item.Point.X][item.Point.Y];
            symbol.MoveSymbol(showFlag);
            first ??= symbol;
        }
        return first;
    }

    /// <summary>
    /// Shows or hides one win of the list; with more than one win its step sound ("Mrv_WinStep" + its place)
    /// plays. Returns how long to show it: that sound's length, 0 for a single win.
    /// </summary>
    public static float ShowWinning(List<SlotLineWin> winnings, SlotLineWin winning, bool showFlag, bool playSound)
    {
        if (Instance is not { } lines)
        {
            return 0;
        }
        lines.mCurrentSoundLength = 0;
        lines.mCurrentSoundName = "";
        SoundsScript.Stop(lines.mCurrentSoundNr, 0.5f);
        ChangeSymbolsColor(showFlag);
        if (winning.LineId != 0)
        {
            MoveWinningSymbols(winning, showFlag);
        }
        if (showFlag && playSound && winnings.Count > 1)
        {
            lines.PlayWinSound(MiravuntSounds.WinStep + (winnings.IndexOf(winning) + 1));
        }
        if (winning.LineId >= 1)
        {
            ShowWinningLineTag(getLineNumber(winning.LineId));
        }
        return lines.mCurrentSoundLength;
    }

    public static float ShowAllWinnings(List<SlotLineWin> winnings, bool showFlag)
    {
        if (Instance is not { } lines)
        {
            return 0;
        }
        SoundsScript.Stop(lines.mCurrentSoundNr, 0.5f);
        foreach (SlotLineWin win in winnings)
        {
            MoveFullHouseWinningSymbols(win, showFlag);
        }
        if (showFlag)
        {
            DisableAllLineTags();
            ShowAllWinningLineTags(winnings);
            lines.mCurrentSoundLength = SummarySeconds;
        }
        else
        {
            ShowAllLineTags();
        }
        return lines.mCurrentSoundLength;
    }

    /// <summary>The wins one after another, a second each, until the list is emptied or a stop is asked for.</summary>
    public static IEnumerator ShowLoopWins(List<SlotLineWin> winnings)
    {
        for (int index = 0; index < winnings.Count;)
        {
            SlotLineWin win = winnings[index];
            ShowWinning(winnings, win, true, false);
            yield return CustomLoopWait(LoopSeconds);
            if (index >= winnings.Count || bStopLoopWins)
            {
                bStopLoopWins = false;
                yield break;
            }
            ShowWinning(winnings, win, false, false);
            index = (index + 1) % winnings.Count;
        }
    }

    public static IEnumerator CustomLoopWait(float timeToWait)
    {
        for (float waited = 0; waited < timeToWait && !bStopLoopWins; waited += Time.DeltaTime)
        {
            yield return null;
        }
    }

    public static void AnimateWinningSymbols(List<SlotLineWin> winnings, bool showFlag)
    {
        List<List<MiravuntSymbolScript>> cells = MiravuntReelsScript.GetResultSymbols();
        foreach (Item item in winnings.SelectMany(win => win.getItems()))
        {
            cells[item.Point.X][item.Point.Y].SymbolAnimation(showFlag);
        }
    }

    public static void StopAnimationOnSymbols(bool bLastFrame)
    {
        foreach (MiravuntSymbolScript symbol in visibleSymbols())
        {
            symbol.SymbolAnimation(false, bLastFrame);
        }
    }

    /// <summary>Every winning symbol takes the background cell under it, which then lifts with it.</summary>
    public static void SetSymbolBackground(List<SlotLineWin> winnings)
    {
        List<List<MiravuntSymbolScript>> cells = MiravuntReelsScript.GetResultSymbols();
        foreach (Item item in winnings.SelectMany(win => win.getItems()))
        {
            cells[item.Point.X][item.Point.Y].mSymbolBg = MiravuntReelsScript.GetBackgroundAtPoint(item.Point);
        }
    }

    private static IEnumerable<MiravuntSymbolScript> visibleSymbols() => MiravuntReelsScript.GetResultSymbols().SelectMany(reel => reel);
}
