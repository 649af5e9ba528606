using static SlotKiosk.Presentation.Frontend.Slotgame;

/// <summary>
/// Everything shown over the Wimbrelo reels after a spin: the ten lines with their tags, frames and win boxes, the
/// dimming and lifting of symbols, the line-by-line show paced by each line's sound, the looping display with the
/// total-win sound, and the cap morph, in which the cap shows the drawn pair and its cells turn into jokers. The
/// class-wide operations act on the scene's one instance and do nothing without it.
/// </summary>
public sealed class WimbreloWinLinesScript : BaseWinLinesScript<WimbreloWinLinesScript>
{
    public const int RevealEnd = 36;
    public const int CloseEnd = 48;
    public const float MorphStepSeconds = 0.2f;
    public const float LastCellPauseSeconds = 0.5f;
    public const float NoneExtraSeconds = 0.24f;
    public const float LoopStepSeconds = 1;
    public const float MorphedHorseHeight = 148;

    /// <summary>How far a morphing horse stands below its cell's centre.</summary>
    public const float MorphedHorseDrop = 7;
    public const string LoopRoutine = nameof(showLoopWin);

    /// <summary>Lowest whole-stake factor of each total-win sound.</summary>
    private static readonly (int From, string Sound)[] WinSounds =
    [
        (200, "Wbr_WinTop"), (50, "Wbr_WinHuge"), (20, "Wbr_WinBig"), (12, "Wbr_WinMedium"), (8, "Wbr_WinMediocre"),
        (5, "Wbr_WinSmall"), (3, "Wbr_WinVerySmall"), (1, "Wbr_WinTiny"), (int.MinValue, "Wbr_WinVeryTiny"),
    ];

    public GameObject? WinLine;
    public float XposOffset;
    public float YposOffset;
    public Vector2[] WinLinePos = [];
    public float[] WinTagLeftOffset = [];
    public float[] WinTagRightOffset = [];
    public int WinLineTexWidth = 700;
    public int[] WinLineTexHeight = [];
    public Material[] WinLineMaterial = [];
    public Material[] WinLineNrMaterial = [];
    public Material[] WinLineFrameMaterial = [];
    public List<TexAtlasScript> atlasRef = [];
    public List<WimbreloWinLineScript> WinLinesList = [];
    public float mCurrentSoundLength;
    public int pauseFrameNumber = 6;

    /// <summary>Whether the line displays carry their win boxes: only until the round's win is collected or gambled.</summary>
    public bool mShowsWinBoxes = true;

    /// <summary>The total-win sound of a spin that won <paramref name="totalOdds"/> whole stakes.</summary>
    public static string WinSoundOf(int totalOdds) => WinSounds.First(s => totalOdds >= s.From).Sound;

    public static void InitWinLines() => Instance?.Init();

    public static void ShowWinLines(bool showFlag)
    {
        foreach (WimbreloWinLineScript line in Lines)
        {
            line.ShowLine(showFlag);
        }
    }

    /// <summary>Shows or hides one line win of several; returns how long its line part sounds (0 for a lone win or hiding).</summary>
    public static float ShowWinning(SlotLineWin winning, List<SlotLineWin> winnings, bool showFlag) =>
        Instance?.showWinning(winning, winnings, showFlag) ?? 0;

    /// <summary>Starts the looping display and the total-win sound; returns the sound's length.</summary>
    public static float ShowLoopWinnings(List<SlotLineWin> winnings) => Instance?.showLoopWinnings(winnings) ?? 0;

    public static void StopLoopWinnings() => Instance?.stopLoopWinnings();

    /// <summary>Starts the looping display without its total-win sound.</summary>
    public static void LoopWinnings(List<SlotLineWin> winnings) => Instance?.StartRoutine(LoopRoutine, winnings);

    /// <summary>
    /// Puts the win boxes on or off for the rest of the show: off once the round is decided, since a line's win is
    /// then no longer what the player has at stake.
    /// </summary>
    public static void ShowWinBoxes(bool showFlag)
    {
        if (Instance is not { } lines)
        {
            return;
        }
        lines.mShowsWinBoxes = showFlag;
        if (!showFlag)
        {
            foreach (WimbreloWinLineScript line in lines.WinLinesList)
            {
                line.HideWinBox();
            }
        }
    }

