namespace SlotKiosk.Engine;

/// <summary>Yield to resume in the first frame (from the next on) in which the condition no longer holds.</summary>
public sealed class WaitWhile(Func<bool> condition)
{
    public Func<bool> Condition { get; } = condition;
}
