using zyq.server.gamingbase.statemachine;

namespace zyq.server.kobrenhal;

/// <summary>The free series in the saved game: the outer reels of the trigger spin and whether they are full EMPERORs.</summary>
[Serializable]
public class KobrenhalFreeModeState : FreeModeState
{
    private bool wildExpanded;
    private ReelExtract? reelExtract0;
    private ReelExtract? reelExtract4;

    public KobrenhalFreeModeState()
    {
    }

    public KobrenhalFreeModeState(GameState gameState)
        : base(gameState)
    {
    }

    /// <summary>Reels 1 and 5 are full EMPEROR reels for the rest of the series.</summary>
    public bool isWildExpanded() => wildExpanded;

    public void setWildExpanded(bool expanded) => wildExpanded = expanded;

    /// <summary>Reel 1 of the trigger spin as drawn; none outside a series.</summary>
    public ReelExtract? getReelExtract0() => reelExtract0;

    public void setReelExtract0(ReelExtract? extract) => reelExtract0 = extract;

    /// <summary>Reel 5 of the trigger spin as drawn; none outside a series.</summary>
    public ReelExtract? getReelExtract4() => reelExtract4;

    public void setReelExtract4(ReelExtract? extract) => reelExtract4 = extract;
}
