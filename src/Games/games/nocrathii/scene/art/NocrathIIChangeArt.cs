using static SlotKiosk.Games.NocrathII.Art.NocrathIIShapes;

namespace SlotKiosk.Games.NocrathII.Art;

/// <summary>
/// Frames of a symbol turning into a sticky wild, <see cref="NocrathIISymbolAtlasArt.ChangeFrames"/> of them:
/// the symbol stirs, then turns (a flip edge-on to its wild side, or flames eating it from below to leave the
/// wild), the wild settles, flashes at the blink frame and ends as the wild's still picture.
/// </summary>
public static class NocrathIIChangeArt
{
    private const int StirFrames = 8;
    private const int TurnEnd = 26;
    private const int Cell = NocrathIISymbolAtlasArt.Cell;

    /// <summary>The look a symbol shows in the free games before it turns (Wolf and Woman keep their base look).</summary>
    public static NocrathIILook StartLook(string symbol) => symbol is "Wolf" or "Woman" ? NocrathIILook.Base : NocrathIILook.Free;

    public static void PaintFlip(Painter p, string symbol, int frame)
    {
        if (frame < StirFrames)
        {
            Stir(p, symbol, frame);
            return;
        }
        if (frame < TurnEnd)
        {
            float t = (frame - StirFrames + 1) / (float)(TurnEnd - StirFrames);
            float turn = MathF.Cos(MathF.PI * t);
            float width = MathF.Max(0.04f, MathF.Abs(turn));
            NocrathIILook look = turn >= 0 ? StartLook(symbol) : NocrathIILook.Wild;
            p.RadialGradient(P(Cell / 2f, Cell / 2f), Cell * 0.6f, new Color(1, 0.3f, 0.1f, 0.5f), new Color(1, 0.2f, 0.1f, 0));
            Scaled(p, width, 1 - 0.08f * (1 - width), P(Cell / 2f, Cell / 2f), () => NocrathIISymbolArt.Paint(p, symbol, look));
            // the lit edge of the tile while it stands nearly edge-on
            if (width < 0.3f)
                p.FillRect(new SKRect(Cell / 2f - 2, 8, Cell / 2f + 2, Cell - 8), new Color(1, 0.85f, 0.5f, 1 - width * 3));
            return;
        }
        Settle(p, symbol, frame);
    }

    public static void PaintBurn(Painter p, string symbol, int frame)
    {
        if (frame < StirFrames)
        {
            Stir(p, symbol, frame);
            return;
        }
        if (frame < TurnEnd)
        {
            float t = (frame - StirFrames + 1) / (float)(TurnEnd - StirFrames);
            float front = Cell + 16 - t * (Cell + 40);
            using SKPath burnt = FlameFront(front, frame);
            // the wild shows where the flames have passed, the symbol above them scorches as they near
            NocrathIISymbolArt.Paint(p, symbol, StartLook(symbol));
            using SKPath tile = NocrathIISymbolArt.TileOutline();
            p.Canvas.Save();
            p.Canvas.ClipPath(tile, antialias: true);
            using (var scorch = SKShader.CreateLinearGradient(P(0, front - 46), P(0, front),
                [new SKColor(40, 12, 0, 0), new SKColor(40, 12, 0, 230)], SKShaderTileMode.Clamp))
            using (var paint = new SKPaint { Shader = scorch })
                p.Canvas.DrawRect(new SKRect(0, front - 46, Cell, front + 8), paint);
            using SKPath charred = FlameFront(front - 6, frame);
            using SKPath band = new();
            charred.Op(burnt, SKPathOp.Difference, band);
            Fill(p, band, new Color(0.1f, 0.03f, 0.02f, 0.85f));
            p.Canvas.Restore();
            p.Canvas.Save();
            p.Canvas.ClipPath(burnt, antialias: true);
            NocrathIISymbolArt.Paint(p, symbol, NocrathIILook.Wild);
            p.Canvas.Restore();
            Embers(p, front, frame);
            Flames(p, front, frame);
            return;
        }
        Settle(p, symbol, frame);
    }

