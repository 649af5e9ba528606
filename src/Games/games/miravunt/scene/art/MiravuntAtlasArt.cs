/*
 * Paints the small pictures of the scene into two cached atlases and defines the names under which
 * scripts look them up. Symbols and Effects register each entry with an AtlasBuilder, giving its
 * name, pixel size and a painter, and then build the atlas. Animated entries are horizontal
 * strips: frames cuts the entry into equal parts and calls a painter for each one. FramesOf tells
 * a reader how many parts a name has, so the frame counts, the registered widths and FramesOf have
 * to agree. LineOf and FrameOf do the same for win line names, mapping several lines to one shared
 * entry.
 */
using zyq.server.Miravunt;

namespace SlotKiosk.Games.Miravunt.Art;

/// <summary>
/// The two painted Miravunt atlases. The symbol atlas: each symbol's strip of win frames, the scatter's picture per
/// reel ("Mrv_Scatter1" to "Mrv_Scatter3"), the reveal pictures "Mrv_" + symbol, the banner pictures "Mrv_B" +
/// symbol and the pay table's clone pictures. The effects atlas: flips, question mark and its press, glow, the
/// retrigger banner, background cells, clone mark, teaser frame, win lines, tags, cell frames and the banner plates.
/// </summary>
public static class MiravuntAtlasArt
{
    public const string SymbolCacheName = "miravunt/symbols", EffectsCacheName = "miravunt/effects";
    /// <summary>
    /// Each count sets the width of its strip, the number of frames painted and the answer of
    /// FramesOf, so changing it here keeps the three in step.
    /// </summary>
    public const int SymbolFrames = 4, FlipFrames = 6, QMarkFrames = 4, QPressFrames = 9, GlowFrames = 6, RetriggerFrames = 5, TeaserFrames = 4;
    public const int CellWidth = 236, CellHeight = MiravuntSymbolArt.Size;
    public const int BannerSymbolSize = 220, SmallSymbolSize = 80;
    public const int QMarkWidth = 180, QMarkHeight = 160, GlowWidth = 320, GlowHeight = 200, RetriggerWidth = 400, RetriggerHeight = 150;
    /// <summary>
    /// The height also enters the scene's offset for the diagonals' tags (420 / 2 - 160 - 58 = -8),
    /// so a change here moves those tags too.
    /// </summary>
    public const int LineTextureWidth = 520, LineTextureHeight = 420, TagSize = 52;
    public const int PlateWidth = 640, PlateHeight = 420, EndPlateHeight = 300;

    /// <summary>
    /// Reveal, Banner and Scatter are prefixes completed by a symbol name or a reel number, and Tag
    /// further down by a line number. The others are whole entry names.
    /// </summary>
    public const string Reveal = "Mrv_", Banner = "Mrv_B", Scatter = "Mrv_Scatter", QMark = "Mrv_QMark", QPress = "Mrv_QPress";
    public const string Glow = "Mrv_Glow", Retrigger = "Mrv_RBonus", RetriggerText = "Mrv_RBonusText", CloneMark = "Mrv_CloneMark";
    public const string CellBackground = "Mrv_ReelSymbolBG", CellBackgroundFree = "Mrv_ReelSymbolBG_FG", TeaserFrame = "Mrv_TeaserFrame";
    public const string StartPlate = "Mrv_StartBanner", EndPlate = "Mrv_EndBanner", EndText = "Mrv_EndText", NoPrize = "Mrv_NoPrizeBanner";
    public const string StraightLine = "linie_5_1_2_3_226x136", StraightFrame = "rg_Rahmen_5_1_2_3_226x136", Tag = "rg_LineTag_";
    public static readonly string[] Flips = ["Mrv_BonusA", "Mrv_BonusB", "Mrv_BonusC"];

    private static readonly Color Gold = new(1, 0.84f, 0.25f), Ink = new(0.08f, 0.03f, 0.1f);
    private static readonly Color CloneBlue = new(0.15f, 0.4f, 1);

    public static readonly Color[] LineColors =
    [
        new(1, 0.85f, 0.1f), new(0.95f, 0.25f, 0.2f), new(0.3f, 0.7f, 1), new(0.3f, 0.95f, 0.35f), new(0.95f, 0.45f, 1),
    ];

    /// <summary>The line picture of line n (1 to 5): the three straight lines share one.</summary>
    public static string LineOf(int n) => n <= 3 ? StraightLine : "linie_5_" + n + "_226x136";

