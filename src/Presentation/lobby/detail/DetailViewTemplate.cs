/*
 * Assembles the detail view's object tree in code and connects its scripts. Build makes a root
 * with a camera, then three stacked panels: the window fill, the clipped scroll area with the
 * content, and the frame with bars, close button, arrows and flare. The page mover and the main
 * script come after these, since they take references to the finished pieces. Components that need
 * their fields at creation go through AddWired, and the small helpers at the end put each object
 * on the view's layer.
 */
namespace SlotKiosk.Presentation.Lobby;

/// <summary>
/// Builds the detail view into the current scene: the object "detailView" with its own camera, window, scrolled
/// content, arrows, close button, page mover and flare. It lies far off the lobby and on a layer of its own, so
/// the lobby's camera never shows it and only its own camera, on while it is open, draws and touches it.
/// </summary>
public static class DetailViewTemplate
{
    /// <summary>
    /// Used for the root and for each object made by Child; an object on another layer would fall
    /// out of step with the view's camera.
    /// </summary>
    public const int Layer = 12;
    /// <summary>
    /// Height of the view in its own units, whatever the screen size; the root and the page mover
    /// must both get this value.
    /// </summary>
    public const int WindowHeight = 640;
    public const float TopBarHeight = 60;
    public const float BottomBarHeight = 40;
    /// <summary>
    /// 640 - 60 - 40 = 540 units remain between the bars.
    /// </summary>
    public const float ClipHeight = WindowHeight - TopBarHeight - BottomBarHeight;
    /// <summary>
    /// The top bar is taller than the bottom one, so the middle of the free area lies at (40 - 60)
    /// / 2 = -10. It reaches from 260 down to -280.
    /// </summary>
    public const float ClipCentreY = (BottomBarHeight - TopBarHeight) / 2f;
    /// <summary>
    /// Equal to the painted height of the link sprite, so its borders of 22 above and below fit
    /// without being squeezed.
    /// </summary>
    public const float LinkHeight = 50;

    /// <summary>Where the view lies in the scene, out of the lobby camera's reach.</summary>
    public static readonly Vector3 Place = new(0, 5000, 0);

    private static readonly Color Ink = new(0.12f, 0.12f, 0.18f, 1);
    private static readonly Color Night = new(0.06f, 0.08f, 0.18f, 1);

    // Nearer the camera than the page mover's touch area, so presses on them never start a drag.
    private const float ButtonZ = -20;
    private const float MoverZ = -5;

