namespace murnival;

/// <summary>
/// The run of equal symbols from a line's first point. The matrix carries one row above the visible ones, so
/// visible row y is read from matrix row y + 1.
/// </summary>
public sealed class LeftStrategy : Strategy
{
    public const StrategyType strategyType = StrategyType.Left;

    public Winning Run(Line line, Matrix matrix)
    {
        Symbol subject = matrix.GetSymbolAt(line.linePositions[0].GetShiftedPosition(0, 1));
        var winning = new Winning(line.id, subject, strategyType);
        winning.AddSymbolWithPoint(subject, line.linePositions[0]);
        foreach (Point2D point in line.linePositions.Skip(1))
        {
            Symbol symbol = matrix.GetSymbolAt(point.GetShiftedPosition(0, 1));
            if (!symbol.Matches(subject))
            {
                break;
            }

            winning.AddSymbolWithPoint(symbol, point);
        }

        return winning;
    }
}
