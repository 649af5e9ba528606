using System.Globalization;
using zyq.server.gamingbase.control;
using zyq.server.gamingbase.model;
using zyq.server.gamingbase.model.betting;
using zyq.server.gamingbase.model.random;
using zyq.server.gamingbase.slotmachine;
using zyq.server.gamingbase.slotmachine.result;
using zyq.server.gamingbase.statemachine;
using zyq.server.gamingbase.utils;

namespace SlotKiosk.Games.Tests;

/// <summary>A game's real machine behind the real mediator, gamble off, after its INIT.</summary>
internal abstract class MachineTable
{
    protected MachineTable(ZyqRandom random, SlotMachineConfiguration configuration)
        : this(random, configuration, null)
    {
    }

    /// <summary>The machine restored from <paramref name="saved"/> (a state chain as a saved game holds it) before its INIT.</summary>
    protected MachineTable(ZyqRandom random, SlotMachineConfiguration configuration, GameState? saved)
        : this(new SlotMachine(random, configuration), saved)
    {
    }

    /// <summary>A game's own machine, restored from <paramref name="saved"/> when given, before its INIT.</summary>
    protected MachineTable(SlotMachine machine, GameState? saved)
    {
        var state = new BasicGameState();
        Machine = machine;
        Machine.build(state);
        Mediator = new GameMediator(Machine, Machine.Configuration.WinningsCalculator, state, "",
            CultureInfo.GetCultureInfo("en"), CultureInfo.GetCultureInfo("en"));
        Machine.enableRiskGame(false);
        if (saved != null)
        {
            Mediator.reconstruct(saved);
        }
        Last = Mediator.dispatchRequest(new ActionRequest(GameAction.Id.INIT, new List<Wager>()));
    }

    public SlotMachine Machine { get; }

    public GameMediator Mediator { get; }

    /// <summary>The latest response, whose offers the next request picks from.</summary>
    public ActionResponse Last { get; protected set; }

    /// <summary>The response to the latest round's PLAY, before any FINISH_GAME.</summary>
    public ActionResponse? PlayResponse { get; private set; }

    /// <summary>One round at <paramref name="wagerPerLine"/> on every line offered; a round then offered to finish is finished.</summary>
    protected SlotGameResult PlayEveryLine(int wagerPerLine)
    {
        GameAction play = Last.GameActions.Single(a => a.isOfId(GameAction.Id.PLAY));
        var wagers = play.WagerPositions.Keys.Select(line => new Wager(0, line, wagerPerLine)).ToList();
        Last = Mediator.dispatchRequest(new ActionRequest(GameAction.Id.PLAY, wagers));
        PlayResponse = Last;
        var result = (SlotGameResult)Last.RequestGameResult!;
        if (Last.GameActions.Any(a => a.isOfId(GameAction.Id.FINISH_GAME)))
        {
            Last = Mediator.dispatchRequest(new ActionRequest(GameAction.Id.FINISH_GAME, new List<Wager>()));
        }
        return result;
    }

    /// <summary>The game server's congruential generator started on <paramref name="seed"/>.</summary>
    protected static ZyqRandom Seeded(long seed)
    {
        var random = new CongruentialRandom();
        random.init(seed);
        return random;
    }
}
