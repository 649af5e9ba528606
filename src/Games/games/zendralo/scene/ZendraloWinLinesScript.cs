/*
 * Turns a list of wins into what the player sees on the lines and reels. ShowWinning presents a
 * single win by dimming the symbols, framing and moving the winning ones, then choosing a sound
 * and a tag; ShowLoopWins repeats it as a coroutine. Symbols are fetched from ZendraloReelsScript
 * on each call through Visible and At, which yield nothing while the reels are not alive. The lit
 * glows and the loop's stop request are static, so they are shared by all callers and must be
 * reset explicitly.
 */
namespace SlotKiosk.Games.Zendralo;

/// <summary>
/// The five drawn pay lines and every win display: the other symbols dimmed, the winning ones framed, lifted and
/// animated, the tags of winning lines, the glow of five-of-a-kind line wins, the Books' scatter highlights, the
/// step sound that times each shown win, and the loop of the last wins.
/// </summary>
public sealed class ZendraloWinLinesScript : TaggedWinLinesScript<ZendraloWinLinesScript, ZendraloWinLineScript>
{
    /// <summary>
    /// Display time of a win that plays no step sound, and of all wins shown together.
    /// </summary>
    public const float SilentSeconds = 0.6f;
    public const float LoopSeconds = 1;

    /// <summary>
    /// Needs an entry for each line index before InitLine runs, since it is indexed without a
    /// check.
    /// </summary>
    public Vector2[] LineTagPosition = [];
    /// <summary>
    /// Glow objects switched on by ShowRedGlow, kept so they can be switched off without knowing
    /// the wins that lit them.
    /// </summary>
    public static readonly HashSet<GameObject> mRedGlowContainer = [];

    /// <summary>A request to end the loop of wins; nothing in this game sets it.</summary>
    public static bool bStopLoopWins;

    /// <summary>
    /// Static fields outlive the scene's objects, so the reset drops both a pending stop request
    /// and references to old glows.
    /// </summary>
    static ZendraloWinLinesScript() => StaticResets.Register(() =>
    {
        bStopLoopWins = false;
        mRedGlowContainer.Clear();
    });

    protected override IReadOnlyList<(int LineId, int Index)> LineIdNumber => ZendraloReelGameScript.getLineIdNumber();

    protected override void InitLine(ZendraloWinLineScript line, int index, TexAtlasScript atlas) => line.Init(LineTagPosition[index], atlas);

    protected override void LayOutLines()
    {
        mRedGlowContainer.Clear();
        base.LayOutLines();
    }

    protected override float LineDepth(int index) => -0.1f * index - 1;

    public static int GetLineNumber(int LineId) => getLineNumber(LineId);

    public static void ChangeSymbolsColor(bool showFlag)
    {
        foreach (ZendraloSymbolScript symbol in Visible)
        {
            symbol.ChangeSymbolColor(showFlag);
        }
    }

    /// <summary>
    /// Line id 0 marks a scatter win, which has no line to frame, yet its symbols still move.
    /// Returns the first item's symbol, or null for a win without items.
    /// </summary>
    public static ReelSymbol? MoveWinningSymbols(SlotLineWin winning, bool showFlag)
    {
        if (winning.LineId != 0)
        {
            LineOf(winning.LineId)?.ShowWinningFrames(winning.getItems(), showFlag);
        }
        foreach (Item item in winning.getItems())
        {
            At(item)?.MoveSymbol(showFlag);
        }
        return winning.getItems().FirstOrDefault()?.getSymbol();
    }

    /// <summary>
    /// Shows or hides one win; of several wins each shown one plays "Book_WinStep" + its place (from six wins on
    /// the first plays none and stands 0.6 s). Returns how long to show it: 0 for a lone win or a scatter win.
    /// </summary>
    public static float ShowWinning(List<SlotLineWin> winnings, SlotLineWin winning, bool showFlag, bool playSound)
    {
        if (Instance is not { } lines)
        {
            return 0;
        }
        // Clearing the length first keeps an earlier win's sound from setting this win's time; a
        // lone win leaves it at 0.
        lines.mCurrentSoundLength = 0;
        lines.mCurrentSoundName = "";
        ChangeSymbolsColor(showFlag);
        MoveWinningSymbols(winning, showFlag);
        if (winning.LineId == 0)
        {
            if (showFlag)
            {
                DisableAllLineTags();
            }
            return 0;
        }
        if (!showFlag)
        {
            return 0;
        }
        if (winnings.Count >= 2)
        {
            int place = winnings.IndexOf(winning);
            // Of three wins, places 0, 1 and 2 play steps 1, 2 and 3. Of six, place 0 gives 0 and
            // stays silent, while places 1 to 5 play steps 2 to 6. A win not in the list has place
            // -1, which also gives 0.
            int sound = winnings.Count >= 6 && place == 0 ? 0 : place + 1;
            if (sound > 0 && playSound)
            {
                lines.StartRoutine(lines.PlaySoundCoR(sound));
            }
            else
            {
                lines.mCurrentSoundLength = SilentSeconds;
            }
        }
        ShowWinningLineTag(GetLineNumber(winning.LineId));
        return lines.mCurrentSoundLength;
    }

    /// <summary>
    /// The time returned is the same whether the wins are shown or hidden.
    /// </summary>
    public static float ShowAllWinnings(List<SlotLineWin> winnings, bool showFlag)
    {
        ShowWinsTogether(winnings, showFlag, ChangeSymbolsColor, (win, shown) => MoveWinningSymbols(win, shown));
        return SilentSeconds;
    }

