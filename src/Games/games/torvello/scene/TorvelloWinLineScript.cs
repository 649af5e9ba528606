using SlotKiosk.Games.Torvello.Art;

namespace SlotKiosk.Games.Torvello;

/// <summary>
/// One Torvello win line, named by its index: the line graphic, a number tag at either end and one outline per
/// reel on the line's cell there. The object's name gives the line number (index + 1) and so its textures.
/// </summary>
public sealed class TorvelloWinLineScript : FramedWinLineScript
{
    public const int DimTagFrame = 0;
    public const int LitTagFrame = 1;

    /// <summary>How far <see cref="MoveLineTag"/> moves the tags along the depth axis.</summary>
    public const float TagMoveDepth = 40;

    /// <summary>The texture of the outlines of line number <paramref name="lineNumber"/> (1-based).</summary>
    public static string FrameColorOf(int lineNumber) => lineNumber switch
    {
        1 or 2 or 3 => "Green",
        4 or 8 or 10 => "Yellow",
        5 or 9 => "Red",
        _ => "Orange",
    };

    /// <summary>Sets up graphic, tags and outlines from <paramref name="atlas"/> and places them over the reels.</summary>
    public void Init(int texWidth, TagsPositionHolder tagPos, TexAtlasScript atlas)
    {
        int n = LineIndex + 1;
        SpriteScript line = LineSprite;
        Use(line, atlas, n.ToString(CultureInfo.InvariantCulture));
        mNrLeft = Transform.Find(LeftTag)?.GameObject.GetComponent<SpriteScript>();
        mNrRight = Transform.Find(RightTag)?.GameObject.GetComponent<SpriteScript>();
        foreach (SpriteScript tag in Tags)
        {
            tag.Xframes = TorvelloWinLinesArt.TagFrames;
            tag.NrOfFrames = TorvelloWinLinesArt.TagFrames;
            tag.FrameNr = LitTagFrame;
            Use(tag, atlas, TorvelloWinLinesArt.TagPrefix + n);
        }
        PlaceTags(tagPos, line.Height, texWidth);
        List<Line> lines = FindFrames(frame => Use(frame, atlas, FrameColorOf(n)));
        PlaceFrames(lines[n - 1].LineData.Points, TorvelloReelsScript.GetXpositions(), TorvelloReelsScript.GetYposition(), -(n - 1 + 50));
    }

    /// <summary>Frame 1 (lit) of both tags when set, frame 0 otherwise.</summary>
    public void SwitchLineTagFrame(bool showFlag)
    {
        foreach (SpriteScript tag in Tags)
        {
            tag.FrameNr = showFlag ? LitTagFrame : DimTagFrame;
        }
    }

    /// <summary>Both tags show their lit frame.</summary>
    public bool IsLineTagLit => Tags.Any() && Tags.All(tag => tag.FrameNr == LitTagFrame);

    /// <summary>Both tags toward the camera (set) or back again.</summary>
    public void MoveLineTag(bool moveFlag) => MoveTags(moveFlag, TagMoveDepth);
}
