using SkiaSharp;
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Art;

namespace SlotKiosk.Games.Skarneth.Art;

/// <summary>
/// The volcano and its lava painted frame by frame: the wild volcano bursting, the lava rising in a placed volcano,
/// the lava boiling at three strengths, the lava setting into stone, the ball that flies to a cell, its eruption, the
/// trigger volcano's appearance and the wild label. Every picture is one frame of a strip; t runs 0 to 1 over it.
/// </summary>
public static class SkarnethVolcanoArt
{
    private static readonly Color Rock = new(0.32f, 0.22f, 0.18f), DarkRock = new(0.14f, 0.09f, 0.08f);
    private static readonly Color Lava = new(1, 0.45f, 0.05f), HotLava = new(1, 0.85f, 0.2f);

    /// <summary>The cone with its crater; <paramref name="glow"/> 0 to 1 lights the crater.</summary>
    public static void Cone(Painter p, float glow)
    {
        float w = p.Width, h = p.Height;
        p.FillPolygon([new(8, h - 10), new(w * 0.38f, h * 0.3f), new(w * 0.62f, h * 0.3f), new(w - 8, h - 10)], Rock);
        p.FillPolygon([new(w * 0.5f, h - 10), new(w * 0.55f, h * 0.3f), new(w * 0.62f, h * 0.3f), new(w - 8, h - 10)], DarkRock);
        p.FillRoundRect(new SKRect(w * 0.36f, h * 0.27f, w * 0.64f, h * 0.34f), 6, Mix(DarkRock, Lava, glow));
    }

    /// <summary>The wild volcano bursting: frame t of the fountain of fire over the crater, marked "WILD".</summary>
    public static void Burst(Painter p, float t, bool firstPart)
    {
        Cone(p, 0.6f + 0.4f * t);
        float w = p.Width, h = p.Height;
        float height = firstPart ? t : 0.6f + 0.4f * (float)Math.Abs(Math.Sin(t * Math.PI * 2));
        for (int i = 0; i < 7; i++)
        {
            float spread = (i - 3) * 9 * height;
            float y = h * 0.3f - 70 * height * (1 - Math.Abs(i - 3) / 5f);
            p.FillCircle(new SKPoint(w / 2 + spread, y), 9 + 5 * height, i % 2 == 0 ? Lava : HotLava);
        }
        WildMark(p);
    }

    /// <summary>The "WILD" plate at the volcano's foot.</summary>
    public static void WildMark(Painter p)
    {
        var plate = new SKRect(18, p.Height - 40, p.Width - 18, p.Height - 12);
        p.FillRoundRect(plate, 8, new Color(0.55f, 0.08f, 0.05f));
        p.OutlineRoundRect(plate, 8, HotLava, 2);
        p.Label("WILD", new SKPoint(plate.MidX, plate.MidY), 20, HotLava, bold: true);
    }

    /// <summary>A placed volcano filling with lava up to level t.</summary>
    public static void LavaAppear(Painter p, float t)
    {
        Cone(p, t);
        float w = p.Width, h = p.Height;
        float top = h - 10 - (h * 0.62f) * t;
        p.FillPolygon([new(w * 0.42f, top), new(w * 0.58f, top), new(w * 0.7f, h - 10), new(w * 0.3f, h - 10)], new Color(Lava.R, Lava.G, Lava.B, 0.85f * t));
        WildMark(p);
    }

    /// <summary>Boiling lava over the whole cell; a higher level boils with more and brighter bubbles.</summary>
    public static void Boil(Painter p, float t, int level)
    {
        float w = p.Width, h = p.Height;
        p.GradientRoundRect(new SKRect(6, 30, w - 6, h - 6), 16, Mix(Lava, HotLava, 0.2f * level), new Color(0.6f, 0.12f, 0.02f));
        int bubbles = 4 + 3 * level;
        for (int i = 0; i < bubbles; i++)
        {
            float phase = (t + i / (float)bubbles) % 1;
            float x = 16 + (i * 37 % (int)(w - 32));
            float y = h - 16 - phase * (h - 60);
            p.FillCircle(new SKPoint(x, y), 4 + 6 * (1 - phase) + level, new Color(1, 0.95f, 0.5f, 0.9f - 0.6f * phase));
        }
        p.Label("LAVA " + level, new SKPoint(w / 2, h - 22), 16, new Color(0.4f, 0.05f, 0), bold: true);
    }

    /// <summary>Lava setting into dark stone: at t 1 a cracked black rock with its last embers.</summary>
    public static void Solidify(Painter p, float t)
    {
        float w = p.Width, h = p.Height;
        var body = new SKRect(6, 30, w - 6, h - 6);
        p.GradientRoundRect(body, 16, Mix(Lava, new Color(0.25f, 0.22f, 0.22f), t), Mix(new Color(0.6f, 0.12f, 0.02f), new Color(0.08f, 0.07f, 0.07f), t));
        using var crack = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3, Color = ArtColors.ToSkia(new Color(1, 0.4f, 0.05f, 0.3f + 0.6f * t)) };
        p.Canvas.DrawLine(30, 60, 70, 110, crack);
        p.Canvas.DrawLine(70, 110, 110, 90, crack);
        p.Canvas.DrawLine(70, 110, 60, 160, crack);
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
        p.Canvas.Translate((float)Math.Sin(t * 40) * 3, 0);
        Cone(p, t);
        p.FillCircle(new SKPoint(p.Width / 2f, p.Height * 0.3f - 40 * t), 10 + 10 * t, new Color(1, 0.8f, 0.2f, t));
        p.Canvas.Restore();
        WildMark(p);
    }

    /// <summary>An open volcano on a cell where the model placed one.</summary>
    public static void Opened(Painter p)
    {
        Cone(p, 1);
        p.FillCircle(new SKPoint(p.Width / 2f, p.Height * 0.26f), 14, HotLava);
        WildMark(p);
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
