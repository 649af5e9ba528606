using SlotKiosk.Games.Cindravel.Art;

namespace SlotKiosk.Games.Cindravel;

/// <summary>
/// One Cindravel win line, named by its index: the line graphic, one number tag beside the window (odd lines on
/// the left, even ones on the right, stacked down the side) and one outline per reel on the line's cell there.
/// </summary>
public sealed class CindravelWinLineScript : Behaviour, IWinLine
{
    public const int DimTagFrame = 0;
    public const int LitTagFrame = 1;

    /// <summary>Distance of a tag column's centre from the window's side.</summary>
    public const float TagGap = 26;

    public SpriteScript? mTag;
    public GameObject?[] mFrames = [];

    /// <summary>The line's number, 1 to 40.</summary>
    public int LineNumber => int.Parse(GameObject.Name, CultureInfo.InvariantCulture) + 1;

    /// <summary>
    /// Where line <paramref name="lineNumber"/>'s tag stands in the scene: its side's column, line 1 and 2 at the
    /// top, each further pair one tag lower.
    /// </summary>
    public static Vector3 TagPosition(int lineNumber, float windowCentreX, float windowCentreY, float windowWidth, float windowHeight)
    {
        float step = windowHeight / 20f;
        float x = windowCentreX + (lineNumber % 2 == 1 ? -1 : 1) * (windowWidth / 2 + TagGap);
        float y = windowCentreY + windowHeight / 2 - step / 2 - (lineNumber - 1) / 2 * step;
        return new Vector3(x, y, 0);
    }

    /// <summary>Sets up graphic, tag and outlines from <paramref name="atlas"/> and places them over the reels.</summary>
    public void Init(TexAtlasScript atlas, Vector3 tagPosition)
    {
        int n = LineNumber;
        use(LineSprite, atlas, n.ToString(CultureInfo.InvariantCulture));
        mTag = Transform.Find(WinLineTemplate.LeftTag)?.GameObject.GetComponent<SpriteScript>();
        if (Transform.Find(WinLineTemplate.RightTag)?.GameObject is { } unused)
        {
            Destroy(unused);
        }
        if (IsAlive(mTag))
        {
            mTag!.Xframes = CindravelWinLinesArt.TagFrames;
            mTag.NrOfFrames = CindravelWinLinesArt.TagFrames;
            mTag.FrameNr = LitTagFrame;
            use(mTag, atlas, CindravelWinLinesArt.TagPrefix + n);
            mTag.Transform.Position = tagPosition with { Z = Transform.Position.Z - 1 };
        }
        List<Line> lines = Slotgame.GetLineSet()!.GetLineSet().Lines;
        mFrames = new GameObject?[WinLineTemplate.Frames];
        for (int i = 0; i < mFrames.Length; i++)
        {
            mFrames[i] = Transform.Find(WinLineTemplate.FramePrefix + i)?.GameObject;
            if (SpriteScript.Find(mFrames[i]) is { } frame)
            {
                use(frame, atlas, CindravelWinLinesArt.FramePrefix + (n - 1) % CindravelWinLinesArt.LineColors.Length);
            }
        }
        placeFrames(lines[n - 1].LineData.Points, n);
    }

    public void ShowLine(bool showFlag) => LineSprite.Visible = showFlag;

    /// <summary>The tag's lit frame when set, its dim one otherwise.</summary>
    public void SwitchLineTagFrame(bool showFlag)
    {
        if (IsAlive(mTag))
        {
            mTag!.FrameNr = showFlag ? LitTagFrame : DimTagFrame;
        }
    }

    public bool IsLineTagLit => IsAlive(mTag) && mTag!.FrameNr == LitTagFrame;

    public bool IsLineShown => LineSprite.Visible;

    /// <summary>The line graphic and the outlines on the reels of the win's items.</summary>
    public void ShowWinningFrames(SlotLineWin win, bool showFlag)
    {
        ShowLine(showFlag);
        foreach (Item item in win.getItems())
        {
            if (item.Point.X >= 0 && item.Point.X < mFrames.Length && SpriteScript.Find(mFrames[item.Point.X]) is { } frame)
            {
                frame.Visible = showFlag;
            }
        }
    }

    /// <summary>The line graphic and all five outlines off.</summary>
    public void HideAll()
    {
        ShowLine(false);
        foreach (GameObject? obj in mFrames)
        {
            if (SpriteScript.Find(obj) is { } frame)
            {
                frame.Visible = false;
            }
        }
    }

    private SpriteScript LineSprite => GetComponent<SpriteScript>()!;

    private static void use(SpriteScript sprite, TexAtlasScript atlas, string textureName)
    {
        sprite.TextureAtlas = atlas;
        sprite.TextureName = textureName;
        sprite.Apply();
    }

    /// <summary>Outline i on the cell of the line's point i, in front of the lifted winning symbols.</summary>
    private void placeFrames(List<Point> points, int n)
    {
        int[] xpositions = CindravelReelsScript.GetXpositions();
        float cell = CindravelReelGameScript.GetSymbolHeight();
        for (int i = 0; i < points.Count && i < mFrames.Length; i++)
        {
            if (SpriteScript.Find(mFrames[i]) is not { } frame)
            {
                continue;
            }
            Point point = points[i];
            float y = CindravelReelsScript.GetYposition() + cell * (CindravelScene.Rows - 1 - point.Y);
            frame.Transform.Position = new Vector3(xpositions[point.X], y, -(n - 1) * 0.5f - 50);
        }
    }
}
