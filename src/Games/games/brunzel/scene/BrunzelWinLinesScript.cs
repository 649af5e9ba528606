using SlotKiosk.Games.Brunzel.Art;
using zyq.server.brunzel;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Brunzel;

/// <summary>
/// The ten Brunzel lines and the show of wins: the lines of 5- or 10-line play, one win at a time with its win
/// sound when the spin has two or more line wins, the summary sound by the win's size, and the cycle of wins, one a
/// second, until it is broken. A ball in a winning line shows the symbol it stands in for.
/// </summary>
public sealed class BrunzelWinLinesScript : LoopingWinLinesScript<BrunzelWinLinesScript, BrunzelWinLineScript>
{
    public const float LoopSeconds = 1;

    public GameObject? line5Tags;
    public GameObject? bigFrame;
    public float[] WinTagLeftOffset = [];
    public float[] WinTagRightOffset = [];
    public string[] WinLineMaterial = [];
    public float NrOffset;
    public int mCurrentSoundNr = -1;

    static BrunzelWinLinesScript() => StaticResets.Register(() => breakLoopWinnings = false);

    /// <summary>The win sound of a line win of that symbol and count, or "" where none plays.</summary>
    public static string WinSoundOf(ReelSymbol? symbol, int count)
    {
        if (symbol is null || count is < 3 or > 5)
        {
            return "";
        }
        string? group = symbol == BrunzelConfiguration.BOOK ? "Buch"
            : symbol == BrunzelConfiguration.MAGICIAN ? "Magier"
            : symbol == BrunzelConfiguration.BALL ? "Kugel"
            : symbol == BrunzelConfiguration.HAT ? null
            : "AKQJ109";
        return group is null ? "" : "BRZ_Win" + count + "x_" + group;
    }

    /// <summary>The summary sound of a win of <paramref name="multiplesOfBet"/> whole stakes; none below 0.</summary>
    public static string SummarySoundOf(long multiplesOfBet) => multiplesOfBet switch
    {
        < 0 => "",
        <= 4 => BrunzelSounds.Summaries[0],
        <= 9 => BrunzelSounds.Summaries[1],
        <= 19 => BrunzelSounds.Summaries[2],
        <= 39 => BrunzelSounds.Summaries[3],
        <= 99 => BrunzelSounds.Summaries[4],
        <= 149 => BrunzelSounds.Summaries[5],
        _ => BrunzelSounds.Summaries[6],
    };

    /// <summary>The name a ball standing in for <paramref name="symbol"/> shows after "BRZ_WILD_" ("_A" gives "A").</summary>
    public static string StandInName(string symbol) => symbol.Contains('_', StringComparison.Ordinal) ? symbol[1..] : symbol;

    /// <summary>Every line off, then the first 5 (5-line play) or all 10 switched.</summary>
    public static void ShowWinLines(bool showFlag, bool lineToggle)
    {
        foreach (BrunzelWinLineScript line in Lines)
        {
            line.ShowLine(false);
        }
        foreach (BrunzelWinLineScript line in Lines.Take(lineToggle ? 5 : 10))
        {
            line.ShowLine(showFlag);
        }
    }

    /// <summary>The 5-line tags only in 5-line play; the tags of the lines played switched.</summary>
    public static void showAllLineTags(bool showFlag, bool toggleLine)
    {
        if (Instance is not { } lines)
        {
            return;
        }
        lines.line5Tags?.SetActive(toggleLine);
        foreach (BrunzelWinLineScript line in Lines.Take(toggleLine ? 5 : 10))
        {
            line.ShowLine(showFlag);
            line.showLineTag(true);
        }
        foreach (BrunzelWinLineScript line in Lines.Skip(toggleLine ? 5 : 10))
        {
            line.showLineTag(false);
        }
    }

    /// <summary>Shows or hides one win of the list; returns how long it stays shown (its sound, or 0 for a lone line win).</summary>
    public static float ShowWinning(SlotLineWin winning, List<SlotLineWin> winnings, bool showFlag) =>
        Instance?.showWinning(winning, winnings, showFlag) ?? 0;

    /// <summary>Stops the win sound and clears (or sets) the marks of every win at once.</summary>
    public static void ShowAllWinnings(List<SlotLineWin> winnings, bool showFlag)
    {
        if (Instance is not { } lines)
        {
            return;
        }
        lines.StopWinSound();
        if (winnings.Count == 0)
        {
            return;
        }
        ShowLosingSymbols(true);
        foreach (SlotLineWin win in winnings)
        {
            ShowWinningSymbols(win, showFlag);
        }
    }

