/// <summary>
/// The painted atlas of everything beside the reel: the three ladders (frames 0 to 4 light their lower rungs,
/// 5 and 6 a yellow top, 7 and 8 a red top), the jackpot button (0 active, 1 pressed, 2 off), the limit buttons
/// (0 pressed, 1 resting), the reel fire, the big-win banner and the direct-win burst.
/// </summary>
public static class FerolindFeatureArt
{
    public const string CacheName = "ferolind/features";
    /// <summary>
    /// Ladder picks its look from the frame number, and FerolindWinLinesScript selects frames 6 and
    /// 8 by number, so a new frame can't be inserted without adjusting both.
    /// </summary>
    public const int LadderFrames = 9;
    public const int LadderWidth = 120, LadderHeight = 420;
    public const int JackpotButtonFrames = 3;
    public const int JackpotButtonWidth = 300, JackpotButtonHeight = 96;
    public const int LimitButtonFrames = 2;
    public const int LimitButtonSize = 84;
    public const int FireFrames = 6;
    public const int FireSize = 320;
    public const int BannerFrames = 5;
    public const int BannerWidth = 400, BannerHeight = 110;
    public const int BurstFrames = 6;
    public const int BurstSize = 300;

    public const string JackpotButton = "JackpotButton";
    public const string LimitUp = "LimitUp";
    public const string LimitDown = "LimitDown";
    public const string ReelFire = "ReelFire";
    public const string BigWinBanner = "BigWinBanner";
    public const string DirectWin = "DirectWin";

    /// <summary>Ladder sprites by object name, with the colour of their symbol.</summary>
    public static readonly (string Name, Color Color, string Label)[] Ladders =
    [
        ("LuckLadder", new Color(0.3f, 0.85f, 0.3f), "Klee"),
        ("CoinLadder", new Color(0.95f, 0.6f, 0.3f), "Münze"),
        ("LadyLadder", new Color(0.95f, 0.2f, 0.2f), "Käfer"),
    ];

    /// <summary>
    /// The build delegate is handed to the cache under CacheName. Each sprite is one horizontal
    /// strip whose width must be frame width times frame count, because Frames places the cells by
    /// that same width.
    /// </summary>
    public static PaintedAtlas Create() => ArtCache.Shared.GetOrCreate(CacheName, () =>
    {
        var builder = new AtlasBuilder();
        foreach ((string name, Color color, string label) in Ladders)
        {
            // A ladder strip is 120 * 9 = 1080 wide and 420 high. The lambda captures this
            // iteration's own color and label, so each ladder keeps its own even if painting
            // happens after the loop.
            builder.Add(name, LadderWidth * LadderFrames, LadderHeight, p => Frames(p, LadderFrames, LadderWidth, (c, f) => Ladder(c, f, color, label)));
        }
        builder.Add(JackpotButton, JackpotButtonWidth * JackpotButtonFrames, JackpotButtonHeight,
            p => Frames(p, JackpotButtonFrames, JackpotButtonWidth, JackpotFace));
        builder.Add(LimitUp, LimitButtonSize * LimitButtonFrames, LimitButtonSize, p => Frames(p, LimitButtonFrames, LimitButtonSize, (c, f) => Arrow(c, f, up: true)));
        builder.Add(LimitDown, LimitButtonSize * LimitButtonFrames, LimitButtonSize, p => Frames(p, LimitButtonFrames, LimitButtonSize, (c, f) => Arrow(c, f, up: false)));
        builder.Add(ReelFire, FireSize * FireFrames, FireSize, p => Frames(p, FireFrames, FireSize, Fire));
        builder.Add(BigWinBanner, BannerWidth * BannerFrames, BannerHeight, p => Frames(p, BannerFrames, BannerWidth, Banner));
        builder.Add(DirectWin, BurstSize * BurstFrames, BurstSize, p => Frames(p, BurstFrames, BurstSize, Burst));
        return builder.Build(CacheName);
    });

    /// <summary>The background: a meadow at dusk under a deep green sky.</summary>
    public static Texture2D Background => ArtCache.Shared.GetOrCreate("ferolind/background", () =>
        PaintedTexture.Create("ferolind/background", 640, 360, p =>
        {
            p.VerticalGradient(new Color(0.02f, 0.12f, 0.08f), new Color(0.05f, 0.28f, 0.15f), new Color(0.15f, 0.4f, 0.12f), new Color(0.03f, 0.12f, 0.04f));
            // The fixed seed repeats the same meadow whenever the picture is painted. The draws
            // run in the order x, y, radius, so adding or reordering a Next call changes every
            // later dot.
            var random = new Random(25);
            for (int i = 0; i < 60; i++)
            {
                // Dots land at y 250 to 359 with radius 2 to 5, which keeps them in the lower part
                // of the 360 high picture.
                p.FillCircle(new SKPoint(random.Next(640), 250 + random.Next(110)), 2 + random.Next(4), new Color(0.4f, 0.75f, 0.3f, 0.35f));
            }
        }));

