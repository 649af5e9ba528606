namespace zyq.server.gamingbase.testing;

/// <summary>The standard-deviation rule of a game's stated sigma0.</summary>
public static class SigmaUtils
{
    public static double getStandardDeviation(long numOfRounds, double sigma0) => sigma0 / Math.Sqrt(numOfRounds);
}
