using Newtonsoft.Json;
using zyq.server.cindravel;
using zyq.server.frontendadapter;
using zyq.server.gamingbase.model;
using zyq.server.gamingbase.model.betting;
using zyq.server.gamingbase.slotmachine.line;
using zyq.server.gamingbase.slotmachine.reel;
using zyq.server.gamingbase.slotmachine.result;
using zyq.server.gamingbase.slotmachine.statemachine;
using zyq.server.gamingbase.slotmachine.win;
using zyq.server.gamingbase.statemachine;

namespace SlotKiosk.Games.Tests.Cindravel;

/// <summary>
/// The rocket feature saved as the app saves it (the type-named document of the frontend core's state chain) and
/// restored into a new core, as after a restart: the held cells travel in the saved last result.
/// </summary>
public class CindravelSavedStateTests
{
    private static readonly string MachineName = typeof(CindravelGamblingMachine).FullName!;

    /// <summary>Round 1 lands a wild at 2,1 and a rocket at 4,3 next to reel 1's rockets.</summary>
    private const string RoundOne = "R G C G C/R S W S L/R M O M O/R B P B R";

    /// <summary>The machine the app creates by class name, started or restored, played at one credit a line.</summary>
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

        public FreeModeState State => Core.GetFreeMode().getGameState();

        public SlotGameResult Play(string window)
        {
            Core.SetTestMatrix(CindravelTable.WindowOf(window));
            GameAction play = mLast.GameActions.Single(a => a.isOfId(GameAction.Id.PLAY));
            List<Wager> wagers = [.. play.WagerPositions.Keys.Select(line => new Wager(0, line, 1))];
            mLast = Core.ForwardRequest(GameAction.Id.PLAY, wagers, null);
            var result = (SlotGameResult)mLast.RequestGameResult!;
            if (mLast.GameActions.Any(a => a.isOfId(GameAction.Id.FINISH_GAME)))
            {
                mLast = Core.ForwardRequest(GameAction.Id.FINISH_GAME, [], null);
            }
            return result;
        }

        public string Saved() => CindravelTable.Document.Write(Core.GetPersistedGameState()!);
    }

    private static string Cells(Dictionary<string, object> parameters, string key) =>
        CindravelTable.CellsOf(Assert.IsType<List<Point>>(parameters[key]));

    /// <summary>
    /// Saved after the trigger or after round 1, the game comes back at its round with the held cells typed as
    /// cells, plays the remaining re-spins on them and pays the held runs at the end.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void ASavedFeatureGoesOnAtItsRoundWithItsHeldCellsAndPaysAtTheEnd(int playedRounds)
    {
        var first = new Session();
        Matrix trigger = first.Play(CindravelTable.Trigger).Matrix;
        if (playedRounds == 1)
        {
            first.Play(RoundOne);
        }
        string saved = first.Saved();

        var session = new Session(CindravelTable.Document.Read(saved));
        Assert.Equal((playedRounds, 4), (session.State.CurrentRound, session.State.TotalRounds));
        Assert.True(session.Core.GetFreeMode().hasFreeGames());
        Dictionary<string, object> shown = session.State.GameResult!.getParameters();
        Assert.Equal([0], Assert.IsType<List<int>>(shown["REEL_ID_ROCKET"]));
        if (playedRounds == 1)
        {
            Assert.Equal(("0,0 0,1 0,2 0,3", "4,3", "2,1"), (Cells(shown, "OLD_ROCKET_SYMBOL"), Cells(shown, "NEW_ROCKET_SYMBOL"), Cells(shown, "NEW_WILD_SYMBOL")));
            // A boxed number comes back from the document as a 64-bit one: readers convert it.
            Assert.Equal(1, Convert.ToInt32(shown["FREE_GAME_ROUND"]));
            // round 1 was drawn while the trigger stood: its picture comes back with it
            Matrix previous = Assert.IsType<Matrix>(shown["PREVIOUS_MATRIX"]);
            Assert.All(Enumerable.Range(0, trigger.ColumnDimension), x => Assert.Equal(trigger.getSymbolOrdinalsAt(x), previous.getSymbolOrdinalsAt(x)));
        }
        else
        {
            Assert.Equal("0,0 0,1 0,2 0,3", Cells(shown, "NEW_ROCKET_SYMBOL"));
        }

        // The next round lands a rocket at 1,1; every round after it nothing new.
        SlotGameResult next = session.Play("R G C G C/R R L S L/R M O M O/R B P B P");
        Assert.Equal(playedRounds + 1, next.FreeGameRound);
        Dictionary<string, object> after = next.getParameters();
        Assert.Equal(playedRounds == 1 ? "0,0 0,1 0,2 0,3 4,3" : "0,0 0,1 0,2 0,3", Cells(after, "OLD_ROCKET_SYMBOL"));
        Assert.Equal(playedRounds == 1 ? "2,1" : "", Cells(after, "OLD_WILD_SYMBOL"));
        SlotGameResult last = next;
        for (int round = playedRounds + 2; round <= 4; round++)
        {
            last = session.Play(CindravelTable.Trigger);
        }
        Assert.Equal(4, last.FreeGameRound);
        // Row 1 holds 0,1, 1,1 and, after round 1, 2,1: line 2 pays three rockets then, two without.
        string line2 = playedRounds == 1 ? "2:ROCKETx3=40" : "2:ROCKETx2=10";
        Assert.Contains(line2, last.getWinnings().Cast<SlotLineWin>().Select(CindravelTable.Describe));
        Assert.False(session.Core.GetFreeMode().hasFreeGames());
        Assert.Equal(0, session.Play(CindravelTable.Blank).FreeGameRound);
    }

    [Fact]
    public void AMainFullScreenComesBackWithItsFlagAsABoolean()
    {
        var first = new Session();
        first.Play(CindravelTable.FullScreen);
        var session = new Session(CindravelTable.Document.Read(first.Saved()));
        Dictionary<string, object> shown = session.Core.GetMainMode().getGameState().GameResult!.getParameters();
        Assert.True(Assert.IsType<bool>(shown["ROCKET_FULL_SCREEN"]));
        Assert.Equal(20, Assert.IsType<List<Point>>(shown["NEW_ROCKET_SYMBOL"]).Count + Assert.IsType<List<Point>>(shown["NEW_WILD_SYMBOL"]).Count);
        Assert.False(session.Core.GetFreeMode().hasFreeGames());
    }

    [Fact]
    public void ASavedDocumentNamingATypeOffTheAllowListFailsToRead()
    {
        var first = new Session();
        first.Play(CindravelTable.Trigger);
        string saved = first.Saved();
        Assert.Contains(typeof(Point).FullName!, saved);
        Assert.ThrowsAny<JsonException>(() => CindravelTable.Document.Read(saved.Replace(typeof(Point).FullName!, "System.IO.FileInfo")));
    }
}
