namespace murnival;

/// <summary>Tag of the strategy that produced a winning.</summary>
public enum StrategyType
{
    Left = 0,
    Middle = 1,
    Right = 2,
    Scatter = 3,
    Special = 4,
}
