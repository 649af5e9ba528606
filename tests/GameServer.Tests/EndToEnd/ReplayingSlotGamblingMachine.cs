using GameServer.Tests.Fixtures;
using zyq.server.backendadapter;
using zyq.server.gamingbase.control;
using zyq.server.gamingbase.slotmachine;
using zyq.server.gamingbase.statemachine;

namespace SlotKiosk.GameServer.Tests.EndToEnd;

/// <summary>
/// The gambling machine of the small test slot game with a <see cref="ScriptedRandom"/>, so that tests can steer
/// the gamble draws through the frontend core. The machine is made by class name inside the core, so the
/// configuration and generator of the last machine built on this thread are handed out afterwards.
/// </summary>
public class ReplayingSlotGamblingMachine : ZyqGamblingMachine
{
    [ThreadStatic]
    private static (TestSlotConfiguration Configuration, ScriptedRandom Random)? lastBuilt;

    public static string TypeName => typeof(ReplayingSlotGamblingMachine).FullName!;

    /// <summary>The configuration and generator of the machine built last on this thread; taken once.</summary>
    public static (TestSlotConfiguration Configuration, ScriptedRandom Random) takeLastBuilt()
    {
        var built = lastBuilt ?? throw new InvalidOperationException("No machine was built on this thread");
        lastBuilt = null;
        return built;
    }

    /// <summary>Cap on the total of a free-game series; 0 means none.</summary>
    protected virtual int MaxFreeGames => 0;

    protected override GameMediator build()
    {
        var configuration = new TestSlotConfiguration(maxFreeGames: MaxFreeGames);
        var random = new ScriptedRandom(12345);
        var gameState = new BasicGameState();
        var slotMachine = new SlotMachine(random, configuration);
        slotMachine.build(gameState);
        lastBuilt = (configuration, random);
        return buildMediator(slotMachine, configuration.WinningsCalculator, gameState);
    }
}
