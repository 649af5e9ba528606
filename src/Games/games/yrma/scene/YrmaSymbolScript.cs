namespace SlotKiosk.Games.Yrma;

/// <summary>
/// One Yrma symbol on its background tile (child 0): dimmed while others win, pulled in front of its tile when it
/// wins, its frame animation run or stopped, its look swapped by the plank reveal and the win show.
/// </summary>
public sealed class YrmaSymbolScript : FrameAnimatedSymbolScript
{
    public const string BackgroundName = "SymbolBackground(Clone)";
    public const float ShownDepth = -81;
    public const float TileBehind = 30;

    public static readonly Color LosingColor = new(0.5f, 0.5f, 0.5f, 1);
    public static readonly Color WinningColor = new(1, 1, 1, 1);

    public Vector3 winPos;
    public GameObject? background;

    public SpriteScript? Sprite => mSprite;

    public SpriteFrameAniScript? Animation => mAniScript;

    /// <summary>The renderer of the background tile, or null without one.</summary>
    public Renderer? TileRenderer => Transform.ChildCount > 0 ? Transform.GetChild(0).GameObject.GetComponent<Renderer>() : null;

    public void ChangeSymbolColor(bool showFlag)
    {
        Color color = showFlag ? LosingColor : WinningColor;
        SetColor(color);
        if (Transform.ChildCount > 0 && Transform.GetChild(0).GameObject.GetComponent<MeshRenderer>() is { SharedMaterial: { } tile } renderer)
        {
            if (!ReferenceEquals(tile, mTileMaterial))
            {
                mTileMaterial = new Material(tile);
                renderer.SharedMaterial = mTileMaterial;
            }
            mTileMaterial.Color = color;
        }
    }

    /// <summary>Brings the symbol forward with its tile 30 behind it, or puts both back.</summary>
    public void MoveSymbol(bool showFlag)
    {
        if (!IsAlive(background))
        {
            return;
        }
        if (winPos == Vector3.Zero)
        {
            winPos = background!.Transform.Position;
        }
        ChangeSymbolColor(false);
        Vector3 local = Transform.LocalPosition;
        Transform.LocalPosition = new Vector3(local.X, local.Y, showFlag ? ShownDepth : 0);
        background!.Transform.Position = showFlag ? new Vector3(winPos.X, winPos.Y, Transform.Position.Z + TileBehind) : winPos;
    }

    /// <summary>Gives the symbol another texture of the scene's atlases; false when no atlas holds it.</summary>
    public bool ShowTexture(string textureName)
    {
        if (!IsAlive(mSprite) || YrmaFreeGameScript.FindAtlas(textureName) is not { } found)
        {
            return false;
        }
        mSprite!.TextureAtlas = found.First;
        mSprite.TextureName = found.Second;
        mSprite.FrameNr = 0;
        mSprite.Apply();
        RetakeOwnMaterial();
        return true;
    }

    /// <summary>Lets the frame animation run once over the sprite's frames, <paramref name="secondsPerFrame"/> each.</summary>
    public void PrepareAnimation(float secondsPerFrame, bool once = true)
    {
        if (!IsAlive(mAniScript) || !IsAlive(mSprite))
        {
            return;
        }
        mAniScript!.TimePerFrame = secondsPerFrame;
        mAniScript.EndFrameNr = mSprite!.NrOfFrames - 1;
        mAniScript.NrOfFramesToPlay = once ? mSprite.NrOfFrames - 1 : 0;
        mAniScript.Apply();
    }

    /// <summary>Shows the last frame of the sprite (the sprite clamps the frame count to it).</summary>
    public void ShowLastFrame()
    {
        if (IsAlive(mSprite))
        {
            mSprite!.FrameNr = mSprite.NrOfFrames;
            mSprite.Apply();
        }
    }

    private Material? mTileMaterial;

    protected override void OnCreate()
    {
        base.OnCreate();
        // a sticky copy starts with none of its original's parts
        mTileMaterial = null;
        winPos = Vector3.Zero;
        background = null;
        msHeight = YrmaReelScript.Height;
        TakeOwnMaterial();
    }

    protected override void OnStart()
    {
        if (Transform.Find(BackgroundName) is { } tile)
        {
            background = tile.GameObject;
        }
    }

    protected override void OnDestroying()
    {
        base.OnDestroying();
        if (mTileMaterial is not null)
        {
            Destroy(mTileMaterial);
        }
    }
}
