namespace zyq.server.gamingbase.statemachine;

/// <summary>The main game's layer; remembers the result of the last add-on or risk game.</summary>
[Serializable]
public class MainGameState : GameStateDecorator
{
    private GameResult? lastAddOnGameResult;

    public MainGameState()
    {
    }

    public MainGameState(GameState originalGameState) : base(originalGameState)
    {
    }

    public virtual GameResult? LastAddOnGameResult
    {
        get => lastAddOnGameResult;
        set => lastAddOnGameResult = value;
    }
}
