/*
 * Presents the wins of a spin by toggling win lines, tags, frames and symbol states, and by
 * starting the matching sounds. Init clones one line object per configured position; the list it
 * fills is then addressed by line id. Most static methods forward to the live instance or give
 * zero or an empty result when there is none. A win is shown and later hidden by a second call
 * with the flag reversed, and the float results tell the caller how long to wait. The free games'
 * conversion first takes the shown wins down, then sends the bats.
 */
using static SlotKiosk.Presentation.Frontend.Slotgame;

/// <summary>
/// The Nocrath win presentation: the five lines with tags and cell frames, the highlight of a win's cells, frames
/// over the cells of a scatter win, a numbered sound per line win and a summary sound graded by the total win, the
/// looping show of the main game, and the wild conversion of the free games: one wild of each winning wild line
/// sends bats to the line's other cells, which flip into wilds.
/// </summary>
public sealed class NocrathWinLinesScript : SceneSingleton<NocrathWinLinesScript>
{
    /// <summary>
    /// Wait returned for a win that gets no numbered sound and so has no clip length to go by.
    /// </summary>
    public const float ScatterAmongSixSeconds = 0.6f;
    public const float LoopStepSeconds = 1;
    public const float ScatterBorderNearer = 35;

    /// <summary>
    /// Request flag for showLoopWins, which lowers it again when it ends. It is static and so
    /// outlives a scene object, hence the registered reset.
    /// </summary>
    public static bool bStopLoopWins;

    public GameObject? WinLine;
    public float XposOffset;
    public float YposOffset = 37;
    public Vector2[] WinLinePos = [];
    public int WinLineTexWidth = 672;
    public int[] WinLineTexHeight = [];
    public int[] WinTagOffsetX = [];
    public TexAtlasScript? WinLineAtlas;
    public GameObject? ScatterBorder;
    /// <summary>
    /// Frames cloned for the scatter win on show; MoveWinningSymbols destroys them and empties the
    /// list on hide.
    /// </summary>
    public List<GameObject> sctterBorderClones = [];
    public List<NocrathSymbolScript> LastFreeSpinMovedSymbols = [];
    public List<NocrathWinLineScript> WinLinesList = [];
    public float mCurrentSoundLength;
    /// <summary>
    /// Name and length of the sound started last. showWinning clears both first, so a silent win
    /// reports an empty name.
    /// </summary>
    public string mCurrentSoundName = "";

    static NocrathWinLinesScript() => StaticResets.Register(() => bStopLoopWins = false);

    public static NocrathWinLinesScript? Instance => Live;

    /// <summary>The bats sent by the last conversion: per chosen wild the symbols it turns, in the order they were chosen.</summary>
    public List<(NocrathSymbolScript Wild, List<NocrathSymbolScript> Converted)> LastConversion { get; } = [];

    public static void InitWinLines() => Instance?.Init();

    /// <summary>
    /// Builds the lines in index order, which LineOf depends on when it turns an id into a list
    /// position. Without a template or atlas nothing is built. WinLineTexHeight needs an entry for
    /// each position, while missing tag offsets count as 0.
    /// </summary>
    public void Init()
    {
        if (WinLine is null || WinLineAtlas is null)
        {
            return;
        }
        for (int i = 0; i < WinLinePos.Length; i++)
        {
            GameObject obj = GameObject.Instantiate(WinLine, Transform);
            obj.Transform.LocalPosition = new Vector3(WinLinePos[i].X + XposOffset, WinLinePos[i].Y + YposOffset, -i);
            // Must be set before line.Init, which parses the name to learn which line it is.
            obj.Name = i.ToString(CultureInfo.InvariantCulture);
            NocrathWinLineScript line = obj.GetComponent<NocrathWinLineScript>()!;
            line.NrOffsetX = i < WinTagOffsetX.Length ? WinTagOffsetX[i] : 0;
            line.Init(WinLineTexWidth, WinLineTexHeight[i], WinLineAtlas);
            WinLinesList.Add(line);
        }
    }

    public static void ShowWinLines(bool showFlag)
    {
        foreach (NocrathWinLineScript line in Lines)
        {
            line.ShowLine(showFlag);
        }
    }

    public static void RestoreLineTags(bool bShowFlag)
    {
        foreach (NocrathWinLineScript line in Lines)
        {
            line.ShowLineTag(bShowFlag);
        }
    }

