using SkiaSharp;
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Art;

namespace murnival;

/// <summary>The pay table's pictures: its board in both looks and, per row, the symbols of its group side by side.</summary>
public static class MurnivalPaytableArt
{
    public const string AtlasPath = "murnival/mrnv_paytable";
    public const string Board = "paytableBoard";
    public const string BoardFreeGame = "paytableBoardFG";
    public const int BoardWidth = 1000, BoardHeight = 470;

    /// <summary>The rows' centres in the view's virtual pixels: the first, the pitch, and the board's top edge.</summary>
    public const float RowTop = 160, RowPitch = 52, BoardTop = 275;

    /// <summary>Each row's symbols, in the order of the table's rows.</summary>
    public static readonly int[][] RowSymbols =
    [
        [MurnivalSymbols.Schloss],
        [MurnivalSymbols.Uhr],
        [MurnivalSymbols.Buch],
        [MurnivalSymbols.Leuchter],
        [MurnivalSymbols.A, MurnivalSymbols.K],
        [MurnivalSymbols.Q, MurnivalSymbols.J, MurnivalSymbols.Ten, MurnivalSymbols.Nine],
    ];

    /// <summary>The wilds shown beside the rule that they stand in on the first three reels.</summary>
    public const string Wilds = "paytableWilds";

    private const float Scale = 0.36f;
    private const int Pitch = 56, PictureHeight = 47;

    public static string RowName(int row) => "paytableRow" + row;

    public static void Register(ResourceRegistry registry) => PaintedUIAtlas.Register(registry, AtlasPath, builder =>
    {
        builder.Add(Board, BoardWidth, BoardHeight, p => PaintBoard(p, false));
        builder.Add(BoardFreeGame, BoardWidth, BoardHeight, p => PaintBoard(p, true));
        for (int row = 1; row <= RowSymbols.Length; row++)
        {
            int[] symbols = RowSymbols[row - 1];
            builder.Add(RowName(row), symbols.Length * Pitch, PictureHeight, p => PaintSymbols(p, symbols));
        }
        int[] wilds = [MurnivalSymbols.Duke, MurnivalSymbols.Earl, MurnivalSymbols.Lord];
        builder.Add(Wilds, wilds.Length * Pitch, PictureHeight, p => PaintSymbols(p, wilds));
    });

    private static void PaintBoard(Painter p, bool freeGame)
    {
        var body = new SKRect(4, 4, p.Width - 4, p.Height - 4);
        Color top = freeGame ? new Color(0.06f, 0.24f, 0.2f, 0.94f) : new Color(0.2f, 0.08f, 0.28f, 0.94f);
        p.GradientRoundRect(body, 26, top, ArtColors.Shade(top, -0.6f));
        p.OutlineRoundRect(body, 26, freeGame ? new Color(0.75f, 0.9f, 0.85f) : new Color(0.95f, 0.78f, 0.3f), 6);
        // under the header and between the rows
        for (int row = 0; row < RowSymbols.Length; row++)
        {
            float y = BoardTop - RowTop + (row - 0.5f) * RowPitch;
            p.FillRect(new SKRect(30, y, p.Width - 30, y + 1.5f), new Color(1, 1, 1, 0.15f));
        }
    }

    private static void PaintSymbols(Painter p, int[] symbols)
    {
        for (int i = 0; i < symbols.Length; i++)
        {
            p.Canvas.Save();
            p.Canvas.Translate(i * Pitch, 0);
            p.Canvas.Scale(Scale);
            MurnivalSymbolArt.Paint(new Painter(p.Canvas, MurnivalSymbolArt.Width, MurnivalSymbolArt.Height), symbols[i], freeGame: false);
            p.Canvas.Restore();
        }
    }
}
