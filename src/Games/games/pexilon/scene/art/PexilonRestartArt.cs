namespace zyq.server.Pexilon;

/// <summary>
/// The painted atlas of the re-spin controls, each in a switched-on and a switched-off look: the switch button
/// ("pxln1_btn_aktiv", "pxln1_btn_inaktiv"), the bar over the reels ("reel_aktiv", "reel_inaktiv") and the price
/// field's heading ("einsatz_field_aktiv", "einsatz_field_inaktiv").
/// </summary>
public static class PexilonRestartArt
{
    public const string CacheName = "pexilon/restart";
    public const int ButtonWidth = 250, ButtonHeight = 80;
    public const int StatusWidth = 420, StatusHeight = 44;

    public static readonly Color OnColour = new(0.25f, 0.95f, 0.45f);
    public static readonly Color OffColour = new(0.5f, 0.5f, 0.55f);

    public static PaintedAtlas Create(int reelBarWidth, int reelBarHeight, float cell) => ArtCache.Shared.GetOrCreate(CacheName, () =>
    {
        var builder = new AtlasBuilder();
        foreach (bool on in new[] { true, false })
        {
            bool lit = on;
            string suffix = on ? "aktiv" : "inaktiv";
            builder.Add("pxln1_btn_" + suffix, ButtonWidth, ButtonHeight, p => Button(p, lit));
            builder.Add("reel_" + suffix, reelBarWidth, reelBarHeight, p => ReelBar(p, lit, cell));
            builder.Add("einsatz_field_" + suffix, StatusWidth, StatusHeight, p => StatusField(p, lit));
        }
        return builder.Build(CacheName);
    });

    /// <summary>The switch: a lamp that is lit while re-spins can be bought, and the words "NACHDREHEN" and "EIN"/"AUS".</summary>
    private static void Button(Painter p, bool on)
    {
        Color face = on ? new Color(0.1f, 0.5f, 0.2f) : new Color(0.22f, 0.22f, 0.26f);
        p.GradientRoundRect(new SKRect(2, 2, p.Width - 2, p.Height - 2), 18, ArtColors.Shade(face, 0.35f), ArtColors.Shade(face, -0.3f));
        p.OutlineRoundRect(new SKRect(3, 3, p.Width - 3, p.Height - 3), 17, on ? OnColour : OffColour, 3);
        var lamp = new SKPoint(36, p.Height / 2f);
        if (on)
        {
            p.RadialGradient(lamp, 26, new Color(0.7f, 1, 0.7f, 0.9f), new Color(0.2f, 1, 0.4f, 0));
        }
        p.RadialGradient(lamp, 14, on ? new Color(0.8f, 1, 0.8f) : new Color(0.45f, 0.45f, 0.45f), on ? new Color(0.1f, 0.7f, 0.2f) : new Color(0.15f, 0.15f, 0.15f));
        p.Label("NACHDREHEN", new SKPoint(148, 28), 22, Color.White, bold: true, maxWidth: 180);
        p.Label(on ? "EIN" : "AUS", new SKPoint(148, 58), 22, on ? OnColour : new Color(0.85f, 0.85f, 0.85f), bold: true);
    }

    /// <summary>The bar over the reels on which the prices stand, one plate per reel.</summary>
    private static void ReelBar(Painter p, bool on, float cell)
    {
        p.FillRoundRect(new SKRect(0, 0, p.Width, p.Height), 10, on ? new Color(0.02f, 0.2f, 0.12f, 0.9f) : new Color(0.1f, 0.1f, 0.12f, 0.85f));
        for (int reel = 0; reel < 5; reel++)
        {
            float x = p.Width / 2f + (reel - 2) * cell;
            p.OutlineRoundRect(new SKRect(x - cell / 2 + 8, 4, x + cell / 2 - 8, p.Height - 4), 8, on ? OnColour : OffColour, 2);
        }
    }

    /// <summary>The heading of the prices.</summary>
    private static void StatusField(Painter p, bool on)
    {
        p.FillRoundRect(new SKRect(0, 0, p.Width, p.Height), 12, on ? new Color(0.05f, 0.35f, 0.15f, 0.95f) : new Color(0.15f, 0.15f, 0.18f, 0.9f));
        p.Label(on ? "WALZE ANTIPPEN: NACHDREHEN ZUM PREIS" : "NACHDREHEN AUS", new SKPoint(p.Width / 2f, p.Height / 2f), 20,
            on ? Color.White : new Color(0.7f, 0.7f, 0.7f), bold: true, maxWidth: p.Width - 16);
    }
}
