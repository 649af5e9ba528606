namespace zyq.server.gamingbase.testing;

/// <summary>
/// The seed each thread of a seeded payout run gives its generator. The congruential generator starts from the
/// first number at or above a seed that is 1 more than a multiple of 4, so seeds next to each other share a start:
/// thread k of seed S on T threads takes 4 (S T + k) + 1, a start of its own for every thread of every seed on
/// that many threads (below 2^30 runs' worth of threads), which the Mersenne twister, fed the same number, keeps
/// apart as well.
/// </summary>
public static class ThreadSeeds
{
    // Starts that are 1 more than a multiple of 4 and below 2^32: the congruential generator's whole range of them.
    private const ulong Starts = 1UL << 30;

    public static long Of(long seed, int threads, int thread)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(threads, 1);
        ArgumentOutOfRangeException.ThrowIfNegative(thread);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(thread, threads);
        ulong index = unchecked((ulong)seed * (ulong)threads + (ulong)thread) % Starts;
        return (long)(4 * index + 1);
    }
}
