/*
 * Shows the wins of a stopped Kobrenhal spin on the reels: lines, frames, lit and dimmed symbols,
 * and sounds. The static methods pass on to the current Instance, and do without it when there is
 * none. showAllWinnings comes before the single wins: it stores totalWinCount and sets WinCount
 * back to 0, and PlaySoundCoR needs both to pick its line sound. ShowLoopWinnings then repeats the
 * wins until StopLoopWinnings raises breakLoopWinnings. The floats returned by the show methods
 * are mCurrentSoundLength, which the two sound routines set.
 */
using SlotKiosk.Games.Kobrenhal.Art;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Kobrenhal;

/// <summary>
/// The Kobrenhal win display: highlights a win's symbols and dims the rest, runs the win animations, gives five of
/// a kind of the picture symbols their gold sprites, plays a sound per line win whose length paces the show,
/// closes with a sound by the win in stakes, and loops the wins a second each until the next spin.
/// </summary>
public sealed class KobrenhalWinLinesScript : LaidOutWinLinesScript<KobrenhalWinLinesScript, KobrenhalWinLineScript>
{
    public const string PlaySoundRoutine = nameof(PlaySoundCoR);
    public const string AfterWinRoutine = nameof(PlaySoundCoRAfterWin);
    public const float LoopSeconds = 1;

    /// <summary>The lowest win in stakes of each closing sound.</summary>
    private static readonly (int From, string Sound)[] ClosingSounds =
    [
        (200, "KHQ_W_SOUND_7"), (100, "KHQ_W_SOUND_6"), (40, "KHQ_W_SOUND_5"), (10, "KHQ_W_SOUND_4"), (5, "KHQ_W_SOUND_3"), (1, "KHQ_W_SOUND_2"),
    ];

    /// <summary>The five-of-a-kind sprite of each picture symbol, by its index in <see cref="atlasRef"/>.</summary>
    private static readonly Dictionary<string, (int Atlas, string Sprite)> FiveOfAKind = new()
    {
        ["THRONE"] = (2, "Throne_low2"), ["QUADRIGA"] = (1, "Quadriga_low2"), ["VASE"] = (3, "vase_low2"), ["HORSE"] = (0, "horse_low2"),
    };

    /// <summary>
    /// Wins shown one by one since the last showAllWinnings; PlaySoundCoR raises it and uses it as
    /// the number of the line sound.
    /// </summary>
    public static int WinCount;
    public static int totalWinSum;
    /// <summary>
    /// Set by showAllWinningLineTags from the whole list, so a win with LineId 0 counts too.
    /// </summary>
    public static int totalWinCount;
    public static bool breakLoopWinnings;

    /// <summary>
    /// The order must match the indices in FiveOfAKind: horse 0, quadriga 1, throne 2, vase 3. A
    /// missing or null entry leaves the symbol's look as it is.
    /// </summary>
    public List<TexAtlasScript?> atlasRef = [];
    public float NrOffset;

    private int mCurrentSoundNr = -1;

    /// <summary>
    /// The counters and the loop flag are static and outlive an instance, so their reset is
    /// registered once for the type.
    /// </summary>
    static KobrenhalWinLinesScript() => StaticResets.Register(() =>
    {
        WinCount = 0;
        totalWinSum = 0;
        totalWinCount = 0;
        breakLoopWinnings = false;
    });

    /// <summary>The closing sound of a win of <paramref name="ratio"/> stakes; empty at 0 or less.</summary>
    public static string ClosingSoundOf(int ratio) => ClosingSounds.FirstOrDefault(s => ratio >= s.From).Sound ?? "";

    /// <summary>
    /// Returns the length in seconds of the line sound, or 0 without an instance or without a
    /// sound.
    /// </summary>
    public static float ShowWinning(SlotLineWin winning, bool showFlag, bool hasMultipleWins) =>
        Instance?.showWinning(winning, showFlag, hasMultipleWins) ?? 0;

    public static float ShowAllWinnings(List<SlotLineWin> winnings, bool showFlag) => Instance?.showAllWinnings(winnings, showFlag) ?? 0;

