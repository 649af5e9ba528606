namespace SlotKiosk.Presentation.Lobby;

/// <summary>
/// An entry of the games-info list: name and id, and its stored picture, which exists only while the teaser is
/// within 500 units of the list's window and is destroyed as soon as it leaves that band. The picture is drawn
/// by the renderer of a texture widget, so the list's window cuts it like every other widget.
/// </summary>
public sealed class GUIteaserGamesInfoScript : TeaserScript
{
    /// <summary>Half the height of the band around the window in which the picture is kept.</summary>
    public const float PictureBand = 500f;
    public const string ApplyMaterialsMessage = "ApplyMaterials";

    public UILabel? headline;
    public UIWidget? bgBox;
    public Material? DefaultMaterial;
    public Renderer? DynPicRenderer;
    public GameObject? ClippingPanel;
    public string mPictureName = "";
    public bool mLoadPictureFlag;
    public Material? mMaterial;
    /// <summary>The widget whose renderer is <see cref="DynPicRenderer"/>; set in the template.</summary>
    public UITexture? DynPic;
    private Texture? mShownPicture;
    private KioskGamesInfoScript? mGamesInfo;

    protected override void OnCreate() => FindHome();

    public void setHeadText(string tx)
    {
        if (IsAlive(headline))
            TeaserLook.SetShortenedText(headline!, tx);
    }

    public void setPic(string pc)
    {
        mPictureName = pc ?? "";
        mLoadPictureFlag = true;
        // A widget made in this very build has no renderer yet; the teaser then takes its material when it starts.
        if (PictureRenderer() is { } renderer)
            TakeOwnMaterial(renderer);
    }

    protected override void OnStart()
    {
        if (mLoadPictureFlag && !IsAlive(mMaterial) && PictureRenderer() is { } renderer)
            TakeOwnMaterial(renderer);
    }

    /// <summary>The renderer of the picture widget: set in the template, or that of the teaser's own widget.</summary>
    private Renderer? PictureRenderer()
    {
        if (IsAlive(DynPic) && (!IsAlive(DynPicRenderer) || DynPicRenderer!.GameObject != DynPic!.GameObject))
            DynPicRenderer = DynPic!.GetComponent<Renderer>();
        return IsAlive(DynPicRenderer) ? DynPicRenderer : null;
    }

    private void TakeOwnMaterial(Renderer renderer)
    {
        if (!IsAlive(DefaultMaterial))
            return;
        var own = new Material(DefaultMaterial!);
        renderer.SharedMaterial = own;
        if (IsAlive(ClippingPanel))
            ClippingPanel!.SendMessage(ApplyMaterialsMessage, renderer);
        mMaterial = renderer.SharedMaterial;
        // The panel draws with a clipping copy of it: the plain one is nobody's now.
        if (!ReferenceEquals(mMaterial, own))
            Destroy(own);
        if (IsAlive(DynPic))
            DynPic!.Material = mMaterial;
    }

    protected override void OnAfterFrame()
    {
        float y = TeaserHome.WindowY(parentScript, Transform);
        if (y > -PictureBand && y < PictureBand)
        {
            loadPic();
            return;
        }
        DestroyTexture();
        if (IsAlive(mMaterial) && IsAlive(DefaultMaterial))
            mMaterial!.MainTexture = DefaultMaterial!.MainTexture;
        mLoadPictureFlag = true;
    }

    public void loadPic()
    {
        if (mPictureName.Length == 0 || !mLoadPictureFlag || GamesInfo() is not { } info)
            return;
        Texture2D? texture = info.GetGameTexture(mPictureName);
        if (texture is null)
            return;
        DestroyTexture();
        if (IsAlive(mMaterial))
        {
            mMaterial!.MainTexture = texture;
            mShownPicture = texture;
        }
        else
        {
            Destroy(texture);
        }
        mLoadPictureFlag = false;
    }

    /// <summary>The controller's games-info sync, else the scene's; looked up once.</summary>
    private KioskGamesInfoScript? GamesInfo()
    {
        if (!IsAlive(mGamesInfo))
        {
            KioskGamesInfoScript? info = IsAlive(mainCon) && IsAlive(mainCon!.GamesInfoScript)
                ? mainCon.GamesInfoScript : GameObject.FindObjectOfType<KioskGamesInfoScript>();
            mGamesInfo = IsAlive(info) ? info : null;
        }
        return mGamesInfo;
    }

    public void DestroyTexture()
    {
        if (HasOwnMaterial && DestroyOwnTexture())
            mMaterial!.MainTexture = null;
    }

    /// <summary>The texture of the stored picture now shown, or none.</summary>
    public Texture? ShownPicture => IsAlive(mShownPicture) ? mShownPicture : null;

    public void DestroyMaterial()
    {
        if (!HasOwnMaterial)
            return;
        DestroyOwnTexture();
        DestroyImmediate(mMaterial!);
        mMaterial = null;
    }

    private Texture? DefaultTexture => IsAlive(DefaultMaterial) ? DefaultMaterial!.MainTexture : null;

    /// <summary>The picture's material is one of its own, not the default one.</summary>
    private bool HasOwnMaterial => IsAlive(mMaterial) && !ReferenceEquals(mMaterial, DefaultMaterial);

    /// <summary>Destroys the own material's texture unless it is the default picture; true when there was one.</summary>
    private bool DestroyOwnTexture()
    {
        Texture? texture = mMaterial!.MainTexture;
        if (!IsAlive(texture) || ReferenceEquals(texture, DefaultTexture))
            return false;
        DestroyImmediate(texture!);
        return true;
    }

    protected override void SetColor(Color color)
    {
        Tint(color, bgBox);
        if (IsAlive(DynPicRenderer) && IsAlive(DynPicRenderer!.SharedMaterial))
            DynPicRenderer.SharedMaterial!.Color = color;
    }

    public override void callHome() => ReportTap();

    protected override void OnDestroying()
    {
        DestroyMaterial();
        // The widget below may have freed the material first; the picture is still ours.
        if (IsAlive(mShownPicture))
            DestroyImmediate(mShownPicture!);
    }
}
