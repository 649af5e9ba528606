/*
 * Builds the sprite atlas for the reels and the volcano animations from a list of entries, each
 * pairing a name and a frame grid with the code that paints a frame. The list is made once, when
 * the class is initialised; Create walks it and paints the strips into one atlas kept under
 * CacheName in the shared art cache. CreateAtlasObject puts that atlas on a scene object, and
 * UseGrid gives a sprite the layout of one strip. Painting and playback read the same entry, so a
 * changed grid reaches both.
 */
using zyq.server.skarneth;
using static SlotKiosk.Games.Skarneth.Art.SkarnethTextures;

namespace SlotKiosk.Games.Skarneth.Art;

/// <summary>
/// The painted atlas of the reels and the volcano chain: each entry a strip of frames on its grid (columns x rows,
/// rows top to bottom), painted once per process.
/// </summary>
public static class SkarnethAtlasArt
{
    public const string CacheName = "skarneth/atlas";
    public const int CardFrames = 4;
    public const int BallSize = 64;
    public const int EruptionSize = 160;
    public const int WildTextWidth = 120, WildTextHeight = 56;

    /// <summary>One atlas entry: its frame size and grid, and the painter of frame i of n.</summary>
    public sealed record Entry(string Name, int Width, int Height, int Columns, int Rows, int Frames, Action<Painter, int> Paint);

    private const int W = SkarnethSymbolArt.Width, VH = SkarnethSymbolArt.VolcanoHeight;

    public static readonly IReadOnlyList<Entry> Entries = build();

    /// <summary>
    /// Searches by exact name: an unknown name throws InvalidOperationException, and of two entries
    /// sharing a name the first wins.
    /// </summary>
    public static Entry Of(string name) => Entries.First(e => e.Name == name);

    public static PaintedAtlas Create() => ArtCache.Shared.GetOrCreate(CacheName, () =>
    {
        var builder = new AtlasBuilder();
        foreach (Entry entry in Entries)
        {
            Entry e = entry;
            // Reserves the whole grid, even cells past the last frame: BurstPart1 takes 700 x 736
            // for 5 x 4 cells, and its last four stay unpainted.
            builder.Add(e.Name, e.Width * e.Columns, e.Height * e.Rows, p => paintEntry(p, e));
        }
        return builder.Build(CacheName);
    });

    /// <summary>A fresh object of that name carrying the filled atlas.</summary>
    public static TexAtlasScript CreateAtlasObject(string name)
    {
        var obj = new GameObject(name);
        // Kept inactive until the atlas is filled and applied, so the object does not go live
        // while still empty.
        obj.SetActive(false);
        TexAtlasScript atlas = obj.AddComponent<TexAtlasScript>();
        PaintedAtlasEntries.Fill(atlas, Create());
        atlas.Apply();
        obj.SetActive(true);
        return atlas;
    }

    /// <summary>Puts the entry's grid on a sprite that shows it.</summary>
    public static void UseGrid(SpriteScript sprite, string textureName)
    {
        // Sets the grid only; TextureName is left as it was and Apply is not called here.
        Entry e = Of(textureName);
        sprite.Xframes = e.Columns;
        sprite.Yframes = e.Rows;
        sprite.NrOfFrames = e.Frames;
        sprite.YframesTopToBottomFlag = true;
    }