    public static void animateAll(List<SlotLineWin> winnings, bool showFlag)
    {
        foreach (SlotLineWin win in winnings)
        {
            foreach (Item item in win.getItems())
            {
                SymbolAt(item.Point)?.playWinAnimation(showFlag);
            }
        }
    }

    /// <summary>The cap morph: the cap shows each pair symbol in turn and every cell of it turns into a joker.</summary>
    public static IEnumerator changeSelectedSymbols(string[] symbolNames) =>
        Instance?.ChangeSelectedSymbolsCoR(symbolNames) ?? Enumerable.Empty<object>().GetEnumerator();

    public void Init()
    {
        if (WinLine is null)
        {
            return;
        }
        for (int i = 0; i < WinLinePos.Length; i++)
        {
            GameObject obj = GameObject.Instantiate(WinLine, Transform);
            obj.Transform.LocalPosition = new Vector3(WinLinePos[i].X + XposOffset, WinLinePos[i].Y + YposOffset, -i);
            obj.Name = i.ToString(CultureInfo.InvariantCulture);
            WimbreloWinLineScript line = obj.GetComponent<WimbreloWinLineScript>()!;
            line.Init(WinTagLeftOffset[i], WinTagRightOffset[i], WinLineTexWidth, WinLineTexHeight[i], WinLineMaterial[i],
                WinLineNrMaterial[i], WinLineFrameMaterial[i]);
            WinLinesList.Add(line);
        }
    }

    public void showWinningLineTag(int lineId)
    {
        foreach (WimbreloWinLineScript line in WinLinesList)
        {
            line.showLineTag(false);
        }
        LineOf(lineId)?.showLineTag(true);
    }

    public void showAllWinningLineTags(List<SlotLineWin> winnings)
    {
        foreach (SlotLineWin win in winnings.Where(w => w.LineId > 0))
        {
            LineOf(win.LineId)?.showLineTag(true);
        }
    }

    public void showAllLineTags()
    {
        foreach (WimbreloWinLineScript line in WinLinesList)
        {
            line.showLineTag(true);
        }
    }

    public void ShowLosingSymbols(bool showFlag)
    {
        foreach (WimbreloSymbolScript symbol in VisibleSymbols)
        {
            symbol.ShowLosing(showFlag);
        }
    }

    /// <summary>One win's line display and symbols lifted or reset; returns the symbol of its first cell.</summary>
    public ReelSymbol? ShowWinningSymbols(SlotLineWin winning, bool showFlag)
    {
        if (winning.LineId > 0 && LineOf(winning.LineId) is { } line)
        {
            line.ShowWinning(winning, showFlag);
            if (!mShowsWinBoxes)
            {
                line.HideWinBox();
            }
        }
        foreach (Item item in winning.getItems())
        {
            SymbolAt(item.Point)?.ShowWinning(showFlag);
        }
        return winning.getItems().FirstOrDefault()?.getSymbol();
    }

    public void ResetWinningSymbols()
    {
        foreach (WimbreloWinLineScript line in WinLinesList)
        {
            line.ShowWinning(false);
        }
        foreach (WimbreloSymbolScript symbol in VisibleSymbols)
        {
            symbol.ShowWinning(false);
        }
    }

    /// <summary>The last atlas of <see cref="atlasRef"/> of that mode with an entry the symbol's name contains; null when none has.</summary>
    public TexAtlasScript? GetAtlas(string symbolName, string symbolMode)
    {
        TexAtlasScript? result = null;
        foreach (TexAtlasScript atlas in atlasRef.Where(a => IsAlive(a) && a.GameObject.Name.Contains(symbolMode, StringComparison.Ordinal)))
        {
            foreach (TexAtlasScript.TexProperties entry in atlas.Atlas)
            {
                string word = entry.Name.StartsWith(WimbreloAtlasArt.Prefix, StringComparison.Ordinal)
                    ? entry.Name[WimbreloAtlasArt.Prefix.Length..]
                    : entry.Name;
                if (symbolName.Contains(word, StringComparison.Ordinal))
                {
                    result = atlas;
                }
            }
        }
        return result;
    }

