using zyq.server.nuvorim;

namespace SlotKiosk.Games.Nuvorim.Art;

/// <summary>
/// The painted Nuvorim atlas: every symbol's strip of glowing win frames, the lamp's glow, the genie's pick look,
/// the special-symbol box with its symbols and highlight, the closed looks of the low symbols leaving the reels,
/// the closed-symbol icons (plain, then crossed out stroke by stroke), the
/// line toggle, the Durvan offer with its buy button, the frames of the outcome animation and its panels.
/// </summary>
public static class NvrmAtlasArt
{
    public const string CacheName = "nuvorim/atlas";
    public const int Cell = 180, SymbolFrames = 4, IconSize = 80, IconFrames = 6, LampIconSize = 70;

    /// <summary>The closed look of a low symbol: its texture name with "_x", 20 frames in two rows of ten.</summary>
    public const string ClosedSuffix = "_x";
    public const int ClosedFrames = 20, ClosedColumns = 10;
    public const int BoxWidth = 280, BoxHeight = 330, BoxSymbolSize = 110, HighlightWidth = 250, HighlightHeight = 30;
    public const int ToggleWidth = 170, ToggleHeight = 80, BuyWidth = 320, BuyHeight = 84, OfferWidth = 700, OfferHeight = 380;
    public const int OutcomeWidth = 520, OutcomeHeight = 300, OutcomeFrames = 30, PanelWidth = 520, PanelHeight = 130;

    public const string Lamp = "Qelm_lamp", LampGlow = "Qelm_lamp_s", LampIcon = "Qelm_lamp_icon", GenieSelect = "Qelm_genie_select";

    /// <summary>The frame round a lamp of a scatter win.</summary>
    public const string ScatterWinFrame = "Qelm_scatter_frame";

    /// <summary>
    /// The retrigger glow: its frames side by side in the upper half of its picture, each shown through a clip of
    /// <see cref="GlowClip"/> square lying <see cref="GlowClipY"/> below the frame's lower edge, so the empty lower half
    /// lends the clip its bottom strip.
    /// </summary>
    public const int GlowClip = 200;
    public const float GlowClipY = -14.8f;
    public const string BoxBackground = "Qelm_box_bg", BoxHighlight = "Qelm_box_highlight", BoxPrefix = "Qelm_box_";
    public const string LineToggle = "Qelm_linetoggle", BuyOff = "Qelm_field_b2_but_off", BuyOn = "Qelm_field_b2_but_on";
    public const string Offer = "Qelm_durvan_offer", OutcomeFrame = "Qelm_durvanfeature_backgr_", FreeGamesOverlay = "Qelm_durvan_fg_overlay";
    public const string FreeGamesPanel = "Qelm_durvan_fg_panel", WinPanel = "Qelm_durvan_win_panel", Logo = "Qelm_logo", PleaseSelect = "Qelm_please_select";
    public const string IconSuffix = "_fg_line1";

    /// <summary>The frame of the outcome animation from whose texture on the nine free games show.</summary>
    public const int FreeGamesOverlayFrame = 28;

    private static readonly Color Gold = NvrmSymbolArt.Gold, Ink = new(0.1f, 0.03f, 0.15f), Blue = new(0.2f, 0.35f, 0.85f);

    /// <summary>The box picture of a special symbol: "Qelm_box_10" for the Ten, else its name.</summary>
    public static string BoxSymbolOf(ReelSymbol symbol) => BoxPrefix + (symbol.Id == NvrmConfiguration.T.Id ? "10" : symbol.Name);

    /// <summary>The closed-symbol icon of a low symbol.</summary>
    public static string IconOf(ReelSymbol symbol) => "Qelm_" + symbol.Name + IconSuffix;

    /// <summary>Frame <paramref name="n"/> of the outcome animation, numbered from "000".</summary>
    public static string OutcomeFrameOf(int n) => OutcomeFrame + n.ToString("000", CultureInfo.InvariantCulture);

    /// <summary>The closed look of the low symbol whose texture is <paramref name="texture"/>.</summary>
    public static string ClosedOf(string texture) => texture + ClosedSuffix;

    /// <summary>How many frames an entry holds.</summary>
    public static int FramesOf(string name) => GridOf(name).Frames;

