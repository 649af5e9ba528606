/*
 * Drives the graphics of a single win line: its line sprite, two number tags and up to five cell
 * frames. Init looks up the child objects, gives them their textures and places them, and it has
 * to run before the show methods have frames to work with. Showing and hiding is done by switching
 * renderers, so the objects persist between wins. Showing a win also moves the winning symbols in
 * depth, which SkqSymbolScript.ShowWinning(false) later undoes.
 */
using SlotKiosk.Games.Skarneth.Art;

namespace SlotKiosk.Games.Skarneth;

/// <summary>
/// One Skarneth win line, named by its index: the line graphic, a number tag at either end and five frames, one per
/// reel on the line's cell there, each able to swap to the taller volcano frame.
/// </summary>
public sealed class SkarnethWinLineScript : Behaviour, IWinLine
{
    /// <summary>
    /// Smaller z lies nearer the viewer in this scene, so the tags sit in front of things at -50.
    /// </summary>
    public const float TagDepth = -51;

    public float NrOffset;
    public Transform? mNrLeft;
    public Transform? mNrRight;
    /// <summary>
    /// The index is the reel, from 0. An entry stays null when the line has no such child, and the
    /// methods below skip it.
    /// </summary>
    public Transform?[] mFrames = new Transform?[5];
    public int mNrOfFrames;

    /// <summary>The line's index, from its name.</summary>
    public int Index => int.Parse(GameObject.Name, CultureInfo.InvariantCulture);

    /// <summary>
    /// Needs the line set to be loaded and to hold at least one line, and the object's name to be
    /// an integer, since Index parses it.
    /// </summary>
    public void Init(float winTagLeftOffset, float winTagRightOffset, int texWidth, TexAtlasScript atlas)
    {
        // Textures are numbered from 1 and object names from 0.
        int number = Index + 1;
        mNrLeft = Transform.Find(WinLineTemplate.LeftTag);
        mNrRight = Transform.Find(WinLineTemplate.RightTag);
        use(GetComponent<SpriteScript>(), atlas, SkarnethWinLinesArt.LineTexture(number));
        use(SpriteScript.Find(mNrLeft?.GameObject), atlas, SkarnethWinLinesArt.TagTexture(number));
        use(SpriteScript.Find(mNrRight?.GameObject), atlas, SkarnethWinLinesArt.TagTexture(number));
        if (mNrLeft is not null)
        {
            // texWidth / 2 is an integer division, so an odd width loses its half: 801 gives 400
            // before NrOffset is added. The right tag mirrors this with the sign turned.
            mNrLeft.LocalPosition = new Vector3(-(texWidth / 2 + NrOffset), winTagLeftOffset, TagDepth);
        }
        if (mNrRight is not null)
        {
            mNrRight.LocalPosition = new Vector3(texWidth / 2 + NrOffset, winTagRightOffset, TagDepth);
        }
        for (int k = 0; k < mFrames.Length; k++)
        {
            mFrames[k] = Transform.Find(WinLineTemplate.FramePrefix + k);
            if (mFrames[k]?.GameObject is not { } frame)
            {
                continue;
            }
            use(SpriteScript.Find(frame), atlas, SkarnethWinLinesArt.Frame);
            SKRNAlterMaterial alter = frame.GetComponent<SKRNAlterMaterial>() ?? frame.AddComponent<SKRNAlterMaterial>();
            // The order matters: ShowWinning picks entry 0 for the normal frame and entry 1 for
            // the taller volcano frame by index.
            alter.spriteProperties =
            [
                new SKRNSpriteProperties { TextureName = SkarnethWinLinesArt.Frame, TexWidth = 140, TexHeight = 136 },
                new SKRNSpriteProperties { TextureName = SkarnethWinLinesArt.VolcanoFrame, TexWidth = 140, TexHeight = 184 },
            ];
            setVisible(frame, false);
        }
        List<Line> lines = Slotgame.GetLineSet()!.GetLineSet().Lines;
        // The count comes from the first line and is applied to this one, so the lines are taken
        // to have equally many points.
        mNrOfFrames = lines[0].LineData.Points.Count;
        // A line object beyond the configured lines keeps its frames where the template put them.
        if (Index < lines.Count)
        {
            placeFrames(lines[Index].LineData.Points);
        }
    }

    public void showLineTag(bool showFlag)
    {
        setVisible(mNrLeft?.GameObject, showFlag);
        setVisible(mNrRight?.GameObject, showFlag);
    }

