using zyq.server.gamingbase.slotmachine.symbol;

namespace SlotKiosk.Presentation.Frontend;

/// <summary>
/// A reel that rests one cell below its home after its first roll: at that stop it drops all but one of the symbols
/// that rolled out below (the opening column is one shorter), at every later stop all of them.
/// </summary>
public abstract class RollOverReelScript : BaseReelScript
{
    public bool FirstRollOver;

    /// <summary>Where a roll starts: home before the first roll, one cell low after it.</summary>
    protected float RollStartY => FirstRollOver ? mYpos - SymbolHeight : mYpos;

    public override void InitReel(List<ReelSymbol?> symbolsList, int reelNr)
    {
        FirstRollOver = false;
        base.InitReel(symbolsList, reelNr);
    }

    protected override void EndRolling()
    {
        DropRolledOut(FirstRollOver ? mNrOfSymbols : mNrOfSymbols - 1);
        Transform.LocalPosition = new Vector3(mXpos, mYpos - SymbolHeight, 0);
        FirstRollOver = true;
    }
}
