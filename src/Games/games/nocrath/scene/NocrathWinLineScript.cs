/*
 * Prepares one win line of the scene and switches its path, number tags and cell frames on and
 * off. Init must run first: it finds the child objects, dresses them from the atlas and places
 * them. It relies on the object's name, the reels' instance and the line set. Afterwards the Show
 * methods only toggle renderers, and the Is...Shown properties read the state back from those same
 * renderers, so no separate flags have to be kept in step.
 */
using static SlotKiosk.Presentation.Frontend.WinLineParts;

/// <summary>One Nocrath win line, named by its index: the line's path, a number tag at either end and a frame on each of its cells.</summary>
public sealed class NocrathWinLineScript : Behaviour
{
    public Transform? mNrLeft, mNrRight;
    public Transform?[] mFrames = new Transform?[WinLineTemplate.Frames];
    public int mNrOfFrames;
    public int NrOffsetX, NrOffsetY, NrOffsetXRightCor;

    public bool IsLineShown => RendererOf(Transform)?.Enabled ?? false;

    public bool IsTagShown => RendererOf(mNrLeft)?.Enabled ?? false;

    /// <summary>
    /// An index past the array or a frame whose child was not found counts as hidden.
    /// </summary>
    public bool IsFrameShown(int k) => k < mFrames.Length && (RendererOf(mFrames[k])?.Enabled ?? false);

    /// <summary>Dresses the line from the atlas and places its tags beside its ends and its frames on its cells.</summary>
    public void Init(int texWidth, int texHeight, TexAtlasScript atlas)
    {
        // The object's name must already be the zero-based line index, because int.Parse throws on
        // other text. Atlas names count from 1, so the object named "0" takes "Line1", "Tag1" and
        // "Frame1".
        int n = int.Parse(GameObject.Name, CultureInfo.InvariantCulture);
        mNrLeft = Transform.Find(WinLineTemplate.LeftTag);
        mNrRight = Transform.Find(WinLineTemplate.RightTag);
        Dress(GetComponent<SpriteScript>(), atlas, "Line" + (n + 1));
        Dress(mNrLeft?.GameObject.GetComponent<SpriteScript>(), atlas, "Tag" + (n + 1));
        Dress(mNrRight?.GameObject.GetComponent<SpriteScript>(), atlas, "Tag" + (n + 1));
        float tagY = NrOffsetY + texHeight / 2;
        // Lines from index 4 on carry their tags below the centre instead of above: a tagY of 160
        // becomes -160.
        if (n >= 4)
        {
            tagY = -tagY;
        }
        if (mNrLeft is not null)
        {
            mNrLeft.LocalPosition = new Vector3(-NrOffsetX - texWidth / 2, tagY, -1);
        }
        if (mNrRight is not null)
        {
            mNrRight.LocalPosition = new Vector3(NrOffsetXRightCor + texWidth / 2 + NrOffsetX, tagY, -1);
        }
        List<Line> lines = Slotgame.GetLineSet()?.GetLineSet().Lines ?? [];
        mNrOfFrames = lines.Count > 0 ? lines[0].LineData.Points.Count : WinLineTemplate.Frames;
        int[] xs = NocrathReelsScript.GetXpositions();
        Vector3 reels = NocrathReelsScript.Instance!.Transform.Position;
        float height = NocrathReelScript.Height;
        for (int k = 0; k < WinLineTemplate.Frames; k++)
        {
            mFrames[k] = Transform.Find(WinLineTemplate.FramePrefix + k);
            Dress(mFrames[k]?.GameObject.GetComponent<SpriteScript>(), atlas, "Frame" + (n + 1));
            if (n < lines.Count && k < lines[n].LineData.Points.Count && mFrames[k] is { } frame)
            {
                Point point = lines[n].LineData.Points[k];
                // Rows count from the top while y grows upwards, so row 0 lies two symbol heights
                // above row 2. The line index in z gives each line's frames a depth of their own.
                frame.Position = new Vector3(reels.X + xs[point.X], reels.Y + NocrathReelsScript.GetYposition() + height * (2 - point.Y), -(n + 50));
            }
        }
        // Leaves the path and frames hidden after set-up; the tags are not touched.
        ShowWinningFrames(mNrOfFrames, false);
    }

    public void ShowLineTag(bool showFlag)
    {
        SetShown(mNrLeft, showFlag);
        SetShown(mNrRight, showFlag);
    }

    public void ShowLine(bool showFlag) => SetShown(Transform, showFlag);

    /// <summary>
    /// The path follows the same flag as the frames, so hiding a win's frames hides its line too.
    /// </summary>
    public void ShowWinningFrames(int winningSize, bool showFlag)
    {
        ShowLine(showFlag);
        SetFramesShown(mFrames, winningSize, showFlag);
    }
}