    /// <summary>
    /// Returns the view with its camera off; opening it is left to the script. DetailViewArt must
    /// be registered before the atlas is loaded, and the order below follows who needs whom:
    /// content, arrows, mover, main script, then the links back to that script.
    /// </summary>
    public static GameObject Build()
    {
        DetailViewArt.Register(ResourceRegistry.Current);
        UIAtlas atlas = DetailViewArt.Load();
        UIRoot root = UIRoot.Create(detailGUIscript.ObjectName, WindowHeight, Layer, cameraDepth: 20);
        GameObject view = root.GameObject;
        view.Transform.Position = Place;
        Camera camera = root.Camera!;
        camera.Clear = CameraClear.Color;
        camera.BackgroundColor = Night;
        camera.Enabled = false;
        // The camera and its touch handling are separate components, so both have to be switched
        // off for a closed view.
        camera.GetComponent<UICamera>()!.Enabled = false;

        GameObject windowPanel = Panel("windowPanel", view, 0);
        UISprite fill = Sprite("windowFill", windowPanel, atlas, DetailViewArt.Fill, 1000, ClipHeight, UIPivot.Center, 0);
        fill.Transform.LocalPosition = new Vector3(0, ClipCentreY, 0);

        // Panel depths 0, 1 and 2 stack the content over the fill and the bars over the content.
        GameObject scrollObject = Panel("scrollPanel", view, 1);
        scrollObject.Transform.LocalPosition = new Vector3(0, ClipCentreY, 0);
        UIPanel scrollPanel = scrollObject.GetComponent<UIPanel>()!;
        scrollPanel.Clipping = UIClipping.HardClip;
        // The range is relative to the panel, which is already moved to ClipCentreY, so its centre
        // stays at zero. Adding the offset here too would shift the clip window by 10 units.
        scrollPanel.ClipRange = new Vector4(0, 0, 1000, ClipHeight);
        Content content = BuildContent(scrollObject, atlas);

        GameObject frame = Panel("framePanel", view, 2);
        UISprite top = Sprite("windowTop", frame, atlas, DetailViewArt.Bar, 1000, TopBarHeight, UIPivot.Top, 0);
        top.Transform.LocalPosition = new Vector3(0, WindowHeight / 2f, 0);
        UISprite bottom = Sprite("windowBtm", frame, atlas, DetailViewArt.Bar, 1000, BottomBarHeight, UIPivot.Bottom, 0);
        bottom.Transform.LocalPosition = new Vector3(0, -WindowHeight / 2f, 0);
        UISprite close = Sprite("closeBTN", frame, atlas, DetailViewArt.Close, 36, 36, UIPivot.Center, 2);
        close.Transform.LocalPosition = new Vector3(0, WindowHeight / 2f - TopBarHeight / 2f, ButtonZ);
        close.AddTouchArea();
        (UISprite glowTop, detailArrowScript arrowTop) = Arrow("arrowTop", frame, atlas, DetailViewArt.ArrowUp,
            WindowHeight / 2f - TopBarHeight / 2f, towardsTop: true);
        (UISprite glowBtm, detailArrowScript arrowBtm) = Arrow("arrowBtm", frame, atlas, DetailViewArt.ArrowDown,
            -WindowHeight / 2f + BottomBarHeight / 2f, towardsTop: false);
        Flare(frame, atlas);

        // Needs the content box as the page it moves, so it can only be made after BuildContent;
        // the main script in turn needs the mover.
        KioskPageMoveScript mover = Mover(view, content.Box, camera);

        detailGUIscript script = AddWired<detailGUIscript>(view, v =>
        {
            v.PmScript = mover;
            v.cam = camera;
            v.contentBox = content.Box;
            v.arrowGlowTop = glowTop;
            v.arrowGlowBtm = glowBtm;
            v.arrowTop = arrowTop.GameObject.GetComponent<UISprite>();
            v.arrowBtm = arrowBtm.GameObject.GetComponent<UISprite>();
            v.windowTop = top;
            v.windowBtm = bottom;
            v.windowFill = fill;
            v.closeBTN = close;
            v.scrollPanel = scrollPanel;
            v.contentBG = content.Bg;
            v.contentHead = content.Head;
            v.contentDate = content.Date;
            v.contentTopText = content.TopText;
            v.contentBodyText = content.BodyText;
            v.contentPicNull = content.PicNull;
            v.contentPicLoader = content.Loader;
            v.contentPic = content.Pic;
            v.contentLinkBox = content.Link;
        });
        // The arrows were made before the script existed, so their reference back to it can only
        // be set now.
        arrowTop.view = script;
        arrowBtm.view = script;
        // The click target is passed by method name; nameof makes a rename of hideView show up
        // when compiling.
        close.GameObject.AddComponent<UIButton>().AddClick(script, nameof(detailGUIscript.hideView));
        // Runs last because it lays out the pieces for the current screen size and so needs the
        // references set above.
        script.resizeView(Screen.Width, Screen.Height);
        return view;
    }

    /// <summary>
    /// Carries the content pieces from BuildContent to Build, which hands them to the main script
    /// and the mover. The two measuring labels are left out, as only detailContentBox receives
    /// them.
    /// </summary>
    private sealed record Content(GameObject Box, UISprite Bg, UILabel Head, UILabel Date, UILabel TopText, UILabel BodyText,
        UISprite PicNull, UISprite Loader, UITexture Pic, GameObject Link);

