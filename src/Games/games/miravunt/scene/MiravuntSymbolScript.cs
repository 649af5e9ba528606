namespace SlotKiosk.Games.Miravunt;

/// <summary>
/// One symbol on a Miravunt reel: dimmed while another win is shown, lifted toward the viewer with its background
/// cell (and its clone mark, the first child) while its own is, animated by its frame strip.
/// </summary>
public sealed class MiravuntSymbolScript : TintedSymbolScript
{
    public const float LiftedZ = -40, BackgroundLiftedZ = -12, BackgroundRestZ = 12, MarkLiftedZ = 27.5f, MarkRestZ = 11.5f;

    public Color mLosingColor = new(0.5f, 0.5f, 0.5f, 1);
    public Color mWinningColor = new(1, 1, 1, 1);
    public GameObject? mSymbolBg;

    /// <summary>The clone mark behind the symbol, or null.</summary>
    public GameObject? Mark => Transform.ChildCount > 0 ? Transform.GetChild(0).GameObject : null;

    public bool IsMarked => Mark is { ActiveSelf: true };

    public SpriteScript? Sprite => mSprite;

    public SpriteFrameAniScript? Animation => mAniScript;

    /// <summary>The colour the symbol is drawn with now.</summary>
    public Color CurrentColor => mOwnMaterial?.Color ?? Color.White;

    public bool IsAnimating => IsAlive(mAniScript) && mAniScript!.Enabled && mAniScript.IsPlaying;

    public void ShowMark(bool showFlag) => Mark?.SetActive(showFlag);

    public void ChangeSymbolColor(bool showFlag)
    {
        MeshRenderer? renderer = GetComponent<MeshRenderer>();
        if (IsAlive(renderer) && (mOwnMaterial is null || renderer!.SharedMaterial != mOwnMaterial))
        {
            if (mOwnMaterial is not null)
            {
                Destroy(mOwnMaterial);
                mOwnMaterial = null;
            }
            TakeOwnMaterial();
        }
        SetColor(showFlag ? mLosingColor : mWinningColor);
    }

    /// <summary>Lifts the symbol, its background cell and its mark toward the viewer, or puts them back; always in normal colour.</summary>
    public void MoveSymbol(bool showFlag)
    {
        ChangeSymbolColor(false);
        Vector3 at = Transform.LocalPosition;
        Transform.LocalPosition = new Vector3(at.X, at.Y, showFlag ? LiftedZ : 0);
        if (IsAlive(mSymbolBg))
        {
            Vector3 bg = mSymbolBg!.Transform.LocalPosition;
            mSymbolBg.Transform.LocalPosition = new Vector3(bg.X, bg.Y, showFlag ? BackgroundLiftedZ : BackgroundRestZ);
        }
        if (Mark is { ActiveSelf: true } mark)
        {
            mark.Transform.LocalPosition = new Vector3(0, 0, showFlag ? MarkLiftedZ : MarkRestZ);
        }
    }

    public void SymbolAnimation(bool showFlag, bool bLastFrame = false)
    {
        if (!IsAlive(mAniScript) || !mAniScript!.Enabled)
        {
            return;
        }
        if (showFlag)
        {
            mAniScript.Stop(SpriteFrameAniScript.EnumStartFrame.SF_BEGIN);
            mAniScript.Run(SpriteFrameAniScript.EnumStartFrame.SF_BEGIN);
        }
        else
        {
            mAniScript.Stop(bLastFrame ? SpriteFrameAniScript.EnumStartFrame.SF_END : SpriteFrameAniScript.EnumStartFrame.SF_BEGIN);
        }
    }
}