    /// <summary>
    /// Reads the left tag alone, which showLineTag switches together with the right one.
    /// </summary>
    public bool IsTagShown => mNrLeft?.GameObject.GetComponent<Renderer>() is { Enabled: true };

    public void ShowLine(bool showFlag) => setVisible(GameObject, showFlag);

    public bool IsLineShown => GetComponent<Renderer>() is { Enabled: true };

    /// <summary>The line and a frame on each of the win's cells; a volcano moves in front inside the taller frame.</summary>
    public void ShowWinning(List<Item> items, bool showFlag)
    {
        // An empty win changes nothing, not even the visibility of the line.
        if (items.Count == 0)
        {
            return;
        }
        ShowLine(showFlag);
        List<List<SkqSymbolScript>> shown = SkarnethReelsScript.GetResultSymbols();
        foreach (Item item in items)
        {
            // Unlike symbolAt in SkarnethWinLinesScript, this lookup has no bounds check; a cell
            // outside the shown symbols throws, and LoopWinsCoR catches that while hiding a win.
            SkqSymbolScript symbol = shown[item.Point.X][item.Point.Y];
            bool volcano = item.getSymbol()?.Name.Contains("VOLCANO", StringComparison.Ordinal) ?? false;
            GameObject? frame = item.Point.X < mFrames.Length ? mFrames[item.Point.X]?.GameObject : null;
            if (showFlag && frame is not null)
            {
                Vector3 p = symbol.Transform.Position;
                float z0 = volcano ? -30.1f : -30;
                symbol.Transform.Position = new Vector3(p.X, p.Y, z0);
                // An ordinary symbol gets its frame at -35. A volcano on line index 3 gets it at
                // -30.1 - 10.3 = -40.4, so volcano frames of higher lines lie further in front.
                float z1 = volcano ? z0 - (Index * 0.1f + 10) : z0 - 5;
                frame.Transform.Position = new Vector3(p.X, p.Y, z1);
                // Replaces the position set above: the symbol ends one unit behind its frame, at
                // -34 or -39.4 in the two examples.
                symbol.Transform.Position = frame.Transform.Position + new Vector3(0, 0, 1);
                // A volcano already showing a lava picture keeps the normal frame, as does any
                // other symbol.
                frame.GetComponent<SKRNAlterMaterial>()?.changeMaterial(volcano && !symbol.TextureName.Contains("LAVA", StringComparison.Ordinal) ? 1 : 0);
            }
            setVisible(frame, showFlag);
        }
    }

    /// <summary>
    /// Switches the line and its frames without moving anything; the reset uses it with false to
    /// clear the line whatever win was shown.
    /// </summary>
    public void ShowWinning(bool showFlag)
    {
        ShowLine(showFlag);
        for (int k = 0; k < mNrOfFrames && k < mFrames.Length; k++)
        {
            setVisible(mFrames[k]?.GameObject, showFlag);
        }
    }

    public IEnumerable<GameObject> ShownFrames => mFrames.Select(f => f?.GameObject).OfType<GameObject>()
        .Where(f => f.GetComponent<Renderer>() is { Enabled: true });

    private void placeFrames(List<Point> points)
    {
        // Rows count from the top: row 2 lies at the reels' base y, and row 0 two symbol heights
        // above it. The depth set here lasts until ShowWinning moves the frame.
        int[] xs = SkarnethReelsScript.GetXpositions();
        for (int k = 0; k < points.Count && k < mFrames.Length; k++)
        {
            if (mFrames[k] is { } frame)
            {
                Point point = points[k];
                frame.Position = new Vector3(xs[point.X], SkarnethReelsScript.GetYposition() + SkarnethReelScript.Height * (2 - point.Y), -(Index + 50));
            }
        }
    }

    private static void use(SpriteScript? sprite, TexAtlasScript atlas, string texture)
    {
        if (sprite is null)
        {
            return;
        }
        // Both values are set before Apply, so the sprite is refreshed once with a matching atlas
        // and texture.
        sprite.TextureAtlas = atlas;
        sprite.TextureName = texture;
        sprite.Apply();
    }

    private static void setVisible(GameObject? obj, bool visible)
    {
        if (obj?.GetComponent<Renderer>() is { } renderer)
        {
            renderer.Enabled = visible;
        }
    }
}