    /// <summary>Starts the summary sound of the spin's win and returns its length.</summary>
    public static float PlaySummarySound()
    {
        if (Instance is not { } lines)
        {
            return 0;
        }
        int wager = GetWager();
        long multiples = wager > 0 ? (GetSlotGameResult()?.WinSum ?? 0) / wager : 0;
        lines.StartRoutine(nameof(PlaySoundCoRAfterWin), (int)Math.Min(multiples, int.MaxValue));
        return lines.mCurrentSoundLength;
    }

    public static void StopLoopWinnings()
    {
        if (Instance is not { } lines)
        {
            return;
        }
        lines.bigFrame?.SetActive(false);
        breakLoopWinnings = true;
        ShowLosingSymbols(false);
        ResetWinningSymbols();
        foreach (BrunzelWinLineScript line in Lines)
        {
            line.showLineTag(true);
        }
    }

    public static void animateAll(List<SlotLineWin> winnings, bool showFlag)
    {
        if (showFlag && breakLoopWinnings)
        {
            breakLoopWinnings = false;
        }
        foreach (Item item in winnings.SelectMany(win => win.getItems()))
        {
            SymbolAt(item)?.playWinAnimation(showFlag);
        }
    }

    /// <summary>Ends the show of a list of wins: the cycle broken, the animations stopped, the marks cleared.</summary>
    public static void EndWinShow(List<SlotLineWin> winnings)
    {
        breakLoopWinnings = true;
        animateAll(winnings, false);
        ShowAllWinnings(winnings, false);
        StopLoopWinnings();
    }

    public IEnumerator PlaySoundCoR(SlotLineWin winning)
    {
        string name = winning.LineId == 0 ? "" : WinSoundOf(winning.Symbol, winning.size());
        mCurrentSoundNr = SoundsScript.GetSndNr(name);
        PlayWinSound(mCurrentSoundNr < 0 ? "" : name);
        mCurrentSoundName = name;
        if (mCurrentSoundLength > 0)
        {
            yield return new WaitSeconds(mCurrentSoundLength);
        }
    }

    public IEnumerator PlaySoundCoRAfterWin(int MultiplesOfBet)
    {
        string name = SummarySoundOf(MultiplesOfBet);
        mCurrentSoundLength = 0;
        if (name.Length > 0)
        {
            SoundsScript.Play(name);
            mCurrentSoundLength = SoundsScript.GetClipLength(name);
            yield return new WaitSeconds(mCurrentSoundLength);
        }
    }

    protected override IReadOnlyList<(int LineId, int Index)> LineIdNumber => BrunzelReelGameScript.getLineIdNumber();

    protected override float LineDepth(int index) => -0.1f * index;

    protected override void LayOutLines()
    {
        bigFrame?.SetActive(false);
        base.LayOutLines();
    }

    protected override void InitLine(BrunzelWinLineScript line, int index, TexAtlasScript atlas)
    {
        line.NrOffset = NrOffset;
        line.Init(WinTagLeftOffset[index], WinTagRightOffset[index], WinLineTexWidth, WinLineMaterial[index], atlas);
    }

    private float showWinning(SlotLineWin winning, List<SlotLineWin> winnings, bool showFlag)
    {
        StopWinSound();
        ShowLosingSymbols(true);
        ShowWinningSymbols(winning, showFlag);
        if (!showFlag)
        {
            return mCurrentSoundLength;
        }
        int lineWins = winnings.Count - (winnings.Any(w => w.LineId == 0) ? 1 : 0);
        if (lineWins > 1)
        {
            StartRoutine(nameof(PlaySoundCoR), winning);
        }
        else
        {
            mCurrentSoundLength = 0;
        }
        return mCurrentSoundLength;
    }

    private void StopWinSound()
    {
        StopRoutine(nameof(PlaySoundCoR));
        if (mCurrentSoundNr >= 0)
        {
            SoundsScript.Stop(mCurrentSoundNr, 0.5f);
        }
    }

    protected override void ClearShownWinnings(List<SlotLineWin> winnings) => ShowAllWinnings(winnings, false);

    protected override IEnumerator LoopWinsCoR(List<SlotLineWin> winnings)
    {
        int i = 0;
        while (i < winnings.Count && !breakLoopWinnings)
        {
            SlotLineWin win = winnings[i];
            if (win.LineId == 0)
            {
                i = 0;
                if (winnings[0].LineId == 0)
                {
                    yield break;
                }
                continue;
            }
            ShowLosingSymbols(true);
            ShowWinningSymbols(win, true);
            yield return new WaitSeconds(LoopSeconds);
            if (!breakLoopWinnings && winnings.Count >= 2)
            {
                ShowWinningSymbols(win, false);
            }
            // the list may have been emptied meanwhile (the next action clears it): the loop test then ends the cycle
            i = i + 1 < winnings.Count ? i + 1 : 0;
        }
    }

