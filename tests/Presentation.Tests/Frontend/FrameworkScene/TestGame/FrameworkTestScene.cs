using GameServer.Tests.Fixtures;
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Art;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Widgets;
using zyq.server.gamingbase.slotmachine.reel;

namespace SlotKiosk.Presentation.Tests.Frontend.FrameworkScene.TestGame;

/// <summary>
/// A small reel game on the test slot machine, built in code: a painted 5 × 3 reel window, the control panel
/// with credits, winnings and stake digits and lit start, left and right buttons, touch input, a sound set whose
/// win sounds have known lengths and the test reel-game script. Used by the headless tests and by the app.
/// </summary>
public static class FrameworkTestScene
{
    public const string Name = "FrameworkTest";
    public const string GameName = "FrameworkTest";
    public const string ReelTemplate = "FrameworkTestReel";
    public const string GameScriptName = "Game script";
    public const float CellHeight = 160;
    public const int DigitPlaces = 7;
    public const long InitialCredits = 10000;

    /// <summary>Window rows' centres in world units, top row first (origin in the middle of the screen).</summary>
    public static readonly float[] RowY = [300, 140, -20];
    public static readonly int[] ReelX = [-460, -230, 0, 230, 460];
    public static readonly string[] ButtonNames = ["Left", "Start", "Right"];

    const float WindowTop = 380, WindowBottom = -100, WindowHalfWidth = 580;
    const float ArtZ = 0, MaskZ = -5, PanelZ = -10;

    /// <summary>The seconds of the win sound of line <paramref name="lineId"/> (0 is the scatter line).</summary>
    public static double WinSoundSeconds(int lineId) => 0.6 + 0.15 * lineId;

    /// <summary>The object of a panel button: "Start button", "Left button" or "Right button".</summary>
    public static string ButtonObject(string buttonName) => buttonName + " button";

    public static void Build(Scene scene) => Build(scene, null);

    /// <summary>Builds the scene; <paramref name="configure"/> sees the facade before it sends INIT.</summary>
    public static void Build(Scene scene, Action<Slotgame>? configure)
    {
        Camera camera = SceneQuads.PixelCamera(Color.Black);
        AddTouch(camera);
        AddSounds();
        Plane("Backdrop", FrameworkTestArt.Backdrop, Screen.Width, Screen.Height, new Vector3(0, 0, 500), Color.White);

        var root = new GameObject("Slotgame");
        root.SetActive(false);
        var facade = root.AddComponent<Slotgame>();
        facade.GameName = GameName;
        facade.GamblingMachineTypeName = typeof(TestSlotGamblingMachine).FullName!;
        facade.InitialCredits = (int)InitialCredits;
        facade.SaveAndRestoreGameFlag = false;
        configure?.Invoke(facade);
        root.SetActive(true);

        var game = new GameObject(GameScriptName).AddComponent<FrameworkTestGameScript>();
        AddReels(root);
        AddWindowFrame();
        AddPanel(game.GameObject);
    }

    static void AddTouch(Camera camera)
    {
        var obj = new GameObject("Touch");
        obj.SetActive(false);
        var touch = obj.AddComponent<OnMouseDownUpEmuScript>();
        touch.CameraObj = camera;
        touch.EnabledFlag = true;
        obj.SetActive(true);
    }

    static void AddSounds()
    {
        var obj = new GameObject("Sounds");
        obj.SetActive(false);
        var set = obj.AddComponent<SoundsScript>();
        for (int lineId = 0; lineId <= 5; lineId++)
        {
            string name = FrameworkTestGameScript.WinSoundOf(lineId);
            set.Sounds.Add(new SoundProperties { SndName = name, SndClip = FrameworkTestArt.Chime(name, WinSoundSeconds(lineId)) });
        }
        set.Sounds.Add(new SoundProperties { SndName = FrameworkTestReelScript.StopSound, SndClip = StockSounds.Click(FrameworkTestReelScript.StopSound, 0.08) });
        set.Sounds.Add(new SoundProperties { SndName = FrameworkTestGameScript.ChoiceSound, SndClip = FrameworkTestArt.Chime(FrameworkTestGameScript.ChoiceSound, 0.5) });
        obj.SetActive(true);
    }

    /// <summary>One template per symbol of the test machine and the reel template; the reel set stands so the window rows are <see cref="RowY"/>.</summary>
    static void AddReels(GameObject parent)
    {
        var templates = EngineCore.Current.Scenes.Templates;
        var symbols = new TestSlotConfiguration().Symbols;
        foreach (var symbol in symbols)
        {
            string name = symbol.Name;
            int id = symbol.Id;
            templates.Register(name, obj =>
            {
                obj.AddComponent<MeshFilter>().SharedMesh = QuadMesh.Create(FrameworkTestArt.SymbolWidth, FrameworkTestArt.SymbolHeight);
                obj.AddComponent<MeshRenderer>().SharedMaterial = new Material(Shader.Transparent) { Name = name, MainTexture = FrameworkTestArt.Symbol(name, id) };
                obj.AddComponent<FrameworkTestSymbolScript>();
            });
        }
        templates.Register(ReelTemplate, obj =>
        {
            var motion = obj.AddComponent<TransformAnimationScript>();
            motion.UseLocalPositionFlag = true;
            motion.LinearVelocity = 2400;
            motion.SpringMaxAmp = 24;
            motion.SpringDuration = 0.2f;
            motion.SpringFreq = 5;
            var reel = obj.AddComponent<FrameworkTestReelScript>();
            reel.Symbols = symbols.Select(s => SceneManager.Template(s.Name)).ToArray();
            reel.AdjustStopSnd = 1;
        });

        var reelsObject = new GameObject("Reels", parent);
        reelsObject.SetActive(false);
        reelsObject.Transform.LocalPosition = new Vector3(0, 0, ArtZ);
        var reels = reelsObject.AddComponent<FrameworkTestReelsScript>();
        reels.Reel = SceneManager.Template(ReelTemplate);
        reels.Xpositions = ReelX;
        reels.Yposition = 0;
        reelsObject.SetActive(true);
    }

