/*
 * Shows and hides the parts of one win line by switching their renderers, so the objects stay in
 * place between wins. NocrathIIWinLinesScript creates each line, names it by its index, calls Init
 * and then toggles it through the Show methods. The name must be set before Init, which picks
 * textures and the line's points from the number in it. Init also finds the child tags and frames
 * that the Show methods use later; until then those calls leave tags and frames alone.
 */
namespace zyq.server.NocrathII;

/// <summary>One win line: its picture, a number tag at each end and a frame over each of its five cells.</summary>
public sealed class NocrathIIWinLineScript : Behaviour
{
    public const string LeftTag = "Nr_Left";
    public const string RightTag = "Nr_Right";
    public const string FramePrefix = "Frame";
    public const string TagPrefix = "nxII_linetag_";

    public Transform? mNrLeft;
    public Transform? mNrRight;
    public Transform?[] mFrames = new Transform?[5];
    public int mNrOfFrames;

    /// <summary>The line's number 1 to 5: its object's name (the index) plus 1.</summary>
    public int Number => int.TryParse(GameObject.Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out int index) ? index + 1 : 0;

    /// <summary>Line picture and frame textures by the line's number; above 5 the template's stay.</summary>
    public static (string Line, string Frame)? TexturesOf(int number) => number switch
    {
        1 or 2 or 3 => ("nxII_linie_10_1_2_3", "nxII_rahm01_03"),
        4 => ("nxII_linie_10_4", "nxII_rahm06_07"),
        5 => ("nxII_linie_10_5", "nxII_rahm05_09"),
        _ => null,
    };

    /// <summary>Dresses the line from the atlas, places its tags and its frames over the cells of its line.</summary>
    public void Init(int texWidth, TagsPositionHolder tagPos, TexAtlasScript atlas)
    {
        int n = Number;
        (string Line, string Frame)? textures = TexturesOf(n);
        SpriteScript? sprite = GetComponent<SpriteScript>();
        if (sprite is not null && textures is { } own)
        {
            Dress(sprite, atlas, own.Line);
        }
        Vector3 position = Transform.Position;
        Transform.Position = new Vector3(position.X, position.Y, -10 - 0.1f * (n - 1));
        mNrLeft = Transform.Find(LeftTag);
        mNrRight = Transform.Find(RightTag);
        foreach (Transform? tag in new[] { mNrLeft, mNrRight })
        {
            if (tag?.GetComponent<SpriteScript>() is { } tagSprite)
            {
                Dress(tagSprite, atlas, TagPrefix + n);
            }
        }
        (Vector3 right, Vector3 left) = tagPos.PlaceTags(Transform.Position, sprite?.Height ?? 0, texWidth);
        if (mNrRight is not null)
        {
            mNrRight.Position = new Vector3(right.X, right.Y, -11);
        }
        if (mNrLeft is not null)
        {
            mNrLeft.Position = new Vector3(left.X, left.Y, -11);
        }
        List<Line> lines = Slotgame.GetLineSet()?.GetLineSet().Lines ?? [];
        // The first line's point count serves every line; with an empty line set it is 0 and no
        // frame is looked up.
        mNrOfFrames = lines.Count > 0 ? lines[0].LineData.Points.Count : 0;
        mFrames = new Transform?[mNrOfFrames];
        int[] xs = NocrathIIReelsScript.GetXpositions();
        float reelsY = NocrathIIReelsScript.GetYposition();
        float cell = NocrathIIReelGameScript.GetSymbolHeight();
        for (int k = 0; k < mNrOfFrames; k++)
        {
            mFrames[k] = Transform.Find(FramePrefix + k);
            if (mFrames[k] is not { } frame)
            {
                continue;
            }
            if (frame.GetComponent<SpriteScript>() is { } frameSprite && textures is { } looks)
            {
                Dress(frameSprite, atlas, looks.Frame);
            }
            // Frames start hidden. The call reads mFrames[k], so the entry has to be stored first.
            SetWinningFrameRender(k, false);
            if (n - 1 < lines.Count && k < lines[n - 1].LineData.Points.Count)
            {
                Point point = lines[n - 1].LineData.Points[k];
                frame.Position = new Vector3(xs[point.X], reelsY + cell * (2 - point.Y), -(n - 1 + 50));
            }
        }
    }

    public void ShowLineTag(bool showFlag)
    {
        SetRenderer(mNrLeft, showFlag);
        SetRenderer(mNrRight, showFlag);
    }

    public void ShowLine(bool showFlag) => SetRenderer(Transform, showFlag);

    public void SetWinningFrameRender(int frameNo, bool showFlag)
    {
        // Out-of-range numbers are ignored. MoveWinningSymbols passes a reel index here, so point
        // k of a line is expected to lie on reel k.
        if (frameNo >= 0 && frameNo < mFrames.Length)
        {
            SetRenderer(mFrames[frameNo], showFlag);
        }
    }

    public void ShowWinningFramesAndLines(bool showFlag) => ShowWinningFramesAndLines(mNrOfFrames, showFlag);

    /// <summary>
    /// Frames are switched from the first cell on: a size of 3 touches frames 0 to 2 and leaves 3
    /// and 4 as they were, so hide with at least the size used to show.
    /// </summary>
    public void ShowWinningFramesAndLines(int winningSize, bool showFlag)
    {
        ShowLine(showFlag);
        for (int k = 0; k < Math.Min(winningSize, mFrames.Length); k++)
        {
            SetWinningFrameRender(k, showFlag);
        }
    }

    /// <summary>Whether the renderer of the line picture, a tag or a frame draws.</summary>
    public static bool IsShown(Transform? part) => part?.GetComponent<Renderer>() is { Enabled: true };

    private static void Dress(SpriteScript sprite, TexAtlasScript atlas, string texture)
    {
        sprite.TextureAtlas = atlas;
        sprite.TextureName = texture;
        sprite.Apply();
    }

    /// <summary>
    /// Affects only the renderer on this very object; hiding the line picture therefore leaves its
    /// child tags and frames unchanged.
    /// </summary>
    private static void SetRenderer(Transform? part, bool enabled)
    {
        if (part?.GetComponent<Renderer>() is { } renderer)
        {
            renderer.Enabled = enabled;
        }
    }
}
