using static NocrathInk;

/// <summary>
/// The pay-table pages, atlas "nocrath/paytable", one frame each: "Paytable_Maingame" and "Paytable_freegame"
/// (<see cref="Width"/> × <see cref="Height"/>: the symbols in their pay groups with a "5x 4x 3x 2x" column whose
/// values the digit displays of <see cref="Displays"/> fill; the free page marks the vampire as wild and explains
/// the conversion), and "FreeGameLogo" (320 × 90, "FREISPIELE" in gold). A display's name follows the pay table's
/// naming rule (symbol part, "Digits", count); its position is its ones digit's centre from the page's centre, y up.
/// </summary>
public static class NocrathPaytableArt
{
    public const string AtlasName = "nocrath/paytable";
    public const string MainPage = "Paytable_Maingame";
    public const string FreePage = "Paytable_freegame";
    public const int Width = 1000;
    public const int Height = 620;

    public static readonly NocrathStrip MainStrip = NocrathStrip.Row(MainPage, Width, Height, 1);
    public static readonly NocrathStrip FreeStrip = NocrathStrip.Row(FreePage, Width, Height, 1);
    public static readonly NocrathStrip FreeGameLogo = NocrathStrip.Row("FreeGameLogo", 320, 90, 1);

    public static NocrathStrip[] Strips => [MainStrip, FreeStrip, FreeGameLogo];

    /// <summary>A box of the page: the symbols it shows, the display's symbol part and the counts it pays.</summary>
    public sealed record Group(string Part, string[] Symbols, int[] Counts, SKRect Box);

    private const float RowTop1 = 78, RowTop2 = 328, BoxHeight = 226, LineHeight = 30;

    public static readonly Group[] Groups =
    [
        new("Female", ["Female"], [5, 4, 3, 2], new SKRect(24, RowTop1, 254, RowTop1 + BoxHeight)),
        new("Komp", ["Komp"], [5, 4, 3, 2], new SKRect(268, RowTop1, 498, RowTop1 + BoxHeight)),
        new("Kelch", ["Kelch"], [5, 4, 3, 2], new SKRect(512, RowTop1, 742, RowTop1 + BoxHeight)),
        new("Schwert", ["Schwert"], [5, 4, 3, 2], new SKRect(756, RowTop1, 976, RowTop1 + BoxHeight)),
        new("AK", ["_A", "_K"], [5, 4, 3], new SKRect(24, RowTop2, 334, RowTop2 + BoxHeight)),
        new("QJT", ["_Q", "_J", "_T"], [5, 4, 3], new SKRect(348, RowTop2, 658, RowTop2 + BoxHeight)),
        new("Vampire", ["Vampire"], [5, 4, 3], new SKRect(672, RowTop2, 976, RowTop2 + BoxHeight)),
    ];

    /// <summary>Every digit display of a page: its name and its position from the page's centre (y up).</summary>
    public static IEnumerable<(string Name, Vector2 Position)> Displays =>
        Groups.SelectMany(g => g.Counts.Select((count, i) =>
            (g.Part + "Digits" + count, new Vector2(g.Box.Right - 26 - Width / 2f, Height / 2f - CountLineY(g, i)))));

    public static PaintedAtlas Create() => ArtCache.Shared.GetOrCreate(AtlasName, () =>
    {
        var builder = new AtlasBuilder();
        MainStrip.AddTo(builder, (p, _) => Page(p, free: false));
        FreeStrip.AddTo(builder, (p, _) => Page(p, free: true));
        FreeGameLogo.AddTo(builder, (p, _) => Logo(p));
        return builder.Build(AtlasName);
    });

    private static float CountLineY(Group g, int index) => g.Box.Top + 104 + Centring(g) + index * LineHeight;

    /// <summary>A box of fewer counts moves its content down, so it sits in the middle like the full boxes'.</summary>
    private static float Centring(Group g) => (4 - g.Counts.Length) * LineHeight / 2f;

