namespace SlotKiosk.Presentation.Art;

/// <summary>
/// Drawing helpers over a SkiaSharp canvas for generated art: filled and outlined shapes, rounded rectangles,
/// gradients, glows and labels. Coordinates are pixels with the origin at the top left, as in the painted image.
/// </summary>
public sealed class Painter
{
    public Painter(SKCanvas canvas, int width, int height)
    {
        Canvas = canvas;
        Width = width;
        Height = height;
    }

    public SKCanvas Canvas { get; }
    public int Width { get; }
    public int Height { get; }
    public SKRect Bounds => new(0, 0, Width, Height);

    public void Clear(Color color) => Canvas.Clear(ArtColors.ToSkia(color));

    public void FillRect(SKRect rect, Color color) => Canvas.DrawRect(rect, Fill(color));

    public void FillRoundRect(SKRect rect, float radius, Color color) => Canvas.DrawRoundRect(rect, radius, radius, Fill(color));

    public void OutlineRoundRect(SKRect rect, float radius, Color color, float width) =>
        Canvas.DrawRoundRect(Inset(rect, width / 2f), radius, radius, Stroke(color, width));

    /// <summary>Rounded rectangle filled with a top-to-bottom gradient.</summary>
    public void GradientRoundRect(SKRect rect, float radius, Color top, Color bottom)
    {
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(rect.Left, rect.Top), new SKPoint(rect.Left, rect.Bottom),
            [ArtColors.ToSkia(top), ArtColors.ToSkia(bottom)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        Canvas.DrawRoundRect(rect, radius, radius, paint);
    }

    /// <summary>Fills the whole image with a vertical gradient through the given colours.</summary>
    public void VerticalGradient(params Color[] colors)
    {
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(0, 0), new SKPoint(0, Height), colors.Select(ArtColors.ToSkia).ToArray(), SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        Canvas.DrawRect(Bounds, paint);
    }

    public void RadialGradient(SKPoint center, float radius, Color inner, Color outer)
    {
        using var shader = SKShader.CreateRadialGradient(center, radius,
            [ArtColors.ToSkia(inner), ArtColors.ToSkia(outer)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        Canvas.DrawCircle(center, radius, paint);
    }

    public void FillCircle(SKPoint center, float radius, Color color) => Canvas.DrawCircle(center, radius, Fill(color));

    public void OutlineCircle(SKPoint center, float radius, Color color, float width) =>
        Canvas.DrawCircle(center, radius - width / 2f, Stroke(color, width));

    public void FillPolygon(IReadOnlyList<SKPoint> points, Color color)
    {
        using SKPath path = Polygon(points);
        Canvas.DrawPath(path, Fill(color));
    }

    public void OutlinePolygon(IReadOnlyList<SKPoint> points, Color color, float width)
    {
        using SKPath path = Polygon(points);
        using SKPaint paint = Stroke(color, width);
        paint.StrokeJoin = SKStrokeJoin.Round;
        Canvas.DrawPath(path, paint);
    }

    /// <summary>A path stroked in one colour with round joins and caps, as the games paint their win lines.</summary>
    public void RoundStroke(SKPath path, Color color, float width)
    {
        using SKPaint paint = Stroke(color, width);
        paint.StrokeJoin = SKStrokeJoin.Round;
        paint.StrokeCap = SKStrokeCap.Round;
        Canvas.DrawPath(path, paint);
    }

    /// <summary>Points of a star with <paramref name="tips"/> tips, the first pointing up.</summary>
    public static SKPoint[] Star(SKPoint center, float outer, float inner, int tips)
    {
        var points = new SKPoint[tips * 2];
        for (int i = 0; i < points.Length; i++)
        {
            double angle = -Math.PI / 2 + i * Math.PI / tips;
            float r = i % 2 == 0 ? outer : inner;
            points[i] = new SKPoint(center.X + r * (float)Math.Cos(angle), center.Y + r * (float)Math.Sin(angle));
        }
        return points;
    }

    /// <summary>A soft halo: the shape drawn blurred under whatever comes next.</summary>
    public void Glow(SKRect rect, float radius, Color color, float blur)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = ArtColors.ToSkia(color),
            MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur),
        };
        Canvas.DrawRoundRect(rect, radius, radius, paint);
    }

    /// <summary>
    /// A label centred on <paramref name="center"/>, shrunk to fit <paramref name="maxWidth"/>, with an optional
    /// outline for legibility on busy art.
    /// </summary>
    public void Label(string text, SKPoint center, float size, Color color, bool bold = false,
        float maxWidth = 0, Color? outline = null, float outlineWidth = 0)
    {
        SKTypeface typeface = ArtFonts.Get(bold);
        using var font = new SKFont(typeface, size) { Edging = SKFontEdging.Antialias, Subpixel = true };
        float width = font.MeasureText(text);
        if (maxWidth > 0 && width > maxWidth)
        {
            font.Size = size * maxWidth / width;
            width = maxWidth;
        }
        SKFontMetrics m = font.Metrics;
        float baseline = center.Y - (m.Ascent + m.Descent) / 2f;
        float x = center.X - width / 2f;
        if (outline is Color o && outlineWidth > 0)
        {
            using SKPaint stroke = Stroke(o, outlineWidth);
            stroke.StrokeJoin = SKStrokeJoin.Round;
            Canvas.DrawText(text, x, baseline, SKTextAlign.Left, font, stroke);
        }
        Canvas.DrawText(text, x, baseline, SKTextAlign.Left, font, Fill(color));
        NoteText(text, font, x, baseline, outline is null ? 0 : outlineWidth);
    }

    /// <summary>Notes the label's ink and the part of the image being painted, in image pixels, for the texture it goes into, if any of it is painted.</summary>
    private void NoteText(string text, SKFont font, float x, float baseline, float outlineWidth)
    {
        font.MeasureText(text, out SKRect ink);
        ink.Offset(x, baseline);
        ink.Inflate(outlineWidth / 2f, outlineWidth / 2f);
        SKRect drawn = Canvas.TotalMatrix.MapRect(ink);
        SKRectI box = Canvas.DeviceClipBounds;
        // an empty clip (a layer faded to nothing) paints no label
        if (box.IsEmpty)
            return;
        PaintedText.Note(new PaintedText(text, Engine.Rect.MinMax(drawn.Left, drawn.Top, drawn.Right, drawn.Bottom),
            Engine.Rect.MinMax(box.Left, box.Top, box.Right, box.Bottom)));
    }

    private static SKPath Polygon(IReadOnlyList<SKPoint> points)
    {
        var path = new SKPath();
        path.AddPoly(points.ToArray(), close: true);
        return path;
    }

    private static SKRect Inset(SKRect r, float d) => new(r.Left + d, r.Top + d, r.Right - d, r.Bottom - d);

    private static SKPaint Fill(Color color) => new() { IsAntialias = true, Color = ArtColors.ToSkia(color), Style = SKPaintStyle.Fill };

    private static SKPaint Stroke(Color color, float width) =>
        new() { IsAntialias = true, Color = ArtColors.ToSkia(color), Style = SKPaintStyle.Stroke, StrokeWidth = width };
}
