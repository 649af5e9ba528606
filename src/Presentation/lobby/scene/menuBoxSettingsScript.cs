/*
 * Moves the settings box along its local y between 0 (in view) and HiddenY, and keeps the corner
 * buttons in step with it. The start looks up the buttons and then hides the box, which leaves the
 * buttons in their "settings" state. Showing switches the content on before the slide, while
 * hiding leaves it on until the tween's completion callback switches it off. Scroll calls go on to
 * the settings group on guiGroup.
 */
namespace SlotKiosk.Presentation.Lobby;

/// <summary>The settings box: slides into view and out below it, and switches the lobby's three corner buttons.</summary>
public sealed class menuBoxSettingsScript : Behaviour
{
    public const float HiddenY = -5f;

    public GameObject? arrowTop;
    public GameObject? arrowBtm;
    public GameObject? guiGroup;
    public GameObject? settingsBTN;
    public GameObject? settingsBackBTN;
    public GameObject? FacebookBTN;

    protected override void OnStart()
    {
        settingsBTN = GameObject.Find("settingsBTN");
        settingsBackBTN = GameObject.Find("settings_backBTN");
        FacebookBTN = GameObject.Find("FacebookBTN");
        // Must follow the three lookups: hide switches the buttons first, and that step does
        // nothing while one of them is missing.
        hide();
    }

    /// <summary>The box's visible part; switched off once the box has slid out, so it never shows below the circle.</summary>
    public GameObject? content;

    public void show()
    {
        if (IsAlive(content))
            content!.SetActive(true);
        showHideSettingsButtons("back");
        // Ends a slide still under way, so that two tweens do not pull the same y in opposite
        // directions.
        Tweens.Stop(GameObject);
        // The buttons have already changed; the box waits 0.6 s, then slides for 0.4 s, so it is
        // in place about 1 s after the call.
        Tweens.MoveTo(GameObject, Vector3.Zero, new TweenOptions
        {
            Duration = 0.4f, Delay = 0.6f, Ease = "easeOutExpo", Local = true, Axes = TweenAxes.Y,
        });
    }

    public void hide()
    {
        showHideSettingsButtons("settings");
        Tweens.Stop(GameObject);
        Tweens.MoveTo(GameObject, new Vector3(0, HiddenY, 0), new TweenOptions
        {
            Duration = 0.6f, Ease = "easeInExpo", Local = true, Axes = TweenAxes.Y,
            CallbackTarget = GameObject, OnComplete = nameof(onHidden),
        });
    }

    /// <summary>
    /// Reached by name through the OnComplete option of the tween in hide, not by a direct call.
    /// </summary>
    public void onHidden()
    {
        if (IsAlive(content))
            content!.SetActive(false);
    }

    public void showHideSettingsButtons(string para)
    {
        // All or nothing: with one button missing, the other two keep their state as well.
        if (!IsAlive(settingsBTN) || !IsAlive(settingsBackBTN) || !IsAlive(FacebookBTN))
            return;
        switch (para)
        {
            case "none":
                Show(settingsBTN!, false); Show(settingsBackBTN!, false); Show(FacebookBTN!, false);
                break;
            case "settings":
                Show(settingsBTN!, true); Show(settingsBackBTN!, false); Show(FacebookBTN!, true);
                break;
            case "back":
                Show(settingsBTN!, false); Show(settingsBackBTN!, true); Show(FacebookBTN!, false);
                break;
        }
        // A hidden button must not take touches, whatever the mode.
        foreach (GameObject button in new[] { settingsBTN!, settingsBackBTN!, FacebookBTN! })
        {
            // Touch follows the renderer on the button's own object, not those of its children.
            // After "back", settingsBackBTN takes touches and the other two do not; a button with
            // no renderer of its own takes none.
            Renderer? sprite = button.GetComponent<Renderer>();
            Collider? collider = button.GetComponent<Collider>();
            if (IsAlive(collider))
                collider!.Enabled = IsAlive(sprite) && sprite!.Enabled;
        }
    }

    public void scrollContents(int para) => Group()?.scrollContents(para);

    public void autoScrollEnd() => Group()?.autoScrollEnd();

    public void showTopArrow() => SetRenderer(arrowTop, true);

    public void hideTopArrow() => SetRenderer(arrowTop, false);

    public void showBtmArrow() => SetRenderer(arrowBtm, true);

    public void hideBtmArrow() => SetRenderer(arrowBtm, false);

    /// <summary>
    /// Looked up on each call; without a live guiGroup the result is null and the scroll call is
    /// dropped.
    /// </summary>
    private GUIgroupSettingsScript? Group() => IsAlive(guiGroup) ? guiGroup!.GetComponent<GUIgroupSettingsScript>() : null;

    private static void SetRenderer(GameObject? obj, bool on)
    {
        Renderer? renderer = IsAlive(obj) ? obj!.GetComponent<Renderer>() : null;
        if (IsAlive(renderer) && renderer!.Enabled != on)
            renderer.Enabled = on;
    }

    /// <summary>The button's sprite and its caption.</summary>
    private static void Show(GameObject button, bool on)
    {
        foreach (Renderer part in button.GetComponentsInChildren<Renderer>(true))
            part.Enabled = on;
    }
}