    /// <summary>An entry's frames: columns by rows from the top, and how many count.</summary>
    public static (int Columns, int Rows, int Frames) GridOf(string name) => name switch
    {
        Lamp => (SymbolFrames, 1, SymbolFrames),
        LampGlow => (SymbolFrames, 2, SymbolFrames),
        LineToggle => (2, 1, 2),
        _ when name.EndsWith(IconSuffix, StringComparison.Ordinal) => (IconFrames, 1, IconFrames),
        _ when name.EndsWith(ClosedSuffix, StringComparison.Ordinal) => (ClosedColumns, ClosedFrames / ClosedColumns, ClosedFrames),
        _ when NvrmConfiguration.SYMBOLS.Any(s => s.Name == name) => (SymbolFrames, 1, SymbolFrames),
        _ => (1, 1, 1),
    };

    public static PaintedAtlas Create() => ArtCache.Shared.GetOrCreate(CacheName, () =>
    {
        var builder = new AtlasBuilder();
        foreach (ReelSymbol symbol in NvrmConfiguration.SYMBOLS)
        {
            string name = symbol.Name;
            builder.Add(name, Cell * SymbolFrames, Cell, p => strip(p, name));
        }
        builder.Add(Lamp, Cell * SymbolFrames, Cell, p => strip(p, "Lamp"));
        builder.Add(LampGlow, GlowClip * SymbolFrames, GlowClip * 2, lampGlow);
        builder.Add(ScatterWinFrame, Cell, Cell, scatterWinFrame);
        builder.Add(LampIcon, LampIconSize, LampIconSize, lampIcon);
        builder.Add(GenieSelect, Cell, Cell, genieSelect);
        builder.Add(BoxBackground, BoxWidth, BoxHeight, box);
        builder.Add(BoxHighlight, HighlightWidth, HighlightHeight, p => p.OutlineRoundRect(new SKRect(2, 2, HighlightWidth - 2, HighlightHeight - 2), 8, Gold, 4));
        foreach (ReelSymbol low in NvrmConfiguration.SYMBOLS.Take(5))
        {
            string name = low.Name;
            builder.Add(BoxSymbolOf(low), BoxSymbolSize, BoxSymbolSize, p => small(p, name, BoxSymbolSize));
            builder.Add(IconOf(low), IconSize * IconFrames, IconSize, p => icon(p, name));
            builder.AddFrames(ClosedOf(name), Cell, Cell, ClosedColumns, ClosedFrames, (p, frame) => closed(p, name, frame));
        }
        builder.Add(LineToggle, ToggleWidth * 2, ToggleHeight, lineToggle);
        builder.Add(BuyOff, BuyWidth, BuyHeight, p => buyButton(p, false));
        builder.Add(BuyOn, BuyWidth, BuyHeight, p => buyButton(p, true));
        builder.Add(Offer, OfferWidth, OfferHeight, offer);
        for (int n = 0; n < OutcomeFrames; n++)
        {
            int frame = n;
            builder.Add(OutcomeFrameOf(n), OutcomeWidth, OutcomeHeight, p => outcome(p, frame));
        }
        builder.Add(FreeGamesOverlay, 420, 90, p => p.Label("9 FREISPIELE", new SKPoint(210, 45), 60, Gold, true, 400, Ink, 5));
        builder.Add(FreeGamesPanel, PanelWidth, PanelHeight, p => panel(p, "9 FREISPIELE GEWONNEN"));
        builder.Add(WinPanel, PanelWidth, PanelHeight, p =>
        {
            panel(p, "");
            p.Label("GEWINN", new SKPoint(130, PanelHeight / 2f), 40, Gold, true, 200, Ink, 4);
        });
        builder.Add(Logo, 620, 110, p =>
        {
            p.Glow(new SKRect(60, 25, 560, 85), 30, new Color(0.6f, 0.4f, 1, 0.6f), 14);
            p.Label("Nuvorim", new SKPoint(310, 55), 84, Gold, true, 600, Ink, 6);
        });
        builder.Add(PleaseSelect, 760, 90, p =>
        {
            p.FillRoundRect(new SKRect(4, 4, 756, 86), 20, new Color(0.1f, 0.05f, 0.3f, 0.92f));
            p.OutlineRoundRect(new SKRect(4, 4, 756, 86), 20, Gold, 4);
            p.Label("WÄHLE EINEN LAMPENGEIST", new SKPoint(380, 45), 44, Color.White, true, 720);
        });
        return builder.Build(CacheName);
    });

