using static SlotKiosk.Games.NocrathII.Art.NocrathIIShapes;

namespace SlotKiosk.Games.NocrathII.Art;

/// <summary>
/// The pay-table atlas "nxII_paytable" (<see cref="Sheet"/>), one frame per entry unless told: the pages
/// "NXII_Winplan" (main game) and "NXII_FWinplan" (free games), <see cref="PageWidth"/> x <see cref="PageHeight"/>,
/// eight boxes of symbol pictures with a "5x", "4x", ... label per win display; the free rules page
/// "nxII_fg_info" (<see cref="InfoWidth"/> x <see cref="InfoHeight"/>, at <see cref="InfoY"/>); the hints
/// "nxII_extra_file02" (several retriggers left) and "nxII_extra_file03_" (one left), <see cref="HintWidth"/> x
/// <see cref="HintHeight"/> at <see cref="HintY"/>, with a gap for their count at <see cref="HintDigitX"/>;
/// "nxII_extra_digits", the count, 10 frames of <see cref="HintDigitWidth"/> x <see cref="HintHeight"/> (frame n
/// shows n). Positions are scene units from the page centre, y up. A win display's ones digit stands at
/// <see cref="DisplayPosition"/>; the scatter displays sit under one parent at <see cref="ScatterParent"/>
/// scaled by <see cref="ScatterScale"/>, where their own local positions put them on the painted rows.
/// </summary>
public static class NocrathIIPaytableArt
{
    public const string MainPage = "NXII_Winplan";
    public const string FreePage = "NXII_FWinplan";
    public const string Info = "nxII_fg_info";
    public const string HintMany = "nxII_extra_file02";
    public const string HintOne = "nxII_extra_file03_";
    public const string HintDigits = "nxII_extra_digits";

    public const int PageWidth = 1280, PageHeight = 720;
    public const int InfoWidth = 1180, InfoHeight = 50;
    public const float InfoY = -282;
    public const int HintWidth = 760, HintHeight = 44, HintDigitWidth = 34;
    public const float HintY = -330, HintDigitX = -70;

    public const float ScatterScale = 1.4f;
    public static readonly Vector2 ScatterParent = new(247.5f, -206.3f);

    /// <summary>The groups' boxes in page order: the symbols shown in each, and the run lengths it pays.</summary>
    public static readonly IReadOnlyList<(string[] Symbols, int[] Occurrences)> Boxes =
    [
        (["Woman"], [5, 4, 3, 2]), (["Wolf"], [5, 4, 3, 2]), (["Heart"], [5, 4, 3, 2]), (["Rose"], [5, 4, 3, 2]),
        (["Ace", "King"], [5, 4, 3]), (["Queen", "Jack", "Ten"], [5, 4, 3]), (["Vampire"], [5, 4, 3]), (["Vampire"], []),
    ];

    /// <summary>The scatter displays' local positions (x, y by run length) on each page, as the pay table sets them.</summary>
    public static readonly IReadOnlyDictionary<int, (float Main, float Free)> ScatterRows = new Dictionary<int, (float, float)>
    {
        [3] = (6.6f, 47.4f), [4] = (31f, 82.1f), [5] = (54.5f, 116.5f),
    };

    public const float ScatterLocalX = 12.5f;

    private const float BoxWidth = 300, BoxHeight = 250, RowStep = 34, DigitsRight = 110, LabelX = -95;
    private const int ScatterBox = 6;

