using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Ambrosett;

/// <summary>
/// The ten win lines over the reels and the presentation of wins: the other symbols dimmed, the winning ones and
/// their tiles lifted, frames round the three CableCars before the lottery, and the win sounds whose lengths pace
/// the game script's show. The class-wide operations act on the scene's one instance and do nothing without it.
/// </summary>
public sealed class AmbrosettWinLinesScript : LaidOutWinLinesScript<AmbrosettWinLinesScript, AmbrosettWinLineScript>
{
    public const string LineWinPrefix = "AMBQ_LINEWIN_";
    public const float SilentShowSeconds = 0.6f;
    public const float LoopShowSeconds = 1;
    public const float ScatterFrameLift = 30;

    /// <summary>Highest whole factor (total win over a tenth of the stake) of each summary sound.</summary>
    private static readonly (long UpTo, string Sound)[] SummarySounds =
    [
        (20, "AMBQ_WIN_2"), (50, "AMBQ_FEATURE_JINGLE_1"), (150, "AMBQ_WIN_4"), (500, "AMBQ_WIN_5"), (long.MaxValue, "AMBQ_FEATURE_JINGLE_3"),
    ];

    public TagsPositionHolder[] TagsPositions = [];
    public GameObject? DefaultFrame;

    private readonly List<GameObject> scatterFrames = [];

    /// <summary>The summary sound for a total of <paramref name="q"/> tenths of the stake; none below one.</summary>
    public static string SummarySoundOf(long q) => q < 1 ? "" : SummarySounds.First(s => q <= s.UpTo).Sound;

    public static float ShowWinning(List<SlotLineWin> winnings, SlotLineWin winning, bool showFlag, bool playSound) =>
        Instance?.showWinning(winnings, winning, showFlag, playSound) ?? 0;

    public static float ShowAllWinnings(List<SlotLineWin> winnings, bool showFlag) =>
        Instance?.showAllWinnings(winnings, showFlag) ?? 0;

    /// <summary>After the presentation: one win a second, round and round, until the win list is emptied.</summary>
    public static IEnumerator ShowLoopWins(List<SlotLineWin> winnings)
    {
        for (int i = 0; i < winnings.Count; i = winnings.Count > 0 ? (i + 1) % winnings.Count : 0)
        {
            SlotLineWin win = winnings[i];
            ShowWinning(winnings, win, true, false);
            yield return new WaitSeconds(LoopShowSeconds);
            if (winnings.Count == 0)
            {
                yield break;
            }
            ShowWinning(winnings, win, false, false);
        }
    }

    public static void RestoreLineTags(bool bShowFlag)
    {
        foreach (AmbrosettWinLineScript line in Lines)
        {
            line.ShowLineTag(bShowFlag);
        }
    }

    public static void AnimateWinningSymbols(List<SlotLineWin> winnings, bool showFlag)
    {
        foreach (SlotLineWin win in winnings)
        {
            foreach (Item item in win.getItems())
            {
                SymbolAt(item.Point)?.SymbolAnimation(showFlag);
            }
        }
    }

    public static void StopAnimationOnSymbols(bool bLastFrame)
    {
        foreach (AmbrosettSymbolScript symbol in VisibleSymbols)
        {
            symbol.SymbolAnimation(false, bLastFrame);
        }
    }

    /// <summary>Darkens (or restores) every shown symbol but the CableCars.</summary>
    public static void FadeNonLotterySymbols(bool showFlag)
    {
        foreach (AmbrosettSymbolScript symbol in VisibleSymbols.Where(s => !s.GameObject.Name.Contains("Cable", StringComparison.Ordinal)))
        {
            symbol.ChangeSymbolColor(showFlag);
        }
    }

    /// <summary>Frames round the cells of the scatter win, or removes them.</summary>
    public static void ShowScatterFrames(List<SlotLineWin> winnings, bool showFlag) => Instance?.showScatterFrames(winnings, showFlag);

    public IEnumerator PlaySoundCoR(string name)
    {
        PlayWinSound(name);
        yield break;
    }

    private static IEnumerable<AmbrosettSymbolScript> VisibleSymbols =>
        IsAlive(AmbrosettReelsScript.Instance) ? AmbrosettReelsScript.GetResultSymbols().SelectMany(reel => reel) : [];

    protected override IReadOnlyList<(int LineId, int Index)> LineIdNumber => AmbrosettReelGameScript.getLineIdNumber();

