namespace SlotKiosk.Games.Tessivar;

/// <summary>
/// One Tessivar symbol: dimmed while others win, pulled forward for the win show, its frame animation run or
/// stopped; the octopus wild switches between its idle and its cheering animation instead.
/// </summary>
public sealed class TessivarSymbolScript : TintedSymbolScript
{
    public const float ShownDepth = -40;

    public static readonly Color LosingColor = new(0.5f, 0.5f, 0.5f, 1);
    public static readonly Color WinningColor = new(1, 1, 1, 1);

    public SpriteScript? Sprite => mSprite;

    public SpriteFrameAniScript? Animation => mAniScript;

    public bool IsOctopus => GameObject.Name.Contains("Octopus", StringComparison.Ordinal);

    public bool IsPearl => GameObject.Name.Contains("Pearl", StringComparison.Ordinal);

    private static int layerRow2 => TessivarScene.RowLayer(1);

    private static int layerTop => TessivarScene.TopLayer;

    /// <summary>Dims the symbol (true) or gives it its full colour.</summary>
    public void ChangeSymbolColor(bool showFlag) => SetColor(showFlag ? LosingColor : WinningColor);

    public void SymbolAnimation(bool showFlag) => animate(showFlag, false, true);

    public void SymbolAnimation(bool showFlag, bool bLastFrame) => animate(showFlag, bLastFrame, false);

    /// <summary>In front of the other cells for the win show, or back.</summary>
    public void MoveSymbol(bool showFlag)
    {
        ChangeSymbolColor(false);
        Vector3 local = Transform.LocalPosition;
        Transform.LocalPosition = new Vector3(local.X, local.Y, showFlag ? ShownDepth : IsOctopus ? -1 : 0);
    }

    public void StopWildAnimation()
    {
        if (IsOctopus)
        {
            mAniScript?.Stop(SpriteFrameAniScript.EnumStartFrame.SF_BEGIN);
        }
    }

    private void animate(bool showFlag, bool bLastFrame, bool withSound)
    {
        if (IsOctopus && GetComponent<TessivarOctopusAnimSwitchScript>() is { } octopus)
        {
            if (showFlag && withSound)
            {
                SoundsScript.Play(TessivarSounds.HideSeek);
            }
            GameObject.SetLayerRecursively(showFlag ? layerRow2 : layerTop);
            octopus.SetAtlasData(showFlag ? TessivarOctopusAnimSwitchScript.OCTOPUS_GEWIN : TessivarOctopusAnimSwitchScript.OCTOPUS_IDLE);
            return;
        }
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
            mAniScript!.Stop(bLastFrame ? SpriteFrameAniScript.EnumStartFrame.SF_END : SpriteFrameAniScript.EnumStartFrame.SF_BEGIN);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        msHeight = TessivarScene.Layout.Cell;
        TakeOwnMaterial();
    }
}
