using zyq.server.Torvello;

namespace SlotKiosk.Games.Torvello;

/// <summary>One fruit on a Torvello reel: greyed when it is not part of the win shown, lifted in front when it is.</summary>
public sealed class TorvelloSymbolScript : LiftedSymbolScript
{
    public const float ShownDepth = -26;
    public const string FiveOfAKind = "5x";

    /// <summary>The symbol's name on the game server's reels.</summary>
    public string SymbolName => Array.Find(TorvelloConfiguration.SYMBOLS, s => s.Id == SymbolId)?.Name ?? "";

    protected override string WildName => "Spiral";

    protected override float WinningDepth => ShownDepth;

    protected override float CellHeight => TorvelloReelGameScript.GetSymbolHeight();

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
}
