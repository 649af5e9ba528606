using SlotKiosk.Engine;
using SlotKiosk.Presentation.Widgets;

namespace SlotKiosk.Presentation.Gamble;

/// <summary>
/// Registers the ladder screen "LadderRisk" and its parts as engine templates. The screen's object sits above the
/// panel at 0.7 of its units, so the ladder's window runs from just over the panel's displays up to below a
/// game's title, and the rungs that slide down pass behind the lower strip and a floor in front of nothing but
/// the panel's back.
/// </summary>
public static class LadderRiskTemplates
{
    public const string Screen = "LadderRisk";
    public const string Segment = "LadderRiskSegment";
    public const string Fireworks = "LadderRiskFireworks";
    public const string ScriptObject = "LadderRiskScript";

    /// <summary>Scale and place of the screen's object in the root, which stands where the panel stands.</summary>
    public const float ScreenScale = 0.7f;
    public static readonly Vector3 ScreenPosition = new(0, 342.8f, 15);

    /// <summary>Lamp sprites and digit cells, in the screen's units.</summary>
    public const int LampWidth = 440, LampHeight = 88, NullLampWidth = 200, NullLampHeight = 62;
    public const int DigitWidth = 32, DigitHeight = 44;

    public static void Register(TemplateRegistry templates)
    {
        templates.Register(Segment, BuildSegment);
        templates.Register(Fireworks, root => GambleArt.Burst(root, Fireworks, 64, 1, new Color(1f, 0.8f, 0.3f)));
        templates.Register(Screen, BuildScreen);
    }

    static void BuildSegment(GameObject root)
    {
        LadderRiskSegmentScript segment = root.AddComponent<LadderRiskSegmentScript>();
        segment.Segment = GambleParts.Lamp("Segment", root, LampWidth, LampHeight);
        segment.NullSegment = GambleParts.Lamp("NullSegment", root, NullLampWidth, NullLampHeight);
        segment.Digits = GambleParts.Digits("Digits", root, DigitWidth, DigitHeight).GameObject;
        segment.PlayoffText = new GameObject("PlayoffText", root);
        GambleArt.Caption(segment.PlayoffText, "PlayoffText", GambleParts.PlayoffCaption, 300, DigitHeight);
        // in front of the lamps
        segment.Digits.Transform.LocalPosition = new Vector3(0, 0, -1);
        segment.PlayoffText.Transform.LocalPosition = new Vector3(0, 0, -1);
    }

    static void BuildScreen(GameObject root)
    {
        var holder = new GameObject(ScriptObject, root);
        holder.Transform.LocalPosition = ScreenPosition;
        holder.Transform.LocalScale = new Vector3(ScreenScale, ScreenScale, 1);
        DivideButtonScript divide = GambleParts.DivideButton(holder, new Vector3(360, 60, -20));
        GambleParts.ScreenButton(holder);
        // from the lower strip's bottom edge, between the ladder (z -4) and the strip (z -12)
        GambleParts.Floor(holder, -316, 1200, -8);
        LadderRiskScript screen = holder.AddComponent<LadderRiskScript>();
        screen.LadderRiskSegment = SceneManager.Template(Segment);
        screen.LadderRiskFireworks = SceneManager.Template(Fireworks);
        screen.DivideButton = divide.GameObject;
    }
}
