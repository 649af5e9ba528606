namespace zyq.server.Pexilon;

/// <summary>
/// One fruit on a Pexilon reel. Idle it breathes in a ping-pong animation; winning it switches to its own
/// animation and shows its first child, a golden halo. Dimmed while another win is shown, lifted when it wins.
/// </summary>
public sealed class PexilonSymbolScript : TintedSymbolScript
{
    public const int IdleEndFrame = 42;
    public const int IdleNrOfFrames = 149;
    public const float IdleTimePerFrame = 0.05f;
    public const float WinTimePerFrame = 0.09f;
    public const float LiftedDepth = -40;
    public const float RestingDepth = -0.1f;

    public static readonly Color LosingColor = new(0.4f, 0.4f, 0.4f, 1);
    public static readonly Color WinningColor = new(1, 1, 1, 1);

    public TexAtlasScript? SymAtlas;
    public TexAtlasScript? SymWinAtlas;
    public bool mIsWinningSymbol;

    /// <summary>The reel symbol's name, recognised from the object's name.</summary>
    public string SymbolName => Array.Find(PexilonSymbolAtlasArt.Textures, t => GameObject.Name.Contains(t.Symbol, StringComparison.Ordinal)).Symbol ?? "";

    public Color CurrentColor => mOwnMaterial?.Color ?? WinningColor;

    public SpriteScript? Sprite => mSprite;

    public SpriteFrameAniScript? Animation => mAniScript;

    /// <summary>The halo shown only while the symbol wins.</summary>
    public GameObject? Halo => Transform.ChildCount > 0 ? Transform.GetChild(0).GameObject : null;

    public void SetWinningTexture()
    {
        mIsWinningSymbol = true;
        if (!IsAlive(mSprite) || !IsAlive(mAniScript))
        {
            return;
        }
        mSprite!.TextureAtlas = SymWinAtlas;
        (string Symbol, string Normal, string Win, int WinFrames) textures = TexturesOfKind();
        if (textures.Symbol is not null)
        {
            mSprite.TextureName = textures.Win;
            mAniScript!.EndFrameNr = textures.WinFrames - 1;
        }
        mAniScript!.TimePerFrame = WinTimePerFrame;
        mAniScript.Apply();
        mSprite.FrameNr = 0;
        mSprite.Apply();
        mAniScript.PingPongFrameAniModeFlag = false;
        mAniScript.DecFrameNrFlag = false;
        SetHaloShown(true);
    }

    public void SetNormalTexture()
    {
        mIsWinningSymbol = false;
        if (!IsAlive(mSprite) || !IsAlive(mAniScript))
        {
            return;
        }
        mSprite!.TextureAtlas = SymAtlas;
        mAniScript!.Stop();
        (string Symbol, string Normal, string Win, int WinFrames) textures = TexturesOfKind();
        if (textures.Symbol is not null)
        {
            mSprite.TextureName = textures.Normal;
        }
        mAniScript.PingPongFrameAniModeFlag = true;
        mAniScript.TimePerFrame = IdleTimePerFrame;
        mSprite.NrOfFrames = IdleNrOfFrames;
        mAniScript.EndFrameNr = IdleEndFrame;
        mAniScript.Apply();
        SetHaloShown(false);
        mSprite.FrameNr = 0;
        mSprite.Apply();
        mAniScript.Run();
    }

    /// <summary>Dimmed while another win is shown, full colour otherwise.</summary>
    public void ChangeSymbolColor(bool showFlag) => SetColor(showFlag ? LosingColor : WinningColor);

    /// <summary>Full colour, and forward over the dimmed symbols while its win is shown.</summary>
    public void MoveSymbol(bool showFlag)
    {
        SetColor(WinningColor);
        Vector3 position = Transform.LocalPosition;
        Transform.LocalPosition = new Vector3(position.X, position.Y, showFlag ? LiftedDepth : RestingDepth);
    }

    public void SymbolAnimation(bool showFlag) => SymbolAnimation(showFlag, false);

    public void SymbolAnimation(bool showFlag, bool bSecondFlag)
    {
        if (showFlag && IsAlive(mAniScript))
        {
            mAniScript!.Run();
        }
    }

    /// <summary>Continues the idle animation from the given frame and direction, so a re-spun reel breathes in step.</summary>
    public void SetIdleFrameNo(int frameNo, bool decFrameFlag)
    {
        if (!IsAlive(mSprite) || !IsAlive(mAniScript))
        {
            return;
        }
        mSprite!.FrameNr = frameNo;
        mSprite.Apply();
        mAniScript!.Stop();
        mAniScript.DecFrameNrFlag = decFrameFlag;
        mAniScript.Apply();
        mAniScript.Run();
    }

    public int GetIdleFrameNo() => mSprite?.FrameNr ?? 0;

    public bool GetDecFrameFlag() => mAniScript?.DecFrameNrFlag ?? false;

    protected override void OnCreate()
    {
        base.OnCreate();
        msHeight = PexilonReelGameScript.GetSymbolHeight();
        SymAtlas = mSprite?.TextureAtlas;
        if (IsAlive(mSprite))
        {
            mSprite!.FrameNr = 0;
            mSprite.Apply();
        }
        mAniScript?.Run(SpriteFrameAniScript.EnumStartFrame.SF_BEGIN);
        mIsWinningSymbol = false;
        TakeOwnMaterial();
    }

    private (string Symbol, string Normal, string Win, int WinFrames) TexturesOfKind() =>
        Array.Find(PexilonSymbolAtlasArt.Textures, t => GameObject.Name.Contains(t.Symbol, StringComparison.Ordinal));

    private void SetHaloShown(bool shown)
    {
        if (Halo?.GetComponent<Renderer>() is { } renderer)
        {
            renderer.Enabled = shown;
        }
    }
}
