/*
 * Collects the matched symbols of a line with their positions; the run length is the number of
 * symbols added, and winAmount stays 0 until it is set from outside.
 */
namespace murnival;

/// <summary>A run of symbols on one line and what it pays.</summary>
public sealed class Winning
{
    public int lineId;
    public int winAmount;
    public StrategyType strategy;
    public Symbol winningSubject;
    public List<Symbol> symbols = [];
    public List<Point2D> points = [];

    public Winning(int lineId, Symbol winningSubject, StrategyType strategy)
    {
        this.lineId = lineId;
        this.winningSubject = winningSubject;
        this.strategy = strategy;
    }

    /// <summary>
    /// Adding both together keeps the lists parallel: symbols[i] lies at points[i].
    /// </summary>
    public void AddSymbolWithPoint(Symbol symbol, Point2D point)
    {
        symbols.Add(symbol);
        points.Add(point);
    }

    public int GetOccurrence() => symbols.Count;

    public bool IsGainWin() => winAmount > 0;

    public override string ToString() =>
        $"[Winning: lineId={lineId}, winAmount={winAmount}, symbol={winningSubject}, occurrence={GetOccurrence()}]";
}
