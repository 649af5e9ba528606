namespace SlotKiosk.App.Tests;

/// <summary>
/// The lobby's window runs count on their window keeping the focus (the app pauses without it, and the intro and
/// the circle stand still): they run alone, after the window tests that may run side by side.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class LobbyWindowCollection
{
    public const string Name = "Lobby window";
}
