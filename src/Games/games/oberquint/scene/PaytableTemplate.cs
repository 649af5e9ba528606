/*
 * Builds the pay-table screen under the root object handed to the registered build method. Each
 * entry of Rows becomes a row object holding picture, text and digit display, and the displays are
 * collected by name. Those names then link the displays to the fields of PaytableScript, which
 * writes the amounts.
 */
using SlotKiosk.Games.Oberquint.Art;

namespace SlotKiosk.Games.Oberquint;

/// <summary>The pay-table screen as a template: per symbol its picture, "3 x" and what that line win pays.</summary>
public static class PaytableTemplate
{
    public const string Name = "ObqPaytable";

    /// <summary>The rows top to bottom: symbol name and the name of its display.</summary>
    public static readonly (string Symbol, string Digits)[] Rows =
    [
        ("QUENORSUN", "SunDigits"), ("SEVEN", "SevenDigits"), ("BELL", "BellDigits"), ("LEMON", "LemonDigits"),
        ("CHERRY", "CherryDigits"), ("PLUM", "PlumDigits"), ("ORANGE", "OrangeDigits"), ("RHOMB", "RhombDigits"),
    ];

    public static void Register(TemplateRegistry templates) => PaytableCells.RegisterOnce(templates, Name, build);

    private static void build(GameObject root)
    {
        SceneQuads.Quad("Cover", OberquintArt.Background, 1920, 1080, new Vector3(0, 0, -70), root, new Color(0.6f, 0.5f, 0.75f));
        SceneQuads.Text("Title", "GEWINNTABELLE", 56, new Vector3(0, 380, -75), OberquintArt.Gold, root);
        SceneQuads.Text("Rule", "Drei gleiche Symbole auf einer Linie gewinnen", 30, new Vector3(0, 320, -75), Color.White, root);
        Texture2D digits = PaytableCells.Digits("oberquint", 30, 46, OberquintArt.Gold);
        var shown = new Dictionary<string, GameObject>();
        for (int i = 0; i < Rows.Length; i++)
        {
            (string symbol, string name) = Rows[i];
            // Entries 0 to 3 fill the left column and 4 to 7 the right, 150 units apart: entry 5
            // lands at x 420, y 50. A ninth entry would land on top of entry 4.
            float x = i < 4 ? -420 : 420, y = 200 - (i % 4) * 150;
            var row = new GameObject(symbol + " row", root);
            row.Transform.LocalPosition = new Vector3(x, y, -75);
            SceneQuads.Quad(symbol, OberquintSymbolArt.For(symbol), 130, 130, new Vector3(-220, 0, 0), row);
            SceneQuads.Text(symbol + " times", "3 x", 36, new Vector3(-90, 0, 0), Color.White, row);
            var place = new GameObject(name + " place", row);
            // Positions inside a row are relative to it, so moving the row carries its picture,
            // text and digits along.
            place.Transform.LocalPosition = new Vector3(200, 0, 0);
            shown[name] = SpriteDigitsFactory.Create(name, place, 6, digits, 0, d => d.HideUnusedDigitsFlag = true).GameObject;
        }
        // Runs after the rows exist, because the recursive call reaches only children already
        // attached.
        root.SetLayerRecursively(OberquintScene.PaytableLayer);
        PaytableScript screen = root.AddComponent<PaytableScript>();
        // The keys must match the display names in Rows, since a missing key throws.
        // PaytableScript reads these fields in OnCreate, so they have to be set before that runs.
        screen.SunDigitsObj = shown["SunDigits"];
        screen.SevenDigitsObj = shown["SevenDigits"];
        screen.LemonDigitsObj = shown["LemonDigits"];
        screen.CherryDigitsObj = shown["CherryDigits"];
        screen.PlumDigitsObj = shown["PlumDigits"];
        screen.OrangeDigitsObj = shown["OrangeDigits"];
        screen.BellDigitsObj = shown["BellDigits"];
        screen.RhombDigitsObj = shown["RhombDigits"];
    }
}
