using SlotKiosk.Engine;

namespace SlotKiosk.Presentation.Lobby;

/// <summary>
/// An entry of the games-info list: name and id, and its stored picture, which exists only while the teaser is
/// within 500 units of the list's window and is destroyed as soon as it leaves that band.
/// </summary>
public sealed class GUIteaserGamesInfoScript : Behaviour
{
    /// <summary>Half the height of the band around the window in which the picture is kept.</summary>
    public const float PictureBand = 500f;
    public const string ApplyMaterialsMessage = "ApplyMaterials";

    public mainControl? mainCon;
    public GUIgroupScript? parentScript;
    public int ID;
    public GameObject? parentGroup;
    public UILabel? headline;
    public UIWidget? bgBox;
    public Material? DefaultMaterial;
    public Renderer? DynPicRenderer;
    public GameObject? ClippingPanel;
    public string mPictureName = "";
    public bool mLoadPictureFlag;
    public Material? mMaterial;

    protected override void OnCreate()
    {
        mainCon = TeaserHome.Controller();
        parentScript = TeaserHome.GroupOf(parentGroup);
    }

    public void setID(int val) => ID = val;

    public int getID() => ID;

    public void setHeadText(string tx)
    {
        if (IsAlive(headline))
            TeaserLook.SetShortenedText(headline!, tx);
    }

    public void setPic(string pc)
    {
        if (!IsAlive(DefaultMaterial) || !IsAlive(DynPicRenderer))
            return;
        var own = new Material(DefaultMaterial!);
        DynPicRenderer!.SharedMaterial = own;
        if (IsAlive(ClippingPanel))
            ClippingPanel!.SendMessage(ApplyMaterialsMessage, DynPicRenderer);
        mMaterial = DynPicRenderer.SharedMaterial;
        // The panel drew with a clipping copy of it: the plain one is nobody's now.
        if (!ReferenceEquals(mMaterial, own))
            Destroy(own);
        mPictureName = pc ?? "";
        mLoadPictureFlag = true;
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
            mMaterial!.MainTexture = texture;
        else
            Destroy(texture);
        mLoadPictureFlag = false;
    }

    private KioskGamesInfoScript? GamesInfo()
    {
        KioskGamesInfoScript? info = GameObject.FindObjectOfType<KioskGamesInfoScript>();
        return IsAlive(info) ? info : null;
    }

    public void DestroyTexture()
    {
        if (!IsAlive(mMaterial) || ReferenceEquals(mMaterial, DefaultMaterial))
            return;
        Texture? texture = mMaterial!.MainTexture;
        if (IsAlive(texture) && !ReferenceEquals(texture, DefaultTexture))
        {
            DestroyImmediate(texture!);
            mMaterial.MainTexture = null;
        }
    }

    public void DestroyMaterial()
    {
        if (!IsAlive(mMaterial) || ReferenceEquals(mMaterial, DefaultMaterial))
            return;
        Texture? texture = mMaterial!.MainTexture;
        if (IsAlive(texture) && !ReferenceEquals(texture, DefaultTexture))
            DestroyImmediate(texture!);
        DestroyImmediate(mMaterial);
        mMaterial = null;
    }

    private Texture? DefaultTexture => IsAlive(DefaultMaterial) ? DefaultMaterial!.MainTexture : null;

    public void hilite()
    {
        SetColor(TeaserLook.HiliteColor);
        CallLater(nameof(unHilite), 0.5f);
    }

    public void unHilite() => SetColor(Color.White);

    private void SetColor(Color color)
    {
        if (IsAlive(bgBox))
            bgBox!.Color = color;
        if (IsAlive(DynPicRenderer) && IsAlive(DynPicRenderer!.SharedMaterial))
            DynPicRenderer.SharedMaterial!.Color = color;
    }

    public void OnPmMouseUp() => callHome();

    public void callHome() => TeaserHome.ReportTap([GameObject, TeaserHome.GroupIdOf(parentScript), ID]);

    protected override void OnDestroying() => DestroyMaterial();
}
