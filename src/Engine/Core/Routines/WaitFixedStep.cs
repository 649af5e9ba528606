namespace SlotKiosk.Engine;

/// <summary>Yield to resume right after the fixed steps of the next frame that runs at least one.</summary>
public sealed class WaitFixedStep
{
    public static WaitFixedStep Instance { get; } = new();
}
