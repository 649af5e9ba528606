using zyq.server.gamingbase.utils;
using zyq.server.oberquint;

namespace SlotKiosk.Games.Tests.Oberquint;

/// <summary>Finds a seed of the game's generator under which a forced full screen wins a given number of re-win rounds.</summary>
public static class RewinSeeds
{
    public static long For(int roundsWon, string window = "RRR/RRR/RRR")
    {
        for (long seed = 1; seed < 100_000; seed++)
        {
            var random = new CongruentialRandom();
            var table = new OberquintTable(random);
            random.init(seed);
            var response = table.Spin(1, window);
            if (response.RequestGameResult!.getWinnings().OfType<RewinFeatureWin>().Single().getRoundsWon() == roundsWon)
            {
                return seed;
            }
        }
        throw new InvalidOperationException("No seed wins " + roundsWon + " rounds");
    }
}
