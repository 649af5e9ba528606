/*
 * Presents wins on the reels by changing symbols, cell backgrounds and win lines together. The
 * reels are 15 one-symbol cells, so a win item's Point.X is the cell (column × 3 + row).
 * ShowWinning handles one win, ShowAllWinnings the whole list and ShowLoopWins repeats them
 * silently until stopped. The animation methods work apart from these, first choosing the sheet
 * each symbol plays and then starting or stopping it. Most methods are static and do nothing, or
 * return a neutral value, while the instance or the reels are missing.
 */
using SlotKiosk.Games.Tessivar.Art;

namespace SlotKiosk.Games.Tessivar;

/// <summary>
/// The 20 Tessivar win lines over the single cells and the presentation of wins: a shown win dims the other
/// cells, brings its own forward with its frames and tag and pings by its line id; the winning symbols play their
/// base animation where their win joins a full-line win, else their second one ("_02"); Pearls animate by their
/// count. The class-wide operations act on the scene's one instance.
/// </summary>
public sealed class TessivarWinLinesScript : TaggedWinLinesScript<TessivarWinLinesScript, TessivarWinLineScript>
{
    /// <summary>
    /// How long a win stays when no ping sets the time, and what ShowAllWinnings returns.
    /// </summary>
    public const float SilentShowSeconds = 0.6f;
    public const float LoopShowSeconds = 1;

    /// <summary>A request to end the loop of wins; the loop clears it as it ends.</summary>
    public static bool bStopLoopWins;

    /// <summary>
    /// Both arrays are read by line index in InitLine, so they need an entry for each line before
    /// the lines are laid out.
    /// </summary>
    public Vector2[] LineTagPosition = [];
    public Vector2[] RightTagPosition = [];
    public GameObject? frameCamera;
    /// <summary>
    /// -1 means no layer has been recorded yet; ChangeLayerToOriginalLayer then leaves the lines
    /// alone.
    /// </summary>
    public int originalLayer = -1;

    static TessivarWinLinesScript() => StaticResets.Register(() => bStopLoopWins = false);

    protected override IReadOnlyList<(int LineId, int Index)> LineIdNumber => TessivarReelGameScript.getLineIdNumber();

    protected override void InitLine(TessivarWinLineScript line, int index, TexAtlasScript atlas) =>
        line.Init(LineTagPosition[index], RightTagPosition[index], atlas);

    protected override void LayOutLines()
    {
        base.LayOutLines();
        if (WinLinesList.Count > 0)
        {
            // Read from the first line only and later given to all of them, so the lines must
            // share one layer when laid out.
            originalLayer = WinLinesList[0].GameObject.Layer;
        }
    }

    public static void ChangeLayerToFrameCamera()
    {
        if (Instance?.frameCamera is { } camera)
        {
            ForEachLine(line => line.GameObject.SetLayerRecursively(camera.Layer));
        }
    }

    public static void ChangeLayerToOriginalLayer()
    {
        if (Instance is { originalLayer: >= 0 } lines)
        {
            ForEachLine(line => line.GameObject.SetLayerRecursively(lines.originalLayer));
        }
    }

    /// <summary>Dims (true) or restores every result symbol and every cell background.</summary>
    public static void ChangeSymbolsColor(bool show)
    {
        ForEachVisible(symbol => symbol.ChangeSymbolColor(show));
        for (int cell = 0; cell < TessivarScene.Cells; cell++)
        {
            // The Y is 0 because each cell holds a single symbol.
            ChangeSymbolBgColor(new Point(cell, 0), show);
        }
    }

    public static void ChangeSymbolBgColor(Point point, bool show)
    {
        if (BackgroundOf(point) is { } background)
        {
            background.Material!.Color = show ? TessivarSymbolScript.LosingColor : TessivarSymbolScript.WinningColor;
        }
    }

    /// <summary>One cell's background forward onto its row's camera, or back onto the reels' layer.</summary>
    public static void moveSymbolBg(Item item, bool show)
    {
        if (BackgroundOf(item.Point) is not { } background)
        {
            return;
        }
        // Full colour in both directions: when a win is shown, its background has just been dimmed
        // with the rest and must be lit again.
        background.Material!.Color = TessivarSymbolScript.WinningColor;
        Vector3 local = background.Transform.LocalPosition;
        background.Transform.LocalPosition = new Vector3(local.X, local.Y, show ? TessivarScene.ShownBackgroundZ : TessivarScene.CellBackgroundZ);
        // The cell modulo 3 is its row, so cell 7 goes to the layer of row 1.
        background.GameObject.Layer = show ? TessivarScene.RowLayer(item.Point.X % 3) : TessivarScene.ReelsLayer;
    }

