/*
 * Lays out a string on a text mesh by measuring it unscaled, then working out a scale and position
 * for the child object that carries the mesh. OnCreate prepares the child, mesh and material;
 * afterwards OnAfterFrame compares Text with the string last laid out and calls SetText when they
 * differ. SetText takes out the escapes, wraps if asked, scales and places the block, then hands
 * text and offsets to ExtTextScript, which can pass its own on in turn. A static list of created
 * scripts lets ResetAllTexts restore their starting texts.
 */
using Origins = SlotKiosk.Presentation.Widgets.SpriteScript.Origins;

namespace SlotKiosk.Presentation.Widgets;

/// <summary>
/// Shows one text through a text mesh on a child object, fitted into a box of scene units: scaled to a height,
/// kept between a narrowest and a widest width or wrapped into lines, placed at one of nine origins, turned and
/// coloured. What does not fit goes to a continuation. Lays itself out again after any frame in which
/// <see cref="Text"/> changed.
/// </summary>
public sealed class TextScript : Behaviour
{
    public bool LiveEditorFlag;
    public GameObject? TextObj;
    public bool RichTextFlag;
    public string Text = "";
    /// <summary>
    /// Read only in OnCreate, as are TextMaterialOptional and CloneMaterialFlag, so a later change
    /// does not reach the mesh or its renderer.
    /// </summary>
    public Font? TextFont;
    public FontStyle FontStyle = FontStyle.Normal;
    public int FontSize = 1;
    public Material? TextMaterialOptional;
    public bool TextVisibleFlag = true;
    public bool CloneMaterialFlag = true;
    public bool DefaultEnabledTextColorFlag = true;
    public Color EnabledTextColor = new(0.125f, 0.125f, 0.125f, 1);
    public Color DisabledTextColor = new(0.35f, 0.35f, 0.35f, 1);
    public bool DisableTextWidthScalingFlag;
    public bool DisableTextHeightScalingFlag;
    public bool EnableWordWrappingFlag;
    public int WordWrappingMaxLines;
    public float TextWidthMin = 100;
    public float TextWidthMax = 100;
    public float TextHeight = 50;
    public bool UseMaxHeightFlag;
    public float TextHeightMax = 5000;
    public Vector2 TextPosition;
    public float TextRotation;
    public float LineSpacing = 1;
    public float TabSize = 4;
    public TextAlignment Alignment = TextAlignment.Left;
    public float CharSize = 1;
    /// <summary>Which point of the text block <see cref="TextPosition"/> names (the nine points a sprite is anchored by).</summary>
    public Origins Origin = Origins.ORIGIN_CENTER;
    public float ZPosition = -1;
    public TextScript? ExtTextScript;

    private static readonly List<TextScript> msScriptObjs = [];
    private static uint msCounter;

    private TextMesh? mTextMesh;
    private string mMemText = "";
    private Material? mFontMaterial;
    private float mXoffset;
    private float mYoffset;
    /// <summary>
    /// The raw Text of the last layout, escapes included; null means a layout is still owed, which
    /// makes OnAfterFrame try again.
    /// </summary>
    private string? mCurText;
    private string mPpText = "";
    private int mCurTextLines;
    private bool mFontMaterialIsOptionalFlag;
    /// <summary>
    /// Marks the material as this script's own copy, so OnDestroying destroys it and leaves a
    /// shared one alone.
    /// </summary>
    private bool mClonedMaterialFlag;
    private int mWordWrappingRemainingTextPos = -1;
    private Vector2 mOriginPos;
    private bool mEnabledColorActiveFlag;
    /// <summary>
    /// Makes the second OnAfterFrame call repeat the layout even when Text is unchanged.
    /// </summary>
    private int mAwakeCounter = 2;
    private Vector2? mInheritedOffsets;

    static TextScript() => StaticResets.Register(() =>
    {
        msScriptObjs.Clear();
        msCounter = 0;
    });

    /// <summary>Number of lines shown: the line breaks of the shown text plus one, 0 for an empty text.</summary>
    public int TextLines => mCurTextLines;

    /// <summary>Index in the preprocessed text of the first character the wrapping did not show, or -1.</summary>
    public int WordWrappingRemainingTextPos => mWordWrappingRemainingTextPos;

    /// <summary>The text after the position escapes were taken out.</summary>
    public string PreprocessedText => mPpText;

    /// <summary>True when the material in use came from <see cref="TextMaterialOptional"/>.</summary>
    public bool UsesOptionalMaterial => mFontMaterialIsOptionalFlag;

    public static void ResetAllTexts()
    {
        foreach (TextScript script in msScriptObjs.ToList())
            script.ResetText();
    }

    /// <summary>
    /// Only assigns Text; the new layout follows in the next OnAfterFrame, if the text differs from
    /// the one shown.
    /// </summary>
    public void ResetText() => Text = mMemText;

    /// <summary>
    /// Lays out at once. Needed after changing fields such as TextPosition, TextHeight or Origin,
    /// because OnAfterFrame watches only Text for a new layout.
    /// </summary>
    public void Apply() => SetText();

