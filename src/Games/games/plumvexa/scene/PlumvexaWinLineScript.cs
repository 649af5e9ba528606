using SlotKiosk.Games.Plumvexa.Art;

/// <summary>
/// One Plumvexa win line, named by its index: the line graphic, a number tag at either side of the reels and one
/// frame per reel on the line's cell there.
/// </summary>
public sealed class PlumvexaWinLineScript : FramedWinLineScript
{
    public float NrOffsetX;
    public float NrOffsetY;
    public float NrOffsetXRightCor;
    public float offsetToCenter = 92;
    public float ySpaceBetweenFrames;

    /// <summary>Textures from <paramref name="atlas"/>; the tags at <paramref name="tagPos"/> left and mirrored right; the frames on the line's cells.</summary>
    public void Init(int texWidth, Vector2 tagPos, TexAtlasScript atlas)
    {
        int index = LineIndex;
        int n = index + 1;
        Use(LineSprite, atlas, PlumvexaWinLinesArt.LineTexture(n));
        mNrLeft = Transform.Find(LeftTag)?.GameObject.GetComponent<SpriteScript>();
        mNrRight = Transform.Find(RightTag)?.GameObject.GetComponent<SpriteScript>();
        if (IsAlive(mNrLeft))
        {
            Use(mNrLeft!, atlas, PlumvexaWinLinesArt.TagTexture(n));
            mNrLeft!.Transform.LocalPosition = new Vector3(tagPos.X + NrOffsetX, tagPos.Y + NrOffsetY, -1);
        }
        if (IsAlive(mNrRight))
        {
            Use(mNrRight!, atlas, PlumvexaWinLinesArt.TagTexture(n));
            mNrRight!.Transform.LocalPosition = new Vector3(-(tagPos.X + NrOffsetX + NrOffsetXRightCor), tagPos.Y + NrOffsetY, -1);
        }
        List<Line> lines = FindFrames(frame => Use(frame, atlas, PlumvexaWinLinesArt.FrameTexture(n)));
        if (index >= 0 && index < lines.Count)
        {
            placeFrames(lines[index].LineData.Points, index);
        }
    }

    public bool IsLineTagShown => Tags.Any(tag => tag.Visible);

    public bool IsLineShown => LineSprite.Visible;

    /// <summary>Both tags 40 units toward the viewer, or back.</summary>
    public void MoveLineTag(bool moveFlag) => MoveTags(moveFlag, 40);

    /// <summary>How many of the line's frames are lit.</summary>
    public int FramesShown => mFrames.Count(f => SpriteScript.Find(f) is { Visible: true });

    private void placeFrames(List<Point> points, int index)
    {
        int[] xpositions = PlumvexaReelsScript.GetXpositions();
        float symbolHeight = PlumvexaReelGameScript.GetSymbolHeight();
        for (int k = 0; k < points.Count && k < mFrames.Length; k++)
        {
            if (IsAlive(mFrames[k]))
            {
                Point p = points[k];
                mFrames[k]!.Transform.Position = new Vector3(xpositions[p.X], offsetToCenter - p.Y * (symbolHeight + ySpaceBetweenFrames), -50 - 0.1f * index);
            }
        }
    }
}
