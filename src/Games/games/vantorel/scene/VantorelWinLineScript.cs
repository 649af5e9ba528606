using SlotKiosk.Games.Vantorel.Art;

namespace SlotKiosk.Games.Vantorel;

/// <summary>
/// One Vantorel win line, named by its index: the line graphic, a number tag at either end and one frame per reel
/// on the line's cell there, all in the colour of the line's material number (index + 1).
/// </summary>
public sealed class VantorelWinLineScript : TaggedWinLineScript
{
    public const float TagMoveDepth = 80;

    public GameObject?[] mFrames = new GameObject?[5];

    /// <summary>The line number, 1 to 20.</summary>
    public int Number => int.Parse(GameObject.Name, CultureInfo.InvariantCulture) + 1;

    public void Init(int texWidth, TagsPositionHolder tagPos, TexAtlasScript atlas)
    {
        int n = Number;
        string nn = VantorelWinLinesArt.Number(n);
        SpriteScript line = LineSprite;
        use(line, atlas, "Line" + nn, 0);
        mNrLeft = Transform.Find(LeftTag)?.GameObject.GetComponent<SpriteScript>();
        mNrRight = Transform.Find(RightTag)?.GameObject.GetComponent<SpriteScript>();
        if (IsAlive(mNrLeft))
        {
            use(mNrLeft!, atlas, "LineTag" + nn, 0);
        }
        if (IsAlive(mNrRight))
        {
            use(mNrRight!, atlas, "LineTag" + nn + "_Right", 0);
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
        for (int k = 0; k < mNrOfFrames; k++)
        {
            mFrames[k] = Transform.Find(FramePrefix + k)?.GameObject;
            if (SpriteScript.Find(mFrames[k]) is { } frame)
            {
                use(frame, atlas, VantorelWinLinesArt.CellFrame, n);
            }
        }
        if (n - 1 < lines.Count)
        {
            placeFrames(lines[n - 1].LineData.Points, n);
        }
    }

    /// <summary>Whether the line graphic is drawn.</summary>
    public bool IsLineShown => LineSprite.Visible;

    /// <summary>Both tags are drawn.</summary>
    public bool IsLineTagShown => Tags.Any() && Tags.All(tag => tag.Visible);

    /// <summary>The columns whose frame is drawn.</summary>
    public IEnumerable<int> ShownFrames => Enumerable.Range(0, mFrames.Length).Where(k => SpriteScript.Find(mFrames[k]) is { Visible: true });

    /// <summary>
    /// The line graphic and the frames of the win's cells; a cell of the Spiral's block gets no frame of its own,
    /// the block's one frame takes this line's colour instead.
    /// </summary>
    public void ShowWinningFrames(SlotLineWin win, bool showFlag, GameObject? spiralFrame)
    {
        ShowLine(showFlag);
        foreach (Item item in win.getItems())
        {
            if (item.getSymbol()?.Name != VantorelSymbolArt.Spiral)
            {
                showFrame(item.Point.X, showFlag);
            }
            else if (SpriteScript.Find(spiralFrame) is { } frame)
            {
                frame.AtlasMaterialNr = Number;
                frame.Visible = showFlag;
            }
        }
    }

    /// <summary>Both tags 80 nearer the viewer (set) or back again.</summary>
    public void MoveLineTag(bool moveFlag)
    {
        float step = moveFlag ? -TagMoveDepth : TagMoveDepth;
        foreach (SpriteScript tag in Tags)
        {
            Vector3 position = tag.Transform.LocalPosition;
            tag.Transform.LocalPosition = position with { Z = position.Z + step };
        }
    }

    public void ShowWinningFrames(bool showFlag) => ShowWinningFrames(mNrOfFrames, showFlag);

    public void ShowWinningFrames(int winningSize, bool showFlag)
    {
        ShowLine(showFlag);
        for (int k = 0; k < winningSize; k++)
        {
            showFrame(k, showFlag);
        }
    }

    private static void use(SpriteScript sprite, TexAtlasScript atlas, string textureName, int material)
    {
        sprite.TextureAtlas = atlas;
        sprite.TextureName = textureName;
        sprite.AtlasMaterialNr = material;
        sprite.Apply();
    }

    private void showFrame(int index, bool showFlag)
    {
        if (index >= 0 && index < mFrames.Length && SpriteScript.Find(mFrames[index]) is { } frame)
        {
            frame.Visible = showFlag;
        }
    }

    /// <summary>Frame k on the cell of the line's point k, in front of the lifted winning symbols.</summary>
    private void placeFrames(List<Point> points, int n)
    {
        int[] xpositions = VantorelReelsScript.GetXpositions();
        float symbolHeight = BaseSymbolScript.Height;
        for (int k = 0; k < points.Count && k < mFrames.Length; k++)
        {
            if (SpriteScript.Find(mFrames[k]) is not { } frame)
            {
                continue;
            }
            Point point = points[k];
            float y = VantorelReelsScript.GetYposition() + symbolHeight * (2 - point.Y) + (symbolHeight - frame.Height) * 0.5f;
            frame.Transform.Position = new Vector3(xpositions[point.X], y, -(n - 1 + 50));
        }
    }
}
