/// <summary>Pads the spin's window with the given formula and every re-spin of its streak with the plain one.</summary>
public class TessivarPaddingModule : PaddingModule
{
    public const int VisibleCells = 1;

    public TessivarPaddingModule()
        : base(new TessivarCustomFormula(6, 3), VisibleCells)
    {
    }

    public override Matrix? applyPadding(SlotGameResult? slotGameResult, PaddingLengthFormula? customFormula, bool addSwingOffSymbol)
    {
        Matrix? padded = base.applyPadding(slotGameResult, customFormula, addSwingOffSymbol);
        for (var child = slotGameResult?.ChildGameResult as SlotGameResult; child != null; child = child.ChildGameResult as SlotGameResult)
        {
            child.Matrix = base.applyPadding(child, new TessivarCustomFormula(6, 3), addSwingOffSymbol)!;
        }
        return padded;
    }
}
