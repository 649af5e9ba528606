using zyq.server.gamingbase.model.game.risk.ladder;

namespace SlotKiosk.Presentation.Gamble;

/// <summary>
/// Where a ladder screen stands, read from the server's rungs: the current rung after a step, else the opening rungs
/// of the gamble (two rungs: the screen stands between loss and win; one: it stands on that rung).
/// </summary>
internal static class LadderLevels
{
    public static void Read(LadderRungItem? current, IReadOnlyList<LadderRungItem> opening,
        ref int lastRoundLevel, ref int level, ref int lossLevel, ref int winLevel)
    {
        if (current != null)
        {
            lastRoundLevel = level;
            level = current.Level;
            lossLevel = level == 0 ? -1 : current.LossLevel;
            winLevel = current.WinLevel;
            return;
        }
        lastRoundLevel = -1;
        if (opening.Count > 1)
        {
            level = -1;
            lossLevel = opening[0].Level;
            winLevel = opening[1].Level;
        }
        else if (opening.Count == 1)
        {
            level = opening[0].Level;
            lossLevel = opening[0].LossLevel;
            winLevel = opening[0].WinLevel;
        }
    }

    /// <summary>The sound of a play that moved the ladder: "LrPositiv" up, "LrNeg" down, none when it stayed.</summary>
    public static void PlayStepSound(int level, int lastRoundLevel)
    {
        if (level > lastRoundLevel)
            SoundsScript.Play("LrPositiv");
        else if (level < lastRoundLevel)
            SoundsScript.Play("LrNeg");
    }
}
