/*
 * Stores what BlackRedRiskGame needs to resume a gamble, namely its cards, first wager and last
 * step, as a serializable layer around another game state.
 */
using zyq.server.gamingbase.model.card;
using zyq.server.gamingbase.statemachine;

namespace zyq.server.gamingbase.model.game.risk.blackred;

/// <summary>The black/red gamble's layer of the state chain: every card of the gamble and the last step.</summary>
[Serializable]
public class BlackRedRiskGameState : GameStateDecorator
{
    /// <summary>
    /// Null until setDrawnCards is called; getDrawnCards hands out this same list, and the game
    /// adds its new cards to it directly.
    /// </summary>
    private List<Card>? drawnCards;
    private int initialWager;
    private Card? lastDrawnCard;
    private bool lastGameWon;
    /// <summary>
    /// The stake bet in the last step; reconstruct falls back on it when the win stands at the
    /// peak.
    /// </summary>
    private int lastWager;

    public BlackRedRiskGameState()
    {
    }

    public BlackRedRiskGameState(GameState gameState)
        : base(gameState)
    {
    }

    public virtual int InitialWager
    {
        get => initialWager;
        set => initialWager = value;
    }

    public virtual Card? LastDrawnCard
    {
        get => lastDrawnCard;
        set => lastDrawnCard = value;
    }

    public virtual bool LastGameWon
    {
        get => lastGameWon;
        set => lastGameWon = value;
    }

    public virtual int LastWager
    {
        get => lastWager;
        set => lastWager = value;
    }

    public List<Card>? getDrawnCards() => drawnCards;

    public void setDrawnCards(List<Card> drawnCards) => this.drawnCards = drawnCards;
}
