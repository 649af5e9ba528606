/*
 * Takes the share menu's screen picture and switches the menu's plates around it. The text is set
 * with setMessageText, then startSaveImage logs the share and starts saveImage as a routine, which
 * hides the panels, reads the frame and shows them again; completionHandler shows the outcome it
 * is given. The texture in mBackground is kept and reused between captures until DestroyScreenshot
 * drops it, and mSaveImageInUseFlag lets one saveImage work at a time.
 */
using System.Collections;
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Frontend;

namespace murnival;

/// <summary>
/// The share menu's post text and screen capture: the picture is read at the end of a frame drawn without the
/// drop-down panel and the share window. No post leaves the device; a share is recorded as an analytics event.
/// </summary>
public sealed class zyq_takeScreenShot : Behaviour
{
    public const string ScreenshotFilename = "FBScreenshot.png";
    public const string PostMessageFilename = "FBPostMessage.txt";

    public Camera? guiCam;
    public string postMessage = "";
    public bool sendErrorFlag;

    private GameObject? mDropDownPanel;
    private GameObject? mFbMenuWindowPanel;
    private Texture2D? mBackground;
    private MeshRenderer? mScreenshotRenderer;
    private bool mSaveImageInUseFlag;

    public Texture2D? Picture => mBackground;

    public static string PostText(string kind) => kind switch
    {
        "anytime" => "Ich spiele gerade " + Slotgame.gameName + " in der Quenor Vilta App",
        "hiscore" => "Mein neuer Highscore bei " + Slotgame.gameName + ": " + zyq_highScoreMenuScript.msLastWrittenScore,
        _ => "",
    };

    /// <summary>The shared text as logged: cut before its last ":" (so a high score goes without its points).</summary>
    public static string LoggedText(string message)
    {
        // "Mein neuer Highscore bei X: 1200" becomes "Mein neuer Highscore bei X"; a text without
        // a colon is only trimmed.
        int colon = message.LastIndexOf(':');
        return (colon >= 0 ? message[..colon] : message).Trim();
    }

    public void setMessageText(string para)
    {
        // Any other value leaves the text as it was; PostText would return "" for it and so wipe
        // the message.
        if (para is "anytime" or "hiscore")
            postMessage = PostText(para);
    }

    /// <summary>
    /// The event is logged from postMessage before the routine starts, so the text has to be set
    /// before this call.
    /// </summary>
    public void startSaveImage(bool sendToFacebookFlag, bool newScreenshotFlag)
    {
        MrnvDebugScript.Log("TakeScreenshot", sendToFacebookFlag);
        if (sendToFacebookFlag)
            ZyqTrackerScript.LogEvent("sharedOnfacebook", "Message", LoggedText(postMessage));
        StartRoutine(nameof(saveImage), new SaveRequest(sendToFacebookFlag, newScreenshotFlag));
    }

    /// <summary>The two flags of one capture.</summary>
    public readonly record struct SaveRequest(bool SendToFacebook, bool NewScreenshot);

    public IEnumerator saveImage(SaveRequest request)
    {
        // Nothing yields between leaving this loop and setting the flag, so a second routine
        // cannot slip in and hide or show the panels halfway through the first.
        while (mSaveImageInUseFlag)
            yield return null;
        mSaveImageInUseFlag = true;
        // The panels are looked up before they are hidden, and the same references switch them on
        // again at the end.
        mDropDownPanel = GameObject.Find("dropDownPanel");
        mFbMenuWindowPanel = GameObject.Find("fbMenu_windowPanel");
        mScreenshotRenderer = mFbMenuWindowPanel?.Transform.Find("Screenshot")?.GetComponent<MeshRenderer>();
        GameObject? dropDown = GameObject.Find(zyq_dropDownButtonsScript.DropDownObjectName);
        // Without a new-screenshot request the existing picture is kept; with no picture yet, one
        // is taken in either case.
        if (mBackground is null || request.NewScreenshot)
        {
            SwitchOnGuiCamera();
            dropDown?.SendMessage("disableFaceplate");
            mDropDownPanel?.SetActive(false);
            mFbMenuWindowPanel?.SetActive(false);
            // Hiding takes effect only in a drawn frame, so reading the pixels before its end
            // could still catch the panels.
            yield return new WaitEndOfFrame();
            if (mBackground is null)
            {
                // The material is bound to the texture once; later captures overwrite the pixels
                // of the same texture, so the binding holds.
                mBackground = new Texture2D(Screen.Width, Screen.Height, TextureFormat.RGB24) { Name = ScreenshotFilename };
                if (mScreenshotRenderer?.SharedMaterial is { } material)
                    material.MainTexture = mBackground;
            }
            mBackground.ReadPixels(new Rect(0, 0, Screen.Width, Screen.Height), 0, 0);
            mBackground.Apply();
            yield return null;
        }
        MrnvDebugScript.Log("FacebookText", postMessage);
        // Runs without a capture too, so each completed request ends with the camera on and both
        // panels shown.
        SwitchOnGuiCamera();
        mDropDownPanel?.SetActive(true);
        mFbMenuWindowPanel?.SetActive(true);
        if (request.SendToFacebook && dropDown is not null)
        {
            if (dropDown.GetComponent<zyq_highScoreMenuScript>() is { } scores)
                scores.hide();
            if (dropDown.GetComponent<zyq_facebookMenuScript>() is { } share)
            {
                share.show(false);
                share.showFacePlate("loader");
            }
        }
        mSaveImageInUseFlag = false;
    }

    /// <summary>
    /// Setting mBackground to null makes the next saveImage create a texture and bind it again. The
    /// error flag is cleared here because completionHandler only ever sets it.
    /// </summary>
    public void DestroyScreenshot()
    {
        MrnvDebugScript.Log("Screenshot destroyed");
        EngineObject.Destroy(mBackground);
        sendErrorFlag = false;
        mBackground = null;
    }

    public void completionHandler(string? error, object? result)
    {
        if (error is not null)
            sendErrorFlag = true;
        GameObject.Find(zyq_dropDownButtonsScript.DropDownObjectName)?.GetComponent<zyq_facebookMenuScript>()
            ?.showFacePlate(error is not null ? "error" : "done");
    }

    /// <summary>Removes the share's two files from the data folder; each on its own, failures ignored.</summary>
    public void DeleteFiles()
    {
        foreach (string name in new[] { PostMessageFilename, ScreenshotFilename })
        {
            try
            {
                File.Delete(Path.Combine(DataFolder.Current, name));
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
            {
                // a file that cannot go stays; the share never reads it back
            }
        }
    }

    protected override void OnDestroying() => DestroyScreenshot();

    /// <summary>
    /// A camera that is not alive is passed over, so a capture can run without one.
    /// </summary>
    private void SwitchOnGuiCamera()
    {
        if (IsAlive(guiCam))
            guiCam!.Enabled = true;
    }
}
