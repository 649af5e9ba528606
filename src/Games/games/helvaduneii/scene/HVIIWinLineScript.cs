using SlotKiosk.Games.HelvaduneII.Art;

namespace SlotKiosk.Games.HelvaduneII;

/// <summary>
/// One HelvaduneII win line, named by its index: the line graphic, a number tag at either end and one frame per
/// reel on the line's cell there; the frames only appear and disappear.
/// </summary>
public sealed class HVIIWinLineScript : Behaviour, IWinLine
{
    public float NrOffset;
    public SpriteScript? mNrLeft;
    public SpriteScript? mNrRight;
    public SpriteScript?[] mFrames = [];
    public int mNrOfFrames;

    /// <summary>
    /// Sets up line <paramref name="lineNumber"/>: its textures, its tags at the ends of a <paramref name="width"/> wide
    /// line half <paramref name="height"/> above its centre (a negative height puts them below), and its frames on its cells.
    /// </summary>
    public void Init(int lineNumber, float width, float height, TexAtlasScript atlas)
    {
        use(LineSprite, atlas, HVIIWinLinesArt.LineTexture(lineNumber));
        mNrLeft = Transform.Find(WinLineTemplate.LeftTag)?.GameObject.GetComponent<SpriteScript>();
        mNrRight = Transform.Find(WinLineTemplate.RightTag)?.GameObject.GetComponent<SpriteScript>();
        foreach ((SpriteScript? tag, float side) in new[] { (mNrLeft, -1f), (mNrRight, 1f) })
        {
            if (IsAlive(tag))
            {
                use(tag!, atlas, HVIIWinLinesArt.TagTexture(lineNumber));
                tag!.Transform.LocalPosition = new Vector3(side * width / 2, height / 2 + NrOffset, -1);
            }
        }
        List<Line> lines = Slotgame.GetLineSet()!.GetLineSet().Lines;
        mNrOfFrames = lines[0].LineData.Points.Count;
        mFrames = new SpriteScript?[mNrOfFrames];
        int[] xpositions = HVIIReelsScript.GetXpositions();
        for (int k = 0; k < mNrOfFrames; k++)
        {
            mFrames[k] = SpriteScript.Find(Transform.Find(WinLineTemplate.FramePrefix + k)?.GameObject);
            if (mFrames[k] is not { } frame)
            {
                continue;
            }
            use(frame, atlas, HVIIWinLinesArt.FrameTexture(lineNumber));
            Point point = lines[lineNumber - 1].LineData.Points[k];
            frame.Transform.Position = new Vector3(xpositions[point.X],
                HVIIReelsScript.GetYposition() + HelvaduneIIScene.Cell * (2 - point.Y), -(lineNumber + 50));
            frame.Visible = false;
        }
    }

    public void ShowLine(bool showFlag) => LineSprite.Visible = showFlag;

    public void showLineTag(bool showFlag)
    {
        foreach (SpriteScript? tag in new[] { mNrLeft, mNrRight })
        {
            if (IsAlive(tag))
            {
                tag!.Visible = showFlag;
            }
        }
    }

    public bool IsTagShown => IsAlive(mNrLeft) && mNrLeft!.Visible;

    /// <summary>The line graphic and the frames on the reels of the items; nothing for no items.</summary>
    public void ShowWinning(List<Item> items, bool showFlag)
    {
        if (items.Count == 0)
        {
            return;
        }
        ShowLine(showFlag);
        foreach (Item item in items)
        {
            if (item.Point.X >= 0 && item.Point.X < mFrames.Length && mFrames[item.Point.X] is { } frame)
            {
                frame.Visible = showFlag;
            }
        }
    }

    /// <summary>The line graphic and all its frames.</summary>
    public void ShowWinning(bool showFlag)
    {
        ShowLine(showFlag);
        foreach (SpriteScript? frame in mFrames)
        {
            if (IsAlive(frame))
            {
                frame!.Visible = showFlag;
            }
        }
    }

    /// <summary>How many of the line's frames show.</summary>
    public int FramesShown => mFrames.Count(frame => IsAlive(frame) && frame!.Visible);

    private SpriteScript LineSprite => GetComponent<SpriteScript>()!;

    private static void use(SpriteScript sprite, TexAtlasScript atlas, string textureName)
    {
        sprite.TextureAtlas = atlas;
        sprite.TextureName = textureName;
        sprite.Apply();
    }
}
