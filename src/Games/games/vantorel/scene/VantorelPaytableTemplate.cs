/*
 * Builds the pay-table screen under the root it is given: Register files Build under Name, and
 * Build lays out board, texts and a row per paying symbol. The amounts come from
 * VantorelPaytableScript, which works them out from the stake.
 */
using SlotKiosk.Games.Vantorel.Art;
using zyq.server.Vantorel;

namespace SlotKiosk.Games.Vantorel;

/// <summary>The pay-table screen as a template: one row per symbol with its picture and a display per run length.</summary>
public static class VantorelPaytableTemplate
{
    public const string Name = "VantorelPaytable";

    public static void Register(TemplateRegistry templates) => PaytableCells.RegisterOnce(templates, Name, Build);

    private static void Build(GameObject root)
    {
        PaytableBoard.Add(root, 1300, -450, new Color(0.03f, 0.04f, 0.15f));
        var table = new GameObject("Paytable", root);
        Texture2D digits = PaytableCells.Digits("vantorel", 26, 40, new Color(1, 0.9f, 0.2f));
        PaytableBoard.Heading(table, "Gewinne je Linie", new Color(0.8f, 0.9f, 1), -76);
        SceneQuads.Text("Rule", "Gewinne von links, von rechts und in der Mitte. Die Spirale wird zum 3x3-Joker.", 24,
            new Vector3(0, -400, -76), Color.White, table);
        // The Spiral gets no row, only the rule text above; the others keep the order of SYMBOLS.
        string[] paying = [.. VantorelConfiguration.SYMBOLS.Where(s => s != VantorelConfiguration.Spiral).Select(s => s.Name)];
        for (int row = 0; row < paying.Length; row++)
        {
            string symbol = paying[row];
            // Row 0 stands at 275, row 1 at 183; pictures 86 high leave 6 units between rows.
            float y = 275 - row * 92;
            SceneQuads.Quad(symbol, VantorelSymbolArt.For(symbol), 86, 86, new Vector3(-480, y, -75), table);
            for (int occurrence = 3; occurrence <= 5; occurrence++)
            {
                // Runs of 3, 4 and 5 stand at x -260, 40 and 340. The script matches symbols by
                // name, so the symbol's name must stay in this one.
                PaytableCells.Add(table, symbol, occurrence, new Vector3(-260 + (occurrence - 3) * 300, y, -75), 26, new Vector3(-150, 0, 0),
                    symbol + VantorelPaytableScript.DigitsMark + occurrence, digits);
            }
        }
        // Comes after the rows, so that the recursion reaches them too.
        root.SetLayerRecursively(VantorelScene.PaytableLayer);
        VantorelPaytableScript screen = root.AddComponent<VantorelPaytableScript>();
        screen.Paytable = table;
    }
}
