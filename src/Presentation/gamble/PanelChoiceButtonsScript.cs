namespace SlotKiosk.Presentation.Gamble;

/// <summary>
/// Lays labelled lit buttons over the panel's left and right buttons (and, where asked, Start) while the gamble is
/// offered or a gamble screen runs, so the player sees what the buttons choose ("Leiter", "Rot", "Nehmen") rather
/// than the stake buttons' "Einsatz" and "Max". Each cover shows the light of the panel button beneath
/// it frame by frame and is pressed as that button is: its press goes through the panel with the same name.
/// The panel's own buttons keep their keys.
/// </summary>
public sealed class PanelChoiceButtonsScript : Behaviour
{
    public string LeftLabel = "";
    public Color LeftFace = Color.White;
    public string RightLabel = "";
    public Color RightFace = Color.White;

    /// <summary>The Start button's meaning while the covers stand (collect); no cover over Start when empty.</summary>
    public string StartLabel = "";

    public static readonly Color CollectFace = new(0.1f, 0.55f, 0.2f);
    public const string CollectLabel = "Nehmen";

    readonly List<(ButtonScript Cover, ButtonScript Panel)> mCovers = [];

    /// <summary>The covers made, left first; empty without a panel.</summary>
    public IEnumerable<ButtonScript> Covers => mCovers.Select(c => c.Cover);

    protected override void OnStart()
    {
        Cover(DandBScript.LeftButton, "Left", LeftLabel, LeftFace);
        Cover(DandBScript.RightButton, "Right", RightLabel, RightFace);
        if (StartLabel.Length > 0)
            Cover(DandBScript.StartButton, "Start", StartLabel, CollectFace);
    }

    /// <summary>
    /// Covers over the panel's left, right and Start buttons, on the panel's layer, that tell what the three do now;
    /// destroy the returned object when that no longer holds.
    /// </summary>
    public static GameObject Show(string leftLabel, Color leftFace, string rightLabel, Color rightFace, string startLabel)
    {
        var obj = new GameObject("PanelChoices") { Layer = DandBScript.GetTransform()?.GameObject.Layer ?? 0 };
        obj.SetActive(false);
        PanelChoiceButtonsScript covers = obj.AddComponent<PanelChoiceButtonsScript>();
        covers.LeftLabel = leftLabel;
        covers.LeftFace = leftFace;
        covers.RightLabel = rightLabel;
        covers.RightFace = rightFace;
        covers.StartLabel = startLabel;
        obj.SetActive(true);
        return obj;
    }

    // after the panel's flashing has stepped in this frame
    protected override void OnAfterFrame()
    {
        foreach ((ButtonScript cover, ButtonScript panel) in mCovers)
        {
            if (IsAlive(panel) && PictureOf(panel) is { } from && PictureOf(cover) is { } to)
                to.FrameNr = from.FrameNr;
        }
    }

    void Cover(ButtonScript? panelButton, string buttonName, string label, Color face)
    {
        if (label.Length == 0 || !IsAlive(panelButton) || PictureOf(panelButton!) is not { } picture || picture.GetRenderer() is not { } renderer)
            return;
        Vector3 size = renderer.Bounds.Size;
        // the panel's pictures carry a glow band of an eighth of the face's height on each side
        int faceHeight = (int)(size.Y / 1.25f);
        int faceWidth = (int)(size.X - (size.Y - faceHeight));
        ButtonScript cover = LitButtonFactory.Create<ButtonScript>(buttonName + " cover", GameObject,
            new ButtonStyle(faceWidth, faceHeight, face, label), buttonName);
        cover.GameObject.SetLayerRecursively(GameObject.Layer);
        cover.Transform.Position = panelButton!.Transform.Position + new Vector3(0, 0, -1);
        if (DandBScript.GetTransform() is { } panel)
            cover.OnButtonObj.Add(panel.GameObject);
        mCovers.Add((cover, panelButton));
    }

    static SpriteScript? PictureOf(ButtonScript button) =>
        IsAlive(button.FrameAni) && IsAlive(button.FrameAni!.DestSpriteScript) ? button.FrameAni.DestSpriteScript : null;
}
