using SlotKiosk.Engine;
using SlotKiosk.Presentation.Widgets;

namespace SlotKiosk.Presentation.Gamble;

/// <summary>Registers the black/red screen "BlackRedRisk" and its card "BlackRedCard" as engine templates.</summary>
public static class BlackRedRiskTemplates
{
    public const string Screen = "BlackRedRisk";
    public const string Card = "BlackRedCard";
    public const string ScriptObject = "BlackRedRiskScript";
    public const int RankCount = 13;

    public static void Register(TemplateRegistry templates)
    {
        templates.Register(Card, BuildCard);
        templates.Register(Screen, BuildScreen);
    }

    static void BuildCard(GameObject root)
    {
        var face = new GameObject(CardClips.FacePath, root);
        CardScript card = root.AddComponent<CardScript>();
        card.Diamonds = Suit("Diamonds", "Karo", true, face);
        card.Hearts = Suit("Hearts", "Herz", true, face);
        card.Spades = Suit("Spades", "Pik", false, face);
        card.Clubs = Suit("Clubs", "Kreuz", false, face);
        card.CardRotation = root.AddComponent<Animation>();
    }

    static GameObject Suit(string name, string sign, bool red, GameObject face)
    {
        var suit = new GameObject(name, face);
        GambleArt.Suit(suit, name, sign, red, 90, 130);
        return suit;
    }

    static void BuildScreen(GameObject root)
    {
        var holder = new GameObject(ScriptObject, root);
        DivideButtonScript divide = GambleParts.DivideButton(holder, new Vector3(300, -200, -20));
        GambleParts.ScreenButton(holder);
        var cards = new GameObject("Cards", holder);
        TransformAnimationScript move = cards.AddComponent<TransformAnimationScript>();
        move.UseLocalPositionFlag = true;
        move.LinearVelocity = 150;
        cards.AddComponent<CardsScript>().CardTemplate = SceneManager.Template(Card);
        BlackRedRiskScript screen = holder.AddComponent<BlackRedRiskScript>();
        screen.DivideButton = divide.GameObject;
        screen.PeakDigits = Digits("PeakDigits", holder, 200);
        screen.WinDigits = Digits("WinDigits", holder, 140);
        screen.StakeDigits = Digits("StakeDigits", holder, 80);
        screen.AniPeak = Animated("AniPeak", holder);
        screen.AniLogo = Animated("AniLogo", holder);
        screen.Cards = cards;
        screen.CardsPosition = new Vector2(-200, -60);
    }

    static GameObject Digits(string name, GameObject holder, float y)
    {
        SpriteDigitsScript digits = GambleParts.Digits(name, holder);
        digits.Transform.LocalPosition = new Vector3(100, y, -5);
        return digits.GameObject;
    }

    static GameObject Animated(string name, GameObject holder)
    {
        var obj = new GameObject(name, holder);
        SpriteScript sprite = GambleArt.Burst(obj, name, 160, 4, new Color(1f, 0.85f, 0.2f));
        SpriteFrameAniScript ani = obj.AddComponent<SpriteFrameAniScript>();
        ani.DestSpriteScript = sprite;
        ani.BeginFrameNr = 0;
        ani.EndFrameNr = 3;
        ani.NrOfFramesToPlay = 0;
        obj.SetActive(false);
        return obj;
    }
}
