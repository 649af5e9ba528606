namespace zyq.server.NocrathII;

/// <summary>
/// The NocrathII win show on the reels: single and summed line wins with their frames and tags, the summary sound
/// by the win's ratio to the stake, the shake under a bell, the free games' symbol looks and the wild conversion
/// in which bats fly from a wild to each cell that turns sticky.
/// </summary>
public sealed partial class NocrathIIWinLinesScript : Behaviour
{
    public const float FlightSeconds = 3;

    public GameObject? WinLine;
    public float XposOffset;
    public float YposOffset = 30;
    public Vector2[] WinLinePos = [];
    public int WinLineTexWidth = 500;
    public TexAtlasScript? WinLineTexAtlas;
    public TagsPositionHolder[] TagsPositions = [];

    public List<NocrathIIWinLineScript> WinLinesList = [];

    private static NocrathIIWinLinesScript? msSingleton;
    private static bool msStopLoopWins;

    private float mCurrentSoundLength;
    private string mCurrentSoundName = "";

    /// <summary>Asks the looping win display to stop; it clears the flag when it stops.</summary>
    public static bool bStopLoopWins
    {
        get => msStopLoopWins;
        set => msStopLoopWins = value;
    }

    public static NocrathIIWinLinesScript? Instance => IsAlive(msSingleton) ? msSingleton : null;

    public float CurrentSoundLength => mCurrentSoundLength;

    public static string GetCurrentSoundName() => Instance?.mCurrentSoundName ?? "";

    /// <summary>The summary sound of a win ratio; ranges open below and closed above; none at or below 0.</summary>
    public static string? SummarySoundOf(float ratio) => ratio switch
    {
        <= 0 => null,
        <= 1 => "NXII_VeryTinyWin",
        <= 3 => "NXII_TinyWin",
        <= 5 => "NXII_WinVeryShort5",
        <= 10 => "NXII_WinShort5",
        <= 15 => "NXII_SmallWin",
        <= 20 => "NXII_V4_Midwin",
        <= 50 => "NXII_V5_Mid2",
        <= 100 => "NXII_V3_Big",
        _ => "NXII_V3_Topwin",
    };

    /// <summary>The current result's win over the stake, halved while the model is in the free game.</summary>
    public static float WinRatio()
    {
        int wager = Slotgame.GetWager();
        long win = Slotgame.GetSlotGameResult()?.WinSum ?? 0;
        float ratio = wager > 0 ? win / (float)wager : 0;
        return Slotgame.GameState == GlobalGameState.Type.GS_FREEGAME ? ratio / 2 : ratio;
    }

    public static void InitWinLines() => Instance?.Init();

    public static void ShowWinLines(bool showFlag) => ForLines(line => line.ShowLine(showFlag));

    public static void ShowFramesAndLines(bool showFlag) => ForLines(line => line.ShowWinningFramesAndLines(showFlag));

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

    public static void ShowAllLineTags() => ForLines(line => line.ShowLineTag(true));

    public static void DisableAllLineTags() => ForLines(line => line.ShowLineTag(false));

    public static void ShowWinningLineTag(int lineNumber)
    {
        DisableAllLineTags();
        LineAt(lineNumber - 1)?.ShowLineTag(true);
    }

    public static void ShowAllWinningLineTags(List<SlotLineWin> winnings)
    {
        foreach (SlotLineWin win in winnings)
        {
            if (win.LineId >= 1)
            {
                LineAt(GetLineNumber(win.LineId))?.ShowLineTag(true);
            }
        }
    }

    /// <summary>The index of the line with that id in the scene's line set; -1 when it is not listed.</summary>
    public static int GetLineNumber(int LineId)
    {
        foreach ((int id, int index) in NocrathIIReelGameScript.getLineIdNumber())
        {
            if (id == LineId)
            {
                return index;
            }
        }
        return -1;
    }

    /// <summary>Every visible symbol dimmed (or bright again); with the second flag every Vampire stays bright.</summary>
    public static void ChangeSymbolsColor(bool showFlag, bool highlightVampires)
    {
        foreach (NocrathIISymbolScript symbol in Visible())
        {
            symbol.ChangeSymbolColor(showFlag && !(highlightVampires && symbol.IsVampire));
        }
    }

    /// <summary>Highlights one win: its line picture and the frames over its run, its symbols raised; returns the first item's symbol.</summary>
    public static ReelSymbol? MoveWinningSymbols(SlotLineWin winning, bool showFlag, bool scatterFrame)
    {
        List<List<NocrathIISymbolScript>> symbols = NocrathIIReelsScript.GetResultSymbols();
        NocrathIIWinLineScript? line = winning.LineId != 0 ? LineAt(GetLineNumber(winning.LineId)) : null;
        line?.ShowWinningFramesAndLines(winning.size(), showFlag);
        foreach (Item item in winning.getItems())
        {
            if (At(symbols, item.Point) is not { } symbol)
            {
                continue;
            }
            symbol.MoveSymbol(showFlag);
            if (scatterFrame && winning.LineId != 0 && symbol.IsVampire)
            {
                line?.SetWinningFrameRender(item.Point.X, false);
                symbol.ActiveScatterFrame(true);
            }
        }
        List<Item> items = winning.getItems();
        return items.Count > 0 ? items[0].Symbol : null;
    }