    public void ShowWinningLineTag(int lineId)
    {
        RestoreLineTags(false);
        LineOf(lineId)?.ShowLineTag(true);
    }

    /// <summary>
    /// Only adds tags: those already visible stay visible. Scatter wins have line id 0 and are
    /// skipped, having no tag.
    /// </summary>
    public void ShowAllWinningLineTags(List<SlotLineWin> winnings)
    {
        foreach (SlotLineWin win in winnings.Where(w => w.LineId > 0))
        {
            LineOf(win.LineId)?.ShowLineTag(true);
        }
    }

    public static void ChangeSymbolsColor(bool showFlag)
    {
        foreach (NocrathSymbolScript symbol in NocrathReelsScript.GetVisibleSymbols().SelectMany(reel => reel))
        {
            symbol.ChangeSymbolColor(showFlag);
        }
    }

    /// <summary>Shows or hides one win's line frames (or its scatter frames) and raises or lowers its cells.</summary>
    public NocrathSymbolScript? MoveWinningSymbols(SlotLineWin winning, bool showFlag)
    {
        // Line id 0 marks a win that belongs to no line; its cells get cloned borders instead of a
        // line's own frames.
        if (winning.LineId != 0)
        {
            LineOf(winning.LineId)?.ShowWinningFrames(winning.size(), showFlag);
        }
        else if (showFlag && ScatterBorder is not null)
        {
            foreach (Item item in winning.getItems())
            {
                if (SymbolAt(item.Point) is { } symbol)
                {
                    // our sprites stand on their centres, so the frame goes where the symbol is, only nearer
                    Vector3 at = symbol.Transform.Position + new Vector3(0, 0, -ScatterBorderNearer);
                    GameObject border = GameObject.Instantiate(ScatterBorder, at, Quaternion.Identity);
                    border.GetComponent<SpriteFrameAniScript>()?.RunFromBegin();
                    sctterBorderClones.Add(border);
                }
            }
        }
        else if (!showFlag)
        {
            // A clone may already have been destroyed elsewhere, so only live ones are destroyed
            // here before the list is emptied.
            foreach (GameObject border in sctterBorderClones.Where(IsAlive))
            {
                Destroy(border);
            }
            sctterBorderClones.Clear();
        }
        NocrathSymbolScript? first = null;
        foreach (Item item in winning.getItems())
        {
            NocrathSymbolScript? symbol = SymbolAt(item.Point);
            symbol?.MoveSymbol(showFlag);
            // Keeps the first cell that has a symbol object; the result is null when none of the
            // win's cells has one.
            first ??= symbol;
        }
        return first;
    }

    /// <summary>Shows or hides one win and starts its sound; returns how long to show it.</summary>
    public static float ShowWinning(List<SlotLineWin> winnings, SlotLineWin winning, bool showFlag, int scatterWinIndex, bool playSound) =>
        Instance?.showWinning(winnings, winning, showFlag, scatterWinIndex, playSound) ?? 0;

    public static float ShowAllWinnings(List<SlotLineWin> winnings, bool showFlag) => Instance?.showAllWinnings(winnings, showFlag) ?? 0;

    public static void AnimateWinningSymbols(List<SlotLineWin> winnings, bool showFlag)
    {
        foreach (Item item in winnings.SelectMany(win => win.getItems()))
        {
            SymbolAt(item.Point)?.SymbolAnimation(showFlag);
        }
    }

    public static void StopAnimationOnSymbols(bool bLastFrame)
    {
        if (NocrathReelsScript.Instance is null)
        {
            return;
        }
        foreach (NocrathSymbolScript symbol in NocrathReelsScript.GetVisibleSymbols().SelectMany(reel => reel))
        {
            symbol.SymbolAnimation(false, bLastFrame);
        }
    }

    /// <summary>The wild conversion of one free game: bats from a chosen wild of each winning wild line to its other cells.</summary>
    public static float MakeSymbolsWild(List<SlotLineWin> winnings) => Instance?.makeSymbolsWild(winnings) ?? 0;

    /// <summary>
    /// Counts by the win's items alone, while GetWildWinSymbols also needs a symbol object at the
    /// cell, so its list can be shorter than this count.
    /// </summary>
    public static int WildCount(SlotLineWin win) => win.getItems().Count(item => win.Evaluator.isWild(item.Symbol));

