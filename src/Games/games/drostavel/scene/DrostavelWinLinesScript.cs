/*
 * Shows and hides wins on the reels. The static entry points pass to the one Instance, where
 * showWinning or showAllWinnings sets up the symbols of the wins through prepare, stops the last
 * win sound, dims the visible symbols and then lights the winning ones through ShowWinningSymbols.
 * The order matters: a symbol's ShowWinning starts its animation from the values prepare has
 * written, and lighting before dimming would leave the winners dark. Hiding takes the same path
 * with showFlag false.
 */
using SlotKiosk.Games.Drostavel.Art;
using static SlotKiosk.Games.Drostavel.DrostavelWinAnimations;

namespace SlotKiosk.Games.Drostavel;

/// <summary>
/// The Drostavel win show on the reels: one win at a time with its line, frames, symbol animations and win sound
/// (whose length paces the show), or all wins together without a sound; red frames round the horses of a scatter win.
/// </summary>
public sealed class DrostavelWinLinesScript : LaidOutWinLinesScript<DrostavelWinLinesScript, DrostavelWinLineScript>
{
    public const string RedFrameTag = "RedFrame";
    /// <summary>
    /// Compared with an item's SymbolAsInt to pick the symbols that get a red frame; other items of
    /// a win without a line get none.
    /// </summary>
    public const int HorseId = 12;
    public const float RedFrameZ = -30, SoundFadeSeconds = 0.5f;

    public GameObject? RedFrame;
    /// <summary>
    /// Indexed by PictureRow.Atlas, 0 to 4, so its order must follow
    /// DrostavelAtlasArt.AnimationSheets; a picture whose index lies past the end is left as it is.
    /// </summary>
    public List<TexAtlasScript> atlasRef = [];
    public float[] LineCentreY = [];

    /// <summary>
    /// The win sound started last, kept so that stopWinSound can fade it out; -1 until the first
    /// one starts.
    /// </summary>
    public int mCurrentSoundNr = -1;

    protected override IReadOnlyList<(int LineId, int Index)> LineIdNumber => DrostavelReelGameScript.getLineIdNumber();

    /// <summary>Shows or hides one win; the length in seconds of the win sound started for it.</summary>
    public static float ShowWinning(SlotLineWin winning, bool showFlag) => Instance?.showWinning(winning, showFlag) ?? 0;

    /// <summary>Shows or hides all wins together, without a sound.</summary>
    public static void ShowAllWinnings(List<SlotLineWin> winnings, bool showFlag) => Instance?.showAllWinnings(winnings, showFlag);

    /// <summary>The sound field of the win of <paramref name="count"/> <paramref name="symbolName"/>; -1 where the table has none.</summary>
    public static int WinSoundOf(string? symbolName, int count) => (symbolName, count) switch
    {
        ("SCATTER_HORSE", 2) => DrostavelSndNames.Of(s => s.DRST_SCATTER_HORSE_2X),
        ("SCATTER_HORSE", 3) => DrostavelSndNames.Of(s => s.DRST_SCATTER_HORSE_3X),
        ("SCATTER_HORSE", 4) => DrostavelSndNames.Of(s => s.DRST_SCATTER_HORSE_4X),
        ("SCATTER_HORSE", 5) => DrostavelSndNames.Of(s => s.DRST_SCATTER_HORSE_5X),
        ("SUN_QUENOR", 2 or 3) => DrostavelSndNames.Of(s => s.DRST_QUENOR_3X),
        ("SUN_QUENOR", 4) => DrostavelSndNames.Of(s => s.DRST_QUENOR_4X),
        ("SUN_QUENOR", 5) => DrostavelSndNames.Of(s => s.DRST_QUENOR_5X),
        ("KNIGHT_1" or "KNIGHT_2" or "KNIGHT_3", 2) => DrostavelSndNames.Of(s => s.DRST_AKQJ_3X),
        ("KNIGHT_1" or "KNIGHT_2" or "KNIGHT_3", 3) => DrostavelSndNames.Of(s => s.DRST_KNIGHT_3X),
        ("KNIGHT_1" or "KNIGHT_2" or "KNIGHT_3", 4) => DrostavelSndNames.Of(s => s.DRST_KNIGHT_4X),
        ("KNIGHT_1" or "KNIGHT_2" or "KNIGHT_3", 5) => DrostavelSndNames.Of(s => s.DRST_KNIGHT_5X),
        ("CASTLE", 3) => DrostavelSndNames.Of(s => s.DRST_CASTLE_3X),
        ("CASTLE", 4) => DrostavelSndNames.Of(s => s.DRST_CASTLE_4X),
        ("CASTLE", 5) => DrostavelSndNames.Of(s => s.DRST_CASTLE_5X),
        ("ARMOR", 3) => DrostavelSndNames.Of(s => s.DRST_ARMOR_3X),
        ("ARMOR", 4) => DrostavelSndNames.Of(s => s.DRST_ARMOR_4X),
        ("ARMOR", 5) => DrostavelSndNames.Of(s => s.DRST_ARMOR_5X),
        ("HELMET", 3) => DrostavelSndNames.Of(s => s.DRST_HELMET_3X),
        ("HELMET", 4) => DrostavelSndNames.Of(s => s.DRST_HELMET_4X2),
        ("HELMET", 5) => DrostavelSndNames.Of(s => s.DRST_HELMET_5X2),
        ("SWORD", 3) => DrostavelSndNames.Of(s => s.DRST_SWORD_3X),
        ("SWORD", 4) => DrostavelSndNames.Of(s => s.DRST_SWORD_4X),
        ("SWORD", 5) => DrostavelSndNames.Of(s => s.DRST_SWORD_5X),
        ("_A" or "_J" or "_Q" or "_K", 3) => DrostavelSndNames.Of(s => s.DRST_AKQJ_3X),
        ("_A" or "_J" or "_Q" or "_K", 4) => DrostavelSndNames.Of(s => s.DRST_AKQJ_4X),
        ("_A" or "_J" or "_Q" or "_K", 5) => DrostavelSndNames.Of(s => s.DRST_AKQJ_5X),
        ("SCATTER_HORSE" or "SUN_QUENOR" or "KNIGHT_1" or "KNIGHT_2" or "KNIGHT_3" or "CASTLE" or "ARMOR" or "HELMET" or "SWORD"
            or "_A" or "_J" or "_Q" or "_K", _) => -1,
        _ => DrostavelSndNames.Of(s => s.Winning),
    };