    /// <summary>
    /// Starts or stops the frame animation of the symbols on line wins. In the main game showFlag
    /// decides for every such symbol. In free games an emperor once started is not stopped here,
    /// and with expandedFlag the outer reels 0 and 4 are left alone. In other game states nothing
    /// happens.
    /// </summary>
    public static void animateAll(List<SlotLineWin> winnings, bool showFlag, bool expandedFlag)
    {
        bool free = GlobalGameState.CurState == GlobalGameState.Type.GS_FREEGAME;
        bool main = GlobalGameState.CurState == GlobalGameState.Type.GS_MAINGAME;
        foreach (SlotLineWin win in winnings.Where(w => w.LineId >= 1))
        {
            foreach (Item item in win.getItems())
            {
                // Null when the reels are gone or the point lies outside the shown symbols.
                if (SymbolAt(item.Point.X, item.Point.Y) is not { } symbol)
                {
                    continue;
                }
                if (free && !(expandedFlag && item.Point.X is 0 or 4))
                {
                    if (showFlag)
                    {
                        symbol.playWinAnimation(true);
                    }
                    else if (!symbol.GameObject.Name.Contains("EMPEROR", StringComparison.Ordinal))
                    {
                        symbol.playWinAnimation(false);
                    }
                }
                else if (main)
                {
                    symbol.playWinAnimation(showFlag);
                }
            }
        }
    }

    public static void stopAnimAll()
    {
        foreach (KobrenhalSymbolScript symbol in VisibleSymbols.Where(s => s.Animation is { IsPlaying: true }))
        {
            symbol.Animation!.Stop(SpriteFrameAniScript.EnumStartFrame.SF_BEGIN);
        }
    }

    public static void ShowLoopWinnings(List<SlotLineWin> winnings)
    {
        // Cleared before the start, since a flag left over from StopLoopWinnings would end the new
        // loop at its first check.
        breakLoopWinnings = false;
        Instance?.StartRoutine(Instance.showLoopWin(winnings));
    }

    public static void StopLoopWinnings()
    {
        // The loop routine is not stopped here: it sees the flag when its current wait ends. The
        // display is therefore put back at once below.
        breakLoopWinnings = true;
        if (Instance is not { } lines)
        {
            return;
        }
        lines.showAllLineTags();
        ShowLosingSymbols(false);
        lines.ResetWinningSymbols();
    }

    public static void AfterWinSound()
    {
        PauseBackgroundMusic();
        // Whole-number division: a win of 450 at a wager of 100 gives 4 and plays KHQ_W_SOUND_2,
        // while a win of 90 gives 0 and stays silent. A wager of 0 counts as ratio 0, which avoids
        // dividing by zero. totalWinSum must be set before this call.
        int wager = GetWager();
        Instance?.StartRoutine(AfterWinRoutine, wager > 0 ? totalWinSum / wager : 0);
    }

    public void showWinningLineTag(int lineId)
    {
        // Hides every tag first, so that only the given line's tag remains.
        foreach (KobrenhalWinLineScript line in WinLinesList)
        {
            line.ShowLineTag(false);
        }
        LineOf(lineId)?.ShowLineTag(true);
    }

    public void showAllWinningLineTags(List<SlotLineWin> winnings)
    {
        totalWinCount = winnings.Count;
        foreach (SlotLineWin win in winnings.Where(w => w.LineId > 0))
        {
            LineOf(win.LineId)?.ShowLineTag(true);
        }
    }

    public void showAllLineTags()
    {
        foreach (KobrenhalWinLineScript line in WinLinesList)
        {
            line.ShowLineTag(true);
        }
    }

    /// <summary>A line sound for all but an emperors' line, the first five lines of a spin with more than one win.</summary>
    public IEnumerator PlaySoundCoR(string symbolName)
    {
        if (GlobalGameState.CurState == GlobalGameState.Type.GS_FREEGAME)
        {
            PauseBackgroundMusic();
        }
        // Counts emperor lines and silent wins as well, so numbers can be skipped: if the second
        // win is an emperors' line, the third still plays KBHL_MW_3.
        WinCount += 1;
        // The sound set has line sounds 1 to 5 only, hence the upper limit.
        if (!symbolName.Contains("EMPEROR", StringComparison.Ordinal) && totalWinCount > 1 && WinCount <= 5)
        {
            string sound = KobrenhalSounds.LinePrefix + WinCount;
            mCurrentSoundNr = SoundsScript.GetSndNr(sound);
            SoundsScript.Play(mCurrentSoundNr);
            mCurrentSoundLength = SoundsScript.GetClipLength(mCurrentSoundNr);
        }
        yield return new WaitSeconds(mCurrentSoundLength);
    }