    public static List<NocrathSymbolScript> GetWildWinSymbols(SlotLineWin win) =>
        [.. win.getItems().Where(item => win.Evaluator.isWild(item.Symbol)).Select(item => SymbolAt(item.Point)).OfType<NocrathSymbolScript>()];

    public static List<NocrathSymbolScript> GetNonWildWinSymbols(SlotLineWin win) =>
        [.. win.getItems().Where(item => !win.Evaluator.isWild(item.Symbol)).Select(item => SymbolAt(item.Point)).OfType<NocrathSymbolScript>()];

    public static List<NocrathSymbolScript> getLastFreeSpinMovedSymbols() => Instance?.LastFreeSpinMovedSymbols ?? [];

    public static string GetmCurrentSoundName() => Instance?.mCurrentSoundName ?? "";

    /// <summary>Cycles the line wins without sound, a second each, until <see cref="bStopLoopWins"/> asks it to end.</summary>
    public static IEnumerator showLoopWins(List<SlotLineWin> winnings, int scatterWinIndex)
    {
        int i = 0;
        // An empty list skips the loop and only lowers the stop flag.
        while (i < winnings.Count)
        {
            SlotLineWin win = winnings[i];
            ShowWinning(winnings, win, true, scatterWinIndex, false);
            // Waits frame by frame, so a stop request cuts the second short instead of waiting it
            // out.
            for (float t = 0; t < LoopStepSeconds && !bStopLoopWins; t += Time.DeltaTime)
            {
                yield return null;
            }
            bool failed = false;
            // The win is hidden before the stop flag is examined, so a stopped loop does not leave
            // it on screen. If hiding throws one of the two caught exceptions, the loop ends as it
            // would on a stop request.
            try
            {
                ShowWinning(winnings, win, false, scatterWinIndex, false);
            }
            catch (Exception error) when (error is ArgumentOutOfRangeException or InvalidOperationException)
            {
                failed = true;
            }
            if (bStopLoopWins || failed)
            {
                bStopLoopWins = false;
                yield break;
            }
            // Wraps to the first win after the last: three wins run 0, 1, 2, 0. A single win is
            // shown again and again.
            i = i + 1 < winnings.Count ? i + 1 : 0;
        }
        bStopLoopWins = false;
    }

    /// <summary>The symbol object at a cell: reel x, row y from the top.</summary>
    public static NocrathSymbolScript? SymbolAt(Point point)
    {
        if (NocrathReelsScript.Instance is null)
        {
            return null;
        }
        List<List<NocrathSymbolScript>> visible = NocrathReelsScript.GetVisibleSymbols();
        // Cells outside the visible reels give null, which the callers skip.
        return point.X >= 0 && point.X < visible.Count && point.Y >= 0 && point.Y < visible[point.X].Count ? visible[point.X][point.Y] : null;
    }

    private static IEnumerable<NocrathWinLineScript> Lines => Instance?.WinLinesList ?? [];

    /// <summary>
    /// Line ids count from 1 and the list from 0, so id 1 is entry 0. Id 0 and ids past the list
    /// give null.
    /// </summary>
    private NocrathWinLineScript? LineOf(int lineId) => lineId >= 1 && lineId <= WinLinesList.Count ? WinLinesList[lineId - 1] : null;

    /// <summary>
    /// Shows or hides one win. The returned length stays 0 unless a sound is started or the silent
    /// scatter wait applies, so hiding a win returns 0.
    /// </summary>
    private float showWinning(List<SlotLineWin> winnings, SlotLineWin winning, bool showFlag, int scatterWinIndex, bool playSound)
    {
        mCurrentSoundLength = 0;
        mCurrentSoundName = "";
        ChangeSymbolsColor(showFlag);
        MoveWinningSymbols(winning, showFlag);
        int index = winnings.IndexOf(winning);
        // Numbers the sound by the win's place in the list. With six wins and the scatter at index
        // 5, index 2 gives sound 3 and index 5 gives -1, meaning no sound. With five wins or fewer
        // the scatter is numbered like the rest.
        int k = winnings.Count >= 6 && index == scatterWinIndex ? -1 : index + 1;
        if (showFlag)
        {
            // A lone win plays no numbered sound here and returns 0.
            if (winnings.Count > 1 && playSound)
            {
                if (k < 1)
                {
                    mCurrentSoundLength = ScatterAmongSixSeconds;
                }
                else
                {
                    PlaySound(NocrathSounds.WinLinePrefix + k.ToString(CultureInfo.InvariantCulture));
                }
            }
            if (winning.LineId > 0)
            {
                // Hides the other tags first, so a line win stands with its own tag alone. A
                // scatter win leaves the tags as they are.
                ShowWinningLineTag(winning.LineId);
            }
        }
        return mCurrentSoundLength;
    }

