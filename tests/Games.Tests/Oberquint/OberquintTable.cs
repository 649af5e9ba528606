using System.Globalization;
using zyq.server.gamingbase.control;
using zyq.server.gamingbase.model;
using zyq.server.gamingbase.model.betting;
using zyq.server.gamingbase.model.random;
using zyq.server.gamingbase.slotmachine;
using zyq.server.gamingbase.slotmachine.reel;
using zyq.server.gamingbase.statemachine;
using zyq.server.oberquint;

namespace SlotKiosk.Games.Tests.Oberquint;

/// <summary>The real Oberquint machine behind the real mediator, spun on forced windows of three rows of letters.</summary>
public sealed class OberquintTable
{
    private ActionResponse mLast;

    public OberquintTable(ZyqRandom random)
    {
        var state = new BasicGameState();
        Machine = new SlotMachine(random, new OberquintConfiguration());
        Machine.build(state);
        Mediator = new GameMediator(Machine, Machine.Configuration.WinningsCalculator, state, "",
            CultureInfo.GetCultureInfo("en"), CultureInfo.GetCultureInfo("en"));
        mLast = Mediator.dispatchRequest(new ActionRequest(GameAction.Id.INIT, new List<Wager>()));
    }

    public SlotMachine Machine { get; }

    public GameMediator Mediator { get; }

    /// <summary>The response to the last spin.</summary>
    public ActionResponse Last => mLast;

    /// <summary>Plays one spin on the window (rows top first, one letter per reel) and returns its response.</summary>
    public ActionResponse Spin(int wagerPerLine, string window)
    {
        if (mLast.GameActions.Any(a => a.isOfId(GameAction.Id.FINISH_GAME)))
        {
            mLast = Mediator.dispatchRequest(new ActionRequest(GameAction.Id.FINISH_GAME, new List<Wager>()));
        }
        Machine.TestMatrix = WindowOf(window);
        GameAction play = mLast.GameActions.Single(a => a.isOfId(GameAction.Id.PLAY));
        var wagers = play.WagerPositions.Keys.Select(line => new Wager(0, line, wagerPerLine)).ToList();
        mLast = Mediator.dispatchRequest(new ActionRequest(GameAction.Id.PLAY, wagers));
        return mLast;
    }

    /// <summary>A 3x3 matrix from "top/middle/bottom" rows of strip letters.</summary>
    public static Matrix WindowOf(string window)
    {
        string[] rows = window.Split('/');
        var matrix = new Matrix(3);
        for (int x = 0; x < 3; x++)
        {
            var column = new ReelExtract(3);
            for (int y = 0; y < 3; y++)
            {
                column.setSymbolAt(y, OberquintConfiguration.SymbolOfLetter(rows[y][x]));
            }
            matrix.setExtractAt(x, column);
        }
        return matrix;
    }
}
