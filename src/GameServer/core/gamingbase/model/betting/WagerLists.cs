using System.Runtime.InteropServices;

namespace zyq.server.gamingbase.model.betting;

/// <summary>Lists of wagers compared by the objects they hold: a repeated request brings the very same ones.</summary>
internal static class WagerLists
{
    /// <summary>Whether both hold the same wager objects in the same order.</summary>
    public static bool holdSameObjects(List<Wager> one, List<Wager> other)
    {
        Span<Wager> first = CollectionsMarshal.AsSpan(one);
        Span<Wager> second = CollectionsMarshal.AsSpan(other);
        if (first.Length != second.Length)
        {
            return false;
        }
        for (int i = 0; i < first.Length; i++)
        {
            if (!ReferenceEquals(first[i], second[i]))
            {
                return false;
            }
        }
        return true;
    }
}
