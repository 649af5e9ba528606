namespace SlotKiosk.Games.Kobrenhal;

/// <summary>
/// One Kobrenhal symbol: a winning symbol comes forward, a losing one is dimmed, except a wild while the reels
/// stand expanded. Its object is named after its model symbol (copies placed at the opening keep "(Clone)").
/// </summary>
public sealed class KobrenhalSymbolScript : TintedSymbolScript
{
    public const float WinningWildDepth = -31, WinningDepth = -30, RestingWildDepth = -0.1f;

    public Color LosingColor = new(0.5f, 0.5f, 0.5f, 1);
    public Color WinningColor = new(1, 1, 1, 1);

    public SpriteScript? Sprite => mSprite;

    public SpriteFrameAniScript? Animation => mAniScript;

    /// <summary>Whether the object's name names one of the two wilds.</summary>
    public bool IsWild => IsWildName(GameObject.Name);

    public static bool IsWildName(string name) =>
        name.Contains("WARRIOR", StringComparison.Ordinal) || name.Contains("EMPEROR", StringComparison.Ordinal);

    /// <summary>The colour the symbol is drawn with.</summary>
    public Color CurrentColor => mOwnMaterial?.Color ?? WinningColor;

    public override void ShowLosing(bool showFlag) =>
        SetColor(!showFlag || IsWild && KobrenhalReelGameScript.wildExpandedFlag ? WinningColor : LosingColor);

    public override void ShowWinning(bool showFlag)
    {
        ShowLosing(false);
        Vector3 at = Transform.LocalPosition;
        float z = showFlag ? IsWild ? WinningWildDepth : WinningDepth : IsWild ? RestingWildDepth : 0;
        Transform.LocalPosition = at with { Z = z };
    }

    /// <summary>True runs the frame animation on from the frame shown; false stops it on its first frame.</summary>
    public void playWinAnimation(bool showFlag)
    {
        if (!IsAlive(mAniScript))
        {
            return;
        }
        if (showFlag)
        {
            mAniScript!.Run();
        }
        else
        {
            mAniScript!.Stop(SpriteFrameAniScript.EnumStartFrame.SF_BEGIN);
        }
    }

    /// <summary>
    /// A sprite moved to another atlas draws with that atlas's material: the symbol tints a copy of it again. A
    /// sprite that kept its atlas still draws with the symbol's own copy, which stays.
    /// </summary>
    public void RetintAfterAtlasChange()
    {
        MeshRenderer? renderer = GetComponent<MeshRenderer>();
        if (!IsAlive(renderer) || renderer!.SharedMaterial == mOwnMaterial)
        {
            return;
        }
        Color color = CurrentColor;
        if (mOwnMaterial is not null)
        {
            Destroy(mOwnMaterial);
        }
        TakeOwnMaterial();
        SetColor(color);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        msHeight = KobrenhalScene.Cell;
        TakeOwnMaterial();
    }
}
