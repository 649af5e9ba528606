namespace zyq.server.yrma;

/// <summary>Reel r rolls 6 + 3 r display symbols; the re-spins of a spin are padded too, each from its own reel set.</summary>
public class YrmaPaddingModule : PaddingModule
{
    public YrmaPaddingModule()
        : base(new CommonFormula(6, 3), YrmaWindow.Rows)
    {
    }

    /// <summary>Pads the spin's own matrix, which it returns, then every child's in place.</summary>
    public override Matrix? applyPadding(SlotGameResult? slotGameResult, PaddingLengthFormula? customFormula, bool addSwingOffSymbol)
    {
        Matrix? matrix = base.applyPadding(slotGameResult, customFormula, addSwingOffSymbol);
        for (GameResult? child = slotGameResult?.ChildGameResult; child != null; child = child.ChildGameResult)
        {
            if (child is SlotGameResult respin)
            {
                respin.Matrix = base.applyPadding(respin, customFormula, addSwingOffSymbol)!;
            }
        }
        return matrix;
    }
}
