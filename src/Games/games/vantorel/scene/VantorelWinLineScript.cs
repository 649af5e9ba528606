using SlotKiosk.Games.Vantorel.Art;

namespace SlotKiosk.Games.Vantorel;

/// <summary>
/// One Vantorel win line, named by its index: the line graphic, a number tag at either end and one frame per reel
/// on the line's cell there, all in the colour of the line's material number (index + 1).
/// </summary>
public sealed class VantorelWinLineScript : FramedWinLineScript
{
    public const float TagMoveDepth = 80;

    /// <summary>The line number, 1 to 20.</summary>
    public int Number => LineIndex + 1;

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
        PlaceTags(tagPos, line.Height, texWidth);
        List<Line> lines = FindFrames(frame => use(frame, atlas, VantorelWinLinesArt.CellFrame, n));
        if (n - 1 < lines.Count)
        {
            PlaceFrames(lines[n - 1].LineData.Points, VantorelReelsScript.GetXpositions(), VantorelReelsScript.GetYposition(), -(n - 1 + 50));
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
                ShowFrame(item.Point.X, showFlag);
            }
            else if (SpriteScript.Find(spiralFrame) is { } frame)
            {
                frame.AtlasMaterialNr = Number;
                frame.Visible = showFlag;
            }
        }
    }

    /// <summary>Both tags 80 nearer the viewer (set) or back again.</summary>
    public void MoveLineTag(bool moveFlag) => MoveTags(moveFlag, TagMoveDepth);

    private static void use(SpriteScript sprite, TexAtlasScript atlas, string textureName, int material)
    {
        sprite.TextureAtlas = atlas;
        sprite.TextureName = textureName;
        sprite.AtlasMaterialNr = material;
        sprite.Apply();
    }
}
