/*
 * Paints the pictures that surround the Quasmir reels. Create reserves a size for an atlas entry
 * and pairs it with a Paint method, which fills a strip's frames from left to right.
 * BuildFrameCounts states the frame numbers separately, so a strip's reserved width, its paint
 * loop and its count have to change together. Background, Window and TowerSymbol are pictures of
 * their own; they and the atlas go through ArtCache.Shared under string keys.
 */
namespace SlotKiosk.Games.Quasmir.Art;

/// <summary>
/// The painted atlas of the Quasmir scene's parts: the five towers (frame f lights f + 1 steps, the last frame the
/// top), the step indicator, the jackpot-row buttons (active, pressed, inactive), the Tarnex arrows, the flashing
/// background, the two logos, the step table and the win lines with their tags and cell frame.
/// </summary>
public static class QuasmirPartsArt
{
    public const string CacheName = "quasmir/parts";
    public const int TowerWidth = 40;
    public const int StepHeight = 30;
    public const int IndicatorFrames = 16;
    public const string Indicator = "Indicator";
    public const string FlashBackground = "FlashBG";
    public const int FlashFrames = 4;

    /// <summary>Where the flash's light stands in a frame (240 wide): over the reels on the left.</summary>
    public const float FlashCentreX = 67;
    public const string Logo = "Logo";
    public const string VorkanLogo = "VorkanLogo";
    public const int LogoFrames = 8;
    public const string StepTable = "StepTable";
    public const int StepTableWidth = 240, StepTableHeight = 96;
    public const int ButtonWidth = 220, ButtonHeight = 56;

    /// <summary>The room a button's caption leaves at either end, inside the rounded rim.</summary>
    public const int CaptionMargin = 24;
    public const int ArrowSize = 64;
    public const int LineStroke = 7;
    public const int TagSize = 44;
    public const string Frame = "QSMR_frame";

    /// <summary>Towers by name, their steps below the top and colour.</summary>
    public static readonly (string Name, int Steps, Color Colour)[] Towers =
    [
        ("MelonTower", 7, new Color(0.3f, 0.8f, 0.3f)),
        ("BellTower", 10, new Color(1, 0.8f, 0.2f)),
        ("SevenTower", 14, new Color(1, 0.25f, 0.25f)),
        ("PlumTower", 10, new Color(0.7f, 0.4f, 1)),
        ("LemonTower", 7, new Color(1, 0.95f, 0.3f)),
    ];

    /// <summary>The two symbols whose wins climb each tower, in the order of <see cref="Towers"/>.</summary>
    public static readonly string[][] TowerSymbols = [["Melon", "Cherry"], ["Bell", "Orange"], ["Seven", "Strawberry"], ["Star", "Plum"], ["Grape", "Lemon"]];

    /// <summary>A symbol's fruit alone, without its card, small beside a tower.</summary>
    public static Texture2D TowerSymbol(string symbolName) => ArtCache.Shared.GetOrCreate("quasmir/tower-symbol/" + symbolName, () =>
        PaintedTexture.Create("quasmir/tower-symbol/" + symbolName, 64, 64, p =>
        {
            // The scale comes first and the painter gets FruitArt's full size, so the fruit is
            // laid out in its own coordinates yet lands on 64 pixels.
            p.Canvas.Scale(64f / FruitArt.Size);
            FruitArt.Paint(new Painter(p.Canvas, FruitArt.Size, FruitArt.Size), symbolName);
        }));

    /// <summary>The jackpot-row buttons by name and caption.</summary>
    public static readonly (string Name, string Caption)[] Buttons =
    [
        ("FullCollect", "JACKPOT NEHMEN"),
        ("PartialCollect", "STUFE NEHMEN"),
        ("PartialTakeWin", "AUSZAHLEN"),
    ];

    public static readonly Color[] LineColours =
    [
        new(1, 0.85f, 0.2f), new(0.3f, 0.85f, 1), new(1, 0.4f, 0.75f), new(0.45f, 1, 0.4f), new(1, 0.55f, 0.15f),
    ];

    public static string ArrowName(bool up, string state) => "QSMR_Pfeil_" + (up ? "UP" : "DOWN") + state;

    /// <summary>How many frames each entry of the atlas holds side by side.</summary>
    public static IReadOnlyDictionary<string, int> FrameCounts { get; } = BuildFrameCounts();