    /// <summary>Frame 0 is the still symbol; the later frames let its card glow.</summary>
    private static void strip(Painter p, string name) =>
        FrameStrip.Scaled(p, SymbolFrames, Cell, Cell - 4, NvrmSymbolArt.Size, (painter, frame) => NvrmSymbolArt.Paint(painter, name, frame / (SymbolFrames - 1f)));

    /// <summary>One symbol picture scaled into a single cell of <paramref name="cell"/>, a small margin round it.</summary>
    private static void inCell(Painter p, int cell, Action<Painter> paint) =>
        FrameStrip.Scaled(p, 1, cell, cell - 4, NvrmSymbolArt.Size, (painter, _) => paint(painter));

    private static void small(Painter p, string name, int size) => inCell(p, size, painter => NvrmSymbolArt.Paint(painter, name));

    /// <summary>Frame 0 the plain symbol; on the later frames a red cross is drawn over it, the last crossed out.</summary>
    private static void icon(Painter p, string name) =>
        FrameStrip.Scaled(p, IconFrames, IconSize, IconSize - 4, NvrmSymbolArt.Size, (painter, frame) =>
        {
            float drawn = frame / (IconFrames - 1f);
            NvrmSymbolArt.Paint(painter, name);
            if (frame > 0)
            {
                painter.FillRoundRect(new SKRect(3, 3, NvrmSymbolArt.Size - 3, NvrmSymbolArt.Size - 3), 20, new Color(0, 0, 0, 0.45f * drawn));
                cross(painter, NvrmSymbolArt.Size, 24, 16, drawn);
            }
        });

