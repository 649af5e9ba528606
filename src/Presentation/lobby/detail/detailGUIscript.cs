namespace SlotKiosk.Presentation.Lobby;

/// <summary>
/// The detail view on "detailView": one news post or information item in a window of its own, drawn by its own
/// camera over the lobby (whose main camera is off meanwhile), scrolled by its own page mover and two arrow
/// buttons, closed by its close button. Window units: the screen is 640 high and width / height × 640 wide.
/// </summary>
public sealed class detailGUIscript : Behaviour
{
    public const string ObjectName = "detailView";
    public const float PictureAspect = 1.375f;
    public const float ShownGlowAlpha = 0.7f;
    /// <summary>What a held arrow passes to scrollContents: 500 units a second.</summary>
    public const int ArrowStep = 5;

    public mainControl? mainCon;
    public KioskPageMoveScript? PmScript;
    public Camera? cam;
    public GameObject? contentBox;
    public UIWidget? arrowGlowTop;
    public UIWidget? arrowGlowBtm;

    /// <summary>The arrow buttons; shown only while the content is taller than the window, so an arrow always has somewhere to go.</summary>
    public UIWidget? arrowTop;
    public UIWidget? arrowBtm;
    public UISprite? windowTop;
    public UISprite? windowBtm;
    public UISprite? windowFill;
    public UISprite? closeBTN;
    public UIPanel? scrollPanel;
    public UISprite? contentBG;
    public UILabel? contentHead;
    public UILabel? contentDate;
    public UILabel? contentTopText;
    public UILabel? contentBodyText;
    public UISprite? contentPicNull;
    public UISprite? contentPicLoader;
    public UITexture? contentPic;
    public GameObject? contentLinkBox;
    public bool activated;
    public bool scrollingUp;
    public bool scrollingDown;
    public bool textMode;
    public Camera? mMainCamera;

    private GameObject? mMain;
    private Routine? mPicRoutine;
    private Routine? mResetRoutine;

    /// <summary>The content box's component.</summary>
    public detailContentBox? Box => IsAlive(contentBox) ? contentBox!.GetComponent<detailContentBox>() : null;

    /// <summary>Half the window's height: the scroll position at the content's top.</summary>
    public float Half => IsAlive(scrollPanel) ? scrollPanel!.ClipRange.W / 2f : 0;

    /// <summary>The content height (the background's height).</summary>
    public float ContentHeight => IsAlive(contentBG) ? contentBG!.Height : 0;

    /// <summary>The scroll position: the content box's local y.</summary>
    public float ScrollPosition => IsAlive(contentBox) ? contentBox!.Transform.LocalPosition.Y : 0;

    protected override void OnCreate() => SwitchMover(false);

    protected override void OnStart()
    {
        mMain = GameObject.Find(mainControl.ObjectName);
        mainCon = IsAlive(mMain) ? mMain!.GetComponent<mainControl>() : null;
        mMainCamera = Camera.Main;
        hideView();
        hideTopArrowGlow();
        hideBtmArrowGlow();
    }

    public void createContent(News data)
    {
        detailContentBox? box = Box;
        if (!IsAlive(box) || data == null)
            return;
        // A picture still on its way, or a pending reset, belongs to the content before.
        StopPictureRoutines();
        resizeView(Screen.Width, Screen.Height);
        box!.setHeadText(data.ShownTitle);
        box.setDate(data.date.ToString("dd.MM.yyyy", CultureInfo.InvariantCulture));
        if (data.imagePath == null || textMode)
        {
            textMode = box.textMode = true;
            box.hideLoader(false);
        }
        else
        {
            textMode = box.textMode = false;
            mPicRoutine = StartRoutine(box.setPic(data.imagePath));
        }
        box.setText(data.content ?? "");
        box.setLink(data.permaLink ?? "");
        box.resizeBG();
    }

