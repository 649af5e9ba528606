using zyq.server.gamingbase.model.random;
using static zyq.server.wimbrelo.WimbreloConfiguration;

/// <summary>The symbol pairs a Cap turns into jokers, weighted to a total of 50.</summary>
public class WimbreloReelSymbolPairsForCapReplacement
{
    private static readonly RandomObjectContainer<ReelSymbol[]> symbolPairs = BuildPairs();

    public WimbreloReelSymbolPairsForCapReplacement()
    {
    }

    /// <summary>One pair drawn by weight, as a fresh array, so the table's own pairs stay untouched.</summary>
    public static ReelSymbol[] getRandomSymbolPair(ZyqRandom randomGenerator)
    {
        ReelSymbol[] pair = symbolPairs.getRandomObject(randomGenerator);
        return [pair[0], pair[1]];
    }

    private static RandomObjectContainer<ReelSymbol[]> BuildPairs()
    {
        var pairs = new RandomObjectContainer<ReelSymbol[]>();
        (ReelSymbol, ReelSymbol, int)[] table =
        [
            (Emperor, _K, 2), (Emperor, _T, 3), (Princess, _J, 5), (Horse, Falcon, 4), (Horse, _A, 6), (Horse, _Q, 3),
            (Horse, _J, 4), (Falcon, _K, 3), (Falcon, _Q, 5), (Falcon, _T, 4), (_A, _K, 2), (_A, _J, 4), (_Q, _T, 2),
            (_J, _T, 3),
        ];
        foreach ((ReelSymbol first, ReelSymbol second, int weight) in table)
        {
            pairs.addObjectsWithFrequency(weight, new ReelSymbol[][] { [first, second] });
        }
        return pairs;
    }
}
