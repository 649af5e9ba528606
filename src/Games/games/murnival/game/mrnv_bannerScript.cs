/*
 * Runs a banner as a chain of steps begun by Show with the mode "start", "add" or "end". Show
 * slides the halves in, and the finished tween calls showComplete, whose routine reveals the
 * words, waits and calls hide; the slide out then ends in hideComplete, which unlocks the buttons
 * and resumes automatic play. displayMode carries the mode along this chain and picks words and
 * numbers until hide resets it to "none". Music, sounds and the game mode go through the
 * mrnv_mainControl on "main", which must exist when the banner is created.
 */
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
    public UISprite? danceR, danceL;
    public UISprite? sieHaben, freegames, gewonnen;
    public UILabel? freeGamesLabel;
    public UISprite? weitereFreegames1, weitereFreegames2, weitereFreegames3;
    public UILabel? weitereLabel;
    public UISprite? freegamesGespielt, punkteGewonnen;
    public UILabel? gespieltLabel, punkteLabel;
    public SoundClip? snd_bannerShow, snd_bannerShowCoins, snd_bannerHide;

    /// <summary>Fireworks that burst over the banner while it holds; set in the scene.</summary>
    public List<mrnv_fireworksElement> fireworks = [];

    /// <summary>
    /// One of "start", "add", "end" or "none"; displayText and setText both branch on it, so set it
    /// before calling them.
    /// </summary>
    public string displayMode = "none";
    public int slideCounter;
    /// <summary>
    /// True from the start of the slide in until hide begins the slide out, so it is already false
    /// while the halves are still leaving.
    /// </summary>
    public bool isOnScreen;

    private mrnv_mainControl mainCon = null!;

    protected override void OnCreate() => mainCon = GameObject.Find("main")!.GetComponent<mrnv_mainControl>()!;

    protected override void OnStart()
    {
        // With "none" set first, displayText hides every word and setText blanks every label.
        displayMode = "none";
        displayText();
        setText();
        displayDance(false);
        bannerL?.SetActive(false);
        bannerR?.SetActive(false);
    }

    /// <summary>Starts the banner; the "end" numbers are the controller's at this moment.</summary>
    public void Show(string mod, int counter)
    {
        MrnvDebugScript.Log("banner show, mode: " + mod);
        displayMode = mod;
        slideCounter = counter;
        Place(true);
        // Only fills the labels; the words stay hidden until ShowComplete calls displayText, when
        // the halves have met. In "end" mode this fixes the controller's numbers as they stand
        // now.
        setText();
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

    /// <summary>The award of the start and add texts: 10 free games for 4 slides up to 50 for 8 or more.</summary>
    public string AwardText => slideCounter > 8 ? "50" : (slideCounter * 10 - 30).ToString();

    /// <summary>
    /// Writes only the labels of the current mode. With slideCounter 5, "start" and "add" show 5 *
    /// 10 - 30 = 20; "none" empties all four labels.
    /// </summary>
    public void setText()
    {
        switch (displayMode)
        {
            case "start":
                SetLabel(freeGamesLabel, AwardText);
                break;
            case "add":
                SetLabel(weitereLabel, AwardText);
                break;
            case "end":
                SetLabel(gespieltLabel, mainCon.freegames.ToString());
                SetLabel(punkteLabel, mainCon.freeGamePoints.ToString());
                break;
            case "none":
                foreach (UILabel? label in new[] { freeGamesLabel, weitereLabel, gespieltLabel, punkteLabel })
                {
                    SetLabel(label, "");
                }
                break;
        }
    }

    public void displayText()
    {
        // An unknown mode leaves the widgets as they are instead of hiding them all.
        if (displayMode is not ("start" or "add" or "end" or "none"))
        {
            return;
        }
        foreach (UISprite? word in new[] { sieHaben, freegames, gewonnen })
        {
            Show(word, displayMode == "start");
        }
        Show(freeGamesLabel, displayMode == "start");
        foreach (UISprite? word in new[] { weitereFreegames1, weitereFreegames2, weitereFreegames3 })
        {
            Show(word, displayMode == "add");
        }
        Show(weitereLabel, displayMode == "add");
        foreach (UIWidget? widget in new UIWidget?[] { freegamesGespielt, punkteGewonnen, gespieltLabel, punkteLabel })
        {
            Show(widget, displayMode == "end");
        }
    }

    /// <summary>
    /// Switches the dancers' animation component, not their sprites, so a stopped dancer is not
    /// hidden by this.
    /// </summary>
    public void displayDance(bool para)
    {
        foreach (UISprite? dancer in new[] { danceR, danceL })
        {
            if (dancer?.GameObject.GetComponent<UISpriteAnimationMRNVdance>() is { } dance)
            {
                dance.Enabled = para;
            }
        }
    }

    private static void SetLabel(UILabel? label, string text)
    {
        if (label != null)
        {
            label.Text = text;
        }
    }

    private static void Show(UIWidget? widget, bool shown)
    {
        if (widget != null)
        {
            widget.Enabled = shown;
        }
    }

    /// <summary>Starts the fireworks, each after its own delay; stopped, each ends its burst and rests.</summary>
    public void displayFireworks(bool para)
    {
        foreach (mrnv_fireworksElement firework in fireworks)
        {
            // Read before the flag is overwritten: only a firework whose flag was off gets a new
            // routine, so one that is already repeating is not started a second time.
            bool resting = !firework.reanimate;
            firework.reanimate = para;
            if (para && resting)
            {
                firework.StartRoutine(firework.animate());
            }
        }
    }

    /// <summary>
    /// The target of the slide-in tween, which calls it by name; it starts the routine because the
    /// hold needs a wait.
    /// </summary>
    public void showComplete() => StartRoutine(ShowComplete());

    private IEnumerator<object?> ShowComplete()
    {
        MrnvDebugScript.Log("banner show complete");
        displayText();
        displayDance(true);
        displayFireworks(true);
        MrnvDandBScript.UnlightButtons();
        mainCon.attract("off");
        EngineLog.Info("Murnival banner " + displayMode + " middle");
        yield return new WaitSeconds(HoldSeconds);
        // The mode has to be tested before hide, which resets it to "none".
        if (displayMode == "end")
        {
            mainCon.switchGameMode("normal");
            hide();
            // The "end" banner is cleared away at once, without waiting for the slide out to
            // report.
            hideComplete();
            yield break;
        }
        hide();
        MrnvDebugScript.Log("banner showComplete - bring BGM back");
        mainCon.playBGM("freegame");
        mainCon.fadeBGM(1);
        // hide has already reset displayMode, so the controller's lastGameMode tells a first entry
        // from an extension. An extension skips the mode switch and only brings back the attract
        // display turned off above.
        if (mainCon.lastGameMode != "freegame")
        {
            mainCon.switchGameMode("freegame");
        }
        else
        {
            mainCon.attract("freegame");
        }
    }

    /// <summary>
    /// The mode decides the controller's game mode and the music volume, and the log needs it too,
    /// so all that comes before the reset to "none".
    /// </summary>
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
        displayText();
        setText();
        isOnScreen = false;
        displayDance(false);
        displayFireworks(false);
        Slide(Offscreen, "hideComplete");
        mainCon.FXaudio?.PlayOneShot(snd_bannerHide, mainCon.mainVolume);
        mainCon.resetStones();
    }

    public void hideComplete()
    {
        MrnvDebugScript.Log("banner hidden");
        Place(false);
        // autoStart takes precedence over autoTillWin; either one schedules its next round a
        // second from now.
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

    /// <summary>
    /// Sets the halves to their outer places without a tween, left at -850 and right at 850, and
    /// shows or hides them.
    /// </summary>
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

    /// <summary>
    /// A distance of 0 brings both halves to the middle, Offscreen sends them to their own sides.
    /// Only the left half carries the callback, so the completion runs once for the pair; without
    /// bannerL it does not run.
    /// </summary>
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