    /// <summary>The converted cells take the joker look of the "replaced" atlases and loop it when animated.</summary>
    public void changeSymbolsAtlas(List<WimbreloSymbolScript> selectedSymbols)
    {
        foreach (WimbreloSymbolScript symbol in selectedSymbols)
        {
            symbol.UseLook(GetAtlas(symbol.GameObject.Name, WimbreloAtlasArt.Replaced.Mode), null, SymbolMode.CAPPED_SYMBOL);
            if (symbol.FrameAnimation is { } animation)
            {
                animation.NrOfFramesToPlay = -1;
                setFPS(animation);
            }
            symbol.ApplySprite();
        }
    }

    /// <summary>The cap goes back to its ordinary picture.</summary>
    public void changeCapAtlas(WimbreloSymbolScript capSymbol)
    {
        capSymbol.UseLook(GetAtlas(capSymbol.GameObject.Name, WimbreloAtlasArt.Symbols.Mode), WimbreloAtlasArt.Prefix + "Cap", SymbolMode.NONE);
        if (capSymbol.FrameAnimation is { } animation)
        {
            animation.PauseFrameNr = -1;
            animation.NrOfFramesToPlay = -1;
            setFPS(animation);
        }
        capSymbol.ApplySprite();
    }

    public void setFPS(SpriteFrameAniScript aniScript) =>
        aniScript.TimePerFrame = aniScript.EndFrameNr < 16 ? 0.1f : aniScript.EndFrameNr < 61 ? 0.0667f : 0.0337f;

    public IEnumerator PlaySoundCoR(string soundNumber)
    {
        Play(WimbreloSounds.PartPrefix + soundNumber);
        yield return null;
    }

    public IEnumerator PlayWinSoundCoR(int totalOdds)
    {
        Play(WinSoundOf(totalOdds));
        yield return null;
    }

    public IEnumerator showLoopWin(List<SlotLineWin> winnings)
    {
        int i = 0;
        while (winnings.Count > 0)
        {
            SlotLineWin win = winnings[i];
            showWinningLineTag(win.LineId);
            ShowLosingSymbols(true);
            ShowWinningSymbols(win, true);
            yield return new WaitSeconds(LoopStepSeconds);
            bool hidden;
            try
            {
                ShowLosingSymbols(false);
                ShowWinningSymbols(win, false);
                hidden = true;
            }
            catch (Exception)
            {
                // the symbols left with the scene or the next spin
                hidden = false;
            }
            if (!hidden || winnings.Count == 0)
            {
                yield break;
            }
            i = (i + 1) % winnings.Count;
        }
    }

    public IEnumerator WaitForSound(float length)
    {
        for (float elapsed = 0; elapsed < length; elapsed += Time.DeltaTime)
        {
            yield return null;
        }
    }

    public IEnumerator WaitForAnim(WbrFrameAniScript? aniScipt)
    {
        while (IsAlive(aniScipt) && aniScipt!.isPlaying)
        {
            yield return null;
        }
    }

    private static List<WimbreloWinLineScript> Lines => Instance?.WinLinesList ?? [];

    private static IEnumerable<WimbreloSymbolScript> VisibleSymbols =>
        IsAlive(WimbreloReelsScript.Instance) ? WimbreloReelsScript.GetResultSymbols().SelectMany(reel => reel) : [];

    private static WimbreloSymbolScript? SymbolAt(Point point)
    {
        if (!IsAlive(WimbreloReelsScript.Instance))
        {
            return null;
        }
        List<List<WimbreloSymbolScript>> shown = WimbreloReelsScript.GetResultSymbols();
        return point.X >= 0 && point.X < shown.Count && point.Y >= 0 && point.Y < shown[point.X].Count ? shown[point.X][point.Y] : null;
    }

    private WimbreloWinLineScript? LineOf(int lineId) => lineId >= 1 && lineId <= WinLinesList.Count ? WinLinesList[lineId - 1] : null;

