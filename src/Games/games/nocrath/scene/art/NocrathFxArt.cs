using static NocrathInk;

/// <summary>
/// The painted atlases of the free-game show; entry (cell, frames, columns), frame 0 first, rows top to bottom:
/// <list type="bullet">
/// <item>"nocrath/gargoyles": "Gargoyle_L" and "Gargoyle_R" (180 × 220, 16 frames, 8 columns): a stone gargoyle
/// wakes, eyes lighting, spreads its wings and spits fire from frame 11 on (the fireballs leave then), and settles;
/// "_R" is the mirror image, for the right side;</item>
/// <item>"nocrath/fire": "Fireball_L" and "Fireball_R" (110 × 110, 12 frames, 12 columns): a rolling fireball with
/// its tail to the left or right, burning out in the last frames; "StartFire" (220 × 170, 12 frames, 6 columns): a
/// burst of flame that flares up and dies; "ReelFire" (150 × 220, 16 frames, 8 columns): a flickering wall of
/// flame one reel wide, dying in its last two frames;</item>
/// <item>"nocrath/logo": "Logo" (440 × 130, 10 frames, 4 columns): "NOCRATH" in gothic gold on a crimson plate,
/// frame 0 the still logo, then flames run across it and die;</item>
/// <item>"nocrath/bat": "Bat" (100 × 70, 12 frames, 12 columns): a bat flapping its wings twice per strip, its last
/// frame leading into the first, so the strip loops for a flight of any length;
/// "ScatterBorder" (150 × 150, 8 frames, 8 columns): a glowing crimson and gold frame for one cell, pulsing.</item>
/// </list>
/// </summary>
public static class NocrathFxArt
{
    public const string Gargoyles = "nocrath/gargoyles";
    public const string Fire = "nocrath/fire";
    public const string LogoAtlas = "nocrath/logo";
    public const string BatAtlas = "nocrath/bat";

    /// <summary>The gargoyle frame from which it spits fire.</summary>
    public const int SpitFrame = 11;

    public static readonly NocrathStrip GargoyleLeft = new("Gargoyle_L", 180, 220, 16, 8);
    public static readonly NocrathStrip GargoyleRight = new("Gargoyle_R", 180, 220, 16, 8);
    public static readonly NocrathStrip FireballLeft = NocrathStrip.Row("Fireball_L", 110, 110, 12);
    public static readonly NocrathStrip FireballRight = NocrathStrip.Row("Fireball_R", 110, 110, 12);
    public static readonly NocrathStrip StartFire = new("StartFire", 220, 170, 12, 6);
    public static readonly NocrathStrip ReelFire = new("ReelFire", 150, 220, 16, 8);
    public static readonly NocrathStrip Logo = new("Logo", 440, 130, 10, 4);
    public static readonly NocrathStrip Bat = NocrathStrip.Row("Bat", 100, 70, 12);
    public static readonly NocrathStrip ScatterBorder = NocrathStrip.Row("ScatterBorder", 150, 150, 8);

    public static readonly string[] AtlasNames = [Gargoyles, Fire, LogoAtlas, BatAtlas];

    public static NocrathStrip[] Strips(string atlasName) => atlasName switch
    {
        Gargoyles => [GargoyleLeft, GargoyleRight],
        Fire => [FireballLeft, FireballRight, StartFire, ReelFire],
        LogoAtlas => [Logo],
        BatAtlas => [Bat, ScatterBorder],
        _ => throw new KeyNotFoundException($"No Nocrath effect atlas \"{atlasName}\"."),
    };

    public static PaintedAtlas Create(string atlasName) => ArtCache.Shared.GetOrCreate(atlasName, () =>
    {
        var builder = new AtlasBuilder();
        foreach (NocrathStrip strip in Strips(atlasName))
        {
            strip.AddTo(builder, PainterOf(strip));
        }
        return builder.Build(atlasName);
    });

