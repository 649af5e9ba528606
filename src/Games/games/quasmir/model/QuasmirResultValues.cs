namespace zyq.server.Quasmir;

/// <summary>
/// What a main-game spin tells the presentation about the towers and the jackpot, kept as values until the result's
/// parameters are read.
/// </summary>
public sealed class QuasmirResultValues : IDeferredResultParameters
{
    public const string IsDirectWinName = "IsDirectWin";
    public const string AutoBisCountName = "AUTOBIS_COUNT";
    public const string TotalPartialCollectName = "TOT_PARTIAL_COLL";
    public const string SymbolWinCountName = "SYM_WIN_COUNT";
    public const string InitialWagerName = "InitialWager";
    public const string QuasmirInMatrixName = "QUASMIR_IN_MATRIX";
    public const string QuasmirPassByName = "QUASMIR_PASSBY";
    public const string TotalJackpotName = "TOTAL_JACKPOT";

    // Each tower's CURFRAME, DIRECTWIN and TOTAL_WINSTEPS, by tower.
    private readonly string[][] towerNames;
    private readonly int[][] towerValues;
    private readonly List<(string Key, int Steps)> symbolWinCount = new();

    public QuasmirResultValues(IReadOnlyList<QuasmirTower> towers)
        : this(towers.Select(tower => new[]
        {
            tower.Key + "_TOWER_CURFRAME", tower.Key + "_TOWER_DIRECTWIN", tower.Key + "_TOWER_TOTAL_WINSTEPS",
        }).ToArray())
    {
    }

    private QuasmirResultValues(string[][] towerNames, IReadOnlySet<string>? names = null)
    {
        this.towerNames = towerNames;
        towerValues = towerNames.Select(_ => new int[3]).ToArray();
        Names = names ?? towerNames.SelectMany(tower => tower).Concat(
        [
            IsDirectWinName, AutoBisCountName, TotalPartialCollectName, SymbolWinCountName, InitialWagerName,
            QuasmirInMatrixName, QuasmirPassByName, TotalJackpotName,
        ]).ToHashSet(StringComparer.Ordinal);
    }

    /// <summary>New values under the same names, for a result of its own.</summary>
    public QuasmirResultValues Another() => new(towerNames, Names);

    public IReadOnlySet<string> Names { get; }

    public bool IsDirectWin { get; set; }

    public int AutoBisCount { get; set; }

    public long TotalPartialCollectSum { get; set; }

    public int InitialWager { get; set; }

    public int QuasmirInMatrix { get; set; }

    public int QuasmirPassBy { get; set; }

    public long TotalJackpotValue { get; set; }

    /// <summary>Takes the towers' height, direct wins and steps of this spin.</summary>
    public void setTowers(ReadOnlySpan<QuasmirTower> towers)
    {
        for (int t = 0; t < towers.Length; t++)
        {
            towerValues[t][0] = towers[t].CurTowerFrame;
            towerValues[t][1] = towers[t].DirectWinCount;
            towerValues[t][2] = towers[t].TotalWinSteps;
        }
    }

    /// <summary>Takes a copy of the spin's steps by "symbol_line", each key once.</summary>
    public void setSymbolWinCount(List<(string Key, int Steps)> counts)
    {
        symbolWinCount.Clear();
        symbolWinCount.AddRange(counts);
    }

    /// <summary>Every tower's heights first, then their direct wins, then their steps, then the jackpot's values.</summary>
    public void writeTo(Dictionary<string, object> parameters)
    {
        for (int value = 0; value < 3; value++)
        {
            for (int t = 0; t < towerNames.Length; t++)
            {
                parameters.Add(towerNames[t][value], BoxedValues.Of(towerValues[t][value]));
            }
        }
        parameters.Add(IsDirectWinName, BoxedValues.Of(IsDirectWin));
        parameters.Add(AutoBisCountName, BoxedValues.Of(AutoBisCount));
        parameters.Add(TotalPartialCollectName, BoxedValues.Of(TotalPartialCollectSum));
        // The result's own copy: the values are refilled by turns in a payout run, a result is read before that.
        var counts = new Dictionary<string, int>(symbolWinCount.Count);
        foreach ((string key, int steps) in symbolWinCount)
        {
            counts.Add(key, steps);
        }
        parameters.Add(SymbolWinCountName, counts);
        parameters.Add(InitialWagerName, BoxedValues.Of(InitialWager));
        parameters.Add(QuasmirInMatrixName, BoxedValues.Of(QuasmirInMatrix));
        parameters.Add(QuasmirPassByName, BoxedValues.Of(QuasmirPassBy));
        parameters.Add(TotalJackpotName, BoxedValues.Of(TotalJackpotValue));
    }
}
