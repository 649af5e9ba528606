using SlotKiosk.Games.LunescaII.Art;

namespace SlotKiosk.Games.LunescaII;

/// <summary>
/// The pay-table screen as a template: the plate as the root's sprite, the 25 digit displays at the places the
/// plate paints their counts, the anchor of the special symbols' pictures, and the template of those pictures
/// (children named after their symbol id, renderers off until laid out).
/// </summary>
public static class LunescaIIPaytableTemplate
{
    public const string Name = "LunescaIIPaytable";
    public const string SpecialSymbolsName = "LunescaIIPaytableSpecialSymbols";
    public const string SpecialChildPrefix = "SpecialSymbol_";
    public static readonly Vector3 PlatePosition = new(0, 40, -70);

    /// <summary>Where the pictures gather: the middle of the plate's box of the special symbols.</summary>
    public static readonly Vector3 AnchorPosition = new(600, 10, -1);

    public static void Register(TexAtlasScript atlas)
    {
        TemplateRegistry templates = EngineCore.Current.Scenes.Templates;
        templates.Register(SpecialSymbolsName, root =>
        {
            for (int id = 0; id < LunescaIIReelGameScript.LunescaIIFreeGameExtenderSymbols; id++)
            {
                var child = new GameObject(SpecialChildPrefix + id, root);
                child.AddComponent<MeshRenderer>().Enabled = false;
                SpriteScript picture = child.AddComponent<SpriteScript>();
                picture.TextureAtlas = atlas;
                picture.TextureName = LunescaIISceneryArt.PicturePrefix + id;
            }
            root.SetLayerRecursively(LunescaIIScene.PaytableLayer);
        });
        templates.Register(Name, root => build(root, atlas));
    }

    private static void build(GameObject root, TexAtlasScript atlas)
    {
        root.Transform.LocalPosition = PlatePosition;
        SpriteScript plate = root.AddComponent<SpriteScript>();
        plate.TextureAtlas = atlas;
        plate.TextureName = LunescaIISceneryArt.PaytablePlate;
        SceneQuads.Quad("Cover", null, 2000, 1200, new Vector3(0, 0, 5), root, new Color(0.02f, 0.02f, 0.08f));
        Texture2D digits = PaytableCells.Digits("lunescaii", 24, 38, LunescaIISceneryArt.Gold);
        for (int row = 0; row < LunescaIIPaytableScript.Rows.Length; row++)
        {
            (string prefix, _, int from) = LunescaIIPaytableScript.Rows[row];
            for (int count = from; count <= 5; count++)
            {
                SpriteDigitsScript display = SpriteDigitsFactory.Create(LunescaIIPaytableScript.DigitsName(prefix, count), root, 7, digits, 0,
                    d => (d.HideUnusedDigitsFlag, d.Xalign) = (true, SpriteDigitsScript.Xalignments.ALIGN_CENTER));
                display.Transform.LocalPosition = new Vector3(LunescaIISceneryArt.PaytableColumnX(count) + 20, LunescaIISceneryArt.PaytableRowY(row), -1);
            }
        }
        var anchor = new GameObject("paytableRef", root);
        anchor.Transform.LocalPosition = AnchorPosition;
        root.SetLayerRecursively(LunescaIIScene.PaytableLayer);
        LunescaIIPaytableScript screen = root.AddComponent<LunescaIIPaytableScript>();
        screen.Paytable_SpecialSymbol = SceneManager.Template(SpecialSymbolsName);
        screen.paytableRef = anchor;
    }
}
