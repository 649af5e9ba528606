/// <summary>
/// The four painted atlas families of the reels, each a grid of frames per symbol named "Wbr_" + the symbol's
/// word: "symbols" (the ordinary look and its win pulse), "morph" (a cell turning into the jester; the cap's
/// teaser wiggle), "replaced" (a converted cell as a shimmering jester) and "cap" (the cap lifting to show a pair
/// symbol and closing again).
/// </summary>
public static class WimbreloAtlasArt
{
    public const string Prefix = "Wbr_";
    public const int Cell = WimbreloSymbolArt.Size;

    public static readonly Family Symbols = new("symbols", 4, 2);
    public static readonly Family Morph = new("morph", 4, 3);
    public static readonly Family Replaced = new("replaced", 4, 3);
    public static readonly Family CapReveal = new("cap", 4, 4);

    /// <summary>Cap frames that lift the cap; the rest close it.</summary>
    public const int CapOpeningFrames = 12;

    /// <summary>The symbols a cap pair can name: every symbol but the Joker and the Cap.</summary>
    public static readonly string[] PairWords = ["Q", "K", "A", "J", "T", "Horse", "Falcon", "Princess", "Emperor"];

    public static readonly string[] AllWords = [.. PairWords, "Joker", "Cap"];

    /// <summary>One family's frame grid (columns x rows of <see cref="Cell"/> squares per entry).</summary>
    public sealed record Family(string Mode, int Columns, int Rows)
    {
        public int Frames => Columns * Rows;
    }

    /// <summary>The word of a symbol in texture names: its model name without leading underscores.</summary>
    public static string Word(string symbolName) => symbolName.TrimStart('_');

    public static PaintedAtlas Create(Family family) => ArtCache.Shared.GetOrCreate("wimbrelo/" + family.Mode, () =>
    {
        var builder = new AtlasBuilder();
        IEnumerable<string> words = family == Symbols ? AllWords : family == CapReveal ? PairWords : [.. PairWords, "Cap"];
        foreach (string word in words)
        {
            string painted = word;
            builder.Add(Prefix + word, Cell * family.Columns, Cell * family.Rows, p =>
            {
                for (int frame = 0; frame < family.Frames; frame++)
                {
                    SKCanvas canvas = p.Canvas;
                    canvas.Save();
                    canvas.Translate(frame % family.Columns * Cell, frame / family.Columns * Cell);
                    canvas.ClipRect(new SKRect(0, 0, Cell, Cell));
                    if (family != Symbols && family != CapReveal && painted == "Horse")
                    {
                        FitToMorphingHorse(canvas);
                    }
                    var cell = new Painter(canvas, Cell, Cell);
                    PaintFrame(cell, family, painted, frame);
                    canvas.Restore();
                }
            });
        }
        return builder.Build("wimbrelo/" + family.Mode);
    });

    /// <summary>
    /// A horse's morph and joker frames are drawn taller and lower than its cell: the picture is squeezed into the
    /// rows that then cover the cell.
    /// </summary>
    private static void FitToMorphingHorse(SKCanvas canvas)
    {
        float toTexture = Cell / WimbreloWinLinesScript.MorphedHorseHeight;
        float above = (WimbreloWinLinesScript.MorphedHorseHeight - Cell) / 2 - WimbreloWinLinesScript.MorphedHorseDrop;
        canvas.Translate(0, above * toTexture);
        canvas.Scale(1, toTexture);
    }

    private static void PaintFrame(Painter p, Family family, string word, int frame)
    {
        if (family == Symbols)
        {
            Pulse(p, word, frame);
        }
        else if (family == Morph)
        {
            if (word == "Cap")
            {
                CapWiggle(p, frame);
            }
            else
            {
                TurnIntoJester(p, word, frame / (float)(Morph.Frames - 1));
            }
        }
        else if (family == Replaced)
        {
            ShimmeringJester(p, frame);
        }
        else
        {
            CapShowing(p, word, frame);
        }
    }

    /// <summary>Frame 0 is the still symbol; later frames swell it under a golden glow.</summary>
    private static void Pulse(Painter p, string word, int frame)
    {
        float swell = 1 + 0.06f * (float)Math.Sin(Math.PI * frame / Symbols.Frames);
        Scaled(p, swell, () => WimbreloSymbolArt.Paint(p, word));
        if (frame > 0)
        {
            p.RadialGradient(new SKPoint(Cell / 2f, Cell / 2f), Cell / 2f, new Color(1, 0.9f, 0.4f, 0.06f * frame), new Color(1, 0.9f, 0.4f, 0));
        }
    }

