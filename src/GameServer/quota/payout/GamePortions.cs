namespace zyq.server.gamingbase.testing;

/// <summary>
/// The games of a run handed out in portions to the threads that play them: small enough that the threads end
/// close together, large enough that they seldom meet on the count.
/// </summary>
internal sealed class GamePortions
{
    // Portions per thread: the last one taken is at most about this share of a thread's games.
    private const int PortionsPerThread = 64;

    private readonly int portion;
    private long left;

    public GamePortions(int games, int threads)
    {
        left = games;
        portion = Math.Max(1, games / (threads * PortionsPerThread));
    }

    /// <summary>The games of the next portion, fewer for the last one; 0 when all are taken.</summary>
    public int take()
    {
        long after = Interlocked.Add(ref left, -portion);
        long taken = Math.Min(portion, after + portion);
        return (int)Math.Max(0, taken);
    }
}
