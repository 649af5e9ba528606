namespace zyq.server.gamingbase.statemachine;

/// <summary>A layer for an add-on game, naming the game's class.</summary>
[Serializable]
public class AddOnGameState : GameStateDecorator
{
    private Type? addOnGameClass;

    public AddOnGameState()
    {
    }

    public AddOnGameState(GameState originalGameState, Type addOnGameClass) : base(originalGameState)
    {
        this.addOnGameClass = addOnGameClass;
    }

    public Type? getAddOnGameClass() => addOnGameClass;
}