    public static void MoveWinningSymbols(SlotLineWin win, bool show)
    {
        // A win with line id 0 has no line to draw, but its symbols still come forward.
        if (win.LineId != 0)
        {
            // A line has five frames, so a larger win size is cut to 5.
            LineOf(win.LineId)?.ShowWinningFrames(Math.Min(win.size(), 5), show);
        }
        foreach (Item item in win.getItems())
        {
            SymbolOf(item)?.MoveSymbol(show);
            moveSymbolBg(item, show);
        }
    }

    /// <summary>Shows or hides one line win; returns how long to show it (the ping's length, 0 for a lone win).</summary>
    public static float ShowWinning(List<SlotLineWin> wins, SlotLineWin win, bool show, bool playSound)
    {
        if (Instance is not { } lines)
        {
            return 0;
        }
        // Cleared first so that the returned time belongs to this call and not to the sound of an
        // earlier win.
        lines.mCurrentSoundLength = 0;
        // Dimming comes before the win's own symbols are moved, because moving them restores their
        // full colour. In the other order the winning symbols would be dimmed too.
        ChangeSymbolsColor(show);
        MoveWinningSymbols(win, show);
        if (show)
        {
            // Silent shows last 0.6 s, a win among several lasts as long as its ping plus 0.1 s,
            // and a lone win with sound leaves the length at 0.
            if (!playSound)
            {
                lines.mCurrentSoundLength = SilentShowSeconds;
            }
            else if (wins.Count != 1)
            {
                lines.PlayWinSound(TessivarSounds.PingOf(win.LineId));
                lines.mCurrentSoundLength += 0.1f;
            }
            if (win.LineId > 0)
            {
                ShowWinningLineTag(getLineNumber(win.LineId));
            }
        }
        return lines.mCurrentSoundLength;
    }

    public static float ShowAllWinnings(List<SlotLineWin> wins, bool show)
    {
        ShowWinsTogether(wins, show, ChangeSymbolsColor, (win, shown) => MoveWinningSymbols(win, shown));
        return SilentShowSeconds;
    }

    /// <summary>Each win a second, without sound, round and round until the list is emptied or the loop is told to stop.</summary>
    public static IEnumerator ShowLoopWins(List<SlotLineWin> wins)
    {
        // Uses an index instead of foreach because the list may be emptied during a wait, and
        // changing a list inside foreach throws.
        for (int i = 0; ;)
        {
            if (i >= wins.Count)
            {
                yield break;
            }
            SlotLineWin win = wins[i];
            ShowWinning(wins, win, true, false);
            // Waits frame by frame so that a stop request ends the second early.
            for (float t = 0; t < LoopShowSeconds && !bStopLoopWins; t += Time.DeltaTime)
            {
                yield return null;
            }
            // The list is checked again after the wait. Leaving here skips the hiding call below,
            // so the win on show stays up, and the stop request is cleared for the next loop.
            if (i >= wins.Count || bStopLoopWins)
            {
                bStopLoopWins = false;
                yield break;
            }
            ShowWinning(wins, win, false, false);
            // Three wins run 0, 1, 2, 0; a lone win stays at 0 and is hidden and shown again.
            i = i == wins.Count - 1 ? 0 : i + 1;
        }
    }

    /// <summary>The cells whose symbols play their base animation: full-line wins and the wild-free wins joined to them, two passes in list order.</summary>
    public static ushort GenrateAnimationResultByte(List<SlotLineWin> wins)
    {
        // One bit per cell, 0 to 14, which fits in 16 bits.
        ushort mask = 0;
        // Full-line wins enter the mask even with a wild in them; the wild test applies only to
        // the shorter wins below.
        foreach (SlotLineWin win in wins.Where(w => w.size() == w.Line.LineData.Points.Count))
        {
            mask |= GetBytePerLineWin(win.getItems());
        }
        // The second pass catches a win listed before the one that links it. With cells 0, 3, 6,
        // 9, 12 set, {1, 4, 7} shares nothing at first, then {0, 4, 7} joins through cell 0, and
        // the second pass finds {1, 4, 7} through 4 and 7.
        for (int pass = 0; pass < 2; pass++)
        {
            foreach (SlotLineWin win in wins.Where(w => !ContainsWild(w.getItems()) && w.size() != w.Line.LineData.Points.Count))
            {
                if (win.getItems().Any(item => containsItem(mask, item)))
                {
                    mask |= GetBytePerLineWin(win.getItems());
                }
            }
        }
        return mask;
    }

    /// <summary>
    /// Cells 0, 3 and 6 give 1 + 8 + 64 = 73. A repeated cell changes nothing, as the bits are
    /// combined with OR.
    /// </summary>
    public static ushort GetBytePerLineWin(List<Item> items) => (ushort)items.Aggregate(0, (mask, item) => mask | 1 << item.Point.X);

    public static bool containsItem(ushort mask, Item item) => (mask & 1 << item.Point.X) != 0;

    /// <summary>
    /// Goes by the name of the object now in the cell; a cell without a symbol counts as not wild.
    /// </summary>
    public static bool ContainsWild(List<Item> items) =>
        items.Any(item => SymbolOf(item)?.GameObject.Name.Contains("Octopus", StringComparison.Ordinal) ?? false);

