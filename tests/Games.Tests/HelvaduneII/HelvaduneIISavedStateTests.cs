using SlotKiosk.Presentation.Frontend;
using zyq.server.frontendadapter;
using zyq.server.gamingbase.model;
using zyq.server.gamingbase.model.betting;
using zyq.server.gamingbase.model.betting.win;
using zyq.server.gamingbase.slotmachine.result;
using zyq.server.gamingbase.slotmachine.statemachine;
using zyq.server.gamingbase.slotmachine.symbol;
using zyq.server.gamingbase.slotmachine.win;
using zyq.server.gamingbase.statemachine;
using zyq.server.hvd2;
using static SlotKiosk.Games.Tests.HelvaduneII.HelvaduneIITable;

namespace SlotKiosk.Games.Tests.HelvaduneII;

/// <summary>
/// A free series saved as the app saves it (the type-named document of the frontend core's state chain) and restored
/// into a new core, as after a restart. The pair has no state of its own: it comes back with the saved result.
/// </summary>
public class HelvaduneIISavedStateTests
{
    private static readonly string MachineName = typeof(HVIIGamblingMachine).FullName!;

    private static readonly SavedGameDocument Document = new(typeof(HVIIGamblingMachine));

    /// <summary>The first symbol of every pair on two reels: whatever the core drew, the pair wins.</summary>
    private const string PairWins = "SI SI SW SW Q/HA HA J A K/CH CH 10 K J";

    [Fact]
    public void ASeriesSavedBeforeItsFirstGamePlaysTheDrawnPairAndStoresItAsShown()
    {
        var first = new Player();
        SlotGameResult trigger = first.Spin(FreeGame3X);
        string drawn = PairOf(trigger, "SELECTED_GROUP_FOR_QUOTA");
        string saved = Document.Write(first.Core.GetPersistedGameState()!);
        Assert.Contains("SELECTED_GROUP_FOR_QUOTA", saved);

        var second = new Player(Document.Read(saved), first.Core.GetIngameDepotCredits(), first.Core.GetCredits());
        Assert.Equal((0, 10), (second.State.CurrentRound, second.State.TotalRounds));
        var restored = (ReelSymbol[])second.State.GameResult!.getParameters()["SELECTED_GROUP_FOR_QUOTA"];
        Assert.All(restored, symbol => Assert.Same(HVIIConfiguration.SYMBOLS[symbol.Id], symbol));
        SlotGameResult next = second.Spin(Blank);
        Assert.Equal((1, 10, drawn), (next.FreeGameRound, next.FreeGamesTotal, PairOf(next, "SELECTED_SYMBOL")));
    }

    /// <summary>Saved after a retrigger in game 2 and two more games, the series comes back at 4 of 20 with its pair and its child wins.</summary>
    [Fact]
    public void ASeriesSavedInTheMiddleComesBackWithRoundTotalAndPairAndPlaysOn()
    {
        var first = new Player();
        first.Spin(FreeGame3X);
        first.Spin(Blank);
        first.Spin(Retrigger);
        first.Spin(Blank);
        SlotGameResult fourth = first.Spin(PairWins);
        string pair = PairOf(fourth, "SELECTED_SYMBOL");
        long credits = first.Core.GetCredits() + first.Core.GetIngameDepotCredits();
        string saved = Document.Write(first.Core.GetPersistedGameState()!);
        Assert.Contains("UNSORTED_WIN", saved);

        var second = new Player(Document.Read(saved), first.Core.GetIngameDepotCredits(), first.Core.GetCredits());
        Assert.Equal(credits, second.Core.GetCredits() + second.Core.GetIngameDepotCredits());
        Assert.Equal((4, 20), (second.State.CurrentRound, second.State.TotalRounds));
        GameResultChildOf(second.State.GameResult!, fourth);
        int played = 4;
        while (second.State.TotalRounds > 0)
        {
            SlotGameResult next = second.Spin(Blank);
            Assert.Equal((++played, 20, pair), (next.FreeGameRound, next.FreeGamesTotal, PairOf(next, "SELECTED_SYMBOL")));
        }
        Assert.Equal(20, played);
        Assert.Equal(0, second.Spin(Blank).FreeGameRound);
    }

