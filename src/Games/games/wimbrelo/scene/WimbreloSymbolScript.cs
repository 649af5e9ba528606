/// <summary>
/// One symbol on a Wimbrelo reel: dimmed when it is not part of the win shown, brought to the front when it is,
/// and animated by its own frame animator with the frame list of its sprite-property mode.
/// </summary>
public sealed class WimbreloSymbolScript : TintedSymbolScript
{
    public Color LosingColor = new(0.5f, 0.5f, 0.5f, 1);
    public Color WinningColor = new(1, 1, 1, 1);
    public float winningYPos = -30;
    public int[] mainGameAnimFrames = [];
    public int[] featureWinAnimFrames = [];
    public int[] morphAnimFrames = [];
    public WbrFrameAniScript? thisFrameAni;
    public TexAtlasScript? morphCapAtlas;

    /// <summary>The colour the symbol is drawn with.</summary>
    public Color CurrentColor => mOwnMaterial?.Color ?? WinningColor;

    public SpriteScript? Sprite => mSprite;

    public SpriteFrameAniScript? FrameAnimation => mAniScript;

    public SetSpriteProperties? SpriteProperties => GetComponent<SetSpriteProperties>();

    /// <summary>The frame animator, taken when the scene starts or on first use.</summary>
    public WbrFrameAniScript? FrameAnimator => thisFrameAni ??= GetComponent<WbrFrameAniScript>();

    public SymbolMode Mode => (SymbolMode)(SpriteProperties?.GetMode() ?? 0);

    public override void ShowLosing(bool showFlag) => SetColor(showFlag ? LosingColor : WinningColor);

    public override void ShowWinning(bool showFlag)
    {
        ShowLosing(false);
        Vector3 position = Transform.LocalPosition;
        float depth = showFlag ? winningYPos : GameObject.Name.Contains("Horse", StringComparison.Ordinal) ? -1 : 0;
        Transform.LocalPosition = new Vector3(position.X, position.Y, depth);
    }

    /// <summary>Starts the animation of the symbol's mode, or stops whatever plays; a running one is never restarted.</summary>
    public void playWinAnimation(bool showFlag)
    {
        if (FrameAnimator is not { } animator)
        {
            return;
        }
        if (!showFlag)
        {
            animator.StopAllAnim();
            return;
        }
        if (animator.isPlaying)
        {
            return;
        }
        switch (Mode)
        {
            case SymbolMode.NONE:
                animator.PlayAnim(mainGameAnimFrames, -1, false);
                break;
            case SymbolMode.MORPH:
                animator.PlayAnim(morphAnimFrames, 1, true);
                break;
            case SymbolMode.CAPPED_SYMBOL:
                animator.PlayAnim(morphAnimFrames, -1, false);
                break;
        }
    }

    /// <summary>Plays the cap's reveal list once from <paramref name="startFrame"/> up to, not including, <paramref name="frameNum"/>.</summary>
    public void playWinAnimation(bool showFlag, int startFrame, int frameNum)
    {
        if (FrameAnimator is not { } animator)
        {
            return;
        }
        if (showFlag)
        {
            animator.PlayAnim(featureWinAnimFrames, 1, false, startFrame, frameNum);
        }
        else
        {
            animator.StopAllAnim();
        }
    }

    /// <summary>Points the sprite at another atlas (and texture) and sets the mode's frame grid; <see cref="ApplySprite"/> shows it.</summary>
    public void UseLook(TexAtlasScript? atlas, string? textureName, SymbolMode mode)
    {
        if (!IsAlive(mSprite))
        {
            return;
        }
        mSprite!.TextureAtlas = atlas;
        if (textureName is not null)
        {
            mSprite.TextureName = textureName;
        }
        SpriteProperties?.setProperties(mode);
    }

    /// <summary>Rebuilds the sprite; a new atlas brings its shared material, of which the symbol takes its own copy again.</summary>
    public void ApplySprite()
    {
        if (!IsAlive(mSprite))
        {
            return;
        }
        Color color = CurrentColor;
        mSprite!.Apply();
        MeshRenderer? renderer = GetComponent<MeshRenderer>();
        if (IsAlive(renderer) && renderer!.SharedMaterial is { } shared && !ReferenceEquals(shared, mOwnMaterial))
        {
            if (mOwnMaterial is not null)
            {
                Destroy(mOwnMaterial);
            }
            mOwnMaterial = new Material(shared) { Color = color };
            renderer.SharedMaterial = mOwnMaterial;
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        msHeight = WimbreloReelScript.Height;
        TakeOwnMaterial();
    }

    protected override void OnStart() => thisFrameAni = GetComponent<WbrFrameAniScript>();
}