    /// <summary>Shows or hides one win; the line's sound is the spin routine's, so this returns 0.</summary>
    public static float ShowWinning(List<SlotLineWin> winnings, SlotLineWin winning, bool showFlag, bool playSound)
    {
        if (Instance is not { } self)
        {
            return 0;
        }
        self.mCurrentSoundLength = 0;
        self.mCurrentSoundName = "";
        ChangeSymbolsColor(showFlag, false);
        if (winning.LineId != 0)
        {
            MoveWinningSymbols(winning, showFlag, false);
        }
        if (!showFlag)
        {
            return 0;
        }
        if (!playSound || winnings.Count <= 1)
        {
            self.mCurrentSoundLength = 0.5f;
        }
        if (winning.LineId > 0)
        {
            ShowWinningLineTag(winning.LineId);
        }
        return 0;
    }

    /// <summary>
    /// Shows or hides all wins at once; showing with the sound starts the summary sound and returns its length (0
    /// when no sound is chosen, rather than a length left from an earlier spin).
    /// </summary>
    public static float ShowAllWinnings(List<SlotLineWin> winnings, bool showFlag, bool playWinSound, bool isFreeGameTrigger)
    {
        if (Instance is not { } self)
        {
            return 0;
        }
        if (winnings.Count > 0)
        {
            ChangeSymbolsColor(showFlag, isFreeGameTrigger);
            foreach (SlotLineWin win in winnings)
            {
                MoveWinningSymbols(win, showFlag, isFreeGameTrigger);
            }
        }
        if (!showFlag)
        {
            ShowAllLineTags();
            return self.mCurrentSoundLength;
        }
        ShowAllWinningLineTags(winnings);
        if (!playWinSound)
        {
            return 0;
        }
        self.StartRoutine(self.PlaySummarySoundCoR(WinRatio()));
        return self.mCurrentSoundLength;
    }

    public static void AnimateWinningSymbols(List<SlotLineWin> winnings, bool showFlag)
    {
        List<List<NocrathIISymbolScript>> symbols = NocrathIIReelsScript.GetResultSymbols();
        foreach (SlotLineWin win in winnings)
        {
            foreach (Item item in win.getItems())
            {
                At(symbols, item.Point)?.SymbolAnimation(showFlag);
            }
        }
    }

    public static void StopAnimationOnSymbols(bool bLastFrame)
    {
        foreach (NocrathIISymbolScript symbol in Visible())
        {
            symbol.SymbolAnimation(false);
        }
    }

    /// <summary>The Vampires bright and animated with their scatter frames, the rest dimmed.</summary>
    public static void ActiveScatterSymbolsAnimationAndFrame(bool active)
    {
        foreach (NocrathIISymbolScript symbol in Visible())
        {
            symbol.ChangeSymbolColor(true);
            if (symbol.IsVampire)
            {
                symbol.SymbolAnimation(false);
                symbol.SymbolAnimation(true);
                symbol.ChangeSymbolColor(false);
                symbol.ActiveScatterFrame(active);
            }
        }
    }

    public static void SetBaseGameSymbolsTexture() => ForAllSymbols(symbol => symbol.SetBaseGameTexture());

    public static void SetFreeGameSymbolTexture() => ForAllSymbols(symbol =>
    {
        if (symbol.SymbolConvertedToWild)
        {
            symbol.SetWildTexture();
        }
        else
        {
            symbol.SetFreeGameTexture();
        }
    });

    public static void SetWildSymbolsTexture(List<Point> pointList)
    {
        List<List<NocrathIISymbolScript>> symbols = NocrathIIReelsScript.GetResultSymbols();
        foreach (Point point in pointList)
        {
            if (At(symbols, point) is { } symbol)
            {
                symbol.SetWildTexture();
                symbol.SymbolConvertedToWild = true;
            }
        }
    }

    /// <summary>Wild looks for the padding symbols of a run: row b of a padded column is object m - 1 - b of its reel.</summary>
    public static void SetWildPaddingSymbolTexture(List<Point>? wildPaddingPoints, Matrix matrix)
    {
        if (wildPaddingPoints is not { Count: > 0 })
        {
            return;
        }
        List<List<NocrathIISymbolScript>> reels = NocrathIIReelsScript.GetAllReelSymbols();
        for (int c = 0; c < reels.Count && c < matrix.ColumnDimension; c++)
        {
            int rows = matrix.getRowDimension(c);
            int m = reels[c].Count;
            for (int b = 0; b < rows; b++)
            {
                if (b < m && wildPaddingPoints.Contains(new Point(c, b)))
                {
                    reels[c][m - 1 - b].SetWildTexture();
                }
            }
        }
    }

