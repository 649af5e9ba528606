using SlotKiosk.Games.Plumvexa;
using static SlotKiosk.Presentation.Frontend.Slotgame;

/// <summary>
/// The five Plumvexa win lines and the show of wins: the other symbols greyed, the winners lifted and animated,
/// a red glow round five of a kind, rising step sounds over several wins and the endless loop of the wins after
/// a spin. The class-wide operations act on the scene's one instance and do nothing without it.
/// </summary>
public sealed class PlumvexaWinLinesScript : LaidOutWinLinesScript<PlumvexaWinLinesScript, PlumvexaWinLineScript>
{
    public const float SilentShowSeconds = 0.6f;
    public const float LoopShowSeconds = 1;

    /// <summary>The step-sound counter of the current line show.</summary>
    public static int SoundNr;

    /// <summary>The glow objects lit now.</summary>
    public static HashSet<GameObject> redGlowContainer = [];

    public Vector2[] LineTagPosition = [];

    private readonly int mCurrentSoundNr = -1;
    private bool loopLineTags;

    static PlumvexaWinLinesScript() => StaticResets.Register(() =>
    {
        SoundNr = 0;
        redGlowContainer = [];
    });

    public static float ShowWinning(List<SlotLineWin> winnings, SlotLineWin winning, bool showFlag, bool playSound) =>
        Instance?.showWinning(winnings, winning, showFlag, playSound) ?? 0;

    public static float ShowAllWinnings(List<SlotLineWin> winnings, bool showFlag) =>
        Instance?.showAllWinnings(winnings, showFlag) ?? 0;

    public static void AnimateWinningSymbols(List<SlotLineWin> winnings, bool showFlag)
    {
        if (Instance is not { } lines)
        {
            return;
        }
        lines.loopLineTags = showFlag;
        foreach (SlotLineWin win in winnings)
        {
            foreach (Item item in win.getItems())
            {
                symbolAt(item.Point.X, item.Point.Y)?.SymbolAnimation(showFlag);
            }
        }
        ShowRedGlow(true);
    }

    /// <summary>Lights the glow of every symbol of a five-of-a-kind win of the current result, or puts all glows out.</summary>
    public static void ShowRedGlow(bool show)
    {
        if (!show)
        {
            foreach (GameObject glow in redGlowContainer.Where(g => IsAlive(g)))
            {
                glow.SetActive(false);
            }
            redGlowContainer.Clear();
            return;
        }
        if (!IsAlive(Slotgame.Instance))
        {
            return;
        }
        foreach (SlotLineWin win in GetSlotLineWin().Where(w => w.getItems().Count == 5))
        {
            foreach (Item item in win.getItems())
            {
                if (symbolAt(item.Point.X, item.Point.Y)?.RedGlow is { } glow)
                {
                    glow.SetActive(true);
                    redGlowContainer.Add(glow);
                }
            }
        }
    }

    public static void StopAnimationOnSymbols(bool bLastFrame)
    {
        foreach (PlumvexaSymbolScript symbol in ResultSymbols)
        {
            symbol.SymbolAnimation(false, bLastFrame);
        }
    }

    /// <summary>Showing: all tags on and the looping display leaves them so; hiding: all off and the loop shows each win's own.</summary>
    public static void ShowAllLineTags(bool show)
    {
        if (Instance is { } lines)
        {
            lines.loopLineTags = !show;
        }
        RestoreLineTags(show);
    }

    public static void RestoreLineTags(bool bShowFlag)
    {
        foreach (PlumvexaWinLineScript line in Lines)
        {
            line.ShowLineTag(bShowFlag);
        }
    }

    /// <summary>After the line show: one win a second, round and round, until the list is emptied.</summary>
    public static IEnumerator ShowLoopWins(List<SlotLineWin> winnings)
    {
        for (int index = 0; index < winnings.Count; index = (index + 1) % winnings.Count)
        {
            SlotLineWin win = winnings[index];
            ShowWinning(winnings, win, true, false);
            yield return CustomLoopWait(LoopShowSeconds);
            if (winnings.Count == 0)
            {
                yield break;
            }
            ShowWinning(winnings, win, false, false);
        }
    }

    public static IEnumerator CustomLoopWait(float timeToWait)
    {
        for (float t = 0; t < timeToWait; t += Time.DeltaTime)
        {
            yield return null;
        }
    }

