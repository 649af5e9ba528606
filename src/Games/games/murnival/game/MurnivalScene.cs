using SlotKiosk.Engine;

namespace murnival;

/// <summary>
/// Builds the Murnival scene in code: the hall with its five reels in the toolkit's virtual pixels (640 to the
/// screen's height, so 320 local units per scene unit), the object "main" with the controller, the engine facade,
/// the five audio sources, the banner, the line display and the kit's control panel below the reels.
/// </summary>
public static class MurnivalScene
{
    public const string Name = "Murnival";
    public const int BuildIndex = 134;
    /// <summary>The reels' toolkit layer: the kit's drop-down menu has layer 8.</summary>
    public const int ReelLayer = 12;

    /// <summary>Virtual pixels of each reel container's rest height: row 0 rests at scene y -0.378, above the recycling line.</summary>
    public const float ReelY = -30;

    public static void Build(Scene scene) => Build(scene, null);

    /// <summary>The scene; <paramref name="setUp"/> sets the controller's scene values before its creation.</summary>
    public static void Build(Scene scene, Action<mrnv_mainControl>? setUp)
    {
        scene.PointerEvents = PointerEventMode.All;
        MurnivalSymbolAtlases.Register(ResourceRegistry.Current);
        MurnivalSceneArt.Register(ResourceRegistry.Current);
        MurnivalDecorArt.Register(ResourceRegistry.Current);
        MurnivalBannerArt.Register(ResourceRegistry.Current);
        MurnivalIntroMovie.Register(ResourceRegistry.Current);
        UIAtlas sceneAtlas = UIAtlas.Load(MurnivalSceneArt.AtlasPath)!;

        var mainObject = new GameObject("main");
        mainObject.SetActive(false);
        mrnv_mainControl main = mainObject.AddComponent<mrnv_mainControl>();

        var logic = new GameObject("ZyqGameLogic");
        logic.SetActive(false);
        logic.AddComponent<VyxoSlotgame>().GameName = Name;
        logic.SetActive(true);
        main.ZyqGameLogic = logic;

        UIRoot root = UIRoot.Create("UI Root", 640, ReelLayer, cameraDepth: -1);
        Camera reelCamera = root.GameObject.Transform.Find("Camera")!.GameObject.GetComponent<Camera>()!;
        reelCamera.Clear = CameraClear.Color;
        reelCamera.BackgroundColor = Color.Black;
        UISprite background = Sprite("background", root.GameObject, sceneAtlas, MurnivalSceneArt.Background, 0, Vector3.Zero);
        main.logo = Sprite("logo", root.GameObject, sceneAtlas, MurnivalSceneArt.Logo, 30, new Vector3(0, 262, 0)).GameObject;

        var window = new GameObject("reels", root.GameObject) { Layer = ReelLayer };
        UIPanel clip = window.AddComponent<UIPanel>();
        clip.Depth = 1;
        clip.Clipping = UIClipping.HardClip;
        float windowCentre = ReelY - 91 + mrnv_spriteScript.RowUnits;
        clip.ClipRange = new Vector4(0, windowCentre, MurnivalSceneArt.WindowWidth, MurnivalSceneArt.WindowHeight);
        for (int reel = 0; reel < 5; reel++)
        {
            var container = new GameObject("reel" + reel + "Container", window) { Layer = ReelLayer };
            container.Transform.LocalPosition = new Vector3((reel - 2) * MurnivalSceneArt.ReelPitch, ReelY, 0);
            container.AddComponent<mrnv_MoveReelScript>();
            main.reelContainers[reel] = container.Transform;
        }
        // Drawn over the clipped reels: the frame, the pattern lines and overview, the counters and the banner.
        var overlay = new GameObject("overlay", root.GameObject) { Layer = ReelLayer };
        overlay.AddComponent<UIPanel>().Depth = 2;
        UISprite frame = Sprite("frame", overlay, sceneAtlas, MurnivalSceneArt.Frame, 5, new Vector3(0, windowCentre, 0));
        // A touch on the reel window starts the round as the panel's Start does: the frame's picture, unseen, over
        // everything the window shows, so that the touch reaches it.
        UISprite reelTouch = Sprite("Start", overlay, sceneAtlas, MurnivalSceneArt.Frame, 60, new Vector3(0, windowCentre, 0));
        reelTouch.Color = new Color(1, 1, 1, 0);
        reelTouch.AddTouchArea();
        reelTouch.GameObject.AddComponent<UIButton>().AddClick(reelTouch.GameObject.AddComponent<mrnv_buttonScript>(), nameof(mrnv_buttonScript.OnPress));

        MurnivalEffects.Build(main, root.GameObject, window, overlay);

        var symbolTemplate = new GameObject("symbolSprite", root.GameObject) { Layer = ReelLayer };
        symbolTemplate.SetActive(false);
        symbolTemplate.AddComponent<UISprite>().Depth = 3;
        symbolTemplate.AddComponent<mrnv_spriteScript>();
        main.symbolSprite = symbolTemplate;

        main.lineDisplay = MurnivalLineDisplayView.Build(main, overlay, windowCentre);
        main.demoLines = Sprite("demoLines", overlay, sceneAtlas, MurnivalSceneArt.Overview, 25, new Vector3(0, windowCentre, 0)).GameObject;

        main.FGtext1 = Label("FGtext1", overlay, "Freispiel", new Vector3(-485, 150, 0), 30).GameObject;
        main.FGlabel1 = Label("FGlabel1", overlay, "1", new Vector3(-485, 100, 0), 44);
        main.FGtext2 = Label("FGtext2", overlay, "von", new Vector3(-485, 50, 0), 30).GameObject;
        main.FGlabel2 = Label("FGlabel2", overlay, "10", new Vector3(-485, 0, 0), 44);
        foreach (GameObject text in new[] { main.FGtext1, main.FGlabel1.GameObject, main.FGtext2, main.FGlabel2.GameObject })
        {
            text.SetActive(false);
        }
        MurnivalPaytableView.View paytable = MurnivalPaytableView.Build(sceneAtlas);
        main.SwapLook = freeGame =>
        {
            background.SpriteName = paytable.Background.SpriteName = freeGame ? MurnivalSceneArt.BackgroundFreeGame : MurnivalSceneArt.Background;
            paytable.Board.SpriteName = freeGame ? MurnivalPaytableArt.BoardFreeGame : MurnivalPaytableArt.Board;
            frame.SpriteName = freeGame ? MurnivalSceneArt.FrameFreeGame : MurnivalSceneArt.Frame;
            background.MakePixelPerfect();
            frame.MakePixelPerfect();
            if (MrnvDandBScript.DandBBackgroundSprite is { } panelBackground)
            {
                panelBackground.FrameNr = freeGame ? 1 : 0;
            }
        };

        MurnivalDecorations.Build(main, overlay);
        main.banner = MurnivalBannerView.Build(overlay, windowCentre);
        main.banner.fireworks = MurnivalEffects.BuildFireworks(overlay);

        var cameraObject = new GameObject("Main Camera");
        cameraObject.Transform.Position = new Vector3(0, 0, -100);
        Camera camera = cameraObject.AddComponent<Camera>();
        camera.Orthographic = true;
        camera.OrthographicSize = 360;
        camera.IsMain = true;
        camera.NearClip = 1;
        camera.Clear = CameraClear.None;
        camera.CullingMask = 1;

        main.FXaudio = Source("FXaudio");
        main.FXaudioWin = Source("FXaudioWin");
        main.BGMaudio = Source("BGMaudio");
        main.FXaudioBuildUp = Source("FXaudioBuildUp");
        main.FXaudioPoints = Source("FXaudioPoints");
        SetClips(main);
        MrnvKitSounds.CreateSet("Sounds", null);

        new GameObject("Layers").AddComponent<MrnvLayerManagerScript>().Layers = ["Default", MrnvPanelFactory.PanelObjectName];
        MrnvBlackRedTemplate.CrossFade(null);
        main.ladderTemplate = MrnvLadderTemplate.Create(null);
        main.blackRedTemplate = MrnvBlackRedTemplate.Create(null);

        setUp?.Invoke(main);
        mainObject.SetActive(true);
        // In front of the ladder's backdrop (its opaque lower band at z -30 would cover the displays and Start), behind
        // the gamble screens' divide button (z -40), which stands on the panel's upper edge.
        MrnvDandBScript panel = MrnvPanelFactory.Create(null, mainObject, new Vector3(0, -300, -36), withDropDown: true);
        // The scene's count-up pace: a big win counts in within a few seconds, as its display time expects.
        foreach (GameObject? display in new[] { panel.CreditsDigitsObj, panel.WinningDigitsObj })
        {
            MrnvSpriteDigitsScript? digits = display?.GetComponent<MrnvSpriteDigitsScript>();
            if (digits != null)
            {
                digits.TimePerFrame = 0.04f;
                digits.MaxTime = 2.5f;
            }
        }
    }

