namespace SlotKiosk.Presentation.Tests.Frontend.Scheduler;

/// <summary>Tests that change the scheduler's process-wide pause run apart from every other test.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class SchedulerStaticsCollection
{
    public const string Name = "Scheduler statics";
}
