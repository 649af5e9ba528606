/*
 * Paints the game's sprites into one atlas and writes the XML that tells the animation table where
 * each sprite lies and which strips play it. Create drives the sequence: PaintAll registers
 * sprites and strips, the builder turns the sprites into Atlas, and Describe then looks each
 * sprite up there by name. Sprite hands out the ids and Animate stores frames that refer to them.
 * Strip numbers and animation names must match those the view asks for, such as 834 "idle" or 810
 * "ten".
 */
using System.Globalization;
using System.Xml;
using System.Xml.Serialization;
using SkiaSharp;
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Art;
using TazmetUtils;
using static tazmet.TazmetSymbolTable;
using Animation = TazmetUtils.Animation;
using AtlasTexture = TazmetUtils.Texture;

namespace tazmet.Art;

/// <summary>
/// The painted atlas of the game with the XML description its animation table reads: every sprite once, and the
/// strips by id with the animation names the game asks for (frames point at sprites by id, so long animations
/// reuse a few pictures).
/// </summary>
public sealed class TazmetAtlasArt
{
    /// <summary>
    /// Describe appends ".tga" to this name for the XML's atlas entry.
    /// </summary>
    public const string ImageName = "tazmet_atlas";
    public const int Tile = 100;

    /// <summary>Frames of the Tazmet's morph pieces; the morph fires at frame 51 (35 at the top rung).</summary>
    public const int PieceFrames = 60;

    /// <summary>
    /// Spread over PieceFrames this gives 15 frames a second, so frame 51 starts at 3.4 s.
    /// </summary>
    public const float PieceSeconds = 4f;

    /// <summary>Seconds the Tazmet takes to grow over its reel.</summary>
    public const float GrowSeconds = 1f;

    private static readonly Color White = new(1, 1, 1);

    private readonly AtlasBuilder builder = new();
    /// <summary>
    /// In painting order: an entry's id is its index plus one, and its name is the key into the
    /// built atlas.
    /// </summary>
    private readonly List<(string Name, int Id, int Width, int Height)> sprites = [];
    /// <summary>
    /// Keyed by strip id; animations added under the same id gather in one list and become one
    /// AnimStrip.
    /// </summary>
    private readonly Dictionary<int, List<Animation>> strips = [];

    private TazmetAtlasArt()
    {
    }

    /// <summary>
    /// Null until Create has run the builder; Described depends on it.
    /// </summary>
    public PaintedAtlas Atlas { get; private set; } = null!;

    public string Xml { get; private set; } = "";

    /// <summary>
    /// Painting and describing both sit in the cache's factory, so the picture and its XML come
    /// from the same run and their ids agree.
    /// </summary>
    public static TazmetAtlasArt Create() => ArtCache.Shared.GetOrCreate("tazmet/atlas", () =>
    {
        var art = new TazmetAtlasArt();
        art.PaintAll();
        // Must come before Describe, which reads each sprite's place from the built atlas.
        art.Atlas = art.builder.Build(ImageName);
        art.Xml = art.Describe();
        return art;
    });

    /// <summary>
    /// The order of these calls decides the sprite ids. Frames and texture entries take their ids
    /// from the same count, so a reordering moves both together.
    /// </summary>
    private void PaintAll()
    {
        // GetValues sorts by value, so this leaves out the highest member of the enum, which gets
        // no picture.
        foreach (eSymbol symbol in Enum.GetValues<eSymbol>().SkipLast(1))
        {
            PaintSymbol(symbol);
        }
        PaintTazmetPieces();
        PaintLegend();
        PaintFrames();
        PaintLabels();
    }

