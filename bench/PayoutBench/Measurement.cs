namespace SlotKiosk.PayoutBench;

/// <summary>What one timed run played: games, wall-clock time, bytes allocated and gen0 collections.</summary>
public sealed record Measurement(long Games, TimeSpan Elapsed, long Bytes, int Collections)
{
    public double GamesPerSecond => Games / Elapsed.TotalSeconds;

    public double BytesPerGame => (double)Bytes / Games;
}