    protected override void OnCreate()
    {
        // The check stands before base.OnCreate, so a second instance throws before the base
        // set-up runs for it.
        if (Instance is { } other && other != this)
        {
            throw new InvalidOperationException("DrostavelWinLinesScript is a Singleton");
        }
        base.OnCreate();
    }

    /// <summary>
    /// A line without an entry in LineCentreY is laid out with a centre of 0.
    /// </summary>
    protected override void InitLine(DrostavelWinLineScript line, int index, TexAtlasScript atlas) =>
        line.Init(WinLineTexWidth, index < LineCentreY.Length ? LineCentreY[index] : 0, atlas);

    private float showWinning(SlotLineWin winning, bool showFlag)
    {
        List<Item> items = winning.getItems();
        // Exactly five items take the long display: five CASTLE items play in mode 0 up to frame
        // 43, four in mode 2 up to frame 24.
        Display display = items.Count == 5 ? Display.FiveItems : Display.FewItems;
        // Needed on hiding too: prepareKnight sets the flag by which the symbol's playWinAnimation
        // decides how to stop a knight.
        foreach (Item item in items)
        {
            prepare(item, display, items.Count);
        }
        stopWinSound();
        ShowLosingSymbols(showFlag);
        ReelSymbol symbol = ShowWinningSymbols(winning, showFlag);
        if (showFlag)
        {
            playWinSound(symbol?.Name, items.Count);
        }
        return mCurrentSoundLength;
    }

    private void showAllWinnings(List<SlotLineWin> winnings, bool showFlag)
    {
        foreach (Item item in winnings.SelectMany(w => w.getItems()))
        {
            prepare(item, Display.AllWins, 0);
        }
        stopWinSound();
        int music = DrostavelSndNames.Of(s => s.DRST_FG_BG);
        // Stands before the return for an empty list, so the free games' music, which playWinSound
        // pauses, is started even when there is no win to show.
        if (GlobalGameState.CurState == GlobalGameState.Type.GS_FREEGAME && !SoundsScript.IsPlaying(music))
        {
            SoundsScript.Play(music, true);
        }
        if (winnings.Count == 0)
        {
            return;
        }
        // Dimmed once ahead of the loop; inside it, each win would darken the symbols lit by the
        // win before.
        ShowLosingSymbols(showFlag);
        foreach (SlotLineWin win in winnings)
        {
            ShowWinningSymbols(win, showFlag);
        }
    }

    /// <summary>Dims every visible symbol (true) or restores them (false).</summary>
    public static void ShowLosingSymbols(bool showFlag)
    {
        foreach (DrostavelSymbolScript symbol in DrostavelReelsScript.GetVisibleSymbols().SelectMany(reel => reel))
        {
            symbol.ShowLosing(showFlag);
        }
    }