    /// <summary>The frame round the single reel cell.</summary>
    public static Texture2D ReelFrame => ArtCache.Shared.GetOrCreate("ferolind/reelframe", () =>
        PaintedTexture.Create("ferolind/reelframe", 140, 140, p =>
        {
            p.GradientRoundRect(new SKRect(0, 0, 140, 140), 16, new Color(1, 0.85f, 0.4f), new Color(0.55f, 0.3f, 0.05f));
            // The inner panel is inset by 7 on each side, so that much of the gold gradient stays
            // visible as the border. It has to be painted second.
            p.FillRoundRect(new SKRect(7, 7, 133, 133), 11, new Color(0.96f, 0.93f, 0.82f));
        }));

    /// <summary>The warning that the stake stays while a jackpot stands.</summary>
    public static Texture2D Warning => ArtCache.Shared.GetOrCreate("ferolind/warning", () =>
        PaintedTexture.Create("ferolind/warning", 900, 130, p =>
        {
            p.GradientRoundRect(new SKRect(4, 4, 896, 126), 20, new Color(0.85f, 0.15f, 0.1f), new Color(0.45f, 0.05f, 0.05f));
            p.OutlineRoundRect(new SKRect(4, 4, 896, 126), 20, new Color(1, 0.85f, 0.3f), 5);
            // Both lines are anchored at x 450, the middle of the picture, and limited to 840 so
            // that they fit within the outlined panel of 892.
            p.Label("Einsatz nicht änderbar, solange ein Jackpot steht!", new SKPoint(450, 48), 38, Color.White, bold: true, maxWidth: 840);
            p.Label("Erst den Jackpot einsammeln", new SKPoint(450, 96), 30, new Color(1, 0.9f, 0.55f), maxWidth: 840);
        }));

    /// <summary>The sign shown instead of the autostart limit when none is set.</summary>
    public static Texture2D Tarnex => ArtCache.Shared.GetOrCreate("ferolind/tarnex", () =>
        PaintedTexture.Create("ferolind/tarnex", 220, 70, p =>
        {
            p.FillRoundRect(new SKRect(2, 2, 218, 68), 12, new Color(0.05f, 0.1f, 0.06f, 0.9f));
            p.OutlineRoundRect(new SKRect(2, 2, 218, 68), 12, new Color(0.5f, 0.8f, 0.4f), 3);
            p.Label("kein Limit", new SKPoint(110, 36), 34, new Color(0.7f, 1, 0.6f), bold: true, maxWidth: 200);
        }));

    private static void Frames(Painter strip, int frames, int width, Action<Painter, int> paint)
    {
        for (int frame = 0; frame < frames; frame++)
        {
            // Save and Restore must stay paired inside the loop: without the restore the offsets
            // would add up, putting ladder frame 2 at 120 + 240 = 360 instead of 240, and the
            // clips would intersect to nothing.
            strip.Canvas.Save();
            strip.Canvas.Translate(frame * width, 0);
            // The clip is set after the translation, so it is in cell coordinates. It cuts off
            // glows and flames that reach past the cell before they mark the neighbouring frame.
            strip.Canvas.ClipRect(new SKRect(0, 0, width, strip.Height));
            // The painter gets the size of one cell, which lets the paint callbacks draw from 0, 0
            // without knowing their place in the strip.
            paint(new Painter(strip.Canvas, width, strip.Height), frame);
            strip.Canvas.Restore();
        }
    }

