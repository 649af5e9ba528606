/*
 * Assembles the whole panel as one object tree and returns its controlling script. MrnvKitParts
 * makes the sprites, digit rows and lamp buttons from pictures painted by MrnvKitArt; Create then
 * hands the resulting objects to MrnvDandBScript. The buttons report to the panel's root, and the
 * panel is given the caller's receiver for its own messages. The root stays inactive until
 * everything is connected.
 */
using SlotKiosk.Engine;

namespace murnival;

/// <summary>
/// Builds the control panel "Displays&amp;Buttons" along the bottom edge: background, credits (or winnings) and stake
/// displays, the high-score light, the autostart-until-win caption and the Start, Autostart, Left and Right buttons
/// with their keys.
/// </summary>
public static class MrnvPanelFactory
{
    public const string PanelObjectName = "Displays&Buttons";

    /// <summary>The credit and win displays' places at full size; a larger amount shrinks into their width.</summary>
    public const int ShownPlaces = 7;

    /// <summary>Places for every amount the game's 32-bit meter holds.</summary>
    public const int AmountPlaces = 10;

    /// <summary>The panel; with <paramref name="withDropDown"/> also its drop-down menu "UI DropDown".</summary>
    public static MrnvDandBScript Create(GameObject? parent, GameObject? receiver, Vector3 localPosition,
        bool withDropDown = false)
    {
        var root = new GameObject(PanelObjectName, parent);
        // Kept inactive so that the components added below are not created before their references
        // are filled in; the activation at the end starts them together.
        root.SetActive(false);
        root.Transform.LocalPosition = localPosition;
        MrnvSpriteScript background = MrnvKitParts.Sprite("DandBBackground", root, MrnvKitArt.PanelBackground("mrnv_panel"),
            2, 1280, 120, new Vector3(0, 0, 5));
        // Eleven cells matter here: MrnvKitParts.Digits switches on UnusedDigitFirstFrameFlag for
        // exactly that count.
        Texture2D gold = MrnvKitArt.Digits("mrnv_digits_gold", 11, new Color(1f, 0.85f, 0.3f, 1));
        Texture2D white = MrnvKitArt.Digits("mrnv_digits_white", 11, Color.White);
        GameObject creditsGroup = Group("Credits", root, new Vector3(-300, 10, 0));
        MrnvSpriteDigitsScript credits = MrnvKitParts.Digits("CreditsDigits", creditsGroup, AmountPlaces, gold, 11, Vector3.Zero,
            AmountDisplay);
        // Placed exactly where the credits are, so the two share one spot; a group of its own lets
        // each be shown or hidden separately.
        GameObject winningGroup = Group("Winning", root, new Vector3(-300, 10, 0));
        MrnvSpriteDigitsScript winning = MrnvKitParts.Digits("WinningDigits", winningGroup, AmountPlaces, white, 11, Vector3.Zero,
            AmountDisplay);
        // Three places, growing leftwards from the units digit at x = -60. Unlike the amounts, it
        // gets no FitPlaces.
        MrnvSpriteDigitsScript stake = MrnvKitParts.Digits("StakeDigits", root, 3, white, 11, new Vector3(-60, 10, 0),
            d => d.ShowMinDigits = 1);
        // above the credits' (and a gamble's amount's) digits, clear of them and inside the panel's rim
        MrnvSpriteScript light = MrnvKitParts.Sprite("HighscoreLight", root, MrnvKitArt.Caption("mrnv_highscore_hint", "HIGHSCORE", 130, 22),
            2, 130, 22, new Vector3(-380, 44, 0), s => s.FrameNr = 1);
        MrnvSpriteScript caption = MrnvKitParts.Sprite("TextAutostartBisGewinn", root,
            MrnvKitArt.Caption("mrnv_bis_gewinn", "BIS GEWINN", 150, 24), 2, 150, 24, new Vector3(470, 44, 0), s => s.FrameNr = 1);
        // The last argument is the button's x position on the panel; the names Left, Right,
        // Autostart and Start are what a receiver finds in ButtonName.
        MrnvButtonScript left = Button("LeftButton", root, "Left", "<", new Color(0.8f, 0.15f, 0.15f, 1), 110);
        MrnvButtonScript right = Button("RightButton", root, "Right", ">", new Color(0.15f, 0.15f, 0.15f, 1), 240);
        MrnvButtonScript autostart = Button("AutostartButton", root, "Autostart", "AUTO", new Color(0.2f, 0.45f, 0.85f, 1), 370);
        MrnvButtonScript start = Button("StartButton", root, "Start", "START", new Color(0.15f, 0.7f, 0.2f, 1), 520);
        MrnvDandBScript panel = root.AddComponent<MrnvDandBScript>();
        panel.CreditsDigitsObj = credits.GameObject;
        panel.WinningDigitsObj = winning.GameObject;
        panel.StakeDigitsObj = stake.GameObject;
        panel.HighscoreLightObj = light.GameObject;
        panel.TextAutostartBisGewinnObj = caption.GameObject;
        panel.DandBBackgroundObj = background.GameObject;
        panel.StartButtonObj = start.GameObject;
        panel.AutostartButtonObj = autostart.GameObject;
        panel.LeftButtonObj = left.GameObject;
        panel.RightButtonObj = right.GameObject;
        // Left null without a drop-down, so code using this field has to allow for that.
        panel.DropDownObj = withDropDown ? MrnvDropDownFactory.Create(root) : null;
        panel.ButtonMsgRecvObj = receiver;
        panel.OnNewScoreAddedObj = receiver;
        // Makes the panel's root the receiver. The base class adds a button's own object only if
        // this list is still empty at its start, so the entry has to be made before then.
        foreach (MrnvButtonScript button in new[] { left, right, autostart, start })
            button.OnButtonObj.Add(root);
        // The four arguments have compatible types, so a changed order would compile and put the
        // keys on the wrong buttons. The order is start, left, right, autostart.
        MrnvPanelKeys.AddTo(root, start, left, right, autostart);
        // Must stay last: from here on the panel and its children run with the references set
        // above.
        root.SetActive(true);
        return panel;
    }

    private static void AmountDisplay(MrnvSpriteDigitsScript digits)
    {
        digits.ShowMinDigits = 1;
        // Ten digit sprites exist, but seven set the width: 9999999 is the largest amount shown at
        // full size, and 10000000 already has to shrink.
        digits.FitPlaces = ShownPlaces;
    }

    private static GameObject Group(string name, GameObject parent, Vector3 at)
    {
        var group = new GameObject(name, parent);
        group.Transform.LocalPosition = at;
        return group;
    }

    /// <summary>
    /// The button name also names the painted picture, for example "mrnv_btn_Start". The two frames
    /// are the unlit and the lit state.
    /// </summary>
    private static MrnvButtonScript Button(string name, GameObject parent, string buttonName, string caption, Color colour, float x) =>
        MrnvKitParts.LampButton<MrnvButtonScript>(name, parent, MrnvKitArt.LampButton("mrnv_btn_" + buttonName, caption, colour),
            2, buttonName, new Vector3(x, 0, 0));
}
