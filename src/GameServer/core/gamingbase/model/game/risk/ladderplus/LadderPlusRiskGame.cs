/*
 * Sets up the shared ladder game with the ladder-plus model, state layer and start data, and tells
 * it which levels end the gamble.
 */
using zyq.server.gamingbase.model.game.risk.ladder;
using zyq.server.gamingbase.statemachine;

namespace zyq.server.gamingbase.model.game.risk.ladderplus;

/// <summary>The ladder-plus gamble: lost on level 0, ended on the plus floor 15 or at the top 20.</summary>
public class LadderPlusRiskGame : LadderRiskGameBase<LadderPlusItem, LadderPlusRiskGameState>
{
    /// <summary>
    /// Game and model get the same generator, so their draws come from one sequence.
    /// </summary>
    public LadderPlusRiskGame(ZyqRandom randomGenerator, GameState? gameState)
        : base(Type.LADDERPLUS, randomGenerator, new RiskLadderPlusModel(randomGenerator),
            new LadderPlusRiskGameState(gameState!))
    {
    }

    protected override int PeakLevel => RiskLadderPlusModel.PLUS_PEAK_LEVEL;

    /// <summary>
    /// Level 14 is missing on purpose of the table: a step from it still leads to 17 or 15.
    /// </summary>
    protected override bool isEndLevel(int level) =>
        level == 0 || level == RiskLadderPlusModel.PLUS_MINIMUM_LEVEL || level == RiskLadderPlusModel.PLUS_PEAK_LEVEL;

    protected override GameResult createInitialData(List<LadderPlusItem> items, int initialWager) =>
        new InitialLadderPlusData(items, initialWager);

    public virtual LadderPlusItem? CurrentLadderItem
    {
        get => CurrentRung;
        set => CurrentRung = value;
    }

    /// <summary>
    /// The cast relies on the constructor having given the base a RiskLadderPlusModel.
    /// </summary>
    public virtual RiskLadderPlusModel LadderPlusModel => (RiskLadderPlusModel)ladderModel;
}