    /// <summary>The line or the red horse frames of one win and its symbols' highlights; the win's symbol.</summary>
    public ReelSymbol ShowWinningSymbols(SlotLineWin winning, bool showFlag)
    {
        List<Item> items = winning.getItems();
        // A win with LineId 0 has no pay line to draw; its horses are framed instead.
        if (winning.LineId != 0)
        {
            LineOf(winning.LineId)?.ShowWinning(items, showFlag);
        }
        else if (showFlag)
        {
            foreach (Item item in items.Where(i => i.SymbolAsInt == HorseId))
            {
                if (RedFrame is not null && symbolAt(item.Point) is { } horse)
                {
                    // The frame takes the horse's X and Y but its own Z. Without a RedFrame
                    // object, or with no visible symbol at the item's point, none is made.
                    Vector3 at = horse.Transform.Position;
                    GameObject frame = GameObject.Instantiate(RedFrame, new Vector3(at.X, at.Y, RedFrameZ), Quaternion.Identity);
                    frame.SetActive(true);
                }
            }
        }
        else
        {
            // No list of the created frames is kept. They are found by tag, so hiding one such win
            // removes the red frames of all of them.
            foreach (GameObject frame in GameObject.FindAllWithTag(RedFrameTag))
            {
                Destroy(frame);
            }
        }
        foreach (Item item in items)
        {
            symbolAt(item.Point)?.ShowWinning(showFlag);
        }
        return winning.Symbol;
    }

    private void playWinSound(string? symbolName, int count)
    {
        int music = DrostavelSndNames.Of(s => s.DRST_FG_BG);
        if (GlobalGameState.CurState == GlobalGameState.Type.GS_FREEGAME && SoundsScript.IsPlaying(music))
        {
            SoundsScript.Pause(music);
        }
        int sound = WinSoundOf(symbolName, count);
        // WinSoundOf gives -1 for a known symbol at a count without a sound, such as two castles.
        if (sound < 0)
        {
            return;
        }
        mCurrentSoundNr = sound;
        SoundsScript.Play(sound);
        mCurrentSoundLength = SoundsScript.GetClipLength(sound);
    }

    private void stopWinSound() => SoundsScript.Stop(mCurrentSoundNr, SoundFadeSeconds);

    /// <summary>Sets an item's symbol up for the display: a picture's sheet and timing, a knight's sequence.</summary>
    private static void prepare(Item item, Display display, int count)
    {
        if (symbolAt(item.Point) is not { } symbol)
        {
            return;
        }
        string name = item.Symbol.Name;
        if (DrostavelAtlasArt.IsKnight(name))
        {
            // A count of 0 stands for all wins: KnightOf gives it the same frames as five items,
            // and prepareKnight picks the looped display by it.
            prepareKnight(symbol, name, display == Display.AllWins ? 0 : count);
        }
        else if (PictureOf(name, display) is { } row && Instance is { } lines && row.Atlas < lines.atlasRef.Count
            && symbol.Sprite is { } sprite)
        {
            // Letters and SUN_QUENOR have no row and do not get here. The name must be an entry of
            // the chosen atlas: HELMET is taken from atlas 3 for five items and from atlas 0
            // otherwise.
            sprite.TextureName = name;
            sprite.TextureAtlas = lines.atlasRef[row.Atlas];
            symbol.GetComponent<DrostavelSetSpriteProperties>()?.setProperties(row.Mode);
            if (symbol.FrameAnimation is { } animation)
            {
                animation.NrOfFramesToPlay = -1;
                // A null time leaves the step the animation already has, as for CASTLE.
                if (row.TimePerFrame is { } step)
                {
                    animation.TimePerFrame = step;
                }
                // This is a frame index, not a count: ARMOR's sheet has 29 frames, and its long
                // animation ends at 28.
                animation.EndFrameNr = row.EndFrame;
            }
            sprite.Apply();
        }
    }

    private static void prepareKnight(DrostavelSymbolScript symbol, string name, int count)
    {
        // No row, as for a single item, leaves the knight's frames and flags as the earlier
        // display set them.
        if (KnightOf(name, count) is not { } row)
        {
            return;
        }
        symbol.mainGameAnimFrames = row.Frames;
        if (row.ClearsStopAnim)
        {
            symbol.stopAnim = false;
        }
        if (count == 0)
        {
            // The two flags are kept opposite. playWinAnimation tests isShowWinning first, so
            // leaving it on would start the single-win routine instead of the loop.
            symbol.isShowWinning = false;
            symbol.isShowWinningAll = true;
            return;
        }
        symbol.isShowWinning = true;
        symbol.isShowWinningAll = false;
        if (symbol.Sprite is { } sprite)
        {
            // On showing, the sequence starts from rest. On hiding, this brings the knight back to
            // frame 0, as the symbol's ShowWinning does so only while stopAnim is set.
            sprite.FrameNr = 0;
            sprite.Apply();
        }
    }

    private static DrostavelSymbolScript? symbolAt(Point point)
    {
        List<List<DrostavelSymbolScript>> symbols = DrostavelReelsScript.GetVisibleSymbols();
        // X picks the reel and Y the symbol in it. Y is checked against that reel's own length,
        // and a point outside gives null, which the callers skip.
        return point.X >= 0 && point.X < symbols.Count && point.Y >= 0 && point.Y < symbols[point.X].Count ? symbols[point.X][point.Y] : null;
    }
}
