using SlotKiosk.Games.Torvello.Art;

namespace SlotKiosk.Games.Torvello;

/// <summary>
/// One Torvello win line, named by its index: the line graphic, a number tag at either end and one outline per
/// reel on the line's cell there. The object's name gives the line number (index + 1) and so its textures.
/// </summary>
public sealed class TorvelloWinLineScript : TaggedWinLineScript
{
    public const int DimTagFrame = 0;
    public const int LitTagFrame = 1;

    /// <summary>How far <see cref="MoveLineTag"/> moves the tags along the depth axis.</summary>
    public const float TagMoveDepth = 40;

    public GameObject?[] mFrames = [];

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
        int n = int.Parse(GameObject.Name, CultureInfo.InvariantCulture) + 1;
        SpriteScript line = LineSprite;
        use(line, atlas, n.ToString(CultureInfo.InvariantCulture));
        mNrLeft = Transform.Find(LeftTag)?.GameObject.GetComponent<SpriteScript>();
        mNrRight = Transform.Find(RightTag)?.GameObject.GetComponent<SpriteScript>();
        foreach (SpriteScript? tag in new[] { mNrLeft, mNrRight })
        {
            if (IsAlive(tag))
            {
                tag!.Xframes = TorvelloWinLinesArt.TagFrames;
                tag.NrOfFrames = TorvelloWinLinesArt.TagFrames;
                tag.FrameNr = LitTagFrame;
                use(tag, atlas, TorvelloWinLinesArt.TagPrefix + n);
            }
        }
        (Vector3 right, Vector3 left) = tagPos.PlaceTags(Transform.Position, line.Height, texWidth);
        if (IsAlive(mNrRight))
        {
            mNrRight!.Transform.Position = right;
        }
        if (IsAlive(mNrLeft))
        {
            mNrLeft!.Transform.Position = left;
        }
        List<Line> lines = Slotgame.GetLineSet()!.GetLineSet().Lines;
        mNrOfFrames = lines[0].LineData.Points.Count;
        mFrames = new GameObject?[mNrOfFrames];
        for (int i = 0; i < mNrOfFrames; i++)
        {
            mFrames[i] = Transform.Find(FramePrefix + i)?.GameObject;
            if (SpriteScript.Find(mFrames[i]) is { } frame)
            {
                use(frame, atlas, FrameColorOf(n));
            }
        }
        placeFrames(lines[n - 1].LineData.Points, n);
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

    /// <summary>The line graphic and the outlines on the reels of the win's items.</summary>
    public void ShowWinningFrames(SlotLineWin win, bool showFlag)
    {
        ShowLine(showFlag);
        foreach (Item item in win.getItems())
        {
            showFrame(item.Point.X, showFlag);
        }
    }

    public void ShowWinningFrames(bool showFlag) => ShowWinningFrames(mFrames.Length, showFlag);

    /// <summary>The line graphic and its first <paramref name="winningSize"/> outlines.</summary>
    public void ShowWinningFrames(int winningSize, bool showFlag)
    {
        ShowLine(showFlag);
        for (int i = 0; i < winningSize; i++)
        {
            showFrame(i, showFlag);
        }
    }

    /// <summary>Both tags toward the camera (set) or back again.</summary>
    public void MoveLineTag(bool moveFlag)
    {
        float step = moveFlag ? -TagMoveDepth : TagMoveDepth;
        foreach (SpriteScript tag in Tags)
        {
            Vector3 position = tag.Transform.LocalPosition;
            tag.Transform.LocalPosition = position with { Z = position.Z + step };
        }
    }

    private static void use(SpriteScript sprite, TexAtlasScript atlas, string textureName)
    {
        sprite.TextureAtlas = atlas;
        sprite.TextureName = textureName;
        sprite.Apply();
    }

    private void showFrame(int index, bool showFlag)
    {
        if (index >= 0 && index < mFrames.Length && SpriteScript.Find(mFrames[index]) is { } frame)
        {
            frame.Visible = showFlag;
        }
    }

    /// <summary>Outline i on the cell of the line's point i, in front of the lifted winning symbols.</summary>
    private void placeFrames(List<Point> points, int n)
    {
        int[] xpositions = TorvelloReelsScript.GetXpositions();
        float symbolHeight = BaseSymbolScript.Height;
        for (int i = 0; i < points.Count && i < mFrames.Length; i++)
        {
            if (SpriteScript.Find(mFrames[i]) is not { } frame)
            {
                continue;
            }
            Point point = points[i];
            float y = TorvelloReelsScript.GetYposition() + symbolHeight * (2 - point.Y) + (symbolHeight - frame.Height) * 0.5f;
            frame.Transform.Position = new Vector3(xpositions[point.X], y, -(n - 1 + 50));
        }
    }
}