    public IEnumerator PlaySoundCoRAfterWin(int TotalWinAnimationSound)
    {
        // There is no closing sound below one stake, so leave before looking one up.
        if (TotalWinAnimationSound <= 0)
        {
            yield break;
        }
        mCurrentSoundNr = SoundsScript.GetSndNr(ClosingSoundOf(TotalWinAnimationSound));
        SoundsScript.Play(mCurrentSoundNr);
        mCurrentSoundLength = SoundsScript.GetClipLength(mCurrentSoundNr);
        yield return new WaitSeconds(mCurrentSoundLength);
    }

    protected override IReadOnlyList<(int LineId, int Index)> LineIdNumber => KobrenhalReelGameScript.getLineIdNumber();

    protected override void InitLine(KobrenhalWinLineScript line, int index, TexAtlasScript atlas)
    {
        // Must be set before Init, which places the number tags with it.
        line.NrOffset = NrOffset;
        line.Init(atlas);
    }

    private float showWinning(SlotLineWin winning, bool showFlag, bool hasMultipleWins)
    {
        // Stays 0 for a win without a line sound, so a previous sound's length is not returned
        // again.
        mCurrentSoundLength = 0;
        // Five items make five of a kind. Each item's own symbol is looked up, so one that is not
        // among the four picture symbols keeps its look.
        if (winning.getItems().Count > 4)
        {
            foreach (Item item in winning.getItems())
            {
                if (item.getSymbol() is { } symbol && FiveOfAKind.TryGetValue(symbol.Name, out (int Atlas, string Sprite) look))
                {
                    ChangeToFiveOfAKind(SymbolAt(item.Point.X, item.Point.Y), look.Atlas, look.Sprite);
                }
            }
        }
        StopRoutine(PlaySoundRoutine);
        SoundsScript.Stop(mCurrentSoundNr, 0.5f);
        // Dims everything first; ShowWinningSymbols then brightens the winners. The other way
        // round the winners would be dimmed too.
        ShowLosingSymbols(showFlag);
        ReelSymbol? shown = ShowWinningSymbols(winning, showFlag);
        if (showFlag)
        {
            if (hasMultipleWins)
            {
                StartRoutine(PlaySoundRoutine, shown?.Name ?? "");
            }
            else
            {
                mCurrentSoundLength = 0;
            }
            if (winning.LineId > 0)
            {
                showWinningLineTag(winning.LineId);
            }
        }
        // The new length is included only because the started routine sets it before its first
        // yield.
        return mCurrentSoundLength;
    }

    private float showAllWinnings(List<SlotLineWin> winnings, bool showFlag)
    {
        totalWinSum = 0;
        StopRoutine(PlaySoundRoutine);
        SoundsScript.Stop(mCurrentSoundNr, 0.5f);
        // Runs before the closing sound, so with showFlag true AfterWinSound pauses this music
        // again.
        if (GlobalGameState.CurState == GlobalGameState.Type.GS_FREEGAME && !SoundsScript.IsPlaying(KobrenhalSounds.FreeGamesBackground))
        {
            SoundsScript.Play(KobrenhalSounds.FreeGamesBackground, true);
        }
        if (showFlag)
        {
            // Sums all wins, including those with LineId 0, whose symbols are not lit below.
            totalWinSum = (int)winnings.Sum(w => w.WinSum);
            AfterWinSound();
        }
        ShowLosingSymbols(showFlag);
        foreach (SlotLineWin win in winnings.Where(w => w.LineId != 0))
        {
            ShowWinningSymbols(win, showFlag);
        }
        // The single wins that follow start again at line sound 1.
        WinCount = 0;
        if (showFlag)
        {
            showAllWinningLineTags(winnings);
        }
        else
        {
            showAllLineTags();
        }
        return mCurrentSoundLength;
    }

    private IEnumerator showLoopWin(List<SlotLineWin> winnings)
    {
        int i = 0;
        // An empty list ends the routine at once.
        while (i < winnings.Count && !breakLoopWinnings)
        {
            SlotLineWin win = winnings[i];
            if (win.LineId > 0)
            {
                showWinningLineTag(win.LineId);
            }
            ShowLosingSymbols(true);
            ShowWinningSymbols(win, true);
            yield return new WaitSeconds(LoopSeconds);
            ShowLosingSymbols(false);
            // After a stop, StopLoopWinnings has already reset lines and symbols, so the win is
            // not touched again.
            if (!breakLoopWinnings)
            {
                ShowWinningSymbols(win, false);
            }
            // Wraps round: three wins run 0, 1, 2, 0, and a single win repeats itself.
            i = i + 1 < winnings.Count ? i + 1 : 0;
        }
    }

