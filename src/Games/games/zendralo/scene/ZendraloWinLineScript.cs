/*
 * Dresses and places the scene objects of one pay line, then switches their visibility. Init must
 * run first: it looks up the child objects by name, gives them textures and moves each frame onto
 * its cell. The Show methods then only flip Visible flags on what Init found, so a child missing
 * from the scene is skipped. ZendraloWinLinesScript drives both steps.
 */
using SlotKiosk.Games.Zendralo.Art;

namespace SlotKiosk.Games.Zendralo;

/// <summary>
/// One drawn pay line, named by its index: the line graphic, its two number tags "Nr_Left" and "Nr_Right" and the
/// five cell frames "Frame0" to "Frame4", which stand on the line's cells.
/// </summary>
public sealed class ZendraloWinLineScript : Behaviour, ITaggedWinLine
{
    public const string LeftTag = "Nr_Left", RightTag = "Nr_Right", FramePrefix = "Frame";

    public SpriteScript? mNrLeft, mNrRight;
    public GameObject?[] mFrames = new GameObject?[5];
    public int mNrOfFrames;
    /// <summary>
    /// World height of a frame on row 0, before the 0.5 Init adds; higher row numbers are
    /// subtracted from it and so lie lower.
    /// </summary>
    public float mOffsetToCenter = ZendraloLayout.ReelsY + ZendraloLayout.Cell;

    /// <summary>The frame texture of a line number.</summary>
    public static string GetFrameName(int winLineNum) => ZendraloWinLinesArt.FramePrefix + winLineNum switch
    {
        1 or 2 or 3 => "1_2_3",
        4 or 8 or 10 => "4_8_10",
        5 or 9 => "5_9",
        _ => "",
    };

    /// <summary>The line graphic of a line number: the three row lines share one.</summary>
    public static string LineTextureOf(int n) => n <= 3 ? ZendraloWinLinesArt.RowLine : ZendraloWinLinesArt.LinePrefix + n;

    /// <summary>
    /// The object's name must be a zero-based integer, or int.Parse throws: "3" gives n = 4, hence
    /// frame texture suffix "4_8_10" and the points of lines[3].
    /// </summary>
    public void Init(Vector2 tagPos, TexAtlasScript atlas)
    {
        int n = int.Parse(GameObject.Name, CultureInfo.InvariantCulture) + 1;
        use(LineSprite, atlas, LineTextureOf(n));
        mNrLeft = SpriteScript.Find(Transform.Find(LeftTag)?.GameObject);
        mNrRight = SpriteScript.Find(Transform.Find(RightTag)?.GameObject);
        if (mNrLeft is not null)
        {
            use(mNrLeft, atlas, ZendraloWinLinesArt.TagPrefix + n);
            mNrLeft.Transform.LocalPosition = new Vector3(tagPos.X, tagPos.Y, -1);
        }
        if (mNrRight is not null)
        {
            use(mNrRight, atlas, ZendraloWinLinesArt.TagPrefix + n);
            // The right tag mirrors the left one, with x negated and the same height.
            mNrRight.Transform.LocalPosition = new Vector3(-tagPos.X, tagPos.Y, -1);
        }
        // The line set must be loaded and hold at least one line, because the first line's point
        // count fixes the number of frames.
        List<Line> lines = Slotgame.GetLineSet()!.GetLineSet().Lines;
        mNrOfFrames = lines[0].LineData.Points.Count;
        mFrames = new GameObject?[mNrOfFrames];
        for (int f = 0; f < mNrOfFrames; f++)
        {
            mFrames[f] = Transform.Find(FramePrefix + f)?.GameObject;
            if (SpriteScript.Find(mFrames[f]) is { } frame)
            {
                use(frame, atlas, GetFrameName(n));
            }
        }
        // A line number beyond the line set keeps its frames where the scene put them.
        if (n - 1 < lines.Count)
        {
            int[] xs = ZendraloReelsScript.GetXpositions();
            List<zyq.server.gamingbase.slotmachine.line.Point> points = lines[n - 1].LineData.Points;
            for (int i = 0; i < points.Count && i < mFrames.Length; i++)
            {
                if (mFrames[i] is { } frame)
                {
                    frame.Transform.Position = new Vector3(xs[points[i].X], mOffsetToCenter - points[i].Y * ZendraloReelGameScript.GetSymbolHeight() + 0.5f, -15 - 0.1f * (n - 1));
                }
            }
        }
    }

    public void ShowLine(bool showFlag) => LineSprite.Visible = showFlag;

    public void ShowLineTag(bool showFlag)
    {
        foreach (SpriteScript? tag in new[] { mNrLeft, mNrRight })
        {
            if (tag is not null)
            {
                tag.Visible = showFlag;
            }
        }
    }

    /// <summary>The line graphic and the frames of the items' reels.</summary>
    public void ShowWinningFrames(List<Item> items, bool showFlag)
    {
        // Hiding clears just the frames of the items passed, so pass the same items that were
        // shown.
        ShowLine(showFlag);
        foreach (Item item in items)
        {
            showFrame(item.Point.X, showFlag);
        }
    }

    /// <summary>The frames shown now, by reel.</summary>
    public IEnumerable<int> ShownFrames => Enumerable.Range(0, mFrames.Length).Where(i => SpriteScript.Find(mFrames[i])?.Visible ?? false);

    private SpriteScript LineSprite => GetComponent<SpriteScript>()!;

    private void showFrame(int index, bool showFlag)
    {
        // Reels outside the array and frames without a sprite are ignored.
        if (index >= 0 && index < mFrames.Length && SpriteScript.Find(mFrames[index]) is { } frame)
        {
            frame.Visible = showFlag;
        }
    }

    private static void use(SpriteScript sprite, TexAtlasScript atlas, string textureName)
    {
        sprite.TextureAtlas = atlas;
        sprite.TextureName = textureName;
        // Apply comes last, once both atlas and name are set.
        sprite.Apply();
    }
}