    /// <summary>
    /// The cache key is CacheName alone, without cell or lineWidth, so the two arguments count only
    /// when the atlas is painted.
    /// </summary>
    public static PaintedAtlas Create(float cell, int lineWidth) => ArtCache.Shared.GetOrCreate(CacheName, () =>
    {
        var builder = new AtlasBuilder();
        foreach ((string name, int steps, Color colour) in Towers)
        {
            // One step more than the table says, for the top: SevenTower with 14 takes 15 frames
            // of 40 across and 15 steps of 30 up, 600 by 450.
            int height = (steps + 1) * StepHeight;
            builder.Add(name, TowerWidth * (steps + 1), height, p => PaintTower(p, steps, colour));
        }
        builder.Add(Indicator, 48 * IndicatorFrames, 34, PaintIndicator);
        foreach ((string name, string caption) in Buttons)
        {
            builder.Add(name, ButtonWidth * 3, ButtonHeight, p => PaintButton(p, caption));
        }
        foreach (bool up in new[] { true, false })
        {
            // The bare name holds the dull grey arrow, while "_off" is bright blue and "_on" pale
            // yellow.
            builder.Add(ArrowName(up, ""), ArrowSize, ArrowSize, p => PaintArrow(p, up, new Color(0.35f, 0.3f, 0.4f)));
            builder.Add(ArrowName(up, "_off"), ArrowSize, ArrowSize, p => PaintArrow(p, up, new Color(0.2f, 0.75f, 1)));
            builder.Add(ArrowName(up, "_on"), ArrowSize, ArrowSize, p => PaintArrow(p, up, new Color(1, 1, 0.6f)));
        }
        builder.Add(FlashBackground, 240 * FlashFrames, 135, PaintFlash);
        builder.Add(Logo, 240 * LogoFrames, 60, p => PaintLogo(p, "QUASMIR", 240, new Color(0.85f, 0.5f, 1)));
        builder.Add(VorkanLogo, 160 * LogoFrames, 44, p => PaintLogo(p, "TÜRME", 160, new Color(1, 0.75f, 0.3f)));
        builder.Add(StepTable, StepTableWidth, StepTableHeight, PaintStepTable);
        // Names count from 1 and arrays from 0, so QuasmirLines and LineColours both need at least
        // five entries.
        for (int n = 1; n <= 5; n++)
        {
            LineData line = QuasmirLines[n - 1];
            Color colour = LineColours[n - 1];
            // A for loop has one n for all its turns, so a delegate that captured it and ran after
            // the loop would see 6.
            int number = n;
            builder.Add("QSMR_Line" + n, lineWidth, WinLineArt.LineHeight(line, cell, LineStroke),
                p => WinLineArt.PaintPath(p, line, cell, colour, LineStroke));
            builder.Add("QSMR_PUNKT" + n, TagSize, TagSize, p => WinLineArt.PaintTag(p, number, colour));
        }
        builder.Add(Frame, (int)cell, (int)cell, p => WinLineArt.PaintCellFrame(p, new Color(1, 0.9f, 0.4f), 6));
        return builder.Build(CacheName);
    });

    /// <summary>The normal background of the scene: a violet night over a dark floor.</summary>
    public static Texture2D Background => ArtCache.Shared.GetOrCreate("quasmir/background", () =>
        PaintedTexture.Create("quasmir/background", 480, 270, p =>
        {
            p.VerticalGradient(new Color(0.16f, 0.05f, 0.3f), new Color(0.05f, 0.02f, 0.12f), new Color(0.02f, 0.01f, 0.05f));
            for (int i = 0; i < 60; i++)
            {
                // The remainders scatter the stars without a random source, so each painting is
                // the same: star 5 stands at 485 % 480 = 5 and 265 % 150 = 115. The 150 keeps them
                // in the upper part of the picture.
                p.FillCircle(new SKPoint(i * 97 % 480, i * 53 % 150), 1 + i % 2, new Color(1, 1, 1, 0.5f));
            }
        }));

    /// <summary>The dark panel behind the reels and the towers.</summary>
    public static Texture2D Window => ArtCache.Shared.GetOrCreate("quasmir/window", () =>
        PaintedTexture.Create("quasmir/window", 256, 256, p =>
        {
            p.GradientRoundRect(new SKRect(0, 0, 256, 256), 18, new Color(0.85f, 0.6f, 1), new Color(0.35f, 0.15f, 0.55f));
            // Drawn second and 6 pixels further in, so the violet panel remains visible as a rim.
            p.GradientRoundRect(new SKRect(6, 6, 250, 250), 14, new Color(0.08f, 0.03f, 0.16f), new Color(0.03f, 0.01f, 0.07f));
        }));

    private static readonly LineData[] QuasmirLines = zyq.server.Quasmir.QuasmirConfiguration.LINES;

