using SlotKiosk.Engine;
using SlotKiosk.Presentation.Gamble;

namespace murnival;

/// <summary>
/// Builds the black/red screen as an inactive template: a veil dimming the picture between the panel and the title,
/// a plate in the reel window carrying the captions, their peak, win and stake displays and the card row, the peak
/// and logo animations, and the divide button. The scene's cross-fade veil is the game's; the screen fades it in when
/// it opens.
/// </summary>
public static class MrnvBlackRedTemplate
{
    public const string TemplateName = "BlackRedRiskGame";

    public static GameObject Create(GameObject? parent)
    {
        var root = new GameObject(TemplateName, parent);
        root.SetActive(false);
        const float top = MrnvGambleScreen.DimTop, bottom = MrnvGambleScreen.DimBottom;
        MrnvSpriteScript veil = MrnvKitParts.Sprite(DimName, root, MrnvKitArt.Plain("mrnv_br_dim"), 1, 1280, top - bottom,
            new Vector3(0, (top + bottom) / 2, 0));
        // tinted: the kit's sprite material draws its picture as it is
        veil.GetComponent<MeshRenderer>()!.SharedMaterial = new Material(Shader.Find("Transparent/Diffuse")!)
        {
            MainTexture = MrnvKitArt.Plain("mrnv_br_dim"),
            Color = new Color(0, 0, 0, MrnvGambleScreen.DimAlpha),
        };
        MrnvKitParts.Sprite(PlateName, root, MrnvKitArt.Plate("mrnv_br_plate", (int)PlateSize.X, (int)PlateSize.Y), 1, PlateSize.X,
            PlateSize.Y, PlateCentre);
        // the peak's figures stay readable while they wait dimmed for the peak
        Texture2D dim = MrnvKitArt.Digits("mrnv_blackred_digits", 20, new Color(1f, 0.85f, 0.3f, 1), litFirst: true, darkShade: -0.35f);
        MrnvSpriteDigitsScript peak = Display("PeakDigits", root, dim, new Vector3(FiguresX, 215, -10), litByDefault: false);
        MrnvSpriteDigitsScript win = Display("WinDigits", root, dim, new Vector3(FiguresX, 175, -10), litByDefault: true);
        MrnvSpriteDigitsScript stake = Display("StakeDigits", root, dim, new Vector3(FiguresX, 135, -10), litByDefault: true);
        MrnvKitParts.Sprite("PeakLabel", root, MrnvKitArt.Caption("mrnv_br_peak_label", "HÖCHSTGEWINN", 200, 30), 2, 200, 30,
            new Vector3(CaptionsX, 215, -10), s => s.FrameNr = 1);
        MrnvKitParts.Sprite("WinLabel", root, MrnvKitArt.Caption("mrnv_br_win_label", "GEWINN", 200, 30), 2, 200, 30,
            new Vector3(CaptionsX, 175, -10), s => s.FrameNr = 1);
        MrnvKitParts.Sprite("StakeLabel", root, MrnvKitArt.Caption("mrnv_br_stake_label", "EINSATZ", 200, 30), 2, 200, 30,
            new Vector3(CaptionsX, 135, -10), s => s.FrameNr = 1);
        GameObject aniPeak = Animated("AniPeak", root, MrnvKitArt.Banner("mrnv_br_peak", "HÖCHSTGEWINN!", 4, 400, 90), new Vector3(0, 60, -30));
        GameObject aniLogo = Animated("AniLogo", root, MrnvKitArt.Banner("mrnv_br_logo", "MURNIVAL", 4, 300, 70), new Vector3(0, -40, -30));
        MrnvDivideButtonScript divide = MrnvLadderTemplate.DivideButton(root, MrnvLadderTemplate.DividePosition);
        GameObject cards = CardTable(root);
        MrnvBlackRedRiskScript screen = root.AddComponent<MrnvBlackRedRiskScript>();
        screen.PeakDigits = peak.GameObject;
        screen.WinDigits = win.GameObject;
        screen.StakeDigits = stake.GameObject;
        screen.AniPeak = aniPeak;
        screen.AniLogo = aniLogo;
        screen.DivideButton = divide.GameObject;
        screen.Cards = cards;
        screen.CardsPosition = new Vector2(-120, -60);
        return root;
    }

