/*
 * Builds the object tree of the pay-table screen, which NvrmPaytableScript later fills and
 * switches. Register hands build to the template registry; build lays out backdrops, symbol
 * pictures, digit displays, grey covers and texts, then adds the script and gives it the objects
 * it works on. The script finds the displays by name and the covers by child order, so both must
 * stay in step with it.
 */
using SlotKiosk.Games.Nuvorim.Art;
using zyq.server.nuvorim;

namespace SlotKiosk.Games.Nuvorim;

/// <summary>The pay-table screen as a template: one row per symbol with its picture and a display per paying run, and the feature texts.</summary>
public static class NvrmPaytableTemplate
{
    public const string Name = "NvrmPaytable";

    public static void Register(TemplateRegistry templates) => PaytableCells.RegisterOnce(templates, Name, build);

    private static void build(GameObject root)
    {
        MeshRenderer cover = SceneQuads.Quad("Cover", NvrmArt.Background, 1920, 1080, new Vector3(0, 0, -70), root, new Color(0.6f, 0.6f, 0.7f, 0.98f));
        // NvrmPaytableScript switches only this backdrop and the normal one stays active, so the
        // two lie at different depths.
        MeshRenderer freeCover = SceneQuads.Quad("FreeGamesCover", NvrmArt.FreeGameBackground, 1920, 1080, new Vector3(0, 0, -70.5f), root, new Color(0.6f, 0.6f, 0.7f, 0.98f));
        PaytableBoard.Add(root, 1500, -460, new Color(0.1f, 0.04f, 0.2f), -72);
        PaytableBoard.Heading(root, "Gewinntabelle", NvrmSymbolArt.Gold);
        var table = new GameObject("Paytable", root);
        var grey = new GameObject("GreyLowSym", root);
        Texture2D digits = PaytableCells.Digits("nuvorim", 22, 34, NvrmSymbolArt.Gold);
        for (int row = 0; row < NvrmConfiguration.SYMBOLS.Length; row++)
        {
            string symbol = NvrmConfiguration.SYMBOLS[row].Name;
            // The first five symbols fill the left column, the rest the right one: row 7 lands at
            // x 300, y 252 - 2 * 122 = 8.
            float x = row < 5 ? -450 : 300, y = 252 - row % 5 * 122;
            var picture = new GameObject(symbol + " picture", table);
            picture.Transform.LocalPosition = new Vector3(x - 170, y, -75);
            picture.Transform.LocalScale = new Vector3(0.6f, 0.6f, 1);
            NvrmAtlas.Sprite(picture, symbol).Apply();
            if (row < 5)
            {
                // Added in symbol order, because the script greys the children whose index is
                // below the number of closed symbols.
                SceneQuads.Quad(symbol + " closed", null, 560, 120, new Vector3(x, y, -80), grey, new Color(0.2f, 0.2f, 0.25f, 0.8f)).GameObject.SetActive(false);
            }
            int from = row < 5 || symbol == NvrmConfiguration.Lampe.Name ? 3 : 2;
            for (int occurrence = 5; occurrence >= from; occurrence--)
            {
                // The script splits this name at the mark and parses the rest as the occurrence,
                // so nothing may follow the number.
                PaytableCells.Add(table, symbol, occurrence, new Vector3(x + 60, y + 45 - (5 - occurrence) * 30, -75), 22, new Vector3(-100, 0, 0),
                    symbol + NvrmPaytableScript.DigitsMark + occurrence, digits);
            }
        }
        SceneQuads.Text("Lamp text", "LAMPE: WILD, AUF 3+ WALZEN FREISPIELE", 30, new Vector3(0, -370, -75), NvrmSymbolArt.Gold, root);
        TextMesh durvan = SceneQuads.Text("DurvanFeatureText", "DURVAN FEATURE: GEIST AUF 3 WALZEN, KAUF FÜR 50 x EINSATZ", 30,
            new Vector3(0, -420, -75), Color.White, root);
        freeCover.GameObject.SetActive(false);
        root.SetLayerRecursively(NuvorimScene.PaytableLayer);
        NvrmPaytableScript screen = root.AddComponent<NvrmPaytableScript>();
        screen.Paytable = table;
        screen.GreyLowSym = grey;
        screen.FreeGamesCover = freeCover.GameObject;
        screen.DurvanFeatureText = durvan.GameObject;
    }
}
