/*
 * Carries a gamble through its steps, divides and collect. For each request generateGameResult
 * plays and updates the uncommitted sum, proceedState decides whether the gamble goes on, waits
 * for the collect or ends, and generateAccountingEntry books the outcome. The gamble itself lives
 * in mediator.RiskGame, which must be set before this flow gets a request. Only the divided amount
 * is handed between the steps in a field of this class.
 */
using zyq.server.gamingbase.model.card;
using zyq.server.gamingbase.model.game.risk;
using zyq.server.gamingbase.model.game.risk.blackred;
using zyq.server.gamingbase.model.game.risk.ladder;
using zyq.server.gamingbase.model.game.risk.ladderplus;
using zyq.server.gamingbase.statemachine;

namespace zyq.server.gamingbase.control.flow;

/// <summary>Plays a chosen gamble step by step, with its divide, until it is lost, at its top or collected.</summary>
public class GameFlowAtRiskGame : GameFlowTemplate
{
    /// <summary>
    /// Amount collected by the current request's divide, kept from generateGameResult until
    /// generateAccountingEntry credits it.
    /// </summary>
    private int divideWinnings;

    public GameFlowAtRiskGame(GameMediator mediator) : base(mediator)
    {
    }

    public override GameResult? generateGameResult()
    {
        // A divide pays out what this request's divide collected, never what an earlier one did.
        divideWinnings = 0;
        RiskGame riskGame = mediator.RiskGame!;
        GameAction.Id actionId = relatedActionRequest.GameActionId!;
        bool divide = actionId.isOfId(GameAction.Id.RISK_DIVIDE);
        // A collect, or a divide the gamble does not allow, ends here with a null result: no new
        // round id, no play and an unchanged win sum.
        if (!isStep(actionId) && !(divide && riskGame.DividePossible))
        {
            return null;
        }
        GameState state = mediator.BasicGameState;
        state.incrementRoundId();
        if (divide)
        {
            // The divide is signalled by this flag and not through the parameters, so it has to be
            // set before play.
            riskGame.ThisRoundDivide = true;
        }
        // Only the red and black actions fill this; PLAY and a divide pass it empty.
        var parameters = new Dictionary<string, object>();
        if (actionId.isOfId(GameAction.Id.RISK_BLACKRED_RED))
        {
            parameters[nameof(BlackRedRiskGame.Parameter.CARD_COLOR)] = Card.Color.RED;
        }
        else if (actionId.isOfId(GameAction.Id.RISK_BLACKRED_BLACK))
        {
            parameters[nameof(BlackRedRiskGame.Parameter.CARD_COLOR)] = Card.Color.BLACK;
        }
        GameResult result;
        try
        {
            result = riskGame.play(parameters);
        }
        finally
        {
            // A failed divide must not turn the next step into a divide.
            riskGame.ThisRoundDivide = false;
        }
        // During a play-off, and for result types not listed, the uncommitted sum keeps its
        // earlier value.
        switch (result)
        {
            case BlackRedResult blackRed:
                state.UncommittedWinSum = blackRed.CurrentWinSum;
                break;
            case LadderItem ladderItem when riskGame is LadderRiskGame ladder && !ladder.PlayOff:
                state.UncommittedWinSum = ladderItem.Value;
                break;
            case LadderPlusItem ladderPlusItem when riskGame is LadderPlusRiskGame ladderPlus && !ladderPlus.PlayOff:
                state.UncommittedWinSum = ladderPlusItem.Value;
                break;
        }
        if (divide)
        {
            // Read only after play, so that it covers the divide just made.
            divideWinnings = riskGame.CollectedSumAfterLastDivide;
        }
        return result;
    }

    public override void proceedState()
    {
        RiskGame riskGame = mediator.RiskGame!;
        GameAction.Id actionId = relatedActionRequest.GameActionId!;
        bool step = isStep(actionId);
        // A step that ends the gamble keeps the flow in RISK_GAME and offers only FINISH_GAME.
        // That next request is no step, so it takes the branch below and returns to the main game.
        if (riskGame.Finished && step)
        {
            waitOnFinishCommand();
            return;
        }
        // A finished gamble is left on any action that is not a step, including a divide that
        // finished it; a running one only on a permitted collect.
        if (riskGame.Finished || (actionId.isOfId(GameAction.Id.FINISH_GAME) && riskGame.canFinish()))
        {
            riskGame.finish();
            switchToMainGame();
            return;
        }
        if (!step && !actionId.isOfId(GameAction.Id.RISK_DIVIDE))
        {
            throw cannotProceed();
        }
        RiskGameActions.offerNextActions(mediator.BasicGameState, riskGame);
    }

    /// <summary>Each step takes the old gamble value back as a stake and books the new value; a divide is a direct payout.</summary>
    public override Accounting generateAccountingEntry()
    {
        // The inherited version zeroes the uncommitted sum only if proceedState has already
        // switched to MAIN_GAME, so a running gamble keeps its value.
        withdrawSavedWinning();
        var accounting = new Accounting(0, 0);
        accounting.setDebitType(Accounting.DebitType.RISK);
        accounting.setCreditType(Accounting.CreditType.WIN);
        // The debit stays 0 for a divide. A result that matches none of these branches, such as
        // the null of a collect, leaves debit and credit at 0.
        if (relatedActionRequest.GameActionId!.isOfId(GameAction.Id.RISK_DIVIDE))
        {
            accounting.Credit = divideWinnings;
            accounting.setCreditType(Accounting.CreditType.PAYOUT);
        }
        else if (gameResult is BlackRedResult blackRed)
        {
            // With a wager of 100 and a current win of 200 the entry debits 100 and credits 200, a
            // net gain of 100, because the 100 was credited earlier.
            accounting.Debit = blackRed.Wager;
            accounting.Credit = blackRed.CurrentWinSum;
        }
        else if (gameResult is LadderRungItem rung)
        {
            accounting.Debit = rung.LastRoundValue;
            accounting.Credit = rung.Value;
        }
        LOG.info("Generating AccountingEntry: {0}", accounting);
        return accounting;
    }

    public override GameState? GameState => mediator.RiskGame?.GameState;

    /// <summary>
    /// RISK_DIVIDE is deliberately not a step: proceedState treats a gamble finished by a divide
    /// differently from one finished by a step.
    /// </summary>
    private static bool isStep(GameAction.Id actionId) =>
        actionId.isOfId(GameAction.Id.PLAY) || actionId.isOfId(GameAction.Id.RISK_BLACKRED_RED)
        || actionId.isOfId(GameAction.Id.RISK_BLACKRED_BLACK);
}
