using SlotKiosk.Presentation.Frontend;
using zyq.server.frontendadapter;
using zyq.server.gamingbase.model;
using zyq.server.gamingbase.model.betting;
using zyq.server.gamingbase.slotmachine;
using zyq.server.gamingbase.slotmachine.line;
using zyq.server.gamingbase.slotmachine.mode;
using zyq.server.gamingbase.slotmachine.result;
using zyq.server.gamingbase.slotmachine.statemachine;
using zyq.server.gamingbase.slotmachine.symbol;
using zyq.server.gamingbase.slotmachine.win;
using zyq.server.Saltamor;

namespace SlotKiosk.Games.Tests.Saltamor;

/// <summary>
/// A free series saved as the app saves it (the frontend core's persisted state in the saved-game document) and
/// restored on a new core, as a restart does: the frozen Men come back and go on growing.
/// </summary>
public class SaltamorSavedSeriesTests
{
    private static readonly string MachineName = typeof(SaltamorGamblingMachine).FullName!;

    private static readonly SavedGameDocument Document = new(typeof(SaltamorGamblingMachine));

    private sealed class Player(ZyqFrontendCore core)
    {
        private ActionResponse mLast = core.Init();

        public SlotGameResult Spin(string window)
        {
            core.SetTestMatrix(SaltamorTable.WindowOf(window));
            GameAction play = mLast.GameActions.Single(a => a.isOfId(GameAction.Id.PLAY));
            var wagers = play.WagerPositions.Keys.Select(line => new Wager(0, line, 1)).ToList();
            mLast = core.ForwardRequest(GameAction.Id.PLAY, wagers, null);
            var result = (SlotGameResult)mLast.RequestGameResult!;
            if (mLast.GameActions.Any(a => a.isOfId(GameAction.Id.FINISH_GAME)))
            {
                mLast = core.ForwardRequest(GameAction.Id.FINISH_GAME, [], null);
            }
            return result;
        }
    }

    /// <summary>Two free games played, Men frozen at reel 1 row 1 and reel 3 row 0; the saved text.</summary>
    private static string SavedAfterTwoFreeGames()
    {
        var core = new ZyqFrontendCore(MachineName, 10000, false);
        var player = new Player(core);
        player.Spin(SaltamorTable.TriggerWindow);
        player.Spin(SaltamorTable.AroundMiddle("M Q J K A"));
        player.Spin("A K M Q T/T J K A Q/K Q R J A");
        return Document.Write(core.GetPersistedGameState()!);
    }

    [Fact]
    public void ASavedSeriesComesBackWithItsFrozenMenWhichGoOnPayingAndGrowing()
    {
        string saved = SavedAfterTwoFreeGames();
        Assert.Contains("\"0,1\"", saved);
        Assert.Contains("\"2,0\"", saved);

        var core = new ZyqFrontendCore(MachineName, 10000, false);
        core.RestoreGame(Document.Read(saved), 0, 10000);
        var player = new Player(core);
        FreeModeState state = core.GetFreeMode().getGameState();
        Assert.Equal((2, 10), (state.CurrentRound, state.TotalRounds));

        SlotGameResult third = player.Spin("A K G Q T/T F F J Q/K Q R M A");
        SlotLineWin fans = Assert.Single(third.getWinnings().OfType<SlotLineWin>(), w => w.LineId == 1);
        Assert.Equal(("Fan", 20L, 3), (fans.Symbol.Name, fans.WinSum, fans.size()));
        var frozen = (Dictionary<Point, ReelSymbol>)third.getParameters()[SaltamorConstants.KEY_FREEZ_SYMBOLS];
        Assert.Equal([new Point(0, 1), new Point(2, 0), new Point(3, 2)], frozen.Keys.OrderBy(p => p.X).ThenBy(p => p.Y));
        Assert.Equal(3, (int)third.getParameters()[SaltamorConstants.KEY_CURNT_FREE_ROUND]);
    }

    /// <summary>Without its frozen Men a saved free game cannot go on: the restore fails, and the app starts a new game.</summary>
    [Fact]
    public void ASavedFreeGameWithoutItsFrozenMenFailsToRestore()
    {
        var state = (SlotGameState)Document.Read(SavedAfterTwoFreeGames());
        state.GameResult!.getParameters().Remove(SaltamorConstants.KEY_FREEZ_SYMBOLS);
        var core = new ZyqFrontendCore(MachineName, 10000, false);
        var error = Assert.Throws<InvalidOperationException>(() => core.RestoreGame(state, 0, 10000));
        Assert.Contains("freez symbols", error.Message);
    }

    /// <summary>A restore may start the free mode before a result stands: it then writes nothing and fails on nothing.</summary>
    [Fact]
    public void TheFreeModeStartsWithoutACurrentResult()
    {
        var random = new zyq.server.gamingbase.utils.CongruentialRandom();
        random.init(1);
        var machine = new SlotMachine(random, new SaltamorConfigration());
        var state = new zyq.server.gamingbase.statemachine.BasicGameState();
        machine.build(state);
        new SaltamorFreeMode(machine, state).onModeStart();
        Assert.Null(machine.GameResult);
    }
}
