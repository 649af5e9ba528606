namespace SlotKiosk.Presentation.Lobby;

/// <summary>
/// Game start: a game that can be opened replaces the lobby through the level loader; otherwise its download is
/// offered with its size, or stopped while it runs; a long press asks to delete a downloaded game. The bundle
/// manager and the level loader are reached through <see cref="BundleManagerBridge"/>.
/// </summary>
public sealed partial class mainControl
{
    private string mGameNameToDelete = "";
    private bool mLoadGameFromServerFlag;

    /// <summary>Starts a listed game: loads it when it can be opened, else offers its download or stops the running one.</summary>
    public IEnumerator destroyAndLoad(string lvl)
    {
        stopped = true;
        if (BundleManagerBridge.IsBundleLoadedOrInApp(lvl))
        {
            if (IsAlive(SettingsButton))
                SettingsButton!.SetActive(false);
            if (IsAlive(FacebookButton))
                FacebookButton!.SetActive(false);
            if (IsAlive(BgBusySymbol))
                BgBusySymbol!.SetActive(true);
            string version = "", bundleFile = "", crcFile = "";
            uint crc = 0;
            if (BundleManagerBridge.IsBundle(lvl))
            {
                version = BundleManagerBridge.GetVersion(lvl) ?? "";
                bundleFile = BundleManagerBridge.GetBundleFile(lvl) ?? "";
                crcFile = BundleManagerBridge.GetBundleCrcFile(lvl) ?? "";
                crc = BundleManagerBridge.Crc(lvl);
            }
            RememberGamesList();
            yield return Release();
            BundleManagerBridge.LoadLevel(lvl, LobbyScene, bundleFile, version, crc, crcFile, LoadMode.Replace);
            yield break;
        }
        // No game follows: the lobby stays in view, with the question over it.
        if (IsAlive(gameTitleCam))
            gameTitleCam!.Enabled = false;
        if (!BundleManagerBridge.IsLoading(lvl))
        {
            if (IsAlive(DialogBoxObj))
            {
                mLoadGameFromServerFlag = false;
                DialogBoxObj!.SetDialogCallback(GameObject, nameof(DialogLoadGameCallback));
                DialogBoxObj.text = DownloadQuestion(BundleManagerBridge.GetBundleSize(lvl),
                    BundleManagerBridge.LoadingProgress(lvl));
                DialogBoxObj.Show();
                while (DialogBoxObj.isActive)
                    yield return null;
                if (mLoadGameFromServerFlag)
                    BundleManagerBridge.Load(lvl);
            }
            stopped = false;
            yield break;
        }
        BundleManagerBridge.AbortLoading(lvl);
        stopped = false;
    }

    /// <summary>
    /// The download question with the size still missing: whole megabytes of the bundle times the share not yet
    /// loaded, rounded half to even.
    /// </summary>
    public static string DownloadQuestion(long bundleSize, float loadingProgress)
    {
        double mb = Math.Round((bundleSize / 1048576L) * (1.0 - loadingProgress), MidpointRounding.ToEven);
        string amount = mb < 1 ? "< 1" : "etwa " + mb.ToString(CultureInfo.InvariantCulture);
        return "Soll dieses Spiel geladen werden?\nDie Datenmenge beträgt " + amount + "MB!";
    }

    /// <summary>Destroys the boxes and waits until resources nobody holds are unloaded.</summary>
    private IEnumerator Release()
    {
        foreach (menuBoxScript? box in boxList)
        {
            if (IsAlive(box))
                Destroy(box!.GameObject);
        }
        boxList = new menuBoxScript?[numBoxes];
        IAsyncOperation unloading = SceneManager.UnloadUnusedResources();
        while (!unloading.IsDone)
            yield return null;
    }

    public void DeleteGame(string gameName)
    {
        stopped = true;
        mGameNameToDelete = gameName;
        if (!IsAlive(DialogBoxObj))
        {
            stopped = false;
            return;
        }
        DialogBoxObj!.SetDialogCallback(GameObject, nameof(DialogDeleteCallback));
        DialogBoxObj.text = "Soll dieses Spiel gelöscht werden?";
        DialogBoxObj.Show();
    }

    public void DialogDeleteCallback(bool flag)
    {
        PlayClick();
        if (flag)
            BundleManagerBridge.DeleteFiles(mGameNameToDelete);
        stopped = false;
    }

    public void DialogLoadGameCallback(bool flag)
    {
        PlayClick();
        mLoadGameFromServerFlag = flag;
    }
}
