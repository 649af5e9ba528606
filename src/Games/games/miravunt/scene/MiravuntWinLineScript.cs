/*
 * Dresses one win line of the window with its textures, places its tags and cell frames, and then
 * switches them on and off. Init must run first: it reads the line number from the object's name,
 * finds the child sprites and stores them in the fields the other methods use. After that,
 * ShowLine, ShowLineTag and ShowWinningFrames only change visibility. Missing tags or frames are
 * skipped, but the object's own sprite has to exist.
 */
using SlotKiosk.Games.Miravunt.Art;

namespace SlotKiosk.Games.Miravunt;

/// <summary>
/// One Miravunt win line, named by its index: the line picture, a number tag at either side of the window and a
/// frame on each of the line's three cells. The name gives the line number (index + 1) and so its textures.
/// </summary>
public sealed class MiravuntWinLineScript : Behaviour, ITaggedWinLine
{
    public SpriteScript? mNrLeft;
    public SpriteScript? mNrRight;
    /// <summary>
    /// Indexed by the cell's place along the line. Init fills the first mNrOfFrames slots, and the
    /// rest stay null.
    /// </summary>
    public SpriteScript?[] mFrames = new SpriteScript?[5];
    public int mNrOfFrames;

    public void Init(int texWidth, TagsPositionHolder tagPos, TexAtlasScript atlas)
    {
        // The name must be a plain number: "3" gives index 3 for the line set and n = 4 for the
        // texture names.
        int index = int.Parse(GameObject.Name, CultureInfo.InvariantCulture), n = index + 1;
        SpriteScript line = GetComponent<SpriteScript>()!;
        use(line, atlas, MiravuntAtlasArt.LineOf(n));
        mNrLeft = SpriteScript.Find(Transform.Find(WinLineTemplate.LeftTag)?.GameObject);
        mNrRight = SpriteScript.Find(Transform.Find(WinLineTemplate.RightTag)?.GameObject);
        foreach (SpriteScript? tag in new[] { mNrLeft, mNrRight })
        {
            if (IsAlive(tag))
            {
                use(tag!, atlas, MiravuntAtlasArt.Tag + n);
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
        // The first line's point count stands for all lines, so lines are taken to be equally
        // long, and at most as long as mFrames.
        mNrOfFrames = lines[0].LineData.Points.Count;
        int[] xs = MiravuntReelsScript.GetXpositions();
        float height = MiravuntReelGameScript.GetSymbolHeight();
        for (int k = 0; k < mNrOfFrames; k++)
        {
            mFrames[k] = SpriteScript.Find(Transform.Find(WinLineTemplate.FramePrefix + k)?.GameObject);
            if (mFrames[k] is not { } frame)
            {
                continue;
            }
            use(frame, atlas, MiravuntAtlasArt.FrameOf(n));
            frame.Visible = false;
            // A line object beyond the line set keeps its dressed, hidden frames where the
            // template put them.
            if (index < lines.Count)
            {
                Point cell = lines[index].LineData.Points[k];
                // Rows count from the top while y grows upward, hence 2 - Y: with height 160 and a
                // reel position of -160, row 0 lands at 160 and row 2 at -160. The depth differs
                // per line, -10 for index 0 and -14 for index 4, so frames of crossing lines do
                // not share a plane.
                frame.Transform.Position = new Vector3(xs[cell.X], MiravuntReelsScript.GetYposition() + height * (2 - cell.Y), -(index + 10));
            }
        }
    }

    public void ShowLine(bool showFlag) => GetComponent<SpriteScript>()!.Visible = showFlag;

    public bool IsLineShown => GetComponent<SpriteScript>()!.Visible;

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

    public bool IsTagShown => IsAlive(mNrLeft) && mNrLeft!.Visible;

    /// <summary>The line picture and its first <paramref name="winningSize"/> cell frames.</summary>
    public void ShowWinningFrames(int winningSize, bool showFlag)
    {
        ShowLine(showFlag);
        // Hiding covers the same first cells as showing, so pass the same size both times or later
        // frames stay visible.
        for (int k = 0; k < Math.Min(winningSize, mNrOfFrames); k++)
        {
            if (IsAlive(mFrames[k]))
            {
                mFrames[k]!.Visible = showFlag;
            }
        }
    }

    public bool IsFrameShown(int k) => IsAlive(mFrames[k]) && mFrames[k]!.Visible;

    public Vector3 FramePosition(int k) => mFrames[k]?.Transform.Position ?? Vector3.Zero;

    private static void use(SpriteScript sprite, TexAtlasScript atlas, string textureName)
    {
        sprite.TextureAtlas = atlas;
        sprite.TextureName = textureName;
        sprite.Apply();
    }
}
