namespace SlotKiosk.Presentation.Frontend;

/// <summary>The button faces of a game's panel, left to right as they stand: menu, autostart, stake, max, start.</summary>
public sealed record PanelFaces(Color Menu, Color Autostart, Color Left, Color Right, Color Start);

/// <summary>
/// Fills a game's control panel the same way in every game: the three displays a game draws in its own look, the
/// five lit buttons with their keys, the menu button back to the lobby, the drop-down, and the panel's layer (the
/// drop-down keeps its own, so it stays usable over the pay table).
/// </summary>
public static class GamePanel
{
    public static readonly Key StartKey = Key.Space, LeftKey = Key.LeftArrow, RightKey = Key.RightArrow,
        AutostartKey = Key.A, MenuKey = Key.Escape;

    /// <summary>Digits a panel display shows at full size; its box is as wide as they are.</summary>
    public const int ShownPlaces = 7;

    /// <summary>Digits a panel display can show: every amount the game server's 64-bit accounts can book.</summary>
    public const int AmountPlaces = 19;

    /// <summary>Real seconds a held Start takes to switch autostart until the next win on.</summary>
    public const float StartHeldSeconds = 1f;

    /// <summary>
    /// The object of the control panel at <paramref name="at"/>, filled (<see cref="Fill"/>) with those faces and
    /// <see cref="Displays"/> of those digits, back and label colours; <paramref name="more"/> adds the game's own
    /// pieces before the panel starts.
    /// </summary>
    public static DandBScript Build(GameObject receiver, Vector3 at, int layer, PanelFaces faces, Texture2D digits, Color back,
        Color label, Action<SpriteDigitsScript>? setUp = null, Action<GameObject, DandBScript>? more = null)
    {
        var panelObject = new GameObject(DandBScript.ObjectName);
        panelObject.SetActive(false);
        panelObject.Transform.LocalPosition = at;
        DandBScript panel = Fill(panelObject, receiver, layer, faces, Displays(panelObject, digits, back, label, setUp));
        more?.Invoke(panelObject, panel);
        panelObject.SetActive(true);
        return panel;
    }

    /// <summary>The panel's digit strip in a game's ink, outlined in black.</summary>
    public static Texture2D Digits(string name, Color ink) => DigitStrip.Create(name, 40, 60, ink, outline: Color.Black);

    /// <param name="display">Makes the display of that name and label at that x in the panel; gives its digits object.</param>
    public static DandBScript Fill(GameObject panelObject, GameObject receiver, int layer, PanelFaces faces,
        Func<string, string, float, GameObject> display)
    {
        ButtonScript Button(string name, string label, Color face, Key key, float x)
        {
            ButtonScript button = LitButtonFactory.Create<ButtonScript>(name + " button", panelObject,
                new ButtonStyle(200, 90, face, label), name, b => b.Key = key);
            button.Transform.LocalPosition = new Vector3(x, 0, 0);
            button.OnButtonObj.Add(panelObject);
            return button;
        }
        DandBScript panel = panelObject.AddComponent<DandBScript>();
        panel.CreditsDigitsObj = display("Credits", "Kredit", -500);
        panel.WinningDigitsObj = display("Winning", "Gewinn", 80);
        panel.StakeDigitsObj = display("Stake", "Einsatz", 600);
        ButtonScript start = Button("Start", "Start", faces.Start, StartKey, 500);
        // a Start held this long switches autostart on until the next win
        start.ButtonHeldTime = StartHeldSeconds;
        panel.StartButtonObj = start.GameObject;
        panel.LeftButtonObj = Button("Left", "Einsatz", faces.Left, LeftKey, 0).GameObject;
        panel.RightButtonObj = Button("Right", "Max", faces.Right, RightKey, 250).GameObject;
        panel.AutostartButtonObj = Button("Autostart", "Auto", faces.Autostart, AutostartKey, -250).GameObject;
        ButtonScript menu = LitButtonFactory.Create<ButtonScript>("Menu button", panelObject,
            new ButtonStyle(200, 90, faces.Menu, "Menü"), "Menu", b => b.Key = MenuKey);
        menu.Transform.LocalPosition = new Vector3(-600, 0, 0);
        menu.OnButtonObj.Add(menu.GameObject.AddComponent<KioskMenuButton>().GameObject);
        var untilWin = new GameObject("Bis Gewinn", panelObject);
        untilWin.SetActive(false);
        panel.TextAutostartBisGewinnObj = untilWin;
        panel.HighscoreLightObj = new GameObject("Highscore light", panelObject);
        panel.DropDownObj = PanelDropDown.Create(panelObject);
        panel.ButtonMsgRecvObj = receiver;
        panel.OnNewScoreAddedObj = receiver;
        for (int i = 0; i < panelObject.Transform.ChildCount; i++)
        {
            GameObject child = panelObject.Transform.GetChild(i).GameObject;
            if (child != panel.DropDownObj)
            {
                child.SetLayerRecursively(layer);
            }
        }
        panelObject.Layer = layer;
        return panel;
    }

    /// <summary>
    /// The digits of a panel display in <paramref name="box"/>: <see cref="ShownPlaces"/> at full size, leading zeros
    /// hidden; an amount with more digits (credits grown past seven) shrinks to the same width and shows whole.
    /// </summary>
    public static SpriteDigitsScript AmountDigits(string name, GameObject box, Texture2D digits, Action<SpriteDigitsScript>? setUp = null) =>
        SpriteDigitsFactory.Create(name, box, AmountPlaces, digits, 0, d =>
        {
            d.HideUnusedDigitsFlag = true;
            d.FitPlaces = ShownPlaces;
            setUp?.Invoke(d);
        });

    /// <summary>
    /// The displays of a panel in one look, for <see cref="Fill"/>: each a box with its back and its label above
    /// <see cref="AmountDigits"/> of the strip that always show the ones, so a display at 0 (the winnings as a show
    /// begins) reads "0" rather than standing empty; <paramref name="setUp"/> sets the digits up further.
    /// </summary>
    public static Func<string, string, float, GameObject> Displays(GameObject panelObject, Texture2D digits, Color back, Color label,
        Action<SpriteDigitsScript>? setUp = null) => (name, text, x) =>
        {
            var box = new GameObject(name + " box", panelObject);
            box.Transform.LocalPosition = new Vector3(x, 120, 0);
            SceneQuads.Quad(name + " back", null, 300, 70, new Vector3(-120, 0, 5), box, back);
            SceneQuads.Text(name + " label", text, 28, new Vector3(-120, 55, 0), label, box);
            return AmountDigits(name, box, digits, d =>
            {
                d.ShowMinDigits = 1;
                setUp?.Invoke(d);
            }).GameObject;
        };
}
