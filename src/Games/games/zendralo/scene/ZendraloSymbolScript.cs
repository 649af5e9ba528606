using SlotKiosk.Games.Zendralo.Art;
using zyq.server.zendralo;

namespace SlotKiosk.Games.Zendralo;

/// <summary>
/// One symbol on a Zendralo reel: dimmed while others win, lifted in front when it wins, the man's long win
/// animation with its fades over his overlay, and the divider that splits a cell between both special symbols.
/// Its children: the glow (first), on the Book the two scatter highlights, then the divider, the clip copy and the
/// two inactive overlays.
/// </summary>
public sealed class ZendraloSymbolScript : TintedSymbolScript
{
    public const string GlowName = "Glow", DividerName = "Divider", ClipCopyName = "ClipCopy", InactiveName = "Inactive", InactiveBookName = "InactiveBook";
    public const string ManCloneName = "ManClone";
    public const float ShownDepth = -12, HiddenDepth = -1;

    public static readonly Color LosingColor = new(0.5f, 0.5f, 0.5f, 1);
    public static readonly Color WinningColor = new(1, 1, 1, 1);

    public Color CurrentManColor = new(1, 1, 1, 1);
    public Vector3 mInitPos = new(43, 43, -0.06f), mFinalPos = new(-43, -43, -0.06f);
    public Vector3 mClipCopyInitPos = new(-12, -12, -0.05f), mClipCopyFinalPos = new(-56, -56, -0.05f);
    public float mInitWidth = 50, mMaxWidth = 136, mInitClipWidth = 160, mMaxClipWidth = 35;
    public int mEndFrame;
    public float mX, mW, mH, mT, mTime = 0.4f;
    public GameObject? Divider, ClipCopy;
    public GameObject?[] inactiveSymbol = [];

    private SpriteScript? mDivider, mClipCopySprite;
    private TexAtlasScript? mOriginalAtlas;
    private string mOriginalTextureName = "";

    /// <summary>The symbol the object shows.</summary>
    public ReelSymbol? Symbol { get; set; }

    /// <summary>The man overlay that stays behind the animated man while he fades; symbols of a spin have one.</summary>
    public GameObject? ManClone { get; set; }

    public SpriteScript? Sprite => mSprite;

    public SpriteFrameAniScript? Animation => mAniScript;

    /// <summary>The texture the symbol started with, its special-symbol form included.</summary>
    public string OriginalTextureName => mOriginalTextureName;

    public bool IsMan => GameObject.Name.Contains("Man", StringComparison.Ordinal);

    public bool IsBook => GameObject.Name.Contains("Book", StringComparison.Ordinal);

    public GameObject? Child(int index) => index < Transform.ChildCount ? Transform.GetChild(index).GameObject : null;

    /// <summary>Dimmed when set, the normal look otherwise; the man keeps the alpha his animation's fade left.</summary>
    public void ChangeSymbolColor(bool showFlag)
    {
        Color c = showFlag ? LosingColor : WinningColor;
        if (ManClone is not null && ManClone.GetComponent<MeshRenderer>()?.Material is { } overlay)
        {
            overlay.Color = c;
        }
        SetColor(IsMan ? new Color(c.R, c.G, c.B, CurrentManColor.A) : c);
    }

    public void SymbolAnimation(bool showFlag)
    {
        if (!IsAlive(mAniScript) || !IsAlive(mSprite))
        {
            return;
        }
        if (showFlag)
        {
            if (IsMan && ZendraloReelGameScript.Instance?.GetManAnimationAtlas is { } atlas)
            {
                mSprite!.TextureAtlas = atlas;
                mSprite.TextureName = ZendraloAtlasArt.ManAnimationTexture;
                mSprite.Apply();
                mSprite.FrameNr = 0;
                mAniScript!.NrOfFramesToPlay = -1;
                mAniScript.BeginFrameNr = 0;
                mAniScript.EndFrameNr = 158;
                mAniScript.TimePerFrame = ZendraloAtlas.ManSecondsPerFrame;
                ManClone?.SetActive(true);
            }
            mAniScript!.Run(SpriteFrameAniScript.EnumStartFrame.SF_BEGIN);
            return;
        }
        mAniScript!.Stop(SpriteFrameAniScript.EnumStartFrame.SF_BEGIN);
        if (IsMan && mOriginalAtlas is not null)
        {
            mSprite!.TextureAtlas = mOriginalAtlas;
            mSprite.TextureName = mOriginalTextureName;
            mSprite.Xframes = 1;
            mSprite.Yframes = 1;
            mSprite.NrOfFrames = 1;
            mSprite.Apply();
            mSprite.FrameNr = 0;
            ManClone?.SetActive(false);
        }
    }

