namespace SlotKiosk.Presentation.Art;

/// <summary>A round rectangle's outline drawn blurred: the halo round a cell or a frame, under a sharp outline or alone.</summary>
public static class GlowOutline
{
    public static void OutlineGlow(this Painter p, SKRect rect, float radius, Color color, float width, float blur)
    {
        using var glow = new SKPaint
        {
            IsAntialias = true,
            IsStroke = true,
            StrokeWidth = width,
            Color = ArtColors.ToSkia(color),
            MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur),
        };
        p.Canvas.DrawRoundRect(rect, radius, radius, glow);
    }
}
