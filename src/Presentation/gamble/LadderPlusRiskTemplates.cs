namespace SlotKiosk.Presentation.Gamble;

/// <summary>
/// Registers the ladder-plus screen "LadderPlusRisk" and its two segment templates. The screen's object stands
/// over the panel at 1.6 of its units, so the two ladders (the base one right, the plus one left) rise from just
/// over the panel's displays and end below a game's title.
/// </summary>
public static class LadderPlusRiskTemplates
{
    public const string Screen = "LadderPlusRisk";
    public const string Segment = "LadderPlusRiskSegment";
    public const string SegmentPlus = "LadderPlusRiskSegmentPlus";
    public const string ScriptObject = "LadderPlusRiskScript";

    /// <summary>Scale and place of the screen's object in the root, whose height the screen sets to -575.</summary>
    public const float ScreenScale = 1.6f;
    public static readonly Vector3 ScreenPosition = new(0, 363.6f, 14);

    /// <summary>Lamp sprites and digit cells, in the segments' units.</summary>
    public const int LampWidth = 300, LampHeight = 75, NullLampWidth = 150, NullLampHeight = 52;
    public const int PlusLampWidth = 340, PlusLampHeight = 90;
    public const int DigitWidth = 26, DigitHeight = 42;

    public static void Register(TemplateRegistry templates)
    {
        templates.Register(Segment, BuildSegment);
        templates.Register(SegmentPlus, BuildSegmentPlus);
        templates.Register(Screen, BuildScreen);
    }

    static void BuildSegment(GameObject root)
    {
        LadderPlusRiskSegmentScript segment = root.AddComponent<LadderPlusRiskSegmentScript>();
        segment.Segment = GambleArt.Lamp(new GameObject("Segment", root), "Segment", LampWidth, LampHeight);
        segment.NullSegment = GambleArt.Lamp(new GameObject("NullSegment", root), "NullSegment", NullLampWidth, NullLampHeight);
        segment.DarkenSprite = Overlay("DarkenSprite", segment.Segment, LampWidth, LampHeight);
        segment.NullDarkenSprite = Overlay("NullDarkenSprite", segment.NullSegment, NullLampWidth, NullLampHeight);
        segment.Digits = GambleParts.Digits("Digits", root, DigitWidth, DigitHeight);
        segment.PlayoffText = GambleArt.Caption(new GameObject("PlayoffText", root), "PlayoffText", GambleParts.PlayoffCaption, 240, DigitHeight);
        InFront(segment.Digits, segment.PlayoffText);
    }

    static void BuildSegmentPlus(GameObject root)
    {
        LadderPlusRiskSegmentPlusScript segment = root.AddComponent<LadderPlusRiskSegmentPlusScript>();
        segment.Segment = GambleArt.Lamp(new GameObject("Segment", root), "SegmentPlus", PlusLampWidth, PlusLampHeight);
        segment.DarkenSprite = Overlay("DarkenSprite", segment.Segment, PlusLampWidth, PlusLampHeight);
        segment.Digits = GambleParts.Digits("Digits", root, DigitWidth, DigitHeight);
        segment.Logo = GambleArt.Caption(new GameObject("Logo", root), "Logo", "PLUS", 260, 90,
            ArtColors.Shade(GambleArt.DarkInk, -0.45f), new Color(1f, 0.92f, 0.35f));
        InFront(segment.Digits);
    }

    /// <summary>
    /// The dimming overlay: the lamp's shape in black, child of the lamp so it takes its scale, in front of the
    /// segment's digits so they dim with it; its material's alpha gives the dimming.
    /// </summary>
    static SpriteScript Overlay(string name, SpriteScript lamp, int width, int height)
    {
        SpriteScript overlay = GambleArt.LampShade(new GameObject(name, lamp.GameObject), name, width, height);
        overlay.Transform.LocalPosition = new Vector3(0, 0, -2);
        return overlay;
    }

    static void InFront(params Behaviour[] parts)
    {
        foreach (Behaviour part in parts)
            part.Transform.LocalPosition = new Vector3(0, 0, -1);
    }

    static void BuildScreen(GameObject root)
    {
        var holder = new GameObject(ScriptObject, root);
        holder.Transform.LocalPosition = ScreenPosition;
        holder.Transform.LocalScale = new Vector3(ScreenScale, ScreenScale, 1);
        var scaler = new GameObject("Scaler", holder);
        var container = new GameObject("Container", scaler);
        DivideButtonScript divide = GambleParts.DivideButton(holder, new Vector3(300, 130, -20), 0.6f);
        GambleParts.ScreenButton(holder);
        LadderPlusRiskScript screen = holder.AddComponent<LadderPlusRiskScript>();
        screen.LadderPlusRiskSegment = SceneManager.Template(Segment);
        screen.LadderPlusRiskSegmentPlus = SceneManager.Template(SegmentPlus);
        screen.Scaler = scaler;
        screen.Container = container;
        screen.DivideButton = divide.GameObject;
        // places in the scaler's units: the base ladder stands at x 252, the plus ladder at -184
        screen.AniArrow = Animation("AniArrow", scaler, 40, new Vector3(34, 420, -20));
        screen.AniArrowGlitter = Animation("AniArrowGlitter", scaler, 40, new Vector3(-40, 440, -20));
        screen.AniArrowGlitter2 = Animation("AniArrowGlitter2", scaler, 40, new Vector3(-110, 400, -20));
        screen.FireworkLeft = Animation("FireworkLeft", scaler, 18, new Vector3(-184, 0, -20));
        screen.FireworkRight = Animation("FireworkRight", scaler, 10, new Vector3(252, 155, -20));
        screen.FireworkTop = Animation("FireworkTop", scaler, 20, new Vector3(-184, 0, -20));
        screen.SmallFirework = Animation("SmallFirework", scaler, 12, new Vector3(252, 420, -20));
    }

    /// <summary>A frame animation that plays its frames once and stops by itself.</summary>
    static SpriteFrameAniScript Animation(string name, GameObject parent, int frames, Vector3 position)
    {
        var obj = new GameObject(name, parent);
        obj.Transform.LocalPosition = position;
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
