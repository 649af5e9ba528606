/*
 * Paints the effect pictures into one atlas. Art asks the cache for it under Name and hands over
 * Build, which registers each entry with its size, its grid and a painter callback. The painters
 * work from the frame number and fixed arguments and keep no state between frames. GridOf repeats
 * the column and frame counts used in Build, so the two have to change together, or frames would
 * be looked up in the wrong cells.
 */
using zyq.server.brunzel;

namespace SlotKiosk.Games.Brunzel.Art;

/// <summary>
/// The atlas "BRZ_Effects" of everything round the reels: line tags "BRZ_Linie_1_Punkt" to "BRZ_Linie_10_Punkt",
/// big frames "BRZ_Gewrahm_3er" to "BRZ_Gewrahm_5er" and the cell frame, free-game banners "BRZ_FGTafel_" 1, 3, 6,
/// 12, 24, the end banner's plate and texts "BRZ_Walzentausch_Ani_39" and "_42", the reel masks "BRZ_HG_Maske" and
/// "BRZ_HG_Maske_inFG", the logo (156 frames), the wand's segments, the reel glitter and the line selector.
/// </summary>
public static class BrunzelEffectsArt
{
    public const string Name = "BRZ_Effects";
    public const string TagPrefix = "BRZ_Linie_";
    public const string TagSuffix = "_Punkt";
    public const int TagSize = 30;
    public const int TagFrames = 4;
    public const string BigFramePrefix = "BRZ_Gewrahm_";
    public const int BigFrameFrames = 4;
    public const string CellFrame = "BRZ_Rahmen";
    public const int CellFrameFrames = 4;
    public const string BannerPrefix = "BRZ_FGTafel_";
    public const string BannerText = "BRZ_FGTafel_Text";
    public const string EndPlate = "BRZ_Walzentausch_Platte";
    public const string EndWon = "BRZ_Walzentausch_Ani_39";
    public const string EndLost = "BRZ_Walzentausch_Ani_42";
    public const string Mask = "BRZ_HG_Maske";
    public const string FreeGameSuffix = "_inFG";
    public const string Logo = "BRZ_Logo";
    public const int LogoFrames = 156;
    public const string WandPrefix = "BRZ_Zauberstab_";
    public const int WandSegments = 3;
    public const int WandFrames = 8;
    public const string Glitter = "BRZ_Glitzer";
    public const int GlitterFrames = 12;
    public const string LineSelector = "BRZ_LineSelector";
    public const string CounterPlate = "BRZ_FG_Von";
    /// <summary>
    /// Same text as TagPrefix: a path is "BRZ_Linie_3" and its tag "BRZ_Linie_3_Punkt". Only the
    /// suffix tells them apart, and GridOf checks it so that the path gets null.
    /// </summary>
    public const string LinePrefix = "BRZ_Linie_";
    public const int LineStroke = 8;

    public const int ReelStep = 147;
    /// <summary>
    /// Five reels of 147 take 735, and 70 more makes 805: 35 a side, of which ReelMask's border
    /// covers 30. The 60 added to the height is just that border at top and bottom.
    /// </summary>
    public const int MaskWidth = ReelStep * 5 + 70, MaskHeight = BrunzelSymbolArt.Size * 3 + 60;
    public const int BannerWidth = 560, BannerHeight = 210;
    public const int EndWidth = 620, EndHeight = 280;
    public const int LogoWidth = 280, LogoHeight = 80;
    public const int WandWidth = 220, WandHeight = 110;
    public const int GlitterWidth = ReelStep, GlitterHeight = 400;
    public const int SelectorWidth = 170, SelectorHeight = 84;
    public const int CounterWidth = 600, CounterHeight = 110;

    public static readonly int[] BannerGames = [1, 3, 6, 12, 24];

    private static readonly Color Gold = new(1, 0.82f, 0.3f), DarkGold = new(0.55f, 0.32f, 0.05f);
    private static readonly Color Night = new(0.12f, 0.03f, 0.22f), DeepNight = new(0.04f, 0.01f, 0.08f);

    public static PaintedAtlas Art => ArtCache.Shared.GetOrCreate(Name, Build);

    /// <summary>The frame grid of the animated entries, null for a still one.</summary>
    public static (int Columns, int Rows, int Frames)? GridOf(string entry) => entry switch
    {
        _ when entry.StartsWith(TagPrefix, StringComparison.Ordinal) && entry.EndsWith(TagSuffix, StringComparison.Ordinal) => (TagFrames, 1, TagFrames),
        _ when entry.StartsWith(BigFramePrefix, StringComparison.Ordinal) => (2, 2, BigFrameFrames),
        CellFrame => (CellFrameFrames, 1, CellFrameFrames),
        Logo => (LogoColumns, (LogoFrames + LogoColumns - 1) / LogoColumns, LogoFrames),
        _ when entry.StartsWith(WandPrefix, StringComparison.Ordinal) => (WandFrames, 1, WandFrames),
        Glitter => (GlitterFrames, 1, GlitterFrames),
        LineSelector => (2, 1, 2),
        _ => null,
    };

