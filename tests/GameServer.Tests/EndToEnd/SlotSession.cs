using GameServer.Tests.Fixtures;
using zyq.server.frontendadapter;
using zyq.server.gamingbase.model;
using zyq.server.gamingbase.model.betting;
using zyq.server.gamingbase.statemachine;

namespace SlotKiosk.GameServer.Tests.EndToEnd;

/// <summary>One game of the test slot machine played through the frontend core, as the presentation plays it.</summary>
internal sealed class SlotSession
{
    public const int Lines = 5;

    private SlotSession(ZyqFrontendCore core)
    {
        Core = core;
        (Configuration, Random) = ReplayingSlotGamblingMachine.takeLastBuilt();
    }

    public ZyqFrontendCore Core { get; }

    public TestSlotConfiguration Configuration { get; }

    public ScriptedRandom Random { get; }

    public long Credits => Core.GetCredits();

    public long Ingame => Core.GetIngameDepotCredits();

    /// <summary>A new core, not yet initialised.</summary>
    public static SlotSession Open(long credits = 10000, string? machineTypeName = null) =>
        new(new ZyqFrontendCore(machineTypeName ?? ReplayingSlotGamblingMachine.TypeName, credits, false));

    /// <summary>A new core after its INIT.</summary>
    public static SlotSession Started(long credits = 10000, string? machineTypeName = null)
    {
        var session = Open(credits, machineTypeName);
        session.Core.Init();
        return session;
    }

    /// <summary>A new core that restores a saved chain with the given depots and answers its INIT.</summary>
    public static (SlotSession Session, InitResponse Response) Restored(GameState saved, long ingame, long credits)
    {
        var session = Open(credits);
        session.Core.RestoreGame(saved, ingame, credits);
        return (session, session.Core.Init());
    }

    public static List<Wager> OnAllLines(int lineWager) =>
        Enumerable.Range(1, Lines).Select(line => new Wager(0, line, lineWager)).ToList();

    /// <summary>A main-game spin on all lines showing the given picture.</summary>
    public ActionResponse Spin(int lineWager, string[] picture)
    {
        Core.SetTestMatrix(Configuration.MatrixOf(picture));
        return Core.ForwardRequest("PLAY", OnAllLines(lineWager));
    }

    /// <summary>A free game (no wagers) showing the given picture on the free reel set.</summary>
    public ActionResponse FreeSpin(string[] picture)
    {
        Core.SetTestMatrix(Configuration.MatrixOf(Configuration.FreeReelSet, picture));
        return Core.ForwardRequest("PLAY", new List<Wager>());
    }

    /// <summary>An action without wagers whose random decisions take the given numbers first.</summary>
    public ActionResponse Act(string action, params int[] draws)
    {
        Random.Script(draws);
        return Core.ForwardRequest(action, new List<Wager>());
    }

    public static string[] Names(ActionResponse response) => response.GameActions.Select(action => action.Name).ToArray();
}
