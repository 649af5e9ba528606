/*
 * Shows and hides a spin's wins on the reels and tells the caller how long to wait. ShowWinning
 * and ShowAllWinnings first tint the visible symbols, then showFrames lights the frames and moves
 * the winning cells forward, which also gives those cells their colour back. AnimateWinningSymbols
 * starts the movement and the red glow separately, and ShowLoopWins repeats ShowWinning for one
 * win after another. A win with LineId 0 belongs to no line: it gets no frames or tags, and its
 * symbols are animated by AnimateScattertSymbols. The stop flag and the set of lit glows are
 * static and shared, while the tag mode lives on the instance.
 */
using zyq.server.Saltamor;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SaltamorFrontend;

/// <summary>
/// The ten win lines over the reels and the show of a spin's wins: frames round the winning cells, the others grey,
/// the winners in front and animated (a Man by the win he stands in, a frozen Man by his own animations), a diagonal
/// wave over fifteen Fans, the red glow behind five of a kind, the Bulls of a trigger, and the loop of the wins.
/// The class-wide operations act on the scene's one instance and do nothing without it.
/// </summary>
public sealed class SaltamorWinLinesScript : LaidOutWinLinesScript<SaltamorWinLinesScript, SaltamorWinLineScript>
{
    /// <summary>
    /// Seconds returned for a win shown without sound, and by showAllWinnings in every case.
    /// </summary>
    public const float SilentShowSeconds = 0.6f;
    public const float EvaluationSeconds = 0.35f;
    public const float LoopShowSeconds = 1;
    public const float FanWaveStepSeconds = 0.15f;
    /// <summary>
    /// Anti-diagonals of a window of 5 reels and 3 rows: 5 + 3 - 1 = 7.
    /// </summary>
    public const int FanWaveSteps = 7;

    /// <summary>Ends the loop of wins at its next step.</summary>
    public static bool bStopLoopWins;

    /// <summary>
    /// The glows lit by ShowRedGlow, kept so that they can be put out even when the result has
    /// changed since. It is a set because two lines may cross in one cell.
    /// </summary>
    private static readonly HashSet<GameObject> mRedGlowContainer = [];

    /// <summary>
    /// Tag positions by line index. They and both offsets are read in InitLine, so they must be set
    /// before the lines are laid out.
    /// </summary>
    public Vector2[] LineTagPosition = [];
    public int NrOffsetY;
    public int OffsetToCenter = 92;

    /// <summary>Whether showing a line also shows its tags alone.</summary>
    public bool mloopLineTags;

    /// <summary>
    /// Kept so that showAllWinnings can stop a line's sound routine that is still running.
    /// </summary>
    private Routine? mSoundRoutine;

    /// <summary>
    /// Static state outlives the scene's instance, so its reset is registered here, once per
    /// process.
    /// </summary>
    static SaltamorWinLinesScript() => StaticResets.Register(() =>
    {
        bStopLoopWins = false;
        mRedGlowContainer.Clear();
    });

    /// <summary>
    /// Bull glows lit by AnimateScattertSymbols do not count here, as they are not entered in the
    /// set.
    /// </summary>
    public static bool IsRedGlowLit => mRedGlowContainer.Count > 0;

    public static float ShowWinning(List<SlotLineWin> winnings, SlotLineWin winning, bool showFlag, bool playSound) =>
        Instance?.showWinning(winnings, winning, showFlag, playSound) ?? 0;

    public static float ShowAllWinnings(List<SlotLineWin> winnings, bool showFlag) => Instance?.showAllWinnings(winnings, showFlag) ?? 0;

    /// <summary>One win a second, round and round, until the stop flag ends it (the controller may stop the routine).</summary>
    public static IEnumerator ShowLoopWins(List<SlotLineWin> winnings)
    {
        // Without this the first access, winnings[0], would throw on an empty list.
        if (winnings.Count == 0)
        {
            yield break;
        }
        // The index wraps, so three wins run 0, 1, 2, 0. A single win is hidden and shown again
        // each round.
        for (int index = 0; ; index = (index + 1) % winnings.Count)
        {
            SlotLineWin win = winnings[index];
            ShowWinning(winnings, win, true, false);
            // The flag is tested each frame, so a stop cuts the second short instead of waiting it
            // out.
            for (float t = 0; t < LoopShowSeconds && !bStopLoopWins; t += Time.DeltaTime)
            {
                yield return null;
            }
            // A failure while hiding ends the loop quietly and still clears the flag. The wait
            // stays outside because C# allows no yield return in a try block with a catch.
            try
            {
                ShowWinning(winnings, win, false, false);
            }
            catch (Exception)
            {
                bStopLoopWins = false;
                yield break;
            }
            // Tested after hiding, so a stop by flag leaves no win lit. Clearing the flag lets the
            // next loop run.
            if (bStopLoopWins)
            {
                bStopLoopWins = false;
                yield break;
            }
        }
    }