    /// <summary>The symbol shrinks and fades while the jester grows in, with sparkles round them.</summary>
    private static void TurnIntoJester(Painter p, string word, float t)
    {
        Faded(p, 1 - t, () => Scaled(p, 1 - 0.35f * t, () => WimbreloSymbolArt.Paint(p, word)));
        Faded(p, t, () => Scaled(p, 0.6f + 0.4f * t, () => WimbreloSymbolArt.Paint(p, "Joker")));
        Sparkles(p, t);
    }

    /// <summary>The cap rocks to and fro and glows: a pair is on its way.</summary>
    private static void CapWiggle(Painter p, int frame)
    {
        WimbreloSymbolArt.Paint(p, "Cap");
        float tilt = 18 * (float)Math.Sin(frame * Math.PI / 3);
        p.RadialGradient(new SKPoint(64, 70), 56, new Color(1, 1, 0.6f, 0.05f * frame), new Color(1, 1, 0.6f, 0));
        WimbreloSymbolArt.CapShape(p, 64, 92, 0.95f, tilt);
        Sparkles(p, frame / (float)(Morph.Frames - 1));
    }

    /// <summary>A converted cell: the jester with a shine sweeping across.</summary>
    private static void ShimmeringJester(Painter p, int frame)
    {
        WimbreloSymbolArt.Paint(p, "Joker");
        float x = -40 + frame * (Cell + 80) / (float)Replaced.Frames;
        // the shine stays on the plate, off its rounded corners
        using var plate = new SKPath();
        plate.AddRoundRect(new SKRect(3, 3, Cell - 3, Cell - 3), 14, 14);
        p.Canvas.ClipPath(plate, antialias: true);
        p.FillPolygon([new(x, 0), new(x + 22, 0), new(x - 18, Cell), new(x - 40, Cell)], new Color(1, 1, 1, 0.35f));
    }

    /// <summary>The cap lifts, tilting, off the pair symbol that grows under it; the last frames put it back.</summary>
    private static void CapShowing(Painter p, string word, int frame)
    {
        float t = frame < CapOpeningFrames
            ? frame / (float)(CapOpeningFrames - 1)
            : 1 - (frame - CapOpeningFrames + 1) / (float)(CapReveal.Frames - CapOpeningFrames);
        p.GradientRoundRect(new SKRect(3, 3, Cell - 3, Cell - 3), 14, new Color(0.45f, 0.2f, 0.7f), new Color(0.18f, 0.05f, 0.35f));
        p.RadialGradient(new SKPoint(64, 80), 56, new Color(1, 0.95f, 0.5f, 0.7f * t), new Color(1, 0.95f, 0.5f, 0));
        SKCanvas canvas = p.Canvas;
        canvas.Save();
        float scale = 0.25f + 0.5f * t;
        canvas.Translate(64 - 64 * scale, 118 - 110 * scale);
        canvas.Scale(scale);
        WimbreloSymbolArt.Paint(p, word);
        canvas.Restore();
        WimbreloSymbolArt.CapShape(p, 64 - 8 * t, 92 - 64 * t, 0.95f - 0.35f * t, -25 * t);
    }

    private static void Sparkles(Painter p, float t)
    {
        for (int i = 0; i < 5; i++)
        {
            double angle = (i * 72 + t * 200) * Math.PI / 180;
            float r = 30 + 24 * t;
            var at = new SKPoint(64 + r * (float)Math.Cos(angle), 64 + r * (float)Math.Sin(angle));
            p.FillPolygon(Painter.Star(at, 8 * (0.4f + t), 3, 4), new Color(1, 1, 0.8f, 0.3f + 0.6f * t));
        }
    }

    private static void Scaled(Painter p, float scale, Action paint)
    {
        p.Canvas.Save();
        p.Canvas.Scale(scale, scale, Cell / 2f, Cell / 2f);
        paint();
        p.Canvas.Restore();
    }

    private static void Faded(Painter p, float alpha, Action paint)
    {
        using var layer = new SKPaint { Color = new SKColor(255, 255, 255, (byte)Math.Clamp(alpha * 255, 0, 255)) };
        p.Canvas.SaveLayer(layer);
        paint();
        p.Canvas.Restore();
    }
}