    /// <summary>
    /// Must group the lines exactly as LineOf does, because Effects registers picture and frame
    /// under one condition.
    /// </summary>
    public static string FrameOf(int n) => n <= 3 ? StraightFrame : "rg_Rahmen_5_" + n + "_226x136";

    /// <summary>How many frames side by side an entry of either atlas holds.</summary>
    public static int FramesOf(string name) => name switch
    {
        QMark => QMarkFrames,
        QPress => QPressFrames,
        Glow => GlowFrames,
        Retrigger => RetriggerFrames,
        TeaserFrame => TeaserFrames,
        _ when Flips.Contains(name) => FlipFrames,
        _ when name.StartsWith(Scatter, StringComparison.Ordinal) => SymbolFrames,
        _ when MiravuntConfiguration.SYMBOLS.Any(s => s.Name == name) => SymbolFrames,
        _ => 1,
    };

    /// <summary>
    /// The painters run through the cache's callback, so the atlas is built when the cache has none
    /// under this name.
    /// </summary>
    public static PaintedAtlas Symbols() => ArtCache.Shared.GetOrCreate(SymbolCacheName, () =>
    {
        var builder = new AtlasBuilder();
        foreach (ReelSymbol symbol in MiravuntConfiguration.SYMBOLS)
        {
            string name = symbol.Name;
            builder.Add(name, CellHeight * SymbolFrames, CellHeight, p => strip(p, name, 0));
        }
        for (int reel = 0; reel < 3; reel++)
        {
            // The lambda needs its own copy, since a for loop has one variable for all rounds and
            // a painter run after the loop would see 3.
            int at = reel;
            builder.Add(Scatter + (reel + 1), CellHeight * SymbolFrames, CellHeight, p => strip(p, "BonusScatter", at));
        }
        foreach (ReelSymbol symbol in MiravuntConfiguration.CLONE_SYMBOLS)
        {
            string name = symbol.Name;
            // Frame 0 of 1 asks for a still picture. The reveal and "Mrv2_" entries hold the same
            // painting under different names, and the "Mrv2_S" entry holds it at 80 pixels.
            builder.Add(Reveal + name, CellHeight, CellHeight, p => MiravuntSymbolArt.Paint(p, name, 0, 1));
            builder.Add(Banner + name, BannerSymbolSize, BannerSymbolSize, p => bannerSymbol(p, name));
            builder.Add("Mrv2_" + name, CellHeight, CellHeight, p => MiravuntSymbolArt.Paint(p, name, 0, 1));
            builder.Add("Mrv2_S" + name, SmallSymbolSize, SmallSymbolSize, p => MiravuntSymbolArt.Paint(p, name, 0, 1));
        }
        return builder.Build(SymbolCacheName);
    });

