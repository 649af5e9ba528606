/// <summary>A cell rolls a fixed length plus a step per diagonal (column + row), so the cells stop diagonal by diagonal.</summary>
public class TessivarCustomFormula : CommonFormula, PaddingLengthFormula
{
    private readonly int absoluteCoefficient;
    private readonly int linearCoefficient;

    public TessivarCustomFormula()
        : this(6, 2)
    {
    }

    public TessivarCustomFormula(int absoluteCoefficient, int linearCoefficient)
        : base(absoluteCoefficient, linearCoefficient)
    {
        this.absoluteCoefficient = absoluteCoefficient;
        this.linearCoefficient = linearCoefficient;
    }

    public new int getPaddingResultSize(int cell) => absoluteCoefficient + linearCoefficient * ConvertReelId(cell);

    /// <summary>The diagonal of a cell, 0 to 6; a cell outside the window counts as diagonal 0.</summary>
    public static int ConvertReelId(int cell) =>
        cell is >= 0 and < 15 ? cell / 3 + cell % 3 : 0;

    /// <summary>The highest cell on a diagonal: 0, 3, 6, 9, 12, 13, 14.</summary>
    public static int LastCellOf(int diagonal) => diagonal <= 4 ? diagonal * 3 : 8 + diagonal;
}
