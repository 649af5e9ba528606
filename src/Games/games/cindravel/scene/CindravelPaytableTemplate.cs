/*
 * Builds the pay-table screen in code: Register hands Build to the registry under Name, and Build
 * fills the given root with a board, the symbol rows and two rule lines, then attaches the screen
 * script that gets the table.
 */
using SlotKiosk.Games.Cindravel.Art;
using zyq.server.cindravel;

namespace SlotKiosk.Games.Cindravel;

/// <summary>The pay-table screen as a template: one row per symbol with its picture and a display per run length.</summary>
public static class CindravelPaytableTemplate
{
    public const string Name = "CindravelPaytable";

    public static void Register(TemplateRegistry templates) => PaytableCells.RegisterOnce(templates, Name, Build);

    private static void Build(GameObject root)
    {
        PaytableBoard.Add(root, 1400, -480, new Color(0.08f, 0.02f, 0.1f));
        var table = new GameObject("Paytable", root);
        Texture2D digits = PaytableCells.Digits("cindravel", 20, 32, new Color(1, 0.9f, 0.2f));
        // Rounds up, so an odd count puts the extra symbol in the left column: nine would give
        // five and four.
        int perColumn = (CindravelConfiguration.SYMBOLS.Length + 1) / 2;
        for (int index = 0; index < CindravelConfiguration.SYMBOLS.Length; index++)
        {
            string symbol = CindravelConfiguration.SYMBOLS[index].Name;
            float x = index < perColumn ? -640 : 60;
            // The remainder restarts the right column at the top: with five per column, index 6 is
            // row 1, at 310 - 118 = 192.
            float y = 310 - index % perColumn * 118;
            SceneQuads.Quad(symbol, CindravelSymbolArt.For(symbol), 96, 96, new Vector3(x, y, -75), table);
            for (int occurrence = 2; occurrence <= 5; occurrence++)
            {
                // Run lengths 2 to 5 stand 150 to 570 right of the picture, so the left column's
                // last display, at -70, stays left of the right column's pictures at 60.
                PaytableCells.Add(table, symbol, occurrence, new Vector3(x + 150 + (occurrence - 2) * 140, y, -75), 22, new Vector3(0, 34, 0),
                    symbol + CindravelPaytableScript.DigitsMark + occurrence, digits);
            }
        }
        SceneQuads.Text("Rule rockets", "4 ROCKET auf Walze 1: 4 Raketen-Drehungen, Raketen und WILD bleiben stehen", 24,
            new Vector3(0, -400, -75), new Color(1, 0.85f, 0.4f), table);
        SceneQuads.Text("Rule wild", "WILD ersetzt jedes Symbol", 24, new Vector3(0, -440, -75), Color.White, table);
        // Comes after the children are made, so that the recursion reaches them too.
        root.SetLayerRecursively(CindravelScene.PaytableLayer);
        CindravelPaytableScript screen = root.AddComponent<CindravelPaytableScript>();
        screen.Paytable = table;
    }
}