    /// <summary>
    /// Runs from the initialiser of FrameCounts. Static initialisers run in the order they are
    /// written, so Towers and Buttons must stay above that property, or they would still be null
    /// here. Arrows, step table, win lines, tags and cell frame are single pictures and get no key.
    /// </summary>
    private static Dictionary<string, int> BuildFrameCounts()
    {
        var counts = new Dictionary<string, int>(StringComparer.Ordinal);
        foreach ((string name, int steps, Color _) in Towers)
        {
            counts[name] = steps + 1;
        }
        counts[Indicator] = IndicatorFrames;
        foreach ((string name, string _) in Buttons)
        {
            // Must equal the length of ButtonLooks and the three button widths in Create.
            // ButtonLooks is declared below FrameCounts and still null at this point, so its
            // length cannot be read here.
            counts[name] = 3;
        }
        counts[FlashBackground] = FlashFrames;
        counts[Logo] = LogoFrames;
        counts[VorkanLogo] = LogoFrames;
        return counts;
    }

    /// <summary>
    /// With 7 steps, frame 2 has lit = 3: steps 1 to 3 are filled, 4 to 7 and the top only
    /// outlined. Frame 6 fills all seven, and frame 7 adds the golden top.
    /// </summary>
    private static void PaintTower(Painter p, int steps, Color colour)
    {
        for (int frame = 0; frame <= steps; frame++)
        {
            float x = frame * TowerWidth;
            int lit = frame + 1;
            for (int step = 1; step <= steps + 1; step++)
            {
                // y grows downwards, so step 1 has the largest bottom: with 7 steps it is 8 * 30 =
                // 240, the entry's full height, and the top step ends at 30.
                float bottom = (steps + 1 - step + 1) * StepHeight;
                var rect = new SKRect(x + 4, bottom - StepHeight + 3, x + TowerWidth - 4, bottom - 3);
                bool top = step == steps + 1;
                if (top && frame == steps)
                {
                    p.Glow(rect, 6, new Color(1, 0.9f, 0.3f, 0.8f), 5);
                    p.FillRoundRect(rect, 6, new Color(1, 0.92f, 0.4f));
                }
                else if (!top && step <= lit)
                {
                    p.GradientRoundRect(rect, 5, ArtColors.Shade(colour, 0.3f), ArtColors.Shade(colour, -0.3f));
                }
                else
                {
                    p.OutlineRoundRect(rect, 5, ArtColors.WithAlpha(colour, 0.35f), 2);
                }
            }
        }
    }

    private static void PaintIndicator(Painter p)
    {
        // Starts at 1, so frame 0 stays empty and the frame number is the number shown: frame 3
        // spans x 144 to 192 and reads +3.
        for (int n = 1; n < IndicatorFrames; n++)
        {
            var rect = new SKRect(n * 48 + 2, 2, n * 48 + 46, 32);
            p.FillRoundRect(rect, 10, new Color(1, 0.85f, 0.2f));
            p.Label("+" + n, new SKPoint(rect.MidX, rect.MidY), 22, new Color(0.2f, 0.05f, 0.3f), bold: true, maxWidth: 42);
        }
    }

    /// <summary>The jackpot-row buttons' looks by frame: lit, pressed, dark.</summary>
    public static readonly (Color Face, Color Text)[] ButtonLooks =
    [
        (new Color(0.95f, 0.55f, 0.1f), Color.White),
        (new Color(1, 0.9f, 0.4f), new Color(0.4f, 0.15f, 0)),
        (new Color(0.3f, 0.25f, 0.35f), new Color(0.6f, 0.55f, 0.65f)),
    ];

    private static void PaintButton(Painter p, string caption)
    {
        (Color face, Color text)[] looks = ButtonLooks;
        // Follows ButtonLooks, but the atlas entry is three frames wide, so a fourth look would be
        // painted outside it.
        for (int frame = 0; frame < looks.Length; frame++)
        {
            var rect = new SKRect(frame * ButtonWidth + 3, 3, (frame + 1) * ButtonWidth - 3, ButtonHeight - 3);
            p.GradientRoundRect(rect, 14, ArtColors.Shade(looks[frame].face, 0.25f), ArtColors.Shade(looks[frame].face, -0.3f));
            p.OutlineRoundRect(rect, 14, new Color(0.2f, 0.05f, 0.25f), 3);
            p.Label(caption, new SKPoint(rect.MidX, rect.MidY), 22, looks[frame].text, bold: true, maxWidth: ButtonWidth - 2 * CaptionMargin);
        }
    }

