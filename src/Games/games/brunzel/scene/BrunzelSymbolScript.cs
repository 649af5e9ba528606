using SlotKiosk.Games.Brunzel.Art;

namespace SlotKiosk.Games.Brunzel;

/// <summary>
/// One symbol on a Brunzel reel: it rests on frame 15 (the HAT on 90), runs its win animation in front of the
/// others while its win is shown, and keeps running once started until the win loop is broken.
/// </summary>
public sealed class BrunzelSymbolScript : BaseSymbolScript
{
    public const float ShownDepth = -40;

    public bool playFlag;

    public SpriteScript? Sprite => mSprite;

    public SpriteFrameAniScript? Animation => mAniScript;

    public bool IsHat => GameObject.Name.Contains("HAT", StringComparison.Ordinal);

    /// <summary>The frame a symbol shows when it does not play.</summary>
    public int RestFrame => IsHat ? BrunzelAtlasArt.HatRestFrame : BrunzelAtlasArt.RestFrame;

    /// <summary>Unless the win animation has been started: the resting frame.</summary>
    public override void ShowLosing(bool showFlag)
    {
        if (playFlag)
        {
            return;
        }
        ShowRestFrame();
    }

    public override void ShowWinning(bool showFlag)
    {
        ShowLosing(false);
        if (showFlag)
        {
            playFlag = true;
            RunWinLoop();
            SetDepth(ShownDepth);
            return;
        }
        if (IsAlive(mAniScript))
        {
            mAniScript!.Stop(SpriteFrameAniScript.EnumStartFrame.SF_BEGIN);
        }
        // the animation's first picture is its brightest glow, not the symbol at rest
        ShowRestFrame();
        SetDepth(0);
    }

    public void playWinAnimation(bool showFlag)
    {
        if (showFlag && !playFlag)
        {
            playFlag = true;
            RunWinLoop();
        }
        else if (BrunzelWinLinesScript.breakLoopWinnings)
        {
            playFlag = false;
            if (IsAlive(mAniScript))
            {
                mAniScript!.Stop(SpriteFrameAniScript.EnumStartFrame.SF_BEGIN);
            }
            ShowRestFrame();
        }
    }

    /// <summary>The HAT's landing: frames 91 to 100 and back, from the first.</summary>
    public void PlayLanding()
    {
        if (!IsAlive(mAniScript))
        {
            return;
        }
        mAniScript!.Stop();
        mAniScript.BeginFrameNr = BrunzelAtlasArt.HatLandingFirst;
        mAniScript.EndFrameNr = BrunzelAtlasArt.HatLandingLast;
        mAniScript.NrOfFramesToPlay = 18;
        mAniScript.PingPongFrameAniModeFlag = true;
        mAniScript.DecFrameNrFlag = false;
        mAniScript.Run(SpriteFrameAniScript.EnumStartFrame.SF_BEGIN);
    }

    /// <summary>Sets the sprite's texture on its atlas and shows <paramref name="frame"/> of it.</summary>
    public void ShowTexture(string texture, int frame = 0)
    {
        if (!IsAlive(mSprite))
        {
            return;
        }
        mSprite!.TextureName = texture;
        mSprite.FrameNr = frame;
        mSprite.Apply();
    }

    /// <summary>The model's name of the symbol, read from the object's name.</summary>
    public string SymbolName => BrunzelReelScript.WithoutCopySuffix(GameObject.Name);

    protected override void OnCreate()
    {
        base.OnCreate();
        ShowRestFrame();
    }

    private void RunWinLoop()
    {
        if (!IsAlive(mAniScript))
        {
            return;
        }
        mAniScript!.BeginFrameNr = 0;
        mAniScript.EndFrameNr = (IsHat ? BrunzelAtlasArt.HatRestFrame : BrunzelAtlasArt.SymbolFrames) - 1;
        mAniScript.NrOfFramesToPlay = 0;
        mAniScript.PingPongFrameAniModeFlag = false;
        mAniScript.DecFrameNrFlag = false;
        mAniScript.Run(SpriteFrameAniScript.EnumStartFrame.SF_BEGIN);
    }

    private void ShowRestFrame()
    {
        if (!IsAlive(mSprite))
        {
            return;
        }
        if (mSprite!.TextureName.StartsWith(BrunzelAtlasArt.WildPrefix, StringComparison.Ordinal)
            || mSprite.TextureName == BrunzelAtlasArt.BallTexture)
        {
            mSprite.TextureName = SymbolName;
        }
        mSprite.FrameNr = RestFrame;
        mSprite.Apply();
    }

    private void SetDepth(float z)
    {
        Vector3 position = Transform.LocalPosition;
        Transform.LocalPosition = new Vector3(position.X, position.Y, z);
    }
}