    private static void Stir(Painter p, string symbol, int frame)
    {
        float t = frame / (float)StirFrames;
        float shake = frame % 2 == 0 ? t * 1.5f : -t * 1.5f;
        p.Canvas.Save();
        p.Canvas.Translate(shake, 0);
        NocrathIISymbolArt.Paint(p, symbol, StartLook(symbol));
        p.Canvas.Restore();
        p.RadialGradient(P(Cell / 2f, Cell / 2f), Cell * 0.6f, new Color(1, 0.15f, 0.05f, 0.4f * t), new Color(1, 0.1f, 0.05f, 0));
    }

    /// <summary>The wild after its turn: a halo that fades, a flash at the blink frame, the still wild last.</summary>
    private static void Settle(Painter p, string symbol, int frame)
    {
        int last = NocrathIISymbolAtlasArt.ChangeFrames - 1;
        NocrathIISymbolArt.Paint(p, symbol, NocrathIILook.Wild);
        if (frame == last)
            return;
        float t = (frame - TurnEnd) / (float)(last - TurnEnd);
        if (frame == NocrathIISymbolAtlasArt.BlinkFrame)
        {
            p.RadialGradient(P(Cell / 2f, Cell / 2f), Cell * 0.75f, new Color(1, 1, 0.9f, 0.85f), new Color(1, 0.9f, 0.6f, 0.1f));
            return;
        }
        p.RadialGradient(P(Cell / 2f, Cell / 2f), Cell * 0.6f, new Color(1, 0.7f, 0.3f, 0.45f * (1 - t)), new Color(1, 0.4f, 0.1f, 0));
        for (int k = 0; k < 6; k++)
        {
            SKPoint at = Around(P(Cell / 2f, Cell / 2f), 40 + 30 * t, k * 60 + 40 * t);
            p.FillPolygon(Painter.Star(at, 6 * (1 - t) + 2, 1.5f, 4), new Color(1, 0.9f, 0.6f, 1 - t));
        }
    }

    /// <summary>Everything below a wavy flame front at height <paramref name="y"/>.</summary>
    private static SKPath FlameFront(float y, int frame)
    {
        var path = new SKPath();
        path.MoveTo(-4, Cell + 4);
        for (int x = -4; x <= Cell + 4; x += 6)
        {
            float wave = 6 * MathF.Sin(x * 0.11f + frame * 1.7f) + 4 * MathF.Sin(x * 0.27f - frame * 2.3f);
            path.LineTo(x, y + wave);
        }
        path.LineTo(Cell + 4, Cell + 4);
        path.Close();
        return path;
    }

    /// <summary>Sparks rising off the flame front.</summary>
    private static void Embers(Painter p, float y, int frame)
    {
        for (int k = 0; k < 10; k++)
        {
            float rise = (frame * 7 + k * 23) % 50;
            float x = (k * 37 + frame * 3) % Cell;
            p.FillCircle(P(x + 4 * MathF.Sin(frame + k), y - 20 - rise), 1.6f, new Color(1, 0.8f, 0.3f, 1 - rise / 50));
        }
    }

    /// <summary>Tongues of flame licking up from the front, yellow at the root and red at the tips.</summary>
    private static void Flames(Painter p, float y, int frame)
    {
        for (int k = 0; k < 9; k++)
        {
            float x = 8 + k * 17 + 4 * MathF.Sin(frame * 0.9f + k);
            float height = 22 + 18 * MathF.Abs(MathF.Sin(frame * 0.7f + k * 1.9f));
            float baseY = y + 4 * MathF.Sin(x * 0.11f + frame * 1.7f);
            using var tongue = new SKPath();
            tongue.MoveTo(x - 9, baseY + 6);
            tongue.QuadTo(x - 8, baseY - height * 0.5f, x + 2 * MathF.Sin(frame + k), baseY - height);
            tongue.QuadTo(x + 8, baseY - height * 0.5f, x + 9, baseY + 6);
            tongue.Close();
            using var shader = SKShader.CreateLinearGradient(P(x, baseY + 6), P(x, baseY - height),
                [new SKColor(255, 240, 150, 240), new SKColor(255, 140, 20, 220), new SKColor(200, 20, 10, 0)], SKShaderTileMode.Clamp);
            using var paint = new SKPaint { IsAntialias = true, Shader = shader };
            p.Canvas.DrawPath(tongue, paint);
        }
        p.FillRect(new SKRect(0, y - 2, Cell, y + 5), new Color(1, 0.75f, 0.3f, 0.6f));
    }
}
