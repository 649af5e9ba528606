/*
 * Dresses one win line from the shared template with the textures of its number, and shows or
 * hides its parts. The object's name is the line's index from 0, and everything else follows from
 * it. Init must run before the show methods, as it finds the tags and frames they act on, and it
 * needs the reels to exist because the frames are placed from their position. It leaves the path
 * and frames hidden.
 */
using SlotKiosk.Games.Tessivar.Art;
using static SlotKiosk.Presentation.Frontend.WinLineParts;

namespace SlotKiosk.Games.Tessivar;

/// <summary>One Tessivar win line, named by its line number: its path, its two number tags and a frame on each of its five cells.</summary>
public sealed class TessivarWinLineScript : Behaviour, ITaggedWinLine
{
    public const float adjustmentFactor = 1.8f;

    public Transform? mNrLeft, mNrRight;
    /// <summary>
    /// Filled by Init; an entry stays null where the template has no such child.
    /// </summary>
    public Transform?[] mFrames = new Transform?[WinLineTemplate.Frames];
    public int mNrOfFrames;
    public int NrOffsetX, NrOffsetY;

    public int Number => int.Parse(GameObject.Name, CultureInfo.InvariantCulture) + 1;

    public void Init(Vector2 tagPos, Vector2 rightTagPos, TexAtlasScript atlas)
    {
        // a is the index into the line set; b is the number the texture names use.
        int a = Number - 1, b = Number;
        Dress(GetComponent<SpriteScript>(), atlas, TessivarWinLinesArt.LineTexture(b));
        mNrLeft = Transform.Find(WinLineTemplate.LeftTag);
        mNrRight = Transform.Find(WinLineTemplate.RightTag);
        foreach ((Transform? tag, Vector2 at) in new[] { (mNrLeft, tagPos), (mNrRight, rightTagPos) })
        {
            if (tag is not null)
            {
                Dress(tag.GameObject.GetComponent<SpriteScript>(), atlas, TessivarWinLinesArt.TagTexture(b));
                // One step in front of the line itself, so the path does not cover its number.
                tag.Position = new Vector3(at.X + NrOffsetX, at.Y + NrOffsetY, Transform.Position.Z - 1);
            }
        }
        List<Line> lines = Slotgame.GetLineSet()?.GetLineSet().Lines ?? [];
        // Without a line set the template's frame count is used, and the frames are dressed but
        // not moved.
        mNrOfFrames = lines.Count > 0 ? lines[0].LineData.Points.Count : WinLineTemplate.Frames;
        int[] xs = TessivarReelsScript.GetXpositions();
        Vector3 reels = TessivarReelsScript.Instance!.Transform.Position;
        for (int k = 0; k < mNrOfFrames && k < mFrames.Length; k++)
        {
            mFrames[k] = Transform.Find(WinLineTemplate.FramePrefix + k);
            Dress(mFrames[k]?.GameObject.GetComponent<SpriteScript>(), atlas, TessivarWinLinesArt.FrameTexture(b));
            if (a < lines.Count && mFrames[k] is { } frame)
            {
                // X is a cell number, column × 3 + row: cell 7 lies in column 2 (7 / 3), row 1 (7
                // % 3).
                int x = lines[a].LineData.Points[k].X;
                // Each line's frames lie 0.1 nearer than the line before, from -50 for the first
                // to -51.9 for the twentieth, so frames on a shared cell don't have equal depth.
                frame.Position = new Vector3(reels.X + xs[x / 3], reels.Y + TessivarReelsScript.GetYPos(x % 3), -50 - 0.1f * a);
            }
        }
        ShowWinningFrames(mFrames.Length, false);
    }

    public void ShowLine(bool showFlag) => SetShown(Transform, showFlag);

    public void ShowLineTag(bool showFlag)
    {
        SetShown(mNrLeft, showFlag);
        SetShown(mNrRight, showFlag);
    }

    /// <summary>
    /// Path and frames switch together, but the tags do not: they are shown through ShowLineTag.
    /// </summary>
    public void ShowWinningFrames(int winningSize, bool showFlag)
    {
        ShowLine(showFlag);
        SetFramesShown(mFrames, winningSize, showFlag);
    }
}
