namespace zyq.server.NocrathII;

/// <summary>
/// One symbol on a NocrathII strip: its four looks (base game, free game, converted wild, the conversion's
/// animation), dimmed or bright in a win show, raised in front when highlighted, and the Vampire's scatter frame.
/// </summary>
public sealed class NocrathIISymbolScript : BaseSymbolScript
{
    public const float RaisedZ = -40;

    public static readonly Color LosingColor = new(0.5f, 0.5f, 0.5f, 1);
    public static readonly Color WinningColor = new(1, 1, 1, 1);

    /// <summary>The base-game atlas: the one the sprite starts with.</summary>
    public TexAtlasScript? SymAtlas;

    /// <summary>The free-game atlases; entries 0 and 1 are used.</summary>
    public TexAtlasScript?[] SymFgAtlas = [];

    private bool mSymbolChangSoundPlay;
    private bool mIsSymbolConvertedToWild;
    private Material? mOwnMaterial;
    private Color mColor = WinningColor;

    /// <summary>The looks by symbol: texture and atlas per operation; null atlas keeps the sprite's.</summary>
    private enum Look
    {
        Base,
        Free,
        Wild,
        Conversion,
    }

    public bool IsVampire => Is("Vampire");

    public bool IsSymbolShaking => false;

    public bool SymbolChangSoundPlay
    {
        get => mSymbolChangSoundPlay;
        set => mSymbolChangSoundPlay = value;
    }

    /// <summary>Whether the object shows a converted wild; a Vampire is never one.</summary>
    public bool SymbolConvertedToWild
    {
        get => mIsSymbolConvertedToWild;
        set
        {
            if (!IsVampire)
            {
                mIsSymbolConvertedToWild = value;
            }
        }
    }

    public string TextureName => mSprite?.TextureName ?? "";

    public Color CurrentColor => mColor;

    public SpriteScript? Sprite => mSprite;

    public SpriteFrameAniScript? Animation => mAniScript;

    public int GetSymbolFrameNo() => mSprite?.FrameNr ?? 0;

    public bool IsSymbolAnimating() => IsAlive(mAniScript) && GetSymbolFrameNo() < mAniScript!.EndFrameNr;

    public void SetBaseGameTexture() => ApplyLook(Look.Base);

    public void SetFreeGameTexture() => ApplyLook(Look.Free);

    public void SetWildTexture() => ApplyLook(Look.Wild);

    public void ChangeSymbolToWildAnim() => ApplyLook(Look.Conversion);

    /// <summary>Only a Vampire has a scatter frame: its first child, drawn just in front of it.</summary>
    public void ActiveScatterFrame(bool active)
    {
        if (!IsVampire || ScatterFrame() is not { } frame)
        {
            return;
        }
        if (frame.GetComponent<Renderer>() is { } renderer)
        {
            renderer.Enabled = active;
        }
        if (active)
        {
            frame.Transform.LocalPosition = new Vector3(0, 0, -2);
            ChangeSymbolColor(false);
        }
    }

    public void ChangeSymbolColor(bool showFlag)
    {
        mColor = showFlag ? LosingColor : WinningColor;
        OwnMaterial();
        if (mOwnMaterial is not null)
        {
            mOwnMaterial.Color = mColor;
        }
    }

    /// <summary>Runs the frame animation from its begin frame (Wolf and Vampire loop from frame 10), or stops it.</summary>
    public void SymbolAnimation(bool showFlag)
    {
        if (!IsAlive(mAniScript))
        {
            return;
        }
        bool loopsFromTen = Is("Wolf") || IsVampire;
        if (showFlag)
        {
            mAniScript!.Run(SpriteFrameAniScript.EnumStartFrame.SF_BEGIN);
            if (loopsFromTen)
            {
                mAniScript.BeginFrameNr = Math.Min(10, mAniScript.EndFrameNr);
                mAniScript.Apply();
            }
            return;
        }
        if (loopsFromTen)
        {
            mAniScript!.BeginFrameNr = 0;
            mAniScript.Apply();
        }
        mAniScript!.Stop(SpriteFrameAniScript.EnumStartFrame.SF_BEGIN);
        ActiveScatterFrame(false);
    }

    /// <summary>Raised in front (highlighted) or back on the strip; bright either way.</summary>
    public void MoveSymbol(bool showFlag)
    {
        ChangeSymbolColor(false);
        Vector3 position = Transform.LocalPosition;
        Transform.LocalPosition = new Vector3(position.X, position.Y, showFlag ? RaisedZ : 0);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        msHeight = NocrathIIReelGameScript.GetSymbolHeight();
        mIndividualHeight = 0;
        SymAtlas = mSprite?.TextureAtlas;
    }

