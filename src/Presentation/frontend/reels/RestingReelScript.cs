using zyq.server.gamingbase.slotmachine.symbol;

namespace SlotKiosk.Presentation.Frontend;

/// <summary>
/// A reel whose strip keeps its shown rows and one symbol below and above the window after every roll (five for
/// three rows) and then rests one cell below its home, so the rows fill the window where the opening rows stood. The
/// opening column may carry padding below the window; the reel then starts that much lower.
/// </summary>
public abstract class RestingReelScript : BaseReelScript
{
    public const int RestingStripLength = 5;

    public bool FirstRollOver;

    /// <summary>Rows the window shows; the strip keeps these and one symbol below and above.</summary>
    protected virtual int VisibleRows => RestingStripLength - 2;

    protected float mOpeningDrop;

    /// <summary>Where a roll starts: the opening's lowered place before the first roll, one cell low after it.</summary>
    protected float RollStartY => FirstRollOver ? mYpos - SymbolHeight : mYpos - mOpeningDrop;

    protected override Vector3 RollStart => new(mXpos, RollStartY, 0);

    public override void InitReel(List<ReelSymbol?> symbolsList, int reelNr)
    {
        FirstRollOver = false;
        base.InitReel(symbolsList, reelNr);
        mOpeningDrop = Math.Max(0, symbolsList.Count - VisibleRows - 1) * SymbolHeight;
        Transform.LocalPosition = new Vector3(mXpos, mYpos - mOpeningDrop, 0);
    }

    /// <summary>Stacks the strip one cell apart from <paramref name="startIndex"/> up, a taller symbol centred on its cell.</summary>
    protected override void PosSymbols(int startIndex)
    {
        float height = SymbolHeight;
        for (int i = startIndex; i < mSymbolStrip.Count; i++)
        {
            BaseSymbolScript symbol = mSymbolStrip[i];
            float lift = symbol.IndividualHeight > 0 && symbol.IndividualHeight != height ? (symbol.IndividualHeight - height) / 2 : 0;
            symbol.Transform.LocalPosition = new Vector3(0, i * height + lift, 0);
            if (symbol.GetComponent<Renderer>() is { } renderer)
            {
                renderer.Enabled = true;
            }
        }
    }

    protected override void EndRolling()
    {
        DropRolledOut(mSymbolStrip.Count - VisibleRows - 2);
        Transform.LocalPosition = new Vector3(mXpos, mYpos - SymbolHeight, 0);
        FirstRollOver = true;
    }
}
