namespace SlotKiosk.Presentation.Art;

/// <summary>A win line's square number tag: a rounded plate in the line's colour filling the painter, a thin rim, the number.</summary>
/// <param name="MaxWidth">The widest the number may be; 0 lets it be as wide as its size makes it.</param>
public sealed record LineTag(float Radius, Color Rim, float FontSize, Color Ink, float MaxWidth = 0)
{
    public void Paint(Painter p, string number, Color color)
    {
        var rect = new SKRect(2, 2, p.Width - 2, p.Height - 2);
        p.FillRoundRect(rect, Radius, color);
        p.OutlineRoundRect(rect, Radius, Rim, 2);
        p.Label(number, new SKPoint(rect.MidX, rect.MidY), FontSize, Ink, bold: true, maxWidth: MaxWidth);
    }
}
