/// <summary>Path fills the painters of this game share: gradients along a path, strokes, blurred glows.</summary>
public static class NocrathInk
{
    public static readonly Color Gold = new(1, 0.82f, 0.32f);
    public static readonly Color DarkGold = new(0.55f, 0.33f, 0.06f);
    public static readonly Color Crimson = new(0.72f, 0.04f, 0.1f);
    public static readonly Color DeepCrimson = new(0.3f, 0.01f, 0.05f);
    public static readonly Color Ink = new(0.06f, 0.03f, 0.06f);
    public static readonly Color Moon = new(0.98f, 0.95f, 0.82f);

    /// <summary>
    /// The outline closes itself, so the last point need not repeat the first. The returned path
    /// belongs to the caller, who has to dispose it; the same holds for Circle, Oval and RoundRect.
    /// </summary>
    public static SKPath Path(params SKPoint[] points)
    {
        var path = new SKPath();
        path.AddPoly(points, close: true);
        return path;
    }

    /// <summary>Fills the path with a gradient through <paramref name="colors"/> from <paramref name="start"/> to <paramref name="end"/>.</summary>
    public static void Linear(SKCanvas canvas, SKPath path, SKPoint start, SKPoint end, params Color[] colors)
    {
        // No stop positions are given, so the colours spread evenly: three sit at 0, 0.5 and 1.
        // Clamp carries the end colours on beyond start and end.
        using var shader = SKShader.CreateLinearGradient(start, end, colors.Select(ArtColors.ToSkia).ToArray(), SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        canvas.DrawPath(path, paint);
    }

    /// <summary>
    /// The first colour sits at the centre, the last at the radius. Past the radius Clamp holds the
    /// last colour, so the path may be larger than the gradient.
    /// </summary>
    public static void Radial(SKCanvas canvas, SKPath path, SKPoint center, float radius, params Color[] colors)
    {
        using var shader = SKShader.CreateRadialGradient(center, radius, colors.Select(ArtColors.ToSkia).ToArray(), SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        canvas.DrawPath(path, paint);
    }

    public static void Fill(SKCanvas canvas, SKPath path, Color color)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = ArtColors.ToSkia(color) };
        canvas.DrawPath(path, paint);
    }

    public static void Stroke(SKCanvas canvas, SKPath path, Color color, float width)
    {
        // A stroke is centred on the outline, so half of the width falls outside the path and half
        // inside it.
        using var paint = new SKPaint
        {
            IsAntialias = true, IsStroke = true, StrokeWidth = width, Color = ArtColors.ToSkia(color),
            StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round,
        };
        canvas.DrawPath(path, paint);
    }

    /// <summary>
    /// The round caps lengthen the line by half its width at both ends.
    /// </summary>
    public static void Line(SKCanvas canvas, SKPoint a, SKPoint b, Color color, float width)
    {
        using var paint = new SKPaint { IsAntialias = true, StrokeWidth = width, Color = ArtColors.ToSkia(color), StrokeCap = SKStrokeCap.Round };
        canvas.DrawLine(a, b, paint);
    }

    /// <summary>The path drawn blurred: a glow or a soft shadow under what comes next.</summary>
    public static void Glow(SKCanvas canvas, SKPath path, Color color, float blur)
    {
        // The blur is a sigma, not a pixel radius, and softens the shape on both sides of its
        // edge.
        using var paint = new SKPaint { IsAntialias = true, Color = ArtColors.ToSkia(color), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) };
        canvas.DrawPath(path, paint);
    }

    public static SKPath Circle(float x, float y, float r)
    {
        var path = new SKPath();
        path.AddCircle(x, y, r);
        return path;
    }

    public static SKPath Oval(float x, float y, float rx, float ry)
    {
        var path = new SKPath();
        // rx and ry are half-extents: Oval(50, 19, 25, 5) spans x 25 to 75 and y 14 to 24.
        path.AddOval(new SKRect(x - rx, y - ry, x + rx, y + ry));
        return path;
    }

    public static SKPath RoundRect(SKRect rect, float radius)
    {
        var path = new SKPath();
        path.AddRoundRect(rect, radius, radius);
        return path;
    }

    /// <summary>A deterministic pseudo-random value in [0, 1) for a seed: painted art must look the same every start.</summary>
    public static float Noise(int seed)
    {
        // The arithmetic is unsigned and wraps, so overflow is part of the mixing and a negative
        // seed works too.
        uint x = (uint)seed * 747796405u + 2891336453u;
        x = ((x >> (int)((x >> 28) + 4)) ^ x) * 277803737u;
        x = (x >> 22) ^ x;
        // A float holds 24 bits exactly, so the largest quotient, 0xFFFFFF / 0x1000000, stays
        // below 1 instead of rounding up to it.
        return (x & 0xFFFFFF) / (float)0x1000000;
    }
}
