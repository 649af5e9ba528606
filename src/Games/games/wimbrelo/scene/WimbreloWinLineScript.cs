/// <summary>
/// One Wimbrelo win line, named by its index: the line picture, a number tag beyond either end, a frame on each of
/// its five cells and, over the first cell, a win box whose material (colour group by line, width by the number of
/// digits) carries the win sum.
/// </summary>
public sealed class WimbreloWinLineScript : Behaviour
{
    public const string LeftTag = "Nr_Left";
    public const string RightTag = "Nr_Right";
    public const string FramePrefix = "Frame";
    public const string WinBoxName = "WinBox";
    public const string WinBoxValueName = "WinBoxValue";
    public const float TagDepth = -51;
    public const float FrameDepth = -50;

    /// <summary>The win box's colour group of each line (index = line number - 1).</summary>
    private static readonly int[] BoxSets = [0, 0, 0, 3, 2, 1, 1, 3, 2, 3];

    public float NrOffset = 26;
    public StoreMaterials[] winBoxRefMat = [];

    public Transform? mNrLeft;
    public Transform? mNrRight;
    public Transform?[] mFrames = new Transform?[5];
    public Transform? mWinBox;
    public int mNrOfFrames;

    /// <summary>The colour group of the win box of line number <paramref name="lineNumber"/>.</summary>
    public static int BoxSetOf(int lineNumber) => lineNumber >= 1 && lineNumber <= BoxSets.Length ? BoxSets[lineNumber - 1] : 0;

    /// <summary>The win box width class of a win sum with <paramref name="digits"/> decimal digits.</summary>
    public static int DigitClassOf(int digits) => digits switch
    {
        >= 1 and <= 3 => 0,
        4 => 1,
        5 => 2,
        6 or 7 => 3,
        _ => 0,
    };

    public void Init(float WinTagLeftOffset, float WinTagRightOffset, int texWidth, int texHeight, Material LineMaterial,
        Material NrMaterial, Material FrameMaterial)
    {
        mNrLeft = Transform.Find(LeftTag);
        mNrRight = Transform.Find(RightTag);
        SetShared(GameObject, LineMaterial);
        SetShared(mNrLeft?.GameObject, NrMaterial);
        SetShared(mNrRight?.GameObject, NrMaterial);
        int h = texWidth / 2;
        if (mNrLeft is not null)
        {
            mNrLeft.LocalPosition = new Vector3(-(h + NrOffset), WinTagLeftOffset, TagDepth);
        }
        if (mNrRight is not null)
        {
            mNrRight.LocalPosition = new Vector3(h + NrOffset, WinTagRightOffset, TagDepth);
        }
        SpriteScript line = GetComponent<SpriteScript>()!;
        line.TexWidth = texWidth;
        line.TexHeight = texHeight;
        line.Apply();
        for (int k = 0; k < mFrames.Length; k++)
        {
            mFrames[k] = Transform.Find(FramePrefix + k);
            SetShared(mFrames[k]?.GameObject, new Material(FrameMaterial));
            SpriteScript.Find(mFrames[k]?.GameObject)?.Apply();
        }
        mWinBox = mFrames[0]?.Find(WinBoxName);
        List<Line> lines = Slotgame.GetLineSet()!.GetLineSet().Lines;
        mNrOfFrames = lines[0].LineData.Points.Count;
        int a = int.Parse(GameObject.Name, CultureInfo.InvariantCulture);
        if (a >= lines.Count)
        {
            return;
        }
        int[] xpositions = WimbreloReelsScript.GetXpositions();
        float bottom = WimbreloReelsScript.GetYposition();
        List<Point> points = lines[a].LineData.Points;
        for (int k = 0; k < points.Count && k < mFrames.Length; k++)
        {
            if (mFrames[k] is not { } frame)
            {
                continue;
            }
            float y = bottom + (2 - points[k].Y) * WimbreloReelScript.Height;
            frame.Position = new Vector3(xpositions[points[k].X], y, FrameDepth);
            if (k == 0 && mWinBox is not null)
            {
                // the frame is centred on its cell and the box stands on its bottom edge: it hangs inside the
                // top of the first cell, so it stays in the reel window on every row
                float frameHeight = SpriteScript.Find(frame.GameObject)?.Height ?? WimbreloReelScript.Height;
                float boxHeight = SpriteScript.Find(mWinBox.GameObject)?.TexHeight ?? 0;
                mWinBox.Position = new Vector3(xpositions[points[k].X], y + frameHeight / 2 - boxHeight, FrameDepth);
            }
        }
    }

