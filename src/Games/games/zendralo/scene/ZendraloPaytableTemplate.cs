/*
 * Builds the pay-table screen's objects and hands them to a ZendraloPaytableScript, which later
 * picks the page, turns the panels on and fills in the amounts. Register stores the builder; Build
 * lays down the cover, the page and the main page's amounts, adds the script, then has panel
 * create the single-book panel with place 0 and the double-book panel with places 1 and 2. The two
 * classes meet in the display names and place numbers: the script finds amounts by name and
 * pictures by place.
 */
using SlotKiosk.Games.Zendralo.Art;
using zyq.server.zendralo;

namespace SlotKiosk.Games.Zendralo;

/// <summary>
/// The pay-table screen as a template: the page sprite, one display per symbol and count laid over the main page,
/// and the free-game panels with the special symbols' pictures, question marks and small pay tables.
/// </summary>
public static class ZendraloPaytableTemplate
{
    public const string Name = "ZendraloPaytable";
    public const float Scale = 1.5f;

    public static void Register(TemplateRegistry templates, TexAtlasScript sheet)
    {
        templates.Register(Name, root => Build(root, sheet));
    }

    private static void Build(GameObject root, TexAtlasScript sheet)
    {
        // Depth falls layer by layer, cover -70, page -72, amounts -74, panels -76, so that each
        // stands in front of the one before.
        SceneQuads.Quad("Cover", null, Screen.Width, Screen.Height, new Vector3(0, 0, -70), root, new Color(0.05f, 0.03f, 0.08f));
        var pageObject = new GameObject("Page", root);
        pageObject.Transform.LocalPosition = new Vector3(0, 60, -72);
        SpriteScript page = pageObject.AddComponent<SpriteScript>();
        page.TextureAtlas = pageAtlas(root);
        page.TextureName = ZendraloPaytableArt.MainSingle;
        page.LockWidthAndHeightFlag = true;
        page.Width = ZendraloPaytableArt.PageWidth * Scale;
        page.Height = ZendraloPaytableArt.PageHeight * Scale;
        Texture2D digits = PaytableCells.Digits("zendralo", 26, 40, new Color(1, 0.88f, 0.3f));
        var main = new GameObject("MainPage", root);
        foreach (var symbol in ZendraloConfiguration.SYMBOLS)
        {
            for (int count = 5; count >= ZendraloPaytableArt.LowestCount(symbol.Id); count--)
            {
                // The name is data: FillDigits reads the symbol and the count back out of it, so a
                // change here must match PaytableDisplayName.
                SpriteDigitsScript display = SpriteDigitsFactory.Create(symbol.Name + ZendraloPaytableScript.DigitsMark + count, main, 6, digits, 0,
                    d => d.HideUnusedDigitsFlag = true);
                display.Transform.LocalPosition = onPage(ZendraloPaytableArt.AmountAt(symbol.Id, count), -74);
            }
        }
        // The script's collect walks the active children below the root, so the amounts are built
        // before it is added.
        ZendraloPaytableScript screen = root.AddComponent<ZendraloPaytableScript>();
        screen.PayTableSprite = page;
        screen.MainPage = main;
        screen.SingleBook = panel(root, "SingleBook", sheet, digits, screen, [0]);
        screen.DoubleBook = panel(root, "DoubleBook", sheet, digits, screen, [1, 2]);
        root.SetLayerRecursively(ZendraloScene.PaytableLayer);
    }

    /// <summary>A free-game panel: per place the picture (holder frames), its question mark and both small tables.</summary>
    private static GameObject panel(GameObject root, string name, TexAtlasScript sheet, Texture2D digits, ZendraloPaytableScript screen, int[] places)
    {
        var panel = new GameObject(name, root);
        panel.Transform.LocalPosition = new Vector3(0, 60, -76);
        for (int i = 0; i < places.Length; i++)
        {
            int place = places[i];
            // A lone place is centred on 0; two sit at -260 and 260, which puts their pictures at
            // -390 and 130 and their tables at -160 and 360.
            float x = places.Length == 1 ? 0 : (i == 0 ? -260 : 260);
            var picture = new GameObject("SymbolShown" + place, panel);
            picture.Transform.LocalPosition = new Vector3(x - 130, 150, 0);
            picture.Transform.LocalScale = new Vector3(1.6f, 1.6f, 1);
            SpriteScript sprite = picture.AddComponent<SpriteScript>();
            sprite.TextureAtlas = sheet;
            sprite.TextureName = ZendraloFeatureArt.HolderStrip;
            screen.SymbolShown[place] = sprite;
            var question = new GameObject("PageQuestionMark" + place, panel);
            question.Transform.LocalPosition = new Vector3(x - 130, 150, -0.5f);
            question.Transform.LocalScale = new Vector3(1.6f, 1.6f, 1);
            SpriteScript mark = question.AddComponent<SpriteScript>();
            mark.TextureAtlas = sheet;
            mark.TextureName = ZendraloFeatureArt.Question;
            screen.PageQuestionMark[place] = question;
            screen.ThreeOccurrence[place] = ZendraloMiniPaytable.Build("ThreeOccurrence" + place, panel, sheet, digits, 3, new Vector3(x + 100, 150, 0));
            screen.FourOccurrence[place] = ZendraloMiniPaytable.Build("FourOccurrence" + place, panel, sheet, digits, 4, new Vector3(x + 100, 150, 0));
        }
        // Panels start hidden; GetTextureName turns on the one that fits once a special symbol is
        // drawn.
        panel.SetActive(false);
        return panel;
    }

    /// <summary>
    /// Page pixels count down from the top left, the scene up from the middle: the page's centre
    /// gives (0, 60), a point 10 pixels above it (0, 75).
    /// </summary>
    private static Vector3 onPage(SkiaSharp.SKPoint at, float z) =>
        new((at.X - ZendraloPaytableArt.PageWidth / 2f) * Scale, 60 + (ZendraloPaytableArt.PageHeight / 2f - at.Y) * Scale, z);

    private static TexAtlasScript pageAtlas(GameObject root)
    {
        var obj = new GameObject("PageAtlas", root);
        return PaintedAtlasEntries.Fill(obj.AddComponent<TexAtlasScript>(), ZendraloPaytableArt.Create());
    }
}
