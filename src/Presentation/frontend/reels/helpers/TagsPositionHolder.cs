namespace SlotKiosk.Presentation.Frontend;

/// <summary>Where the two number tags of a win line stand; each game's win-line code reads it.</summary>
[Serializable]
public sealed class TagsPositionHolder
{
    public TAG_POSITION[] TagsRelativePosition = [TAG_POSITION.MIDDLE, TAG_POSITION.MIDDLE];
    public bool CustomTagsPosition;
    public Vector3[] TagsAbsolutePosition = [];
    public float YOffset;
    public float XOffset;
    public float XRightOff;

    /// <summary>
    /// World positions of the right and the left tag of a line graphic standing at <paramref name="linePosition"/>
    /// (world) and <paramref name="lineHeight"/> high. Unless the positions are custom, each tag sits at the top,
    /// middle or bottom of the graphic (moved in by the vertical offset, 3 for a graphic above 6 high when none is
    /// set), one unit nearer the camera, at half of <paramref name="texWidth"/> to the right or the left of the x
    /// offsets; the line's own x does not count.
    /// </summary>
    public (Vector3 Right, Vector3 Left) PlaceTags(Vector3 linePosition, float lineHeight, int texWidth)
    {
        if (CustomTagsPosition)
            return (TagsAbsolutePosition[0], TagsAbsolutePosition[1]);
        float offset = YOffset != 0 ? YOffset : lineHeight > 6 ? 3 : 0;
        float Y(TAG_POSITION position) => position switch
        {
            TAG_POSITION.TOP => linePosition.Y + lineHeight / 2 - offset,
            TAG_POSITION.BOTTOM => linePosition.Y - lineHeight / 2 + offset,
            _ => linePosition.Y + offset,
        };
        float z = linePosition.Z - 1;
        int half = texWidth / 2;
        var right = new Vector3(XOffset + XRightOff + half, Y(TagsRelativePosition[0]), z);
        var left = new Vector3(-XOffset - half, Y(TagsRelativePosition[1]), z);
        return (right, left);
    }
}
