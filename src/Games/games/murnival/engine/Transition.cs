namespace murnival;

/// <summary>A named way into a state; the command handler makes the state changes itself.</summary>
public sealed class Transition
{
    public readonly string name;
    public readonly State destinationState;

    public Transition(string name, State destinationState)
    {
        this.name = name;
        this.destinationState = destinationState;
    }
}
