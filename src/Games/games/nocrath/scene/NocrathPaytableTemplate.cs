/// <summary>
/// The pay-table screen as a template: the painted page as the root's sprite, the free-game logo above it and,
/// under "Paytable", one display per paid count named as the page's boxes name them.
/// </summary>
public static class NocrathPaytableTemplate
{
    public const string Name = "NocrathPaytable";

    public static void Register(TemplateRegistry templates) => templates.Register(Name, Build);

    private static void Build(GameObject root)
    {
        root.Transform.LocalPosition = new Vector3(0, 30, -70);
        SceneQuads.Quad("Cover", null, 1920, 1080, new Vector3(0, 0, 5), root, new Color(0.03f, 0.01f, 0.05f));
        SpriteScript page = root.AddComponent<SpriteScript>();
        page.TextureAtlas = NocrathScene.Atlas(NocrathAtlases.Paytable);
        page.TextureName = NocrathPaytableArt.MainPage;
        var logo = new GameObject("FreeGameLogo", root);
        logo.Transform.LocalPosition = new Vector3(0, NocrathPaytableArt.Height / 2f + 60, -1);
        SpriteScript logoSprite = logo.AddComponent<SpriteScript>();
        logoSprite.TextureAtlas = page.TextureAtlas;
        logoSprite.TextureName = "FreeGameLogo";
        logo.SetActive(false);
        var table = new GameObject("Paytable", root);
        foreach ((string name, Vector2 at) in NocrathPaytableArt.Displays)
        {
            SpriteDigitsScript digits = SpriteDigitsFactory.Create(name, table, 6, NocrathBannerArt.PaytableDigits, 0, d => d.HideUnusedDigitsFlag = true);
            digits.Transform.LocalPosition = new Vector3(at.X, at.Y, -1);
        }
        root.SetLayerRecursively(NocrathScene.PaytableLayer);
        NocrathPaytableScript script = root.AddComponent<NocrathPaytableScript>();
        script.Paytable = table;
        script.FreeGameLogo = logo;
    }
}