    public static void AnimateWinningSymbols(List<SlotLineWin> winnings, bool showFlag)
    {
        if (Instance is not { } lines)
        {
            return;
        }
        // From now on showWinning shows only the tags of its own line, until ShowAllLineTags(true)
        // ends that mode.
        lines.mloopLineTags = true;
        List<List<SaltamorSymbolScript>> shown = SaltamorReelsScript.GetResultSymbols();
        if (SaltamorReelsScript.IsFanFullHouse(shown))
        {
            // The wave needs several frames, so it runs as a routine and this method returns
            // before it is done.
            lines.StartRoutine(ShowFanFullHouseAnim(shown, showFlag));
        }
        else
        {
            // A cell on two lines is visited twice; animateMan leaves a Man that is already
            // running alone.
            foreach (SlotLineWin win in winnings.Where(w => w.LineId != 0))
            {
                foreach (Item item in win.getItems())
                {
                    animateCell(winnings, item.Point, showFlag);
                }
            }
        }
        ShowRedGlow(showFlag);
    }

    /// <summary>The wave over fifteen Fans: the anti-diagonals from the top left to the bottom right.</summary>
    public static IEnumerator ShowFanFullHouseAnim(List<List<SaltamorSymbolScript>> symbols, bool showFlag)
    {
        for (int step = 0; step < FanWaveSteps; step++)
        {
            // Step 2 takes reel 0 row 2, reel 1 row 1 and reel 2 row 0. With three rows, step 6
            // reaches only reel 4 row 2, as the row test skips the rest.
            for (int x = 0; x <= step && x < symbols.Count; x++)
            {
                int row = step - x;
                if (row < symbols[x].Count)
                {
                    symbols[x][row].SymbolAnimation(showFlag);
                }
            }
            // Starting waits 0.15 s between diagonals, stopping just one frame.
            if (showFlag)
            {
                for (float t = 0; t < FanWaveStepSeconds; t += Time.DeltaTime)
                {
                    yield return null;
                }
            }
            else
            {
                yield return null;
            }
        }
    }

    public static void AnimateScattertSymbols(List<SlotLineWin> winnings, bool showFlag)
    {
        // All symbols turn grey first, whatever showFlag says, because MoveSymbol below gives the
        // win's own symbols full colour again. In the other order they would end up grey.
        foreach (SaltamorSymbolScript symbol in VisibleSymbols)
        {
            symbol.ChangeSymbolColor(true);
        }
        foreach (SlotLineWin win in winnings.Where(w => w.LineId == 0))
        {
            foreach (Item item in win.getItems())
            {
                if (symbolAt(item.Point) is not { } symbol)
                {
                    continue;
                }
                symbol.SymbolAnimation(showFlag);
                symbol.MoveSymbol(showFlag);
                symbol.Glow?.SetActive(showFlag);
            }
        }
    }

    /// <summary>
    /// True means grey and false full colour, as in ChangeSymbolColor.
    /// </summary>
    public static void ChangeBullSymbolColor(bool showFlag)
    {
        foreach (SaltamorSymbolScript symbol in VisibleSymbols.Where(s => s.IsBull))
        {
            symbol.ChangeSymbolColor(showFlag);
        }
    }

    /// <summary>The glow behind every cell of a five-of-a-kind line of the current result.</summary>
    public static void ShowRedGlow(bool show)
    {
        if (show)
        {
            // The wins come from the current result and not from the caller, so the result must be
            // in place before the glow is switched on.
            foreach (SlotLineWin win in GetSlotLineWin().Where(w => w.LineId != 0 && w.getItems().Count == 5))
            {
                foreach (Item item in win.getItems())
                {
                    if (symbolAt(item.Point)?.Glow is { } glow)
                    {
                        glow.SetActive(true);
                        mRedGlowContainer.Add(glow);
                    }
                }
            }
        }
        else if (mRedGlowContainer.Count > 0)
        {
            // A glow may have been destroyed since it was lit, so dead objects are skipped before
            // the set is emptied.
            foreach (GameObject glow in mRedGlowContainer.Where(g => IsAlive(g)))
            {
                glow.SetActive(false);
            }
            mRedGlowContainer.Clear();
        }
    }

    /// <summary>
    /// The two modes exclude each other: showing all tags turns off the mode in which showWinning
    /// shows one line's tags alone, and hiding them turns it on.
    /// </summary>
    public static void ShowAllLineTags(bool show)
    {
        RestoreLineTags(show);
        if (Instance is { } lines)
        {
            lines.mloopLineTags = !show;
        }
    }

