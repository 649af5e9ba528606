/*
 * Dresses one win line from the atlas, places its number tags and cell frames over the reels, and
 * later switches these parts on and off. QuasmirWinLinesScript names the object with the line's
 * zero-based index before it calls Init, and Init takes both the picture numbers and the line's
 * cells from that name. Init also stores the tags and frames it finds, which the Show methods then
 * work on.
 */
using SlotKiosk.Games.Quasmir.Art;
using static SlotKiosk.Presentation.Frontend.WinLineParts;

namespace SlotKiosk.Games.Quasmir;

/// <summary>One Quasmir win line: its picture, a number tag at each end and a frame for each of its cells.</summary>
public sealed class QuasmirWinLineScript : Behaviour
{
    public const string LeftTag = "Nr_Left";
    public const string RightTag = "Nr_Right";
    public const string FramePrefix = "Frame";

    public Transform? mNrLeft, mNrRight;
    public Transform?[] mFrames = new Transform?[5];
    public int mNrOfFrames;

    /// <summary>Dresses and places the line: picture "QSMR_Line" + n, tags "QSMR_PUNKT" + n, frames on its cells.</summary>
    public void Init(int texWidth, TagsPositionHolder? tagPos, TexAtlasScript atlas)
    {
        // The object's name must be a whole number, as int.Parse throws on anything else. Name "0"
        // stands for the first line of the set and gives n = 1, so pictures "QSMR_Line1" and
        // "QSMR_PUNKT1".
        int index = int.Parse(GameObject.Name, System.Globalization.CultureInfo.InvariantCulture);
        int n = index + 1;
        mNrLeft = Transform.Find(LeftTag);
        mNrRight = Transform.Find(RightTag);
        Dress(GetComponent<SpriteScript>(), atlas, "QSMR_Line" + n);
        Dress(mNrLeft?.GameObject.GetComponent<SpriteScript>(), atlas, "QSMR_PUNKT" + n);
        Dress(mNrRight?.GameObject.GetComponent<SpriteScript>(), atlas, "QSMR_PUNKT" + n);
        if (tagPos is not null && mNrLeft is not null && mNrRight is not null)
        {
            float height = GetComponent<SpriteScript>()?.Height ?? 0;
            (Vector3 right, Vector3 left) = tagPos.PlaceTags(Transform.Position, height, texWidth);
            mNrRight.Position = right;
            mNrLeft.Position = left;
        }
        List<Line> lines = Slotgame.GetLineSet()?.GetLineSet().Lines ?? [];
        mNrOfFrames = lines.Count > 0 ? lines[0].LineData.Points.Count : 5;
        float h = BaseSymbolScript.Height;
        int[] xs = QuasmirReelsScript.GetXpositions();
        int y = QuasmirReelsScript.GetYposition();
        for (int k = 0; k < mNrOfFrames && k < mFrames.Length; k++)
        {
            mFrames[k] = Transform.Find(FramePrefix + k);
            SpriteScript? frame = mFrames[k]?.GameObject.GetComponent<SpriteScript>();
            Dress(frame, atlas, QuasmirPartsArt.Frame);
            if (index < lines.Count && frame is not null && k < lines[index].LineData.Points.Count && k < xs.Length)
            {
                Point point = lines[index].LineData.Points[k];
                frame.Transform.Position = new Vector3(xs[point.X] + QuasmirReelsScript.Instance!.Transform.Position.X,
                    y + QuasmirReelsScript.Instance.Transform.Position.Y + h * (2 - point.Y) + (h - frame.Height) * 0.5f, -(index + 50));
            }
        }
        // Leaves the line at rest: picture and frames hidden, both number tags visible.
        ShowWinningFrames(mNrOfFrames, false);
        ShowLineTag(true);
    }

    /// <summary>
    /// Switches only the root's renderer; the tags and frames are child objects with renderers of
    /// their own.
    /// </summary>
    public void ShowLine(bool showFlag)
    {
        if (GetComponent<MeshRenderer>() is { } renderer)
        {
            renderer.Enabled = showFlag;
        }
    }

    public void ShowLineTag(bool showFlag)
    {
        foreach (Transform? tag in new[] { mNrLeft, mNrRight })
        {
            if (tag?.GameObject.GetComponent<MeshRenderer>() is { } renderer)
            {
                renderer.Enabled = showFlag;
            }
        }
    }

    /// <summary>The line picture and its first <paramref name="winningSize"/> cell frames on or off.</summary>
    public void ShowWinningFrames(int winningSize, bool showFlag)
    {
        ShowLine(showFlag);
        SetFramesShown(mFrames, winningSize, showFlag);
    }
}