    protected override void InitLine(AmbrosettWinLineScript line, int index, TexAtlasScript atlas) =>
        line.Init(WinLineTexWidth, TagsPositions[index], atlas);

    /// <summary>The win's cells: its line's frames (or, for the scatter, the tags out of the way) and its symbols and tiles lifted.</summary>
    private static void MarkCells(SlotLineWin win, bool showFlag)
    {
        if (win.LineId != 0)
        {
            LineOf(win.LineId)?.ShowWinningFrames(win, showFlag);
        }
        else if (showFlag)
        {
            RestoreLineTags(false);
        }
        foreach (Item item in win.getItems())
        {
            AmbrosettSymbolScript? symbol = SymbolAt(item.Point);
            symbol?.MoveSymbol(showFlag);
            // the wild keeps its depth, so its tile must keep its own too: lifted, the tile would hide the wild
            AmbrosettSymbolScript.MoveGameobject(AmbrosettReelsScript.GetBackgroundAtPoint(item.Point), showFlag && symbol is not { bSymWild: true });
        }
    }

    private float showWinning(List<SlotLineWin> winnings, SlotLineWin winning, bool showFlag, bool playSound)
    {
        mCurrentSoundLength = 0;
        mCurrentSoundName = "";
        foreach (AmbrosettSymbolScript symbol in VisibleSymbols)
        {
            symbol.ChangeSymbolColor(showFlag);
        }
        MarkCells(winning, showFlag);
        bool scatter = winning.LineId == 0;
        int soundNumber = scatter ? -1 : winnings.IndexOf(winning) + 1;
        if (showFlag)
        {
            if (playSound && winnings.Count(w => w.LineId != 0) >= 2)
            {
                // the scatter's number is -1, a sound no table holds: its show then lasts no time, as designed
                StartRoutine(PlaySoundCoR(LineWinPrefix + soundNumber));
            }
            else
            {
                mCurrentSoundLength = SilentShowSeconds;
            }
        }
        if (!scatter)
        {
            RestoreLineTags(false);
            LineOf(winning.LineId)?.ShowLineTag(true);
        }
        return mCurrentSoundLength;
    }

    private float showAllWinnings(List<SlotLineWin> winnings, bool showFlag)
    {
        if (winnings.Count > 0)
        {
            foreach (AmbrosettSymbolScript symbol in VisibleSymbols)
            {
                symbol.ChangeSymbolColor(showFlag);
            }
            foreach (SlotLineWin win in winnings)
            {
                MarkCells(win, showFlag);
            }
        }
        if (!showFlag)
        {
            RestoreLineTags(true);
            return mCurrentSoundLength;
        }
        foreach (SlotLineWin win in winnings.Where(w => w.LineId >= 1))
        {
            LineOf(win.LineId)?.ShowLineTag(true);
        }
        int factor = GetWager() / 10;
        long total = GetSlotGameResult()?.WinSum ?? 0;
        if (!(winnings.Count == 1 && winnings[0].LineId == 0))
        {
            long q = factor > 0 ? total / factor : 0;
            mCurrentSoundName = "";
            mCurrentSoundLength = 0;
            StartRoutine(PlaySoundCoR(SummarySoundOf(q)));
        }
        return mCurrentSoundLength;
    }

    private void showScatterFrames(List<SlotLineWin> winnings, bool showFlag)
    {
        if (!showFlag)
        {
            foreach (GameObject frame in scatterFrames)
            {
                Destroy(frame);
            }
            scatterFrames.Clear();
            return;
        }
        if (winnings.FirstOrDefault(w => w.LineId == 0) is not { } scatter || DefaultFrame is null)
        {
            return;
        }
        RestoreLineTags(false);
        foreach (Item item in scatter.getItems())
        {
            if (SymbolAt(item.Point) is not { } symbol)
            {
                continue;
            }
            GameObject frame = GameObject.Instantiate(DefaultFrame);
            Vector3 at = symbol.Transform.Position;
            frame.Transform.Position = new Vector3(at.X, at.Y, at.Z - ScatterFrameLift);
            scatterFrames.Add(frame);
        }
    }

    private static AmbrosettSymbolScript? SymbolAt(Point point)
    {
        if (!IsAlive(AmbrosettReelsScript.Instance))
        {
            return null;
        }
        List<List<AmbrosettSymbolScript>> shown = AmbrosettReelsScript.GetResultSymbols();
        return point.X >= 0 && point.X < shown.Count && point.Y >= 0 && point.Y < shown[point.X].Count ? shown[point.X][point.Y] : null;
    }
}
