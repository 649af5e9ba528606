namespace murnival;

/// <summary>The answer to a command, with the commands available afterwards.</summary>
public class Result
{
    public readonly string type;
    public List<Command> availableCommands = [];

    public Result() : this("Result")
    {
    }

    public Result(string type)
    {
        this.type = type;
    }

    public void addCommands(Command[] commands) => availableCommands.AddRange(commands);
}