    private static Action<Painter, int> PainterOf(NocrathStrip strip) => strip.Name switch
    {
        "Gargoyle_L" => (p, f) => NocrathGargoyleArt.Paint(p, f, GargoyleLeft.Frames, mirrored: false),
        "Gargoyle_R" => (p, f) => NocrathGargoyleArt.Paint(p, f, GargoyleRight.Frames, mirrored: true),
        "Fireball_L" => (p, f) => Fireball(p, f, tailRight: false),
        "Fireball_R" => (p, f) => Fireball(p, f, tailRight: true),
        "StartFire" => StartBurst,
        "ReelFire" => ReelFlames,
        "Logo" => LogoFrame,
        "Bat" => BatFrame,
        _ => BorderFrame,
    };

    /// <summary>A ball of fire with a tail of flame; it swells, flickers and burns out.</summary>
    private static void Fireball(Painter p, int frame, bool tailRight)
    {
        SKCanvas canvas = p.Canvas;
        float t = frame / (float)(FireballLeft.Frames - 1);
        float life = frame < FireballLeft.Frames - 3 ? 1 : (FireballLeft.Frames - frame) / 3f;
        float cx = tailRight ? 42 : 68, cy = 55;
        float r = (18 + 4 * (float)Math.Sin(frame * 1.7)) * (0.6f + 0.4f * life);
        float dir = tailRight ? 1 : -1;
        for (int i = 0; i < 5; i++)
        {
            float off = 8 + i * 9;
            float rr = r * (1 - i * 0.16f);
            float wob = 6 * (Noise(frame * 11 + i) - 0.5f);
            using SKPath puff = Circle(cx + dir * off, cy + wob, rr);
            Radial(canvas, puff, new SKPoint(cx + dir * off, cy + wob), rr,
                new Color(1, 0.6f, 0.1f, 0.7f * life * (1 - i * 0.18f)), new Color(0.8f, 0.1f, 0.02f, 0));
        }
        using (SKPath glow = Circle(cx, cy, r * 1.7f))
        {
            Radial(canvas, glow, new SKPoint(cx, cy), r * 1.7f, new Color(1, 0.5f, 0.1f, 0.5f * life), new Color(1, 0.2f, 0, 0));
        }
        using (SKPath core = Circle(cx, cy, r))
        {
            Radial(canvas, core, new SKPoint(cx - dir * 3, cy - 4), r, new Color(1, 1, 0.85f, life), new Color(1, 0.75f, 0.15f, life), new Color(0.9f, 0.25f, 0.02f, 0.9f * life));
        }
        for (int i = 0; i < 6; i++)
        {
            double a = (i * 60 + t * 240) * Math.PI / 180;
            using SKPath spark = Circle(cx + (r + 4) * (float)Math.Cos(a), cy + (r + 4) * (float)Math.Sin(a), 1.8f);
            Fill(canvas, spark, new Color(1, 0.9f, 0.5f, 0.8f * life));
        }
    }

    /// <summary>Flames leap up from the ground, highest in the middle frames, and die away.</summary>
    private static void StartBurst(Painter p, int frame)
    {
        float t = frame / (float)(StartFire.Frames - 1);
        float height = (float)Math.Sin(Math.PI * Math.Min(1, t * 1.15f)) * 150 + 10;
        TongueRow(p.Canvas, 0, p.Width, p.Height - 6, height, 9, frame, 1 - Math.Max(0, t - 0.8f) * 4);
    }

    /// <summary>A wall of flame over one reel that flickers; its last two frames die down.</summary>
    private static void ReelFlames(Painter p, int frame)
    {
        int last = ReelFire.Frames - 1;
        float fade = frame >= last - 1 ? (last - frame + 1) / 3f : 1;
        float height = (150 + 40 * Noise(frame * 3)) * fade + 20;
        TongueRow(p.Canvas, 0, p.Width, p.Height - 4, height, 6, frame, fade);
    }

