using SlotKiosk.Games.HelvaduneII.Art;
using zyq.server.hvd2;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.HelvaduneII;

/// <summary>
/// One symbol on a HelvaduneII reel: dimmed while others win, lifted in front while it wins, its win animation run
/// and stopped; in free games the two symbols of the pair in play wear their golden "_fg" look.
/// </summary>
public sealed class HVIISymbolScript : TintedSymbolScript
{
    public const string CloneMark = "(Clone)";
    public const float LiftedDepth = -30;

    public static readonly Color LosingColor = new(0.3f, 0.3f, 0.3f, 1);
    public static readonly Color WinningColor = new(1, 1, 1, 1);

    public bool playFlag = true;
    public string symbolName = "";

    /// <summary>The frame animation the symbol shows ("_main", "_fg", "DRAGON_LONG" names).</summary>
    public string AnimationName => mAniScript?.FrameAniName ?? "";

    public bool IsAnimating => IsAlive(mAniScript) && mAniScript!.IsPlaying;

    public SpriteFrameAniScript? Animation => mAniScript;

    /// <summary>A copy of a symbol template carries the symbol's own name.</summary>
    public static void CutClone(GameObject symbol)
    {
        if (symbol.Name.EndsWith(CloneMark, StringComparison.Ordinal))
        {
            symbol.Name = symbol.Name[..^CloneMark.Length];
        }
    }

    public override void ShowLosing(bool showFlag) => SetColor(showFlag ? LosingColor : WinningColor);

    public override void ShowWinning(bool showFlag)
    {
        ShowLosing(false);
        Vector3 position = Transform.LocalPosition;
        Transform.LocalPosition = position with { Z = showFlag ? LiftedDepth : 0 };
    }

    public void playWinAnimation(bool showFlag)
    {
        if (!IsAlive(mAniScript))
        {
            return;
        }
        if (showFlag && !playFlag)
        {
            playFlag = true;
            mAniScript!.Run();
        }
        else if (!showFlag || HVIIWinLinesScript.breakLoopWinnings)
        {
            playFlag = false;
            mAniScript!.Stop(SpriteFrameAniScript.EnumStartFrame.SF_BEGIN);
        }
    }

    /// <summary>Shows the named animation of the atlas from its first frame, not running.</summary>
    public void UseAnimation(string name)
    {
        if (!IsAlive(mAniScript))
        {
            return;
        }
        mAniScript!.FrameAniName = name;
        mAniScript.PingPongFrameAniModeFlag = false;
        mAniScript.DecFrameNrFlag = false;
        mAniScript.Apply();
    }

    /// <summary>A pair symbol of the free games that filled its reel wears its main-game look again.</summary>
    public void WearMainLook()
    {
        if (AnimationName.EndsWith(HVIIAtlasArt.FreeGameLook, StringComparison.Ordinal))
        {
            setAnimation(symbolName + HVIIAtlas.MainLook);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        msHeight = HelvaduneIIScene.Cell;
        playFlag = false;
        TakeOwnMaterial();
    }

    protected override void OnStart()
    {
        CutClone(GameObject);
        symbolName = GameObject.Name;
        if (GlobalGameState.CurState != GlobalGameState.Type.GS_FREEGAME)
        {
            setAnimation(symbolName + HVIIAtlas.MainLook);
            return;
        }
        SlotGameResult? result = GetSlotGameResult();
        if (result is null || (IsGameRestored && result.FreeGameRound < 1)
            || result.getParameters().GetValueOrDefault(HVIIFreeMode.SELECTED_SYMBOL.Name) is not ReelSymbol[] pair)
        {
            setAnimation(symbolName + HVIIAtlas.MainLook);
            return;
        }
        setAnimation(symbolName + (pair.Any(s => s?.Name == symbolName) ? HVIIAtlasArt.FreeGameLook : HVIIAtlas.MainLook));
    }

    private void setAnimation(string name)
    {
        if (IsAlive(mAniScript))
        {
            mAniScript!.FrameAniName = name;
            mAniScript.Apply();
        }
    }
}
