/*
 * Paints the pay table's pictures into one atlas, kept in the shared cache under a fixed name.
 * Create adds two pages that differ only in title and top colour, then one picture per entry of
 * the reel script's pairs, and builds the atlas. A page holds just its frame, its title and the
 * two-line rule at the foot; the space between stays empty.
 */
namespace SlotKiosk.Games.HelvaduneII.Art;

/// <summary>The pay table's atlas: its main page, its free-game page and the pictures "FG_Group1" to "FG_Group5" of the pairs.</summary>
public static class HVIIPaytableArt
{
    public const string CacheName = "helvaduneii/paytable";
    public const int PageWidth = 1400, PageHeight = 880;

    private static readonly Color Gold = new(1, 0.84f, 0.3f);

    public static PaintedAtlas Create() => ArtCache.Shared.GetOrCreate(CacheName, () =>
    {
        var builder = new AtlasBuilder(4096);
        builder.Add(HVIIPaytableScript.MainPage, PageWidth, PageHeight, p => page(p, "GEWINNTABELLE", new Color(0.12f, 0.14f, 0.26f)));
        builder.Add(HVIIPaytableScript.FreeGamePage, PageWidth, PageHeight, p => page(p, "GEWINNTABELLE DER FREISPIELE", new Color(0.4f, 0.08f, 0.04f)));
        for (int number = 1; number <= HVIIReelGameScript.Pairs.Length; number++)
        {
            // Each painter needs its own copy: a for variable is shared by its lambdas, so one run
            // after the loop would read Pairs.Length + 1 and index past the array. Names count
            // from 1 and the array from 0, so picture 1 shows Pairs[0].
            int n = number;
            builder.Add(HVIIPaytableScript.GroupPicture + n, HVIIFeatureArt.PairWidth, HVIIFeatureArt.PairHeight,
                p => HVIIFeatureArt.PaintPair(p, HVIIReelGameScript.Pairs[n - 1][0], HVIIReelGameScript.Pairs[n - 1][1]));
        }
        return builder.Build(CacheName);
    });

    private static void page(Painter p, string title, Color top)
    {
        p.GradientRoundRect(new SKRect(0, 0, PageWidth, PageHeight), 30, top, new Color(0.03f, 0.02f, 0.04f));
        p.OutlineRoundRect(new SKRect(6, 6, PageWidth - 6, PageHeight - 6), 26, Gold, 6);
        p.Label(title, new SKPoint(PageWidth / 2f, 50), 50, Gold, bold: true, maxWidth: PageWidth - 100);
        p.Label("DRAGON ersetzt jedes Symbol auf den Linien. 3 DRAGON überall: 10 Freispiele mit einem gezogenen Symbolpaar,",
            new SKPoint(PageWidth / 2f, PageHeight - 64), 26, Color.White, maxWidth: PageWidth - 80);
        p.Label("das ganze Walzen füllt und auf jeder Linie überall gewinnt.", new SKPoint(PageWidth / 2f, PageHeight - 30), 26, Color.White,
            maxWidth: PageWidth - 80);
    }
}