    private static void ShowLosingSymbols(bool showFlag)
    {
        foreach (BrunzelSymbolScript symbol in VisibleSymbols)
        {
            symbol.ShowLosing(showFlag);
        }
    }

    private static void ResetWinningSymbols()
    {
        foreach (BrunzelWinLineScript line in Lines)
        {
            line.ShowWinning(false);
        }
        foreach (BrunzelSymbolScript symbol in VisibleSymbols)
        {
            symbol.ShowWinning(false);
        }
    }

    /// <summary>The marks of one win: balls showing their stand-in, the big frame of lines 1 to 3, the line and its symbols.</summary>
    private static ReelSymbol? ShowWinningSymbols(SlotLineWin winning, bool showFlag)
    {
        BrunzelWinLinesScript? lines = Instance;
        if (!showFlag)
        {
            lines?.bigFrame?.SetActive(false);
        }
        List<Item> items = winning.getItems();
        if (winning.LineId != 0)
        {
            string symbolName = winning.Symbol?.Name ?? "";
            bool wild = winning.WildSymbol is not null;
            if (wild || symbolName.Contains("BALL", StringComparison.Ordinal))
            {
                string texture = wild ? BrunzelAtlasArt.WildPrefix + StandInName(symbolName) : BrunzelAtlasArt.BallTexture;
                if (texture == BrunzelAtlasArt.WildPrefix + "BALL")
                {
                    texture = BrunzelAtlasArt.BallTexture;
                }
                foreach (BrunzelSymbolScript ball in items.Select(SymbolAt).OfType<BrunzelSymbolScript>()
                    .Where(symbol => symbol.GameObject.Name.Contains("BALL", StringComparison.Ordinal)))
                {
                    ball.ShowTexture(texture, ball.Sprite?.FrameNr ?? 0);
                    if (ball.Animation is { } animation && ball.Sprite is { } sprite)
                    {
                        animation.EndFrameNr = sprite.NrOfFrames - 2;
                        animation.TimePerFrame = wild ? 0.07f : 0.05f;
                    }
                }
            }
            if (lines?.bigFrame is { } frame && showFlag && winning.LineId is 1 or 2 or 3)
            {
                float x = items.Count switch { 3 => -BrunzelScene.ReelStep, 4 => -BrunzelScene.ReelStep / 2f, 5 => 0, _ => -BrunzelScene.ReelStep };
                int row = winning.LineId switch { 1 => 1, 2 => 0, _ => 2 };
                frame.Transform.Position = new Vector3(x, BrunzelScene.RowY(row), BrunzelScene.BigFrameZ);
                if (SpriteScript.Find(frame) is { } sprite)
                {
                    sprite.TextureName = BrunzelEffectsArt.BigFramePrefix + Math.Clamp(items.Count, 3, 5) + "er";
                    sprite.Apply();
                }
                frame.SetActive(true);
                if (frame.GetComponent<SpriteFrameAniScript>() is { } animation)
                {
                    animation.Run(SpriteFrameAniScript.EnumStartFrame.SF_BEGIN);
                    animation.NrOfFramesToPlay = -1;
                }
            }
            else if (lines?.bigFrame is { } other && winning.LineId > 3)
            {
                other.GetComponent<SpriteFrameAniScript>()?.Stop();
                other.SetActive(false);
            }
            if (winning.LineId - 1 < Lines.Count)
            {
                Lines[winning.LineId - 1].ShowWinning(winning.LineId, items, showFlag);
            }
        }
        foreach (Item item in items)
        {
            SymbolAt(item)?.ShowWinning(showFlag);
        }
        return winning.Symbol;
    }

    private static IEnumerable<BrunzelSymbolScript> VisibleSymbols =>
        IsAlive(BrunzelReelsScript.Instance) ? BrunzelReelsScript.GetResultSymbols().SelectMany(reel => reel) : [];

    private static BrunzelSymbolScript? SymbolAt(Item item)
    {
        if (!IsAlive(BrunzelReelsScript.Instance))
        {
            return null;
        }
        List<List<BrunzelSymbolScript>> shown = BrunzelReelsScript.GetResultSymbols();
        int reel = item.Point.X, row = item.Point.Y;
        return reel >= 0 && reel < shown.Count && row >= 0 && row < shown[reel].Count ? shown[reel][row] : null;
    }
}
