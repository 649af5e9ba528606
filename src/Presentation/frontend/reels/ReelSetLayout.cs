namespace SlotKiosk.Presentation.Frontend;

/// <summary>
/// A reel game's reels as its scene lays them out: the reel template's name, the cell (a symbol's height and the
/// reels' pitch), the height of the window's middle row, the reels' layer, how fast a strip rolls and how hard the
/// stop sound of a reel is adjusted, and how many reels stand side by side.
/// </summary>
public sealed record ReelSetLayout(string ReelTemplate, float Cell, float ReelsY, int Layer, float Velocity, float AdjustStopSnd = 1, int Count = 5)
{
    /// <summary>The top edge of the window of three rows.</summary>
    public float WindowTop => ReelsY + Cell * 1.5f;

    /// <summary>The bottom edge of the window of three rows.</summary>
    public float WindowBottom => ReelsY - Cell * 1.5f;
}
