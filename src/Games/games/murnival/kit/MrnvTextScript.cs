/*
 * Shows Text on a child text mesh and scales that child to the wanted size. OnCreate finds or
 * makes the child and its material, and OnFrame notices a changed Text, strips its escapes and
 * calls SetText to fit and place it. Changes to size, position, spacing or alignment need Apply.
 * Living instances are kept in a static list, which ResetAllTexts walks.
 */
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Widgets;

namespace murnival;

/// <summary>
/// A text in the scene on a child text mesh, fitted to a height and a width range, placed with the offsets its own
/// "\x" and "\y" escapes carry; every text can be reset to the one it was created with.
/// </summary>
public sealed class MrnvTextScript : Behaviour
{
    /// <summary>
    /// May be assigned beforehand or is made in OnCreate; in both cases it is destroyed with this
    /// component.
    /// </summary>
    public GameObject? TextObj;
    public string Text = "";
    public Font? TextFont;
    /// <summary>
    /// Used directly rather than copied, so SwitchColor recolours it for everything that shares it.
    /// </summary>
    public Material? TextMaterialOptional;
    public bool TextVisibleFlag = true;
    public bool DefaultEnabledTextColorFlag = true;
    public Color EnabledTextColor = new(0.125f, 0.125f, 0.125f, 1);
    public Color DisabledTextColor = new(0.35f, 0.35f, 0.35f, 1);
    public float TextWidthMin = 100;
    public float TextWidthMax = 100;
    public float TextHeight = 50;
    public bool UseMinMaxHeightFlag;
    public float TextHeightMin;
    public float TextHeightMax = 5000;
    public Vector2 TextPosition;
    public float TextRotation;
    public float LineSpacing = 1;
    public float TabSize = 4;
    public TextAlignment Alignment = TextAlignment.Left;

    public static readonly List<MrnvTextScript> msScriptObjs = [];
    private static uint msCounter;

    private TextMesh? mTextMesh;
    /// <summary>
    /// The text as created, escapes included, so a reset brings its offsets back too.
    /// </summary>
    private string mMemText = "";
    private Material? mFontMaterial;
    private float mXoffset;
    private float mYoffset;
    /// <summary>
    /// The stripped text now on the mesh; OnFrame compares Text with it to detect a change.
    /// </summary>
    private string mCurText = "";
    private int mCurTextLines;
    /// <summary>
    /// True when the material came from TextMaterialOptional and so must not be destroyed here.
    /// </summary>
    private bool mFontMaterialIsOptionalFlag;

    static MrnvTextScript() => StaticResets.Register(() =>
    {
        msScriptObjs.Clear();
        msCounter = 0;
    });

    public static void ResetAllTexts()
    {
        foreach (MrnvTextScript text in msScriptObjs.Where(IsAlive))
            text.ResetText();
    }

    /// <summary>
    /// Sets the field alone; the mesh follows on the next OnFrame.
    /// </summary>
    public void ResetText() => Text = mMemText;

    public void SwitchColor(bool enabledColorFlag)
    {
        if (IsAlive(TextObj) && IsAlive(mFontMaterial))
            mFontMaterial!.Color = enabledColorFlag ? EnabledTextColor : DisabledTextColor;
    }

    public void Apply() => SetText();

    /// <summary>
    /// Counts a trailing break as a further line: "a\n" gives 2, and an empty text gives 0.
    /// </summary>
    public static int GetNrOfLines(string text) => text.Length == 0 ? 0 : text.Count(c => c == '\n') + 1;

    protected override void OnCreate()
    {
        msScriptObjs.Add(this);
        mMemText = Text;
        TextObj ??= new GameObject("TextObj" + msCounter++);
        mTextMesh = TextObj.GetComponent<TextMesh>() ?? TextObj.AddComponent<TextMesh>();
        // The mesh stays empty until OnFrame has stripped the escapes, so they are not shown raw.
        mTextMesh.Text = "";
        if (TextFont is not null)
            mTextMesh.Font = TextFont;
        mTextMesh.FontStyle = FontStyle.Normal;
        mTextMesh.Anchor = TextAnchor.MiddleCenter;
        TextObj.Transform.SetParent(Transform, false);
        TextObj.Layer = GameObject.Layer;
        if (TextObj.GetComponent<MeshRenderer>() is null)
            TextObj.AddComponent<MeshRenderer>();
        // Must precede SwitchColor, which colours the material chosen here.
        SetMaterial();
        SwitchColor(DefaultEnabledTextColorFlag);
        SetText();
    }

