namespace zyq.server.gamingbase.model.card;

/// <summary>The Fisher-Yates shuffle from the end of the list.</summary>
public static class Util
{
    public static void Shuffle<T>(IList<T> list, System.Random random)
    {
        int n = list.Count;
        while (n > 1)
        {
            int k = random.Next(n);
            n--;
            (list[k], list[n]) = (list[n], list[k]);
        }
    }
}