    private void PaintSymbol(eSymbol symbol)
    {
        int strip = TazmetAnimTable.TextureIds[(int)symbol];
        int idle = Sprite(symbol + "_idle", Tile, Tile, p => TazmetSymbolArt.Paint(p, symbol, 0));
        Animate(strip, "idle", 1, idle);
        // Growth heights come from integer division: step 0 gives 100, step 3 gives 100 + 600 / 7
        // = 185 and step 7 gives 300, the full three tiles.
        if (symbol == eSymbol.Tazmet)
        {
            // Its flash is the growth over the whole reel: ever taller frames, the last one held.
            int[] growth = [.. Enumerable.Range(0, 8).Select(step => Sprite("Tazmet_grow" + step, Tile,
                Tile + step * 2 * Tile / 7, p => TazmetFigure(p)))];
            Animate(strip, "flash", GrowSeconds, growth);
            // Leaving here keeps the ordinary four-frame "flash" from being added to the same
            // strip beside the growth.
            return;
        }
        // The sine gives about 0.59, 0.95, 0.95 and 0.59: a swell and fall that never reaches the
        // idle picture's 0.
        int[] flash = [.. Enumerable.Range(0, 4).Select(step => Sprite(symbol + "_flash" + step, Tile, Tile,
            p => TazmetSymbolArt.Paint(p, symbol, (float)Math.Sin(Math.PI * (step + 1) / 5))))];
        Animate(strip, "flash", 0.8f, flash);
        if (TazmetAnimTable.MorphName(symbol) is { } morphName)
        {
            // The symbol this one turns into, read from the ladder at the rung Climb returns.
            // MorphRung throws if no rung morphs the symbol, so each symbol with a morph name
            // needs a rung.
            eSymbol next = TazmetMorphLadder.translatedTable(TazmetMorphLadder.Climb(MorphRung(symbol)), symbol);
            // Dividing by 5 makes t run from 0 to 1 over the six frames, so the first shows only
            // the old symbol and the last only the new one.
            int[] morph = [.. Enumerable.Range(0, 6).Select(step => Sprite(symbol + "_" + morphName + step, Tile, Tile,
                p => Blend(p, symbol, next, step / 5f)))];
            Animate(strip, morphName, 2f, morph);
        }
    }

    /// <summary>The rung whose step morphs this symbol.</summary>
    private static Tazmet.eMorphState MorphRung(eSymbol symbol) =>
        Enum.GetValues<Tazmet.eMorphState>().First(r => TazmetMorphLadder.symbolToMorph(r) == symbol);

    private static void Blend(Painter p, eSymbol from, eSymbol to, float t)
    {
        // The card's strength is 0 at both ends and highest midway, so the morph starts and ends
        // on an unlit card.
        TazmetSymbolArt.Card(p, (float)Math.Sin(Math.PI * t));
        // A layer fades the finished picture as a whole; fading its shapes singly would let
        // overlapping ones show through each other. The two alphas are 255 and 0 at t = 0 and the
        // reverse at t = 1.
        using var fade = new SKPaint { Color = new SKColor(255, 255, 255, (byte)(255 * (1 - t))) };
        p.Canvas.SaveLayer(fade);
        TazmetSymbolArt.Picture(p, from);
        p.Canvas.Restore();
        using var rise = new SKPaint { Color = new SKColor(255, 255, 255, (byte)(255 * t)) };
        p.Canvas.SaveLayer(rise);
        TazmetSymbolArt.Picture(p, to);
        p.Canvas.Restore();
    }

    /// <summary>
    /// Takes its measures from the painter, so the same drawing serves the growth frames of 100 to
    /// 300 pixels and the three-tile figure that StillPiece cuts up.
    /// </summary>
    private static void TazmetFigure(Painter p)
    {
        p.GradientRoundRect(new SKRect(3, 3, p.Width - 3, p.Height - 3), 12, TazmetSymbolArt.Gold, TazmetSymbolArt.DarkGold);
        p.GradientRoundRect(new SKRect(8, 8, p.Width - 8, p.Height - 8), 9, new Color(0.5f, 0.15f, 0.1f), TazmetSymbolArt.DeepLapis);
        TazmetSymbolArt.Figure(p, new SKRect(6, 6, p.Width - 6, p.Height - 6));
    }