    /// <summary>
    /// Raises or lowers all wins together. Showing adds the tags of the winning lines and plays the
    /// summary sound; hiding brings every line's tag back.
    /// </summary>
    private float showAllWinnings(List<SlotLineWin> winnings, bool showFlag)
    {
        if (winnings.Count > 0)
        {
            ChangeSymbolsColor(showFlag);
            foreach (SlotLineWin win in winnings)
            {
                MoveWinningSymbols(win, showFlag);
            }
        }
        if (showFlag)
        {
            ShowAllWinningLineTags(winnings);
            int stake = GetWager();
            // Whole multiples of the stake, rounded down: a win sum of 250 at a stake of 100 gives
            // 2. A stake of 0 or a missing result gives 0 rather than a failed division.
            long totalOdds = stake > 0 ? (GetSlotGameResult()?.WinSum ?? 0) / stake : 0;
            PlaySound(NocrathSounds.SummaryOf(totalOdds));
        }
        else
        {
            RestoreLineTags(true);
        }
        return mCurrentSoundLength;
    }

    /// <summary>
    /// Starts a sound and records its name and length, which the show methods return as their
    /// waiting time.
    /// </summary>
    private void PlaySound(string name)
    {
        SoundsScript.Play(name);
        mCurrentSoundName = name;
        mCurrentSoundLength = SoundsScript.GetClipLength(name);
    }

    /// <summary>
    /// Plans the conversion in LastConversion first, then clears the win display and starts the
    /// flights. Returns the bats sound's length, or 0 when no win has both a wild and another
    /// symbol on the reels; in that case the display is left untouched.
    /// </summary>
    private float makeSymbolsWild(List<SlotLineWin> winnings)
    {
        mCurrentSoundLength = 0;
        LastConversion.Clear();
        foreach (SlotLineWin win in winnings)
        {
            List<NocrathSymbolScript> others = GetNonWildWinSymbols(win);
            List<NocrathSymbolScript> wilds = GetWildWinSymbols(win);
            if (WildCount(win) < 1 || others.Count == 0 || wilds.Count == 0)
            {
                continue;
            }
            NocrathSymbolScript chosen = wilds[RandomNumbers.Range(0, wilds.Count)];
            // Two wins may pick the same wild, for instance where their lines cross. They then
            // share one entry, so that wild is sent off once with all its targets.
            int entry = LastConversion.FindIndex(e => e.Wild == chosen);
            if (entry < 0)
            {
                LastConversion.Add((chosen, []));
                entry = LastConversion.Count - 1;
            }
            foreach (NocrathSymbolScript symbol in others)
            {
                // A symbol lying on two winning lines is turned by the first wild that claimed it,
                // so it does not flip twice. A later entry can therefore end up with few or no
                // targets.
                if (!LastConversion.Any(e => e.Converted.Contains(symbol)))
                {
                    LastConversion[entry].Converted.Add(symbol);
                }
            }
        }
        if (LastConversion.Count == 0)
        {
            return 0;
        }
        StopAnimationOnSymbols(true);
        showAllWinnings(winnings, false);
        // Must follow showAllWinnings, because its hide branch switches all tags back on.
        RestoreLineTags(false);
        // Only the last round of a series rewrites LastFreeSpinMovedSymbols; conversions in
        // earlier rounds leave it alone. A missing result does not count as the last round.
        bool lastRound = GetSlotGameResult()?.FreeGameRound == zyq.server.nocrath.NocrathConfiguration.FreeGamesPerSeries;
        if (lastRound)
        {
            LastFreeSpinMovedSymbols.Clear();
        }
        foreach ((NocrathSymbolScript wild, List<NocrathSymbolScript> converted) in LastConversion)
        {
            wild.FlyBats(converted);
            if (lastRound)
            {
                LastFreeSpinMovedSymbols.AddRange(converted);
            }
        }
        PlaySound(NocrathSounds.Bats);
        return mCurrentSoundLength;
    }
}
