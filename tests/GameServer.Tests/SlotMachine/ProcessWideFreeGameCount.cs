namespace GameServer.Tests.SlotEngine;

/// <summary>Tests that read the process-wide count of the last free-game trigger run alone, since every trigger of any test overwrites it.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class ProcessWideFreeGameCount
{
    public const string Name = "process-wide free-game count";
}
