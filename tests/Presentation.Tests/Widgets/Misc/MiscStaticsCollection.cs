namespace SlotKiosk.Presentation.Tests.Widgets.Misc;

/// <summary>Texts, video step waits and the touch pass keep statics: these tests run one at a time.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class MiscStaticsCollection
{
    public const string Name = "Misc widget statics";
}
