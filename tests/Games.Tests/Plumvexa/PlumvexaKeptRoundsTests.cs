using zyq.server.gamingbase.slotmachine.result;

namespace SlotKiosk.Games.Tests.Plumvexa;

/// <summary>What the app keeps of earlier rounds while it plays on.</summary>
public class PlumvexaKeptRoundsTests
{
    private sealed class Table(long seed) : MachineTable(Seeded(seed), new PlumvexaConfigration())
    {
        public SlotGameResult Spin() => PlayEveryLine(1);
    }

    /// <summary>
    /// Only a payout run may draw into the matrix of an earlier spin: the app's state and scene hold the last result
    /// while the next one is drawn, so every round must still show the window it was drawn with.
    /// </summary>
    [Fact]
    public void EveryRoundOfTheAppKeepsTheWindowItWasDrawnWith()
    {
        var table = new Table(3);
        var rounds = new List<(SlotGameResult Result, string[] Rows)>
        {
            ((SlotGameResult)table.Last.MainGameResult!, PlumvexaModelTests.RowsOf(((SlotGameResult)table.Last.MainGameResult!).Matrix)),
        };
        for (int spin = 0; spin < 6; spin++)
        {
            SlotGameResult result = table.Spin();
            rounds.Add((result, PlumvexaModelTests.RowsOf(result.Matrix)));
        }

        Assert.True(rounds.Select(r => string.Concat(r.Rows)).Distinct().Count() > 1, "the rounds drew different windows");
        Assert.All(rounds, round => Assert.Equal(round.Rows, PlumvexaModelTests.RowsOf(round.Result.Matrix)));
    }
}
