using zyq.server.gamingbase.model.game.risk.ladder;

namespace SlotKiosk.Presentation.Gamble;

/// <summary>
/// What a ladder tells the player beside its rungs: the win at stake and what the next step makes of it. A win
/// between two rungs goes up to the upper one or down to the lower one with the first step (the server weighs the
/// draw by the distances), so the part above the lower rung is what the player risks: it becomes the difference to
/// the upper rung or nothing.
/// </summary>
public static class LadderStakeTexts
{
    /// <param name="winSum">The uncommitted win now (the staked win, or the rung held).</param>
    /// <param name="current">The rung held, none while the win lies between two rungs.</param>
    /// <param name="opening">The opening rungs of the gamble, the upper first.</param>
    public static (string Stake, string Outcome, string Remainder) Of(long winSum, LadderRungItem? current, IReadOnlyList<LadderRungItem> opening)
    {
        string stake = "Im Risiko: " + winSum;
        if (current is null && opening.Count == 2)
        {
            int upper = opening[0].Value, lower = opening[1].Value;
            // below the lowest rung the whole win is at stake: the outcome says it all
            return (stake, Outcome(upper, lower), lower == 0 ? "" : $"Rest {winSum - lower} über {lower} wird {upper - lower} oder 0");
        }
        LadderRungItem? rung = current ?? (opening.Count == 1 ? opening[0] : null);
        if (rung is null)
            return (stake, "", "");
        if (rung.Level == 0)
            return ("Verloren", "", "");
        if (LadderData.Items[rung.Level].IsPlayOff)
            return (stake, "Ausspielung: " + PlayOffRange(rung.Level), "");
        if (rung.WinLevel < 0)
            return ("Höchstgewinn: " + rung.Value, "", "");
        // the play-off rung holds no value of its own: a hit there plays on for one of the rungs above it
        if (LadderData.Items[rung.WinLevel].IsPlayOff)
            return (stake, "Treffer: Ausspielung", $"{PlayOffRange(rung.WinLevel)} · Fehlzug: {LadderData.Items[Math.Max(0, rung.LossLevel)].Value}");
        return (stake, Outcome(LadderData.Items[rung.WinLevel].Value, LadderData.Items[Math.Max(0, rung.LossLevel)].Value), "");
    }

    static string PlayOffRange(int playOff) => $"{LadderData.Items[playOff + 1].Value} bis {LadderData.Items[^1].Value}";

    static string Outcome(int won, int lost) => $"Treffer: {won} · Fehlzug: {lost}";
}
