namespace SlotKiosk.Presentation.Gamble;

/// <summary>
/// Registers the ladder screen "LadderRisk" and its parts as engine templates. The screen's object sits above the
/// panel at 0.7 of its units, so the ladder's window runs from just over the panel's displays up to below a
/// game's title, and the rungs that slide down vanish behind the lower strip.
/// </summary>
public static class LadderRiskTemplates
{
    public const string Screen = "LadderRisk";
    public const string Segment = "LadderRiskSegment";
    public const string Fireworks = "LadderRiskFireworks";
    public const string ScriptObject = "LadderRiskScript";
    public const string StepLabel = "Risiko";
    public const float LadderZ = -30;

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
        LadderRiskScript screen = holder.AddComponent<LadderRiskScript>();
        screen.LadderRiskSegment = SceneManager.Template(Segment);
        screen.LadderRiskFireworks = SceneManager.Template(Fireworks);
        // in front of the rows a game lays over its reels (prices, banners), behind the panel's buttons
        screen.LadderZ = LadderZ;
        screen.DivideButton = divide.GameObject;
        // both stake buttons play the next step, Start collects
        PanelChoiceButtonsScript choices = new GameObject("Choices", root).AddComponent<PanelChoiceButtonsScript>();
        choices.LeftLabel = choices.RightLabel = StepLabel;
        choices.LeftFace = choices.RightFace = GambleChoiceCovers.LadderFace;
        choices.StartLabel = PanelChoiceButtonsScript.CollectLabel;
        // what is at stake, left of the rungs
        GambleParts.Panel(holder, StakePanelName, StakePanelSize, StakePanelPosition, new Color(0.05f, 0.05f, 0.12f, 1));
        Color ink = new(1f, 0.9f, 0.55f);
        screen.StakeText = GambleParts.Label("StakeText", holder, "", 40, StakePanelPosition + new Vector3(0, 60, -1), ink);
        screen.OutcomeText = GambleParts.Label("OutcomeText", holder, "", 28, StakePanelPosition + new Vector3(0, 0, -1), Color.White);
        screen.RemainderText = GambleParts.Label("RemainderText", holder, "", 22, StakePanelPosition + new Vector3(0, -55, -1), Color.White);
    }

    /// <summary>The panel of the stake captions, in the screen's units: left of the ladder, over the lower rungs' height.</summary>
    public static readonly Vector2 StakePanelSize = new(560, 190);
    public static readonly Vector3 StakePanelPosition = new(-560, 140, -20);

    public const string StakePanelName = "StakePanel";
}
