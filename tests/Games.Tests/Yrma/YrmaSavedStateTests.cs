using Newtonsoft.Json;
using zyq.server.frontendadapter;
using zyq.server.gamingbase.model;
using zyq.server.gamingbase.model.betting;
using zyq.server.gamingbase.model.result;
using zyq.server.gamingbase.slotmachine.line;
using zyq.server.gamingbase.slotmachine.result;
using zyq.server.gamingbase.slotmachine.statemachine;
using zyq.server.gamingbase.slotmachine.symbol;
using zyq.server.gamingbase.statemachine;
using zyq.server.yrma;

namespace SlotKiosk.Games.Tests.Yrma;

/// <summary>
/// Games saved as the app saves them (the type-named document of the frontend core's state chain) and restored into
/// a new core, as after a restart. The game has no state class of its own: the saved result carries the bonus
/// symbol, the cell sets and the re-spins.
/// </summary>
public class YrmaSavedStateTests
{
    private static readonly string MachineName = typeof(YrmaGamblingMachine).FullName!;

    /// <summary>The machine the app creates by class name, started or restored, played at stake 10.</summary>
    private sealed class Session
    {
        private ActionResponse mLast;

        public Session(GameState? restored = null)
        {
            Core = new ZyqFrontendCore(MachineName, 100_000, false);
            if (restored != null)
            {
                Core.RestoreGame(restored, 0, 100_000);
            }
            mLast = Core.Init();
        }

        public ZyqFrontendCore Core { get; }

        public FreeModeState FreeState => Core.GetFreeMode().getGameState();

        public SlotGameResult Play(string window)
        {
            Core.SetTestMatrix(YrmaTable.WindowOf(window));
            GameAction play = mLast.GameActions.Single(a => a.isOfId(GameAction.Id.PLAY));
            List<Wager> wagers = [.. play.WagerPositions.Keys.Select(position => new Wager(0, position, 10))];
            mLast = Core.ForwardRequest(GameAction.Id.PLAY, wagers, null);
            var result = (SlotGameResult)mLast.RequestGameResult!;
            if (mLast.GameActions.Any(a => a.isOfId(GameAction.Id.FINISH_GAME)))
            {
                mLast = Core.ForwardRequest(GameAction.Id.FINISH_GAME, [], null);
            }
            return result;
        }

        public string Saved() => YrmaTable.Document.Write(Core.GetPersistedGameState()!);
    }

    private static List<SlotGameResult> ChainOf(GameResult result)
    {
        var chain = new List<SlotGameResult>();
        for (GameResult? r = result; r != null; r = r.ChildGameResult)
        {
            chain.Add((SlotGameResult)r);
        }
        return chain;
    }

    /// <summary>
    /// A free game with plank re-spins, saved and restored: its result comes back with the bonus symbol, the flags,
    /// the held cells as sets of points and its re-spins, and the series plays on to its end.
    /// </summary>
    [Fact]
    public void AFreeGameWithReSpinsComesBackWithItsChainAndTheSeriesPlaysOn()
    {
        var first = new Session();
        first.Play(YrmaTable.FreeGamesTrigger);
        SlotGameResult played = first.Play(YrmaTable.PlankTrigger);
        List<SlotGameResult> playedChain = ChainOf(played);
        string saved = first.Saved();
        Assert.Contains("System.Collections.Generic.HashSet`1[[zyq.server.gamingbase.slotmachine.line.Point, SlotKiosk]]", saved);

        var session = new Session(YrmaTable.Document.Read(saved));
        Assert.Equal((1, 10), (session.FreeState.CurrentRound, session.FreeState.TotalRounds));
        SlotGameResult restored = (SlotGameResult)session.FreeState.GameResult!;
        List<SlotGameResult> chain = ChainOf(restored);
        Assert.Equal(playedChain.Count, chain.Count);
        Assert.InRange(chain.Count, 2, 3);
        Dictionary<string, object> parameters = restored.getParameters();
        Assert.Equal(played.getParameters()["BONUS_SYMBOL_NAME"], parameters["BONUS_SYMBOL_NAME"]);
        Assert.Equal(((ReelSymbol)played.getParameters()["BONUS_SYMBOL"]).Id, ((ReelSymbol)parameters["BONUS_SYMBOL"]).Id);
        Assert.True((bool)parameters["IN_FEATURE_TRIGGER"]);
        Assert.Equal("0,0 0,1 0,2", YrmaTable.CellsOf(Assert.IsType<HashSet<Point>>(parameters["PLANK_POINTS"])));
        Assert.Equal("2,2 3,0", YrmaTable.CellsOf(Assert.IsType<HashSet<Point>>(parameters["SHIELD_POINTS"])));
        Assert.Equal(YrmaTable.PlankTrigger, YrmaTable.CodesOf(restored.Matrix));
        for (int i = 1; i < chain.Count; i++)
        {
            Assert.Equal("FEATURE", chain[i].getSlotResultGeneratorKey().Name);
            Assert.Equal(YrmaTable.CodesOf(playedChain[i].Matrix), YrmaTable.CodesOf(chain[i].Matrix));
        }
        Assert.Equal(played.WinSum, restored.WinSum);

        for (int round = 2; round <= 10; round++)
        {
            SlotGameResult next = session.Play(YrmaTable.Blank);
            Assert.Equal((round, 10), (next.FreeGameRound, next.FreeGamesTotal));
        }
        Assert.False(session.Core.GetFreeMode().hasFreeGames());
        Assert.Equal(0, session.Play(YrmaTable.Blank).FreeGameRound);
    }

    /// <summary>A main game saved after its re-spins comes back there; the next spin draws on set 1 and re-spins on set 2 afresh.</summary>
    [Fact]
    public void AMainGameSavedAfterItsReSpinsSpinsAfreshAfterTheRestore()
    {
        var first = new Session();
        first.Play(YrmaTable.PlankTrigger);
        var session = new Session(YrmaTable.Document.Read(first.Saved()));
        Assert.False(session.Core.GetFreeMode().hasFreeGames());
        SlotGameResult blank = session.Play(YrmaTable.Blank);
        Assert.Null(blank.ChildGameResult);
        Assert.DoesNotContain("IN_FEATURE_TRIGGER", blank.getParameters().Keys);
        SlotGameResult again = session.Play(YrmaTable.PlankTrigger);
        Assert.All(ChainOf(again).Skip(1), respin => Assert.Equal(YrmaConfiguration.MainFeatureReelSetId, respin.Matrix.ReelSet!.Id));
    }

    [Fact]
    public void ASavedCellSetOfATypeOffTheAllowListFailsToRead()
    {
        var session = new Session();
        session.Play(YrmaTable.PlankTrigger);
        string saved = session.Saved();
        string foreign = saved.Replace("HashSet`1[[zyq.server.gamingbase.slotmachine.line.Point, SlotKiosk]]", "HashSet`1[[System.IO.FileInfo, System.IO.FileSystem]]");
        Assert.NotEqual(saved, foreign);
        Assert.ThrowsAny<JsonException>(() => YrmaTable.Document.Read(foreign));
    }
}