    public static void AnimateWinningSymbols(List<SlotLineWin> wins, bool show)
    {
        ushort mask = GenrateAnimationResultByte(wins);
        foreach (SlotLineWin win in wins)
        {
            foreach (Item item in win.getItems())
            {
                // Skips empty cells, symbols without a sprite and Pearls, which AnimateScatter
                // handles.
                if (SymbolOf(item) is not { IsPearl: false, Sprite: { } sprite } symbol)
                {
                    continue;
                }
                string name = sprite.TextureName;
                bool second = name.Contains(TessivarTextures.Second, StringComparison.Ordinal);
                if (!symbol.IsOctopus)
                {
                    // In the mask the three characters of "_02" are cut off if present; outside it
                    // they are added if missing. A symbol shared by several wins is handled more
                    // than once, and this keeps the name right each time.
                    sprite.TextureName = containsItem(mask, item) ? second ? name[..^3] : name : second ? name : name + TessivarTextures.Second;
                    loopAll(symbol);
                }
                // The octopus comes here with its texture untouched, since its own switch script
                // changes the sheet.
                symbol.SymbolAnimation(show);
            }
        }
    }

    public static void AnimateScatter(List<SlotLineWin> wins, bool show)
    {
        // The Pearl count picks the sheet below: under 5 the texture stays as it is, 5 to 12 play
        // the second animation, and 13 or more the base one.
        int n = TessivarReelsScript.GetScatterCount();
        foreach (Item item in wins.SelectMany(w => w.getItems()))
        {
            if (SymbolOf(item) is not { } symbol)
            {
                continue;
            }
            if (!symbol.IsPearl)
            {
                symbol.SymbolAnimation(false);
                continue;
            }
            if (symbol.Sprite is { } sprite && n >= 5)
            {
                string name = sprite.TextureName;
                // The suffix is removed before one is chosen, so running this again never doubles
                // it.
                string plain = name.EndsWith(TessivarTextures.Second, StringComparison.Ordinal) ? name[..^3] : name;
                sprite.TextureName = n >= 13 ? plain : plain + TessivarTextures.Second;
            }
            loopAll(symbol);
            symbol.SymbolAnimation(show);
        }
    }

    /// <summary>
    /// Stops on the last frame if asked, else on the first. This overload plays no sound, and a
    /// wild goes back to its idle sheet.
    /// </summary>
    public static void StopAnimationOnSymbols(bool bLastFrame) => ForEachVisible(symbol => symbol.SymbolAnimation(false, bLastFrame));

    /// <summary>
    /// Call after changing the texture name and before running the animation. The sprite is applied
    /// first, then its frame count sets the new end frame, as the two sheets may differ in length.
    /// The -1 replaces the template's 0, so the animation loops.
    /// </summary>
    private static void loopAll(TessivarSymbolScript symbol)
    {
        if (symbol.Sprite is not { } sprite)
        {
            return;
        }
        sprite.Apply();
        symbol.RetakeOwnMaterial();
        if (symbol.Animation is { } animation)
        {
            animation.NrOfFramesToPlay = -1;
            animation.EndFrameNr = sprite.NrOfFrames - 1;
            animation.Apply();
        }
    }

    /// <summary>
    /// Null when the reels are missing or the point lies beyond the current result, so callers have
    /// to allow for a cell without a symbol.
    /// </summary>
    private static TessivarSymbolScript? SymbolOf(Item item)
    {
        if (TessivarReelsScript.Instance is null)
        {
            return null;
        }
        List<List<TessivarSymbolScript>> visible = TessivarReelsScript.GetResultSymbols();
        Point at = item.Point;
        return at.X < visible.Count && at.Y < visible[at.X].Count ? visible[at.X][at.Y] : null;
    }

    /// <summary>The cell's background, named by its cell and the point's row (7 then 0); they stand apart from the reels, which bear numbers too.</summary>
    private static MeshRenderer? BackgroundOf(Point point) =>
        GameObject.Find(TessivarScene.CellBackgroundsName)?.Transform
            .Find(point.X.ToString(System.Globalization.CultureInfo.InvariantCulture) + point.Y.ToString(System.Globalization.CultureInfo.InvariantCulture))
            ?.GameObject.GetComponent<MeshRenderer>();

    private static void ForEachLine(Action<TessivarWinLineScript> act)
    {
        foreach (TessivarWinLineScript line in Lines)
        {
            act(line);
        }
    }

    private static void ForEachVisible(Action<TessivarSymbolScript> act)
    {
        if (TessivarReelsScript.Instance is null)
        {
            return;
        }
        foreach (TessivarSymbolScript symbol in TessivarReelsScript.GetResultSymbols().SelectMany(cell => cell))
        {
            act(symbol);
        }
    }
}
