using zyq.server.Torvello;

namespace SlotKiosk.Games.Torvello;

/// <summary>One fruit on a Torvello reel: greyed when it is not part of the win shown, lifted in front when it is.</summary>
public sealed class TorvelloSymbolScript : FrameAnimatedSymbolScript
{
    public const float ShownDepth = -26;
    public const string FiveOfAKind = "5x";

    public static readonly Color LosingColor = new(0.5f, 0.5f, 0.5f, 1);
    public static readonly Color WinningColor = new(1, 1, 1, 1);

    public bool bSymWild;

    /// <summary>The symbol's name on the game server's reels.</summary>
    public string SymbolName => Array.Find(TorvelloConfiguration.SYMBOLS, s => s.Id == SymbolId)?.Name ?? "";

    /// <summary>The colour the symbol is drawn with.</summary>
    public Color CurrentColor => mOwnMaterial?.Color ?? WinningColor;

    /// <summary>Whether the symbol wears its five-of-a-kind look.</summary>
    public bool IsFiveOfAKindLook => IsAlive(mSprite) && mSprite!.TextureName.Contains(FiveOfAKind, StringComparison.Ordinal);

    /// <summary>
    /// Switches sprite and animation to the five-of-a-kind look ("5x" after the texture name, "5x_0" for the
    /// animation name's last two characters); a symbol already wearing it stays as it is.
    /// </summary>
    public void ShowFiveOfAKindLook()
    {
        if (IsAlive(mSprite) && !mSprite!.TextureName.Contains(FiveOfAKind, StringComparison.Ordinal))
        {
            mSprite.TextureName += FiveOfAKind;
        }
        if (IsAlive(mAniScript) && mAniScript!.FrameAniName is { Length: >= 2 } name && !name.Contains(FiveOfAKind, StringComparison.Ordinal))
        {
            mAniScript.FrameAniName = name[..^2] + FiveOfAKind + "_0";
        }
        if (IsAlive(mSprite))
        {
            mSprite!.Apply();
        }
        if (IsAlive(mAniScript))
        {
            mAniScript!.Apply();
        }
    }

    public void MoveSymbol(bool showFlag)
    {
        SetColor(WinningColor);
        if (bSymWild)
        {
            return;
        }
        Vector3 position = Transform.LocalPosition;
        Transform.LocalPosition = new Vector3(position.X, position.Y, showFlag ? ShownDepth : 0);
    }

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
        msHeight = TorvelloReelGameScript.GetSymbolHeight();
        TakeOwnMaterial();
    }
}
