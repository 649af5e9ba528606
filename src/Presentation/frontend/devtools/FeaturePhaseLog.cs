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

    /// <summary>
    /// Logs the phase once <paramref name="display"/> has counted up to its value, and a frame later at the soonest, so
    /// parts made in this frame have taken their looks: a routine to run beside the feature's own.
    /// </summary>
    public static IEnumerator ReachedOnceCounted(string feature, FeaturePhase phase, SpriteDigitsScript? display)
    {
        do
        {
            yield return null;
        }
        while (EngineObject.IsAlive(display) && display!.IsAnimatingFlag);
        Reached(feature, phase);
    }

    public static string LineOf(string game, string feature, FeaturePhase phase) => $"{game} {feature} {phase.ToString().ToLowerInvariant()}";
}