    public static readonly NocrathIIAtlasSheet Sheet = new NocrathIIAtlasSheet("nxII_paytable")
        .Add(MainPage, PageWidth, PageHeight, NocrathIIFrameGrid.Single, (p, _) => PaintPage(p, false))
        .Add(FreePage, PageWidth, PageHeight, NocrathIIFrameGrid.Single, (p, _) => PaintPage(p, true))
        .Add(Info, InfoWidth, InfoHeight, NocrathIIFrameGrid.Single, (p, _) => PaintInfo(p))
        .Add(HintMany, HintWidth, HintHeight, NocrathIIFrameGrid.Single, (p, _) => PaintHint(p, "NOCH MAXIMAL", "WEITERE AUSLÖSUNGEN MÖGLICH"))
        .Add(HintOne, HintWidth, HintHeight, NocrathIIFrameGrid.Single, (p, _) => PaintHint(p, "NOCH MAXIMAL", "WEITERE AUSLÖSUNG MÖGLICH"))
        .Add(HintDigits, HintDigitWidth, HintHeight, new NocrathIIFrameGrid(10, 1, 10), (p, f) =>
            GradientText(p, f.ToString(System.Globalization.CultureInfo.InvariantCulture), P(HintDigitWidth / 2f, HintHeight / 2f), 34,
                new Color(1, 0.95f, 0.7f), new Color(1, 0.6f, 0.15f), new Color(0.25f, 0, 0.02f), 3));

    /// <summary>Centre of box k (0 to 7), four to a row.</summary>
    public static Vector2 BoxCentre(int box) => new(-465 + box % 4 * 310, box < 4 ? 145 : -120);

    /// <summary>Where the ones digit of a symbol's display for a run length stands, from the page centre (y up).</summary>
    public static Vector2 DisplayPosition(string symbol, int occurrence)
    {
        int box = Enumerable.Range(0, Boxes.Count).First(k => Boxes[k].Symbols.Contains(symbol));
        int row = Array.IndexOf(Boxes[box].Occurrences, occurrence);
        Vector2 centre = BoxCentre(box);
        return new Vector2(centre.X + DigitsRight, centre.Y - row * RowStep);
    }

    /// <summary>Where a scatter display stands on a page, from the page centre (y up).</summary>
    public static Vector2 ScatterPosition(int occurrence, bool free)
    {
        (float main, float freeY) = ScatterRows[occurrence];
        return new Vector2(ScatterParent.X + ScatterLocalX * ScatterScale, ScatterParent.Y + (free ? freeY : main) * ScatterScale);
    }

    private static SKPoint ToPixels(Vector2 scene) => P(PageWidth / 2f + scene.X, PageHeight / 2f - scene.Y);

    private static void PaintPage(Painter p, bool free)
    {
        p.GradientRoundRect(new SKRect(0, 0, PageWidth, PageHeight), 24, NocrathIISymbolArt.Gold, NocrathIISymbolArt.DarkGold);
        p.GradientRoundRect(new SKRect(8, 8, PageWidth - 8, PageHeight - 8), 18,
            free ? new Color(0.3f, 0.02f, 0.05f) : new Color(0.1f, 0.09f, 0.2f), free ? new Color(0.06f, 0, 0.01f) : new Color(0.02f, 0.02f, 0.06f));
        GradientText(p, free ? "GEWINNPLAN FREISPIELE" : "GEWINNPLAN", P(PageWidth / 2f, 44), 50, new Color(1, 0.95f, 0.7f),
            new Color(0.95f, 0.55f, 0.1f), new Color(0.2f, 0, 0.02f), 5, PageWidth - 200);
        NocrathIILook look = free ? NocrathIILook.Free : NocrathIILook.Base;
        for (int box = 0; box < Boxes.Count; box++)
            PaintBox(p, box, look, free);
        // the free page's foot holds the retrigger hint instead
        if (!free)
            p.Label("Gewinne gelten von links nach rechts auf den 5 Linien, gezeigt für den aktuellen Einsatz.",
                P(PageWidth / 2f, PageHeight - 24), 19, new Color(0.9f, 0.85f, 0.8f), maxWidth: PageWidth - 80);
    }