    /// <summary>
    /// Unlike ShowAllLineTags, this leaves mloopLineTags as it is.
    /// </summary>
    public static void RestoreLineTags(bool bShowFlag)
    {
        foreach (SaltamorWinLineScript line in Lines)
        {
            line.ShowLineTag(bShowFlag);
        }
    }

    /// <summary>
    /// Stops each symbol on its last or first frame, as bLastFrame says. The two-argument
    /// SymbolAnimation does not reach a pinned Man, so he is stopped separately, in free games by
    /// way of his own animation script.
    /// </summary>
    public static void StopAnimationOnSymbols(bool bLastFrame, bool isFreeGame)
    {
        foreach (SaltamorSymbolScript symbol in VisibleSymbols)
        {
            symbol.SymbolAnimation(false, bLastFrame);
            if (symbol.IsBull)
            {
                symbol.Glow?.SetActive(false);
            }
            else if (symbol.Overlay is { } man)
            {
                if (isFreeGame)
                {
                    man.StopManAnimForFreeGame(true);
                }
                else
                {
                    man.SymbolAnimation(false, bLastFrame);
                }
            }
        }
    }

    protected override IReadOnlyList<(int LineId, int Index)> LineIdNumber => SaltamorReelGameScript.getLineIdNumber();

    /// <summary>
    /// One depth for all lines, by number between a symbol's RestDepth of 0 and its ShownDepth of
    /// -40.
    /// </summary>
    protected override float LineDepth(int index) => -10;

    protected override void InitLine(SaltamorWinLineScript line, int index, TexAtlasScript atlas)
    {
        // Both offsets must be set before Init, which uses them at once to place the right tag and
        // the frames.
        line.NrOffsetY = NrOffsetY;
        line.mOffsetToCenter = OffsetToCenter;
        line.Init(index < LineTagPosition.Length ? LineTagPosition[index] : Vector2.Zero, atlas);
    }

    protected override void LayOutLines()
    {
        // Only forgets the glows; it does not switch them off.
        mRedGlowContainer.Clear();
        base.LayOutLines();
    }

    private static IEnumerable<SaltamorSymbolScript> VisibleSymbols =>
        IsAlive(SaltamorReelsScript.Instance) ? SaltamorReelsScript.GetResultSymbols().SelectMany(reel => reel) : [];

    /// <summary>
    /// X picks the reel and Y the row in it. A point outside the window, or reels that are gone,
    /// give null, which callers skip.
    /// </summary>
    private static SaltamorSymbolScript? symbolAt(Point point)
    {
        if (!IsAlive(SaltamorReelsScript.Instance))
        {
            return null;
        }
        List<List<SaltamorSymbolScript>> shown = SaltamorReelsScript.GetResultSymbols();
        return point.X >= 0 && point.X < shown.Count && point.Y >= 0 && point.Y < shown[point.X].Count ? shown[point.X][point.Y] : null;
    }

    /// <summary>A winning cell: its Man (or the frozen Man over it) by the win he stands in, any other symbol as it is.</summary>
    private static void animateCell(List<SlotLineWin> winnings, Point point, bool showFlag)
    {
        if (symbolAt(point) is not { } symbol)
        {
            return;
        }
        if (symbol.IsMan)
        {
            // With a frozen Man pinned over a Man, the pinned one is animated in place of the one
            // beneath.
            animateMan(symbol.Overlay ?? symbol, winnings, point, showFlag);
        }
        else if (symbol.Overlay is { IsMan: true } man)
        {
            animateMan(man, winnings, point, showFlag);
        }
        else
        {
            symbol.SymbolAnimation(showFlag);
        }
    }

    private static void animateMan(SaltamorSymbolScript man, List<SlotLineWin> winnings, Point point, bool showFlag)
    {
        // A Man already playing is not restarted, which would happen when he stands in several
        // wins.
        if (showFlag && man.IsAnimating)
        {
            return;
        }
        SlotLineWin? biggest = null;
        // Finds the highest win that covers this cell. The comparison is strict, so of two equal
        // wins the earlier one counts.
        foreach (SlotLineWin win in winnings.Where(w => w.getItems().Any(item => item.Point.Equals(point))))
        {
            if (biggest is null || win.WinSum > biggest.WinSum)
            {
                biggest = win;
            }
        }
        if (biggest is null)
        {
            return;
        }
        if (SaltamorReelGameScript.IsFreeGameResult)
        {
            // In a free-game result only a Man on a frozen cell changes his animation; another Man
            // plays the one he has.
            if (SaltamorReelGameScript.Instance?.ContainsFreezSymbolAtPoint(point) == true)
            {
                man.SetManAnim(isSmallOnlyWin(winnings) ? SaltamorManAnimScript.SLQ_TFSMAN_0_2 : SaltamorManAnimScript.SLQ_FMANS_0_22);
            }
        }
        else
        {
            // Four Men as the cell's highest win give SLQ_MAN. If a higher Fan win covers the same
            // cell, he gets SLQ_MANS.
            bool manWin = biggest.Symbol?.Id == SaltamorConfigration.MAN && biggest.getItems().Count >= 3;
            man.SetManAnim(manWin ? SaltamorManAnimScript.SLQ_MAN : SaltamorManAnimScript.SLQ_MANS);
        }
        // Must follow SetManAnim, which stops the animation it replaces.
        man.SymbolAnimation(showFlag, false);
    }

