namespace murnival;

/// <summary>
/// Carries out the commands the facade routes to it: checks the state allows them, books stakes and winnings,
/// plays the slot game, the bonus game or a gamble and moves the state machine. A command the current state does
/// not allow is answered with none and changes nothing. During a gamble the meter's winning is the amount at stake
/// and the credits collect what divides and the final collect pay out.
/// </summary>
public sealed class CommandHandler
{
    private readonly Slotgame slotInstance;
    private readonly CreditMeter creditMeter;
    private readonly StateMachine stateMachine;
    private readonly BlackRedRiskGame blackRedRiskGame;
    private readonly LadderRiskGame ladderRiskGame;

    public CommandHandler(Slotgame slotInstance)
    {
        this.slotInstance = slotInstance;
        creditMeter = Slotgame.creditMeter;
        stateMachine = Slotgame.stateMachine;
        blackRedRiskGame = Slotgame.blackRedRiskGame;
        ladderRiskGame = Slotgame.ladderRiskGame;
    }

    private State.Type Current => stateMachine.currentState.type;

    public Result? HandlePlayCommand() => Current switch
    {
        State.Type.PLAYING_SLOTGAME => PlaySlotGame(),
        State.Type.PLAYING_BONUSGAME => PlayBonusGame(),
        State.Type.PLAYING_FREEGAME => throw new NotImplementedException("not implemented yet"),
        _ => null,
    };

    public Result? HandleCollectCommand()
    {
        if (Current is not (State.Type.CHOOSING_RISKGAME or State.Type.PLAYING_BLACKREDRISK or State.Type.PLAYING_LADDERRISK))
        {
            return null;
        }

        creditMeter.BookWinning();
        stateMachine.SetNewState(State.Type.PLAYING_SLOTGAME);
        return new Result();
    }

    public Result? HandleChooseBlackRedCommand()
    {
        if (Current != State.Type.CHOOSING_RISKGAME)
        {
            return null;
        }

        stateMachine.SetNewState(State.Type.PLAYING_BLACKREDRISK);
        BlackRedResult result = blackRedRiskGame.Initialize(creditMeter.Winning);
        if (!blackRedRiskGame.IsDividePossible())
        {
            Deactivate(Command.Type.DIVIDE_RISK);
        }

        return result;
    }

    public Result? HandleChooseLadderCommand()
    {
        if (Current != State.Type.CHOOSING_RISKGAME)
        {
            return null;
        }

        stateMachine.SetNewState(State.Type.PLAYING_LADDERRISK);
        LadderResult result = ladderRiskGame.Initialize(creditMeter.Winning);
        if (result.ladderState == LadderResult.LadderState.INITIAL || !ladderRiskGame.IsDividePossible())
        {
            Deactivate(Command.Type.DIVIDE_RISK);
        }

        return result;
    }

    public Result? HandleRiskBlackCommand() => Risk(Card.CColor.BLACK);

    public Result? HandleRiskRedCommand() => Risk(Card.CColor.RED);

    /// <summary>A divide the gamble cannot make now (between two rungs, at the play-off, a stake of 10 or less) is refused.</summary>
    public Result? HandleDivideRiskCommand()
    {
        RiskGame? game = Current switch
        {
            State.Type.PLAYING_LADDERRISK => ladderRiskGame,
            State.Type.PLAYING_BLACKREDRISK => blackRedRiskGame,
            _ => null,
        };
        if (game is null || !game.IsDividePossible())
        {
            return null;
        }

        GameResult result = game.Divide();
        creditMeter.BookWinning(result.GetTotalWin());
        if (!game.IsDividePossible())
        {
            Deactivate(Command.Type.DIVIDE_RISK);
        }

        return result;
    }

    public Result? HandleChangeStakeCommand() => ChangeStake(CreditMeter.SwitchNextStakeValue);

    public Result? HandleMaxStakeCommand() => ChangeStake(CreditMeter.SwitchMaxStakeValue);

    private Result PlaySlotGame()
    {
        creditMeter.BookWinning();
        creditMeter.CheckStakeValue();
        creditMeter.BookStake();
        SlotResult result = slotInstance.Play();
        creditMeter.UpdateWinnig(result.GetTotalWin());
        if (slotInstance.HasTriggeredBonusgame(result))
        {
            stateMachine.SetNewState(State.Type.PLAYING_BONUSGAME);
        }
        else if (IsGambleable(result.GetTotalWin()))
        {
            stateMachine.SetNewState(State.Type.CHOOSING_RISKGAME);
        }

        return result;
    }

    /// <summary>A finished bonus game offers the gamble on the whole winning, or leaves it to be booked at the next spin.</summary>
    private Result PlayBonusGame()
    {
        BonusGame game = slotInstance.GetBonusGame()!;
        GameResult result = game.Play();
        creditMeter.UpdateWinnig(result.GetTotalWin());
        if (game.IsFinished())
        {
            stateMachine.SetNewState(IsGambleable(creditMeter.Winning) ? State.Type.CHOOSING_RISKGAME : State.Type.PLAYING_SLOTGAME);
        }

        return result;
    }

    private Result? Risk(Card.CColor colour)
    {
        switch (Current)
        {
            case State.Type.PLAYING_LADDERRISK:
                return PlayLadderStep();
            case State.Type.PLAYING_BLACKREDRISK:
                blackRedRiskGame.SetBetColor(colour);
                return HandlePlayBlackRedRisk();
            default:
                return null;
        }
    }

    /// <summary>At the play-off the winning is the rung below it and cannot be collected.</summary>
    private Result PlayLadderStep()
    {
        var result = (LadderResult)ladderRiskGame.Play();
        if (result.ladderState == LadderResult.LadderState.PLAYOFF)
        {
            creditMeter.SetWinning(LadderRiskGame.ValueOf(LadderRiskGame.PLAYOFF_LEVEL - 1));
            Deactivate(Command.Type.COLLECT);
        }
        else
        {
            creditMeter.SetWinning(result.currentValue);
        }

        EndOrOfferDivide(ladderRiskGame);
        return result;
    }

    private Result HandlePlayBlackRedRisk()
    {
        var result = (BlackRedResult)blackRedRiskGame.Play();
        creditMeter.SetWinning(result.winSum);
        EndOrOfferDivide(blackRedRiskGame);
        return result;
    }

    /// <summary>A loss or the peak ends the gamble and books what is left (0 or the peak).</summary>
    private void EndOrOfferDivide(RiskGame game)
    {
        if (game.IsFinished())
        {
            stateMachine.SetNewState(State.Type.PLAYING_SLOTGAME);
            creditMeter.BookWinning();
        }
        else if (!game.IsDividePossible())
        {
            Deactivate(Command.Type.DIVIDE_RISK);
        }
    }

    private Result? ChangeStake(Action switchStake)
    {
        if (Current != State.Type.PLAYING_SLOTGAME)
        {
            return null;
        }

        switchStake();
        return new Result();
    }

    private void Deactivate(Command.Type type) => stateMachine.GetCommandByType(type)?.Deactivate();

    private static bool IsGambleable(int win) => win is >= 1 and < RiskGame.PEAK_VALUE;
}
