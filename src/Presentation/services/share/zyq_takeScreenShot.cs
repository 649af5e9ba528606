/*
 * Captures the screen into mBackground over several frames and, for a send, writes out the picture
 * with postMessage and reports the result to the share menu. startSaveImage starts saveImage as a
 * routine, which hides the panels, captures, shows them again and then calls Post, ending in
 * completionHandler. mSaveImageInUseFlag keeps the capture steps of two routines apart.
 * mBackground is held between calls so a send can reuse the preview, and postMessage must be set
 * before a send starts.
 */
namespace SlotKiosk.Presentation.Services;

/// <summary>
/// The share's post text and its frame-stepped capture of the screen (drawn without the drop-down and the share
/// window) into the share menu's preview. A capture that is sent logs "sharedOnfacebook" and posts through
/// <see cref="SharePost"/>; the outcome reaches the share menu through <see cref="completionHandler"/>.
/// </summary>
public sealed class zyq_takeScreenShot : Behaviour
{
    public const string DropDownPanelName = "dropDownPanel";
    public const string WindowPanelName = "fbMenu_windowPanel";
    public const string PreviewName = "Screenshot";
    public const string ShareEvent = "sharedOnfacebook";

    public Camera? guiCam;
    public string postMessage = "";
    public bool highScoreMode;
    public string freegames = "";
    public string controlledBy = "";
    /// <summary>
    /// Outcome of the last post, kept until the next outcome or DestroyScreenshot. While it is
    /// true, the share menu's Post leaves the message as it was.
    /// </summary>
    public bool sendErrorFlag;
    public GameObject? mDropDownPanel;
    public GameObject? mFbMenuWindowPanel;
    /// <summary>
    /// Created by the first capture and overwritten in place by later ones. While it is alive, a
    /// call without newScreenshotFlag skips the capture.
    /// </summary>
    public Texture2D? mBackground;
    public Renderer? mScreenshotRenderer;
    public bool mSaveImageInUseFlag;
    public string mScreenshotFilename = "FBScreenshot.png";
    public string mPostMessageFilename = "FBPostMessage.txt";
    public bool mNewLoginFlag;

    protected override void OnDestroying() => DestroyScreenshot();

    public void setMessageText(string para)
    {
        var gameName = Slotgame.Instance is not null ? Slotgame.GetGameName() : "";
        postMessage = ShareTexts.Of(para, gameName, zyq_highScoreMenuScript.msLastWrittenScore);
        DebugScript.Log("screenshot setMessage -" + para);
    }

    public void startSaveImage(bool sendToFacebookFlag, bool newScreenshotFlag)
    {
        DebugScript.Log("TakeScreenshot", sendToFacebookFlag);
        // The test must come before the routine starts, because saveImage clears mNewLoginFlag.
        // For "Mein neuer Highscore bei X: 1200" the event carries "Mein neuer Highscore bei X".
        if (!mNewLoginFlag && sendToFacebookFlag)
            ZyqTrackerScript.LogEvent(ShareEvent, "Message", ShareTexts.EventMessageOf(postMessage));
        StartRoutine(saveImage(sendToFacebookFlag, newScreenshotFlag));
    }

    public IEnumerator saveImage(bool sendToFacebookFlag, bool newScreenshotFlag)
    {
        // Checks once per frame until the other routine has released the flag. Nothing yields
        // between this test and setting the flag, so two routines stepped in turn cannot both get
        // past.
        while (mSaveImageInUseFlag)
            yield return null;
        mSaveImageInUseFlag = true;
        mNewLoginFlag = false;
        // The finally block releases the flag even when a step throws; otherwise every later call
        // would wait in the loop above for good.
        try
        {
            // The panels are kept in fields so that SetPanelsActive can switch the same objects
            // back on after the capture.
            mDropDownPanel = GameObject.Find(DropDownPanelName);
            mFbMenuWindowPanel = GameObject.Find(WindowPanelName);
            var preview = IsAlive(mFbMenuWindowPanel) ? mFbMenuWindowPanel!.Transform.Find(PreviewName) : null;
            mScreenshotRenderer = preview is not null ? preview.GameObject.GetComponent<Renderer>() : null;
            if (!IsAlive(mBackground) || newScreenshotFlag)
            {
                SetGuiCamera();
                var dropDown = GameObject.Find(zyq_dropDownButtonsScript.DropDownObjectName);
                if (IsAlive(dropDown))
                    dropDown!.SendMessage("disableFaceplate", null, MessageReceiver.Optional);
                SetPanelsActive(false);
                // The pixels may be read only once a frame has been drawn without the panels;
                // reading sooner would put them in the picture.
                yield return WaitEndOfFrame.Instance;
                CaptureScreen();
                yield return null;
            }
            DebugScript.Log("FacebookText", postMessage);
            SetGuiCamera();
            SetPanelsActive(true);
            if (sendToFacebookFlag)
                ShowShareMenuForSend();
        }
        finally
        {
            mSaveImageInUseFlag = false;
        }
        if (!sendToFacebookFlag)
            yield break;
        // The outcome arrives after the menu shows its waiting text, as a network answer would.
        yield return null;
        Post();
    }

