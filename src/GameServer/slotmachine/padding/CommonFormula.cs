/*
 * Gives column reelId the length absoluteCoefficient + reelId * linearCoefficient, so the default
 * 6 and 2 ask for 6, 8, 10, 12 and 14 cells in columns 0 to 4.
 */
namespace zyq.server.gamingbase.slotmachine.padding;

/// <summary>A fixed length plus a step per column to the right.</summary>
public class CommonFormula : PaddingLengthFormula
{
    private readonly int absoluteCoefficient;
    private readonly int linearCoefficient;

    public CommonFormula() : this(6, 2)
    {
    }

    public CommonFormula(int absoluteCoefficient, int linearCoefficient)
    {
        this.absoluteCoefficient = absoluteCoefficient;
        this.linearCoefficient = linearCoefficient;
    }

    public int getPaddingResultSize(int reelId) => absoluteCoefficient + reelId * linearCoefficient;
}
