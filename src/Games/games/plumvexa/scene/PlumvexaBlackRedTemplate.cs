using SlotKiosk.Games.Plumvexa.Art;

namespace SlotKiosk.Games.Plumvexa;

/// <summary>
/// The Plumvexa black/red screen as a template "PlumvexaBlackRed": a gold-rimmed red table with the title, the
/// peak, win and stake displays, the card row, the colour plaques, the divide button and the peak and logo
/// animations; the firework template "PlumvexaFirework" bursts over it at the peak.
/// </summary>
public static class PlumvexaBlackRedTemplate
{
    public const string Name = "PlumvexaBlackRed";
    public const string Firework = "PlumvexaFirework";
    public const string ScriptObject = "PlumvexaBlackRedScript";

    /// <summary>The height of the colour plaques and the divide button in the screen's units.</summary>
    private const float PlaqueY = -145;

    public static void Register(TemplateRegistry templates)
    {
        if (!templates.Has(BlackRedRiskTemplates.Screen))
        {
            BlackRedRiskTemplates.Register(templates);
        }
        if (!templates.Has(Firework))
        {
            templates.Register(Firework, root =>
            {
                GambleArt.Burst(root, Firework, 120, 4, new Color(1, 0.75f, 0.25f));
                root.AddComponent<PlumvexaFirework>();
                root.SetLayerRecursively(PlumvexaScene.GambleLayer);
            });
        }
        if (!templates.Has(Name))
        {
            templates.Register(Name, build);
        }
    }

    private static void build(GameObject root)
    {
        var holder = new GameObject(ScriptObject, root);
        // the script moves the root to the panel; the holder puts the screen back in the middle
        holder.Transform.LocalPosition = new Vector3(0, -PlumvexaScene.Layout.PanelY, -PlumvexaScene.Layout.FrontZ);
        // the table ends above the panel's captions, so "Gewinn" and "Einsatz" stay readable under it
        SceneQuads.Quad("Table", PlumvexaGambleArt.Table, 1500, 640, new Vector3(0, 125, 30), holder);
        SceneQuads.Quad("Title", PlumvexaGambleArt.Title, 720, 110, new Vector3(0, 370, 10), holder);
        // the gold rim round the screen's black left margin, which the script makes at (-402, 300)
        SceneQuads.Quad("Margin rim", PlumvexaGambleArt.MarginRim, 124, 481, new Vector3(-452, 71.5f, 20), holder);
        GameObject slotBack = slotCard(holder);
        // the shared screen's words: "Gewinn" and "Einsatz" name the panel's displays just below, which show other sums
        display(BlackRedRiskTemplates.PeakCaption, new Vector3(-190, 250, 10), holder);
        display(BlackRedRiskTemplates.WinCaption, new Vector3(150, 250, 10), holder);
        display(BlackRedRiskTemplates.StakeCaption, new Vector3(490, 250, 10), holder);
        plaque("Red plaque", PlumvexaGambleArt.Plaque("◀ ROT", true), "Left", new Vector3(-210, PlaqueY, 5), holder);
        plaque("Black plaque", PlumvexaGambleArt.Plaque("SCHWARZ ▶", false), "Right", new Vector3(370, PlaqueY, 5), holder);
        DivideButtonScript divide = GambleParts.DivideButton(holder, new Vector3(80, PlaqueY, -20));
        GambleParts.ScreenButton(holder);
        var cards = new GameObject("Cards", holder);
        TransformAnimationScript move = cards.AddComponent<TransformAnimationScript>();
        move.UseLocalPositionFlag = true;
        move.LinearVelocity = 150;
        cards.AddComponent<CardsScript>().CardTemplate = SceneManager.Template(BlackRedRiskTemplates.Card);
        PlumvexaBlackRedScript screen = holder.AddComponent<PlumvexaBlackRedScript>();
        screen.LadderRiskFireworks = SceneManager.Template(Firework);
        screen.CardTemplate = SceneManager.Template(BlackRedRiskTemplates.Card);
        screen.SlotCardBack = slotBack;
        screen.DivideButton = divide.GameObject;
        screen.PeakDigits = digits("PeakDigits", holder, -190);
        screen.WinDigits = digits("WinDigits", holder, 150);
        screen.StakeDigits = digits("StakeDigits", holder, 490);
        screen.AniPeak = animated("AniPeak", holder, new Vector3(-190, 250, -15),
            o => GambleArt.Burst(o, "PlumvexaAniPeak", 200, 4, new Color(1, 0.85f, 0.2f)));
        screen.AniLogo = animated("AniLogo", holder, new Vector3(0, 370, -15),
            o => GambleArt.Strip(o, "PlumvexaAniLogo", 720, 110, 4, PlumvexaGambleArt.PaintLogoFrame));
        screen.Cards = cards;
        screen.CardsPosition = new Vector2(40, 40);
        PanelChoiceButtonsScript choices = new GameObject("Choices", holder).AddComponent<PanelChoiceButtonsScript>();
        choices.LeftLabel = BlackRedRiskTemplates.RedLabel;
        choices.LeftFace = new Color(0.78f, 0.08f, 0.1f);
        choices.RightLabel = BlackRedRiskTemplates.BlackLabel;
        choices.RightFace = new Color(0.12f, 0.12f, 0.14f);
        choices.StartLabel = PanelChoiceButtonsScript.CollectLabel;
        root.SetLayerRecursively(PlumvexaScene.GambleLayer);
    }