    /// <summary>A spin's only win is a three of a card or a two of a picture, the Fan or the Man.</summary>
    private static bool isSmallOnlyWin(List<SlotLineWin> winnings)
    {
        // A line win together with a LineId 0 win makes two entries and so is not small.
        if (winnings.Count != 1 || winnings[0].Symbol is not { } symbol)
        {
            return false;
        }
        int length = winnings[0].getItems().Count;
        // Three Aces are small, four are not; two Fans are small, three are not. Bulls never are.
        return symbol.Id <= SaltamorConfigration.ACE ? length == 3 : symbol.Id != SaltamorConfigration.BULL && length == 2;
    }

    private float showWinning(List<SlotLineWin> winnings, SlotLineWin winning, bool showFlag, bool playSound)
    {
        if (winning.LineId == 0)
        {
            return 0;
        }
        mCurrentSoundLength = 0;
        // Tinting comes before showFrames, which gives the winning cells their full colour back.
        foreach (SaltamorSymbolScript symbol in VisibleSymbols)
        {
            symbol.ChangeSymbolColor(showFlag);
        }
        showFrames(winning, showFlag);
        if (!showFlag)
        {
            return mCurrentSoundLength;
        }
        if (!playSound)
        {
            // Silent shows, as in the loop, have a fixed length. With sound asked for, a lone line
            // win, with or without a LineId 0 win beside it, plays nothing and returns 0.
            mCurrentSoundLength = SilentShowSeconds;
        }
        else if (winnings.Count == 1 || (winnings.Count == 2 && winnings.Any(w => w.LineId == 0)))
        {
            mCurrentSoundLength = 0;
        }
        else
        {
            // The length becomes 0.35 only when the routine's first step has run, up to its yield.
            mSoundRoutine = StartRoutine(PlaySoundCoR());
        }
        // All tags go out first, so that the tags of the previous win do not stay lit.
        if (mloopLineTags)
        {
            RestoreLineTags(false);
            LineOf(winning.LineId)?.ShowLineTag(true);
        }
        return mCurrentSoundLength;
    }

    /// <summary>The short evaluation sound of one line, 0.35 s whatever its clip.</summary>
    public IEnumerator PlaySoundCoR()
    {
        SoundsScript.Play(SaltamorSounds.Evaluation);
        mCurrentSoundName = SaltamorSounds.Evaluation;
        mCurrentSoundLength = EvaluationSeconds;
        yield return null;
    }

    private float showAllWinnings(List<SlotLineWin> winnings, bool showFlag)
    {
        // Stopped first, so that no single line's sound routine runs on into the show of all wins.
        StopRoutine(mSoundRoutine);
        // Without wins nothing is tinted, so the symbols do not turn grey with no winner among
        // them.
        if (winnings.Count > 0)
        {
            foreach (SaltamorSymbolScript symbol in VisibleSymbols)
            {
                symbol.ChangeSymbolColor(showFlag);
            }
            // All frames follow the tinting in a second pass; tinting between wins would grey the
            // cells of the win before.
            foreach (SlotLineWin win in winnings)
            {
                showFrames(win, showFlag);
            }
        }
        if (showFlag)
        {
            // Adds the winners' tags without hiding others; the hiding call brings back the tags
            // of every line.
            foreach (SlotLineWin win in winnings.Where(w => w.LineId != 0))
            {
                LineOf(win.LineId)?.ShowLineTag(true);
            }
        }
        else
        {
            RestoreLineTags(true);
        }
        return SilentShowSeconds;
    }

    /// <summary>The win's line with the frames of its first cells, and its cells brought forward or put back.</summary>
    private static void showFrames(SlotLineWin win, bool showFlag)
    {
        if (win.LineId != 0)
        {
            // There is one frame per reel, so the count is capped at five. The cells below are
            // moved for a LineId 0 win too.
            LineOf(win.LineId)?.ShowWinningFrames(Math.Min(win.getItems().Count, 5), showFlag);
        }
        foreach (Item item in win.getItems())
        {
            symbolAt(item.Point)?.MoveSymbol(showFlag);
        }
    }
}
