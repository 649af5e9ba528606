/*
 * Drives the slot game through 4000 random requests per seed and compares both depots with a
 * running tally after each one. Every response supplies the accounting entry for the tally, and
 * also the flow and actions from which the next request is drawn, so the loop follows whatever
 * path the game offers. Closing checks make sure the run was varied enough to prove something.
 */
using zyq.server.gamingbase.model;
using zyq.server.gamingbase.model.betting;

namespace SlotKiosk.GameServer.Tests.EndToEnd;

/// <summary>Over long runs of random requests no credit appears or vanishes outside the booked wins and stakes.</summary>
public class CreditConservationTests
{
    private static readonly int[] LineWagers = { 1, 2, 5, 10 };

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void DepotsChangeByWinsMinusStakesExactly(int seed)
    {
        var session = SlotSession.Started(1_000_000, CappedReplayingSlotGamblingMachine.TypeName);
        var chooser = new System.Random(seed);
        long start = session.Credits + session.Ingame;
        long wins = 0;
        long stakes = 0;
        var offered = new List<string> { "PLAY" };
        string flow = "MAIN_GAME";
        var actionsTaken = new HashSet<string>();

        for (int request = 0; request < 4000; request++)
        {
            string action = offered[chooser.Next(offered.Count)];
            // Only a PLAY in MAIN_GAME carries line wagers; free games and gamble steps go out
            // with an empty list.
            List<Wager> wagers = action == "PLAY" && flow == "MAIN_GAME"
                ? SlotSession.OnAllLines(LineWagers[chooser.Next(LineWagers.Length)])
                : new List<Wager>();
            ActionResponse response = session.Core.ForwardRequest(action, wagers);
            actionsTaken.Add(flow + " " + action);

            Accounting entry = response.Accounting;
            stakes += entry.Debit;
            // A divide is booked as PAYOUT and only moves credits from one depot to the other, so
            // counting it as a win would break the sum.
            if (entry.getCreditType() == Accounting.CreditType.WIN)
            {
                wins += entry.Credit;
            }
            Assert.Equal(start + wins - stakes, session.Credits + session.Ingame);
            Assert.True(session.Ingame >= 0 && session.Credits >= 0);
            flow = response.GameFlowName;
            offered = response.GameActions.Select(gameAction => gameAction.Name).ToList();
            // MAIN_GAME can also offer FINISH_GAME alone while a win waits, so an empty ingame
            // depot is demanded only when PLAY is the sole action.
            if (flow == "MAIN_GAME" && offered.SequenceEqual(new[] { "PLAY" }))
            {
                Assert.Equal(0, session.Ingame);
            }
        }
        Assert.True(stakes > 0 && wins > 0);
        // The run went through free games and every gamble step, divides included.
        Assert.Subset(actionsTaken, new HashSet<string>
        {
            "FREE_GAME PLAY", "RISK_GAME PLAY", "RISK_GAME RISK_BLACKRED_RED", "RISK_GAME RISK_BLACKRED_BLACK",
            "RISK_GAME RISK_DIVIDE", "RISK_CHOICE RISK_LADDERPLUS_CHOICE",
        });
    }
}
