using zyq.server.gamingbase.statemachine;

namespace zyq.server.NocrathII;

/// <summary>The free series in the saved game: trigger and retrigger data, sticky wilds and the per-reel counters.</summary>
[Serializable]
public class NocrathIIFreeModeState : FreeModeState
{
    public NocrathIIFreeModeState()
    {
    }

    public NocrathIIFreeModeState(GameState gameState)
        : base(gameState)
    {
    }

    /// <summary>True from the triggering main spin to the end of the series.</summary>
    public bool IsFreeGameTrigger { get; set; }

    /// <summary>Whether the last free spin showed a Vampire on 3 or more reels.</summary>
    public bool IsFreeGameReTrigger { get; set; }

    /// <summary>Free games of the series: 12, 15 or 20 at the trigger plus every retrigger's games.</summary>
    public int NumOfFreeGames { get; set; }

    /// <summary>1 at the trigger, one more per retrigger; retriggers are granted while it is below 6.</summary>
    public int FreeGameReTriggerCount { get; set; }

    /// <summary>The sticky wilds of the series in the order they were made.</summary>
    public List<NocrathIIWildSymbols> WildSymbolsList { get; set; } = [];

    /// <summary>Reel index to the sticky wilds made on that reel in the series; the trigger empties it.</summary>
    public Dictionary<int, int> WildCounterDict { get; set; } = [];

    /// <summary>Ends the series; the counters stay until the next trigger clears them.</summary>
    public void ResetFreeGameDatas()
    {
        IsFreeGameTrigger = false;
        IsFreeGameReTrigger = false;
        NumOfFreeGames = 0;
        FreeGameReTriggerCount = 0;
        WildSymbolsList.Clear();
    }

    /// <summary>Whether a sticky wild stands on that strip position of that reel.</summary>
    public bool HasWildAt(int col, int stripIndex) => WildSymbolsList.Exists(w => w.Col == col && w.Row == stripIndex);
}
