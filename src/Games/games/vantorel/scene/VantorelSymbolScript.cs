namespace SlotKiosk.Games.Vantorel;

/// <summary>
/// One symbol on a Vantorel reel: a fruit is greyed when it is not part of the win shown and lifted when it is; the
/// Spiral keeps a depth of its own after every frame, nearer while its animation runs.
/// </summary>
public sealed class VantorelSymbolScript : LiftedSymbolScript
{
    public const float ShownDepth = -26;
    public const float SpiralRestDepth = -2;
    public const float SpiralAnimatedDepth = -28;

    /// <summary>The zoomed Spiral: nearer than a fruit brought forward (<see cref="ShownDepth"/>), so its block covers the cells it took.</summary>
    public const float SpiralZoomDepth = SpiralRestDepth - VantorelReelGameScript.SpiralLift;

    public float mZ = SpiralRestDepth;

    protected override string WildName => "Spiral";

    protected override float WinningDepth => ShownDepth;

    protected override float CellHeight => VantorelReelGameScript.GetSymbolHeight();

    public SpriteScript? Sprite => mSprite;

    public SpriteFrameAniScript? Animation => mAniScript;

    /// <summary>The frame animation as every symbol's; the Spiral comes nearer while it runs.</summary>
    public override void SymbolAnimation(bool showFlag, bool bLastFrame)
    {
        if (bSymWild)
        {
            mZ = showFlag && IsAlive(mAniScript) ? SpiralAnimatedDepth : SpiralRestDepth;
        }
        base.SymbolAnimation(showFlag, bLastFrame);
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
