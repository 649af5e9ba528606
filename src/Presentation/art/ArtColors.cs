namespace SlotKiosk.Presentation.Art;

/// <summary>Colour conversions and small colour helpers for painters.</summary>
public static class ArtColors
{
    public static SKColor ToSkia(Color c)
    {
        Color32 b = c;
        return new SKColor(b.R, b.G, b.B, b.A);
    }

    /// <summary>The colour moved towards white (amount &gt; 0) or black (amount &lt; 0).</summary>
    public static Color Shade(Color c, float amount)
    {
        Color target = amount >= 0 ? Color.White : Color.Black;
        Color mixed = Color.Lerp(c, target, MathF.Abs(amount));
        mixed.A = c.A;
        return mixed;
    }

    public static Color WithAlpha(Color c, float alpha) => new(c.R, c.G, c.B, alpha);
}
