using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Yrma;

/// <summary>
/// The 20 Yrma win lines and the presentation of wins: a shown win dims every symbol and brings its own forward
/// with its line, frames and tag; a win's sound is chosen by its place in the list shown ("YRMA_YrmaGL01" on), a
/// scatter win plays "YRMA_ScatterLinie", and the summary sound by the spin's win in stakes. The lengths of the
/// sounds pace the game script's show. The class-wide operations act on the scene's one instance.
/// </summary>
public sealed class YrmaWinLinesScript : TaggedWinLinesScript<YrmaWinLinesScript, YrmaWinLineScript>
{
    public const float SilentShowSeconds = 0.6f;
    public const float LoopShowSeconds = 1;
    public const float FadeOutSeconds = 0.5f;
    public const int ManyWins = 21;

    /// <summary>A request to end the loop of wins; the loop clears it as it ends.</summary>
    public static bool bStopLoopWins;

    public Vector2[] LineTagPosition = [];

    static YrmaWinLinesScript() => StaticResets.Register(() => bStopLoopWins = false);

    protected override IReadOnlyList<(int LineId, int Index)> LineIdNumber => YrmaReelGameScript.getLineIdNumber();

    protected override void InitLine(YrmaWinLineScript line, int index, TexAtlasScript atlas) =>
        line.Init(index < LineTagPosition.Length ? LineTagPosition[index] : Vector2.Zero, atlas);

    /// <summary>The summary sound of a spin that won <paramref name="totalOdds"/> stakes (rounded up); empty for none.</summary>
    public static string SummarySoundOf(int totalOdds) => totalOdds switch
    {
        <= 0 => "",
        1 => YrmaSounds.Summaries[0],
        2 => YrmaSounds.Summaries[1],
        <= 5 => YrmaSounds.Summaries[2],
        <= 8 => YrmaSounds.Summaries[3],
        <= 10 => YrmaSounds.Summaries[4],
        <= 20 => YrmaSounds.Summaries[5],
        <= 50 => YrmaSounds.Summaries[6],
        <= 100 => YrmaSounds.Summaries[7],
        _ => YrmaSounds.Summaries[8],
    };

    public static void MoveLineTags(bool moveFlag) => ForEachLine(line => line.MoveLineTag(moveFlag));

    public static void ChangeSymbolsColor(bool showFlag) => ForEachVisible(symbol => symbol.ChangeSymbolColor(showFlag));

    public static void StopAnimationOnSymbols(bool bLastFrame) => ForEachVisible(symbol => symbol.SymbolAnimation(false, bLastFrame));

    public static void AnimateWinningSymbols(List<SlotLineWin> winnings, bool showFlag)
    {
        foreach (YrmaSymbolScript symbol in winnings.SelectMany(SymbolsOf))
        {
            symbol.SymbolAnimation(showFlag);
        }
    }

    /// <summary>Frames and symbols of one win lit, or back.</summary>
    public static void MoveWinningSymbols(SlotLineWin winning, bool showFlag)
    {
        if (winning.LineId != 0 && LineOf(winning.LineId) is { } line)
        {
            line.ShowWinningFrames(winning.size(), showFlag);
        }
        foreach (YrmaSymbolScript symbol in SymbolsOf(winning))
        {
            symbol.MoveSymbol(showFlag);
        }
    }

    /// <summary>Shows or hides one win; returns how long its presentation lasts.</summary>
    public static float ShowWinning(List<SlotLineWin> winnings, SlotLineWin winning, bool showFlag, bool playSound) =>
        Instance?.showWinning(winnings, winning, showFlag, playSound) ?? 0;

    /// <summary>Shows or hides all wins together; showing plays the summary sound and returns its length.</summary>
    public static float ShowAllWinnings(List<SlotLineWin> winnings, bool showFlag) => Instance?.showAllWinnings(winnings, showFlag) ?? 0;

    /// <summary>Each win a second, without sound, round and round until the list is emptied or the loop is told to stop.</summary>
    public static IEnumerator showLoopWins(List<SlotLineWin> winnings)
    {
        for (int i = 0; i < winnings.Count;)
        {
            SlotLineWin win = winnings[i];
            ShowWinning(winnings, win, true, false);
            for (float t = 0; t < LoopShowSeconds && !bStopLoopWins; t += Time.DeltaTime)
            {
                yield return null;
            }
            if (bStopLoopWins || i >= winnings.Count)
            {
                bStopLoopWins = false;
                yield break;
            }
            ShowWinning(winnings, win, false, false);
            i = (i + 1) % winnings.Count;
        }
    }

    private float showWinning(List<SlotLineWin> winnings, SlotLineWin winning, bool showFlag, bool playSound)
    {
        endSound();
        ChangeSymbolsColor(showFlag);
        MoveWinningSymbols(winning, showFlag);
        if (!showFlag)
        {
            return 0;
        }
        if (winning.LineId == 0)
        {
            DisableAllLineTags();
            PlayWinSound(YrmaSounds.ScatterLine);
            return mCurrentSoundLength;
        }
        int k = winnings.IndexOf(winning);
        if (winnings.Count > 1)
        {
            int s = winnings.Count >= ManyWins && k == 0 ? -1 : k + 1;
            if (s > 0 && playSound)
            {
                PlayWinSound(YrmaSounds.LineWinOf(s));
            }
            else
            {
                mCurrentSoundLength = SilentShowSeconds;
            }
        }
        ShowWinningLineTag(getLineNumber(winning.LineId));
        return mCurrentSoundLength;
    }

    private float showAllWinnings(List<SlotLineWin> winnings, bool showFlag)
    {
        endSound();
        ShowWinsTogether(winnings, showFlag, ChangeSymbolsColor, (win, shown) => MoveWinningSymbols(win, shown));
        if (!showFlag)
        {
            return mCurrentSoundLength;
        }
        int wager = GetWager();
        int totalOdds = wager > 0 ? (int)Math.Ceiling((float)(GetSlotGameResult()?.WinSum ?? 0) / wager) : 0;
        PlayWinSound(YrmaReelScript.teaserCounter > 2 ? "" : SummarySoundOf(totalOdds));
        return mCurrentSoundLength;
    }

    /// <summary>The sound of the last show fades out; nothing plays for the next until it chooses.</summary>
    private void endSound()
    {
        if (mCurrentSoundName.Length > 0)
        {
            SoundsScript.Stop(mCurrentSoundName, FadeOutSeconds);
        }
        mCurrentSoundLength = 0;
        mCurrentSoundName = "";
    }

    private static IEnumerable<YrmaSymbolScript> SymbolsOf(SlotLineWin win)
    {
        List<List<YrmaSymbolScript>> visible = YrmaReelsScript.GetResultSymbols();
        foreach (Item item in win.getItems())
        {
            Point at = item.Point;
            if (at.X < visible.Count && at.Y < visible[at.X].Count)
            {
                yield return visible[at.X][at.Y];
            }
        }
    }

    private static void ForEachLine(Action<YrmaWinLineScript> act)
    {
        foreach (YrmaWinLineScript line in Lines)
        {
            act(line);
        }
    }

    private static void ForEachVisible(Action<YrmaSymbolScript> act)
    {
        if (YrmaReelsScript.Instance is null)
        {
            return;
        }
        foreach (YrmaSymbolScript symbol in YrmaReelsScript.GetResultSymbols().SelectMany(reel => reel))
        {
            act(symbol);
        }
    }
}
