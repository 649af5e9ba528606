namespace SlotKiosk.Engine;

/// <summary>Yield to resume in the first frame (from the next on) in which the condition holds.</summary>
public sealed class WaitUntil(Func<bool> condition)
{
    public Func<bool> Condition { get; } = condition;
}
