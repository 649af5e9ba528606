namespace SlotKiosk.Games.NocrathII.Art;

/// <summary>Shaded fills the game's painters share: gradient paths and ellipses, glowing strokes, gradient letters.</summary>
public static class NocrathIIShapes
{
    public static SKPoint P(float x, float y) => new(x, y);

    /// <summary>A path filled top to bottom from <paramref name="top"/> to <paramref name="bottom"/>.</summary>
    public static void FillVertical(Painter p, SKPath path, Color top, Color bottom)
    {
        SKRect b = path.Bounds;
        using var shader = SKShader.CreateLinearGradient(P(b.Left, b.Top), P(b.Left, b.Bottom),
            [ArtColors.ToSkia(top), ArtColors.ToSkia(bottom)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        p.Canvas.DrawPath(path, paint);
    }

    /// <summary>A path lit from a point: <paramref name="light"/> there, <paramref name="dark"/> at the far edge.</summary>
    public static void FillLit(Painter p, SKPath path, SKPoint lightAt, float radius, Color light, Color dark)
    {
        using var shader = SKShader.CreateRadialGradient(lightAt, Math.Max(1, radius),
            [ArtColors.ToSkia(light), ArtColors.ToSkia(dark)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        p.Canvas.DrawPath(path, paint);
    }

    public static void Fill(Painter p, SKPath path, Color color)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = ArtColors.ToSkia(color) };
        p.Canvas.DrawPath(path, paint);
    }

    public static void Stroke(Painter p, SKPath path, Color color, float width)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true, IsStroke = true, StrokeWidth = width, Color = ArtColors.ToSkia(color),
            StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round,
        };
        p.Canvas.DrawPath(path, paint);
    }

    /// <summary>A blurred stroke along the path: the glow of a line.</summary>
    public static void GlowStroke(Painter p, SKPath path, Color color, float width, float blur)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true, IsStroke = true, StrokeWidth = width, Color = ArtColors.ToSkia(color),
            StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur),
        };
        p.Canvas.DrawPath(path, paint);
    }

    /// <summary>The path blurred in a colour: a halo under what follows.</summary>
    public static void Halo(Painter p, SKPath path, Color color, float blur)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true, Color = ArtColors.ToSkia(color), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur),
        };
        p.Canvas.DrawPath(path, paint);
    }

    public static SKPath Ellipse(float cx, float cy, float rx, float ry)
    {
        var path = new SKPath();
        path.AddOval(new SKRect(cx - rx, cy - ry, cx + rx, cy + ry));
        return path;
    }

    public static SKPath Poly(params SKPoint[] points)
    {
        var path = new SKPath();
        path.AddPoly(points, close: true);
        return path;
    }

    /// <summary>A closed path through the points with smooth corners (quadratic curves through the mid points).</summary>
    public static SKPath Smooth(params SKPoint[] points)
    {
        var path = new SKPath();
        int n = points.Length;
        SKPoint Mid(int i) => new((points[i % n].X + points[(i + 1) % n].X) / 2, (points[i % n].Y + points[(i + 1) % n].Y) / 2);
        path.MoveTo(Mid(0));
        for (int i = 1; i <= n; i++)
            path.QuadTo(points[i % n], Mid(i));
        path.Close();
        return path;
    }

    /// <summary>Bold letters filled with a vertical gradient over a dark outline, centred on <paramref name="center"/>.</summary>
    public static void GradientText(Painter p, string text, SKPoint center, float size, Color top, Color bottom,
        Color outline, float outlineWidth, float maxWidth = 0)
    {
        using var font = new SKFont(ArtFonts.Get(true), size) { Edging = SKFontEdging.Antialias, Subpixel = true };
        float width = font.MeasureText(text);
        if (maxWidth > 0 && width > maxWidth)
        {
            font.Size = size * maxWidth / width;
            width = maxWidth;
        }
        SKFontMetrics m = font.Metrics;
        float baseline = center.Y - (m.Ascent + m.Descent) / 2f;
        float x = center.X - width / 2f;
        using SKPath path = font.GetTextPath(text, P(x, baseline));
        if (outlineWidth > 0)
            Stroke(p, path, outline, outlineWidth);
        FillVertical(p, path, top, bottom);
    }

    /// <summary>A point on a circle, angle in degrees clockwise from the right.</summary>
    public static SKPoint Around(SKPoint center, float radius, float degrees) =>
        new(center.X + radius * MathF.Cos(degrees * MathF.PI / 180), center.Y + radius * MathF.Sin(degrees * MathF.PI / 180));

    /// <summary>Paints under a layer of the given opacity (0 to 1).</summary>
    public static void Faded(Painter p, float alpha, Action paint)
    {
        if (alpha <= 0)
            return;
        using var layer = new SKPaint { Color = new SKColor(255, 255, 255, (byte)Math.Clamp(alpha * 255, 0, 255)) };
        p.Canvas.SaveLayer(layer);
        paint();
        p.Canvas.Restore();
    }

    /// <summary>Paints scaled about a point (x and y apart), so a symbol can turn edge-on or swell.</summary>
    public static void Scaled(Painter p, float sx, float sy, SKPoint about, Action paint)
    {
        p.Canvas.Save();
        p.Canvas.Scale(sx, sy, about.X, about.Y);
        paint();
        p.Canvas.Restore();
    }
}
