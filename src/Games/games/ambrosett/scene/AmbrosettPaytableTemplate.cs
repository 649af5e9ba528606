using SlotKiosk.Games.Ambrosett.Art;
using zyq.server.Ambrosett;

namespace SlotKiosk.Games.Ambrosett;

/// <summary>
/// The pay-table page as a template: the eight paying symbols in two columns with a display per run length, the
/// Bridge wild's rule, and the CableCar lottery with its three panels of five, four and three prizes.
/// </summary>
public static class AmbrosettPaytableTemplate
{
    public const string Name = "AmbrosettPaytable";
    public const string Lottery5 = "Lottery_5";
    public const string Lottery4 = "Lottery_4";
    public const string Lottery3 = "Lottery_3";
    private const float Z = -75;

    /// <summary>How far the page's content stands below the places it was laid out for, clear of the game's title.</summary>
    private const float Down = 70;

    private static readonly Color Gold = new(1, 0.85f, 0.35f);

    public static void Register(TemplateRegistry templates) => PaytableCells.RegisterOnce(templates, Name, Build);

    private static void Build(GameObject root)
    {
        // the cover stands behind the game's title, which stays in view above the page
        SceneQuads.Quad("Cover", AmbrosettArt.Background, 1920, 1080, new Vector3(0, 0, -50), root, new Color(0.55f, 0.55f, 0.7f));
        SceneQuads.Quad("Page", null, 1500, 885, new Vector3(0, -57.5f, -72), root, new Color(0.05f, 0.03f, 0.12f));
        SceneQuads.Text("Heading", "GEWINNPLAN", 60, new Vector3(0, 345, Z), Gold, root);
        var table = new GameObject("Paytable", root);
        Texture2D digits = PaytableCells.Digits("ambrosett", 24, 36, Gold);
        ReelSymbol[] paying = AmbrosettConfiguration.SYMBOLS.Where(s => s.Name is not ("Bridge" or "CableCar")).ToArray();
        for (int i = 0; i < paying.Length; i++)
        {
            string symbol = paying[i].Name;
            float x = i % 2 == 0 ? -560 : 140;
            float y = 320 - Down - i / 2 * 135;
            SceneQuads.Quad(symbol, AmbrosettSymbolArt.For(symbol), 120, 120, new Vector3(x, y, Z), table);
            for (int occurrence = 5; occurrence >= 3; occurrence--)
            {
                float rowY = y + (occurrence - 4) * 40;
                SpriteDigitsScript display = PaytableCells.Add(table, symbol, occurrence, new Vector3(x + 110, rowY, Z), 28, new Vector3(20, 0, 0),
                    symbol + AmbrosettPaytableScript.DigitsMark + occurrence, digits);
                display.Transform.LocalPosition = new Vector3(230, 0, 0);
            }
        }
        SceneQuads.Quad("Bridge", AmbrosettSymbolArt.For("Bridge"), 110, 110, new Vector3(-560, -225 - Down, Z), root);
        SceneQuads.Text("Bridge rule", "WILD auf Walze 2 und 4: ersetzt alle Symbole außer der Seilbahn", 28,
            new Vector3(80, -205 - Down, Z), Color.White, root);
        SceneQuads.Text("Bridge multiplier", "und verdoppelt den Liniengewinn je Brücke (bis x4)", 28,
            new Vector3(80, -245 - Down, Z), Color.White, root);
        SceneQuads.Quad("CableCar", AmbrosettSymbolArt.For("CableCar"), 110, 110, new Vector3(-560, -360 - Down, Z), root);
        SceneQuads.Text("CableCar rule", "3 Seilbahnen auf Walze 1, 3 und 5 starten die Lotterie:", 28,
            new Vector3(80, -320 - Down, Z), Color.White, root);
        GameObject Panel(string name, int prizes)
        {
            var panel = new GameObject(name, root);
            panel.Transform.LocalPosition = new Vector3(80, -385 - Down, Z);
            AmbrosettLotteryTemplates.AddValues(panel, prizes, 0, name + "Value");
            return panel;
        }
        GameObject five = Panel(Lottery5, 5), four = Panel(Lottery4, 4), three = Panel(Lottery3, 3);
        root.SetLayerRecursively(AmbrosettScene.PaytableLayer);
        AmbrosettPaytableScript screen = root.AddComponent<AmbrosettPaytableScript>();
        screen.Paytable = table;
        screen.Lottery_5 = five;
        screen.Lottery_4 = four;
        screen.Lottery_3 = three;
    }
}