    /// <summary>The win's line and frames, and its symbols lit; over an expanded reel its wilds light too.</summary>
    private ReelSymbol? ShowWinningSymbols(SlotLineWin winning, bool showFlag)
    {
        if (winning.LineId > 0)
        {
            LineOf(winning.LineId)?.ShowWinning(winning.getItems(), showFlag);
        }
        List<List<KobrenhalSymbolScript>> shown = IsAlive(KobrenhalReelsScript.Instance) ? KobrenhalReelsScript.GetResultSymbols() : [];
        foreach (Item item in winning.getItems())
        {
            int x = item.Point.X;
            if (x < 0 || x >= shown.Count)
            {
                continue;
            }
            // Both are needed: this reel is marked as expanded and the expansion is in force.
            bool expandedReel = KobrenhalReelsScript.collumnExp[x] && KobrenhalReelGameScript.wildExpandedFlag;
            if (expandedReel)
            {
                // On reels 1 to 3 in free games the symbol at the win's own point is lit besides
                // the wilds; on the outer reels and in the main game only the wilds are.
                if (GlobalGameState.CurState == GlobalGameState.Type.GS_FREEGAME && x is not (0 or 4))
                {
                    SymbolAt(x, item.Point.Y)?.ShowWinning(showFlag);
                }
                foreach (KobrenhalSymbolScript symbol in shown[x].Where(s => s.IsWild))
                {
                    symbol.ShowWinning(showFlag);
                }
            }
            else
            {
                SymbolAt(x, item.Point.Y)?.ShowWinning(showFlag);
            }
        }
        // Returned even if no symbol was lit; showWinning passes its name to the line sound.
        return winning.Symbol;
    }

    private static void ShowLosingSymbols(bool showFlag)
    {
        foreach (KobrenhalSymbolScript symbol in VisibleSymbols)
        {
            // A wild stays bright here while the reels stand expanded, as the symbol itself
            // decides.
            symbol.ShowLosing(showFlag);
        }
    }

    private void ResetWinningSymbols()
    {
        foreach (KobrenhalWinLineScript line in WinLinesList)
        {
            line.ShowWinning(false);
        }
        foreach (KobrenhalSymbolScript symbol in VisibleSymbols)
        {
            // Also moves the symbol back from its winning depth to its resting depth.
            symbol.ShowWinning(false);
        }
    }

    private void ChangeToFiveOfAKind(KobrenhalSymbolScript? symbol, int atlas, string sprite)
    {
        if (symbol?.Sprite is not { } look || atlas >= atlasRef.Count || atlasRef[atlas] is not { } source)
        {
            return;
        }
        look.TextureAtlas = source;
        look.TextureName = sprite;
        symbol.GetComponent<KobrenhalSetSpriteProperties>()?.setProperties(KobrenhalSymbolMode.CHANGED);
        if (symbol.Animation is { } animation)
        {
            animation.NrOfFramesToPlay = -1;
        }
        look.Apply();
        // Comes last, because it compares the material the sprite now draws with to the symbol's
        // own copy, and carries the current colour over to a new copy.
        symbol.RetintAfterAtlasChange();
    }

    private static void PauseBackgroundMusic()
    {
        int music = SoundsScript.GetSndNr(KobrenhalSounds.FreeGamesBackground);
        if (SoundsScript.IsPlaying(music))
        {
            SoundsScript.Pause(music);
        }
    }

    private static IEnumerable<KobrenhalSymbolScript> VisibleSymbols =>
        IsAlive(KobrenhalReelsScript.Instance) ? KobrenhalReelsScript.GetResultSymbols().SelectMany(reel => reel) : [];

    private static KobrenhalSymbolScript? SymbolAt(int reel, int row)
    {
        if (!IsAlive(KobrenhalReelsScript.Instance))
        {
            return null;
        }
        List<List<KobrenhalSymbolScript>> shown = KobrenhalReelsScript.GetResultSymbols();
        // Both indices are checked, so callers may pass any point of a win.
        return reel >= 0 && reel < shown.Count && row >= 0 && row < shown[reel].Count ? shown[reel][row] : null;
    }
}
