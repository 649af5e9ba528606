namespace SlotKiosk.Engine;

/// <summary>What a routine waits for, captured when it yields.</summary>
internal sealed class RoutineWait
{
    public required WaitKind Kind { get; init; }
    public int Frame { get; init; }
    public double Until { get; init; }
    public Func<bool>? Condition { get; init; }
    public bool ResumeWhen { get; init; }
    public Routine? Child { get; init; }
    public IAsyncOperation? Operation { get; init; }
}