    private float showWinning(SlotLineWin winning, List<SlotLineWin> winnings, bool showFlag)
    {
        mCurrentSoundLength = 0;
        ShowLosingSymbols(showFlag);
        ShowWinningSymbols(winning, showFlag);
        int part = winnings.IndexOf(winning) - winnings.Count + 11;
        if (showFlag)
        {
            if (winnings.Count >= 2)
            {
                StartRoutine(PlaySoundCoR(part.ToString(CultureInfo.InvariantCulture)));
            }
            if (winning.LineId > 0)
            {
                showWinningLineTag(winning.LineId);
            }
        }
        return mCurrentSoundLength;
    }

    private float showLoopWinnings(List<SlotLineWin> winnings)
    {
        LoopWinnings(winnings);
        int wager = GetWager();
        int totalOdds = wager > 0 ? (int)(GetWinSum() / wager) : 0;
        StartRoutine(PlayWinSoundCoR(totalOdds));
        return mCurrentSoundLength;
    }

    private void stopLoopWinnings()
    {
        showAllLineTags();
        ShowLosingSymbols(false);
        ResetWinningSymbols();
        StopRoutine(LoopRoutine);
    }

    private void Play(string name)
    {
        SoundsScript.Play(name);
        mCurrentSoundLength = SoundsScript.GetClipLength(name);
    }

    /// <summary>
    /// The window as the cap morph leaves it, drawn at once: the pair's cells in their joker look, the cap in its
    /// ordinary picture (a restored round whose morph the quit cut short).
    /// </summary>
    public static void ShowMorphed(string[] symbolNames)
    {
        if (Instance is not { } lines)
        {
            return;
        }
        (List<WimbreloSymbolScript> selectedSymbols, WimbreloSymbolScript? capSymbol) = PairCells(symbolNames);
        if (capSymbol is null)
        {
            return;
        }
        foreach (WimbreloSymbolScript cell in selectedSymbols)
        {
            PlaceMorphingHorse(cell);
        }
        lines.changeSymbolsAtlas(selectedSymbols);
        lines.changeCapAtlas(capSymbol);
    }

    /// <summary>The visible cells of the pair, reel by reel from the top, and the last cap among them.</summary>
    private static (List<WimbreloSymbolScript> Selected, WimbreloSymbolScript? Cap) PairCells(string[] symbolNames)
    {
        var selectedSymbols = new List<WimbreloSymbolScript>();
        WimbreloSymbolScript? capSymbol = null;
        foreach (WimbreloSymbolScript symbol in VisibleSymbols)
        {
            foreach (string name in symbolNames)
            {
                if (symbol.GameObject.Name.Contains(name, StringComparison.Ordinal))
                {
                    selectedSymbols.Add(symbol);
                }
            }
            if (symbol.GameObject.Name.Contains("Cap", StringComparison.Ordinal))
            {
                capSymbol = symbol;
            }
        }
        return (selectedSymbols, capSymbol);
    }

