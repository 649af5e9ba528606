using static tazmet.TazmetSymbolTable;

namespace tazmet;

/// <summary>
/// The most a paid spin can bring: every line its share of the total bet times the table's best run of five, and
/// five pyramids on the total bet; a win below the gamble limit may be gambled up to that limit.
/// </summary>
public static class TazmetLargestWin
{
    private static readonly TazmetSymbolTable s_symbols = new();

    /// <summary>The spin's largest win in total bets.</summary>
    public static readonly float TotalBetsASpinPays = LargestLineFactor() + s_symbols.Factor(eSymbol.Pyramid, 5);

    public static long Of(float totalBet)
    {
        double spin = Math.Ceiling((double)totalBet * TotalBetsASpinPays);
        return (long)Math.Max(spin, Tazmet.GambleLimit);
    }

    private static float LargestLineFactor()
    {
        float largest = 0;
        for (eSymbol symbol = eSymbol.Tazmet; symbol < eSymbol.Pyramid; symbol++)
        {
            largest = Math.Max(largest, s_symbols.Factor(symbol, 5));
        }
        return largest;
    }
}