    /// <summary>The colour of line <paramref name="number"/>'s path, tag and frames.</summary>
    public static Color LineColour(int number) => number switch
    {
        1 => new Color(1, 0.85f, 0.2f),
        2 => new Color(0.3f, 0.8f, 1),
        3 => new Color(0.4f, 1, 0.4f),
        4 => new Color(1, 0.45f, 0.3f),
        5 => new Color(0.85f, 0.45f, 1),
        6 => new Color(1, 0.6f, 0.1f),
        7 => new Color(0.2f, 1, 0.8f),
        8 => new Color(1, 0.35f, 0.65f),
        9 => new Color(0.6f, 0.7f, 1),
        _ => new Color(0.9f, 1, 0.4f),
    };

    /// <summary>
    /// GridOf rounds the rows up from this: (156 + 6) / 7 gives 23 rows, the last holding only 2
    /// frames.
    /// </summary>
    private const int LogoColumns = 7;

    private static PaintedAtlas Build()
    {
        var b = new AtlasBuilder();
        for (int n = 1; n <= 10; n++)
        {
            // The copy gives each painter its own number; a for loop's variable is shared by its
            // lambdas, so one run after the loop would see 11.
            int line = n;
            b.AddFrames(TagPrefix + n + TagSuffix, TagSize, TagSize, TagFrames, TagFrames, (p, frame) => Tag(p, line, frame));
        }
        for (int count = 3; count <= 5; count++)
        {
            int cells = count;
            b.AddFrames(BigFramePrefix + count + "er", ReelStep * count, BrunzelSymbolArt.Size + 14, 2, BigFrameFrames, (p, frame) => Frame(p, frame, 6));
        }
        b.AddFrames(CellFrame, ReelStep - 4, BrunzelSymbolArt.Size + 8, CellFrameFrames, CellFrameFrames, (p, frame) => Frame(p, frame, 4));
        foreach (int games in BannerGames)
        {
            b.Add(BannerPrefix + games, BannerWidth, BannerHeight, p => Banner(p, games));
        }
        b.Add(BannerText, 4, 4, _ => { });
        b.Add(EndPlate, EndWidth, EndHeight, EndBannerPlate);
        b.Add(EndWon, EndWidth - 80, 90, p => EndText(p, "GEWONNEN"));
        b.Add(EndLost, EndWidth - 80, 90, p => EndText(p, "KEIN GEWINN"));
        b.Add(Mask, MaskWidth, MaskHeight, p => ReelMask(p, Gold, DarkGold));
        b.Add(Mask + FreeGameSuffix, MaskWidth, MaskHeight, p => ReelMask(p, new Color(0.7f, 0.85f, 1), new Color(0.2f, 0.3f, 0.8f)));
        b.AddFrames(Logo, LogoWidth, LogoHeight, LogoColumns, LogoFrames, LogoFrame);
        for (int segment = 1; segment <= WandSegments; segment++)
        {
            int s = segment;
            b.AddFrames(WandPrefix + segment, WandWidth, WandHeight, WandFrames, WandFrames, (p, frame) => Wand(p, s, frame));
        }
        b.AddFrames(Glitter, GlitterWidth, GlitterHeight, GlitterFrames, GlitterFrames, GlitterFrame);
        // Frame 0 reads 5 lines and frame 1 reads 10, so the sprite's frame number picks the
        // label.
        b.AddFrames(LineSelector, SelectorWidth, SelectorHeight, 2, 2, (p, frame) => Selector(p, frame == 0 ? 5 : 10));
        b.Add(CounterPlate, CounterWidth, CounterHeight, CounterPlatePicture);
        // Line numbers start at 1 and the array at 0, hence n - 1 below. The count follows
        // PAY_LINES, unlike the tags' fixed ten, and LineColour gives every number from 10 up the
        // same colour.
        for (int n = 1; n <= BrunzelConfiguration.PAY_LINES.Length; n++)
        {
            int number = n;
            LineData line = BrunzelConfiguration.PAY_LINES[n - 1];
            b.Add(LinePrefix + n, ReelStep * 5, WinLineArt.LineHeight(line, BrunzelSymbolArt.Size, LineStroke),
                p => WinLineArt.PaintPath(p, line, BrunzelSymbolArt.Size, LineColour(number), LineStroke, ReelStep));
        }
        return b.Build(Name);
    }