    /// <summary>
    /// The expanded Tazmet in three pieces (lower 751, middle 752, upper 795), and its morph pieces: lower 797,
    /// middle 796, and per rung an upper piece holding the symbol it morphs (756, 757, 753, 754, 755; 0 at the end).
    /// </summary>
    private void PaintTazmetPieces()
    {
        // Pieces count from the top down, while the view's tiles count from the bottom up: its
        // tile 0 shows 751 or 797, both painted as piece 2.
        StillPiece(751, "TazmetLower", 2, null);
        StillPiece(752, "TazmetMiddle", 1, null);
        StillPiece(795, "TazmetUpper", 0, null);
        StillPiece(797, "MorphLower", 2, null);
        StillPiece(796, "MorphMiddle", 1, null);
        // The view's table of upper pieces ends in 0, so strip 0 needs an "idle" animation too; it
        // holds no symbol.
        StillPiece(0, "MorphUpperEnd", 0, null);
        (int Strip, eSymbol Held)[] tops =
            [(756, eSymbol.Flower), (757, eSymbol.Key), (753, eSymbol.Scarab), (754, eSymbol.Bird), (755, eSymbol.Dog)];
        foreach ((int strip, eSymbol held) in tops)
        {
            // The held symbol is part of the name because sprites are looked up by name in the
            // built atlas.
            StillPiece(strip, "MorphUpper" + held, 0, held);
        }
    }

    /// <summary>One piece (0 upper, 1 middle, 2 lower) of the tall figure, glowing in six steps over the morph.</summary>
    private void StillPiece(int strip, string name, int piece, eSymbol? held)
    {
        int[] glows = [.. Enumerable.Range(0, 6).Select(step => Sprite(name + step, Tile, Tile, p =>
        {
            // Moves the wanted third of the figure into the sprite's square: piece 2 shifts up by
            // 200, which brings rows 200 to 300 to 0 to 100.
            p.Canvas.Translate(0, -piece * Tile);
            var tall = new Painter(p.Canvas, Tile, 3 * Tile);
            TazmetFigure(tall);
            if (step > 0)
            {
                tall.Glow(new SKRect(10, 10, Tile - 10, 3 * Tile - 10), 10, new Color(1, 0.95f, 0.5f, step / 12f), 8);
            }
            if (held is eSymbol symbol)
            {
                p.Canvas.Save();
                // Moving before scaling keeps the offset in full pixels: the symbol covers x 55 to
                // 95 and y 5 to 45. Scaled first, the 55 would shrink to 22.
                p.Canvas.Translate(Tile * 0.55f, Tile * 0.05f);
                p.Canvas.Scale(0.4f);
                TazmetSymbolArt.Paint(new Painter(p.Canvas, Tile, Tile), symbol, step / 5f);
                p.Canvas.Restore();
            }
        }))];
        // Integer division holds each of the six glows for ten frames: frame 9 gives 0, frame 35
        // gives 3 and frame 51 gives 5.
        int[] frames = [.. Enumerable.Range(0, PieceFrames).Select(f => glows[f * glows.Length / PieceFrames])];
        Animate(strip, "idle", PieceSeconds, frames);
    }

    /// <summary>The legend of morph symbols (strip 794) and its flash overlay "Transform".</summary>
    private void PaintLegend()
    {
        eSymbol[] ladder = [eSymbol.Flower, eSymbol.Key, eSymbol.Scarab, eSymbol.Bird, eSymbol.Dog, eSymbol.Eye];
        foreach (eSymbol symbol in ladder)
        {
            // The animation name is the enum member's own name, which the view's legend table
            // spells out, so renaming a member breaks that lookup. Strip 823 takes the same names
            // in lower case.
            Animate(794, symbol.ToString(), 1, Sprite("Legend" + symbol, 60, 60, p => TazmetSymbolArt.Paint(p, symbol, 0)));
            Animate(823, symbol.ToString().ToLowerInvariant(), 1,
                Sprite("Help" + symbol, 80, 80, p => TazmetSymbolArt.Paint(p, symbol, 0)));
        }
        // The half step centres the samples, so the alpha rises from about 0.26 to 0.97 and falls
        // back evenly without a blank frame.
        int[] transform = [.. Enumerable.Range(0, 6).Select(step => Sprite("Transform" + step, 60, 60,
            p => p.Glow(new SKRect(8, 8, 52, 52), 8, new Color(1, 0.95f, 0.6f, (float)Math.Sin(Math.PI * (step + 0.5) / 6)), 6)))];
        Animate(794, "Transform", 1, transform);
    }