    public static IEnumerator ChangeSymbolToWildAnim(Dictionary<Point, Point> pointDict) =>
        Instance?.ConversionCoR(pointDict) ?? Enumerable.Empty<object>().GetEnumerator();

    /// <summary>Starts the summary sound of the ratio; its name and length are in place when this returns.</summary>
    public static void StartSummarySound(float odds) => Instance?.StartRoutine(Instance.PlaySummarySoundCoR(odds));

    /// <summary>Shakes the visible symbols for a bell's length; started beside the bell.</summary>
    public static void StartShake(float timeToShake) => Instance?.StartRoutine(Instance.ShakeSymbolAnimation(timeToShake));

    /// <summary>Cycles the wins one by one, each for 1 s, until the list is emptied by the next spin.</summary>
    public static void StartLoopWins(List<SlotLineWin> winnings) => Instance?.StartRoutine(Instance.ShowLoopWins(winnings));

    protected override void OnCreate()
    {
        if (Instance is not null && !ReferenceEquals(msSingleton, this))
        {
            throw new InvalidOperationException("WinLinesScript is a Singleton");
        }
        msSingleton = this;
    }

    protected override void OnDestroying()
    {
        if (ReferenceEquals(msSingleton, this))
        {
            msSingleton = null;
        }
    }

    private void Init()
    {
        WinLinesList.Clear();
        for (int i = 0; i < WinLinePos.Length; i++)
        {
            if (WinLine is null)
            {
                break;
            }
            GameObject line = GameObject.Instantiate(WinLine, Transform);
            line.Transform.LocalPosition = new Vector3(WinLinePos[i].X + XposOffset, WinLinePos[i].Y + YposOffset, -(i + 1) * 0.1f);
            line.Name = i.ToString(System.Globalization.CultureInfo.InvariantCulture);
            NocrathIIWinLineScript script = line.GetComponent<NocrathIIWinLineScript>()!;
            if (WinLineTexAtlas is not null)
            {
                script.Init(WinLineTexWidth, i < TagsPositions.Length ? TagsPositions[i] : new TagsPositionHolder(), WinLineTexAtlas);
            }
            WinLinesList.Add(script);
        }
    }

    private IEnumerator PlaySummarySoundCoR(float totalOdds)
    {
        if (SummarySoundOf(totalOdds) is { } sound)
        {
            SoundsScript.Play(sound);
            mCurrentSoundName = sound;
            mCurrentSoundLength = SoundsScript.GetClipLength(sound);
        }
        else
        {
            mCurrentSoundLength = 0;
        }
        yield return null;
    }

    private IEnumerator ShowLoopWins(List<SlotLineWin> winnings)
    {
        int entry = 0;
        while (entry < winnings.Count)
        {
            ShowWinning(winnings, winnings[entry], true, false);
            for (float t = 0; t < 1 && !bStopLoopWins; t += Time.DeltaTime)
            {
                yield return null;
            }
            if (bStopLoopWins || entry >= winnings.Count)
            {
                bStopLoopWins = false;
                yield break;
            }
            ShowWinning(winnings, winnings[entry], false, false);
            entry = (entry + 1) % winnings.Count;
        }
    }

    private IEnumerator ShakeSymbolAnimation(float timeToShake) =>
        SymbolShake.Run(Visible, timeToShake, (symbol, raised) => symbol.MoveSymbol(raised), world: true, sleepRestOfStep: true);

    private static List<NocrathIISymbolScript> Visible() =>
        [.. NocrathIIReelsScript.IsAlive(NocrathIIReelsScript.Instance) ? NocrathIIReelsScript.GetResultSymbols().SelectMany(reel => reel) : []];

    private static NocrathIISymbolScript? At(List<List<NocrathIISymbolScript>> symbols, Point point) =>
        point.X >= 0 && point.X < symbols.Count && point.Y >= 0 && point.Y < symbols[point.X].Count ? symbols[point.X][point.Y] : null;

    private static NocrathIIWinLineScript? LineAt(int index) =>
        Instance is { } self && index >= 0 && index < self.WinLinesList.Count ? self.WinLinesList[index] : null;

    private static void ForLines(Action<NocrathIIWinLineScript> action)
    {
        if (Instance is { } self)
        {
            self.WinLinesList.ForEach(action);
        }
    }

    private static void ForAllSymbols(Action<NocrathIISymbolScript> action)
    {
        if (!NocrathIIReelsScript.IsAlive(NocrathIIReelsScript.Instance))
        {
            return;
        }
        foreach (List<NocrathIISymbolScript> reel in NocrathIIReelsScript.GetAllReelSymbols())
        {
            reel.ForEach(action);
        }
    }
}
