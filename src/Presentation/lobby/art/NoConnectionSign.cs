namespace SlotKiosk.Presentation.Lobby;

/// <summary>
/// The lobby's no-connection sign: a radio-wave symbol struck through in red. The menu boxes of the feed show it
/// with its caption while offline; a feed picture that has not arrived shows the bare symbol.
/// </summary>
public static class NoConnectionSign
{
    public const string Caption = "Keine Verbindung";

    /// <summary>Under the sign of a feed box while the server may be asked again.</summary>
    public const string RetryHint = "Tippen für einen neuen Versuch";

    /// <summary>Under the sign while the server is asked again.</summary>
    public const string Asking = "Verbindung wird gesucht ...";

    public const string UnreadableAnswer = "Die Antwort des Servers\nkonnte nicht gelesen werden.";

    /// <summary>What the feed boxes say under the sign after a read that failed so.</summary>
    public static string NoticeOf(FeedFault fault) => fault == FeedFault.Unreadable ? UnreadableAnswer + "\n" + RetryHint : RetryHint;

    private static readonly Color Waves = new(0.82f, 0.86f, 0.95f, 1);
    private static readonly Color Strike = new(0.9f, 0.16f, 0.16f, 1);
    private static readonly Color Badge = new(0.05f, 0.06f, 0.16f, 0.92f);

    /// <summary>The badge with the symbol and the caption, filling the painter.</summary>
    public static void PaintBadge(Painter p)
    {
        float size = Math.Min(p.Width, p.Height);
        var centre = new SKPoint(p.Width / 2f, p.Height / 2f);
        p.Glow(new SKRect(centre.X - size * 0.46f, centre.Y - size * 0.46f, centre.X + size * 0.46f, centre.Y + size * 0.46f), size * 0.46f,
            new Color(0, 0, 0, 0.6f), size * 0.03f);
        p.FillCircle(centre, size * 0.45f, Badge);
        p.OutlineCircle(centre, size * 0.45f, GameTeaserCard.Gold, size * 0.03f);
        PaintSymbol(p, new SKPoint(centre.X, centre.Y - size * 0.06f), size * 0.26f);
        p.Label(Caption, new SKPoint(centre.X, centre.Y + size * 0.27f), size * 0.085f, Waves, bold: true, maxWidth: size * 0.62f);
    }

    /// <summary>The struck-through waves around <paramref name="centre"/>, <paramref name="radius"/> from it to the outer wave.</summary>
    public static void PaintSymbol(Painter p, SKPoint centre, float radius)
    {
        float width = radius * 0.16f;
        var foot = new SKPoint(centre.X, centre.Y + radius * 0.55f);
        using var wave = new SKPaint { Color = ArtColors.ToSkia(Waves), IsStroke = true, StrokeWidth = width, IsAntialias = true, StrokeCap = SKStrokeCap.Round };
        foreach (float r in new[] { 0.4f, 0.72f, 1.04f })
        {
            float rr = r * radius;
            p.Canvas.DrawArc(new SKRect(foot.X - rr, foot.Y - rr, foot.X + rr, foot.Y + rr), 225, 90, false, wave);
        }
        p.FillCircle(foot, width * 0.9f, Waves);
        using var strike = new SKPaint { Color = ArtColors.ToSkia(Strike), IsStroke = true, StrokeWidth = width * 1.1f, IsAntialias = true, StrokeCap = SKStrokeCap.Round };
        using var edge = new SKPaint { Color = ArtColors.ToSkia(Badge), IsStroke = true, StrokeWidth = width * 1.9f, IsAntialias = true, StrokeCap = SKStrokeCap.Round };
        var from = new SKPoint(centre.X - radius * 0.8f, centre.Y - radius * 0.75f);
        var to = new SKPoint(centre.X + radius * 0.8f, centre.Y + radius * 0.75f);
        p.Canvas.DrawLine(from, to, edge);
        p.Canvas.DrawLine(from, to, strike);
    }
}