    /// <summary>The flashing frames of a cell (834) and of a whole reel (838).</summary>
    private void PaintFrames()
    {
        int[] cell = [.. Enumerable.Range(0, 4).Select(step => Sprite("CellFrame" + step, 104, 104, p => FrameRing(p, step)))];
        Animate(834, "idle", 0.3f, cell);
        // Three tiles high plus the same 4 pixels by which the cell frame exceeds one tile.
        int[] reel = [.. Enumerable.Range(0, 4).Select(step => Sprite("ReelFrame" + step, 104, 304, p => FrameRing(p, step)))];
        Animate(838, "idle", 0.3f, reel);
    }

    private static void FrameRing(Painter p, int step)
    {
        var ring = new SKRect(6, 6, p.Width - 6, p.Height - 6);
        // The glow's alpha climbs from 0.4 at step 0 to 0.85 at step 3; the white ring drawn after
        // it stays the same in each frame.
        p.OutlineGlow(ring, 10, new Color(1, 0.85f, 0.3f, 0.4f + 0.15f * step), 6, 2 + step);
        p.OutlineRoundRect(ring, 10, White, 4);
    }

    /// <summary>Line sign (810), free-games-won text (816), credit label (852) and the line tags (853).</summary>
    private void PaintLabels()
    {
        Animate(810, "ten", 1, Sprite("SignTen", 168, 56, p => Sign(p, "10 LINIEN")));
        Animate(810, "five", 1, Sprite("SignFive", 168, 56, p => Sign(p, "5 LINIEN")));
        // The view picks "one" for exactly one added game and "more" for any other count.
        Animate(816, "one", 1, Sprite("WonOne", 260, 50, p => Text(p, "FREISPIEL")));
        Animate(816, "more", 1, Sprite("WonMore", 260, 50, p => Text(p, "FREISPIELE")));
        Animate(852, "win", 1, Sprite("LabelWin", 120, 30, p => Label(p, "Gewinn")));
        Animate(852, "credit", 1, Sprite("LabelCredit", 120, 30, p => Label(p, "Kredit")));
        for (int line = 0; line < 10; line++)
        {
            // The for loop has a single line variable that its lambdas would share, so this copy
            // gives each tag its own number whenever it is painted. Animation "0" shows the number
            // 1.
            int number = line + 1;
            Animate(853, line.ToString(CultureInfo.InvariantCulture), 1, Sprite("Tag" + line, 30, 30, p =>
            {
                p.FillCircle(new SKPoint(15, 15), 13, TazmetLines.Colors[number - 1]);
                p.OutlineCircle(new SKPoint(15, 15), 13, TazmetSymbolArt.Gold, 2);
                p.Label(number.ToString(CultureInfo.InvariantCulture), new SKPoint(15, 15), 16, White, bold: true, maxWidth: 22);
            }));
        }
        Animate(853, "e", 1, Sprite("TagEmpty", 30, 30, p =>
        {
            p.FillCircle(new SKPoint(15, 15), 13, new Color(0.2f, 0.2f, 0.25f));
            p.OutlineCircle(new SKPoint(15, 15), 13, TazmetSymbolArt.DarkGold, 2);
        }));
    }

    /// <summary>In the look of the panel's other display labels.</summary>
    private static void Label(Painter p, string text) =>
        p.Label(text, new SKPoint(p.Width / 2f, p.Height / 2f), p.Height * 0.8f, TazmetSymbolArt.Gold, bold: true, maxWidth: p.Width - 4);

