namespace murnival;

/// <summary>What the player asks the engine to do, bound to the panel button that sends it.</summary>
public sealed class Command
{
    public enum Type
    {
        PLAY = 0,
        CHOOSE_BLACKRED = 1,
        CHOOSE_LADDER = 2,
        COLLECT = 3,
        RISK_BLACK = 4,
        RISK_RED = 5,
        DIVIDE_RISK = 6,
        CHANGE_STAKE = 7,
        MAX_STAKE = 8,
    }

    public enum Button
    {
        LEFT = 0,
        RIGHT = 1,
        START = 2,
        SOFTKEY = 3,
    }

    public readonly Type type;
    public readonly Button button;
    public bool active = true;

    public Command(Type type, Button button)
    {
        this.type = type;
        this.button = button;
    }

    public void Activate() => active = true;

    public void Deactivate() => active = false;

    /// <summary>The active flag does not count: a command is its type on its button.</summary>
    public override bool Equals(object? obj) => obj is Command other && other.type == type && other.button == button;

    public override int GetHashCode() => (int)type ^ (int)button;

    public override string ToString() => $"[Command: type={type}, button={button}, active={active}]";
}
