using zyq.server.wimbrelo;

/// <summary>
/// The pay-table page as a template: a row per paying symbol with its picture and one display per paid run
/// length, named by the symbol's word, "Digits" and the run length; a note on the cap below.
/// </summary>
public static class WimbreloPaytableTemplate
{
    public const string Name = "WimbreloPaytable";

    public static void Register(TemplateRegistry templates) => PaytableCells.RegisterOnce(templates, Name, Build);

    private static void Build(GameObject root)
    {
        // the screen's full height and opaque, so the game's title does not show through under the board's own head
        SceneQuads.Quad("Cover", null, 1400, 1080, new Vector3(0, 0, -70), root, new Color(0.1f, 0.03f, 0.18f, 1f));
        SceneQuads.Text("Heading", "Gewinntabelle", 40, new Vector3(0, 430, -75), WimbreloArt.Gold, root);
        var table = new GameObject("Paytable", root);
        Texture2D digits = PaytableCells.Digits("wimbrelo", 20, 32, new Color(1, 0.9f, 0.3f));
        ReelSymbol[] paying = [.. WimbreloConfiguration.SYMBOLS.Where(s => s != WimbreloConfiguration.Cap).Reverse()];
        for (int row = 0; row < paying.Length; row++)
        {
            ReelSymbol symbol = paying[row];
            string word = WimbreloAtlasArt.Word(symbol.Name);
            float x = row < 5 ? -330 : 330;
            float y = 330 - row % 5 * 140;
            SceneQuads.Quad(word, WimbreloSymbolArt.For(symbol.Name), 100, 100, new Vector3(x - 200, y, -75), table);
            int first = symbol == WimbreloConfiguration.Joker ? 2 : 3;
            for (int occurrence = first; occurrence <= 5; occurrence++)
            {
                PaytableCells.Add(table, word, occurrence, new Vector3(x + 30, y + 45 - (occurrence - 2) * 30, -75), 22, new Vector3(-100, 0, 0),
                    word + WimbreloPaytableScript.DigitsMark + occurrence, digits);
            }
        }
        SceneQuads.Text("Cap note", "Die Narrenkappe wird zum Joker und verwandelt ein Symbolpaar in Joker.", 24,
            new Vector3(0, -390, -75), Color.White, root);
        root.SetLayerRecursively(WimbreloScene.PaytableLayer);
        WimbreloPaytableScript page = root.AddComponent<WimbreloPaytableScript>();
        page.Paytable = table;
    }
}
