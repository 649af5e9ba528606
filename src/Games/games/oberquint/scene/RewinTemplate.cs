using SlotKiosk.Games.Oberquint.Art;

namespace SlotKiosk.Games.Oberquint;

/// <summary>
/// The re-win screen "ObqBonusGame" and the templates it makes its parts from: a lamp with its glow, the two
/// signs of a piece and a firework burst. The circle of 35 lamps (seven groups of five) surrounds seven pieces,
/// one in the middle of each group; piece 6 is the stop field, red from the start.
/// </summary>
public static class RewinTemplate
{
    public const string Name = "ObqBonusGame";
    public const string LampTemplate = "ObqLamp", QuestionMarkTemplate = "ObqQuestionMark", StopTemplate = "ObqStop", FireworksTemplate = "ObqRewinFireworks";
    public const int Lamps = 35;
    public const string WheelChild = "Wheel";
    public const float Radius = 262, PieceRadius = 170, CentreY = 75, PieceSize = 130;
    public const float LampAngle = 360f / Lamps;
    public static readonly Color LampColor = new(1, 0.9f, 0.45f);

    public static void Register(TemplateRegistry templates)
    {
        if (templates.Has(Name))
        {
            return;
        }
        templates.Register(LampTemplate, lamp);
        templates.Register(QuestionMarkTemplate, root => sign(root, OberquintAtlasArt.QuestionMark));
        templates.Register(StopTemplate, root => sign(root, OberquintAtlasArt.Stop));
        templates.Register(FireworksTemplate, fireworks);
        templates.Register(Name, build);
    }

    /// <summary>Angle of lamp <paramref name="k"/> clockwise from the top, in degrees.</summary>
    public static float LampDegrees(int k) => LampAngle * k;

    private static void build(GameObject root)
    {
        SceneQuads.Quad("Cover", OberquintArt.Background, 1920, 1080, new Vector3(0, 0, 60), root, new Color(0.55f, 0.45f, 0.7f));
        SceneQuads.Quad(WheelChild, OberquintArt.Wheel, 2 * (Radius + 36), 2 * (Radius + 36), new Vector3(0, CentreY, 50), root);
        SceneQuads.Text("Caption", "RE-WIN", 64, new Vector3(-700, 300, -20), OberquintArt.Gold, root);
        SceneQuads.Text(RewinScript.HintChild, "START drücken", 40, new Vector3(700, 300, -20), Color.White, root).GameObject.SetActive(false);
        for (int p = 0; p < RewinScript.NrOfPieces; p++)
        {
            piece(root, p);
        }
        RewinScript screen = root.AddComponent<RewinScript>();
        screen.Lamp = SceneManager.Template(LampTemplate);
        screen.PositionOffset = new Vector3(0, CentreY, 0);
        screen.Radius = Radius;
        screen.Angle = LampAngle;
        screen.NrOfLamps = Lamps;
        screen.RotationOffset = 0;
        screen.RotOffsetPer5 = 0;
        screen.RewinFireworks = SceneManager.Template(FireworksTemplate);
        GambleParts.ScreenButton(root);
        root.SetLayerRecursively(OberquintScene.RewinLayer);
    }

    /// <summary>Piece p sits in the middle of its lamps 5p to 5p + 4, its own red picture over a blue base.</summary>
    private static void piece(GameObject root, int p)
    {
        double a = LampDegrees(5 * p + 2) * Math.PI / 180;
        var position = new Vector3(PieceRadius * (float)Math.Sin(a), CentreY + PieceRadius * (float)Math.Cos(a), -10);
        MeshRenderer picture = SceneQuads.Quad("Piece" + p, OberquintArt.Piece(true), PieceSize, PieceSize, position, root);
        SceneQuads.Quad("Base", OberquintArt.Piece(false), PieceSize, PieceSize, new Vector3(0, 0, 1), picture.GameObject);
        PieceScript script = picture.GameObject.AddComponent<PieceScript>();
        script.QuestionMarkObj = SceneManager.Template(QuestionMarkTemplate);
        script.StopObj = SceneManager.Template(StopTemplate);
        script.SignPos = Vector2.Zero;
        script.RedFlag = p == RewinScript.NrOfPieces - 1;
    }

    private static void lamp(GameObject root)
    {
        SceneQuads.Quad("Bulb", OberquintArt.LampBulb, 40, 40, Vector3.Zero, root);
        GlowSprite.Attach(root, 96, LampColor, LampScript.OnClip, LampScript.OffClip, 0.25f);
        root.AddComponent<LampScript>();
    }

    private static void sign(GameObject root, string picture)
    {
        OberquintAtlas.Sprite(root, picture, picture);
    }

    private static void fireworks(GameObject root)
    {
        OberquintAtlas.Sprite(root, OberquintAtlasArt.Firework, OberquintAtlasArt.Firework);
        root.GetComponent<SpriteFrameAniScript>()!.RunAtStartFlag = true;
        root.AddComponent<AnimDestroyer>();
    }
}