    /// <summary>The man's loop fits his win: 0 to 158 for four or five, 0 to 43 for two or three.</summary>
    public void SetAnimationEndFrame(int winCount)
    {
        if (!IsMan || !IsAlive(mAniScript))
        {
            return;
        }
        (int end, int fade) = winCount switch
        {
            4 or 5 => (158, 152),
            2 or 3 => (43, 37),
            _ => (-1, -1),
        };
        if (end >= 0)
        {
            mAniScript!.EndFrameNr = end;
            mEndFrame = fade;
        }
    }

    /// <summary>The man fades out six frames before his loop ends and back in as it restarts.</summary>
    public void OnFrameAni(SpriteFrameAniScript animation)
    {
        if (!IsMan || !IsAlive(mSprite) || mOwnMaterial is null)
        {
            return;
        }
        if (mSprite!.FrameNr == mEndFrame)
        {
            StartRoutine(FadeAlpha(mOwnMaterial, 1, 0, 0.6f));
        }
        else if (mSprite.FrameNr == 0)
        {
            StartRoutine(FadeAlpha(mOwnMaterial, 0, 1, 0.6f));
        }
    }

    /// <summary>The man's fade: the fade back in as his loop restarts ends a fade out still running.</summary>
    public IEnumerator FadeAlpha(Material mat, float fromAlpha, float toAlpha, float timer) =>
        MaterialAlphaFade.Run(mat, fromAlpha, toAlpha, timer, colour => CurrentManColor = colour);

    /// <summary>A winning symbol in front (or back), its reel ordered in depth.</summary>
    public void MoveSymbol(bool showFlag)
    {
        ChangeSymbolColor(false);
        AdjustReelsHeight();
        Vector3 p = Transform.LocalPosition;
        Transform.LocalPosition = new Vector3(p.X, p.Y, showFlag ? ShownDepth : HiddenDepth);
    }

    public void AdjustReelsHeight()
    {
        if (Transform.Parent is { } reel && int.TryParse(reel.GameObject.Name, out int index) && index is >= 0 and <= 4)
        {
            Vector3 p = reel.LocalPosition;
            reel.LocalPosition = new Vector3(p.X, p.Y, -0.1f * (index + 1));
        }
    }

    /// <summary>Looks, animates and counts from now on as the other symbol, whose name it takes.</summary>
    public void CopySymInfo(ZendraloSymbolScript from)
    {
        if (!IsAlive(mSprite) || !IsAlive(from.mSprite))
        {
            return;
        }
        SpriteScript source = from.mSprite!;
        mOriginalAtlas = source.GetCurrentTextureAtlas() ?? source.TextureAtlas;
        mOriginalTextureName = from.mOriginalTextureName.Length > 0 ? from.mOriginalTextureName : source.TextureName;
        mSprite!.ClippingFlag = source.ClippingFlag;
        mSprite.ClippingRect = source.ClippingRect;
        mSprite.MarginFlag = source.MarginFlag;
        mSprite.AdjustFrameSizeFlag = source.AdjustFrameSizeFlag;
        mSprite.MarginWidth = source.MarginWidth;
        mSprite.MarginHeight = source.MarginHeight;
        mSprite.TextureAtlas = source.TextureAtlas;
        mSprite.TextureName = source.TextureName;
        mSprite.Xframes = source.Xframes;
        mSprite.Yframes = source.Yframes;
        mSprite.YframesTopToBottomFlag = source.YframesTopToBottomFlag;
        mSprite.NrOfFrames = source.NrOfFrames;
        mSprite.FrameNr = 0;
        if (IsAlive(mAniScript) && IsAlive(from.mAniScript))
        {
            SpriteFrameAniScript a = from.mAniScript!;
            mAniScript!.FrameAniContainer = a.FrameAniContainer;
            mAniScript.FrameAniName = a.FrameAniName;
            mAniScript.BeginFrameNr = a.BeginFrameNr;
            mAniScript.NrOfFramesToPlay = a.NrOfFramesToPlay;
            mAniScript.EndFrameNr = a.EndFrameNr;
            mAniScript.EnableAniSequenceFlag = a.EnableAniSequenceFlag;
            mAniScript.TimePerFrame = a.TimePerFrame;
            mAniScript.Apply();
        }
        mSprite.Apply();
        GameObject.Name = from.GameObject.Name;
        Symbol = from.Symbol;
        SymbolId = from.SymbolId;
    }

