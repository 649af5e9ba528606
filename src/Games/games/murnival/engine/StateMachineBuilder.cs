/*
 * Builds fresh states and hands them to StateMachine.getInstance, which reuses an existing machine
 * but replaces its states and current state. Each new facade therefore starts again from the
 * initial state with every command newly made.
 */
namespace murnival;

/// <summary>Puts the seven states with their commands into the single machine and sets it to the initial state.</summary>
public static class StateMachineBuilder
{
    public static StateMachine build()
    {
        // Has no commands, so nothing is on offer until Slotgame.Init moves the machine to
        // PLAYING_SLOTGAME. It is kept in a variable because the machine needs the same object as
        // start state and list member.
        var initial = new State(State.Type.INITIAL_STATE);
        State[] states =
        [
            initial,
            StateWith(State.Type.PLAYING_SLOTGAME,
                (Command.Type.PLAY, Command.Button.START),
                (Command.Type.CHANGE_STAKE, Command.Button.LEFT),
                (Command.Type.MAX_STAKE, Command.Button.RIGHT)),
            StateWith(State.Type.PLAYING_FREEGAME, (Command.Type.PLAY, Command.Button.START)),
            StateWith(State.Type.PLAYING_BONUSGAME, (Command.Type.PLAY, Command.Button.START)),
            StateWith(State.Type.CHOOSING_RISKGAME,
                (Command.Type.COLLECT, Command.Button.START),
                (Command.Type.CHOOSE_BLACKRED, Command.Button.RIGHT),
                (Command.Type.CHOOSE_LADDER, Command.Button.LEFT)),
            RiskState(State.Type.PLAYING_BLACKREDRISK),
            RiskState(State.Type.PLAYING_LADDERRISK),
        ];
        return StateMachine.getInstance(initial, states);
    }

    /// <summary>
    /// Both gambles offer the same choices on the same buttons, but each call makes separate
    /// command objects, so deactivating DIVIDE_RISK in one leaves the other unchanged.
    /// </summary>
    private static State RiskState(State.Type type) =>
        StateWith(type,
            (Command.Type.RISK_BLACK, Command.Button.RIGHT),
            (Command.Type.RISK_RED, Command.Button.LEFT),
            (Command.Type.COLLECT, Command.Button.START),
            (Command.Type.DIVIDE_RISK, Command.Button.SOFTKEY));

    private static State StateWith(State.Type type, params (Command.Type Type, Command.Button Button)[] commands)
    {
        var state = new State(type);
        state.AddCommands(commands.Select(c => new Command(c.Type, c.Button)).ToArray());
        return state;
    }
}