    public static PaintedAtlas Effects() => ArtCache.Shared.GetOrCreate(EffectsCacheName, () =>
    {
        var builder = new AtlasBuilder();
        for (int i = 0; i < Flips.Length; i++)
        {
            int letter = i;
            // Flip frames are as wide as they are high, CellHeight both ways, not CellWidth.
            builder.Add(Flips[i], CellHeight * FlipFrames, CellHeight, p => frames(p, FlipFrames, (f, n) => flip(f, n, letter)));
        }
        builder.Add(QMark, QMarkWidth * QMarkFrames, QMarkHeight, p => frames(p, QMarkFrames, (f, n) => questionMark(f, n, false)));
        builder.Add(QPress, QMarkWidth * QPressFrames, QMarkHeight, p => frames(p, QPressFrames, (f, n) => questionMark(f, n, true)));
        builder.Add(Glow, GlowWidth * GlowFrames, GlowHeight, p => frames(p, GlowFrames, glow));
        builder.Add(Retrigger, RetriggerWidth * RetriggerFrames, RetriggerHeight, p => frames(p, RetriggerFrames, retrigger));
        // The wording and the number 10 are painted into the texture, here and on the start plate,
        // so they do not follow a change in the number of free games awarded.
        builder.Add(RetriggerText, RetriggerWidth, 70, p => p.Label("+10 FREISPIELE", new SKPoint(p.Width / 2f, 35), 48, Gold, true, p.Width - 20, Ink, 4));
        builder.Add(CellBackground, CellWidth, CellHeight, p => cell(p, new Color(0.16f, 0.05f, 0.28f), new Color(0.05f, 0.01f, 0.1f)));
        builder.Add(CellBackgroundFree, CellWidth, CellHeight, p => cell(p, new Color(0.05f, 0.25f, 0.4f), new Color(0.01f, 0.06f, 0.14f)));
        // At 16 pixels narrower and 8 lower than a cell, a centred mark leaves a margin of the
        // background cell visible, 8 pixels at the sides and 4 above and below.
        builder.Add(CloneMark, CellWidth - 16, CellHeight - 8, p =>
        {
            p.GradientRoundRect(new SKRect(2, 2, p.Width - 2, p.Height - 2), 18, new Color(0.35f, 0.6f, 1), CloneBlue);
            p.OutlineRoundRect(new SKRect(3, 3, p.Width - 3, p.Height - 3), 18, new Color(0.75f, 0.9f, 1), 4);
        });
        builder.Add(TeaserFrame, CellWidth * TeaserFrames, CellHeight, p => frames(p, TeaserFrames, teaser));
        for (int n = 1; n <= 5; n++)
        {
            int line = n;
            if (n == 1 || n > 3)
            {
                builder.Add(LineOf(n), LineTextureWidth, LineTextureHeight, p => linePicture(p, line));
                builder.Add(FrameOf(n), CellWidth, CellHeight, p => cellFrame(p, LineColors[line - 1]));
            }
            builder.Add(Tag + n, TagSize, TagSize, p => tag(p, line));
        }
        builder.Add(StartPlate, PlateWidth, PlateHeight, p => plate(p, "FREISPIELE", "10 Freispiele mit dem Klon-Symbol"));
        // The empty title leaves the top of this plate free, as plate skips empty texts.
        builder.Add(EndPlate, PlateWidth, EndPlateHeight, p => plate(p, "", "Freispiele zu Ende"));
        builder.Add(EndText, PlateWidth - 80, 80, p => p.Label("GEWONNEN", new SKPoint(p.Width / 2f, 40), 60, Gold, true, p.Width - 20, Ink, 4));
        builder.Add(NoPrize, PlateWidth, EndPlateHeight, p => plate(p, "FREISPIELE ZU ENDE", "Diesmal kein Gewinn"));
        return builder.Build(EffectsCacheName);
    });

    /// <summary>
    /// The reel number matters only to callers that want one scatter picture per reel; ordinary
    /// symbols pass 0.
    /// </summary>
    private static void strip(Painter p, string name, int scatterReel) =>
        frames(p, SymbolFrames, (f, n) => MiravuntSymbolArt.Paint(f, name, n, SymbolFrames, scatterReel));

    /// <summary>Paints <paramref name="count"/> frames side by side, each on a painter of one frame.</summary>
    private static void frames(Painter p, int count, Action<Painter, int> paint)
    {
        // The division leaves no remainder because strips are registered as frame width times
        // count.
        int width = p.Width / count;
        for (int i = 0; i < count; i++)
        {
            p.Canvas.Save();
            // Moves the origin to the frame's left edge, so painters work from 0 as if alone:
            // frame 2 of a 160 pixel strip covers 320 to 480. Restore undoes shift and clip;
            // without it the shifts would add up.
            p.Canvas.Translate(i * width, 0);
            // Keeps glows and wide outlines from spilling into the neighbouring frame, where they
            // would flash up during the animation.
            p.Canvas.ClipRect(new SKRect(0, 0, width, p.Height));
            paint(new Painter(p.Canvas, width, p.Height), i);
            p.Canvas.Restore();
        }
    }

    private static void bannerSymbol(Painter p, string name)
    {
        p.GradientRoundRect(new SKRect(4, 4, p.Width - 4, p.Height - 4), 24, new Color(0.35f, 0.6f, 1), new Color(0.06f, 0.16f, 0.55f));
        p.OutlineRoundRect(new SKRect(5, 5, p.Width - 5, p.Height - 5), 24, Gold, 6);
        p.Canvas.Save();
        // The symbol is painted on a painter 40 pixels smaller, so at 220 it gets 180 by 180
        // inside an even margin of 20.
        p.Canvas.Translate(20, 20);
        MiravuntSymbolArt.Paint(new Painter(p.Canvas, p.Width - 40, p.Height - 40), name, 0, 1);
        p.Canvas.Restore();
    }

