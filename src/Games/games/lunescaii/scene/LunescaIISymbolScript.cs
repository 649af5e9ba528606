using SlotKiosk.Games.LunescaII.Art;

namespace SlotKiosk.Games.LunescaII;

/// <summary>
/// One symbol on a LunescaII reel. Its looks are frame animations named after it: the name for its normal look,
/// "_grey" for a losing one, "_fg" for a special symbol of the free games; a special look given by the free-game
/// show (<see cref="isReverted"/>) is left alone by the win show.
/// </summary>
public sealed class LunescaIISymbolScript : BaseSymbolScript
{
    public const float FrontZ = -30;

    public static readonly Color LosingColor = new(0.3f, 0.3f, 0.3f, 1);
    public static readonly Color WinningColor = new(1, 1, 1, 1);

    public SpriteScript? Sprite;
    public SpriteScript? thisSprite;
    public bool playFlag;
    public GameObject[] atlasRef = [];
    public int id = -1;
    public bool isReverted;
    public string lastAnim = "";
    public string symbolName = "";

    /// <summary>The sprite height of the symbol created last: the cell pitch of the stop sound and the frames.</summary>
    public static new float Height => BaseSymbolScript.Height;

    /// <summary>The frame animation that gives the symbol its look.</summary>
    public SpriteFrameAniScript? Animation => IsAlive(mAniScript) ? mAniScript : null;

    /// <summary>The name of the look it shows now.</summary>
    public string CurrentLook => Animation?.FrameAniName ?? "";

    protected override void OnCreate()
    {
        base.OnCreate();
        Sprite = mSprite;
        playFlag = false;
    }

    protected override void OnStart()
    {
        symbolName = LunescaIIReelScript.WithoutCopySuffix(GameObject.Name);
        if (GlobalGameState.CurState == GlobalGameState.Type.GS_FREEGAME)
        {
            SpriteChangeAsPerState();
        }
        lastAnim = CurrentLook;
    }

    /// <summary>A special symbol of the current free game starts in its special look.</summary>
    public void SpriteChangeAsPerState()
    {
        if (Animation is not { } animation)
        {
            return;
        }
        foreach (int special in LunescaIIResult.SpecialList())
        {
            if (special == id)
            {
                animation.FrameAniName = symbolName + LunescaIIAtlasArt.Special;
                animation.Apply();
            }
        }
    }

    /// <summary>Grey (set) or back to the look it had at its start (clear); a running animation is left alone.</summary>
    public new void ShowLosing(bool showFlag)
    {
        if (isReverted || Animation is not { } animation || animation.IsPlaying)
        {
            return;
        }
        if (showFlag)
        {
            animation.FrameAniName = symbolName + LunescaIIAtlasArt.Grey;
            Vector3 p = Transform.LocalPosition;
            Transform.LocalPosition = new Vector3(p.X, p.Y, 0);
            animation.Apply();
        }
        else if (animation.FrameAniName != lastAnim)
        {
            animation.FrameAniName = lastAnim;
            animation.Apply();
        }
    }

    /// <summary>Its own look, in front of the others (set) or back among them.</summary>
    public new void ShowWinning(bool showFlag)
    {
        ShowLosing(false);
        Vector3 p = Transform.LocalPosition;
        Transform.LocalPosition = new Vector3(p.X, p.Y, showFlag ? FrontZ : 0);
    }

    /// <summary>Starts the win animation once; a stop request of the win show stops it on its first frame.</summary>
    public void playWinAnimation(bool showFlag)
    {
        if (Animation is not { } animation)
        {
            return;
        }
        if (showFlag && !playFlag)
        {
            playFlag = true;
            animation.Run();
        }
        else if (LunescaIIWinLinesScript.breakLoopWinnings)
        {
            playFlag = false;
            animation.Stop(SpriteFrameAniScript.EnumStartFrame.SF_BEGIN);
        }
    }

    /// <summary>Its normal look, the one the main game shows, whatever the free games gave it.</summary>
    public void WearMainLook()
    {
        isReverted = false;
        lastAnim = symbolName;
        if (Animation is { } animation && animation.FrameAniName != symbolName)
        {
            animation.Stop(SpriteFrameAniScript.EnumStartFrame.SF_BEGIN);
            Look(symbolName);
        }
    }

    /// <summary>Switches to a look by its animation name.</summary>
    public void Look(string animationName)
    {
        if (Animation is { } animation)
        {
            animation.FrameAniName = animationName;
            animation.Apply();
        }
    }
}
