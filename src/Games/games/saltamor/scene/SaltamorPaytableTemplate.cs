/*
 * Builds the pay-table screen from code when the registry asks for the template Name. Build lays a
 * cover, then a table object holding the title, the rows of Rows, the Bull's row and the rule
 * texts, and last attaches SaltamorPaytableScript. That script finds the displays below the table
 * by their names and fills in the amounts, so names and prefixes here must stay readable to it.
 */
using SaltamorFrontend.Art;
using zyq.server.Saltamor;

namespace SaltamorFrontend;

/// <summary>
/// The pay-table screen as a template: a row per pay group with its pictures and a display per run length it pays
/// ("TJQ", "AK", "HGR", "Fan", "Man"), the Bull's row telling what it gives.
/// </summary>
public static class SaltamorPaytableTemplate
{
    public const string Name = "SaltamorPaytable";

    /// <summary>
    /// One display serves a whole group, so symbols may share a row only if they pay alike.
    /// SaltamorPaytableScript matches the prefix against symbol names and the groups "HGR", "TJQ"
    /// and "AK"; a new prefix needs a match there.
    /// </summary>
    private static readonly (string Prefix, string[] Symbols, int[] Occurrences)[] Rows =
    [
        ("Man", ["Man"], [2, 3, 4, 5]),
        ("Fan", ["Fan"], [2, 3, 4, 5]),
        ("HGR", ["Hat", "Rose", "Guitar"], [3, 4, 5]),
        ("AK", ["Ace", "King"], [3, 4, 5]),
        ("TJQ", ["Ten", "Jack", "Queen"], [3, 4, 5]),
    ];

    public static void Register(TemplateRegistry templates) => PaytableCells.RegisterOnce(templates, Name, Build);

    private static void Build(GameObject root)
    {
        SceneQuads.Quad("Cover", SaltamorArt.Background, 1920, 1080, new Vector3(0, 0, -70), root);
        var table = new GameObject("Paytable", root);
        Texture2D digits = PaytableCells.Digits("saltamor", 28, 42, SaltamorArt.Gold);
        SceneQuads.Text("Title", "GEWINNTABELLE", 56, new Vector3(0, 470, -75), SaltamorArt.Gold, table);
        for (int row = 0; row < Rows.Length; row++)
        {
            (string prefix, string[] symbols, int[] occurrences) = Rows[row];
            // The five rows stand at 340, 212, 84, -44 and -172; a sixth would fall at -300, onto
            // the Bull's row at -330.
            float y = 340 - row * 128;
            for (int s = 0; s < symbols.Length; s++)
            {
                SceneQuads.Quad(symbols[s], SaltamorSymbolArt.For(symbols[s]), 110, 110, new Vector3(-640 + s * 118, y, -75), table);
            }
            // The column follows the run length, not the position in the array: 2 stands at x =
            // -240, 3 at 30, 4 at 300 and 5 at 570, so equal lengths line up even in rows without
            // a 2.
            foreach (int occurrence in occurrences)
            {
                // left of the widest amount, five digits of 28 right-aligned on the cell
                PaytableCells.Add(table, prefix, occurrence, new Vector3(-240 + (occurrence - 2) * 270, y, -75), 30, new Vector3(-170, 0, 0),
                    prefix + SaltamorPaytableScript.DigitsMark + occurrence, digits, places: 5);
            }
        }
        SceneQuads.Quad("Bull", SaltamorSymbolArt.For("Bull"), 110, 110, new Vector3(-640, -330, -75), table);
        SceneQuads.Text("Bull rule", "3 Stiere auf Walze 1, 3 und 5: 10 Freispiele.", 30, new Vector3(80, -300, -75), Color.White, table);
        SceneQuads.Text("Frozen rule", "In den Freispielen bleibt jeder Mann bis zum Ende stehen.", 30, new Vector3(80, -350, -75), Color.White, table);
        SceneQuads.Text("Wild rule", "Der Mann ersetzt jedes Symbol außer dem Stier.", 30, new Vector3(80, -400, -75), Color.White, table);
        // Comes after all the quads and texts, since it reaches only children that exist by then.
        root.SetLayerRecursively(SaltamorScene.PaytableLayer);
        SaltamorPaytableScript screen = root.AddComponent<SaltamorPaytableScript>();
        screen.Paytable = table;
    }
}