    protected override void OnStart()
    {
        if (IsVampire && ScatterFrame()?.GetComponent<Renderer>() is { } renderer)
        {
            renderer.Enabled = false;
        }
    }

    protected override void OnDestroying()
    {
        if (mOwnMaterial is not null)
        {
            Destroy(mOwnMaterial);
        }
    }

    private bool Is(string symbolName) => GameObject.Name.Contains(symbolName, StringComparison.Ordinal);

    private GameObject? ScatterFrame() => Transform.ChildCount > 0 ? Transform.GetChild(0).GameObject : null;

    private void ApplyLook(Look look)
    {
        if (!IsAlive(mSprite))
        {
            return;
        }
        mAniScript?.Stop(SpriteFrameAniScript.EnumStartFrame.SF_NONE);
        if (TextureOf(look) is { } texture)
        {
            mSprite!.TextureName = texture.Name;
            if (texture.Atlas is { } atlas)
            {
                mSprite.TextureAtlas = atlas;
            }
        }
        mSprite!.FrameNr = 0;
        mSprite.Apply();
        OwnMaterial();
        if (mOwnMaterial is not null)
        {
            mOwnMaterial.Color = mColor;
        }
        if (IsAlive(mAniScript))
        {
            mAniScript!.BeginFrameNr = 0;
            mAniScript.EndFrameNr = Math.Max(0, mSprite.NrOfFrames - 1);
            mAniScript.NrOfFramesToPlay = look == Look.Conversion ? mSprite.NrOfFrames : -1;
            mAniScript.Apply();
        }
    }

    /// <summary>The texture of a look by the object's name; null leaves the texture as it is.</summary>
    private (string Name, TexAtlasScript? Atlas)? TextureOf(Look look)
    {
        TexAtlasScript? fg0 = SymFgAtlas.Length > 0 ? SymFgAtlas[0] : null;
        TexAtlasScript? fg1 = SymFgAtlas.Length > 1 ? SymFgAtlas[1] : null;
        string[] cards = ["Ace", "Jack", "King", "Queen", "Ten"];
        foreach (string card in cards)
        {
            if (Is(card))
            {
                string code = card == "Ten" ? "10" : card[..1];
                return look switch
                {
                    Look.Base => ("nxII_" + code, null),
                    Look.Free => ("nxII_" + code + "_fg", null),
                    Look.Wild => ("nxII_" + code + "_fw", null),
                    _ => ("nxII_f_ch_" + code, null),
                };
            }
        }
        foreach (string flower in new[] { "Heart", "Rose" })
        {
            if (Is(flower))
            {
                string code = flower.ToLowerInvariant();
                return look switch
                {
                    Look.Base => ("nxII_" + code, SymAtlas),
                    Look.Free => ("nxII_" + code + "_fg", fg0),
                    Look.Wild => ("nxII_" + code + "_fw", fg0),
                    _ => ("nxII_f_ch_" + code, SymAtlas),
                };
            }
        }
        if (IsVampire)
        {
            return look switch
            {
                Look.Base => ("nxII_vampire_man", SymAtlas),
                Look.Free or Look.Wild => ("nxII_vampire_man_fw", fg0),
                _ => null,
            };
        }
        if (Is("Wolf"))
        {
            return look switch
            {
                Look.Base or Look.Free => ("nxII_wolf", SymAtlas),
                Look.Wild => ("nxII_wolf_fw", fg1),
                _ => ("nxII_f_ch_wolf", fg0),
            };
        }
        if (Is("Woman"))
        {
            return look switch
            {
                Look.Base or Look.Free => ("nxII_vampire_woman", SymAtlas),
                Look.Wild => ("nxII_vampire_woman_fw", fg0),
                _ => ("nxII_f_ch_vampire_w", fg1),
            };
        }
        return null;
    }

    /// <summary>Copies share the atlas's material; dimming one must not dim them all, nor survive a change of atlas.</summary>
    private void OwnMaterial()
    {
        MeshRenderer? renderer = GetComponent<MeshRenderer>();
        if (!IsAlive(renderer) || renderer!.SharedMaterial is not { } shared || ReferenceEquals(shared, mOwnMaterial))
        {
            return;
        }
        if (mOwnMaterial is not null)
        {
            Destroy(mOwnMaterial);
        }
        mOwnMaterial = new Material(shared);
        renderer.SharedMaterial = mOwnMaterial;
    }
}
