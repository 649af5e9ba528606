using Suits = zyq.server.gamingbase.model.card.Card.CardSuit;

namespace SlotKiosk.Presentation.Gamble;

/// <summary>
/// Registers the black/red screen "BlackRedRisk" and its card "BlackRedCard" as engine templates. The screen lays
/// a card table over the reels' place above the panel: the history row with the back of the card to guess on the
/// left, the three sums with their German captions on the right, and "Rot" and "Schwarz" over the panel's left
/// and right buttons.
/// </summary>
public static class BlackRedRiskTemplates
{
    public const string Screen = "BlackRedRisk";
    public const string Card = "BlackRedCard";
    public const string ScriptObject = "BlackRedRiskScript";
    public const string CardBack = "CardBack";
    public const string Table = "BlackRedTable";
    public const int CardWidth = 120, CardHeight = 170;
    public const string RedLabel = "Rot", BlackLabel = "Schwarz";
    public const string PeakCaption = "Höchstgewinn", WinCaption = "Gewinn bei Treffer", StakeCaption = "Im Risiko";

    /// <summary>The screen's object in the root, which stands where the panel stands: the table's middle is 480 above it.</summary>
    public static readonly Vector3 ScreenPosition = new(-73, 465, 0);

    public static readonly Vector2 TableSize = new(950, 570);
    public static readonly Vector3 TablePosition = new(73, 15, 20);

    public static void Register(TemplateRegistry templates)
    {
        templates.Register(Card, BuildCard);
        templates.Register(Screen, BuildScreen);
    }

    static void BuildCard(GameObject root)
    {
        var face = new GameObject(CardClips.FacePath, root);
        CardScript card = root.AddComponent<CardScript>();
        card.Diamonds = Suit("Diamonds", Suits.DIAMOND, face);
        card.Hearts = Suit("Hearts", Suits.HEART, face);
        card.Spades = Suit("Spades", Suits.SPADES, face);
        card.Clubs = Suit("Clubs", Suits.CLUB, face);
        card.CardRotation = root.AddComponent<Animation>();
    }

    static GameObject Suit(string name, Suits suit, GameObject face)
    {
        var obj = new GameObject(name, face);
        CardArt.Faces(obj, name, suit, CardWidth, CardHeight);
        return obj;
    }

    static void BuildScreen(GameObject root)
    {
        var holder = new GameObject(ScriptObject, root);
        holder.Transform.LocalPosition = ScreenPosition;
        GambleParts.Panel(holder, Table, TableSize, TablePosition, new Engine.Color(0.03f, 0.22f, 0.12f, 1f));
        DivideButtonScript divide = GambleParts.DivideButton(holder, new Vector3(410, -200, -20));
        GambleParts.ScreenButton(holder);
        var cards = new GameObject("Cards", holder);
        TransformAnimationScript move = cards.AddComponent<TransformAnimationScript>();
        move.UseLocalPositionFlag = true;
        move.LinearVelocity = 150;
        CardsScript row = cards.AddComponent<CardsScript>();
        row.CardTemplate = SceneManager.Template(Card);
        row.CardBack = MakeBack(holder);
        BlackRedRiskScript screen = holder.AddComponent<BlackRedRiskScript>();
        screen.DivideButton = divide.GameObject;
        screen.PeakDigits = Sum("PeakDigits", PeakCaption, holder, 200, [Engine.Color.White, new Engine.Color(1f, 0.85f, 0.2f)]);
        screen.WinDigits = Sum("WinDigits", WinCaption, holder, 60, [new Engine.Color(1f, 0.85f, 0.2f)]);
        screen.StakeDigits = Sum("StakeDigits", StakeCaption, holder, -80, [new Engine.Color(1f, 0.85f, 0.2f)]);
        screen.AniPeak = Animated("AniPeak", holder, new Vector3(320, 200, -3));
        screen.AniLogo = Animated("AniLogo", holder, new Vector3(-50, 230, -30));
        screen.Cards = cards;
        screen.CardsPosition = new Vector2(-260, -30);
        // the table stands where the margin would: drawn, it is an opaque black bar beside the table
        screen.LeftMarginDrawn = false;
        PanelChoiceButtonsScript choices = new GameObject("Choices", holder).AddComponent<PanelChoiceButtonsScript>();
        choices.LeftLabel = RedLabel;
        choices.LeftFace = new Engine.Color(0.78f, 0.08f, 0.1f);
        choices.RightLabel = BlackLabel;
        choices.RightFace = new Engine.Color(0.12f, 0.12f, 0.14f);
        choices.StartLabel = PanelChoiceButtonsScript.CollectLabel;
    }

    static GameObject MakeBack(GameObject holder)
    {
        var back = new GameObject(CardBack, holder);
        CardArt.Back(back, CardBack, CardWidth, CardHeight);
        return back;
    }

    /// <summary>A caption above a display of a sum, on the table's right half.</summary>
    static GameObject Sum(string name, string caption, GameObject holder, float y, Engine.Color[] colors)
    {
        GambleParts.Label(name + "Caption", holder, caption, 30, new Vector3(320, y + 54, -5), new Engine.Color(0.85f, 0.95f, 0.85f));
        SpriteDigitsScript digits = GambleParts.Digits(name, holder, 40, 64, colors);
        digits.Transform.LocalPosition = new Vector3(320, y, -5);
        return digits.GameObject;
    }

    static GameObject Animated(string name, GameObject holder, Vector3 position)
    {
        var obj = new GameObject(name, holder);
        obj.Transform.LocalPosition = position;
        SpriteScript sprite = GambleArt.Burst(obj, name, 160, 4, new Engine.Color(1f, 0.85f, 0.2f));
        SpriteFrameAniScript ani = obj.AddComponent<SpriteFrameAniScript>();
        ani.DestSpriteScript = sprite;
        ani.BeginFrameNr = 0;
        ani.EndFrameNr = 3;
        ani.NrOfFramesToPlay = 0;
        obj.SetActive(false);
        return obj;
    }
}
