/*
 * Dresses, places and shows one win line whose parts are child objects found by name. Init comes
 * first: it finds the tags and frames, gives them the textures of the line's number, positions
 * them and leaves the line hidden. It reads the offset fields and the reels' instance, so both
 * must be set before it runs. Afterwards the show methods switch line, frames and tags, and
 * MoveLineTag shifts the tags in depth.
 */
using SlotKiosk.Games.Yrma.Art;
using static SlotKiosk.Presentation.Frontend.WinLineParts;

namespace SlotKiosk.Games.Yrma;

/// <summary>
/// One Yrma win line, named by its index: its path over the reels, its number tag (left for lines 1 to 10, right
/// from 11 on) and a frame on each of its cells.
/// </summary>
public sealed class YrmaWinLineScript : Behaviour, ITaggedWinLine
{
    public const float TagMove = 40;
    public const int LastLeftTag = 10;

    public Transform? mNrLeft, mNrRight;
    public Transform?[] mFrames = new Transform?[WinLineTemplate.Frames];
    public int mNrOfFrames;
    /// <summary>
    /// Added to the tag position once, in Init; a later change moves nothing. The last one applies
    /// to the right tag only.
    /// </summary>
    public int NrOffsetX, NrOffsetY, NrOffsetXRightCor;

    public bool IsLineShown => RendererOf(Transform)?.Enabled ?? false;

    /// <summary>The tag the line uses, beside its first reel for lines up to 10 and beside its last after.</summary>
    public Transform? UsedTag => Number <= LastLeftTag ? mNrLeft : mNrRight;

    public int Number => int.Parse(GameObject.Name, CultureInfo.InvariantCulture) + 1;

    public void Init(Vector2 tagPos, TexAtlasScript atlas)
    {
        string nn = YrmaWinLinesArt.Number(Number);
        Dress(GetComponent<SpriteScript>(), atlas, "yrma1_linie_" + nn);
        mNrLeft = Transform.Find(WinLineTemplate.LeftTag);
        mNrRight = Transform.Find(WinLineTemplate.RightTag);
        (Number <= LastLeftTag ? mNrRight : mNrLeft)?.GameObject.SetActive(false);
        // Only the tag in use gets a texture; the other one has just been deactivated.
        Dress(UsedTag?.GameObject.GetComponent<SpriteScript>(), atlas, "yrma1_linetag_" + nn);
        if (mNrLeft is not null)
        {
            mNrLeft.Position = new Vector3(tagPos.X + NrOffsetX, tagPos.Y + NrOffsetY, Transform.Position.Z - 1);
        }
        if (mNrRight is not null)
        {
            mNrRight.Position = new Vector3(tagPos.X + NrOffsetX + NrOffsetXRightCor, tagPos.Y + NrOffsetY, Transform.Position.Z - 1);
        }
        List<Line> lines = Slotgame.GetLineSet()?.GetLineSet().Lines ?? [];
        // The first line's point count stands for all lines; without a line set the template's
        // frame count is used.
        mNrOfFrames = lines.Count > 0 ? lines[0].LineData.Points.Count : WinLineTemplate.Frames;
        int index = Number - 1;
        int[] xs = YrmaReelsScript.GetXpositions();
        Vector3 reels = YrmaReelsScript.Instance!.Transform.Position;
        for (int f = 0; f < WinLineTemplate.Frames; f++)
        {
            mFrames[f] = Transform.Find(WinLineTemplate.FramePrefix + f);
            Dress(mFrames[f]?.GameObject.GetComponent<SpriteScript>(), atlas, "yrma1_rahm" + nn);
            // Without a matching line or point the frame is still dressed but keeps the position
            // it had.
            if (index < lines.Count && f < lines[index].LineData.Points.Count && mFrames[f] is { } frame)
            {
                Point point = lines[index].LineData.Points[f];
                frame.Position = new Vector3(reels.X + xs[point.X], YrmaScene.CellCentreY(point.Y), -(index + 50));
            }
        }
        ShowWinningFrames(false);
    }

    public void ShowLine(bool showFlag) => SetShown(Transform, showFlag);

    public void ShowLineTag(bool showFlag)
    {
        SetShown(mNrLeft, showFlag);
        SetShown(mNrRight, showFlag);
    }

    /// <summary>Both tags towards the viewer (in front of a banner's cover) or back.</summary>
    public void MoveLineTag(bool moveFlag)
    {
        foreach (Transform? tag in new[] { mNrLeft, mNrRight })
        {
            if (tag is not null)
            {
                // The move is relative, so each call with true needs one with false; two in a row
                // would shift the tags by 80.
                tag.Position += new Vector3(0, 0, moveFlag ? -TagMove : TagMove);
            }
        }
    }

    public void ShowWinningFrames(bool showFlag) => ShowWinningFrames(mFrames.Length, showFlag);

    /// <summary>
    /// The line itself follows showFlag whatever the size; winningSize, the win's own size when a
    /// single win is shown, concerns only the frames.
    /// </summary>
    public void ShowWinningFrames(int winningSize, bool showFlag)
    {
        ShowLine(showFlag);
        SetFramesShown(mFrames, winningSize, showFlag);
    }
}