    /// <summary>A scatter token turning into a card with its letter as the joined picture splits.</summary>
    private static void flip(Painter p, int frame, int letter)
    {
        // Runs from 0 to 1 in steps of 0.2, so the last frame shows the card fully open.
        float open = frame / (float)(FlipFrames - 1);
        // Half the card's width before the factor 0.7: on a 160 pixel frame it grows from 20 to
        // 80, which makes the card 28 pixels wide at first and 112 at the end.
        float half = p.Width / 2f * (0.25f + 0.75f * open);
        var card = new SKRect(p.Width / 2f - half * 0.7f, 12, p.Width / 2f + half * 0.7f, p.Height - 12);
        p.GradientRoundRect(card, 14, new Color(0.45f, 0.25f, 0.85f), new Color(0.12f, 0.04f, 0.35f));
        p.OutlineRoundRect(card, 14, Gold, 4);
        // The letter appears from frame 3 (0.6) on, when the card is wide enough, and grows from
        // 36 to 60. Letter 0 gives A, in the order of Flips.
        if (open > 0.5f)
        {
            p.Label(((char)('A' + letter)).ToString(), new SKPoint(p.Width / 2f, p.Height / 2f), 60 * open, Gold, true, card.Width, Ink, 3);
        }
    }

    /// <summary>A card with a question mark; pulsing, or pressed in and lit (the press frames).</summary>
    private static void questionMark(Painter p, int frame, bool pressed)
    {
        // Pressed, the card shrinks evenly from 1 to 0.85 over the nine frames. Idle, the four
        // frames give 1, 1.12, 1.08 and 1.04: a quick swell that settles back before the strip
        // repeats.
        float pulse = pressed ? 1 - frame / (float)(QPressFrames - 1) * 0.15f : 1 + 0.04f * (frame % 2 == 0 ? frame : QMarkFrames - frame);
        float w = (p.Width - 24) * pulse, h = (p.Height - 16) * pulse;
        var card = new SKRect((p.Width - w) / 2, (p.Height - h) / 2, (p.Width + w) / 2, (p.Height + h) / 2);
        Color top = pressed ? new Color(1, 0.9f, 0.5f) : new Color(0.5f, 0.3f, 0.95f);
        p.GradientRoundRect(card, 18, top, pressed ? new Color(0.8f, 0.5f, 0.05f) : new Color(0.15f, 0.05f, 0.45f));
        p.OutlineRoundRect(card, 18, Gold, 5);
        p.Label("?", new SKPoint(p.Width / 2f, p.Height / 2f), 110 * pulse, pressed ? Ink : Gold, true, 0, pressed ? Gold : Ink, 5);
    }

    private static void glow(Painter p, int frame)
    {
        float t = frame / (float)(GlowFrames - 1);
        // Half a sine wave: 0 at the first frame, about 0.95 at frames 2 and 3, and 0 again at the
        // last, so the flash fades in and out without a jump.
        float strength = (float)Math.Sin(Math.PI * t);
        p.RadialGradient(new SKPoint(p.Width / 2f, p.Height / 2f), p.Width / 2f * (0.4f + 0.6f * t),
            new Color(1, 0.95f, 0.6f, 0.9f * strength), new Color(1, 0.7f, 0.2f, 0));
        for (int i = 0; i < 8; i++)
        {
            // Eight sparks stand 45 degrees apart and turn 20 degrees per frame. The factor t
            // sends them out from the centre, on an ellipse because width and height scale
            // separately.
            double a = (i * 45 + frame * 20) * Math.PI / 180;
            var at = new SKPoint(p.Width / 2f + (float)Math.Cos(a) * p.Width * 0.35f * t, p.Height / 2f + (float)Math.Sin(a) * p.Height * 0.4f * t);
            p.FillPolygon(Painter.Star(at, 14 * strength + 2, 4, 4), new Color(1, 1, 1, strength));
        }
    }

    private static void retrigger(Painter p, int frame)
    {
        // Goes through 0.4, 0.55, 0.7, 0.85 and 1, so the plate grows from 160 by 60 to the full
        // 400 by 150 around the frame's centre.
        float grow = 0.4f + 0.6f * frame / (RetriggerFrames - 1f);
        float w = p.Width * grow, h = p.Height * grow;
        var plate = new SKRect((p.Width - w) / 2, (p.Height - h) / 2, (p.Width + w) / 2, (p.Height + h) / 2);
        p.GradientRoundRect(plate, 20, new Color(0.55f, 0.08f, 0.5f), new Color(0.2f, 0.02f, 0.25f));
        p.OutlineRoundRect(plate, 20, Gold, 5);
        p.Label("BONUS", new SKPoint(p.Width / 2f, p.Height * 0.3f), 40 * grow, Gold, true, w - 20, Ink, 3);
    }