    private IEnumerator ChangeSelectedSymbolsCoR(string[] symbolNames)
    {
        (List<WimbreloSymbolScript> selectedSymbols, WimbreloSymbolScript? capSymbol) = PairCells(symbolNames);
        var chosenSymbCount = new Dictionary<string, int>(StringComparer.Ordinal);
        foreach (WimbreloSymbolScript symbol in selectedSymbols)
        {
            chosenSymbCount[symbol.GameObject.Name] = chosenSymbCount.GetValueOrDefault(symbol.GameObject.Name) + 1;
        }
        if (capSymbol is null)
        {
            yield break;
        }
        int countSymbol = 1;
        if (selectedSymbols.Count == 0)
        {
            mCurrentSoundLength = 0;
            SoundsScript.Play(WimbreloSounds.MorphNone);
            capSymbol.FrameAnimator?.PlayAnim(capSymbol.morphAnimFrames, 1, true);
            mCurrentSoundLength = SoundsScript.GetClipLength(WimbreloSounds.MorphNone);
            yield return WaitForSound(mCurrentSoundLength + NoneExtraSeconds);
            yield break;
        }
        foreach (string name in symbolNames)
        {
            List<WimbreloSymbolScript> cells = [.. selectedSymbols.Where(s => s.GameObject.Name.Contains(name, StringComparison.Ordinal))];
            if (cells.Count == 0)
            {
                continue;
            }
            yield return RevealOnCap(capSymbol, name, countSymbol);
            if (countSymbol == 1)
            {
                FeaturePhaseLog.Reached(CapFeature, FeaturePhase.Start);
            }
            int symbolsCount = 0;
            bool soundPlayed = false;
            foreach (WimbreloSymbolScript cell in cells)
            {
                StartMorph(cell);
                symbolsCount++;
                if (!soundPlayed)
                {
                    soundPlayed = true;
                    string size = chosenSymbCount[cell.GameObject.Name] <= 2 ? "few" : "many";
                    SoundsScript.Play((countSymbol == 1 ? "Wbr_F_morph_" : "Wbr_F_morph2_") + size);
                }
                yield return new WaitSeconds(MorphStepSeconds);
                if (countSymbol == 1 && symbolsCount == 1)
                {
                    FeaturePhaseLog.Reached(CapFeature, FeaturePhase.Middle);
                }
                if (chosenSymbCount[cell.GameObject.Name] == symbolsCount)
                {
                    yield return new WaitSeconds(LastCellPauseSeconds);
                    capSymbol.playWinAnimation(true, RevealEnd, CloseEnd);
                    yield return WaitForAnim(capSymbol.FrameAnimator);
                }
            }
            yield return WaitForAnim(cells[^1].FrameAnimator);
            countSymbol++;
        }
        changeSymbolsAtlas(selectedSymbols);
        changeCapAtlas(capSymbol);
        FeaturePhaseLog.Reached(CapFeature, FeaturePhase.End);
    }

    /// <summary>
    /// A horse stands a little lower, nearer and taller while it turns into a joker and after; its morph and joker
    /// frames are painted for that place, so the joker's plate covers its cell.
    /// </summary>
    private static void PlaceMorphingHorse(WimbreloSymbolScript cell)
    {
        if (!cell.GameObject.Name.Contains("Horse", StringComparison.Ordinal))
        {
            return;
        }
        cell.Transform.Position += new Vector3(0, -MorphedHorseDrop, -1);
        if (cell.Sprite is { } sprite)
        {
            sprite.LockWidthAndHeightFlag = true;
            sprite.Height = MorphedHorseHeight;
        }
    }

    /// <summary>The cap's morph's name in a development run's log.</summary>
    public const string CapFeature = "cap";

    /// <summary>The cap lifts to show pair symbol <paramref name="name"/>, with the cap sound of its turn.</summary>
    private IEnumerator RevealOnCap(WimbreloSymbolScript capSymbol, string name, int countSymbol)
    {
        capSymbol.UseLook(GetAtlas(name, WimbreloAtlasArt.CapReveal.Mode), WimbreloAtlasArt.Prefix + WimbreloAtlasArt.Word(name),
            SymbolMode.SELECTED_SYMBOL);
        if (capSymbol.FrameAnimation is { } animation)
        {
            animation.PauseFrameNr = animation.EndFrameNr - pauseFrameNumber;
            animation.NrOfFramesToPlay = animation.EndFrameNr;
            setFPS(animation);
        }
        capSymbol.ApplySprite();
        capSymbol.playWinAnimation(true, 0, RevealEnd);
        SoundsScript.Play(WimbreloSounds.CapPrefix + countSymbol);
        yield return WaitForAnim(capSymbol.FrameAnimator);
    }

    /// <summary>A pair cell starts turning into a joker; a horse stands a little lower, nearer and taller for it.</summary>
    private void StartMorph(WimbreloSymbolScript cell)
    {
        PlaceMorphingHorse(cell);
        cell.UseLook(GetAtlas(cell.GameObject.Name, WimbreloAtlasArt.Morph.Mode), null, SymbolMode.MORPH);
        if (cell.FrameAnimation is { } animation)
        {
            animation.NrOfFramesToPlay = animation.EndFrameNr;
            setFPS(animation);
        }
        cell.ApplySprite();
        cell.playWinAnimation(true);
    }
}
