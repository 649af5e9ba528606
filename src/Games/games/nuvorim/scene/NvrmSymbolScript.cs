using SlotKiosk.Engine;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Widgets;

namespace SlotKiosk.Games.Nuvorim;

/// <summary>
/// One symbol on a Nuvorim reel: dimmed to half while others are highlighted, in full colour in front (depth −40)
/// while highlighted, animated by its strip of glowing frames; it can take another symbol's look, name included,
/// so an expanded special symbol counts as that symbol.
/// </summary>
public sealed class NvrmSymbolScript : TintedSymbolScript
{
    public const float HighlightDepth = -40;

    public static readonly Color LosingColor = new(0.5f, 0.5f, 0.5f, 1), WinningColor = new(1, 1, 1, 1);

    /// <summary>The symbol name this object shows: its object name, which a taken look replaces.</summary>
    public string SymbolName => GameObject.Name.Replace("(Clone)", "", StringComparison.Ordinal);

    public Color CurrentColor => mOwnMaterial?.Color ?? WinningColor;

    public string TextureName => mSprite?.TextureName ?? "";

    public bool IsAnimating => IsAlive(mAniScript) && mAniScript!.IsPlaying;

    public bool IsHighlighted => Transform.LocalPosition.Z == HighlightDepth;

    protected override void OnCreate()
    {
        base.OnCreate();
        TakeOwnMaterial();
    }

    /// <summary>Dimmed (true) or in its normal colour.</summary>
    public void ChangeSymbolColor(bool showFlag) => SetColor(showFlag ? LosingColor : WinningColor);

    /// <summary>In full colour in front of the others, or back at rest.</summary>
    public void MoveSymbol(bool showFlag)
    {
        SetColor(WinningColor);
        Vector3 at = Transform.LocalPosition;
        Transform.LocalPosition = new Vector3(at.X, at.Y, showFlag ? HighlightDepth : 0);
    }

    public void SymbolAnimation(bool showFlag)
    {
        if (!IsAlive(mAniScript))
        {
            return;
        }
        if (showFlag)
        {
            mAniScript!.Run(SpriteFrameAniScript.EnumStartFrame.SF_BEGIN);
        }
        else
        {
            mAniScript!.Stop(SpriteFrameAniScript.EnumStartFrame.SF_BEGIN);
        }
    }

    /// <summary>Takes the look and the name of the symbol <paramref name="symbolName"/>.</summary>
    public void CopySymInfo(string symbolName)
    {
        GameObject.Name = symbolName;
        if (IsAlive(mSprite))
        {
            mSprite!.TextureName = symbolName;
            mSprite.FrameNr = 0;
            mSprite.Apply();
            RetakeOwnMaterial();
        }
    }
}