    public void DestroyScreenshot()
    {
        if (IsAlive(mBackground))
            Destroy(mBackground!);
        sendErrorFlag = false;
        mBackground = null;
    }

    public void completionHandler(string? error, object? result)
    {
        // Null and empty both count as success. The menu shows its own fixed text, so the wording
        // of the error does not reach the cover.
        sendErrorFlag = !string.IsNullOrEmpty(error);
        var dropDown = GameObject.Find(zyq_dropDownButtonsScript.DropDownObjectName);
        var menu = IsAlive(dropDown) ? dropDown!.GetComponent<zyq_facebookMenuScript>() : null;
        if (IsAlive(menu))
            menu!.showFacePlate(sendErrorFlag ? "error" : "done");
    }

    public void FacebookPost(object? url) => DebugScript.Log("FacebookPost!");

    public void facebookLoginAcc()
    {
        DebugScript.Log("facebookLoginAcc!");
        highScoreMode = false;
        // mNewLoginFlag is still set during this call, so the send is not logged as an event;
        // saveImage clears it afterwards.
        if (mNewLoginFlag)
            startSaveImage(true, false);
    }

    public void SendMemFBData()
    {
    }

    public void DeleteFiles()
    {
        foreach (var name in new[] { mPostMessageFilename, mScreenshotFilename })
        {
            // The try sits inside the loop so that a failure on the first file does not keep the
            // second from being deleted.
            try
            {
                File.Delete(DataFolder.Current + "/" + name);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
            {
                // A file that cannot be removed is left for the next share to overwrite.
            }
        }
    }

    void CaptureScreen()
    {
        if (!IsAlive(mBackground))
        {
            // The preview material is given the texture only on creation. Later captures write
            // into the same texture, so the preview follows without being assigned again.
            mBackground = new Texture2D(Screen.Width, Screen.Height, TextureFormat.RGB24, mipmaps: false);
            if (IsAlive(mScreenshotRenderer) && mScreenshotRenderer!.Material is { } material)
                material.MainTexture = mBackground;
        }
        mBackground!.ReadPixels(new Rect(0, 0, Screen.Width, Screen.Height), 0, 0);
        mBackground.Apply();
    }

    void Post()
    {
        // SharePost.Write returns null on success, so the error also decides whether a result
        // folder is passed on.
        var error = IsAlive(mBackground)
            ? SharePost.Write(DataFolder.Current, mScreenshotFilename, mBackground!.EncodeToPng(), mPostMessageFilename, postMessage)
            : "There is no screenshot to share";
        completionHandler(error, error is null ? DataFolder.Current : null);
    }

    void ShowShareMenuForSend()
    {
        var dropDown = GameObject.Find(zyq_dropDownButtonsScript.DropDownObjectName);
        if (!IsAlive(dropDown))
            return;
        var scores = dropDown!.GetComponent<zyq_highScoreMenuScript>();
        if (IsAlive(scores))
            scores!.hide();
        var menu = dropDown.GetComponent<zyq_facebookMenuScript>();
        if (IsAlive(menu))
        {
            // The order matters: show lowers the cover and enables the post button, and the
            // "loader" call then raises the cover and disables the button again.
            menu!.show(false);
            menu.showFacePlate("loader");
        }
    }

    void SetGuiCamera()
    {
        if (IsAlive(guiCam))
            guiCam!.Enabled = true;
    }

    void SetPanelsActive(bool active)
    {
        if (IsAlive(mDropDownPanel))
            mDropDownPanel!.SetActive(active);
        if (IsAlive(mFbMenuWindowPanel))
            mFbMenuWindowPanel!.SetActive(active);
    }
}
