using SlotKiosk.Games.Ambrosett.Art;

namespace SlotKiosk.Games.Ambrosett;

/// <summary>
/// One Ambrosett win line, named by its index: the line graphic "Line01" to "Line10", a number tag at either end
/// and one outline per reel on the line's cell there, coloured by the line's number.
/// </summary>
public sealed class AmbrosettWinLineScript : FramedWinLineScript
{
    /// <summary>The outline colour of line number <paramref name="lineNumber"/> (1-based).</summary>
    public static string FrameColorOf(int lineNumber) => lineNumber switch
    {
        1 or 2 or 3 => "Green",
        4 or 8 or 10 => "Yellow",
        5 or 9 => "Red",
        _ => "Orange",
    };

    public void Init(int texWidth, TagsPositionHolder tagPos, TexAtlasScript atlas)
    {
        int i = LineIndex;
        int n = i + 1;
        SpriteScript line = LineSprite;
        Use(line, atlas, AmbrosettWinLinesArt.LineTexture(n));
        mNrLeft = Transform.Find(LeftTag)?.GameObject.GetComponent<SpriteScript>();
        mNrRight = Transform.Find(RightTag)?.GameObject.GetComponent<SpriteScript>();
        if (IsAlive(mNrLeft))
        {
            Use(mNrLeft!, atlas, AmbrosettWinLinesArt.TagTexture(n, true));
        }
        if (IsAlive(mNrRight))
        {
            Use(mNrRight!, atlas, AmbrosettWinLinesArt.TagTexture(n, false));
        }
        PlaceTags(tagPos, line.Height, texWidth);
        List<Line> lines = FindFrames(frame => Use(frame, atlas, FrameColorOf(n)));
        if (i < lines.Count)
        {
            PlaceFrames(lines[i].LineData.Points, AmbrosettReelsScript.GetXpositions(), AmbrosettReelsScript.GetYposition(), -(i + 50));
        }
    }
}
