namespace SlotKiosk.Presentation.Frontend;

/// <summary>A value a routine hands over to say when it goes on; true means go on now.</summary>
public interface IYieldInstruction
{
    /// <summary>Called once, right after the step that handed the instruction over.</summary>
    bool Start(CoroutineScheduler.UpdateType updateType, CoroutineScheduler scheduler);

    /// <summary>Called on later ticks until it returns true.</summary>
    bool Update(CoroutineScheduler.UpdateType updateType, CoroutineScheduler scheduler);
}
