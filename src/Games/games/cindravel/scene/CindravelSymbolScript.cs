using SlotKiosk.Games.Cindravel.Art;
using zyq.server.cindravel;

namespace SlotKiosk.Games.Cindravel;

/// <summary>
/// One symbol on a Cindravel reel: greyed while others win, lifted in front while it wins, and animated; a held
/// rocket or wild turns into endless fireworks after the feature.
/// </summary>
public sealed class CindravelSymbolScript : TintedSymbolScript
{
    public const float ShownDepth = -40;

    /// <summary>The name a rocket or wild takes once it has turned into fireworks.</summary>
    public const string FireworksName = "Rocket";

    public static readonly Color LosingColor = new(0.5f, 0.5f, 0.5f, 1);
    public static readonly Color WinningColor = new(1, 1, 1, 1);

    /// <summary>Whether the win animation runs.</summary>
    public bool playFlag;

    /// <summary>The symbol's name on the game server's reels.</summary>
    public string SymbolName => SymbolId >= 0 && SymbolId < CindravelConfiguration.SYMBOLS.Length ? CindravelConfiguration.SYMBOLS[SymbolId].Name : "";

    /// <summary>The colour the symbol is drawn with.</summary>
    public Color CurrentColor => mOwnMaterial?.Color ?? WinningColor;

    /// <summary>Whether the symbol is a rocket or wild that turned into fireworks.</summary>
    public bool IsFireworks => GameObject.Name == FireworksName;

    /// <summary>Whether the frame animation runs.</summary>
    public bool IsAnimating => IsAlive(mAniScript) && mAniScript!.IsPlaying;

    /// <summary>The texture the sprite shows.</summary>
    public string TextureName => IsAlive(mSprite) ? mSprite!.TextureName : "";

    public override void ShowLosing(bool showFlag) => SetColor(showFlag ? LosingColor : WinningColor);

    public override void ShowWinning(bool showFlag)
    {
        ShowLosing(false);
        Vector3 position = Transform.LocalPosition;
        Transform.LocalPosition = new Vector3(position.X, position.Y, showFlag ? ShownDepth : 0);
    }

    /// <summary>The ROCKET's sequence player; none on other symbols and on a rocket turned into fireworks.</summary>
    public CindravelPlayAnimSeq? animSeq;

    private bool IsRocket => GameObject.Name.Contains("ROCKET", StringComparison.Ordinal);

    /// <summary>
    /// Starts the win animation (a ROCKET's sequence of stages, else the frame animation), or stops it on its first
    /// picture when <paramref name="breakLoop"/> says the shown wins are being taken back; a stopped ROCKET or firework
    /// shows the rocket's start picture again.
    /// </summary>
    public void playWinAnimation(bool showFlag, bool breakLoop)
    {
        if (!IsAlive(mAniScript))
        {
            return;
        }
        if (showFlag && !playFlag)
        {
            playFlag = true;
            if (IsRocket)
            {
                SequencePlayer?.PlaySeqAnim();
            }
            else
            {
                mAniScript!.Run(SpriteFrameAniScript.EnumStartFrame.SF_BEGIN);
            }
            return;
        }
        if (!breakLoop)
        {
            return;
        }
        playFlag = false;
        if (!IsRocket && !IsFireworks)
        {
            mAniScript!.Stop(SpriteFrameAniScript.EnumStartFrame.SF_BEGIN);
        }
        else if (SequencePlayer is { } player)
        {
            player.StopAnim(player.startAnim, 0);
        }
        else
        {
            mAniScript!.Stop(SpriteFrameAniScript.EnumStartFrame.SF_BEGIN);
            if (IsAlive(mSprite))
            {
                mSprite!.TextureName = CindravelAtlasArt.RocketStart;
                mSprite.Apply();
            }
        }
    }

    private CindravelPlayAnimSeq? SequencePlayer => IsAlive(animSeq) ? animSeq : null;

    /// <summary>
    /// A held rocket or wild bursts into fireworks, in step with <paramref name="frameToFollow"/>; any other symbol
    /// stays as it is. Its sequence player goes, and a <see cref="RocketAnim"/> takes the fireworks back to the
    /// rocket's start when they are stopped. Returns whether it turned.
    /// </summary>
    public bool TurnIntoFireworks(int frameToFollow)
    {
        if (!IsRocket && !GameObject.Name.Contains("WILD", StringComparison.Ordinal))
        {
            return false;
        }
        if (IsAlive(mSprite))
        {
            mSprite!.TextureName = CindravelAtlasArt.RocketFireworks;
            mSprite.FrameNr = frameToFollow % CindravelAtlasArt.FramesOf(CindravelAtlasArt.RocketFireworks);
            mSprite.Apply();
            RetakeOwnMaterial();
        }
        if (IsAlive(mAniScript))
        {
            mAniScript!.Stop();
            mAniScript.FrameAniContainer = CindravelAtlas.Animations;
            mAniScript.FrameAniName = CindravelAtlasArt.RocketFireworks + CindravelAtlas.AnimationSuffix;
            mAniScript.Apply();
        }
        if (SequencePlayer is { } player)
        {
            Destroy(player);
            animSeq = null;
        }
        RocketAnim stages = GameObject.AddComponent<RocketAnim>();
        stages.textureNames = CindravelAtlasArt.RocketStages;
        stages.thisFrameAni = mAniScript;
        stages.thisSprite = mSprite;
        stages.thisSmybolScript = this;
        playFlag = false;
        GameObject.Name = FireworksName;
        return true;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        msHeight = CindravelReelGameScript.GetSymbolHeight();
        animSeq = GetComponent<CindravelPlayAnimSeq>();
        TakeOwnMaterial();
    }
}
