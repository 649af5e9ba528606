using SlotKiosk.Engine;
using SlotKiosk.Presentation.Art;
using SlotKiosk.Presentation.Widgets;

namespace SlotKiosk.Presentation.Gamble;

/// <summary>Small builders the gamble templates share: lamps, digit displays and the screen's own buttons.</summary>
public static class GambleParts
{
    public const string ScreenButtonName = "Screen";
    public const string DivideButtonName = "Divide";
    public const string PlayoffCaption = "AUSSPIELUNG";

    public static SpriteScript Sprite(GameObject obj, float width, float height, int frames)
    {
        SpriteScript sprite = obj.AddComponent<SpriteScript>();
        sprite.Width = width;
        sprite.Height = height;
        sprite.Xframes = frames;
        sprite.NrOfFrames = frames;
        return sprite;
    }

    /// <summary>A lamp with frames 0 dark, 1 lit while flashing, 2 lit; its frame steps are reported to <paramref name="parent"/>.</summary>
    public static GameObject Lamp(string name, GameObject parent, float width, float height)
    {
        var lamp = new GameObject(name, parent);
        SpriteScript sprite = GambleArt.Lamp(lamp, name, (int)width, (int)height);
        SpriteFrameAniScript ani = lamp.AddComponent<SpriteFrameAniScript>();
        ani.DestSpriteScript = sprite;
        ani.NrOfFramesToPlay = 0;
        ani.BeginFrameNr = 0;
        ani.EndFrameNr = 1;
        ani.OnFrameAni = parent;
        return lamp;
    }

    public static SpriteDigitsScript Digits(string name, GameObject parent, int places = 5) =>
        SpriteDigitsFactory.Create(name, parent, places, DigitStrip.Create(name, 24, 36, Color.White));

    public static DivideButtonScript DivideButton(GameObject screen, Vector3 position)
    {
        DivideButtonScript button = LitButtonFactory.Create<DivideButtonScript>(DivideButtonName, screen,
            new ButtonStyle(160, 70, new Color(0.8f, 0.6f, 0.1f, 1), "Teilen"), DivideButtonName);
        button.OnButtonObj.Add(screen);
        button.Transform.LocalPosition = position;
        return button;
    }

    /// <summary>The full-screen "Screen" button: taps anywhere reach the screen as "Screen" presses.</summary>
    public static OnButtonScript ScreenButton(GameObject screen)
    {
        var area = new GameObject(ScreenButtonName, screen);
        area.Transform.LocalPosition = new Vector3(0, 0, 10);
        BoxCollider collider = area.AddComponent<BoxCollider>();
        collider.Size = new Vector3(2000, 2000, 1);
        OnButtonScript button = area.AddComponent<OnButtonScript>();
        button.ButtonName = ScreenButtonName;
        button.OnButtonObj.Add(screen);
        return button;
    }
}
