namespace zyq.server.Pexilon;

/// <summary>
/// One Pexilon win line, named by its index: its coloured graphic (green for the rows, yellow and red for the two
/// V lines), a number tag at either side of the reels and one frame per reel on the line's cell there.
/// </summary>
public sealed class PexilonWinLineScript : FramedWinLineScript
{
    public const float LineZ = -10;
    public const float TagZ = -11;

    public int Index => int.Parse(GameObject.Name, CultureInfo.InvariantCulture);

    public bool IsLineShown => LineSprite.Visible;

    public bool IsLineTagShown => Tags.Any(tag => tag.Visible);

    /// <summary>How many of the line's frames are shown.</summary>
    public int FramesShown => mFrames.Count(f => SpriteScript.Find(f) is { Visible: true });

    public void Init(int texWidth, TagsPositionHolder tagPos, TexAtlasScript atlas)
    {
        int index = Index;
        int n = index + 1;
        SpriteScript line = LineSprite;
        Use(line, atlas, PexilonWinLinesArt.LineTexture(n));
        Vector3 position = Transform.Position;
        Transform.Position = position with { Z = LineZ };
        mNrLeft = Transform.Find(LeftTag)?.GameObject.GetComponent<SpriteScript>();
        mNrRight = Transform.Find(RightTag)?.GameObject.GetComponent<SpriteScript>();
        if (IsAlive(mNrLeft))
        {
            Use(mNrLeft!, atlas, PexilonWinLinesArt.TagTexture(n, true));
        }
        if (IsAlive(mNrRight))
        {
            Use(mNrRight!, atlas, PexilonWinLinesArt.TagTexture(n, false));
        }
        (Vector3 right, Vector3 left) = tagPos.PlaceTags(Transform.Position, line.Height, texWidth);
        if (IsAlive(mNrRight))
        {
            mNrRight!.Transform.Position = right with { Z = TagZ };
        }
        if (IsAlive(mNrLeft))
        {
            mNrLeft!.Transform.Position = left with { Z = TagZ };
        }
        List<Line> lines = FindFrames(frame =>
        {
            Use(frame, atlas, PexilonWinLinesArt.FrameTexture(n));
            frame.Visible = false;
        });
        if (index < lines.Count)
        {
            PlaceFrames(lines[index].LineData.Points, index);
        }
    }

    /// <summary>Frame j on the cell of the line's point j, in front of the lifted winning symbols.</summary>
    private void PlaceFrames(List<Point> points, int index)
    {
        int[] xpositions = PexilonReelsScript.GetXpositions();
        float h = BaseSymbolScript.Height;
        for (int j = 0; j < points.Count && j < mFrames.Length; j++)
        {
            if (IsAlive(mFrames[j]))
            {
                Point point = points[j];
                mFrames[j]!.Transform.Position = new Vector3(xpositions[point.X], PexilonReelsScript.GetYposition() + h * (2 - point.Y), -(index + 50));
            }
        }
    }
}
