namespace tazmet;

/// <summary>Free games: the series' start, what Tazmets and pyramids of a free spin add, and the cap of the counts.</summary>
public static class TazmetFreeGameAwards
{
    public const int StartGames = 12;

    public const int MaxGames = 99;

    /// <summary>Pyramids that start a series in the base game and add to it in a free spin.</summary>
    public const int TriggerPyramids = 3;

    public static int ForTazmets(int tazmets) => tazmets switch
    {
        1 => 1,
        2 => 3,
        3 => 5,
        _ => 0,
    };

    public static int ForPyramids(int pyramids) => pyramids >= TriggerPyramids ? StartGames : 0;

    /// <summary>Adds a free spin's award to both counts, each capped at 99; returns the games the spin added.</summary>
    public static int Award(int tazmets, int pyramids, ref int nFreeGames, ref int nTotalFreeGames)
    {
        int added = ForTazmets(tazmets) + ForPyramids(pyramids);
        nFreeGames = Capped(nFreeGames + added);
        nTotalFreeGames = Capped(nTotalFreeGames + added);
        return added;
    }

    public static int Capped(int games) => Math.Min(games, MaxGames);
}
