namespace murnival;

/// <summary>The answer type reserved for a refused command; refusals are answered with none.</summary>
public sealed class InvalidCommandResult : Result
{
    public InvalidCommandResult() : base("InvalidCommandResult")
    {
    }
}
