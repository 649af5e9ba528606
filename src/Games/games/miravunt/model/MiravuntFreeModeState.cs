using zyq.server.gamingbase.statemachine;

namespace zyq.server.Miravunt;

/// <summary>
/// The free series in the saved game: its clone symbol and whether it runs. A restored symbol is a new object with
/// the saved id and name, so it is compared by id.
/// </summary>
[Serializable]
public class MiravuntFreeModeState : FreeModeState
{
    private ReelSymbol? mSelectedSymbol;
    private bool mIsActiveFreegames;

    public MiravuntFreeModeState()
    {
    }

    public MiravuntFreeModeState(GameState gameState)
        : base(gameState)
    {
    }

    /// <summary>The clone symbol of the running series, kept after it ends; none before the first trigger.</summary>
    public ReelSymbol? SelectedSymbol
    {
        get => mSelectedSymbol;
        set => mSelectedSymbol = value;
    }

    /// <summary>True from the trigger spin until the free mode finishes the series.</summary>
    public bool IsActiveFreegames
    {
        get => mIsActiveFreegames;
        set => mIsActiveFreegames = value;
    }
}
