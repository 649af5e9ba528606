/*
 * Checks where TagsPositionHolder puts the right and left tags of a win line, computed from the
 * line graphic or taken from custom positions.
 */
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Frontend;

namespace SlotKiosk.Presentation.Tests.Frontend.Reels.Helpers;

public class TagsPositionHolderTests
{
    /// <summary>
    /// Only y and z enter the result: y 100 is the line's middle, and each tag's z is one less,
    /// -1.2.
    /// </summary>
    private static readonly Vector3 msLine = new(37, 100, -0.2f);

    /// <summary>
    /// TOP is y + height / 2 - offset, BOTTOM is y - height / 2 + offset, MIDDLE is y + offset. At
    /// height 40 the default 3 gives 100 + 20 - 3 = 117 and 100 - 20 + 3 = 83; an offset of -5
    /// moves the tags outwards to 125 and 75.
    /// </summary>
    public static TheoryData<TAG_POSITION, TAG_POSITION, float, float, float, float, float> Placements => new()
    {
        // right place, left place, line height, YOffset: right y, left y; the default offset is 3 above 6 units high
        { TAG_POSITION.MIDDLE, TAG_POSITION.MIDDLE, 6, 0, 100, 100, 0 },
        { TAG_POSITION.MIDDLE, TAG_POSITION.MIDDLE, 7, 0, 103, 103, 0 },
        { TAG_POSITION.TOP, TAG_POSITION.BOTTOM, 40, 0, 117, 83, 0 },
        { TAG_POSITION.TOP, TAG_POSITION.BOTTOM, 40, -5, 125, 75, 0 },
        { TAG_POSITION.BOTTOM, TAG_POSITION.TOP, 4, 0, 98, 102, 0 },
        { TAG_POSITION.MIDDLE, TAG_POSITION.TOP, 40, 8, 108, 112, 10 },
    };

    [Theory]
    [MemberData(nameof(Placements))]
    public void EachTagSitsAtItsPlaceOnTheLineGraphicAndAtHalfTheTextureWidthBesideTheOffsets(
        TAG_POSITION rightPlace, TAG_POSITION leftPlace, float height, float yOffset, float rightY, float leftY, float xRightOff)
    {
        var holder = new TagsPositionHolder
        {
            TagsRelativePosition = [rightPlace, leftPlace], YOffset = yOffset, XOffset = 20, XRightOff = xRightOff,
        };

        (Vector3 right, Vector3 left) = holder.PlaceTags(msLine, height, 673);

        // the line's own x does not count; the texture's half is taken whole
        Assert.Equal(new Vector3(20 + xRightOff + 336, rightY, -1.2f), right);
        // XRightOff moves the right tag only, so the left stays at -356 in each row.
        Assert.Equal(new Vector3(-20 - 336, leftY, -1.2f), left);
    }

    [Fact]
    public void CustomPositionsAreTakenAsTheyStandRightTagFirst()
    {
        // YOffset is set to show that it is not added to custom positions.
        var holder = new TagsPositionHolder
        {
            CustomTagsPosition = true, TagsAbsolutePosition = [new Vector3(1, 2, 3), new Vector3(-4, 5, 6)], YOffset = 9,
        };

        Assert.Equal((new Vector3(1, 2, 3), new Vector3(-4, 5, 6)), holder.PlaceTags(msLine, 40, 672));
    }
}
