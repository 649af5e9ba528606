namespace SlotKiosk.Presentation.Frontend;

/// <summary>How far a game's feature (a re-win, a lottery, a re-spin, free games) has come.</summary>
public enum FeaturePhase
{
    Start,
    Middle,
    End,
}

/// <summary>
/// What a development run logs as a game's feature reaches its start, its middle and its end ("Ambrosett lottery
/// middle"), so a run driven from outside knows what the window shows without waiting a set time.
/// </summary>
public static class FeaturePhaseLog
{
    /// <summary>The name every game logs its series of free games under.</summary>
    public const string FreeGames = "free games";

    public static void Reached(string feature, FeaturePhase phase) =>
        DebugScript.Log(LineOf(Slotgame.Instance is not null ? Slotgame.GetGameName() : "", feature, phase));

    public static string LineOf(string game, string feature, FeaturePhase phase) => $"{game} {feature} {phase.ToString().ToLowerInvariant()}";
}
