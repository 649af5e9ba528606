namespace zyq.server.gamingbase.slotmachine.padding;

/// <summary>The number of cells a column must have after padding.</summary>
public interface PaddingLengthFormula
{
    int getPaddingResultSize(int reelId);
}
