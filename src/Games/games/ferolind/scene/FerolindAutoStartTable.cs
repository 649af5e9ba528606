/// <summary>
/// The autostart limits per stake: index 0 is no limit, then the jackpot values at which autostart ends. Higher
/// stakes reach further.
/// </summary>
public static class FerolindAutoStartTable
{
    public static readonly List<int> AS_Bet_List10 = [0, 200, 400, 600, 800, 1000, 1500, 2000, 2500];
    public static readonly List<int> AS_Bet_List20 = [.. AS_Bet_List10, 5000];
    public static readonly List<int> AS_Bet_List30 = [.. AS_Bet_List20, 10000];
    public static readonly List<int> AS_Bet_List40_60 = [.. AS_Bet_List30, 15000];
    public static readonly List<int> AS_Bet_List80_200 = [.. AS_Bet_List40_60, 25000];

    /// <summary>[0] the limit at <paramref name="factor"/> for the stake (0 outside 1 to the list's end), [1] the list's length.</summary>
    public static List<int> GetASLimit(int Wager, int factor)
    {
        List<int> list = ListOf(Wager);
        int limit = factor >= 1 && factor < list.Count ? list[factor] : 0;
        return [limit, list.Count];
    }

    private static List<int> ListOf(int stake) => stake switch
    {
        10 => AS_Bet_List10,
        20 => AS_Bet_List20,
        30 => AS_Bet_List30,
        40 or 50 or 60 => AS_Bet_List40_60,
        _ => AS_Bet_List80_200,
    };
}