    public static void AnimateWinningSymbols(List<SlotLineWin> winnings, bool showFlag)
    {
        foreach (SlotLineWin win in winnings.Where(w => w.LineId != 0))
        {
            foreach (Item item in win.getItems())
            {
                if (At(item) is { } symbol)
                {
                    symbol.SymbolAnimation(showFlag);
                    // The end frame follows the number of symbols in the win. A symbol on several
                    // winning lines keeps the value of the last such win in the list.
                    symbol.SetAnimationEndFrame(win.getItems().Count);
                }
            }
        }
        ShowRedGlow(showFlag, winnings);
    }

    /// <summary>Every Book lit with its highlights, every symbol dimmed and still.</summary>
    public static void AnimateScatterSymbols(List<SlotLineWin>? winnings, bool showFlag)
    {
        // Line tags, symbol animations and child 0 go off whatever showFlag says; it decides just
        // the Books' two highlights and the final colour state.
        DisableAllLineTags();
        ChangeSymbolsColor(true);
        foreach (ZendraloSymbolScript symbol in Visible)
        {
            if (symbol.IsBook)
            {
                symbol.Child(1)?.SetActive(showFlag);
                symbol.Child(2)?.SetActive(showFlag);
            }
            symbol.ChangeSymbolColor(showFlag);
            symbol.SymbolAnimation(false);
            symbol.Child(0)?.SetActive(false);
        }
    }

    public static void ShowRedGlow(bool show, List<SlotLineWin> winnings)
    {
        // Hiding ignores the list and works from the recorded glows, so it still succeeds when the
        // wins have changed since.
        if (!show)
        {
            ShowRedGlow(false);
            return;
        }
        foreach (SlotLineWin win in winnings.Where(w => w.getItems().Count == 5 && w.LineId != 0))
        {
            foreach (Item item in win.getItems())
            {
                if (At(item)?.Child(0) is { } glow)
                {
                    glow.SetActive(true);
                    // A symbol shared by two five-symbol wins is recorded once, as the container
                    // is a set.
                    mRedGlowContainer.Add(glow);
                }
            }
        }
    }

    public static void ShowRedGlow(bool show)
    {
        // Passing true does nothing here, because lighting needs the list of wins.
        if (show || mRedGlowContainer.Count == 0)
        {
            return;
        }
        // Recorded objects may have been destroyed in the meantime, so dead ones are passed over
        // before the set is emptied.
        foreach (GameObject glow in mRedGlowContainer.Where(g => IsAlive(g)))
        {
            glow.SetActive(false);
        }
        mRedGlowContainer.Clear();
    }

    /// <summary>
    /// Also switches off the glows (child 0) but leaves them recorded, until ShowRedGlow(false) or
    /// a new layout empties the set.
    /// </summary>
    public static void StopAnimationOnSymbols()
    {
        foreach (ZendraloSymbolScript symbol in Visible)
        {
            symbol.SymbolAnimation(false);
            symbol.Child(0)?.SetActive(false);
            if (symbol.IsBook)
            {
                symbol.Child(1)?.SetActive(false);
                symbol.Child(2)?.SetActive(false);
            }
        }
    }

    /// <summary>Each win of the list for a second in turn, without sound, until the list is emptied.</summary>
    public static IEnumerator ShowLoopWins(List<SlotLineWin> winnings)
    {
        for (int i = 0; i < winnings.Count;)
        {
            // Held in a local so the win can still be hidden if the list is emptied during the
            // wait.
            SlotLineWin win = winnings[i];
            ShowWinning(winnings, win, true, false);
            yield return CustomLoopWait(LoopSeconds);
            ShowWinning(winnings, win, false, false);
            // The list may shrink while waiting. This test must precede the modulo, which would
            // divide by zero on an empty list. The stop request is cleared on leaving so that it
            // does not end the next loop too.
            if (i >= winnings.Count || bStopLoopWins)
            {
                bStopLoopWins = false;
                yield break;
            }
            i = (i + 1) % winnings.Count;
        }
    }

    /// <summary>
    /// Counts frame time and gives up early on a stop request, so the loop need not wait out the
    /// full second.
    /// </summary>
    public static IEnumerator CustomLoopWait(float timeToWait)
    {
        for (float t = 0; t < timeToWait && !bStopLoopWins; t += Time.DeltaTime)
        {
            yield return null;
        }
    }

    /// <summary>
    /// As an iterator it plays nothing until a routine steps it, so start it with StartRoutine.
    /// </summary>
    public IEnumerator PlaySoundCoR(int soundNumber)
    {
        PlayWinSound(ZendraloSounds.StepPrefix + soundNumber);
        yield break;
    }

    private static IEnumerable<ZendraloSymbolScript> Visible =>
        IsAlive(ZendraloReelsScript.Instance) ? ZendraloReelsScript.GetResultSymbols().SelectMany(reel => reel) : [];

    /// <summary>
    /// Looks a symbol up by reel, then row; a position outside the shown symbols gives null, which
    /// callers skip.
    /// </summary>
    private static ZendraloSymbolScript? At(Item item)
    {
        if (!IsAlive(ZendraloReelsScript.Instance))
        {
            return null;
        }
        List<List<ZendraloSymbolScript>> shown = ZendraloReelsScript.GetResultSymbols();
        int x = item.Point.X, y = item.Point.Y;
        return x >= 0 && x < shown.Count && y >= 0 && y < shown[x].Count ? shown[x][y] : null;
    }
}
