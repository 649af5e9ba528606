using SlotKiosk.Presentation.Frontend;
using zyq.server.drostavel;
using zyq.server.frontendadapter;
using zyq.server.gamingbase.model;
using zyq.server.gamingbase.model.betting;
using zyq.server.gamingbase.slotmachine.result;
using zyq.server.gamingbase.slotmachine.statemachine;
using zyq.server.gamingbase.statemachine;
using static SlotKiosk.Games.Tests.Drostavel.DrostavelTable;

namespace SlotKiosk.Games.Tests.Drostavel;

/// <summary>
/// A free series saved as the app saves it (the type-named document of the frontend core's state chain) and
/// restored into a new core, as after a restart: the round alone brings back the wild knights and the multiplier.
/// </summary>
public class DrostavelSavedStateTests
{
    private static readonly string MachineName = typeof(DrostavelGamblingMachine).FullName!;

    private static readonly SavedGameDocument Document = new(typeof(DrostavelGamblingMachine));

    /// <summary>
    /// Saved after <paramref name="saved"/> rounds of a series of <paramref name="total"/> (a retrigger in round 2
    /// makes it 20), restored, the next round turns the knight of its reel and pays at its multiplier: a KNIGHT_2 on
    /// reel 3 stands in from round 8, a KNIGHT_3 on reel 3 from round 13 (on reel 4 not yet). The series then plays
    /// on to its end.
    /// </summary>
    [Theory]
    [InlineData(7, 10, "HE HE K2 HE J", 300)]
    [InlineData(12, 20, "HE HE K3 HE J", 450)]
    [InlineData(12, 20, "HE HE HE K3 J", 45)]
    public void ASeriesRestoredMidwayGoesOnFromItsRoundToItsEnd(int saved, int total, string middle, long paid)
    {
        var first = new Player();
        first.Spin(Trigger);
        while (first.State.CurrentRound < saved)
        {
            first.Spin(first.State.CurrentRound == 1 && total == 20 ? Trigger : Blank);
        }
        long credits = first.Core.GetCredits() + first.Core.GetIngameDepotCredits();
        string document = Document.Write(first.Core.GetPersistedGameState()!);
        Assert.Contains(typeof(FreeModeState).FullName!, document);
        Assert.DoesNotContain("zyq.server.drostavel.", document.Replace(MachineName, ""));

        var second = new Player(Document.Read(document), first.Core.GetIngameDepotCredits(), first.Core.GetCredits());
        Assert.Equal(credits, second.Core.GetCredits() + second.Core.GetIngameDepotCredits());
        Assert.Equal((saved, total), (second.State.CurrentRound, second.State.TotalRounds));
        SlotGameResult next = second.Spin(AroundMiddle(middle));
        Assert.Equal((saved + 1, total, saved + 1 <= 10 ? 2 : 3), (next.FreeGameRound, next.FreeGamesTotal, next.Multiplier));
        Assert.Equal(paid, next.WinSum);
        int played = saved + 1;
        while (second.State.TotalRounds > 0)
        {
            Assert.Equal(++played, second.Spin(Blank).FreeGameRound);
        }
        Assert.Equal(total, played);
        SlotGameResult main = second.Spin(Blank);
        Assert.Equal((0, 0, 0), (main.FreeGameRound, main.FreeGamesTotal, second.State.CurrentRound));
    }

    /// <summary>The machine the app creates by class name with 10,000 credits, new or restored, at one credit a line.</summary>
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
            List<Wager> wagers = play.WagerPositions.Keys.Select(line => new Wager(0, line, 1)).ToList();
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
