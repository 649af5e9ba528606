using zyq.server.gamingbase.statemachine;

namespace zyq.server.nuvorim;

/// <summary>
/// The free games in the saved game: the special symbol in force, whether all are closed, whether the series runs
/// and is the bought Durvan feature's, and the main game's line count and stake it came from.
/// </summary>
[Serializable]
public class NvrmFreeModeState : FreeModeState
{
    // One game server serves one game on its thread; payout runs play a machine per thread.
    [ThreadStatic]
    private static NvrmFreeModeState? mInstance;

    public NvrmFreeModeState()
    {
    }

    public NvrmFreeModeState(GameState gameState)
        : base(gameState)
    {
        mInstance = this;
    }

    /// <summary>The state of the free mode playing last on this thread.</summary>
    public static NvrmFreeModeState? Instance
    {
        get => mInstance;
        set => mInstance = value;
    }

    /// <summary>The special symbol in force: the Ten when a series starts, null once all are closed.</summary>
    public ReelSymbol? SpecialSymbol { get; set; }

    public bool IsAllSpecialSymbolClosed { get; set; }

    public bool IsActiveFreegames { get; set; }

    public bool IsDurvanMode { get; set; }

    /// <summary>The lines (5 or 10) played in the main game before the free games or the Durvan offer.</summary>
    public int ActiveLineCount { get; set; }

    /// <summary>The total stake of the last ordinary main-game spin.</summary>
    public int LastWagerValue { get; set; }

    /// <summary>A series has ended: the next main-game spin clears this and <see cref="IsDurvanMode"/>.</summary>
    public bool IsDurvanModeUsed { get; set; }
}