    /// <summary>A row of flame tongues on a glowing base between x0 and x1, standing on baseY.</summary>
    private static void TongueRow(SKCanvas canvas, float x0, float x1, float baseY, float height, int tongues, int frame, float alpha)
    {
        float width = x1 - x0;
        using (SKPath bed = Oval(x0 + width / 2, baseY, width * 0.48f, 12))
        {
            Glow(canvas, bed, new Color(1, 0.4f, 0.05f, 0.7f * alpha), 8);
        }
        for (int layer = 0; layer < 3; layer++)
        {
            float scale = 1 - layer * 0.28f;
            for (int i = 0; i < tongues; i++)
            {
                float x = x0 + width * (i + 0.5f) / tongues + width / tongues * 0.4f * (Noise(i * 17 + frame * 5 + layer) - 0.5f);
                float h = height * scale * (0.55f + 0.45f * Noise(i * 31 + frame * 3 + layer * 7));
                float half = width / tongues * (0.75f - layer * 0.15f);
                float lean = 14 * (Noise(i * 13 + frame * 9 + layer) - 0.5f);
                using SKPath tongue = NocrathSymbolArt.Flame(x, baseY, half, h, lean);
                Color bottom = layer switch
                {
                    0 => new Color(0.85f, 0.12f, 0.02f, 0.85f * alpha),
                    1 => new Color(1, 0.5f, 0.05f, 0.9f * alpha),
                    _ => new Color(1, 0.95f, 0.6f, alpha),
                };
                Linear(canvas, tongue, new SKPoint(x, baseY), new SKPoint(x, baseY - h), bottom, ArtColors.WithAlpha(bottom, 0));
            }
        }
    }

    /// <summary>
    /// The logo: frame 0 still; then a line of flames runs across the plate from left to right, and the last frame
    /// is the still logo again, which stays shown after the run.
    /// </summary>
    private static void LogoFrame(Painter p, int frame)
    {
        PaintLogo(p);
        if (frame == 0 || frame == Logo.Frames - 1)
        {
            return;
        }
        float t = (frame - 1) / (float)(Logo.Frames - 3);
        float at = 70 + (p.Width - 140) * t;
        SKCanvas canvas = p.Canvas;
        canvas.Save();
        using SKPath plate = LogoPlate(p.Width, p.Height);
        canvas.ClipPath(plate, antialias: true);
        TongueRow(canvas, at - 70, at + 70, p.Height * 0.8f, 60, 5, frame, 1);
        canvas.Restore();
        using SKPath glint = Circle(at, p.Height / 2f, 55);
        Radial(canvas, glint, new SKPoint(at, p.Height / 2f), 55, new Color(1, 0.9f, 0.5f, 0.35f), new Color(1, 0.5f, 0.1f, 0));
    }

    /// <summary>"NOCRATH" in gold on a crimson plate with bat wings at the ends.</summary>
    public static void PaintLogo(Painter p)
    {
        SKCanvas canvas = p.Canvas;
        float w = p.Width, h = p.Height;
        using (SKPath plate = LogoPlate(w, h))
        {
            Glow(canvas, plate, new Color(0, 0, 0, 0.7f), 6);
            Linear(canvas, plate, new SKPoint(0, h * 0.22f), new SKPoint(0, h * 0.78f), Crimson, DeepCrimson);
            Stroke(canvas, plate, Gold, 3);
        }
        foreach (float side in new[] { -1f, 1f })
        {
            canvas.Save();
            canvas.Translate(side < 0 ? 26 : w - 26, h * 0.5f);
            canvas.Scale(side * 0.9f, 0.9f);
            canvas.Translate(-18, 0);
            using SKPath wing = NocrathSymbolArt.BatPath(0.6f);
            Fill(canvas, wing, new Color(0.1f, 0.05f, 0.08f));
            Stroke(canvas, wing, Gold, 1.5f);
            canvas.Restore();
        }
        using var font = new SKFont(ArtFonts.Get(true), h * 0.5f) { Edging = SKFontEdging.Antialias, Embolden = true };
        const string title = "NOCRATH";
        float width = font.MeasureText(title);
        float maxWidth = w - 130;
        if (width > maxWidth)
        {
            font.ScaleX = maxWidth / width;
            width = maxWidth;
        }
        using SKPath glyphs = font.GetTextPath(title, new SKPoint(w / 2 - width / 2, h * 0.5f + h * 0.18f));
        Stroke(canvas, glyphs, new Color(0.15f, 0.02f, 0.02f), 6);
        Linear(canvas, glyphs, new SKPoint(0, h * 0.28f), new SKPoint(0, h * 0.7f), new Color(1, 0.97f, 0.75f), Gold, DarkGold);
        Stroke(canvas, glyphs, new Color(0.4f, 0.2f, 0.02f), 1);
    }

