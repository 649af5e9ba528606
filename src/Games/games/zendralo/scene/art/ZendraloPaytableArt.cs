using zyq.server.zendralo;

namespace SlotKiosk.Games.Zendralo.Art;

/// <summary>
/// The four pay-table pages: the main game's for single ("BOOK2_WP_sb") and double book ("BOOK2_WP_db") with every
/// symbol and the counts it pays for, and the free games' pages ("BOOK2_FWP_sb", "BOOK2_FWP_db") that explain the
/// expanding special symbols. The amounts are digit displays the screen lays over the page at <see cref="AmountAt"/>.
/// </summary>
public static class ZendraloPaytableArt
{
    public const string MainSingle = "BOOK2_WP_sb", MainDouble = "BOOK2_WP_db", FreeSingle = "BOOK2_FWP_sb", FreeDouble = "BOOK2_FWP_db";
    public const int PageWidth = 1000, PageHeight = 600, Picture = 64;

    private static readonly Color Gold = new(1, 0.82f, 0.25f);

    /// <summary>The top-left corner of symbol <paramref name="id"/>'s picture on a main page: two columns of five.</summary>
    public static SKPoint CellOf(int id) => new(id < 5 ? 70 : 540, 110 + id % 5 * 96);

    /// <summary>Where the amount of <paramref name="count"/> of symbol <paramref name="id"/> ends (its right edge, mid-height).</summary>
    public static SKPoint AmountAt(int id, int count)
    {
        SKPoint cell = CellOf(id);
        return new SKPoint(cell.X + 170 + (5 - count) * 85, cell.Y + Picture / 2f + 12);
    }

    /// <summary>The counts a symbol pays for: the pictures from two, the letters and the Book from three.</summary>
    public static int LowestCount(int id) => id <= 3 ? 2 : 3;

    public static PaintedAtlas Create() => ArtCache.Shared.GetOrCreate("zendralo/paytable", () =>
    {
        var builder = new AtlasBuilder();
        builder.Add(MainSingle, PageWidth, PageHeight, p => main(p, "GEWINNTABELLE · 1 BUCH", "Das Buch ersetzt jedes Symbol und zahlt überall."));
        builder.Add(MainDouble, PageWidth, PageHeight, p => main(p, "GEWINNTABELLE · 2 BÜCHER", "Zwei Bücher: doppelter Einsatz, jeder Gewinn zur Hälfte, zwei Sondersymbole."));
        builder.Add(FreeSingle, PageWidth, PageHeight, p => free(p, "FREISPIELE · 1 SONDERSYMBOL"));
        builder.Add(FreeDouble, PageWidth, PageHeight, p => free(p, "FREISPIELE · 2 SONDERSYMBOLE"));
        return builder.Build("zendralo/paytable");
    });

    private static void page(Painter p, string title)
    {
        p.GradientRoundRect(p.Bounds, 30, new Color(0.3f, 0.18f, 0.06f), new Color(0.08f, 0.04f, 0.1f));
        p.OutlineRoundRect(new SKRect(6, 6, PageWidth - 6, PageHeight - 6), 26, Gold, 5);
        p.Label(title, new SKPoint(PageWidth / 2f, 48), 40, Gold, bold: true, maxWidth: PageWidth - 80);
    }

    private static void main(Painter p, string title, string note)
    {
        page(p, title);
        foreach (var symbol in ZendraloConfiguration.SYMBOLS)
        {
            SKPoint cell = CellOf(symbol.Id);
            p.Canvas.Save();
            p.Canvas.Translate(cell.X, cell.Y);
            ZendraloSymbolArt.Paint(new Painter(p.Canvas, Picture, Picture), symbol.Name);
            p.Canvas.Restore();
            for (int count = 5; count >= LowestCount(symbol.Id); count--)
            {
                SKPoint amount = AmountAt(symbol.Id, count);
                p.Label(count + "x", new SKPoint(amount.X - 40, cell.Y + 14), 18, new Color(0.9f, 0.85f, 0.7f), bold: true);
            }
        }
        p.Label(note, new SKPoint(PageWidth / 2f, PageHeight - 26), 22, Color.White, maxWidth: PageWidth - 60);
    }

    private static void free(Painter p, string title)
    {
        page(p, title);
        string[] lines =
        [
            "3 Bücher bringen 10 Freispiele (15 mit zwei Büchern), auch in den Freispielen.",
            "Das Sondersymbol füllt jede Walze, auf der es steht,",
            "und zahlt auf allen Linien in jeder Lage.",
        ];
        for (int i = 0; i < lines.Length; i++)
        {
            p.Label(lines[i], new SKPoint(PageWidth / 2f, 440 + i * 40), 24, Color.White, maxWidth: PageWidth - 60);
        }
        p.FillRoundRect(new SKRect(150, 110, 850, 400), 20, new Color(0, 0, 0, 0.35f));
        p.Label("Sondersymbol", new SKPoint(PageWidth / 2f, 130), 22, Gold, bold: true);
    }
}