    private static Content BuildContent(GameObject scrollPanel, UIAtlas atlas)
    {
        GameObject box = Child("contentBox", scrollPanel);
        // Puts the box's origin on the top edge of the clip area: 270 above the scroll panel's
        // centre, which is 260 in the view. Content hangs down from there, so positions inside the
        // box have y at or below zero.
        box.Transform.LocalPosition = new Vector3(0, ClipHeight / 2f, 0);
        UISprite bg = Sprite("contentBG", box, atlas, DetailViewArt.Content, 1000, ClipHeight, UIPivot.Top, 0);
        UILabel head = Label("contentHead", box, 30, UIPivot.TopLeft, new Vector3(0, -14, 0));
        head.Style = FontStyle.Bold;
        UILabel date = Label("contentDate", box, 18, UIPivot.TopRight, new Vector3(0, -22, 0));
        date.Color = new Color(0.4f, 0.4f, 0.48f, 1);
        UILabel topText = Label("contentTopText", box, 20, UIPivot.TopLeft, new Vector3(0, detailContentBox.TextTop, 0));
        UILabel bodyText = Label("contentBodyText", box, 20, UIPivot.TopLeft, new Vector3(0, detailContentBox.TextTop, 0));
        UISprite picNull = Sprite("contentPicNull", box, atlas, DetailViewArt.Placeholder, 400, 290, UIPivot.TopLeft, 1);
        picNull.Transform.LocalPosition = new Vector3(10, detailContentBox.TextTop, 0);
        UISprite loader = Sprite("contentPicLoader", box, atlas, DetailViewArt.Loader, 48, 48, UIPivot.Center, 2);
        GameObject picObject = Child("contentPic", box);
        picObject.Transform.LocalPosition = new Vector3(10, detailContentBox.TextTop, 0);
        UITexture pic = picObject.AddComponent<UITexture>();
        pic.Pivot = UIPivot.TopLeft;
        // Same corner as the placeholder but one depth higher, so a drawn picture covers it.
        pic.Depth = 2;
        UILabel lineTester = Tester("topTextTester", box);
        UILabel wordTester = Tester("topWordTester", box);

        UISprite linkBg = Sprite("contentLinkBox", box, atlas, DetailViewArt.Link, detailContentBox.DefaultLinkSize, LinkHeight, UIPivot.TopLeft, 3);
        linkBg.AddTouchArea();
        // The link sprite has its pivot at the top left, so its vertical middle is at -25. The
        // label is its child and moves along with it.
        UILabel linkLabel = Label("label", linkBg.GameObject, 20, UIPivot.Left, new Vector3(20, -LinkHeight / 2f, 0));
        linkLabel.Style = FontStyle.Bold;
        linkLabel.Depth = 4;
        detailLinkScript link = linkBg.GameObject.AddComponent<detailLinkScript>();
        link.boxBG = linkBg;
        link.boxLabel = linkLabel;

        // Added last, because it is given each of the pieces built above.
        AddWired<detailContentBox>(box, b =>
        {
            b.bg = bg;
            b.headline = head;
            b.topText = topText;
            b.bodyText = bodyText;
            b.dateText = date;
            b.pic = pic;
            b.picNull = picNull;
            b.loader = loader;
            b.linkBox = linkBg.GameObject;
            b.topTextTester = lineTester;
            b.topWordTester = wordTester;
        });
        return new Content(box, bg, head, date, topText, bodyText, picNull, loader, pic, linkBg.GameObject);
    }

    /// <summary>
    /// Makes one arrow with its touch area and script, plus a glow behind it. The caller must still
    /// set the script's view.
    /// </summary>
    private static (UISprite Glow, detailArrowScript Arrow) Arrow(string name, GameObject parent, UIAtlas atlas, string spriteName,
        float y, bool towardsTop)
    {
        UISprite arrow = Sprite(name, parent, atlas, spriteName, 64, 32, UIPivot.Center, 2);
        arrow.Transform.LocalPosition = new Vector3(0, y, ButtonZ);
        arrow.AddTouchArea();
        detailArrowScript script = arrow.GameObject.AddComponent<detailArrowScript>();
        script.towardsTop = towardsTop;
        // Only the exact name "arrowTop" gives the top glow its name; any other name counts as the
        // bottom arrow. The glow is a child of the arrow and lies one depth below it.
        UISprite glow = Sprite(name == "arrowTop" ? "arrowGlowTop" : "arrowGlowBtm", arrow.GameObject, atlas, DetailViewArt.Glow,
            128, 48, UIPivot.Center, 1);
        // Starts invisible; the main script holds the glow and can bring it up.
        glow.Alpha = 0;
        return (glow, script);
    }

