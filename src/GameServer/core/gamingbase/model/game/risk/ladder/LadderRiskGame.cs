/*
 * Binds the shared steps of LadderRiskGameBase to the 15-rung ladder by supplying its model, state
 * layer, end levels and start data.
 */
using zyq.server.gamingbase.statemachine;

namespace zyq.server.gamingbase.model.game.risk.ladder;

/// <summary>The 15-rung ladder gamble: lost on level 0, at its top on level 14.</summary>
public class LadderRiskGame : LadderRiskGameBase<LadderItem, LadderRiskGameState>
{
    public LadderRiskGame(ZyqRandom randomGenerator, GameState? gameState)
        : base(Type.LADDER, randomGenerator, new RiskLadderModel(randomGenerator), new LadderRiskGameState(gameState!))
    {
    }

    protected override int PeakLevel => RiskLadderModel.PEAK_LEVEL;

    /// <summary>
    /// Levels between the two ends, the play-off included, keep the gamble open.
    /// </summary>
    protected override bool isEndLevel(int level) => level == 0 || level == RiskLadderModel.PEAK_LEVEL;

    protected override GameResult createInitialData(List<LadderItem> items, int initialWager) =>
        new InitialLadderData(items, initialWager);

    public virtual LadderItem? CurrentLadderItem
    {
        get => CurrentRung;
        set => CurrentRung = value;
    }

    /// <summary>
    /// The cast holds because the constructor passes a RiskLadderModel to the base.
    /// </summary>
    public virtual RiskLadderModel LadderModel => (RiskLadderModel)ladderModel;
}
