using SlotKiosk.Engine;
using SlotKiosk.Presentation.Widgets;

namespace SlotKiosk.Presentation.Gamble;

/// <summary>Registers the ladder screen "LadderRisk" and its parts as engine templates.</summary>
public static class LadderRiskTemplates
{
    public const string Screen = "LadderRisk";
    public const string Segment = "LadderRiskSegment";
    public const string Fireworks = "LadderRiskFireworks";
    public const string ScriptObject = "LadderRiskScript";

    public static void Register(TemplateRegistry templates)
    {
        templates.Register(Segment, BuildSegment);
        templates.Register(Fireworks, root => GambleArt.Burst(root, Fireworks, 64, 1, new Color(1f, 0.8f, 0.3f)));
        templates.Register(Screen, BuildScreen);
    }

    static void BuildSegment(GameObject root)
    {
        LadderRiskSegmentScript segment = root.AddComponent<LadderRiskSegmentScript>();
        segment.Segment = GambleParts.Lamp("Segment", root, 300, 60);
        segment.NullSegment = GambleParts.Lamp("NullSegment", root, 200, 40);
        segment.Digits = GambleParts.Digits("Digits", root).GameObject;
        segment.PlayoffText = new GameObject("PlayoffText", root);
        GambleArt.Caption(segment.PlayoffText, "PlayoffText", GambleParts.PlayoffCaption, 200, 40);
    }

    static void BuildScreen(GameObject root)
    {
        var holder = new GameObject(ScriptObject, root);
        DivideButtonScript divide = GambleParts.DivideButton(holder, new Vector3(300, -200, -20));
        GambleParts.ScreenButton(holder);
        LadderRiskScript screen = holder.AddComponent<LadderRiskScript>();
        screen.LadderRiskSegment = SceneManager.Template(Segment);
        screen.LadderRiskFireworks = SceneManager.Template(Fireworks);
        screen.DivideButton = divide.GameObject;
    }
}
