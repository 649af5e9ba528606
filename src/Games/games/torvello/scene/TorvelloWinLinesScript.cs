using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Torvello;

/// <summary>
/// The five win lines over the reels and the presentation of wins: one <see cref="TorvelloWinLineScript"/> per
/// line, the other symbols greyed and the winning ones lifted and animated, and the win sounds whose lengths pace
/// the game script's show. The class-wide operations act on the scene's one instance and do nothing without it.
/// </summary>
public sealed class TorvelloWinLinesScript : LaidOutWinLinesScript<TorvelloWinLinesScript, TorvelloWinLineScript>
{
    public const string PartSoundPrefix = "TRVB_Win5Part_";
    public const float SilentShowSeconds = 0.6f;
    public const float LoopShowSeconds = 1;

    /// <summary>Lowest whole-stake factor of each summary sound.</summary>
    private static readonly (long From, string Sound)[] SummarySounds =
    [
        (201, "TRVB_WinTop"), (80, "TRVB_WinHuge"), (40, "TRVB_WinBig"), (16, "TRVB_WinMedium"),
        (8, "TRVB_WinSmall"), (4, "TRVB_WinVerySmall"), (1, "TRVB_WinTiny"),
    ];

    public TagsPositionHolder[] TagsPositions = [];

    /// <summary>The summary sound of a spin that won <paramref name="factor"/> times its total stake; empty below 1.</summary>
    public static string SummarySoundOf(long factor) => SummarySounds.FirstOrDefault(s => factor >= s.From).Sound ?? "";

    /// <summary>
    /// Shows one win: its line, outlines and symbols lit, the rest grey; hiding returns all to normal. Of several
    /// wins each plays a part sound, the last one part 5 and earlier ones counting down. Returns the show time.
    /// </summary>
    public static float ShowWinning(List<SlotLineWin> winnings, SlotLineWin winning, bool showFlag, bool playSound) =>
        Instance?.showWinning(winnings, winning, showFlag, playSound) ?? 0;

    /// <summary>Shows or hides all wins together; showing plays the summary sound and returns its length.</summary>
    public static float ShowAllWinnings(List<SlotLineWin> winnings, bool showFlag) =>
        Instance?.showAllWinnings(winnings, showFlag) ?? 0;

    /// <summary>After the presentation: one win a second, round and round, until the win list is emptied.</summary>
    public static IEnumerator ShowLoopWins(List<SlotLineWin> winnings)
    {
        for (int index = 0; winnings.Count > 0; index = (index + 1) % winnings.Count)
        {
            SlotLineWin win = winnings[index];
            ShowWinning(winnings, win, true, false);
            for (float t = 0; t < LoopShowSeconds; t += Time.DeltaTime)
            {
                yield return null;
            }
            if (winnings.Count == 0)
            {
                yield break;
            }
            ShowWinning(winnings, win, false, false);
        }
    }

    /// <summary>Lights (frame 1) or dims (frame 0) the tags of every line.</summary>
    public static void RestoreLineTags(bool bShowFlag)
    {
        foreach (TorvelloWinLineScript line in Lines)
        {
            line.SwitchLineTagFrame(bShowFlag);
        }
    }

    /// <summary>
    /// Runs (or stops on their begin frame) the animations of the winning symbols; a win over a whole line first
    /// gives its symbols the five-of-a-kind look.
    /// </summary>
    public static void AnimateWinningSymbols(List<SlotLineWin> winnings, bool showFlag)
    {
        int pointsPerLine = GetLineSet() is { } lineSet ? lineSet.GetLineSet().Lines[0].LineData.Points.Count : 0;
        foreach (SlotLineWin win in winnings)
        {
            foreach (Item item in win.getItems())
            {
                if (symbolAt(item.Point.X, item.Point.Y) is not { } symbol)
                {
                    continue;
                }
                if (showFlag && win.getItems().Count == pointsPerLine)
                {
                    symbol.ShowFiveOfAKindLook();
                }
                symbol.SymbolAnimation(showFlag);
            }
        }
    }

    /// <summary>Stops every visible symbol's animation on its end frame, or on its begin frame.</summary>
    public static void StopAnimationOnSymbols(bool bLastFrame)
    {
        foreach (TorvelloSymbolScript symbol in VisibleSymbols)
        {
            symbol.SymbolAnimation(false, bLastFrame);
        }
    }

