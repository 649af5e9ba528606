using SlotKiosk.Games.Vantorel.Art;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Vantorel;

/// <summary>
/// The twenty win lines over the reels and the presentation of wins from the left, the right and the middle: one
/// <see cref="VantorelWinLineScript"/> per line, the frame of the Spiral's block, the cut of the zoomed Spiral to
/// the window, and the win sounds whose lengths pace the game script's show. The class-wide operations act on the
/// scene's one instance and do nothing without it.
/// </summary>
public sealed class VantorelWinLinesScript : TaggedWinLinesScript<VantorelWinLinesScript, VantorelWinLineScript>
{
    public const float SilentShowSeconds = 0.6f;
    public const float SoundPause = 0.2f;
    public const float LoopShowSeconds = 1;
    public const float SoundFadeOut = 0.5f;
    public const float SpiralFrameDepth = -25;

    /// <summary>Lowest whole-stake factor of each summary sound, by rank.</summary>
    private static readonly (long From, int Rank)[] SummaryRanks = [(500, 7), (200, 6), (80, 5), (40, 4), (8, 3), (4, 2), (1, 1)];

    public static bool bStopLoopWins;

    public TagsPositionHolder[] TagsPositions = [];
    public GameObject? DefaultFrame;
    public Point? spiralPoint;
    public GameObject? spiralFrame;

    private readonly Dictionary<Point, VantorelSpiralClipping> mSpiralClipInfo = [];
    private Routine? mSoundRoutine;

    // the sound a numbered or summary show started last: the next show fades it out
    private string mCurrentSoundNr = "";

    /// <summary>The cut of the Spiral's 3x3 picture for each cell.</summary>
    public IReadOnlyDictionary<Point, VantorelSpiralClipping> SpiralClipInfo => mSpiralClipInfo;

    /// <summary>The summary sound of a spin that won <paramref name="totalOdds"/> times its stake (rounded up); empty below 1.</summary>
    public static string SummarySoundOf(long totalOdds)
    {
        foreach ((long from, int rank) in SummaryRanks)
        {
            if (totalOdds >= from)
            {
                return VantorelSounds.Summary(rank);
            }
        }
        return "";
    }

    /// <summary>The spiral frame's texture for the Spiral's cell: the block's part inside the window.</summary>
    public static string getFrameTexture(Point p)
    {
        bool outerColumn = p.X == 0 || p.X == 4;
        bool middleRow = p.Y == 1;
        return (outerColumn, middleRow) switch
        {
            (true, false) => "Frame_282x280",
            (true, true) => "Frame_282x420",
            (false, true) => "Frame_423x420",
            _ => "Frame_423x280",
        };
    }

    /// <summary>Shows the lines in use at the current stake (at most one per credit, all 20 from stake 20) and hides the rest.</summary>
    public static void SetWinLines()
    {
        if (Instance is not { } lines)
        {
            return;
        }
        int active = Math.Min(GetWager(), 20);
        for (int k = 0; k < lines.Transform.ChildCount && k < lines.WinLinePos.Length; k++)
        {
            lines.Transform.GetChild(k).GameObject.SetActive(k < active);
        }
    }

    /// <summary>Shows or hides one win; of several wins each plays its numbered sound. Returns how long to show it.</summary>
    public static float ShowWinning(List<SlotLineWin> winnings, SlotLineWin winning, bool showFlag, bool playSound) =>
        Instance?.showWinning(winnings, winning, showFlag, playSound) ?? 0;

    /// <summary>Shows or hides all wins together; showing plays the summary sound and returns its length.</summary>
    public static float ShowAllWinnings(List<SlotLineWin> winnings, bool showFlag) =>
        Instance?.showAllWinnings(winnings, showFlag) ?? 0;

    /// <summary>After the presentation: one win a second, round and round, until the list is emptied or the loop is stopped.</summary>
    public static IEnumerator ShowLoopWins(List<SlotLineWin> winnings)
    {
        int i = 0;
        while (i < winnings.Count)
        {
            SlotLineWin win = winnings[i];
            ShowWinning(winnings, win, true, false);
            yield return CustomLoopWait(LoopShowSeconds);
            if (winnings.Count == 0)
            {
                bStopLoopWins = false;
                yield break;
            }
            ShowWinning(winnings, win, false, false);
            if (bStopLoopWins)
            {
                bStopLoopWins = false;
                yield break;
            }
            i = i + 1 < winnings.Count ? i + 1 : 0;
        }
    }