    public void AnimateDividerStick() => StartRoutine(AnimateDivider());

    public void OnAnimFinish()
    {
        setDivider(mFinalPos, new Rect(42, 42, 51, 51), mClipCopyFinalPos, new Rect(0, 0, 193, 36));
    }

    /// <summary>The divider sweeps corner to corner while its square grows and shrinks and the clip copy narrows.</summary>
    private IEnumerator AnimateDivider()
    {
        float lT = 0;
        bool halfWay = false;
        while (mT < mTime)
        {
            float lTime = mT / mTime, lTimer = lT / mTime;
            mW = mT <= mTime / 2 ? lerp(mInitWidth, mMaxWidth, 2 * lTimer) : lerp(mMaxWidth, mInitWidth, 2 * lTimer);
            mH = lerp(mInitClipWidth, mMaxClipWidth, lTime);
            mX = (mMaxWidth - mW) / 2;
            setDivider(Vector3.Lerp(mInitPos, mFinalPos, lTime), new Rect(mX, mX, mW, mW),
                Vector3.Lerp(mClipCopyInitPos, mClipCopyFinalPos, lTime), new Rect(0, 0, 193, mH));
            yield return new WaitEndOfFrame();
            mT += Time.DeltaTime;
            lT += Time.DeltaTime;
            if (!halfWay && mT >= mTime / 2)
            {
                halfWay = true;
                lT = 0;
            }
        }
        OnAnimFinish();
    }

    private void setDivider(Vector3 dividerAt, Rect dividerClip, Vector3 copyAt, Rect copyClip)
    {
        if (Divider is not null && mDivider is not null)
        {
            Divider.Transform.LocalPosition = dividerAt;
            mDivider.ClippingRect = dividerClip;
            mDivider.Apply();
        }
        if (ClipCopy is not null && mClipCopySprite is not null)
        {
            ClipCopy.Transform.LocalPosition = copyAt;
            mClipCopySprite.ClippingRect = copyClip;
            mClipCopySprite.Apply();
        }
    }

    private static float lerp(float a, float b, float t) => a + (b - a) * Math.Clamp(t, 0, 1);

    protected override void OnCreate()
    {
        base.OnCreate();
        msHeight = ZendraloReelGameScript.GetSymbolHeight();
        TakeOwnMaterial();
        Divider = Transform.Find(DividerName)?.GameObject;
        ClipCopy = Transform.Find(ClipCopyName)?.GameObject;
        inactiveSymbol = [Transform.Find(InactiveName)?.GameObject, Transform.Find(InactiveBookName)?.GameObject];
        Symbol = Array.Find(ZendraloConfiguration.SYMBOLS, s => GameObject.Name.StartsWith(s.Name, StringComparison.Ordinal)
            && (GameObject.Name.Length == s.Name.Length || GameObject.Name[s.Name.Length] == '('));
    }

    protected override void OnStart()
    {
        if (IsAlive(mSprite))
        {
            mOriginalAtlas = mSprite!.TextureAtlas;
            mOriginalTextureName = mSprite.TextureName;
        }
        mDivider = SpriteScript.Find(Divider);
        mClipCopySprite = SpriteScript.Find(ClipCopy);
        if (ClipCopy?.GetComponent<MeshRenderer>()?.Material is { } copy)
        {
            copy.Color = WinningColor;
        }
        if (IsAlive(mAniScript))
        {
            mAniScript!.OnFrameAni = GameObject;
        }
    }
}
