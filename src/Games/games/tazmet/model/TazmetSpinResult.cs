using static tazmet.TazmetSymbolTable;

namespace tazmet;

/// <summary>
/// One window judged against the active lines and the scatter: the result list, the wins per line and scatter,
/// which reels stand wild in a winning run, and the pyramids and Tazmets it holds.
/// </summary>
public sealed class TazmetSpinResult
{
    private static readonly TazmetLinie s_linie = new(new TazmetSymbolTable());

    private TazmetSpinResult(int[] liniesToShow, float[] prices, bool[] reelIsWild, int pyramids, int tazmets)
    {
        this.liniesToShow = liniesToShow;
        this.prices = prices;
        this.reelIsWild = reelIsWild;
        Pyramids = pyramids;
        Tazmets = tazmets;
    }

    public readonly int[] liniesToShow;

    public readonly float[] prices;

    public readonly bool[] reelIsWild;

    public int Pyramids { get; }

    public int Tazmets { get; }

    public float Win => prices.Sum();

    /// <summary>Judges <paramref name="table"/> [reel, row] at the total bet, flashing its Tazmet cells in <paramref name="tableState"/>.</summary>
    public static TazmetSpinResult Of(eSymbol[,] table, TazmetLinie.eLines lines, float totalBet,
        TazmetAnimTable.eTileState[,] tableState)
    {
        var prices = new float[TazmetLinie.ResultLength];
        int[] list = s_linie.checkLinies(lines, totalBet, table, tableState, prices);
        var wild = new bool[5];
        foreach (int entry in list.Where(e => e >= 0))
        {
            for (int reel = 0; reel < 5; reel++)
            {
                wild[reel] |= TazmetLinie.MaskHoldsReel(entry, reel) && TazmetLinie.HoldsTazmet(table, reel);
            }
        }
        return new TazmetSpinResult(list, prices, wild, Count(table, eSymbol.Pyramid), Count(table, eSymbol.Tazmet));
    }

    private static int Count(eSymbol[,] table, eSymbol symbol) => table.Cast<eSymbol>().Count(s => s == symbol);
}