    public void SwitchColor(bool enabledColorFlag)
    {
        mEnabledColorActiveFlag = enabledColorFlag;
        if (!IsAlive(TextObj) || TextObj!.GetComponent<MeshRenderer>()?.SharedMaterial is not { } material)
            return;
        material.Color = enabledColorFlag ? EnabledTextColor : DisabledTextColor;
    }

    protected override void OnCreate()
    {
        msScriptObjs.Add(this);
        // Keeps the starting text for ResetText, before other code or a preceding script replaces
        // it.
        mMemText = Text ?? "";
        if (!IsAlive(TextObj))
        {
            TextObj = new GameObject("TextObj" + msCounter);
            msCounter++;
        }
        mTextMesh = TextObj!.GetComponent<TextMesh>() ?? TextObj.AddComponent<TextMesh>();
        mTextMesh.Text = "";
        if (IsAlive(TextFont))
            mTextMesh.Font = TextFont!;
        mTextMesh.FontStyle = FontStyle.Normal;
        mTextMesh.Anchor = TextAnchor.MiddleCenter;
        TextObj.Transform.SetParent(Transform, false);
        TextObj.Layer = GameObject.Layer;
        MeshRenderer renderer = TextObj.GetComponent<MeshRenderer>() ?? TextObj.AddComponent<MeshRenderer>();
        // Must come after the font is set, since the material may be taken from the font, and
        // before SwitchColor, which colours the renderer's material.
        TakeMaterial(renderer);
        SwitchColor(DefaultEnabledTextColorFlag);
        SetText();
    }

    protected override void OnAfterFrame()
    {
        if (mAwakeCounter > 0 && --mAwakeCounter == 0)
            SetText();
        // Comes before the text comparison because SetText does nothing but mark the layout as
        // owed while the text object is inactive.
        if (IsAlive(TextObj) && TextObj!.ActiveSelf != TextVisibleFlag)
            TextObj.SetActive(TextVisibleFlag);
        if (mCurText is null || mCurText != Text)
            SetText();
        // Colours are written again here, so edits to the two colour fields show without a new
        // layout.
        SwitchColor(mEnabledColorActiveFlag);
    }

    protected override void OnDisabled()
    {
        if (IsAlive(TextObj))
            TextObj!.SetActive(false);
    }

    protected override void OnDestroying()
    {
        msScriptObjs.Remove(this);
        if (mClonedMaterialFlag && IsAlive(mFontMaterial))
            Destroy(mFontMaterial!);
        mFontMaterial = null;
        // The text object goes with the script, even when it was assigned from outside rather than
        // created in OnCreate.
        if (IsAlive(TextObj))
            Destroy(TextObj!);
        TextObj = null;
    }

    private void TakeMaterial(MeshRenderer renderer)
    {
        Material? source = null;
        if (IsAlive(TextMaterialOptional))
        {
            source = TextMaterialOptional;
            mFontMaterialIsOptionalFlag = true;
        }
        else
        {
            // The text mesh always draws with a font (the default one when none is set), so its material is there.
            source = mTextMesh!.Font.Material;
        }
        mFontMaterial = source is null ? null : CloneMaterialFlag ? new Material(source) : source;
        mClonedMaterialFlag = CloneMaterialFlag && source is not null;
        renderer.SharedMaterial = mFontMaterial;
    }

    private void SetText() => SetText(null);

