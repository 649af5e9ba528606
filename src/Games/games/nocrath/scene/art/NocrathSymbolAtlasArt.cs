using static NocrathInk;

/// <summary>
/// The painted atlases of one symbol, four per symbol, each entry a row of <see cref="Cell"/> × <see cref="Cell"/>
/// frames (code = <see cref="NocrathSymbolCodes"/>):
/// <list type="bullet">
/// <item>looks "nocrath/looks_" + code: "nxni1_" + code (base look, <see cref="LookFrames"/> frames: still, then a
/// glowing swell) and "nxni_f_" + code (free-game look on the fire card, <see cref="LookFrames"/> frames);</item>
/// <item>effects "nocrath/effects_" + code: "nxni_f_ch_" + code (the flip, <see cref="FlipFrames"/> frames: the free
/// look turns edge-on and comes back as the converted wild);</item>
/// <item>burn "nocrath/burn_" + code: "nxni_f_start_" + code (the burn, <see cref="BurnFrames"/> frames: flames
/// climb over the base look and leave the free look);</item>
/// <item>wild "nocrath/wild_fw_" + code: "nxni_fw_" + code (the converted wild, <see cref="LookFrames"/> frames); only
/// this image's name holds "_fw_", which marks a cell as converted.</item>
/// </list>
/// A frame is as tall as a reel cell (the symbol height is the sprite's). The free games' atlases paint on their
/// first draw, the burn's in about 15 ms, so a row bursting into flame does not stall the show.
/// </summary>
public static class NocrathSymbolAtlasArt
{
    public const int Cell = 150;
    public const int LookFrames = 8;
    public const int FlipFrames = 12;
    public const int BurnFrames = 10;

    /// <summary>How many flame pictures the free look cycles through.</summary>
    private const int EmberPhases = 4;

    public enum Family { Looks, Effects, Burn, Wild }

    public static string TextureName(Family family, string code) => family switch
    {
        Family.Looks => "nocrath/looks_" + code,
        Family.Effects => "nocrath/effects_" + code,
        Family.Burn => "nocrath/burn_" + code,
        _ => "nocrath/wild_fw_" + code,
    };

    /// <summary>The entries of a family for one code, with their frame layout.</summary>
    public static NocrathStrip[] Strips(Family family, string code) => family switch
    {
        Family.Looks => [Row(NocrathSymbolCodes.BaseName(code), LookFrames), Row(NocrathSymbolCodes.FreeName(code), LookFrames)],
        Family.Effects => [Row(NocrathSymbolCodes.FlipName(code), FlipFrames)],
        Family.Burn => [Row(NocrathSymbolCodes.BurnName(code), BurnFrames)],
        _ => [Row(NocrathSymbolCodes.WildName(code), LookFrames)],
    };

    public static PaintedAtlas Create(Family family, string code)
    {
        string name = TextureName(family, code);
        return ArtCache.Shared.GetOrCreate(name, () =>
        {
            string symbol = NocrathSymbolCodes.SymbolOf(code);
            var builder = new AtlasBuilder();
            NocrathStrip[] strips = Strips(family, code);
            switch (family)
            {
                case Family.Looks:
                    strips[0].AddTo(builder, (p, f) => Pulse(p, symbol, NocrathSymbolArt.Card.Stone, f));
                    strips[1].AddTo(builder, (p, f) => Pulse(p, symbol, NocrathSymbolArt.Card.Fire, f));
                    break;
                case Family.Effects:
                    strips[0].AddTo(builder, (p, f) => Flip(p, symbol, f));
                    break;
                case Family.Burn:
                    strips[0].AddTo(builder, (p, f) => Burn(p, symbol, f));
                    break;
                default:
                    strips[0].AddTo(builder, (p, f) => Wild(p, f));
                    break;
            }
            return builder.Build(name);
        });
    }

    /// <summary>One symbol's still picture on its base card, for pay pages and the lobby.</summary>
    public static void PaintStill(Painter p, string symbol) => NocrathSymbolArt.Paint(p, symbol, NocrathSymbolArt.Card.Stone);

    private static NocrathStrip Row(string name, int frames) => NocrathStrip.Row(name, Cell, Cell, frames);

