namespace SlotKiosk.Games.Skarneth.Art;

/// <summary>
/// The volcano and its lava painted frame by frame: the wild volcano bursting, the lava rising in a placed volcano,
/// the lava boiling at three strengths, the lava setting into stone, the ball that flies to a cell, its eruption, the
/// trigger volcano's appearance and the wild label. Every picture is one frame of a strip; t runs 0 to 1 over it.
/// </summary>
public static class SkarnethVolcanoArt
{
    private static readonly Color Rock = new(0.55f, 0.36f, 0.26f), DarkRock = new(0.3f, 0.18f, 0.13f);
    private static readonly Color Lava = new(1, 0.45f, 0.05f), HotLava = new(1, 0.85f, 0.2f);

    /// <summary>
    /// The part of the 184 high picture that covers the cell: in the main game a volcano stands 24 below its row, so
    /// its picture's upper 136 lie on the cell; in free games it stands in its row, 24 spare above and below.
    /// </summary>
    public static (float Top, float Bottom) Lowered(Painter p) => (0, Math.Min(p.Height, SkarnethSymbolArt.Height));

    public static (float Top, float Bottom) InRow(Painter p) => ((p.Height - SkarnethSymbolArt.Height) / 2f, (p.Height + SkarnethSymbolArt.Height) / 2f);

    private static float craterY((float Top, float Bottom) cell) => cell.Top + (cell.Bottom - cell.Top) * 0.3f;

    /// <summary>The cone with its crater inside the cell; <paramref name="glow"/> 0 to 1 lights the crater.</summary>
    public static void Cone(Painter p, float glow, (float Top, float Bottom) cell)
    {
        float w = p.Width, bottom = cell.Bottom - 4, crater = craterY(cell);
        p.FillPolygon([new(8, bottom), new(w * 0.38f, crater), new(w * 0.62f, crater), new(w - 8, bottom)], Rock);
        p.FillPolygon([new(w * 0.5f, bottom), new(w * 0.55f, crater), new(w * 0.62f, crater), new(w - 8, bottom)], DarkRock);
        p.FillRoundRect(new SKRect(w * 0.36f, crater - 4, w * 0.64f, crater + 6), 6, Mix(DarkRock, Lava, glow));
    }

    /// <summary>The wild volcano bursting: frame t of the fountain of fire over the crater, marked "WILD".</summary>
    public static void Burst(Painter p, float t, bool firstPart)
    {
        (float Top, float Bottom) cell = Lowered(p);
        Cone(p, 0.6f + 0.4f * t, cell);
        float w = p.Width, crater = craterY(cell);
        float height = firstPart ? t : 0.6f + 0.4f * (float)Math.Abs(Math.Sin(t * Math.PI * 2));
        for (int i = 0; i < 7; i++)
        {
            float spread = (i - 3) * 9 * height;
            float y = crater - 30 * height * (1 - Math.Abs(i - 3) / 5f);
            p.FillCircle(new SKPoint(w / 2 + spread, y), 6 + 4 * height, i % 2 == 0 ? Lava : HotLava);
        }
        WildMark(p, cell);
    }

    /// <summary>The "WILD" plate at the volcano's foot, inside the cell.</summary>
    public static void WildMark(Painter p, (float Top, float Bottom) cell)
    {
        var plate = new SKRect(18, cell.Bottom - 34, p.Width - 18, cell.Bottom - 8);
        p.FillRoundRect(plate, 8, new Color(0.55f, 0.08f, 0.05f));
        p.OutlineRoundRect(plate, 8, HotLava, 2);
        p.Label("WILD", new SKPoint(plate.MidX, plate.MidY), 20, HotLava, bold: true);
    }

    /// <summary>A placed volcano filling with lava up to level t.</summary>
    public static void LavaAppear(Painter p, float t)
    {
        (float Top, float Bottom) cell = InRow(p);
        Cone(p, t, cell);
        float w = p.Width, bottom = cell.Bottom - 4;
        float top = bottom - (bottom - craterY(cell)) * t;
        p.FillPolygon([new(w * 0.42f, top), new(w * 0.58f, top), new(w * 0.7f, bottom), new(w * 0.3f, bottom)], new Color(Lava.R, Lava.G, Lava.B, 0.85f * t));
        WildMark(p, cell);
    }

