namespace zyq.server.Ferolind;

/// <summary>
/// Pads the column to six symbols and shows the spin's display symbol on every blank outside the drawn cell, so
/// the stops rolling past look alike while the cell stays as drawn (it was evaluated before padding).
/// </summary>
public class FerolindPaddingModule : PaddingModule
{
    public const int PaddedLength = 6;

    /// <summary>The drawn cell's row once the swing-off symbol stands in front of it.</summary>
    public const int VisibleRow = 1;

    public FerolindPaddingModule()
        : base(new CommonFormula(PaddedLength, 0), 0)
    {
    }

    public override Matrix? applyPadding(SlotGameResult? slotGameResult, PaddingLengthFormula? customFormula, bool addSwingOffSymbol)
    {
        Matrix? matrix = base.applyPadding(slotGameResult, customFormula, addSwingOffSymbol);
        ReelSymbol? chosen = FerolindEvaluatorBehaviour.chosenSymbol;
        if (matrix == null || chosen == null)
        {
            return matrix;
        }
        for (int x = 0; x < matrix.ColumnDimension; x++)
        {
            for (int y = 0; y < matrix.getRowDimension(x); y++)
            {
                var point = new Point(x, y);
                if (y != VisibleRow && matrix.getSymbolAt(point)?.Name == FerolindConfiguration.BLANK.Name)
                {
                    matrix.setSymbolAt(point, chosen);
                }
            }
        }
        return matrix;
    }
}