    private static void SetClips(mrnv_mainControl main)
    {
        main.snd_reelTwist1 = MurnivalSounds.Get("snd_reelTwist1");
        main.snd_reelTwist2 = MurnivalSounds.Get("snd_reelTwist2");
        main.snd_reelTwist3 = MurnivalSounds.Get("snd_reelTwist3");
        main.snd_reelStop = MurnivalSounds.Get("snd_reelStop");
        main.snd_blast = MurnivalSounds.Get("snd_blast");
        main.snd_ghost = MurnivalSounds.Get("snd_ghost");
        main.snd_buttonClick = MurnivalSounds.Get("snd_buttonClick");
        main.snd_Bet = MurnivalSounds.Get("snd_Bet");
        main.snd_maxBet = MurnivalSounds.Get("snd_maxBet");
        main.snd_freegameLoop = MurnivalSounds.Get("snd_freegameLoop");
        main.snd_chooseRisk = MurnivalSounds.Get("snd_chooseRisk");
        main.snd_cardLoop = MurnivalSounds.Get("snd_cardLoop");
        main.snd_ladderLoop = MurnivalSounds.Get("snd_ladderLoop");
        for (int i = 0; i < MurnivalSounds.WinSounds.Length; i++)
        {
            main.snd_win[i] = MurnivalSounds.Get(MurnivalSounds.WinSounds[i].Name);
        }
        for (int i = 0; i < 3; i++)
        {
            main.snd_buildUp[i] = MurnivalSounds.Get("snd_buildUp" + (i + 1));
        }
        for (int i = 0; i < 5; i++)
        {
            main.snd_slide[i] = MurnivalSounds.Get("snd_slide" + (i + 1));
        }
    }

    private static SoundSource Source(string name) => new GameObject(name).AddComponent<SoundSource>();

    internal static UISprite Sprite(string name, GameObject parent, UIAtlas atlas, string sprite, int depth, Vector3 at,
        int layer = ReelLayer)
    {
        var obj = new GameObject(name, parent) { Layer = layer };
        obj.Transform.LocalPosition = at;
        UISprite widget = obj.AddComponent<UISprite>();
        widget.Atlas = atlas;
        widget.SpriteName = sprite;
        widget.Depth = depth;
        widget.MakePixelPerfect();
        return widget;
    }

    internal static UILabel Label(string name, GameObject parent, string text, Vector3 at, int size, int layer = ReelLayer)
    {
        var obj = new GameObject(name, parent) { Layer = layer };
        obj.Transform.LocalPosition = at;
        UILabel label = obj.AddComponent<UILabel>();
        label.Text = text;
        label.FontSize = size;
        label.Depth = 30;
        label.Color = new Color(0.95f, 0.85f, 0.45f);
        return label;
    }
}
