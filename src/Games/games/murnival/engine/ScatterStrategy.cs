namespace murnival;

/// <summary>A winning without symbols on the scatter symbol; no model binds it.</summary>
public sealed class ScatterStrategy : Strategy
{
    public const StrategyType strategyType = StrategyType.Scatter;

    public Winning Run(Line line, Matrix matrix) => new(line.id, OBQSymbols.BELL, strategyType);
}
