using System.Globalization;
using zyq.server.gamingbase.slotmachine.result;

namespace SlotKiosk.Presentation.Frontend;

/// <summary>
/// A feature's show that a quit may cut short. While it runs the round's result carries a mark, and that result is
/// what the save a quit leaves holds: the quit settles the round, and the restored game that finds the mark shows
/// the outcome as the show would have ended it (the game's final picture, the round's win on the winnings display),
/// where it would otherwise show a bare jump in the credits.
/// </summary>
public static class SettledOutcome
{
    /// <summary>The result parameter that marks a show still running.</summary>
    public const string ShowingKey = "OUTCOME_SHOWING";

    /// <summary>The feature's show starts: a quit from here on settles an outcome the player has not seen.</summary>
    public static void Begin(SlotGameResult? result)
    {
        if (result is not null)
        {
            result.getParameters()[ShowingKey] = true;
        }
    }

    /// <summary>The result parameter that holds the win a quit collected while it waited for collect or gamble.</summary>
    public const string CollectedKey = "OUTCOME_COLLECTED";

    /// <summary>
    /// A quit collects <paramref name="win"/> the round left open (a series' end banner, a win still showing): the
    /// restored game tells it on the winnings display.
    /// </summary>
    public static void Collected(SlotGameResult? result, long win)
    {
        if (result is not null && win > 0)
        {
            result.getParameters()[CollectedKey] = win;
        }
    }

    /// <summary>The player has seen the outcome: a save from here on holds no mark.</summary>
    public static void End(SlotGameResult? result)
    {
        result?.getParameters().Remove(ShowingKey);
        result?.getParameters().Remove(CollectedKey);
    }

    /// <summary>Whether a quit cut the result's show short.</summary>
    public static bool WasCut(SlotGameResult? result) => result?.getParameters().ContainsKey(ShowingKey) == true;

    /// <summary>The win a quit collected for the result, 0 where it collected none.</summary>
    public static long CollectedWin(SlotGameResult? result) =>
        result?.getParameters().TryGetValue(CollectedKey, out object? win) == true && win is IConvertible
            ? Convert.ToInt64(win, CultureInfo.InvariantCulture) : 0;

    /// <summary>
    /// Whether the restored game has an outcome of the quit to show: a collected win only in the main game, as a
    /// series the collect led into tells its own.
    /// </summary>
    public static bool IsPending(SlotGameResult? result, bool inMainGame) => WasCut(result) || (inMainGame && CollectedWin(result) > 0);
}
