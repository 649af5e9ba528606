namespace SlotKiosk.Presentation.Frontend;

/// <summary>What a game's info page says, in its own colours: a title and its lines, top to bottom.</summary>
public sealed record InfoPage(string Title, IReadOnlyList<string> Lines, Color Back, Color TitleColor);

/// <summary>
/// Builds a game's info screen as a template: a cover with the page's title and lines, a "Reels" button over the
/// whole screen on the "ReelsButton" layer that takes the player back, and the game's info script, whose
/// <see cref="BaseInfoScript{T}.InfoFontMaterial"/> every text of the page draws with.
/// </summary>
public static class InfoScreenTemplate
{
    public const string ReelsButtonLayer = "ReelsButton";
    public const string ReelsButtonName = "Reels";
    public const string BackHint = "Zurück zum Spiel: Bildschirm berühren";
    private const float Depth = -75, ButtonDepth = -50, ButtonSize = 4000;
    private const int TitleSize = 56, LineSize = 28, HintSize = 24;
    private const float TitleY = 380, FirstLineY = 270, LineStep = 56, HintY = -390;

    public static void Register<T>(TemplateRegistry templates, string name, int layer, InfoPage page)
        where T : BaseInfoScript<T>
    {
        templates.Register(name, root => Build<T>(root, layer, page));
    }

    private static void Build<T>(GameObject root, int layer, InfoPage page) where T : BaseInfoScript<T>
    {
        SceneQuads.Quad("Cover", null, 1500, 900, new Vector3(0, 0, Depth + 5), root, page.Back);
        var texts = new List<TextMesh> { SceneQuads.Text("Title", page.Title, TitleSize, new Vector3(0, TitleY, Depth), page.TitleColor, root) };
        for (int i = 0; i < page.Lines.Count; i++)
        {
            texts.Add(SceneQuads.Text("Line " + (i + 1), page.Lines[i], LineSize, new Vector3(0, FirstLineY - i * LineStep, Depth), Color.White, root));
        }
        texts.Add(SceneQuads.Text("Back hint", BackHint, HintSize, new Vector3(0, HintY, Depth), page.TitleColor, root));
        root.SetLayerRecursively(layer);
        T screen = root.AddComponent<T>();
        if (texts[0].Font?.Material is { } fontMaterial)
        {
            screen.InfoFontMaterial = new Material(fontMaterial);
            foreach (TextMesh text in texts)
            {
                text.GetComponent<MeshRenderer>()!.SharedMaterial = screen.InfoFontMaterial;
            }
        }
        ReelsButton(root);
    }

    /// <summary>The button that closes the screen: a press anywhere on it, in front of the page.</summary>
    private static void ReelsButton(GameObject root)
    {
        var button = new GameObject(ReelsButtonName, root);
        // a scene without a "ReelsButton" layer keeps the button on the screen's own
        int reelsLayer = LayerManagerScript.GetLayerNr(ReelsButtonLayer);
        button.Layer = reelsLayer >= 0 ? reelsLayer : root.Layer;
        button.Transform.LocalPosition = new Vector3(0, 0, ButtonDepth);
        button.AddComponent<BoxCollider>().Size = new Vector3(ButtonSize, ButtonSize, 1);
        OnButtonScript press = button.AddComponent<OnButtonScript>();
        press.ButtonName = ReelsButtonName;
        press.OnButtonObj.Add(root);
    }
}