    /// <summary>
    /// Lifts the reel set so the window rows of <paramref name="opening"/> stand on <see cref="RowY"/>: a column
    /// stacks from its last padding cell up, so the bottom window row is its length less four cells up.
    /// </summary>
    public static void PlaceReels(Matrix opening)
    {
        Transform reels = FrameworkTestReelsScript.Instance!.Transform;
        int bottomCell = opening.getSymbolsAt(0).Count - 4;
        reels.LocalPosition = new Vector3(0, RowY[^1] - bottomCell * CellHeight, ArtZ);
    }

    /// <summary>Bands above and below the window hide the symbols rolling in and out; drawn with the symbols, in front of them.</summary>
    static void AddWindowFrame()
    {
        var band = new Color(0.08f, 0.04f, 0.18f);
        float top = Screen.Height / 2f, bottom = -Screen.Height / 2f;
        Plane("Window top", FrameworkTestArt.Plain, Screen.Width, top - WindowTop, new Vector3(0, (top + WindowTop) / 2, MaskZ), band, Shader.Transparent);
        Plane("Window bottom", FrameworkTestArt.Plain, Screen.Width, WindowBottom - bottom, new Vector3(0, (WindowBottom + bottom) / 2, MaskZ), band, Shader.Transparent);
        var rim = new Color(0.95f, 0.75f, 0.2f);
        Plane("Window rim top", FrameworkTestArt.Plain, 2 * WindowHalfWidth, 6, new Vector3(0, WindowTop, MaskZ - 1), rim, Shader.Transparent);
        Plane("Window rim bottom", FrameworkTestArt.Plain, 2 * WindowHalfWidth, 6, new Vector3(0, WindowBottom, MaskZ - 1), rim, Shader.Transparent);
    }

    static void AddPanel(GameObject receiver)
    {
        var panelObject = new GameObject(DandBScript.ObjectName);
        panelObject.SetActive(false);
        panelObject.Transform.LocalPosition = new Vector3(0, 0, PanelZ);
        var styles = new Dictionary<string, ButtonStyle>
        {
            ["Left"] = new(220, 100, new Color(0.2f, 0.4f, 0.85f), "Einsatz"),
            ["Start"] = new(260, 110, new Color(0.1f, 0.7f, 0.2f), "Start"),
            ["Right"] = new(220, 100, new Color(0.85f, 0.3f, 0.2f), "Max"),
        };
        var buttons = new Dictionary<string, ButtonScript>();
        for (int i = 0; i < ButtonNames.Length; i++)
        {
            string name = ButtonNames[i];
            ButtonScript button = LitButtonFactory.Create<ButtonScript>(ButtonObject(name), panelObject, styles[name], name,
                b => b.OnButtonObj.Add(panelObject));
            button.Transform.LocalPosition = new Vector3((i - 1) * 320, -420, 0);
            buttons[name] = button;
        }

        var panel = panelObject.AddComponent<DandBScript>();
        panel.StartButtonObj = buttons["Start"].GameObject;
        panel.LeftButtonObj = buttons["Left"].GameObject;
        panel.RightButtonObj = buttons["Right"].GameObject;
        panel.CreditsDigitsObj = Digits("Credits", "Guthaben", panelObject, new Vector3(-260, -230, 0));
        panel.WinningDigitsObj = Digits("Winning", "Gewinn", panelObject, new Vector3(-260, -230, 0));
        panel.StakeDigitsObj = Digits("Stake", "Einsatz", panelObject, new Vector3(560, -230, 0));
        panel.ButtonMsgRecvObj = receiver;
        panel.OnNewScoreAddedObj = receiver;
        panelObject.SetActive(true);
    }

    /// <summary>
    /// A digit display and its German caption under a box object that the panel shows and hides; the ones sit at
    /// <paramref name="at"/>.
    /// </summary>
    static GameObject Digits(string name, string caption, GameObject panel, Vector3 at)
    {
        var box = new GameObject(name + " box", panel);
        box.Transform.LocalPosition = at;
        var label = new GameObject(name + " caption", box);
        label.Transform.LocalPosition = new Vector3(0, 64, 0);
        TextMesh text = label.AddComponent<TextMesh>();
        label.AddComponent<MeshRenderer>();
        text.CharacterSize = 10f;
        text.FontSize = 30;
        text.Anchor = TextAnchor.MiddleRight;
        text.Color = new Color(0.85f, 0.85f, 1f);
        text.Text = caption;
        SpriteDigitsScript digits = SpriteDigitsFactory.Create(name, box, DigitPlaces, FrameworkTestArt.Digits, 0, d =>
        {
            d.Xalign = SpriteDigitsScript.Xalignments.ALIGN_RIGHT;
            d.HideUnusedDigitsFlag = true;
            d.AnimationFlag = true;
            // a count ends within the shortest win sound, so the next win counts on from what is shown
            d.MaxTime = 0.5f;
        });
        return digits.GameObject;
    }

    static void Plane(string name, Texture texture, float width, float height, Vector3 at, Color tint, Shader? shader = null)
    {
        var obj = new GameObject(name);
        obj.Transform.LocalPosition = at;
        obj.AddComponent<MeshFilter>().SharedMesh = QuadMesh.Create(width, height);
        obj.AddComponent<MeshRenderer>().SharedMaterial = new Material(shader ?? Shader.Opaque) { Name = name, MainTexture = texture, Color = tint };
    }
}