    private static void PaintBox(Painter p, int box, NocrathIILook look, bool free)
    {
        SKPoint c = ToPixels(BoxCentre(box));
        var rect = new SKRect(c.X - BoxWidth / 2, c.Y - BoxHeight / 2, c.X + BoxWidth / 2, c.Y + BoxHeight / 2);
        p.FillRoundRect(rect, 14, new Color(0, 0, 0, 0.35f));
        p.OutlineRoundRect(rect, 14, ArtColors.WithAlpha(NocrathIISymbolArt.Gold, 0.6f), 2);
        (string[] symbols, int[] occurrences) = Boxes[box];
        if (occurrences.Length == 0)
        {
            PaintSymbol(p, "Vampire", look, P(c.X, rect.Top + 62), 96);
            Color ink = new(1, 0.92f, 0.75f);
            p.Label("VAMPIR = WILD", P(c.X, rect.Top + 132), 26, ink, bold: true, maxWidth: BoxWidth - 20);
            p.Label("ersetzt alle Symbole", P(c.X, rect.Top + 166), 19, ink, maxWidth: BoxWidth - 20);
            p.Label("und zahlt wie die Frau;", P(c.X, rect.Top + 192), 19, ink, maxWidth: BoxWidth - 20);
            p.Label("3 Vampire: Freispiele", P(c.X, rect.Top + 218), 19, ink, maxWidth: BoxWidth - 20);
            return;
        }
        bool scatterOnFreePage = box == ScatterBox && free, scatterOnMainPage = box == ScatterBox && !free;
        // the main page's scatter picture smaller, so its caption stands clear between the picture and the amounts
        float pictureY = scatterOnFreePage ? rect.Bottom - 40 : scatterOnMainPage ? rect.Top + 48 : rect.Top + 56;
        float size = scatterOnFreePage ? 64 : scatterOnMainPage ? 76 : symbols.Length > 2 ? 70 : 92;
        for (int k = 0; k < symbols.Length; k++)
        {
            float x = c.X + (k - (symbols.Length - 1) / 2f) * (size + 6);
            PaintSymbol(p, symbols[k], look, P(x, pictureY), size);
        }
        if (box == ScatterBox)
            p.Label("SCATTER", P(c.X, scatterOnFreePage ? rect.Bottom - 84 : rect.Top + 101), 18,
                NocrathIISymbolArt.Gold, bold: true);
        foreach (int occurrence in occurrences)
        {
            Vector2 at = box == ScatterBox ? ScatterPosition(occurrence, free) : DisplayPosition(symbols[0], occurrence);
            SKPoint digits = ToPixels(at);
            p.Label(occurrence + "x", P(c.X + LabelX, digits.Y), 26, new Color(1, 0.9f, 0.6f), bold: true);
            p.FillRoundRect(new SKRect(c.X + LabelX + 30, digits.Y - 15, digits.X + 14, digits.Y + 15), 5, new Color(0, 0, 0, 0.45f));
        }
    }

    private static void PaintSymbol(Painter p, string symbol, NocrathIILook look, SKPoint centre, float size)
    {
        p.Canvas.Save();
        p.Canvas.Translate(centre.X - size / 2, centre.Y - size / 2);
        p.Canvas.Scale(size / NocrathIISymbolArt.Size);
        NocrathIISymbolArt.Paint(p, symbol, look);
        p.Canvas.Restore();
    }

    private static void PaintInfo(Painter p)
    {
        p.FillRoundRect(new SKRect(0, 0, p.Width, p.Height), 10, new Color(0, 0, 0, 0.55f));
        p.Label("In den Freispielen wird jedes Symbol eines Gewinns mit Vampir zum klebenden Wild auf seiner Walze.",
            P(p.Width / 2f, p.Height / 2f), 22, new Color(1, 0.9f, 0.75f), maxWidth: p.Width - 30);
    }

    private static void PaintHint(Painter p, string before, string after)
    {
        p.FillRoundRect(new SKRect(0, 0, p.Width, p.Height), 10, new Color(0.35f, 0.02f, 0.05f, 0.9f));
        p.OutlineRoundRect(new SKRect(0, 0, p.Width, p.Height), 10, NocrathIISymbolArt.Gold, 2);
        float gap = p.Width / 2f + HintDigitX;
        p.Label(before, P(gap - 24 - 110, p.Height / 2f), 22, new Color(1, 0.92f, 0.75f), bold: true, maxWidth: 220);
        p.FillRoundRect(new SKRect(gap - HintDigitWidth / 2f, 4, gap + HintDigitWidth / 2f, p.Height - 4), 5, new Color(0, 0, 0, 0.5f));
        p.Label(after, P(gap + 24 + 190, p.Height / 2f), 22, new Color(1, 0.92f, 0.75f), bold: true, maxWidth: 380);
    }
}
