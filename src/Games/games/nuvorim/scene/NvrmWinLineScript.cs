using SlotKiosk.Games.Nuvorim.Art;
using zyq.server.nuvorim;

namespace SlotKiosk.Games.Nuvorim;

/// <summary>
/// One Nuvorim win line, named by its index: the line graphic, a number tag beside the window at either end and a
/// frame on each of its five cells. Tags of lines that start (or end) on the same row stand stacked in that row.
/// </summary>
public sealed class NvrmWinLineScript : Behaviour, IWinLine
{
    public const float TagGap = 30;

    public SpriteScript? mNrLeft;
    public SpriteScript? mNrRight;
    public SpriteScript?[] mFrames = [];

    public int LineNumber { get; private set; }

    public bool IsLineShown => LineSprite.Visible;

    public bool IsTagShown => IsAlive(mNrLeft) && mNrLeft!.Visible;

    public void Init(int texWidth, TexAtlasScript atlas)
    {
        LineNumber = int.Parse(GameObject.Name, CultureInfo.InvariantCulture) + 1;
        string n = LineNumber.ToString(CultureInfo.InvariantCulture);
        use(LineSprite, atlas, n);
        List<Point> points = NvrmConfiguration.LINES[LineNumber - 1].Points;
        mNrLeft = SpriteScript.Find(Transform.Find(WinLineTemplate.LeftTag)?.GameObject);
        mNrRight = SpriteScript.Find(Transform.Find(WinLineTemplate.RightTag)?.GameObject);
        float half = texWidth / 2f + TagGap;
        placeTag(mNrLeft, atlas, n, -half, points[0].Y, line => line.Points[0].Y);
        placeTag(mNrRight, atlas, n, half, points[^1].Y, line => line.Points[^1].Y);
        int[] xs = NvrmReelsScript.GetXpositions();
        mFrames = new SpriteScript?[points.Count];
        for (int k = 0; k < points.Count; k++)
        {
            mFrames[k] = SpriteScript.Find(Transform.Find(WinLineTemplate.FramePrefix + k)?.GameObject);
            if (mFrames[k] is not { } frame)
            {
                continue;
            }
            use(frame, atlas, NvrmWinLinesArt.FramePrefix + n);
            frame.Visible = false;
            frame.Transform.Position = new Vector3(xs[points[k].X], rowY(points[k].Y), NuvorimScene.FrameZ - LineNumber * 0.1f);
        }
    }

    public void ShowLine(bool showFlag) => LineSprite.Visible = showFlag;

    public void ShowLineTag(bool showFlag)
    {
        foreach (SpriteScript? tag in new[] { mNrLeft, mNrRight })
        {
            if (IsAlive(tag))
            {
                tag!.Visible = showFlag;
            }
        }
    }

    /// <summary>The line graphic and the frames on the cells of the win's items.</summary>
    public void ShowWinningFrames(SlotLineWin win, bool showFlag)
    {
        ShowLine(showFlag);
        foreach (Item item in win.getItems())
        {
            if (item.Point.X < mFrames.Length && IsAlive(mFrames[item.Point.X]))
            {
                mFrames[item.Point.X]!.Visible = showFlag;
            }
        }
    }

    public bool IsFrameShown(int reel) => reel < mFrames.Length && IsAlive(mFrames[reel]) && mFrames[reel]!.Visible;

    private SpriteScript LineSprite => GetComponent<SpriteScript>()!;

    private static float rowY(int row) => NuvorimScene.ReelsY + (1 - row) * NuvorimScene.Cell;

    /// <summary>The tag at the window's side, stacked with the tags of the other lines that meet that side on the same row.</summary>
    private void placeTag(SpriteScript? tag, TexAtlasScript atlas, string n, float x, int row, Func<zyq.server.gamingbase.slotmachine.line.data.LineData, int> rowOf)
    {
        if (!IsAlive(tag))
        {
            return;
        }
        use(tag!, atlas, NvrmWinLinesArt.TagPrefix + n);
        var sharing = NvrmConfiguration.LINES.Where(line => rowOf(line) == row).Select(line => line.LineNumber).ToList();
        int place = sharing.IndexOf(LineNumber);
        float spacing = NvrmWinLinesArt.TagSize + 2;
        float y = rowY(row) + ((sharing.Count - 1) / 2f - place) * spacing;
        tag!.Transform.Position = new Vector3(x, y, NuvorimScene.FrameZ);
    }

    private static void use(SpriteScript sprite, TexAtlasScript atlas, string textureName)
    {
        sprite.TextureAtlas = atlas;
        sprite.TextureName = textureName;
        sprite.Apply();
    }
}