    public void eraseContent()
    {
        detailContentBox? box = Box;
        if (!IsAlive(box))
            return;
        StopPictureRoutines();
        box!.setHeadText("");
        box.setText("");
        textMode = box.textMode = false;
        mResetRoutine = StartRoutine(box.resetPic());
        box.resizeBG();
    }

    protected override void OnFrame()
    {
        float y = ScrollPosition, half = Half, height = ContentHeight;
        bool scrolls = height - half > half;
        ShowArrow(arrowTop, scrolls);
        ShowArrow(arrowBtm, scrolls);
        if (y >= height - half - 5)
            hideBtmArrowGlow();
        else
            showBtmArrowGlow();
        if (y <= half + 5)
            hideTopArrowGlow();
        else
            showTopArrowGlow();
        if (scrollingUp)
            scrollContents(ArrowStep);
        if (scrollingDown)
            scrollContents(-ArrowStep);
    }

    /// <summary>Moves the content up (towards its end) while the arrow is held.</summary>
    public void scrollUp()
    {
        SwitchMover(false);
        scrollingUp = true;
    }

    /// <summary>Moves the content down (towards its top) while the arrow is held.</summary>
    public void scrollDown()
    {
        SwitchMover(false);
        scrollingDown = true;
    }

    /// <summary>
    /// One step of arrow scrolling: 100 × <paramref name="para"/> units per second, easing into the end within
    /// its last 100 units; 0 eases into the top. Content that fits the window does not move.
    /// </summary>
    public void scrollContents(int para)
    {
        if (!IsAlive(contentBox))
            return;
        float top = Half, bottom = ContentHeight - Half;
        if (bottom <= top)
            return;
        float y = ScrollPosition, dt = Time.DeltaTime;
        if (para < 0 && y > top + 100)
            y = MathF.Max(top, y + para * dt * 100);
        else if (para > 0 && y < bottom - 100)
            y = MathF.Min(bottom, y + para * dt * 100);
        else if (para > 0)
            y = bottom - Ease(bottom - y, dt);
        else
            y = top + Ease(y - top, dt);
        contentBox!.Transform.LocalPosition = contentBox.Transform.LocalPosition with { Y = y };
    }

    /// <summary>The distance left to an end after one easing step; never past the end.</summary>
    public static float Ease(float d, float dt)
    {
        if (d <= 0)
            return 0;
        float b = MathF.Pow(d / 10f, 0.2f) - dt;
        return b <= 0 ? 0 : 10f * MathF.Pow(b, 5f);
    }

    public void autoScrollEnd()
    {
        SwitchMover(true);
        scrollingUp = false;
        scrollingDown = false;
    }

    public void showView()
    {
        if (IsAlive(mMainCamera))
            mMainCamera!.Enabled = false;
        SwitchCamera(true);
        activated = true;
        if (IsAlive(PmScript))
        {
            float half = Half;
            PmScript!.MinPos = PmScript.MinPos with { Y = half };
            PmScript.MaxPos = PmScript.MaxPos with { Y = ContentHeight - half };
        }
        SwitchMover(true);
    }

    public void hideView()
    {
        if (IsAlive(mMainCamera))
            mMainCamera!.Enabled = true;
        SwitchCamera(false);
        activated = false;
        scrollingUp = scrollingDown = false;
        SwitchMover(false);
        if (IsAlive(contentBox))
            contentBox!.Transform.LocalPosition = contentBox.Transform.LocalPosition with { Y = Half };
        if (IsAlive(mMain))
            mMain!.SendMessage("checkMenuBoxVisible");
        eraseContent();
        if (IsAlive(mainCon) && IsAlive(mainCon!.settingsBox))
            mainCon.settingsBox!.SendMessage("showHideSettingsButtons", "settings");
    }

    public void showTopArrowGlow() => ShowGlow(arrowGlowTop);

    public void hideTopArrowGlow() => HideGlow(arrowGlowTop);

    public void showBtmArrowGlow() => ShowGlow(arrowGlowBtm);

    public void hideBtmArrowGlow() => HideGlow(arrowGlowBtm);