    public const string DimName = "Dim", PlateName = "Plate";

    /// <summary>The plate under the captions, their figures and the card row, in the middle of the reel window, below the title.</summary>
    public static readonly Vector2 PlateSize = new(480, 390);

    public static readonly Vector3 PlateCentre = new(-5, 45, -3);

    /// <summary>The captions' centres and the figures' units digits, either side of the plate's middle.</summary>
    private const float CaptionsX = -95, FiguresX = 175;

    /// <summary>The scene's veil: a cross-fade in front of the main camera, black until it fades in.</summary>
    public static MrnvCrossFadeScript CrossFade(GameObject? parent, float fadeTime = 0.5f)
    {
        var obj = new GameObject("CrossFade", parent);
        obj.SetActive(false);
        MrnvCrossFadeScript fade = obj.AddComponent<MrnvCrossFadeScript>();
        fade.FadeTime = fadeTime;
        obj.SetActive(true);
        return fade;
    }

    private static MrnvSpriteDigitsScript Display(string name, GameObject root, Texture2D sheet, Vector3 at, bool litByDefault)
    {
        MrnvSpriteDigitsScript digits = MrnvKitParts.Digits(name, root, 5, sheet, 20, at, d =>
        {
            d.ShowMinDigits = 1;
            d.DefaultFrameOffset = litByDefault ? 0 : 10;
        });
        foreach (MrnvSpriteScript digit in digits.GetComponentsInChildren<MrnvSpriteScript>(true))
            digit.NrOfFrames = 10;
        return digits;
    }

    private static GameObject Animated(string name, GameObject root, Texture2D art, Vector3 at)
    {
        MrnvSpriteScript sprite = MrnvKitParts.Sprite(name, root, art, 4, 400, 90, at, s => s.VisibleFlag = false);
        sprite.Xframes = 4;
        MrnvSpriteFrameAniScript ani = sprite.GameObject.AddComponent<MrnvSpriteFrameAniScript>();
        ani.DestSpriteScript = sprite;
        ani.NrOfFramesToPlay = 0;
        ani.BeginFrameNr = 0;
        ani.EndFrameNr = 3;
        ani.PingPongFrameAniModeFlag = true;
        ani.TimePerFrame = 0.12f;
        return sprite.GameObject;
    }

    private static GameObject CardTable(GameObject root)
    {
        var cards = new GameObject("Cards", root);
        cards.SetActive(false);
        KioskTransformAnimationScript move = cards.AddComponent<KioskTransformAnimationScript>();
        move.UseLocalPositionFlag = true;
        move.LinearVelocity = 150;
        CardsScript table = cards.AddComponent<CardsScript>();
        table.CardTemplate = CardTemplate(cards);
        return cards;
    }

    private static GameObject CardTemplate(GameObject table)
    {
        var card = new GameObject("CardTemplate", table);
        card.SetActive(false);
        var face = new GameObject(CardClips.FacePath, card);
        GameObject Suit(Card.CSuit suit) => MrnvKitParts.Sprite(suit.ToString(), face, MrnvKitArt.CardFaces(suit), 13,
            MrnvKitArt.CardWidth, MrnvKitArt.CardHeight, Vector3.Zero).GameObject;
        CardScript script = card.AddComponent<CardScript>();
        script.Diamonds = Suit(Card.CSuit.DIAMONDS);
        script.Hearts = Suit(Card.CSuit.HEARTS);
        script.Spades = Suit(Card.CSuit.SPADES);
        script.Clubs = Suit(Card.CSuit.CLUBS);
        Animation animation = card.AddComponent<Animation>();
        CardClips.AddTo(animation);
        script.CardRotation = animation;
        return card;
    }
}
