using zyq.server.gamingbase.statemachine;

namespace zyq.server.Ferolind;

/// <summary>The ladders, jackpot and big-win state of the main game; saved with the game by these field names.</summary>
[Serializable]
public class FerolindMainModeState : MainModeState
{
    /// <summary>The three ladders, index = symbol id (GLUCK, COIN, LADYBUG); empty until the first spin.</summary>
    public List<FerolindSymbol> listofSymbols;

    /// <summary>The jackpot in credits, recomputed every spin.</summary>
    public int JackPotWinsum;

    /// <summary>A big win was paid and the second weight list is in force.</summary>
    public bool BigWinAccepted;

    /// <summary>This spin paid the big win.</summary>
    public bool bigWin;

    /// <summary>The scene's autostart limit index, kept here so that it is saved with the game.</summary>
    public int AutoRunLimitValue;

    /// <summary>Spins showing a ladder symbol or the joker since the last devil or collection.</summary>
    public int conWin;

    public FerolindMainModeState(GameState gameState)
        : base(gameState)
    {
        listofSymbols = [];
    }

    public List<FerolindSymbol> getListofSymbols() => listofSymbols;

    public void setListofSymbols(List<FerolindSymbol> listofSymbols) => this.listofSymbols = listofSymbols;
}
