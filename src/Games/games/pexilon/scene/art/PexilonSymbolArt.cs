namespace zyq.server.Pexilon;

/// <summary>The seven Pexilon fruit, each painted into a <see cref="Size"/> square on a round green card.</summary>
public static class PexilonSymbolArt
{
    public const int Size = 120;

    private static readonly Color Outline = new(0.12f, 0.06f, 0.03f);
    private static readonly Color PlumLight = new(0.5f, 0.45f, 0.9f), PlumDark = new(0.14f, 0.08f, 0.4f);

    /// <summary>A fruit on its card as a texture of its own, for the pay table.</summary>
    public static Texture2D For(string symbolName) => SymbolTexture.Of("pexilon/symbol/" + symbolName, Size, Card, p => PaintFruit(p, symbolName));

    /// <summary>The card behind a fruit: a dark teal disc with a light rim.</summary>
    public static void Card(Painter p)
    {
        p.GradientRoundRect(new SKRect(2, 2, Size - 2, Size - 2), 22, new Color(0.55f, 0.95f, 0.8f), new Color(0.1f, 0.4f, 0.35f));
        p.GradientRoundRect(new SKRect(6, 6, Size - 6, Size - 6), 18, new Color(0.08f, 0.3f, 0.32f), new Color(0.02f, 0.1f, 0.14f));
    }

    /// <summary>
    /// Paints the named fruit into a <see cref="Size"/> square: the melon as a slice, the plum dark blue, the others
    /// as every fruit game paints them, drawn down to this square.
    /// </summary>
    public static void PaintFruit(Painter p, string symbolName)
    {
        if (symbolName == "Melon")
        {
            Melon(p);
            return;
        }
        p.Canvas.Save();
        p.Canvas.Scale(Size / (float)FruitArt.Size);
        var fruit = new Painter(p.Canvas, FruitArt.Size, FruitArt.Size);
        if (symbolName == "Plum")
        {
            FruitArt.Plum(fruit, PlumLight, PlumDark);
        }
        else
        {
            FruitArt.Paint(fruit, symbolName);
        }
        p.Canvas.Restore();
    }

    /// <summary>
    /// A slice of water melon: green rind, red flesh, black seeds. The half disc is half as high as it is wide, so
    /// its chord stands a quarter of the disc above the square's middle and the slice is centred like every fruit.
    /// </summary>
    private static void Melon(Painter p)
    {
        const float Radius = 52, Centre = Size / 2f;
        float chord = Centre - Radius / 2;
        SKRect Disc(float inset) => new(Centre - Radius + inset, chord - Radius + inset, Centre + Radius - inset, chord + Radius - inset);
        using var green = new SKPaint { IsAntialias = true, Color = ArtColors.ToSkia(new Color(0.1f, 0.5f, 0.12f)) };
        p.Canvas.DrawArc(Disc(0), 0, 180, true, green);
        using var white = new SKPaint { IsAntialias = true, Color = ArtColors.ToSkia(new Color(0.9f, 0.95f, 0.75f)) };
        p.Canvas.DrawArc(Disc(6), 0, 180, true, white);
        using var red = new SKPaint { IsAntialias = true };
        red.Shader = SKShader.CreateRadialGradient(new SKPoint(Centre, chord), Radius - 8, [ArtColors.ToSkia(new Color(1, 0.35f, 0.4f)),
            ArtColors.ToSkia(new Color(0.82f, 0.05f, 0.15f))], SKShaderTileMode.Clamp);
        p.Canvas.DrawArc(Disc(11), 0, 180, true, red);
        using var edge = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 3, Color = ArtColors.ToSkia(Outline) };
        p.Canvas.DrawArc(Disc(0), 0, 180, true, edge);
        foreach ((float x, float y) in new[] { (-16f, 12f), (0f, 22f), (16f, 12f), (-8f, 30f), (8f, 30f), (0f, 8f) })
        {
            using var seed = new SKPaint { IsAntialias = true, Color = ArtColors.ToSkia(new Color(0.08f, 0.05f, 0.05f)) };
            p.Canvas.DrawOval(new SKRect(Centre + x - 2.5f, chord + y - 4, Centre + x + 2.5f, chord + y + 4), seed);
        }
    }
}
