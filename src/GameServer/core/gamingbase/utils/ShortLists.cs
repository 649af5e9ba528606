namespace zyq.server.gamingbase.utils;

/// <summary>
/// Searches of the short lists every request checks (wager positions, possible wagers): a plain loop over a
/// handful of numbers beats the vectorised search of <see cref="List{T}.Contains"/>.
/// </summary>
internal static class ShortLists
{
    public static bool contains(List<int> numbers, int number)
    {
        for (int i = 0; i < numbers.Count; i++)
        {
            if (numbers[i] == number)
            {
                return true;
            }
        }
        return false;
    }
}
