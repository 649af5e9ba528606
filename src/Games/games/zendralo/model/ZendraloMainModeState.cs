using zyq.server.gamingbase.statemachine;

namespace zyq.server.zendralo;

/// <summary>The main mode's layer of the saved game: the book mode the latest main spin was played in.</summary>
[Serializable]
public class ZendraloMainModeState : MainModeState
{
    public ZendraloMainModeState()
    {
    }

    public ZendraloMainModeState(GameState gameState)
        : base(gameState)
    {
    }

    /// <summary>0 single book, 1 double book.</summary>
    public int BookMode { get; set; }
}
