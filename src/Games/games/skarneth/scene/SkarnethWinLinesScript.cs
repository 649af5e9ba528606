/*
 * Presents a spin's wins by coordinating the line graphics, the reel symbols and the sounds.
 * Static entry points forward to the live Instance and do little or nothing without one. A LineId
 * of 0 marks the scatter win, which has no line object; positive ids are resolved through LineOf.
 * The coroutines publish their hold time in mCurrentSoundLength, and breakLoopWinnings tells both
 * the loop and the symbols' animations that the show is over. Dimming comes before lighting
 * throughout, because a lit symbol would otherwise be darkened again.
 */
using SlotKiosk.Games.Skarneth.Art;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Skarneth;

/// <summary>
/// The ten win lines over the reels and the show of a spin's wins: one at a time with a counting sound, all
/// together with the closing sound that paces the show, round and round after it, and the reset. Volcanoes in a
/// line win get the taller frame and one wild label; a scatter's volcanoes in the main game a green frame each.
/// In free games the scatter win (worth nothing there) is left out.
/// </summary>
public sealed class SkarnethWinLinesScript : LoopingWinLinesScript<SkarnethWinLinesScript, SkarnethWinLineScript>
{
    public const string GreenFrameTag = "GreenFrame";
    public const string WildTag = "wild";
    public const float HoldSeconds = 0.7f;
    public const float LoopSeconds = 1;
    public static readonly Vector3 WildTextOffset = new(0, 70, -175);

    /// <summary>Lowest whole-stake ratio of each closing sound, "SKRN_W_SOUND_1" from 0.</summary>
    private static readonly int[] ClosingFrom = [0, 3, 7, 15, 39, 79, 159, 319];

    /// <summary>
    /// Number of wins shown one at a time so far in this show; PlaySoundCoR raises it and
    /// showAllWinnings sets it back to 0.
    /// </summary>
    public static int WinCount;
    public static int totalWinSum;

    public float[] WinTagLeftOffset = [];
    public float[] WinTagRightOffset = [];
    public GameObject? GreenFrame;
    public GameObject? WildText;
    /// <summary>
    /// The closing sound last started, kept so that the next show can stop it; -1 until there has
    /// been one.
    /// </summary>
    public int mCurrentSoundNr = -1;

    /// <summary>
    /// Statics outlive a scene object, so their starting values are registered to be restored by
    /// StaticResets.
    /// </summary>
    static SkarnethWinLinesScript() => StaticResets.Register(() =>
    {
        WinCount = 0;
        totalWinSum = 0;
        breakLoopWinnings = false;
    });

    /// <summary>The hold time or closing sound's length handed to the game script.</summary>
    public static float CurrentSoundLength => Instance?.mCurrentSoundLength ?? 0;

    /// <summary>The closing sound for a total win of <paramref name="ratio"/> stakes.</summary>
    public static string ClosingSoundOf(int ratio) =>
        ratio < 0 ? "" : SkarnethSounds.Closing + (Array.FindLastIndex(ClosingFrom, from => ratio >= from) + 1);

    /// <summary>
    /// Returns the seconds held for this win, or 0 when there is no instance.
    /// </summary>
    public static float ShowWinning(SlotLineWin winning, List<SlotLineWin> winnings, bool showFlag) =>
        Instance?.showWinning(winning, winnings, showFlag) ?? 0;

    public static void ShowAllWinnings(List<SlotLineWin> winnings, bool showFlag) => Instance?.showAllWinnings(winnings, showFlag);

    public static void animateAll(List<SlotLineWin> winnings, bool showFlag) => Instance?.animate(winnings, showFlag);

    public static void StopLoopWinnings()
    {
        // Raised before the instance check and the clean-up: LoopWinsCoR reads it when it resumes,
        // and SkqSymbolScript.playWinAnimation(false) does nothing while it is down.
        breakLoopWinnings = true;
        if (Instance is not { } lines)
        {
            return;
        }
        lines.ShowLosingSymbols(false);
        lines.ResetWinningSymbols();
        // ResetWinningSymbols leaves the number tags alone, so they are all turned back on here
        // after the show had hidden some.
        showAllLineTags(true);
    }

    public static void showAllLineTags(bool showFlag)
    {
        foreach (SkarnethWinLineScript line in Lines)
        {
            line.showLineTag(showFlag);
        }
    }

    public static void showWinningLineTag(int lineId)
    {
        // Clearing first leaves at most one line tagged; an id without a line object leaves none.
        showAllLineTags(false);
        LineOf(lineId)?.showLineTag(true);
    }

