using zyq.server.Saltamor;
using static SlotKiosk.Presentation.Widgets.SpriteFrameAniScript;

namespace SaltamorFrontend;

/// <summary>
/// One symbol object: tinted grey when it is not part of the win shown, brought in front when it is, animated. Its
/// child 0 is its glow; a frozen Man pinned over it becomes its second child, which is tinted and animated with it.
/// </summary>
public sealed class SaltamorSymbolScript : TintedSymbolScript
{
    public const float ShownDepth = -40;
    public const float RestDepth = 0;

    public static readonly Color mLosingColor = new(0.5f, 0.5f, 0.5f, 1);
    public static readonly Color mWinningColor = new(1, 1, 1, 1);

    /// <summary>The symbol's name on the game server's reels.</summary>
    public string SymbolName => Array.Find(SaltamorConfigration.ReelSymbols, s => s.Id == SymbolId)?.Name ?? "";

    public bool IsMan => GameObject.Name.Contains(SaltamorConfigration.Man.Name, StringComparison.Ordinal);

    public bool IsBull => GameObject.Name.Contains(SaltamorConfigration.Bull.Name, StringComparison.Ordinal);

    public SpriteFrameAniScript? Animation => IsAlive(mAniScript) ? mAniScript : null;

    public bool IsAnimating => Animation is { IsPlaying: true };

    /// <summary>Child 0: the glow behind a five-of-a-kind and a Bull.</summary>
    public GameObject? Glow => Transform.ChildCount > 0 ? Transform.GetChild(0).GameObject : null;

    /// <summary>The frozen Man pinned over this symbol (its second of exactly two children), or null.</summary>
    public SaltamorSymbolScript? Overlay => Transform.ChildCount == 2 ? Transform.GetChild(1).GameObject.GetComponent<SaltamorSymbolScript>() : null;

    public SaltamorManAnimScript? ManAnim => GetComponent<SaltamorManAnimScript>();

    public void ChangeSymbolColor(bool showFlag)
    {
        SetColor(showFlag ? mLosingColor : mWinningColor);
        Overlay?.SetColor(showFlag ? mLosingColor : mWinningColor);
    }

    public void SymbolAnimation(bool showFlag)
    {
        run(Animation, showFlag);
        run(Overlay?.Animation, showFlag);
    }

    public void SymbolAnimation(bool showFlag, bool bLastFrame)
    {
        if (Animation is not { } animation)
        {
            return;
        }
        if (showFlag)
        {
            animation.Run(EnumStartFrame.SF_BEGIN);
        }
        else
        {
            animation.Stop(bLastFrame ? EnumStartFrame.SF_END : EnumStartFrame.SF_BEGIN);
        }
    }

    public void StopManAnimForFreeGame(bool showFlag) => ManAnim?.SetStaticLastFrame();

    public void MoveSymbol(bool showFlag)
    {
        ChangeSymbolColor(false);
        Vector3 position = Transform.LocalPosition;
        Transform.LocalPosition = new Vector3(position.X, position.Y, showFlag ? ShownDepth : RestDepth);
    }

    /// <summary>Gives a Man another animation (stopped where it was); any other symbol keeps its own.</summary>
    public void SetManAnim(string animType)
    {
        if (!IsMan || Animation is not { } animation)
        {
            return;
        }
        animation.Stop();
        animation.FrameAniName = animType;
        animation.Apply();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        msHeight = SaltamorReelGameScript.GetSymbolHeight();
        TakeOwnMaterial();
    }

    private static void run(SpriteFrameAniScript? animation, bool showFlag)
    {
        if (animation is null)
        {
            return;
        }
        if (showFlag)
        {
            animation.Run(EnumStartFrame.SF_BEGIN);
        }
        else
        {
            animation.Stop(EnumStartFrame.SF_BEGIN);
        }
    }
}