    /// <summary>A red cross whose two strokes are drawn one after the other as <paramref name="drawn"/> goes from 0 to 1.</summary>
    private static void cross(Painter p, float size, float inset, float width, float drawn)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = ArtColors.ToSkia(new Color(0.95f, 0.1f, 0.1f)), StrokeWidth = width, StrokeCap = SKStrokeCap.Round };
        float far = size - inset, first = Math.Min(1, drawn * 2), second = Math.Clamp(drawn * 2 - 1, 0, 1);
        p.Canvas.DrawLine(inset, inset, inset + (far - inset) * first, inset + (far - inset) * first, paint);
        if (second > 0)
        {
            p.Canvas.DrawLine(far, inset, far - (far - inset) * second, inset + (far - inset) * second, paint);
        }
    }

    /// <summary>
    /// The closed symbol leaving the reel: crossed out in red over the first third, then it shrinks, fades and
    /// scatters gold sparks until the cell stands empty on the last frame.
    /// </summary>
    private static void closed(Painter p, string name, int frame)
    {
        const int crossing = 7;
        float drawn = Math.Min(1, frame / (float)crossing);
        float gone = Math.Max(0, (frame - crossing) / (float)(ClosedFrames - 1 - crossing));
        SKCanvas canvas = p.Canvas;
        float size = NvrmSymbolArt.Size, scale = (Cell - 4) / size * (1 - 0.8f * gone);
        using (var layer = new SKPaint { Color = new SKColor(255, 255, 255, (byte)(255 * (1 - gone))) })
        {
            canvas.SaveLayer(layer);
            canvas.Translate(Cell / 2f, Cell / 2f);
            canvas.Scale(scale);
            canvas.Translate(-size / 2, -size / 2);
            var painter = new Painter(canvas, (int)size, (int)size);
            NvrmSymbolArt.Paint(painter, name);
            painter.FillRoundRect(new SKRect(3, 3, size - 3, size - 3), 20, new Color(0, 0, 0, 0.4f * drawn));
            cross(painter, size, 24, 18, drawn);
            canvas.Restore();
        }
        if (gone > 0 && gone < 1)
        {
            for (int spark = 0; spark < 10; spark++)
            {
                double angle = spark * Math.PI / 5 + frame * 0.2;
                float reach = 20 + 70 * gone;
                var at = new SKPoint(Cell / 2f + (float)Math.Cos(angle) * reach, Cell / 2f + (float)Math.Sin(angle) * reach);
                p.FillPolygon(Painter.Star(at, 9 * (1 - gone) + 2, 3, 4), new Color(1, 0.85f, 0.3f, 1 - gone));
            }
        }
    }

    /// <summary>
    /// The lamp in a pulsing ring of light, one frame per clip: centred where the clip's middle falls, 14.8 below the
    /// frame's middle, its light kept within the frame.
    /// </summary>
    private static void lampGlow(Painter p)
    {
        const float lampSize = 150, reach = GlowClip / 2f + GlowClipY;
        for (int frame = 0; frame < SymbolFrames; frame++)
        {
            float glow = frame / (SymbolFrames - 1f);
            var centre = new SKPoint(frame * GlowClip + GlowClip / 2f, GlowClip / 2f - GlowClipY);
            p.RadialGradient(centre, reach, new Color(1, 0.85f, 0.35f, 0.55f + 0.45f * glow), new Color(1, 0.6f, 0.1f, 0));
            for (int ray = 0; ray < 12; ray++)
            {
                double angle = ray * Math.PI / 6 + glow * Math.PI / 12;
                var tip = new SKPoint(centre.X + (float)Math.Cos(angle) * (reach - 2), centre.Y + (float)Math.Sin(angle) * (reach - 2));
                p.FillPolygon(Painter.Star(tip, 6 + 4 * glow, 2, 4), new Color(1, 0.95f, 0.6f, 0.5f + 0.5f * glow));
            }
            SKCanvas canvas = p.Canvas;
            canvas.Save();
            canvas.Translate(centre.X - lampSize / 2, centre.Y - lampSize / 2);
            canvas.Scale(lampSize / NvrmSymbolArt.Size);
            NvrmSymbolArt.Paint(new Painter(canvas, NvrmSymbolArt.Size, NvrmSymbolArt.Size), "Lamp", 1);
            canvas.Restore();
        }
    }

    /// <summary>A glowing gold frame round the cell of a lamp that won.</summary>
    private static void scatterWinFrame(Painter p)
    {
        p.Glow(new SKRect(8, 8, Cell - 8, Cell - 8), 24, new Color(1, 0.8f, 0.3f, 0.8f), 10);
        p.OutlineRoundRect(new SKRect(5, 5, Cell - 5, Cell - 5), 22, Gold, 8);
        p.OutlineRoundRect(new SKRect(13, 13, Cell - 13, Cell - 13), 16, new Color(1, 0.95f, 0.7f), 2);
    }

    private static void lampIcon(Painter p) => inCell(p, LampIconSize, painter => NvrmSymbolArt.Paint(painter, "Lamp", 1));

    /// <summary>A ring of light round a genie that waits to be chosen.</summary>
    private static void genieSelect(Painter p)
    {
        p.Glow(new SKRect(14, 14, Cell - 14, Cell - 14), 30, new Color(0.5f, 0.85f, 1, 0.7f), 12);
        p.OutlineRoundRect(new SKRect(6, 6, Cell - 6, Cell - 6), 22, new Color(0.6f, 0.95f, 1), 8);
        p.Label("?", new SKPoint(Cell - 30, 30), 40, Color.White, true, 0, Ink, 4);
    }

    private static void box(Painter p)
    {
        p.GradientRoundRect(new SKRect(0, 0, BoxWidth, BoxHeight), 24, Gold, new Color(0.5f, 0.3f, 0.05f));
        p.GradientRoundRect(new SKRect(8, 8, BoxWidth - 8, BoxHeight - 8), 18, new Color(0.12f, 0.2f, 0.55f), new Color(0.03f, 0.05f, 0.2f));
        p.Label("SONDERSYMBOL", new SKPoint(BoxWidth / 2f, 28), 26, Gold, true, BoxWidth - 30);
    }

    private static void lineToggle(Painter p)
    {
        for (int frame = 0; frame < 2; frame++)
        {
            var rect = new SKRect(frame * ToggleWidth + 3, 3, (frame + 1) * ToggleWidth - 3, ToggleHeight - 3);
            p.GradientRoundRect(rect, 16, frame == 0 ? new Color(0.3f, 0.5f, 0.95f) : new Color(0.95f, 0.6f, 0.15f), Ink);
            p.OutlineRoundRect(rect, 16, Gold, 3);
            p.Label(frame == 0 ? "5 LINIEN" : "10 LINIEN", new SKPoint(rect.MidX, rect.MidY), 30, Color.White, true, ToggleWidth - 20);
        }
    }

    private static void buyButton(Painter p, bool lit)
    {
        var rect = new SKRect(3, 3, BuyWidth - 3, BuyHeight - 3);
        p.GradientRoundRect(rect, 22, lit ? new Color(0.4f, 1, 0.5f) : new Color(0.15f, 0.7f, 0.3f), new Color(0.02f, 0.3f, 0.08f));
        p.OutlineRoundRect(rect, 22, lit ? Color.White : Gold, 4);
        p.Label("KAUFEN", new SKPoint(BuyWidth / 2f, BuyHeight / 2f), 44, Color.White, true, BuyWidth - 30, Ink, 4);
    }

    private static void offer(Painter p)
    {
        p.GradientRoundRect(new SKRect(0, 0, OfferWidth, OfferHeight), 30, Gold, new Color(0.45f, 0.25f, 0.04f));
        p.GradientRoundRect(new SKRect(10, 10, OfferWidth - 10, OfferHeight - 10), 24, new Color(0.3f, 0.12f, 0.55f), new Color(0.06f, 0.02f, 0.2f));
        p.Label("DURVAN FEATURE", new SKPoint(OfferWidth / 2f, 58), 56, Gold, true, OfferWidth - 60, Ink, 5);
        p.Label("Kaufen und Lampengeist wählen", new SKPoint(OfferWidth / 2f, 122), 34, Color.White, false, OfferWidth - 60);
    }

    /// <summary>Smoke rising out of the lamp and clearing as the frames go on.</summary>
    private static void outcome(Painter p, int frame)
    {
        float t = frame / (OutcomeFrames - 1f);
        p.GradientRoundRect(new SKRect(0, 0, OutcomeWidth, OutcomeHeight), 28, new Color(0.25f + 0.3f * t, 0.1f, 0.5f), new Color(0.04f, 0.02f, 0.15f));
        p.OutlineRoundRect(new SKRect(4, 4, OutcomeWidth - 4, OutcomeHeight - 4), 26, Gold, 6);
        for (int i = 0; i < 7; i++)
        {
            float rise = t * 160;
            p.FillCircle(new SKPoint(OutcomeWidth / 2f + (i - 3) * 34 * t, OutcomeHeight - 60 - rise + i * 8), 24 + 20 * t, new Color(0.8f, 0.85f, 1, 0.6f * (1 - t)));
        }
        p.Glow(new SKRect(OutcomeWidth / 2f - 80, 70, OutcomeWidth / 2f + 80, 200), 40, new Color(1, 0.85f, 0.4f, 0.2f + 0.6f * t), 16);
        // the genie rises out of the smoke
        SKCanvas canvas = p.Canvas;
        canvas.Save();
        float scale = 0.4f + 0.9f * t;
        canvas.Translate(OutcomeWidth / 2f - NvrmSymbolArt.Size * scale / 2f, OutcomeHeight - 40 - NvrmSymbolArt.Size * scale - 60 * t);
        canvas.Scale(scale);
        NvrmSymbolArt.Figure(new Painter(canvas, NvrmSymbolArt.Size, NvrmSymbolArt.Size), "Genie");
        canvas.Restore();
    }

    private static void panel(Painter p, string text)
    {
        p.GradientRoundRect(new SKRect(0, 0, PanelWidth, PanelHeight), 24, Blue, Ink);
        p.OutlineRoundRect(new SKRect(4, 4, PanelWidth - 4, PanelHeight - 4), 22, Gold, 5);
        if (text.Length > 0)
        {
            p.Label(text, new SKPoint(PanelWidth / 2f, PanelHeight / 2f), 44, Gold, true, PanelWidth - 40, Ink, 4);
        }
    }
}