    /// <summary>A lapis plate with a gold rim, as the popups are.</summary>
    private static void Sign(Painter p, string text)
    {
        var plate = new SKRect(3, 3, p.Width - 3, p.Height - 3);
        p.FillRoundRect(plate, 10, TazmetSymbolArt.DeepLapis);
        p.OutlineRoundRect(plate, 10, TazmetSymbolArt.Gold, 3);
        p.Label(text, new SKPoint(p.Width / 2f, p.Height / 2f), p.Height * 0.55f, TazmetSymbolArt.Gold, bold: true, maxWidth: p.Width - 16);
    }

    private static void Text(Painter p, string text) =>
        p.Label(text, new SKPoint(p.Width / 2f, p.Height / 2f), p.Height * 0.7f, TazmetSymbolArt.Gold, bold: true,
            maxWidth: p.Width - 6, outline: TazmetSymbolArt.DeepLapis, outlineWidth: 3);

    /// <summary>Adds a sprite; its id counts from 1 in painting order.</summary>
    private int Sprite(string name, int width, int height, Action<Painter> paint)
    {
        // Taken before the sprite is added, so the first id is 1. Names must be unique, since
        // Described finds the packed frame by name alone.
        int id = sprites.Count + 1;
        builder.Add(name, width, height, paint);
        sprites.Add((name, id, width, height));
        return id;
    }

    /// <summary>An animation of the strip whose frames start at equal steps.</summary>
    private void Animate(int strip, string name, float length, params int[] spriteIds)
    {
        if (!strips.TryGetValue(strip, out List<Animation>? animations))
        {
            strips[strip] = animations = [];
        }
        // Times are fractions of the length: four sprites start at 0, 0.25, 0.5 and 0.75, and the
        // last keeps an equal share before the end.
        animations.Add(new Animation
        {
            name = name,
            length = length,
            frames = [.. spriteIds.Select((id, i) => new Frame { id = id, time = i / (float)spriteIds.Length })],
        });
    }

    private string Describe()
    {
        // Sorting by strip id gives the XML a fixed order that doesn't depend on the dictionary's
        // enumeration.
        var atlas = new Atlas
        {
            name = ImageName + ".tga",
            textures = [.. sprites.Select(s => Described(s.Name, s.Id))],
            animStrips = [.. strips.OrderBy(s => s.Key).Select(s => new AnimStrip { id = s.Key, animations = [.. s.Value] })],
        };
        var description = new resources { atlases = [atlas] };
        using var text = new StringWriter(CultureInfo.InvariantCulture);
        // The writer must be disposed before text is read, or buffered output could be missing
        // from the string.
        using (var writer = XmlWriter.Create(text, new XmlWriterSettings { Indent = true }))
        {
            // The empty pair keeps the serializer from adding its default xsi and xsd declarations
            // to the root.
            var noNamespaces = new XmlSerializerNamespaces();
            noNamespaces.Add("", "");
            new XmlSerializer(typeof(resources)).Serialize(writer, description, noNamespaces);
        }
        return text.ToString();
    }

    /// <summary>
    /// Works only once Atlas is built. Sprites are described as untrimmed and unturned, so size and
    /// origSize are equal and the UV rectangle supplies offset and scale directly.
    /// </summary>
    private AtlasTexture Described(string name, int id)
    {
        AtlasFrame frame = Atlas[name];
        return new AtlasTexture
        {
            id = id,
            name = name,
            offset = new Vec2 { x = frame.Uv.X, y = frame.Uv.Y },
            scale = new Vec2 { x = frame.Uv.Width, y = frame.Uv.Height },
            size = new Size2 { width = frame.Width, height = frame.Height },
            position = new Vec2 { x = frame.X, y = frame.Y },
            origSize = new Size2 { width = frame.Width, height = frame.Height },
            rotated = new Rotated { value = "false" },
        };
    }
}
