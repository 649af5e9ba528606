using tazmet;

namespace SlotKiosk.Games.Tests.Tazmet;

/// <summary>
/// A stop draw for the game that lands the queued spins on chosen strip positions and draws at random otherwise
/// (the start positions too).
/// </summary>
public sealed class TazmetForcedStops
{
    private readonly Queue<int[]> pending = new();

    public void Enqueue(int[] stops) => pending.Enqueue(stops);

    public void Clear() => pending.Clear();

    /// <summary>The draw for <paramref name="game"/>, which calls it once per reel in turn.</summary>
    public Func<int, int, int> For(global::tazmet.Tazmet game)
    {
        int calls = 0;
        return (from, to) =>
        {
            int reel = calls++ % 5;
            if (pending.Count == 0 || from == 0)
            {
                return Random.Shared.Next(from, to);
            }
            int[] stops = reel == 4 ? pending.Dequeue() : pending.Peek();
            int length = TazmetReelStrips.Strips[reel].Length;
            int advance = stops[reel] - TazmetReelStrips.ExtraTravel[reel] - (int)game.positions[reel] - TazmetReelStrips.MinAdvance;
            return TazmetReelStrips.MinAdvance + ((advance % length) + length) % length;
        };
    }
}