    private static void cell(Painter p, Color top, Color bottom)
    {
        p.GradientRoundRect(new SKRect(3, 3, p.Width - 3, p.Height - 3), 14, top, bottom);
        p.OutlineRoundRect(new SKRect(3, 3, p.Width - 3, p.Height - 3), 14, new Color(1, 1, 1, 0.12f), 2);
    }

    private static void teaser(Painter p, int frame)
    {
        var rect = new SKRect(4, 4, p.Width - 4, p.Height - 4);
        // The glow strengthens from 0.5 to 0.95 over the four frames while the outline alternates
        // between gold and orange. A fifth frame would push the alpha to 1.1, so adjust the step
        // if TeaserFrames grows.
        p.Glow(rect, 16, new Color(1, 0.6f, 0.1f, 0.5f + 0.15f * frame), 8 + 3 * frame);
        p.OutlineRoundRect(rect, 16, frame % 2 == 0 ? Gold : new Color(1, 0.4f, 0.1f), 8);
    }

    /// <summary>A line across the three reels through its rows, as a glowing stroke.</summary>
    private static void linePicture(Painter p, int n)
    {
        // One row is CellHeight, so a diagonal's ends lie on the centres of the outer rows: y 50
        // and 370 in the 420 pixel picture, x 10 and 510 in its 520.
        float cx = p.Width / 2f, cy = p.Height / 2f, dx = p.Width / 2f - 10, dy = CellHeight;
        SKPoint[] path = n switch
        {
            4 => [new(cx - dx, cy - dy), new(cx + dx, cy + dy)],
            5 => [new(cx - dx, cy + dy), new(cx + dx, cy - dy)],
            _ => [new(cx - dx, cy), new(cx + dx, cy)],
        };
        using var stroke = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 10, StrokeCap = SKStrokeCap.Round,
            Color = ArtColors.ToSkia(LineColors[n - 1]) };
        using var shadow = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 16, StrokeCap = SKStrokeCap.Round,
            Color = ArtColors.ToSkia(new Color(0, 0, 0, 0.5f)) };
        // The shadow has to be drawn first: at 16 pixels against 10 it leaves a dark edge of 3 on
        // either side of the coloured stroke.
        p.Canvas.DrawLine(path[0], path[1], shadow);
        p.Canvas.DrawLine(path[0], path[1], stroke);
    }

    /// <summary>
    /// Only an outline, so the symbol inside the frame stays visible.
    /// </summary>
    private static void cellFrame(Painter p, Color color) =>
        p.OutlineRoundRect(new SKRect(5, 5, p.Width - 5, p.Height - 5), 14, color, 7);

    private static void tag(Painter p, int n)
    {
        var at = new SKPoint(p.Width / 2f, p.Height / 2f);
        // On the 52 pixel tag the disc has radius 24, and the dark ring at 23 covers its rim.
        p.FillCircle(at, p.Width / 2f - 2, LineColors[n - 1]);
        p.OutlineCircle(at, p.Width / 2f - 3, Ink, 3);
        p.Label(n.ToString(System.Globalization.CultureInfo.InvariantCulture), at, 32, Ink, true);
    }

    private static void plate(Painter p, string title, string line)
    {
        // The title hangs from the top edge and the line stands 40 pixels above the bottom, so
        // plates of 420 and 300 height share this code and keep their middle free.
        var rect = new SKRect(6, 6, p.Width - 6, p.Height - 6);
        p.GradientRoundRect(rect, 30, new Color(0.3f, 0.08f, 0.5f, 0.97f), new Color(0.08f, 0.02f, 0.18f, 0.97f));
        p.OutlineRoundRect(rect, 30, Gold, 8);
        if (title.Length > 0)
        {
            p.Label(title, new SKPoint(p.Width / 2f, 54), 56, Gold, true, p.Width - 60, Ink, 4);
        }
        if (line.Length > 0)
        {
            p.Label(line, new SKPoint(p.Width / 2f, p.Height - 40), 30, Color.White, false, p.Width - 60, Ink, 3);
        }
    }
}