    /// <summary>Frame 0 is the still symbol; the later ones swell it under a glow and back, so the loop runs smoothly.</summary>
    private static void Pulse(Painter p, string symbol, NocrathSymbolArt.Card card, int frame)
    {
        float t = (float)Math.Sin(Math.PI * frame / LookFrames);
        SKCanvas canvas = p.Canvas;
        canvas.Save();
        canvas.Scale(p.Width / NocrathSymbolArt.Design, p.Height / NocrathSymbolArt.Design);
        NocrathSymbolStills.Card(canvas, card);
        if (frame > 0)
        {
            using SKPath halo = Circle(50, 50, 46);
            Radial(canvas, halo, new SKPoint(50, 50), 46, new Color(1, 0.75f, 0.3f, 0.45f * t), new Color(1, 0.4f, 0.1f, 0));
        }
        canvas.Save();
        canvas.ClipRoundRect(new SKRoundRect(new SKRect(6, 6, 94, 94), 7), antialias: true);
        float swell = 1 + 0.07f * t;
        canvas.Scale(swell, swell, 50, 50);
        NocrathSymbolStills.Picture(canvas, symbol);
        if (symbol == "Vampire" && frame > 0)
        {
            GlowingEyes(canvas, t);
        }
        canvas.Restore();
        if (card == NocrathSymbolArt.Card.Fire)
        {
            NocrathSymbolStills.Embers(canvas, frame % EmberPhases);
        }
        if (frame > 0)
        {
            Sparkles(canvas, frame / (float)LookFrames, t);
        }
        canvas.Restore();
    }

    /// <summary>The converted wild: the vampire on the blood card under "WILD", its glow breathing.</summary>
    private static void Wild(Painter p, int frame)
    {
        float t = (float)Math.Sin(Math.PI * frame / LookFrames);
        SKCanvas canvas = p.Canvas;
        canvas.Save();
        canvas.Scale(p.Width / NocrathSymbolArt.Design, p.Height / NocrathSymbolArt.Design);
        PaintWildFace(canvas, t, stamped: true);
        if (frame > 0)
        {
            Sparkles(canvas, frame / (float)LookFrames, t);
        }
        canvas.Restore();
    }

    /// <summary>The converted wild's still picture in design units; <paramref name="glow"/> 0 to 1 lights it.</summary>
    public static void PaintWildFace(SKCanvas canvas, float glow) => PaintWildFace(canvas, glow, stamped: false);

    private static void PaintWildFace(SKCanvas canvas, float glow, bool stamped)
    {
        if (stamped)
        {
            NocrathSymbolStills.Card(canvas, NocrathSymbolArt.Card.Blood);
        }
        else
        {
            NocrathSymbolArt.PaintCard(canvas, NocrathSymbolArt.Card.Blood);
        }
        using (SKPath halo = Circle(50, 45, 44))
        {
            Radial(canvas, halo, new SKPoint(50, 45), 44, new Color(1, 0.3f, 0.3f, 0.25f + 0.35f * glow), new Color(1, 0, 0, 0));
        }
        canvas.Save();
        canvas.Translate(50, 44);
        canvas.Scale(0.82f + 0.04f * glow);
        canvas.Translate(-50, -50);
        if (stamped)
        {
            NocrathSymbolStills.Picture(canvas, "Vampire");
        }
        else
        {
            NocrathSymbolArt.PaintPicture(canvas, "Vampire");
        }
        canvas.Restore();
        WildBanner(canvas);
    }

    private static void WildBanner(SKCanvas canvas)
    {
        using SKPath band = Path(new SKPoint(14, 78), new SKPoint(86, 78), new SKPoint(82, 85), new SKPoint(86, 92), new SKPoint(14, 92), new SKPoint(18, 85));
        Linear(canvas, band, new SKPoint(0, 78), new SKPoint(0, 92), new Color(1, 0.92f, 0.55f), DarkGold);
        Stroke(canvas, band, new Color(0.3f, 0.12f, 0.02f), 1);
        var p = new Painter(canvas, 100, 100);
        p.Label("WILD", new SKPoint(50, 85.5f), 12, new Color(0.45f, 0.02f, 0.06f), bold: true, maxWidth: 56);
    }