    /// <summary>The flare drifts in world units; its holder makes its local units world units again.</summary>
    private static void Flare(GameObject frame, UIAtlas atlas)
    {
        GameObject holder = Child("flareHolder", frame);
        // Half the window height, 320 view units, stands for one world unit.
        float worldScale = WindowHeight / 2f;
        // Works out to 320 - 60 - 185.6 + 20 = 94.4 units above the view's centre.
        holder.Transform.LocalPosition = new Vector3(0, WindowHeight / 2f - TopBarHeight - 0.58f * worldScale + 20, -1);
        holder.Transform.LocalScale = new Vector3(worldScale, worldScale, worldScale);
        UISprite flare = Sprite("flare", holder, atlas, DetailViewArt.Flare, 160, 40, UIPivot.Center, 3);
        // Undoes the holder's scale for the sprite alone: 320 times 1/320 is 1, so the flare still
        // shows at 160 by 40 view units while its movement is counted in the larger units.
        flare.Transform.LocalScale = new Vector3(1 / worldScale, 1 / worldScale, 1 / worldScale);
        flare.GameObject.AddComponent<flareScript>();
    }

    /// <summary>
    /// Sets up dragging of the content box, up and down only. The touch area has the height and
    /// centre of the clip area, so it ends at the bars, and it is wide enough to span the window at
    /// 1000 units and far beyond.
    /// </summary>
    private static KioskPageMoveScript Mover(GameObject view, GameObject contentBox, Camera camera)
    {
        GameObject obj = Child("detailPageMover", view);
        obj.Transform.LocalPosition = new Vector3(0, ClipCentreY, MoverZ);
        return AddWired<KioskPageMoveScript>(obj, m =>
        {
            // The mover takes its collider, page object and camera when it is created.
            obj.AddComponent<BoxCollider>().Size = new Vector3(10000, ClipHeight, 1);
            m.UseXFlag = false;
            m.UseYFlag = true;
            m.ScreenHeight = WindowHeight;
            m.PageObj = contentBox;
            m.CameraObj = camera;
            m.AllowSubColliderFlag = true;
            m.SendOnPmMouseEventFlag = true;
        });
    }

    /// <summary>Adds a component whose creation needs its fields: on the object switched off, wired, switched on again.</summary>
    private static T AddWired<T>(GameObject obj, Action<T> wire) where T : Behaviour
    {
        // Remembered so that an object that was off before stays off afterwards. Switching the
        // object off also takes its children out of action for the moment, which matters for the
        // view, whose whole tree exists by then.
        bool active = obj.ActiveSelf;
        obj.SetActive(false);
        T component = obj.AddComponent<T>();
        // Must run before the object is switched on again, or the component would be created with
        // empty fields.
        wire(component);
        obj.SetActive(active);
        return component;
    }

    private static GameObject Child(string name, GameObject parent) => new(name, parent) { Layer = Layer };

    private static GameObject Panel(string name, GameObject parent, int depth)
    {
        GameObject obj = Child(name, parent);
        obj.AddComponent<UIPanel>().Depth = depth;
        return obj;
    }

    /// <summary>
    /// All sprites are drawn sliced, with borders from the atlas. A sprite painted with border 0
    /// has no fixed edges and stretches as a whole.
    /// </summary>
    private static UISprite Sprite(string name, GameObject parent, UIAtlas atlas, string spriteName, float width, float height,
        UIPivot pivot, int depth)
    {
        UISprite sprite = Child(name, parent).AddComponent<UISprite>();
        sprite.Atlas = atlas;
        sprite.SpriteName = spriteName;
        sprite.Type = UISpriteType.Sliced;
        sprite.Width = width;
        sprite.Height = height;
        sprite.Pivot = pivot;
        sprite.Depth = depth;
        return sprite;
    }

    private static UILabel Label(string name, GameObject parent, int fontSize, UIPivot pivot, Vector3 position)
    {
        GameObject obj = Child(name, parent);
        obj.Transform.LocalPosition = position;
        UILabel label = obj.AddComponent<UILabel>();
        // Feed texts are shown as they come: markup in them must not restyle the view.
        label.RichText = false;
        label.FontSize = fontSize;
        label.Pivot = pivot;
        label.Color = Ink;
        // Places labels above the content background at depth 0; the link's label is raised to 4
        // afterwards to clear its button at 3.
        label.Depth = 2;
        return label;
    }

    /// <summary>An undrawn label measuring a line or a word of the text beside the picture.</summary>
    private static UILabel Tester(string name, GameObject parent)
    {
        // The font size has to match contentTopText, also 20, or the measured widths would not fit
        // the text shown.
        UILabel tester = Label(name, parent, 20, UIPivot.TopLeft, Vector3.Zero);
        tester.Enabled = false;
        return tester;
    }
}
