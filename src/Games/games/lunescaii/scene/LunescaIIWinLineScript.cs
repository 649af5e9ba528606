using SlotKiosk.Games.LunescaII.Art;

namespace SlotKiosk.Games.LunescaII;

/// <summary>
/// One LunescaII win line, named by its index: the line graphic, a number tag at either end beyond its half width
/// and one frame per reel over the line's cell there.
/// </summary>
public sealed class LunescaIIWinLineScript : FramedWinLineScript
{
    public const float TagZ = -51;

    public float NrOffset;

    /// <summary>Takes the line's textures, puts its tags at those heights and its frames on its cells.</summary>
    public void Init(float winTagLeftOffset, float winTagRightOffset, int texWidth, TexAtlasScript atlas)
    {
        int index = int.Parse(GameObject.Name, CultureInfo.InvariantCulture);
        string number = (index + 1).ToString(CultureInfo.InvariantCulture);
        Use(LineSprite, atlas, LunescaIIWinLinesArt.LinePrefix + number);
        mNrLeft = SpriteScript.Find(Transform.Find(WinLineTemplate.LeftTag)?.GameObject);
        mNrRight = SpriteScript.Find(Transform.Find(WinLineTemplate.RightTag)?.GameObject);
        float half = texWidth / 2 + NrOffset;
        if (mNrLeft is not null)
        {
            Use(mNrLeft, atlas, LunescaIIWinLinesArt.TagPrefix + number);
            mNrLeft.Transform.LocalPosition = new Vector3(-half, winTagLeftOffset, TagZ);
        }
        if (mNrRight is not null)
        {
            Use(mNrRight, atlas, LunescaIIWinLinesArt.TagPrefix + number);
            mNrRight.Transform.LocalPosition = new Vector3(half, winTagRightOffset, TagZ);
        }
        mFrames = new GameObject?[WinLineTemplate.Frames];
        for (int f = 0; f < mFrames.Length; f++)
        {
            mFrames[f] = Transform.Find(WinLineTemplate.FramePrefix + f)?.GameObject;
            if (SpriteScript.Find(mFrames[f]) is { } frame)
            {
                Use(frame, atlas, LunescaIIWinLinesArt.FramePrefix + number);
                frame.Visible = false;
            }
        }
        List<Line> lines = Slotgame.GetLineSet()!.GetLineSet().Lines;
        mNrOfFrames = lines[0].LineData.Points.Count;
        if (index < lines.Count)
        {
            placeFrames(lines[index].LineData.Points, index);
        }
    }

    public bool IsTagShown => Tags.Any(tag => tag.Visible);

    public bool IsLineShown => LineSprite.Visible;

    /// <summary>The line graphic and the frames of the items' reels where the reels show a symbol.</summary>
    public void ShowWinning(List<Item> items, bool showFlag)
    {
        if (items.Count == 0)
        {
            return;
        }
        ShowLine(showFlag);
        List<List<LunescaIISymbolScript>> shown = LunescaIIReelsScript.GetResultSymbols();
        foreach (Item item in items)
        {
            Point point = item.Point;
            if (point.X < shown.Count && point.Y < shown[point.X].Count)
            {
                ShowFrame(point.X, showFlag);
            }
        }
    }

    /// <summary>The line graphic and all its frames.</summary>
    public void ShowWinning(bool showFlag)
    {
        ShowLine(showFlag);
        for (int i = 0; i < mNrOfFrames; i++)
        {
            ShowFrame(i, showFlag);
        }
    }

    public bool IsFrameShown(int reel) => reel >= 0 && reel < mFrames.Length && SpriteScript.Find(mFrames[reel]) is { Visible: true };

    /// <summary>Frame k on the k-th cell of the line, in front of the symbols lifted for a win.</summary>
    private void placeFrames(List<Point> points, int index)
    {
        int[] x = LunescaIIReelsScript.GetXpositions();
        float y = LunescaIIReelsScript.GetYposition();
        for (int k = 0; k < points.Count && k < mFrames.Length; k++)
        {
            if (mFrames[k] is { } frame)
            {
                frame.Transform.Position = new Vector3(x[points[k].X], y + (2 - points[k].Y) * LunescaIISymbolScript.Height, -(index + 50));
            }
        }
    }
}