    /// <summary>Waits <paramref name="timeToWait"/> seconds, less when the loop is stopped.</summary>
    public static IEnumerator CustomLoopWait(float timeToWait)
    {
        for (float elapsed = 0; elapsed < timeToWait && !bStopLoopWins; elapsed += Time.DeltaTime)
        {
            yield return null;
        }
    }

    /// <summary>Runs or stops the animation of every winning symbol but the Spiral, which has its own zoom.</summary>
    public static void AnimateWinningSymbols(List<SlotLineWin> winnings, bool showFlag)
    {
        foreach (SlotLineWin win in winnings)
        {
            foreach (Item item in win.getItems())
            {
                if (symbolAt(item.Point) is { bSymWild: false } symbol)
                {
                    symbol.SymbolAnimation(showFlag);
                }
            }
        }
    }

    /// <summary>Stops every visible symbol's animation on its last frame, or on its first.</summary>
    public static void StopAnimationOnSymbols(bool bLastFrame)
    {
        foreach (VantorelSymbolScript symbol in VisibleSymbols)
        {
            symbol.SymbolAnimation(false, bLastFrame);
        }
    }

    /// <summary>Every line's tags nearer the viewer (set) or back.</summary>
    public static void MoveLineTags(bool moveFlag)
    {
        foreach (VantorelWinLineScript line in Lines)
        {
            line.MoveLineTag(moveFlag);
        }
    }

    /// <summary>Waits until the frame times added from 0 reach <paramref name="length"/>.</summary>
    public static IEnumerator WaitForSound(float length)
    {
        for (float elapsed = 0; elapsed < length; elapsed += Time.DeltaTime)
        {
            yield return null;
        }
    }

    /// <summary>Waits while the animation runs.</summary>
    public static IEnumerator WaitForAnim(SpriteFrameAniScript aniScipt)
    {
        while (IsAlive(aniScipt) && aniScipt.Status == SpriteFrameAniScript.EnumFrameAniStatus.FRAMEANI_RUNNING)
        {
            yield return null;
        }
    }

    /// <summary>How many of the win's symbols its evaluator counts as wild.</summary>
    public static int WildCount(SlotLineWin win) =>
        win.Evaluator is { } evaluator ? win.getItems().Count(item => item.getSymbol() is { } symbol && evaluator.isWild(symbol)) : 0;

    /// <summary>Cuts the zoomed Spiral's picture to the reel window for its cell; in the middle row of the inner reels it fits.</summary>
    public void ClipSpiralSymbol(GameObject symbolGo, Point spiralPoint)
    {
        if (!mSpiralClipInfo.TryGetValue(spiralPoint, out VantorelSpiralClipping? clip) || !clip.ClippingFlag
            || SpriteScript.Find(symbolGo) is not { } sprite)
        {
            return;
        }
        sprite.ClippingFlag = true;
        sprite.ClippingRect = clip.ClipRect;
        sprite.OriginOffset = clip.OriginOffSet;
        sprite.Apply();
    }

    /// <summary>Plays the numbered sound of the win at that place in the spin's list, from 1.</summary>
    public IEnumerator PlaySoundCoR(int soundNumber)
    {
        PlayWinSound(VantorelSounds.NumberedWin(soundNumber));
        mCurrentSoundNr = mCurrentSoundName;
        mCurrentSoundLength += SoundPause;
        yield return null;
    }

    public IEnumerator PlaySummarySoundCoR(long totalOdds)
    {
        PlayWinSound(SummarySoundOf(totalOdds));
        mCurrentSoundNr = mCurrentSoundName;
        yield return null;
    }

    protected override IReadOnlyList<(int LineId, int Index)> LineIdNumber => VantorelReelGameScript.getLineIdNumber();

    protected override void InitLine(VantorelWinLineScript line, int index, TexAtlasScript atlas) =>
        line.Init(WinLineTexWidth, TagsPositions[index], atlas);

    protected override void LayOutLines()
    {
        base.LayOutLines();
        InitSpiralClippingInfo();
        SetWinLines();
        if (DefaultFrame is not null)
        {
            spiralFrame = GameObject.Instantiate(DefaultFrame);
            spiralFrame.Name = "SpiralFrame";
            if (SpriteScript.Find(spiralFrame) is { } frame)
            {
                frame.Visible = false;
            }
        }
    }

    /// <summary>The 15 cuts: the part of the 3x3 picture, centred on the cell, that lies over the window.</summary>
    private void InitSpiralClippingInfo()
    {
        float cell = VantorelReelGameScript.GetSymbolHeight();
        mSpiralClipInfo.Clear();
        for (int y = 0; y < 3; y++)
        {
            for (int x = 0; x < 5; x++)
            {
                mSpiralClipInfo[new Point(x, y)] = VantorelSpiralClipping.For(x, y, cell);
            }
        }
    }