    private static void Page(Painter p, bool free)
    {
        SKCanvas canvas = p.Canvas;
        using (SKPath frame = RoundRect(new SKRect(0, 0, Width, Height), 22))
        {
            Linear(canvas, frame, new SKPoint(0, 0), new SKPoint(Width, Height), Gold, DarkGold, Gold, DarkGold);
        }
        using (SKPath face = RoundRect(new SKRect(8, 8, Width - 8, Height - 8), 16))
        {
            if (free)
            {
                Radial(canvas, face, new SKPoint(Width / 2f, Height * 0.9f), Width * 0.7f, new Color(0.45f, 0.06f, 0.05f), new Color(0.2f, 0.02f, 0.04f), new Color(0.06f, 0.01f, 0.02f));
            }
            else
            {
                Radial(canvas, face, new SKPoint(Width / 2f, Height * 0.2f), Width * 0.7f, new Color(0.18f, 0.12f, 0.26f), new Color(0.07f, 0.04f, 0.1f), new Color(0.02f, 0.01f, 0.03f));
            }
        }
        p.Label("GEWINNTABELLE", new SKPoint(Width / 2f, 44), 40, Gold, bold: true, maxWidth: 520, outline: DeepCrimson, outlineWidth: 4);
        foreach (Group g in Groups)
        {
            Box(p, g, free);
        }
        // two lines, so the rule reads at the size of the counts beside it
        string[] rule = free
            ? ["FREISPIELE: Jedes Symbol eines Gewinns mit WILD", "wird auf seiner Walze zum WILD, bis die Serie endet."]
            : ["3 oder mehr VAMPIRE irgendwo starten 15 FREISPIELE.", "Der VAMPIR ersetzt alle Symbole auf den Linien."];
        for (int i = 0; i < rule.Length; i++)
        {
            p.Label(rule[i], new SKPoint(Width / 2f, Height - 46 + i * 23), 22, new Color(1, 0.92f, 0.8f), maxWidth: Width - 60);
        }
    }

    private static void Box(Painter p, Group g, bool free)
    {
        SKCanvas canvas = p.Canvas;
        using (SKPath box = RoundRect(g.Box, 12))
        {
            Fill(canvas, box, new Color(0, 0, 0, 0.4f));
            Stroke(canvas, box, ArtColors.WithAlpha(Gold, 0.7f), 2);
        }
        float size = g.Symbols.Length == 1 ? 92 : g.Symbols.Length == 2 ? 84 : 74;
        float gap = 6;
        float total = g.Symbols.Length * size + (g.Symbols.Length - 1) * gap;
        float left = g.Box.MidX - total / 2;
        for (int i = 0; i < g.Symbols.Length; i++)
        {
            canvas.Save();
            canvas.Translate(left + i * (size + gap), g.Box.Top + 6 + Centring(g) + (92 - size) / 2);
            bool wild = free && g.Symbols[i] == "Vampire";
            var cell = new Painter(canvas, (int)size, (int)size);
            if (wild)
            {
                canvas.Scale(size / NocrathSymbolArt.Design);
                NocrathSymbolAtlasArt.PaintWildFace(canvas, 0.5f);
            }
            else
            {
                NocrathSymbolAtlasArt.PaintStill(cell, g.Symbols[i]);
            }
            canvas.Restore();
        }
        if (free && g.Part == "Vampire")
        {
            p.Label("WILD", new SKPoint(g.Box.MidX, CountLineY(g, 0) + 10), 34, Gold, bold: true, outline: DeepCrimson, outlineWidth: 3);
            p.Label("ersetzt jedes Symbol", new SKPoint(g.Box.MidX, CountLineY(g, 2)), 18, new Color(1, 0.92f, 0.8f), maxWidth: g.Box.Width - 20);
            return;
        }
        for (int i = 0; i < g.Counts.Length; i++)
        {
            float y = CountLineY(g, i);
            p.Label(g.Counts[i] + "x", new SKPoint(g.Box.Left + 34, y), 22, new Color(1, 0.92f, 0.8f), bold: true);
            Line(canvas, new SKPoint(g.Box.Left + 56, y + 12), new SKPoint(g.Box.Right - 12, y + 12), ArtColors.WithAlpha(Gold, 0.2f), 1);
        }
        if (g.Part == "Vampire")
        {
            p.Label("SCATTER", new SKPoint(g.Box.MidX + 100, g.Box.Top + 52), 18, Gold, bold: true, maxWidth: 90);
        }
    }

    private static void Logo(Painter p)
    {
        using (SKPath plate = RoundRect(new SKRect(4, 10, p.Width - 4, p.Height - 10), 16))
        {
            Glow(p.Canvas, plate, new Color(1, 0.3f, 0.05f, 0.6f), 6);
            Linear(p.Canvas, plate, new SKPoint(0, 10), new SKPoint(0, p.Height - 10), Crimson, DeepCrimson);
            Stroke(p.Canvas, plate, Gold, 3);
        }
        p.Label("FREISPIELE", new SKPoint(p.Width / 2f, p.Height / 2f), 40, Gold, bold: true, maxWidth: p.Width - 40, outline: Ink, outlineWidth: 3);
    }
}
