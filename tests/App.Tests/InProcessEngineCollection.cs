namespace SlotKiosk.App.Tests;

/// <summary>
/// The classes that run an engine in this process: they share its statics and the game scripts' (a new headless
/// host resets them all, a game's start reads them frames later), so they run one at a time, beside the classes
/// that only start app processes.
/// </summary>
[CollectionDefinition(Name)]
public sealed class InProcessEngineCollection
{
    public const string Name = "In-process engine";
}
