/*
 * Registers a build routine under Name, which TorvelloScene does before it passes that name to
 * UseScreens. The routine hangs pictures and digit cells under one table object and hands that to
 * the TorvelloPaytableScript.
 */
using SlotKiosk.Games.Torvello.Art;
using zyq.server.Torvello;

namespace SlotKiosk.Games.Torvello;

/// <summary>The pay-table screen as a template: one row per symbol with its picture and a display per run length.</summary>
public static class TorvelloPaytableTemplate
{
    public const string Name = "TorvelloPaytable";

    public static void Register(TemplateRegistry templates) => PaytableCells.RegisterOnce(templates, Name, Build);

    private static void Build(GameObject root)
    {
        PaytableBoard.Add(root, 1400, -420, new Color(0.08f, 0.02f, 0.1f));
        var table = new GameObject("Paytable", root);
        Texture2D digits = PaytableCells.Digits("torvello", 26, 40, new Color(1, 0.9f, 0.2f));
        for (int row = 0; row < TorvelloConfiguration.SYMBOLS.Length; row++)
        {
            string symbol = TorvelloConfiguration.SYMBOLS[row].Name;
            // Seven symbols at 105 apart run from 315 down to -315, centred on zero; another
            // symbol would need a new start or spacing.
            float y = 315 - row * 105;
            SceneQuads.Quad(symbol, TorvelloSymbolArt.For(symbol), 90, 90, new Vector3(-520, y, -75), table);
            // Run lengths 2 to 5 stand at x -300, -50, 200 and 450; each symbol gets a cell for
            // two, though only Cherry pays there.
            for (int occurrence = 2; occurrence <= 5; occurrence++)
            {
                PaytableCells.Add(table, symbol, occurrence, new Vector3(-300 + (occurrence - 2) * 250, y, -75), 26, new Vector3(-150, 0, 0),
                    symbol + TorvelloPaytableScript.DigitsMark + occurrence, digits);
            }
        }
        // Comes after the loop so that the rows already hang under the root when the layer is
        // passed down.
        root.SetLayerRecursively(TorvelloScene.PaytableLayer);
        TorvelloPaytableScript screen = root.AddComponent<TorvelloPaytableScript>();
        screen.Paytable = table;
    }
}
