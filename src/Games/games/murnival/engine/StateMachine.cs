namespace murnival;

/// <summary>The single state machine of the process: its states, the current one, and the commands offered now.</summary>
public sealed class StateMachine
{
    private static StateMachine? instance;

    public List<State> states = [];
    public State currentState;

    private StateMachine(State startState)
    {
        currentState = startState;
    }

    /// <summary>Made when none exists; in every case set to <paramref name="startState"/> over the given states.</summary>
    public static StateMachine getInstance(State startState, State[] states)
    {
        instance ??= new StateMachine(startState);
        instance.currentState = startState;
        instance.states = new List<State>(states);
        return instance;
    }

    public static StateMachine getInstance() =>
        instance ?? throw new InvalidOperationException("Instanciate StateMachine with Parameter State!");

    /// <summary>Entering a state offers all of its commands again.</summary>
    public void SetNewState(State.Type newStateType)
    {
        State next = states.LastOrDefault(s => s.type == newStateType)
                     ?? throw new ArgumentException("No state with name " + newStateType + " found.");
        next.ActivateAllCommands();
        currentState = next;
    }

    public List<Command> GetActiveCommands() => currentState.GetActiveCommands();

    public Command? GetCommandByType(Command.Type commandType) =>
        currentState.commands.FirstOrDefault(c => c.active && c.type == commandType);

    public Command? GetCommandByButton(Command.Button button) =>
        currentState.commands.FirstOrDefault(c => c.active && c.button == button);
}
