namespace SlotKiosk.Presentation.Art;

/// <summary>
/// The win look most games animate their symbols with, frame by frame from the still picture at frame 0: a glow of
/// <see cref="Glow"/>'s colour growing behind the symbol and the symbol swelling about its middle.
/// </summary>
/// <param name="Glow">The glow's colour; its alpha is left out.</param>
/// <param name="GlowRadius">The glow's radius round the painter's middle.</param>
/// <param name="GlowPerFrame">The glow's alpha at its middle, per frame.</param>
/// <param name="SwellPerFrame">How much larger the symbol grows per frame.</param>
public sealed record SwellingSymbol(Color Glow, float GlowRadius, float GlowPerFrame, float SwellPerFrame)
{
    /// <summary>The frame on its <paramref name="card"/>: the card, the glow, then the swollen symbol.</summary>
    public void Paint(Painter p, int frame, Action<Painter> card, Action<Painter> symbol)
    {
        card(p);
        PaintGlow(p, frame);
        PaintSwollen(p, frame, symbol);
    }

    /// <summary>The glow alone; none at frame 0.</summary>
    public void PaintGlow(Painter p, int frame)
    {
        if (frame > 0)
        {
            p.RadialGradient(new SKPoint(p.Width / 2f, p.Height / 2f), GlowRadius, Glow with { A = GlowPerFrame * frame }, Glow with { A = 0 });
        }
    }

    /// <summary>The symbol alone, swollen as far as the frame has it.</summary>
    public void PaintSwollen(Painter p, int frame, Action<Painter> symbol)
    {
        float swell = 1 + SwellPerFrame * frame;
        p.Canvas.Save();
        p.Canvas.Scale(swell, swell, p.Width / 2f, p.Height / 2f);
        symbol(p);
        p.Canvas.Restore();
    }
}
