using SlotKiosk.Games.HelvaduneII.Art;

namespace SlotKiosk.Games.HelvaduneII;

/// <summary>
/// The free games' parts as templates, made anew at every load: the five pair pictures "Group1" to "Group5"
/// (tag "Group", a 2-D collider), the captions, the counter text with "Current_Round" and "Total_No_Of_FG", the end
/// text (its first child the games played), the win-sum text (its second child the win) and the scatter frame.
/// Captions and texts start transparent; the game fades them in.
/// </summary>
public static class HVIIFreeGameTemplates
{
    public const string FirstCaption = "FG_txt_firstTime", RetriggerCaption = "FG_txt_Retrigger";
    public const string Counter = "HVII_FreeGameText", EndText = "HVII_FreeGameEndText", WinSumText = "HVII_WinSumText";
    public const string ScatterFrame = "HVII_ScatterWinFrame";
    /// <summary>The counter's picture of the pair in play, a pair picture at <see cref="PairPictureScale"/>.</summary>
    public const string PairPicture = "Pair";
    public const float PairPictureScale = 0.6f;
    /// <summary>In front of the banner (<see cref="HelvaduneIIScene.BannerZ"/>) and inside the camera's depth, which ends at -99.</summary>
    public const float PicturesY = 40, PicturesZ = -88, CaptionZ = -95;
    public static readonly Vector3 CounterAt = new(200, 330, HelvaduneIIScene.Layout.FrontZ);

    private static readonly Color Clear = new(1, 1, 1, 0);

    public static string Group(int number) => HVIIReelGameScript.GroupTag + number;

    public static void Register(Texture2D digits)
    {
        TemplateRegistry templates = EngineCore.Current.Scenes.Templates;
        for (int number = 1; number <= HVIIReelGameScript.Pairs.Length; number++)
        {
            int n = number;
            templates.Register(Group(n), root => picture(root, n));
        }
        templates.Register(FirstCaption, root => caption(root, HVIIFeatureArt.FirstCaption, true));
        templates.Register(RetriggerCaption, root => caption(root, HVIIFeatureArt.RetriggerCaption, false));
        templates.Register(Counter, root => counter(root, digits));
        templates.Register(EndText, root => endText(root, digits));
        templates.Register(WinSumText, root => winSum(root, digits));
        templates.Register(ScatterFrame, root =>
        {
            face(root, HVIIFeatureArt.ScatterFrame, HelvaduneIIScene.Cell, HelvaduneIIScene.Cell, Color.White);
            root.Tag = HVIIWinLinesScript.ScatterFrameTag;
            root.Layer = HelvaduneIIScene.Layout.ReelsLayer;
        });
    }

    private static void picture(GameObject root, int number)
    {
        ReelSymbol[] pair = HVIIReelGameScript.Pairs[number - 1];
        face(root, HVIIFeatureArt.Pair(number, pair[0], pair[1]), 280, 170, Color.White);
        root.Transform.LocalPosition = new Vector3((number - 3) * 300, PicturesY, PicturesZ);
        root.Tag = HVIIReelGameScript.GroupTag;
        BoxCollider2D collider = root.AddComponent<BoxCollider2D>();
        collider.Size = new Vector2(280, 170);
        root.Layer = HelvaduneIIScene.Layout.ReelsLayer;
    }

    private static void caption(GameObject root, Texture2D texture, bool grows)
    {
        face(root, texture, 900, 200, Clear);
        root.Transform.LocalPosition = new Vector3(0, PicturesY, CaptionZ);
        if (grows)
        {
            root.Transform.LocalScale = Vector3.Zero;
        }
        root.Layer = HelvaduneIIScene.Layout.ReelsLayer;
    }

    private static void counter(GameObject root, Texture2D digits)
    {
        face(root, HVIIFeatureArt.CounterPlate, HVIIFeatureArt.CounterWidth, 120, Clear);
        root.Transform.LocalPosition = CounterAt;
        SpriteDigitsFactory.Create(HVIIReelGameScript.CurrentRoundName, root, 3, digits, 0, hideLeadingZeros)
            .Transform.LocalPosition = new Vector3(-395, -14, -1);
        SpriteDigitsFactory.Create(HVIIReelGameScript.TotalRoundsName, root, 3, digits, 0, hideLeadingZeros)
            .Transform.LocalPosition = new Vector3(-180, -14, -1);
        // the pair in play beside its caption; the game gives it its picture as the series starts
        var pair = new GameObject(PairPicture, root);
        face(pair, null, HVIIFeatureArt.PairWidth * PairPictureScale, HVIIFeatureArt.PairHeight * PairPictureScale, Color.White);
        pair.Transform.LocalPosition = new Vector3(HVIIFeatureArt.CounterPairX, 0, -1);
        pair.SetActive(false);
        FreeGameCounter counter = root.AddComponent<FreeGameCounter>();
        counter.RoundDigitsName = HVIIReelGameScript.CurrentRoundName;
        counter.TotalDigitsName = HVIIReelGameScript.TotalRoundsName;
        root.SetLayerRecursively(HelvaduneIIScene.Layout.ReelsLayer);
    }

    private static void endText(GameObject root, Texture2D digits)
    {
        face(root, HVIIFeatureArt.EndCaption, 900, 200, Clear);
        root.Transform.LocalPosition = new Vector3(0, 150, CaptionZ);
        SpriteDigitsFactory.Create("FreeGamesPlayed", root, 3, digits, 0, hideLeadingZeros).Transform.LocalPosition = new Vector3(15, -60, -1);
        root.SetLayerRecursively(HelvaduneIIScene.Layout.ReelsLayer);
    }

    private static void winSum(GameObject root, Texture2D digits)
    {
        face(root, HVIIFeatureArt.WinSumLabel, 360, 70, Color.White);
        var backdrop = new GameObject("Backdrop", root);
        face(backdrop, null, 560, 190, new Color(0.05f, 0.01f, 0.01f, 0.75f));
        backdrop.Transform.LocalPosition = new Vector3(40, -40, 2);
        SpriteDigitsFactory.Create("WinSum", root, 8, digits, 0, hideLeadingZeros).Transform.LocalPosition = new Vector3(150, -80, -1);
        root.SetLayerRecursively(HelvaduneIIScene.Layout.ReelsLayer);
    }

    private static void hideLeadingZeros(SpriteDigitsScript digits) => digits.HideUnusedDigitsFlag = true;

    /// <summary>A quad of the texture on the object itself, so the object's own material is the one faded.</summary>
    private static void face(GameObject obj, Texture2D? texture, float width, float height, Color tint)
    {
        obj.AddComponent<MeshFilter>().SharedMesh = QuadMesh.Create(width, height, new Rect(0, 0, 1, 1));
        obj.AddComponent<MeshRenderer>().SharedMaterial = new Material(Shader.Transparent) { Name = obj.Name, MainTexture = texture, Color = tint };
    }
}
