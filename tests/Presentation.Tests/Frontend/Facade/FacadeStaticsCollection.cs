namespace SlotKiosk.Presentation.Tests.Frontend.Facade;

/// <summary>The development-log switch and the test-case flag are shared: tests that touch them never run in parallel.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class FacadeStaticsCollection
{
    public const string Name = "Facade statics";
}
