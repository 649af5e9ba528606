using tazmet;
using zyq.server.gamingbase.testing;
using Game = tazmet.Tazmet;

namespace SlotKiosk.Games.Tests.Tazmet;

public class TazmetPayoutTests
{
    [Theory]
    [InlineData(TazmetLinie.eLines.Ten, 49.2256, 1.7109, 100.9142)]
    [InlineData(TazmetLinie.eLines.Five, 49.2367, 1.7109, 100.9264)]
    public void TheExactReturnSplitsIntoLinesScatterAndFreeGames(TazmetLinie.eLines lines, double linesPercent,
        double scatterPercent, double totalPercent)
    {
        Assert.Equal(linesPercent, 100 * TazmetExactReturn.Lines(lines, Game.eMorphState.None), 4);
        Assert.Equal(scatterPercent, 100 * TazmetExactReturn.Scatter(), 4);
        Assert.Equal(50.9365, 100 * TazmetExactReturn.MainGame(TazmetLinie.eLines.Ten), 4);
        Assert.Equal(totalPercent, 100 * TazmetExactReturn.Total(lines), 4);
    }

    [Fact]
    public void TheGamesAssemblyNamesTazmetToThePayoutCommandWithItsExactCount()
    {
        PayoutGames.Discover(typeof(TazmetPaidGame).Assembly);
        PayoutGame game = PayoutGames.Find("tazmet")!;
        Assert.Equal(("Tazmet", 100.9142, true, false), (game.Title, game.TheoreticalRtp, game.CountsOwnRules, game.HasPermutationTest));
        PayoutCount count = game.Count(4);
        Assert.True(count.Agrees(game.TheoreticalRtp), $"{count.Rtp} % against {game.TheoreticalRtp} %");
        Assert.Equal(39L * 40 * 40 * 40 * 40, count.Outcomes);
        Assert.Equal(count.Rtp, count.Parts.Sum(p => p.Value), 9);
        Assert.Equal(49.9777, count.Parts.Single(p => p.Key == "free games").Value, 4);
        // The spread of the seeded run as the report prints it, to four decimals: the same on every machine.
        Assert.Equal(12.9995, count.StandardDeviation, 0.00005);
    }

    /// <summary>A CI-sized run of the rules the scene plays: within four standard errors of the exact rate.</summary>
    [Fact]
    public void AShortRunReturnsTheExactRateWithinItsBound()
    {
        const int Games = 300_000;
        TazmetPaidGame rules = TazmetPaidGame.Seeded(17);
        double[] returns = [.. Enumerable.Range(0, Games).Select(_ =>
        {
            (double stake, double win) = rules.PlayPaidGame();
            return win / stake;
        })];
        double mean = returns.Average();
        double error = Math.Sqrt(returns.Sum(r => (r - mean) * (r - mean)) / (Games - 1) / Games);
        double exact = TazmetExactReturn.Total(TazmetLinie.eLines.Ten);
        Assert.InRange(mean, exact - 4 * error, exact + 4 * error);
        Assert.Equal(10.0, rules.TotalBet);
    }

    /// <summary>Free series alone: their mean against the linear system's value, in total bets.</summary>
    [Fact]
    public void FreeSeriesPayWhatTheExactSystemSays()
    {
        TazmetPaidGame rules = TazmetPaidGame.Seeded(23);
        const int Series = 20_000;
        double[] wins = [.. Enumerable.Range(0, Series).Select(_ => rules.PlayFreeGames() / rules.TotalBet)];
        double mean = wins.Average();
        double error = Math.Sqrt(wins.Sum(w => (w - mean) * (w - mean)) / (Series - 1) / Series);
        double exact = TazmetExactReturn.FreeSeries(TazmetLinie.eLines.Ten);
        Assert.InRange(mean, exact - 4 * error, exact + 4 * error);
    }

    /// <summary>A drawn spin whose stops show three pyramids (reels 0, 1, 2) leads into a free series.</summary>
    [Fact]
    public void APaidGameWithThreePyramidsPlaysTheFreeGamesOnTop()
    {
        // Start positions 0, then the advances: reel 0 shows its pyramid at stop 10, reel 1 at 9, reel 2 at 10.
        var script = new Queue<int>([0, 0, 0, 0, 0]);
        int[] stopsWithPyramid = [10, 9, 10, 0, 0];
        int reel = 0;
        int Draw(int low, int high)
        {
            if (script.Count > 0)
            {
                return script.Dequeue();
            }
            int r = reel++ % 5;
            int length = TazmetReelStrips.Strips[r].Length;
            // Advance so that the reel, after its extra travel, has its top row at the pyramid.
            int target = (length - stopsWithPyramid[r]) % length;
            return reel <= 5 ? low + Mod(target - low - TazmetReelStrips.ExtraTravel[r], length) : low;
        }
        var rules = new TazmetPaidGame(Draw);
        (double stake, double win) = rules.PlayPaidGame();
        Assert.Equal(10.0, stake);
        Assert.True(reel > 5 * TazmetFreeGameAwards.StartGames, $"only {reel / 5} spins were drawn");
        Assert.True(win >= 20, $"the trigger's scatter alone pays 20, not {win}");
    }

    private static int Mod(int value, int length) => ((value % length) + length) % length;
}
