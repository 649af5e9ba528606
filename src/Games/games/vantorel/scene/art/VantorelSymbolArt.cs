namespace SlotKiosk.Games.Vantorel.Art;

/// <summary>The painted fruit of the Vantorel reels and the glowing Spiral, each in a square of <see cref="Size"/>.</summary>
public static class VantorelSymbolArt
{
    public const int Size = FruitArt.Size;
    public const string Spiral = "Spiral";

    private static readonly Color SwirlInner = new(1, 0.95f, 0.55f), SwirlOuter = new(0.95f, 0.35f, 0.9f);

    public static Texture2D For(string symbolName) => SymbolTexture.Of("vantorel/symbol/" + symbolName, Size, Card, p => PaintSymbol(p, symbolName));

    /// <summary>The dark-blue card behind a symbol, filling a <see cref="Size"/> square.</summary>
    public static void Card(Painter p) =>
        p.GradientRoundRect(new SKRect(4, 4, Size - 4, Size - 4), 18, new Color(0.16f, 0.2f, 0.42f), new Color(0.06f, 0.07f, 0.2f));

    /// <summary>Paints the named fruit, or the Spiral, into a <see cref="Size"/> square.</summary>
    public static void PaintSymbol(Painter p, string symbolName)
    {
        if (symbolName == Spiral)
        {
            Swirl(p, new SKPoint(Size / 2f, Size / 2f), Size * 0.42f, 0);
            return;
        }
        FruitArt.Paint(p, symbolName);
    }

    /// <summary>A glowing swirl of <paramref name="radius"/> around <paramref name="centre"/>, turned by <paramref name="turn"/> degrees.</summary>
    public static void Swirl(Painter p, SKPoint centre, float radius, float turn)
    {
        p.RadialGradient(centre, radius, new Color(1, 0.9f, 0.5f, 0.85f), new Color(0.9f, 0.3f, 0.9f, 0));
        using var path = new SKPath();
        const int Steps = 120;
        for (int i = 0; i <= Steps; i++)
        {
            double t = i / (double)Steps;
            double angle = (turn + t * 900) * Math.PI / 180;
            float r = (float)(radius * 0.9 * t);
            var at = new SKPoint(centre.X + r * (float)Math.Cos(angle), centre.Y + r * (float)Math.Sin(angle));
            if (i == 0)
            {
                path.MoveTo(at);
            }
            else
            {
                path.LineTo(at);
            }
        }
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = Math.Max(3, radius * 0.12f),
            StrokeCap = SKStrokeCap.Round,
            Shader = SKShader.CreateRadialGradient(centre, radius, [ArtColors.ToSkia(SwirlInner), ArtColors.ToSkia(SwirlOuter)], SKShaderTileMode.Clamp),
        };
        p.Canvas.DrawPath(path, paint);
        p.FillCircle(centre, radius * 0.12f, Color.White);
    }
}