    /// <summary>Fits the window and the content's columns to a screen of <paramref name="w"/> × <paramref name="h"/> pixels.</summary>
    public void resizeView(int w, int h)
    {
        // Multiplied first, so a whole-numbered width comes out exact.
        float a = w * 640f / Math.Max(1, h), half = a / 2f;
        SetWidth(windowTop, a);
        SetWidth(windowBtm, a);
        SetWidth(windowFill, a - 4);
        SetX(closeBTN, half - 20);
        if (IsAlive(scrollPanel))
            scrollPanel!.ClipRange = scrollPanel.ClipRange with { Z = a };
        SetWidth(contentBG, a - 24);
        SetX(contentHead, 30 - half);
        SetX(contentDate, half - 30);
        SetX(contentTopText, 30 - half);
        float picWidth = half - 40;
        foreach (UIWidget? picture in new UIWidget?[] { contentPicNull, contentPic })
        {
            SetX(picture, 10);
            SetWidth(picture, picWidth);
            if (IsAlive(picture))
                picture!.Height = picWidth / PictureAspect;
        }
        if (IsAlive(contentPicNull) && IsAlive(contentPicLoader))
        {
            Vector3 corner = contentPicNull!.Transform.LocalPosition;
            contentPicLoader!.Transform.LocalPosition = new Vector3(corner.X + contentPicNull.Width / 2f,
                corner.Y - contentPicNull.Height / 2f, contentPicLoader.Transform.LocalPosition.Z);
        }
        SetX(contentBodyText, 30 - half);
        if (IsAlive(contentBodyText))
            contentBodyText!.LineWidth = (int)(a - 60);
        if (IsAlive(contentLinkBox))
            contentLinkBox!.Transform.LocalPosition = contentLinkBox.Transform.LocalPosition with { X = 30 - half };
        detailContentBox? box = Box;
        if (IsAlive(box))
        {
            box!.setTopWidth(half - 40);
            box.setFullWidth(a - 60);
        }
    }

    private void StopPictureRoutines()
    {
        StopRoutine(mPicRoutine);
        StopRoutine(mResetRoutine);
        mPicRoutine = mResetRoutine = null;
        if (IsAlive(Box))
            Box!.cancelPic();
    }

    /// <summary>A switched-off mover takes no touches, does not follow a drag and stops any glide.</summary>
    private void SwitchMover(bool on)
    {
        if (!IsAlive(PmScript))
            return;
        if (!on)
        {
            PmScript!.EnabledFlag = false;
            KioskTransformAnimationScript? glide = PmScript.GetComponent<KioskTransformAnimationScript>();
            if (IsAlive(glide))
                glide!.Stop();
        }
        PmScript!.Enabled = on;
        if (on)
            PmScript.EnabledFlag = true;
    }

    private void SwitchCamera(bool on)
    {
        if (!IsAlive(cam))
            return;
        cam!.Enabled = on;
        UICamera? ui = cam.GetComponent<UICamera>();
        if (IsAlive(ui))
            ui!.Enabled = on;
    }

    private static void ShowArrow(UIWidget? arrow, bool on)
    {
        if (IsAlive(arrow) && arrow!.GameObject.ActiveSelf != on)
            arrow.GameObject.SetActive(on);
    }

    private static void ShowGlow(UIWidget? glow)
    {
        if (IsAlive(glow) && glow!.Alpha < ShownGlowAlpha)
            glow.Alpha = ShownGlowAlpha;
    }

    private static void HideGlow(UIWidget? glow)
    {
        if (IsAlive(glow) && glow!.Alpha > 0)
            glow.Alpha = 0;
    }

    private static void SetWidth(UIWidget? widget, float width)
    {
        if (IsAlive(widget))
            widget!.Width = width;
    }

    private static void SetX(Component? widget, float x)
    {
        if (IsAlive(widget))
            widget!.Transform.LocalPosition = widget.Transform.LocalPosition with { X = x };
    }
}
