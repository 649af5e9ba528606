namespace zyq.server.gamingbase.control;

/// <summary>
/// The wager objects of the last request that brought any. A payout run brings the same ones request after request:
/// one look tells so, and what was worked out from them holds while their <see cref="Stamp"/> stays.
/// </summary>
internal sealed class RepeatedRequestWagers
{
    private readonly List<Wager> seen = new();
    // Grows whenever a request brings other wager objects than the ones seen before.
    private long taken;

    /// <summary>The wagers seen last as they stand now: equal stamps mean the same objects, none changed between.</summary>
    public WagersStamp Stamp => new(taken, Wager.Changes);

    /// <summary>Looks at a request's wagers (at least one); the same objects as seen last keep their stamp.</summary>
    public void see(List<Wager> wagers)
    {
        if (!WagerLists.holdSameObjects(seen, wagers))
        {
            seen.Clear();
            seen.AddRange(wagers);
            taken++;
        }
    }
}

/// <summary>When the seen wagers stood as they do now: <see cref="RepeatedRequestWagers.Stamp"/>.</summary>
internal readonly record struct WagersStamp(long Taken, long Changes);
