using SlotKiosk.Games.Ambrosett.Art;

namespace SlotKiosk.Games.Ambrosett;

/// <summary>
/// One Ambrosett win line, named by its index: the line graphic "Line01" to "Line10", a number tag at either end
/// and one outline per reel on the line's cell there, coloured by the line's number.
/// </summary>
public sealed class AmbrosettWinLineScript : TaggedWinLineScript
{
    public GameObject?[] mFrames = [];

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
        int i = int.Parse(GameObject.Name, CultureInfo.InvariantCulture);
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
        for (int f = 0; f < mNrOfFrames; f++)
        {
            mFrames[f] = Transform.Find(FramePrefix + f)?.GameObject;
            if (SpriteScript.Find(mFrames[f]) is { } frame)
            {
                Use(frame, atlas, FrameColorOf(n));
            }
        }
        if (i < lines.Count)
        {
            PlaceFrames(lines[i].LineData.Points, i);
        }
    }

    /// <summary>The line graphic and the outlines on the reels of the win's items.</summary>
    public void ShowWinningFrames(SlotLineWin win, bool showFlag)
    {
        ShowLine(showFlag);
        foreach (Item item in win.getItems())
        {
            int reel = item.Point.X;
            if (reel >= 0 && reel < mFrames.Length && SpriteScript.Find(mFrames[reel]) is { } frame)
            {
                frame.Visible = showFlag;
            }
        }
    }

    private static void Use(SpriteScript sprite, TexAtlasScript atlas, string textureName)
    {
        sprite.TextureAtlas = atlas;
        sprite.TextureName = textureName;
        sprite.Apply();
    }

    /// <summary>Outline j on the cell of the line's point j, in front of the lifted winning symbols.</summary>
    private void PlaceFrames(List<Point> points, int i)
    {
        int[] xpositions = AmbrosettReelsScript.GetXpositions();
        float h = BaseSymbolScript.Height;
        for (int j = 0; j < points.Count && j < mFrames.Length; j++)
        {
            if (SpriteScript.Find(mFrames[j]) is not { } frame)
            {
                continue;
            }
            Point point = points[j];
            float y = AmbrosettReelsScript.GetYposition() + h * (2 - point.Y) + (h - frame.Height) * 0.5f;
            frame.Transform.Position = new Vector3(xpositions[point.X], y, -(i + 50));
        }
    }
}