    private static IEnumerable<VantorelSymbolScript> VisibleSymbols =>
        IsAlive(VantorelReelsScript.Instance) ? VantorelReelsScript.GetResultSymbols().SelectMany(reel => reel) : [];

    private float showWinning(List<SlotLineWin> winnings, SlotLineWin winning, bool showFlag, bool playSound)
    {
        mCurrentSoundLength = 0;
        mCurrentSoundName = "";
        stopShowSound();
        ChangeSymbolsColor(showFlag);
        MoveWinningSymbols(winning, showFlag);
        if (showFlag)
        {
            if (playSound && winnings.Count >= 2)
            {
                mSoundRoutine = StartRoutine(PlaySoundCoR(winnings.IndexOf(winning) + 1));
            }
            else
            {
                mCurrentSoundLength = SilentShowSeconds;
            }
        }
        if (winning.LineId >= 1)
        {
            ShowWinningLineTag(getLineNumber(winning.LineId));
        }
        return mCurrentSoundLength;
    }

    private float showAllWinnings(List<SlotLineWin> winnings, bool showFlag)
    {
        stopShowSound();
        ShowWinsTogether(winnings, showFlag, ChangeSymbolsColor, (win, shown) => MoveWinningSymbols(win, shown));
        if (!showFlag)
        {
            return mCurrentSoundLength;
        }
        int wager = GetWager();
        long totalOdds = wager > 0 ? (long)Math.Ceiling((GetSlotGameResult()?.WinSum ?? 0) / (double)wager) : 0;
        mSoundRoutine = StartRoutine(PlaySummarySoundCoR(totalOdds));
        return mCurrentSoundLength;
    }

    private void stopShowSound()
    {
        if (mSoundRoutine is not null)
        {
            StopRoutine(mSoundRoutine);
            mSoundRoutine = null;
        }
        if (mCurrentSoundNr.Length > 0)
        {
            SoundsScript.Stop(mCurrentSoundNr, SoundFadeOut);
        }
    }

    private static void ChangeSymbolsColor(bool showFlag)
    {
        foreach (VantorelSymbolScript symbol in VisibleSymbols)
        {
            symbol.ChangeSymbolColor(showFlag);
        }
    }

    /// <summary>Places the spiral frame once a spin, shows or hides the win's line and frames, lifts or lowers its symbols.</summary>
    private void MoveWinningSymbols(SlotLineWin winning, bool showFlag)
    {
        if (spiralPoint is null)
        {
            placeSpiralFrame();
        }
        if (winning.LineId != 0)
        {
            LineOf(winning.LineId)?.ShowWinningFrames(winning, showFlag, spiralFrame);
        }
        foreach (Item item in winning.getItems())
        {
            symbolAt(item.Point)?.MoveSymbol(showFlag);
        }
    }

    /// <summary>The frame outlines the block's part inside the window, around the visible Spiral found last from the left.</summary>
    private void placeSpiralFrame()
    {
        List<List<VantorelSymbolScript>> shown = IsAlive(VantorelReelsScript.Instance) ? VantorelReelsScript.GetResultSymbols() : [];
        for (int x = 0; x < shown.Count; x++)
        {
            int y = shown[x].FindIndex(symbol => symbol.bSymWild);
            if (y >= 0)
            {
                spiralPoint = new Point(x, y);
            }
        }
        if (spiralPoint is not { } cell || SpriteScript.Find(spiralFrame) is not { } frame)
        {
            return;
        }
        float size = VantorelReelGameScript.GetSymbolHeight();
        int[] xs = VantorelReelsScript.GetXpositions();
        int left = Math.Max(cell.X - 1, 0), right = Math.Min(cell.X + 1, 4);
        int top = Math.Max(cell.Y - 1, 0), bottom = Math.Min(cell.Y + 1, 2);
        float centreY = VantorelReelsScript.GetYposition() + size * (2 - (top + bottom) / 2f);
        frame.TextureName = getFrameTexture(cell);
        frame.Transform.Position = new Vector3((xs[left] + xs[right]) / 2f, centreY, SpiralFrameDepth);
        frame.Apply();
    }

    private static VantorelSymbolScript? symbolAt(Point cell)
    {
        if (!IsAlive(VantorelReelsScript.Instance))
        {
            return null;
        }
        List<List<VantorelSymbolScript>> shown = VantorelReelsScript.GetResultSymbols();
        return cell.X >= 0 && cell.X < shown.Count && cell.Y >= 0 && cell.Y < shown[cell.X].Count ? shown[cell.X][cell.Y] : null;
    }
}
