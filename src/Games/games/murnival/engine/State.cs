/*
 * Pairs a state type with its commands and tracks what is on offer through each command's active
 * flag. The flag lives on the command object, so states must not share commands, or deactivating
 * one would affect both.
 */
namespace murnival;

/// <summary>One state of the engine with the commands that are valid in it, each its own object.</summary>
public sealed class State
{
    public enum Type
    {
        INITIAL_STATE = 0,
        PLAYING_SLOTGAME = 1,
        PLAYING_FREEGAME = 2,
        PLAYING_BONUSGAME = 3,
        CHOOSING_RISKGAME = 4,
        PLAYING_BLACKREDRISK = 5,
        PLAYING_LADDERRISK = 6,
    }

    public readonly Type type;
    public readonly List<Command> commands = [];

    public State(Type type)
    {
        this.type = type;
    }

    public void AddCommands(Command[] commands) => this.commands.AddRange(commands);

    /// <summary>
    /// Returns a new list, so DispatchCommand can keep the earlier offer while it reactivates
    /// everything, then restore it after a refusal.
    /// </summary>
    public List<Command> GetActiveCommands() => commands.Where(c => c.active).ToList();

    public void ActivateAllCommands()
    {
        foreach (Command command in commands)
        {
            command.Activate();
        }
    }

    public bool HasCommand(Command.Type type) => commands.Any(c => c.type == type);

    /// <summary>Active or not.</summary>
    public Command? GetCommandByType(Command.Type type) => commands.FirstOrDefault(c => c.type == type);
}