    /// <summary>Boiling lava over the whole cell; a higher level boils with more and brighter bubbles.</summary>
    public static void Boil(Painter p, float t, int level)
    {
        (float top, float bottom) = InRow(p);
        float w = p.Width;
        p.GradientRoundRect(new SKRect(6, top + 4, w - 6, bottom - 4), 16, Mix(Lava, HotLava, 0.2f * level), new Color(0.6f, 0.12f, 0.02f));
        int bubbles = 4 + 3 * level;
        for (int i = 0; i < bubbles; i++)
        {
            float phase = (t + i / (float)bubbles) % 1;
            float x = 18 + (i * 37 % (int)(w - 36));
            float y = bottom - 14 - phase * (bottom - top - 28);
            p.FillCircle(new SKPoint(x, y), 3 + 5 * (1 - phase) + level, new Color(1, 0.95f, 0.5f, 0.9f - 0.6f * phase));
        }
    }

    /// <summary>Lava setting into dark stone: at t 1 a cracked black rock with its last embers.</summary>
    public static void Solidify(Painter p, float t)
    {
        (float top, float bottom) = InRow(p);
        float w = p.Width;
        var body = new SKRect(6, top + 4, w - 6, bottom - 4);
        p.GradientRoundRect(body, 16, Mix(Lava, new Color(0.25f, 0.22f, 0.22f), t), Mix(new Color(0.6f, 0.12f, 0.02f), new Color(0.08f, 0.07f, 0.07f), t));
        using var crack = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3, Color = ArtColors.ToSkia(new Color(1, 0.4f, 0.05f, 0.3f + 0.6f * t)) };
        p.Canvas.DrawLine(30, top + 30, 70, top + 76, crack);
        p.Canvas.DrawLine(70, top + 76, 110, top + 56, crack);
        p.Canvas.DrawLine(70, top + 76, 60, bottom - 12, crack);
    }

    /// <summary>The glowing volcano ball.</summary>
    public static void Ball(Painter p)
    {
        var c = new SKPoint(p.Width / 2f, p.Height / 2f);
        p.RadialGradient(c, p.Width / 2f, new Color(1, 0.9f, 0.4f), new Color(1, 0.3f, 0, 0));
        p.FillCircle(c, p.Width * 0.28f, HotLava);
        p.FillCircle(new SKPoint(c.X - 4, c.Y - 4), p.Width * 0.1f, Color.White);
    }

    /// <summary>The eruption where a ball lands: a ring of fire and sparks growing and fading.</summary>
    public static void Eruption(Painter p, float t)
    {
        var c = new SKPoint(p.Width / 2f, p.Height / 2f);
        float r = 20 + 55 * t;
        p.OutlineCircle(c, r, new Color(1, 0.5f, 0.05f, 1 - t), 10 * (1 - t) + 2);
        for (int i = 0; i < 10; i++)
        {
            double a = i * Math.PI / 5 + t;
            p.FillCircle(new SKPoint(c.X + r * 1.1f * (float)Math.Cos(a), c.Y + r * 1.1f * (float)Math.Sin(a)), 5 * (1 - t) + 1, new Color(1, 0.85f, 0.3f, 1 - t));
        }
    }

    /// <summary>A trigger volcano rumbling before it throws its ball: it shakes and its crater flares.</summary>
    public static void TriggerAppear(Painter p, float t)
    {
        p.Canvas.Save();
        (float Top, float Bottom) cell = Lowered(p);
        p.Canvas.Translate((float)Math.Sin(t * 40) * 3, 0);
        Cone(p, t, cell);
        p.FillCircle(new SKPoint(p.Width / 2f, craterY(cell) - 30 * t), 8 + 8 * t, new Color(1, 0.8f, 0.2f, t));
        p.Canvas.Restore();
        WildMark(p, cell);
    }

    /// <summary>An open volcano on a cell where the model placed one.</summary>
    public static void Opened(Painter p)
    {
        (float Top, float Bottom) cell = InRow(p);
        Cone(p, 1, cell);
        p.FillCircle(new SKPoint(p.Width / 2f, craterY(cell) - 4), 12, HotLava);
        WildMark(p, cell);
    }

    /// <summary>The "WILD" label over a volcano in a line win, growing in over its frames.</summary>
    public static void WildLabel(Painter p, float t)
    {
        float s = 0.6f + 0.4f * t;
        var plate = new SKRect(p.Width / 2f * (1 - s) + 2, p.Height / 2f * (1 - s) + 2, p.Width - p.Width / 2f * (1 - s) - 2, p.Height - p.Height / 2f * (1 - s) - 2);
        p.FillRoundRect(plate, 10, new Color(0.1f, 0.45f, 0.1f));
        p.OutlineRoundRect(plate, 10, new Color(0.7f, 1, 0.5f), 3);
        p.Label("WILD", new SKPoint(plate.MidX, plate.MidY), 30 * s, Color.White, bold: true);
    }

    public static Color Mix(Color a, Color b, float t) =>
        new(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t);
}