    /// <summary>Five rungs from the bottom; frame k lights k of them, 5 to 8 light all and crown the top.</summary>
    private static void Ladder(Painter p, int frame, Color color, string label)
    {
        var dark = new Color(0.12f, 0.14f, 0.12f, 0.9f);
        p.FillRoundRect(new SKRect(4, 4, LadderWidth - 4, LadderHeight - 4), 14, new Color(0.02f, 0.06f, 0.03f, 0.85f));
        // Frame 3 lights three rungs, while frames 5 to 8 are capped at all five and differ only
        // in the crown and outline.
        int lit = Math.Min(frame, 5);
        var rail = new Color(0.75f, 0.6f, 0.35f);
        p.FillRect(new SKRect(14, 70, 22, LadderHeight - 40), rail);
        p.FillRect(new SKRect(LadderWidth - 22, 70, LadderWidth - 14, LadderHeight - 40), rail);
        for (int rung = 1; rung <= 5; rung++)
        {
            // Rungs are 58 apart and 30 high, counted upwards: rung 1 starts at y 322 and rung 5
            // at y 90, which stays clear of the crown ending at 62.
            float y = LadderHeight - 40 - rung * 58;
            var rect = new SKRect(22, y, LadderWidth - 22, y + 30);
            p.FillRoundRect(rect, 6, rung <= lit ? color : dark);
            p.Label(rung.ToString(System.Globalization.CultureInfo.InvariantCulture), new SKPoint(LadderWidth / 2f, y + 15), 22,
                rung <= lit ? Color.Black : new Color(0.5f, 0.5f, 0.5f), bold: true);
        }
        if (frame >= 5)
        {
            // Frames 5 and 6 are yellow, 7 and 8 red. Within each pair the odd frame has the wider
            // glow and the even one the gold outline, so alternating the two makes the top blink.
            Color crown = frame <= 6 ? new Color(1, 0.92f, 0.2f) : new Color(0.95f, 0.1f, 0.1f);
            p.Glow(new SKRect(14, 14, LadderWidth - 14, 62), 12, crown, frame % 2 == 0 ? 8 : 14);
            p.FillRoundRect(new SKRect(14, 14, LadderWidth - 14, 62), 12, crown);
            p.Label("TOP", new SKPoint(LadderWidth / 2f, 38), 26, frame <= 6 ? Color.Black : Color.White, bold: true);
            // Of the crowned frames, 6 and 8 get the outline; they are also the YellowFrame and
            // RedFrame on which FerolindWinLinesScript leaves the ladders after a big win.
            if (frame % 2 == 0)
            {
                p.OutlineRoundRect(new SKRect(6, 6, LadderWidth - 6, LadderHeight - 6), 14, new Color(1, 0.85f, 0.3f), 5);
            }
        }
        // The label sits at y 400, under the rails that end at 380, and is drawn in the symbol
        // colour on every frame, even when no rung is lit.
        p.Label(label, new SKPoint(LadderWidth / 2f, LadderHeight - 20), 22, color, bold: true, maxWidth: LadderWidth - 12);
    }

    private static void JackpotFace(Painter p, int frame)
    {
        // Any frame other than 0 and 1 falls to the grey of the switched-off button.
        Color top = frame switch { 0 => new Color(1, 0.85f, 0.3f), 1 => new Color(0.75f, 0.55f, 0.1f), _ => new Color(0.4f, 0.4f, 0.4f) };
        Color bottom = frame switch { 0 => new Color(0.8f, 0.45f, 0.05f), 1 => new Color(0.5f, 0.3f, 0.05f), _ => new Color(0.22f, 0.22f, 0.22f) };
        // Pressing lowers only the top edge, from 4 to 7, while the bottom stays at 92. The label
        // follows through MidY, moving from 48 to 49.5.
        var rect = new SKRect(4, 4 + (frame == 1 ? 3 : 0), JackpotButtonWidth - 4, JackpotButtonHeight - 4);
        p.GradientRoundRect(rect, 22, top, bottom);
        p.OutlineRoundRect(rect, 22, frame == 2 ? new Color(0.3f, 0.3f, 0.3f) : new Color(1, 0.95f, 0.7f), 4);
        p.Label("Jackpot", new SKPoint(JackpotButtonWidth / 2f, rect.MidY), 44, frame == 2 ? new Color(0.6f, 0.6f, 0.6f) : new Color(0.25f, 0.1f, 0), bold: true);
    }

    private static void Arrow(Painter p, int frame, bool up)
    {
        float s = LimitButtonSize;
        // Frame 0 is the darker, pressed face and frame 1 the bright resting one, the reverse of
        // the jackpot button's order.
        p.GradientRoundRect(new SKRect(3, 3, s - 3, s - 3), 16, frame == 0 ? new Color(0.2f, 0.45f, 0.2f) : new Color(0.35f, 0.75f, 0.3f),
            frame == 0 ? new Color(0.1f, 0.25f, 0.1f) : new Color(0.15f, 0.4f, 0.12f));
        p.OutlineRoundRect(new SKRect(3, 3, s - 3, s - 3), 16, new Color(0.8f, 1, 0.7f), 3);
        // With s = 84 the up arrow runs from its tip at y 18 to its base at 60, and the down arrow
        // from its tip at 66 to its base at 24, so both are 42 high.
        SKPoint[] tip = up
            ? [new SKPoint(s / 2, 18), new SKPoint(s - 18, s - 24), new SKPoint(18, s - 24)]
            : [new SKPoint(s / 2, s - 18), new SKPoint(s - 18, 24), new SKPoint(18, 24)];
        p.FillPolygon(tip, Color.White);
    }

