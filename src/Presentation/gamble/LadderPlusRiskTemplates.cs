using SlotKiosk.Engine;
using SlotKiosk.Presentation.Widgets;

namespace SlotKiosk.Presentation.Gamble;

/// <summary>Registers the ladder-plus screen "LadderPlusRisk" and its two segment templates.</summary>
public static class LadderPlusRiskTemplates
{
    public const string Screen = "LadderPlusRisk";
    public const string Segment = "LadderPlusRiskSegment";
    public const string SegmentPlus = "LadderPlusRiskSegmentPlus";
    public const string ScriptObject = "LadderPlusRiskScript";

    public static void Register(TemplateRegistry templates)
    {
        templates.Register(Segment, BuildSegment);
        templates.Register(SegmentPlus, BuildSegmentPlus);
        templates.Register(Screen, BuildScreen);
    }

    static void BuildSegment(GameObject root)
    {
        LadderPlusRiskSegmentScript segment = root.AddComponent<LadderPlusRiskSegmentScript>();
        segment.Segment = GambleArt.Lamp(new GameObject("Segment", root), "Segment", 300, 60);
        segment.NullSegment = GambleArt.Lamp(new GameObject("NullSegment", root), "NullSegment", 200, 40);
        segment.DarkenSprite = Part("DarkenSprite", root, 300, 60, 1);
        segment.NullDarkenSprite = Part("NullDarkenSprite", root, 200, 40, 1);
        segment.Digits = GambleParts.Digits("Digits", root);
        segment.PlayoffText = GambleArt.Caption(new GameObject("PlayoffText", root), "PlayoffText", GambleParts.PlayoffCaption, 200, 40);
    }

    static void BuildSegmentPlus(GameObject root)
    {
        LadderPlusRiskSegmentPlusScript segment = root.AddComponent<LadderPlusRiskSegmentPlusScript>();
        segment.Segment = GambleArt.Lamp(new GameObject("Segment", root), "SegmentPlus", 340, 70);
        segment.DarkenSprite = Part("DarkenSprite", root, 340, 70, 1);
        segment.Digits = GambleParts.Digits("Digits", root);
        segment.Logo = GambleArt.Caption(new GameObject("Logo", root), "Logo", "PLUS", 260, 90);
    }

    static SpriteScript Part(string name, GameObject parent, float width, float height, int frames) =>
        GambleParts.Sprite(new GameObject(name, parent), width, height, frames);

    static void BuildScreen(GameObject root)
    {
        var holder = new GameObject(ScriptObject, root);
        var scaler = new GameObject("Scaler", holder);
        var container = new GameObject("Container", scaler);
        DivideButtonScript divide = GambleParts.DivideButton(holder, new Vector3(300, 130, -20));
        GambleParts.ScreenButton(holder);
        LadderPlusRiskScript screen = holder.AddComponent<LadderPlusRiskScript>();
        screen.LadderPlusRiskSegment = SceneManager.Template(Segment);
        screen.LadderPlusRiskSegmentPlus = SceneManager.Template(SegmentPlus);
        screen.Scaler = scaler;
        screen.Container = container;
        screen.DivideButton = divide.GameObject;
        screen.AniArrow = Animation("AniArrow", scaler, 40);
        screen.AniArrowGlitter = Animation("AniArrowGlitter", scaler, 40);
        screen.AniArrowGlitter2 = Animation("AniArrowGlitter2", scaler, 40);
        screen.FireworkLeft = Animation("FireworkLeft", scaler, 18);
        screen.FireworkRight = Animation("FireworkRight", scaler, 10);
        screen.FireworkTop = Animation("FireworkTop", scaler, 20);
        screen.SmallFirework = Animation("SmallFirework", scaler, 12);
    }

    /// <summary>A frame animation that plays its frames once and stops by itself.</summary>
    static SpriteFrameAniScript Animation(string name, GameObject parent, int frames)
    {
        var obj = new GameObject(name, parent);
        SpriteScript sprite = GambleArt.Burst(obj, name, 128, frames, new Color(1f, 0.8f, 0.3f));
        SpriteFrameAniScript ani = obj.AddComponent<SpriteFrameAniScript>();
        ani.DestSpriteScript = sprite;
        ani.BeginFrameNr = 0;
        ani.EndFrameNr = frames - 1;
        ani.NrOfFramesToPlay = frames;
        ani.TimePerFrame = 0.05f;
        return ani;
    }
}
