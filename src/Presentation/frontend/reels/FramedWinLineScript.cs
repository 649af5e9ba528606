using zyq.server.gamingbase.slotmachine.line;
using zyq.server.gamingbase.slotmachine.line.data;
using zyq.server.gamingbase.slotmachine.win;

namespace SlotKiosk.Presentation.Frontend;

/// <summary>
/// A tagged win line whose outlines ("Frame0" on, one per reel) stand on the line's cells: it finds and dresses
/// them, places them and the tags, and shows the outlines of a win.
/// </summary>
public abstract class FramedWinLineScript : TaggedWinLineScript
{
    public GameObject?[] mFrames = [];

    /// <summary>The line's index, from the object's name; its number is one more.</summary>
    protected int LineIndex => int.Parse(GameObject.Name, CultureInfo.InvariantCulture);

    /// <summary>The line graphic and the outlines on the reels of the win's items.</summary>
    public void ShowWinningFrames(SlotLineWin win, bool showFlag)
    {
        ShowLine(showFlag);
        foreach (Item item in win.getItems())
        {
            ShowFrame(item.Point.X, showFlag);
        }
    }

    public void ShowWinningFrames(bool showFlag) => ShowWinningFrames(mFrames.Length, showFlag);

    /// <summary>The line graphic and its first <paramref name="winningSize"/> outlines.</summary>
    public void ShowWinningFrames(int winningSize, bool showFlag)
    {
        ShowLine(showFlag);
        for (int i = 0; i < winningSize; i++)
        {
            ShowFrame(i, showFlag);
        }
    }

    protected static void Use(SpriteScript sprite, TexAtlasScript atlas, string textureName)
    {
        sprite.TextureAtlas = atlas;
        sprite.TextureName = textureName;
        sprite.Apply();
    }

    /// <summary>The tags at the ends the holder gives the line graphic of that height.</summary>
    protected void PlaceTags(TagsPositionHolder tagPos, float lineHeight, int texWidth)
    {
        (Vector3 right, Vector3 left) = tagPos.PlaceTags(Transform.Position, lineHeight, texWidth);
        if (IsAlive(mNrRight))
        {
            mNrRight!.Transform.Position = right;
        }
        if (IsAlive(mNrLeft))
        {
            mNrLeft!.Transform.Position = left;
        }
    }

    /// <summary>Finds one outline per cell of the game's lines and dresses each; returns the game's lines.</summary>
    protected List<Line> FindFrames(Action<SpriteScript> dress)
    {
        List<Line> lines = Slotgame.GetLineSet()!.GetLineSet().Lines;
        mNrOfFrames = lines[0].LineData.Points.Count;
        mFrames = new GameObject?[mNrOfFrames];
        for (int i = 0; i < mNrOfFrames; i++)
        {
            mFrames[i] = Transform.Find(FramePrefix + i)?.GameObject;
            if (SpriteScript.Find(mFrames[i]) is { } frame)
            {
                dress(frame);
            }
        }
        return lines;
    }

    /// <summary>
    /// Outline i centred on the cell of the line's point i, on reels standing at <paramref name="xpositions"/> with
    /// their bottom row at <paramref name="reelsY"/>, at that depth.
    /// </summary>
    protected void PlaceFrames(List<Point> points, int[] xpositions, float reelsY, float z)
    {
        float symbolHeight = BaseSymbolScript.Height;
        for (int i = 0; i < points.Count && i < mFrames.Length; i++)
        {
            if (SpriteScript.Find(mFrames[i]) is not { } frame)
            {
                continue;
            }
            Point point = points[i];
            float y = reelsY + symbolHeight * (2 - point.Y) + (symbolHeight - frame.Height) * 0.5f;
            frame.Transform.Position = new Vector3(xpositions[point.X], y, z);
        }
    }

    protected void ShowFrame(int index, bool showFlag)
    {
        if (index >= 0 && index < mFrames.Length && SpriteScript.Find(mFrames[index]) is { } frame)
        {
            frame.Visible = showFlag;
        }
    }

    /// <summary>Both tags that far toward the viewer (set) or back again.</summary>
    protected void MoveTags(bool moveFlag, float depth)
    {
        float step = moveFlag ? -depth : depth;
        foreach (SpriteScript tag in Tags)
        {
            Vector3 position = tag.Transform.LocalPosition;
            tag.Transform.LocalPosition = position with { Z = position.Z + step };
        }
    }
}