    /// <summary>
    /// Brightens the line's colour over the four frames, from 75% at frame 0 to full at frame 3;
    /// frame 1 has light 1/3 and so about 83%.
    /// </summary>
    private static void Tag(Painter p, int line, int frame)
    {
        Color colour = LineColour(line);
        float light = frame / (float)(TagFrames - 1);
        WinLineArt.PaintTag(p, line, new Color(colour.R * (0.75f + 0.25f * light), colour.G * (0.75f + 0.25f * light), colour.B * (0.75f + 0.25f * light)));
    }

    /// <summary>
    /// Light is 0.6 at frames 0 and 3 and about 0.95 at 1 and 2, so a loop closes without a jump.
    /// Only green follows it, from 0.66 to about 0.95. The 3 is the last frame number of both
    /// four-frame entries.
    /// </summary>
    private static void Frame(Painter p, int frame, float thickness)
    {
        float light = 0.6f + 0.4f * (float)Math.Sin(Math.PI * frame / 3);
        WinLineArt.PaintCellFrame(p, new Color(1, 0.85f * light + 0.15f, 0.3f, 1), thickness);
    }

    /// <summary>
    /// The dark rectangle lies 10 inside the gold one, which leaves a gold rim. The plate must be
    /// at least 61 wide and 49 high, since the star positions take remainders by what is left.
    /// </summary>
    private static void Plate(Painter p, SKRect rect, float radius)
    {
        p.GradientRoundRect(rect, radius, Gold, DarkGold);
        var inner = new SKRect(rect.Left + 10, rect.Top + 10, rect.Right - 10, rect.Bottom - 10);
        p.GradientRoundRect(inner, radius - 6, Night, DeepNight);
        for (int i = 0; i < 14; i++)
        {
            // Remainders scatter the stars the same way on each build and keep their centres
            // inside. On a 560 by 210 banner, star 6 lies 582 % 500 = 82 across and 318 % 162 =
            // 156 down from the margin.
            var at = new SKPoint(inner.Left + 20 + (i * 97 % (int)(inner.Width - 40)), inner.Top + 14 + (i * 53 % (int)(inner.Height - 28)));
            p.FillPolygon(Painter.Star(at, 4, 1.5f, 4), new Color(1, 1, 0.8f, 0.7f));
        }
    }

    private static void Banner(Painter p, int games)
    {
        Plate(p, p.Bounds, 24);
        p.Label(games.ToString(CultureInfo.InvariantCulture), new SKPoint(p.Width / 2f, 80), 92, Gold, bold: true, outline: DeepNight, outlineWidth: 4);
        p.Label(games == 1 ? "FREISPIEL" : "FREISPIELE", new SKPoint(p.Width / 2f, 160), 48, Color.White, bold: true, maxWidth: p.Width - 60);
    }

    private static void EndBannerPlate(Painter p)
    {
        Plate(p, p.Bounds, 28);
        p.Label("FREISPIELE BEENDET", new SKPoint(p.Width / 2f, 46), 36, Gold, bold: true, maxWidth: p.Width - 80);
    }

    private static void EndText(Painter p, string text) =>
        p.Label(text, new SKPoint(p.Width / 2f, p.Height / 2f), 60, Color.White, bold: true, maxWidth: p.Width - 20, outline: DarkGold, outlineWidth: 3);

