using System.Globalization;
using zyq.server.gamingbase.control;
using zyq.server.gamingbase.model;
using zyq.server.gamingbase.model.betting;
using zyq.server.gamingbase.model.random;
using zyq.server.gamingbase.slotmachine;
using zyq.server.gamingbase.slotmachine.reel;
using zyq.server.gamingbase.slotmachine.result;
using zyq.server.gamingbase.statemachine;
using zyq.server.gamingbase.utils;
using zyq.server.wimbrelo;

namespace SlotKiosk.Games.Tests.Wimbrelo;

/// <summary>The real Wimbrelo machine behind the real mediator, gamble off, spun on forced windows.</summary>
internal sealed class WimbreloTable
{
    private ActionResponse last;

    public WimbreloTable(ZyqRandom? random = null)
    {
        var state = new BasicGameState();
        if (random == null)
        {
            var congruential = new CongruentialRandom();
            congruential.init(1);
            random = congruential;
        }
        Machine = new SlotMachine(random, new WimbreloConfiguration());
        Machine.build(state);
        Mediator = new GameMediator(Machine, Machine.Configuration.WinningsCalculator, state, "",
            CultureInfo.GetCultureInfo("en"), CultureInfo.GetCultureInfo("en"));
        Machine.enableRiskGame(false);
        last = Mediator.dispatchRequest(new ActionRequest(GameAction.Id.INIT, new List<Wager>()));
    }

    public SlotMachine Machine { get; }

    public GameMediator Mediator { get; }

    public ActionResponse Last => last;

    /// <summary>One round on the window given as three rows of strip codes, top first, rows split by "/".</summary>
    public SlotGameResult Spin(int wagerPerLine, string window)
    {
        Machine.TestMatrix = WindowOf(window);
        return Spin(wagerPerLine);
    }

    /// <summary>One round on drawn stops.</summary>
    public SlotGameResult Spin(int wagerPerLine)
    {
        GameAction play = last.GameActions.Single(a => a.isOfId(GameAction.Id.PLAY));
        var wagers = play.WagerPositions.Keys.Select(line => new Wager(0, line, wagerPerLine)).ToList();
        last = Mediator.dispatchRequest(new ActionRequest(GameAction.Id.PLAY, wagers));
        var result = (SlotGameResult)last.RequestGameResult!;
        if (last.GameActions.Any(a => a.isOfId(GameAction.Id.FINISH_GAME)))
        {
            last = Mediator.dispatchRequest(new ActionRequest(GameAction.Id.FINISH_GAME, new List<Wager>()));
        }
        return result;
    }

    public static Matrix WindowOf(string window) => TestWindows.WindowOf(window, WimbreloConfiguration.SymbolOfCode);

    /// <summary>The names of the visible window, rows top first, as the spin's result carries it.</summary>
    public static string NamesOf(Matrix matrix) => TestWindows.NamesOf(matrix);
}