    /// <summary>
    /// Adds tags without hiding others, so tags already showing stay. The scatter win is filtered
    /// out because it has no line.
    /// </summary>
    public static void showAllWinningLineTags(List<SlotLineWin> winnings)
    {
        foreach (SlotLineWin win in winnings.Where(w => w.LineId > 0))
        {
            LineOf(win.LineId)?.showLineTag(true);
        }
    }

    protected override IReadOnlyList<(int LineId, int Index)> LineIdNumber => SkarnethReelGameScript.getLineIdNumber();

    /// <summary>
    /// A higher index gives a smaller z, which puts later lines in front of earlier ones.
    /// </summary>
    protected override float LineDepth(int index) => -index;

    protected override void InitLine(SkarnethWinLineScript line, int index, TexAtlasScript atlas) =>
        line.Init(at(WinTagLeftOffset, index), at(WinTagRightOffset, index), WinLineTexWidth, atlas);

    private static bool InFreeGame => GlobalGameState.CurState == GlobalGameState.Type.GS_FREEGAME;

    /// <summary>
    /// The scatter win counts in the main game, but in free games it is skipped in the total, the
    /// symbol lighting, the animation and the loop.
    /// </summary>
    private static bool leftOut(SlotLineWin win) => win.LineId == 0 && InFreeGame;

    private float showWinning(SlotLineWin winning, List<SlotLineWin> winnings, bool showFlag)
    {
        // Ends a closing sound still running from an earlier show before this win is presented.
        SoundsScript.Stop(mCurrentSoundNr, 0.5f);
        ShowLosingSymbols(showFlag);
        ShowWinningSymbols(winning, showFlag);
        if (showFlag)
        {
            if (winning.LineId >= 1)
            {
                showWinningLineTag(winning.LineId);
            }
            else
            {
                // The scatter win belongs to no line, so no number is left standing beside it.
                showAllLineTags(false);
            }
            if (winnings.Count >= 2)
            {
                // PlaySoundCoR assigns mCurrentSoundLength before its first yield, and the return
                // below reads it. A yield placed ahead of that assignment would leave an earlier
                // length to be returned.
                StartRoutine(PlaySoundCoR());
            }
            else
            {
                // A single win needs no counting, so it gets neither sound nor hold.
                mCurrentSoundLength = 0;
            }
        }
        return mCurrentSoundLength;
    }

    /// <summary>The counting sound of the next win shown; the hold is 0.7 s whatever the sound's length.</summary>
    public IEnumerator PlaySoundCoR()
    {
        WinCount += 1;
        // The set has ten counting sounds. From the eleventh win on the step is silent but is
        // still held for HoldSeconds.
        if (WinCount <= 10)
        {
            SoundsScript.Play(SoundsScript.GetSndNr(SkarnethSounds.CountName(WinCount)));
        }
        mCurrentSoundLength = HoldSeconds;
        yield return null;
    }

    private void showAllWinnings(List<SlotLineWin> winnings, bool showFlag)
    {
        // With showFlag false the total stays 0 and no sound is started; the call then just clears
        // the dimming and hides the wins.
        totalWinSum = 0;
        SoundsScript.Stop(mCurrentSoundNr, 0.5f);
        if (showFlag)
        {
            foreach (SlotLineWin win in winnings.Where(w => !leftOut(w)))
            {
                totalWinSum += (int)win.WinSum;
            }
            if (totalWinSum != 0)
            {
                int wager = GetWager();
                // Integer division gives whole stakes: a total of 250 at a wager of 50 is ratio 5.
                // A wager of 0 gives ratio 0 instead of a division by zero.
                StartRoutine(PlaySoundCoRAfterWin(wager > 0 ? totalWinSum / wager : 0));
                showAllWinningLineTags(winnings);
            }
            else
            {
                mCurrentSoundLength = 0;
            }
        }
        if (winnings.Count > 0)
        {
            // Dims the whole window first; the loop below then lights the winning cells again.
            ShowLosingSymbols(showFlag);
            foreach (SlotLineWin win in winnings.Where(w => !leftOut(w)))
            {
                ShowWinningSymbols(win, showFlag);
            }
        }
        // Lets the next show start counting at "SKRN_MW_01" again.
        WinCount = 0;
    }

    /// <summary>
    /// Ratio 5 reaches the bound 3 but not 7, so it plays "SKRN_W_SOUND_2"; ratio 0 plays the first
    /// sound and 319 or more the eighth. The clip's length becomes the hold that CurrentSoundLength
    /// reports.
    /// </summary>
    public IEnumerator PlaySoundCoRAfterWin(int TotalWinAnimationSound)
    {
        if (TotalWinAnimationSound < 0)
        {
            yield break;
        }
        mCurrentSoundNr = SoundsScript.GetSndNr(ClosingSoundOf(TotalWinAnimationSound));
        SoundsScript.Play(mCurrentSoundNr);
        mCurrentSoundLength = SoundsScript.GetClipLength(mCurrentSoundNr);
        yield return new WaitSeconds(mCurrentSoundLength);
    }

