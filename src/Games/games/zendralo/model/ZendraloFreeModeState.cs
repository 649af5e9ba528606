using zyq.server.gamingbase.statemachine;

namespace zyq.server.zendralo;

/// <summary>The free series in the saved game: its book mode, its special symbols and what it has won so far.</summary>
[Serializable]
public class ZendraloFreeModeState : FreeModeState
{
    public ZendraloFreeModeState()
    {
    }

    public ZendraloFreeModeState(GameState gameState)
        : base(gameState)
    {
    }

    /// <summary>0 single book, 1 double book.</summary>
    public int BookMode { get; set; }

    /// <summary>Id of the first special symbol (0 to 8), -1 for none.</summary>
    public int SpecialSymbol1 { get; set; } = ZendraloMainMode.NoSymbol;

    /// <summary>Id of the second special symbol in double book, else -1.</summary>
    public int SpecialSymbol2 { get; set; } = ZendraloMainMode.NoSymbol;

    /// <summary>The win sums of the series' free spins so far.</summary>
    public long TotalFreeGameWins { get; set; }
}