    /// <summary>
    /// A colour plaque the player taps: its press reaches the screen as the panel button of that colour. It lies in
    /// front of the full-screen "Screen" button, so the nearer plaque takes the tap.
    /// </summary>
    private static void plaque(string name, Texture2D picture, string buttonName, Vector3 at, GameObject holder)
    {
        MeshRenderer quad = SceneQuads.Quad(name, picture, 260, 80, at, holder);
        BoxCollider collider = quad.GameObject.AddComponent<BoxCollider>();
        collider.Size = new Vector3(260, 80, 1);
        OnButtonScript button = quad.GameObject.AddComponent<OnButtonScript>();
        button.ButtonName = buttonName;
        button.OnButtonObj.Add(holder);
    }

    /// <summary>The card to guess, face down in the tall slot in front of the screen's black left margin.</summary>
    private static GameObject slotCard(GameObject holder)
    {
        var back = new GameObject("Slot card", holder);
        back.Transform.LocalPosition = new Vector3(-452, 71.5f, -95);
        GambleArt.Resize(CardArt.Back(back, "PlumvexaSlotCard", BlackRedRiskTemplates.CardWidth, BlackRedRiskTemplates.CardHeight),
            PlumvexaBlackRedScript.SlotCardWidth, 128);
        return back;
    }

    private static void display(string caption, Vector3 at, GameObject holder) =>
        SceneQuads.Quad(caption + " box", PlumvexaGambleArt.DisplayBox(caption), 300, 110, at, holder);

    private static GameObject digits(string name, GameObject holder, float x)
    {
        Texture2D strip = ArtCache.Shared.GetOrCreate("plumvexa/blackred/digits", () =>
            DigitStrip.Create("plumvexa/blackred/digits", 34, 50, new Color(1, 0.9f, 0.3f), outline: Color.Black));
        // the ones always show: after a lost guess the win and the next stake read 0, not an empty box
        SpriteDigitsScript display = SpriteDigitsFactory.Create(name, holder, 6, strip, 0, d =>
        {
            d.HideUnusedDigitsFlag = true;
            d.ShowMinDigits = 1;
        });
        display.Transform.LocalPosition = new Vector3(x + 80, 232, 0);
        return display.GameObject;
    }

    private static GameObject animated(string name, GameObject holder, Vector3 at, Func<GameObject, SpriteScript> paint)
    {
        var obj = new GameObject(name, holder);
        obj.Transform.LocalPosition = at;
        SpriteScript sprite = paint(obj);
        SpriteFrameAniScript ani = obj.AddComponent<SpriteFrameAniScript>();
        ani.DestSpriteScript = sprite;
        ani.BeginFrameNr = 0;
        ani.EndFrameNr = 3;
        ani.NrOfFramesToPlay = 0;
        ani.TimePerFrame = 0.12f;
        ani.PingPongFrameAniModeFlag = true;
        obj.SetActive(false);
        return obj;
    }
}
