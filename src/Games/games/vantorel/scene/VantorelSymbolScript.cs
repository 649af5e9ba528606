namespace SlotKiosk.Games.Vantorel;

/// <summary>
/// One symbol on a Vantorel reel: a fruit is greyed when it is not part of the win shown and lifted when it is; the
/// Spiral keeps a depth of its own after every frame, nearer while its animation runs.
/// </summary>
public sealed class VantorelSymbolScript : TintedSymbolScript
{
    public const float ShownDepth = -26;
    public const float SpiralRestDepth = -2;
    public const float SpiralAnimatedDepth = -28;

    /// <summary>The zoomed Spiral: nearer than a fruit brought forward (<see cref="ShownDepth"/>), so its block covers the cells it took.</summary>
    public const float SpiralZoomDepth = SpiralRestDepth - VantorelReelGameScript.SpiralLift;

    public static readonly Color LosingColor = new(0.5f, 0.5f, 0.5f, 1);
    public static readonly Color WinningColor = new(1, 1, 1, 1);

    public bool bSymWild;
    public float mZ = SpiralRestDepth;

    /// <summary>The colour the symbol is drawn with.</summary>
    public Color CurrentColor => mOwnMaterial?.Color ?? WinningColor;

    /// <summary>Whether the symbol's frame animation runs.</summary>
    public bool IsAnimating => IsAlive(mAniScript) && mAniScript!.IsPlaying;

    public SpriteScript? Sprite => mSprite;

    public SpriteFrameAniScript? Animation => mAniScript;

    public void SymbolAnimation(bool showFlag) => SymbolAnimation(showFlag, false);

    public void SymbolAnimation(bool showFlag, bool bLastFrame)
    {
        if (bSymWild)
        {
            mZ = SpiralRestDepth;
        }
        if (!IsAlive(mAniScript))
        {
            return;
        }
        if (!showFlag)
        {
            mAniScript!.Stop(bLastFrame ? SpriteFrameAniScript.EnumStartFrame.SF_END : SpriteFrameAniScript.EnumStartFrame.SF_BEGIN);
            return;
        }
        if (bSymWild)
        {
            mZ = SpiralAnimatedDepth;
        }
        mAniScript!.Run(SpriteFrameAniScript.EnumStartFrame.SF_BEGIN);
    }

    /// <summary>Normal colour; a fruit comes forward (or goes back), the Spiral stays at its own depth.</summary>
    public void MoveSymbol(bool showFlag)
    {
        ChangeSymbolColor(false);
        if (bSymWild)
        {
            return;
        }
        Vector3 position = Transform.LocalPosition;
        Transform.LocalPosition = new Vector3(position.X, position.Y, showFlag ? ShownDepth : 0);
    }

    /// <summary>Dims the symbol (true) or gives it its normal colour (false); the Spiral keeps its colour.</summary>
    public void ChangeSymbolColor(bool showFlag)
    {
        if (!bSymWild)
        {
            SetColor(showFlag ? LosingColor : WinningColor);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        bSymWild = GameObject.Name.Contains("Spiral", StringComparison.Ordinal);
        msHeight = VantorelReelGameScript.GetSymbolHeight();
        TakeOwnMaterial();
    }

    protected override void OnAfterFrame()
    {
        if (bSymWild)
        {
            Vector3 position = Transform.LocalPosition;
            Transform.LocalPosition = new Vector3(position.X, position.Y, mZ);
        }
    }
}