    /// <summary>The gold frame round the reel window, clear inside, with reel dividers.</summary>
    private static void ReelMask(Painter p, Color light, Color dark)
    {
        var outer = new SKRect(0, 0, p.Width, p.Height);
        using var ring = new SKPath { FillType = SKPathFillType.EvenOdd };
        ring.AddRoundRect(outer, 26, 26);
        // Under the even-odd rule the inner rectangle, covered twice, is left out of the fill;
        // without that rule the path would hide the reels behind the mask.
        ring.AddRoundRect(new SKRect(30, 30, p.Width - 30, p.Height - 30), 10, 10);
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, p.Height),
                [ArtColors.ToSkia(light), ArtColors.ToSkia(dark), ArtColors.ToSkia(light)], SKShaderTileMode.Clamp),
        };
        p.Canvas.DrawPath(ring, paint);
        for (int reel = 1; reel < 5; reel++)
        {
            // The dividers are centred on the mask and fall between reels: at 805 wide they stand
            // at 182, 329, 476 and 623, one ReelStep apart.
            float x = p.Width / 2f + (reel - 2.5f) * ReelStep;
            p.FillRect(new SKRect(x - 2, 30, x + 2, p.Height - 30), new Color(dark.R, dark.G, dark.B, 0.8f));
        }
        foreach (SKPoint corner in new[] { new SKPoint(15, 15), new SKPoint(p.Width - 15, 15), new SKPoint(15, p.Height - 15), new SKPoint(p.Width - 15, p.Height - 15) })
        {
            p.FillPolygon(Painter.Star(corner, 12, 5, 4), Color.White);
        }
    }

    /// <summary>"BRUNZEL" in gold: frames 1 to 140 a sparkle runs along it, 141 to 155 it dissolves into stars.</summary>
    private static void LogoFrame(Painter p, int frame)
    {
        float fade = frame > 140 ? (frame - 140) / 15f : 0;
        p.Label("BRUNZEL", new SKPoint(LogoWidth / 2f, LogoHeight / 2f), 62, new Color(1, 0.82f, 0.3f, 1 - fade), bold: true,
            maxWidth: LogoWidth - 16, outline: new Color(0.3f, 0.05f, 0.45f, 1 - fade), outlineWidth: 4);
        // Runs from 20 to 260 over frames 0 to 140. The remainder sends the star back to the left
        // at 141; by 155 it has reached 44, grown from 12 to 32 and dropped from 20 to 60, while
        // the text's alpha falls to 0.
        float x = 20 + (LogoWidth - 40) * (frame % 141) / 140f;
        p.FillPolygon(Painter.Star(new SKPoint(x, 20 + 40 * fade), 12 + 20 * fade, 4, 4), new Color(1, 1, 0.9f, 0.9f));
    }

    /// <summary>The wand: segment 1 swings in, 2 taps, 3 swings out; the tip's star grows as it works.</summary>
    private static void Wand(Painter p, int segment, int frame)
    {
        float t = frame / (float)(WandFrames - 1);
        // The segments meet at 0 degrees: the first ends there, the second swings to either side
        // and returns, and the third leaves from there, so played in order the wand does not jump.
        // The star restarts at 14 in each segment and grows to 22.
        float angle = segment switch
        {
            1 => -40 + 40 * t,
            2 => 8 * (float)Math.Sin(2 * Math.PI * t),
            _ => 40 * t,
        };
        SKCanvas c = p.Canvas;
        c.Save();
        c.RotateDegrees(angle, WandWidth / 2f, WandHeight / 2f);
        p.FillRoundRect(new SKRect(20, WandHeight / 2f - 5, WandWidth - 40, WandHeight / 2f + 5), 5, new Color(0.08f, 0.05f, 0.05f));
        p.FillRoundRect(new SKRect(WandWidth - 60, WandHeight / 2f - 5, WandWidth - 40, WandHeight / 2f + 5), 3, Color.White);
        p.FillPolygon(Painter.Star(new SKPoint(WandWidth - 32, WandHeight / 2f), 14 + 8 * t, 5, 5), Gold);
        c.Restore();
    }

    private static void GlitterFrame(Painter p, int frame)
    {
        float t = frame / (float)(GlitterFrames - 1);
        // Rises from 0 at frame 0 to a peak midway and back to 0 at frame 11; as it is also the
        // alpha, the strip starts and ends empty.
        float light = (float)Math.Sin(Math.PI * t);
        for (int i = 0; i < 12; i++)
        {
            // Each star moves 29 down per frame and wraps at 400: star 11 goes from 7 to 36. Its
            // column stays fixed; star 3 stands at 20 + 159 % 107 = 72.
            float y = (i * 37 + frame * 29) % GlitterHeight;
            var at = new SKPoint(20 + i * 53 % (GlitterWidth - 40), y);
            p.FillPolygon(Painter.Star(at, 10 * light + 2, 3, 4), new Color(1, 0.95f, 0.7f, light));
        }
    }

    private static void Selector(Painter p, int lines)
    {
        p.GradientRoundRect(p.Bounds, 16, new Color(0.45f, 0.2f, 0.7f), new Color(0.18f, 0.05f, 0.3f));
        p.OutlineRoundRect(new SKRect(2, 2, p.Width - 2, p.Height - 2), 14, Gold, 3);
        p.Label(lines + " Linien", new SKPoint(p.Width / 2f, p.Height / 2f), 34, Color.White, bold: true, maxWidth: p.Width - 20);
    }

    /// <summary>
    /// The words stand at fixed points laid out for the 600 by 110 plate, with gaps between them;
    /// changing CounterWidth or CounterHeight would not move them.
    /// </summary>
    private static void CounterPlatePicture(Painter p)
    {
        p.GradientRoundRect(p.Bounds, 14, new Color(0.25f, 0.1f, 0.45f, 0.95f), new Color(0.08f, 0.02f, 0.15f, 0.95f));
        p.OutlineRoundRect(new SKRect(2, 2, p.Width - 2, p.Height - 2), 12, Gold, 2);
        p.Label("Spiel", new SKPoint(150, 30), 30, Gold, bold: true);
        p.Label("von", new SKPoint(355, 30), 30, Gold, bold: true);
        p.Label("Kugeln", new SKPoint(240, 82), 30, Gold, bold: true);
    }
}
