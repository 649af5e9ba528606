using SlotKiosk.Engine;

namespace murnival;

/// <summary>
/// Builds the ladder screen as an inactive template: the segment template (lamp, level-0 lamp, digits, play-off
/// text), a firework template and the divide button. A copy activated in the scene plays the gamble. The segments'
/// figures are light on an unlit lamp and dark on a lit one, so each reads on its lamp.
/// </summary>
public static class MrnvLadderTemplate
{
    public const string TemplateName = "LadderRiskGame";

    /// <summary>
    /// Where the screen stands: the ladder's foot low in the reel window, so that the whole ladder, moved as high as
    /// its lowest level brings it, stays below the title.
    /// </summary>
    public static readonly Vector3 ScreenPosition = new(0, -160, 0);

    /// <summary>The divide button's place on the panel's upper edge, right above Start, where black/red has it too.</summary>
    public static readonly Vector3 DividePosition = new(470, -240, -40);

    public static GameObject Create(GameObject? parent)
    {
        var root = new GameObject(TemplateName, parent);
        root.SetActive(false);
        root.Transform.LocalPosition = ScreenPosition;
        GameObject segment = Segment(root);
        GameObject firework = Firework(root);
        MrnvDivideButtonScript divide = DivideButton(root, DividePosition - ScreenPosition);
        MrnvLadderRiskScript screen = root.AddComponent<MrnvLadderRiskScript>();
        screen.LadderRiskSegment = segment;
        screen.LadderRiskFireworks = firework;
        screen.DivideButton = divide.GameObject;
        return root;
    }

    /// <summary>The divide button both gamble screens use: enabled and dark, lit for its tip, greyed when disabled.</summary>
    public static MrnvDivideButtonScript DivideButton(GameObject parent, Vector3 at)
    {
        MrnvDivideButtonScript button = MrnvKitParts.LampButton<MrnvDivideButtonScript>("DivideButton", parent,
            MrnvKitArt.LampButton("mrnv_btn_divide", "TEILEN", new Color(0.85f, 0.55f, 0.1f, 1), withDisabled: true),
            3, "Divide", at);
        // the screen on top takes the press itself: the panel's receiver is that screen anyway
        button.OnButtonObj.Add(parent);
        return button;
    }

    private static GameObject Segment(GameObject root)
    {
        var segment = new GameObject("LadderRiskSegment", root);
        segment.SetActive(false);
        Texture2D lampArt = MrnvKitArt.LadderLamp("mrnv_ladder_lamp");
        Texture2D nullArt = MrnvKitArt.LadderLamp("mrnv_ladder_null_lamp");
        GameObject lamp = Lamp("Segment", segment, lampArt);
        GameObject nullLamp = Lamp("NullSegment", segment, nullArt);
        MrnvSpriteDigitsScript digits = MrnvKitParts.Digits("Digits", segment, 5,
            MrnvKitArt.LampDigits("mrnv_ladder_digits"), 20, new Vector3(0, 0, -1),
            d => d.ShowMinDigits = 1, digitWidth: 22, digitHeight: 32);
        foreach (MrnvSpriteScript digit in digits.GetComponentsInChildren<MrnvSpriteScript>(true))
            digit.NrOfFrames = 10;
        MrnvSpriteScript text = MrnvKitParts.Sprite("PlayoffText", segment,
            MrnvKitArt.LampCaption("mrnv_playoff_text", "AUSSPIELUNG", 180, 30), 2, 180, 30, new Vector3(0, 0, -1));
        LadderRiskSegmentScript script = segment.AddComponent<LadderRiskSegmentScript>();
        script.Segment = lamp;
        script.NullSegment = nullLamp;
        script.Digits = digits.GameObject;
        script.PlayoffText = text.GameObject;
        foreach (MrnvSpriteFrameAniScript ani in segment.GetComponentsInChildren<MrnvSpriteFrameAniScript>(true))
            ani.OnFrameAni = segment;
        return segment;
    }

    private static GameObject Lamp(string name, GameObject segment, Texture2D art)
    {
        MrnvSpriteScript sprite = MrnvKitParts.Sprite(name, segment, art, 3, 200, 48, Vector3.Zero);
        MrnvSpriteFrameAniScript ani = sprite.GameObject.AddComponent<MrnvSpriteFrameAniScript>();
        ani.DestSpriteScript = sprite;
        ani.NrOfFramesToPlay = 0;
        ani.BeginFrameNr = 0;
        ani.EndFrameNr = 1;
        return sprite.GameObject;
    }

    /// <summary>A star burst that grows and fades, then removes itself.</summary>
    private static GameObject Firework(GameObject root)
    {
        MrnvSpriteScript sprite = MrnvKitParts.Sprite("LadderRiskFireworks", root, MrnvKitArt.Firework("mrnv_firework"), 4, 96, 96, Vector3.Zero);
        GameObject obj = sprite.GameObject;
        obj.SetActive(false);
        MrnvSpriteFrameAniScript ani = obj.AddComponent<MrnvSpriteFrameAniScript>();
        ani.DestSpriteScript = sprite;
        ani.NrOfFramesToPlay = 4;
        ani.BeginFrameNr = 0;
        ani.EndFrameNr = 4;
        ani.TimePerFrame = 0.08f;
        ani.RunAtStartFlag = true;
        obj.AddComponent<MrnvSelfDestroyScript>().Seconds = 0.5f;
        return obj;
    }
}
