namespace SlotKiosk.Games.Nuvorim;

/// <summary>
/// One symbol on a Nuvorim reel: dimmed to half while others are highlighted, in full colour in front (depth −40)
/// while highlighted, animated by its strip of glowing frames; it can take another symbol's look, name included,
/// so an expanded special symbol counts as that symbol. A closed symbol plays its closed look once and stays on
/// its last, empty frame, marked hidden until the reel refills its place.
/// </summary>
public class NvrmSymbolScript : TintedSymbolScript
{
    public const float HighlightDepth = -40;

    /// <summary>Seconds per frame of the closed look: its 20 frames take 0.8 s, less than every disappear sound.</summary>
    public const float ClosedSecondsPerFrame = 0.04f;

    /// <summary>The place is empty: the symbol played its closed look and waits to be refilled.</summary>
    public bool IsHide { get; set; }

    /// <summary>The frame animation stops on its end frame instead of running on.</summary>
    public bool IsStayOnLastFrame { get; set; }

    public SpriteFrameAniScript? FrameAnimation => IsAlive(mAniScript) ? mAniScript : null;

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
        if (IsAlive(mAniScript))
        {
            mAniScript!.OnFrameAni = GameObject;
        }
    }

    /// <summary>A symbol marked to stay on its last frame stops there.</summary>
    public void OnFrameAni(SpriteFrameAniScript animation)
    {
        if (IsStayOnLastFrame && IsAlive(mSprite) && mSprite!.FrameNr == animation.EndFrameNr)
        {
            animation.Stop(SpriteFrameAniScript.EnumStartFrame.SF_END);
        }
    }

    /// <summary>Plays the closed look ("_x", 20 frames) once and marks the place empty.</summary>
    public void ShowClosed()
    {
        if (!IsAlive(mSprite) || !IsAlive(mAniScript))
        {
            return;
        }
        mSprite!.TextureName = Art.NvrmAtlasArt.ClosedOf(SymbolName);
        mSprite.Apply();
        SpriteFrameAniScript animation = mAniScript!;
        animation.Stop(SpriteFrameAniScript.EnumStartFrame.SF_NONE);
        setFrames(animation, Art.NvrmAtlasArt.ClosedFrames, ClosedSecondsPerFrame, false);
        animation.NrOfFramesToPlay = Art.NvrmAtlasArt.ClosedFrames;
        IsStayOnLastFrame = true;
        IsHide = true;
        animation.RunFromBegin();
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

    /// <summary>Takes the look and the name of the symbol <paramref name="symbolName"/>, with its own animation again.</summary>
    public void CopySymInfo(string symbolName)
    {
        GameObject.Name = symbolName;
        IsStayOnLastFrame = false;
        if (IsAlive(mAniScript))
        {
            mAniScript!.Stop(SpriteFrameAniScript.EnumStartFrame.SF_NONE);
            setFrames(mAniScript, Art.NvrmAtlasArt.FramesOf(symbolName), NvrmAtlas.SymbolSecondsPerFrame, true);
            mAniScript.NrOfFramesToPlay = 0;
        }
        if (IsAlive(mSprite))
        {
            mSprite!.TextureName = symbolName;
            mSprite.FrameNr = 0;
            mSprite.Apply();
            mSprite.Visible = true;
            RetakeOwnMaterial();
        }
    }

    private static void setFrames(SpriteFrameAniScript animation, int frames, float secondsPerFrame, bool pingPong)
    {
        animation.BeginFrameNr = 0;
        animation.EndFrameNr = frames - 1;
        animation.TimePerFrame = secondsPerFrame;
        animation.PingPongFrameAniModeFlag = pingPong;
        animation.DecFrameNrFlag = false;
    }
}
