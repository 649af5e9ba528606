/// <summary>A spin or one of its streak re-spins. The last result of a streak holds every win of the spin.</summary>
[Serializable]
[SavedByClassName]
public class TessivarSlotGameResult : SlotGameResult
{
    /// <summary>The win of the last result of the chain, which already counts the wins above it.</summary>
    public override long WinSumTotal => LastLevelGameResult.WinSum;
}