    private static SKPath LogoPlate(float w, float h) =>
        Path(new SKPoint(40, h * 0.22f), new SKPoint(w - 40, h * 0.22f), new SKPoint(w - 12, h * 0.5f),
            new SKPoint(w - 40, h * 0.78f), new SKPoint(40, h * 0.78f), new SKPoint(12, h * 0.5f));

    /// <summary>One flap: the wings go from up to down and back twice per strip; the body bobs with them.</summary>
    private static void BatFrame(Painter p, int frame)
    {
        float wing = (float)Math.Cos(frame * 2 * Math.PI * 2 / Bat.Frames);
        SKCanvas canvas = p.Canvas;
        canvas.Save();
        canvas.Translate(p.Width / 2f, p.Height / 2f + 4 * wing);
        canvas.Scale(p.Width / 66f);
        using (SKPath shadow = NocrathSymbolArt.BatPath(wing))
        {
            Glow(canvas, shadow, new Color(0.6f, 0, 0.05f, 0.6f), 2.5f);
        }
        using (SKPath bat = NocrathSymbolArt.BatPath(wing))
        {
            Linear(canvas, bat, new SKPoint(0, -12), new SKPoint(0, 10), new Color(0.28f, 0.2f, 0.3f), new Color(0.06f, 0.03f, 0.06f));
            Stroke(canvas, bat, new Color(0.02f, 0.01f, 0.02f), 0.8f);
        }
        using (SKPath body = Oval(0, 0, 4.5f, 7))
        {
            Radial(canvas, body, new SKPoint(-1, -2), 8, new Color(0.35f, 0.25f, 0.3f), new Color(0.08f, 0.04f, 0.07f));
        }
        using (SKPath head = Circle(0, -6, 3.6f))
        {
            Fill(canvas, head, new Color(0.18f, 0.12f, 0.16f));
        }
        foreach (float side in new[] { -1f, 1f })
        {
            using SKPath ear = Path(new SKPoint(side * 1, -8.5f), new SKPoint(side * 3.5f, -13), new SKPoint(side * 3.6f, -7));
            Fill(canvas, ear, new Color(0.18f, 0.12f, 0.16f));
        }
        foreach (float ex in new[] { -1.5f, 1.5f })
        {
            using SKPath eye = Circle(ex, -6, 0.9f);
            Fill(canvas, eye, new Color(1, 0.2f, 0.15f));
        }
        canvas.Restore();
    }

    /// <summary>A cell frame in crimson and gold whose glow swells and sinks.</summary>
    private static void BorderFrame(Painter p, int frame)
    {
        float t = (float)(0.5 + 0.5 * Math.Sin(frame * 2 * Math.PI / ScatterBorder.Frames));
        SKCanvas canvas = p.Canvas;
        var outer = new SKRect(4, 4, p.Width - 4, p.Height - 4);
        using SKPath ring = new SKPath { FillType = SKPathFillType.EvenOdd };
        ring.AddRoundRect(outer, 14, 14);
        ring.AddRoundRect(new SKRect(14, 14, p.Width - 14, p.Height - 14), 8, 8);
        Glow(canvas, ring, new Color(1, 0.15f, 0.1f, 0.5f + 0.5f * t), 3 + 3 * t);
        Linear(canvas, ring, new SKPoint(0, 0), new SKPoint(p.Width, p.Height), Gold, Crimson, Gold, Crimson);
        using SKPath edge = RoundRect(outer, 14);
        Stroke(canvas, edge, new Color(1, 0.95f, 0.7f, 0.6f + 0.4f * t), 1.5f);
        var painter = new Painter(canvas, p.Width, p.Height);
        foreach ((float x, float y) in new[] { (9f, 9f), (p.Width - 9f, 9f), (9f, p.Height - 9f), (p.Width - 9f, p.Height - 9f) })
        {
            painter.FillPolygon(Painter.Star(new SKPoint(x, y), 6 + 3 * t, 2, 4), new Color(1, 0.95f, 0.75f));
        }
    }
}
