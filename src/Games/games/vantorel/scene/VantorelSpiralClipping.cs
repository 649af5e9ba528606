namespace SlotKiosk.Games.Vantorel;

/// <summary>
/// The cut of the Spiral's 3x3 picture for one cell: the rectangle of the frame that lies over the reel window (in
/// texels, y up from the frame's lower edge) and how far the kept part's centre lies from the picture's.
/// </summary>
public sealed class VantorelSpiralClipping
{
    public VantorelSpiralClipping()
    {
    }

    public VantorelSpiralClipping(int clipRectX, int clipRectY, int width, int height, float originOffsetX, float orignOffsetY)
    {
        ClipRect = new Rect(clipRectX, clipRectY, width, height);
        OriginOffSet = new Vector2(originOffsetX, orignOffsetY);
        ClippingFlag = true;
    }

    public bool ClippingFlag { get; }

    public Rect ClipRect { get; }

    public Vector2 OriginOffSet { get; }

    /// <summary>The cut for cell (<paramref name="x"/>, <paramref name="y"/>) of cells <paramref name="cell"/> texels square; none in the inner middle.</summary>
    public static VantorelSpiralClipping For(int x, int y, float cell)
    {
        if (x is >= 1 and <= 3 && y == 1)
        {
            return new VantorelSpiralClipping();
        }
        int c = (int)cell;
        int left = x == 0 ? c : 0, right = x == 4 ? 2 * c : 3 * c;
        // rows from the picture's lower edge: a Spiral in the bottom row loses the picture's bottom row
        int lower = y == 2 ? c : 0, upper = y == 0 ? 2 * c : 3 * c;
        return new VantorelSpiralClipping(left, lower, right - left, upper - lower,
            (left + right) / 2f - 1.5f * c, (lower + upper) / 2f - 1.5f * c);
    }
}
