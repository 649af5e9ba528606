namespace SlotKiosk.PayoutBench;

/// <summary>
/// What the reference loop of a game cannot read from its tables: the wild and scatter symbols (-1: none) and the
/// free games that enough scatters start.
/// </summary>
public sealed record ReferenceRules(int Wild = -1, int Scatter = -1, int FreeGamesFrom = int.MaxValue, int FreeGames = 0,
    int FreeGameMultiplier = 1);