    /// <summary>The free look turns edge-on, darkening, and the converted wild turns in from the other edge.</summary>
    private static void Flip(Painter p, string symbol, int frame)
    {
        int half = FlipFrames / 2;
        float t = frame < half ? frame / (float)half : (frame - half + 1) / (float)half;
        float width = frame < half ? (float)Math.Cos(t * Math.PI / 2) : (float)Math.Sin(t * Math.PI / 2);
        width = Math.Max(0.04f, width);
        SKCanvas canvas = p.Canvas;
        canvas.Save();
        canvas.Scale(p.Width / NocrathSymbolArt.Design, p.Height / NocrathSymbolArt.Design);
        canvas.Save();
        canvas.Scale(width, 1 + 0.06f * (1 - width), 50, 50);
        if (frame < half)
        {
            NocrathSymbolStills.Card(canvas, NocrathSymbolArt.Card.Fire);
            NocrathSymbolStills.Picture(canvas, symbol);
            NocrathSymbolStills.Embers(canvas, 0);
        }
        else
        {
            PaintWildFace(canvas, frame == FlipFrames - 1 ? 0 : 1 - t, stamped: true);
        }
        using (SKPath card = RoundRect(new SKRect(2, 2, 98, 98), 10))
        {
            Fill(canvas, card, new Color(0, 0, 0, 0.6f * (1 - width)));
        }
        canvas.Restore();
        if (frame >= half - 1 && frame < FlipFrames - 1)
        {
            float burst = 1 - Math.Abs(frame - half) / (float)half;
            using SKPath flash = Circle(50, 50, 30 + 18 * burst);
            Radial(canvas, flash, new SKPoint(50, 50), 30 + 18 * burst, new Color(1, 0.85f, 0.6f, 0.7f * burst), new Color(1, 0.2f, 0.1f, 0));
        }
        canvas.Restore();
    }

    /// <summary>A fire front climbs from the bottom: below it the free look, above it the base look, flames at the seam.</summary>
    private static void Burn(Painter p, string symbol, int frame)
    {
        float t = frame / (float)(BurnFrames - 1);
        float front = 104 - 112 * t;
        SKCanvas canvas = p.Canvas;
        canvas.Save();
        canvas.Scale(p.Width / NocrathSymbolArt.Design, p.Height / NocrathSymbolArt.Design);
        canvas.Save();
        canvas.ClipRect(new SKRect(0, -10, 100, front));
        NocrathSymbolStills.Card(canvas, NocrathSymbolArt.Card.Stone);
        NocrathSymbolStills.Picture(canvas, symbol);
        using (SKPath scorch = new SKPath())
        {
            scorch.AddRect(new SKRect(0, front - 18, 100, front));
            Linear(canvas, scorch, new SKPoint(0, front - 18), new SKPoint(0, front), new Color(0.1f, 0.02f, 0, 0), new Color(0.1f, 0.02f, 0, 0.85f));
        }
        canvas.Restore();
        canvas.Save();
        canvas.ClipRect(new SKRect(0, front, 100, 110));
        NocrathSymbolStills.Card(canvas, NocrathSymbolArt.Card.Fire);
        NocrathSymbolStills.Picture(canvas, symbol);
        NocrathSymbolStills.Embers(canvas, 0);
        canvas.Restore();
        float strength = frame == BurnFrames - 1 ? 0.25f : 1;
        for (int i = 0; i < 9; i++)
        {
            float x = 4 + i * 11.5f + 3 * Noise(i + frame * 13);
            float h = (14 + 16 * Noise(i * 5 + frame * 7)) * strength;
            float lean = 6 * (Noise(i * 3 + frame) - 0.5f);
            using SKPath outer = NocrathSymbolArt.Flame(x, front + 5, 7, h + 6, lean);
            Linear(canvas, outer, new SKPoint(x, front + 5), new SKPoint(x, front - h), new Color(0.95f, 0.25f, 0.05f, 0.9f * strength), new Color(0.7f, 0.05f, 0.02f, 0));
            using SKPath inner = NocrathSymbolArt.Flame(x, front + 5, 4, h * 0.7f, lean * 0.6f);
            Linear(canvas, inner, new SKPoint(x, front + 5), new SKPoint(x, front - h * 0.7f), new Color(1, 0.95f, 0.5f, strength), new Color(1, 0.6f, 0.1f, 0));
        }
        canvas.Restore();
    }

    /// <summary>The vampire's eyes flare red as his win pulses.</summary>
    private static void GlowingEyes(SKCanvas canvas, float strength)
    {
        foreach (float x in new[] { 42f, 58f })
        {
            using SKPath eye = Oval(x, 42, 3.6f + 2 * strength, 2 + strength);
            Glow(canvas, eye, new Color(1, 0.15f, 0.1f, 0.9f * strength), 2 + 3 * strength);
        }
    }

    private static void Sparkles(SKCanvas canvas, float turn, float strength)
    {
        var p = new Painter(canvas, 100, 100);
        for (int i = 0; i < 4; i++)
        {
            double angle = (i * 90 + turn * 180) * Math.PI / 180;
            var at = new SKPoint(50 + 40 * (float)Math.Cos(angle), 50 + 40 * (float)Math.Sin(angle));
            p.FillPolygon(Painter.Star(at, 2 + 4 * strength, 1.2f, 4), new Color(1, 0.95f, 0.75f, 0.3f + 0.7f * strength));
        }
    }
}
