using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.HelvaduneII;

/// <summary>
/// The win display: one win at a time with a counting sound and a hold time for the game script, all wins together
/// with a closing sound graded by win over stake, an endless loop of one win a second, and frames from a template
/// on the dragons of a scatter win. While the game script shows a free game's pair wins (<see cref="isChildWin"/>)
/// each count is preceded by the line sound and held 0.5 s instead of 0.7 s.
/// The class-wide operations act on the scene's one instance and do nothing without it.
/// </summary>
public sealed class HVIIWinLinesScript : LaidOutWinLinesScript<HVIIWinLinesScript, HVIIWinLineScript>
{
    public const string ScatterFrameTag = "ScatterFrame";
    public const float HoldSeconds = 0.7f, ChildHoldSeconds = 0.5f, LoopSeconds = 1;
    /// <summary>How far a scatter frame stands in front of its symbol: before the line frames, inside the camera's depth.</summary>
    public const float ScatterFrameLift = 26;
    public const int CountedShows = 10;

    /// <summary>Lowest whole-stake ratio of each closing sound.</summary>
    private static readonly (long From, string Sound)[] ClosingSounds =
    [
        (201, "HVII_HelvaduneWinTop"), (80, "HVII_HelvaduneWinHuge"), (40, "HVII_HelvaduneWinBig"), (16, "HVII_HelvaduneWinMedium"),
        (8, "HVII_HelvaduneWinSmall"), (4, "HVII_HelvaduneWinVerySmall"), (0, "HVII_HelvaduneWinTiny"),
    ];

    public static int WinCount;
    public static int totalWinSum;
    public static bool isChildWin;
    public static bool breakLoopWinnings;

    public float[] WinLineWidth = [];
    public float[] WinLineHeight = [];
    public GameObject? ScatterWinFrame;

    private string mClosingSound = "";

    /// <summary>The hold time or closing-sound length last handed to the game script.</summary>
    public static float CurrentSoundLength => Instance?.mCurrentSoundLength ?? 0;

    /// <summary>The closing sound of a win of <paramref name="ratio"/> stakes; none for a negative ratio.</summary>
    public static string ClosingSoundOf(long ratio) => ratio < 0 ? "" : ClosingSounds.First(s => ratio >= s.From).Sound;

    /// <summary>
    /// Shows or hides one win; shown among two or more it plays the counting sound and returns its hold time, alone
    /// it returns 0.
    /// </summary>
    public static float ShowWinning(SlotLineWin winning, List<SlotLineWin> winnings, bool showFlag) =>
        Instance?.showWinning(winning, winnings, showFlag) ?? 0;

    /// <summary>Shows all wins together with the closing sound of their sum, or hides them.</summary>
    public static void ShowAllWinnings(List<SlotLineWin> winnings, bool showFlag) => Instance?.showAllWinnings(winnings, showFlag);

    /// <summary>Runs or stops the win animation of every winning symbol; stopping also removes the scatter frames.</summary>
    public static void animateAll(List<SlotLineWin> winnings, bool showFlag)
    {
        foreach (SlotLineWin win in winnings)
        {
            foreach (Item item in win.getItems())
            {
                symbolAt(item.Point)?.playWinAnimation(showFlag);
            }
        }
        if (!showFlag)
        {
            foreach (GameObject frame in GameObject.FindAllWithTag(ScatterFrameTag))
            {
                Destroy(frame);
            }
        }
    }

    /// <summary>Every win in turn, a second each, until <see cref="breakLoopWinnings"/> is set.</summary>
    public static void ShowLoopWinning(List<SlotLineWin> winnings)
    {
        if (Instance is not { } lines)
        {
            return;
        }
        breakLoopWinnings = false;
        lines.StartRoutine(lines.showLoopWin([.. winnings]));
    }

    /// <summary>Ends the loop, hides every win and shows every line's tags.</summary>
    public static void StopLoopWinnings() => StopLoopWinnings(true);

    /// <summary>Ends the loop, hides every win and sets every line's tags to <paramref name="showLineTags"/>.</summary>
    public static void StopLoopWinnings(bool showLineTags)
    {
        breakLoopWinnings = true;
        Instance?.ResetWinningSymbols();
        showAllLineTags(showLineTags);
    }

    public static void showAllLineTags(bool showFlag)
    {
        foreach (HVIIWinLineScript line in Lines)
        {
            line.showLineTag(showFlag);
        }
    }

    public static void showAllLineTags() => showAllLineTags(true);

    public static void showWinningLineTag(int lineId)
    {
        showAllLineTags(false);
        LineOf(lineId)?.showLineTag(true);
    }

    public static void showAllWinningLineTags(List<SlotLineWin> winnings)
    {
        showAllLineTags(false);
        foreach (SlotLineWin win in winnings.Where(w => w.LineId != 0))
        {
            LineOf(win.LineId)?.showLineTag(true);
        }
    }

    /// <summary>The closing sound of a free game's total: win over stake; nothing and no hold for no win.</summary>
    public static void PlaySummarySound(int winAmount)
    {
        if (Instance is not { } lines)
        {
            return;
        }
        if (winAmount == 0)
        {
            lines.mCurrentSoundLength = 0;
            return;
        }
        int stake = GetWager();
        lines.StartRoutine(lines.PlaySoundCoRAfterWin(stake == 0 ? 0 : winAmount / stake));
    }

    /// <summary>The counting sound of the next one-at-a-time show; the hold time does not depend on its length.</summary>
    public IEnumerator PlaySoundCoR()
    {
        WinCount++;
        if (WinCount <= CountedShows)
        {
            if (isChildWin)
            {
                SoundsScript.Play(HVIISounds.Line);
            }
            SoundsScript.Play(HVIISounds.CountPrefix + WinCount + "J");
        }
        mCurrentSoundLength = isChildWin ? ChildHoldSeconds : HoldSeconds;
        yield return null;
    }

