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

    /// <summary>The player has seen the outcome: a save from here on holds no mark.</summary>
    public static void End(SlotGameResult? result) => result?.getParameters().Remove(ShowingKey);

    /// <summary>Whether a quit cut the result's show short.</summary>
    public static bool WasCut(SlotGameResult? result) => result?.getParameters().ContainsKey(ShowingKey) == true;
}
