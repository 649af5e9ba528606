using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Oberquint;

/// <summary>
/// One line's mark: the drawn path (this object's renderer), its number tags "Nr_Left" and "Nr_Right" at the
/// path's ends and the frames "Frame0" to "Frame4", of which the first three sit on the line's cells.
/// </summary>
public sealed class WinLineScript : Behaviour
{
    public float NrOffset;

    private Transform? mNrLeft;
    private Transform? mNrRight;
    private readonly Transform?[] mFrames = new Transform?[5];
    private int mNrOfFrames;

    /// <summary>
    /// Sets the mark up: materials, tag places, a path <paramref name="Width"/> by <paramref name="Height"/>
    /// (a negative height puts the left tag low and the right one high, for a rising line) showing as much of its
    /// <paramref name="texWidth"/> by <paramref name="texHeight"/> texture, and the frames on the line's cells.
    /// </summary>
    public void Init(float Width, float Height, int texWidth, int texHeight, Material LineMaterial, Material NrMaterial, Material FrameMaterial)
    {
        mNrLeft = Transform.Find("Nr_Left");
        mNrRight = Transform.Find("Nr_Right");
        GetComponent<MeshRenderer>()!.SharedMaterial = LineMaterial;
        setMaterial(mNrLeft, NrMaterial);
        setMaterial(mNrRight, NrMaterial);
        if (mNrLeft is not null)
        {
            mNrLeft.LocalPosition = new Vector3(-Width / 2, Height / 2 + NrOffset, -1);
        }
        if (mNrRight is not null)
        {
            mNrRight.LocalPosition = new Vector3(Width / 2, NrOffset - Height / 2, -1);
        }
        float height = Math.Abs(Height);
        var uv = new Rect(0, 0, Math.Min(1, Width / texWidth), Math.Min(1, height / texHeight));
        GetComponent<MeshFilter>()!.SharedMesh = QuadMesh.Create(Width, height, uv);
        float cell = BaseSymbolScript.Height;
        for (int k = 0; k < mFrames.Length; k++)
        {
            mFrames[k] = Transform.Find("Frame" + k);
            setMaterial(mFrames[k], FrameMaterial);
            if (mFrames[k] is { } frame)
            {
                frame.GetComponent<MeshFilter>()!.SharedMesh = QuadMesh.Create(cell, cell);
                frame.GetComponent<MeshRenderer>()!.Enabled = false;
            }
        }
        if (GetLineSet()?.GetLineSet().Lines is not { Count: > 0 } lines)
        {
            return;
        }
        mNrOfFrames = lines[0].LineData.Points.Count;
        if (!int.TryParse(GameObject.Name, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out int index)
            || index >= lines.Count)
        {
            return;
        }
        int[] xs = ReelsScript.GetXpositions();
        int y = ReelsScript.GetYposition();
        Transform? reels = ReelsScript.Instance?.Transform;
        List<zyq.server.gamingbase.slotmachine.line.Point> cells = lines[index].LineData.Points;
        for (int k = 0; k < Math.Min(mNrOfFrames, cells.Count); k++)
        {
            if (mFrames[k] is { } frame && reels is not null)
            {
                var local = new Vector3(xs[cells[k].X], y + cell * (2 - cells[k].Y), 0);
                Vector3 world = reels.TransformPoint(local);
                frame.Position = new Vector3(world.X, world.Y, -50);
            }
        }
    }

    public void ShowLine(bool showFlag) => GetComponent<MeshRenderer>()!.Enabled = showFlag;

    public void ShowWinning(bool showFlag)
    {
        ShowLine(showFlag);
        for (int k = 0; k < mNrOfFrames && k < mFrames.Length; k++)
        {
            if (mFrames[k]?.GetComponent<MeshRenderer>() is { } frame)
            {
                frame.Enabled = showFlag;
            }
        }
    }

    /// <summary>Whether frame <paramref name="k"/> is drawn.</summary>
    public bool IsFrameShown(int k) => mFrames[k]?.GetComponent<MeshRenderer>()?.Enabled ?? false;

    /// <summary>Where frame <paramref name="k"/> stands in the world.</summary>
    public Vector3 FramePosition(int k) => mFrames[k]?.Position ?? Vector3.Zero;

    public bool IsLineShown => GetComponent<MeshRenderer>()!.Enabled;

    private static void setMaterial(Transform? part, Material material)
    {
        if (part?.GetComponent<MeshRenderer>() is { } renderer)
        {
            renderer.SharedMaterial = material;
        }
    }
}