    private void ShowLosingSymbols(bool showFlag)
    {
        foreach (SkqSymbolScript symbol in VisibleSymbols)
        {
            symbol.ShowLosing(showFlag);
        }
    }

    /// <summary>
    /// Handles the line graphics first and then the symbols. Green frames are only added here: a
    /// call with showFlag false leaves them standing until ResetWinningSymbols destroys them.
    /// </summary>
    private void ShowWinningSymbols(SlotLineWin winning, bool showFlag)
    {
        List<Item> items = winning.getItems();
        if (winning.LineId != 0)
        {
            LineOf(winning.LineId)?.ShowWinning(items, showFlag);
        }
        else if (showFlag && GlobalGameState.CurState == GlobalGameState.Type.GS_MAINGAME)
        {
            foreach (Item item in items.Where(i => i.getSymbol()?.Name.Contains("VOLCANO", StringComparison.Ordinal) ?? false))
            {
                greenFrame(symbolAt(item.Point));
            }
        }
        // In free games the scatter's cells stay as they are, neither lit nor reset.
        if (leftOut(winning))
        {
            return;
        }
        foreach (Item item in items)
        {
            symbolAt(item.Point)?.ShowWinning(showFlag);
        }
    }

    /// <summary>One green frame round a scatter volcano, brought to the front once.</summary>
    private void greenFrame(SkqSymbolScript? symbol)
    {
        if (symbol is null || GreenFrame is null)
        {
            return;
        }
        Vector3 p = symbol.Transform.Position;
        // A volcano at -0.1 moves to -50.1, which no longer passes this test, so a repeated call
        // cannot push it further. One already brought forward by a line win, at -39.4 for example,
        // also stays put.
        if (p.Z > -31)
        {
            symbol.Transform.Position = p with { Z = p.Z - 50 };
            p = symbol.Transform.Position;
        }
        var at = new Vector3(p.X, p.Y, p.Z - 10);
        // Depth is left out of the comparison: the symbol's z is reset between loop passes while x
        // and y stay, so the frame from an earlier pass is still recognised and not doubled.
        if (GameObject.FindAllWithTag(GreenFrameTag).Any(f => f.Transform.Position.X == at.X && f.Transform.Position.Y == at.Y))
        {
            return;
        }
        GameObject.Instantiate(GreenFrame, at, Quaternion.Identity);
    }

    private void animate(List<SlotLineWin> winnings, bool showFlag)
    {
        foreach (SlotLineWin win in winnings.Where(w => !leftOut(w)))
        {
            foreach (Item item in win.getItems())
            {
                if (symbolAt(item.Point) is not { } symbol)
                {
                    continue;
                }
                symbol.playWinAnimation(showFlag);
                // The flag lives on the symbol, so a volcano that takes part in several line wins
                // gets its label once. The scatter win gives none.
                if ((symbol.IsVolcano || symbol.TextureName.Contains("LAVA", StringComparison.Ordinal)) && win.LineId != 0 && !symbol.hasWildText)
                {
                    symbol.hasWildText = true;
                    PlaceWildText(symbol, true);
                }
            }
        }
        if (!InFreeGame)
        {
            return;
        }
        // Free games also animate volcanoes outside the wins. Those running or solidified are
        // skipped, so the animations started above are not restarted.
        foreach (SkqSymbolScript symbol in VisibleSymbols.Where(s => s.IsVolcano && !s.IsAnimating && s.TextureName != SkarnethTextures.Solidified))
        {
            symbol.playWinAnimation(true);
        }
        foreach (GameObject opened in GameObject.FindAllWithTag(SkarnethReelGameScript.VolcanoAppearTag))
        {
            // The message is matched by method name, so renaming SkqSymbolScript.ForAppear would
            // not be noticed by the compiler here.
            opened.SendMessage("ForAppear");
        }
    }

