namespace SlotKiosk.Engine;

/// <summary>The engine's random numbers (separate from the game server's generators); seedable by the host.</summary>
public sealed class GameRandom
{
    private readonly Random _random;

    public GameRandom(int? seed)
    {
        _random = seed is { } s ? new Random(s) : new Random();
    }

    /// <summary>Half-open: [min, max); returns min when max ≤ min.</summary>
    public int Range(int min, int max) => max <= min ? min : _random.Next(min, max);

    /// <summary>Closed: [min, max].</summary>
    public float Range(float min, float max) => min + (float)_random.NextDouble() * (max - min);

    /// <summary>[0, 1].</summary>
    public float Value => (float)_random.NextDouble();
}