    /// <summary>
    /// The next step sound of a show of <paramref name="nrOfWinLines"/> wins: they rise, and the last win always
    /// gets step 5 (2 wins: 1 2, 3: 1 2 5, 4: 1 2 3 5, 5: 1 2 3 4 5).
    /// </summary>
    public static int getSoundNr(int nrOfWinLines) => SoundNr++ switch
    {
        0 => 1,
        1 => 2,
        2 => nrOfWinLines == 3 ? 5 : nrOfWinLines > 3 ? 3 : 1,
        3 => nrOfWinLines == 4 ? 5 : nrOfWinLines == 5 ? 4 : 1,
        4 => 5,
        _ => 1,
    };

    public IEnumerator PlaySoundCoR(int soundNumber)
    {
        PlayWinSound(PlumvexaSounds.StepPrefix + soundNumber);
        yield return null;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        SoundNr = 0;
        redGlowContainer = [];
    }

    private static IEnumerable<PlumvexaSymbolScript> ResultSymbols =>
        IsAlive(PlumvexaReelsScript.Instance) ? PlumvexaReelsScript.GetResultSymbols().SelectMany(reel => reel) : [];

    private static PlumvexaSymbolScript? symbolAt(int reel, int row)
    {
        if (!IsAlive(PlumvexaReelsScript.Instance))
        {
            return null;
        }
        List<List<PlumvexaSymbolScript>> shown = PlumvexaReelsScript.GetResultSymbols();
        return reel >= 0 && reel < shown.Count && row >= 0 && row < shown[reel].Count ? shown[reel][row] : null;
    }

    protected override IReadOnlyList<(int LineId, int Index)> LineIdNumber => PlumvexaReelGameScript.getLineIdNumber();

    protected override float LineDepth(int index) => -10;

    protected override void LayOutLines()
    {
        redGlowContainer.Clear();
        base.LayOutLines();
    }

    protected override void InitLine(PlumvexaWinLineScript line, int index, TexAtlasScript atlas) =>
        line.Init(WinLineTexWidth, LineTagPosition[index], atlas);

    private void ChangeSymbolsColor(bool showFlag)
    {
        foreach (PlumvexaSymbolScript symbol in ResultSymbols)
        {
            symbol.ChangeSymbolColor(showFlag);
        }
    }

    /// <summary>The win's line and its first frames on or off, and its symbols lifted or lowered.</summary>
    private static void MoveWinningSymbols(SlotLineWin winning, bool showFlag)
    {
        if (winning.LineId != 0)
        {
            LineOf(winning.LineId)?.ShowWinningFrames(Math.Min(winning.size(), 5), showFlag);
        }
        foreach (Item item in winning.getItems())
        {
            symbolAt(item.Point.X, item.Point.Y)?.MoveSymbol(showFlag);
        }
    }

    private float showWinning(List<SlotLineWin> winnings, SlotLineWin winning, bool showFlag, bool playSound)
    {
        float showTime = 0;
        ChangeSymbolsColor(showFlag);
        MoveWinningSymbols(winning, showFlag);
        if (!showFlag)
        {
            return showTime;
        }
        if (!playSound)
        {
            showTime = SilentShowSeconds;
        }
        else if (winnings.Count > 1)
        {
            StartRoutine(nameof(PlaySoundCoR), getSoundNr(winnings.Count));
            showTime = mCurrentSoundLength;
        }
        if (winning.LineId > 0 && loopLineTags)
        {
            ShowWinningLineTag(getLineNumber(winning.LineId));
        }
        return showTime;
    }

    private float showAllWinnings(List<SlotLineWin> winnings, bool showFlag)
    {
        StopRoutine(nameof(PlaySoundCoR));
        // stops by a number nothing sets: a step sound still playing runs to its end
        SoundsScript.Stop(mCurrentSoundNr);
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
            foreach (SlotLineWin win in winnings.Where(w => w.LineId >= 1))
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

    private void ShowWinningLineTag(int lineNumber)
    {
        RestoreLineTags(false);
        if (lineNumber >= 0 && lineNumber < WinLinesList.Count)
        {
            WinLinesList[lineNumber].ShowLineTag(true);
        }
    }
}
