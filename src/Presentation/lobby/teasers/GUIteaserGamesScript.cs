namespace SlotKiosk.Presentation.Lobby;

/// <summary>
/// The teaser of one game in the games box: title, game-button picture and, for a game delivered as a content
/// bundle, the bundle's state (download bar over the picture, loading text, delete hint), polled from the bundle
/// manager while the teaser is near the window. A tap reports (object, group id, teaser id) to the controller; a
/// long press on a game whose bundle file is stored asks it to delete the game. A game that needs the larger
/// memory class shows its sign on a small device and ignores taps.
/// </summary>
public sealed class GUIteaserGamesScript : TeaserScript
{
    public const int MinimumMemoryMb = 350;
    public const float BarWidth = 320f;
    public const float VisibleBand = 350f;


    public GameButtonsContainerScript? mGameButtonsContainer;
    private string mSceneName = "";
    private bool mFirstUpdateFlag = true;
    public UILabel? headline;
    public UIWidget? pic;
    public UIWidget? requires512MBPic;
    public UIWidget? bgBox;
    public UIWidget? loadPic;
    public UILabel? loadingText;
    public UILabel? deleteGameText;

    protected override void OnCreate()
    {
        mainCon = TeaserHome.Controller();
        mGameButtonsContainer = GameObject.Find(GameButtonsContainerScript.ObjectName) is { } holder && IsAlive(holder)
            ? holder.GetComponent<GameButtonsContainerScript>()
            : null;
    }

    protected override void OnStart() => parentScript = TeaserHome.GroupOf(parentGroup);

    // Up to five bridge calls a frame, so only teasers near the window poll; the others keep what they showed last.
    protected override void OnFrame()
    {
        float y = TeaserHome.WindowY(parentScript, Transform);
        if (!(y > -VisibleBand && y < VisibleBand) && !mFirstUpdateFlag)
            return;
        mFirstUpdateFlag = false;
        bool signShown = ShowsSign;
        bool loadedOrInApp = BundleManagerBridge.IsBundleLoadedOrInApp(mSceneName);
        if (IsAlive(loadPic))
        {
            loadPic!.GameObject.SetActive(!signShown && !loadedOrInApp);
            float progress = BundleManagerBridge.LoadingProgress(mSceneName);
            Vector3 scale = loadPic.Transform.LocalScale;
            loadPic.Transform.LocalScale = new Vector3((1f - progress) * BarWidth, scale.Y, scale.Z);
        }
        if (IsAlive(loadingText))
            loadingText!.GameObject.SetActive(BundleManagerBridge.IsLoading(mSceneName));
        if (IsAlive(deleteGameText))
            deleteGameText!.GameObject.SetActive(loadedOrInApp && BundleManagerBridge.IsBundle(mSceneName));
    }

    public void setSceneName(string val) => mSceneName = val;

    public string getSceneName() => mSceneName;

    public void setHeadText(string tx)
    {
        if (IsAlive(headline))
            TeaserLook.SetShortenedText(headline!, tx);
    }

    /// <summary>Shows the first button picture named like <paramref name="pc"/>; without one the picture stays blank.</summary>
    public void setPic(string pc)
    {
        if (IsAlive(pic))
        {
            Material material = TeaserPictures.OwnMaterial(pic!);
            material.MainTexture = GameButton(pc.Trim());
        }
        if (IsAlive(requires512MBPic))
            requires512MBPic!.GameObject.SetActive(false);
    }

    public void setRequires512MB()
    {
        if (!IsAlive(requires512MBPic))
            return;
        TeaserPictures.OwnMaterial(requires512MBPic!);
        requires512MBPic!.GameObject.SetActive(ShowsMemorySign(DeviceMemory.Megabytes));
    }

    /// <summary>A negative report is a size that overflowed: it counts 4096 MB more.</summary>
    public static bool ShowsMemorySign(int reportedMb) => (reportedMb < 0 ? reportedMb + 4096 : reportedMb) < MinimumMemoryMb;

    public bool ShowsSign => IsAlive(requires512MBPic) && requires512MBPic!.GameObject.ActiveSelf;

    public override void callHome()
    {
        if (!ShowsSign)
            ReportTap();
    }

    public void OnPmMouseHold()
    {
        if (!BundleManagerBridge.IsBundleFileExistent(mSceneName))
            return;
        GameObject? main = GameObject.Find(mainControl.ObjectName);
        if (IsAlive(main))
            main!.SendMessage("DeleteGame", mSceneName);
    }

    private Texture2D? GameButton(string name) =>
        IsAlive(mGameButtonsContainer) ? mGameButtonsContainer!.GameButtons.FirstOrDefault(texture => IsAlive(texture) && texture!.Name == name) : null;

    protected override void SetColor(Color color) => Tint(color, bgBox, pic);
}
