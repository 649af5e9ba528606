using SaltamorFrontend.Art;

namespace SaltamorFrontend;

/// <summary>
/// One Saltamor win line, named by its index: the line graphic, a number tag at either end and one frame per reel
/// on the line's cell there. The object's name gives the line number (index + 1) and so its textures.
/// </summary>
public sealed class SaltamorWinLineScript : FramedWinLineScript
{
    public int NrOffsetY;
    public int mOffsetToCenter = 92;

    public void Init(Vector2 tagPos, TexAtlasScript atlas)
    {
        int i = int.Parse(GameObject.Name, CultureInfo.InvariantCulture);
        int n = i + 1;
        Use(LineSprite, atlas, SaltamorWinLinesArt.LineTexture(n));
        mNrLeft = Transform.Find(WinLineTemplate.LeftTag)?.GameObject.GetComponent<SpriteScript>();
        mNrRight = Transform.Find(WinLineTemplate.RightTag)?.GameObject.GetComponent<SpriteScript>();
        foreach (SpriteScript tag in Tags)
        {
            Use(tag, atlas, SaltamorWinLinesArt.TagPrefix + n);
        }
        mNrLeft?.Transform.LocalPosition = new Vector3(tagPos.X, tagPos.Y, -1);
        if (mNrRight is not null)
        {
            mNrRight.Transform.LocalPosition = n is 6 or 7 ? new Vector3(-tagPos.X, -(tagPos.Y + NrOffsetY), -1) : new Vector3(-tagPos.X, tagPos.Y, -1);
        }
        List<Line> lines = FindFrames(frame => Use(frame, atlas, SaltamorWinLinesArt.FrameTexture(n)));
        if (i >= 0 && i < lines.Count)
        {
            placeFrames(lines[i].LineData.Points, i);
        }
    }

    public bool IsLineShown => LineSprite.Visible;

    /// <summary>How many of its frames stand lit.</summary>
    public int ShownFrames => mFrames.Count(f => SpriteScript.Find(f) is { Visible: true });

    /// <summary>Frame k on the cell of the line's point k, in front of the winning symbols brought forward.</summary>
    private void placeFrames(List<Point> points, int i)
    {
        int[] xpositions = SaltamorReelsScript.GetXpositions();
        float symbolHeight = SaltamorReelGameScript.GetSymbolHeight();
        for (int k = 0; k < points.Count && k < mFrames.Length; k++)
        {
            if (mFrames[k] is { } frame)
            {
                frame.Transform.Position = new Vector3(xpositions[points[k].X], mOffsetToCenter - points[k].Y * symbolHeight, -50 - 0.1f * i);
            }
        }
    }
}
