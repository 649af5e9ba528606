namespace SlotKiosk.GameServer.Tests.EndToEnd;

/// <summary>
/// The test slot game with free-game series capped at 30: its free reel set shows three scatters so often that an
/// uncapped series of random spins hardly ever ends.
/// </summary>
public sealed class CappedReplayingSlotGamblingMachine : ReplayingSlotGamblingMachine
{
    public new static string TypeName => typeof(CappedReplayingSlotGamblingMachine).FullName!;

    protected override int MaxFreeGames => 30;
}