    /// <summary>How many of the win's symbols its evaluator counts as wild (none in this game).</summary>
    public static int WildCount(SlotLineWin win)
    {
        if (win.Evaluator is not { } evaluator)
        {
            return 0;
        }
        return win.getItems().Count(item => item.getSymbol() is { } symbol && evaluator.isWild(symbol));
    }

    /// <summary>The win's line with the outlines on its reels (not for line id 0), and its symbols lifted or put back.</summary>
    public static void MoveWinningSymbols(SlotLineWin win, bool showFlag)
    {
        if (win.LineId != 0)
        {
            LineOf(win.LineId)?.ShowWinningFrames(win, showFlag);
        }
        foreach (Item item in win.getItems())
        {
            symbolAt(item.Point.X, item.Point.Y)?.MoveSymbol(showFlag);
        }
    }

    /// <summary>Plays part <paramref name="soundNumber"/> of the line sounds and keeps its name and length.</summary>
    public IEnumerator PlaySoundCoR(int soundNumber)
    {
        PlayWinSound(PartSoundPrefix + soundNumber);
        yield break;
    }

    /// <summary>Plays the summary sound for a win of <paramref name="factor"/> stakes; none below one stake.</summary>
    public IEnumerator PlaySummarySoundCoR(long factor)
    {
        PlayWinSound(SummarySoundOf(factor));
        yield break;
    }

    private static IEnumerable<TorvelloSymbolScript> VisibleSymbols =>
        IsAlive(TorvelloReelsScript.Instance) ? TorvelloReelsScript.GetResultSymbols().SelectMany(reel => reel) : [];

    protected override IReadOnlyList<(int LineId, int Index)> LineIdNumber => TorvelloReelGameScript.getLineIdNumber();

    protected override void InitLine(TorvelloWinLineScript line, int index, TexAtlasScript atlas) =>
        line.Init(WinLineTexWidth, TagsPositions[index], atlas);

    private float showWinning(List<SlotLineWin> winnings, SlotLineWin winning, bool showFlag, bool playSound)
    {
        mCurrentSoundLength = 0;
        mCurrentSoundName = "";
        foreach (TorvelloSymbolScript symbol in VisibleSymbols)
        {
            symbol.ChangeSymbolColor(showFlag);
        }
        MoveWinningSymbols(winning, showFlag);
        float showTime = mCurrentSoundLength;
        if (showFlag)
        {
            if (playSound && winnings.Count > 1)
            {
                StartRoutine(PlaySoundCoR(winnings.IndexOf(winning) - winnings.Count + 6));
                showTime = mCurrentSoundLength;
            }
            else
            {
                showTime = SilentShowSeconds;
            }
        }
        // hiding too: the tags of the line shown last stay lit
        if (winning.LineId > 0)
        {
            RestoreLineTags(false);
            LineOf(winning.LineId)?.SwitchLineTagFrame(true);
        }
        return showTime;
    }

    private float showAllWinnings(List<SlotLineWin> winnings, bool showFlag)
    {
        mCurrentSoundLength = 0;
        mCurrentSoundName = "";
        if (winnings.Count > 0)
        {
            foreach (TorvelloSymbolScript symbol in VisibleSymbols)
            {
                symbol.ChangeSymbolColor(showFlag);
            }
            foreach (SlotLineWin win in winnings)
            {
                MoveWinningSymbols(win, showFlag);
            }
        }
        if (!showFlag)
        {
            RestoreLineTags(true);
            return mCurrentSoundLength;
        }
        foreach (SlotLineWin win in winnings.Where(w => w.LineId >= 1))
        {
            LineOf(win.LineId)?.SwitchLineTagFrame(true);
        }
        int wager = GetWager();
        long factor = wager > 0 ? (GetSlotGameResult()?.WinSum ?? 0) / wager : 0;
        // a lone scatter-like win (line id 0) has no summary of its own
        if (!(winnings.Count == 1 && winnings[0].LineId == 0))
        {
            StartRoutine(PlaySummarySoundCoR(factor));
        }
        return mCurrentSoundLength;
    }

    private static TorvelloSymbolScript? symbolAt(int reel, int row)
    {
        if (!IsAlive(TorvelloReelsScript.Instance))
        {
            return null;
        }
        List<List<TorvelloSymbolScript>> shown = TorvelloReelsScript.GetResultSymbols();
        return reel >= 0 && reel < shown.Count && row >= 0 && row < shown[reel].Count ? shown[reel][row] : null;
    }
}