    private static List<Entry> build()
    {
        var entries = new List<Entry>();
        // The volcano is left out because it has taller strips of its own below, and
        // SkarnethSymbolArt.Paint has no case for it.
        foreach (var symbol in SkarnethConfiguration.SYMBOLS.Where(s => s != SkarnethConfiguration.VOLCANO))
        {
            string name = symbol.Name;
            entries.Add(new Entry(name, W, SkarnethSymbolArt.Height, CardFrames, 1, CardFrames, (p, i) => SkarnethSymbolArt.Paint(p, name, i)));
        }
        entries.Add(strip(BurstPart1, 5, 4, 16, (p, t) => SkarnethVolcanoArt.Burst(p, t, true)));
        entries.Add(strip(BurstPart2, 5, 3, 15, (p, t) => SkarnethVolcanoArt.Burst(p, t, false)));
        entries.Add(strip(LavaAppear, 5, 5, 25, SkarnethVolcanoArt.LavaAppear));
        // Boil wraps its bubble phases at 1, so the first frame (t 0) and the last (t 1) match and
        // the strip can loop without a jump.
        entries.Add(strip(LavaLevel1, 8, 6, 44, (p, t) => SkarnethVolcanoArt.Boil(p, t, 1)));
        entries.Add(strip(LavaLevel2, 8, 7, 56, (p, t) => SkarnethVolcanoArt.Boil(p, t, 2)));
        entries.Add(strip(LavaLevel3, 8, 7, 56, (p, t) => SkarnethVolcanoArt.Boil(p, t, 3)));
        entries.Add(strip(Solidified, 7, 6, 41, SkarnethVolcanoArt.Solidify));
        entries.Add(strip(TriggerVolcano, 4, 3, 12, SkarnethVolcanoArt.TriggerAppear));
        entries.Add(new Entry(OpenedVolcano, W, VH, 1, 1, 1, (p, _) => SkarnethVolcanoArt.Opened(p)));
        entries.Add(new Entry(GreenFrame, W, VH, 1, 1, 1, (p, _) => p.OutlineRoundRect(new SKRect(3, 3, W - 3, VH - 3), 12, new Color(0.2f, 1, 0.3f), 6)));
        entries.Add(new Entry(Ball, BallSize, BallSize, 1, 1, 1, (p, _) => SkarnethVolcanoArt.Ball(p)));
        // Not built by strip because the size differs, so the divisor must be kept at the frame
        // count minus one: 7 for 8 frames here, 5 for the 6 of WildText.
        entries.Add(new Entry(Eruption, EruptionSize, EruptionSize, 4, 2, 8, (p, i) => SkarnethVolcanoArt.Eruption(p, i / 7f)));
        entries.Add(new Entry(SkarnethSceneryArt.MainTitle, SkarnethSceneryArt.TitleWidth, SkarnethSceneryArt.TitleHeight, 1, 1, 1,
            (p, _) => SkarnethSceneryArt.PaintTitle(p, false)));
        entries.Add(new Entry(SkarnethSceneryArt.FreeTitle, SkarnethSceneryArt.TitleWidth, SkarnethSceneryArt.TitleHeight, 1, 1, 1,
            (p, _) => SkarnethSceneryArt.PaintTitle(p, true)));
        entries.Add(new Entry(SkarnethSceneryArt.BannerPlate, SkarnethSceneryArt.BannerWidth, SkarnethSceneryArt.BannerHeight, 1, 1, 1,
            (p, _) => SkarnethSceneryArt.PaintBannerPlate(p)));
        entries.Add(new Entry(SkarnethSceneryArt.BannerText, SkarnethSceneryArt.BannerTextWidth, SkarnethSceneryArt.BannerTextHeight, 1, 1, 1,
            (p, _) => SkarnethSceneryArt.PaintBannerText(p)));
        entries.Add(new Entry(WildText, WildTextWidth, WildTextHeight, 6, 1, 6, (p, i) => SkarnethVolcanoArt.WildLabel(p, i / 5f)));
        return entries;
    }

    /// <summary>
    /// Turns the frame index into t from 0 to 1 inclusive: with 16 frames, frame 3 gives 3/15 =
    /// 0.2. A single frame gets 1, which also avoids dividing by zero.
    /// </summary>
    private static Entry strip(string name, int columns, int rows, int frames, Action<Painter, float> paint) =>
        new(name, W, VH, columns, rows, frames, (p, i) => paint(p, frames > 1 ? i / (float)(frames - 1) : 1));

    private static void paintEntry(Painter strip, Entry entry)
    {
        for (int frame = 0; frame < entry.Frames; frame++)
        {
            SKCanvas canvas = strip.Canvas;
            canvas.Save();
            // The remainder picks the column and the integer division the row: frame 7 of
            // BurstPart1 lands in column 2, row 1, at (280, 184). The move comes before the clip
            // because the clip is given in frame coordinates; without Save and Restore the moves
            // would add up from frame to frame.
            canvas.Translate(frame % entry.Columns * entry.Width, frame / entry.Columns * entry.Height);
            canvas.ClipRect(new SKRect(0, 0, entry.Width, entry.Height));
            entry.Paint(new Painter(canvas, entry.Width, entry.Height), frame);
            canvas.Restore();
        }
    }
}