    /// <summary>Frame 0 is empty (the fire off); the later frames flicker flames round the cell.</summary>
    private static void Fire(Painter p, int frame)
    {
        if (frame == 0)
        {
            return;
        }
        // Seeding by frame gives each frame its own flame pattern, yet the same one each time the
        // atlas is painted.
        var random = new Random(frame * 7);
        float c = FireSize / 2f;
        for (int i = 0; i < 36; i++)
        {
            // The 36 flames stand 10 degrees apart. Each frame turns the ring by 0.09 radians,
            // about 5 degrees, so flames move roughly halfway into the gaps of the frame before.
            double a = i * Math.PI * 2 / 36 + frame * 0.09;
            // The radius is 138 to 149 and size below is 10 to 19, so a glow can reach 149 + 19 +
            // 6 = 174 from the centre. That passes the cell's half width of 160, where the clip in
            // Frames cuts it.
            float r = 138 + random.Next(12);
            var at = new SKPoint(c + (float)Math.Cos(a) * r, c + (float)Math.Sin(a) * r);
            float size = 10 + random.Next(10);
            p.RadialGradient(at, size + 6, new Color(1, 0.95f, 0.4f, 0.95f), new Color(1, 0.3f, 0.05f, 0));
            p.FillCircle(at, size * 0.35f, new Color(1, 1, 0.8f, 0.9f));
        }
    }

    /// <summary>Frame 0 is empty (no big win); the later frames pulse the banner.</summary>
    private static void Banner(Painter p, int frame)
    {
        if (frame == 0)
        {
            return;
        }
        var rect = new SKRect(6, 6, BannerWidth - 6, BannerHeight - 6);
        // The pulse comes from three values tied to the frame: the glow grows from 9 to 18, the
        // text from 62 to 68, and the outline alternates between white and gold.
        p.Glow(rect, 30, new Color(1, 0.8f, 0.2f), 6 + frame * 3);
        p.GradientRoundRect(rect, 30, new Color(0.95f, 0.2f, 0.1f), new Color(0.55f, 0.05f, 0.1f));
        p.OutlineRoundRect(rect, 30, frame % 2 == 0 ? new Color(1, 0.9f, 0.3f) : Color.White, 6);
        p.Label("GROSSGEWINN", new SKPoint(BannerWidth / 2f, BannerHeight / 2f), 60 + frame * 2, new Color(1, 0.92f, 0.35f), bold: true,
            maxWidth: BannerWidth - 40, outline: new Color(0.3f, 0.05f, 0), outlineWidth: 4);
    }

    private static void Burst(Painter p, int frame)
    {
        float c = BurstSize / 2f;
        // The radius grows from 40 on frame 0 to 140 on frame 5. Unlike the fire and the banner,
        // frame 0 already shows a picture, so stopping there does not hide the burst.
        float radius = 40 + frame * 20;
        p.RadialGradient(new SKPoint(c, c), radius + 20, new Color(1, 1, 0.7f, 0.5f), new Color(1, 0.8f, 0.2f, 0));
        p.FillPolygon(Painter.Star(new SKPoint(c, c), radius, radius * 0.45f, 8), new Color(1, 0.9f, 0.3f, 0.35f));
        for (int i = 0; i < 8; i++)
        {
            // Eight small stars ride on the circle 45 degrees apart and turn by 0.2 radians per
            // frame. On frame 5 their points can reach 152, just past the half width of 150, and
            // are clipped.
            double a = i * Math.PI / 4 + frame * 0.2;
            p.FillPolygon(Painter.Star(new SKPoint(c + (float)Math.Cos(a) * radius, c + (float)Math.Sin(a) * radius), 12, 5, 4), new Color(1, 1, 0.85f));
        }
        // Drawn last so that the growing star does not cover the text.
        p.Label("TOPGEWINN", new SKPoint(c, BurstSize - 36), 40, new Color(1, 0.95f, 0.5f), bold: true, outline: new Color(0.35f, 0.15f, 0), outlineWidth: 4);
    }
}
