/*
 * Drives a ladder gamble whose position is a single rung, CurrentRung, held in the state layer.
 * init or reconstruct sets the start; play then takes the entrance step if no rung is held yet, a
 * divide if ThisRoundDivide is set, and a climb otherwise, and stores the new rung. The ladder
 * model picks the rungs, while this class links the new one to its predecessor and to the rung
 * that could have come instead. Subclasses decide which levels end the gamble.
 */
using System.Globalization;
using zyq.server.gamingbase.statemachine;

namespace zyq.server.gamingbase.model.game.risk.ladder;

/// <summary>The steps of a ladder gamble: entrance, climb, play-off and divide, kept in the game's state layer.</summary>
public abstract class LadderRiskGameBase<TItem, TState> : RiskGame
    where TItem : LadderRungItem
    where TState : LadderRiskGameStateBase<TItem>
{
    protected readonly RiskLadderModelBase<TItem> ladderModel;
    private int collectedSumAfterLastDivide;
    private TState gameState;

    protected LadderRiskGameBase(Type gameType, ZyqRandom randomGenerator, RiskLadderModelBase<TItem> ladderModel,
        TState gameState)
        : base(gameType, randomGenerator)
    {
        this.ladderModel = ladderModel;
        this.gameState = gameState;
    }

    /// <summary>The level whose reaching ends the gamble at its top.</summary>
    protected abstract int PeakLevel { get; }

    /// <summary>Whether the gamble ends on this level: lost, at a floor, or at the top.</summary>
    protected abstract bool isEndLevel(int level);

    protected abstract GameResult createInitialData(List<TItem> items, int initialWager);

    /// <summary>
    /// With no rung held, the entrance is still to be played, so the gamble is open.
    /// </summary>
    public override bool Finished => gameState.CurrentRung != null && isEndLevel(gameState.CurrentRung.Level);

    public override GameState GameState => gameState;

    /// <summary>
    /// A gamble standing on the play-off cannot be left until that is played; before the entrance
    /// it can.
    /// </summary>
    public override bool canFinish() => !PlayOff && !Finished;

    public override GameResult init(Dictionary<string, object> parameters)
    {
        if (!parameters.TryGetValue(nameof(Parameter.WAGER), out object? value))
        {
            throw new ArgumentException("Missing parameter WAGER");
        }
        int wager = int.Parse(Convert.ToString(value, CultureInfo.InvariantCulture)!, CultureInfo.InvariantCulture);
        ThisRoundDivide = false;
        gameState.InitialWager = wager;
        return buildInitialLadderData();
    }

    public override void finish()
    {
        base.finish();
        gameState.CurrentRung = null;
        gameState.InitialWager = 0;
        collectedSumAfterLastDivide = 0;
    }

    public override GameResult play(Dictionary<string, object> parameters)
    {
        TItem? current = gameState.CurrentRung;
        TItem result;
        // Reached when the stake lay between rungs; a stake equal to a rung was already placed on
        // it by buildInitialLadderData, so its first step is a climb or a divide.
        if (current == null)
        {
            result = ladderModel.getEntranceLadderItem(gameState.InitialWager);
            fillHistoryDataOnInit(result);
        }
        else if (ThisRoundDivide)
        {
            result = ladderModel.getDivideLadderResult(current);
            // The difference between the two rungs is the collected sum: a divide leading from 800
            // to 400 collects 400.
            collectedSumAfterLastDivide = current.Value - result.Value;
            result.LastRoundItem = current;
            // A divide is no guess, so there is no other rung that could have come.
            result.AlternativeRoundItem = null;
        }
        else
        {
            result = ladderModel.getNextRandomLadderItem(current);
            fillHistoryDataOnCommonRound(current, result);
        }
        gameState.CurrentRung = result;
        return result;
    }

    public override GameResult reconstruct(GameState gameState)
    {
        // Null also fails this test and ends in the exception, with no class name in its message.
        if (gameState is not TState restored)
        {
            throw new ArgumentException("Invalid game state. Class: " + gameState?.GetType().FullName);
        }
        // Set before the start data is built, because buildInitialLadderData reads the initial
        // wager from this field.
        this.gameState = restored;
        TItem? current = restored.CurrentRung;
        if (current == null)
        {
            return buildInitialLadderData();
        }
        // The chance is looked up by level, so a restored rung plays by the model's table and not
        // by what was saved with it.
        current.restoreWinChance(ladderModel.tableWinChance(current.Level));
        ThisRoundDivide = false;
        return createInitialData(new List<TItem> { current }, restored.InitialWager);
    }

    /// <summary>
    /// From level 1 the only step down is to 0, which would leave nothing in play, and the play-off
    /// holds no sum to split.
    /// </summary>
    public override bool DividePossible =>
        gameState.CurrentRung != null && gameState.CurrentRung.Level > 1
        && gameState.CurrentRung.Level != RiskLadderModelBase<TItem>.PLAYOFF_LEVEL;

    /// <summary>
    /// Before the entrance the whole initial wager is at stake; on the play-off the next stake is
    /// not settled yet, so it is 0.
    /// </summary>
    public override int NextWagerStep =>
        gameState.CurrentRung == null ? gameState.InitialWager : PlayOff ? 0 : gameState.CurrentRung.Value;

    public override int CollectedSumAfterLastDivide => collectedSumAfterLastDivide;

    public override bool Peak => gameState.CurrentRung != null && gameState.CurrentRung.Level == PeakLevel;

    public virtual bool PlayOff =>
        gameState.CurrentRung != null && gameState.CurrentRung.Level == RiskLadderModelBase<TItem>.PLAYOFF_LEVEL;

    protected TItem? CurrentRung
    {
        get => gameState.CurrentRung;
        set => gameState.CurrentRung = value;
    }

    private GameResult buildInitialLadderData()
    {
        // Cleared first, so that a rung from an earlier gamble does not remain when the wager lies
        // between two rungs and play has to start with the entrance.
        gameState.CurrentRung = null;
        List<TItem> items = ladderModel.getInitialLadderItems(gameState.InitialWager);
        if (items.Count == 1)
        {
            gameState.CurrentRung = items[0];
        }
        return createInitialData(items, gameState.InitialWager);
    }

    private void fillHistoryDataOnInit(TItem result)
    {
        List<TItem> initialItems = ladderModel.getInitialLadderItems(gameState.InitialWager);
        TItem? alternative = null;
        // Finds the rung that the entrance did not choose; the comparison is by reference, so it
        // tests for the same object and not for an equal level.
        foreach (TItem item in initialItems)
        {
            if (!ReferenceEquals(item, result))
            {
                alternative = item;
            }
        }
        result.AlternativeRoundItem = alternative;
        result.initRoundValue(gameState.InitialWager);
    }

    // After a play-off step the alternative keeps what it held.
    private void fillHistoryDataOnCommonRound(TItem current, TItem result)
    {
        result.LastRoundItem = current;
        // In the table of LadderData, level 8 leads to 9 or 7: a win lands on 9 and the
        // alternative is 7, while a loss lands on 7 and the alternative is 9.
        if (current.Level != RiskLadderModelBase<TItem>.PLAYOFF_LEVEL)
        {
            result.AlternativeRoundItem =
                ladderModel.getLadderItem(result.Level > current.Level ? current.LossLevel : current.WinLevel);
        }
    }
}
