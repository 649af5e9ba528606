namespace SlotKiosk.Presentation.Gamble;

/// <summary>The alpha of the lower backdrop strip of the ladders: opaque over its lower 112 rows, fading over the top 16.</summary>
public static class GambleBackdrops
{
    public const int StripRows = 128;

    /// <summary>Alpha of row <paramref name="row"/> (0 = bottom) of the 128-row strip.</summary>
    public static float StripAlpha(int row) => Math.Min(1f, (StripRows - 1 - row) * 8f / (StripRows - 1));
}
