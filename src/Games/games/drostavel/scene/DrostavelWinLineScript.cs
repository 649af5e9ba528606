using SlotKiosk.Games.Drostavel.Art;
using Point = zyq.server.gamingbase.slotmachine.line.Point;

namespace SlotKiosk.Games.Drostavel;

/// <summary>
/// One drawn pay line, named by its index: the line graphic, its number tags "Nr_Left" and "Nr_Right" at the ends of
/// its first and last cell (a bent line's a tag further out), and the five cell frames "Frame0" to "Frame4", which stand on the line's cells.
/// </summary>
public sealed class DrostavelWinLineScript : Behaviour, IWinLine
{
    private const float TagGap = 6;

    public float NrOffset;
    public SpriteScript? mNrLeft, mNrRight;
    public GameObject?[] mFrames = new GameObject?[WinLineTemplate.Frames];

    public void Init(float width, float lineCentreY, TexAtlasScript atlas)
    {
        int index = int.Parse(GameObject.Name, CultureInfo.InvariantCulture);
        string number = (index + 1).ToString(CultureInfo.InvariantCulture);
        use(LineSprite, atlas, DrostavelWinLinesArt.LinePrefix + number);
        List<Line> lines = Slotgame.GetLineSet()!.GetLineSet().Lines;
        List<Point> points = index < lines.Count ? lines[index].LineData.Points : [];
        float cell = DrostavelReelGameScript.GetSymbolHeight();
        // a bent line's tags stand a tag further out than the straight line ending on the same row, so both show
        bool bent = points.Any(p => p.Y != points[0].Y);
        float RowY(Point point) => (1 - point.Y) * cell - lineCentreY + NrOffset
            + (bent ? (1 - point.Y) * (DrostavelWinLinesArt.TagSize + TagGap) : 0);
        mNrLeft = SpriteScript.Find(Transform.Find(WinLineTemplate.LeftTag)?.GameObject);
        mNrRight = SpriteScript.Find(Transform.Find(WinLineTemplate.RightTag)?.GameObject);
        if (mNrLeft is not null && points.Count > 0)
        {
            use(mNrLeft, atlas, DrostavelWinLinesArt.TagPrefix + number);
            mNrLeft.Transform.LocalPosition = new Vector3(-width / 2, RowY(points[0]), -1);
        }
        if (mNrRight is not null && points.Count > 0)
        {
            use(mNrRight, atlas, DrostavelWinLinesArt.TagPrefix + number);
            mNrRight.Transform.LocalPosition = new Vector3(width / 2, RowY(points[^1]), -1);
        }
        int[] xs = DrostavelReelsScript.GetXpositions();
        Vector3 reels = DrostavelReelsScript.Instance!.Transform.Position;
        for (int k = 0; k < mFrames.Length; k++)
        {
            mFrames[k] = Transform.Find(WinLineTemplate.FramePrefix + k)?.GameObject;
            if (SpriteScript.Find(mFrames[k]) is not { } frame)
            {
                continue;
            }
            use(frame, atlas, DrostavelWinLinesArt.FramePrefix + number);
            frame.Visible = false;
            if (k < points.Count)
            {
                frame.Transform.Position = new Vector3(reels.X + xs[points[k].X],
                    reels.Y + DrostavelReelsScript.GetYposition() + cell * (2 - points[k].Y), -(index + 50));
            }
        }
    }

    public void ShowLine(bool showFlag) => LineSprite.Visible = showFlag;

    /// <summary>The line graphic and the frames of the items' reels; an empty list changes nothing.</summary>
    public void ShowWinning(List<Item> items, bool showFlag)
    {
        if (items.Count == 0)
        {
            return;
        }
        ShowLine(showFlag);
        foreach (Item item in items)
        {
            if (item.Point.X >= 0 && item.Point.X < mFrames.Length && SpriteScript.Find(mFrames[item.Point.X]) is { } frame)
            {
                frame.Visible = showFlag;
            }
        }
    }

    /// <summary>Whether the line graphic is drawn.</summary>
    public bool IsLineShown => LineSprite.Visible;

    /// <summary>The reels whose frame is shown now.</summary>
    public IEnumerable<int> ShownFrames => Enumerable.Range(0, mFrames.Length).Where(i => SpriteScript.Find(mFrames[i])?.Visible ?? false);

    private SpriteScript LineSprite => GetComponent<SpriteScript>()!;

    private static void use(SpriteScript sprite, TexAtlasScript atlas, string textureName)
    {
        sprite.TextureAtlas = atlas;
        sprite.TextureName = textureName;
        sprite.Apply();
    }
}