    private static void PaintArrow(Painter p, bool up, Color colour)
    {
        float m = ArrowSize / 2f;
        // The two triangles mirror each other in the height of 64: the tip at 6 becomes 58, the
        // base at 54 becomes 10.
        SKPoint[] arrow = up
            ? [new(m, 6), new(ArrowSize - 6, ArrowSize - 10), new(6, ArrowSize - 10)]
            : [new(6, 10), new(ArrowSize - 6, 10), new(m, ArrowSize - 6)];
        p.FillPolygon(arrow, colour);
        p.OutlinePolygon(arrow, new Color(0.1f, 0.02f, 0.2f), 3);
    }

    /// <summary>
    /// Four steps of violet light from the reels' side over the game's own night sky: the flash brightens the
    /// backdrop it stands in for, never turns it into a flat field of colour.
    /// </summary>
    private static void PaintFlash(Painter p)
    {
        for (int frame = 0; frame < FlashFrames; frame++)
        {
            var rect = new SKRect(frame * 240, 0, (frame + 1) * 240, 135);
            p.Canvas.Save();
            // In frame 3 the light has a radius of 96 round x 67, so without the clip it would
            // spill 29 pixels into frame 2.
            p.Canvas.ClipRect(rect);
            // Lets sky, stars and light use the same coordinates in each frame. Without the
            // Restore at the end the shifts would add up.
            p.Canvas.Translate(rect.Left, 0);
            var sky = new Painter(p.Canvas, 240, 135);
            // The same three colours as in Background, at half its size; change both together to
            // keep them matching.
            sky.VerticalGradient(new Color(0.16f, 0.05f, 0.3f), new Color(0.05f, 0.02f, 0.12f), new Color(0.02f, 0.01f, 0.05f));
            for (int i = 0; i < 30; i++)
            {
                sky.FillCircle(new SKPoint(i * 97 % 240, i * 53 % 75), 0.5f + i % 2 * 0.5f, new Color(1, 1, 1, 0.5f));
            }
            // Radius and strength grow together: 60, 72, 84, 96 with alpha 0.18, 0.25, 0.32, 0.39,
            // fading to nothing at the edge.
            sky.RadialGradient(new SKPoint(FlashCentreX, 50), 60 + 12 * frame, new Color(0.75f, 0.35f, 1, 0.18f + 0.07f * frame),
                new Color(0.4f, 0, 0.6f, 0));
            p.Canvas.Restore();
        }
    }

    private static void PaintLogo(Painter p, string text, int width, Color colour)
    {
        for (int frame = 0; frame < LogoFrames; frame++)
        {
            var rect = new SKRect(frame * width, 0, (frame + 1) * width, p.Height);
            p.Canvas.Save();
            p.Canvas.ClipRect(rect);
            p.Label(text, new SKPoint(rect.MidX, rect.MidY), p.Height * 0.7f, colour, bold: true, maxWidth: width - 10,
                new Color(0.2f, 0, 0.3f), 4);
            // Frame 0 is the plain logo. After it the shine moves on by an eighth of the width: at
            // 240 wide it stands at 30 in frame 1 and at 210 in frame 7.
            if (frame > 0)
            {
                float x = rect.Left + width * frame / (float)LogoFrames;
                p.Glow(new SKRect(x - 18, 4, x + 18, p.Height - 4), 14, new Color(1, 1, 1, 0.55f), 8);
            }
            p.Canvas.Restore();
        }
    }

    /// <summary>The steps a line win climbs: a header of run lengths, the low symbols' row, then the high symbols'.</summary>
    private static void PaintStepTable(Painter p)
    {
        p.FillRoundRect(new SKRect(0, 0, StepTableWidth, StepTableHeight), 10, new Color(0.1f, 0.04f, 0.2f, 0.9f));
        p.OutlineRoundRect(new SKRect(0, 0, StepTableWidth, StepTableHeight), 10, new Color(0.8f, 0.55f, 1), 2);
        string[] header = ["2x", "3x", "4x", "5x"];
        // Written out here, not read from the game's configuration, so a change of the steps there
        // has to be repeated. A run of 3 shows 2 or 7.
        int[] low = [1, 2, 4, 8], high = [3, 7, 20, 50];
        for (int i = 0; i < 4; i++)
        {
            // Centres four columns, 54 apart, round the middle at 120: x is 39, 93, 147 and 201.
            float x = StepTableWidth / 2f + (i - 1.5f) * 54;
            p.Label(header[i], new SKPoint(x, 16), 18, new Color(0.85f, 0.7f, 1), bold: true);
            p.Label("+" + low[i], new SKPoint(x, 50), 22, Color.White, bold: true);
            p.Label("+" + high[i], new SKPoint(x, 84), 22, new Color(1, 0.85f, 0.3f), bold: true);
        }
    }
}