    /// <summary>Plays the closing sound of a win of that many stakes and waits its length.</summary>
    public IEnumerator PlaySoundCoRAfterWin(int TotalWinAnimationSound)
    {
        if (TotalWinAnimationSound < 0)
        {
            yield break;
        }
        mClosingSound = ClosingSoundOf(TotalWinAnimationSound);
        PlayWinSound(mClosingSound);
        for (float t = 0; t < mCurrentSoundLength; t += Time.DeltaTime)
        {
            yield return null;
        }
    }

    protected override IReadOnlyList<(int LineId, int Index)> LineIdNumber => HVIIReelGameScript.getLineIdNumber();

    protected override void InitLine(HVIIWinLineScript line, int index, TexAtlasScript atlas) =>
        line.Init(index + 1, WinLineWidth[index], WinLineHeight[index], atlas);

    private float showWinning(SlotLineWin winning, List<SlotLineWin> winnings, bool showFlag)
    {
        if (mClosingSound.Length > 0)
        {
            SoundsScript.Stop(mClosingSound, 0.5f);
        }
        foreach (HVIISymbolScript symbol in VisibleSymbols)
        {
            symbol.ShowLosing(showFlag);
        }
        ShowWinningSymbols(winning, showFlag);
        mCurrentSoundLength = 0;
        if (showFlag)
        {
            if (winning.LineId == 0)
            {
                showAllLineTags(false);
            }
            else
            {
                showWinningLineTag(winning.LineId);
            }
            if (winnings.Count >= 2)
            {
                StartRoutine(PlaySoundCoR());
            }
        }
        return mCurrentSoundLength;
    }

    private void showAllWinnings(List<SlotLineWin> winnings, bool showFlag)
    {
        totalWinSum = 0;
        foreach (HVIISymbolScript symbol in VisibleSymbols)
        {
            symbol.ShowLosing(showFlag && winnings.Count > 0);
        }
        foreach (SlotLineWin win in winnings)
        {
            totalWinSum += (int)win.WinSum;
            ShowWinningSymbols(win, showFlag);
        }
        mCurrentSoundLength = 0;
        if (showFlag)
        {
            showAllWinningLineTags(winnings);
            int stake = GetWager();
            StartRoutine(PlaySoundCoRAfterWin(stake == 0 ? 0 : totalWinSum / stake));
        }
        WinCount = 0;
    }

    /// <summary>The win's line and frames, and its symbols lit; the dragons of a scatter win keep a frame each.</summary>
    private void ShowWinningSymbols(SlotLineWin winning, bool showFlag)
    {
        List<Item> items = winning.getItems();
        if (winning.LineId != 0)
        {
            LineOf(winning.LineId)?.ShowWinning(items, showFlag);
        }
        foreach (Item item in items)
        {
            if (symbolAt(item.Point) is not { } symbol)
            {
                continue;
            }
            if (winning.LineId == 0 && symbol.GameObject.Name.Contains("DRAGON", StringComparison.Ordinal))
            {
                PlaceScatterFrame(symbol.GameObject);
            }
            symbol.ShowWinning(showFlag);
        }
    }

    /// <summary>Makes sure one scatter frame stands on the symbol, nearer the viewer.</summary>
    public void PlaceScatterFrame(GameObject symbol)
    {
        if (ScatterWinFrame is null)
        {
            return;
        }
        Vector3 at = symbol.Transform.Position with { Z = symbol.Transform.Position.Z - ScatterFrameLift };
        bool standing = GameObject.FindAllWithTag(ScatterFrameTag)
            .Any(frame => Math.Abs(frame.Transform.Position.X - at.X) < 1 && Math.Abs(frame.Transform.Position.Y - at.Y) < 1);
        if (!standing)
        {
            GameObject frame = GameObject.Instantiate(ScatterWinFrame);
            frame.Transform.Position = at;
        }
    }

    private void ResetWinningSymbols()
    {
        foreach (HVIIWinLineScript line in Lines)
        {
            line.ShowWinning(false);
        }
        foreach (HVIISymbolScript symbol in VisibleSymbols)
        {
            symbol.ShowWinning(false);
        }
    }

    private IEnumerator showLoopWin(List<SlotLineWin> winnings)
    {
        for (int index = 0; winnings.Count > 0 && !breakLoopWinnings; index = (index + 1) % winnings.Count)
        {
            SlotLineWin win = winnings[index];
            foreach (HVIISymbolScript symbol in VisibleSymbols)
            {
                symbol.ShowLosing(true);
            }
            ShowWinningSymbols(win, true);
            if (win.LineId != 0)
            {
                showWinningLineTag(win.LineId);
            }
            for (float t = 0; t < LoopSeconds && !breakLoopWinnings; t += Time.DeltaTime)
            {
                yield return null;
            }
            if (breakLoopWinnings)
            {
                yield break;
            }
            ShowWinningSymbols(win, false);
        }
    }

    private static IEnumerable<HVIISymbolScript> VisibleSymbols =>
        IsAlive(HVIIReelsScript.Instance) ? HVIIReelsScript.GetResultSymbols().SelectMany(reel => reel) : [];

    private static HVIISymbolScript? symbolAt(Point point)
    {
        if (!IsAlive(HVIIReelsScript.Instance))
        {
            return null;
        }
        List<List<HVIISymbolScript>> shown = HVIIReelsScript.GetResultSymbols();
        return point.X >= 0 && point.X < shown.Count && point.Y >= 0 && point.Y < shown[point.X].Count ? shown[point.X][point.Y] : null;
    }
}
