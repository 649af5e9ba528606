using SlotKiosk.Engine;

namespace murnival;

/// <summary>
/// The free-game banner: two halves slide in from the edges, hold for nine seconds with the award or the series'
/// result, and slide out, handing the scene into or out of free games.
/// </summary>
public sealed class mrnv_bannerScript : Behaviour
{
    public const float Offscreen = 850;
    public const float HoldSeconds = 9;

    public GameObject? bannerL;
    public GameObject? bannerR;
    public UILabel? text;
    public SoundClip? snd_bannerShow, snd_bannerShowCoins, snd_bannerHide;

    public string displayMode = "none";
    public bool isOnScreen;

    private mrnv_mainControl mainCon = null!;

    protected override void OnCreate() => mainCon = GameObject.Find("main")!.GetComponent<mrnv_mainControl>()!;

    /// <summary>Starts the banner; "end" also takes the games played and the points won, read now.</summary>
    public void Show(string mod, int counter, int played = 0, int won = 0)
    {
        MrnvDebugScript.Log("banner show, mode: " + mod);
        displayMode = mod;
        Place(true);
        if (text != null)
        {
            text.Text = mod switch
            {
                "start" => counter + " Kaskaden\n" + MurnivalAward.FreeGamesFor(counter) + " Freispiele gewonnen",
                "add" => MurnivalAward.FreeGamesFor(counter) + " weitere Freispiele",
                _ => played + " Freispiele gespielt\n" + won + " Punkte gewonnen",
            };
            text.GameObject.SetActive(false);
        }
        isOnScreen = true;
        Slide(0, "showComplete");
        mainCon.fadeBGM(0);
        mainCon.FXaudio?.PlayOneShot(mod == "end" ? snd_bannerShowCoins : snd_bannerShow, mainCon.mainVolume);
        if (mod == "end")
        {
            mainCon.CallLater("stopBGM", 0.3f);
        }
        EngineLog.Info("Murnival banner " + mod + " start");
    }

    public void showComplete() => StartRoutine(ShowComplete());

    private IEnumerator<object?> ShowComplete()
    {
        text?.GameObject.SetActive(true);
        MrnvDandBScript.UnlightButtons();
        mainCon.attract("off");
        EngineLog.Info("Murnival banner " + displayMode + " middle");
        yield return new WaitSeconds(HoldSeconds);
        if (displayMode == "end")
        {
            mainCon.switchGameMode("normal");
            hide();
            hideComplete();
            yield break;
        }
        hide();
        mainCon.playBGM("freegame");
        mainCon.fadeBGM(1);
        if (mainCon.lastGameMode != "freegame")
        {
            mainCon.switchGameMode("freegame");
        }
        else
        {
            mainCon.attract("freegame");
        }
    }

    public void hide()
    {
        if (displayMode is "start" or "add")
        {
            mainCon.gameMode = "freegame";
            mainCon.fadeBGM(1);
        }
        else if (displayMode == "end")
        {
            mainCon.gameMode = "normal";
            mainCon.fadeBGM(0);
        }
        EngineLog.Info("Murnival banner " + displayMode + " end");
        displayMode = "none";
        text?.GameObject.SetActive(false);
        isOnScreen = false;
        Slide(Offscreen, "hideComplete");
        mainCon.FXaudio?.PlayOneShot(snd_bannerHide, mainCon.mainVolume);
    }

    public void hideComplete()
    {
        Place(false);
        if (mainCon.autoStart)
        {
            mainCon.CallLater("autoStartRound", 1);
        }
        else if (mainCon.autoTillWin)
        {
            mainCon.CallLater("startRound", 1);
        }
        mainCon.buttonLock = false;
    }

    private void Place(bool active)
    {
        foreach ((GameObject? half, float side) in new[] { (bannerL, -1f), (bannerR, 1f) })
        {
            if (half != null)
            {
                half.Transform.LocalPosition = half.Transform.LocalPosition with { X = side * Offscreen };
                half.SetActive(active);
            }
        }
    }

    private void Slide(float distance, string completion)
    {
        foreach ((GameObject? half, float side) in new[] { (bannerL, -1f), (bannerR, 1f) })
        {
            if (half != null)
            {
                Tweens.MoveTo(half, half.Transform.LocalPosition with { X = side * distance }, new TweenOptions
                {
                    Duration = 1, Ease = "easeOutCubic", Local = true,
                    CallbackTarget = side < 0 ? GameObject : null, OnComplete = side < 0 ? completion : null,
                });
            }
        }
    }
}