    protected override void OnFrame()
    {
        if (!IsAlive(TextObj))
            return;
        TextObj!.SetActive(TextVisibleFlag);
        if (Text == mCurText)
            return;
        // The stripped text is written back, so the next frame finds it equal to mCurText and does
        // no work.
        Text = TextEscapes.Strip(Text, out mXoffset, out mYoffset);
        mCurText = Text;
        mTextMesh!.Text = mCurText;
        // Set before SetText, which multiplies the minimum height by the line count.
        mCurTextLines = GetNrOfLines(mCurText);
        SetText();
    }

    protected override void OnDisabled()
    {
        // OnFrame turns the child on again according to TextVisibleFlag once this component runs.
        if (IsAlive(TextObj))
            TextObj!.SetActive(false);
    }

    protected override void OnDestroying()
    {
        msScriptObjs.Remove(this);
        if (!mFontMaterialIsOptionalFlag && IsAlive(mFontMaterial))
            Destroy(mFontMaterial);
        if (IsAlive(TextObj))
            Destroy(TextObj);
        mFontMaterial = null;
        TextObj = null;
    }

    private void SetMaterial()
    {
        MeshRenderer renderer = TextObj!.GetComponent<MeshRenderer>()!;
        if (IsAlive(TextMaterialOptional))
        {
            if (!mFontMaterialIsOptionalFlag && IsAlive(mFontMaterial))
                DestroyImmediate(mFontMaterial);
            mFontMaterial = TextMaterialOptional;
            mFontMaterialIsOptionalFlag = true;
        }
        else if (mFontMaterialIsOptionalFlag || !IsAlive(mFontMaterial))
        {
            // A copy of the font's material, so that colouring this text leaves other users of the
            // font alone.
            mFontMaterial = new Material(mTextMesh!.Font.Material);
            mFontMaterialIsOptionalFlag = false;
        }
        renderer.SharedMaterial = mFontMaterial;
    }

    /// <summary>Fits the shown text to its height and width range and places it.</summary>
    private void SetText()
    {
        if (mTextMesh is null || !IsAlive(TextObj))
            return;
        mTextMesh.Alignment = Alignment;
        mTextMesh.LineSpacing = LineSpacing;
        mTextMesh.TabSize = TabSize;
        Transform text = TextObj!.Transform;
        Vector3 angles = text.LocalEulerAngles;
        // Rotation is cleared while the text is measured and set from TextRotation at the end.
        text.LocalEulerAngles = Vector3.Zero;
        Vector3 s = text.LocalScale;
        float w = mTextMesh.Layout.Width * s.X, h = mTextMesh.Layout.Height * s.Y;
        // A text without extent cannot be fitted, as the divisions below would have a zero
        // divisor.
        if (w <= 0 || h <= 0)
        {
            text.LocalScale = Vector3.One;
            return;
        }
        float sy;
        if (UseMinMaxHeightFlag)
        {
            // The minimum counts per line, the maximum for the whole text. At scale 1 and a height
            // of 40, one line with a minimum of 60 gives 1.5; limits of 30 and 100 leave the scale
            // at 1.
            float lo = s.Y * TextHeightMin / h * mCurTextLines, hi = s.Y * TextHeightMax / h;
            sy = lo > 1 ? lo : hi < 1 ? hi : 1;
        }
        else
        {
            // The present scale cancels out, so repeated calls agree: an unscaled height of 25 and
            // a target of 50 give 2, whether the scale was 1 or 2.
            sy = s.Y * TextHeight / h;
        }
        float low = s.X * TextWidthMin / w, high = s.X * TextWidthMax / w;
        // The width follows the height's scale to keep proportions until it leaves the range. With
        // equal limits of 100, a text 80 wide at scale 1 gets 1.25 regardless of height.
        float sx = sy < low ? low : sy > high ? high : sy;
        text.LocalEulerAngles = angles;
        text.LocalScale = new Vector3(sx, sy, s.Z);
        text.LocalPosition = new Vector3(TextPosition.X + mXoffset, TextPosition.Y + mYoffset, -1);
        text.LocalEulerAngles = new Vector3(0, 0, TextRotation);
    }
}
