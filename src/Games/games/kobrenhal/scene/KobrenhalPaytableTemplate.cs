/*
 * Builds the pay-table screen on demand: Register stores a builder under Name, and Build fills the
 * root it is handed. Rows follow KobrenhalPaytableScript.Groups, and Pictures is matched to them
 * by index only. The displays take their names from the script's DigitsName, which ties each one
 * to its group and count. Layer and script come last, once the children exist.
 */
using SlotKiosk.Games.Kobrenhal.Art;

namespace SlotKiosk.Games.Kobrenhal;

/// <summary>
/// The pay-table screen as a template: one row per pay group with its symbols' pictures and the pays of five,
/// four and three, and lines on the two wilds and the free games.
/// </summary>
public static class KobrenhalPaytableTemplate
{
    public const string Name = "KobrenhalPaytable";

    /// <summary>
    /// Entry i holds the pictures of entry i in KobrenhalPaytableScript.Groups, so both need the
    /// same order and length: entry 4 pairs _A and _K with the group "_A_K". A group without an
    /// entry here would fail at the index in Build.
    /// </summary>
    private static readonly string[][] Pictures = [["THRONE"], ["QUADRIGA"], ["HORSE"], ["VASE"], ["_A", "_K"], ["_Q", "_J", "_10"]];

    public static void Register(TemplateRegistry templates, TexAtlasScript symbols)
    {
        // The lambda keeps the atlas it is given, so that atlas has to stay usable for as long as
        // the template can be built.
        templates.Register(Name, root => Build(root, symbols));
    }

    private static void Build(GameObject root, TexAtlasScript symbols)
    {
        PaytableBoard.Add(root, 1500, -450, new Color(0.16f, 0.05f, 0.04f));
        PaytableBoard.Heading(root, "Gewinntabelle", KobrenhalSymbolArt.Gold);
        var table = new GameObject("Paytable", root);
        Texture2D digits = PaytableCells.Digits("kobrenhal", 24, 38, KobrenhalSymbolArt.Gold);
        for (int row = 0; row < KobrenhalPaytableScript.Groups.Length; row++)
        {
            string group = KobrenhalPaytableScript.Groups[row].Group;
            // Row 0 stands at 272 and row 5 at 272 - 5 * 92 = -188, which leaves the space from
            // -300 down to the notes on wilds and free games.
            float y = 272 - row * 92;
            for (int i = 0; i < Pictures[row].Length; i++)
            {
                Picture(table, symbols, Pictures[row][i], new Vector3(-600 + i * 80, y, -75), 0.6f);
            }
            // Counts down so that the highest pay stands leftmost: five at x = -180, four at 100,
            // three at 380.
            for (int occurrence = 5; occurrence >= 3; occurrence--)
            {
                SpriteDigitsScript display = PaytableCells.Add(table, group, occurrence, new Vector3(-180 + (5 - occurrence) * 280, y, -75), 26, new Vector3(-110, 0, 0),
                    KobrenhalPaytableScript.DigitsName(group, occurrence), digits);
                display.Transform.SetParent(table.Transform, true);
            }
        }
        // the wilds' pictures flank the rules' lines, which stay inside the space between them
        Picture(root, symbols, "EMPEROR", new Vector3(-660, -350, -75), 0.6f);
        Picture(root, symbols, "WARRIOR", new Vector3(660, -350, -75), 0.6f);
        SceneQuads.Text("Wilds", "KAISER und KRIEGER ersetzen jedes Symbol.", 26, new Vector3(0, -300, -75), Color.White, root);
        SceneQuads.Text("Wild reels", "Ab drei Wilds zählt jede Walze mit einem Wild ganz als Wild.", 26, new Vector3(0, -345, -75), Color.White, root);
        SceneQuads.Text("Free games", "Zwei KAISER auf Walze 1 und 5: 10 Freispiele mit gehaltenen Außenwalzen.", 26,
            new Vector3(0, -390, -75), Color.White, root);
        // Runs after all pictures, digits and texts are attached, because the recursion reaches
        // only children that exist by now.
        root.SetLayerRecursively(KobrenhalScene.PaytableLayer);
        KobrenhalPaytableScript screen = root.AddComponent<KobrenhalPaytableScript>();
        screen.Paytable = table;
    }

    /// <summary>A symbol's ordinary picture, scaled, under <paramref name="parent"/>.</summary>
    private static void Picture(GameObject parent, TexAtlasScript symbols, string symbol, Vector3 at, float scale)
    {
        var picture = new GameObject(symbol + " picture", parent);
        picture.Transform.LocalPosition = at;
        picture.Transform.LocalScale = new Vector3(scale, scale, 1);
        SpriteScript sprite = picture.AddComponent<SpriteScript>();
        sprite.TextureAtlas = symbols;
        sprite.TextureName = KobrenhalAtlasArt.SymbolTextures[symbol];
        sprite.Xframes = KobrenhalAtlasArt.CellFrames;
        sprite.NrOfFrames = KobrenhalAtlasArt.CellFrames;
    }
}
