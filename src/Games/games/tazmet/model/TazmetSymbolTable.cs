namespace tazmet;

/// <summary>The symbols with their pay factors, and the run counting along one line.</summary>
public sealed class TazmetSymbolTable
{
    public enum eSymbol
    {
        Tazmet,
        Eye,
        Dog,
        Bird,
        Scarab,
        Key,
        Flower,
        A,
        K,
        Q,
        J,
        Pyramid,
        NumSymbols,
    }

    /// <summary>Per symbol the factor for a run of five, four and three.</summary>
    public readonly float[,] multiplier =
    {
        { 0, 0, 0 },
        { 500, 250, 100 },
        { 400, 200, 50 },
        { 300, 125, 20 },
        { 250, 100, 20 },
        { 200, 50, 10 },
        { 200, 50, 10 },
        { 100, 20, 5 },
        { 100, 20, 5 },
        { 100, 20, 5 },
        { 100, 20, 5 },
        { 50, 20, 2 },
    };

    /// <summary>The factor of <paramref name="symbol"/> for a run of <paramref name="count"/> (3 to 5).</summary>
    public float Factor(eSymbol symbol, int count) => multiplier[(int)symbol, 5 - count];

    /// <summary>Reel mask (bit r+1 per reel r) of the run from the row's first symbol; 0 when shorter than three.</summary>
    public int checkRow(eSymbol[] row, bool tazmetIsWild)
    {
        int count = runLength(row, tazmetIsWild);
        return count < 3 ? 0 : ((1 << count) - 1) << 1;
    }

    public float getPrice(eSymbol[] row, bool tazmetIsWild, TazmetLinie.eLines lines, float bet)
    {
        int count = runLength(row, tazmetIsWild);
        return count < 3 ? 0 : bet / TazmetLinie.LineCount(lines) * Factor(row[0], count);
    }

    private static int runLength(eSymbol[] row, bool tazmetIsWild)
    {
        int count = 1;
        for (int j = 1; j < 5; j++)
        {
            bool wild = tazmetIsWild && row[j] == eSymbol.Tazmet && row[0] != eSymbol.Pyramid;
            if (row[j] != row[0] && !wild)
            {
                break;
            }
            count++;
        }
        return count;
    }
}
