/*
 * Lays out the pay-table screen and leaves the amounts to PlumvexaPayTableScript. Register hands
 * build to the template registry; build draws the rows from PlumvexaConfigration.SYMBOLS and
 * RunsOf and creates each digit display holding 0. The script later finds the displays by their
 * object names and writes line stake times pay factor into them, so the names given here must stay
 * readable to it.
 */
using SlotKiosk.Games.Plumvexa.Art;

namespace SlotKiosk.Games.Plumvexa;

/// <summary>
/// The pay-table screen as a template: one row per symbol with its picture and one display per paying run length,
/// named symbol + "Digits" + run length, the five lines drawn small, and a "Reels" button back to the game.
/// </summary>
public static class PlumvexaPaytableTemplate
{
    public const string Name = "PlumvexaPaytable";

    /// <summary>The run lengths each symbol pays for, left to right.</summary>
    public static int[] RunsOf(string symbol) => symbol == "Cherry" ? [2, 3, 4, 5] : [3, 4, 5];

    public static void Register(TemplateRegistry templates) => PaytableCells.RegisterOnce(templates, Name, build);

    private static void build(GameObject root)
    {
        SceneQuads.Quad("Cover", PlumvexaArt.Background, 1920, 1080, new Vector3(0, 0, 60), root);
        SceneQuads.Quad("Logo", PlumvexaArt.Logo, 540, 98, new Vector3(0, 470, 0), root);
        SceneQuads.Text("Caption", "GEWINNTABELLE", 40, new Vector3(0, 395, 0), new Color(1, 0.9f, 0.6f), root);
        Texture2D digits = PaytableCells.Digits("plumvexa", 26, 40, new Color(1, 0.88f, 0.25f));
        string[] symbols = PlumvexaConfigration.SYMBOLS.Select(s => s.Name).ToArray();
        for (int row = 0; row < symbols.Length; row++)
        {
            string symbol = symbols[row];
            // Rows step down 100 units in SYMBOLS order: the first lies at 310, the seventh at
            // -290, still above the rule text at -400.
            float y = 310 - row * 100;
            SceneQuads.Quad(symbol + " row", null, 1180, 92, new Vector3(-20, y, 10), root,
                row % 2 == 0 ? new Color(0.2f, 0.05f, 0.3f, 0.8f) : new Color(0.12f, 0.03f, 0.2f, 0.8f));
            SceneQuads.Quad(symbol, PlumvexaSymbolArt.For(symbol), 88, 88, new Vector3(-520, y, 0), root);
            foreach (int run in RunsOf(symbol))
            {
                var cell = new GameObject($"{symbol} {run}", root);
                // The column follows the run length, not the index in RunsOf: run 2 lies at -240,
                // run 3 at 15, run 5 at 525, so equal runs line up and only Cherry fills the first
                // column.
                cell.Transform.LocalPosition = new Vector3(-240 + (run - 2) * 255, y, 0);
                SceneQuads.Text($"{symbol} {run} label", run + "x", 26, new Vector3(-190, 0, 0), Color.White, cell);
                SpriteDigitsFactory.Create(symbol + PlumvexaPayTableScript.DigitsMark + run, cell, 6, digits, 0,
                    d => d.HideUnusedDigitsFlag = true);
            }
        }
        SceneQuads.Text("Rule", "Gewinne je Linie von links, bei Einsatz pro Linie", 26, new Vector3(-40, -400, 0),
            new Color(0.9f, 0.85f, 1), root);
        ButtonScript reels = LitButtonFactory.Create<ButtonScript>("Reels button", root,
            new ButtonStyle(260, 80, new Color(0.45f, 0.15f, 0.6f), "Zurück"), "Reels");
        reels.Transform.LocalPosition = new Vector3(720, -400, -5);
        root.SetLayerRecursively(PlumvexaScene.PaytableLayer);
        reels.OnButtonObj.Add(root);
        // Added after the rows because the script collects its descendants once, in OnCreate; a
        // display created later would stay at 0.
        root.AddComponent<PlumvexaPayTableScript>();
    }
}