    /// <summary>Lays the text out; a continuation is placed with the offsets of the text it continues.</summary>
    private void SetText(Vector2? inheritedOffsets)
    {
        if (mTextMesh is null || !IsAlive(mTextMesh))
            return;
        // Forgetting the current text here makes OnAfterFrame call again until the object is
        // active.
        if (!IsAlive(TextObj) || !TextObj!.ActiveInHierarchy)
        {
            mCurText = null;
            return;
        }
        mCurText = Text ?? "";
        // For example, "\x12,5\Hello" gives an x offset of 12.5 and leaves "Hello"; without an
        // escape the offset is 0.
        mPpText = TextEscapes.Strip(mCurText, out mXoffset, out mYoffset);
        // A continuation keeps the offsets of the text it continues in its own later layouts too.
        mInheritedOffsets = inheritedOffsets ?? mInheritedOffsets;
        if (mInheritedOffsets is { } offsets)
            (mXoffset, mYoffset) = (offsets.X, offsets.Y);

        mTextMesh.RichText = RichTextFlag;
        mTextMesh.FontStyle = FontStyle;
        mTextMesh.FontSize = FontSize;
        mTextMesh.Alignment = Alignment;
        mTextMesh.LineSpacing = LineSpacing;
        mTextMesh.TabSize = TabSize;
        mTextMesh.CharacterSize = CharSize;
        Transform textTransform = TextObj.Transform;
        // Scale and rotation from the previous layout are cleared before measuring; the mesh
        // settings above must also be in place by then, as wrapping measures with them.
        textTransform.LocalScale = Vector3.One;
        Quaternion rotation = textTransform.LocalRotation;
        textTransform.LocalRotation = Quaternion.Identity;

        string shown = ShownText();
        mCurTextLines = shown.Length == 0 ? 0 : shown.Count(c => c == '\n') + 1;

        float w = mTextMesh.Layout.Width;
        float h = mTextMesh.Layout.Height;
        // The scales below divide by w and h, so a layout without extent stops here.
        if (w <= 0 || h <= 0)
        {
            textTransform.LocalScale = Vector3.One;
            return;
        }
        // Negative limits count by their size, and the positive values are written back to the
        // public fields.
        TextWidthMin = Math.Abs(TextWidthMin);
        TextWidthMax = Math.Abs(TextWidthMax);
        TextHeight = Math.Abs(TextHeight);
        TextHeightMax = Math.Abs(TextHeightMax);
        float sy = HeightScale(h);
        float sx = WidthScale(w, sy);

        textTransform.LocalRotation = rotation;
        textTransform.LocalScale = new Vector3(sx, sy, 1);
        mOriginPos = OriginOffset(w * sx, h * sy) ?? mOriginPos;
        textTransform.LocalPosition = new Vector3(
            TextPosition.X + mXoffset + mOriginPos.X, TextPosition.Y + mYoffset + mOriginPos.Y, ZPosition);
        textTransform.LocalRotation = Quaternion.Euler(0, 0, TextRotation);

        // The continuation gets the text from the first unshown character when wrapping, an empty
        // text if all of it fitted, and the whole text without wrapping. Its escapes are already
        // removed, so the offsets are passed along separately.
        if (IsAlive(ExtTextScript) && !ReferenceEquals(ExtTextScript, this))
        {
            ExtTextScript!.Text = !EnableWordWrappingFlag ? mPpText
                : mWordWrappingRemainingTextPos < 0 ? "" : mPpText[mWordWrappingRemainingTextPos..];
            ExtTextScript.SetText(new Vector2(mXoffset, mYoffset));
        }
    }

    private string ShownText()
    {
        if (!EnableWordWrappingFlag)
        {
            mTextMesh!.Text = mPpText;
            mWordWrappingRemainingTextPos = -1;
            return mPpText;
        }
        // Measure overwrites the mesh text with its trial strings, so the final text has to be
        // assigned after wrapping. The width limit is made positive here because SetText does that
        // only later.
        var wrapper = new TextWordWrapper(Measure, Math.Abs(TextWidthMax), WordWrappingMaxLines);
        (string shown, int remaining) = wrapper.Wrap(mPpText);
        mTextMesh!.Text = shown;
        mWordWrappingRemainingTextPos = remaining;
        return shown;
    }

    private float Measure(string candidate)
    {
        mTextMesh!.Text = candidate;
        return mTextMesh.Layout.Width;
    }

    /// <summary>
    /// Scales the whole block to TextHeight, or with UseMaxHeightFlag only shrinks it: at a maximum
    /// of 5000, a height of 10000 gives 0.5 and a height of 100 stays at 1.
    /// </summary>
    private float HeightScale(float h)
    {
        if (DisableTextHeightScalingFlag)
            return 1;
        if (UseMaxHeightFlag)
            return TextHeightMax / h < 1 ? TextHeightMax / h : 1;
        return TextHeight / h;
    }

    /// <summary>
    /// Follows the height scale unless the resulting width leaves the limits. With w 200, sy 2 and
    /// both limits 100, 400 is too wide, so the result is 100 / 200 = 0.5. The lower limit is
    /// tested first. Wrapped text keeps scale 1, so lines stay as wide as they were measured.
    /// </summary>
    private float WidthScale(float w, float sy)
    {
        if (DisableTextWidthScalingFlag || EnableWordWrappingFlag)
            return 1;
        if (w * sy < TextWidthMin)
            return TextWidthMin / w;
        if (w * sy > TextWidthMax)
            return TextWidthMax / w;
        return sy;
    }

    /// <summary>
    /// The mesh is anchored at its centre, so this shifts the centre until the chosen point lies on
    /// TextPosition. It expects scaled sizes: a 100 by 50 block with a top left origin moves by
    /// (50, -25). An undefined origin gives null, and SetText then keeps the previous shift.
    /// </summary>
    private Vector2? OriginOffset(float w, float h) => Origin switch
    {
        Origins.ORIGIN_CENTER => new Vector2(0, 0),
        Origins.ORIGIN_TOPLEFT => new Vector2(w / 2, -h / 2),
        Origins.ORIGIN_BOTTOMLEFT => new Vector2(w / 2, h / 2),
        Origins.ORIGIN_TOPCENTER => new Vector2(0, -h / 2),
        Origins.ORIGIN_BOTTOMCENTER => new Vector2(0, h / 2),
        Origins.ORIGIN_LEFTCENTER => new Vector2(w / 2, 0),
        Origins.ORIGIN_RIGHTCENTER => new Vector2(-w / 2, 0),
        Origins.ORIGIN_TOPRIGHT => new Vector2(-w / 2, -h / 2),
        Origins.ORIGIN_BOTTOMRIGHT => new Vector2(-w / 2, h / 2),
        _ => null,
    };
}
