namespace SlotKiosk.Presentation.Tests.Facade;

/// <summary>The facade, the tracker and the single-instance registrations are statics: these tests never run in parallel.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class FacadeStaticsCollection
{
    public const string Name = "Facade statics";
}