    /// <summary>A wild label over the symbol, running its animation or standing on its last picture.</summary>
    public static GameObject? PlaceWildText(SkqSymbolScript symbol, bool run)
    {
        if (Instance?.WildText is not { } template)
        {
            return null;
        }
        GameObject label = GameObject.Instantiate(template, symbol.Transform.Position + WildTextOffset, Quaternion.Identity);
        if (label.GetComponent<SpriteFrameAniScript>() is { } animation)
        {
            if (run)
            {
                animation.Run(SpriteFrameAniScript.EnumStartFrame.SF_BEGIN);
            }
            else
            {
                // Zero frames to play and a stop at the end leave the label standing on its last
                // picture.
                animation.NrOfFramesToPlay = 0;
                animation.Stop(SpriteFrameAniScript.EnumStartFrame.SF_END);
            }
        }
        if (label.GetComponent<Renderer>() is { } renderer)
        {
            // Makes the copy visible even when the template itself is kept hidden.
            renderer.Enabled = true;
        }
        return label;
    }

    protected override void ClearShownWinnings(List<SlotLineWin> winnings) => ShowAllWinnings(winnings, false);

    /// <summary>
    /// Shows one win per pass for LoopSeconds and starts over after the last, until
    /// breakLoopWinnings is raised or the list runs out.
    /// </summary>
    protected override IEnumerator LoopWinsCoR(List<SlotLineWin> winnings)
    {
        int index = 0;
        while (!breakLoopWinnings && index < winnings.Count)
        {
            SlotLineWin win = winnings[index];
            if (win.LineId > 0)
            {
                showWinningLineTag(win.LineId);
            }
            if (leftOut(win))
            {
                // Advances without wrapping round: if the left-out win is the sole entry, index
                // reaches 1, the loop ends, and it cannot spin without a yield.
                index++;
                continue;
            }
            ShowLosingSymbols(true);
            ShowWinningSymbols(win, true);
            yield return new WaitSeconds(LoopSeconds);
            ShowLosingSymbols(false);
            // Checked again because the flag may have been raised during the wait;
            // StopLoopWinnings has then already reset lines and symbols.
            if (!breakLoopWinnings)
            {
                try
                {
                    // The reels may have changed during the wait, so a cell or object that is gone
                    // ends the loop quietly. The wait stays outside the try, since C# forbids
                    // yield return in a try block with a catch.
                    ShowWinningSymbols(win, false);
                }
                catch (Exception e) when (e is ArgumentOutOfRangeException or NullReferenceException)
                {
                    yield break;
                }
            }
            // Math.Max keeps the modulo from dividing by zero if the list was emptied during the
            // wait.
            index = (index + 1) % Math.Max(1, winnings.Count);
        }
    }

    /// <summary>
    /// Puts the window back to rest in all places the show touched: line frames, symbol colour and
    /// depth, wild labels and green frames.
    /// </summary>
    private void ResetWinningSymbols()
    {
        foreach (SkarnethWinLineScript line in Lines)
        {
            line.ShowWinning(false);
        }
        foreach (SkqSymbolScript symbol in VisibleSymbols)
        {
            symbol.ShowWinning(false);
        }
        foreach (GameObject label in GameObject.FindAllWithTag(WildTag))
        {
            // Free games keep the label over its volcano, frozen on the last picture; otherwise it
            // is destroyed.
            if (InFreeGame && label.GetComponent<SpriteFrameAniScript>() is { } animation)
            {
                animation.NrOfFramesToPlay = 0;
                animation.Stop(SpriteFrameAniScript.EnumStartFrame.SF_END);
                if (label.GetComponent<Renderer>() is { } renderer)
                {
                    renderer.Enabled = true;
                }
            }
            else
            {
                Destroy(label);
            }
        }
        foreach (GameObject frame in GameObject.FindAllWithTag(GreenFrameTag))
        {
            Destroy(frame);
        }
    }

    /// <summary>
    /// Empty when the reels are gone, so loops over it need no check of their own.
    /// </summary>
    private static IEnumerable<SkqSymbolScript> VisibleSymbols =>
        IsAlive(SkarnethReelsScript.Instance) ? SkarnethReelsScript.GetResultSymbols().SelectMany(reel => reel) : [];

    /// <summary>
    /// X is the reel and Y the row within it. Returns null outside the window or without live
    /// reels, and callers skip the cell.
    /// </summary>
    private static SkqSymbolScript? symbolAt(Point point)
    {
        if (!IsAlive(SkarnethReelsScript.Instance))
        {
            return null;
        }
        List<List<SkqSymbolScript>> shown = SkarnethReelsScript.GetResultSymbols();
        return point.X >= 0 && point.X < shown.Count && point.Y >= 0 && point.Y < shown[point.X].Count ? shown[point.X][point.Y] : null;
    }

    /// <summary>
    /// Lines without a configured offset get 0, so the arrays may be shorter than the number of
    /// lines.
    /// </summary>
    private static float at(float[] values, int index) => index < values.Length ? values[index] : 0;
}