    /// <summary>
    /// A saved series whose pair is none of the five (another pair, an unknown symbol id, no pair at all) fails the
    /// restore instead of its next free game; the app then starts a new game keeping the credits.
    /// </summary>
    [Theory]
    [InlineData("SELECTED_GROUP_FOR_QUOTA", 7, 1, "FOREIGN+_J")]
    [InlineData("SELECTED_GROUP_FOR_QUOTA", 12, 1, "FOREIGN+_J")]
    [InlineData("SELECTED_SYMBOL", 8, 2, "FOREIGN+_J")]
    [InlineData("", 0, 0, "nothing")]
    public void ARestoreFailsWhenTheSavedPairIsNoneOfTheFive(string key, int firstId, int secondId, string named)
    {
        var first = new Player();
        first.Spin(FreeGame3X);
        if (key == "SELECTED_SYMBOL")
        {
            first.Spin(Blank);
        }
        Dictionary<string, object> parameters = ((SlotGameState)first.Core.GetPersistedGameState()!).GameResult!.getParameters();
        if (key.Length == 0)
        {
            parameters.Clear();
        }
        else
        {
            parameters[key] = new[] { new ReelSymbol("FOREIGN", firstId), new ReelSymbol("_J", secondId) };
        }
        string saved = Document.Write(first.Core.GetPersistedGameState()!);

        var error = Assert.Throws<InvalidOperationException>(() => new Player(Document.Read(saved), 0, 10_000));
        Assert.Equal("The free games hold no pair of the five, but " + named, error.Message);
    }

    /// <summary>The restored result keeps the pair wins of its child, paid as they were.</summary>
    private static void GameResultChildOf(SlotGameResult restored, SlotGameResult played)
    {
        Assert.Equal(played.WinSumTotal, restored.WinSumTotal);
        Assert.Equal(LineWins(played.ChildGameResult!).Select(Described), LineWins(restored.ChildGameResult!).Select(Described));
        var unsorted = (List<Win>)restored.getParameters()["UNSORTED_WIN"];
        Assert.Equal(((List<Win>)played.getParameters()["UNSORTED_WIN"]).Cast<SlotLineWin>().Select(Described), unsorted.Cast<SlotLineWin>().Select(Described));
        Assert.All(unsorted.Cast<SlotLineWin>().SelectMany(win => win.getItems()), item => Assert.Same(HVIIConfiguration.SYMBOLS[item.SymbolAsInt], item.Symbol));
    }

    /// <summary>A restored win has no symbol of its own (the engine saves none); its items tell what it pays.</summary>
    private static string Described(SlotLineWin win) => $"{win.LineId}:{win.getItems()[0].Symbol?.Name}x{win.size()}={win.WinSum}";

    /// <summary>The machine the app creates by class name with 10,000 credits, new or restored, at 2 credits a line.</summary>
    private sealed class Player
    {
        public Player(GameState? restored = null, long ingameCredits = 0, long credits = 10_000)
        {
            Core = new ZyqFrontendCore(MachineName, 10_000, false);
            if (restored != null)
            {
                Core.RestoreGame(restored, ingameCredits, credits);
            }
            Last = Core.Init();
        }

        public ZyqFrontendCore Core { get; }

        public ActionResponse Last { get; private set; }

        public FreeModeState State => Core.GetFreeMode().getGameState();

        /// <summary>One round on the forced window; a round then offered to finish is finished.</summary>
        public SlotGameResult Spin(string window)
        {
            Core.SetTestMatrix(WindowOf(window));
            GameAction play = Last.GameActions.Single(a => a.isOfId(GameAction.Id.PLAY));
            List<Wager> wagers = [.. play.WagerPositions.Keys.Select(line => new Wager(0, line, 2))];
            Last = Core.ForwardRequest(GameAction.Id.PLAY, wagers, null);
            var result = (SlotGameResult)Last.RequestGameResult!;
            if (Last.GameActions.Any(a => a.isOfId(GameAction.Id.FINISH_GAME)))
            {
                Last = Core.ForwardRequest(GameAction.Id.FINISH_GAME, [], null);
            }
            return result;
        }
    }
}