    public void ShowLine(bool showFlag) => SetVisible(GameObject, showFlag);

    public void showLineTag(bool showFlag)
    {
        SetVisible(mNrLeft?.GameObject, showFlag);
        SetVisible(mNrRight?.GameObject, showFlag);
    }

    /// <summary>Whether both number tags are shown.</summary>
    public bool IsLineTagShown => IsVisible(mNrLeft?.GameObject) && IsVisible(mNrRight?.GameObject);

    public bool IsLineShown => IsVisible(GameObject);

    public bool IsWinBoxShown => IsVisible(mWinBox?.GameObject);

    public bool IsFrameShown(int k) => k >= 0 && k < mFrames.Length && IsVisible(mFrames[k]?.GameObject);

    public SpriteDigitsScript? WinBoxValue => mWinBox?.Find(WinBoxValueName)?.GameObject.GetComponent<SpriteDigitsScript>();

    /// <summary>The line picture and every frame on or off; off also hides the win box.</summary>
    public void ShowWinning(bool showFlag)
    {
        ShowLine(showFlag);
        if (!showFlag)
        {
            HideWinBox();
        }
        for (int k = 0; k < mNrOfFrames && k < mFrames.Length; k++)
        {
            SetVisible(mFrames[k]?.GameObject, showFlag);
        }
    }

    /// <summary>One win on this line: the line, the frames of its run and the win box with the win sum.</summary>
    public void ShowWinning(SlotLineWin winning, bool showFlag)
    {
        ShowLine(showFlag);
        if (showFlag)
        {
            ShowWinBox(winning.WinSum);
        }
        else
        {
            HideWinBox();
        }
        for (int k = 0; k < winning.size() && k < mFrames.Length; k++)
        {
            SetVisible(mFrames[k]?.GameObject, showFlag);
        }
    }

    private void ShowWinBox(long winSum)
    {
        if (mWinBox is null || mWinBox.Find(WinBoxValueName) is not { } value)
        {
            return;
        }
        value.GameObject.SetActive(true);
        int n = int.Parse(GameObject.Name, CultureInfo.InvariantCulture);
        int digits = winSum.ToString(CultureInfo.InvariantCulture).Length;
        int set = BoxSetOf(n + 1);
        Material? material = set < winBoxRefMat.Length && DigitClassOf(digits) < winBoxRefMat[set].materials.Length
            ? winBoxRefMat[set].materials[DigitClassOf(digits)]
            : null;
        MeshRenderer? renderer = mWinBox.GameObject.GetComponent<MeshRenderer>();
        if (renderer is not null)
        {
            renderer.SharedMaterial = material;
        }
        if (material?.GetTexture(Material.MainTextureProperty) is { } texture && SpriteScript.Find(mWinBox.GameObject) is { } box)
        {
            box.TexWidth = texture.Width;
            box.TexHeight = texture.Height;
            box.Width = box.TexWidth;
            box.Height = box.TexHeight;
            value.LocalPosition = new Vector3(6 * (digits - 1), box.TexHeight * (digits < 3 ? 0.45f : 0.4f), -0.1f);
            box.Apply();
        }
        if (renderer is not null)
        {
            renderer.Enabled = true;
        }
        value.GameObject.GetComponent<SpriteDigitsScript>()?.SetValue(winSum, false);
    }

    public void HideWinBox()
    {
        SetVisible(mWinBox?.GameObject, false);
        mWinBox?.Find(WinBoxValueName)?.GameObject.SetActive(false);
    }

    private static void SetShared(GameObject? obj, Material material)
    {
        if (obj?.GetComponent<MeshRenderer>() is { } renderer)
        {
            renderer.SharedMaterial = material;
        }
    }

    private static void SetVisible(GameObject? obj, bool showFlag)
    {
        if (obj?.GetComponent<MeshRenderer>() is { } renderer)
        {
            renderer.Enabled = showFlag;
        }
    }

    private static bool IsVisible(GameObject? obj) => obj?.GetComponent<MeshRenderer>() is { Enabled: true };
}
