using zyq.server.backendadapter;
using zyq.server.gamingbase.control;
using zyq.server.gamingbase.statemachine;

namespace SlotKiosk.GameServer.Tests.Core.Fixtures;

/// <summary>A gambling machine over <see cref="ScriptedMainGame"/>, created by class name like a game's.</summary>
public class ScriptedGamblingMachine : ZyqGamblingMachine
{
    public static readonly string TypeName = typeof(ScriptedGamblingMachine).FullName!;

    protected override GameMediator build()
    {
        var state = new BasicGameState();
        return buildMediator(new ScriptedMainGame(state), new LineWinningsCalculator(), state);
    }
}
